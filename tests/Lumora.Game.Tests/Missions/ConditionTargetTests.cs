/*
 * Starts mission conditions on a small island built from inline level entries, and checks which
 * transform each gives as camera focus and when it counts as performed. Apart from the cost test,
 * which reads prices from registered plans, a test lands first, then starts the condition, then
 * changes the world by a kill, a payment, boarding or a spent source, and asks the condition
 * again. The island's objects and the save are shared state: what one step pays or spends is what
 * the next one reads.
 */
namespace Lumora.Game.Tests;

/// <summary>The kinds that follow things of the level, and lead the arrow from one to the next.</summary>
public sealed class ConditionTargetTests : ConditionTest
{
    /// <summary>
    /// Far lies about 8.5 from the origin and Near about 6.4. Far is listed first and so is
    /// Receivers[0], which keeps a pick by list order from passing for a pick by distance.
    /// </summary>
    private const string Houses = """
        { "kind": "building", "id": "Far", "product": "SettlerHouse", "model": "House", "at": [-6, 6] },
        { "kind": "building", "id": "Near", "product": "SettlerHouse", "model": "House", "at": [4, 5] }
        """;

    private static IslandMissionsSet Island => IslandMissionsSet.Instance;

    [Fact]
    public void A_zone_asks_for_one_new_arrow_for_each_building_and_none_once_stopped()
    {
        Land("Isle", """
            { "kind": "enemy-set", "id": "Camp",
              "things": [{ "kind": "enemy-building", "type": "OrcsBarracks", "each": [[-6, 7], [6, 7]] }] }
            """);
        var buildings = Island.GetEnemySet("Camp")!.EnemyBuildings;
        var condition = Start(""" "kind": "clear-zone", "zone": "Isle.Camp" """);
        var arrows = 0;
        // The total is read only at the end, so it covers the repeated asks, both kills and the
        // stop. A condition that raised the event on each ask would go past 1.
        condition.ShouldUpdateHintArrow += () => arrows++;

        Repeat(3, () => Assert.Same(buildings[0].Transform, condition.GetCameraFocus(null)));
        buildings[0].Health.FakeKill();
        Assert.Same(buildings[1].Transform, condition.GetCameraFocus(null));
        // Stopped with one building still standing, the condition must neither ask for an arrow
        // nor count as performed when that last one falls.
        condition.DeInitialize();
        buildings[1].Health.FakeKill();
        Assert.Equal((1, false), (arrows, condition.WasPerformed));

        // With both buildings dead, a fresh start is performed at once and has no focus left to
        // give. The two flags stand for UsesCachedState and IgnoresEarlierProgress.
        condition.Initialize("A", null, true, true);
        Assert.True(condition.WasPerformed);
        Assert.Null(condition.GetCameraFocus(Island.Transform));
    }

    /// <summary>
    /// Stone leads to the nearest rock that gives it; with the rock spent, to the pile of a mine that gives to him. Without
    /// the pickaxe that both ask for, it leads to the rock as ever.
    /// </summary>
    [Fact]
    public void Collecting_leads_to_a_mines_pile_where_the_rock_gives_nothing()
    {
        Land("Isle", """
            { "kind": "rock", "at": [3, 3] }, { "kind": "mine", "at": [-8, 4], "requires": "Pickaxe" }
            """);
        var (rock, mine) = (Scenes.Find<ResourceEmitter>()!, Scenes.Find<ResourceMine>()!);
        var condition = Start(""" "kind": "collect", "resource": "Stone", "count": 12 """);
        Assert.Same(rock.CameraTarget, condition.GetCameraFocus(null));

        // Up to here the pickaxe was missing and the rock was the answer all the same. With it the
        // mine can give too, but the rock, about 4.2 from the origin against 8.9, still comes
        // first until its health is set to zero.
        Save.UnlockUpgrade(UpgradeType.Pickaxe);
        Pass(0.5f);
        Assert.Same(rock.CameraTarget, condition.GetCameraFocus(null));
        rock.SetHeathAndUpdateView(0f);
        Assert.Same(mine.Transform, condition.GetCameraFocus(null));
    }

    [Fact]
    public void Fishing_hides_its_arrow_once_on_boarding_and_never_once_stopped()
    {
        Land("Isle", """
            { "kind": "boat", "at": [0, -11.6], "waters": [-20, -60, 40, 52] }, { "kind": "sand", "area": [-5, -9, 10, 1] },
            { "kind": "fishing-place", "at": [0, -40], "awake": true }
            """);
        Pass(2f);
        const string entry = """ "kind": "fish", "resources": ["Fish"] """;
        // One entry is started twice under two ids, so that a single boarding tests the running
        // condition and the stopped one together.
        var (boat, running, stopped) = (PlayerBoat.Instance!, Start(entry), Start(entry, "B"));
        List<MissionCondition> hidden = [];
        foreach (var condition in new[] { running, stopped })
        {
            // The loop variable is new in each round, so each handler adds its own condition to
            // the list.
            condition.ShouldHideHintArrow += () => hidden.Add(condition);
            Repeat(3, () => Assert.Same(boat.Transform, condition.GetCameraFocus(null)));
        }

        stopped.DeInitialize();
        boat.Enter(Location.Instance.PlayerCharacter!.ResourceCollector);
        // Exactly one element means that the running condition raised the event once, that the
        // asks before boarding raised nothing, and that the stopped one kept silent. Once he is
        // aboard, the focus moves from the boat to the fishing place.
        Assert.Equal([running], hidden);
        Assert.Same(Island.FishingPlaces[0].Transform, running.GetCameraFocus(null));
    }

