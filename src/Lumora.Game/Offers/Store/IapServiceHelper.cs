namespace Lumora.Offers;

/// <summary>
/// The windows of the timed gems offer: open for a while, then resting, and open again at the first question after the rest.
/// </summary>
internal static class IapServiceHelper
{
    private static GameSaveData Save => GameSaveData.Instance;

    private static GameSettings Tuning => GameSettings.Instance;

    /// <summary>Whether a window is open now; a question after the rest opens a new one.</summary>
    public static bool IsGemsOfferAvailable
    {
        get
        {
            var now = Clock.UtcNow;
            var start = Save.GemsOfferStartTime;
            if (start.AddMinutes(Tuning.GemsOfferTime + Tuning.GemsOfferPeriod) < now)
                Save.GemsOfferStartTime = start = now;
            return start <= now && start.AddMinutes(Tuning.GemsOfferTime) >= now;
        }
    }

    /// <summary>The offer is there only once the player has come out of a cave.</summary>
    public static bool IsGemsOfferActive => Save.IsDungeonStoreResourceAvailable;

    public static float GemsOfferSecondsLeft =>
        MathF.Max(0f, (float)(Save.GemsOfferStartTime.AddMinutes(Tuning.GemsOfferTime) - Clock.UtcNow).TotalSeconds);
}
