/*
 * Checks which vibration pulses are played when feedback is asked for in quick succession,
 * repeatedly or while switched off. The constructor starts the services with a playing lock of 0.1
 * s, the tests move time by ticks, and the amplitudes recorded by VibrationManager are the
 * outcome.
 */
namespace Lumora.Game.Tests;

public sealed class HapticTests : ServicesTest
{
    private const int Light = 40;
    private const int Medium = 100;
    private const int Heavy = 200;

    public HapticTests() => StartServices(config => config.HapticService.PlayingLockDuration = 0.1f);

    private static IHapticService Haptics => HapticService.Instance;
    private static IEnumerable<int> Amplitudes => VibrationManager.Played.Select(pulse => pulse.Amplitude);

    [Fact]
    public void FeedbackIsThinnedOutInRealTimeAndAdaptedToTheDevice()
    {
        Time.Scale = 0f;
        // The calls come every 0.05 s against a lock of 0.1 s while game time stands still, so the
        // lock must run on real time.
        Action[] everyTwentiethOfASecond =
        [
            Haptics.DoRigidImpact, Haptics.DoHeavyImpact,
            () => Haptics.DoSoftImpact(skipIfNotSupported: true), Haptics.DoHeavyImpact,
            () => Haptics.DoFeedback(HapticFeedbackType.None), () => Haptics.DoFeedback(HapticFeedbackType.Warning),
            Haptics.DoSuccess, () => Haptics.DoCustomFeedback(1f, 1f, HapticFeedbackType.HeavyImpact),
        ];
        foreach (var feedback in everyTwentiethOfASecond)
        {
            feedback();
            TickSeconds(0.05f);
        }

        Assert.Equal([Medium, Light, Heavy], Amplitudes);
    }

    [Fact]
    public void RepeatsEndByCountByTagAndWithTheSwitch()
    {
        Haptics.DoMultipleFeedback(HapticFeedbackType.LightImpact, 3, 0.2f);
        TickSeconds(2f);
        Assert.Equal([Light, Light, Light], Amplitudes);

        Haptics.DoInfiniteFeedback(HapticFeedbackType.MediumImpact, 0.2f, "a");
        Haptics.DoInfiniteFeedback(HapticFeedbackType.HeavyImpact, 0.2f, "b");
        // Stopped before a tick has passed, a leaves no Medium pulse; b goes on and gives three
        // within 0.5 s.
        Haptics.StopInfiniteFeedback("a");
        TickSeconds(0.5f);
        Haptics.IsEnabled = false;
        Haptics.DoLightImpact();
        // Switching on again does not revive the repeat that the switch ended.
        Haptics.IsEnabled = true;
        TickSeconds(2f);
        Assert.Equal([Heavy, Heavy, Heavy], Amplitudes.Skip(3));
    }
}
