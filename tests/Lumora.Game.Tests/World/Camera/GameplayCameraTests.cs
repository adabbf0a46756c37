namespace Lumora.Game.Tests;

public sealed class GameplayCameraTests : RunningGameTest
{
    private readonly CameraTarget _followed;

    public GameplayCameraTests()
    {
        Enter("Yard", """ "is": "Plain", "cameraBounds": [-5, -5, 10, 10] """);
        Manager.RunLevel();
        Rig.Target = _followed = Spawn(new CameraTarget(), new Vector3(40f, 0f, 2f));
        TickSeconds(1f);
    }

    private static GameplayCamera Rig => GameplayCamera.Instance;

    [Fact]
    public void ATourLeavesTheBoundsAndComesBackWhateverItsCallbacksDo()
    {
        AssertLooksAt(new Vector3(5f, 0f, 2f));
        List<string> calls = [];
        var far = Spawn(new CameraTarget(), new Vector3(-30f, 0f, 0f)).Transform;

        Rig.FocusTargets([], 0f, 0f, () => calls.Add("never"), () => calls.Add("empty"));
        Rig.FocusTarget(far, 0f, 1f, () => throw new InvalidOperationException(), () => calls.Add("back"));
        Rig.FocusTarget(far, 0f, 1f, () => calls.Add("busy"), () => calls.Add("busy end"));
        TickSeconds(1.5f);
        AssertLooksAt(far.Position);
        TickSeconds(2.5f);

        ExpectError("Focus camera action invoker has been destroyed.");
        Assert.Equal(["empty", "busy", "busy end", "back"], calls);
        Assert.Same(_followed, Rig.Target);
        AssertLooksAt(new Vector3(5f, 0f, 2f));
    }

    /// <summary>
    /// The stick waits through a tour; a key or a press on the world meanwhile is told why, and only then, also one held down
    /// since before the tour took the stick.
    /// </summary>
    [Fact]
    public void AKeyOrAPressOnTheWorldDuringATourBringsUpTheFramesCaptionUntilTheTourIsOver()
    {
        var frame = Scenes.Find<TourFrame>()!;
        var far = Spawn(new CameraTarget(), new Vector3(-30f, 0f, 0f)).Transform;
        foreach (var (byKey, heldBefore) in (ReadOnlySpan<(bool, bool)>)[(true, false), (false, false), (true, true), (false, true)])
        {
            if (heldBefore)
                Hold(byKey, true);

            Rig.FocusTarget(far, 0f, 1f);
            TickSeconds(0.5f);
            Assert.Equal((true, true, heldBefore), (Rig.HoldsStick, frame.IsShown, frame._caption.SceneObject.IsActive));

            if (!heldBefore)
                Hold(byKey, true);
            Tick(2);
            Assert.True(frame._caption.SceneObject.IsActive);

            TickSeconds(3f);
            Assert.Equal((false, false), (Rig.IsTouring, frame._caption.SceneObject.IsActive));
            Hold(byKey, false);
            Tick(2);
        }

        void Hold(bool byKey, bool down)
        {
            if (byKey)
            {
                Input.SendKey(Key.UpArrow, down);
                return;
            }

            Input.SendPointerMove(Backend.ScreenSize / 2f);
            Input.SendPointerButton(down);
        }
    }

    /// <summary>
    /// A moment of the story tells its line in the frame from the start, untouched, whether a look or the story's own holding of
    /// the stick; a look without one keeps the promise for a key that waits.
    /// </summary>
    [Fact]
    public void AStorysLineShowsInTheFrameFromTheStartAndThePromiseOnlyForInputThatWaits()
    {
        var frame = Scenes.Find<TourFrame>()!;
        var far = Spawn(new CameraTarget(), new Vector3(-30f, 0f, 0f)).Transform;
        Rig.FocusTarget(far, 0f, 1f, storyLine: "intro_1_line_key");
        TickSeconds(0.5f);
        Assert.Equal((true, "intro_1_line_key"), (frame._caption.SceneObject.IsActive, frame._line.Key));
        TickSeconds(3f);
        Assert.Equal((false, null), (frame._caption.SceneObject.IsActive, Rig.StoryLine));

        Rig.FocusTarget(far, 0f, 1f);
        TickSeconds(0.5f);
        Assert.Equal((true, false), (frame.IsShown, frame._caption.SceneObject.IsActive));
        Input.SendKey(Key.UpArrow, true);
        Tick(2);
        Assert.Equal((true, TourFrame.WaitKey), (frame._caption.SceneObject.IsActive, frame._line.Key));
        Input.SendKey(Key.UpArrow, false);
        TickSeconds(3f);

        Rig.HoldForStory("intro_5_wreck_key");
        TickSeconds(0.5f);
        Assert.Equal((true, true, "intro_5_wreck_key"), (frame.IsShown, frame._caption.SceneObject.IsActive, frame._line.Key));
        Rig.StopFocusRoutine();
        TickSeconds(1f);
        Assert.Equal((false, false), (frame.IsShown, Rig.HoldsStick));
    }

