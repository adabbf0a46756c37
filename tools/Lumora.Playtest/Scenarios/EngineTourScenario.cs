/*
 * Drives a small scene from end to end through simulated input, checking the toolkit's controls by
 * their results. Open builds the island, a title overlay and two cameras, and returns the popup;
 * it is static, so it can serve without a run of the steps. Run stores that popup in a field in
 * its first step, and the later steps depend on it and on that order.
 */
namespace Lumora.Playtest;

/// <summary>A lit island under a popup, operated by pointer and keyboard alone.</summary>
internal sealed class EngineTourScenario : Scenario
{
    private const int UiLayer = 5;

    private EngineTourPopup _popup = null!;

    public override string Name => "engine-tour";

    /// <summary>Starts the engine with the island, and answers the popup over it.</summary>
    public static EngineTourPopup Open(Stage stage)
    {
        stage.Start(null);
        BuildIsland();
        // This canvas gets no camera, unlike the popup's.
        var overlay = UiRect.Create("Overlay").Add(new Canvas()).UiRect;
        var corner = UiRect.Create("Title", overlay).Pin(Alignment.UpperLeft, size: new Vector2(200f, 50f));
        EngineTourPopup.Heading(corner, "Engine tour", 28f);
        // The two masks are complements: this camera skips layer 5 and the UI camera draws nothing
        // else. The latter comes later in order and clears depth alone, so the island stays
        // visible behind the popup.
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 40f, CullingMask = ~(1 << UiLayer) });
        camera.Transform.Position = new Vector3(0f, 27f, -27f);
        camera.Transform.LookAt(new Vector3(0f, 0f, -8f));
        return new EngineTourPopup(new SceneObject("UI camera")
            .Add(new Camera { IsOrthographic = true, CullingMask = 1 << UiLayer, Order = 1f, Clear = ClearMode.Depth }));
    }

    protected override void Run()
    {
        Step("open the popup", () =>
        {
            _popup = Open(Stage);
            // Scaled to nothing first, so that the tween has a way to grow; the wait of 0.5 s
            // outlasts its 0.3 s.
            _popup.Window.LocalScale = Vector3.Zero;
            _popup.Window.TweenScale(1f, 0.3f).WithEase(Ease.OutBack);
            Stage.Wait(0.5f);
            Shot("open");
        });
        Step("scroll the grid and pick the last card", ScrollAndPick);
        Step("type a name", () =>
        {
            Stage.Click(_popup.Name);
            // One letter too many, so that the backspace is tested as well.
            Stage.Type("Sunny Covee");
            Stage.Tap(Key.Backspace);
            ExpectEqual("Sunny Cove", _popup.Name.Text);
            Shot("typing");
        });
        Step("drag the slider", () =>
        {
            // From the handle's start at 0 to the middle of a range of 0 to 10, hence 5.
            Stage.Drag(_popup.Amount.Handle!.ScreenRect.Center, _popup.Amount.UiRect.ScreenRect.Center);
            ExpectEqual(5f, _popup.Amount.Value);
        });
        Step("press the button", () =>
        {
            var button = _popup.Confirm;
            // Two yoyo loops go to 0.85 and back to 1, so the waits below see the scale fall under
            // 0.9 and then return.
            button.Clicked += () => button.Transform.TweenScale(0.85f, 0.2f).WithLoops(2, LoopMode.Yoyo);
            Stage.Click(button);
            WaitUntil(() => button.Transform.LocalScale.X < 0.9f);
            Shot("pressed");
            WaitUntil(() => button.Transform.LocalScale.X > 0.999f);
        });
    }

    private static void BuildIsland()
    {
        var island = new SceneObject("Island");
        Sea.Spawn(island);
        Land.SpawnCell(island, new Rect(-6f, -3f, 12f, 9f), Biome.Meadow);
        BuildingModels.House.Spawn(island, new Vector3(-2f, 0f, 2f), yaw: 180f);
        SourceModels.OakTree.Spawn(island, new Vector3(3f, 0f, 3f));
        var chest = PropModels.Chest.Spawn(island, new Vector3(2.5f, 0f, -1f), yaw: 180f);

        // At a scale of 0.01 the 300 by 100 rect is 3 by 1 in the world.
        var sign = UiRect.Create("Sign", chest.Transform, new Vector2(300f, 100f));
        sign.Add(new Canvas { Space = CanvasSpace.World });
        (sign.LocalPosition, sign.EulerAngles, sign.LocalScale) = (Vector3.Up * 2f, new Vector3(50f, 0f, 0f), new Vector3(0.01f));
        EngineTourPopup.Heading(sign, "Free!", 80f);
    }

    private void ScrollAndPick()
    {
        Button? picked = null;
        _popup.Cards.ForEach(card => card.Clicked += () => picked = card);
        var area = _popup.Grid.UiRect.ScreenRect;
        Stage.Drag(area.PointAt(new Vector2(0.4f, 0.2f)), area.PointAt(new Vector2(0.4f, 0.9f)), 0.2f);
        // The position falls as the list moves on, so a lower value after the wait proves that it
        // coasted. The drag began over the cards and must not count as a click.
        var released = _popup.Grid.VerticalPosition;
        Stage.Wait(2f);
        Expect(picked is null && _popup.Grid.VerticalPosition < released, "the grid to coast on, with no card clicked");

        Input.SendScroll(new Vector2(0f, -10f));
        WaitUntil(() => Stage.CanClick(_popup.Cards[^1]));
        Stage.Click(_popup.Cards[^1]);
        ExpectEqual(_popup.Cards[^1], picked);
    }
}
