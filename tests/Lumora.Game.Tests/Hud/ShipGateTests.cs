/*
 * Checks where a ship takes the hero, what the voyage costs and what the sign at its pier says. A
 * test prepares the save first, then loads a level with Enter or AtTheWharf, and boards by calling
 * EnterToGate directly. The outcome is read from the save, from the screen that opened or from the
 * level that loaded. The same ship behaves differently by island, by the missions left and by
 * whether the princess has escaped.
 */
namespace Lumora.Game.Tests;

public sealed class ShipGateTests : HeroTest
{
    private const string Princess = "Princess_Island";
    private const string Wilds = "DistantIsland_4_Bamboo";

    /// <summary>
    /// Runs before each test. With a cooldown of 600, a voyage that starts it leaves a time above
    /// zero, and one that does not leaves exactly zero.
    /// </summary>
    public ShipGateTests() => Tune("""{ "_enemySettings": { "_distantIslandCooldown": 600 } }""");

    /// <summary>
    /// Looked up at each use, so it gives the ship of the level that is loaded now. Exactly one
    /// ship that is not for raids must exist, or Single throws.
    /// </summary>
    private static ShipGate Ship => BaseGate.Instances.OfType<ShipGate>().Single(ship => !ship.IsRaidShip);
    private static int Maps => Save.GetResource(Bag, ResourceType.Map);

    /// <summary>
    /// The first voyage needs a map: without one the ship stays and the hint opens, with one it
    /// sails. Once the island has been visited, it sails without a map.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, false, true)]
    [InlineData(0, true, true)]
    public void Before_the_rescue_the_home_ship_sails_to_the_princess_and_the_first_time_takes_a_map(
        int maps, bool visited, bool sails)
    {
        AtTheWharf();
        Save.AddResource(Bag, ResourceType.Map, maps, null, force: true);
        Save.SetIslandWasVisitedValue(Princess, visited);
        Assert.Equal("Sails to Princess Isle", Sign(Ship));

        Ship.EnterToGate(Hero, Place);
        Tick();

        Assert.Equal(sails ? 1 : 0, Save.TutorialCompleteTripCounter);
        // Holds in all three cases: the one map is spent, and where there was none the count stays
        // at zero.
        Assert.Equal(0, Maps);
        // The gate must not stay marked as entered, even where the voyage was refused.
        Assert.False(Ship.Trigger.WasEntered);
        Assert.Equal(sails, UIScreenLayout.FindScreen<ResourcesHintScreen>() is null);
        if (sails)
        {
            TickUntil(() => Location.NullableInstance is { LevelName: Princess, IsLoaded: true });
            Assert.Equal(0f, Save.DistantIslandTimeToUpdate());
        }
    }

    [Fact]
    public void Short_of_a_map_for_the_first_voyage_the_hint_leads_to_the_chart_on_the_shore_before_any_lighthouse()
    {
        AtTheWharf();
        Session.RunLevel();
        var camera = GameplayCamera.Instance;
        // The tour on arrival has to end first, or the wait at the end could take it for the one
        // that the hint starts.
        TickUntil(() => !camera.IsTouring);
        Ship.EnterToGate(Hero, Place);
        var hint = Opened<ResourcesHintScreen>();
        // The row keeps its lighthouse answer, but its text and the place it leads to are those of
        // the chart.
        var row = hint._rows.Single(row => row.Answer == ResourcesHintScreen.HintResult.ShowLighthouse);
        Assert.True(row.Root.IsActive);
        Assert.Equal("hint_chart_key".Localized(), row.Text.Require<TextLabel>().Text);

        Click(row.Button);
        var chart = Scenes.FindAll<StaticResourceEmitter>().Single(spot => spot.ResourceType == ResourceType.Map);
        TickUntil(() => camera.IsTouring && camera.Shows(chart.Transform.Position));
    }

    [Fact]
    public void The_ship_sails_off_with_the_hero_aboard_before_the_level_changes_and_comes_in_when_announced()
    {
        AtTheWharf();
        Save.AddResource(Bag, ResourceType.Map, 1, null, force: true);
        var mesh = Ship._mesh!;
        var moored = mesh.Position;
        Ship.PlayArrive(0.5f);
        // The arrival puts the ship back by its whole offset at once, and only then moves it to
        // its mooring.
        Assert.Equal(moored - Ship.MotionOffset, mesh.Position);
        TickUntil(() => Vector3.Distance(mesh.Position, moored) < 0.01f);

        var level = Location.Instance;
        Assert.All(Ship._underWay, part => Assert.False(part.IsActive));
        Ship.EnterToGate(Hero, Place);
        TickSeconds(0.75f);
        // Three quarters of a second after boarding, the ship is about 5 units out and the old
        // level still exists, so the departure is seen before the change.
        Assert.True(level.Exists() && Vector3.Distance(mesh.Position, moored) is > 4f and < 6f);
        // He is seen on her deck as she leaves, and she leaves a wake.
        Assert.All(Ship._underWay, part => Assert.True(part.IsActive));
        // The checks over all the parts would also pass on an empty list, so this gives them their
        // weight.
        Assert.NotEmpty(Ship._underWay);
        // Covered by the normal look, as any change of level that is not a raid.
        Assert.Equal(SplashTransition.ViewStyle.Normal, Ship.TransitionSplashStyle);
        TickUntil(() => !level.Exists());
    }

