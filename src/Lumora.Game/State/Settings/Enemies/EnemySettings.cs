/*
 * Holds the enemy, trap, grenade and cooldown values, and finds descriptors by type or class. An
 * enemy or trap is first looked up here; its descriptor then adds the level's growth, which it
 * reads through GameSettings.Instance. The lookups differ in how they answer for something not
 * listed: enemies and traps give null, kill XP gives 0, and a grenade gets a descriptor made for
 * it.
 */
namespace Lumora.State;

/// <summary>The enemies and traps, how they grow with the player, and the cooldowns of caves and trips.</summary>
internal sealed class EnemySettings
{
    [Serialized] internal List<EnemyDescriptor> _enemies = [];
    [Serialized] internal List<EnemyClassIntValueDescriptor> _enemyClassKillXP = [];
    [Serialized] internal float _caveCooldown = 60f;
    [Serialized] internal bool _isCaveSkipTimerEnable = true;
    [Serialized] internal float _distantIslandCooldown = 60f;
    [Serialized] internal bool _isShipSkipTimerEnable = true;
    [Serialized] internal float _respawnEnemyTime = -1f; // 0 or less: the dead stay dead
    [Serialized] internal float _krakenBossHealth = 10000f;
    [Serialized] internal float _krakenBossTentacleHealth = 1000f;
    [Serialized] internal float _krakenBossTentacleDamage = 10f;
    [Serialized] internal List<GrenadeDescriptor> _grenades = [];
    [Serialized] internal bool _attackedEnemyPushOff;
    [Serialized] internal bool _enemyVoidZones = true; // mark the ground before an attack
    [Serialized] internal bool _storeEnemyStateWithoutDeath = true; // a cave left alive remembers its enemies' health
    [Serialized] internal List<DungeonTrapDescriptor> _traps = [];
    /// <summary>
    /// Shared by enemies and traps alike, so a change here shifts the balance of both; a single one
    /// is tuned by its own difficulty multiplier.
    /// </summary>
    [Serialized] internal LevelBoostSet _levelBoostSet = new();
    [Serialized] internal List<int> _specialRaidEnemyLevelSet = []; // the enemy level index of each raid level

    internal List<EnemyDescriptor> Enemies => _enemies;
    internal List<EnemyClassIntValueDescriptor> EnemyClassKillXP => _enemyClassKillXP;
    internal float CaveCooldown => _caveCooldown;
    internal bool IsCaveSkipTimerEnable => _isCaveSkipTimerEnable;
    internal float DistantIslandCooldown => _distantIslandCooldown;
    internal bool IsShipSkipTimerEnable => _isShipSkipTimerEnable;
    internal float RespawnEnemyTime => _respawnEnemyTime;
    internal float KrakenBossHealth => _krakenBossHealth;
    internal float KrakenBossTentacleHealth => _krakenBossTentacleHealth;
    internal float KrakenBossTentacleDamage => _krakenBossTentacleDamage;
    internal bool AttackedEnemyPushOff => _attackedEnemyPushOff;
    internal bool EnemyVoidZones => _enemyVoidZones;
    internal bool StoreEnemyStateWithoutDeath => _storeEnemyStateWithoutDeath;
    internal LevelBoostSet LevelBoostSet => _levelBoostSet;
    internal List<int> SpecialRaidEnemyLevelSet => _specialRaidEnemyLevelSet;

    /// <summary>
    /// A class without an entry pays no XP, just like one entered with 0.
    /// </summary>
    internal int GetEnemyKillXP(AIEnemyClass enemyClass) =>
        _enemyClassKillXP.FindBy(enemyClass, xp => xp._enemyClass)?._value ?? 0;

    internal EnemyDescriptor? GetEnemyDescriptor(AIEnemyType enemyType) => _enemies.FindBy(enemyType, enemy => enemy._type);

    /// <summary>
    /// Never needs a null check for a grenade that is not listed: Create supplies a descriptor.
    /// Nothing here adds that one to _grenades, so FindGrenadeDescriptor still returns null for the
    /// type afterwards.
    /// </summary>
    internal GrenadeDescriptor GetGrenadeDescriptor(BulletType type) =>
        FindGrenadeDescriptor(type) ?? GrenadeDescriptor.Create(type);

    /// <summary>
    /// For callers that must know whether the grenade is really configured; GetGrenadeDescriptor
    /// hides that difference.
    /// </summary>
    internal GrenadeDescriptor? FindGrenadeDescriptor(BulletType type) => _grenades.FindBy(type, grenade => grenade._type);

    internal DungeonTrapDescriptor? GetDangeonTrapDescriptor(DungeonTrapType type) => _traps.FindBy(type, trap => trap._type);

    /// <summary>
    /// Turns a raid level index into an enemy level index; both count from 0. With the set 4, 9,
    /// 15, raid index 1 gives enemy level index 9. The 0 is the fallback handed to AtClamped.
    /// </summary>
    internal int GetSpecialRaidEnemyLevelIndex(int specialRaidLevelIndex) =>
        _specialRaidEnemyLevelSet.AtClamped(specialRaidLevelIndex, 0);
}
