namespace Lumora.Game.Tests;

/// <summary>The home as it is played: its rooms, doors, shop places and the editor's switch.</summary>
public sealed class HomeTests : HeroTest
{
    private static HomeRoomSet Rooms => HomeRoomSet.Instance;
    private static HomeRoom Room(HomeRoomType type) => Rooms.Rooms.First(room => room.Type == type);

    private static IEnumerable<HomeShopPlace> Shops =>
        Rooms.SceneObject.Scene.GetRoots().SelectMany(root => root.GetAllInChildren<HomeShopPlace>(includeInactive: true));

    [Fact]
    public void TheHeroWalksIntoTheFirstRoomAndItsPlanesAndDoorsFollowTheLevel()
    {
        EnterHome();
        var room = Room(HomeRoomType.DefaultRoom);
        Assert.Same(room, Rooms.CurrentRoom);
        Assert.Equal(room.Bounds.Center with { Y = 0f }, Rooms._floorPlane.Transform.Position);
        Assert.Equal(room.Bounds.Min.X, Rooms._leftWallPlane.Transform.Position.X);
        Assert.Equal(room.Bounds.Max.Z, Rooms._frontWallPlane.Transform.Position.Z);

        Rooms.ShowColliders(HomeRoomSet.WallTag);
        Assert.Equal([false, false, true, true, true, false],
            new[] { Rooms._floorPlane, Rooms._tabletopPlane, Rooms._leftWallPlane, Rooms._rightWallPlane, Rooms._frontWallPlane,
                Rooms._navMeshPlane }.Select(plane => plane.IsActiveSelf));

        // The next room's door sells, the one after it is locked, and the open room's has gone.
        var (next, later) = (Room(HomeRoomType.RightRoom).Doors[0], Room(HomeRoomType.LeftRoom).Doors[0]);
        Assert.Equal((true, false), (next._trigger.Enabled, next._lockCanvas.IsActiveSelf));
        Assert.Equal((false, true), (later._trigger.Enabled, later._lockCanvas.IsActiveSelf));
        Assert.Contains(HomeTemplates.Dark, Room(HomeRoomType.RightRoom)._floorPlaceholders[0]._meshRenderer.Materials);

        Save.SetMoney(1000, null);
        next.ShowButton();
        next.ShowButton();
        Assert.Single(Scenes.FindAll<HomeShopPurchaseButton>(), button => button.SceneObject.IsActive);
        next.Purchase();
        Assert.Equal((1, false, true), (Save.HomeLevel, next.SceneObject.IsActiveSelf, later._trigger.Enabled));
        Assert.DoesNotContain(HomeTemplates.Dark, Room(HomeRoomType.RightRoom)._floorPlaceholders[0]._meshRenderer.Materials);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void TheCameraShowsTheHerosRoomWholeBelowTheHudFromItsDoorwayAndFromItsBack(int width, int height)
    {
        Backend.ScreenSize = new Vector2(width, height);
        EnterHome();
        var room = Room(HomeRoomType.DefaultRoom).Bounds;
        var camera = GameplayCamera.Instance.Camera;
        foreach (var stand in new[] { Hero.Transform.Position, room.Center with { Y = 0f, Z = room.Max.Z - 1f } })
        {
            Hero._agent.Warp(stand);
            TickSeconds(2f);
            var (front, back) = (room.Min + new Vector3(0.5f, 0f, 0.5f), room.Max - new Vector3(0.5f, 0f, 0.5f));
            foreach (var corner in new[] { front, front with { X = back.X }, back, back with { X = front.X } })
            {
                var seen = camera.WorldToScreenPoint(corner).XY;
                Assert.True(seen is { X: > 0f, Y: > 0f } && seen.X < width && seen.Y < Header(seen.X),
                    $"At {width}x{height}, from {stand}, the room's corner {corner} shows at {seen}, under the HUD's {Header(seen.X)}.");
            }

            var hero = HudClearance.HeroOnScreen()!.Value;
            Assert.True(hero.Min.Y > 0f && hero.Max.Y < Header(hero.Center.X) && !HudArea.Covers(hero), $"The hero shows at {hero}.");
        }

        // Screen y goes up: the lowest edge of what the HUD's top half holds over a column of the screen.
        float Header(float x) => HudArea.Parts
            .Where(part => part.Screen.Center.Y > height / 2f && part.Screen.Min.X <= x && x <= part.Screen.Max.X)
            .Select(part => part.Screen.Min.Y).DefaultIfEmpty(height).Min();
    }

    /// <summary>
    /// In a room further back the hero shows whole wherever he stands, up to the wall before it, which is the back wall of the
    /// room in front: it comes down to a stub while he is there, with the picture hung on it, and stands whole again once he
    /// is back in front. At full height it hid him from the waist down, and left only his silhouette through its paper.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void TheWallBeforeTheHerosRoomComesDownSoThatItHidesNoneOfHim(int width, int height)
    {
        Backend.ScreenSize = new Vector2(width, height);
        Save.HomeLevel = 5;
        EnterHome();
        var (front, back) = (Room(HomeRoomType.DefaultRoom), Room(HomeRoomType.FrontRoom));
        Assert.True(Save.IsRoomAvailable(back.Type));
        InteriorObject? picture = null;
        front.CreateInteriorObject("Vintage_Picture_Sea", front.Bounds.Center with { X = 3f, Y = 1.6f, Z = front.Bounds.Max.Z },
            InteriorObject.FacingViewer, piece => picture = piece);
        TickUntil(() => picture is not null);
        var pictureShows = () => picture!.GetAllInChildren<MeshRenderer>().All(renderer => renderer.Enabled);
        var walls = Rooms.Rooms.SelectMany(room => room.WallPlaceholders).ToList();
        var eye = GameplayCamera.Instance.Camera.Transform;
        // Either side of the doorway, in the corners and at the doorway's edge.
        foreach (var x in new[] { 0.8f, 3.2f, 6.8f, 9.2f })
        {
            // Walked up to the wall, as near as it lets him.
            Hero._agent.Warp(new Vector3(x, 0f, back.Bounds.Min.Z + 2f));
            TickSeconds(0.5f);
            Lean(-Vector2.UnitY);
            TickSeconds(1.5f);
            LetGo();
            TickSeconds(1f);
            Assert.True(back == Rooms.CurrentRoom, $"From {x}, the hero walked out to {Hero.Transform.Position}.");
            foreach (var up in new[] { 0.5f, 1f, 1.4f })
            {
                var body = Hero.Transform.Position + Vector3.Up * up;
                var sight = new Ray(eye.Position, body - eye.Position);
                var reach = Vector3.Distance(eye.Position, body);
                var wall = walls.FirstOrDefault(wall => wall.Bounds.Enter(sight) < reach);
                Assert.True(wall is null, $"At {width}x{height} the wall {wall?.SceneObject.Path} hides the hero at {body}.");
            }

            Assert.False(pictureShows(), "The picture floats over the wall it hung on.");
        }

        // Kept so at every frame that he stays there, with no garbage.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Rooms.CutWalls();
        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);

        Hero._agent.Warp(front.Bounds.Center with { Y = 0f });
        TickSeconds(1f);
        Assert.Same(front, Rooms.CurrentRoom);
        Assert.All(walls, wall => Assert.Equal(1f, wall.Transform.LocalScale.Y));
        Assert.True(pictureShows());
    }

