/*
 * Gives a level's code one place to reach the canvas, the currency counters and the transition
 * shade. OnCreate pairs definitions and controls by position and gives each counter its icon, and
 * the same index later selects either through the getters. The shade methods pass their work on to
 * UIShadow, and Instance finds the HUD in the scene.
 */
namespace DadidTools;

/// <summary>The base of a level's HUD: its canvas, its currency counters and the shade that covers transitions.</summary>
internal class HudManager : PolymorphicComponentSingleton<HudManager>
{
    private const float ShadeHold = 0.2f;

    [Serialized] internal required Canvas _canvas;
    [Serialized] internal required CanvasScaler _canvasScaler;
    [Serialized] internal required UiRect _canvasTransform;
    [Serialized] internal required UiRect _rootTransform;
    [Serialized] internal required UiRect _overlayRootTransform;

    /// <summary>By the number of the <see cref="Currency"/>, as are the controls.</summary>
    [Serialized] internal required List<CurrencyDefinition> _currencyDefinitions;
    /// <summary>
    /// An entry may be null for a currency without a counter, but it must stay in the list to keep
    /// the later indices in step.
    /// </summary>
    [Serialized] internal required List<CurrencyControl?> _currencyControls;
    [Serialized] internal required UIShadow _shadow;

    /// <summary>Throws when no HUD is loaded.</summary>
    public static HudManager Instance => GetInstanceOnScene<HudManager>(allowNull: false)!;

    public Canvas Canvas => _canvas;

    public CanvasScaler CanvasScaler => _canvasScaler;

    public UiRect RootTransform => _rootTransform;

    public UiRect OverlayRootTransform => _overlayRootTransform;

    public float GlobalUIScale => _canvasTransform.LocalScale.X;

    public CurrencyDefinition GetCurrencyDefinition(int idx) => _currencyDefinitions[idx];

    public CurrencyControl? GetCurrencyControl(int idx) => _currencyControls[idx];

    /// <summary>
    /// The callback runs after the fade and a further 0.2 seconds, so a change of scene made in it
    /// stays behind a full shade.
    /// </summary>
    public void ShowTransitShadow(Action? callback = null, float delay = 0f) => _shadow.Show(callback, delay, ShadeHold);

    /// <summary>
    /// No hold here: the callback follows as soon as the shade is gone.
    /// </summary>
    public void HideTransitShadow(Action? callback = null, float delay = 0f) => _shadow.Hide(callback, delay, 0f);

    public void EnableTransitShadow(bool enable) => _shadow.Enable(enable);

    public void SetCanvasVisible(bool isVisible) => _canvas.Enabled = _canvasScaler.Enabled = isVisible;

    protected override void OnCreate()
    {
        // Zip would stop at the shorter list without a word, so unequal counts are logged instead
        // and no counter is set up.
        if (_currencyDefinitions.Count != _currencyControls.Count)
        {
            Log.Error("HUD Manager: Wrong currencies setup. Each definition should be paired with a control!");
            return;
        }

        // Counters start at 0 and show it until SetValueTo brings the real amount.
        foreach (var (control, definition) in _currencyControls.Zip(_currencyDefinitions))
            control.OrNull()?.Init(definition, 0);
    }
}
