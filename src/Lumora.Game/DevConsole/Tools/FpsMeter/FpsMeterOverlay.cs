using System.Globalization;

namespace Zuzori;

/// <summary>
/// A small panel on the overlay with the frame rate of the last interval and a smoothed one. It can be dragged, and the
/// "FPS" toolbar switch shows or hides it; both are remembered. While a screen of the game is open it stays in sight, paler,
/// and lets the pointer through to the screen's buttons under it; over one of those buttons, or over a panel that a screen lays
/// over the HUD, it steps out of sight.
/// </summary>
internal sealed class FpsMeterOverlay : Component, IConsoleOverlayWidget, IPointerDown, IPointerUp
{
    public const string ResourcePath = "FpsMeter/FpsMeterOverlay";
    public const string VisibleKey = "FpsMeter.OverlayVisible";
    public const string PositionKey = "FpsMeter.Position";

    private const float HighlightAlpha = 0.7f;
    private const float UnderScreenAlpha = 0.5f;
    private const float MeanDelay = 2f;

    private static readonly Vector2 Centre = new(0.5f);

    [Serialized] internal Sprite? _toolbarIcon;
    [Serialized] internal required UiMovableObject _movable;
    [Serialized] internal required CanvasGroup _group;
    [Serialized] internal required Image _background;
    [Serialized] internal required TextLabel _peakFpsView;
    [Serialized] internal required TextLabel _meanFpsView;
    [Serialized] internal float _interval = 0.5f;

    private ToolbarToggleButton? _toolbarToggle;
    private bool _isInitialized;
    private bool _visible = true;
    private Vector2 _defaultPosition = new(150f, 100f);
    private Vector2 _defaultAnchor = Vector2.Zero;
    private float _normalAlpha;
    private float _highlightLeft;
    private int _frames;
    private long _drawnAtStart;
    private float _accumulated;
    private float _lastTimestamp;
    private float _peak;
    private float _mean;
    private bool _hasMean;

    public UiRect RectTransform => (UiRect)Transform;

    public bool Visible { get => _visible; set => SetVisible(value, keep: false); }

    public Vector2 Position { get => _movable.Position; set => SetPosition(value, keep: false); }

    public float Peak => _peak;

    public float? Mean => _hasMean ? _mean : null;

    public FpsMeterOverlay SetOverlayVisibleByDefault(bool visible)
    {
        SetVisible(visible, keep: false);
        return this;
    }

    public FpsMeterOverlay SetDefaultPosition(Vector2 position, Vector2 anchor)
    {
        SetPosition(position, anchor, keep: false);
        return this;
    }

    public FpsMeterOverlay SetDefaultPosition(Vector2 position) => SetDefaultPosition(position, Centre);

    public void SetVisible(bool value, bool keep)
    {
        _visible = value;
        if (keep)
            ConsoleStateData.SetBool(VisibleKey, value);
        if (!_isInitialized)
            return;

        SceneObject.SetActive(value);
        _toolbarToggle?.Value = value;
    }

    public void SetPosition(Vector2 position, bool keep) => SetPosition(position, Centre, keep);

    public void SetPosition(Vector2 position, Vector2 anchor, bool keep)
    {
        (_defaultPosition, _defaultAnchor) = (position, anchor);
        if (!_isInitialized)
            return;

        _movable.SetPosition(position, anchor);
        if (keep)
            ConsoleStateData.SetVector2(PositionKey, _movable.Position);
    }

    public void HighlightBackground(float duration) => _highlightLeft = duration;

    public void Init(IDevConsoleDesigner designer)
    {
        _normalAlpha = _background.Color.A;
        _toolbarToggle = ConsoleUtils.CreateToolbarToggleButton("FPS", _toolbarIcon).SetStateTexts("shown", "hidden");
        _toolbarToggle.ValueChanged += toggle => SetVisible(toggle.Value, keep: true);
        designer.Dashboard.AddToolbarWidget(_toolbarToggle);

        _movable.ResetTransformAnchors();
        _movable.EndDrag += movable => ConsoleStateData.SetVector2(PositionKey, movable.Position);
        _isInitialized = true;

        SetVisible(ConsoleStateData.GetBool(VisibleKey, _visible), keep: false);
        if (ConsoleStateData.GetVector2(PositionKey) is { } stored)
            SetPosition(stored, Centre, keep: false);
        else
            SetPosition(_defaultPosition, _defaultAnchor, keep: false);
    }

    public void OnPointerDown(PointerEvent pointer) => _highlightLeft = 10000f;

    // The highlight holds two more seconds and fades back during the third.
    public void OnPointerUp(PointerEvent pointer) => _highlightLeft = 3f;

    protected override void OnEnable()
    {
        (_frames, _accumulated, _lastTimestamp, _drawnAtStart) = (0, 0f, Time.Real, Graphics.FramesDrawn);
        (_hasMean, _peak, _mean) = (false, 0f, 0f);
        RefreshTexts();
        StartRoutine(TakeMeanRoutine());
    }

    protected override void OnLateFrame()
    {
        var overScreen = UIScreenLayout.Screens.Count > 0;
        // Over a button of a screen, such as the arena portal's Enter, or over a panel that a screen lays along the foot of the
        // window, such as the home editor's tray and bar, it would hide what the player is to press: there it steps out of
        // sight until the screen goes.
        var box = RectTransform.ScreenRect;
        var alpha = !overScreen ? 1f : HudArea.IsUnderPanel(box) || IsOverAScreensButton(box) ? 0f : UnderScreenAlpha;
        if (_group.Alpha != alpha || _group.TakesHits == overScreen)
            (_group.Alpha, _group.TakesHits) = (alpha, !overScreen);

        var delta = Time.UnscaledDelta;
        if (_highlightLeft > 0f)
        {
            _highlightLeft -= delta;
            _background.Color = _background.Color with
            {
                A = MathX.Lerp(_normalAlpha, HighlightAlpha, Math.Clamp(_highlightLeft, 0f, 1f)),
            };
        }

        _frames++;
        _accumulated += delta;
        if (_accumulated < _interval)
            return;

        // A frame is what the window drew, several ticks apart when drawing is slow; where nothing is drawn it is a tick.
        var now = Time.Real;
        var elapsed = now - _lastTimestamp;
        var drawn = (int)(Graphics.FramesDrawn - _drawnAtStart);
        var frames = Graphics.HasDevice && drawn > 0 ? drawn : _frames;
        var rate = elapsed > 0f ? frames / elapsed : frames;
        _peak = rate;
        _mean += (rate - _mean) * 0.25f;
        RefreshTexts();
        (_lastTimestamp, _frames, _accumulated, _drawnAtStart) = (now, 0, 0f, Graphics.FramesDrawn);
    }

    private static bool IsOverAScreensButton(Rect box)
    {
        foreach (var screen in UIScreenLayout.Screens)
        {
            if (screen is Component { SceneObject.IsActive: true } shown
                && shown.GetAllInChildren<Button>().Exists(button => button.UiRect.ScreenRect.Overlaps(box)))
                return true;
        }

        return false;
    }

    private IEnumerable<Wait> TakeMeanRoutine()
    {
        yield return Wait.RealSeconds(MeanDelay);
        (_mean, _hasMean) = (_peak, true);
    }

    private void RefreshTexts()
    {
        _peakFpsView.Text = _peak.ToString("F1", CultureInfo.InvariantCulture);
        _meanFpsView.Text = _hasMean ? _mean.ToString("F1", CultureInfo.InvariantCulture) : "-";
    }
}
