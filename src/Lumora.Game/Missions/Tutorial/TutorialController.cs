namespace Lumora.Missions;

/// <summary>
/// The layer above the HUD that points at things. It has no steps of its own: callers show and hide its pointers.
/// </summary>
internal sealed class TutorialController : Component
{
    [Serialized] internal required Canvas _canvas;
    [Serialized] internal required TutorialShade _shade;
    [Serialized] internal required ClickTutorial _clickTutorial;
    [Serialized] internal required SlideTutorial _slideTutorial;

    private UiRect? _surface;

    /// <summary>The game's controller, or null where there is no game manager.</summary>
    public static TutorialController? Current => GameManager.NullableInstance?.TutorialController;

    public Canvas Canvas => _canvas;
    public TutorialShade Shade => _shade;
    public ClickTutorial ClickTutorial => _clickTutorial;
    public SlideTutorial SlideTutorial => _slideTutorial;
    public UiRect Surface => _surface ??= this.UiRect;
    public bool Visible { get => SceneObject.IsActiveSelf; set => SceneObject.SetActive(value); }

    /// <summary>Each level brings its own camera, which stands in unless another is set.</summary>
    public Camera? GameCamera { get => field.Exists() ? field : GameplayCamera.NullableInstance?.Camera; set; }

    /// <summary>Zero when the point does not fall on the surface.</summary>
    public static Vector2 WorldToSurfacePoint(Vector3 point, Camera? srcCamera, Canvas canvas, UiRect dstSurface) =>
        dstSurface.ScreenToLocal(UiSpace.WorldToScreen(srcCamera, point), canvas.ViewCamera, out var local)
            ? local
            : Vector2.Zero;

    public static Vector2 GameCameraToSurfacePoint(Vector3 point, UiRect? surface = null)
    {
        var tutorial = GameManager.Instance.TutorialController;
        return WorldToSurfacePoint(point, tutorial.GameCamera, tutorial.Canvas, surface ?? tutorial.Surface);
    }

    public static Vector2 UiToSurfacePoint(Vector3 point, UiRect? surface = null)
    {
        var (tutorial, hud) = (GameManager.Instance.TutorialController, GameManager.Instance.HudManager);
        return WorldToSurfacePoint(point, hud.Canvas.ViewCamera, tutorial.Canvas, surface ?? tutorial.Surface);
    }

    public void HideAll()
    {
        _shade.Hide();
        _clickTutorial.Hide();
        _slideTutorial.Hide();
    }

    public void HideAllImmediate()
    {
        _shade.HideImmediate();
        _clickTutorial.HideImmediate();
        _slideTutorial.HideImmediate();
    }
}