    [Fact]
    public void A_mission_costs_the_first_resource_it_asks_for_or_the_coins_for_a_home_level_also_one_made_from_its_id()
    {
        // The first plan names two resources, and its cost is a single line: 4 Tuna, with no line
        // for Crab. The home level is priced at 100 coins for each point of XP that level 2 takes.
        Chain("Isle",
            Plan(""" "kind": "fish", "resources": ["Tuna", "Crab"], "count": 4 """, "Catch"),
            Plan(""" "kind": "home-level", "level": 2 """, "UpgradeHome"));
        Land("Isle");
        Assert.Equal([(ResourceType.Tuna, 4)], CostOf("Catch"));
        Assert.Equal([(ResourceType.Money, Settings.GetHomeXPForLevel(2) * 100)], CostOf("UpgradeHome"));
        // One that the game makes from its id alone has no template of that name: the id says what it collects.
        Assert.Equal([(ResourceType.StoneBrick, 8)], CostOf("Dynamic-CollectResource-StoneBrick-8"));

        static IEnumerable<(ResourceType, int)> CostOf(string id) =>
            IslandMissionsSet.CalculateMissionCost("Isle", id).Select(line => (line.Type, line.Count));
    }

    [Fact]
    public void Several_purchases_lead_to_the_nearest_that_is_unpaid()
    {
        Land("Isle", Houses);
        var (far, near) = (Island.Receivers[0], Island.Receivers[1]);
        // The link gives the receivers to choose from, with the farther one first, so only a
        // choice by distance returns Near.
        var condition = Start(""" "kind": "multi-purchase", "count": 2 """, link: LinkTo(far, near));
        Assert.Same(near.Transform, condition.GetCameraFocus(null));
        Assert.True(far.IsLockedByTutorial);

        Pay(near);
        Assert.Equal(1, condition.CurrentValue);
        Assert.Same(far.Transform, condition.GetCameraFocus(null));

        // The second payment reaches the target count of 2. The lock on Far is read after the
        // stop, as no receiver may stay locked once its mission is over.
        Pay(far);
        condition.DeInitialize();
        Assert.Equal((true, false), (condition.WasPerformed, far.IsLockedByTutorial));
    }

    [Fact]
    public void Experience_is_locked_until_the_purchase()
    {
        Land("Isle", Houses);
        var condition = Start(""" "kind": "unlock-xp", "product": "Lock" """, link: LinkTo(Island.Receivers[0]));
        Assert.True(Save.XPLocked);

        Pay(Island.Receivers[0]);
        Assert.Equal((true, false), (condition.WasPerformed, Save.XPLocked));
    }

    [Fact]
    public void A_stone_counts_as_set_and_fossils_as_dug_by_the_state_of_their_point()
    {
        Land("Isle", Houses);
        var point = Island.Receivers[0];
        var stone = Start(""" "kind": "set-stone", "stone": "PortalStoneRed" """, link: LinkTo(point));
        // The point's id names its storage. Wood in it does not count as the stone asked for,
        // while a single red stone does.
        Save.AddResource(point.Id, ResourceType.Wood, 1, "test", force: true);
        Assert.False(stone.WasPerformed);
        Save.AddResource(point.Id, ResourceType.PortalStoneRed, 1, "test", force: true);
        Assert.True(stone.WasPerformed);

        const string fossils = """ "kind": "dig-fossils", "resources": ["FossilCommon"], "count": 4 """;
        // The point holds one wood and one stone but is not bought, so the fossils are not dug.
        // After the purchase a newly started condition is performed at once, though no fossil was
        // ever added.
        Assert.False(Start(fossils, "B", LinkTo(point)).WasPerformed);
        Pay(point);
        Assert.True(Start(fossils, "B", LinkTo(point)).WasPerformed);

        // A point once bought keeps no storage, as after a restart, and every stone went into it.
        var bought = Island.Receivers[1];
        Pay(bought);
        Assert.True(Start(""" "kind": "set-stone", "stone": "PortalStoneGreen" """, "C", LinkTo(bought)).WasPerformed);
    }

    [Fact]
    public void Digging_and_finding_point_at_the_nearest_that_has_something_to_give()
    {
        Land("Isle", """
            { "kind": "hole", "each": [[7, 7], [4, 4]] },
            { "kind": "find", "resource": "Rose", "each": [[-7, 7], [-5, 5]] },
            { "kind": "find", "resource": "Lotus", "at": [0, -5] }
            """);
        // The hole at (4, 4) is listed second but is the nearer. Once its health is zero, the
        // focus falls back to the one at (7, 7).
        var dig = Start(""" "kind": "dig" """);
        Assert.Same(Island.Holes[1].Transform, dig.GetCameraFocus(null));
        Island.Holes[1].HoleEmitter.SetHeathAndUpdateView(0f);
        Assert.Same(Island.Holes[0].Transform, dig.GetCameraFocus(null));

        // The Lotus at (0, -5) is nearer to the origin than both Roses, so this also checks that
        // finds of another resource are passed over.
        var find = Start(""" "kind": "collect-finds", "resource": "Rose" """, "B");
        Assert.Same(Island.StaticResourceEmitters[1].Transform, find.GetCameraFocus(null));
    }

    /// <summary>
    /// Buys the point without taking resources from the hero, then lets a second of game time run,
    /// so that what follows from the purchase has happened before the caller looks.
    /// </summary>
    private static void Pay(LimitedResourceReceiver point)
    {
        point.ForcePurchase();
        Pass(1f);
    }
}
