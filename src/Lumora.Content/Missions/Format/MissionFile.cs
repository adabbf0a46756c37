namespace Lumora.Content;

/// <summary>A file of <c>content/missions</c>: the chain of the level that it is named after.</summary>
internal sealed record MissionFile
{
    public const string Folder = "missions";

    /// <summary>The island's progress counts purchases instead of missions.</summary>
    public bool PurchaseBasedProgress { get; init; }

    /// <summary>The chain, in the order of play.</summary>
    public MissionPlan[] Missions { get; init; } = [];

    /// <summary>Missions outside the chain, which code starts by name.</summary>
    public MissionPlan[] Templates { get; init; } = [];

    internal string Name { get; private init; } = "";
    internal IEnumerable<MissionPlan> All => Missions.Concat(Templates);

    public static List<MissionFile> ReadInstalled() =>
    [
        .. Directory.GetFiles(Path.Combine(App.ContentFolder, Folder), "*.json").Order(StringComparer.Ordinal)
            .Select(path => Read(Path.GetFileNameWithoutExtension(path), File.ReadAllText(path))),
    ];

    public static MissionFile Read(string name, string json)
    {
        var path = $"{Folder}/{name}.json";
        var file = ContentJson.Read<MissionFile>(json, path) with { Name = name };
        foreach (var plan in file.All)
            plan.Source = $"{path}, {plan.Source}";
        return file;
    }

    public MissionsList ToList() =>
        new(Name) { _missions = [.. Missions.Select(plan => plan.Id)], _purchaseBasedProgress = PurchaseBasedProgress };
}
