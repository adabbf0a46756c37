/*
 * Shows the screens that merge, ascend and break down equipment and those for orbs, both untouched
 * and with something picked. Stock fills the save with items, money and orbs, and OpenOver runs it
 * before the screen opens. Pick then clicks a card in the open screen's inventory, which is why it
 * is passed as the later step and not as part of the opening. The merge screen for equipment has
 * its own smaller set of items.
 */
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
            // Four helmets alike in id and rarity and different only in level, collected out of
            // order as 4, 6, 5, 2. The sword after them differs in both id and rarity.
            foreach (var level in (int[])[4, 6, 5, 2])
                save.CollectItem(new EquipmentItem("iron_helmet_new", ItemRarity.Rare, level), null, ignoreTutorial: true);
            save.CollectItem(new EquipmentItem("ember_sword", ItemRarity.Epic, 3), null, ignoreTutorial: true);
            ItemsUpgradeScreen.ShowUnlessOpen();
        }),
        ScreenExhibit.Of($"{nameof(ItemsUpgradeScreen)}-empty", ItemsUpgradeScreen.ShowUnlessOpen),
        ScreenExhibit.Of(nameof(ItemsAscensionScreen), () => OpenOver(Stock, () => ItemsAscensionScreen.Show())),
        ScreenExhibit.Of($"{nameof(ItemsAscensionScreen)}-picked", () => OpenOver(Stock, () => ItemsAscensionScreen.Show()),
            stage => Pick(stage, UIScreenLayout.FindScreen<ItemsAscensionScreen>()!._inventorySelector)),
        ScreenExhibit.Of(nameof(ItemsDescensionScreen), () => OpenOver(Stock, () => ItemsDescensionScreen.Show()),
            stage => Pick(stage, UIScreenLayout.FindScreen<ItemsDescensionScreen>()!._inventorySelector)),
        ScreenExhibit.Of($"{nameof(ItemsDescensionScreen)}-destroy", () => OpenOver(Stock, () => ItemsDescensionScreen.Show()),
            stage => Pick(stage, UIScreenLayout.FindScreen<ItemsDescensionScreen>()!._inventorySelector, last: true)),
        ScreenExhibit.Of(nameof(AscensionSpheresMergeScreen), () => OpenOver(Stock, () => AscensionSpheresMergeScreen.Show()),
            stage =>
            {
                // Clicks the first material card; the wait lets the screen respond before the
                // picture.
                stage.Click(UIScreenLayout.FindScreen<AscensionSpheresMergeScreen>()!._materialCardList[0]);
                stage.Wait(1f);
            }),
        ScreenExhibit.Of(nameof(AscensionOrbOddsScreen), () => AscensionOrbOddsScreen.Show()),
        ScreenExhibit.Of(nameof(AscensionSpheresHintScreen), () => AscensionSpheresHintScreen.Show(null)),
    ];

    /// <summary>Some improved items, plain ones, and orbs and coins to pay with.</summary>
    private static void Stock()
    {
        var save = GameSaveData.Instance;
        // Cleared before the screens open, since they are shown here outside the normal course of
        // play.
        save.IsFirstAscensionTutorial = false;
        save.SetMoney(2500, null);
        // The counts run from plenty to none, 23, 4, 1 and 0, so the orb screen is seen with very
        // different amounts.
        foreach (var (orb, count) in (ValueTuple<ResourceType, int>[])
            [(ResourceType.OrbUncommon, 23), (ResourceType.OrbRare, 4), (ResourceType.OrbEpic, 1), (ResourceType.OrbLegend, 0)])
            save.AddResource(GameSaveData.PlayerStorage, orb, count, null, force: true);
        // The items differ in id, and the first four in rarity and level too; the last gives only
        // its id and takes the constructor's defaults for the rest.
        EquipmentItem[] items =
        [
            new("frost_sword", ItemRarity.Rare, 6), new("iron_helmet_new", ItemRarity.Uncommon, 4),
            new("turtle_shield", ItemRarity.Epic, 12), new("royal_mantle", ItemRarity.Common, 3), new("lucky_charm_new"),
        ];
        foreach (var item in items)
            save.CollectItem(item, null, ignoreTutorial: true);
    }

    /// <summary>
    /// Keeps the order fixed: the save is stocked first, and only then does the screen open and
    /// read it.
    /// </summary>
    private static void OpenOver(Action prepare, Action open)
    {
        prepare();
        open();
    }

    /// <summary>
    /// Clicks the first filled card, or the last one when asked, in the selector's own order. At
    /// least one item must be in the inventory, since indexing an empty list throws.
    /// </summary>
    private static void Pick(Stage stage, InventorySelector selector, bool last = false)
    {
        // The selector also holds empty cards, which are left out so that first and last mean
        // cards with an item.
        var cards = selector.EquipmentCards.Where(card => !card.IsEmpty).ToList();
        stage.Click(last ? cards[^1] : cards[0]);
        stage.Wait(1.2f);
    }
}
