namespace Zuzori;

/// <summary>The one-line text control of the console's fields.</summary>
internal sealed class InputFieldView : SizedWidgetView
{
    [Serialized] internal required InputField _inputField;

    public InputField InputField => _inputField;

    public bool IsFocused => _inputField.IsFocused;

    /// <summary>Setting it reports the change to the control's listeners, as typing does.</summary>
    public string Text { get => _inputField.Text; set => _inputField.Text = value; }

    public static InputFieldView Create() => InternalResources.CreateFromResource<InputFieldView>("Controls/InputFieldView");
}