    /// <summary>
    /// A moment of the story that waits for the player holds the stick with its line and a hint to tap until a new key or a
    /// press on the world: a key held since before is no tap.
    /// </summary>
    [Fact]
    public void AStorysMomentWaitsForANewKeyOrPress()
    {
        var frame = Scenes.Find<TourFrame>()!;
        Input.SendKey(Key.UpArrow, true);
        Tick(2);
        var held = Rig.StartRoutine(Rig.HoldForStoryUntilTap("intro_1_line_key"));
        TickSeconds(3f);
        Assert.Equal((true, true, true, "intro_1_line_key"),
            (held.IsRunning, Rig.AwaitsTap, frame._tapHint.SceneObject.IsActive, frame._line.Key));
        Assert.False(Joystick.Instance.Enabled);

        Input.SendKey(Key.UpArrow, false);
        Tick(2);
        Assert.True(held.IsRunning);
        Input.SendPointerMove(Backend.ScreenSize / 2f);
        Input.SendPointerButton(true);
        Tick(2);
        Input.SendPointerButton(false);
        Assert.Equal((false, false, true), (held.IsRunning, Rig.AwaitsTap, Rig.HoldsStick));
        Tick(2);
        Assert.False(frame._tapHint.SceneObject.IsActive);
        Rig.GiveBackStory();
        Assert.Equal((false, true), (Rig.HoldsStick, Joystick.Instance.Enabled));
    }

    [Fact]
    public void AKeyHeldThroughATourHasTheStickBackAsTheViewTurnsBack()
    {
        var far = Spawn(new CameraTarget(), new Vector3(-30f, 0f, 0f)).Transform;
        Input.SendKey(Key.UpArrow, true);
        Rig.FocusTarget(far, 0f, 1f);
        TickSeconds(1.9f);
        Assert.True(Rig.HoldsStick);
        TickSeconds(0.3f);
        Assert.Equal((true, false), (Rig.IsTouring, Rig.HoldsStick));
        Input.SendKey(Key.UpArrow, false);
        TickSeconds(1f);
        Assert.False(Rig.IsTouring);
    }

    /// <summary>
    /// What takes the camera while a tour has the view, as the boat does when the hero walks aboard on the way back, is what
    /// the camera follows after it, also where the tour is cut short: the tour took him back, left on the sand.
    /// </summary>
    [Theory]
    [InlineData(1.5f, false)]
    [InlineData(3.5f, false)]
    [InlineData(1.5f, true)]
    public void WhatTakesTheCameraDuringATourIsWhatItFollowsAfter(float seconds, bool cutShort)
    {
        var far = Spawn(new CameraTarget(), new Vector3(-30f, 0f, 0f)).Transform;
        var boat = Spawn(new CameraTarget(), new Vector3(0f, 0f, 3f));
        Rig.FocusTarget(far, 0f, 2f);
        TickSeconds(seconds);
        Assert.True(Rig.IsTouring);
        Rig.Target = boat;
        if (cutShort)
            Rig.StopFocusRoutine();
        TickSeconds(3f);

        Assert.False(Rig.IsTouring);
        Assert.Same(boat, Rig.Target);
        AssertLooksAt(boat.Position);
    }

    [Fact]
    public void ATourAskedForOnArrivalWaitsUntilTheFirstMoveIsOverAndGivesWayToOneAskedForInPlay()
    {
        List<string> calls = [];
        foreach (var giveWay in (bool[])[false, true])
        {
            Save.IntroWasPassed = true;
            SaveAndRestart();
            // The island's task has asked for its own look on arrival; this one stands in for it.
            Rig.StopFocusRoutine();
            var far = Spawn(new CameraTarget(), new Vector3(-30f, 0f, 0f)).Transform;
            Rig.FocusTarget(far, 0.5f, 1f, () => calls.Add("look"), () => calls.Add("look over"));
            Input.SendKey(Key.UpArrow, true);
            TickSeconds(2f);
            // What the look would show, it shows while the player walks on.
            Assert.Equal((true, false, "look"), (Session.IsRunning, Rig.HoldsStick, calls[^1]));
            Input.SendKey(Key.UpArrow, false);
            if (giveWay)
            {
                Rig.FocusTarget(far, 0f, 1f, finished: () => calls.Add("in play over"));
                Assert.Equal(["look", "look over"], calls.Skip(2));
                Tick(2);
                Assert.True(Rig.HoldsStick);
            }
            else
            {
                // A stop of a moment is not yet a pause that the look may take.
                TickSeconds(AutomaticScreens.CalmSeconds - 0.2f);
                Assert.False(Rig.HoldsStick);
                TickSeconds(0.4f);
                Assert.True(Rig.HoldsStick);
                // Taking up his play again ends the look: the view comes back to him before his key walks him.
                TickSeconds(1f);
                Input.SendKey(Key.UpArrow, true);
                TickSeconds(1.1f);
                Assert.False(Rig.IsTouring);
                Input.SendKey(Key.UpArrow, false);
            }

            TickSeconds(4f);
            Assert.False(Rig.IsTouring);
        }

        Assert.Equal(["look", "look over", "look", "look over", "in play over"], calls);
    }

