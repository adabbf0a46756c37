/*
 * Carries out the steps of the home from unlocking a shop place to quitting midway, each driving
 * the hero and the editor through Stage and then checking the game's state. The steps lean on one
 * another: Furnish opens the editor and leaves it open, RemoveAndHangAgain and RefuseOverlap work
 * in it, and ChangeLooks closes it. LeaveAndReturn records the first room in _poses, and
 * ExpectSameHome holds the room against that record there and again after a restart in QuitMidway.
 * A step moved or left out therefore changes what the later ones find.
 */
using System.Globalization;

namespace Lumora.Playtest;

// The furnishing, the looks, the next room, the way out and back, and the quitting.
internal sealed partial class HomeScenario
{
    /// <summary>
    /// The first room's pieces by type, filled by LeaveAndReturn. ToDictionary throws on a repeated
    /// key, so that room may hold one piece of a type at most when it is recorded.
    /// </summary>
    private Dictionary<string, ObjectPose> _poses = [];

    private void UnlockAndSkip()
    {
        var walls = Shops.First(shop => shop.Id == "HomeShop_Walls");
        // Checked before the walk, so that the product seen afterwards can only have come with the
        // unlocking.
        Expect(!walls.Purchased && !walls.HasInteriorObject, "a locked place shows nothing");
        Stage.WalkTo(walls.Receiver!.Transform.Position, until: () => walls.Purchased);
        Stage.WaitUntil(() => walls.HasInteriorObject, "the unlocked place to show a product");
        Shot("unlocked");

        // First does not wait: a place must be counting down already, or the step fails here.
        var waiting = Shops.First(shop => shop.IsShowingTimer);
        // Back is towards lower Z, so he stops 0.6 or less from a point 1.4 before the place, near
        // enough for its button to come up.
        Stage.WalkTo(waiting.Transform.Position + Vector3.Back * 1.4f, within: 0.6f);
        var skip = Stage.WaitFor(() => waiting.ButtonOf(HomeShopPurchaseButtonType.SkipTimer), "the skip button");
        Stage.Wait(0.5f);
        Shot("countdown");
        Stage.TakeReward(skip._ticketRewardedVideoButtonModule!);
        Stage.WaitUntil(() => waiting.HasInteriorObject, "the next product after the skip");
        Expect(waiting.ButtonOf(HomeShopPurchaseButtonType.SkipTimer) is null, "the skip button goes with the countdown");
        // This spot is in the first room, and the editor's button shows only once he is back there
        // from the shop.
        Stage.WalkTo(new Vector3(5f, 0f, 3f));
        Stage.WaitUntil(() => EditorButton.IsButtonShown, "the editor's button");
    }

    /// <summary>
    /// Searched afresh at each read, inactive places included, so a caller that follows one place
    /// through a change keeps it in a variable.
    /// </summary>
    private static IEnumerable<HomeShopPlace> Shops =>
        Rooms.SceneObject.Scene.GetRoots().SelectMany(root => root.GetAllInChildren<HomeShopPlace>(includeInactive: true));

