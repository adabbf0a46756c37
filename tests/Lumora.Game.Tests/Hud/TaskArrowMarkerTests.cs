namespace Lumora.Game.Tests;

/// <summary>The arrow over what a task asks for is always found: in plain sight, or pointed to from the free view.</summary>
public sealed class TaskArrowMarkerTests : RunningGameTest
{
    /// <summary>
    /// Hidden under a part of the HUD or beyond the screen's edge, the task's arrow has the marker beside the HUD point to
    /// it with a task's sign; hanging in plain sight, it needs none.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void ATasksArrowThatTheHudOrTheEdgeHidesIsPointedToFromClearOfTheHud(int width, int height)
    {
        var (edge, camera, marker, hero) = Settle(width, height);
        var lift = Vector3.Up * (HintArrow.HeadHeight / 2f);

        // The lowest part of the HUD (screen y goes up), a button at the foot of a side's column.
        var part = HudArea.Parts.MinBy(part => part.Screen.Center.Y);
        var sight = camera.ScreenPointToRay(part.Screen.Center);
        Assert.True(sight.HitsPlane(hero + lift, Vector3.Up, out var distance));
        var arrow = HintArrow.Create(sight.GetPoint(distance) - lift);
        Tick(2);
        var seen = camera.WorldToScreenPoint(arrow.Transform.Position + lift).XY;
        Assert.True(part.Screen.Contains(seen), $"The arrow hangs at {seen}, the HUD covers {part.Screen}.");
        Assert.True(marker.SceneObject.IsActive, "An arrow under the HUD is pointed to.");
        Assert.False(HudArea.Covers(HudArea.Reach(marker)), $"The marker at {HudArea.Reach(marker)} keeps clear of the HUD.");
        Assert.Same(edge._taskSign, edge._wayFace!.Sprite);

        arrow = HintArrow.Create(hero + (camera.Transform.Forward with { Y = 0f }).Normalized * 80f);
        Tick(2);
        var screen = new Rect(Vector2.Zero, new Vector2(width, height));
        Assert.True(marker.SceneObject.IsActive, "An arrow beyond the screen is pointed to.");
        Assert.True(screen.Contains(HudArea.Reach(marker).Min) && screen.Contains(HudArea.Reach(marker).Max),
            $"The marker at {HudArea.Reach(marker)} shows whole.");
        // A clear gap apart: a few pixels from the counters beside it, it read as sitting on them.
        var gap = MathF.Min(width, height) / 50f;
        Assert.False(HudArea.Covers(HudArea.Reach(marker).Grow(gap)), $"The marker at {HudArea.Reach(marker)} keeps clear of the HUD.");

        arrow.Initialize(hero + Vector3.Right);
        Tick(2);
        Assert.False(marker.SceneObject.IsActive, "An arrow in plain sight is pointed to as well.");
    }

