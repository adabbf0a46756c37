/*
 * A change of value reaches Slide through the base toggle's event, and Slide moves the knob and
 * colours the back over SwitchingTime. Both tweens are kept so that a new change or the
 * destruction of the object can stop them.
 */
namespace DadidTools;

/// <summary>An on/off switch with a sliding knob on a coloured back.</summary>
internal sealed class DadidToggle : Toggle, IDadidUi
{
    public const float SwitchingTime = 0.4f;

    [Serialized] internal CanvasGroup? _group;
    [Serialized] internal required Graphic _switch;
    [Serialized] internal required Graphic _back;
    [Serialized] internal TextLabel? _text;
    [Serialized] internal AudioClip? _customSfx;
    [Serialized] internal Color _onColor = Color.Green;
    [Serialized] internal Vector3 _onPosition;
    [Serialized] internal Color _offColor = Color.Red;
    [Serialized] internal Vector3 _offPosition;

    /// <summary>
    /// Set at the end of the first Slide, which therefore passes without sound or haptics; later
    /// ones have both.
    /// </summary>
    private bool _isInited;
    private Tween? _switchTweener;
    private Tween? _colorTweener;

    public event Action<bool>? OnValueChanged
    {
        add => ValueChanged += value;
        remove => ValueChanged -= value;
    }

    /// <summary>
    /// Without a group this reads 0, and setting it does nothing.
    /// </summary>
    public float alpha { get => _group?.Alpha ?? 0f; set => _group?.Alpha = value; }

    public string Text { get => _text?.Text ?? ""; set => _text?.Text = value; }

    /// <summary>Sets the state and shows it at once.</summary>
    public void InitWith(bool value)
    {
        IsOn = value;
        // Position and colour are written directly, so the look does not depend on a change event.
        _switch.Transform.LocalPosition = value ? _onPosition : _offPosition;
        _back.Color = value ? _onColor : _offColor;
    }

    protected override void OnCreate()
    {
        // The back gets its colour from this class, so the base toggle is left no graphic to tint.
        TintedGraphic = null;
        ValueChanged += Slide;
    }

    protected override void OnDestroy() => KillTweens();

    private void Slide(bool value)
    {
        // Stopping the running tweens lets a quick second tap turn the knob around from where it
        // is.
        KillTweens();
        _switchTweener = _switch.Transform.TweenLocalPosition(value ? _onPosition : _offPosition, SwitchingTime)
            .WithEase(Ease.OutExpo).Unscaled();
        _colorTweener = _back.TweenColor(value ? _onColor : _offColor, SwitchingTime).WithEase(Ease.OutExpo).Unscaled();
        if (_isInited)
        {
            UiFeedback.Play(_customSfx ?? AudioLibrary.Instance.DefaultToggleClick);
            UiFeedback.TryVibrate(HapticFeedbackType.Selection);
        }

        _isInited = true;
    }

    private void KillTweens()
    {
        _switchTweener?.Kill();
        _colorTweener?.Kill();
    }
}
