/*
 * Ties a bundle type to an icon path; an empty path makes Icon null.
 */
namespace Lumora.State;

/// <summary>A bundle's icon.</summary>
internal sealed class StoreIAPVisualConfig
{
    [Serialized] internal IAPStoreBundleType _bundleType = IAPStoreBundleType.None;
    [Serialized] internal SpritePath _icon;

    internal IAPStoreBundleType BundleType => _bundleType;
    internal Sprite? Icon => _icon.Load();
}