    /// <summary>
    /// A place in plain sight whose arrow hangs so high over it that a part of the HUD above covers the arrow, as the shop's
    /// under the task card, is found without a marker: one at the screen's side pointed up at the card as though the place lay
    /// beyond the screen. An arrow there that marks no place, or whose place is under the HUD with it, is still pointed to.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void APlaceInPlainSightIsNotPointedToWhereOnlyTheArrowOverItIsUnderTheHud(int width, int height)
    {
        var (_, camera, marker, hero) = Settle(width, height);
        var lift = Vector3.Up * (HintArrow.HeadHeight / 2f);

        // The part of the HUD in the upper half (screen y goes up) that reaches down farthest, as the task card does.
        var part = HudArea.Parts.Where(part => part.Screen.Center.Y > height / 2f).MinBy(part => part.Screen.Min.Y);
        Vector3 Ground(Vector2 pixel) => GroundAt(camera, hero, pixel);
        // The arrow's middle over the place, raised until it is under that part.
        Vector3 Over(Vector3 ground)
        {
            for (var rise = 0f; rise < 40f; rise += 0.1f)
            {
                if (part.Screen.Contains(camera.WorldToScreenPoint(ground + Vector3.Up * rise).XY))
                    return ground + Vector3.Up * rise - lift;
            }

            throw new InvalidOperationException($"No arrow over {ground} reaches the HUD at {part.Screen}.");
        }

        var seen = Ground(new Vector2(part.Screen.Center.X, part.Screen.Min.Y - height / 8f));
        Assert.False(HudArea.Covers(new Rect(camera.WorldToScreenPoint(seen).XY - new Vector2(10f), new Vector2(20f))),
            $"The place at {camera.WorldToScreenPoint(seen)} shows below the HUD's {part.Screen}.");
        var place = new SceneObject("Place") { Transform = { Position = seen } }.Transform;
        var high = Over(seen);
        HintArrow.Create(high, marks: place);
        Tick(2);
        Assert.False(marker.SceneObject.IsActive, "A place in plain sight is pointed to because its arrow is under the HUD.");

        HintArrow.Create(high);
        Tick(2);
        Assert.True(marker.SceneObject.IsActive, "An arrow under the HUD that marks no place is pointed to.");

        place.Position = Ground(part.Screen.Center);
        HintArrow.Create(Over(place.Position), marks: place);
        Tick(2);
        Assert.True(marker.SceneObject.IsActive, "A place under the HUD with its arrow is pointed to.");
    }

    /// <summary>
    /// The pad where the hero steps for a task, below the screen's bottom edge or under the buttons there while the arrow over
    /// the plot behind it shows, is pointed to from the edge: the arrow standing over the brickworks' plot alone read as
    /// marking the plot. So is the ground under an arrow that hangs over a pad there, its head above the buttons. A pad in
    /// plain sight needs no marker.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void APadBelowTheScreenOrUnderTheHudIsPointedToThoughTheArrowShows(int width, int height)
    {
        var (edge, camera, marker, hero) = Settle(width, height);
        Vector3 Ground(Vector2 pixel) => GroundAt(camera, hero, pixel);
        var (place, pad) = (new SceneObject("Plot").Transform, new SceneObject("Pad").Transform);
        var lift = Vector3.Up * (HintArrow.HeadHeight / 2f);
        place.Position = Ground(new Vector2(width / 2f, height * 0.3f));
        pad.Position = Ground(new Vector2(width / 2f, -height * 0.1f));
        HintArrow.Create(place.Position, marks: place, pad: pad);
        Tick(2);
        var middle = camera.WorldToScreenPoint(HintArrow.HangingMiddle!.Value).XY;
        Assert.False(HudArea.Covers(new Rect(middle - new Vector2(10f), new Vector2(20f))), $"The arrow at {middle} shows.");
        var reach = HudArea.Reach(marker);
        Assert.True(marker.SceneObject.IsActive, "A pad below the screen is pointed to.");
        Assert.True(reach.Center.Y < height / 4f, $"The marker at {reach} stands at the bottom of a {width}x{height} screen.");
        Assert.True(MathF.Cos(float.DegreesToRadians(edge._wayPointer.LocalEulerAngles.Z)) < -0.5f,
            $"The marker points down, not at {edge._wayPointer.LocalEulerAngles.Z}°.");
        Assert.False(HudArea.Covers(reach), $"The marker at {reach} keeps clear of the HUD.");

        var part = HudArea.Parts.MinBy(part => part.Screen.Center.Y);
        pad.Position = Ground(part.Screen.Center);
        Tick(2);
        Assert.True(marker.SceneObject.IsActive, $"A pad under the HUD's {part.Screen} is pointed to.");
        Assert.False(HudArea.Covers(HudArea.Reach(marker)), $"The marker at {HudArea.Reach(marker)} keeps clear of the HUD.");

        // Hanging over the pad itself, its head clear above the buttons.
        HintArrow.Create(pad.Position, marks: place);
        Tick(2);
        Assert.True(marker.SceneObject.IsActive, "The ground under the HUD that the arrow hangs over is pointed to.");

        pad.Position = Ground(new Vector2(width / 2f, height * 0.2f));
        HintArrow.Create(place.Position, marks: place, pad: pad);
        Tick(2);
        Assert.False(marker.SceneObject.IsActive, "A pad in plain sight is pointed to.");

        // Over the place itself, high over the tall roof of works whose middle lies beyond the edge while the arrow shows.
        var roof = Vector3.Up * 6f;
        var sight = camera.ScreenPointToRay(new Vector2(width / 2f, height * 0.1f));
        Assert.True(sight.HitsPlane(hero + roof + lift, Vector3.Up, out var distance));
        place.Position = sight.GetPoint(distance) - roof - lift;
        Assert.True(camera.WorldToScreenPoint(place.Position).Y < 0f, $"The works' middle at {camera.WorldToScreenPoint(place.Position)} lies below the screen.");
        HintArrow.Create(place.Position + roof, marks: place);
        Tick(2);
        Assert.False(marker.SceneObject.IsActive, "An arrow in plain sight over the place itself is pointed to.");
    }

