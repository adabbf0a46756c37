namespace Lumora.Playtest;

/// <summary>
/// The HUD at its fullest, upright and wide, in every kind of region, during the tour that an arrival may begin with and
/// after it: no part of it over another or off the screen, the world's labels clear of it and of the hero wherever he
/// walks, no hint of the HUD drawn over a screen, and the tester's overlays of a development build clear of it.
/// </summary>
internal sealed class HudLayoutScenario : Scenario
{
    private const int Stops = 8;
    private const int FewStops = 4;

    /// <summary>Longer than the tour that a level's arrival may begin with.</summary>
    private const float TourSeconds = 20f;

    private const string DeepIsland = "DistantIsland_46_Fishing";

    /// <summary>In metres: as tall as the home's shelves and wardrobes that stand against a room's back wall.</summary>
    private const float TallPiece = 1.8f;

    /// <summary>In metres from a room's side wall: where a piece stands in a front corner of the room.</summary>
    private const float FrontCornerPiece = 1f;

    private static readonly (int Width, int Height)[] Sizes = [(540, 960), (1280, 720)];

    /// <summary>
    /// Where the hero stops on his way to a place, across the screen and up it: a few strides to either side, as far off as the
    /// one he set out for lay by a workshop, at the screen's edge in an upright window, above it, as he came down to its pad,
    /// and below it, as he came up the path to the village's plot.
    /// </summary>
    private static readonly (float Across, float Up)[] Stands =
        [(-4f, 0f), (4f, 0f), (-5.5f, 0f), (5.5f, 0f), (3f, 4f), (1f, -5f)];

    private static readonly string[] SettlementBuildings =
        ["TradePort", "SettlementLighthouse", "SettlementResearchLab", "SettlementMuseum", "SettlementLibrary", "EmeraldMine"];

    public override string Name => "hud-layout";

    // A window cannot be turned, so in one only its own size is looked at.
    private IReadOnlyList<(int Width, int Height)> Looked => Stage.HasWindow ? [Stage.Options.Size] : Sizes;

    protected override void Run()
    {
        // With the tester's DEV button and frame meter, which must keep off the HUD too.
        Stage.IsDevelopmentBuild = true;
        // First, so that the regions after it also show that nothing of the loaded save stays behind.
        Region("finished island", () =>
        {
            Stage.PlayFromSave("FirstIslandDone");
            Stage.BeginPlay();
            HudSurvey.Crowd();
        }, () => Pads(FewStops));
        Step("every count of the HUD that changes swells in its own place, clear of the counters beside it", BouncesInPlace);
        Step("the column of every kind carried shows whole rows in its room, the rest hidden under it", ColumnInItsRoom);
        Step("the hero's own tip hangs clear of him while he walks", TipWhileWalking);
        Step("a first-found tip over the hero keeps off the resource offer's button beside him", TipBesideOffer);
        Step("a plot out in the sea is shown with its pad on the shore, well clear of the HUD", PadAside);
        Step("a plot's price that the hero walks up to shows clear of the HUD's side columns", PricesClear);
        Step("the bubbles of givers out of sight wait at the edge on their side, clear of the stalls and works", BubblesOffStations);
        Step("a golden tool's timer and two timed offers at once keep the left column clear of the rest of the HUD", TimedOffersClear);
        Region("built island", () =>
        {
            Stage.PlayBuiltIsland();
            Stage.BeginPlay();
            HudSurvey.Crowd();
            TaskCardExhibits.ShowQuestCard();
            // As after a fight, his bar stands over him at the workshops' pads, under their counts.
            Stage.Hero._characterHealth.ShowHealthBar();
        }, () => Pads(Stops));
        Step("with a full backpack, the note on the wood offer's button keeps off the hero", BagFullAtOffer);
        Step("with a full backpack, a first-found tip over the hero keeps off the stone offer's button", TipBesideFullOffer);
        Step("a stall that the hero walks up to from either side shows clear of the HUD's side columns", StationsClear);
        Step("the task's arrow that hangs under a side column beside the hero glides out from under it", ArrowsClear);
        Step("the hero's bar gives way to the HUD where the view leaves him under its top", HeroBarUnderTop);
        Region("cave", () =>
        {
            Stage.GoTo("Cave_1");
            Stage.BeginPlay();
            HudSurvey.Crowd();
        });
        Region("settlement", () =>
        {
            Stage.PlayWhollyBuilt(GameSaveData.LevelName);
            Stage.BeginPlay();
            HudSurvey.Crowd();
        }, () => SettlementBuildings.Select(building => Stage.PurchasePoint(building).Transform.Position), warp: true);
        Region("hub", () =>
        {
            Stage.PlayFromSave("HubRaidUnderWay");
            Stage.BeginPlay();
            HudSurvey.Crowd();
        }, () => Scenes.FindAll<PortalEnteringScreenTrigger>().Select(pad => pad.Transform.Position + Vector3.Back * 3f)
            .Concat(Pads(FewStops)));
        Step("a simulated player's name gives way over the hero who stands behind him", () =>
        {
            var stroller = Stage.WaitFor(() => Scenes.FindAll<AIPlayerCharacter>().Find(player => player.Nickname is not null
                && player.SceneObject.IsActive), "a simulated player");
            var ahead = GameplayCamera.Instance.Camera.Transform.Forward with { Y = 0f };
            Stage.Hero._agent.Warp(stroller.Transform.Position + ahead.Normalized * 1.5f);
            Stage.Wait(0.6f);
            ExpectNoFaults();
        });
        Step("a greeting rises over the names, not through them", () =>
        {
            var aside = (GameplayCamera.Instance.Camera.Transform.Right with { Y = 0f }).Normalized;
            // A player greets only one whom he is seen to meet, walking into his reach: the view comes over him first, from
            // a few strides off, and one who has walked on meanwhile is left for another.
            for (var tries = 0; tries < 5 && Scenes.FindAll<Emoji>().Count == 0; tries++)
            {
                var greeter = Stage.WaitFor(() => Scenes.FindAll<AIPlayerCharacter>().Find(player => player.SceneObject.IsActive
                    && player.Nickname is { IsShown: true } && player.GetInChildren<CharacterEmojiTrigger>() is not null), "a named player");
                Stage.Hero._agent.Warp(greeter.Transform.Position + aside * 4.5f);
                Stage.Wait(1f);
                Stage.Hero._agent.Warp(greeter.Transform.Position + aside * 1.5f);
                for (var waited = 0f; waited < 3f && Scenes.FindAll<Emoji>().Count == 0; waited += 0.1f)
                    Stage.Wait(0.1f);
            }

            Expect(Scenes.FindAll<Emoji>().Count > 0, "a greeting");
            for (var risen = 0f; risen < 2f; risen += 0.1f)
            {
                Stage.Wait(0.1f);
                ExpectNoFaults();
            }
        });
        Region("arena", () =>
        {
            var portal = Scenes.FindAll<PortalEnteringScreenTrigger>()
                .First(pad => pad._enemyLevelMode == EnemyLevelMode.Default);
            var screen = Stage.EnterPortal<PortalEnteringScreen>(portal);
            Stage.Click(screen._enterButton);
            Stage.WaitForLevel();
            Stage.BeginPlay();
            HudSurvey.Crowd();
            TaskCardExhibits.ShowQuestCard();
            // A room that sends its enemies in waves counts them in the header, beside the hero's bar.
            GameSession.Instance.ArenaWaveCounter!.Active = true;
            GameSession.Instance.ArenaWaveCounter.UpdateCounter(1, 3);
        });
        Region("voyage", () =>
        {
            Stage.PlayFromSave("IslandVoyage");
            Stage.BeginPlay();
            HudSurvey.Crowd();
        }, () => Pads(FewStops));
        Step("the island's name gives way over the hero on its flag's pad", NameClearAtFlag);
        Step("the ship at the pier's end shows between the side columns while the task's arrow points elsewhere", ShipClear);
        // The deep island's flagpole and stalls stand near the screen's edges, and its pier runs down to the HUD's buttons.
        Region("deep island", () =>
        {
            Stage.GoTo(DeepIsland);
            Stage.BeginPlay();
            HudSurvey.Crowd();
        }, () => Pads(FewStops).Append(Location.Instance.GetAllInChildren<IslandName>().First().Transform.Position));
        // Where a player comes back to the island from his home, the way to the next task's target is beside a plot's price.
        Region("furnished island", () => Stage.PlayFromSave("HomeFurnished"));
        // The stick nudges its knob until the first step, and the editor may be opened before that.
        Region("home editor", () =>
        {
            Stage.PlayFromSave("HomeFurnished");
            if (Location.Instance.LevelName != "Home")
                Stage.GoTo("Home", new GameSession.Parameters(TransitionStyle: SplashTransition.ViewStyle.None));
            // The furnished home's locks stand beyond its open rooms: the editor is opened from the room before one of them.
            var beyond = Scenes.FindAll<HomeRoomDoor>().First(door => door.IsLockShown);
            Stage.WalkTo(beyond.Transform.TransformPoint(Vector3.Back * 3.5f) with { Y = 0f }, within: 0.6f);
            Stage.WaitUntil(() => Scenes.Find<SwitchHomeEditorButton>()!.IsButtonShown, "the editor's button");
            Stage.Click(Scenes.Find<SwitchHomeEditorButton>()!._button);
            var editor = Stage.WaitFor(UIScreenLayout.FindScreen<HomeScreen>, "the editor");
            Stage.WaitUntil(() => editor.Interactable, "the editor to take input");

            // The editor lies over the world, and a click on a locked door's lock still says what opens the room.
            var locked = Scenes.FindAll<HomeRoomDoor>().FirstOrDefault(door => door.IsLockShown
                && new Rect(Vector2.Zero, Screen.Size).Contains(door.LockScreenRect.Center))
                ?? throw new PlaytestException("The editor shows no locked door.");
            Stage.Click(locked.LockScreenRect.Center);
            Stage.WaitUntil(() => locked.IsExplainingLock, "the lock to say what opens the room");
        });
        Step("the editor shows the hero's room above its panels", EditedRoomFramed);
        Region("home", () =>
        {
            Stage.Click(UIScreenLayout.FindScreen<HomeScreen>()!._closeButton);
            Stage.WaitUntil(() => UIScreenLayout.Screens.Count == 0, "the editor to close");
            // Before his first step the stick's hint nudges again, and the view shows him low, by the door.
            Stage.Wait(0.5f);
            ExpectNoFaults();
            Stage.BeginPlay();

            // Before a locked door, its lock says what opens the room.
            var locked = Scenes.FindAll<HomeRoomDoor>().First(door => door.IsLockShown);
            Stage.WalkTo(locked.Transform.Position, within: 2.5f, until: () => locked.IsExplainingLock);
            Expect(locked.IsExplainingLock, "the lock to say what opens the room");
            HudSurvey.Crowd();
        }, () => Pads(FewStops));
        Step("each open room of the home is framed clear of the HUD as the hero walks into it", RoomsFramed);
    }

