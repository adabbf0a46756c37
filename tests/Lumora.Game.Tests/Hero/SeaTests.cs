/*
 * Plays the boat, fishing and swimming rules in a small harbour built from the Harbour text. Board
 * walks him to the shore and presses the boarding button, after which tests steer with Lean and
 * LetGo or jump with SailTo. The boat is a single shared instance, and its Active flag tells
 * whether he is aboard. Messages on the screen are read through Said, and waiting is done in game
 * time, since landing, boarding again and reviving fish depend on pauses.
 */
namespace Lumora.Game.Tests;

public sealed class SeaTests : HeroTest
{
    /// <summary>
    /// Areas read as x, z, width and depth. The waters span x from -20 to 20 and z from -60 to -8;
    /// the sand strips leave a gap from x = -0.2 to 1 in front of the boat; the swimming water
    /// starts at x = 9. The ranges asserted below rest on these numbers.
    /// </summary>
    private const string Harbour = """
        { "kind": "boat", "at": [0, -11.6], "waters": [-20, -60, 40, 52] },
        { "kind": "sand", "area": [1, -9, 4, 1] }, { "kind": "sand", "area": [-5, -9, 4.8, 1] },
        { "kind": "fishing-place", "at": [0, -40] }, { "kind": "water", "area": [9, -5, 10, 10] },
        { "kind": "fisher-upgrade", "id": "FisherUpgrade_Herring", "fish": "Herring", "at": [0, 7] }
        """;

    /// <summary>
    /// Ground is right over the fishing place. Offshore is 22 units from it, far enough for the
    /// school to be put away, and still clear of the sand.
    /// </summary>
    private static readonly Vector3 Ground = new(0f, Sea.Level, -40f);
    private static readonly Vector3 Offshore = new(0f, Sea.Level, -18f);

    private static PlayerBoat Boat => PlayerBoat.Instance!;

    private static FishingPlace School => Scenes.Find<FishingPlace>()!;

    [Fact]
    public void He_lands_at_the_nearest_sand_only_after_steering_and_letting_go()
    {
        Board();
        // A second without steering must not put him ashore, although the boat starts beside the
        // sand.
        TickSeconds(1f);
        Lean(Vector2.UnitY * 0.1f);
        TickSeconds(0.2f);
        Assert.True(Boat.Active);

        LetGo();
        Tick(2);
        Assert.False(Boat.Active);
        // From x near 0 the strip that ends at -0.2 is nearer than the one that begins at 1, so he
        // must land around the first.
        Assert.InRange(Place.X, -0.5f, 0.3f);

        // Losing the shore during the pause must not leave the boat closed for good.
        Boat.StopExit();
        // Boarding is refused right after a landing. The same call works once 1.1 seconds have
        // passed, which shows that StopExit did not cancel the end of the pause.
        Boat.Enter(Hero.ResourceCollector);
        Assert.False(Boat.Active);
        TickSeconds(1.1f);
        Boat.Enter(Hero.ResourceCollector);
        Assert.True(Boat.Active);
    }

    [Fact]
    public void Ashore_in_its_ring_the_button_comes_once_the_boat_may_be_boarded_and_boards_at_the_first_press()
    {
        Board();
        Lean(Vector2.UnitY * 0.1f);
        TickSeconds(0.2f);
        LetGo();
        Tick(2);
        Assert.False(Boat.Active);
        // He already stands in the trigger and will not enter it again, so the button has to
        // appear by itself when the pause ends: not yet after 0.5 seconds, but there after 1.3.
        Assert.Contains(Hero.ResourceCollector, Scenes.Find<BoatEnterTrigger>()!.Targets);
        TickSeconds(0.5f);
        Assert.Null(Scenes.Find<GetOnBoatButton>());

        TickSeconds(0.8f);
        Click(Scenes.Find<GetOnBoatButton>()!._button);
        TickUntil(() => Boat.Active);
    }

