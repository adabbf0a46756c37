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

    private int _startXP;
    private int _commonGlyphs;
    private int _specialGlyphs;

    private static GameSettings Settings => GameSettings.Instance;

    public void Clear()
    {
        (PlayerXP, ArenaEnemyLevelIndex, InventoryDropTries) = (0, 0, 0);
        (RunsAsked, RunsDone) = (0, 0);
        Inventory.Clear();
        Resources.Clear();
    }

    /// <summary>
    /// Runs as many times as asked, then adds the rewards of the levels passed on the way. Those of the level reached are
    /// left out: the level-up screen pays them once the XP is set.
    /// </summary>
    public void Recalculate(int iterations, int commonGlyphsCount, int specialGlyphsCount)
    {
        Begin(iterations, commonGlyphsCount, specialGlyphsCount);
        while (!Continue(int.MaxValue))
        {
        }
    }

    /// <summary>The runs asked for by the last <see cref="Begin"/>.</summary>
    public int RunsAsked { get; private set; }

    public int RunsDone { get; private set; }

    public bool IsDone => RunsDone >= RunsAsked;

    /// <summary>What one run costs in the work that <see cref="Continue"/> is given: its kill, and each glyph's reward.</summary>
    public int RunCost => 1 + _commonGlyphs + _specialGlyphs;

    /// <summary>Sets up <see cref="Recalculate"/> to be carried out a share at a time, by <see cref="Continue"/>.</summary>
    public void Begin(int iterations, int commonGlyphsCount, int specialGlyphsCount)
    {
        (_startXP, RunsAsked, RunsDone) = (PlayerXP, Math.Max(0, iterations), 0);
        (_commonGlyphs, _specialGlyphs) = (Math.Max(0, commonGlyphsCount), Math.Max(0, specialGlyphsCount));
        if (IsDone)
            AddLevelUpRewards();
    }

    /// <summary>Runs on for about <paramref name="work"/> (at least one run) and adds the level rewards after the last.</summary>
    /// <returns>Whether every run asked for is done.</returns>
    public bool Continue(int work)
    {
        if (IsDone)
            return true;

        for (var spent = 0L; RunsDone < RunsAsked && spent < work; spent += RunCost, RunsDone++)
        {
            Kill(AIEnemyClass.Boss);
            OpenChest(_commonGlyphs, _specialGlyphs);
            ArenaEnemyLevelIndex = ArenaEnemyLevelIndex.SafePlus(1);
        }

        if (IsDone)
            AddLevelUpRewards();
        return IsDone;
    }

    private void AddLevelUpRewards()
    {
        var (from, to) = (Settings.GetPlayerLevelForXP(_startXP), Settings.GetPlayerLevelForXP(PlayerXP));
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
