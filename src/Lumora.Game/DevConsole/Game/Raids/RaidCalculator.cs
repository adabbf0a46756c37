namespace Lumora.Cheats;

/// <summary>
/// Plays arena runs on paper: from an arena level and an amount of XP, each run kills the boss and opens the chest,
/// and what it yields (XP, resources, items) adds up here.
/// </summary>
internal sealed class RaidCalculator
{
    public int PlayerXP { get; set; }

    /// <summary>Grows by one with each run.</summary>
    public int ArenaEnemyLevelIndex { get; set; }

    /// <summary>The items that dropped, in order; one may drop more than once.</summary>
    public List<string> Inventory { get; } = [];

    public Dictionary<ResourceType, int> Resources { get; } = [];

    /// <summary>The kills simulated.</summary>
    public int InventoryDropTries { get; private set; }

    private static GameSettings Settings => GameSettings.Instance;

    public void Clear()
    {
        (PlayerXP, ArenaEnemyLevelIndex, InventoryDropTries) = (0, 0, 0);
        Inventory.Clear();
        Resources.Clear();
    }

    /// <summary>
    /// Runs as many times as asked, then adds the rewards of the levels passed on the way. Those of the level reached are
    /// left out: the level-up screen pays them once the XP is set.
    /// </summary>
    public void Recalculate(int iterations, int commonGlyphsCount, int specialGlyphsCount)
    {
        var startXP = PlayerXP;
        for (var i = 0; i < iterations; i++)
        {
            Kill(AIEnemyClass.Boss);
            OpenChest(commonGlyphsCount, specialGlyphsCount);
            ArenaEnemyLevelIndex++;
        }

        var (from, to) = (Settings.GetPlayerLevelForXP(startXP), Settings.GetPlayerLevelForXP(PlayerXP));
        for (var level = from + 1; level < to; level++)
        {
            foreach (var price in Settings.GetLevelUpRewards(level))
                AddResource(price.Type, price.Amount);
        }
    }

    public void AddResource(ResourceType type, int value) => Resources[type] = Resources.GetValueOrDefault(type).SafePlus(value);

    private void Kill(AIEnemyClass enemyClass)
    {
        PlayerXP = PlayerXP.SafePlus(Settings.GetEnemyKillXP(enemyClass));
        InventoryDropTries++;
        if (Rng.Value() >= Settings.EquipmentDropChance)
            return;

        var candidates = Settings.EquipmentDescriptors.Where(item => item.DropChance > 0f).ToList();
        if (candidates.Count > 0)
            Inventory.Add(candidates.RandomElementByWeight(item => item.DropChance).Id);
    }

    private void OpenChest(int commonGlyphs, int specialGlyphs)
    {
        var reward = Settings.GetArenaReward(commonGlyphs, specialGlyphs);
        foreach (var sphere in reward.Spheres)
            AddResource(sphere.IsAscensionSphere() ? sphere : ResourceType.OrbUncommon, 1);
        foreach (var (rune, count) in ResourceExtensions.GetRandomRunesSet(reward.RuneCount))
            AddResource(rune, count);
        AddResource(ResourceType.OrbsShards, reward.DustCount);
    }
}
