/*
 * Checks how documents of older structure versions are brought up to version 11 on load. Each test
 * gives StartWith a document with a chosen DataVersion and reads the migrated state through Save.
 * Pairs of versions on either side of a step show that the step runs for the older document and
 * leaves the newer one alone.
 */
namespace Lumora.Game.Tests;

public sealed class SaveMigrationTests : SavedGameTest
{
    /// <summary>
    /// One document holds input for many steps, so it also shows that a later step copes with what
    /// an earlier one left behind.
    /// </summary>
    [Fact]
    public void TheOldestDocumentGoesThroughEveryStep()
    {
        StartWith("""
            {
              "DataVersion": 1, "_currencies": [-5], "_xp": 250, "_playerXp": 350, "_isCloudSaveActivated": true,
              "_collectedItems": { "cap": 3, "blade": 1 }, "_equippedItems": { "Helmet": "cap", "Cape": "gone" },
              "_emittersToReviveTimeLeftMap2": { "tree": "2030-01-01T00:00:00Z" },
              "_resourceStorages": {
                "PlayerStorage": { "r": { "Gold": 4, "Scroll": 2, "Fish2": 3, "Fish3": 1, "Wood": -9 }, "rt": 99, "ps": true }
              },
              "_upgradeLevels": { "HuntTool": 4 },
              "_settlementWorkers": { "WoodCollector": 2 },
              "_resourceCollectorToHouseLinks": { "hut": { "id": "w1", "type": 0 } },
              "_locationPositions": { "Hub": { "x": 1, "y": 0, "z": 1 } },
              "_currentTutorial": "DI_48_Collect_Corn12", "_completedTutorials": ["Chop"], "_trackedTutorials": ["Mine"],
              "_tutorialStates": { "Mine": 3 }, "_tutorialAdditionalStates": { "Mine": 8 }
            }
            """);

        Assert.Equal(["cap", "blade"], Save.GetInventory().Select(item => item.ID));
        Assert.Equal("cap", Save.GetEquippedItem(EquipmentItemType.Helmet)?.ID);
        Assert.True(Save.PrepurchasedTrees);
        Assert.False(Save.TryGetTimeLeftOfResourceEmitter("tree", out _));
        // The money of -5 becomes int.MaxValue, while 4 Gold and 2 Scrolls move from the hero's
        // storage to the balances at indexes 2 and 3.
        Assert.Equal([int.MaxValue, 0, 4, 2], Enumerable.Range(0, 4).Select(Save.GetCurrency));
        // Fish2 and Fish3 merge into Fish, 3 + 1 = 4. The negative Wood and the moved currencies
        // no longer count, so the stored total of 99 becomes 4.
        Assert.Equal((4, 4), (Save.GetResource(Bag, ResourceType.Fish), Save.GetResourcesTotal(Bag)));
        Assert.Equal(0, Save.GetLevel(UpgradeType.HuntTool));
        Assert.Equal(2, Save.GetSettlementWorkerContainer("Level").SettlementWorkersCount);
        Assert.Equal("w1", Save.GetSettlementWorkerContainer("Level").GetResourceCollectorContainer("hut").Id);
        Assert.Equal((450, 3), (Save.XP, Save.XPLevel));
        Assert.Equal(5, Save.PlayerXPLevel);
        Assert.True(Save is { IsCloudSaveFirstSyncRequired: false, IsCloudSaveChangedManually: true });
        Assert.True(Save is { IsUserWithOldSpecialMineSettings: true, ShowQuestVersionMigrationScreen: true });
        Assert.False(Save.LocationWasVisited("Hub"));
        // The tutorial that was current is counted as completed, next to the one listed as such.
        Assert.Equal(["Chop", "DI_48_Collect_Corn12"], Save.GetCompletedMissions().Order());
        // Four separate tutorial collections end up in one mission record: tracked from one list,
        // 3 and 8 from the two state maps, and not completed because it is absent from that list.
        Assert.True(Save.GetMissionData("Mine") is { Completed: false, Tracked: true, State: 3, AdditionalState: 8 });

        // A second load must not repeat the steps, or the experience would change again.
        SaveAndRestart();
        Assert.Equal(450, Save.XP);
    }

    /// <summary>
    /// From version 9 on, 3 means Epic. A document at version 8 is raised by one grade to
    /// Legendary, and doing so twice would corrupt it.
    /// </summary>
    [Theory]
    [InlineData(8, "Legendary")]
    [InlineData(9, "Epic")]
    public void RaritiesRiseOnce(int version, string expected)
    {
        StartWith($$"""{ "DataVersion": {{version}}, "_inventory": [{ "_id": "cap", "_rarity": 3 }] }""");
        Assert.Equal(expected, Save.GetInventory()[0].Rarity.ToString());
    }

    /// <summary>
    /// Two recent skins alone give 600, and three old ones beside them bring it to 800. The last
    /// case checks that huge counts stop at int.MaxValue instead of wrapping.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 800)]
    [InlineData(0, 2, 600)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    public void BackpacksBecomeEarnedSpace(int old, int recent, int space)
    {
        StartWith($$"""
            { "DataVersion": 10, "_playerBackpackGetSkinCount": {{old}}, "_newPlayerBackpackGetSkinCount": {{recent}} }
            """);
        Assert.Equal(space, Save.PlayerBackpackEarnSpace);
    }

    /// <summary>
    /// Each group is one gem and its digits are production, speed and capacity. A gem takes up to 3
    /// levels of each before the next gem gets any: 11 is 9 for Crystal plus one each for Ruby's
    /// production and speed. All four hold 36, so 40 fills everything. The stored Emerald speed of
    /// 7 is overwritten.
    /// </summary>
    [Theory]
    [InlineData(11, "333 110 000 000")]
    [InlineData(40, "333 333 333 333")]
    public void TheMinesGradeIsSpreadOverTheGems(int grade, string levels)
    {
        StartWith($$"""
            { "DataVersion": 10, "_resourceMinesGradesLevel": {{grade}}, "_specialMineSpeed": { "_levels": { "Emerald": 7 } } }
            """);

        ResourceType[] gems = [ResourceType.Crystal, ResourceType.Ruby, ResourceType.Emerald, ResourceType.Sapphire];
        ResourceLevelContainer[] upgrades = [Save.SpecialMineProduction, Save.SpecialMineSpeed, Save.SpecialMineCapacity];
        Assert.Equal(levels.Split(), gems.Select(gem => string.Concat(upgrades.Select(upgrade => upgrade.GetLevelIndex(gem)))));
    }

    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    public void CurrentAndNewerDocumentsAreNotMigratedButHoldNoNegativeBalance(int version)
    {
        StartWith($$"""
            { "DataVersion": {{version}}, "_currencies": [-5], "_resourceStorages": { "Hut": { "r": { "Fish2": 3 } } } }
            """);

        // Fish2 keeps its name and the money becomes 0, not int.MaxValue, which shows that no
        // migration step ran.
        Assert.Equal((0, 3), (Save.GetMoney(), Save.GetResource("Hut", ResourceType.Fish2)));
        Assert.Equal(version > 11, Save.IsFromNewerVersion);
        Assert.Contains($"\"DataVersion\":{GameSaveData.StructureVersion}", DocumentJson.Serialize(Save));
        // Correcting the negative balance logs no warning; only the newer version does.
        Assert.Equal(version > 11, Logged.Any(entry => entry.Level == LogLevel.Warning));
    }
}
