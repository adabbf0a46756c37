namespace Lumora.Playtest;

/// <summary>
/// The opening story from a new game, through both castle gates and a restart, to the island; then, from a later game,
/// the battle on the warship and the kraken.
/// </summary>
internal sealed partial class StoryScenario : Scenario
{
    public override string Name => "story";

    private static GameSaveData Save => GameSaveData.Instance;

    protected override void Run()
    {
        Step("a new game opens in the meadow", () =>
        {
            Stage.TellsStory = Stage.PlaysIntro = true;
            Stage.StartGame();
            Stage.WaitForLevel("Intro_1_IslandCaveEntering");
            // The stick is away as the cover lifts: it came up under the fade and went again as the story's frame closed in.
            Expect(GameplayCamera.Instance.HoldsStick && !Joystick.Instance.Enabled, "the stick to be away as the meadow shows");
            // Before his first move a newcomer reads where to go.
            Stage.Wait(0.6f);
            Expect(!GameSession.Instance.IsRunning && IsIntroCardShown(), "the task card to show before the first move");
            Shot("meadow");
            // Whom he follows, and why: the octopus holds the princess, in sight before the first move.
            var captive = Scenes.Find<IntroNPCPrincess>();
            var seen = captive is null ? default : GameplayCamera.Instance.Camera.WorldToScreenPoint(captive.Transform.Position + Vector3.Up);
            Expect(captive is not null && seen.Z > 0f && new Rect(Vector2.Zero, Screen.Size).Contains(seen.XY),
                "the princess to show in the octopus's grip before the first move");
            ExpectStoryOutfit("meadow");
            ExpectCaveMouthClearOfTheHud();
            // It holds there in the story's frame, with its line and a hint to tap, for as long as he reads his card or looks
            // away: begun by the clock, it had gone by before a newcomer looked up.
            var camera = GameplayCamera.Instance;
            Stage.Wait(4f);
            Expect(camera.AwaitsTap && !GameSession.Instance.IsRunning && Scenes.Find<IntroNPCPrincess>() is not null,
                "the meadow to hold on the octopus and the princess until a tap");
            ExpectEqual("intro_1_line_key", camera.StoryLine);
            Shot("held");
            // His first key plays it, rather than walking him off under the look that it begins: the look at the cave shows
            // them going in.
            var before = Stage.Hero.Transform.Position;
            Input.SendKey(Key.UpArrow, true);
            Stage.Tick();
            Input.SendKey(Key.UpArrow, false);
            Stage.Tick();
            Expect(GameSession.Instance.IsRunning && camera.HoldsStick && !camera.AwaitsTap, "the first key to play the meadow's story");
            var (shown, pictured) = (0f, false);
            for (var time = 0f; camera.IsTouring || Scenes.Find<IntroNPCOctopulus>() is not null; time += Time.Step)
            {
                Expect(time < 20f, "the octopus to go into the cave");
                if (Scenes.Find<IntroNPCOctopulus>() is { } octopus && camera.HoldsStick && camera.Shows(octopus.Transform.Position))
                    shown += Time.Step;
                if (!pictured && time >= 2f)
                {
                    Shot("opening");
                    pictured = true;
                }

                Stage.Tick();
            }

            Expect(Scenes.Find<IntroNPCPrincess>() is null, "the octopus to take the princess into the cave");
            Expect(Vector3.Distance(before, Stage.Hero.Transform.Position) < 0.3f, "the key that played the story not to walk him");
            Expect(shown >= 1.5f, $"the look at the cave to show the octopus on his way in, but it showed him for {shown:0.0} s");
            ExpectEqual(Intro1Script.Wood, Save.GetResource(GameSaveData.PlayerStorage, ResourceType.Wood));
            // The stick is his from then on: his first key walks him.
            var from = Stage.Hero.Transform.Position;
            Input.SendKey(Key.UpArrow, true);
            Stage.Wait(0.5f);
            Input.SendKey(Key.UpArrow, false);
            Expect(Vector3.Distance(from, Stage.Hero.Transform.Position) > 1f, "the first key after the meadow's story to walk him");
            ExpectCardShowsWayOn("the cave's mouth");
        });
        Step("into the cave", () => Pass<CaveGate>("Intro_2_Cave"));
        Step("the octopus takes the princess, in the middle of the look that follows them out", () =>
        {
            Stage.WalkTo(new Vector3(0f, 0f, 16f), until: () => GameplayCamera.Instance.IsTouring);
            var (shown, pictured) = (0f, false);
            for (var time = 0f; GameplayCamera.Instance.IsTouring; time += Time.Step)
            {
                // The look leaves him standing: no foe is after him meanwhile.
                Expect(!AutomaticScreens.IsFightAtHand, "no foe to be after the hero while the look holds him");
                Expect(time < 10f, "the look at the octopus to end");
                // Where the player looks, for as long as they take to go through the far gate.
                if (Scenes.Find<IntroNPCOctopulus>() is { } octopus)
                {
                    var seen = GameplayCamera.Instance.Camera.WorldToScreenPoint(octopus.Transform.Position + Vector3.Up).XY / Screen.Size;
                    shown += seen.Y is > 0.35f and < 0.65f && seen.X is > 0.3f and < 0.7f ? Time.Step : 0f;
                }

                if (!pictured && time >= 1.5f)
                {
                    Shot("cave");
                    pictured = true;
                }

                Stage.Tick();
            }

            // Their way out takes them some 3.3 s.
            Expect(shown >= 2.5f, $"the octopus and the princess to show in the middle of the picture as they go, but only for {shown:0.0} s");
            ExpectStoryOutfit("cave");
            ExpectCardShowsWayOn("the cave's way out");
            Pass<CommonGate>("Intro_3_CastleRoad");
        });
        Step("along the road to the castle, whose ring takes him as he steps onto it, before both its gates in sight", () =>
        {
            Shot("road");
            ExpectStoryOutfit("road");
            ExpectCardShowsWayOn("the castle's gateway");
            var gate = BaseGate.Instances.OfType<CommonGate>().First(gate => gate.Trigger.SceneObject.IsActive);
            StepOntoRing(gate, gate.Transform.Find("Ring")!, radius: 1.3f, "Intro_4_Castle");
            ExpectHeroInSightThroughLook("the look at the castle's gates");
            Stage.Wait(0.5f);
            Shot("castle");
            ExpectStoryOutfit("castle");
            ExpectGatesClearOfTheHud();
            // Which of the two gates to take: the card's tip shows one and hangs the arrow over its ring.
            var shown = ExpectCardShowsGoal("a gate", BaseGate.Instances.OfType<IntroCastleGate>().Select(gate => gate.Trigger.Transform),
                shot: "castle-tip");
            WaitUntil(() => !GameplayCamera.Instance.IsTouring, 10f);
            Expect(HintArrow.MarkedGround is { } marked && Vector3.Distance(marked.Flat, shown.Position.Flat) < 0.5f,
                "the arrow to stay over the gate that the card showed");
        });
        Step("stepping onto the first gate's glowing ring leads into the throne room", () =>
        {
            var gate = Gate("GateWest");
            StepOntoRing(gate, gate._hint!.Transform, radius: 1.1f, IntroCastleGate.First_Room_Scene);
            Shot("room");
            ExpectStoryOutfit("room");
        });
        Step("and back through the doorway that the room's look shows beside the throne, walked straight at from the way in", () =>
        {
            var (left, hero, camera) = (Location.Instance, Stage.Hero, GameplayCamera.Instance);
            var ring = BaseGate.Instances.OfType<CommonGate>().First(gate => gate.Trigger.SceneObject.IsActive).Transform.Find("Ring")!;
            var shown = false;
            for (var time = 0f; camera.IsTouring || time < 0.5f; time += Time.Step)
            {
                Expect(time < 10f, "the room's look to end");
                var point = camera.Camera.WorldToScreenPoint(ring.Position);
                shown |= camera.IsTouring && point.Z > 0f && new Rect(Vector2.Zero, Screen.Size).Contains(point.XY);
                Stage.Tick();
            }

            Expect(shown, "the room's look to show the way out");
            // Its front to the view: seen edge-on from the side wall, it hid its doorway, and a hero who came along that wall met
            // its back.
            var facing = Vector3.Dot(ring.Parent!.Forward.Flat.Normalized, -camera.Camera.Transform.Forward.Flat.Normalized);
            Expect(facing > 0.7f, $"the doorway to face the view, but it turns {facing:0.00} of the way to it");
            ExpectCardShowsWayOn("the room's way out");
            Stage.SteerTo(hero, () => ring.Position, until: () => !left.Exists() || !hero.SceneObject.IsActive, seconds: 10f);
            WaitUntil(() => !left.Exists(), 30f);
            Stage.WaitForLevel();
            Stage.BeginPlay();
            ExpectEqual("Intro_4_Castle", Location.Instance.LevelName);
            ExpectHeroInSightThroughLook("the look at the other gate");
        });
        Step("where only the other gate is open and the card says to try it", () =>
        {
            Expect(!Gate("GateWest").Trigger.SceneObject.IsActive && Gate("GateEast").Trigger.SceneObject.IsActive);
            ExpectEqual("intro_4_2_task_key", TaskCardIntro.Instance._description.Key);
            ExpectCardShowsGoal("the other gate", [Gate("GateEast").Trigger.Transform]);
            WaitUntil(() => !GameplayCamera.Instance.IsTouring, 10f);
        });
        Step("a restart resumes in the same scene", () =>
        {
            Stage.Restart();
            Stage.WaitForLevel("Intro_4_Castle");
            Expect(Vector3.Distance(Stage.Hero.Transform.Position, Location.Instance.PlayerCharacterSpawnPoint.Transform.Position) < 1f);
            // The card that shows before the first move takes the first tap: it begins the scene, whose look is where it leads.
            Stage.Wait(0.6f);
            Expect(IsIntroCardShown(), "the card to show on the way back in");
            Stage.Click(TaskCardIntro.Instance._tipButton);
            Stage.WaitUntil(() => GameSession.Instance.IsRunning && GameplayCamera.Instance.HoldsStick, "a tap on the card to begin the scene", AutomaticScreens.CalmSeconds + 2f);
            WaitUntil(() => !GameplayCamera.Instance.IsTouring, 10f);
            ExpectStoryOutfit("the castle after a restart");
        });
        Step("the second gate leads out the back", () =>
        {
            Stage.PassGate(Gate("GateEast"), beginPlay: false);
            ExpectEqual(IntroCastleGate.Second_Room_Scene, Location.Instance.LevelName);
            // They set off as the look that the tap begins comes up with them.
            var director = Scenes.Find<Intro4ExitScript>()!;
            var pair = director._octopulusWithPrincess;
            TapThroughHeldMoment(director, pair, leavesAtTap: false);
            // Down to the pier, on what they walk: they went off the end of the garden and stood on the open sea before they
            // were gone.
            for (var (time, pictured) = (0f, false); pair.SceneObject.IsActive; time += Time.Step)
            {
                Expect(time < 15f, "the octopus to take the princess off");
                if (!pictured && pair._root.Position.Z > 16.5f)
                {
                    Shot("down-the-pier");
                    pictured = true;
                }

                Expect(Navigation.FindNearest(pair._root.Position, out var footing, 2f) && (footing - pair._root.Position).Flat.Length() < 0.5f,
                    $"the octopus and the princess to walk on land or the pier, but they stand on the water at {pair._root.Position}");
                Stage.Tick();
            }

            Shot("exit");
            ExpectStoryOutfit("exit");
            ExpectCardShowsWayOn("the jetty's way on");
        });
        Step("down to the pier, where the card says whom he chases", () =>
        {
            Pass<CommonGate>("Intro_4_IslandPier");
            ExpectEqual("intro_4_pier_task_key", TaskCardIntro.Instance._description.Key);
            Shot("pier");
            ExpectStoryOutfit("pier");
            ExpectCardShowsWayOn("the pier's head");
            Pass<CommonGate>("Intro_5_Sea");
        });
        Step("he takes the boat from the sand, and sails where he steers, away from the ship too", () =>
        {
            var (boat, worn) = (Scenes.Find<PlayerBoat>()!, Worn(Stage.Hero.SceneObject));
            Stage.WalkTo(new Vector3(3.4f, 0f, -0.5f), until: () => GameplayCamera.Instance.IsTouring);
            ExpectHeroInSightThroughLook("the look at the pirate ship");
            Shot("sea");
            ExpectStoryOutfit("sea");
            // Straight at it across the sand: he is in before the water stops him.
            Stage.TryWalkTo(boat.Transform.Position with { Y = 0f }, until: () => boat.Active, seconds: 5f);
            Expect(boat.Active, $"the boat to take him from the sand in front of it, but he stands at {Stage.Hero.Transform.Position}");
            Stage.Wait(0.6f);
            Shot("aboard");
            ExpectEqual(worn, Worn(boat.SceneObject));
            // Along the shore and far out to sea, clear of her: the tentacles wait for him at the ship, not on a line across
            // the sea that any way out crossed a moment after he cast off.
            var caught = false;
            Scenes.Find<Intro5Script>()!._playerBoatActionTrigger.Triggered += _ => caught = true;
            Stage.SteerTo(boat, () => new Vector3(32f, 0f, 6f), until: () => boat.Transform.Position.X > 28f || caught);
            // Out there the card shows the ship that he chases, not the pier behind him, and the arrow over her is pointed to
            // from the screen's edge while she sails out of sight.
            var ship = Scenes.Find<Intro5PirateShip>()!;
            Expect(!GameplayCamera.Instance.Shows(ship.Transform.Position), "the ship to be out of sight of the boat along the shore");
            ExpectCardShowsGoal("the pirate ship", [ship.Transform], shot: "sea-tip");
            WaitUntil(() => !GameplayCamera.Instance.IsTouring, 10f);
            var (marker, sailed) = (Scenes.Find<EnemyEdgeMarkers>()!._wayMarker.SceneObject, ship.Transform.Position);
            Stage.Wait(1f);
            Expect(HintArrow.MarkedGround is { } over && ship.Offing(over, clearance: 0f) < 1f,
                $"the arrow to sail with the ship, but it hangs at {HintArrow.MarkedGround} and she is at {ship.Transform.Position}");
            Expect(Vector3.Distance(sailed, ship.Transform.Position) > 1f, "the ship to sail on meanwhile");
            Expect(GameplayCamera.Instance.Shows(HintArrow.HangingMiddle!.Value) || marker.IsActive,
                "the way to the ship to be pointed to from the screen's edge");
            Shot("sea-way");
            Stage.SteerTo(boat, () => new Vector3(32f, 0f, 60f), until: () => boat.Transform.Position.Z > 50f || caught);
            Expect(!caught, $"the boat to sail free away from the ship, but the tentacles rose at {boat.Transform.Position}");
            Stage.Restart();
            Stage.WaitForLevel("Intro_5_Sea");
        });
        Step("the sea's frame tells what its picture shows: the line of the pirates going aboard comes as they go", () =>
        {
            var director = Scenes.Find<Intro5Script>()!;
            TapThroughHeldMoment(director, director._octopulusWithPrincess, leavesAtTap: true);
            Stage.Restart();
            Stage.WaitForLevel("Intro_5_Sea");
        });
        Step("one who holds a key from the tap on walks aboard as the look at the ship turns back, and the view sails with him", () =>
        {
            var (boat, camera) = (Scenes.Find<PlayerBoat>()!, GameplayCamera.Instance);
            WaitUntil(() => camera.AwaitsTap, 10f, "the sea to wait in its frame for a tap");
            var toBoat = (boat.Transform.Position - Stage.Hero.Transform.Position).Flat;
            var key = Stage.Arrows.MaxBy(arrow => PlayerCharacter.ToWorld(arrow.Stick) is { } way ? Vector3.Dot(way, toBoat) : -1f).Key;
            Input.SendKey(key, true);
            WaitUntil(() => boat.Active, 8f, "the held key to walk him aboard");
            Expect(camera.IsTouring, "him to step aboard while the look turns back, as a player who holds on does");
            for (var time = 0f; time < 4f; time += Time.Step)
            {
                Stage.Tick();
                Expect(camera.IsTouring || camera.Shows(boat.Transform.Position),
                    $"the view to follow the boat that he sails, but it is at {boat.Transform.Position} and off the screen");
            }

            Input.SendKey(key, false);
            ExpectEqual<ICameraTarget?>(boat, camera.Target);
            Stage.Restart();
            Stage.WaitForLevel("Intro_5_Sea");
        });
        Step("steered after the ship, the boat gains on her for some seconds, and as it comes up with her the tentacles take it", () =>
        {
            Stage.BeginPlay();
            var boat = Scenes.Find<PlayerBoat>()!;
            Stage.TryWalkTo(new Vector3(0f, 0f, 5.5f), until: () => boat.Active);
            Stage.WalkTo(boat, within: 1.2f, until: () => boat.Active);
            var chase = Stage.ChaseTheShip(boat);
            Expect(chase is > 3f and < 12f, $"a chase of a few seconds, but it took {chase:0.0} s");
            ExpectEqual(0, Save.GetResource(GameSaveData.PlayerStorage, ResourceType.Wood));
        });
        Step("the hero wakes on the island", () =>
        {
            Stage.WaitForLevel(GameSaveData.LevelName);
            // The hero washed up on the beach shows, the title gone, before the princess calls over a blurred picture.
            var (ashore, shot) = (0f, false);
            for (var time = 0f; UIScreenLayout.FindScreen<StartVavuvaScreen>() is not { _background._outputImage.Enabled: true }; time += Time.Step)
            {
                Expect(time < 10f, "the princess to call once ashore");
                if (!GameHudManager.IsLevelCovered)
                    ashore += Time.Step;
                if (!shot && ashore > 0.5f)
                {
                    Shot("washed-up");
                    shot = true;
                }

                Stage.Tick();
            }

            Expect(ashore >= 0.75f, $"the hero to show ashore before the princess calls, but he showed for {ashore:0.00} s");

            Stage.ReadChat();
            Expect(!Save.IntroWasPassed);
            // Lying where the sea left him, he has his first task in sight before he moves.
            WaitUntil(() => GameSession.Instance._taskCard._canvas.Alpha > 0.99f, seconds: 2f, what: "the task card on the beach");
            Shot("ashore");
            Stage.BeginPlay();
            Expect(Save.IntroWasPassed);
            Shot("island");
            ExpectOwnGear("on the island");
        });
        Step("one who lets the ship reach her anchorage before he sails is taken short of her hull, where the wreck shows", () =>
        {
            Stage.GoTo("Intro_5_Sea");
            Stage.BeginPlay();
            var (boat, ship) = (Scenes.Find<PlayerBoat>()!, Scenes.Find<Intro5PirateShip>()!);
            Stage.TryWalkTo(new Vector3(0f, 0f, 5.5f), until: () => boat.Active);
            Stage.WalkTo(boat, within: 1.2f, until: () => boat.Active);
            WaitUntil(() => ship._navMeshAgent.RemainingDistance < 0.5f && ship._navMeshAgent.Velocity.Length() < 0.1f, 40f, "the ship to anchor");
            var caught = false;
            Scenes.Find<Intro5Script>()!._playerBoatActionTrigger.Triggered += _ => caught = true;
            Stage.SteerTo(boat, () => ship.Transform.Position, until: () => caught, seconds: 40f);
            var (nearest, tentacles) = (float.PositiveInfinity, Scenes.Find<Intro5Script>()!._intro5Tentacles);
            var (told, risen) = (float.NaN, float.NaN);
            for (var time = 0f; Scenes.Find<IntroCrackedBoat>() is not { SceneObject.IsActive: true }; time += Time.Step)
            {
                Expect(time < 10f, "the tentacles to break the boat");
                nearest = MathF.Min(nearest, ship.Offing(boat.Transform.Position, clearance: 1.5f));
                if (float.IsNaN(told) && GameplayCamera.Instance.StoryLine == "intro_5_wreck_key")
                    told = time;
                if (float.IsNaN(risen) && tentacles.Any(tentacle => Tip(tentacle).Y > 0f))
                    risen = time;
                Stage.Tick();
            }

            // Told a second before any tentacle rose, the line was all that a player saw who looked then and next on the island.
            Expect(told >= risen - 0.2f, $"the wreck's line to come with the first tentacle out of the sea, but it came at {told:0.00} s and the tentacle at {risen:0.00} s");
            Expect(nearest >= 1f, $"the boat to stop short of the ship's hull, but it came within {nearest:0.00} of her hull and a boat's length");
            Stage.Wait(0.5f);
            // The one that strikes lies across the wreck: it fell into the sea on the far side of its rise.
            var (broken, striker) = (Scenes.Find<IntroCrackedBoat>()!.Transform.Position.Flat, tentacles[^1]);
            var (foot, reach) = (striker.Transform.Position.Flat, Tip(striker).Flat);
            var across = foot + (reach - foot) * MathX.Clamp01(Vector3.Dot(broken - foot, reach - foot) / (reach - foot).LengthSquared());
            Expect(Vector3.Distance(across, broken) < 1.5f,
                $"the last tentacle to fall across the wreck at {broken}, but it lies from {foot} to {reach}");
            var wreck = GameplayCamera.Instance.Camera.WorldToScreenPoint(Scenes.Find<IntroCrackedBoat>()!.Transform.Position);
            Expect(wreck.Z > 0f && new Rect(Vector2.Zero, Screen.Size).Contains(wreck.XY), "the wreck to show before the title");
            ExpectEqual("intro_5_wreck_key", GameplayCamera.Instance.StoryLine);
            Shot("wreck");
            // The title comes by itself once the boat has gone under.
            WaitUntil(() => Scenes.Find<StartLogoScreen>() is not null, 1.5f, "the title after the wreck");
            Stage.WaitForLevel(GameSaveData.LevelName);
        });
        Step("a later hero boards the warship at the cove", () =>
        {
            Stage.TellsStory = Stage.PlaysIntro = false;
            Stage.Play(prepare: save => CaveScenario.Prepare(save, level: 4, mission: "PurchaseSwimmingTool"));
            Stage.BeginPlay();
            Pass(BaseGate.Instances.OfType<CommonGate>().Single(gate => gate.TargetLevel == "ShipBattle"), "ShipBattle");
            Shot("warship");
        });
        Step("the battle on its deck ends in the water", FightOnDeck);
        Step("the kraken falls and the princess is free", FightKraken);
        Step("she is home on the island", () =>
        {
            Stage.ReadChat();
            Stage.WaitForLevel(GameSaveData.LevelName);
            Expect(Save.KrackenWasDefeated && Save.PrincessWasEscaped);
            Shot("home");
        });
        Step("the check refuses a kraken with one tentacle point and a last scene without tentacles", () =>
        {
            var found = StoryRule.ProblemsOf(Built("BadKraken", """
                {
                  "is": "BattleZone", "spawn": [0, -6],
                  "things": [{ "kind": "land", "area": [-6, -8, 12, 14] }, { "kind": "kraken", "head": [0, 12], "arena": [-6, 0, 12, 2],
                    "door": [0, -2], "tentacles": [[0, 8]], "spawns": [[0, 2]], "enemies": ["Slime"], "princess": [-8, 8],
                    "release": [-4, 4], "freed": [-3, 4] }]
                }
                """).Concat(Built("BadSea", """
                {
                  "is": "Intro", "spawn": [0, -4],
                  "things": [{ "kind": "land", "area": [-6, -6, 12, 8] }, { "kind": "pirate-ship", "id": "Ship", "at": [0, 14],
                    "waters": [-20, 8, 40, 40] }, { "kind": "octopus-princess", "id": "Pair", "at": [0, 0], "to": [0, 10] },
                    { "kind": "boat", "id": "Boat", "at": [4, 4], "waters": [-20, 2, 40, 40] },
                    { "kind": "director", "script": "Intro5", "actors": "Pair", "trigger": [-6, -2, 12, 2], "ship": "Ship",
                      "shipTo": [20, 40], "shipTrigger": [-1, 1, 2, 2], "boat": "Boat", "boatTrigger": [-20, 20, 40, 4] }]
                }
                """))).ToList();
            ExpectEqual(2, found.Count);
        });
    }

