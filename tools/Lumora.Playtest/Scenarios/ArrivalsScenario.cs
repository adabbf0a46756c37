namespace Lumora.Playtest;

/// <summary>
/// The first tap, the first key and the first drag after every way of arriving somewhere, and after a camera pan: each
/// acts at once, or the screen shows why it cannot yet, and no tour of the camera takes the first key or drag while it is
/// held; a key or a hand held down through a door or a pan walks on beyond it. A restart puts the hero back where he stood, unless
/// he stood where standing acts.
/// </summary>
internal sealed class ArrivalsScenario : Scenario
{
    /// <summary>Longer than a player waits for a held key or a held drag to do something.</summary>
    private const float Patience = 1.5f;

    /// <summary>In pixels, as far as a thumb leans the stick.</summary>
    private const float Lean = 70f;

    public override string Name => "arrivals";

    private Vector3 Place => Stage.Hero.Transform.Position;

    /// <summary>The open way from where he went into the home.</summary>
    private (Key Key, Vector2 Stick) _wayOut;

    protected override void Run()
    {
        Step("change scenes in the opening story, where the first drag in the next walks him", () =>
        {
            Stage.TellsStory = Stage.PlaysIntro = true;
            Stage.StartGame();
            Stage.WaitForLevel("Intro_1_IslandCaveEntering");
            // The meadow holds on its story in the story's frame, with a hint to tap; the tap plays it, and his first drag
            // after it walks him.
            WaitUntil(() => GameplayCamera.Instance.AwaitsTap, 5f, "the meadow to wait in its frame for a tap");
            Stage.TapOnInStory();
            Expect(GameSession.Instance.IsRunning, "a tap on the meadow's story to play it");
            WaitUntil(() => !GameplayCamera.Instance.IsTouring && Scenes.Find<IntroNPCOctopulus>() is null, 20f);
            ExpectFirstDragWalks("in the meadow after its story");
            Stage.PassGate(BaseGate.Instances.OfType<CaveGate>().First(gate => gate.Trigger.SceneObject.IsActive), beginPlay: false);
            ExpectFirstDragWalks("in the cave");
            Stage.WalkTo(new Vector3(0f, 0f, 16f), until: () => GameplayCamera.Instance.IsTouring);
            WaitUntil(() => !GameplayCamera.Instance.IsTouring, 10f);
            Stage.PassGate(BaseGate.Instances.OfType<CommonGate>().First(gate => gate.Trigger.SceneObject.IsActive), beginPlay: false);
            // The road's first move begins a look at the castle, which waits until that walk is over.
            ExpectFirstDragWalks("on the road to the castle");
            WaitUntil(() => GameplayCamera.Instance.HoldsStick, 5f);
            WaitUntil(() => !GameplayCamera.Instance.IsTouring, 10f);
        });
        Step("stop in the throne room before its doorway, which he sees, and no look takes the view to show it him", () =>
        {
            Stage.PassGate(BaseGate.Instances.OfType<CommonGate>().First(gate => gate.Trigger.SceneObject.IsActive));
            Stage.PassGate(BaseGate.Instances.OfType<IntroCastleGate>().First(gate => gate.Trigger.SceneObject.IsActive));
            ExpectEqual(IntroCastleGate.First_Room_Scene, Location.Instance.LevelName);
            var door = BaseGate.Instances.OfType<CommonGate>().First(gate => gate.Trigger.SceneObject.IsActive).Transform.Find("Ring")!.Position;
            Stage.WalkTo(door + (Place - door).Flat.Normalized * 3f);
            for (var stood = 0f; stood < AutomaticScreens.CalmSeconds + 2f; stood += Time.Step)
            {
                Stage.Tick();
                Expect(!GameplayCamera.Instance.HoldsStick,
                    $"no look to take the view as he stands {Vector3.Distance(Place, door):0.0} m before the doorway");
            }

            Expect(!GameplayCamera.Instance.IsTouring, "the room's look to be given up");
        });
        Step("walk aboard the boat by the pier with a key held, which sails it on at once", () =>
        {
            Stage.GoTo("Intro_5_Sea");
            var boat = Scenes.Find<PlayerBoat>()!;
            // The scene opens on the pirates leaving, and a tap plays the look at their ship.
            Stage.BeginPlay();
            Stage.WalkTo(new Vector3(3.4f, 0f, -0.5f), until: () => GameplayCamera.Instance.IsTouring);
            WaitUntil(() => !GameplayCamera.Instance.IsTouring, 10f);
            var toBoat = (boat.Transform.Position - Place).Flat;
            var (key, stick) = Stage.Arrows.MaxBy(arrow => PlayerCharacter.ToWorld(arrow.Stick) is { } way ? Vector3.Dot(way, toBoat) : -1f);
            Stage.TryWalkTo((boat.Transform.Position - PlayerCharacter.ToWorld(stick)!.Value * 5f) with { Y = 0f }, until: () => boat.Active);
            Expect(!boat.Active, $"him to stand short of the boat, at {Place}");
            Input.SendKey(key, true);
            WaitUntil(() => boat.Active, 5f);
            var start = boat.Transform.Position;
            Stage.Wait(Patience);
            var went = Vector3.Distance(boat.Transform.Position, start);
            Input.SendKey(key, false);
            Stage.Tick(2);
            Expect(went > 1f, $"the {key} held as he stepped aboard to sail the boat, but it went {went:0.0} m");
            Stage.TellsStory = Stage.PlaysIntro = false;
        });
        Step("load a game under way, where the first tap on the task card after a screen closes shows the way at once", () =>
        {
            Stage.PlayFromSave("FirstIslandHalfDone");
            LetScreensPass();
            // The task's own look at its target waits on arrival for a pause in play: the tap must not wait with it.
            OpenBackpack();
            Stage.Tap(Key.Escape);
            Stage.Wait(0.3f);
            var card = GameSession.Instance._taskCard._tipButton;
            Stage.Click(UiPointer.FindReachablePoint(card.UiRect) ?? throw new PlaytestException("The task card takes no tap."));
            Stage.WaitUntil(() => GameplayCamera.Instance.HoldsStick, "the first tap on the task card to show the way", 0.5f);
            Stage.WaitUntil(() => !GameplayCamera.Instance.IsTouring, "the look at the task to end", 15f);

            // A HUD button tapped as the screen before it goes opens as well.
            foreach (var gap in (ReadOnlySpan<float>)[0f, 0.15f])
            {
                var backpack = OpenBackpack();
                Stage.Tap(Key.Escape);
                Stage.Wait(gap);
                // Where it stands, as a player taps it, although the backpack may still be on its way out over it.
                Stage.Click(HudButton().UiRect.ScreenRect.Center);
                Stage.WaitUntil(() => UIScreenLayout.Screens.LastOrDefault() is BackpackResourcesScreen { TakesInput: true } again
                        && (again != backpack || !again.IsClosing),
                    $"a tap on the backpack's button {gap:0.00} s after the backpack was closed to open it again", Patience);
            }

            LetScreensPass();
        });
        Step("load a game under way", () =>
        {
            Stage.PlayFromSave("FirstIslandDone");
            ExpectFirstInputsAct("on the island just loaded");
        });
        Step("a drag right after a screen closes walks him, however it was closed and however soon", () =>
        {
            var stood = Place;
            foreach (var way in (ReadOnlySpan<string>)["its X", "Escape", "a tap beside it"])
            {
                foreach (var gap in (ReadOnlySpan<float>)[0f, 0.15f, 0.6f])
                {
                    ExpectDragAfterClosing(way, gap);
                    // Each drag sets off from where he stood, not from against whatever the last one walked him into.
                    Stage.WalkTo(stood);
                }
            }
        });
        Step("after a camera pan, the hand held through it steers", () =>
        {
            GameplayCamera.Instance.FocusFromPlayerTo(FarPad().Transform);
            WaitUntil(() => GameplayCamera.Instance.IsTouring && !Joystick.Instance.Enabled, 5f);
            Stage.Wait(0.3f);
            Shot("pan");
            Expect(ShowsWhyInputWaits() is not null, "the pan to look like one, with its frame");
            var (key, stick) = Stage.OpenWay();
            var center = Screen.Size * new Vector2(0.5f, 0.3f);
            Input.SendPointerMove(center);
            Input.SendPointerButton(true);
            Stage.Tick(2);
            WaitUntil(() => !GameplayCamera.Instance.IsTouring, 15f);
            Stage.Tick(2);
            var start = Place;
            Input.SendPointerMove(center + stick * Lean);
            Stage.Wait(Patience);
            Input.SendPointerButton(false);
            Stage.Tick(2);
            Expect(Vector3.Distance(Place, start) > 1f, $"the held hand to steer after the pan ({key})");
            ExpectFirstInputsAct("after the pan");
        });
        Step("a key held as a pan begins is told why it waits, and walks him on when the pan is over", () =>
        {
            var stood = Place;
            var (key, _) = Stage.OpenWay();
            Input.SendKey(key, true);
            Stage.Tick(2);
            GameplayCamera.Instance.FocusFromPlayerTo(FarPad().Transform);
            WaitUntil(() => GameplayCamera.Instance.HoldsStick, 5f);
            Stage.Wait(0.5f);
            Expect(Scenes.Find<TourFrame>() is { IsShown: true, _caption.SceneObject.IsActive: true },
                $"the frame of the pan to say why the held {key} waits");
            WaitUntil(() => !GameplayCamera.Instance.IsTouring, 15f);
            Stage.Tick(2);
            var start = Place;
            Stage.Wait(0.5f);
            Input.SendKey(key, false);
            Stage.Tick(2);
            Expect(Vector3.Distance(Place, start) > 1f, $"the held {key} to walk him on after the pan");

            // The later steps go on from where he stood.
            Stage.WalkTo(stood);
        });
        Step("a drag that a pan interrupts walks on as the view turns back, though the hand has rested", () =>
        {
            var (key, stick) = Stage.OpenWay();
            var center = Screen.Size * new Vector2(0.5f, 0.3f);
            Stage.Press(center);
            Input.SendPointerMove(center + stick * Lean);
            Stage.Wait(0.2f);
            Expect(Joystick.Instance.Direction != Vector2.Zero, $"the drag to lean the stick ({key})");
            GameplayCamera.Instance.FocusFromPlayerTo(FarPad().Transform);
            WaitUntil(() => GameplayCamera.Instance.IsTouring && !Joystick.Instance.Enabled, 5f);
            // The stick is his again as the view turns back to him, with the hand still on it.
            WaitUntil(() => Joystick.Instance.Enabled, 15f);
            Expect(GameplayCamera.Instance.IsTouring, "the stick to come back as the view turns back, before it is back");
            var start = Place;
            Stage.Wait(0.6f);
            Stage.Release();
            Expect(Vector3.Distance(Place, start) > 1f, $"the resting hand to steer again after the pan ({key})");
            Expect(!Joystick.Instance.IsSteering, "the stick to let go with the hand");
            WaitUntil(() => !GameplayCamera.Instance.IsTouring, 5f);
        });
        Step("a drag begun and let go while a look holds on its point, as the story's do for seconds, ends it and walks him", () =>
        {
            var stood = Place;
            var (key, stick) = Stage.OpenWay();
            var (camera, arrived) = (GameplayCamera.Instance, false);
            camera.FocusTarget(FarPad().Transform, 0f, 3f, focused: () => arrived = true);
            WaitUntil(() => arrived, 5f);
            Stage.Wait(0.3f);
            var center = Screen.Size * new Vector2(0.5f, 0.3f);
            Stage.Press(center);
            Input.SendPointerMove(center + stick * Lean);
            Stage.Wait(1f);
            Stage.Release();
            Expect(Vector3.Distance(Place, stood) > 1f, $"the drag made during the pan to walk him ({key})");
            WaitUntil(() => !camera.IsTouring, 5f);
            Stage.WalkTo(stood);
        });
        Step("come back after a restart where he stood, and a few steps short of a pad he stood on, never onto it or beside it", () =>
        {
            HoldKey(Stage.OpenWay().Key, Patience);
            // Where standing acts, as within a tree's reach, the place is rightly not kept: he walks on until he stands free.
            for (var steps = 0; !Stage.Hero.StandsWhereHeMayResume && steps < 8; steps++)
                HoldKey(Stage.OpenWay().Key, 0.3f);
            Expect(Stage.Hero.StandsWhereHeMayResume, $"him to stand free somewhere near {Place}");
            var stood = Place;
            Stage.Restart();
            Stage.WaitForLevel();
            Expect(Vector3.Distance(Place, stood) < 1f, $"him back at {stood}, but he is at {Place}");

            // A pad acts on whoever stands on it: a restart there would take his load again without his asking.
            var pad = Scenes.FindAll<ResourceReceiver>()
                .Where(pad => pad.SceneObject.IsActive && Stage.CanWalkTo(pad.Transform.Position))
                .MinBy(pad => Vector3.Distance(pad.Transform.Position, Place))!;
            Stage.WalkTo(pad);
            Stage.Wait(0.5f);
            var onPad = Place;
            Stage.Restart();
            Stage.WaitForLevel();
            Stage.Tick(2);
            Expect(!Stage.Hero.IsInAnyTrigger, $"him back off the pad he left the game on, but he is at {Place}");
            // The last spot where he stood free on his way there, where a short first drag reaches neither the pad's ring nor
            // those of its neighbours.
            Expect(!ResourceTransferPoint.IsAnyWithin(Place, PlayerCharacter.PadClearance)
                && Vector3.Distance(Place, onPad) <= Vector3.Distance(stood, onPad) + 0.1f,
                $"him back on his way to the pad at {onPad} from {stood}, out of a short drag's reach of it, but he is at {Place}");

            // The later steps go on from a start where he stood.
            Stage.WalkTo(stood);
            Stage.Restart();
            Stage.WaitForLevel();
        });
        Step("go in at the home's door, where the buttons and the task card stay put, also while a screen opens and closes", () =>
        {
            _wayOut = Stage.OpenWay();
            var outside = ButtonPlaces();
            Stage.GoTo(GameSaveData.HomeName);
            ExpectFirstInputsAct("in the home");
            foreach (var (name, place) in ButtonPlaces().Where(button => outside.ContainsKey(button.Key)))
                Expect(Vector2.Distance(place, outside[name]) < 2f, $"{name} at {outside[name]} as outside, but it is at {place}");

            var card = CardPlace();
            Stage.Click(UiPointer.FindReachablePoint(HudButton().UiRect)!.Value);
            Stage.WaitUntil(() => UIScreenLayout.Screens.Count > 0, "the backpack to open in the home", Patience);
            Stage.Wait(1f);
            Expect(Vector2.Distance(CardPlace(), card) < 2f, $"the task card at {card} while the backpack is open, but it is at {CardPlace()}");
            LetScreensPass();
            Stage.Wait(1f);
            Expect(Vector2.Distance(CardPlace(), card) < 2f, $"the task card back at {card} once the backpack closed, but it is at {CardPlace()}");
        });
        Step("a key or a hand held down through a door walks him on as he arrives", () =>
        {
            foreach (var (byKey, level) in (ReadOnlySpan<(bool, string)>)[(true, GameSaveData.LevelName), (false, GameSaveData.HomeName)])
            {
                // He comes out where he went in: the key leads on over open ground there, not onto a stall's pad.
                var (key, stick) = byKey ? _wayOut : Stage.OpenWay();
                var center = Screen.Size * new Vector2(0.5f, 0.3f);
                if (byKey)
                {
                    Input.SendKey(key, true);
                }
                else
                {
                    Stage.Press(center);
                    Input.SendPointerMove(center + stick * Lean);
                }

                Stage.Tick(2);
                var held = byKey ? $"the held {key}" : "the held hand";
                Stage.GoTo(level);
                WaitUntil(() => ShowsWhyInputWaits() is null, 15f);
                Stage.Tick(5);
                Expect(Stage.Hero.SpeedFactor > 0f && Joystick.Instance.IsSteering, $"{held} to walk him on in {level}");
                if (byKey)
                    Input.SendKey(key, false);
                else
                    Stage.Release();
                Stage.Tick(2);
                LetScreensPass();
            }
        });
        Step("a key held through the home's own exit walks him on before the door, however long he stood first", () =>
        {
            foreach (var stood in (ReadOnlySpan<float>)[0.2f, 0.9f, 1.7f])
            {
                Stage.WaitUntil(() => HomeRoomSet.NullableInstance is not null, "the home's rooms", 10f);
                var exit = HomeRoomSet.Instance.HomeExitPose;
                Stage.WalkTo(exit.Position - exit.Forward * 2.5f, within: 0.3f);
                Stage.Wait(stood);
                var key = Stage.Arrows.MaxBy(arrow => PlayerCharacter.ToWorld(arrow.Stick) is { } way ? Vector3.Dot(way, exit.Forward) : -1f).Key;
                Input.SendKey(key, true);
                WaitUntil(() => Location.NullableInstance is { IsLoaded: true, LevelName: GameSaveData.LevelName, PlayerCharacter: not null }, 20f);
                WaitUntil(() => ShowsWhyInputWaits() is null, 15f);
                var start = Place;
                Stage.Wait(0.5f);
                Expect(Vector3.Distance(Place, start) > 1f && Joystick.Instance.IsSteering,
                    $"the held {key} to walk him on out of the home, after he stood {stood} s, but he went {Vector3.Distance(Place, start):0.0} m");
                Input.SendKey(key, false);
                Stage.Tick(2);
                LetScreensPass();
                Stage.GoTo(GameSaveData.HomeName);
                LetScreensPass();
            }
        });
        Step("load a game on an island of a voyage", () =>
        {
            Stage.PlayFromSave("IslandVoyage");
            ExpectFirstInputsAct("on the princess's island");
        });
        Step("land from a voyage, where the first tap on the task card shows the way", () =>
        {
            Stage.Board(BaseGate.Instances.OfType<ShipGate>().First());
            var chart = Stage.WaitFor(UIScreenLayout.FindScreen<IslandsMapScreen>, "the chart");
            Stage.Click(chart.IslandItems[GameSaveData.LevelName].GetInChildren<DadidButton>()!);
            Stage.WaitForLevel(GameSaveData.LevelName);
            LetScreensPass();
            Shot("ashore");
            var card = GameSession.Instance._taskCard._tipButton;
            Stage.Click(UiPointer.FindReachablePoint(card.UiRect) ?? throw new PlaytestException("The task card takes no tap."));
            Stage.WaitUntil(() => GameplayCamera.Instance.IsTouring, "the first tap on the task card to show the way", Patience);
            ExpectFirstInputsAct("ashore");
        });
        Step("load the settlement, where the first tap on the button of quests shows who gives them", () =>
        {
            Stage.PlayFromSave("Settlement");
            LetScreensPass();
            var givers = QuestMissionTrigger.FindActive();
            var button = Scenes.Find<AvailableQuestsButton>();
            Expect(givers.Count > 0 && button is { SceneObject.IsActive: true }, "the button of quests, with somebody to give one");
            Stage.Click(button!);
            // At once, in the time the camera takes to fly there: the arrival's own look gives way to the one asked for.
            Stage.WaitUntil(() => givers.Any(IsInMiddle), "the first tap on the button of quests to show a giver", 2.5f);
            Shot("quest-givers");

            // After the look their bubbles wait on the screen; one at its edge points the way, with no tapping hand.
            Stage.WaitUntil(() => !GameplayCamera.Instance.IsTouring, "the look at the givers to end", 15f);
            Stage.Wait(1.5f);
            var icons = Scenes.FindAll<QuestMissionIcon>().Where(icon => icon.SceneObject.IsActive).ToList();
            Expect(icons.Count > 0 && icons.All(icon => !icon.PointsTheWay || !icon._clickTutorial._image.Enabled),
                "no tapping hand on a bubble at the screen's edge");
            Shot("quest-givers-pinned");
        });
        Step("in the look at the givers, a slow hand that goes for a bubble finds it still there, and its tap opens that quest", () =>
        {
            var givers = QuestMissionTrigger.FindActive();
            var last = givers[^1];
            // Away from the giver, so that his bubble is out of sight once the view is back with the hero.
            var away = Enumerable.Range(0, 16).Select(i => Place + Quaternion.CreateFromAxisAngle(Vector3.UnitY, i * MathF.PI / 8f)
                    .Rotate(new Vector3(0f, 0f, 14f))).Where(point => Stage.CanWalkTo(point))
                .MaxBy(point => Vector3.Distance(point, last.Position));
            Stage.WalkTo(away);
            LetScreensPass();
            Expect(!IsOnScreen(last.Position), $"the giver at {last.Position} out of sight of the hero at {Place}");
            Stage.Click(Scenes.Find<AvailableQuestsButton>()!);
            // The view stops at each giver in turn; the player goes for a bubble once it has stopped at the last.
            var camera = GameplayCamera.Instance.Camera.Transform;
            for (var (stops, still, moved, ticks) = (0, 0, false, 0); stops < givers.Count; ticks++)
            {
                Expect(ticks < 10 * Time.TicksPerSecond, $"the look to stop at each of the {givers.Count} givers, but it stopped {stops} times");
                var was = camera.Position;
                Stage.Tick();
                if (Vector3.Distance(was, camera.Position) > 0.001f)
                    (moved, still) = (true, 0);
                else if (moved && ++still == 3)
                    (stops, moved) = (stops + 1, false);
            }

            var icon = QuestMissionTrigger.Instances.Values.First(giver => giver.Transform == last).Icon!;
            Shot("quest-givers-again");
            // A player reads for a moment, then moves a slow pointer to where he saw the bubble, in jumps of a picture at 20 a
            // second, and taps.
            var seen = icon._button.UiRect.ScreenRect.Center;
            Stage.Wait(0.6f);
            var from = Screen.Size * new Vector2(0.5f, 0.15f);
            for (var jump = 1; jump <= 6; jump++)
            {
                Input.SendPointerMove(from.LerpTo(seen, jump / 6f));
                Stage.Wait(0.15f);
            }

            Stage.Wait(0.3f);
            Expect(icon._button.UiRect.ScreenRect.Contains(seen),
                $"the bubble still where the pointer went, at {seen}, but it stands at {icon._button.UiRect.ScreenRect.Center}");
            Input.SendPointerButton(true);
            Stage.Tick(2);
            Input.SendPointerButton(false);
            Stage.WaitUntil(() => UIScreenLayout.Screens.Count > 0, "the tap on the giver's bubble to open his quest", 1.5f);
            Expect(UIScreenLayout.Screens[^1] is QuestScreen or StartVavuvaScreen,
                $"the giver's quest, not {UIScreenLayout.Screens[^1].GetType().Name}");
            Stage.WaitUntil(() => !GameplayCamera.Instance.IsTouring, "the look to give the view back once the quest opened", 5f);
            LetScreensPass();
        });
        Step("arrive at the hub", () =>
        {
            Stage.PlayFromSave("HubRaidUnderWay");
            ExpectFirstInputsAct("in the hub");
        });
        Step("start a hero raid, where the first drag walks him on from where it puts him, into the first room", () =>
        {
            var portal = Scenes.Find<HeroRaidPortalEnteringScreenTrigger>() ?? throw new PlaytestException("The hero raid is still locked.");
            Stage.WalkTo(portal, until: () => UIScreenLayout.FindScreen<HeroRaidInfoScreen>() is not null
                || UIScreenLayout.FindScreen<HeroRaidStartScreen>() is not null);
            if (UIScreenLayout.FindScreen<HeroRaidInfoScreen>() is { } explanation)
            {
                WaitUntil(() => explanation.TakesTaps, 5f);
                Stage.Click(explanation._touchBlocker);
            }

            var start = Stage.WaitFor(UIScreenLayout.FindScreen<HeroRaidStartScreen>, "the hero raid's start screen", 5f);
            Stage.Wait(1f);
            var hub = Location.Instance;
            Stage.Click(start._startButton);
            WaitUntil(() => !hub.Exists(), 20f);
            Stage.WaitForLevel();
            LetScreensPass();
            Shot("hero-raid");
            // Up for a couple of seconds, as a player drags on arrival: from where the raid puts him, through the doorway and on.
            var from = Place;
            var center = Screen.Size * new Vector2(0.5f, 0.3f);
            Stage.Press(center);
            Input.SendPointerMove(center + Vector2.UnitY * Lean);
            const float held = 2.5f;
            for (var t = 0f; t < held; t += Time.Step)
            {
                Stage.Tick();
                Expect(!GameplayCamera.Instance.HoldsStick, "no camera tour to take the first drag in the hero raid");
            }

            Stage.Release();
            var went = Vector3.Distance(Place, from);
            var pace = Stage.Hero.Speed * held;
            Expect(went > pace * 0.6f, $"the first drag of {held} s in the hero raid to walk him some {pace:0} m, but he went {went:0.0} m");
            Stage.PlayFromSave("HubRaidUnderWay");
            LetScreensPass();
        });
        Step("enter an arena by the portal, with no glimpse of the hub between its screen and the cover", () =>
        {
            var portal = Scenes.FindAll<PortalEnteringScreenTrigger>().First(pad => pad._enemyLevelMode == EnemyLevelMode.Default);
            var screen = Stage.EnterPortal<PortalEnteringScreen>(portal);
            var hub = Location.Instance;
            Stage.Click(screen._enterButton);
            for (var ticks = 0; hub.Exists(); ticks++)
            {
                Expect(ticks < 600, "the hub to be left");
                Expect(!GameplayCamera.Instance.Camera.Enabled || GameManager.Instance.HudManager.LoadingSplash._background.Fade >= 1f,
                    "the hub to stay out of sight until the cover is over it");
                Stage.Tick();
            }

            Stage.WaitForLevel();
            Expect(GameManager.Instance.HudManager.Canvas.Enabled, "the header and the corner buttons to show in the arena");
            ExpectFirstInputsAct("in the arena");
        });
    }