    [Fact]
    public void At_sea_the_boat_glides_to_a_stop_and_keeps_him_aboard()
    {
        Board();
        Lean(-Vector2.UnitY);
        TickSeconds(1.5f);
        LetGo();
        var released = Boat.Position;
        TickSeconds(2f);
        // The range has a lower bound too: the boat must neither stop dead when he lets go nor
        // drift on without end.
        Assert.InRange(Vector3.Distance(released, Boat.Position), 3f, 4f);
        Assert.True(Boat.Active);
    }

    [Fact]
    public void Pushed_against_the_edge_of_its_waters_the_boat_says_why_it_goes_no_further_until_he_lets_go()
    {
        Board();
        SailTo(Offshore);
        Lean(Vector2.UnitX);
        TickSeconds(1f);
        // He has pushed for a second without a message, so steering alone does not bring it up;
        // the wait below ends when the boat is held at the edge.
        Assert.DoesNotContain(Said(), text => text.Contains("boat_blocked_tip_key".Localized()));

        TickUntil(() => Said().Any(text => text.Contains("boat_blocked_tip_key".Localized())));
        // The waters end at x = 20, and the boat has to stop a little inside that.
        Assert.InRange(Boat.Position.X, 17f, 20f);
        Assert.True(Boat.Active);

        LetGo();
        TickSeconds(0.5f);
        Assert.DoesNotContain(Said(), text => text.Contains("boat_blocked_tip_key".Localized()));
    }

    [Fact]
    public void Pushed_against_the_sand_where_letting_go_lands_him_the_boat_says_nothing_of_floats()
    {
        Board();
        SailTo(Offshore);
        Lean(Vector2.UnitY);
        TickUntil(() => Boat.Position.Z > -12f);
        // Two more seconds of pushing towards the sand give a message time to appear if one were
        // coming.
        TickSeconds(2f);
        Assert.DoesNotContain(Said(), text => text.Contains("boat_blocked_tip_key".Localized()));

        LetGo();
        TickSeconds(1f);
        Assert.False(Boat.Active);
    }

    [Fact]
    public void A_school_is_remembered_and_revives_only_while_somebody_waits()
    {
        Board();
        SailTo(Ground);
        // Fifteen fish of three kinds, counted in the order in which the kinds first occur in the
        // list.
        Assert.Equal([3, 10, 2], School.School.CountBy(fish => fish.Type).Select(kind => kind.Value));
        Assert.Empty(Scenes.Find<FishingTrigger>()!.Targets);

        // Takes the three of the first kind and one of the ten, so 9 and 2 must remain when he
        // comes back.
        Catch(4);
        SailTo(Offshore);
        Assert.Empty(School.School);
        SailTo(Ground);
        Assert.Equal([9, 2], School.School.CountBy(fish => fish.Type).Select(kind => kind.Value));

        Catch(11);
        SailTo(Offshore);
        // Sixteen seconds away revive nothing, while fifteen seconds spent at the place bring back
        // all fifteen. Time therefore counts only while he is there.
        TickSeconds(16f);
        SailTo(Ground);
        Assert.Empty(School.School);
        TickSeconds(15f);
        Assert.Equal(15, School.School.Count);

        static void Catch(int count)
        {
            // Collects the fish directly, without the trigger's reach or a rod. ToList takes the
            // selection first, so collecting may change the school during the loop.
            School.School.Take(count).ToList().ForEach(fish => fish.Resource.Collect(Boat.Transform));
            TickSeconds(0.5f);
        }
    }

