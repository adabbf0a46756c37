namespace Lumora.State;

/// <summary>Island and home XP tables, where entry n is the XP that level n takes, and what gives XP.</summary>
internal sealed class XPSettings
{
    // What older saved games were levelled with. Only the migrations read these.
    private static readonly int[] _legacyLevelProgressDescriptor = [0, 100, 100, 100, 100, 150, 150, 300, 350, 500, 150];
    private static readonly int[] _legacyPlayerProgressDescriptor = [0, 100, 200, 300, 400, 500, 600, 700, 800, 900, 1000];

    [Serialized] internal List<int> _levelProgressDescriptor = [];
    [Serialized] internal List<int> _homeProgressDescriptor = [];
    [Serialized] internal float _homeProgressXPFactor = 1f;
    [Serialized] internal List<int> _xpForUpgrade = []; // by the level bought
    [Serialized] internal List<HomeUpgradeConverter> _homeXpConverters = []; // by rising price
    [Serialized] internal int _smallCellXP = 10; // this and the next two: for products without XP of their own
    [Serialized] internal int _bigCellXP = 20;
    [Serialized] internal int _monumentXP = 100;
    [Serialized] internal int _missionXP = 25;
    [Serialized] internal int _homeProductXP = 10;
    [Serialized] internal int _dungeonXP = 30;
    [Serialized] internal Vector2Int[]? _levelMigrations; // from level X up becomes level Y, by falling X

    internal int SmallCellXP => _smallCellXP;
    internal int BigCellXP => _bigCellXP;
    internal int MonumentXP => _monumentXP;
    internal int MissionXP => _missionXP;
    internal int HomeProductXP => _homeProductXP;
    internal int DungeonXP => _dungeonXP;

    internal float HomeProgressXPFactor => MathF.Min(_homeProgressXPFactor, 1f);

    internal int GetIslandLevelForXP(int xp) => GetIslandLevelForXP(xp, _levelProgressDescriptor);
    internal int GetXPForIslandLevel(int level) => GetXPForIslandLevel(level, _levelProgressDescriptor);
    internal int GetLevelForHomeXP(int xp) => GetIslandLevelForXP(xp, _homeProgressDescriptor);
    internal int GetHomeXPForLevel(int level) => GetXPForIslandLevel(level, _homeProgressDescriptor);
    internal int GetIslandLevelForXP_Legacy(int xp) => GetIslandLevelForXP(xp, _legacyLevelProgressDescriptor);
    internal int GetXPForIslandLevel_Legacy(int level) => GetXPForIslandLevel(level, _legacyLevelProgressDescriptor);
    internal int GetPlayerLevelForXP_1_0_20(int xp) => GetIslandLevelForXP(xp, _legacyPlayerProgressDescriptor);
    internal int GetXPForPlayerLevel_1_0_20(int playerLevel) => GetXPForIslandLevel(playerLevel, _legacyPlayerProgressDescriptor);

    /// <summary>The table's last entry repeats for ever; when that costs nothing, the levels end there.</summary>
    internal static int GetIslandLevelForXP(int xp, IReadOnlyList<int> table)
    {
        if (xp < 0)
            return 0;

        var level = 1;
        for (; level < table.Count - 1; level++)
        {
            xp -= table[level];
            if (xp < 0)
                return level;
        }

        return table is [.., > 0 and var last] ? level.SafePlus(xp / last) : level;
    }

    /// <summary>The XP at which the level ends and the next begins.</summary>
    internal static int GetXPForIslandLevel(int level, IReadOnlyList<int> table) => table.SumThrough(level);

    internal int GetXPForToolLevel(int level) => _xpForUpgrade.AtClamped(level, 0);

    internal int GetXPForProduct(string? id)
    {
        var settings = GameSettings.Instance;
        if (settings.ProductsSettings.GetProductPriceDescriptor(id) is not { } product)
            return 0;
        return settings.OverrideXpForCellsEnable && product.Id.Contains("Cell") ? settings.OverridedXpForCell : product.XP;
    }

    internal int GetHomeXPValueByPrice(int price) =>
        _homeXpConverters.FindLast(step => step._price < price)?._xp
        ?? (int)((_homeXpConverters.FirstOrDefault()?._xp ?? 10) / HomeProgressXPFactor);

    internal int MigratePlayerLevel_1_0_21(int level)
    {
        foreach (var migration in _levelMigrations ?? [])
        {
            if (migration.X <= level)
                return migration.Y;
        }

        return level;
    }
}
