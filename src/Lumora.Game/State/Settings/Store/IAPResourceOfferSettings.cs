/*
 * Describes a product that gives several resources, with its cooldown, sale label and delayed
 * self-opening; IAPStoreSettings finds it by product id.
 */
namespace Lumora.State;

/// <summary>An offer of several resources.</summary>
internal sealed class IAPResourceOfferSettings
{
    [Serialized] internal string _productId = "";
    [Serialized] internal StoreScreenRewardSettings[] _rewards = [];
    [Serialized] internal int _cooldown;
    [Serialized] internal bool _showOnEnable; // the trader opens it once unasked
    [Serialized] internal float _showOnEnableDelay = 2f;
    [Serialized] internal int _saleValue; // percent

    internal string ProductId => _productId;
    internal IReadOnlyList<StoreScreenRewardSettings> Rewards => _rewards;
    internal bool ShowOnEnable => _showOnEnable;
    internal float ShowOnEnableDelay => _showOnEnableDelay;
    internal int SaleValue => _saleValue;

    /// <summary>
    /// Whole seconds in the settings, widened to float for the caller.
    /// </summary>
    internal float CooldownSec => _cooldown;

    /// <summary>
    /// Null means no label: 0 and negative sales give null, while 25 gives "25%".
    /// </summary>
    internal string? GetSaleFormattedValue() => _saleValue < 1 ? null : $"{_saleValue}%";
}