    [Fact]
    public void ALookThePlayerAsksForTakesThePlaceOfOneThatHasNotLeftButNotOfOneUnderWay()
    {
        List<string> calls = [];
        Save.IntroWasPassed = true;
        SaveAndRestart();
        Rig.StopFocusRoutine();
        var (old, asked) = (Spawn(new CameraTarget(), new Vector3(20f, 0f, -10f)).Transform,
            Spawn(new CameraTarget(), new Vector3(-30f, 0f, 0f)).Transform);
        // A task done on its screens before the first move left its look on arrival waiting for play to begin.
        Rig.FocusTarget(old, 0.5f, 1f, () => calls.Add("old look"), () => calls.Add("old look over"));
        GameSession.BeginPlay();
        Rig.FocusTarget(asked, 0f, 1f, () => calls.Add("asked"), () => calls.Add("asked over"), asked: true);
        Assert.Equal(["old look", "old look over"], calls);
        TickSeconds(1.5f);
        // The HUD of a started game frames the point aside, into the view it leaves free.
        var seen = Rig.Camera.WorldToScreenPoint(asked.Position).XY;
        Assert.True(Rig.HoldsStick && HudArea.FreeView().Contains(seen), $"The tour shows its point at {seen}.");

        // Once under way, a tour runs its course, and the next one asked for during it is over at once.
        Rig.FocusTarget(old, 0f, 1f, () => calls.Add("during"), () => calls.Add("during over"), asked: true);
        TickSeconds(4f);
        Assert.Equal(["old look", "old look over", "asked", "during", "during over", "asked over"], calls);
        Assert.False(Rig.IsTouring);
    }

    /// <summary>Upright and wide the HUD leaves the middle free, and a column that reaches near it moves the point aside.</summary>
    [Theory]
    [InlineData(540, 960, 0f)]
    [InlineData(1280, 720, 0f)]
    [InlineData(540, 960, 0.45f)]
    public void ATourShowsItsPointWellInsideTheViewThatTheHudLeavesFree(int width, int height, float column)
    {
        Backend.ScreenSize = new Vector2(width, height);
        if (column > 0f)
        {
            var root = UiRect.Create("Crowding");
            root.Add(new Canvas());
            root.Add(new HudArea
            {
                _parts = [UiRect.Create("Column", root).Pin(Alignment.LowerLeft, Vector2.Zero, new Vector2(column * width, height))],
            });
        }

        Tick(2);
        var (view, middle) = (HudArea.FreeView(), Backend.ScreenSize / 2f);
        Assert.False(HudArea.Covers(view.Grow(-1f)), $"The free view {view} lies under the HUD.");
        var far = Spawn(new CameraTarget(), new Vector3(-30f, 0f, 6f)).Transform;
        Rig.FocusTarget(far, 0f, 1f);
        TickSeconds(1.5f);
        var seen = Rig.Camera.WorldToScreenPoint(far.Position).XY;
        var inside = view.Grow(1f - MathF.Min(view.Width, view.Height) / 3f);
        Assert.True(inside.Contains(seen), $"{far.Position} shows at {seen}, outside {inside} of the free view {view}.");
        Assert.Equal(column == 0f, Vector2.Distance(seen, middle) < 1f);

        TickSeconds(2f);
        AssertLooksAt(new Vector3(5f, 0f, 2f));
    }

