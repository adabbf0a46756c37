/*
 * Ties a resource type to an icon path; the picture is loaded when Icon is read.
 */
namespace Lumora.State;

/// <summary>A resource's icon in the store.</summary>
internal sealed class StoreIAPResourceVisualConfig
{
    [Serialized] internal ResourceType _resourceType = ResourceType.None;
    [Serialized] internal SpritePath _icon;

    internal ResourceType ResourceType => _resourceType;
    internal Sprite? Icon => _icon.Load();
}