    /// <summary>
    /// At each size, every currency of the header and every resource of the island's column changes at once: at the height of
    /// their bounce, each counter stays inside what it took before. A coin counter swollen whole covered the ticket counter
    /// beside it as coins came in.
    /// </summary>
    private void BouncesInPlace()
    {
        var save = GameSaveData.Instance;
        foreach (var size in Looked)
        {
            if (!Stage.HasWindow)
                Stage.Resize(size);
            Stage.Wait(1f);
            var counters = Scenes.FindAll<ResourceIndicator>().Where(counter => counter.GetType() == typeof(ResourceIndicator)
                    && Canvas.Of((UiRect)counter.Transform)?.Root is { Space: not CanvasSpace.World }
                    && HudArea.Visibility((UiRect)counter.Transform) > 0.5f)
                .Select(counter => (Counter: counter, Resting: HudArea.Reach((UiRect)counter.Transform))).ToList();
            Expect(counters.Count(counter => counter.Counter.ResourceType.ToCurrency().HasValue) > 1 && counters.Count > 6,
                $"the header's currencies and the island's resources, not {counters.Count} counters");
            foreach (var type in counters.Select(counter => counter.Counter.ResourceType).Distinct())
                save.AddResource(GameSaveData.PlayerStorage, type, 1, "playtest", force: true);
            Stage.Tick();
            Shot($"counts-swelling-{size.Width}x{size.Height}");
            foreach (var (counter, resting) in counters)
            {
                var swollen = HudArea.Reach((UiRect)counter.Transform);
                Expect(HudSurvey.Contains(resting.Grow(2f), swollen),
                    $"the count of {counter.ResourceType} swelling inside its place at {HudSurvey.Show(resting)} at {size}, not out to {HudSurvey.Show(swollen)}");
            }

            ExpectNoFaults();
            Stage.Wait(0.5f);
        }
    }

    /// <summary>
    /// With every kind of the island carried, a dozen and more, at each size the column's rows that show lie whole in its place,
    /// which keeps between the corner's buttons above and below it and inside the window, and never over one another; the
    /// rest wait under its mask. Rows drawn past the list's place would run down to the sword's button or off the window.
    /// </summary>
    private void ColumnInItsRoom()
    {
        var column = GameSession.Instance.GetInChildren<LevelResourceCountersHandler>()!;
        foreach (var size in Looked)
        {
            if (!Stage.HasWindow)
                Stage.Resize(size);
            Stage.Wait(1f);
            var (place, masked) = (column._scrollRoot.ScreenRect, column._mask.Get<RectMask>() is { Enabled: true });
            var unit = place.Width / column._scrollRoot.Rect.Width;
            // The list stands 5 taller than its rows, and its mask ends where the next row begins.
            var lifted = masked ? (5f + LevelResourceCountersHandler.RowOverlap) * unit : 0f;
            var room = place with { Y = place.Y + lifted, Height = place.Height - lifted };
            var rows = column._contentRoot.Children.OfType<UiRect>().Where(row => row.SceneObject.IsActive)
                .Select(row => (row.SceneObject.Get<ResourceIndicator>()!.ResourceType, Screen: row.ScreenRect)).ToList();
            Expect(rows.Count >= 12, $"a dozen kinds carried at {size}, not {rows.Count}");
            var shown = rows.Where(row => row.Screen.Intersect(room) is { Height: > 2f }).ToList();
            Expect(shown.Count > 0 && (masked || shown.Count == rows.Count),
                $"rows beyond the list's place at {HudSurvey.Show(place)} hidden under its mask at {size}");
            foreach (var (type, row) in shown)
                Expect(HudSurvey.Contains(place.Grow(2f), row), $"the row of {type} whole in the list's place {HudSurvey.Show(place)} at {size}, not at {HudSurvey.Show(row)}");
            // Rows overlap by a little of their plates' margins, by design.
            for (var i = 1; i < shown.Count; i++)
                Expect(shown[i - 1].Screen.Intersect(shown[i].Screen).Height <= LevelResourceCountersHandler.RowOverlap * unit + 2f,
                    $"the rows of {shown[i - 1].ResourceType} and {shown[i].ResourceType} clear of each other at {size}");
            Shot($"column-in-its-room-{size.Width}x{size.Height}");
            ExpectNoFaults();
        }
    }

