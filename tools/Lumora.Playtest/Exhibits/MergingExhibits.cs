namespace Lumora.Playtest;

/// <summary>The raid hub's screens that merge, ascend and break down equipment and merge orbs.</summary>
internal sealed class MergingExhibits : IExhibitSource
{
    public IEnumerable<Exhibit> GetExhibits() =>
    [
        ScreenExhibit.Of(nameof(ItemsUpgradeScreen), () =>
        {
            var save = GameSaveData.Instance;
            save.SetMoney(1000, null);
            foreach (var level in (int[])[4, 6, 5, 2])
                save.CollectItem(new EquipmentItem("iron_helmet_new", ItemRarity.Rare, level), null, ignoreTutorial: true);
            save.CollectItem(new EquipmentItem("ember_sword", ItemRarity.Epic, 3), null, ignoreTutorial: true);
            ItemsUpgradeScreen.ShowUnlessOpen();
        }),
        ScreenExhibit.Of($"{nameof(ItemsUpgradeScreen)}-empty", ItemsUpgradeScreen.ShowUnlessOpen),
    ];
}
