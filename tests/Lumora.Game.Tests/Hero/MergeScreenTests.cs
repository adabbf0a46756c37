/*
 * Covers the merge screen: how owned items are grouped, what a merge yields and costs, and how
 * refusals, paging and previews behave. Tests put items into the save with Collect, call Open,
 * which waits until the screen takes input, and then press its buttons through simulated pointer
 * clicks. Results are read from the screen's Upgrades and Shown as well as from the save. A merge
 * raises the first source item in place and removes the other two, so tests hold on to item
 * references from before the click.
 */
namespace Lumora.Game.Tests;

public sealed class MergeScreenTests : HeroTest
{
    public MergeScreenTests()
    {
        // With auto-equip off, collected items stay unworn until a test equips one. The money set
        // below is the exact sum from which later assertions count.
        Tune("""{ "_inventorySettings": { "_autoEquipInventory": false } }""");
        EnterYard();
        Save.SetMoney(100_000, null);
        Save.AddResource(Bag, ResourceType.OrbsShards, 1000, null, force: true);
    }

    private static int Money => Save.GetResource(Bag, ResourceType.Money);

    [Fact]
    public void TheBestThreeMergeAtTheirAverageAndTheRestRegroup()
    {
        // Five helmets make one group, whose sources are the best three in falling order: (9 + 7 +
        // 5) / 3 = 7.
        var items = new[] { 7, 3, 5, 9, 5 }.Select(level => Collect("iron_helmet_new", level: level)).ToList();
        var screen = Open();
        var group = Assert.Single(screen.Upgrades);
        Assert.Equal([9, 7, 5], group.SourceItems.Select(item => item.Level));
        Assert.Equal((ItemRarity.Uncommon, 7), (group.TargetItem!.Rarity, group.TargetItem.Level));
        // The target is a preview and does not belong to the inventory before the merge.
        Assert.DoesNotContain(group.TargetItem, Save.GetInventory());

        Click(screen._upgradeItemButton);

        // The level 9 helmet led the sources, so it becomes the result and drops from level 9 to
        // the average of 7.
        var merged = items[3];
        Assert.Equal((ItemRarity.Uncommon, 7), (merged.Rarity, merged.Level));
        Assert.Equal(3, Save.GetInventory().Count);
        Assert.Equal(100_000 - 300, Money);
        Assert.Equal(2, screen.Upgrades.Count);
        Assert.Contains(screen.Upgrades, upgrade => upgrade.SourceItems.SequenceEqual([merged]));
        // The level 3 helmet and the second level 5 one remain, which also fixes that the earlier
        // of the two equal helmets was used up. Sets are compared, so their order is left open.
        Assert.Contains(screen.Upgrades, upgrade => upgrade.SourceItems.ToHashSet().SetEquals([items[1], items[4]]));
    }

    [Fact]
    public void MergingKeepsTheMergedItemWornAndOffersTheNextMergeOfIt()
    {
        var worn = Collect("steel_sword_new", level: 4);
        Collect("steel_sword_new", level: 4);
        Collect("steel_sword_new", level: 5);
        Save.EquipItem(worn);
        // Two uncommon swords wait for a third, which the merge of the common ones supplies.
        var uncommon = Enumerable.Range(0, 2).Select(_ => Collect("steel_sword_new", ItemRarity.Uncommon, 9)).ToList();
        var screen = Open();
        // Must be read before the click, since afterwards Shown is a different group.
        var first = screen.Shown!.SourceItems[0];

        Click(screen._upgradeItemButton);

        // 13 / 3, truncated; and whichever of the three was worn, the merged one is.
        Assert.Equal((ItemRarity.Uncommon, 4, true), (first.Rarity, first.Level, first.IsEquipped));
        var next = Assert.Single(screen.Upgrades);
        Assert.Same(next, screen.Shown);
        // Sorting by level puts the two level 9 swords ahead of the merged level 4 one, whatever
        // order the screen keeps.
        Assert.Equal([.. uncommon, first], next.SourceItems.OrderByDescending(item => item.Level));
        Assert.Equal(ItemRarity.Rare, next.TargetItem!.Rarity);
    }