    /// <summary>
    /// The golden pickaxe's timer, an ad's offer with its countdown and a mission's offer with its own, all at once in the left
    /// column: at each size none lies over another, the task cards above them or the pass and the store below. In a wide
    /// window the mine cart's offer slid under the pass.
    /// </summary>
    private void TimedOffersClear()
    {
        var save = GameSaveData.Instance;
        (save.IapOfferType, save.IapOfferTime) = ("pack_stone", Clock.UtcNow.AddDays(1));
        var bundle = GameSession.Instance._bundleOfferButton!;
        bundle.Show(false);
        bundle.Show(true);
        var timer = TimerIcon.Create(TimerIconType.PlayerBoost, null, time: 600f, currentTime: 600f);
        var offer = TimerButton.Create(TimerIconType.Pet, null, 600f, callback: null, "hud-layout");
        try
        {
            foreach (var size in Looked)
            {
                if (!Stage.HasWindow)
                    Stage.Resize(size);
                Stage.Wait(1f);
                Shot($"timed-offers-{size.Width}x{size.Height}");
                ExpectNoFaults();
            }
        }
        finally
        {
            timer.Hide();
            offer.Hide();
            save.IapOfferType = "";
            bundle.Show(false);
            Stage.Wait(0.6f);
        }
    }

    /// <summary>
    /// At each size the hero stands on the flag's pad, where he names the island, under the plate that shows its name: the
    /// plate shows clear of him or not at all, since it hung over his head there.
    /// </summary>
    private void NameClearAtFlag()
    {
        var plate = (UiRect)Location.Instance.GetAllInChildren<IslandName>().First().GetInChildren<HudClearance>()!.Transform;
        Stage.WalkTo(Scenes.Find<ZazududuScreenTrigger>()!);
        foreach (var size in Looked)
        {
            if (!Stage.HasWindow)
                Stage.Resize(size);
            Stage.Wait(0.6f);
            var (reach, hero) = (HudArea.Reach(plate), HudClearance.HeroOnScreen());
            Expect(HudArea.Visibility(plate) < 0.1f || hero is not { } body || !body.Overlaps(reach),
                $"the island's name at {HudSurvey.Show(reach)} clear of the hero at {HudSurvey.Show(hero ?? default)} on the flag's pad at {size.Width}x{size.Height}");
        }
    }

    /// <summary>
    /// The island named, the next task's arrow stands at the orchard's plot, beside the column of counters, as the hero walks
    /// down the pier to the ship: at each size, from the pier's head on, she shows between the side columns, wider than the
    /// room between them in an upright window, and barely under either. The view that brought the arrow out put her stern
    /// under the Pass and Store buttons.
    /// </summary>
    private void ShipClear()
    {
        new Player(Stage).Complete(MissionsManager.Instance.CurrentMission!);
        Stage.WaitUntil(() => HintArrow.IsArrowAlreadyExist(out var arrow) && arrow.IsActiveAndEnabled, "the next task's arrow");
        var gate = BaseGate.Instances.OfType<ShipGate>().First();
        var ship = gate._mesh!.GetInChildren<FramedStation>()!;
        var end = gate.Trigger._returnPose.Position;
        var head = end + (end - gate.Transform.Position).Flat.Normalized * 3f;
        foreach (var size in Looked)
        {
            if (!Stage.HasWindow)
                Stage.Resize(size);
            foreach (var (stand, at) in (ReadOnlySpan<(string, Vector3)>)[("head", head), ("end", end)])
            {
                Stage.WalkTo(at, within: 0.3f);
                Stage.Wait(3f);
                // Her box on the screen is wider than she shows, most of all low on it: she lies barely under either side,
                // or as little under one as under the other.
                var seen = KeptInView.OnScreen(GameplayCamera.Instance.Camera, ship.WorldBox)!.Value;
                var (left, right) = (0f, 0f);
                foreach (var part in SideColumns().Where(part => part.Screen.Overlaps(seen)))
                {
                    var under = MathF.Min(part.Screen.Max.X, seen.Max.X) - MathF.Max(part.Screen.X, seen.X);
                    (left, right) = part.Screen.Center.X < Screen.Size.X / 2f
                        ? (MathF.Max(left, under), right)
                        : (left, MathF.Max(right, under));
                }

                Expect(MathF.Max(left, right) < seen.Width / 10f || MathF.Abs(left - right) < seen.Width / 10f,
                    $"the ship at {HudSurvey.Show(seen)} between the side columns at {size}, the hero at the pier's {stand}, not {left} pixels under the left and {right} under the right");

                Shot($"ship-from-the-pier-{stand}-{size.Width}x{size.Height}");
            }
        }
    }

    /// <summary>
    /// At each size the editor, opened again, glides the view to the hero's room: its front shows above the panels at the
    /// window's foot, and its back wall on the screen. In a wide window the panels take more than half the screen's height,
    /// and they covered the front half of the room and its beds.
    /// </summary>
    private void EditedRoomFramed()
    {
        foreach (var size in Looked)
        {
            if (!Stage.HasWindow)
                Stage.Resize(size);
            if (UIScreenLayout.FindScreen<HomeScreen>() is { } open)
            {
                Stage.Click(open._closeButton);
                Stage.WaitUntil(() => UIScreenLayout.Screens.Count == 0, "the editor to close");
            }

            Stage.WaitUntil(() => Scenes.Find<SwitchHomeEditorButton>()!.IsButtonShown, "the editor's button");
            Stage.Click(Scenes.Find<SwitchHomeEditorButton>()!._button);
            var editor = Stage.WaitFor(UIScreenLayout.FindScreen<HomeScreen>, "the editor");
            Stage.WaitUntil(() => editor.Interactable, "the editor to take input");
            Stage.Wait(1f);
            var (box, camera) = (HomeRoomSet.Instance.CurrentRoom!.Bounds, GameplayCamera.Instance.Camera);
            var front = camera.WorldToScreenPoint(box.Center with { Y = box.Min.Y, Z = box.Min.Z }).XY;
            var back = camera.WorldToScreenPoint(box.Center with { Y = box.Min.Y + TallPiece, Z = box.Max.Z }).XY;
            Expect(!HudArea.IsUnderPanel(new Rect(front - Vector2.One, new Vector2(2f))),
                $"the edited room's front at {front} above the editor's panels at {size}");
            Expect(new Rect(Vector2.Zero, Screen.Size).Contains(back), $"the edited room's back wall at {back} on the screen at {size}");
            Shot($"home-editor-room-{size.Width}x{size.Height}");
        }
    }

