namespace DadidTools;

/// <summary>A value made at its first use. It is a mutable struct, so it must not live in a read-only field.</summary>
internal struct LazyValue<T>
{
    private T? _value;
    private Func<T>? _instanceFactory;
    private bool _allowReinitialization;

    public bool IsValueCreated { get; private set; }

    public T? Value
    {
        get
        {
            InitializeIfRequired();
            return _value;
        }
        set => (_value, IsValueCreated) = (value, true);
    }

    public static LazyValue<T> Create(Func<T>? factory, bool allowReinitialization = false) =>
        new() { _instanceFactory = factory, _allowReinitialization = allowReinitialization };

    public void InitializeIfRequired()
    {
        if (!IsValueCreated)
            Reinitialize();
    }

    public void Reinitialize()
    {
        if (_instanceFactory is null)
            return;

        Value = _instanceFactory();
        if (!_allowReinitialization)
            _instanceFactory = null;
    }
}