    /// <summary>
    /// A scene that opens on the octopus leaving with the princess holds in its frame until a tap, and what its line says there
    /// is what the picture shows: the line of their leaving comes with the look that the tap begins, and where they set off
    /// at the tap, not before they do. "The pirates sail off with her!" stood under the pair standing on the pier.
    /// </summary>
    private void TapThroughHeldMoment(BaseIntroScript director, IntroNPCOctopulusWithPrincess pair, bool leavesAtTap)
    {
        var camera = GameplayCamera.Instance;
        var stood = pair._root.Position;
        bool OnTheirWay() => !pair.SceneObject.IsActive || Vector3.Distance(stood, pair._root.Position) > 0.01f;
        void ExpectLineOfWhatShows(string when) => Expect(camera.StoryLine != director._storyLine || OnTheirWay(),
            $"the line of their leaving to wait until they go, but it stood under them {when}");

        WaitUntil(() => camera.AwaitsTap, 10f, "the scene to wait in its frame for a tap");
        for (var time = 0f; time < 1f; time += Time.Step)
        {
            ExpectLineOfWhatShows("before the tap");
            Stage.Tick();
        }

        Expect(!string.IsNullOrEmpty(camera.StoryLine), "the held frame to say what it shows");
        Shot($"held-{Location.Instance.LevelName}");
        Input.SendKey(Key.Space, true);
        Stage.Tick();
        Input.SendKey(Key.Space, false);
        var told = false;
        for (var time = 0f; camera.IsTouring || time < 0.5f; time += Time.Step)
        {
            Expect(time < 10f, "the look at them to end");
            if (leavesAtTap)
                ExpectLineOfWhatShows("after the tap");
            told |= camera.StoryLine == director._storyLine;
            Stage.Tick();
        }

        Expect(told, "the look to tell of their leaving");
        if (leavesAtTap)
            Expect(!pair.SceneObject.IsActive, "the pirates to have gone aboard by the end of the look");
        else
            Expect(OnTheirWay(), "them to be on their way by the end of the look");
    }

