namespace Lumora.Engine;

/// <summary>Something the player can do, which reports while it is enabled, whatever the rest of its map does.</summary>
public sealed class InputAction
{
    private static readonly List<InputAction> EnabledActions = [];
    private static readonly List<InputAction> Updating = [];

    private List<Func<Vector2?>> _controls = [];
    private Vector2? _value;
    private bool _waitsForRest;

    static InputAction() => Statics.OnReset(EnabledActions.Clear);

    /// <summary>A button that belongs to no map.</summary>
    public InputAction(string name, params string[] paths)
        : this(name, "", false, [.. paths.Select(path => new InputBinding { Path = path, Action = name })])
    {
    }

    internal InputAction(string name, string id, bool initialStateCheck, IReadOnlyList<InputBinding> bindings)
    {
        (Name, Id, InitialStateCheck, Bindings) = (name, id, initialStateCheck, bindings);
        Rebind(_ => true);
    }

    public event Action<InputContext>? Started;

    /// <summary>Follows <see cref="Started"/> at once, and comes again whenever the value changes.</summary>
    public event Action<InputContext>? Performed;

    /// <summary>Also raised when the action is disabled while its control is held.</summary>
    public event Action<InputContext>? Canceled;

    public string Name { get; }
    public string Id { get; }
    public IReadOnlyList<InputBinding> Bindings { get; }

    /// <summary>Whether a control that is already held when the action is enabled counts.</summary>
    public bool InitialStateCheck { get; }

    public bool Enabled => EnabledActions.Contains(this);
    public bool IsPressed => _value is not null;
    public Vector2 Value => _value ?? Vector2.Zero;

    /// <summary>A copy, so the caller may disable them as it goes.</summary>
    public static List<InputAction> ListEnabled() => [.. EnabledActions];

    public void Enable()
    {
        if (Enabled)
            return;

        EnabledActions.Add(this);
        _value = null;
        _waitsForRest = !InitialStateCheck && Read() is not null;
    }

    public void Disable()
    {
        if (EnabledActions.Remove(this))
            Change(null);
    }

    internal static void UpdateEnabled()
    {
        // Handlers enable and disable actions.
        Updating.AddRange(EnabledActions);
        foreach (var action in Updating)
        {
            if (action.Enabled)
                action.Update();
        }

        Updating.Clear();
    }

    internal void Rebind(Func<InputBinding, bool> isAllowed) => _controls = InputControl.Resolve(Bindings, isAllowed);

    private void Update()
    {
        var value = Read();
        _waitsForRest &= value is not null;
        if (!_waitsForRest)
            Change(value);
    }

    private Vector2? Read()
    {
        foreach (var control in _controls)
        {
            if (control() is { } value)
                return value;
        }

        return null;
    }

    private void Change(Vector2? value)
    {
        if (value == _value)
            return;

        var wasAtRest = _value is null;
        _value = value;
        if (value is null)
        {
            Report(Canceled, InputPhase.Canceled);
            return;
        }

        if (wasAtRest)
            Report(Started, InputPhase.Started);
        if (IsPressed)
            Report(Performed, InputPhase.Performed);
    }

    private void Report(Action<InputContext>? handlers, InputPhase phase) =>
        Guard.Raise(handlers, new InputContext(this, phase, Value));
}
