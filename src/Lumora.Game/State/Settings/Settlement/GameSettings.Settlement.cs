/*
 * Gives the rest of the game one entry point to four settings objects: those for the zazududu, the
 * monuments, the trade port and the settlement. Each member forwards to its owner and keeps
 * nothing, so a lookup searches the owner's table again on every call. Rules such as fallbacks
 * belong in the owners, not here.
 */
namespace Lumora.State;

internal sealed partial class GameSettings
{
    internal ZazududuColorType DefaultZazududuColorType => _zazududuSettings.DefaultZazududuColorType;
    internal ZazududuEmblemType DefaultZazududuEmblemType => _zazududuSettings.DefaultZazududuEmblemType;
    /// <summary>
    /// The main, emblem and pattern colours share the ZazududuColorType type, so the compiler does
    /// not notice when one default is used in place of another.
    /// </summary>
    internal ZazududuColorType DefaultZazududuEmblemColorType => _zazududuSettings.DefaultZazududuEmblemColorType;
    internal ZazududuPatternType DefaultZazududuPatternType => _zazududuSettings.DefaultZazududuPatternType;
    internal ZazududuColorType DefaultZazududuPatternColorType => _zazududuSettings.DefaultZazududuPatternColorType;
    internal List<ZazududuColor> ZazududuColors => _zazududuSettings.ZazududuColors;
    internal List<ZazududuEmblem> ZazududuEmblems => _zazududuSettings.ZazududuEmblems;
    internal List<ZazududuPattern> ZazududuPatterns => _zazududuSettings.ZazududuPatterns;
    internal bool IsZazududuColorPremium(ZazududuColorType type) => _zazududuSettings.IsZazududuColorPremium(type);
    internal bool IsZazududuEmblemPremium(ZazududuEmblemType type) => _zazududuSettings.IsZazududuEmblemPremium(type);
    internal bool IsZazududuPatternPremium(ZazududuPatternType type) => _zazududuSettings.IsZazududuPatternPremium(type);
    internal ZazududuColor? GetZazududuColor(ZazududuColorType type) => _zazududuSettings.GetZazududuColor(type);
    internal ZazududuEmblem? GetZazududuEmblem(ZazududuEmblemType type) => _zazududuSettings.GetZazududuEmblem(type);
    internal ZazududuPattern? GetZazududuPattern(ZazududuPatternType type) => _zazududuSettings.GetZazududuPattern(type);
    /// <summary>
    /// The result is nullable even in the variants with a default, so callers still have to handle
    /// null.
    /// </summary>
    internal ZazududuColor? GetZazududuColorOrDefault(ZazududuColorType type) =>
        _zazududuSettings.GetZazududuColorOrDefault(type);
    internal ZazududuColor? GetZazududuColorOrEmblemDefault(ZazududuColorType type) =>
        _zazududuSettings.GetZazududuColorOrEmblemDefault(type);
    internal ZazududuColor? GetZazududuColorOrPatternDefault(ZazududuColorType type) =>
        _zazududuSettings.GetZazududuColorOrPatternDefault(type);
    internal ZazududuEmblem? GetZazududuEmblemOrDefault(ZazududuEmblemType type) =>
        _zazududuSettings.GetZazududuEmblemOrDefault(type);
    internal ZazududuPattern? GetZazududuPatternOrDefault(ZazududuPatternType type) =>
        _zazududuSettings.GetZazududuPatternOrDefault(type);

    internal List<ProductBoost> ProductBoosts => _monumentSettings.ProductBoosts;
    internal bool HasProductBoost(string? id) => _monumentSettings.HasProductBoost(id);
    /// <summary>
    /// The id is the monument's product id. The overload below searches the same table by monument
    /// type, and both give null when no row matches.
    /// </summary>
    internal ProductBoost? GetProductBoost(string? id) => _monumentSettings.GetProductBoost(id);
    internal ProductBoost? GetProductBoost(MonumentType type) => _monumentSettings.GetProductBoost(type);
    /// <summary>
    /// Visuals sit in a table apart from the boosts, so finding a boost does not ensure that its
    /// monument has a visual.
    /// </summary>
    internal ProductBoostMonumentVisual? GetProductBoostMonumentVisual(MonumentType type) =>
        _monumentSettings.GetProductBoostMonumentVisual(type);

    internal List<ResourceSet> PortRewardAmounts => _tradePortSettings.PortRewardAmounts;
    /// <summary>
    /// In seconds. TradePortSettings has this value and the cooldown under names without "Ship".
    /// </summary>
    internal int ReduceShipWaitingTimeValue => _tradePortSettings.ReduceWaitingTimeValue;
    internal int ReduceShipWaitingTimeCooldown => _tradePortSettings.ReduceWaitingTimeCooldown;
    /// <summary>
    /// Without an id this is the stored list itself; with one it is a single ship, or null if the
    /// id is unknown.
    /// </summary>
    internal List<TradePortShipDescriptor> GetTradePortShipSettings() => _tradePortSettings.GetShipSettings();
    internal TradePortShipDescriptor? GetTradePortShipSettings(string? id) => _tradePortSettings.GetShipSettings(id);
    /// <summary>
    /// Icons come from a second table with the same ids, so a ship that has settings may still have
    /// no icon.
    /// </summary>
    internal Sprite? GetTradeShipIcon(string? id) => _tradePortSettings.GetTradeShipIcon(id);
    /// <summary>
    /// A resource missing from PortRewardAmounts pays 1 per unit, while a listed one pays its
    /// count, even if that is 0.
    /// </summary>
    internal int GetPortRewardAmount(ResourceType type) => _tradePortSettings.GetPortRewardAmount(type);

    internal int SettlementSameWorkersMaxCount => _settlementSettings.SettlementSameWorkersMaxCount;
    internal IReadOnlyList<MonumentBlueprintDescription> MonumentBlueprintDescriptions =>
        _settlementSettings.MonumentBlueprintDescriptions;
    /// <summary>
    /// Null when the type has no row or its sprite loads as null.
    /// </summary>
    internal Sprite? GetNPCSprite(AINPCType type) => _settlementSettings.GetNPCSprite(type);
    internal Sprite? GetNPCTaskSprite(AINPCType type) => _settlementSettings.GetNPCTaskSprite(type);
}
