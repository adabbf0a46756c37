/*
 * Runs the base attack, then starts a routine of three haptic pulses, one medium at once and two
 * light ones at 0.1 and 0.3 seconds, without holding up the caller.
 */
namespace Lumora.Hero;

/// <summary>A blow that rumbles on in the player's hand.</summary>
internal sealed class StoneGolemAttackFeedback : BossAttackFeedback
{
    public override void Attack()
    {
        base.Attack();
        StartRoutine(VibrationRoutine());
    }

    private static IEnumerable<Wait> VibrationRoutine()
    {
        UiFeedback.TryVibrate(HapticFeedbackType.MediumImpact);
        yield return Wait.Seconds(0.1f);

        UiFeedback.TryVibrate(HapticFeedbackType.LightImpact);
        yield return Wait.Seconds(0.2f);

        UiFeedback.TryVibrate(HapticFeedbackType.LightImpact);
    }
}