    /// <summary>
    /// At each size, the hero walks into each open room of the home: once the view has framed it, its back wall, where the
    /// bookshelves and wardrobes stand, its floor's far edge and its front floor's edge show clear of the HUD; the task card
    /// and the bars at the screen's top stood over the upper room's shelves, and in an upright window the buttons at its
    /// foot over the first room's front floor and what stood there.
    /// </summary>
    private void RoomsFramed()
    {
        var home = HomeRoomSet.Instance;
        var rooms = home.Rooms.Where(room => GameSaveData.Instance.IsRoomAvailable(room.Type)).ToList();
        Expect(rooms.Count > 1, $"the furnished home's open rooms, not {rooms.Count}");
        foreach (var size in Looked)
        {
            if (!Stage.HasWindow)
                Stage.Resize(size);
            foreach (var room in rooms)
            {
                var box = room.Bounds;
                Stage.Persist(() => Stage.TryWalkTo(box.Center with { Y = 0f }, within: 1.5f, seconds: 20f));
                if (home.CurrentRoom != room)
                    continue;

                Stage.Wait(2f);
                // The back wall's corners may lie under the column of counters at the screen's side; a piece in a front corner,
                // a step from the side wall, may not lie under the buttons at its foot.
                var (camera, backInset) = (GameplayCamera.Instance.Camera, box.Size.X * 0.2f);
                foreach (var (edge, height, z, inset) in (ReadOnlySpan<(string, float, float, float)>)
                [
                    ("back wall", 0f, box.Max.Z, backInset), ("back wall", TallPiece, box.Max.Z, backInset),
                    ("front floor", 0f, box.Min.Z, FrontCornerPiece),
                ])
                {
                    foreach (var x in (float[])[box.Min.X + inset, box.Center.X, box.Max.X - inset])
                    {
                        var seen = camera.WorldToScreenPoint(new Vector3(x, box.Min.Y + height, z)).XY;
                        var under = HudArea.Parts.Where(part => part.Screen.Contains(seen)).Select(part => part.Rect.SceneObject.Name).ToList();
                        Expect(under.Count == 0 && new Rect(Vector2.Zero, Screen.Size).Contains(seen),
                            $"the room {room.Type}'s {edge} at {seen} on the screen and clear of the HUD at {size}, with the hero at {Stage.Hero.Transform.Position}, not under {string.Join(", ", under)}");
                    }
                }

                Shot($"home-room-{room.Type}-{size.Width}x{size.Height}");
            }
        }
    }

    /// <summary>
    /// On the first island, at the wood's offer, whose button comes up over the hero, news of wood: a short one first, which the pooled
    /// bubble hangs under his feet, then the whole first-found tip, which is taller. At each size it keeps off the button, and
    /// a tap on it reaches what is under it.
    /// </summary>
    private void TipBesideOffer()
    {
        Stage.PlayFrom("RaiseGrove", save => save.ChangeResourceOfferBlocker(ResourceType.Wood, 1000));
        var point = Location.Instance.GetAllInChildren<ResourceOfferHandler>().First(handler => handler._resourceType == ResourceType.Wood);
        Stage.Persist(() => Stage.WalkTo(point.SpawnPoint, within: 1.2f));
        Stage.WaitFor(() => point.Button, "the offer's button");
        Stage.Wait(1f);
        var wood = GameSettings.Instance.GetResourceDescription(ResourceType.Wood)!;
        foreach (var size in Looked)
        {
            if (!Stage.HasWindow)
                Stage.Resize(size);
            foreach (var description in new[] { "", wood.FirstTimeFoundInfoKey })
            {
                var tip = MessageInfo.Create(MessageInfoType.Base, null, new MessageInfoData
                {
                    Icon = GameSettings.Instance.GetResourceIcon(ResourceType.Wood),
                    NameKey = wood.NameKey,
                    DescriptionKey = description,
                });
                Stage.Wait(0.6f);
                ExpectNoFaults();
                var centre = HudArea.Reach((UiRect)tip.Transform.Children[0]).Center;
                Expect(UiPointer.HitTest(centre)?.Transform.IsChildOf(tip.Transform) != true, "a tap on the tip to reach what is under it");
                if (description.Length > 0)
                    Shot($"tip-beside-offer-{size.Width}x{size.Height}");
                tip.HideAndDestroy();
                Stage.Wait(0.5f);
            }
        }
    }

    /// <summary>
    /// At the built island's wood offer, with no room left in the backpack: the button says so over its amount, and with its
    /// note it still stands clear of the hero at each size: a note as long as one line reached over him.
    /// </summary>
    private void BagFullAtOffer()
    {
        var save = GameSaveData.Instance;
        save.SetResourcesLimit(GameSaveData.PlayerStorage, save.GetResourcesTotal(GameSaveData.PlayerStorage));
        var point = Location.Instance.GetAllInChildren<ResourceOfferHandler>().First(handler => handler._resourceType == ResourceType.Wood);
        save.ChangeResourceOfferBlocker(ResourceType.Wood, 1000);
        Stage.Persist(() => Stage.WalkTo(point.SpawnPoint, within: 1.2f));
        var button = Stage.WaitFor(() => point.Button, "the offer's button");
        Stage.WaitUntil(() => button._bagRoomNote!.IsShown, "the note that the backpack is full");
        foreach (var size in Looked)
        {
            if (!Stage.HasWindow)
                Stage.Resize(size);
            Stage.Wait(0.6f);
            // A new size brings the view back over the hero before the button finds its place beside him.
            Stage.WaitUntil(() => button.IsOffered && HudArea.Visibility((UiRect)button.Transform) > 0.9f
                && HudClearance.HeroOnScreen() is { } body && new Rect(Vector2.Zero, Screen.Size).Contains(body.Center),
                "the offer's button beside the hero in sight");
            Stage.Wait(0.3f);
            ExpectNoFaults();
            Shot($"bag-full-at-offer-{size.Width}x{size.Height}");
        }
    }

    /// <summary>
    /// At the built island's stone offer, with no room left in the backpack, the first-found tip of stone comes up over the
    /// hero: at each size it keeps off the button and its note, which in a wide window stand as tall as he does beside him.
    /// </summary>
    private void TipBesideFullOffer()
    {
        var save = GameSaveData.Instance;
        save.SetResourcesLimit(GameSaveData.PlayerStorage, save.GetResourcesTotal(GameSaveData.PlayerStorage));
        var point = Location.Instance.GetAllInChildren<ResourceOfferHandler>().First(handler => handler._resourceType == ResourceType.Stone);
        save.ChangeResourceOfferBlocker(ResourceType.Stone, 1000);
        Stage.Persist(() => Stage.WalkTo(point.SpawnPoint, within: 1.2f));
        var button = Stage.WaitFor(() => point.Button, "the offer's button");
        var stone = GameSettings.Instance.GetResourceDescription(ResourceType.Stone)!;
        foreach (var size in Looked)
        {
            if (!Stage.HasWindow)
                Stage.Resize(size);
            Stage.WaitUntil(() => button.IsOffered && HudArea.Visibility((UiRect)button.Transform) > 0.9f
                && HudClearance.HeroOnScreen() is { } body && new Rect(Vector2.Zero, Screen.Size).Contains(body.Center),
                "the offer's button beside the hero in sight");
            foreach (var handler in Scenes.FindAll<MessageInfoHandler>())
                handler.HideMessage();
            var found = Scenes.Find<MessageInfoHandlerFirstTimeFoundResource>()!;
            found.ShowMessage(MessageInfoType.Base, new MessageInfoData
            {
                Icon = GameSettings.Instance.GetResourceIcon(ResourceType.Stone),
                NameKey = stone.NameKey,
                DescriptionKey = stone.FirstTimeFoundInfoKey,
            });
            for (var waited = 0f; waited < 1.5f; waited += 0.1f)
            {
                Stage.Wait(0.1f);
                ExpectNoFaults();
            }

            Shot($"tip-beside-full-offer-{size.Width}x{size.Height}");
            found.HideMessage();
            Stage.Wait(0.5f);
        }
    }