    /// <summary>
    /// Three Legendary or Mythic charms are enough in number but cannot go higher; two Rare ones
    /// could, but are one short.
    /// </summary>
    [Theory]
    [InlineData((int)ItemRarity.Legendary, 3)]
    [InlineData((int)ItemRarity.Mythic, 3)]
    [InlineData((int)ItemRarity.Rare, 2)]
    public void WhatCannotMergeCostsNothing(int tier, int count)
    {
        // Priced at the top too, so that only the merge itself can refuse them.
        Tune("""
            { "_inventorySettings": { "_mergePrices": [
              { "_rarity": "Rare", "_prices": [{ "_type": "Money", "_amount": 10 }] },
              { "_rarity": "Legendary", "_prices": [{ "_type": "Money", "_amount": 10 }] },
              { "_rarity": "Mythic", "_prices": [{ "_type": "Money", "_amount": 10 }] } ] } }
            """);
        var rarity = (ItemRarity)tier;
        for (var i = 0; i < count; i++)
            Collect("lucky_charm_new", rarity, 5);
        var screen = Open();

        Click(screen._upgradeItemButton);

        Assert.Equal((count, 100_000), (Save.GetInventory().Count, Money));
        Assert.All(Save.GetInventory(), item => Assert.Equal(rarity, item.Rarity));
        // The alert names missing equipment, not missing resources, which tells this refusal from
        // one over the price.
        Assert.Contains(Scenes.FindAll<CommonAlert>(), alert => alert._textView.Text == "not_enough_equipment_key".Localized());
    }

    [Fact]
    public void APriceThatCannotBePaidOnlyAlerts()
    {
        for (var i = 0; i < 3; i++)
            Collect("leather_cap_new", ItemRarity.Uncommon);
        // Three items are enough to merge, so the price is the one obstacle. This replaces the
        // constructor's 100,000.
        Save.SetMoney(10, null);
        var screen = Open();
        // The button looks inactive but still takes the click, which is what brings up the alert.
        Assert.Equal(screen._buttonTop!._inactiveColor, screen._buttonTop._target.Color);

        Click(screen._upgradeItemButton);

        Assert.Equal((3, 10), (Save.GetInventory().Count, Money));
        Assert.Contains(Scenes.FindAll<CommonAlert>(), alert => alert._textView.Text == "not_enough_resources_key".Localized());
    }

    [Fact]
    public void AMergeToTheTopLeavesTheListAndReportsTheMergedItem()
    {
        // The legendary group comes first, so the one that merges is the last, and its place is past the end once it goes.
        var legendary = Enumerable.Range(0, 3).Select(_ => Collect("golden_helmet", ItemRarity.Legendary, 2)).ToList();
        var tops = Enumerable.Range(0, 3).Select(_ => Collect("lucky_charm_new", ItemRarity.EpicPlus, 2)).ToList();
        var reports = Listen();
        var screen = Open();
        Assert.Equal(1, screen.Upgrades.ToList().FindIndex(upgrade => upgrade.SourceItems[0] == tops[0]));
        // The screen opens on the charms at index 1, not on the first group.
        Assert.Same(tops[0], screen.Shown!.SourceItems[0]);

        Click(screen._upgradeItemButton);

        Assert.Equal(ItemRarity.Legendary, tops[0].Rarity);
        Assert.Contains(reports, report => report.Values.Contains("item_upgraded") && report.Values.Contains("lucky_charm_new"));
        // The merged charm, now Legendary, forms no group of its own. Index 1 no longer exists in
        // a list of one, so the screen has to fall back to the helmets.
        var left = Assert.Single(screen.Upgrades);
        Assert.Same(left, screen.Shown);
        Assert.Equal(legendary, left.SourceItems);
        Assert.False(screen._nextItemButton.SceneObject.IsActive);
    }