    /// <summary>
    /// A speech bubble that a task hangs over a place, as the market's offer to buy the hero's wood, is read: the marker that
    /// stood under it at the screen's side, pointing to a task beyond, steps off it.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void TheMarkerStepsOffASpeechBubbleOverIt(int width, int height)
    {
        var (_, camera, marker, hero) = Settle(width, height);
        HintArrow.Create(hero + (camera.Transform.Right with { Y = 0f }).Normalized * 80f);
        Tick(2);
        Assert.True(marker.SceneObject.IsActive, "An arrow beyond the screen's side is pointed to.");
        var spot = HudArea.Reach(marker).Center;
        Vector3 Ground(Vector2 pixel) => GroundAt(camera, hero, pixel);

        // Hung from the ground under the marker, then moved by as much as its body stood off the marker's middle.
        var anchor = new SceneObject("Anchor") { Transform = { Position = Ground(spot) } }.Transform;
        var bubble = Message.Create(anchor, "sellwood_hint_key");
        Rect Body() => HudArea.Reach((UiRect)bubble.Transform.Children[0]);
        TickSeconds(1f);
        anchor.Position = Ground(spot - (Body().Center - spot));
        TickSeconds(0.5f);
        Assert.True(Body().Contains(spot), $"The bubble at {Body()} hangs over where the marker stood, {spot}.");
        Assert.True(marker.SceneObject.IsActive, "The arrow is still pointed to.");
        Assert.False(Body().Overlaps(HudArea.Reach(marker)), $"The marker at {HudArea.Reach(marker)} is under the bubble at {Body()}.");
    }

    /// <summary>
    /// Where what the marker keeps clear of at the screen's side, as a stall or a plot's price, fills the side from top to
    /// bottom, it stays at that side over it, pointing out: walking east, the hero had it step in off the sawmill and off him
    /// too, and it stood in the middle of the view to his left, pointing right, where it read as "go left".
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void TheMarkerStaysAtTheSideOfAnArrowBeyondItThoughAStationFillsIt(int width, int height)
    {
        var (_, camera, marker, hero) = Settle(width, height);
        Vector3 Ground(Vector2 pixel) => GroundAt(camera, hero, pixel);

        // A stall along the right side, from below the screen to above it, wider than the marker.
        var (inner, outer) = (Ground(new Vector2(width * 0.55f, height / 2f)), Ground(new Vector2(width * 1.5f, height / 2f)));
        var (near, far) = (Ground(new Vector2(width / 2f, -height / 2f)), Ground(new Vector2(width / 2f, height * 1.05f)));
        new SceneObject("Stall").Add(new FramedStation
        {
            _box = Bounds.FromMinMax(new Vector3(inner.X, hero.Y, near.Z), new Vector3(outer.X, hero.Y + 1f, far.Z)),
        });
        HintArrow.Create(hero + (camera.Transform.Right with { Y = 0f }).Normalized * 80f);
        Tick(2);
        var reach = HudArea.Reach(marker);
        Assert.True(marker.SceneObject.IsActive, "An arrow beyond the screen's side is pointed to.");
        Assert.True(reach.Max.X > width - width / 8f, $"The marker at {reach} stands at the right of a {width}x{height} screen.");
        Assert.False(HudArea.Covers(reach), $"The marker at {reach} keeps clear of the HUD.");
    }

