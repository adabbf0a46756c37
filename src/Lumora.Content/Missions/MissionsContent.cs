/*
 * Turns the installed mission files into registered assets, chains and scene links. Register adds
 * the templates at once, and leaves the manager, the cards and the links to callbacks of the boot
 * scene and the levels. All of it draws on one list of files, read on first use and kept until a
 * reset.
 */
namespace Lumora.Content;

/// <summary>
/// Makes templates, chains and scene links of the files in <c>content/missions</c>, and gives each level its cards.
/// </summary>
internal static class MissionsContent
{
    private static List<MissionFile>? _files;

    static MissionsContent() => Statics.OnReset(() => _files = null);

    public static List<MissionFile> Files => _files ??= MissionFile.ReadInstalled();

    /// <summary>
    /// A file with neither missions nor templates still gives a chain, while one with templates
    /// alone gives none.
    /// </summary>
    public static IEnumerable<MissionsList> Chains =>
        Files.Where(file => file.Missions.Length > 0 || file.Templates is []).Select(file => file.ToList());

    public static void Register()
    {
        Files.ForEach(RegisterTemplates);
        BootScene.Add(boot => boot.Systems.AddChild("Missions").Add(new MissionsManager()));
        LevelRig.Add(TaskCards.AddTo);
        // Links look up the level's sites by id, so they wait for AfterAll.
        LevelRig.Add(level => level.AfterAll(() => AddLinks(level)));
    }

    public static void RegisterTemplates(MissionFile file)
    {
        // A repeated id is the content check's to report.
        foreach (var plan in file.All.Where(plan => !IsDynamic(plan)).DistinctBy(plan => plan.Id))
        {
            Func<SceneObject> recipe = file.Name == QuestMission.Folder ? plan.BuildQuest : plan.BuildMission;
            Assets.Register(MissionsManager.AssetPath(file.Name, plan.Id), recipe);
        }
    }

    public static bool IsDynamic(MissionPlan plan) => plan.Id.StartsWith(MissionsManager.Dynamic, StringComparison.Ordinal);

    private static void AddLinks(LevelRig level)
    {
        if (level.Systems.GetInChildren<IslandMissionsSet>(includeInactive: true) is not { } island)
            return;

        // A plan's own On wins over its file's name, so a file can link a mission to a thing on
        // another level.
        foreach (var plan in Files.SelectMany(file =>
            file.All.Where(plan => plan.HasLink && (plan.On ?? file.Name) == level.Name)))
        {
            island._missionLinks.Add(plan.AddLink(island.SceneObject.AddChild(plan.Id), id =>
                level.Sites.Find(site => site.Thing.Id == id) ?? throw plan.Error($"{level.Name} has no thing '{id}'.")));
        }
    }
}