    /// <summary>
    /// Each stall of the built island, the workbench among them, and each workshop's pad, with the hero a few strides to either side of it, where he
    /// stops on his way there or stands at the stall beside it: what it is and its pad show clear of the columns of buttons
    /// at the screen's sides, which the camera keeps off it. Where he cannot stand there, the stall nearest him is looked at.
    /// </summary>
    private void StationsClear()
    {
        var stations = Location.Instance.GetAllInChildren<FramedStation>()
            .FindAll(station => station.Get<LimitedResourceReceiverBase>() is null);
        Expect(stations.Count > 2, $"the built island's stalls, not {stations.Count}");
        foreach (var size in Looked)
        {
            if (!Stage.HasWindow)
                Stage.Resize(size);
            foreach (var station in stations)
            {
                foreach (var (stand, hero, away) in StandBeside(station.WorldBox.Center))
                {
                    if (FramedStation.Nearest(hero, away + 0.5f) is not { } near)
                        continue;

                    var seen = KeptInView.OnScreen(GameplayCamera.Instance.Camera, near.WorldBox);
                    var under = SideColumns().Where(part => seen is { } rect && part.Screen.Overlaps(rect))
                        .Select(part => part.Rect.SceneObject.Name).ToList();
                    Expect(under.Count == 0,
                        $"the stall at {near.Transform.Position} clear of the side columns at {size}, with the hero at {hero}, not under {string.Join(", ", under)}");
                    // As the player came to it, from beyond the chest by its side.
                    if (stand == 1 && near.Get<UpgradeScreenTrigger>() is not null)
                        Shot($"workbench-clear-{size.Width}x{size.Height}");
                    // As the player came down to the brickworks' pad.
                    if (Stands[stand].Up > 0f && near.Transform.Parent?.SceneObject.Name == "BrickWorks")
                        Shot($"brickworks-pad-clear-{size.Width}x{size.Height}");
                }
            }
        }
    }

    /// <summary>
    /// On the first island as the neighbours' plot comes up for sale, with every counter of the island in the column at the
    /// screen's side: the hero a few strides to either side of each plot whose price shows, where he stops on his way to pay
    /// it, sees that price clear of the side columns. In an upright window a plot's price lay under the column of counters.
    /// </summary>
    private void PricesClear()
    {
        var points = Location.Instance.GetAllInChildren<LimitedResourceReceiverBase>()
            .FindAll(point => !point.IsLocked && point.Canvas.SceneObject.IsActive);
        Expect(points.Count > 1, $"the plots' prices, not {points.Count}");
        // Standing by the crystal portal for long, he must not be knocked out by its guards.
        CharacterHealth.PlayerGodMode = true;
        try
        {
            foreach (var size in Looked)
            {
                if (!Stage.HasWindow)
                    Stage.Resize(size);
                foreach (var point in points)
                    PriceClear(point, size);
            }
        }
        finally
        {
            CharacterHealth.PlayerGodMode = false;
        }
    }

    private void PriceClear(LimitedResourceReceiverBase point, (int Width, int Height) size)
    {
        // He holds none of what it asks, so that he stops by it and pays nothing. Without the village's planks and stone, the
        // column at the screen's side holds six counters, as the player's did.
        var save = GameSaveData.Instance;
        var held = point.ResourceSets.Select(line => (line.Type, Count: save.GetResource(GameSaveData.PlayerStorage, line.Type)))
            .ToList();
        foreach (var (type, count) in held)
            save.RemoveResource(GameSaveData.PlayerStorage, type, count, "playtest");
        foreach (var (stand, hero, away) in StandBeside(point.Transform.Position))
        {
            // Put down at a stall, he is served there, and the screen that it opens lies over the price; a tour puts the
            // HUD away.
            for (var tries = 0; UIScreenLayout.Screens.Count > 0 && tries < 10; tries++)
                Stage.Dismiss();
            for (var waited = 0f; GameplayCamera.Instance.IsTouring && waited < TourSeconds; waited += 0.1f)
                Stage.Wait(0.1f);
            // Where he cannot stand there, he is on his way to another.
            if ((hero - point.Transform.Position).Flat.Length() > away + 0.5f)
                continue;

            // Nor just past a column's end, in line with it, where the portal's price read as more of the counters.
            var seen = HudArea.Reach(point.Canvas.UiRect);
            var under = SideColumns().Where(part => HudArea.InLineWithColumn(part.Screen) is { } inLine && inLine.Overlaps(seen))
                .Select(part => part.Rect.SceneObject.Name).ToList();
            Expect(under.Count == 0,
                $"the price of {point.Id} at {HudSurvey.Show(seen)} clear of the side columns at {size}, with the hero at {hero}, not under or in line with {string.Join(", ", under)}");
            // As the player came to it from either side, and up the path from below.
            if (stand < 2 || Stands[stand].Up < 0f)
                Shot($"price-clear-{point.Id}-{(stand == 0 ? "left" : stand == 1 ? "beside" : "below")}-{size.Width}x{size.Height}");
        }

        foreach (var (type, count) in held)
            save.AddResource(GameSaveData.PlayerStorage, type, count, "playtest", force: true);
    }

    /// <summary>
    /// Puts the hero at each of the <see cref="Stands"/> by the spot in turn and lets the view follow him: gives which stand it
    /// is, where he stands, and how far from the spot he was put.
    /// </summary>
    private IEnumerable<(int Stand, Vector3 Hero, float Away)> StandBeside(Vector3 spot)
    {
        var view = GameplayCamera.Instance.Camera.Transform;
        var (right, ahead) = ((view.Right with { Y = 0f }).Normalized, (view.Forward with { Y = 0f }).Normalized);
        for (var i = 0; i < Stands.Length; i++)
        {
            var away = right * Stands[i].Across + ahead * Stands[i].Up;
            Stage.Hero._agent.Warp(spot with { Y = 0f } + away);
            Stage.Wait(3f);
            yield return (i, Stage.Hero.Transform.Position, away.Length());
        }
    }