    /// <summary>
    /// Each piece goes through Add, Drag and Place before the next is begun. The bed and the table
    /// end up 5 apart along X, which RefuseOverlap needs to bring one over the other.
    /// </summary>
    private void Furnish()
    {
        var editor = OpenEditor();
        Shot("editor");
        ExpectSignsApart("in the editor");
        var carpet = Add(editor, HomeScreenType.Decor, Carpet);
        // On past the room's side wall, where the finger finds no floor, the carpet waits at the wall, level with the finger.
        Drag(carpet, new Vector3(-4f, 0f, 5f));
        // The finger is at X = -4, beyond the wall, so only Z can be matched: a carpet at (1, 0,
        // 5.3) passes, being 0.3 off in Z, while one left at X = 5 fails.
        Expect(carpet.Transform.Position.X < 3f && MathF.Abs(carpet.Transform.Position.Z - 5f) <= 0.5f,
            $"the carpet to wait at the wall level with the finger, and it is at {carpet.Transform.Position}");
        Drag(carpet, new Vector3(5f, 0f, 4f));
        // After its wait at the wall the carpet must take up the finger again exactly, with no
        // offset left from the part of the drag that it could not follow.
        Expect(IsNear(carpet.Transform.Position, new Vector3(5f, 0f, 4f), 0.01f),
            $"the carpet to lie under the finger, at (5, 0, 4), and it is at {carpet.Transform.Position}");
        Place(editor);
        Expect(Save.WasHomeProductPlaced(Carpet));

        var bed = Add(editor, HomeScreenType.Interior, Bed);
        Drag(bed, new Vector3(2.5f, 0f, 6.5f));
        // The turn gives the bed a rotation of its own, so that ExpectSameHome would notice a
        // rotation lost in saving.
        Stage.Click(editor._turnRightButton);
        Stage.Wait(0.4f);
        Shot("bed");
        Place(editor);
        Expect(Save.WasHomeProductPlaced(Bed));

        var table = Add(editor, HomeScreenType.Interior, Table);
        Drag(table, new Vector3(7.5f, 0f, 6.5f));
        Place(editor);
        var lamp = Add(editor, HomeScreenType.Decor, Lamp);
        // The table has to be placed first, since its position is the target here and it becomes
        // the lamp's parent.
        Drag(lamp, table.Transform.Position);
        Expect(lamp.Parent == table, "the lamp stands on the table");
        // The parent alone does not tell the height: a lamp hung under the table's transform could
        // still stand on the floor.
        Expect(lamp.Transform.Position.Y > 0.5f, $"the lamp is lifted onto the table top, at {lamp.Transform.Position}");
        Place(editor);

        var picture = Add(editor, HomeScreenType.Decor, Picture);
        // The far wall is at the room's highest Z, so a picture that faces the room from it looks
        // along Back.
        Expect(IsNear(picture.Transform.Forward, Vector3.Back, 0.01f), "a new picture hangs on the far wall");
        Drag(picture, new Vector3(Rooms.CurrentRoom!.Bounds.Min.X, 2f, 7.5f));
        Expect(IsNear(picture.Transform.Forward, Vector3.Right, 0.01f), $"the picture turns to face the room from the side wall");
        Shot("furnished");
        Place(editor);
    }

    /// <summary>
    /// Works on the picture that Furnish hung, in the editor still open, and hangs it at the same
    /// spot, so the room ends as it began.
    /// </summary>
    private void RemoveAndHangAgain()
    {
        var editor = Editor!;
        var picture = Rooms.FindInteriorObject(Picture)!;
        Select(picture);
        Stage.Click(editor._removeButton);
        // Both are waited for, because Add starts another placement and the panel of this one must
        // be gone by then.
        Stage.WaitUntil(() => !Rooms.HasInteriorObject(Picture) && !editor.IsPlacementPanelShown, "the picture to be taken down");
        Shot("removed");

        picture = Add(editor, HomeScreenType.Decor, Picture);
        Drag(picture, new Vector3(Rooms.CurrentRoom!.Bounds.Min.X, 2f, 7.5f));
        Place(editor);
        Expect(Rooms.HasInteriorObject(Picture), "the picture hangs again");
    }

