using System.Globalization;
using Amounts = System.Collections.Generic.Dictionary<Lumora.World.ResourceType, int>;

namespace Lumora.Missions;

// What the island still asks of the player, and how far it has come.
internal sealed partial class IslandMissionsSet
{
    private static GameSaveData Save => GameSaveData.Instance;
    private static GameSettings Settings => GameSettings.Instance;

    /// <summary>
    /// What a mission costs by its template. A mission made from its id, as "Dynamic-CollectResource-StoneBrick-8", has no
    /// template of that name: its id says what it collects, which the store's gifts for the task looked for in vain.
    /// </summary>
    public static List<ResourceSet> CalculateMissionCost(string level, string name)
    {
        if (DynamicCollection(name) is { } collected)
            return [collected, .. Settings.GetMissionResourceRequirements(name)];

        if (MissionsManager.GetMissionAsset<Mission>(level, name) is not { } template)
        {
            Log.Warning($"Can't find mission {level}:{name}");
            return [];
        }

        var listed = Settings.GetMissionResourceRequirements(name);
        return template.Condition.Cost is { } cost ? [cost, .. listed] : [.. listed];
    }

    private static ResourceSet? DynamicCollection(string name) =>
        name.Split('-') is [MissionsManager.Dynamic, MissionsManager.CollectResource, var type, var amount, ..]
            && Enum.TryParse(type, out ResourceType resource)
            && int.TryParse(amount, NumberStyles.Integer, CultureInfo.InvariantCulture, out var count)
                ? ResourceSet.Create(resource, count)
                : null;

    /// <summary>The price of what a running mission asks to buy.</summary>
    public static List<ResourceSet> CalculateNonStaticMissionCost(string name) =>
        MissionsManager.NullableInstance?.GetMission(name)?.Condition is PurchaseMissionCondition { ResourceReceiver: { } point }
            ? [.. point.ResourceSets]
            : [];

    public static void CalculatePurchaseBasedLevelProgress() => NullableInstance?.CalculatePurchaseBasedLevelProgressInternal();

    /// <summary>Of each type, the most that any one of the points on offer still lacks.</summary>
    public Amounts CalculateProductResourceRequirements(Func<string, bool> predicate) => Largest(
        from point in _receivers
        where point.SceneObject.IsActive && predicate(point.ProductId)
        from line in point.ResourceSets
        let missing = line.Count - Save.GetResource(point.Id, line.Type)
        where missing > 0
        select ResourceSet.Create(line.Type, missing));

    public Amounts CalculateMissionResourceRequirements()
    {
        var id = Save.CurrentTutorial;
        return Largest(CalculateMissionCost(LevelName, id).Concat(CalculateNonStaticMissionCost(id))
            .Where(line => line.Count > 0));
    }

    public Amounts CalculateGemRequirements()
    {
        var lockPrice = Save.XPLocked ? Settings.ProductsSettings.GetProductPrice(Save.LockXPProduct) : null;
        return Largest((lockPrice ?? []).Concat(Settings.GetMissionResourceRequirements(Save.CurrentTutorial))
            .Where(line =>
                line.Type is ResourceType.Sapphire or ResourceType.Emerald or ResourceType.Ruby or ResourceType.Crystal));
    }

    private static Amounts Largest(IEnumerable<ResourceSet> lines) =>
        lines.AggregateBy(line => line.Type, 0, (most, line) => Math.Max(most, line.Count)).ToDictionary();

    private void CalculatePurchaseBasedLevelProgressInternal()
    {
        var island = Location.Instance.LevelName;
        if (Save.WasIslandCompleted(island) || Settings.GetMissionsListFor(island) is { PurchaseBasedProgress: false })
            return;

        var ids = _receivers.Select(point => point.Id)
            .Where(id => id is not "" && !LimitedResourceReceiver.IsTree(id) && !LimitedResourceReceiver.IsGrowEmitter(id))
                .ToList();
        var progress = ids is [] ? 100 : ids.Count(Save.IsProductPurchased) * 100 / ids.Count;
        Save.SetIslandProgressValue(island, progress);
        if (progress >= 100)
            Save.IslandWasCompleted(island);
    }
}
