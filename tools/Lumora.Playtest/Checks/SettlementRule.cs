namespace Lumora.Playtest;

/// <summary>
/// The settlement's buildings agree with the settings: each trade port has a dock for every ship that the settings sell, in
/// their order, since the port switches dock i on for the (i+1)-th ship; every blueprint of a research lab is offered
/// during a mission of the island's chain, without which the lab leaves it out; and each monument that the museum can
/// craft has its place in the world, a picture and a boost, without which it gets no card. Every gem that the gem mines'
/// screen upgrades has a mine on some island, and each mine has a house on its level whose settler can take its job, since
/// it digs only while one does, and is listed by its storage, by which the game tells as it goes away when gems are ready.
/// A gem's three tables each have a level to start on, and a price for every level after it.
/// </summary>
internal sealed class SettlementRule : IContentRule
{
    public IEnumerable<string> FindProblems(ContentIndex content)
    {
        var settings = GameSettings.Instance;
        var ships = settings.GetTradePortShipSettings().Select(ship => ship.Id).ToList();
        var missions = settings._missionSettings._missions.SelectMany(list => list.Missions).ToHashSet();
        var placed = content.Components;

        foreach (var (source, port) in placed.Select(entry => (entry.Source, Port: entry.Component as TradePort))
            .Where(entry => entry.Port is not null))
        {
            var docks = port!._containers.Select(dock => dock.ShipId).ToList();
            if (!docks.SequenceEqual(ships))
                yield return $"{source}: the trade port's docks are [{string.Join(", ", docks)}], and the settings sell "
                    + $"[{string.Join(", ", ships)}] in this order";
        }

        foreach (var (source, lab) in placed.Select(entry => (entry.Source, Lab: entry.Component as SettlementResearchLabTrigger))
            .Where(entry => entry.Lab is not null))
        {
            foreach (var blueprint in lab!._blueprints.Where(blueprint =>
                !blueprint.LockMissionId.Contains("Blueprint", StringComparison.Ordinal) || !missions.Contains(blueprint.LockMissionId)))
                yield return $"{source}: the research lab offers {blueprint.BlueprintToUnlock} during \"{blueprint.LockMissionId}\", "
                    + "which is no blueprint mission of a chain";
        }

        foreach (var problem in FindGemMineProblems(settings, placed))
            yield return problem;

        var museums = placed.Select(entry => entry.Component).OfType<SettlementMuseumTrigger>().ToList();
        if (museums.Count == 0)
            yield break;

        var linked = museums.SelectMany(museum => museum.MonumentLinks).Select(link => link.MonumentType).ToHashSet();
        foreach (var type in settings.MonumentBlueprintDescriptions.Select(description => description.MonumentType).Distinct())
        {
            if (!linked.Contains(type))
                yield return $"no museum has a place for the monument {type}, which the settings let it craft";
            if (settings.GetProductBoostMonumentVisual(type) is null || settings.GetProductBoost(type) is null)
                yield return $"the monument {type} lacks a picture or a boost in the settings";
        }
    }

    private static IEnumerable<string> FindGemMineProblems(GameSettings settings, List<(string Source, Component Component)> placed)
    {
        var mines = placed.Where(entry => entry.Component is SpecialResourceMine)
            .Select(entry => (entry.Source, Mine: (SpecialResourceMine)entry.Component)).ToList();
        var listed = settings.SpecialMineFactories.Select(mine => (mine.ResourceType, mine.StorageId)).ToHashSet();
        foreach (var (source, mine) in mines)
        {
            var jobs = placed.Where(entry => entry.Source == source).Select(entry => entry.Component)
                .OfType<SettlementWorkersHandler>().SelectMany(house => house._supportedWorkerTypes);
            if (!jobs.Contains(mine.CollectorType))
                yield return $"{source}: the {mine.ResourceType} mine {mine.Id} digs only for a {mine.CollectorType}, "
                    + "and no settler house of the level offers that job";
            if (!listed.Contains((mine.ResourceType, mine._resourceMine.Storage.Id)))
                yield return $"{source}: the {mine.ResourceType} mine's storage {mine._resourceMine.Storage.Id} is not among "
                    + "the settings' _specialMineFactories";
        }

        var tables = settings._resourceFactoryAndMineSettings;
        foreach (var gem in tables._specialMineSettings.Select(mine => mine._resourceType)
            .Where(gem => !mines.Exists(entry => entry.Mine.ResourceType == gem)))
            yield return $"the gem mines' screen upgrades {gem} mines, and no island has one";

        foreach (var (list, gems) in new[] { ("_specialMineSettings", tables._specialMineSettings),
            ("_oldSpecialMineSettingsForOldUsers", tables._oldSpecialMineSettingsForOldUsers) })
        {
            foreach (var gem in gems)
            {
                foreach (var (track, levels) in new[] { ("production", gem.ProductionLevels), ("speed", gem.SpeedLevels),
                    ("capacity", gem.CapacityLevels) })
                {
                    if (levels.Count == 0)
                        yield return $"{list}: the {gem.ResourceType} mine has no {track} level to work at";
                    else if (!levels.Skip(1).All(level => level.Price.IsValid))
                        yield return $"{list}: a {track} level of the {gem.ResourceType} mine has no price, and so would be free";
                }
            }
        }
    }
}