    [Fact]
    public void PagingWrapsBothWays()
    {
        // Three different items make three groups of one source each, which is enough to page
        // through.
        Collect("leather_cap_new");
        Collect("wooden_shield_new");
        Collect("lucky_charm_new");
        var screen = Open();
        var order = screen.Upgrades.ToList();

        // From index 0, back wraps to 2; forward then wraps to 0 and goes on to 1.
        Click(screen._previousItemButton);
        Assert.Same(order[2], screen.Shown);
        Click(screen._nextItemButton);
        Click(screen._nextItemButton);
        Assert.Same(order[1], screen.Shown);
        Assert.Equal(order[1].SourceItems[0], screen._sourceItemsView[0].Item);
        // A lone source fills the first slot, and the second shows its empty marker instead of an
        // item.
        Assert.False(screen._sourceItemsView[1].SceneObject.IsActiveSelf);
        Assert.True(screen._sourceEmptySlots[1].IsActiveSelf);
    }

    [Fact]
    public void AnEmptyInventoryShowsTheEmptyView()
    {
        var screen = Open();
        Assert.True(screen._noUpgradeLabel.IsActive);
        Assert.False(screen._upgradeItemButton.Interactable || screen._resultItemView.SceneObject.IsActive);
        screen.Close();
        TickUntil(() => !screen.Exists());
    }

    [Fact]
    public void APreviewCannotBeLevelledButALevelledSourceRenewsIt()
    {
        Save.AddResource(Bag, ResourceType.RuneHelmet, 100, null, force: true);
        var helmets = Enumerable.Range(0, 3).Select(_ => Collect("iron_helmet_new", level: 2)).ToList();
        var screen = Open();

        Click(screen._resultItemView);
        var info = OpenedInfo();
        Assert.False(info._levelUpButton.SceneObject.IsActive || info._maxLevelButton.SceneObject.IsActive);
        // The click goes to the place of the hidden button and must change nothing: the preview
        // stays at level 2 and no money is spent.
        Click(info._maxLevelButton);
        Assert.Equal((2, 100_000), (screen.Shown!.TargetItem!.Level, Money));
        info.Close();
        TickUntil(() => !info.Exists());

        // Raises the first helmet from 2 to its maximum of 10, so the preview must be worked out
        // anew: (10 + 2 + 2) / 3, truncated to 4.
        Click(screen._sourceItemsView[0]);
        info = OpenedInfo();
        Click(info._maxLevelButton);
        Assert.Equal(10, helmets[0].Level);
        info.Close();
        TickUntil(() => screen.Shown!.TargetItem!.Level == 14 / 3);
    }

    [Fact]
    public void TheMergeStationOpensItsScreenWhileTheHeroStandsThere()
    {
        Enter("MergeYard", things: """{ "kind": "item-station", "station": "Merge", "at": [4, 9] }""");
        var station = Scenes.Find<UpgradeEquipmentScreenTrigger>()!;
        Hero._agent.Warp(station.Transform.Position);
        TickUntil(() => ItemsUpgradeScreen.Current is { TakesInput: true });

        // Five units back takes him off the station, and the screen must close without a click.
        Hero._agent.Warp(station.Transform.Position + Vector3.Back * 5f);
        TickUntil(() => UIScreenLayout.FindScreen<ItemsUpgradeScreen>() is null);
    }

    /// <summary>
    /// Returns the very instance handed to the save, so a test can follow it through a merge.
    /// </summary>
    private static EquipmentItem Collect(string id, ItemRarity rarity = ItemRarity.Common, int level = 1)
    {
        var item = new EquipmentItem(id, rarity, level);
        Save.CollectItem(item, null, ignoreTutorial: true);
        return item;
    }

    /// <summary>
    /// Waits for the info screen to take input, because the click that opens it does not make it
    /// ready at once.
    /// </summary>
    private static ItemInfoScreen OpenedInfo()
    {
        TickUntil(() => UIScreenLayout.FindScreen<ItemInfoScreen>() is { TakesInput: true });
        return UIScreenLayout.FindScreen<ItemInfoScreen>()!;
    }

    private static ItemsUpgradeScreen Open()
    {
        ItemsUpgradeScreen.ShowUnlessOpen();
        TickUntil(() => ItemsUpgradeScreen.Current is { TakesInput: true });
        return ItemsUpgradeScreen.Current!;
    }
}
