namespace Lumora.Engine;

/// <summary>Chooses a number in a range.</summary>
public class Slider : TrackControl
{
    [Serialized] private float _min;
    [Serialized] private float _max = 1f;
    [Serialized] private bool _wholeNumbers;
    [Serialized] private float _value;

    /// <summary>Raised for every change: from code too, and when a new range or mode moves the value.</summary>
    public event Action<float>? ValueChanged;

    public float Min { get => _min; set => Change(ref _min, value); }

    public float Max { get => _max; set => Change(ref _max, value); }

    public bool WholeNumbers { get => _wholeNumbers; set => Change(ref _wholeNumbers, value); }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (_value != before)
                Guard.Raise(ValueChanged, _value);
        }
    }

    public override float NormalizedValue
    {
        get => MathX.InverseLerp(_min, _max, _value);
        set => Value = MathX.Lerp(_min, _max, value);
    }

    /// <summary>Stretched from the start of its parent to the value.</summary>
    [Serialized]
    public UiRect? Fill { get; set; }

    private protected override UiRect Track => (Handle ?? Fill)?.Parent as UiRect ?? UiRect;

    public void SetSilently(float value)
    {
        value = MathX.Clamp(float.IsNaN(value) ? _min : value, _min, _max);
        _value = _wholeNumbers ? MathF.Round(value) : value;
        ShowValue();
    }

    private protected override void ShowValue()
    {
        base.ShowValue();
        Span(Fill, 0f, NormalizedValue);
    }

    private void Change<T>(ref T field, T value)
    {
        field = value;
        Value = _value;
    }
}