    /// <summary>
    /// An arrow far below the view, nearly under the camera, as the home's door out is from its rooms, lies far off along both
    /// axes of the screen at once: its marker points the way from the edge below rather than from a corner, and a step of the
    /// view moves it a step, not across the screen.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void AnArrowUnderTheViewIsPointedToFromBelowAndTheMarkerHoldsStill(int width, int height)
    {
        var (edge, camera, marker, _) = Settle(width, height);
        // A tall column of buttons in the corner, as the pass, the store and the trophies stand on an island.
        UiRect.Create("Buttons", edge._footer!, new Vector2(200f, 1000f))
            .Add(new LayoutElement { PreferredWidth = 200f, PreferredHeight = 1000f });
        // Off to one side of the ground under the camera, and behind it, where it lies just ahead of the camera and far below the view.
        var under = camera.Transform.Position with { Y = Location.Instance.PlayerCharacter!.Transform.Position.Y };
        var behind = (camera.Transform.Forward with { Y = 0f }).Normalized * (camera.Transform.Position.Y - under.Y) * -0.5f;
        var side = camera.Transform.Right with { Y = 0f };
        var arrow = HintArrow.Create(under + behind + side * 3f);
        Tick(2);
        var first = HudArea.Reach(marker).Center;
        Assert.True(marker.SceneObject.IsActive, "An arrow under the view is pointed to.");
        Assert.True(Math.Abs(first.X - width / 2f) < width / 4f && first.Y < height / 2f,
            $"The marker at {first} stands below the middle of a {width}x{height} screen, not in a corner.");
        // Held over the whole height of the buttons' column, it stood out over the ground and read as marking it.
        Assert.False(HudArea.Reach(marker).Y > height / 20f + HudArea.Reach(marker).Height,
            $"The marker at {HudArea.Reach(marker)} stands out over the view, not at its lower edge.");
        Assert.False(HudArea.Covers(HudArea.Reach(marker)), $"The marker at {HudArea.Reach(marker)} keeps clear of the HUD.");

        arrow.Initialize(under + behind + side * 3.5f);
        Tick(2);
        var second = HudArea.Reach(marker).Center;
        Assert.True(second.X >= first.X && Vector2.Distance(first, second) < width / 10f,
            $"Half a unit further along, the marker moves from {first} to {second}.");
    }

    /// <summary>The game at the screen's size once the camera's look on arrival is over, with the marker and where the hero stands.</summary>
    private (EnemyEdgeMarkers Edge, Camera Camera, UiRect Marker, Vector3 Hero) Settle(int width, int height)
    {
        Backend.ScreenSize = new Vector2(width, height);
        TickSeconds(1f);
        TickUntil(() => !GameplayCamera.Instance.IsTouring);
        var edge = Scenes.Find<EnemyEdgeMarkers>()!;
        return (edge, GameplayCamera.Instance.Camera, edge._wayMarker, Location.Instance.PlayerCharacter!.Transform.Position);
    }

    /// <summary>The ground level with the hero that shows at a pixel, on the screen or beyond its edge.</summary>
    private static Vector3 GroundAt(Camera camera, Vector3 hero, Vector2 pixel) =>
        camera.ScreenPointToRay(pixel).HitsPlane(hero, Vector3.Up, out var distance)
            ? camera.ScreenPointToRay(pixel).GetPoint(distance)
            : throw new InvalidOperationException($"No ground under {pixel}.");
}
