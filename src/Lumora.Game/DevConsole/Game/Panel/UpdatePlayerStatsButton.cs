namespace Lumora.Cheats;

/// <summary>Equips every equipped item again, which recomputes the hero's bonuses and raises the equip events.</summary>
internal sealed class UpdatePlayerStatsButton : Component
{
    [Serialized] internal required Button _button;

    public void ReequipItems()
    {
        var save = GameSaveData.Instance;
        foreach (var slot in save.GetEquippedItems().Keys.ToList())
        {
            if (save.GetEquippedItem(slot) is { } item)
                save.EquipItem(item);
        }
    }

    protected override void OnCreate() => _button.Clicked += ReequipItems;
}
