/*
 * Shows the draggable button, raises Clicked for a plain click, and restores and stores its place
 * and visibility through ConsoleStateData. Init prepares the movable part, adds the toolbar
 * toggle, then applies stored values or else the trigger's defaults. Calls with keep set to false
 * change only the view, while the toolbar toggle and a finished drag also write the preferences.
 */
namespace Zuzori;

/// <summary>
/// The overlay's opener button. A drag moves it and is never taken for a click. It stands aside while a screen of the game
/// is open, as the HUD does, so that it never covers a screen's own buttons; the hot key opens the console meanwhile.
/// </summary>
internal sealed class OverlayButtonTriggerView : Component, IConsoleOverlayWidget, IPointerDown, IPointerUp, IPointerClick
{
    public const string ResourcePath = "Triggers/OverlayButtonTrigger";

    private static readonly Vector2 Centre = new(0.5f);

    [Serialized] internal required UiMovableObject _movable;
    [Serialized] internal required CanvasGroup _group;
    [Serialized] internal Sprite? _toolbarIcon;

    private ToolbarToggleButton? _toolbarToggle;

    public event Action? Clicked;

    public UiRect RectTransform => (UiRect)Transform;

    public bool Visible { get => SceneObject.IsActiveSelf; set => SetVisible(value, keep: false); }

    public Vector2 Position { get => _movable.Position; set => SetPosition(value, keep: false); }

    public static OverlayButtonTriggerView Create() => InternalResources.CreateFromResource<OverlayButtonTriggerView>(ResourcePath);

    public void Init(IDevConsoleDesigner designer, OverlayButtonTrigger data)
    {
        // Must come before any position is applied, since stored and default positions alike count
        // from the parent's centre once the anchors are reset.
        _movable.ResetTransformAnchors();
        _movable.EndDrag += movable => ConsoleStateData.SetVector2(OverlayButtonTrigger.PositionKey, movable.Position);

        _toolbarToggle = ConsoleUtils.CreateToolbarToggleButton("Button", _toolbarIcon).SetStateTexts("shown", "hidden");
        _toolbarToggle.ValueChanged += toggle => SetVisible(toggle.Value, keep: true);
        designer.Dashboard.AddToolbarWidget(_toolbarToggle);
        SetVisible(ConsoleStateData.GetBool(OverlayButtonTrigger.VisibleKey, data.VisibleByDefault), keep: false);
        // A stored position is already relative to the centre, so Centre adds no offset. A default
        // is converted: (-100, 100) from anchor (1, 0) in a 1920 by 1080 parent becomes (860,
        // -440).
        if (ConsoleStateData.GetVector2(OverlayButtonTrigger.PositionKey) is { } stored)
            SetPosition(stored, Centre, keep: false);
        else
            SetPosition(data.DefaultPosition, data.DefaultAnchor, keep: false);
    }

    public void SetVisible(bool value, bool keep)
    {
        SceneObject.SetActive(value);
        // The toggle is null until Init has made it; afterwards it follows changes made from code
        // too.
        _toolbarToggle?.Value = value;
        if (keep)
            ConsoleStateData.SetBool(OverlayButtonTrigger.VisibleKey, value);
    }

    public void SetPosition(Vector2 position, bool keep) => SetPosition(position, Centre, keep);

    public void SetPosition(Vector2 position, Vector2 anchor, bool keep)
    {
        _movable.SetPosition(position, anchor);
        // Stores the position read back from the movable, which may have been clamped to the
        // parent, and not the argument.
        if (keep)
            ConsoleStateData.SetVector2(OverlayButtonTrigger.PositionKey, _movable.Position);
    }

    protected override void OnLateFrame()
    {
        var aside = UIScreenLayout.Screens.Count > 0;
        // The group's Interactable doubles as the record of the last state, so the group is
        // written only on a change. The object's active flag is left alone, so the tester's choice
        // of visibility survives an open screen.
        if (_group.Interactable == !aside)
            return;

        (_group.Alpha, _group.Interactable, _group.TakesHits) = aside ? (0f, false, false) : (1f, true, true);
    }

    public void OnPointerDown(PointerEvent pointer) => Transform.LocalScale = new Vector3(1.1f);

    public void OnPointerUp(PointerEvent pointer) => Transform.LocalScale = Vector3.One;

    public void OnPointerClick(PointerEvent pointer)
    {
        // Covers both orders of events: during a drag IsDragging is true, and once it has ended
        // OnEndDrag has marked the pointer as used.
        if (!_movable.IsDragging && !pointer.IsUsed)
            Clicked?.Invoke();
    }
}
