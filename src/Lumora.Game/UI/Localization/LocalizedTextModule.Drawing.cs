/*
 * Works out what the label shows: a text is picked with its culture and settings, formatted, put
 * into the right letter case and direction, and written with font, size and alignment. Each redraw
 * starts from the look captured from the label, not from its present look, so overrides do not
 * pile up as languages change.
 */
using System.Globalization;

namespace DadidTools;

internal sealed partial class LocalizedTextModule
{
    /// <summary>
    /// The shift relies on an enum order in which a row's right value is two above its left one.
    /// Centred values stay.
    /// </summary>
    public static Alignment OverrideRltTextAlignment(Alignment alignment) => alignment switch
    {
        Alignment.UpperLeft or Alignment.MiddleLeft or Alignment.LowerLeft => alignment + 2,
        Alignment.UpperRight or Alignment.MiddleRight or Alignment.LowerRight => alignment - 2,
        _ => alignment,
    };

    private void CaptureBaseValues()
    {
        // A look that was already captured, or restored with the serialized fields, is kept; the
        // label may carry overrides by now.
        if (_baseFont is not null || Get<TextLabel>() is not { } label)
            return;

        (_baseFont, _baseFontSize, _alignment) = (label.Font, label.FontSize, label.Alignment);
        if (string.IsNullOrEmpty(_inactiveServiceText))
            _inactiveServiceText = label.Text;
    }

    private void UpdateViewInternal()
    {
        // A redraw may be forced before the first enable. One that fails is not tried again every frame.
        CaptureBaseValues();
        _dirty = false;
        if (_baseFont is null || Get<TextLabel>() is not { } label)
            return;

        var entity = PickText();
        var (culture, text, fontOverride) = (entity.Culture, entity.Value, entity.GetFontOverride(_baseFont));
        if (text.Length > 0 && _formatter is not null)
            text = _formatter(culture, text);
        text = ApplyCase(text, culture.TextInfo);

        // Reordering follows formatting and letter case because those need the text in reading
        // order.
        var isRightToLeft = culture.TextInfo.IsRightToLeft;
        if (isRightToLeft)
            text = BidirectionalTextUtils.ConvertToLtr(text);

        label.Font = fontOverride is not null && _allowFontOverriding ? fontOverride.OverridingFont : _baseFont;
        // The factor applies to the captured size, and halves round to the even number: 30 at 0.75
        // gives 22.5 and so 22.
        label.FontSize = fontOverride is not null && _allowFontSizeOverriding
            ? MathF.Round(fontOverride.SizeMultiplier * _baseFontSize)
            : _baseFontSize;
        label.Alignment = isRightToLeft && _allowTextAlignmentOverriding ? OverrideRltTextAlignment(_alignment) : _alignment;
        label.Text = _nonBreakingSpaces ? text.Replace(' ', '\u00A0') : text;
    }

    private LocalizedStringEntity PickText()
    {
        // A custom text wins over the key.
        if (_customText is not null)
        {
            var culture = _customTextCulture ?? Service.CurrentCulture;
            // Before Run the service is not enabled and GetLanguageSettings would throw, so the
            // current settings are taken, which may be null.
            return new(
                culture, Service.IsEnabled ? Service.GetLanguageSettings(culture) : Service.CurrentLanguageSettings, _customText);
        }

        // An enabled service without a key gives an empty text; the inactive text is only for a
        // service that is not enabled.
        return Service.IsEnabled && !string.IsNullOrEmpty(_key)
            ? Service.GetLocalizedStringEntity(_key)
            : new(Service.CurrentCulture, Service.CurrentLanguageSettings, Service.IsEnabled ? "" : _inactiveServiceText ?? "");
    }

    /// <summary>
    /// The rules are those of the text's culture: "i" becomes "İ" in Turkish. Title case leaves
    /// words in capitals alone.
    /// </summary>
    private string ApplyCase(string text, TextInfo rules) => _stringCaseOverriding switch
    {
        StringCaseOverriding.ToLower => rules.ToLower(text),
        StringCaseOverriding.ToUpper => rules.ToUpper(text),
        StringCaseOverriding.ToTitle => rules.ToTitleCase(text),
        _ => text,
    };
}
