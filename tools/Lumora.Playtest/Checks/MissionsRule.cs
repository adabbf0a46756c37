namespace Lumora.Playtest;

/// <summary>
/// Every chain can be played: the game drops a mission without a template silently, and one without its link never ends.
/// </summary>
internal sealed class MissionsRule : IContentRule
{
    public IEnumerable<string> FindProblems(ContentIndex content)
    {
        var lists = GameSettings.Instance._missionSettings._missions;
        var islands = content.Components.Select(placed => placed.Component).OfType<IslandMissionsSet>().ToList();
        var listed = lists.SelectMany(list => list.Missions.Select(id => (Level: list.LevelName, Id: id))).ToList();
        if (!lists.Exists(list => list.LevelName == MissionsManager.MainList))
            yield return $"missions: there is no list \"{MissionsManager.MainList}\"";

        foreach (var twins in listed.GroupBy(entry => entry.Id, entry => entry.Level).Where(twins => twins.Count() > 1))
        {
            var levels = string.Join(", ", twins);
            yield return $"missions: the id \"{twins.Key}\" repeats in {levels}, and the saved game has one record for it";
        }

        foreach (var (level, id) in listed)
        {
            var island = islands.Find(island => island.LevelName == level);
            foreach (var problem in ProblemsOfEntry(level, id, island))
                yield return $"missions/{level}.json: \"{id}\" {problem}";
        }

        foreach (var file in MissionsContent.Files)
        {
            foreach (var plan in file.Missions.Where(plan => !MissionsContent.IsDynamic(plan)))
            {
                var level = plan.On ?? file.Name;
                foreach (var problem in ProblemsOnLevel(plan, islands.Find(island => island.LevelName == level)))
                    yield return $"{plan.Source}: \"{plan.Id}\" {problem}";
            }

            foreach (var problem in UnearnedFares(file.Missions).Concat(TakenBack(file.Missions)))
                yield return problem;
        }
    }

    /// <summary>
    /// The wood buyer takes every log the hero carries and the shop's slider starts at all he has, so a sale takes more than its
    /// task asks: a purchase right after it that asks for what was sold, or a task to fetch it, sends him back for what he
    /// just had. "Fetch 10 wood" right after "Sell 8 wood" read as the stall having taken the logs of the next task.
    /// </summary>
    private static IEnumerable<string> TakenBack(MissionPlan[] chain)
    {
        for (var i = 0; i + 1 < chain.Length; i++)
        {
            ResourceType[] sold = chain[i] switch
            {
                SellMission sale => [sale.Resource],
                SellSetMission sale => sale.Resources,
                _ => [],
            };
            var next = chain[i + 1];
            var prices = GameSettings.Instance.ProductsSettings;
            var asked = ProductsOf(next).SelectMany(product => prices.GetProductPrice(product) ?? [])
                .Select(line => line.Type).Concat(Fetched(next)).Intersect(sold).ToList();
            if (asked.Count > 0)
                yield return $"{next.Source}: \"{next.Id}\" asks for {string.Join(", ", asked)} right after \"{chain[i].Id}\", " +
                    "which sells all that the hero carries";
        }
    }

    private static IEnumerable<ResourceType> Fetched(MissionPlan plan) => plan switch
    {
        CollectMission collect => [collect.Resource],
        _ when plan.Id.Split('-') is [MissionsManager.Dynamic, MissionsManager.CollectResource, var type, ..]
            && Enum.TryParse<ResourceType>(type, out var resource) => [resource],
        _ => [],
    };

    private static IEnumerable<string> ProductsOf(MissionPlan plan) => plan switch
    {
        PurchaseMission purchase => purchase.Uses,
        _ when plan.Id.Split('-') is [MissionsManager.Dynamic, MissionsManager.PurchaseCell, var product, ..] => [product],
        _ => [],
    };

    /// <summary>
    /// A voyage paid in coins comes right after a mission that asks the player to hold them: short of coins, the chart's pay
    /// button only opens the store, so the card before it is what says where they come from.
    /// </summary>
    private static IEnumerable<string> UnearnedFares(MissionPlan[] chain)
    {
        var islands = GameSettings.Instance.IslandMapContainers;
        for (var i = 0; i < chain.Length; i++)
        {
            if (chain[i] is not IslandMission { Number: var number } voyage || islands.ElementAtOrDefault(number - 1) is not { } island)
                continue;

            var fare = GameSettings.Instance.IslandTripPrice(island.LevelName);
            if (fare is not { Type: ResourceType.Money, Count: > 0 })
                continue;

            var before = i > 0 ? chain[i - 1] : null;
            if (before is not CollectMission { Resource: ResourceType.Money, Total: true } saving || saving.Count < fare.Count)
                yield return $"{voyage.Source}: \"{voyage.Id}\" sails for {fare.Count} coins, after no mission that holds as many";
        }
    }

    private static IEnumerable<string> ProblemsOfEntry(string level, string id, IslandMissionsSet? island)
    {
        var parent = new SceneObject("Missions");
        parent.SetActive(false);
        var mission = Mission.Create(level, id, parent.Transform);
        if (mission is null)
            yield return "has no template";
        else if (mission.DescriptionKey is "")
            yield return "has no text";

        if (id.Split('-') is [MissionsManager.Dynamic, MissionsManager.PurchaseCell, var product, ..]
            && island?.GetResourceReceiverByName(product) is null)
            yield return "buys what its level does not sell";
        parent.DestroyNow();
    }

    private static IEnumerable<string> ProblemsOnLevel(MissionPlan plan, IslandMissionsSet? island)
    {
        if (island is null)
            return plan.HasLink || plan.Link is not null ? ["has a link, but no island to find it on"] : [];

        var link = island.GetLink(plan.Id) ?? island.GetLink(plan.Link);
        return plan.Link is not null && link is null ? [$"finds no link \"{plan.Link}\""] : plan.FindProblems(island, link);
    }
}
