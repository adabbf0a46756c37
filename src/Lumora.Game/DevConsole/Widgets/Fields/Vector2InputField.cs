/*
 * Edits a Vector2 through two float fields that share one layout. A typed component goes to
 * Follow, merged into the current Value, and on to SetValue as a whole vector. Code that sets
 * Value enters at SetValue and raises nothing.
 */
namespace Zuzori;

/// <summary>A field of a two-component vector: an X and a Y number field side by side.</summary>
internal sealed class Vector2InputField : MultipleValuesInputField<Vector2InputField, Vector2>
{
    private readonly FloatInputField _xInputField;
    private readonly FloatInputField _yInputField;
    private bool _dismissInputFieldEvents;

    public Vector2InputField() : this(ConsoleHorizontalLayout.Create())
    {
    }

    public Vector2InputField(string title) : this(ConsolePropertyLayout.Create(title))
    {
    }

    public Vector2InputField(IConsoleContainerWidget layout) : base(layout)
    {
        // Value is read when the event fires, so the other component is kept: with (1, 2), an X
        // that now reads 5 gives (5, 2).
        _xInputField = AddComponent("X:", x => Follow(Value with { X = x.Value }));
        _yInputField = AddComponent("Y:", y => Follow(Value with { Y = y.Value }));
    }

    public FloatInputField X => _xInputField;

    public FloatInputField Y => _yInputField;

    private protected override bool IsDismissingEvents => _dismissInputFieldEvents;

    public override void SetValue(Vector2 value, bool raiseEvent)
    {
        _dismissInputFieldEvents = true;
        (_xInputField.Value, _yInputField.Value) = (value.X, value.Y);
        _dismissInputFieldEvents = false;
        // Stored and raised last, so a ValueChanged listener finds both fields already matching
        // Value.
        base.SetValue(value, raiseEvent);
    }

    private void Follow(Vector2 value)
    {
        if (!_dismissInputFieldEvents)
            SetValue(value, true);
    }
}