    [Fact]
    public void A_fish_above_the_level_shows_a_badge_until_its_upgrade_is_bought()
    {
        Save.UnlockUpgrade(UpgradeType.FishingRod);
        Save.UnlockUpgrade(UpgradeType.SwimmingTool);
        Board();
        SailTo(Offshore);
        var reach = Scenes.Find<FishingTrigger>()!;
        var herring = Release();
        Assert.Empty(reach.Targets);
        // The badge and the message both name level 2, the one he still lacks, and the fish is no
        // target until then.
        Assert.Equal("2", Scenes.Find<FishLock>()!._text.Text);
        Assert.Contains(Said(), text => text.Contains(string.Format("fish_lock_tip_key".Localized(), 2)));
        herring.Destroy();
        TickSeconds(0.5f);
        Assert.DoesNotContain(Said(), text => text.Contains(string.Format("fish_lock_tip_key".Localized(), 2)));

        Scenes.Find<FisherUpgrade>()!.UnlockFisherLevel();
        herring = Release();
        Release();
        // Two herrings are near now, yet the trigger holds the first alone, so it works on one
        // fish at a time.
        Assert.Equal([herring], reach.Targets);
        TickUntil(() =>
        {
            // The boat is put back on the fish at every check, so neither drift nor a moving fish
            // can break off the catch.
            Boat._agent.Warp(herring.Transform.Position);
            return Save.GetResource(Bag, ResourceType.Herring) == 1;
        });

        static FishResource Release()
        {
            var fish = FishResource.Create(FishResourceType.Herring, Boat.Position + Vector3.Back, "test");
            Tick(5);
            return fish;
        }
    }

    [Fact]
    public void The_water_opens_for_one_who_waits_at_its_barrier()
    {
        EnterYard(things: Harbour);
        Lean(Vector2.UnitX);
        // He goes on leaning against the barrier from here to the end, so the upgrade must open
        // the water without a new step from him.
        TickSeconds(3f);
        Assert.InRange(Place.X, 9f, 10.3f);
        Assert.False(Hero.FisherState);
        Assert.True(Hero.ResourceCollector.MessageInfoHandlerResource!.IsMessageShown);

        Save.UnlockUpgrade(UpgradeType.SwimmingTool);
        TickSeconds(0.6f);
        Assert.True(Hero.FisherState);
        Assert.Equal(Sea.Level, Place.Y, 0.05f);
    }

    [Fact]
    public void The_boarding_button_stands_beside_a_HUD_button_that_lies_over_its_place()
    {
        EnterYard(things: Harbour);
        Hero._agent.Warp(new Vector3(0f, 0f, -8.5f));
        var store = Session.StoreButtonCanvas;
        (store.Alpha, store.Transform.LocalScale) = (1f, Vector3.One);
        store.SceneObject.SetActive(true);
        TickSeconds(0.5f);

        // Moored where the store button covers it on the screen.
        var ray = GameplayCamera.Instance.Camera.ScreenPointToRay(store.UiRect.ScreenRect.Center);
        var mooring = new SceneObject("Mooring");
        // Finds where the ray meets the ground at y = 0. From a height of 10 with a direction of
        // -0.5 in y, the distance is 10 / 0.5 = 20.
        mooring.Transform.Position = ray.GetPoint(-ray.Origin.Y / ray.Direction.Y);
        var button = Scenes.Find<GetOnBoatButton>()!;
        button.Initialize(mooring.Transform);
        TickSeconds(0.5f);

        var face = HudArea.Reach(button._canvasGroup.UiRect);
        Assert.False(face.Overlaps(store.UiRect.ScreenRect), $"{face} lies under the store button");
        // A rectangle that equals its own intersection with the screen lies wholly on the screen.
        Assert.Equal(face, face.Intersect(new Rect(Vector2.Zero, Screen.Size)));
        Click(button._button);
        TickUntil(() => Boat.Active);
    }

    /// <summary>
    /// Builds a fresh yard on every call, so anything placed in an earlier yard must not be relied
    /// on afterwards. Saved upgrades may be set before it.
    /// </summary>
    private static void Board()
    {
        EnterYard(things: Harbour);
        Hero._agent.Warp(new Vector3(0f, 0f, -8.5f));
        TickSeconds(0.5f);
        Click(Scenes.Find<GetOnBoatButton>()!._button);
        TickUntil(() => Boat.Active);
    }

    private static IEnumerable<string> Said() => Scenes.FindAll<MessageInfo>().Select(bubble => bubble._text.Text);

    private static void SailTo(Vector3 place)
    {
        // Jumps without steering, so no landing is set off; the half second lets triggers and the
        // school notice the new place.
        Boat._agent.Warp(place);
        TickSeconds(0.5f);
    }
}
