namespace Lumora.Playtest;

// The home as the console's prepared save shows it: what a player who has come this far would call furnished.
internal sealed partial class HomeScenario
{
    /// <summary>Four rooms open: the next one shows its price and the last its lock, as a player's home would.</summary>
    private const int FurnishedLevel = 3;

    /// <summary>
    /// The pieces of each room, where they stand on the home's ground, clear of its doors and its way through: a bedroom, a
    /// sitting room and a study beside the first room, which gains a plant and a chair.
    /// </summary>
    private static readonly (HomeRoomType Room, (string Id, Vector3 At)[] Pieces)[] Furnishings =
    [
        (HomeRoomType.DefaultRoom, [("Cosy_Plant_Fern", new(1.5f, 0f, 1.5f)), ("Cosy_Chair_Blue", new(7.5f, 0f, 4.5f))]),
        (HomeRoomType.RightRoom,
        [
            ("Cosy_Bed_Blue", new(17.5f, 0f, 6.5f)), ("Cosy_Nightstand_White", new(18.5f, 0f, 3.5f)),
            ("Cosy_Carpet_Striped", new(14.5f, 0f, 4.5f)), ("Vintage_Dresser_Brown", new(12.5f, 0f, 1.5f)),
            ("Cosy_Vase_Flowers", new(12.5f, 0f, 1.5f)), ("Cosy_Picture_Forest", new(18f, 2f, 9f)),
        ]),
        (HomeRoomType.LeftRoom,
        [
            ("Cosy_Sofa_Grey", new(-7.5f, 0f, 1.5f)), ("Tropical_Table_Round", new(-7.5f, 0f, 4.5f)),
            ("Vintage_Candles", new(-7.5f, 0f, 4.5f)), ("Vintage_Armchair_Red", new(-2.5f, 0f, 8f)),
            ("Tropical_Plant_Palm", new(-8.5f, 0f, 8.5f)), ("Tropical_Picture_Sunset", new(-8f, 2f, 9f)),
        ]),
        (HomeRoomType.FrontRoom,
        [
            ("Cosy_Bookcase_White", new(1.5f, 0f, 18.5f)), ("Cosy_Desk_Wood", new(4.5f, 0f, 18.5f)),
            ("Cosy_Lamp_Desk", new(4.5f, 0f, 18.5f)), ("Vintage_Chair_Red", new(4.5f, 0f, 16.5f)),
            ("Vintage_Carpet_Long", new(5f, 0f, 14f)), ("Vintage_Clock_Tall", new(1.5f, 0f, 13.5f)),
            ("Cosy_Clock_Wall", new(6.5f, 2f, 19f)),
        ]),
    ];

    /// <summary>
    /// Opens the rooms of the third level, clears them and furnishes them through the home's own rooms and saved game, then
    /// walks through each: every piece stands free of the others and of the doors, and the hero reaches every room.
    /// </summary>
    private void FurnishTheHome()
    {
        Save.HomeLevel = FurnishedLevel;
        foreach (var room in Rooms.Rooms.Where(room => Save.IsRoomAvailable(room.Type)))
            Save.SetRoomCleaned(room.Type, room.TrashEmitters.Count);
        foreach (var (_, pieces) in Furnishings)
        {
            foreach (var (id, _) in pieces)
                Save.PurchaseHomeProduct(id);
        }

        // Seen in the editor's tabs as they were placed, so none of them is marked new there.
        foreach (var tab in Enum.GetValues<HomeScreenType>().Where(tab => tab is >= 0 and < HomeScreenType.Count))
            Save.ClearNewPurchasedHomeProducts(tab);

        // The rooms, their doors and their trash take the new level as the home is built again.
        Stage.GoTo(HomeDoor.HomeLevelName, new GameSession.Parameters(TransitionStyle: SplashTransition.ViewStyle.None));
        Stage.Wait(1f);
        foreach (var (type, pieces) in Furnishings)
        {
            var room = Rooms.Rooms.First(room => room.Type == type);
            foreach (var (id, at) in pieces)
            {
                // One at a time, so that what stands on a table finds the table there.
                InteriorObject? placed = null;
                room.CreateInteriorObject(id, at, InteriorObject.FacingViewer, piece =>
                {
                    piece.ClampBounds();
                    placed = piece;
                });
                Stage.WaitUntil(() => placed is not null, $"{id} in the {type}");
                Stage.Wait(0.1f);
            }
        }

        Stage.Wait(0.3f);
        var saved = false;
        Rooms.SaveInteriorObjects(fixPositions: true, () => saved = true);
        Stage.WaitUntil(() => saved, "the home's pieces to be saved");
        foreach (var (type, pieces) in Furnishings)
        {
            var room = Rooms.Rooms.First(room => room.Type == type);
            foreach (var (id, _) in pieces)
            {
                var piece = room.FindInteriorObject(id);
                Expect(piece is not null && !piece.HasCollisions && !piece.IsIntersectsDeadZones(),
                    $"{id} stands free in the {type}, at {piece?.Transform.Position}");
            }

            ExpectEqual(room.InteriorObjects.Count, Save.GetRoom(type).InteriorObjects.Count);
            Stage.WalkTo(room.Bounds.Center with { Y = 0f }, within: 2.5f, until: () => Rooms.CurrentRoom == room);
            Expect(Rooms.CurrentRoom == room, $"the hero walks into the {type}");
            WalkToTheFarWall(room);
        }

        Shot("furnished-home");
        PressAgainstTheWalls();
        Stage.WalkTo(new Vector3(5f, 0f, 3f));
    }

