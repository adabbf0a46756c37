/*
 * Finds the build's data on first use and keeps it, so changes made through Edit show in later
 * reads until the statics are reset.
 */
namespace DadidTools;

/// <summary>The version and commit of the running build.</summary>
internal static class BuildInfo
{
    private static BuildInfoData? _data;

    static BuildInfo() => Statics.OnReset(() => _data = null);

    public static BuildInfoData Data =>
        _data = _data.OrNull() ?? Assets.Load<BuildInfoData>(BuildInfoData.ResourcePath) ?? new BuildInfoData(App.Version);

    public static Version? Version => Data.Version;
    /// <summary>
    /// An unreadable version is null and gives just "v".
    /// </summary>
    public static string FormatedVersion => $"v{Version}";
    public static string CommitId => Data.CommitId;

    public static BuildInfoEditor Edit() => new(Data);
}