    /// <summary>Opens the backpack with its button once that shows, and waits until it takes input.</summary>
    private BackpackResourcesScreen OpenBackpack()
    {
        LetScreensPass();
        Stage.WaitUntil(() => UiPointer.FindReachablePoint(HudButton().UiRect) is not null, "the backpack's button to show", 5f);
        Stage.Click(UiPointer.FindReachablePoint(HudButton().UiRect)!.Value);
        Stage.WaitUntil(() => UIScreenLayout.Screens.LastOrDefault() is BackpackResourcesScreen { TakesInput: true },
            "the backpack to open", Patience);
        return (BackpackResourcesScreen)UIScreenLayout.Screens.Last();
    }

    private LimitedResourceReceiverBase FarPad() =>
        Scenes.FindAll<LimitedResourceReceiverBase>().MaxBy(point => Vector3.Distance(point.Transform.Position, Place))!;

    /// <summary>What the screen shows to say that input waits, or null when it shows nothing of the kind.</summary>
    private static string? ShowsWhyInputWaits() =>
        Stage.IsInterrupted ? UIScreenLayout.Screens.LastOrDefault()?.GetType().Name ?? "a lesson"
        : GameManager.Instance.HudManager.LoadingSplash.IsShown ? "the loading splash"
        : Scenes.Find<TourFrame>() is { IsShown: true } ? "the frame of a camera tour"
        : null;

