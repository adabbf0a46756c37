/*
 * Checks the screen where items are broken down for resources, driven by real clicks on cards and
 * buttons. An improved item is turned back into a plain one of level 1, while a plain or legacy
 * item is destroyed. Each test collects items, opens the screen, picks a card, and compares the
 * promised resources with what reaches the bag. The screen counts as done when it takes input
 * again with nothing selected. Layout and the first item's lesson are checked on the same screen.
 */
namespace Lumora.Game.Tests;

public sealed class DescensionScreenTests : HeroTest
{
    public DescensionScreenTests()
    {
        // With auto-equip on, a find for an empty slot would be worn at once instead of waiting in
        // the inventory.
        Tune("""{ "_inventorySettings": { "_autoEquipInventory": false } }""");
        EnterYard();
    }

    [Fact]
    public void AnImprovedItemGivesBackTheImportantPartOfWhatItCostAndTurnsPlain()
    {
        // Money and runes paid for the ascensions and levels are not important; the orbs are.
        Tune("""
            { "_inventorySettings": {
              "_importantResources": ["OrbUncommon", "OrbRare", "RuneHelmet"],
              "_equipmentLevelUpPrices": [{ "_maxLevel": 9, "_runes": 2, "_prices": [{ "_type": "Money", "_amount": 50 }] }] } }
            """);
        var helmet = Collect("iron_helmet_new", ItemRarity.Rare, 3);
        var screen = Open();

        Pick(screen, helmet);
        // Level 3 took two level-ups at 2 runes each, hence 4 runes. The 50 money per level is
        // left out because Money is not in the important list.
        Assert.Equal(
            [new(ResourceType.OrbUncommon, 1), new(ResourceType.OrbRare, 1), new ResourcePrice(ResourceType.RuneHelmet, 4)],
            screen.Resources);
        Assert.Equal(ItemsDescensionScreen.DescendKey, screen._descensionButtonText._key);
        Click(screen._descensionButton);
        TickUntil(() => screen.TakesInput && screen.SelectedItem is null);

        // The same item object is reset in place, so the reference taken before the click still
        // shows the result.
        Assert.Equal((ItemRarity.Common, 1), (helmet.Rarity, helmet.Level));
        Assert.Contains(helmet, Save.GetInventory());
        Assert.Equal((1, 1, 4), (Count(ResourceType.OrbUncommon), Count(ResourceType.OrbRare), Count(ResourceType.RuneHelmet)));
    }

    [Fact]
    public void ALevelledPlainItemDescendsForItsLevelsAlone()
    {
        Tune("""{ "_inventorySettings": { "_importantResources": ["RuneCape", "OrbUncommon"] } }""");
        var cape = Collect("travellers_cape_new", level: 4);
        var screen = Open();

        Pick(screen, cape);
        // A level is paid at the price of the level it starts from, so reaching level 4 cost the
        // prices of levels 1, 2 and 3. The first entry of each price is the runes.
        var runes = Enumerable.Range(1, 3).Sum(level => Settings.GetEquipmentLevelUpPrice(EquipmentItemType.Cape, level)[0].Amount);
        Assert.Equal([new ResourcePrice(ResourceType.RuneCape, runes)], screen.Resources);
        Assert.True(screen._descendedSlot.IsActiveSelf);
        // One kind of resource leaves the column count at 0, while two kinds set it to 3.
        Assert.Equal(0, screen._resourcesGrid.Columns);
    }

    [Fact]
    public void TwoKindsLayOutInThreeColumnsAndABagWithoutRoomKeepsWhatFits()
    {
        // Levels 10 and 11 cost iron ore, which takes room in the bag.
        Tune("""{ "_inventorySettings": { "_importantResources": ["IronOre", "Money"] } }""");
        var cape = Collect("travellers_cape_new", ItemRarity.Rare, 12);
        // Ten ore are due but only four places exist, so the bag ends with 4. The descent still
        // goes through and the cape is reset.
        Save.SetResourcesLimit(Bag, 4);
        var screen = Open();

        Pick(screen, cape);
        Assert.Equal([ResourceType.Money, ResourceType.IronOre], screen.Resources.Select(price => price.Type).Order());
        Assert.Equal(10, screen.Resources.Single(price => price.Type == ResourceType.IronOre).Amount);
        Assert.Equal(3, screen._resourcesGrid.Columns);
        Click(screen._descensionButton);
        TickUntil(() => screen.TakesInput && screen.SelectedItem is null);

        Assert.Equal(4, Count(ResourceType.IronOre));
        Assert.Equal((ItemRarity.Common, 1), (cape.Rarity, cape.Level));
    }

