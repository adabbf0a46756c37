/*
 * Accepts vibration requests and does nothing with them, while reporting that no vibration is
 * available, so callers need no special case.
 */
namespace DadidTools;

/// <summary>For a device that cannot vibrate.</summary>
internal sealed class DadidVibrationsService_Dummy : DadidVibrationsService
{
    public override bool IsAnyVibrationAvailable => false;

    public override bool IsVibrationAvailable(VibrationType type) => false;

    protected override void PlayVibrationImpl(VibrationType type)
    {
    }
}
