/*
 * Starts mission conditions from JSON entries and checks that changes to the save meet them
 * exactly when they should. Cases drives one test through a table of entries, each with a near
 * miss and a meeting event, while other tests cover kinds whose rules depend on earlier progress
 * or on settings. Kind writes the entry text, Start makes a running condition of it, and the test
 * then changes Save and reads WasPerformed or CurrentValue. A second id given to Start makes a
 * separate mission with progress of its own. The last tests go further, to the shop's rows and the
 * mission cards.
 */
namespace Lumora.Game.Tests;

public sealed class ConditionKindTests : ConditionTest
{
    /// <summary>An entry, something that must not meet it, and something that must.</summary>
    private static readonly (string Entry, Action Miss, Action Meet)[] Cases =
    [
        (Kind("collect-set") + """, "resources": ["Wood", "Stone"], "count": 2 """,
            () => Gain(ResourceType.Wood, ResourceType.Fruit), () => Gain(ResourceType.Stone)),
        (Kind("blueprint", "product", "Mill"), () => Save.PurchaseBlueprintProduct("Well"),
            () => Save.PurchaseBlueprintProduct("Mill")),
        (Kind("find-stone", "stone", "PortalStoneRed"),
            () => Save.BluePortalStoneWasFound = true, () => Save.RedPortalStoneWasFound = true),
        (Kind("collect-shells", "resource", "Shell"), () => Gain(ResourceType.Wood), () => Gain(ResourceType.Shell)),
        (Kind("collect-diamonds"), () => Gain(ResourceType.Wood), () => Gain(ResourceType.Diamond)),
        (Kind("dig-set") + """, "resources": ["Ruby"] """, () => Save.CollectedHoleCount++, () => Gain(ResourceType.Ruby)),
        (Kind("dig"), () => Gain(ResourceType.Pearl), () => Save.CollectedHoleCount++),
        (Kind("animals", "animal", "Sheep"),
            () => Save.SetAnimalCount(AIAnimalType.Chicken, 3), () => Save.SetAnimalCount(AIAnimalType.Sheep, 1)),
        (Kind("worker", "job", $"{Jobs[1]}"), () => Hire("Level", Jobs[0]), () => Hire("Level", Jobs[1])),
        (Kind("worker", "settlement", "Isle"), () => Hire("Level", Jobs[0]), () => Hire("Isle", Jobs[0])),
        (Kind("flag"), Idle, () => Save.ZazududuScreenWasShownEvent()),
        (Kind("pet"), Idle, () => Save.FreePetWasGotten = true),
        (Kind("home-buy"), () => Save.PlacedHomeProduct("Rug"), () => Save.PurchaseHomeProduct("Rug")),
        (Kind("home-place"), () => Save.PurchaseHomeProduct("Bed"), () => Save.PlacedHomeProduct("Bed")),
        (Kind("home-level") + """, "level": 2""", () => Save.HomeXp = 1, () => Save.HomeXp = 100_000),
        (Kind("trident"), () => Save.UnlockUpgrade(UpgradeType.Shovel), () => Save.UnlockUpgrade(UpgradeType.TridentTool)),
        (Kind("equipment"), Idle, () => Save.UpgradeEquipmentEvent(Save.GetInventory().FirstOrDefault()!)),
        (Kind("hero-level") + """, "count": 2 """,
            () => Save.AddPlayerXP(1), () => Save.AddPlayerXP(1000)),
        (Kind("hunt") + """, "enemies": ["Bat", "Orc"] """,
            () => Save.AddEnemyKilled(AIEnemyType.Slime), () => Save.AddEnemyKilled(AIEnemyType.Orc)),
        (Kind("cave"), () => Save.IncrementCompletedArenaCount(), () => Save.IncrementCompletedCaveCount()),
        (Kind("locker-cave", "zone", "Z"),
            () => Save.GetIslandEnemySet("Y").Unlocked = true, () => Save.GetIslandEnemySet("Z").Unlocked = true),
        (Kind("arena"), () => Save.SpecialArenaLevelIndex++, () => Save.ArenaLevelIndex++),
        (Kind("special-arena"), () => Save.ArenaLevelIndex++, () => Save.SpecialArenaLevelIndex++),
        (Kind("kraken"), () => Save.KilledBossCount++, () => Save.KrackenWasDefeated = true),
        (Kind("leave"), Idle, () => Save.TutorialCompleteTripCounter++),
        (Kind("action", "action", "Talk"), () => Save.CompleteMissionAction("Wave"), () => Save.CompleteMissionAction("Talk")),
        (Kind("princess"), Idle, () => Save.PrincessWasEscaped = true),
        (Kind("take-quest"), () => Save.ResetCurrentQuest(),
            () => Save.SetCurrentQuest(new QuestMissionDescriptor { _id = "Chop" })),
    ];

