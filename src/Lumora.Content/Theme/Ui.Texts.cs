namespace Lumora.Content;

// Texts and pictures.
internal static partial class Ui
{
    /// <summary>The text of a key, in the player's language.</summary>
    public static UiRect Label(string key, TextStyle? style = null) => Label(out _, key, style);

    /// <summary>A localized text whose key or arguments code sets.</summary>
    public static UiRect Label(out LocalizedTextModule module, string key = "", TextStyle? style = null)
    {
        module = new LocalizedTextModule { _key = key };
        return Text(out _, "", style ?? TextStyle.Body).Named(key.Length > 0 ? key : "Label").With(module);
    }

    /// <summary>A text that code writes, such as a number.</summary>
    public static UiRect Text(out TextLabel label, string text = "", TextStyle? style = null)
    {
        style ??= TextStyle.Bold;
        var rect = Node("Text");
        rect.Size = new Vector2(8f, 1.3f) * style.Size;
        label = rect.Add(new TextLabel
        {
            Text = text,
            FontSize = style.Size,
            Color = style.Color,
            Wraps = style.Wraps,
            ShrinksToFit = true,
            TakesHits = false,
        });

        return style.IsOutlined
            ? rect.With(new UiOutline { Color = Theme.Ink, Width = style.Size * 0.11f })
                .With(new UiShadow { Color = Theme.Ink, Offset = new Vector2(0f, style.Size * -0.07f) })
            : rect;
    }

    /// <summary>A glyph or a model's icon.</summary>
    public static UiRect Icon(Sprite? sprite, float size = Theme.IconSize) => Icon(out _, sprite, size);

    public static UiRect Icon(out Image image, Sprite? sprite = null, float size = Theme.IconSize)
    {
        image = new Image { Sprite = sprite, KeepsAspect = true, TakesHits = false };
        return Node("Icon").Sized(size, size).With(image);
    }

    /// <summary>An icon and a number side by side, as in a price.</summary>
    public static UiRect Amount(
        out Image icon, out TextLabel count, Sprite? sprite = null, string text = "", TextStyle? style = null) =>
        Row(Icon(out icon, sprite, (style ?? TextStyle.Bold).Size * 1.45f), Text(out count, text, style)).Spaced(10f)
            .Named("Amount");

    /// <summary>A picture in front of a sunburst.</summary>
    public static UiRect Showcase(UiRect picture, float size = 400f, Color? light = null) => Layers(size, size,
        Icon(ThemeSprites.Burst, size * 1.25f).Tinted(light ?? Theme.Yellow),
        Icon(ThemeSprites.Glow, size).Tinted(Theme.White),
        picture);
}
