/*
 * Creates text, number and vector fields inside a container and returns the field itself for
 * further setup. Titled text and number fields go into a property row that is added first, whereas
 * a titled vector field builds that row itself.
 */
namespace Zuzori;

/// <summary>Adds text and number fields to a container, alone or in a titled row.</summary>
internal static class ConsoleFieldExtensions
{
    extension(IConsoleContainerWidget container)
    {
        public StringInputField AddStringInputField() => container.Adding(new StringInputField());

        public IntInputField AddIntInputField() => container.Adding(new IntInputField());

        public FloatInputField AddFloatInputField() => container.Adding(new FloatInputField());

        public StringInputField AddStringProperty(string title) => container.AddPropertyLayout(title).AddStringInputField();

        public IntInputField AddIntProperty(string title) => container.AddPropertyLayout(title).AddIntInputField();

        public FloatInputField AddFloatProperty(string title) => container.AddPropertyLayout(title).AddFloatInputField();

        public Vector2InputField AddVector2InputField() => container.Adding(new Vector2InputField());

        public Vector3InputField AddVector3InputField() => container.Adding(new Vector3InputField());

        // The field wraps its own titled row, so its Visible, Interactable and sizes act on the
        // row as a whole.
        public Vector2InputField AddVector2Property(string title) => container.Adding(new Vector2InputField(title));

        public Vector3InputField AddVector3Property(string title) => container.Adding(new Vector3InputField(title));
    }
}
