namespace Lumora.Hero;

/// <summary>Shows a fraction as a fill, with a second fill that trails behind it.</summary>
internal abstract class BaseHealthBar : TypedFactoryProduct<HealthBarType>
{
    private const float TrailTime = 0.5f;
    private const float GrowTime = 2f;

    [Serialized] internal required ProgressBarFillImage _image;
    [Serialized] internal ProgressBarFillImage? _additionalImage;
    [Serialized] internal LocalizedTextModule? _ownerName;

    /// <summary>
    /// The main fill's colour by the fraction shown, where it says how much is left and not only whose bar it is: the hero's
    /// went on in the blue of the experience bar over it when nearly empty, and was read as that.
    /// </summary>
    [Serialized] internal Gradient? _fillByValue;

    private string _valueFillId = "";
    private Routine? _growRoutine;
    private float _value;

    // The trail's way to the value, which a telling of the same value lets run on.
    private Tween? _trail;
    private float _trailEnd;

    public Transform? Target { get; private set; }

    public float Value
    {
        get => _value;
        set
        {
            // A bar is told again whenever a health changes, mostly with the same full bar: a settled one stays as it is,
            // and a trail on its way to that value goes on, rather than setting out anew for each telling.
            if (value == _value && _image.FillAmount == value && IsTrailBound(value))
                return;

            _value = value;
            _growRoutine?.Stop();
            _image.FillAmount = value;
            if (_fillByValue is not null)
                _image.Color = _fillByValue.Evaluate(value);
            if (_additionalImage is null)
                return;

            Tween.KillAll(_valueFillId);
            (_trail, _trailEnd) = (_additionalImage.TweenFillAmount(value, TrailTime).WithId(_valueFillId), value);
        }
    }

    private bool IsTrailBound(float value) => _additionalImage is null || _additionalImage.FillAmount == value
        || (_trail is { IsActive: true } && _trailEnd == value);

    /// <summary>Null in a level without health bars.</summary>
    public static BaseHealthBar? Create(HealthBarType type, Transform target, string? ownerName)
    {
        var bar = HealthBarFactory.NullableInstance?.Create(type);
        bar?.Initialize(target, ownerName);
        return bar;
    }

    public virtual void Initialize(Transform target, string? ownerName)
    {
        Target = target;
        _additionalImage?.FillAmount = 1f;
        Value = 1f;
        _ownerName?.SceneObject.SetActive(!string.IsNullOrEmpty(ownerName));
        if (!string.IsNullOrEmpty(ownerName))
            _ownerName?.SetKey(ownerName, forceUpdateView: true);
    }

    /// <summary>For bars that print their numbers.</summary>
    public virtual void SetMaxValue(float maximum)
    {
    }

    public void UpdateHealthValue(float value, float maximum) => Value = MathX.Clamp01(MathX.DivideOrZero(value, maximum));

    /// <summary>Fills from empty to the value, also while the game stands still.</summary>
    public void GrowHealth()
    {
        Tween.KillAll(_valueFillId);
        Grow(_image);
        Grow(_additionalImage);

        void Grow(ProgressBarFillImage? fill)
        {
            fill?.FillAmount = 0f;
            fill?.TweenFillAmount(_value, GrowTime).Unscaled().WithId(_valueFillId);
        }
    }

    public void ShowHealthGrow()
    {
        Tween.KillAll(_valueFillId);
        _growRoutine?.Stop();
        _growRoutine = StartRoutine(GrowRoutine());
    }

    protected override void OnCreate() => _valueFillId = $"Value{Id}";

    protected override void OnDestroy() => Tween.KillAll(_valueFillId);

    private IEnumerable<Wait> GrowRoutine()
    {
        for (var t = 0f; t < 1f;)
        {
            t = MathF.Min(t + Time.Delta, 1f);
            _image.FillAmount = t;
            _additionalImage?.FillAmount = t * _value;
            yield return Wait.Frame;
        }
    }
}
