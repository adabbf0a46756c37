namespace Zuzori;

/// <summary>A field that holds a typed value; code that sets the value raises nothing.</summary>
internal abstract class InputFieldBase<TSelf, TValue> : IValueApi<TValue>, IValueChangedApi<TSelf>, IEndEditChangedApi<TSelf>
    where TSelf : InputFieldBase<TSelf, TValue>
{
    private TValue _value = default!;

    /// <summary>Raised for every change that the user makes and the field accepts, even to the same value.</summary>
    public event Action<TSelf>? ValueChanged;

    /// <summary>Raised when the user leaves the field after changing it.</summary>
    public event Action<TSelf>? EndEdit;

    public TValue Value { get => _value; set => SetValue(value, false); }

    public TSelf SetValue(TValue value)
    {
        Value = value;
        return (TSelf)this;
    }

    public virtual void SetValue(TValue value, bool raiseEvent)
    {
        _value = value;
        if (raiseEvent)
            ValueChanged?.Invoke((TSelf)this);
    }

    protected void RaiseEndEdit() => EndEdit?.Invoke((TSelf)this);
}
