/*
 * Fills two counters with the arena reward that the game settings give for a glyph. A click on the
 * find button is passed on as HintScreenRequested, so opening the hint is left to the subscriber.
 */
namespace Lumora.UI;

/// <summary>Tells what a glyph yields in the arena, and offers a hint on where to find one.</summary>
internal sealed class GlyphInfoControl : Component
{
    private const string Prefix = "x";

    [Serialized] internal required VisibleCounterView _spheresCounter;
    [Serialized] internal required VisibleCounterView _runesCounter;
    [Serialized] internal required DadidButton _findGlyphButton;

    public event Action? HintScreenRequested;

    public void Init(ResourceType glyph, bool isHintsAvailable = true)
    {
        // For any other resource the counters and the button keep their former state.
        if (!glyph.IsGlyph())
            return;

        var settings = GameSettings.Instance;
        // Every glyph but the common one gets the special reward.
        var reward = glyph == ResourceType.GlyphCommon ? settings.BaseGlyphArenaReward : settings.SpecialGlyphArenaReward;
        _spheresCounter.SetCounter(reward.SphereCount, Prefix);
        _runesCounter.SetCounter(reward.RuneCount, Prefix);
        _findGlyphButton.SceneObject.SetActive(isHintsAvailable);
    }

    /// <summary>
    /// Paired with OnDisable, so enabling the control again does not make one click raise the event
    /// twice.
    /// </summary>
    protected override void OnEnable() => _findGlyphButton.OnClick += RequestHint;

    protected override void OnDisable() => _findGlyphButton.OnClick -= RequestHint;

    private void RequestHint() => HintScreenRequested?.Invoke();
}