    /// <summary>
    /// Tries two kinds of refusal. Over another piece the bed may be dragged, and is sent back only
    /// when placed; at the way in the drag itself stops short.
    /// </summary>
    private void RefuseOverlap()
    {
        var editor = Editor!;
        var (bed, table) = (Rooms.FindInteriorObject(Bed)!, Rooms.FindInteriorObject(Table)!);
        // Read before the first drag, as both checks of the bed's return compare with it.
        var before = bed.Transform.Position;
        Select(bed);
        Drag(bed, table.Transform.Position);
        Stage.Wait(0.2f);
        // Asked while the bed is still held, since placing it sends it back and ends the overlap.
        Expect(bed.HasCollisions, "the bed turns red over the table");
        Place(editor);
        Expect(IsNear(bed.Transform.Position, before), $"the bed goes back to {before}, and is at {bed.Transform.Position}");
        // Compared with the localized text, so the check holds in whatever language the game runs.
        Expect(Scenes.Find<CommonAlert>()?._textView.Text == HomeScreen.SpotTakenAlert.Localized(), "an alert says why");
        Shot("refused");

        // Led onto the way in, it stops short of it, and a word says why.
        Stage.Wait(3f);
        Select(bed);
        var way = Rooms.CurrentRoom!.WayIn!.Bounds;
        Drag(bed, way.Center with { Y = 0f });
        // The colliders' boxes are compared, not positions: a bed whose middle stops outside could
        // still reach into the way with its edge.
        Expect(!bed.Collider.Bounds.Intersects(way), $"the bed stops short of the way in, and is at {bed.Transform.Position}");
        // The list may hold tips that are not active, so each is asked, and the hint need only be
        // part of the text.
        Expect(MessageInfoFactory.Instance.ActiveProducts.Any(tip => tip.SceneObject.IsActive
                && tip._text.Text.Contains(InteriorDragController.WayInHint.Localized())), "a tip at the way in to say why");
        Shot("way-in-kept");
        // Led back by hand to a free spot, so this time Place has nothing to refuse.
        Drag(bed, before);
        Place(editor);
        Expect(IsNear(bed.Transform.Position, before), $"the bed goes back to {before}, and is at {bed.Transform.Position}");
    }

    /// <summary>
    /// ExpectSameHome looks for the same two ids after the return and the restart, so a look
    /// changed here must be changed there too.
    /// </summary>
    private void ChangeLooks()
    {
        var editor = Editor!;
        foreach (var (tab, id) in (ReadOnlySpan<(HomeScreenType, string)>)
            [(HomeScreenType.Floor, "Floor_Tiles_Checker"), (HomeScreenType.Wall, "Walls_Stripes_Mint")])
        {
            OpenTab(editor, tab);
            var button = editor.Pages.First(page => page.Type == tab).Buttons.First(button => button.Id == id);
            Stage.Click(button._button);
            Stage.Wait(0.5f);
            Expect(button.Selected, $"{id} is marked in use");
        }

        var room = Rooms.CurrentRoom!;
        // The buttons showed only what the editor marks; this asks the room itself.
        ExpectEqual("Floor_Tiles_Checker", room.RoomContainer.Floor);
        ExpectEqual("Walls_Stripes_Mint", room.RoomContainer.Walls);
        Shot("looks");
        Stage.Click(editor._closeButton);
        // The next step walks the hero at once, so he must be active again, not just the editor
        // gone.
        Stage.WaitUntil(() => Editor is null && Stage.Hero.SceneObject.IsActive, "the editor to close");
    }

