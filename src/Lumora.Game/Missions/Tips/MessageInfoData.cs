using System.Globalization;

namespace Lumora.Missions;

/// <summary>What a tip bubble says.</summary>
internal sealed record MessageInfoData
{
    public string? NameKey { get; init; }
    public string? DescriptionKey { get; init; }

    /// <summary>Gets the whole composed text, tags included.</summary>
    public Func<CultureInfo, string, string>? Formatter { get; init; }

    public Sprite? Icon { get; init; }
    public float IconScale { get; init; } = 1f;
    public FocusCameraInfoAction? FocusCameraInfoAction { get; init; }

    /// <summary>A formatter that puts a value in the place of "{0}".</summary>
    public static Func<CultureInfo, string, string> Inserting(object value) =>
        (culture, text) => string.Format(culture, text, value);

    /// <param name="label">Gets the title and, below it in bold, the body.</param>
    /// <param name="image">Is shown only when there is an icon.</param>
    /// <param name="fallBackToKeys">Whether a key without a text stands for itself.</param>
    public void Fill(TextLabel label, Image image, bool fallBackToKeys)
    {
        image.SceneObject.SetActive(Icon is not null);
        (image.Sprite, image.Transform.LocalScale) = (Icon, new Vector3(IconScale));

        var (title, body) = (Localize(NameKey), Localize(DescriptionKey));
        var text = $"{title}{(title.Length > 0 && body.Length > 0 ? "\n" : "")}<b>{body}</b>";
        label.Text = Formatter?.Invoke(LocalizationService.Instance.CurrentCulture, text) ?? text;

        // An empty label would still claim its gap, and push a lone icon off centre.
        label.SceneObject.SetActive(title.Length + body.Length > 0);

        string Localize(string? key)
        {
            if (string.IsNullOrWhiteSpace(key))
                return "";

            var found = LocalizationService.Instance.HasLocalizedString(key) ? key.Localized() : "";
            return !string.IsNullOrWhiteSpace(found) ? found : fallBackToKeys ? key : "";
        }
    }
}
