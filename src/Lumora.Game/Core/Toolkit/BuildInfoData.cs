namespace DadidTools;

/// <summary>What the build knows about itself beyond the application's version.</summary>
internal sealed class BuildInfoData(string applicationVersion) : Asset
{
    public const string ResourcePath = "BuildInfoData";

    private int _revision;
    private Version? _version;

    public string CommitId { get; set; } = "";

    public int Revision
    {
        get => _revision;
        set => (_revision, _version) = (value, null);
    }

    /// <summary>The application's version with the revision as its fourth part; null when it cannot be read.</summary>
    public Version? Version => _version ??= Parse();

    private Version? Parse()
    {
        if (Version.TryParse(applicationVersion.Contains('.') ? applicationVersion : $"{applicationVersion}.0", out var version))
            return new Version(version.Major, version.Minor, version.Build.ClampMin(0), _revision.ClampMin(0));

        Log.Warning("Failed to parse the application version.");
        return null;
    }
}
