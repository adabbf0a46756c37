using System.Globalization;

namespace Lumora.AI;

/// <summary>What a hero raid is: waves of stronger foes, and the level the hero should have. A tap dismisses it after a moment.</summary>
internal sealed class HeroRaidInfoScreen : PopupScreen<HeroRaidInfoScreen>, IGameplayScreen
{
    private const float TapDelay = 1.2f;

    [Serialized] internal required TextLabel _recomendationLevel;
    [Serialized] internal required Button _touchBlocker;
    [Serialized] internal required CanvasGroup _tapToSkipText;

    public bool TakesTaps => _touchBlocker.Interactable;

    public void Close() => Close(null);

    protected override void OnCreate() => DismissOn(_touchBlocker);

    protected override void OnLoaded(object? parameters)
    {
        _recomendationLevel.Text = string.Format(CultureInfo.InvariantCulture, "{0}", GameSettings.Instance.RecommendedLevel);
        _touchBlocker.Interactable = false;
        _tapToSkipText.Alpha = 0f;
        StartRoutine(TapRoutine());
        base.OnLoaded(parameters);
    }

    protected override void OnClosed() => Tween.KillAll(this);

    private IEnumerable<Wait> TapRoutine()
    {
        yield return Wait.RealSeconds(TapDelay);
        _touchBlocker.Interactable = true;
        _tapToSkipText.TweenAlpha(0.8f, 0.2f).Unscaled().WithId(this);
    }
}
