namespace Lumora.Game.Tests;

public sealed class HeroMovementTests : HeroTest
{
    [Theory]
    [InlineData(false, false, 0.5f, 1f)]
    [InlineData(true, false, 0.5f, 0.5f)]
    [InlineData(false, true, 0.5f, 0.5f)]
    [InlineData(true, false, 3f, 1f)]
    public void He_walks_level_and_at_the_stick_s_angle_at_a_pace_that_may_follow_its_lean(
        bool analog, bool swims, float lean, float pace)
    {
        Settings.GetPlayerCharacterDescriptor().AllowWalking = analog;
        EnterYard();
        Hero.FisherState = swims;
        Lean(new Vector2(0.6f, 0.8f) * lean);
        var start = Place;
        TickSeconds(1f);

        Assert.True(Vector3.Distance(new Vector3(3f, 0f, 4f) * pace, Place - start) < 0.05f, $"{Place - start}");
        Assert.True(Hero.Transform.Forward.AngleTo(new Vector3(3f, 0f, 4f)) < 1f);
        Assert.True(Session.IsRunning);
    }

    [Fact]
    public void A_key_leans_the_stick_fully_and_starts_the_level()
    {
        EnterYard();
        Hero.FisherState = true;
        TickSeconds(0.5f);
        Assert.False(Session.IsRunning);
        Assert.Equal(0f, Hero.SpeedFactor);

        Input.SendKey(Key.UpArrow, true);
        Tick();
        Assert.Equal(1f, Hero.SpeedFactor, 0.001f);
        Assert.True(Session.IsRunning);

        Joystick.Instance.Enabled = false;
        Assert.Equal(0f, Hero.SpeedFactor);
    }

    [Fact]
    public void A_key_held_through_a_level_change_walks_him_on_arrival_and_starts_the_level()
    {
        EnterYard();
        Input.SendKey(Key.UpArrow, true);
        Tick();
        Enter("Meadow", "\"is\": \"Plain\", \"fixedSpawn\": true");
        Assert.NotEqual(Vector2.Zero, Joystick.Instance.Direction);

        var start = Place;
        TickSeconds(0.5f);
        Assert.True(Place.Z - start.Z > 1f, $"{Place - start}");
        Assert.True(Session.IsRunning);
    }

