/*
 * Setting Value clamps it, refreshes the parts and only then raises the event, so listeners find
 * the bar up to date. Parts that are not assigned are skipped.
 */
namespace DadidTools;

/// <summary>A fill and a percentage.</summary>
internal class ProgressBar : UiComponent, IDadidUi
{
    [Serialized] internal CanvasGroup? _group;
    [Serialized] internal Image? _fill;
    [Serialized] internal TextLabel? _text;
    [Serialized] internal float _value;

    public event Action<float>? OnValueChanged;

    public virtual float alpha { get => _group?.Alpha ?? 1f; set => _group?.Alpha = value; }

    public virtual float Value
    {
        get => _value;
        set
        {
            _value = MathX.Clamp01(value);
            UpdateComponents();
            OnValueChanged?.Invoke(_value);
        }
    }

    protected virtual void UpdateComponents()
    {
        // The cast cuts off the fraction: 0.999 shows as 99%, and 100% appears only when full.
        _text?.Text = $"{(int)(_value * 100f)}%";
        _fill?.FillAmount = _value;
    }
}