    /// <summary>
    /// Takes the home from level 0 to level 1 by paying at the right room's door, while the left
    /// room's door stays locked as the one further on.
    /// </summary>
    private void OpenNextRoom()
    {
        var door = Rooms.Rooms.First(room => room.Type == HomeRoomType.RightRoom).Doors[0];
        var locked = Rooms.Rooms.First(room => room.Type == HomeRoomType.LeftRoom).Doors[0];
        // Formatted without the machine's regional settings, because the sign's text must match it
        // exactly.
        var price = GameSettings.Instance.GetHomeUpgradePrice(Save.HomeLevel).ToString(CultureInfo.InvariantCulture);
        Expect(door._priceSign!.IsActive && door._priceSignText!.Text == price,
            $"the next room's door shows its price {price} from afar");
        Expect(!locked._priceSign!.IsActive && locked.IsLockShown, "a door further on shows its lock and no price");
        Shot("doors-from-afar");
        Stage.WalkTo(door.Transform.Position + Vector3.Left * 1.6f, within: 0.5f);
        // Looks through all loaded scenes, where Shops keeps to the home's own. It gives null
        // until the button is active, which keeps WaitFor waiting.
        var button = Stage.WaitFor(() => Scenes.Loaded.SelectMany(scene => scene.GetRoots())
            .SelectMany(root => root.GetAllInChildren<HomeShopPurchaseButton>())
            .FirstOrDefault(button => button.Type == HomeShopPurchaseButtonType.Place && button.SceneObject.IsActive), "the door's price");
        Stage.Wait(0.4f);
        Shot("door");
        Expect(!door._priceSign.IsActive, "the button takes the price's place");
        var money = Save.GetMoney();
        Stage.Click(button._currencyButtonModule!.Button);
        Stage.WaitUntil(() => Save.HomeLevel == 1, "the home's next level");
        // The level is 1 by now, so the price paid is asked for level 0 by number: with 2000
        // before and a price of 500, 1500 must be left.
        ExpectEqual(money - GameSettings.Instance.GetHomeUpgradePrice(0), Save.GetMoney());
        Expect(!door.SceneObject.IsActive, "the door has gone");
        // The first approach was from the left of the door; 3 to its right lies the room that it
        // closed.
        Stage.WalkTo(door.Transform.Position + Vector3.Right * 3f, within: 0.5f);
        Stage.WaitUntil(() => Rooms.CurrentRoom?.Type == HomeRoomType.RightRoom, "the hero in the new room");
        Shot("new-room");
        Expect(EditorButton.RubbishTip is { } tip && tip.SceneObject.IsActive, "the new room says to clear its rubbish");
        Expect(!EditorButton.IsButtonShown, "no editor in the new room before its rubbish is cleared");
        Stage.WalkTo(new Vector3(5f, 0f, 3f));
        Stage.WaitUntil(() => EditorButton.RubbishTip is null, "the tip to go when the hero leaves the new room");
    }

    /// <summary>
    /// From the square, from the storehouse's side and from straight before the porch, a player who holds the stick
    /// towards the door is let in.
    /// </summary>
    private void ComeInFromEverySide()
    {
        foreach (var (side, start) in (ReadOnlySpan<(string, Vector3)>)
            [("the square", new(6.4f, 0f, 21.6f)), ("the storehouse's side", new(9f, 0f, 18.6f)),
                ("the front", new(7.3f, 0f, 20.1f))])
        {
            // The step begins in the home, and each round ends there, so he is led out before each
            // start.
            if (Location.Instance.LevelName == HomeDoor.HomeLevelName)
                WalkOut();
            Stage.WalkTo(start, within: 0.5f);
            // Found again in each round, after the island has been loaded anew.
            var (mat, hero) = (DoorMat(), Stage.Hero);
            // Turned towards the camera, the door and its porch are seen, not a wall edge-on.
            var towardsViewer = -(View.Transform.Forward with { Y = 0f }).Normalized;
            // For unit vectors a dot over 0.5 means less than 60 degrees between the door's front
            // and the viewer.
            Expect(Vector3.Dot(mat.Parent!.Forward, towardsViewer) > 0.5f,
                $"the home's door faces the camera, and looks {mat.Parent.Forward}");
            // Going in replaces the level during the steering, so the hero may be destroyed and
            // there may be no Location: Exists is asked before his object is read, and
            // NullableInstance allows for null.
            Stage.SteerTo(hero, () => mat.Position, until: () => !hero.Exists() || !hero.SceneObject.IsActive
                || Location.NullableInstance?.LevelName != HomeDoor.IslandLevelName, seconds: 6f);
            Stage.WaitForLevel(HomeDoor.HomeLevelName);
            Stage.WaitFor(() => Rooms.CurrentRoom, $"the hero who came from {side} in a room");
        }
    }