    /// <summary>
    /// By the bounds' edge the camera stops and the hero walks on off the screen's middle, but never under a column of the
    /// HUD: there the bounds give way as far as keeps him clear of it. Without a column in his way they hold as before.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void ByTheBoundsEdgeTheHeroStaysClearOfAColumnOfTheHud(int width, int height)
    {
        Backend.ScreenSize = new Vector2(width, height);
        var columnWidth = 0.3f * width;
        var (column, hero) = FollowBeside("Column", Alignment.LowerLeft, new Vector2(columnWidth, height));
        var left = -Vector3.Normalize(Rig.Camera.Transform.Right with { Y = 0f });
        foreach (var (away, underColumn) in ((float, bool)[])[(4f, false), (16f, true)])
        {
            hero._agent.Warp(left * away);
            TickSeconds(3f);
            var ground = hero.Transform.Position;
            var (feet, head) = (Rig.Camera.WorldToScreenPoint(ground).XY, Rig.Camera.WorldToScreenPoint(ground + Vector3.Up * 1.6f).XY);
            var shown = $"{away} m out: the hero from {feet} to {head} beside a column {columnWidth} wide";
            Assert.True(MathF.Min(feet.X, head.X) > columnWidth, shown);
            Assert.True(MathF.Max(feet.X, head.X) < width / 2f - (underColumn ? 1f : -1f) * 20f, shown);
        }

        // A look from there comes back to where following stands, with no jump as the hero is followed again.
        var far = Spawn(new CameraTarget(), new Vector3(-30f, 0f, 0f)).Transform;
        Rig.FocusTarget(far, 0f, 0.5f);
        var last = Rig.Transform.Position;
        var most = 0f;
        for (var ticks = 0; ticks < 4 * Time.TicksPerSecond; ticks++)
        {
            Tick();
            most = MathF.Max(most, Vector3.Distance(last, Rig.Transform.Position) * (Rig.IsTouring ? 0f : 1f));
            last = Rig.Transform.Position;
        }

        Assert.False(Rig.IsTouring);
        Assert.True(most < 0.1f, $"Following again, the camera jumped {most} m in a tick.");
    }

    /// <summary>
    /// Walked far past the bounds with no HUD beside him, to either side, ahead or back, the hero stays well inside the
    /// screen: by a bound inside the plaza, an upright window's view stayed put and he walked out of sight.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void FarPastTheBoundsTheHeroStaysWellInsideTheScreen(int width, int height)
    {
        Backend.ScreenSize = new Vector2(width, height);
        var hero = Location.Instance.PlayerCharacter!;
        Rig.Target = hero;
        var camera = Rig.Camera.Transform;
        var (right, ahead) = (Vector3.Normalize(camera.Right with { Y = 0f }), Vector3.Normalize(camera.Forward with { Y = 0f }));
        var inside = Rect.FromMinMax(Vector2.Zero, Backend.ScreenSize).Grow(-0.05f * MathF.Min(width, height));
        foreach (var way in (ReadOnlySpan<Vector3>)[right, -right, ahead, -ahead])
        {
            for (var away = 4f; away <= 24f; away += 4f)
            {
                hero._agent.Warp(way * away);
                TickSeconds(3f);
                var ground = hero.Transform.Position;
                var (feet, head) = (Rig.Camera.WorldToScreenPoint(ground).XY, Rig.Camera.WorldToScreenPoint(ground + Vector3.Up * 1.6f).XY);
                Assert.True(inside.Contains(feet) && inside.Contains(head), $"{away} m towards {way}: the hero from {feet} to {head}.");
            }
        }
    }

    /// <summary>
    /// Held by the bounds' far edge, as by the home's far wall, the hero in the middle of the screen's width does not stand
    /// under a card across the top that is wider than half the screen: the bounds give way down from it, since they held
    /// nothing sideways.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void ByTheFarEdgeTheHeroStaysClearOfAWideCardAcrossTheTop(int width, int height)
    {
        Backend.ScreenSize = new Vector2(width, height);
        var (card, hero) = FollowBeside("Card", Alignment.UpperLeft, new Vector2(0.6f * width, 0.3f * height));
        var ahead = Vector3.Normalize(Rig.Camera.Transform.Forward with { Y = 0f });
        var held = 0;
        for (var away = 4f; away <= 24f; away += 2f)
        {
            hero._agent.Warp(ahead * away);
            TickSeconds(3f);
            var ground = hero.Transform.Position;
            var (feet, head) = (Rig.Camera.WorldToScreenPoint(ground).XY, Rig.Camera.WorldToScreenPoint(ground + Vector3.Up * 1.6f).XY);
            // His shoulders, a few pixels either side of the line from his feet to his head.
            var shoulders = new Vector2(10f, 0f);
            var body = Rect.FromMinMax(Vector2.Min(feet, head) - shoulders, Vector2.Max(feet, head) + shoulders);
            Assert.False(body.Overlaps(card.ScreenRect), $"{away} m ahead: the hero from {feet} to {head} under the card at {card.ScreenRect}.");
            held += MathF.Abs(body.Center.Y - height / 2f) > 0.1f * height ? 1 : 0;
        }

        Assert.True(held > 0, "The bounds never held the hero off the middle.");
    }

