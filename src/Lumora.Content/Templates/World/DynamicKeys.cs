/*
 * Registers the LocalizationDynamicKeys asset under its type name; its values are keys into the
 * text table, not texts to show, so each must match a key there.
 */
namespace Lumora.Content;

/// <summary>The texts that screens choose between while they run.</summary>
internal static class DynamicKeys
{
    public static void Register() => Assets.Register(nameof(LocalizationDynamicKeys), () => new LocalizationDynamicKeys
    {
        MoveToContainerKey = "move_to_container_key",
        MoveToInventroyKey = "move_to_inventory_key",
        EquipKey = "equip_key",
        UnEquipKey = "unequip_key",
        OkKey = "ok_key",
        NewKey = "new_key",
        InfoKey = "info_key",
        SellItemsKey = "sell_items_key",
        BlackMarketKey = "black_market_key",
    });
}