    /// <summary>
    /// The last two values of the enum, so two different jobs whatever they are called. It must
    /// stay a property: Cases reads it while static fields are being set, and a field declared down
    /// here would still be null then.
    /// </summary>
    private static AIResourceCollectorType[] Jobs => Enum.GetValues<AIResourceCollectorType>()[^2..];

    [Fact]
    public void Each_kind_is_met_by_its_own_event_and_deaf_once_stopped()
    {
        // Gives the farm room for four Sheep, so that the animals case asks for something within
        // reach. A goal that cannot be reached counts as done from the start, as the next test
        // shows.
        Tune("""{ "_farmSettings": { "_farmDescriptors": [{ "_type": "Sheep", "_maxCount": 4 }] } }""");
        // The cases share one save and run in table order, so what one leaves behind must not meet
        // a later one. For example, the arena case raises SpecialArenaLevelIndex as its miss, yet
        // the special-arena case started afterwards still needs a raise of its own.
        Assert.All(Cases, (item, index) =>
        {
            // Two conditions from the same entry, with the index keeping their ids apart. One is
            // stopped before anything happens and must stay unmet when the other is met.
            var (stopped, running) = (Start(item.Entry, $"Stopped{index}"), Start(item.Entry, $"Running{index}"));
            stopped.DeInitialize();
            // A near miss where the kind has one, such as Wood and Fruit for a set of Wood and
            // Stone, which leaves one of the two missing. Kinds without one let a tick pass
            // instead.
            item.Miss();
            Assert.False(running.WasPerformed, item.Entry);
            item.Meet();
            Assert.True(running.WasPerformed, item.Entry);
            Assert.False(stopped.WasPerformed, item.Entry);
            // Stopped before the next case, whose events go through the same save.
            running.DeInitialize();
        });
    }

    [Fact]
    public void What_is_already_done_or_cannot_be_done_does_not_hold_up_the_chain()
    {
        // These steps cover what is already done. The Withdrawn products, the 999 Sheep and island
        // 999 cover what cannot be done, and need no preparation.
        Save.PurchaseBlueprintProduct("Mill");
        Save.CompleteMissionAction("Talk");
        Save.PurchaseProduct("Counter");
        (Save.KrackenWasDefeated, Save.PrincessWasEscaped, Save.FreePetWasGotten, Save.ArenaLevelIndex) = (true, true, true, 3);
        Save.SetCurrentQuest(new QuestMissionDescriptor { _id = "Chop" });
        // The quest is taken and also finished, so take-quest has to count a quest that is no
        // longer current.
        Save.CompleteCurrentQuest();
        // With total set, the arena entry counts from zero, so an index of 3 meets a count of 3.
        // The home-store entry is met although Counter alone of its two products was bought.
        string[] entries =
        [
            Kind("blueprint", "product", "Mill"), Kind("action", "action", "Talk"), Kind("kraken"), Kind("princess"), Kind("pet"),
            Kind("take-quest"),
            Kind("home-buy", "product", "Withdrawn"), Kind("home-place", "product", "Withdrawn"),
            Kind("home-store") + """, "products": ["Shelf", "Counter"]""",
            Kind("arena") + """, "count": 3, "total": true""",
            Kind("animals", "animal", "Sheep") + """, "count": 999""",
            Kind("island") + """, "number": 1""",
            Kind("island") + """, "number": 999""",
        ];

        // No event or tick follows Start, so each condition has to find out by itself, on
        // starting, that it is done.
        Assert.All(entries, (entry, index) => Assert.True(Start(entry, $"M{index}").WasPerformed));
    }

