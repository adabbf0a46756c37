/*
 * Strength is measured with the weapon slot empty, with the sword on and after one level, and must
 * rise each time. The step needs the sword and runes from the boss's chest, so it runs after
 * LootAndLeave.
 */
namespace Lumora.Playtest;

internal sealed partial class CaveScenario
{
    private void EquipAndLevel()
    {
        var stats = GameplayData.Instance;
        // A sum, so a gain in either stat counts.
        float Strength() => stats.Health.Value + stats.AttackPower.Value;

        // The chest holds both the sword and the runes for its next level.
        var item = Save.GetInventory().Last(owned => owned.ID == "ember_sword");
        var screen = Stage.OpenHeroScreen();
        // Read before the click that empties the slot, since afterwards there would be no equipped
        // weapon to find.
        var former = Save.GetEquippedItem(EquipmentItemType.Weapon)!;
        Stage.Click(Stage.OpenItem(former)._actionButton);
        WaitUntil(() => !former.IsEquipped);

        var bare = Strength();
        Stage.Equip(item);
        var worn = Strength();
        Expect(worn > bare, $"{item.ID} to raise the stats");
        Stage.Wait(0.4f);
        Shot("equipped");

        var (info, level) = (Stage.OpenItem(item), item.Level);
        Stage.Click(info._levelUpButton);
        Stage.Wait(0.2f);
        Shot("levelled");
        ExpectEqual(level + 1, item.Level);
        Expect(Strength() > worn, "the level to raise the stats");
        ExpectEqual($"{MathF.Round(stats.Health.Value)}", screen._equipmentSummary[1]._text.Text);

        Stage.Click(info._popup.CloseButton!);
        Stage.Click(screen._closeButton);
        Stage.WaitUntil(() => !screen.Exists(), "the hero screen to close", seconds: 40f);
    }
}