    /// <summary>
    /// A look at a point beside the hero keeps him in the picture with it, from his feet to his head, the point as near the
    /// middle as that allows; one at a point too far for both shows the point alone, as ever. Either way the rig keeps the
    /// height from which it follows him, so that a look pans and never zooms in, also at a point below or above his ground.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void ATourKeepsTheHeroInThePictureWhereHeAndItsPointBothFit(int width, int height)
    {
        Backend.ScreenSize = new Vector2(width, height);
        var hero = Location.Instance.PlayerCharacter!;
        Rig.Target = hero;
        TickSeconds(1f);
        Tick(2);
        var (view, following) = (HudArea.FreeView(), Rig.Transform.Position.Y);
        // Points below and above his ground too: a plot still under the sea beside the high island, the top of a tower.
        foreach (var (away, together) in ((Vector3, bool)[])[(new(0f, 0f, 14f), true), (new(0f, 0f, -14f), true), (new(9f, 0f, 0f), true),
            (new(-6f, -4f, 10f), true), (new(5f, 3f, -6f), true), (new(0f, 0f, 60f), false)])
        {
            var ground = hero.Transform.Position;
            var point = Spawn(new CameraTarget(), ground + away).Transform;
            Rig.FocusTarget(point, 0f, 1f);
            TickSeconds(1.5f);
            var seen = Rig.Camera.WorldToScreenPoint(point.Position).XY;
            var (feet, head) = (Rig.Camera.WorldToScreenPoint(ground).XY, Rig.Camera.WorldToScreenPoint(ground + Vector3.Up * 1.6f).XY);
            var shown = $"{away}: the point at {seen}, the hero from {feet} to {head} in {view}";
            Assert.True(view.Contains(seen), shown);
            Assert.True(together == (view.Contains(feet) && view.Contains(head)), shown);
            if (!together)
                Assert.True(Vector2.Distance(seen, Backend.ScreenSize / 2f) < 1f, shown);

            Assert.Equal(following, Rig.Transform.Position.Y, 0.01f);
            TickSeconds(2f);
            Assert.False(Rig.IsTouring);
        }
    }

    /// <summary>
    /// A look at a point far up and across from the hero pushes him towards a corner of the picture: he keeps well clear of
    /// the column of buttons beside it and of the bars, not squeezed against them with his bar under the buttons.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 4f, 16f)]
    [InlineData(1280, 720, 20f, 12f)]
    public void ATourKeepsTheHeroWellClearOfTheHudsColumnBesideHim(int width, int height, float right, float ahead)
    {
        Backend.ScreenSize = new Vector2(width, height);
        var (column, hero) = FollowBeside("Column", Alignment.LowerLeft, new Vector2(0.08f * width, 0.6f * height));
        TickSeconds(1f);
        Tick(2);
        var view = HudArea.FreeView();
        var clear = view.Grow(-MathF.Min(view.Width, view.Height) / 16f);
        var ground = hero.Transform.Position;
        var (across, forward) = (Rig.Camera.Transform.Right.Flat.Normalized, Rig.Camera.Transform.Up.Flat.Normalized);
        var point = Spawn(new CameraTarget(), ground + across * right + forward * ahead).Transform;
        Rig.FocusTarget(point, 0f, 1f);
        TickSeconds(1.5f);
        var (feet, head) = (Rig.Camera.WorldToScreenPoint(ground).XY, Rig.Camera.WorldToScreenPoint(ground + Vector3.Up * 1.6f).XY);
        var seen = Rig.Camera.WorldToScreenPoint(point.Position).XY;
        var shown = $"the point at {seen}, the hero from {feet} to {head}, beside a column to {column.ScreenRect.Max.X}, in {clear}";
        Assert.True(view.Contains(seen) && view.Contains(feet), shown);
        Assert.True(clear.Contains(feet) && clear.Contains(head), shown);
        TickSeconds(2f);
        Assert.False(Rig.IsTouring);
    }

