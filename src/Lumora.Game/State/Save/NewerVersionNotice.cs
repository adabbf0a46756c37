namespace Lumora.State;

/// <summary>
/// Tells the player, once the game is up, that his saved game comes from a newer version: this one plays on with what it
/// can read, and the file as it was is kept aside for the newer version.
/// </summary>
internal static class NewerVersionNotice
{
    public const string TextKey = "save_newer_version_key";
    public const string Text =
        "This game was saved by a newer version, which this one can't read in full. Update to play it all.";
    public const float Seconds = 6f;

    public static void ShowIfNeeded()
    {
        if (GameSaveData.NullableInstance is { IsFromNewerVersion: true })
            Show();
    }

    public static void Show() =>
        ServiceNullableSingleton<IAlertsService>.Instance?.ShowHintWithTag(Text, TextKey, TextKey, Seconds);
}
