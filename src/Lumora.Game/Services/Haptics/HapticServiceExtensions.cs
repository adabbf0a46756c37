/*
 * Turns short calls into the feedback kinds and option records that IHapticService takes. The
 * helpers hold no state and leave it to the service to drop or adapt a request. Repeats meet in
 * the overload with both a count and an interval: endless ones pass Tween.Endless as the count.
 * The tag given at the start is what later picks out a repeat to stop.
 */
namespace DadidTools;

/// <summary>Shortcuts for the kinds of feedback.</summary>
internal static class HapticServiceExtensions
{
    /// <summary>
    /// Used when the caller gives no interval: three beats then fall at 0, 0.15 and 0.3.
    /// </summary>
    private const float DefaultInterval = 0.15f;

    extension(IHapticService service)
    {
        public void DoFeedback() => service.DoFeedback(HapticFeedbackType.Default);

        // The flag decides what happens without emphasis: CommonHapticService drops SoftNoneImpact
        // but turns SoftLightImpact into LightImpact.
        public void DoSoftImpact(bool skipIfNotSupported = false) =>
            service.DoFeedback(skipIfNotSupported ? HapticFeedbackType.SoftNoneImpact : HapticFeedbackType.SoftLightImpact);

        public void DoLightImpact() => service.DoFeedback(HapticFeedbackType.LightImpact);

        public void DoMediumImpact() => service.DoFeedback(HapticFeedbackType.MediumImpact);

        public void DoHeavyImpact() => service.DoFeedback(HapticFeedbackType.HeavyImpact);

        public void DoRigidImpact() => service.DoFeedback(HapticFeedbackType.RigidImpact);

        public void DoSuccess() => service.DoFeedback(HapticFeedbackType.Success);

        public void DoFailure() => service.DoFeedback(HapticFeedbackType.Failure);

        public void DoSelection() => service.DoFeedback(HapticFeedbackType.Selection);

        public void DoCustomFeedback(float amplitude, float frequency, HapticFeedbackType fallback) =>
            service.DoCustomFeedback(new(amplitude, frequency), fallback);

        public void StartContinuousFeedback(float amplitude, float frequency, float duration) =>
            service.StartContinuousFeedback(new(amplitude, frequency, duration));

        public void UpdateContinuousFeedback(float amplitude, float frequency) =>
            service.UpdateContinuousFeedback(new(amplitude, frequency));

        public void DoMultipleFeedback(HapticFeedbackType type, int count, float interval, string? tag = null) =>
            service.DoMultipleFeedback(new(type, count, interval, tag));

        public void DoMultipleFeedback(HapticFeedbackType type, int count, string? tag = null) =>
            service.DoMultipleFeedback(type, count, DefaultInterval, tag);

        public void DoInfiniteFeedback(HapticFeedbackType type, float interval, string? tag) =>
            service.DoMultipleFeedback(type, Tween.Endless, interval, tag);

        public void DoInfiniteFeedback(HapticFeedbackType type, string? tag) =>
            service.DoInfiniteFeedback(type, DefaultInterval, tag);

        // Stops counted repeats with this tag as well, and a null tag stops all repeats.
        public void StopInfiniteFeedback(string? tag) => service.StopMultipleFeedback(tag);
    }
}