    /// <summary>
    /// A look at a point far up and to the left pushes the hero towards the lower right, where the sword button stands: his
    /// bar over his head keeps clear of it and inside the view too, not only his feet and head, and once the look is over the
    /// view is back over him. After a task's reward, his bar was cut by the button.
    /// </summary>
    [Theory]
    [InlineData(540, 960, -4f, 16f)]
    [InlineData(1280, 720, -20f, 12f)]
    [InlineData(1280, 720, -12f, 8f)]
    public void ATourKeepsTheHerosBarClearOfTheButtonBesideHimAndComesBackToHim(int width, int height, float right, float ahead)
    {
        Backend.ScreenSize = new Vector2(width, height);
        var (button, hero) = FollowBeside("Sword", Alignment.LowerRight, new Vector2(0.08f * width, 0.3f * height));
        hero.Health.ShowHealthBar();
        TickSeconds(1f);
        Tick(2);
        var (view, middle) = (HudArea.FreeView(), Rig.Camera.WorldToScreenPoint(hero.Transform.Position).XY);
        var ground = hero.Transform.Position;
        var (across, forward) = (Rig.Camera.Transform.Right.Flat.Normalized, Rig.Camera.Transform.Up.Flat.Normalized);
        var point = Spawn(new CameraTarget(), ground + across * right + forward * ahead).Transform;
        Rig.FocusTarget(point, 0f, 1f);
        TickSeconds(1.5f);
        var bar = HudArea.Reach((UiRect)hero.Health._healthController.HealthBar!.Transform);
        var shown = $"the hero's bar at {bar}, the point at {Rig.Camera.WorldToScreenPoint(point.Position).XY}, beside the button at {button.ScreenRect}, in {view}";
        Assert.False(bar.Overlaps(button.ScreenRect.Grow(MathF.Min(width, height) / 40f)), shown);
        Assert.True(view.Contains(bar.Min) && view.Contains(bar.Max), shown);

        TickSeconds(2f);
        Assert.False(Rig.IsTouring);
        Assert.InRange(Vector2.Distance(Rig.Camera.WorldToScreenPoint(hero.Transform.Position).XY, middle), 0f, 2f);
    }

    /// <summary>
    /// The task's arrow hangs high over what a look shows: pushed up the screen to keep the hero in the picture, or shown
    /// alone, the point keeps its whole arrow clear of the counters beside the top of the view.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void ATourKeepsTheTasksArrowOverItsPointClearOfTheCounters(int width, int height)
    {
        Backend.ScreenSize = new Vector2(width, height);
        var (counters, hero) = FollowBeside("Counters", Alignment.UpperRight, new Vector2(0.45f * width, 0.25f * height));
        TickSeconds(1f);
        foreach (var away in (Vector3[])[new(0f, 0f, 14f), new(4f, 0f, 10f), new(0f, 0f, 60f)])
        {
            var point = Spawn(new CameraTarget(), hero.Transform.Position + away).Transform;
            var arrow = HintArrow.Create(point.Position);
            Rig.FocusTarget(point, 0f, 1f);
            TickSeconds(1.5f);
            var shown = arrow.Get<KeptInView>()!.OnScreen(Rig.Camera)!.Value;
            var where = $"{away}: the arrow at {shown}, the counters at {counters.ScreenRect}";
            Assert.False(shown.Overlaps(counters.ScreenRect), where);
            Assert.True(shown.Y >= 0f && shown.Max.Y <= height, where);
            TickSeconds(2f);
            Assert.False(Rig.IsTouring);
            arrow.Destroy();
        }
    }

    /// <summary>
    /// By a shore a wide window leans a little towards the land, keeping the hero near the middle, so that it is not half
    /// empty sea; the upright window keeps him in the middle, as ever, and so does the wide one where he stands far out at sea.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void AWideWindowLeansTowardsTheLandByTheShoreAndAnUprightOneKeepsTheHeroInTheMiddle(int width, int height)
    {
        Backend.ScreenSize = new Vector2(width, height);
        var hero = Location.Instance.PlayerCharacter!;
        (Rig.Target, Rig.CameraBound) = (hero, null);
        var edge = hero.Transform.Position;
        while (Navigation.FindNearest(edge + Vector3.Right, out _, 0.1f))
            edge += Vector3.Right;

        var middle = Backend.ScreenSize / 2f;
        foreach (var (place, leans) in ((Vector3, bool)[])[(edge, width > height), (FarAway, false)])
        {
            hero.Transform.Position = place;
            TickSeconds(4f);
            // The camera follows a point over his head.
            var seen = Rig.Camera.WorldToScreenPoint(((ICameraTarget)hero).Position).XY;
            var shown = $"the hero at {place} shows at {seen} on {width}x{height}";
            Assert.True(leans == (Vector2.Distance(seen, middle) > 0.1f * middle.X), shown);
            // A little way off the middle: farther, he stood in a corner of the picture, hidden by what stood before him.
            Assert.InRange(MathF.Abs(seen.X - middle.X), 0f, 0.17f * middle.X);
            Assert.InRange(MathF.Abs(seen.Y - middle.Y), 0f, 0.1f * middle.Y);
            if (leans)
            {
                // The land lies nearer the middle than he does, and the view has come to rest.
                var inland = Rig.Camera.WorldToScreenPoint(place + Vector3.Left * 6f).XY;
                Assert.True(Vector2.Distance(inland, middle) < Vector2.Distance(seen, middle), shown);
                var resting = Rig.Transform.Position;
                TickSeconds(1f);
                Assert.InRange(Vector3.Distance(resting, Rig.Transform.Position), 0f, 0.05f);
            }
        }
    }