    [Fact]
    public void On_an_island_whose_only_mission_left_is_to_sail_the_ship_goes_straight_home_and_starts_the_cooldown()
    {
        // Leaves just the last mission open, which the assertion on its condition confirms to be
        // the one of leaving the island.
        foreach (var mission in GameSettings.Instance.GetMissionsListFor(Wilds)!._missions.SkipLast(1))
            Save.SetMissionCompleted(mission);
        Save.PrincessWasEscaped = true;
        Enter(Wilds);
        Assert.IsType<LeaveIslandMissionCondition>(MissionsManager.Instance.CurrentMission!.Condition);
        Assert.Equal("Sails to Lumora", Sign(Ship));

        Ship.EnterToGate(Hero, Place);
        Tick();
        // Although the princess has escaped, no chart opens here, as there is nothing left to
        // choose.
        Assert.Null(UIScreenLayout.FindScreen<IslandsMapScreen>());
        TickUntil(() => Location.NullableInstance is { LevelName: GameSaveData.LevelName, IsLoaded: true });
        // The voyage home starts the cooldown, unlike the one to the princess, which leaves it at
        // zero.
        Assert.True(Save.DistantIslandTimeToUpdate() > 0f);
    }

    [Fact]
    public void Elsewhere_the_ship_opens_the_chart_and_a_chart_closed_without_a_choice_lets_him_board_again()
    {
        Save.PrincessWasEscaped = true;
        Enter(Princess);
        Assert.Equal("Pick on the sea chart", Sign(Ship));
        Ship.EnterToGate(Hero, Place);
        var map = Opened<IslandsMapScreen>();
        // The chart shows the ship at the princess's island, where it lies.
        Assert.True(Ship.Trigger.WasEntered && map.ShowsShip);
        map.Close();
        TickUntil(() => !map.Exists());
        // Closing the chart frees the gate again; otherwise the hero could not board a second
        // time.
        Assert.False(Ship.Trigger.WasEntered);
        Assert.Equal(Princess, Location.Instance.LevelName);
        Assert.Equal(0, Save.TutorialCompleteTripCounter);
    }

    [Fact]
    public void Each_pier_at_home_names_where_its_ship_sails_by_the_name_the_player_gave_the_island()
    {
        AtTheWharf();
        var raid = BaseGate.Instances.OfType<ShipGate>().Single(ship => ship.IsRaidShip);
        Assert.Equal("Sails to Raid Hub", Sign(raid));
        Save.SetIslandName(Princess, "Anchor Rock");
        Assert.Equal("Sails to Anchor Rock", Sign(Ship));

        // It looks again four times a second, and makes its words anew only when they change.
        var sign = Ship.Get<PierSign>()!;
        // The sign has just shown this same text, so another refresh must allocate nothing. Any
        // allocation on this thread between the two readings fails the test.
        var before = GC.GetAllocatedBytesForCurrentThread();
        sign.Refresh();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // Once the princess is free, the same ship opens the chart.
        Save.PrincessWasEscaped = true;
        Assert.Equal("Pick on the sea chart", Sign(Ship));
    }

    [Fact]
    public void Missions_and_tips_find_the_ship_as_the_way_off_an_island()
    {
        Enter(Princess);
        Assert.Same(Ship.Transform, MissionTarget.GetShip());
        // With no target of its own to focus on, a quest falls back to the ship.
        Assert.Same(Ship.Transform, QuestMission.TryGetCommomGameraFocusFallback(null));
    }

    /// <summary>What the plate over the ship reads, once it has looked again.</summary>
    private static string Sign(ShipGate ship)
    {
        // Slightly longer than the quarter second between two looks of the sign.
        TickSeconds(0.3f);
        return ship.Get<PierSign>()!.Text;
    }

    private static void AtTheWharf()
    {
        // Bought before the level loads, so that the wharf is there when the ships are looked for.
        Save.ForcePurchaseProduct("Cell_Wharf", "Cell_Wharf", permanently: false);
        Enter(GameSaveData.LevelName);
    }

    private static void Enter(string level)
    {
        Manager.CurrentLevelName = level;
        // Reloads without a transition, then waits for the hero as well, since boarding needs him.
        Await(Manager.ReloadLevelAsync(NoTransition, default));
        WaitForLevel();
        TickUntil(() => Location.Instance.PlayerCharacter is not null);
    }

    private static T Opened<T>() where T : class
    {
        TickUntil(() => UIScreenLayout.FindScreen<T>() is not null);
        TickSeconds(0.6f);
        return UIScreenLayout.FindScreen<T>()!;
    }
}
