namespace DadidTools;

/// <summary>The button of every screen: it sounds and vibrates under the finger, and gets its job from modules.</summary>
internal class DadidButton : Button, IDadidUi
{
    /// <summary>A shorter press is felt as one tap.</summary>
    private const float LongPress = 0.2f;

    [Serialized] internal CanvasGroup? _group;
    [Serialized] internal bool _muteSfx;
    [Serialized] internal AudioClip? _customSfx;
    [Serialized] internal HapticFeedbackType _pressDownFeedback = HapticFeedbackType.LightImpact;
    [Serialized] internal HapticFeedbackType _goesUpFeedback = HapticFeedbackType.SoftLightImpact;

    private float _pressTime;

    public event Action<PointerEvent>? PressedDown;

    public event Action<PointerEvent>? GoesUp;

    public event Action? OnClick
    {
        add => Clicked += value;
        remove => Clicked -= value;
    }

    public float alpha { get => _group?.Alpha ?? 0f; set => _group?.Alpha = value; }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Guard.Raise(PressedDown, pointer);
        if (!_muteSfx)
            UiFeedback.Play(_customSfx ?? AudioLibrary.Instance.DefaultButtonClick);
        if (UiFeedback.TryVibrate(_pressDownFeedback))
            _pressTime = Time.Real;
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        Guard.Raise(GoesUp, pointer);
        // Time moves in ticks; half of one keeps rounding from deciding a press of exactly the limit.
        if (Time.Real - _pressTime > LongPress + Time.Step / 2f)
            UiFeedback.TryVibrate(_goesUpFeedback);
    }
}
