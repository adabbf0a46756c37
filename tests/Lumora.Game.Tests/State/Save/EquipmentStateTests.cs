/*
 * Tests the equipment side of the save: boosts from worn items and monuments, the weapon's
 * ability, the ability charge, item tutorials and level caps. Most tests collect or equip items by
 * id and read the combined result back from Save. The last one stands apart and draws from a
 * weighted container whose entries may also have a period.
 */
namespace Lumora.Game.Tests;

public sealed class EquipmentStateTests : SavedGameTest
{
    [Fact]
    public void WornItemsAndMonumentsAddUpAndASwapAnnouncesBothItemsStats()
    {
        Save.EnsureItemEquipped("cap", ItemRarity.Common);
        Save.AddProductBoost("Statue");
        Save.AddProductBoost("Statue");
        Assert.Equal(21.1f, Save.ApplyBoostStats(StatType.HealthBonus, 10f, 1f), 0.001f);

        List<StatType> announced = [];
        // Listening to every stat shows that a swap announces the stats of both items and no
        // others.
        foreach (var stat in Enum.GetValues<StatType>())
            Save.SubscribeBoostRecalculationEvent(stat, () => announced.Add(stat));

        // The hood replaces the cap, so health falls to 13.4, which is what the base of 10 and the
        // two statues give without the cap.
        Save.EnsureItemEquipped("hood", ItemRarity.Common);

        Assert.Equal([StatType.HealthBonus, StatType.AbilityChargeBonus], announced);
        Assert.Equal(13.4f, Save.ApplyBoostStats(StatType.HealthBonus, 10f, 1f), 0.001f);
    }

    [Fact]
    public void TheWornWeaponGivesTheAbilityAndFollowsItsReforging()
    {
        var blade = new EquipmentItem("blade", ItemRarity.Rare, 1);
        Save.CollectItem(blade, "chest");
        Save.EquipItem(blade);
        // The blade is reforged after being equipped, so the save has to read the live item and
        // not values taken when it was put on.
        blade.Reforge(1);
        Assert.Equal((AbilityAttackType.AcidRain, 5), (Save.CurrentAbilityAttackType, Save.CurrentWeaponItemRarityActionCount));

        // Without a weapon the ability is None, but the action count keeps its last value of 5.
        Save.UnEquipItem(EquipmentItemType.Weapon);
        Assert.Equal((AbilityAttackType.None, 5), (Save.CurrentAbilityAttackType, Save.CurrentWeaponItemRarityActionCount));
    }

    [Fact]
    public void TheChargeBonusSpeedsRisesAndSpendingEndsAtZero()
    {
        // The charge is set before the hood is worn, so it starts at exactly 10. The later rise of
        // 10 counts one and a half times, 10 + 15 = 25, while the fall to 0 is taken as it is.
        Save.AbilityCharge = 10f;
        Save.EnsureItemEquipped("hood", ItemRarity.Common);
        Spawn(new GameplayData()).AbilityChargeBonus.Initialize();

        Save.AbilityCharge = 20f;
        Assert.Equal(25f, Save.AbilityCharge);
        Save.AbilityCharge = 0f;
        Assert.Equal(0f, Save.AbilityCharge);
    }

    [Theory]
    [InlineData("blade blade", 0, 10)]
    [InlineData("cap hood", 0, -1)]
    [InlineData("cap blade", 0, 0)]
    public void TheFirstItemsStartTheirTutorials(string items, int itemStep, int swordStep)
    {
        // This blade is collected with tutorials ignored and must not start any: with cap and hood
        // the sword step is still -1.
        Save.CollectItem(new EquipmentItem("blade"), null, ignoreTutorial: true);
        foreach (var id in items.Split())
            Save.CollectItem(new EquipmentItem(id), null);

        Assert.Equal((itemStep, swordStep), (Save.FirstEquippedItemTutorialStep, Save.FirstSwordTutorialStep));
    }

    [Fact]
    public void AnItemsLevelIsReadWithinItsRaritysCapAndReforgingStopsAtLegendary()
    {
        var item = new EquipmentItem("cap", ItemRarity.Common, 12);
        // The cap limits reading only. Level 12 reads as 10 while Common, and the stored 12 shows
        // again once the item is Epic.
        Assert.Equal((10, false), (item.Level, item.IsLevelUpAvailable));
        item.InjectRarity(ItemRarity.Epic);
        Assert.Equal(12, item.Level);

        // Four reforges are more than Epic needs, so the extra ones must leave it Legendary, at
        // level 1.
        for (var i = 0; i < 4; i++)
            item.Reforge(0);

        Assert.Equal((ItemRarity.Legendary, 1, false), (item.Rarity, item.Level, item.IsAscensionAvailable));
    }

    [Fact]
    public void NoSphereWaitsPastItsPeriodAndTheLaterOfTwoDueWins()
    {
        // The weighted entry fills the draws in which nothing is due. At the third draw both
        // periodic entries are due and the later one, 2, wins; 1 follows at the fourth. Three
        // draws after each win they are due again, at the sixth and seventh.
        ManadedRandomContainer.Data[] spheres = [new() { weight = 1f }, new() { period = 3 }, new() { period = 3 }];
        var draw = new ManadedRandomContainer();
        Assert.Equal([0, 0, 2, 1, 0, 2, 1], Enumerable.Range(0, 7).Select(_ => draw.GetNext(spheres)));

        // Close to its period, an entry takes the wins of those after it.
        spheres = [new() { period = 10, range = 0.25f }, new() { weight = 1f }];
        // A quarter of the period of 10 is 2.5, and the eighth draw is the first past 7.5; there
        // the periodic entry beats the weighted one.
        draw = new ManadedRandomContainer();
        Assert.Equal([1, 1, 1, 1, 1, 1, 1, 0], Enumerable.Range(0, 8).Select(_ => draw.GetNext(spheres)));
    }
}