    /// <summary>The card of a scene with one way on shows it.</summary>
    private void ExpectCardShowsWayOn(string what) =>
        ExpectCardShowsGoal(what, BaseGate.Instances.Where(gate => gate.Trigger.SceneObject.IsActive).Select(gate => gate.Trigger.Transform));

    /// <summary>
    /// A tap on the card hangs the arrow over where its task is done, one of <paramref name="goals"/>, and takes the camera
    /// there, where the arrow shows clear of the HUD for a while.
    /// </summary>
    private Transform ExpectCardShowsGoal(string what, IEnumerable<Transform> goals, string? shot = null)
    {
        var camera = GameplayCamera.Instance;
        WaitUntil(() => !camera.IsTouring, 10f);
        Stage.Click(TaskCardIntro.Instance._tipButton);
        WaitUntil(() => camera.IsTouring, 3f, $"a tap on the card to show {what}");
        var marked = HintArrow.MarkedGround;
        var goal = goals.FirstOrDefault(goal => marked is { } ground && Vector3.Distance(ground.Flat, goal.Position.Flat) < 6f);
        Expect(goal is not null, $"the arrow to hang over {what}, but it hangs at {marked?.ToString() ?? "nothing"}");
        var shown = 0f;
        for (var time = 0f; camera.IsTouring; time += Time.Step)
        {
            Expect(time < 10f, $"the look at {what} to end");
            // The whole arrow, inside the look's bars and clear of the HUD.
            var (top, tip) = (camera.Camera.WorldToScreenPoint(HintArrow.HangingMiddle!.Value + Vector3.Up * (HintArrow.HeadHeight / 2f)),
                camera.Camera.WorldToScreenPoint(HintArrow.HangingMiddle!.Value - Vector3.Up * (HintArrow.HeadHeight / 2f)));
            var clear = new Rect(new Vector2(0f, 0.08f * Screen.Size.Y), new Vector2(Screen.Size.X, 0.84f * Screen.Size.Y));
            var reach = Rect.FromMinMax(Vector2.Min(top.XY, tip.XY), Vector2.Max(top.XY, tip.XY));
            shown += top.Z > 0f && clear.Contains(top.XY) && clear.Contains(tip.XY) && !HudArea.Covers(reach) ? Time.Step : 0f;
            if (shot is not null && shown >= 1f)
            {
                Shot(shot);
                shot = null;
            }

            Stage.Tick();
        }

        Expect(shown >= 1.2f, $"the card's look to show {what} under its arrow, but it showed it for {shown:0.0} s");
        return goal!;
    }