    /// <summary>
    /// The task's arrow hung under each of the HUD's side columns between the top bars and the foot in turn, the hero standing
    /// still beside the workbench: the view glides aside until the arrow and the ground under it show clear of every column. The
    /// mine-cart offer's button stood over the slimes that a task sent him to, and the Pass and Store buttons over the palms
    /// of a wood task.
    /// </summary>
    private void ArrowsClear()
    {
        var had = HintArrow.IsArrowAlreadyExist(out var existing) && existing.IsActiveAndEnabled
            ? (existing.Transform.Position, existing.Marks)
            : ((Vector3, Transform?)?)null;
        var bench = Location.Instance.GetAllInChildren<FramedStation>().First(station => station.Get<UpgradeScreenTrigger>() is not null);
        // Standing still for long, he must not be knocked out by what roams the island meanwhile.
        CharacterHealth.PlayerGodMode = true;
        try
        {
            foreach (var size in Looked)
            {
                if (!Stage.HasWindow)
                    Stage.Resize(size);
                // Beside it, off its pad, which would open its screen.
                var aside = GameplayCamera.Instance.Camera.Transform.Right with { Y = 0f };
                Stage.Hero._agent.Warp(bench.WorldBox.Center with { Y = 0f } + aside.Normalized * 4f);
                Stage.Wait(2f);
                var band = (Low: Screen.Size.Y * 0.15f, High: Screen.Size.Y * 0.85f);
                foreach (var column in SideColumns().Where(part => part.Screen.Center.Y > band.Low && part.Screen.Center.Y < band.High).ToList())
                {
                    var (camera, feet) = (GameplayCamera.Instance.Camera, Stage.Hero.Transform.Position);
                    if (!camera.ScreenPointToRay(column.Screen.Center).HitsPlane(feet, Vector3.Up, out var distance))
                        continue;

                    var name = column.Rect.SceneObject.Name;
                    var arrow = HintArrow.Create(camera.ScreenPointToRay(column.Screen.Center).GetPoint(distance));
                    Stage.Wait(3f);
                    var foot = arrow.Transform.Position;
                    var seen = arrow.Get<KeptInView>()!.OnScreen(GameplayCamera.Instance.Camera);
                    var under = SideColumns().Where(part => seen is { } rect && part.Screen.Overlaps(rect))
                        .Select(part => part.Rect.SceneObject.Name).ToList();
                    Expect(under.Count == 0,
                        $"the task's arrow hung under {name} at {foot} clear of the side columns at {size}, not under {string.Join(", ", under)}");
                    Shot($"arrow-clear-of-{name.Replace(' ', '-')}-{size.Width}x{size.Height}");
                    arrow.Destroy();
                    Stage.Wait(2f);
                }
            }
        }
        finally
        {
            CharacterHealth.PlayerGodMode = false;
            if (had is var (back, marks))
                HintArrow.Create(back, marks);
        }
    }

    /// <summary>
    /// As a far view leaves him at the island's back, under the top of the screen: his bar, over his head, then lay beside
    /// the hero's experience bar and read as a broken piece of it.
    /// </summary>
    private void HeroBarUnderTop()
    {
        CharacterHealth.PlayerGodMode = true;
        var (mark, start) = (new SceneObject("Looked at"), Stage.Hero.Transform.Position);
        var found = false;
        try
        {
            foreach (var size in Looked)
            {
                if (!Stage.HasWindow)
                    Stage.Resize(size);
                var bar = Stage.WaitFor(() => Scenes.FindAll<HealthBar>()
                    .Find(bar => bar.Type == HealthBarType.Player && bar.Target.Exists()), "the hero's bar");
                var view = GameplayCamera.Instance;
                var towards = (view.Camera.Transform.Forward with { Y = 0f }).Normalized;
                // Off the pads, whose counts his bar gives way to anyway.
                foreach (var place in OpenGround(start))
                {
                    Stage.Hero._agent.Warp(place);
                    Stage.Wait(1f);
                    if (bar._givesWayToSigns is not { Alpha: < 1f })
                        break;
                }

                var under = false;
                for (var stride = 2f; stride <= 30f && !under; stride += 1f)
                {
                    // The view goes to a place this far in front of him, and holds there, as it does on a task's look.
                    mark.Transform.Position = Stage.Hero.Transform.Position - towards * stride;
                    var look = view.FocusFromPlayerTo([mark.Transform], 1f, staysWhile: _ => true);
                    Stage.WaitUntil(() => view.IsTouring, "the view to go");
                    Stage.Wait(2f);
                    under = HudArea.Covers(HudArea.Reach((UiRect)bar.Transform));
                    if (under)
                    {
                        ExpectNoFaults();
                        Shot($"hero-bar-under-the-top-{size.Width}x{size.Height}");
                    }

                    view.StopFocusRoutine();
                    Stage.Wait(1f);
                }

                found |= under;
            }

            // In a wide window the view stops at the island's edge before his bar comes up to the HUD's top row.
            Expect(found || Stage.HasWindow, "the view to be found where the hero's bar lies under the HUD");
        }
        finally
        {
            mark.Destroy();
            Stage.Hero._agent.Warp(start);
            Stage.Wait(1f);
            CharacterHealth.PlayerGodMode = false;
        }
    }

    /// <summary>Places on the island round the given one, nearest first.</summary>
    private IEnumerable<Vector3> OpenGround(Vector3 middle)
    {
        for (var radius = 4f; radius <= 16f; radius += 4f)
        {
            for (var angle = 0f; angle < 360f; angle += 45f)
            {
                var at = middle + new Vector3(MathF.Sin(angle * MathF.PI / 180f), 0f, MathF.Cos(angle * MathF.PI / 180f)) * radius;
                if (Navigation.FindNearest(at, out var near, 0.5f))
                    yield return near;
            }
        }
    }

    /// <summary>The HUD's parts that stand in a column along either side of the screen, which the camera keeps things off.</summary>
    private static List<HudPart> SideColumns()
    {
        var (width, edge) = (Screen.Size.X, Screen.Size.X * GameplayCamera.ColumnEdge);
        return HudArea.Parts.Where(part => part.Screen.Width < width * GameplayCamera.ColumnShare
            && (part.Screen.X <= edge || part.Screen.Max.X >= width - edge)).ToList();
    }

    /// <summary>
    /// The full bag's tip, one of the hero's tallest, over him as he walks each way at each size: over his head or under
    /// his feet, it never lies over him.
    /// </summary>
    private void TipWhileWalking()
    {
        var view = GameplayCamera.Instance.Camera.Transform;
        var (ahead, side) = ((view.Forward with { Y = 0f }).Normalized, (view.Right with { Y = 0f }).Normalized);
        foreach (var size in Looked)
        {
            if (!Stage.HasWindow)
                Stage.Resize(size);
            var tip = MessageInfo.Create(MessageInfoType.Base, null, new MessageInfoData { DescriptionKey = "backpack_full_sell_upgrade_tip_key" });
            Stage.Wait(0.4f);
            foreach (var way in new[] { ahead, -ahead, side, -side, ahead + side, -ahead - side })
            {
                for (var walked = 0f; walked < 1.2f; walked += 0.1f)
                {
                    Stage.Steer(way, 0.1f);
                    ExpectNoFaults();
                }
            }

            Shot($"tip-while-walking-{size.Width}x{size.Height}");
            tip.HideAndDestroy();
            Stage.Wait(0.5f);
        }
    }

