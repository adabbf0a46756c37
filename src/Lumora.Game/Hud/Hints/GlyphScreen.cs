namespace Lumora.Hud;

/// <summary>
/// What the two kinds of glyph add to an arena's chest, each with a button that asks where to find one; the opener hears
/// that as <see cref="HintRequested"/> and shows the glyph hint. The glyph found for the first time offers no such button.
/// </summary>
internal sealed class GlyphScreen : PopupScreen<GlyphScreen, GlyphScreen.Parameters?>
{
    [Serialized] internal required Button _touchBlocker;
    [Serialized] internal required GlyphInfoControl _commonGlyphControl;
    [Serialized] internal required GlyphInfoControl _specialGlyphControl;

    /// <summary>Raised before the popup starts to close.</summary>
    public event Action? HintRequested;

    /// <summary>The glyph popup, whose hint request opens the glyph hint with that callback.</summary>
    public static void ShowWithHint(Action<ResourceHintResult> hintClosed) =>
        Show(callback: null, shownCallback: screen => screen.HintRequested += () => GlyphsHintScreen.Show(hintClosed));

    // The popup keeps the back button to itself and does nothing with it.
    public override void OnBackButtonPressed(IBackButtonPressedEventArgs args) => args.Suppress();

    protected override void OnCreate()
    {
        DismissOn(_touchBlocker);
        _commonGlyphControl.HintScreenRequested += OnHintRequested;
        _specialGlyphControl.HintScreenRequested += OnHintRequested;
    }

    protected override void OnLoaded(Parameters? parameters)
    {
        var isHintsAvailable = parameters?.IsHintsAvailable ?? true;
        _commonGlyphControl.Init(ResourceType.GlyphCommon, isHintsAvailable);
        _specialGlyphControl.Init(ResourceType.GlyphSpecial, isHintsAvailable);
        base.OnLoaded(parameters);
    }

    private void OnHintRequested()
    {
        if (!TakesInput)
            return;

        HintRequested?.Invoke();
        Close();
    }

    internal sealed record Parameters(bool IsHintsAvailable = true);
}
