namespace Lumora.State;

/// <summary>
/// Tells the player, for a moment and without stopping play, that progress could not be written. A run of failures
/// with one cause (a full disk fails every save) is told once; once every document that failed has been saved again,
/// the next failure is news again.
/// </summary>
internal static class SaveFailureNotice
{
    public const string TextKey = "save_failed_key";
    public const string Text = "Your progress could not be saved. Is the disk full?";
    public const float Seconds = 2.5f;

    private static readonly HashSet<IDataProvider> Failing = [];

    static SaveFailureNotice() => Statics.OnReset(Failing.Clear);

    public static void Follow(StorageService storage) => storage.DocumentSaved += OnSaved;

    private static void OnSaved((IDataProvider Provider, Exception? Failure) save)
    {
        if (save.Failure is null)
        {
            Failing.Remove(save.Provider);
            return;
        }

        var isNews = Failing.Count == 0;
        Failing.Add(save.Provider);
        if (isNews)
            Show();
    }

    public static void Show() =>
        ServiceNullableSingleton<IAlertsService>.Instance?.ShowHintWithTag(Text, TextKey, TextKey, Seconds);
}
