/*
 * Heals a visitor once, by one of two ways chosen on entry: a button that calls Heal when its
 * offer completes, or a routine that calls it after a timed stay. Leaving early cancels both, and
 * after healing _used turns further visits away.
 */
namespace Lumora.Hero;

/// <summary>A spring that heals fully, once: after a short stay, or for a ticket or an ad.</summary>
internal sealed class HealingFountain : SimpleCharacterHealthTrigger
{
    [Serialized] internal required Vfx _idleVfx;
    [Serialized] internal required Vfx _activationVfx;
    [Serialized] internal required ResourceReviveTimer _timer;

    private bool _used;
    private Routine? _interactionRoutine;
    private HealingFountainButton? _button;

    /// <summary>It has healed once, and heals no more.</summary>
    public bool IsSpent => _used;

    private static float DelayTime => GameSettings.Instance.HealingFountainTimer;

    private static bool HealingFountainUsedInLocation
    {
        get => Location.Instance.HealingFountainUsed;
        set => Location.Instance.HealingFountainUsed = value;
    }

    /// <summary>
    /// With both settings on, the first spring used in a location heals by the timer, and later
    /// ones show the button.
    /// </summary>
    private static bool UseRewarderVideo => GameSettings.Instance.HealingFountainForVideo
        && (HealingFountainUsedInLocation || !GameSettings.Instance.FirstHealingFountainForFree);

    protected override void OnBeginInteraction(CharacterHealth visitor)
    {
        if (_used)
            return;

        // Either way starts only if it is not already under way, so a repeated entry makes no
        // second button or routine.
        if (UseRewarderVideo)
            _button ??= HealingFountainButton.Create(Transform, () => Heal(visitor));
        else
            _interactionRoutine ??= StartRoutine(InteractionRoutine(visitor));
    }

    protected override void OnEndInteraction(CharacterHealth visitor)
    {
        if (_used)
            return;

        HideButton();
        this.TryKillRoutine(ref _interactionRoutine);
        _timer.HideTimer();
    }

    private IEnumerable<Wait> InteractionRoutine(CharacterHealth visitor)
    {
        // Someone at full health does not start the timer, so the single use is kept until it is
        // needed.
        while (visitor.IsHealthFull)
            yield return Wait.Frame;

        _timer.Progress = 0f;
        _timer.ShowTimer();
        // A delay of zero or less skips the wait, and the division with it.
        while (DelayTime > 0f && (_timer.Progress += Time.Delta / DelayTime) < 1f)
            yield return Wait.Frame;

        _timer.HideTimer();
        Heal(visitor);
    }

    private void Heal(CharacterHealth visitor)
    {
        _idleVfx.SceneObject.SetActive(false);
        _activationVfx.Play();
        visitor.Heal(1f);
        HideButton();
        _used = true;
        // Kept on the location, so it also decides what its other springs offer.
        HealingFountainUsedInLocation = true;
    }

    private void HideButton()
    {
        _button.OrNull()?.HideAndDestroy();
        // Cleared so that the next visit can create a new button.
        _button = null;
    }
}
