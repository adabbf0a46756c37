namespace Lumora.Content;

/// <summary>
/// The developer console's own plain look: dark panels and light, unoutlined text that stays legible over any scene,
/// deliberately unlike the game's toy theme.
/// </summary>
internal static class ConsoleLook
{
    public static readonly Color Shade = new(0.06f, 0.07f, 0.09f, 0.94f);
    public static readonly Color Panel = new(0.14f, 0.16f, 0.2f, 0.96f);
    public static readonly Color Bar = new(0.1f, 0.11f, 0.14f, 1f);
    public static readonly Color Control = new(0.25f, 0.3f, 0.38f, 1f);
    public static readonly Color Accent = new(0.26f, 0.52f, 0.86f, 1f);
    public static readonly Color Danger = new(0.78f, 0.27f, 0.27f, 1f);
    public static readonly Color Ink = new(0.92f, 0.94f, 0.97f, 1f);
    public static readonly Color Faded = new(0.6f, 0.65f, 0.72f, 1f);

    public static readonly TextStyle Text = new(34f, Ink);
    public static readonly TextStyle Small = new(26f, Ink);
    public static readonly TextStyle Heading = new(40f, Ink);

    public static UiRect Panel_(string name, Color color) => Ui.Node(name).With(new Image { Color = color });

    /// <summary>A flat button that says what it does.</summary>
    public static UiRect Button(out Button button, string text, Color? color = null, float width = 160f, float height = 80f)
    {
        var rect = Panel_(text, color ?? Control).Sized(width, height);
        button = rect.Add(new Button());
        return rect.Holding(Ui.Text(out _, text, Text).Fill(6f));
    }
}