    /// <summary>
    /// The sands lie in the sea, and the arrow over their pad, where the price is paid, hangs on the shore beside them; the
    /// hamlet's pad stands far aside at the end of its row of houses, asked about from the shore below, too far from the hero
    /// to show him with them: the task's look shows the pad and its price, with the offers' column at the screen's edge.
    /// </summary>
    private void PadAside()
    {
        foreach (var (mission, walk) in ((string, Vector3)[])[("RaiseSands", Vector3.Zero), ("MeetNeighbours", new(0f, 0f, -8f))])
        {
            Stage.PlayFrom(mission);
            Stage.BeginPlay();
            HudSurvey.Crowd();
            foreach (var size in Looked)
            {
                if (!Stage.HasWindow)
                    Stage.Resize(size);
                for (var waited = 0f; GameplayCamera.Instance.IsTouring && waited < TourSeconds; waited += 0.1f)
                    Stage.Wait(0.1f);
                if (walk != Vector3.Zero)
                    Stage.TryWalkTo(Stage.Hero.Transform.Position + walk, within: 2f);
                Stage.Wait(0.5f);
                TargetShownClear($"pad-aside-{mission}-{size.Width}x{size.Height}");
            }
        }
    }

    /// <summary>
    /// On the first island, with the neighbours' quests shown by the button of quests, the hero stands below each stall and
    /// works in turn: the bubbles of givers out of sight, which wait at the screen's edge or beside the HUD pointing the way,
    /// keep off the stalls and works where there is room. Held under the task card, they stood on the sawmill's roof, the
    /// market's awning and the kiln. Each stands on the side of the screen towards its giver, beyond whichever edge he is:
    /// held in the corner nearest him, the bubbles of both givers stood on one spot below the task card wherever the hero
    /// went, and one that stepped off a stall or the other bubble stood at the far side, pointing back across the screen.
    /// </summary>
    private void BubblesOffStations()
    {
        // Where few are left uncovered, one may find no room. Only those of givers off the screen point the way: a giver in
        // sight, whose head is under the task card, has his bubble beside the card by him.
        const float MostOver = 0.12f;
        // Two givers the same way stand one beside the other along the edge, and the second may be pushed far along it.
        const float MostAstray = 0.1f;
        Stage.PlayFrom("UpgradeAttack");
        Stage.BeginPlay();
        CharacterHealth.PlayerGodMode = true;
        try
        {
            foreach (var size in Looked)
            {
                if (!Stage.HasWindow)
                    Stage.Resize(size);
                for (var waited = 0f; GameplayCamera.Instance.IsTouring && waited < TourSeconds; waited += 0.1f)
                    Stage.Wait(0.1f);
                Stage.Click(Scenes.Find<AvailableQuestsButton>()!);
                Stage.Wait(1f);
                for (var waited = 0f; GameplayCamera.Instance.IsTouring && waited < TourSeconds; waited += 0.1f)
                    Stage.Wait(0.1f);
                var view = GameplayCamera.Instance.Camera.Transform;
                var (right, ahead) = ((view.Right with { Y = 0f }).Normalized, (view.Forward with { Y = 0f }).Normalized);
                var stations = Location.Instance.GetAllInChildren<FramedStation>();
                var (seen, over) = (0, new List<string>());
                var (beyond, astray) = (0, new List<string>());
                foreach (var station in stations)
                {
                    foreach (var away in (Vector3[])[-ahead * 5f, -ahead * 3f + right * 3f])
                    {
                        Stage.Hero._agent.Warp(station.WorldBox.Center with { Y = 0f } + away);
                        Stage.Wait(2f);
                        List<Rect> shown = [];
                        FramedStation.Collect(shown);
                        foreach (var icon in Scenes.FindAll<QuestMissionIcon>().Where(icon => icon.SceneObject.IsActive && icon.PointsTheWay))
                        {
                            var reach = HudArea.Reach(icon._canvasGroup.UiRect);
                            seen++;
                            if (shown.Any(rect => rect.Overlaps(reach)))
                                over.Add($"{reach.Center} by {station.Transform.Parent?.SceneObject.Name}");
                        }

                        foreach (var giver in QuestMissionTrigger.Instances.Values)
                        {
                            if (giver.Icon is not { SceneObject.IsActive: true, PointsTheWay: true } icon
                                || IsOnHisSide(HudArea.Reach(icon._canvasGroup.UiRect).Center, giver.Transform.Position) is not { } onHisSide)
                                continue;

                            beyond++;
                            if (!onHisSide)
                                astray.Add($"{giver.Owner}'s at {HudArea.Reach(icon._canvasGroup.UiRect).Center} by {station.Transform.Parent?.SceneObject.Name}");
                        }
                    }

                    if (station == stations[0])
                        Shot($"bubbles-off-stations-{size.Width}x{size.Height}");
                }

                Expect(seen > 0, $"bubbles that point the way to givers out of sight at {size}");
                Expect(over.Count <= seen * MostOver,
                    $"at most {MostOver:P0} of {seen} bubbles over a stall or works at {size}, not {over.Count}: {string.Join(", ", over)}");
                Expect(beyond > 0 && astray.Count <= beyond * MostAstray,
                    $"at most {MostAstray:P0} of {beyond} bubbles for givers beyond the screen's edge away from their side at {size}, not {astray.Count}: {string.Join(", ", astray)}");
            }
        }
        finally
        {
            CharacterHealth.PlayerGodMode = false;
        }
    }

    /// <summary>
    /// Whether a marker at the point, in pixels, stands towards a place beyond the screen's edge: in the third of the screen
    /// on the side of an edge that the place lies beyond, where it may wait beside others that point the same way, or on the
    /// way to it from the screen's middle, within an eighth of a turn, where the edge left it no room; none for a place
    /// within the screen.
    /// </summary>
    private static bool? IsOnHisSide(Vector2 marker, Vector3 place)
    {
        var (seen, size) = (GameplayCamera.Instance.Camera.WorldToScreenPoint(place), Screen.Size);
        if (seen.Z <= 0f || new Rect(Vector2.Zero, size).Contains(seen.XY))
            return null;

        var (way, at) = (Vector2.Normalize(seen.XY - size / 2f), marker - size / 2f);
        return (seen.X < 0f && marker.X < size.X / 3f) || (seen.X > size.X && marker.X > size.X * 2f / 3f)
            || (seen.Y < 0f && marker.Y < size.Y / 3f) || (seen.Y > size.Y && marker.Y > size.Y * 2f / 3f)
            || (at != Vector2.Zero && Vector2.Dot(way, Vector2.Normalize(at)) >= MathF.Cos(MathF.PI / 4f));
    }

