/*
 * Keeps three float fields and one Vector3 in step. An edit reaches Follow with the changed
 * component merged into Value, and SetValue writes the three fields before it stores the vector
 * and raises ValueChanged.
 */
namespace Zuzori;

/// <summary>A field of a three-component vector: X, Y and Z number fields side by side.</summary>
internal sealed class Vector3InputField : MultipleValuesInputField<Vector3InputField, Vector3>
{
    private readonly FloatInputField _xInputField;
    private readonly FloatInputField _yInputField;
    private readonly FloatInputField _zInputField;
    private bool _dismissInputFieldEvents;

    public Vector3InputField() : this(ConsoleHorizontalLayout.Create())
    {
    }

    public Vector3InputField(string title) : this(ConsolePropertyLayout.Create(title))
    {
    }

    /// <summary>
    /// The fields and the vector both start at zero, so they agree without a SetValue call here.
    /// </summary>
    public Vector3InputField(IConsoleContainerWidget layout) : base(layout)
    {
        _xInputField = AddComponent("X:", x => Follow(Value with { X = x.Value }));
        _yInputField = AddComponent("Y:", y => Follow(Value with { Y = y.Value }));
        _zInputField = AddComponent("Z:", z => Follow(Value with { Z = z.Value }));
    }

    public FloatInputField X => _xInputField;

    public FloatInputField Y => _yInputField;

    public FloatInputField Z => _zInputField;

    /// <summary>
    /// The base class checks this before it passes on a component's EndEdit; changing and leaving
    /// X, then Z, raises the vector's EndEdit twice.
    /// </summary>
    private protected override bool IsDismissingEvents => _dismissInputFieldEvents;

    public override void SetValue(Vector3 value, bool raiseEvent)
    {
        // While this is set, Follow ignores the component fields, so one assignment raises
        // ValueChanged at most once.
        _dismissInputFieldEvents = true;
        (_xInputField.Value, _yInputField.Value, _zInputField.Value) = (value.X, value.Y, value.Z);
        _dismissInputFieldEvents = false;
        base.SetValue(value, raiseEvent);
    }

    private void Follow(Vector3 value)
    {
        if (!_dismissInputFieldEvents)
            SetValue(value, true);
    }
}
