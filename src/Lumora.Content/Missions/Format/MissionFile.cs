namespace Lumora.Content;

/// <summary>A file of <c>content/missions</c>: the chain of the level that it is named after.</summary>
internal sealed record MissionFile
{
    public const string Folder = "missions";

    private static EarlyRead? _early;

    /// <summary>The island's progress counts purchases instead of missions.</summary>
    public bool PurchaseBasedProgress { get; init; }

    /// <summary>The chain, in the order of play.</summary>
    public MissionPlan[] Missions { get; init; } = [];

    /// <summary>Missions outside the chain, which code starts by name.</summary>
    public MissionPlan[] Templates { get; init; } = [];

    internal string Name { get; private init; } = "";
    internal IEnumerable<MissionPlan> All => Missions.Concat(Templates);

    /// <summary>Starts reading the files of a content folder on another thread, for the next <see cref="ReadInstalled"/>.</summary>
    public static void ReadEarly(string contentFolder) =>
        _early = new EarlyRead(contentFolder, Task.Run(() => ReadAll(contentFolder)));

    /// <summary>What an early read found, if it read the same folder; a failure is the same as it would be here.</summary>
    public static List<MissionFile> ReadInstalled() => Interlocked.Exchange(ref _early, null) is { } early
        && early.ContentFolder == App.ContentFolder
            ? early.Files.GetAwaiter().GetResult()
            : ReadAll(App.ContentFolder);

    public static MissionFile Read(string name, string json)
    {
        var path = $"{Folder}/{name}.json";
        var file = ContentJson.Read<MissionFile>(json, path) with { Name = name };
        foreach (var plan in file.All)
            plan.Source = $"{path}, {plan.Source}";
        return file;
    }

    private static List<MissionFile> ReadAll(string contentFolder) =>
    [
        .. Directory.GetFiles(Path.Combine(contentFolder, Folder), "*.json").Order(StringComparer.Ordinal)
            .Select(path => Read(Path.GetFileNameWithoutExtension(path), File.ReadAllText(path))),
    ];

    public MissionsList ToList() =>
        new(Name) { _missions = [.. Missions.Select(plan => plan.Id)], _purchaseBasedProgress = PurchaseBasedProgress };

    private sealed record EarlyRead(string ContentFolder, Task<List<MissionFile>> Files);
}
