namespace Lumora.Engine;

/// <summary>Shows and moves the part of a scroll view's content that is in view.</summary>
public class Scrollbar : TrackControl
{
    [Serialized] private float _value;
    [Serialized] private float _size = 0.2f;

    public event Action<float>? ValueChanged;

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value, _size);
            if (_value != before)
                Guard.Raise(ValueChanged, _value);
        }
    }

    /// <summary>The share of the track that the handle covers.</summary>
    public float Size { get => _size; set => SetSilently(_value, value); }

    public override float NormalizedValue { get => Value; set => Value = value; }

    private protected override float HandleSpan => _size;

    public void SetSilently(float value, float size)
    {
        (_value, _size) = (MathX.Clamp01(value), MathX.Clamp01(size));
        ShowValue();
    }
}
