/*
 * Explains the hero raid in a popup whose parts appear one after another and which cannot be
 * tapped away at first. OnLoaded fills in the recommended level, blocks taps, starts the staggered
 * tweens and then TapRoutine, which later opens _touchBlocker for the dismissal wired in OnCreate.
 * Tweens and waits run on unscaled time, so a slowed or stopped game clock does not hold them up.
 */
using System.Globalization;

namespace Lumora.AI;

/// <summary>What a hero raid is: waves of stronger foes, and the level the hero should have. A tap dismisses it after a moment.</summary>
internal sealed class HeroRaidInfoScreen : PopupScreen<HeroRaidInfoScreen>, IGameplayScreen
{
    private const float TapDelay = 1.2f;
    private const float ShowTime = 0.2f;

    [Serialized] internal required TextLabel _recomendationLevel;
    [Serialized] internal required Button _touchBlocker;
    [Serialized] internal required CanvasGroup _tapToSkipText;
    [Serialized] internal required CanvasGroup _icon;
    [Serialized] internal required CanvasGroup _caption;
    [Serialized] internal required CanvasGroup _info1;
    [Serialized] internal required CanvasGroup _info2;
    [Serialized] internal required CanvasGroup _recomendation;

    public bool TakesTaps => _touchBlocker.Interactable;

    public void Close() => Close(null);

    protected override void OnCreate() => DismissOn(_touchBlocker);

    protected override void OnLoaded(object? parameters)
    {
        _recomendationLevel.Text = string.Format(CultureInfo.InvariantCulture, "{0}", GameSettings.Instance.RecommendedLevel);
        _touchBlocker.Interactable = false;
        _tapToSkipText.Alpha = 0f;
        CanvasGroup[] elements = [_icon, _caption, _info1, _info2, _recomendation];
        for (var i = 0; i < elements.Length; i++)
        {
            var element = elements[i];
            (element.Alpha, element.Transform.LocalScale) = (0f, Vector3.Zero);
            // Delays run from 0.1 s for the icon to 0.5 s for the recommendation, so the last part
            // is fully shown at 0.7 s, before taps are accepted at 1.2 s.
            element.TweenAlpha(1f, ShowTime).WithDelay(0.1f * (i + 1)).Unscaled().WithId(this);
            element.Transform.TweenScale(Vector3.One, ShowTime).WithDelay(0.1f * (i + 1)).Unscaled().WithId(this);
        }

        StartRoutine(TapRoutine());
        base.OnLoaded(parameters);
    }

    /// <summary>
    /// Finds the tweens by the id given in WithId; one started without it would go on after
    /// closing.
    /// </summary>
    protected override void OnClosed() => Tween.KillAll(this);

    private IEnumerable<Wait> TapRoutine()
    {
        yield return Wait.RealSeconds(TapDelay);
        _touchBlocker.Interactable = true;
        _tapToSkipText.TweenAlpha(0.8f, 0.2f).Unscaled().WithId(this);
    }
}
