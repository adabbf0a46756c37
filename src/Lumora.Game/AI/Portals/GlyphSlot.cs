/*
 * Keeps one slot's state, draws its glyph images and fills the link image as a trail. Init puts a
 * state in place at once and raises nothing, while SetState animates a change between empty and
 * filled. The trail's tween writes Fill, which raises TrailActivated as the fill passes half. A
 * press only raises Pressed; the slot's state changes when its owner calls SetState.
 */
namespace Lumora.AI;

/// <summary>One slot of the portal's ring, empty or holding a glyph, with a trail of light to the ring's centre.</summary>
internal sealed class GlyphSlot : Component
{
    public const float FadeDuration = 0.15f;
    private const float TrailTime = 0.3f;
    private const float TrailDelay = 0.25f;

    /// <summary>The values count: a change by 2 or more is one between empty and filled.</summary>
    internal enum State
    {
        None = -1,
        Common = 1,
        Special = 2,
    }

    [Serialized] internal required DadidButton _button;
    [Serialized] internal Image? _link;
    [Serialized] internal List<Image> _glyphs = [];

    private State _state = State.None;
    /// <summary>
    /// True once the fill has passed half, so one run of the trail raises the event once though the
    /// tween writes Fill many times; a fill of half or less arms it again.
    /// </summary>
    private bool _isTrailActivated;

    public event Action<GlyphSlot>? Pressed;
    public event Action? TrailActivated;

    public State CurrentState => _state;

    public float Fill
    {
        get => _link?.FillAmount ?? 0f;
        set
        {
            if (_link is null)
                return;

            _link.FillAmount = value;
            if (value > 0.5f && !_isTrailActivated)
            {
                _isTrailActivated = true;
                TrailActivated?.Invoke();
            }
            else if (value <= 0.5f)
            {
                _isTrailActivated = false;
            }
        }
    }

    public void Init(State state)
    {
        _state = state;
        UpdateGlyphs(animate: false);
        if (_link is null)
            return;

        if (state == State.None)
        {
            _link.FillAmount = 0f;
            _link.SceneObject.SetActive(false);
        }
        else
        {
            // Set by hand, with FillAmount written past the Fill setter, so a slot that starts
            // filled raises no TrailActivated.
            _isTrailActivated = true;
            _link.FillAmount = 1f;
            _link.SceneObject.SetActive(true);
        }
    }

    public void SetState(State state)
    {
        // Taken before the state is overwritten: None to Common is |-1 - 1| = 2 and animates,
        // Common to Special is 1 and only swaps the icon.
        var change = Math.Abs((int)_state - (int)state);
        _state = state;
        if (change < 2)
        {
            UpdateGlyphs(animate: false);
            return;
        }

        // A fade-out still running must go before a refill, or its completion would switch the
        // link off under the new trail.
        StopAnimations();
        UpdateGlyphs(animate: true);
        if (_link is null)
            return;

        if (state == State.None)
        {
            _link.TweenAlpha(0f, FadeDuration).WithId(this).Unscaled().OnComplete(() => _link.SceneObject.SetActive(false));
            return;
        }

        _link.Color = Color.White;
        _link.SceneObject.SetActive(true);
        // Goes through the setter to arm the event again; the tween below then raises it on
        // passing 0.5.
        Fill = 0f;
        Tween.To(() => Fill, value => Fill = value, 1f, TrailTime).WithEase(Ease.OutExpo).WithDelay(TrailDelay).WithId(this)
            .Unscaled();
    }

    public void SetButtonEnable(bool enable) => _button.Enabled = enable;

    public void StopAnimations()
    {
        _glyphs.ForEach(image => Tween.KillAll(image));
        Tween.KillAll(this);
    }

    protected override void OnCreate() => _button.OnClick += () => Pressed?.Invoke(this);

    protected override void OnDestroy() => StopAnimations();

    private void UpdateGlyphs(bool animate)
    {
        var settings = GameSettings.Instance;
        for (var i = 0; i < _glyphs.Count; i++)
        {
            var image = _glyphs[i];
            if (_state != State.None)
            {
                image.SceneObject.SetActive(true);
                image.Alpha = 1f;
                // With two or more images the last keeps its own sprite; a lone image takes the
                // icon.
                if (_glyphs.Count < 2 || i < _glyphs.Count - 1)
                    image.Sprite = settings.GetResourceIcon(_state == State.Special ? ResourceType.GlyphSpecial : ResourceType.GlyphCommon);
                if (animate)
                    TweenAnimationExtensions.ShowDrop(() => image.Alpha, alpha => image.Alpha = alpha, image, image.Transform, 0.3f);
            }
            else if (animate)
            {
                image.UiRect.TweenScale(1.2f, FadeDuration).WithEase(Ease.OutSine).WithDelay(0.1f).Unscaled();
                image.TweenAlpha(0f, FadeDuration).WithEase(Ease.OutSine).WithDelay(0.1f).Unscaled()
                    .OnComplete(() => image.SceneObject.SetActive(false));
            }
            else
            {
                image.SceneObject.SetActive(false);
            }
        }
    }
}