    [Fact]
    public void Asking_for_a_quest_does_not_hold_up_the_chain_where_quests_are_switched_off()
    {
        // With quests on and none taken the condition waits, which shows that the switch below
        // makes the difference.
        Assert.False(Start(Kind("take-quest")).WasPerformed);
        Settings._questSettings._questsEnabled = false;
        Assert.True(Start(Kind("take-quest"), "B").WasPerformed);
    }

    [Fact]
    public void Kills_outlast_a_restart_but_not_their_mission()
    {
        var entry = Kind("kill") + """, "count": 5""";
        // Starting the mission once sets the point its kills are counted from. It is then stopped,
        // so the two kills below fall while no condition is listening.
        Start(entry).DeInitialize();
        Repeat(2, () => Save.AddEnemyKilled(AIEnemyType.Slime));
        SaveAndRestart();

        // The same id picks up both kills after the restart, while a new id starts from zero
        // although the kills are in the save.
        Assert.Equal(2, Start(entry).CurrentValue);
        Assert.Equal(0, Start(entry, "B").CurrentValue);
    }

    [Theory]
    [InlineData(false, 7)]
    [InlineData(true, 5)]
    public void A_forced_arena_mission_is_done_however_far_the_index_jumps(bool total, int index)
    {
        // Starting from index 2, a count of five more ends at 7, while a total of five ends at 5.
        // Forcing it has to move the index there in one jump, and CurrentValue reads 5 either way.
        Save.ArenaLevelIndex = 2;
        var condition = Start(Kind("arena") + $""", "count": 5, "total": {(total ? "true" : "false")}""");
        condition.ForceComplete();

        Assert.Equal((index, 5, true), (Save.ArenaLevelIndex, condition.CurrentValue, condition.WasPerformed));
    }

    [Fact]
    public void An_upgrade_mission_marks_its_upgrade_until_the_level_is_reached()
    {
        // One level gained before the start counts towards the goal, so the mission begins at 1 of
        // 2.
        Save.AddLevel(UpgradeType.Axe);
        var condition = Start(Kind("upgrade", "upgrade", "Axe") + """, "count": 2""");
        Assert.Equal((1, UpgradeType.Axe), (condition.CurrentValue, Save.TutorialUpgradeType));

        Save.AddLevel(UpgradeType.Axe);
        // Reaching the goal also clears the mark, or the finished mission would go on pointing at
        // the Axe.
        Assert.Equal((true, UpgradeType.None), (condition.WasPerformed, Save.TutorialUpgradeType));
    }

    [Fact]
    public void Gem_mines_need_a_new_upgrade_unless_none_is_left()
    {
        Tune("""
            { "_resourceFactoryAndMineSettings": {
              "_specialMineSettings": [{ "_resourceType": "Ruby", "_speedLevels": [{}, {}, {}] }] } }
            """);
        // Three speed levels have indexes 0 to 2, so index 1 leaves exactly one upgrade to buy.
        Save.SpecialMineSpeed.SetLevelIndex(ResourceType.Ruby, 1);
        var condition = Start(Kind("gem-mines"));
        Assert.False(condition.WasPerformed);

        Save.SpecialMineSpeed.IncreaseLevelIndex(ResourceType.Ruby);
        Assert.True(condition.WasPerformed);
        // Index 2 is the last, so a mission started now could never see a new upgrade and is met
        // at once.
        Assert.True(Start(Kind("gem-mines"), "B").WasPerformed);
    }

    [Fact]
    public void Any_new_level_of_a_dedicated_factory_will_do()
    {
        Settings.DedicatedFactories.Add(new() { _recieverId = "Mill", _upgradeType = UpgradeType.BreadFactoryCapacity });
        var levels = Save.GetDedicatedFactoryLevelContainer("Mill");
        levels.LevelIndex = 1;
        // The count of 5 is not the goal here: started at level 1, the condition is met by level
        // 2.
        var condition = Start(Kind("factory-level", "upgrade", "BreadFactoryCapacity") + """, "count": 5""");
        Assert.Equal(1, condition.CurrentValue);

        levels.LevelIndex = 2;
        Assert.True(condition.WasPerformed);
    }

