namespace Lumora.Playtest;

/// <summary>
/// A locked way names what opens it, and that thing can be had. A purchase point that waits for a blueprint has a tip
/// beside it, which names the building that gives the blueprint and turns the camera to it: that building stands on the
/// same level and really gives this blueprint, or else the player is sent to a place that cannot help. A quest's
/// blueprint is named by the quest's own card, so its point is only held to some quest that gives it. An island of the
/// sea chart that waits for a mission waits for one that some chain or quest really starts, or it stays shut for good.
/// The farm house's card of a kind stays locked until the first factory of that kind is bought, and says it is built on
/// the island: so some level sells it.
/// </summary>
internal sealed class LocksRule : IContentRule
{
    private static readonly Dictionary<BlueprintSourceType, string> Buildings = new()
    {
        [BlueprintSourceType.ResearchLab] = "SettlementResearchLab",
        [BlueprintSourceType.Museum] = "SettlementMuseum",
        [BlueprintSourceType.FarmerHouse] = "SettlementFarmerHouseNew",
    };

    public IEnumerable<string> FindProblems(ContentIndex content)
    {
        var settings = GameSettings.Instance;
        var placed = content.Components;
        var tips = placed.Select(entry => entry.Component).OfType<MessageInfoHandlerBlueprints>()
            .Where(tip => tip._limitedResourceReceiver is not null)
            .ToLookup(tip => tip._limitedResourceReceiver!, ReferenceEqualityComparer.Instance);
        var fromQuests = settings.Quests.SelectMany(quest => new[] { quest.Blueprint, quest.Reward.Blueprint })
            .OfType<string>().ToHashSet();
        var missions = settings._missionSettings._missions.SelectMany(list => list.Missions)
            .Concat(settings.Quests.Select(quest => quest.Id)).ToHashSet();
        foreach (var island in settings.IslandMapContainers.Where(island =>
            island.RequiredMissionId is { Length: > 0 } mission && !missions.Contains(mission)))
            yield return $"settings/islands.json: {island.LevelName} opens on the chart with \"{island.RequiredMissionId}\", "
                + "which no chain or quest has";

        var sold = placed.Select(entry => entry.Component).OfType<LimitedResourceReceiverBase>().Select(point => point.Id)
            .ToHashSet();
        foreach (var first in settings.DedicatedFactories.DistinctBy(factory => factory.UpgradeType)
            .Where(first => !sold.Contains(first.RecieverId)))
            yield return $"settings: the farm house's {first.UpgradeType} cards open once {first.RecieverId} is bought, "
                + "and no level sells it";

        var fromMuseum = settings.MonumentBlueprintDescriptions.Select(description => description._blueprintId).ToHashSet();

        foreach (var (source, receiver) in placed.Select(entry => (entry.Source, Point: entry.Component as LimitedResourceReceiver))
            .Where(entry => entry.Point is { IsBlueprintRequired: true }).Select(entry => (entry.Source, entry.Point!)))
        {
            var product = receiver.ProductId;
            if (tips[receiver].FirstOrDefault() is not { } tip)
            {
                yield return $"{source}: the point that sells {product} waits for its blueprint, and no tip says where it is got";
                continue;
            }

            var kind = tip._blueprintSourceType;
            var onLevel = placed.Where(entry => entry.Source == source).Select(entry => entry.Component).ToList();
            var gives = kind switch
            {
                BlueprintSourceType.ResearchLab => onLevel.OfType<SettlementResearchLabTrigger>()
                    .Any(lab => lab._blueprints.Exists(blueprint => blueprint.BlueprintToUnlock == product)),
                BlueprintSourceType.Museum => fromMuseum.Contains(product),
                BlueprintSourceType.FarmerHouse => onLevel.OfType<UnlockableByResource>()
                    .Any(sale => sale.BlueprintToUnlock == product),
                _ => fromQuests.Contains(product),
            };
            if (!gives)
                yield return $"{source}: the point that sells {product} sends the player to the {kind} for its blueprint, "
                    + "which does not give it";

            if (Buildings.TryGetValue(kind, out var building) && !onLevel.OfType<LimitedResourceReceiverBase>()
                .Any(point => point.ProductId.Contains(building, StringComparison.Ordinal)))
                yield return $"{source}: the point that sells {product} names the {kind} for its blueprint, and the level "
                    + $"sells no {building}";
        }
    }
}