    private void WalkOut()
    {
        var exit = Rooms.HomeExitPose;
        // The walk may end before the point is reached, as soon as the level changes under him.
        Stage.WalkTo(exit.Position + exit.Forward * 0.6f, within: 0.3f, until: () => Location.Instance.LevelName != HomeDoor.HomeLevelName);
        Stage.WaitForLevel(HomeDoor.IslandLevelName);
    }

    private static Transform DoorMat()
    {
        // The mat is a sibling of the door, found by its object's name, so renaming it breaks
        // every way in. Callers must be on the island.
        var door = Location.Instance.GetAllInChildren<HomeDoor>().First(door => door.DoorType == HomeDoorType.HomeEntering);
        return door.Transform.Parent!.Children.First(child => child.SceneObject.Name == "Door mat");
    }

    private void LeaveAndReturn()
    {
        // Taken before he leaves, along with his height indoors, since both need the home loaded.
        _poses = Rooms.Rooms[0].InteriorObjects.ToDictionary(piece => piece.Type, piece => HomeRoomContainer.PoseOf(piece).Pose);
        var indoors = HeroDrawnHeight();
        WalkOut();
        Shot("outside");
        var outdoors = HeroDrawnHeight();
        // If he is 2.2 tall outside, he must be under 1.98 inside; 2.0 would fail.
        Expect(outdoors > 2f && indoors < 0.9f * outdoors,
            $"the hero drawn smaller among the furniture, {indoors} m tall, than outside, {outdoors} m, and at his full size there");
        var door = Location.Instance.GetAllInChildren<HomeDoor>().First(door => door.DoorType == HomeDoorType.HomeEntering);
        // Viewport coordinates run from 0 to 1 across the view, so the check keeps him out of the
        // outer tenth on each side.
        var view = View.WorldToViewportPoint(Stage.Hero.Transform.Position);
        Expect(IsNear(Stage.Hero.Transform.Position, door.Transform.Position + door.Transform.Forward * 2f, 0.5f)
            && view is { X: > 0.1f and < 0.9f, Y: > 0.1f and < 0.9f },
            $"the hero comes out before the door, in view, and stands at {Stage.Hero.Transform.Position}, {view} on the screen");
        // A step off the doorstep, a moment's pause, and straight back in: no look at the island's task takes the stick then.
        Stage.Steer(door.Transform.Forward, 0.3f);
        Stage.Wait(1.5f);
        var toured = false;
        var mat = DoorMat();
        Stage.WalkTo(mat.Position, within: 0.3f, until: () =>
        {
            // Gathered at each asking, as a look that began and ended during the walk would be
            // missed by one check at its end.
            toured |= GameplayCamera.Instance.HoldsStick;
            return Location.Instance.LevelName != HomeDoor.IslandLevelName;
        });
        Expect(!toured, "the walk straight back in at the door to take him in, without a look at the island's task on the way");
        Stage.WaitForLevel(HomeDoor.HomeLevelName);
        Stage.Wait(1f);
        ExpectSameHome();
        Shot("back");
    }

    /// <summary>From his feet to the top of his head and hair, whatever he holds or does with his arms.</summary>
    private float HeroDrawnHeight() => Stage.Hero.SceneObject.Part("Head").GetAllInChildren<MeshRenderer>()
        .Where(part => part.Enabled && part.SceneObject.IsActive && part.Mesh is not null)
        .SelectMany(part => part.Mesh!.Vertices.ToArray().Select(at => part.Transform.TransformPoint(at.Position).Y))
        .Max() - Stage.Hero.Transform.Position.Y;