    /// <summary>
    /// Walking down the porch to leave, the hero sees the door out, clear of the HUD's buttons: the room's framing kept it below
    /// the screen until he stood at it. From the rooms, where no view holds both, the marker that points to it shows the way
    /// out's sign, and not a task's; and none in the editor.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void TheWayOutShowsFromThePorchAndIsSignedFromTheRooms(int width, int height)
    {
        Backend.ScreenSize = new Vector2(width, height);
        EnterHome();
        var (camera, exit) = (GameplayCamera.Instance.Camera, Rooms.HomeExitPose.Position);
        TickSeconds(1f);
        Hero._agent.Warp(Hero.Transform.Position with { Z = -4f });
        TickSeconds(2f);
        var door = camera.WorldToScreenPoint(exit).XY;
        Assert.True(new Rect(Vector2.Zero, new Vector2(width, height)).Contains(door) && !HudArea.Covers(new Rect(door, Vector2.One)),
            $"At {width}x{height}, from {Hero.Transform.Position}, the door out shows at {door}.");

        var edge = Scenes.Find<EnemyEdgeMarkers>()!;
        Hero._agent.Warp(Room(HomeRoomType.DefaultRoom).Bounds.Center with { Y = 0f, Z = 8f });
        TickSeconds(2f);
        var arrow = HintArrow.Create(exit);
        Tick(2);
        Assert.True(edge._wayMarker.SceneObject.IsActive, "The door out, below the view, is pointed to.");
        Assert.Same(edge._exitSign, edge._wayFace!.Sprite);
        arrow.Initialize(Room(HomeRoomType.FrontRoom).Bounds.Center with { Y = 0f, Z = 40f });
        Tick(2);
        Assert.Same(edge._taskSign, edge._wayFace!.Sprite);

        // The editor, which leaves the room in sight, has no use for it: it stood over the editor's tabs.
        OpenEditor();
        Assert.False(edge._wayMarker.SceneObject.IsActive, "The way is pointed to over the editor.");
    }

