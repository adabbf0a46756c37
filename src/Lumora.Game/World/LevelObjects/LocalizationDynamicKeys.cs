/*
 * Holds localization keys, one property for each text, in a single shared asset, so that a screen
 * can take its key from here. Each key is required and can be set only at initialization.
 */
namespace Lumora.World;

/// <summary>The keys of the texts that screens choose while they run.</summary>
internal sealed class LocalizationDynamicKeys : AssetSingleton<LocalizationDynamicKeys>
{
    public required string MoveToContainerKey { get; init; }
    public required string MoveToInventroyKey { get; init; }
    public required string EquipKey { get; init; }
    public required string UnEquipKey { get; init; }
    public required string OkKey { get; init; }
    public required string NewKey { get; init; }
    public required string InfoKey { get; init; }
    public required string SellItemsKey { get; init; }
    public required string BlackMarketKey { get; init; }
}
