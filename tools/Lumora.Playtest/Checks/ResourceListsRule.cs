namespace Lumora.Playtest;

/// <summary>
/// Every resource that a level can drop is in each list that must name it, so that a half-added resource fails here and not
/// in a player's hands, where it would only be missing from the HUD, the backpack or the stall. Currencies have counters,
/// prices and storage of their own.
/// </summary>
internal sealed class ResourceListsRule : IContentRule
{
    public IEnumerable<string> FindProblems(ContentIndex content)
    {
        var settings = GameSettings.Instance;
        var filtered = Enum.GetValues<BackpackFilter.Type>().SelectMany(settings.GetBackpackFilterResources).ToHashSet();

        // The bag's count of its room names what its first tab shows, the only one whose things can be thrown out.
        foreach (var tab in Enum.GetValues<BackpackFilter.Type>().Where(tab => tab != BackpackFilter.Type.Common))
        {
            foreach (var type in settings.GetBackpackFilterResources(tab)
                         .Where(type => !ResourceStorageContainer.IsZeroPlaceResource(type)))
                yield return $"settings: the backpack's {tab} tab shows {type}, which takes room in the bag";
        }

        // The dearest gem is only ever traded up to, and the gem stall deals in it as such.
        var priced = settings.GetResourceExchangeRates().Select(rate => rate.Type)
            .Concat(settings.GetGemsExchangeRates().SelectMany(rate => new[] { rate.TypeFrom, rate.TypeTo }))
            .Concat(settings.GetShellsExchangeRates().Select(rate => rate.TypeFrom)).ToHashSet();
        (string List, Func<ResourceType, bool> Names)[] everyDrop =
        [
            ("any backpack filter", filtered.Contains),
            ("the resources' names", type => settings.GetResourceDescription(type) is not null),
        ];

        // What a level grows, mines or makes is also counted on its HUD and bought at its stalls.
        (string List, Func<ResourceType, bool> Names)[] levelGoods =
        [
            .. everyDrop,
            ("the HUD's order of counters", LevelResourceCountersHandler.ResourcesOrderList.Contains),
            ("the shop's prices", priced.Contains),
        ];

        // Sea charts pay for voyages, like a currency, and no stall or counter deals in them.
        var currencies = Enum.GetValues<Currency>().Select(currency => currency.ToResource())
            .Append(ResourceType.Map).Append(ResourceType.SpecialMapPart).ToHashSet();
        foreach (var (type, (source, isLevelGood)) in Dropped(content, settings))
        {
            foreach (var (list, names) in isLevelGood ? levelGoods : everyDrop)
            {
                if (!currencies.Contains(type) && !names(type))
                    yield return $"{source} drops {type}, which {list} lacks";
            }
        }

        var stats = content.Components.Select(placed => placed.Component).OfType<GameplayData>().First();
        foreach (var (source, component) in content.Components)
        {
            var hasLimit = component is not ResourceMine mine ? true
                : mine.IsSpecial ? settings.GetSpecialMineSettings(mine.ResourceType) is not null
                : stats.GetCapacityValue(mine.ResourceType) is not null;
            if (!hasLimit)
                yield return $"{source}: {component.SceneObject.Name} mines {((ResourceMine)component).ResourceType}, "
                    + "which has no storage capacity";
        }
    }

    /// <summary>Each resource with the first place that drops it, and whether that is a source, mine or factory in a level.</summary>
    private static Dictionary<ResourceType, (string Source, bool IsLevelGood)> Dropped(
        ContentIndex content, GameSettings settings)
    {
        var found = new Dictionary<ResourceType, (string, bool)>();
        foreach (var (source, component) in content.Components)
        {
            var type = component switch
            {
                ResourceEmitter emitter => emitter.Type,
                StaticResourceEmitter emitter => emitter.Type,
                ResourceMine mine => mine.ResourceType,
                BaseProcessingFactory factory => factory.TargetResourceType,
                _ => ResourceType.None,
            };
            if (type != ResourceType.None)
                found.TryAdd(type, ($"{source}: {component.SceneObject.Name}", true));
        }

        (string Name, List<ResourceSpawnChance> Table)[] tables =
        [
            ("holes", settings.HoleSpawnChances), ("enemies", settings.EnemyResourceSpawnChances),
            ("breakables", settings.EnemyResourceEmitterSpawnChances), ("shells", settings.ShellSpawnChances),
        ];
        foreach (var (name, table) in tables)
        {
            foreach (var row in table)
                found.TryAdd(row.Type, ($"settings: the drop table of {name}", false));
        }

        return found;
    }
}
