/*
 * Writes the sale text and tints the badge's outlines; the number form turns 25 into "25%" and
 * hands it to the text form.
 */
namespace Lumora.Offers;

/// <summary>The sale label on a bundle or an offer: a percentage in an outlined badge.</summary>
internal sealed class ValueLabel : Component, IDadidUi
{
    [Serialized] internal required CanvasGroup _canvasGroup;
    [Serialized] internal TextLabel? _percentText;
    [Serialized] internal UiRect? _outlinesBase;

    public float alpha { get => _canvasGroup.Alpha; set => _canvasGroup.Alpha = value; }

    public string? Text => _percentText?.Text;

    public void Initialize(string? text, Color outlineColor)
    {
        _percentText?.Text = text ?? "";
        if (_outlinesBase is null)
            return;

        // Looked up on each call, so outlines added under _outlinesBase since the last one are
        // coloured too.
        foreach (var outline in _outlinesBase.GetAllInChildren<UiOutline>())
            outline.Color = outlineColor;
    }

    public void Initialize(int value, Color outlineColor) => Initialize($"{value}%", outlineColor);
}
