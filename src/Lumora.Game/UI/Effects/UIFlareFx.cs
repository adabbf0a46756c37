/*
 * Moves a flare across a target and bounces the target with it, then pauses and repeats. PlayFx
 * and StopFx set Running, while OnDisable only releases the routine and tweens, so OnEnable can
 * tell an interrupted effect from one that was never started or was stopped. Release comes before
 * each new start in PlayFx, which keeps a single routine alive. Routine waits and tweens both run
 * on real time and so stay in step.
 */
namespace Lumora.UI;

/// <summary>A shine that sweeps across an element and bounces it, again and again.</summary>
internal sealed class UIFlareFx : Component
{
    [Serialized] internal UiRect? _targetTransform;
    [Serialized] internal required UiRect _flareTransform;
    [Serialized] internal Image? _image;
    [Serialized] internal float _duration = 0.5f;
    [Serialized] internal float _delay = 2f;
    [Serialized] internal bool _autoplayEnabled = true;
    [Serialized] internal float _autoplayPredelay = 1f;
    [Serialized] internal float _maxScale = 1.1f;
    [Serialized] internal float _alpha = 0.75f;
    private Routine? _effectRoutine;

    /// <summary>Stays set while the component is disabled, so that enabling it resumes.</summary>
    public bool Running { get; private set; }

    private Image Flare => _image ??= Require<Image>();

    /// <param name="preDelay">Negative for the usual one.</param>
    public void PlayFx(float preDelay = -1f)
    {
        Release();
        Resume(preDelay < 0f ? _autoplayPredelay : preDelay);
        Running = true;
    }

    public void StopFx()
    {
        Release();
        Running = false;
    }

    protected override void OnEnable()
    {
        Flare.Alpha = 0f;
        // An interrupted effect resumes without the pre-delay; a stopped one starts afresh here if
        // autoplay is on.
        if (Running)
            Resume(0f);
        else if (_autoplayEnabled)
            PlayFx();
    }

    protected override void OnDisable() => Release();

    private void Resume(float preDelay)
    {
        // While disabled or without a target nothing starts, yet PlayFx still sets Running, so a
        // later enabling picks the effect up.
        if (_targetTransform is not null && IsActiveAndEnabled)
            _effectRoutine = StartRoutine(EffectRoutine(_targetTransform, preDelay));
    }

    private void Release()
    {
        this.TryKillRoutine(ref _effectRoutine);

        // Cut short, the bounce would leave the element swollen.
        if (Tween.KillAll(this) > 0)
            _targetTransform?.LocalScale = Vector3.One;
        Reset();
    }

    private void Reset()
    {
        if (_targetTransform is null)
            return;

        // Puts the flare's right edge on the target's left edge. With a target from -100 to 100, a
        // flare 40 wide and a pivot of 0.5, x is -100 - 20 = -120, and the sweep ends at 100 + 20
        // = 120, just past the other side.
        var x = _targetTransform.Rect.X - (1f - _flareTransform.Pivot.X) * _flareTransform.Width;
        _flareTransform.AnchoredPosition = _flareTransform.AnchoredPosition with { X = x };
        Transform.LocalScale = Vector3.One;
        Flare.Alpha = 0f;
    }

    private IEnumerable<Wait> EffectRoutine(UiRect target, float preDelay)
    {
        if (preDelay > 0f)
            yield return Wait.RealSeconds(preDelay);

        while (true)
        {
            Reset();
            Flare.Alpha = _alpha;
            var end = target.Rect.Max.X + _flareTransform.Pivot.X * _flareTransform.Width;
            _flareTransform.TweenAnchoredX(end, _duration).WithId(this).Unscaled();
            BounceCustom(target, 1f, _maxScale, _duration);
            // As long as the sweep and the bounce, so the flare is hidden only once both are over;
            // with the defaults a full cycle takes 0.5 + 2 = 2.5 s.
            yield return Wait.RealSeconds(_duration);
            Flare.Alpha = 0f;
            yield return Wait.RealSeconds(_delay);
        }
    }

    private void BounceCustom(Transform target, float minScale, float maxScale, float duration)
    {
        target.LocalScale = Vector3.One;
        // Two halves, up and back, fill the duration: 0.25 s each for 0.5 s. The id sits on the
        // sequence, so Release ends both halves at once.
        Tween.Sequence().WithId(this).Unscaled()
            .Append(target.TweenScale(maxScale, duration / 2f).WithEase(Ease.InQuad))
            .Append(target.TweenScale(minScale, duration / 2f).WithEase(Ease.OutBack));
    }
}