    /// <summary>
    /// Just inside the first room, where he comes in, the hero stands over the door out that the room's view leaves below the
    /// screen: the marker that points to it steps off him, as it does off the HUD and the tip over him, rather than hide him.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void TheWayOutsMarkerKeepsOffTheHero(int width, int height)
    {
        Backend.ScreenSize = new Vector2(width, height);
        EnterHome();
        var (edge, exit) = (Scenes.Find<EnemyEdgeMarkers>()!, Rooms.HomeExitPose.Position);
        TickSeconds(1f);
        HintArrow.Create(exit);
        var (bubbles, shown, room) = (new List<Rect>(), 0, Room(HomeRoomType.DefaultRoom).Bounds);
        foreach (var inside in new[] { 0.6f, 1.2f, 2f })
        {
            Hero._agent.Warp(new Vector3(exit.X, 0f, room.Min.Z + inside));
            TickSeconds(1f);
            if (!edge._wayMarker.SceneObject.IsActive)
                continue;

            shown++;
            var marker = HudArea.Reach(edge._wayMarker);
            var hero = Assert.NotNull(HudClearance.HeroOnScreen());
            Assert.False(marker.Overlaps(hero), $"At {width}x{height}, {inside} m in, the marker at {marker} hides the hero at {hero}.");
            bubbles.Clear();
            MessageInfo.CollectShown(bubbles);
            Assert.DoesNotContain(bubbles, bubble => bubble.Overlaps(marker));
        }

        Assert.True(shown > 0, "The door out was never pointed to.");
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void TheHomeDrawsNoStickBeforeATouchAndThenUnderTheHand(int width, int height)
    {
        Backend.ScreenSize = new Vector2(width, height);
        EnterHome();
        Input.SendPointerMove(Screen.Size / 2f);
        TickSeconds(1f);
        var stick = Joystick.Instance._stick;
        Assert.False(stick.SceneObject.IsActive, $"At {width}x{height} an idle stick stands over the home.");

        Lean(Vector2.UnitX);
        Assert.True(stick.SceneObject.IsActive);
        Assert.True(Vector2.Distance(stick.ScreenRect.Center, StickCenter) < 1f, $"the stick at {stick.ScreenRect.Center}");
        LetGo();
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void EveryLockAndPriceShowsWholeAndClearOfTheHudWhileItsPlaceIsInSightAndTheEditorsLocksSayWhatOpensThem(
        int width, int height)
    {
        Backend.ScreenSize = new Vector2(width, height);
        EnterHome();
        var room = Room(HomeRoomType.DefaultRoom).Bounds;
        var doors = Rooms.Rooms.SelectMany(other => other.Doors).Where(door => door.SceneObject.IsActive).ToList();
        var entrance = Hero.Transform.Position;
        foreach (var stand in new[] { entrance, room.Center with { Y = 0f, Z = room.Max.Z - 1.5f },
                     room.Center with { Y = 0f, X = room.Min.X + 1.5f }, room.Center with { Y = 0f, X = room.Max.X - 1.5f } })
        {
            Hero._agent.Warp(stand);
            TickSeconds(1.5f);
            AssertSigns($"from {stand}");
        }

        // In the editor opened by the entrance, the locks of the room's own doors show, and a click on one says what opens it.
        Hero._agent.Warp(entrance);
        TickSeconds(1f);
        OpenEditor();
        TickSeconds(1.5f);
        AssertSigns("in the editor");
        var own = doors.Where(door => door.IsLockShown && room.Grow(2f).Contains(door.Transform.Position with { Y = room.Center.Y }))
            .ToList();
        Assert.NotEmpty(own);
        foreach (var door in own)
        {
            Assert.True(door.IsLockSeen, $"At {width}x{height} the editor hides the lock of {door.Transform.Parent!.SceneObject.Name}.");
            Scenes.Find<InteriorDragController>()!.OnPointerClick(new Vector3(door.LockScreenRect.Center, 0f));
            TickSeconds(0.5f);
            Assert.True(door.IsExplainingLock);

            // What it says reads at the HUD's size, though the editor's view shows the lock small.
            var saying = door._lockCaption!.UiRect;
            var hudRoom = saying.SceneObject.GetInParents<ReadableInWorld>()!._hudRoom;
            var least = MathF.Min(width / hudRoom.X, height / hudRoom.Y) * ReadableInWorld.LeastShare;
            Assert.True(saying.ScreenRect.Width / saying.Size.X >= least * 0.99f,
                $"At {width}x{height} the lock's saying shows {saying.ScreenRect.Width / saying.Size.X} pixels a unit, the HUD {least}.");
        }

        void AssertSigns(string where)
        {
            var screen = new Rect(Vector2.Zero, Screen.Size).Grow(0.5f - KeptOnScreen.Margin);
            foreach (var door in doors)
            {
                var (sign, face) = (door.IsLockShown ? door._lockFace! : (UiRect)door._priceSign!.Transform.Children[0],
                    door._lockFace!.Get<KeptOnScreen>()!._place!.Position);
                var seen = GameplayCamera.Instance.Camera.WorldToScreenPoint(face).XY;
                var shown = HudArea.Visibility(sign) > 0.5f;
                var reach = sign.ScreenRect;
                var name = $"At {width}x{height} {where}, {door.Transform.Parent!.SceneObject.Name}'s {sign.SceneObject.Name}";
                if (shown)
                    Assert.True(screen.Contains(reach.Min) && screen.Contains(reach.Max) && !HudArea.Covers(reach.Grow(-1f)),
                        $"{name} shows at {reach}, cut or under the HUD.");
                // The price gives way to the button that pays it, over the door.
                else if (!door.IsShowingButton && new Rect(Vector2.Zero, Screen.Size).Contains(seen)
                    && !HudArea.Covers(new Rect(seen - Vector2.One, Vector2.One * 2f)))
                    Assert.Fail($"{name} is hidden while its door stands in sight at {seen}.");
            }

            // The porch's prices, which a wide screen shows by its edges, slide in whole while their stand is in sight.
            foreach (var shop in Shops.Where(shop => shop._priceLabel.SceneObject.IsActive))
            {
                var (price, seen) = ((UiRect)shop._priceLabel.Transform,
                    GameplayCamera.Instance.Camera.WorldToScreenPoint(shop.Transform.Position).XY);
                var reach = price.ScreenRect;
                if (HudArea.Visibility(price) > 0.5f)
                    Assert.True(screen.Contains(reach.Min) && screen.Contains(reach.Max),
                        $"At {width}x{height} {where}, a stall's price shows at {reach}, cut by the screen's edge.");
                else if (new Rect(Vector2.Zero, Screen.Size).Contains(seen) && !HudArea.Covers(reach) && !FloatingButton.Covers(reach))
                    Assert.Fail($"At {width}x{height} {where}, a stall's price is hidden while its stand shows at {seen}.");
            }
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void InTheEditorALockNamesTheRoomToOpenFirst(int width, int height)
    {
        Backend.ScreenSize = new Vector2(width, height);
        EnterHome();
        Room(HomeRoomType.RightRoom).Doors[0].Purchase();
        OpenEditor();
        TickSeconds(1.5f);
        var drag = Scenes.Find<InteriorDragController>()!;

        // The front room's lock, two rooms ahead now, sends the player to the left room, whose door shows the next price: on the
        // far left from the right room too.
        var front = Room(HomeRoomType.FrontRoom).Doors[0];
        drag.OnPointerClick(new Vector3(front.LockScreenRect.Center, 0f));
        TickSeconds(0.5f);
        Assert.True(front.IsExplainingLock);
        Assert.Contains("the room on the far left", front._lockCaption!.GetAllInChildren<TextLabel>().Single().Text);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void ATipOverTheHeroKeepsOffTheLockThatHeStandsBefore(int width, int height)
    {
        Backend.ScreenSize = new Vector2(width, height);
        EnterHome();
        var room = Room(HomeRoomType.DefaultRoom).Bounds;
        var locked = Rooms.Rooms.SelectMany(other => other.Doors)
            .Where(door => door.IsLockShown && room.Grow(2f).Contains(door.Transform.Position with { Y = room.Center.Y })).ToList();
        Assert.NotEmpty(locked);
        // Alone over him: beside the room's own tip, which came up first, it would keep off that as well.
        foreach (var shown in MessageInfoFactory.Instance.ActiveProducts.ToList())
            shown.HideAndDestroy();
        var tip = MessageInfo.Create(MessageInfoType.Base, null, new() { DescriptionKey = "museum_key" });
        var body = (UiRect)tip.Transform.Children[0];

        // Near the door and across the room, where his head comes up to the lock's words.
        foreach (var door in locked)
        {
            var at = door.Transform.Position with { Y = 0f };
            var inward = (room.Center with { Y = 0f } - at).Normalized;
            foreach (var (ahead, across) in new[] { (1.6f, 0f), (3f, 0f), (2.4f, 1.2f), (2.4f, -1.2f) })
            {
                Hero._agent.Warp(at + inward * ahead + Vector3.Cross(inward, Vector3.Up) * across);
                TickSeconds(1f);
                Assert.True(door.IsExplainingLock);
                var words = door._lockCaption!.GetAllInChildren<TextLabel>().Single().SceneObject.UiRect.ScreenRect;
                var reach = HudArea.Reach(body);
                Assert.False(reach.Overlaps(words),
                    $"At {width}x{height}, {ahead} m before a lock, the tip at {reach} covers its words at {words}.");
            }
        }
    }

    [Fact]
    public void ADoorPastTheEndOfThePriceListSellsNothing()
    {
        Save.HomeLevel = 1;
        Settings._homeSettings._homeUpgradePrices = [400];
        EnterHome();
        var door = Room(HomeRoomType.LeftRoom).Doors[0];
        Assert.True(door._trigger.Enabled);
        door.ShowButton();
        Assert.False(door.IsShowingButton);
    }

    [Fact]
    public void TheStepsInTheBackRoomStayUnderItsWallsAndInsideTheirDeadZone()
    {
        // The home has no floor above: steps rising past the walls' top seemed to lead over them into the garden.
        EnterHome();
        var stair = Room(HomeRoomType.FrontRoom).Stair!;
        var drawn = HomeModels.Staircase.Bounds;
        var zone = stair.DeadZones.Single();
        var at = stair.Transform.Position;
        Assert.True(drawn.Max.Y < HomeModels.WallHeight, $"the steps rise to {drawn.Max.Y}");
        Assert.True(zone.Contains(at + drawn.Min) && zone.Contains(at + drawn.Max with { Y = 0f }), $"{drawn} at {at} is not in {zone}");
    }

    [Fact]
    public void OnlyTheLookAskedForLastIsShownWhenLoadsOverlap()
    {
        EnterHome();
        var room = Room(HomeRoomType.DefaultRoom);
        room.SetFloor("Floor_Planks_Dark", []);
        TickUntil(() => room._floorPlaceholders[0]._meshRenderer.Mesh == HomeModels.Find("Floor_Planks_Dark")!.Mesh);

        // The stone has to load, and the planks are at hand: the stone arrives last and must not win.
        room.SetFloor("Floor_Stone", []);
        room.SetFloor("Floor_Planks_Dark", []);
        TickSeconds(1f);
        Assert.Equal(("Floor_Planks_Dark", HomeModels.Find("Floor_Planks_Dark")!.Mesh),
            (room.FloorId, room._floorPlaceholders[0]._meshRenderer.Mesh));
    }

    [Fact]
    public void SavingKeepsThePosesOfFurnitureThatHasNotArrived()
    {
        var pose = new ObjectPose(new Vector3(3.5f, 0f, 6.5f), Quaternion.Identity);
        Catalogue.Register("Lost_Chair", () => throw new IOException("The download of Lost_Chair failed."));
        Save.GetRoom(HomeRoomType.DefaultRoom).SetRoomData([("Lost_Chair", pose), ("Cosy_Chair_Blue", pose)], null, null);
        EnterHome();
        TickSeconds(1f);
        ExpectError("Lost_Chair");
        Rooms.SaveInteriorObjects(false, null);
        TickSeconds(0.5f);
        var saved = Save.GetRoom(HomeRoomType.DefaultRoom).InteriorObjects;
        Assert.Equal(["Cosy_Chair_Blue", "Lost_Chair"], saved.Keys.Order());
        Assert.Equal(pose.Position, saved["Lost_Chair"].Position);
    }

    [Fact]
    public void AnUnknownPartIsForgottenOnceAndAPieceFarOutsideItsRoomComesToAFreePlaceInside()
    {
        var (inside, far) = (new ObjectPose(new Vector3(3.5f, 0f, 6.5f), Quaternion.Identity),
            new ObjectPose(new Vector3(1e30f, 0f, -1e30f), Quaternion.Identity));
        Save.GetRoom(HomeRoomType.DefaultRoom).SetRoomData(
            [("No_Such_Chair", inside), ("Cosy_Chair_Blue", inside), ("Tropical_Bed_Brown", far)], "No_Such_Floor", null);
        EnterHome();
        TickSeconds(1f);

        var room = Room(HomeRoomType.DefaultRoom);
        var saved = Save.GetRoom(HomeRoomType.DefaultRoom).InteriorObjects;
        Assert.Equal(["Cosy_Chair_Blue", "Tropical_Bed_Brown"], saved.Keys.Order());
        Assert.True(room.Bounds.Contains(saved["Tropical_Bed_Brown"].Position));
        var (chair, bed) = (room.FindInteriorObject("Cosy_Chair_Blue")!, room.FindInteriorObject("Tropical_Bed_Brown")!);
        Assert.False(chair.Collider.Bounds.Grow(-0.01f).Intersects(bed.Collider.Bounds.Grow(-0.01f)));
        Assert.Equal(Settings.DefaultRoomFloor, room.FloorId);
        Assert.Equal(3, Logged.Count(entry => entry.Level == LogLevel.Warning && entry.Message.Contains("DefaultRoom")));

        EnterHome();
        TickSeconds(1f);
        Assert.Equal(3, Logged.Count(entry => entry.Level == LogLevel.Warning && entry.Message.Contains("DefaultRoom")));
    }

    [Fact]
    public void AShopPlaceSellsOnlyWhatStandsThereUnboughtAndOnlyOnce()
    {
        var place = StockedShopPlace("HomeShop_Decor");
        var id = place.Product!.Type;
        StandAt(place);
        var button = place.ButtonOf(HomeShopPurchaseButtonType.Product)!;
        Click(button._currencyButtonModule!.Button);
        Tick(5);
        Assert.Equal(5000 - Settings.GetHomePartEconomyDescriptor(id)!.Price, Save.GetMoney());

        // Back while the coins still fly: nothing more to pay for.
        Hero.Transform.Position = new Vector3(5f, 0f, -2f);
        Tick(5);
        StandAt(place);
        Assert.Null(place.ButtonOf(HomeShopPurchaseButtonType.Product));

        TickUntil(() => place.IsShowingTimer);
        Assert.NotNull(place.ButtonOf(HomeShopPurchaseButtonType.SkipTimer));
        Save.GetHomeShopPlaceContainer(place.Id).ResetPresentationTime();
        TickUntil(() => place.HasInteriorObject);
        Assert.Null(place.ButtonOf(HomeShopPurchaseButtonType.SkipTimer));
        Assert.NotNull(place.ButtonOf(HomeShopPurchaseButtonType.Product));

        // What another place has sold stays on show here, but is not for sale twice.
        Hero.Transform.Position = new Vector3(5f, 0f, -2f);
        Tick(5);
        Assert.Null(place.ButtonOf(HomeShopPurchaseButtonType.Product));
        Save.PurchaseHomeProduct(place.Product!.Type);
        StandAt(place);
        Assert.True(place.HasInteriorObject);
        Assert.Null(place.ButtonOf(HomeShopPurchaseButtonType.Product));
    }

    /// <summary>
    /// Where the hero stands at an emptied stand, its countdown reads beside the skip button: it gave way to the button, so
    /// the wait showed only from afar, and the stand offered a skip of nothing said.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void AnEmptiedStandShowsItsCountdownBesideTheSkipButtonWhereTheHeroStands(int width, int height)
    {
        Backend.ScreenSize = new Vector2(width, height);
        var place = StockedShopPlace("HomeShop_Furniture");
        StandAt(place);
        Click(place.ButtonOf(HomeShopPurchaseButtonType.Product)!._currencyButtonModule!.Button);
        TickUntil(() => place.IsShowingTimer && place.ButtonOf(HomeShopPurchaseButtonType.SkipTimer) is not null);
        TickSeconds(1f);

        var skip = place.ButtonOf(HomeShopPurchaseButtonType.SkipTimer)!._canvasGroup.UiRect.ScreenRect;
        var sign = place._homeShopTimer.SceneObject;
        var countdown = sign.GetInChildren<KeptOnScreen>()!;
        Assert.True(countdown.IsInView && sign.Get<HudClearance>()!.IsClear,
            $"At {width}x{height} the countdown is hidden while the skip button shows at {skip}.");
        var shown = countdown.SceneObject.UiRect.ScreenRect;
        Assert.False(shown.Overlaps(skip), $"At {width}x{height} the countdown at {shown} lies under the skip button at {skip}.");
        Assert.Matches(@"\d+:\d\d", place._homeShopTimer._timer.Text);
    }

    [Fact]
    public void ABoughtProductsPackComesToTheHeroWhereverItLands()
    {
        var place = StockedShopPlace("HomeShop_Decor");
        StandAt(place);
        Click(place.ButtonOf(HomeShopPurchaseButtonType.Product)!._currencyButtonModule!.Button);
        TickUntil(() => Packs.Any());
        var pack = Packs.Single();

        // Noticed within his reach as it comes out, then thrown far beyond it, as from a stand by the railing.
        Tick(5);
        Hero.Transform.Position = place.Transform.Position + Vector3.Right * 12f;
        TickUntil(() => pack.WasCollected);
        Assert.True(place.IsShowingTimer);
    }

    [Fact]
    public void TheHomeLevelsChestGivesItsPieceAsAPackAndLeavesNothingInTheWay()
    {
        EnterHome();
        var room = Room(HomeRoomType.DefaultRoom);
        var at = room.Bounds.Center with { Y = 0f };
        Hero.Transform.Position = at + Vector3.Back * 2f;
        var owned = Save.GetPurchasedHomeProducts().ToList();
        OfferResource.Create(OfferResourceType.HomeProductChest, UpgradeType.None, at, "test");

        // Opened, it hands over a piece that flies to the hero packed; a bare one stood full size where it fell, in no room
        // and across his way.
        TickUntil(() => Save.GetPurchasedHomeProducts().Count() > owned.Count);
        var id = Save.GetPurchasedHomeProducts().Except(owned).Single();
        TickUntil(() => Packs.Any(pack => pack.Product?.Type == id));
        var pack = Packs.First(pack => pack.Product?.Type == id);
        TickUntil(() => pack.WasCollected);
        Assert.DoesNotContain(Scenes.FindAll<InteriorObject>(), piece => piece.Type == id && piece.SceneObject.IsActive
            && piece.SceneObject.Get<NavObstacle>() is { IsActiveAndEnabled: true } && room.FindInteriorObject(id) != piece);
    }

    private static IEnumerable<HomeProductPackResource> Packs =>
        Scenes.Loaded.SelectMany(scene => scene.GetRoots()).SelectMany(root => root.GetAllInChildren<HomeProductPackResource>())
            .Where(pack => pack.SceneObject.IsActive);

    [Fact]
    public void AShopPlacesTagReadsThePriceItsButtonCharges()
    {
        var place = StockedShopPlace("HomeShop_Furniture");
        Settings.GetHomePartEconomyDescriptor(place.Product!.Type)!._price = 1700;
        place.UpdateProduct();
        TickUntil(() => place.HasInteriorObject);
        StandAt(place);

        var module = place.ButtonOf(HomeShopPurchaseButtonType.Product)!._currencyButtonModule!;
        Assert.Equal(("1.7K", "1.7K"), (place._priceLabel._counter!.Text, module._costFormattedValue!.Text.Text));
        Click(module.Button);
        Tick(5);
        Assert.Equal(3300, Save.GetMoney());
    }

    [Fact]
    public void TheEditorSwitchComesBackAfterAFailedCheckAndPutsItselfAndTheHeroAwayWithoutAPrincess()
    {
        Save.SetRoomCleaned(HomeRoomType.DefaultRoom, 3);
        EnterHome();
        var editor = Scenes.Find<SwitchHomeEditorButton>()!;
        Assert.True(editor.IsButtonShown);
        editor._contentKey = "No_Such_Content";
        editor.OnClick();
        TickSeconds(1f);
        ExpectError("No_Such_Content");
        Assert.True(editor._button.Interactable);
        Assert.Null(UIScreenLayout.FindScreen<HomeScreen>());

        // Nor does the switch itself show between the editor's bars.
        editor.Show(true);
        Assert.Equal((false, false), (Hero.SceneObject.IsActiveSelf, editor.IsButtonShown));
        Assert.Null(GameplayCamera.Instance.Target);
        editor.Show(false);
        Assert.Equal((true, true), (Hero.SceneObject.IsActiveSelf, editor.IsButtonShown));
    }

    [Fact]
    public void IndoorsTheIslandsTaskCardShowsTheWayOut()
    {
        EnterHome();
        Manager.RunLevel();
        TickUntil(() => !GameplayCamera.Instance.IsTouring);

        Session._taskCard.ShowTarget();
        TickUntil(() => GameplayCamera.Instance.IsTouring);
        Assert.True(HintArrow.IsArrowAlreadyExist(out var arrow));
        var exit = HomeRoomSet.Instance.HomeExitPose.Position;
        Assert.True(Vector3.Distance(arrow!.Transform.Position.Flat, exit.Flat) < 0.5f);
    }

    [Fact]
    public void ARoomOpenedLaterSaysToClearItsRubbishForAsLongAsTheHeroStandsInItUncleared()
    {
        Save.SetRoomCleaned(HomeRoomType.DefaultRoom, 3);
        Save.HomeLevel = 1;
        EnterHome();
        var editor = Scenes.Find<SwitchHomeEditorButton>()!;
        var (right, left) = (Room(HomeRoomType.RightRoom), Room(HomeRoomType.LeftRoom));
        bool SaysToClear() =>
            editor.RubbishTip is { } tip && tip.SceneObject.IsActive
            && tip._text.Text.Contains(SwitchHomeEditorButton.CleaningKey.Localized());

        Walk(right);
        Assert.True(SaysToClear());
        Assert.False(editor.IsButtonShown);
        // Steering on does not take it away, as it does the first room's.
        Hero.Transform.Position += Vector3.Forward;
        Tick(30);
        Assert.True(SaysToClear());

        Walk(Room(HomeRoomType.DefaultRoom));
        Assert.Null(editor.RubbishTip);
        Assert.True(editor.IsButtonShown);
        Walk(right);
        Assert.True(SaysToClear());
        foreach (var index in Enumerable.Range(0, right.TrashEmitters.Count))
            Save.SetTrashCleaned(right.Type, index, right.TrashEmitters.Count);
        Tick(30);
        Assert.Null(editor.RubbishTip);
        Assert.True(editor.IsButtonShown);

        // A room still locked has nothing to clear yet.
        editor.OnCurrentRoomChanged(left);
        Assert.Null(editor.RubbishTip);

        void Walk(HomeRoom room)
        {
            Hero.Transform.Position = room.Bounds.Center with { Y = 0f };
            TickUntil(() => Rooms.CurrentRoom == room);
            Tick(30);
        }
    }

    [Fact]
    public void ASecondPressWhileAProductLoadsAddsItOnceFacingTheCamera()
    {
        Save.SetRoomCleaned(HomeRoomType.DefaultRoom, 3);
        EnterHome();
        var screen = OpenEditor();
        screen.AddOrRemoveInteriorObject("Cosy_Chair_Blue");
        screen.AddOrRemoveInteriorObject("Cosy_Chair_Blue");
        TickSeconds(1f);
        // It stands turned to the camera, which looks along +z, so its front and not its back is what the player sees.
        var chair = Assert.Single(Room(HomeRoomType.DefaultRoom).InteriorObjects);
        Assert.True(Vector3.Dot(chair.Transform.Forward, GameplayCamera.Instance.Camera.Transform.Forward.Flat) < 0f);

        screen.AddOrRemoveInteriorObject("Cosy_Chair_Blue");
        Tick();
        Assert.Empty(Room(HomeRoomType.DefaultRoom).InteriorObjects);
    }

    [Fact]
    public void APieceNotYetPlacedShowsTheHomeXPThatItsFirstPlacingPaysAndNoneOnceItHasPaid()
    {
        const string Chair = "Cosy_Chair_Blue";
        var screen = OpenEditorWith(Chair);
        RoomObjectSelectButton Button(string id) => Scenes.FindAll<RoomObjectSelectButton>().Single(button => button.Id == id);
        var xp = Save.HomeXPOnFirstPlacing(Chair);
        Assert.True(xp > 0);
        Assert.Equal((true, $"+{xp}"), (Button(Chair)._placingXPSign!.IsActive, Button(Chair)._placingXP!.Text));
        // What every home comes with pays nothing, and says nothing.
        Assert.False(Button("Cosy_Table_Square")._placingXPSign!.IsActive);

        var before = Save.HomeXp;
        screen.AddOrRemoveInteriorObject(Chair);
        TickSeconds(1f);
        screen.OnPlaceButtonPressed();
        TickSeconds(0.5f);
        Assert.Equal(before + xp, Save.HomeXp);
        screen.Close();
        TickSeconds(1f);
        OpenEditor();
        TickSeconds(1f);
        Assert.False(Button(Chair)._placingXPSign!.IsActive);
    }

    /// <summary>
    /// A press on a piece in use takes it away from its room, wherever that is, so its button shows the remove button's bin; a
    /// floor in use, which a press leaves as it is, shows none.
    /// </summary>
    [Fact]
    public void APieceInUseSaysThatAPressTakesItAwayAndAFloorInUseDoesNot()
    {
        const string Chair = "Cosy_Chair_Blue";
        var screen = OpenEditorWith(Chair);
        RoomObjectSelectButton Button(string id) => screen._pages.SelectMany(page => page.Buttons).Single(button => button.Id == id);
        Assert.Equal((false, false), (Button(Chair).Selected, Button(Chair)._takeBackSign!.IsActiveSelf));

        Button(Chair).OnClick();
        TickSeconds(1f);
        screen.OnPlaceButtonPressed();
        TickSeconds(1f);
        Assert.Equal((true, true), (Button(Chair).Selected, Button(Chair)._takeBackSign!.IsActiveSelf));

        Button(Chair).OnClick();
        Tick();
        Assert.Empty(Room(HomeRoomType.DefaultRoom).InteriorObjects);
        Assert.Equal((false, false), (Button(Chair).Selected, Button(Chair)._takeBackSign!.IsActiveSelf));

        var floors = screen._pages.Single(page => page.Type == HomeScreenType.Floor).Buttons
            .Where(button => !HomeScreen.IsObjectProduct(button.Id)).ToList();
        var laid = Assert.Single(floors, button => button.Selected);
        Assert.False(laid._takeBackSign!.IsActiveSelf);
    }

    /// <summary>
    /// A press on a card that the page's edge cuts, as the last row shows only its top while the page is scrolled, takes its
    /// piece back and brings the whole card into the page, where the icon that flies back lands in sight. It flew past the
    /// edge and was lost there.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void APieceTakenBackByACardAtThePagesEdgeLandsOnTheCardInSight(int width, int height)
    {
        Backend.ScreenSize = new Vector2(width, height);
        var ids = Settings.GetHomePartContentDescriptors(HomeScreenType.Interior).Select(part => part.Id).Take(16).ToList();
        foreach (var id in ids)
            Save.PurchaseHomeProduct(id);
        var screen = OpenEditorWith(ids[^1]);
        var page = screen._pages.Single(page => page.Type == HomeScreenType.Interior);
        var card = page.Buttons.Single(button => button.Id == ids[^1]);
        card.OnClick();
        TickSeconds(1f);
        screen.OnPlaceButtonPressed();
        TickSeconds(1f);
        Assert.True(card.Selected);

        var strip = page._scrollRect;
        strip.Reveal(card.UiRect);
        strip.Content.AnchoredPosition -= new Vector2(0f, card.UiRect.Rect.Height * 0.7f);
        Tick(2);
        var view = strip.Viewport.ScreenRect;
        Assert.True(card.UiRect.ScreenRect.Min.Y < view.Min.Y - 10f, "the card shows whole before the press");

        card.OnClick();
        TickSeconds(1f);
        Assert.False(card.Selected);
        var (shown, icon) = (card.UiRect.ScreenRect, card._icon.UiRect.ScreenRect);
        Assert.True(shown.Min.Y >= view.Min.Y - 1f && shown.Max.Y <= view.Max.Y + 1f,
            $"At {width}x{height} the card at {shown} shows only in part in its page at {view}.");
        Assert.True(view.Contains(icon.Center), $"The icon lands at {icon.Center}, out of the page at {view}.");
    }

    /// <summary>
    /// The remove button comes in where the catalogue's buttons were, so for a moment it takes no press: a second tap meant for
    /// the catalogue took away the piece just picked from it. Then it removes the piece.
    /// </summary>
    [Fact]
    public void TheRemoveButtonTakesNoTapMeantForTheCatalogueItReplaced()
    {
        const string Chair = "Cosy_Chair_Blue";
        var screen = OpenEditorWith(Chair);
        screen._pages.SelectMany(page => page.Buttons).Single(button => button.Id == Chair).OnClick();
        TickUntil(() => screen.Selected is not null);
        TickSeconds(0.6f);
        screen._removeButton.Click();
        Tick(2);
        Assert.NotNull(Room(HomeRoomType.DefaultRoom).FindInteriorObject(Chair));
        Assert.Same(screen.Selected, Room(HomeRoomType.DefaultRoom).FindInteriorObject(Chair));

        TickSeconds(HomeScreen.RemoveArmSeconds);
        screen._removeButton.Click();
        TickSeconds(0.5f);
        Assert.Null(Room(HomeRoomType.DefaultRoom).FindInteriorObject(Chair));
    }

    [Fact]
    public void APiecePlacedWhereItGlowsRedGoesBackToWhereItStoodFreeAndTheAlertSaysWhy()
    {
        Save.SetRoomCleaned(HomeRoomType.DefaultRoom, 3);
        EnterHome();
        var screen = OpenEditor();
        screen.AddOrRemoveInteriorObject("Cosy_Chair_Blue");
        TickSeconds(1f);
        screen.OnPlaceButtonPressed();
        TickSeconds(0.5f);
        Assert.Null(Scenes.Find<CommonAlert>());

        // Added at the room's middle, the bed stands on the chair there.
        screen.AddOrRemoveInteriorObject("Vintage_Bed_Red");
        TickSeconds(1f);
        var bed = screen.Selected!;
        Assert.Equal(("Vintage_Bed_Red", true), (bed.Type, bed.HasCollisions));

        // A red tint is lost on a red bed, so it throbs down to a dark red and back while it stands there.
        var tint = bed.GetAllInChildren<MeshRenderer>()[0].Overrides;
        var seen = new List<float>();
        for (var i = 0; i < 45; i++, Tick())
            seen.Add(tint.GetColor(InteriorObject.ColorToLerpId).R);
        Assert.True(seen.Min() < 0.5f && seen.Max() > 0.9f, $"the tint's red went between {seen.Min()} and {seen.Max()}");
        screen.OnPlaceButtonPressed();
        TickSeconds(0.5f);
        Assert.Null(screen.Selected);
        Assert.False(bed.HasCollisions);
        Assert.Equal("home_spot_taken_key".Localized(), Scenes.Find<CommonAlert>()?._textView.Text);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void ADraggedPieceFollowsTheFingerOverFreeFloorAndTheWayInThatItIsKeptOffShowsMeanwhile(int width, int height)
    {
        Backend.ScreenSize = new Vector2(width, height);
        var screen = OpenEditorWith("Vintage_Bed_Red");
        screen.AddOrRemoveInteriorObject("Vintage_Bed_Red");
        TickSeconds(1.5f);
        var bed = screen.Selected!;
        var room = Room(HomeRoomType.DefaultRoom);
        var (mark, stripes) = (room.WayInMark!, room._wayInStripes!);
        Assert.False(mark.IsActive);
        var camera = GameplayCamera.Instance.Camera;
        var (from, finger) = (bed.Transform.Position, camera.WorldToScreenPoint(bed.Transform.Position).XY);
        Scenes.Find<InteriorDragController>()!.GetClosestColliderAtScreenPoint(new Vector3(finger, 0f), out var touched);
        Vector2 Held() => camera.WorldToScreenPoint(touched + bed.Transform.Position - from).XY;

        // A hand's quick strokes, as a mouse sends them, then held still: sideways the point of the bed that the finger took
        // keeps under it, within half a step of the floor's grid.
        Input.SendPointerMove(finger);
        Tick();
        Input.SendPointerButton(true);
        Tick();
        for (var i = 0; i < 5; i++)
        {
            Input.SendPointerMove(finger += new Vector2(-20f, 0f));
            TickSeconds(0.05f);
        }

        TickSeconds(0.5f);
        Assert.True(mark.IsActive, "the way in shows while the bed is dragged");
        var halfStep = (camera.WorldToScreenPoint(touched + Vector3.Right * 0.25f) - camera.WorldToScreenPoint(touched)).Length();
        Assert.True(Vector2.Distance(Held(), finger) <= halfStep, $"at {Held()}, the finger at {finger}");

        // Down towards the way in, in strokes longer than a step of the grid, it goes as far as the floor is free and waits at
        // the way in's edge, while the stripes turn red to say why: a stroke that leapt from a step or more short of the edge
        // into the way in left the bed where it stood.
        Assert.Equal(room._wayInColor, stripes.Color);
        for (var i = 0; i < 10; i++)
        {
            Input.SendPointerMove(finger += new Vector2(0f, -30f));
            TickSeconds(0.05f);
        }

        TickSeconds(0.5f);
        Assert.True(bed.Transform.Position.Z < from.Z - 1f, $"the bed went from {from} to {bed.Transform.Position}");
        Assert.False(bed.IsIntersectsDeadZones());
        var stepNearer = bed.Collider.Bounds with { Center = bed.Collider.Bounds.Center + Vector3.Back * 0.5f };
        Assert.True(stepNearer.Intersects(room.WayIn!.Bounds), $"the bed waits short of the way in's edge, at {bed.Transform.Position}");
        Assert.Equal(room._wayInBarredColor, stripes.Color);
        // A word says why, once in the drag, however long the finger stays on the way in.
        Assert.Equal([InteriorDragController.WayInHint.Localized()], WayInHints());
        Input.SendPointerMove(finger += new Vector2(0f, -30f));
        TickSeconds(0.3f);
        Assert.Single(WayInHints());

        // Led back up onto free floor, it follows the finger again and the stripes are their own colour.
        var waited = bed.Transform.Position;
        Input.SendPointerMove(finger = Held() + new Vector2(0f, 60f));
        TickSeconds(0.3f);
        Assert.True(bed.Transform.Position.Z > waited.Z, $"the bed stayed at {bed.Transform.Position}");
        Assert.Equal(room._wayInColor, stripes.Color);
        Input.SendPointerButton(false);
        Tick(2);
        Assert.False(mark.IsActive);

        static List<string> WayInHints() => [.. MessageInfoFactory.Instance.ActiveProducts
            .Where(tip => tip.SceneObject.IsActive && tip._text.Text.Contains(InteriorDragController.WayInHint.Localized()))
            .Select(_ => InteriorDragController.WayInHint.Localized())];
    }

    /// <summary>
    /// The finger takes the bed wherever it presses on it: low on its foot, high on its headboard, and after a turn, a quick
    /// mouse stroke sideways, or up the upright window towards the far wall, carries the bed as far as the finger went, to the
    /// nearest step of the floor's grid.
    /// </summary>
    [Theory]
    [InlineData(0.1f, false, -21f, 0f)]
    [InlineData(0.9f, false, -21f, 0f)]
    [InlineData(0.1f, true, -21f, 0f)]
    [InlineData(0.5f, false, 0f, 21f)]
    public void ABedFollowsAStrokeFromAnyPartOfItsBodyAlsoAfterATurn(float up, bool turned, float right, float away)
    {
        Backend.ScreenSize = new Vector2(540, 960);
        var screen = OpenEditorWith("Vintage_Bed_Red");
        screen.AddOrRemoveInteriorObject("Vintage_Bed_Red");
        TickSeconds(1.5f);
        var bed = screen.Selected!;
        if (turned)
        {
            screen.OnTurnRightButtonPressed();
            TickSeconds(0.5f);
        }

        var camera = GameplayCamera.Instance.Camera;
        var box = bed.Collider.Bounds;
        var (foot, head) = (box.Center with { Y = 0f, Z = box.Min.Z }, box.Center with { Y = box.Max.Y, Z = box.Max.Z });
        var finger = Vector2.Lerp(camera.WorldToScreenPoint(foot).XY, camera.WorldToScreenPoint(head).XY, up);
        var from = bed.Transform.Position;
        var perMetre = camera.WorldToScreenPoint(from + Vector3.Right).XY - camera.WorldToScreenPoint(from).XY;
        perMetre.Y = camera.WorldToScreenPoint(from + Vector3.Forward).Y - camera.WorldToScreenPoint(from).Y;
        Input.SendPointerMove(finger);
        Tick();
        Input.SendPointerButton(true);
        Tick();
        for (var i = 0; i < 5; i++)
        {
            Input.SendPointerMove(finger += new Vector2(right, away));
            TickSeconds(0.05f);
        }

        TickSeconds(0.5f);
        Input.SendPointerButton(false);
        Tick(2);
        var went = bed.Transform.Position - from;
        var (wantX, wantZ) = (5f * right / perMetre.X, 5f * away / perMetre.Y);
        Assert.True(MathF.Abs(went.X - wantX) <= 0.5f && MathF.Abs(went.Z - wantZ) <= 0.5f,
            $"a stroke of {5f * new Vector2(right, away)} px moved the bed by {went}, not ({wantX}, {wantZ}) m");
    }

    /// <summary>The info button at the end of the home's bar tells how the home levels up.</summary>
    [Fact]
    public void TheHomeBarsInfoButtonTellsHowTheHomeLevelsUp()
    {
        Save.HomeXp = 40;
        EnterHome();
        var info = Scenes.Find<HomeProgressBar>()!._homeLevelInfoButton.UiRect;
        UiLayout.Flush();
        Input.SendPointerMove(info.ScreenRect.Center);
        Tick();
        Input.SendPointerButton(true);
        Tick();
        Input.SendPointerButton(false);
        TickFor(UIScreenLayout.FindScreen<UpgradeHomeScreen>).Close();
    }

    [Fact]
    public void TheUpgradeScreenSellsALevelOnlyForAPrice()
    {
        EnterHome();
        Save.SetMoney(5000, null);
        HomeUpgradeScreen.Show(new HomeUpgradeScreen.Input(default, 0, 0));
        var screen = TickFor(UIScreenLayout.FindScreen<HomeUpgradeScreen>);
        Assert.True(screen.CanUpgrade);
        Assert.Equal(Settings.HomeUpgradeVisualContainers.Count, screen.Levels.Count);

        Settings._homeSettings._homeUpgradePrices = [];
        screen.UpdateHomeUpgradePrice(0);
        Assert.False(screen.CanUpgrade);
    }

    private static void EnterHome()
    {
        Manager.CurrentLevelName = HomeDoor.HomeLevelName;
        Await(Manager.ReloadLevelAsync(NoTransition, default));
        WaitForLevel();
        TickUntil(() => HomeRoomSet.NullableInstance?.CurrentRoom is not null);
    }

    private static void StandAt(HomeShopPlace place)
    {
        Hero.Transform.Position = place.Transform.Position + Vector3.Back * 1.4f;
        Tick(20);
    }

    /// <summary>Opens the editor in a cleaned home whose catalogue holds the bought piece.</summary>
    private static HomeScreen OpenEditorWith(string piece)
    {
        Save.SetRoomCleaned(HomeRoomType.DefaultRoom, 3);
        Save.PurchaseHomeProduct(piece);
        EnterHome();
        var screen = OpenEditor();
        TickSeconds(1f);
        return screen;
    }

    private static HomeScreen OpenEditor()
    {
        HomeScreen.Show(SwitchHomeEditorButton.ContentKey);
        return TickFor(UIScreenLayout.FindScreen<HomeScreen>);
    }

    private static T TickFor<T>(Func<T?> find) where T : class
    {
        TickUntil(() => find() is not null);
        Tick(2);
        return find()!;
    }

    /// <summary>The home entered with 5000 coins, and the shop place of that id once its product stands there.</summary>
    private HomeShopPlace StockedShopPlace(string id)
    {
        Save.SetMoney(5000, null);
        EnterHome();
        var place = Shops.First(shop => shop.Id == id);
        TickUntil(() => place.HasInteriorObject);
        return place;
    }
}