    /// <summary>
    /// Waits while the screen says why input must wait, backing out of what a tap closes; then the first tap on a HUD
    /// button opens it, and the first held key and the first held drag each walk the hero.
    /// </summary>
    private void ExpectFirstInputsAct(string where)
    {
        LetScreensPass();
        Shot(where.Replace(' ', '-').Replace("'", ""));

        var button = HudButton();
        var point = UiPointer.FindReachablePoint(button.UiRect);
        Expect(point is not null, $"the {button.SceneObject.Name} button to take a tap {where}");
        Stage.Click(point!.Value);
        Stage.WaitUntil(() => UIScreenLayout.Screens.Count > 0, $"the first tap on {button.SceneObject.Name} to open it {where}", Patience);
        LetScreensPass();

        // What the arrival shows of the task goes once the walk is over, not in the middle of the first one: the held key
        // outlasts the look's wait, so a look that began with play would take it.
        var (key, stick) = Stage.OpenWay();
        var start = Place;
        HoldKey(key, Patience, where);
        Expect(Vector3.Distance(Place, start) > 1f, $"the first held {key} to walk him {where}");
        LetScreensPass();

        ExpectFirstDragWalks(where);
    }

    /// <summary>Once the screen stops saying why input waits, a drag held for a while walks the hero.</summary>
    private void ExpectFirstDragWalks(string where)
    {
        LetScreensPass();
        var (_, stick) = Stage.OpenWay();
        var start = Place;
        var center = Screen.Size * new Vector2(0.5f, 0.3f);
        Stage.Press(center);
        Input.SendPointerMove(center + stick * Lean);
        for (var held = 0f; held < Patience; held += Time.Step)
        {
            Stage.Tick();
            Expect(!GameplayCamera.Instance.HoldsStick, $"no camera tour to take the first drag {where}");
        }

        Stage.Release();
        Expect(Vector3.Distance(Place, start) > 1f, $"the first drag to walk him {where}, but he went {Vector3.Distance(Place, start):0.0} m");
    }

