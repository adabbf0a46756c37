namespace Zuzori;

/// <summary>One entry of a console dropdown: a value and the option that shows it.</summary>
internal sealed class DropdownItem<T>(T value, string? text = null)
{
    public T Value { get; } = value;

    public DropdownOption DropdownOption { get; } = new(text ?? "");

    public string Text { get => DropdownOption.Text; set => DropdownOption.Text = value; }
}