    /// <summary>Enters a region, and looks at it at each size, standing still and then at each place that it lists.</summary>
    private void Region(string name, Action enter, Func<IEnumerable<Vector3>>? places = null, bool warp = false)
    {
        Step($"enter the {name}", () =>
        {
            enter();
            Stage.Wait(1f);
        });
        foreach (var size in Looked)
        {
            var at = $"{size.Width}x{size.Height}";
            Step($"nothing of the {name}'s HUD overlaps at {at}", () =>
            {
                if (!Stage.HasWindow)
                    Stage.Resize(size);
                Stage.Wait(0.5f);
                // Looked at as the arrival's tour sweeps the view, and pictured as the player then plays with it: the tour waits
                // for a pause in his play before it takes the view, and is waited for until it has given the view back.
                ExpectNoFaults();
                for (var waited = 0f; GameplayCamera.Instance.IsTouring && waited < TourSeconds; waited += 0.1f)
                    Stage.Wait(0.1f);
                Stage.Wait(0.5f);
                Shot($"{name.Replace(' ', '-')}-{at}");
                ExpectNoFaults();
            });
            Step($"the {name}'s task card shows its target clear of the HUD at {at}", () =>
            {
                TargetShownClear();
                ExpectNoFaults();
            });
            Step($"the {name}'s task arrow is found under the HUD and beyond the screen at {at}", () =>
            {
                ArrowsHidden(size == Looked[0] ? name.Replace(' ', '-') : null);
                ExpectNoFaults();
            });
            if (places is null)
                continue;

            Step($"the {name}'s labels keep clear of it at {at}", () =>
            {
                foreach (var place in places().ToList())
                {
                    if (warp)
                        Stage.Hero._agent.Warp(place);
                    else
                        Stage.Persist(() => Stage.TryWalkTo(place, within: 2f, seconds: 20f));
                    Stage.Wait(0.6f);
                    // A pad's screen is looked at elsewhere; here it is backed out of, and the HUD given time to come back.
                    if (Stage.IsInterrupted)
                    {
                        while (Stage.IsInterrupted)
                            Stage.Dismiss();
                        Stage.Wait(0.6f);
                    }

                    ExpectNoFaults();
                }
            });
        }
    }

    /// <summary>
    /// Hangs the task's arrow under the side's part of the HUD nearest the screen's middle height, and then far beyond the
    /// screen ahead: each time the marker beside the HUD points to it, which the survey sees clear of the HUD, unless the view
    /// has glided it out from under a side column already. Then the arrow is back where a task hung it, or gone.
    /// </summary>
    private void ArrowsHidden(string? pictured)
    {
        var (camera, hero) = (GameplayCamera.Instance.Camera, Stage.Hero.Transform.Position);
        var marker = Scenes.Find<EnemyEdgeMarkers>()!._wayMarker;
        var had = HintArrow.IsArrowAlreadyExist(out var existing) && existing.IsActiveAndEnabled
            ? (existing.Transform.Position, existing.Marks)
            : ((Vector3, Transform?)?)null;
        var (size, lift) = (Screen.Size, Vector3.Up * (HintArrow.HeadHeight / 2f));
        var side = HudArea.Parts.Where(part => part.Screen.Center.X < size.X * 0.25f || part.Screen.Center.X > size.X * 0.75f)
            .Where(part => part.Screen.Center.Y > size.Y * 0.15f && part.Screen.Center.Y < size.Y * 0.85f)
            .OrderBy(part => MathF.Abs(part.Screen.Center.Y - size.Y / 2f)).Select(part => (HudPart?)part).FirstOrDefault();
        List<(string What, Vector3 Place)> hidden = [("beyond-the-screen", hero + camera.Transform.Forward.Flat.Normalized * 60f)];
        if (side is { } part && camera.ScreenPointToRay(part.Screen.Center) is var sight
            && sight.HitsPlane(hero + lift, Vector3.Up, out var distance))
            hidden.Insert(0, ("under-the-hud", sight.GetPoint(distance) - lift));

        try
        {
            foreach (var (what, place) in hidden)
            {
                var arrow = HintArrow.Create(place);
                Stage.Wait(0.3f);
                ExpectNoFaults();
                // One beside the hero under a side column may have come out from under it already, as the view glides aside.
                var middle = GameplayCamera.Instance.Camera.WorldToScreenPoint(HintArrow.HangingMiddle!.Value).XY;
                var cleared = new Rect(Vector2.Zero, Screen.Size).Contains(middle)
                    && !HudArea.Covers(new Rect(middle - new Vector2(8f), new Vector2(16f)));
                Expect(marker.SceneObject.IsActive || cleared || UIScreenLayout.Screens.Count > 0,
                    $"a marker that points to the arrow {what}, or the arrow out from under the HUD");
                if (pictured is not null)
                    Shot($"{pictured}-arrow-{what}");
            }
        }
        finally
        {
            if (had is var (back, marks))
                HintArrow.Create(back, marks);
            else if (HintArrow.IsArrowAlreadyExist(out var placed))
                placed.Destroy();
            Stage.Wait(0.1f);
        }
    }

    /// <summary>
    /// A tap on the task card's tip, where its task leads to a place: while the look holds on it, the place and the arrow over
    /// it lie clear of every part of the HUD, and an arrow that hangs aside over the place's pad lies whole in the view that
    /// the HUD leaves free, where no column of it may come to stand over the pad and its price.
    /// </summary>
    private void TargetShownClear(string? pictured = null)
    {
        if (MissionsManager.Instance.CurrentMission?.CameraShowAction?.GetCameraTarget() is not { } target
            || GameSession.Instance._taskCard._tipButton is not { IsActiveAndEnabled: true } tip
            || UiPointer.FindReachablePoint(tip.UiRect) is not { } tap)
            return;

        Stage.Click(tap);
        for (var waited = 0f; !GameplayCamera.Instance.HoldsStick && waited < 3f; waited += 0.1f)
            Stage.Wait(0.1f);
        if (!GameplayCamera.Instance.HoldsStick)
            return;

        // The look glides there, then holds.
        Stage.Wait(1.3f);
        var camera = GameplayCamera.Instance.Camera;
        var shown = new List<(string What, Vector3 Place)> { ("its target", target.Position) };
        if (HintArrow.HangingMiddle is { } arrow)
            shown.Add(("its arrow", arrow));
        foreach (var (what, place) in shown)
        {
            var point = camera.WorldToScreenPoint(place).XY;
            var under = HudArea.Parts.Where(part => part.Screen.Contains(point)).Select(part => part.Rect.SceneObject.Name).ToList();
            Expect(under.Count == 0, $"the task's look to show {what} at {point} clear of the HUD, not under {string.Join(", ", under)}");
        }

        if (pictured is not null)
            Shot(pictured);
        if (HintArrow.IsArrowAlreadyExist(out var aside) && aside.Marks == target
            && (aside.Transform.Position - target.Position).Flat.Length() > 3f)
        {
            var free = HudArea.FreeView();
            foreach (var end in (float[])[0f, HintArrow.HeadHeight])
            {
                var point = camera.WorldToScreenPoint(aside.Transform.Position + Vector3.Up * end).XY;
                Expect(free.Contains(point), $"the task's look to show the arrow over the pad at {point} in the free view {free}");
            }
        }

        for (var waited = 0f; GameplayCamera.Instance.IsTouring && waited < TourSeconds; waited += 0.1f)
            Stage.Wait(0.1f);
    }

    /// <summary>Some of the level's pads, spread over the list of them.</summary>
    private static IEnumerable<Vector3> Pads(int count)
    {
        var pads = Location.Instance.GetAllInChildren<LimitedResourceReceiverBase>()
            .Select(point => point.Transform.Position).ToList();
        return Enumerable.Range(0, Math.Min(count, pads.Count)).Select(stop => pads[stop * pads.Count / count % pads.Count]);
    }

    private static void ExpectNoFaults()
    {
        var faults = HudSurvey.FindFaults();
        if (faults.Count > 0)
            throw new PlaytestException(string.Join("; ", faults));
    }
}