    /// <summary>
    /// Opens the backpack, closes it one way, and drags the stick that many seconds later, while the screen may still be on
    /// its way out.
    /// </summary>
    private void ExpectDragAfterClosing(string way, float gap)
    {
        var screen = OpenBackpack();
        const string what = "the backpack";
        var center = Screen.Size * new Vector2(0.5f, 0.3f);
        switch (way)
        {
            case "its X":
                // The hand that closed it drags from where it tapped, over a HUD button that lies under the X.
                center = UiPointer.FindReachablePoint(screen._popup.CloseButton!.UiRect)!.Value;
                Stage.Click(center);
                break;
            case "Escape":
                Stage.Tap(Key.Escape);
                break;
            default:
                Stage.Click(new Vector2(Screen.Size.X * 0.5f, Screen.Size.Y * 0.03f));
                break;
        }

        Expect(screen.IsClosing || !screen.Exists(), $"{way} to close {what}");
        Stage.Wait(gap);
        var (_, stick) = Stage.OpenWay();
        var start = Place;
        Stage.Press(center);
        // From the X, the thumb leans in towards the world, off the HUD's corner.
        Input.SendPointerMove(way == "its X" ? center + (Screen.Size / 2f - center).Normalized * 2f * Lean : center + stick * Lean);
        var why = (string?)null;
        for (var held = 0f; held < Patience; held += Time.Step)
        {
            Stage.Tick();
            why ??= ShowsWhyInputWaits();
        }

        var screens = string.Join(", ", UIScreenLayout.Screens.Select(open => open.GetType().Name));
        var state = $"screens [{screens}], the press on {UiPointer.Current?.PressTarget?.Name}/{UiPointer.Current?.DragTarget?.Name}";
        Stage.Release();
        var went = Vector3.Distance(Place, start);
        Expect(went > 1f || why is not null,
            $"a drag {gap:0.00} s after {way} closed {what} to walk him, but he went {went:0.0} m; {state}");
    }

