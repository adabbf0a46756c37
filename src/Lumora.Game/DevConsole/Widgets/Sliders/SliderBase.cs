namespace Zuzori;

/// <summary>A slider over a range of numbers, with the value's text at its right end.</summary>
internal abstract class SliderBase<TSelf, TValue> : ViewWidget<SliderView>, IConsoleInteractableWidget, IValueApi<TValue>,
    IValueChangedApi<TSelf>
    where TSelf : SliderBase<TSelf, TValue>
{
    private TValue _value;
    private bool _dismissSliderEvents;

    protected SliderBase() : base(SliderView.Create())
    {
        _view.Slider.ValueChanged += OnSliderChanged;
        _value = ConvertFloatToValue(_view.Slider.Value);
    }

    /// <summary>
    /// Raised for each change that the slider reports and the widget did not cause: the user's, and the slider's own when a
    /// new range or whole-number mode moves its value.
    /// </summary>
    public event Action<TSelf>? ValueChanged;

    /// <summary>As last set or reported; a value set from code may lie outside the range.</summary>
    public TValue Value { get => _value; set => SetValue(value, false); }

    public TValue MinValue { get => ConvertFloatToValue(_view.Slider.Min); set => _view.Slider.Min = ConvertValueToFloat(value); }

    public TValue MaxValue { get => ConvertFloatToValue(_view.Slider.Max); set => _view.Slider.Max = ConvertValueToFloat(value); }

    public bool ValueViewVisible { get => _view.ValueViewVisible; set => _view.ValueViewVisible = value; }

    public float ValueViewWidth { get => _view.ValueViewWidth; set => _view.ValueViewWidth = value; }

    public bool Interactable { get => _view.Slider.Interactable; set => _view.Slider.Interactable = value; }

    protected bool IntegersOnly { get => _view.Slider.WholeNumbers; set => _view.Slider.WholeNumbers = value; }

    public TSelf SetValue(TValue value) => Self(() => Value = value);

    public TSelf SetMinValue(TValue value) => Self(() => MinValue = value);

    public TSelf SetMaxValue(TValue value) => Self(() => MaxValue = value);

    public TSelf SetValueViewVisible(bool visible) => Self(() => ValueViewVisible = visible);

    public TSelf SetValueViewWidth(float width) => Self(() => ValueViewWidth = width);

    protected abstract TValue ConvertFloatToValue(float value);

    protected abstract float ConvertValueToFloat(TValue value);

    protected abstract string ConvertValueToString(TValue value);

    private void SetValue(TValue value, bool raiseEvent)
    {
        _value = value;
        _dismissSliderEvents = true;
        try
        {
            _view.Slider.Value = ConvertValueToFloat(value);
            _view.Text.Text = ConvertValueToString(value);
        }
        finally
        {
            _dismissSliderEvents = false;
        }

        if (raiseEvent)
            ValueChanged?.Invoke((TSelf)this);
    }

    private void OnSliderChanged(float value)
    {
        if (!_dismissSliderEvents)
            SetValue(ConvertFloatToValue(value), true);
    }

    private TSelf Self(Action change)
    {
        change();
        return (TSelf)this;
    }
}
