/*
 * Describes one bundle: its captions, colours, rewards, sale value and whether it opens by itself.
 * It carries no product id; IAPStoreSettings derives that from the bundle type and uses the same
 * type to find these settings.
 */
namespace Lumora.State;

/// <summary>A bundle of the store.</summary>
internal sealed class IAPStoreBundleSettings
{
    [Serialized] internal string? _captionKey;
    [Serialized] internal string? _captionUpKey; // the two parts of the coloured caption
    [Serialized] internal string? _captionDownKey;
    [Serialized] internal bool _useColorCaption;
    [Serialized] internal bool _useColorLight;
    /// <summary>
    /// The key for GetBundleSettings, which answers null for None without searching, so a bundle
    /// left at this default cannot be found that way.
    /// </summary>
    [Serialized] internal IAPStoreBundleType _bundleType = IAPStoreBundleType.None;
    [Serialized] internal IAPStoreColorType _colorType;
    [Serialized] internal List<StoreScreenRewardSettings> _rewards = [];
    [Serialized] internal bool _showOnEnable; // the trader opens it once unasked
    [Serialized] internal float _showOnEnableDelay = 2f;
    /// <summary>
    /// Kept as a plain number, so unlike IAPResourceOfferSettings the label text has to be made by
    /// the caller.
    /// </summary>
    [Serialized] internal int _saleValue; // below 1: no label

    internal string? CaptionKey => _captionKey;
    internal string? CaptionUpKey => _captionUpKey;
    internal string? CaptionDownKey => _captionDownKey;
    internal bool UseColorCaption => _useColorCaption;
    internal bool UseColorLight => _useColorLight;
    internal IAPStoreBundleType BundleType => _bundleType;
    internal IAPStoreColorType ColorType => _colorType;
    internal IReadOnlyList<StoreScreenRewardSettings> Rewards => _rewards;
    internal bool ShowOnEnable => _showOnEnable;
    internal float ShowOnEnableDelay => _showOnEnableDelay;
    internal int SaleValue => _saleValue;
}