    /// <summary>
    /// Pressed against the first room's side walls low down, away from their doorways and clear of its furniture, the hero
    /// stays in the room: he used to be led along the wall and through the doorway into the next room, and seemed to walk
    /// through the wall.
    /// </summary>
    private void PressAgainstTheWalls()
    {
        var first = Rooms.Rooms.First(room => room.Type == HomeRoomType.DefaultRoom);
        var (center, reach) = (first.Bounds.Center with { Y = 0f }, first.Bounds.Extents.X - 1f);
        foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
        {
            foreach (var along in (ReadOnlySpan<float>)[-2.3f, -1.8f])
            {
                var start = center + new Vector3(side * reach, 0f, along);
                Stage.WalkTo(start, within: 0.4f);
                Stage.Steer(Vector3.Right * side, 1.5f);
                var at = Stage.Hero.Transform.Position;
                Expect(Rooms.CurrentRoom == first && first.Bounds.Contains(at with { Y = first.Bounds.Center.Y })
                    && MathF.Abs(at.Z - start.Z) < 0.5f, $"the hero to stay by the wall he pressed against at {start}, not at {at}");
            }
        }
    }

    /// <summary>
    /// At a room's far wall, the one that the view shows under the HUD's bars and task card, the view keeps him clear of
    /// them: in the upper room the card once stood over him.
    /// </summary>
    private void WalkToTheFarWall(HomeRoom room)
    {
        var away = GameplayCamera.Instance.Camera.Transform.Forward with { Y = 0f };
        away = Vector3.Normalize(away);
        var (center, extents) = (room.Bounds.Center with { Y = 0f }, room.Bounds.Extents);
        var depth = MathF.Abs(away.X) * extents.X + MathF.Abs(away.Z) * extents.Z;
        Stage.Persist(() => Stage.TryWalkTo(center + away * (depth - 1.2f), within: 0.8f, seconds: 10f));
        // A look at where the task points, as the door out, is another matter: this is the view that follows him.
        Stage.WaitUntil(() => !GameplayCamera.Instance.IsTouring, "the camera to follow him again", seconds: 15f);
        Stage.Wait(1.5f);
        if (HudClearance.HeroOnScreen() is not { } body)
            throw new PlaytestException($"The hero is out of sight at the {room.Type}'s far wall.");
        var covering = HudArea.Parts.Where(part => part.Screen.Intersect(body) is { Width: > 2f, Height: > 2f })
            .Select(part => $"{part.Rect.SceneObject.Name} at {part.Screen}").ToList();
        Shot($"far-wall-{room.Type}");
        Expect(covering.Count == 0,
            $"the HUD clear of the hero at {body} by the {room.Type}'s far wall, where {string.Join(", ", covering)} covers him");
        LookAtTheWayOut(room);
        // Back off the wall by the stick, as a player does: a desk and a chair stand on either side of him there.
        Stage.Steer(-away, 0.4f);
    }

    /// <summary>
    /// From there the task of the island looks down to the home's door: the view shows the way out and keeps him in the
    /// picture with it, clear of the HUD, as from the farthest room, where it once left him at the top under the task card.
    /// </summary>
    private void LookAtTheWayOut(HomeRoom room)
    {
        var camera = GameplayCamera.Instance;
        Stage.Click(GameSession.Instance._taskCard._tipButton);
        Stage.WaitUntil(() => camera.IsTouring, "the look to the door");
        // Over by the time the rig has arrived and holds still.
        Stage.Wait(1.5f);
        var hero = Location.Instance.PlayerCharacter!.Transform.Position;
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var seen = (Vector3[])[Rooms.HomeExitPose.Position, hero, hero + Vector3.Up * 1.6f];
        var shown = seen.Select(point => camera.Camera.WorldToScreenPoint(point).XY).ToList();
        Shot($"way-out-from-{room.Type}");
        var hidden = shown.Where(place => !screen.Contains(place) || HudArea.Parts.Any(part => part.Screen.Contains(place))).ToList();
        Expect(camera.IsTouring && hidden.Count == 0,
            $"from the {room.Type} the door at {shown[0]} and the hero from {shown[1]} to {shown[2]} in sight, clear of the HUD");
        Stage.WaitUntil(() => !camera.IsTouring, "the look to end", seconds: 15f);
    }
}