    private static bool IsOnScreen(Vector3 point) =>
        GameplayCamera.Instance.Camera.WorldToScreenPoint(point).XY is var seen
            && new Rect(Vector2.Zero, Screen.Size).Contains(seen);

    private static bool IsInMiddle(Component thing) =>
        GameplayCamera.Instance.Camera.WorldToScreenPoint(thing.Transform.Position).XY is var point
            && Vector2.Distance(point, Screen.Size / 2f) < Screen.Size.X / 4f;

    private void LetScreensPass()
    {
        for (var tries = 0; ShowsWhyInputWaits() is { } why; tries++)
        {
            Expect(tries < 40, $"{why} to pass");
            if (Stage.IsInterrupted)
                Stage.Dismiss();
            else
                Stage.Wait(0.5f);
        }
    }

    /// <summary>Where the middle of each of the level's buttons that show lies on the screen.</summary>
    private static Dictionary<string, Vector2> ButtonPlaces()
    {
        var session = GameSession.Instance;
        DadidButton[] buttons = [session._storeButton, session._seasonPassButton, session._leaderboardButton, session._heroButton,
            session._inventoryButton, GameManager.Instance.HudManager._settingButton];
        return buttons.Where(button => button.SceneObject.IsActive)
            .ToDictionary(button => button.SceneObject.Name, button => button.UiRect.ScreenRect.Center);
    }

    private static Vector2 CardPlace() => GameSession.Instance._taskCard._tipButton.UiRect.ScreenRect.Center;

    /// <summary>The backpack's button, or the settings button in a level that keeps the backpack off its HUD.</summary>
    private static Component HudButton() => GameSession.Instance is { Settings.HideInventoryButton: false } session
        ? session._inventoryButton
        : GameManager.Instance.HudManager._settingButton;

    /// <param name="where">Also expects that no camera tour takes the stick while the key is held.</param>
    private void HoldKey(Key key, float seconds, string? where = null)
    {
        Input.SendKey(key, true);
        for (var held = 0f; held < seconds; held += Time.Step)
        {
            Stage.Tick();
            Expect(where is null || !GameplayCamera.Instance.HoldsStick, $"no camera tour to take the first held {key} {where}");
        }

        Input.SendKey(key, false);
        Stage.Tick(2);
    }
}