    [Fact]
    public void A_hand_held_through_a_level_change_walks_him_on_arrival_as_it_leaned()
    {
        EnterYard();
        Lean(Vector2.UnitX);
        Enter("Meadow", "\"is\": \"Plain\", \"fixedSpawn\": true");
        TickUntil(() => UiPointer.HitTest(Input.PointerPosition)?.Get<Joystick>() is not null);
        Tick(2);

        var start = Place;
        TickSeconds(0.5f);
        Assert.True(Place.X - start.X > 1f, $"{Place - start}");
        LetGo();
        Assert.False(Joystick.Instance.IsSteering);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void He_stirs_at_the_first_touch_and_a_held_key_ends_the_rise_where_a_still_hand_waits(bool byKeys)
    {
        Save.IntroWasPassed = false;
        EnterYard();
        var wholeBody = () => Hero._animator.GetAnimator().GetState(layer: 4)?.State.Name;
        Assert.Equal("Arrival_Pose", wholeBody());

        if (byKeys)
            Input.SendKey(Key.UpArrow, true);
        else
            Lean(Vector2.Zero);
        Tick();
        Assert.Equal(("WakeUp", true), (wholeBody(), Save.IntroWasPassed));

        if (!byKeys)
            Lean(Vector2.UnitY);
        TickSeconds(2.2f);
        Assert.Equal(byKeys, Session.IsRunning);

        Lean(Vector2.UnitX);
        Assert.True(Session.IsRunning);
    }

    /// <summary>
    /// Getting up takes a moment in which a drag cannot walk him: the stick shows so, dimmed, and the hand held through it
    /// walks him as soon as he stands, without a new move.
    /// </summary>
    [Fact]
    public void While_he_gets_up_the_stick_shows_that_it_waits_and_the_held_drag_walks_him_once_he_stands()
    {
        Save.IntroWasPassed = false;
        EnterYard();
        var start = Place;
        Lean(Vector2.UnitY);
        var stick = Joystick.Instance._stickGroup!;
        TickSeconds(0.5f);
        Assert.Equal((0.4f, start), (stick.Alpha, Place));

        TickSeconds(2f);
        Assert.Equal(1f, stick.Alpha);
        Assert.True(Vector3.Distance(Place, start) > 1f, $"Expected the held drag to walk him, but he is at {Place}.");
    }

    /// <summary>
    /// Keys rest while a lesson's shade holds the hand, and those pressed while a screen is open rest until it closes; one held
    /// since before the screen came walks on after a moment, as a hand that drags does.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Keys_rest_under_a_screen_or_a_lesson_s_shade_unless_held_since_before_the_screen(bool byShade, bool heldBefore)
    {
        EnterYard();
        if (heldBefore)
            Input.SendKey(Key.UpArrow, true);
        Tick();
        if (byShade)
            Manager.TutorialController.Shade.ShowBindedToRectTransform(Session.HeroButtonCanvas.Transform);
        else
            BackpackResourcesScreen.Show();
        TickSeconds(0.3f);
        var place = Place;
        Input.SendKey(Key.UpArrow, true);
        Input.SendKey(Key.LeftArrow, true);
        TickSeconds(1f);
        Assert.Equal(heldBefore && !byShade, Vector3.Distance(place, Place) > 1f);

        if (byShade)
            Manager.TutorialController.Shade.Hide();
        else
            UIScreenLayout.FindScreen<BackpackResourcesScreen>()!.Close();
        TickSeconds(0.5f);
        Assert.Equal(1f, Hero.SpeedFactor, 0.001f);
    }

    [Fact]
    public void The_stick_s_hint_hides_under_a_screen_and_through_a_tour_and_nudges_again_after()
    {
        EnterYardAtFirstStart();
        var hint = Joystick.Instance._stick.SceneObject;
        TickSeconds(0.2f);
        Assert.True(hint.IsActiveSelf, "the stick nudges its knob until the first step");

        BackpackResourcesScreen.Show();
        TickSeconds(0.5f);
        Assert.False(hint.IsActiveSelf, "the screen's open parts would show it");

        UIScreenLayout.FindScreen<BackpackResourcesScreen>()!.Close();
        TickSeconds(0.5f);
        Assert.True(hint.IsActiveSelf);

        // A tour puts the stick away: its hint would say that a drag walks him meanwhile.
        Joystick.Instance.Enabled = false;
        TickSeconds(0.5f);
        Assert.False(hint.IsActiveSelf, "the hint of a stick put away by a tour");
        Joystick.Instance.Enabled = true;
        TickSeconds(0.2f);
        Assert.True(hint.IsActiveSelf);
    }

    /// <summary>
    /// Where a task's arrow stands under the stick's own place, as the pier's does on the home island, the hint moves off it,
    /// and off the hero lying on the beach.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void The_stick_s_hint_keeps_clear_of_what_a_task_points_at(int width, int height)
    {
        Backend.ScreenSize = new Vector2(width, height);
        EnterYardAtFirstStart();
        TickSeconds(0.2f);
        var (hint, camera) = (Joystick.Instance._stick, GameplayCamera.Instance.Camera);
        var ray = camera.ScreenPointToRay(hint.ScreenRect.Center);
        Assert.True(ray.HitsPlane(Vector3.Zero, Vector3.Up, out var distance));
        var arrow = HintArrow.Create(ray.GetPoint(distance) with { Y = 0f });
        TickSeconds(0.3f);

        var (pointed, reach) = (arrow.Get<KeptInView>()!.OnScreen(camera)!.Value, hint.ScreenRect);
        Assert.True(hint.SceneObject.IsActive, "the hint to nudge on");
        Assert.False(reach.Overlaps(pointed), $"At {width}x{height} the hint at {reach} covers the arrow at {pointed}.");
        Assert.False(HudArea.Covers(reach), $"At {width}x{height} the hint at {reach} lies under the HUD.");
        var hero = HudClearance.HeroOnScreen()!.Value;
        Assert.False(reach.Overlaps(hero), $"At {width}x{height} the hint at {reach} covers the hero at {hero}.");
    }

    /// <summary>
    /// The hint teaches a drag once: a player who has walked, even by keys, meets no stick drawn in the next level, where his
    /// first move still counts as his first.
    /// </summary>
    [Fact]
    public void After_a_walk_the_next_level_shows_no_hint_and_waits_for_its_first_move()
    {
        EnterYardAtFirstStart();
        TickSeconds(0.2f);
        Input.SendKey(Key.UpArrow, true);
        TickSeconds(0.3f);
        Input.SendKey(Key.UpArrow, false);

        EnterYard();
        var (stick, moves) = (Joystick.Instance, 0);
        stick.Moved += () => moves++;
        TickSeconds(1f);
        Assert.False(stick._stick.SceneObject.IsActiveSelf, "a stick drawn over the world that nobody holds");
        Assert.Equal((0, Vector2.Zero), (moves, stick.Direction));

        Input.SendKey(Key.UpArrow, true);
        TickSeconds(0.3f);
        Input.SendKey(Key.UpArrow, false);
        Tick();
        Assert.True(moves > 0);
        Assert.False(stick._stick.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void A_walk_by_keys_ends_the_hint_and_puts_the_stick_away_when_they_let_go_but_a_hand_keeps_it()
    {
        EnterYardAtFirstStart();
        var stick = Joystick.Instance._stick.SceneObject;
        TickSeconds(0.2f);
        Input.SendKey(Key.UpArrow, true);
        TickSeconds(0.3f);
        Input.SendKey(Key.UpArrow, false);
        TickSeconds(0.3f);
        Assert.False(stick.IsActiveSelf, "an idle stick left standing over the world");

        Lean(Vector2.UnitX);
        Input.SendKey(Key.UpArrow, true);
        Tick();
        Input.SendKey(Key.UpArrow, false);
        Tick();
        Assert.True(stick.IsActiveSelf, "the stick under the hand");
        LetGo();
        Assert.False(stick.IsActiveSelf);
    }

    /// <summary>
    /// A save played before, started again at another size with the mouse resting over the middle of the window, draws no
    /// stick until the player presses, and then under his hand.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void A_save_played_before_starts_with_no_stick_until_a_press(int width, int height)
    {
        Backend.ScreenSize = new Vector2(width, height);
        EnterYard();
        var stick = Joystick.Instance._stick;
        Input.SendPointerMove(Screen.Size / 2f);
        TickSeconds(1f);
        Assert.False(stick.SceneObject.IsActiveSelf, $"At {width}x{height} a stick stands over the world before any touch.");

        Lean(Vector2.UnitX);
        Assert.True(stick.SceneObject.IsActiveSelf);
        Assert.True(Vector2.Distance(stick.ScreenRect.Center, StickCenter) < 1f, $"the stick at {stick.ScreenRect.Center}");
        LetGo();
        Assert.False(stick.SceneObject.IsActiveSelf);
    }

    /// <summary>The game's first start, when the hero still lies on the beach and the stick nudges its knob.</summary>
    private void EnterYardAtFirstStart()
    {
        Save.IntroWasPassed = false;
        EnterYard();
    }

    [Theory]
    [InlineData("grass")]
    [InlineData("field")]
    public void Steps_rustle_in_tall_growth(string kind)
    {
        EnterYard(things: $$"""{ "kind": "{{kind}}", "at": [5, 5] }""");
        var steps = Hero.ResourceCollector.AudioEmitter!;
        var usual = steps.StepSfx;

        Hero._agent.Warp(new Vector3(5f, 0f, 5f));
        TickSeconds(0.1f);
        Assert.NotEqual(usual, steps.StepSfx);

        Hero._agent.Warp(Vector3.Zero);
        TickSeconds(0.5f);
        Assert.Equal(usual, steps.StepSfx);
    }

    [Theory]
    [InlineData("BattleZone", 1f, 0f, false, true)]
    [InlineData("BattleZone", 0.4f, 0f, false, false)]
    [InlineData("BattleZone", 1f, 0.6f, false, false)]
    [InlineData("BattleZone", 1f, 0f, true, false)]
    [InlineData("BossZone", 1f, 0f, false, false)]
    public void Only_a_quick_long_flick_on_foot_in_a_battle_zone_rolls(
        string zone, float lean, float held, bool swims, bool rolls)
    {
        EnterYard(zone);
        Hero.FisherState = swims;
        Lean(Vector2.UnitX * lean);
        TickSeconds(held);
        var start = Place;
        LetGo();
        TickSeconds(1f);

        Assert.Equal(rolls ? 5f : 0f, Place.X - start.X, 0.2f);
    }

    /// <summary>
    /// A camera tour puts the stick away; the hand that held it through the tour, or came down during it, walks on after it
    /// and lets go: the press began long before, so that is no flick.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_drag_held_through_a_tour_walks_on_after_it_and_letting_go_then_does_not_roll(bool downDuringTour)
    {
        EnterYard("BattleZone");
        if (!downDuringTour)
            Lean(Vector2.UnitX);
        Joystick.Instance.Enabled = false;
        Tick();
        if (downDuringTour)
            Lean(Vector2.UnitX);
        TickSeconds(1f);
        Joystick.Instance.Enabled = true;
        var back = Place;
        Tick(6);
        Assert.True(Place.X - back.X > 0.2f, $"{Place - back}");

        var start = Place;
        LetGo();
        TickSeconds(1f);
        Assert.Equal(0f, Place.X - start.X, 0.2f);
    }

    /// <summary>A drag that began while a tour had the stick put away steers once it is back, though the hand moves no more.</summary>
    [Fact]
    public void A_drag_begun_during_a_tour_steers_when_the_stick_comes_back()
    {
        EnterYard();
        Joystick.Instance.Enabled = false;
        Tick();
        Lean(Vector2.UnitX);
        TickSeconds(0.5f);
        Joystick.Instance.Enabled = true;
        var back = Place;
        TickSeconds(0.5f);
        Assert.True(Joystick.Instance.Direction.X > 0.9f, $"{Joystick.Instance.Direction}");
        Assert.True(Place.X - back.X > 0.2f, $"{Place - back}");
        LetGo();
    }

    /// <summary>
    /// In a window a release comes in after the picture that it was made on; a busy one draws a picture every few ticks.
    /// Pictures far apart, as a tool takes them, are not what a player watches.
    /// </summary>
    [Theory]
    [InlineData(6, true)]
    [InlineData(20, false)]
    public void Letting_go_stops_him_where_the_picture_before_the_last_showed_him(int ticksPerPicture, bool goesBack)
    {
        EnterYard();
        Lean(Vector2.UnitX);
        List<float> shown = [];
        for (var picture = 0; picture < 3; picture++)
        {
            Tick(ticksPerPicture);
            Graphics.DrawFrame();
            shown.Add(Place.X);
        }

        LetGo();
        Assert.Equal(goesBack ? shown[^2] : shown[^1], Place.X, 0.02f);
        Assert.True(shown[^1] - shown[^2] > 0.2f, "he walks between the pictures");
    }

    /// <summary>
    /// A tap of a key walks him a step, more than his own width, also where pictures come far apart and the let-go is taken
    /// back to the one before, and as long a step riding a pig, twice as fast, as on foot; a longer tap walks him farther, as
    /// far as a drag held as long.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(6, false)]
    [InlineData(1, true)]
    [InlineData(6, true)]
    public void A_tap_of_a_key_walks_him_a_step_and_a_longer_one_farther(int ticksPerPicture, bool riding)
    {
        EnterYard();
        var onFoot = Hero.Speed;
        if (riding)
        {
            Hero.SelectPet(new(CharacterPetType.Pig, 1));
            Assert.Equal(2f * onFoot, Hero.Speed);
        }

        var step = Joystick.StepLength;
        Assert.True(step > 2f * ((CapsuleCollider)Hero._characterCollider).Radius, "a step is wider than he is");
        var walked = 0f;
        foreach (var seconds in new[] { 0.02f, 0.1f, 0.2f, 0.4f })
        {
            var start = Place;
            Input.SendKey(Key.RightArrow, true);
            for (var tick = 1; tick <= seconds * Time.TicksPerSecond; tick++)
            {
                Tick();
                if (tick % ticksPerPicture == 0)
                    Graphics.DrawFrame();
            }

            Input.SendKey(Key.RightArrow, false);
            TickSeconds(0.5f);
            var tap = Place.X - start.X;
            Assert.True(tap >= step - 0.01f && tap >= walked - 0.01f, $"a tap of {seconds} s walked {tap}, after {walked}");
            Assert.True(Hero.Speed * seconds > step || tap <= step + Hero.Speed * Time.Step, $"a tap of {seconds} s walked {tap}");
            // A let-go takes him back at most to the picture before, which a slow window draws a long way back on the pig.
            var shownBack = Hero.Speed * Time.Step * ticksPerPicture;
            Assert.True(tap >= Hero.Speed * seconds - shownBack - 0.01f, $"a tap of {seconds} s walked {tap}");
            walked = tap;
        }
    }

    /// <summary>
    /// A walk that met something is not taken back: at the shore below a shelf of land, each short push bumped, began to
    /// slip round and was taken back, and he stood there push after push.
    /// </summary>
    [Fact]
    public void Letting_go_as_he_slips_round_what_he_met_leaves_him_where_the_slip_took_him()
    {
        EnterYard(things: """{ "kind": "prop", "model": "Cargo", "at": [2.5, 0.2], "blocks": [0.75] }""");
        Lean(Vector2.UnitX);
        for (var picture = 0; !Hero._agent.HasPressedWithin(1); picture++)
        {
            Assert.True(picture < 30, $"he never met the cargo, at {Place}");
            Tick(6);
            Graphics.DrawFrame();
        }

        Tick(6);
        Graphics.DrawFrame();
        var slipped = Place;
        LetGo();
        Assert.True(Vector3.Distance(slipped, Place) < 0.02f, $"he went back from {slipped} to {Place}");
    }

    /// <summary>
    /// A scripted walk, such as the one into the home, is not the stick's: a tap on the world during it takes nothing back.
    /// </summary>
    [Fact]
    public void A_tap_during_a_scripted_walk_leaves_him_where_the_walk_took_him()
    {
        EnterYard();
        Hero.Go(Vector3.Right, 3f);
        for (var picture = 0; picture < 3; picture++)
        {
            Tick(6);
            Graphics.DrawFrame();
        }

        var walked = Place.X;
        Lean(Vector2.Zero);
        LetGo();
        Assert.True(Place.X >= walked, $"he went back from {walked} to {Place.X}");
    }

    [Fact]
    public void The_stick_waits_for_the_end_of_a_roll_and_of_a_scripted_walk()
    {
        EnterYard("BattleZone");
        Lean(Vector2.UnitX);
        LetGo();
        Lean(Vector2.UnitY);
        TickSeconds(0.9f);
        Assert.Equal(0f, Place.Z, 0.01f);
        TickSeconds(0.3f);
        Assert.True(Place.Z > 0.5f);

        var start = Place;
        Hero.Go(Vector3.Left, 4f);
        LetGo();
        TickSeconds(1.5f);
        Assert.True(Vector3.Distance(start + Vector3.Left * 4f, Place) < 0.2f, $"{Place - start}");
    }

    [Fact]
    public void Back_from_a_cave_he_starts_at_its_mouth_until_he_walks_past_the_island_spawn()
    {
        EnterYard("BattleZone", """{ "kind": "cave-exit", "at": [-6, 8], "chest": [-6, -6] }""");
        BaseGate.Instances.OfType<CaveGate>().Single().EnterToGate(Hero, default);
        TickUntil(() => Location.NullableInstance is { LevelName: "Level", IsLoaded: true });
        WaitForLevel();
        var spawn = Location.Instance.PlayerCharacterSpawnPoint.Transform.Position;

        // As a cave's gate leaves it for the way back.
        GameSaveData.Instance.SetCurrentPosition(spawn + new Vector3(7f, 0f, 0f));
        Restart();
        WaitForLevel();
        Assert.True(Vector3.Distance(spawn, Place) > 5f, $"{spawn} {Place}");

        Hero._agent.Warp(spawn + new Vector3(1f, 0f, 1f));
        Tick(5);
        Restart();
        WaitForLevel();
        Assert.True(Vector3.Distance(spawn, Place) < 0.5f, $"{spawn} {Place}");
    }

    [Fact]
    public void A_restart_puts_him_back_where_he_last_stood_clear_of_all_that_acts_on_him_there()
    {
        SaveAndRestart();
        TickUntil(() => Joystick.NullableInstance is { Enabled: true });
        Input.SendKey(Key.UpArrow, true);
        TickSeconds(1f);
        Input.SendKey(Key.UpArrow, false);
        Tick();

        // He walks on to the tree on his left, which he would go on chopping with nobody at the keys, and the game saves as
        // he fells it.
        Assert.True(Hero.StandsWhereHeMayResume);
        Input.SendKey(Key.LeftArrow, true);
        TickUntil(() => Hero.ResourceCollector.Disabled.Count > 0);
        Input.SendKey(Key.LeftArrow, false);
        var reached = Place;
        TickSeconds(0.5f);
        App.SetFocused(false);
        App.SetFocused(true);
        Restart();
        WaitForLevel();

        var spawn = Location.Instance.PlayerCharacterSpawnPoint.Transform.Position;
        Assert.True(Vector3.Distance(reached, Place) < 0.5f && Vector3.Distance(spawn, Place) > 1f, $"{spawn} {reached} {Place}");
        TickSeconds(0.5f);
        Assert.Equal(0, Hero.ResourceCollector.Disabled.Count);
    }

    [Fact]
    public void A_hero_put_by_a_tree_comes_back_where_he_last_stood_free()
    {
        SaveAndRestart();
        TickUntil(() => Joystick.NullableInstance is { Enabled: true });
        Input.SendKey(Key.UpArrow, true);
        TickSeconds(1f);
        Input.SendKey(Key.UpArrow, false);
        Tick();
        var stood = Place;
        App.SetFocused(false);
        App.SetFocused(true);

        // Put by a tree, which he would go on chopping with nobody at the keys: that spot was never one he stood free on.
        var tree = Scenes.FindAll<ResourceEmitter>().Where(tree => tree.SceneObject.IsActive)
            .MinBy(tree => Vector3.Distance(tree.Transform.Position, Place))!.Transform.Position;
        Hero._agent.Warp(tree + (Place - tree).Flat.Normalized);
        TickSeconds(0.5f);
        Assert.NotEqual(0, Hero.ResourceCollector.Disabled.Count);
        Restart();
        WaitForLevel();

        var spawn = Location.Instance.PlayerCharacterSpawnPoint.Transform.Position;
        Assert.True(Vector3.Distance(stood, Place) < 0.3f && Vector3.Distance(stood, spawn) > 1f, $"{spawn} {stood} {Place}");
    }

    [Theory]
    [InlineData(1e30f)]
    [InlineData(float.NaN)]
    [InlineData(5000f)]
    public void A_place_out_of_every_level_in_a_damaged_save_gives_way_to_the_spawn_point(float far)
    {
        var spawn = Location.Instance.PlayerCharacterSpawnPoint.Transform.Position;
        Save.SetCurrentPosition(new Vector3(far, 0f, far));
        SaveAndRestart();
        Assert.True(Vector3.Distance(spawn, Place) < 0.5f, $"{spawn} {Place}");
        Assert.Single(Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("out of the level"));
    }
}
