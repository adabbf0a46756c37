/*
 * Fills a dropdown with equipment ids on creation, then hands the chosen id, or a request for
 * everything, to GameplayConsoleWindow.
 */
namespace Lumora.Cheats;

/// <summary>Gives an item in every rarity, or every item, from a cheat panel.</summary>
internal sealed class UIInventoryController : Component
{
    [Serialized] internal required Dropdown _inventorySelector;
    [Serialized] internal required Button _getItemButton;
    [Serialized] internal required Button _getAllItemsButton;

    public void GetItem()
    {
        // With an empty list or an index out of range there is no option, and nothing is given.
        if (_inventorySelector.Options.ElementAtOrDefault(_inventorySelector.Value) is { } option)
            GameplayConsoleWindow.AddAllRaritiesOf(option.Text);
    }

    public void GetAllItems() => GameplayConsoleWindow.UnlockAllInventoryItems(ItemRarity.Common, 1);

    protected override void OnCreate()
    {
        // The text must stay the bare id, because GetItem passes it on as such.
        _inventorySelector.Options = [.. GameSettings.Instance.EquipmentDescriptors.Select(item => new DropdownOption(item.Id))];
        _inventorySelector.RefreshCaption();
        _getItemButton.Clicked += GetItem;
        _getAllItemsButton.Clicked += GetAllItems;
    }
}
