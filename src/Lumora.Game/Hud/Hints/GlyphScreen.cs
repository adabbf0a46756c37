namespace Lumora.Hud;

/// <summary>
/// What the two kinds of glyph add to an arena's chest, each with a button that asks where to find one. The opener answers
/// <see cref="HintRequested"/>, usually with the glyph hint.
/// </summary>
internal sealed class GlyphScreen : PopupScreen<GlyphScreen, GlyphScreen.Parameters?>
{
    [Serialized] internal required Button _touchBlocker;
    [Serialized] internal required GlyphInfoControl _commonGlyphControl;
    [Serialized] internal required GlyphInfoControl _specialGlyphControl;

    /// <summary>Raised before the popup starts closing.</summary>
    public event Action? HintRequested;

    /// <summary>Opens it, and opens the glyph hint when it asks; a station chosen there goes to the callback.</summary>
    public static void ShowWithHints(Action<ResourceHintResult> hintChosen) =>
        Show((Parameters?)null, shownCallback: screen => screen.HintRequested += () => GlyphsHintScreen.Show(hintChosen));

    // The popup has no back-button handling of its own.
    public override void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
    }

    protected override void OnCreate()
    {
        DismissOn(_touchBlocker);
        _commonGlyphControl.HintScreenRequested += RequestHint;
        _specialGlyphControl.HintScreenRequested += RequestHint;
    }

    protected override void OnLoaded(Parameters? parameters)
    {
        var hints = parameters?.IsHintsAvailable ?? true;
        _commonGlyphControl.Init(ResourceType.GlyphCommon, hints);
        _specialGlyphControl.Init(ResourceType.GlyphSpecial, hints);
        base.OnLoaded(parameters);
    }

    private void RequestHint()
    {
        if (!TakesInput)
            return;

        HintRequested?.Invoke();
        Close();
    }

    /// <param name="IsHintsAvailable">False where no find-glyph button should be offered.</param>
    internal sealed record Parameters(bool IsHintsAvailable = true);
}