    /// <summary>
    /// Walking, the view only follows: by the shore, where a wide window leans towards the land, and past a stall under a
    /// column of the HUD, which the view moves aside from, the hero holds his place on the screen every step of the way and
    /// the view keeps its angle and height. It re-frames round him only once he stands: on the pig, the view that re-framed
    /// as he went slid the pad he steered for about, and he overshot it.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void WalkingTheViewOnlyFollowsAndReframesOnceHeStands(int width, int height)
    {
        Backend.ScreenSize = new Vector2(width, height);
        var (_, hero) = FollowBeside("Column", Alignment.LowerLeft, new Vector2(0.3f * width, height));
        Rig.CameraBound = null;
        var edge = hero.Transform.Position;
        while (Navigation.FindNearest(edge + Vector3.Right, out _, 0.1f))
            edge += Vector3.Right;

        // Inland of the shore, with a stall ahead on his left that lies under the column as he passes it.
        var start = edge + Vector3.Left * 1.5f + Vector3.Back * 4f;
        new SceneObject("Stall").Add(new FramedStation { _box = new Bounds(start + new Vector3(-5f, 0.5f, 3f), new Vector3(2f, 1f, 2f)) });
        // He wakes on the first key, and walks from the next.
        Input.SendKey(Key.UpArrow, true);
        TickSeconds(2f);
        Input.SendKey(Key.UpArrow, false);
        hero._agent.Warp(start);
        TickSeconds(4f);
        var (framed, turn) = (Rig.Transform.Position - hero.Transform.Position, Rig.Camera.Transform.Rotation);
        Input.SendKey(Key.UpArrow, true);
        var most = 0f;
        for (var tick = 0; tick < 2 * Time.TicksPerSecond; tick++)
        {
            Tick();
            most = MathF.Max(most, Vector3.Distance(framed, Rig.Transform.Position - hero.Transform.Position));
        }

        Input.SendKey(Key.UpArrow, false);
        var walked = Vector3.Distance(start, hero.Transform.Position);
        Assert.True(walked > 6f, $"The hero walked {walked} m.");
        Assert.True(most < 0.001f, $"Walking {walked} m on {width}x{height}, the view drifted {most} m off him.");
        Assert.Equal(turn, Rig.Camera.Transform.Rotation);

        // The glide after he stops is over by the time a player aims at what he stopped by: a bubble he clicked a second
        // after he stood slid from under the pointer as the view still leaned towards the land.
        var settled = 0f;
        for (var (tick, before) = (1, Rig.Transform.Position); tick <= 4 * Time.TicksPerSecond; tick++, before = Rig.Transform.Position)
        {
            Tick();
            if (Vector3.Distance(before, Rig.Transform.Position) > 0.002f)
                settled = tick * Time.Step;
        }

        Assert.True(settled < 1f, $"On {width}x{height} the view glided on for {settled} s after he stood.");
        var rested = Rig.Transform.Position - hero.Transform.Position;
        Assert.True(Vector3.Distance(framed, rested) > 0.3f, $"Standing past the stall on {width}x{height}, the view kept {framed}.");
        Assert.Equal(framed.Y, rested.Y, 0.001f);
    }

    /// <summary>
    /// A wide window turned upright frames the hero in the middle at once, as its narrower view comes at once: the wide
    /// window's lean, easing away, slid the picture on for seconds under the tips and buttons round him.
    /// </summary>
    [Fact]
    public void AWindowTurnedUprightDropsTheWideLeanAtOnce()
    {
        Backend.ScreenSize = new Vector2(1280f, 720f);
        var hero = Location.Instance.PlayerCharacter!;
        (Rig.Target, Rig.CameraBound) = (hero, null);
        var edge = hero.Transform.Position;
        while (Navigation.FindNearest(edge + Vector3.Right, out _, 0.1f))
            edge += Vector3.Right;

        hero.Transform.Position = edge;
        TickSeconds(4f);
        Assert.True(Rig.Camera.WorldToScreenPoint(((ICameraTarget)hero).Position).X > 640f + 20f, "The wide window leans.");

        Backend.ScreenSize = new Vector2(540f, 960f);
        Tick(2);
        Assert.InRange(Rig.Camera.WorldToScreenPoint(((ICameraTarget)hero).Position).X, 269f, 271f);
    }

