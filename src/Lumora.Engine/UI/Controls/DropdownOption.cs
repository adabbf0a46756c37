namespace Lumora.Engine;

/// <summary>One entry of a <see cref="Dropdown"/>.</summary>
public sealed class DropdownOption(string text = "", Sprite? image = null)
{
    public string Text { get; set; } = text;

    public Sprite? Image { get; set; } = image;
}