    [Fact]
    public void APlainOrLegacyItemIsDestroyedForWhatItsKindGives()
    {
        var charm = Collect("lucky_charm_new");
        var legacy = Collect("golden_helmet", ItemRarity.Epic, 7);
        var screen = Open();

        Pick(screen, legacy);
        // What a legacy item gives is looked up by rarity alone, so its level 7 adds nothing to
        // the expected list.
        Assert.Equal(Settings.GetLegacyItemShatterResult(ItemRarity.Epic)!.OrderBy(price => price.Type), screen.Resources);
        // Picking another card replaces the selection. The legacy item was only looked at, so it
        // must still be in the inventory at the end.
        Pick(screen, charm);
        Assert.Equal([new ResourcePrice(ResourceType.RuneArtifact, 3)], screen.Resources);
        Assert.Equal(ItemsDescensionScreen.DestroyKey, screen._descensionButtonText._key);
        Assert.False(screen._descendedSlot.IsActiveSelf);

        Click(screen._descensionButton);
        TickUntil(() => screen.TakesInput && screen.SelectedItem is null);
        Assert.Equal([legacy], Save.GetInventory());
        Assert.Equal(3, Count(ResourceType.RuneArtifact));
    }

    [Fact]
    public void TheInventoryStaysWholeBesideThePickedItemInAWideWindowAndSlidesOutOfItsWayInATallOne()
    {
        Backend.ScreenSize = new Vector2(1280f, 720f);
        var charm = Collect("lucky_charm_new");
        var screen = Open();
        Pick(screen, charm);
        var (selector, view) = (screen._inventorySelector, screen._popupRootTransform);
        var panel = selector._inventoryTransform;
        Assert.Equal(selector._topInventoryOffset, panel.OffsetMax.Y);
        Assert.False(panel.ScreenRect.Overlaps(view.ScreenRect));
        // A rectangle equal to its own intersection with the screen lies wholly inside it.
        Assert.Equal(panel.ScreenRect, panel.ScreenRect.Intersect(new Rect(Vector2.Zero, Backend.ScreenSize)));

        Backend.ScreenSize = new Vector2(720f, 1280f);
        // The new window size is taken up over the next ticks, not at the moment it is set.
        Tick(2);
        Assert.Equal(selector._bottomInventoryOffset, panel.OffsetMax.Y);
        Assert.False(panel.ScreenRect.Overlaps(view.ScreenRect));
        selector.ResetSelection();
        TickUntil(() => screen.TakesInput);
        // With nothing selected the panel slides back over the place of the item's view, so in a
        // tall window the two overlap again.
        Assert.True(panel.ScreenRect.Overlaps(view.ScreenRect));
    }

    private static int Count(ResourceType type) => Save.GetResource(Bag, type);

    private static EquipmentItem Collect(string id, ItemRarity rarity = ItemRarity.Common, int level = 1)
    {
        var item = new EquipmentItem(id, rarity, level);
        Save.CollectItem(item, null, ignoreTutorial: true);
        return item;
    }

    [Fact]
    public void TheFirstItemsLessonLetsThePlayerOutOnceTheCardItPointsAtIsPressed()
    {
        var sword = Collect("wooden_sword_new", ItemRarity.Common, 1);
        Save.FirstEquippedItemTutorialStep = ItemTutorial.OpenItem;
        var screen = Open();
        // The open screen itself moves the lesson on to Equip, and the shade is then up around the
        // card.
        TickUntil(() => Save.FirstEquippedItemTutorialStep == ItemTutorial.Equip);
        Assert.True(Scenes.Find<TutorialShade>()!.SceneObject.IsActive);

        Pick(screen, sword);
        // The shade is switched off rather than destroyed, so the search has to include inactive
        // objects.
        Assert.False(Scenes.Find<TutorialShade>(includeInactive: true)!.SceneObject.IsActive);
        Click(screen._popup.CloseButton!);
        TickUntil(() => UIScreenLayout.FindScreen<ItemsDescensionScreen>() is null);
    }

    /// <summary>
    /// Waits for both the selection and input, since the screen takes no clicks while it moves to
    /// the picked item.
    /// </summary>
    private static void Pick(ItemsDescensionScreen screen, EquipmentItem item)
    {
        Click(screen._inventorySelector.EquipmentCards.First(card => card.Item == item));
        TickUntil(() => screen.TakesInput && screen.SelectedItem == item);
    }

    private static ItemsDescensionScreen Open()
    {
        ItemsDescensionScreen.Show();
        TickUntil(() => UIScreenLayout.FindScreen<ItemsDescensionScreen>() is { TakesInput: true });
        return UIScreenLayout.FindScreen<ItemsDescensionScreen>()!;
    }
}
