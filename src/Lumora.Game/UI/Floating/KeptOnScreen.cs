namespace Lumora.UI;

/// <summary>
/// A hint that hangs beside a place in the world, such as a door's lock or what the lock asks for: where that place nears the
/// screen's edge the hint slides along its plane, away from the edge, so that it is always read whole. Its own place is where
/// it stands when there is room. One that keeps clear of the HUD slides out from under its parts too, and one that watches its
/// place is out of sight while that place is off the screen or under the HUD: a lock pushed far from its door would point at
/// nothing.
/// </summary>
internal sealed class KeptOnScreen : Component
{
    /// <summary>In pixels, kept free between the hint and the screen's edge.</summary>
    internal const float Margin = 12f;

    /// <summary>In pixels, how far something may reach into a hint's edge, where its plate leaves room round the words.</summary>
    private const float Touching = 6f;

    /// <summary>Whether it also keeps off the parts of the HUD.</summary>
    [Serialized] internal bool _clearOfHud;

    /// <summary>The point in the world that it belongs to, if any: while that point is out of the view, the hint is too.</summary>
    [Serialized] internal Transform? _place;

    /// <summary>Its own group, which hides it while its place is out of the view.</summary>
    [Serialized] internal CanvasGroup? _fade;

    /// <summary>Whether it holds words shown to be read, such as what opens a lock, which a tip over the hero keeps off.</summary>
    [Serialized] internal bool _read;

    /// <summary>
    /// Whether it also steps off the other signs of the world that are read whole, such as the price of the stand beside its
    /// own, where a view nearer than the one they were laid out for lays one over the other.
    /// </summary>
    [Serialized] internal bool _apart;

    /// <summary>
    /// Whether it also steps off the buttons that float over its own place and say something else, such as the skip button
    /// under a stand's countdown, which it gave way to, so that the wait went unsaid just where the hero stood to skip it.
    /// </summary>
    [Serialized] internal bool _clearOfButtons;

    private static readonly List<KeptOnScreen> Shown = [];

    private readonly List<Rect> _others = [];

    private Vector2? _home;

    static KeptOnScreen() => Statics.OnReset(Shown.Clear);

    /// <summary>Whether it shows: its place, if it watches one, is in the view.</summary>
    public bool IsInView => _fade is not { Alpha: <= 0f };

    /// <summary>
    /// Whether a rectangle on the screen, in pixels, lies over the words of a hint in sight, which what floats over the world,
    /// such as a tip over the hero, keeps off where it can.
    /// </summary>
    public static bool Covers(Rect screen)
    {
        foreach (var hint in Shown)
        {
            var rect = hint.SceneObject.UiRect;
            if (hint._read && HudArea.Visibility(rect) > 0.05f && FullReach(rect).Grow(-Touching).Overlaps(screen))
                return true;
        }

        return false;
    }

    protected override void OnEnable()
    {
        Shown.Add(this);
        Settle();
    }

    protected override void OnDisable()
    {
        Shown.Remove(this);
        if (_home is { } home)
            SceneObject.UiRect.AnchoredPosition = home;
    }

    protected override void OnLateFrame() => Settle();

    /// <summary>How far, in pixels, a rectangle must move to lie inside a room with a margin, or to start at its edge if too large.</summary>
    internal static Vector2 ShiftInto(Rect reach, Rect room, float margin)
    {
        static float Along(float min, float max, float low, float high) =>
            min < low ? low - min : max > high ? MathF.Max(low - min, high - max) : 0f;

        var (low, high) = (room.Min + new Vector2(margin), room.Max - new Vector2(margin));
        return new Vector2(Along(reach.X, reach.Max.X, low.X, high.X), Along(reach.Y, reach.Max.Y, low.Y, high.Y));
    }

    private void Settle()
    {
        var rect = SceneObject.UiRect;
        if (rect.Parent is not UiRect parent)
            return;

        _home ??= rect.AnchoredPosition;
        rect.AnchoredPosition = _home.Value;
        var camera = Canvas.Of(rect)?.ViewCamera;
        var screen = new Rect(Vector2.Zero, Screen.Size);
        if (_fade is not null && _place is not null)
        {
            var seen = camera?.WorldToScreenPoint(_place.Position) ?? _place.Position;
            var inView = seen.Z >= 0f && screen.Contains(seen.XY)
                && !(_clearOfHud && HudArea.Covers(new Rect(seen.XY - Vector2.One, new Vector2(2f))));
            _fade.Alpha = inView ? 1f : 0f;
            if (!inView)
                return;
        }

        var reach = FullReach(rect);
        var shift = ShiftInto(reach, screen, Margin);
        if ((_apart || _clearOfButtons) && _place is not null)
        {
            _others.Clear();
            if (_apart)
                HudClearance.CollectWholeSigns(_others, _place);
            if (_clearOfButtons)
                FloatingButton.CollectOver(_others, _place);
        }

        if (_clearOfHud || _others.Count > 0)
            shift += HudArea.WayOut(new Rect(reach.Min + shift, reach.Size), screen.Grow(-Margin), _others);
        if (shift == Vector2.Zero)
            return;

        // Through the parent's plane, which the sign turns to the camera: the shift on the screen, in the parent's units.
        var at = UiSpace.WorldToScreen(camera, rect.Position);
        rect.AnchoredPosition += parent.ScreenToLocal(at + shift) - parent.ScreenToLocal(at);
    }

    /// <summary>On the screen, at its full size: a hint that pops grows from its pivot, and must have room for all of it.</summary>
    private static Rect FullReach(UiRect rect)
    {
        var (reach, scale) = (rect.ScreenRect, rect.LocalScale.X);
        if (scale is <= 0f or >= 1f)
            return reach;

        var pivot = UiSpace.WorldToScreen(Canvas.Of(rect)?.ViewCamera, rect.Position);
        return Rect.FromMinMax(pivot + (reach.Min - pivot) / scale, pivot + (reach.Max - pivot) / scale);
    }
}
