/*
 * Holds the respawn times and the tables that decide what holes, enemies, bosses, shells and
 * chests drop. The tables come in two kinds that work together: chance rows say which resource
 * appears, and amount rows say how much of it. Chance rows of type ResourceSpawnChance add the
 * hero's bonuses when read, while amounts are rolled anew on each GetAmount call. The class itself
 * rolls nothing.
 */
namespace Lumora.State;

/// <summary>The respawn times, in seconds, and the drop tables of the zones.</summary>
internal sealed class ZoneSetting
{
    [Serialized] internal float _holeRespawnTime;
    [Serialized] internal float _resourceSpawnPointRespawnTime;
    [Serialized] internal float _bigTreeRespawnTime;
    [Serialized] internal float _surfaceEnemyRespawnTime;
    [Serialized] internal float _animalRespawnTime;
    [Serialized] internal string? _firstInventoryItemToSpawn; // dropped by the first hole ever dug
    /// <summary>
    /// Weights are scaled on reading. With _chance 10, a drop bonus of 1.5 and a diamond bonus of
    /// 2, money stays 10, diamonds become 30 and other resources 15.
    /// </summary>
    [Serialized] internal List<ResourceSpawnChance> _holeSpawnChances = [];
    [Serialized] internal float _fossilHoleSpawnChance = 0.5f;
    [Serialized] internal List<ResourceType> _firstFossils = [];
    [Serialized] internal List<ResourceSpawnChance> _enemyResourceSpawnChances = [];
    [Serialized] internal List<ResourceSpawnChance> _enemyResourceEmitterSpawnChances = [];
    [Serialized] internal List<ResourceSpawnChance> _shellSpawnChances = []; // also refines a Shell from another table
    /// <summary>
    /// Both bounds can come up: a row with 2 and 4 yields 2, 3 or 4, because GetAmount passes the
    /// maximum plus one to an exclusive upper bound.
    /// </summary>
    [Serialized] internal List<ResourceSpawnAmount> _holeSpawnAmounts = [];
    [Serialized] internal bool _allHoleSpawnAmounts; // a fossil hole drops every entry above, not a random one
    [Serialized] internal List<ResourceSpawnAmount> _enemyDropSpawnAmounts = [];
    [Serialized] internal List<ResourceSpawnAmount> _bossDropSpawnAmounts = [];
    [Serialized] internal List<ResourceSpawnAmount> _bossChestDropSpawnAmounts = [];
    /// <summary>
    /// These rows keep the plain _chance of BaseSpawnChance, so the hero's drop bonuses do not
    /// raise it. Each row also carries its own amount range.
    /// </summary>
    [Serialized] internal List<ResourceChestSpawnPreset> _resourceChestSpawnPresets = [];
    [Serialized] internal bool _resourceChestsAlwaysActive; // cave chests refill on every visit
    [Serialized] internal bool _enemyResourceEmittersAlwaysActive;
    /// <summary>
    /// As a fraction, 0.025 is one kill in 40 on average.
    /// </summary>
    [Serialized] internal float _equipmentDropChance = 0.025f; // per kill

    internal float HoleRespawnTime => _holeRespawnTime;
    internal float ResourceSpawnPointRespawnTime => _resourceSpawnPointRespawnTime;
    internal float BigTreeRespawnTime => _bigTreeRespawnTime;
    internal float SurfaceEnemyRespawnTime => _surfaceEnemyRespawnTime;
    internal float AnimalRespawnTime => _animalRespawnTime;
    internal string? FirstInventoryItemToSpawn => _firstInventoryItemToSpawn;
    internal List<ResourceSpawnChance> HoleSpawnChances => _holeSpawnChances;
    internal float FossilHoleSpawnChance => _fossilHoleSpawnChance;
    internal List<ResourceType> FirstFossils => _firstFossils;
    internal List<ResourceSpawnChance> EnemyResourceSpawnChances => _enemyResourceSpawnChances;
    internal List<ResourceSpawnChance> EnemyResourceEmitterSpawnChances => _enemyResourceEmitterSpawnChances;
    internal List<ResourceSpawnChance> ShellSpawnChances => _shellSpawnChances;
    internal List<ResourceSpawnAmount> HoleSpawnAmounts => _holeSpawnAmounts;
    internal bool AllSpawnAmounts => _allHoleSpawnAmounts;
    internal List<ResourceSpawnAmount> EnemyDropSpawnAmounts => _enemyDropSpawnAmounts;
    internal List<ResourceSpawnAmount> BossDropSpawnAmounts => _bossDropSpawnAmounts;
    internal List<ResourceSpawnAmount> BossChestDropSpawnAmounts => _bossChestDropSpawnAmounts;
    internal List<ResourceChestSpawnPreset> ResourceChestSpawnPresets => _resourceChestSpawnPresets;
    internal bool ResourceChestsAlwaysActive => _resourceChestsAlwaysActive;
    internal bool EnemyResourceEmittersAlwaysActive => _enemyResourceEmittersAlwaysActive;
    internal float EquipmentDropChance => _equipmentDropChance;
}