    /// <summary>
    /// Following the hero, upright and wide, the task's arrow hanging under a column of the HUD brings the view aside, level,
    /// until the arrow and the place under it show clear of the column, the hero still clear of it and at the height where he
    /// was: leaning up or down to bring the arrow out, the view carried him to the screen's bottom edge, under the pass and
    /// sword buttons. With the arrow gone the view comes back over him.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void FollowingTheHeroTheViewGlidesSidewaysToShowTheTasksArrowHangingUnderAColumnOfTheHud(int width, int height)
    {
        Backend.ScreenSize = new Vector2(width, height);
        var columnWidth = 0.25f * width;
        var (_, hero) = FollowBeside("Column", Alignment.LowerLeft, new Vector2(columnWidth, height));
        Rig.CameraBound = null;
        TickSeconds(2f);
        var feet = hero.Transform.Position;
        var middle = Rig.Camera.WorldToScreenPoint(feet).XY;
        var under = Rig.Camera.ScreenPointToRay(new Vector2(columnWidth / 2f, height / 2f));
        Assert.True(under.HitsPlane(feet, Vector3.Up, out var far));
        var arrow = HintArrow.Create(under.GetPoint(far));
        TickSeconds(4f);
        var (seen, place) = (Rig.Camera.WorldToScreenPoint(feet).XY, Rig.Camera.WorldToScreenPoint(arrow.Transform.Position).XY);
        var shown = $"the arrow's place at {place}, the hero at {seen}, where he was at {middle}, on {width}x{height}";
        Assert.True(place.X > columnWidth, shown);
        Assert.True(seen.X > middle.X && seen.X < width - 0.1f * width, shown);
        Assert.InRange(seen.Y, middle.Y - 2f, middle.Y + 2f);

        arrow.Destroy();
        TickSeconds(4f);
        Assert.InRange(Vector2.Distance(Rig.Camera.WorldToScreenPoint(feet).XY, middle), 0f, 2f);
    }

    [Fact]
    public void AShakeEndsAtRestAndAnUnknownOneDoesNothing()
    {
        Rig._shakes.RemoveAll(shake => shake.Type == ShakeType.Tank);
        Rig.DoShake(ShakeType.Tank);
        Rig.DoShake(ShakeType.None);
        Tick(3);
        Assert.Equal(Vector3.Zero, Rig._shakeAnchor.LocalPosition);

        Rig.DoShake(ShakeType.Boss, 2f);
        Tick(3);
        Assert.NotEqual(Vector3.Zero, Rig._shakeAnchor.LocalPosition);
        TickSeconds(2f);
        Assert.Equal(Vector3.Zero, Rig._shakeAnchor.LocalPosition);
    }

    /// <summary>A wide window shows more to the sides, but the hero it follows stands as tall in it as in the upright one.</summary>
    [Fact]
    public void AWideWindowShowsTheHeroAsTallAsAnUprightOne()
    {
        var hero = Location.Instance.PlayerCharacter!;
        Rig.Target = hero;
        Assert.InRange(TallnessOn(1280f, 720f) / TallnessOn(540f, 960f), 0.98f, 1.02f);

        float TallnessOn(float width, float height)
        {
            Backend.ScreenSize = new Vector2(width, height);
            TickSeconds(1f);
            var ground = hero.Transform.Position;
            var (feet, head) = (Rig.Camera.WorldToScreenPoint(ground).Y, Rig.Camera.WorldToScreenPoint(ground + Vector3.Up * 1.6f).Y);
            return (head - feet) / height;
        }
    }

    [Fact]
    public void TheViewIsFittedAgainWhenTheWindowChanges()
    {
        Assert.Equal((72, 960), FitTo(1080f, 2400f));
        // A window wider than the reference keeps the level's own height of view.
        Assert.Equal(((int)CameraRig.WideFieldOfView, 720), FitTo(1536f, 2048f));

        (int Fov, int Size) FitTo(float width, float height)
        {
            Backend.ScreenSize = new Vector2(width, height);
            Tick();
            return (MathX.RoundToInt(Rig.Camera.FieldOfView), MathX.RoundToInt(Rig.Camera.OrthographicSize));
        }
    }

    private static void AssertLooksAt(Vector3 point) =>
        Assert.InRange(Vector3.Distance(point, Rig.Transform.Position + Rig.Camera.Transform.Forward * 24f), 0f, 0.01f);

    /// <summary>A part of the HUD of that size in a corner of the screen, and the camera following the hero beside it.</summary>
    private static (UiRect Part, PlayerCharacter Hero) FollowBeside(string name, Alignment corner, Vector2 size)
    {
        var root = UiRect.Create("Crowding");
        root.Add(new Canvas());
        var part = UiRect.Create(name, root).Pin(corner, Vector2.Zero, size);
        root.Add(new HudArea { _parts = [part] });
        var hero = Location.Instance.PlayerCharacter!;
        Rig.Target = hero;
        return (part, hero);
    }
}