    private void QuitMidway()
    {
        Stage.WalkTo(new Vector3(5f, 0f, 3f));
        Stage.WaitUntil(() => EditorButton.IsButtonShown, "the editor's button");
        var editor = OpenEditor();
        var bed = Rooms.FindInteriorObject(Bed)!;
        // A point on the bed just under its top, 0.05 down, turned into screen pixels for the
        // finger.
        var grip = View.WorldToScreenPoint(bed.Collider.Bounds.Center with { Y = bed.Collider.Bounds.Max.Y - 0.05f }).XY;
        Stage.Press(grip);
        Input.SendPointerMove(grip + new Vector2(60f, 40f));
        // The finger stays down through these ticks, so the restart comes with the drag under way
        // and nothing placed.
        Stage.Tick(10);
        ComeBackAfterRestart();
        // The poses are still those of LeaveAndReturn, so a bed saved halfway through the drag
        // would fail here.
        ExpectSameHome();
        _ = editor;

        var money = Save.GetMoney();
        // Wants a product on show that is not yet bought, at a place whose buying button is not up
        // yet.
        var place = Stage.WaitFor(() => Rooms.SceneObject.Scene.GetRoots().SelectMany(root => root.GetAllInChildren<HomeShopPlace>())
            .FirstOrDefault(shop => shop.HasInteriorObject && shop.ButtonOf(HomeShopPurchaseButtonType.Product) is null
                && shop.Product is { } shown && !Save.WasHomeProductPurchased(shown.Type)), "a place with something for sale");
        // Kept as an id, because the place itself does not outlast the restart.
        var id = place.Product!.Type;
        Stage.WalkTo(place.Transform.Position + Vector3.Back * 1.4f, within: 0.6f);
        var price = Stage.WaitFor(() => place.ButtonOf(HomeShopPurchaseButtonType.Product), $"the price of {id}");
        Stage.Wait(0.5f);
        Stage.Click(price._currencyButtonModule!.Button);
        // A short wait only, so that the restart falls soon after the payment.
        Stage.Wait(0.3f);
        ComeBackAfterRestart();
        Expect(Save.WasHomeProductPurchased(id), $"{id} stays bought");
        ExpectEqual(1, Save.GetPurchasedHomeProducts().Count(bought => bought == id));
        // With 1200 before and a price of 300, 900 must be left: 600 would mean paid twice, 1200 a
        // purchase given free.
        ExpectEqual(money - Price(id), Save.GetMoney());
        Expect(!Rooms.SceneObject.Scene.GetRoots().SelectMany(root => root.GetAllInChildren<HomeShopPlace>())
            .Any(shop => shop.Product?.Type == id), $"no place still sells {id}");
    }

    /// <summary>A new start of the game resumes on the island, as always.</summary>
    private void ComeBackAfterRestart()
    {
        Stage.Restart();
        Stage.WaitForLevel();
        // WalkIn looks for the island's door mat, so it is passed over when he is in the home
        // already.
        if (Location.Instance.LevelName != HomeDoor.HomeLevelName)
            WalkIn();
    }

    private void WalkIn()
    {
        // The way in is the mat before the door: stepping onto it lets him in.
        var mat = DoorMat();
        Shot("way-in");
        Stage.WalkTo(mat.Position, within: 0.3f, until: () => Location.Instance.LevelName != HomeDoor.IslandLevelName);
        Stage.WaitForLevel(HomeDoor.HomeLevelName);
        Stage.Wait(1f);
    }

    private void ExpectSameHome()
    {
        var room = Rooms.Rooms[0];
        // Pieces may still be coming back after the level has loaded, so their number is waited
        // for before any pose is compared.
        Stage.WaitUntil(() => room.InteriorObjects.Count == _poses.Count, "the furniture to be back");
        foreach (var piece in room.InteriorObjects)
        {
            var pose = _poses[piece.Type];
            // The dot of two unit rotations is the cosine of half the angle between them, so 0.999
            // allows about 5 degrees.
            Expect(IsNear(piece.Transform.Position, pose.Position) && Quaternion.Dot(piece.Transform.Rotation, pose.Rotation) > 0.999f,
                $"{piece.Type} stands as it was left");
        }

        ExpectEqual("Floor_Tiles_Checker", room.FloorId);
        ExpectEqual("Walls_Stripes_Mint", room.WallsId);
    }
}