    [Fact]
    public void The_last_level_of_the_port_waits_for_its_introduction()
    {
        Land("Isle");
        var condition = Start(Kind("port-level") + """, "count": 2""");
        // Both levels are gained, but the value is held at 1 of 2 for as long as the introduction
        // has not been shown.
        Repeat(2, () => Save.PortProduction.LevelIndex++);
        Pass(3f);
        Assert.Equal(1, condition.CurrentValue);

        Save.TradePortInfoWasShown = true;
        // Showing the introduction is noticed on a later tick, so the test waits instead of
        // checking at once.
        TickUntil(() => condition.WasPerformed);
    }

    /// <summary>How much to sell is the player's to choose: a task that asks for fewer planks leaves the shop's row whole.</summary>
    [Fact]
    public void A_selling_task_leaves_the_shop_offering_all_that_the_hero_carries()
    {
        Chain("Isle", Plan(""" "kind": "sell-set", "resources": ["WoodenPlank"], "count": 8 """, "SellPlanks"));
        Land("Isle");
        // He carries 20 planks against a task for 8, so a row cut down to the task would read 8.
        Save.AddResource(GameSaveData.PlayerStorage, ResourceType.WoodenPlank, 20, null, force: true);
        ShopScreen.ShowUnlessOpen(new(IsBlackMarket: false));
        TickUntil(() => ShopScreen.Current is not null);
        var row = ShopScreen.Current!.Rows.Single(row => row.ResourceType == ResourceType.WoodenPlank);
        // The id and the unmet state show that the selling task is still running while the row is
        // read. Without them a full row would prove nothing.
        Assert.Equal(("SellPlanks", false, 20), (Current.Id, Current.Condition.WasPerformed, row.ValueToSell));
    }

    [Fact]
    public void Every_kind_makes_a_card_with_a_text_and_an_icon()
    {
        // The texts of these kinds are not looked up by the check below, though they must still
        // have an icon.
        string[] needOwnText = ["purchase", "sell", "sell-set", "action"];
        var texts = Assets.Require<TextTable>(TextTable.AssetName).Rows;
        Assert.All(KindConverter<MissionPlan>.Kinds.Where(kind => kind.Key is not ("dynamic" or "bring")), kind =>
        {
            var plan = (MissionPlan)Activator.CreateInstance(kind.Value)! with { Id = "A" };
            // A plan made without JSON has null arrays. Each gets one element of its type's
            // default value, so that building the mission finds a first entry, while null
            // properties that are not arrays stay null.
            foreach (var property in kind.Value.GetProperties().Where(property => property.GetValue(plan) is null))
            {
                if (property.PropertyType.GetElementType() is { } element)
                    property.SetValue(plan, Array.CreateInstance(element, 1));
            }

            var mission = plan.BuildMission().Require<Mission>();
            Assert.NotNull(mission.Icon);
            Assert.True(needOwnText.Contains(kind.Key) || texts.ContainsKey(mission.DescriptionKey), mission.DescriptionKey);
        });
    }

    /// <summary>
    /// Gives a fragment without braces, so that callers can append further properties after a
    /// comma.
    /// </summary>
    private static string Kind(string kind) => $"\"kind\": \"{kind}\"";

    /// <summary>
    /// The value is always written as a string, so numbers and lists have to be appended by the
    /// caller.
    /// </summary>
    private static string Kind(string kind, string key, string value) => $"{Kind(kind)}, \"{key}\": \"{value}\"";

    private static void Idle() => Tick();

    private static void Hire(string level, AIResourceCollectorType job) =>
        Save.GetSettlementWorkerContainer(level).AddSettlementWorker(job);

    /// <summary>
    /// Adds one unit of each type to the bag, so a type listed twice would give two.
    /// </summary>
    private static void Gain(params ResourceType[] types) => Array.ForEach(types, type => Save.AddResource(Bag, type, 1, "test"));
}