    private static IEnumerable<(string, Component)> Built(string name, string json)
    {
        LevelRig.Register(new LevelFiles(name, [], _ => json));
        var scene = Scenes.BuildDormant(name);
        return scene.GetRoots().SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true))
            .Select(component => (name, component)).ToList();
    }

    /// <summary>The items that a figure wears, but not what it holds, which in the boat is the rod.</summary>
    private static string Worn(SceneObject figure) => string.Join(", ", figure.GetInChildren<CharacterInventory>()!
        ._inventoryItemSets.Where(set => set.ItemType != EquipmentItemType.Weapon).SelectMany(set => set._inventoryItems)
        .Where(item => item.SceneObject.IsActive).Select(item => item.Id).Order(StringComparer.Ordinal));

    /// <summary>Through the story, until the tentacles take his boat, the hero wears its armour and holds its bow, whatever the save holds.</summary>
    private void ExpectStoryOutfit(string where)
    {
        ExpectEqual(string.Join(", ", CharacterInventory.IntroItems.Values.Order(StringComparer.Ordinal)),
            string.Join(", ", WornAndHeld().Order(StringComparer.Ordinal)), $"the story's outfit in the {where}");
    }

    /// <summary>After the wreck the hero wears what the save has him wear, in a story scene too.</summary>
    private void ExpectOwnGear(string where)
    {
        var own = Save.GetEquippedItems().Select(entry => Save.GetEquippedItem(entry.Key)?.ID).OfType<string>();
        ExpectEqual(string.Join(", ", own.Order(StringComparer.Ordinal)), string.Join(", ", WornAndHeld().Order(StringComparer.Ordinal)),
            $"his own gear {where}");
    }

    private IEnumerable<string> WornAndHeld() => Stage.Hero.SceneObject.GetInChildren<CharacterInventory>()!
        ._inventoryItemSets.SelectMany(set => set._inventoryItems).Where(item => item.SceneObject.IsActive).Select(item => item.Id);

    private static Vector3 Tip(Intro5Tentacle tentacle) =>
        tentacle.SceneObject.GetAllInChildren<Transform>().First(part => part.SceneObject.Name == "Tip").Position;

    private static bool IsIntroCardShown() =>
        TaskCardIntro.Instance._canvas.Alpha > 0.9f && GameSession.Instance._canvasGroups[0].Alpha > 0.9f;

    private static IntroCastleGate Gate(string id) =>
        BaseGate.Instances.OfType<IntroCastleGate>().First(gate => gate._id == id);

    /// <summary>Walks up to a gate's ring from the way he comes, stops just inside its near rim, and is taken.</summary>
    private void StepOntoRing(BaseGate gate, Transform ring, float radius, string level)
    {
        var left = Location.Instance;
        var centre = ring.Position with { Y = 0f };
        Stage.TryWalkTo(centre + gate.Transform.Forward * (radius + 1.5f));
        Stage.TryWalkTo(centre + gate.Transform.Forward * (radius - 0.3f), until: () => !left.Exists() || !Stage.Hero.SceneObject.IsActive);
        Stage.Wait(0.3f);
        Expect(!left.Exists() || !Stage.Hero.SceneObject.IsActive,
            $"the ring to let him through, but he stands on it at {Stage.Hero.Transform.Position}");
        WaitUntil(() => !left.Exists(), 30f);
        Stage.WaitForLevel();
        Stage.BeginPlay();
        ExpectEqual(level, Location.Instance.LevelName);
    }

    /// <summary>
    /// The look that opens a scene keeps the hero in sight, head and feet clear of its bars: with him out of the picture the
    /// camera seemed to snap away from the player.
    /// </summary>
    private void ExpectHeroInSightThroughLook(string look)
    {
        var camera = GameplayCamera.Instance;
        WaitUntil(() => camera.IsTouring, 5f);
        var size = Screen.Size;
        var clear = new Rect(new Vector2(0f, 0.08f * size.Y), new Vector2(size.X, 0.84f * size.Y));
        for (var time = 0f; camera.IsTouring; time += Time.Step)
        {
            Expect(time < 10f, $"{look} to end");
            foreach (var height in (ReadOnlySpan<float>)[0f, 1.6f])
            {
                var point = camera.Camera.WorldToScreenPoint(Stage.Hero.Transform.Position + Vector3.Up * height);
                Expect(point.Z > 0f && clear.Contains(point.XY), $"the hero to stay in sight through {look}, but he stands at {point.XY} of {size}");
            }

            Stage.Tick();
        }
    }

    /// <summary>Each of the castle's gates, its doorway and the ring before it, shows clear of the task card and the buttons.</summary>
    private void ExpectGatesClearOfTheHud()
    {
        foreach (var id in (ReadOnlySpan<string>)["GateWest", "GateEast"])
        {
            var gate = Gate(id);
            ExpectClearOfTheHud($"{id}'s ring", gate._hint!.Transform.Position);
            ExpectClearOfTheHud($"{id}'s doorway", gate.Transform.Position + Vector3.Up * 1.5f);
        }
    }

    /// <summary>The cave's dark opening shows whole, from side to side, clear of the task card and the buttons.</summary>
    private void ExpectCaveMouthClearOfTheHud()
    {
        var (mouth, across) = (BaseGate.Instances.OfType<CaveGate>().First().Transform.Position + Vector3.Up,
            GameplayCamera.Instance.Camera.Transform.Right.Flat.Normalized * 1.4f);
        ExpectClearOfTheHud("the cave mouth's left side", mouth - across);
        ExpectClearOfTheHud("the cave mouth's right side", mouth + across);
    }

    private void ExpectClearOfTheHud(string what, Vector3 place)
    {
        var point = GameplayCamera.Instance.Camera.WorldToScreenPoint(place);
        var near = new Rect(point.XY - new Vector2(12f), new Vector2(24f));
        Expect(point.Z > 0f && new Rect(Vector2.Zero, Screen.Size).Contains(point.XY) && !HudArea.Covers(near),
            $"{what} to show clear of the HUD, but it stands at {point.XY} of {Screen.Size}");
    }

    private void Pass<T>(string level) where T : BaseGate =>
        Pass(BaseGate.Instances.OfType<T>().First(gate => gate.Trigger.SceneObject.IsActive), level);

    private void Pass(BaseGate gate, string level)
    {
        Stage.PassGate(gate);
        ExpectEqual(level, Location.Instance.LevelName);
    }
}
