/*
 * Gives the game one place to ask about enemies, cave and island cooldowns, the kraken boss,
 * grenades and dungeon traps. Every member passes straight through to _enemySettings, the group
 * declared with the other groups of this partial class, and keeps no state or logic of its own. A
 * change to how a value is found therefore belongs in that group, while a new value needs a
 * forwarder here to be reachable in the same way.
 */
namespace Lumora.State;

internal sealed partial class GameSettings
{
    internal List<EnemyDescriptor> Enemies => _enemySettings.Enemies;
    internal List<EnemyClassIntValueDescriptor> EnemyClassKillXP => _enemySettings.EnemyClassKillXP;
    internal float CaveCooldown => _enemySettings.CaveCooldown;
    internal bool IsCaveSkipTimerEnable => _enemySettings.IsCaveSkipTimerEnable;
    internal float DistantIslandCooldown => _enemySettings.DistantIslandCooldown;
    internal bool IsShipSkipTimerEnable => _enemySettings.IsShipSkipTimerEnable;
    internal float RespawnEnemyTime => _enemySettings.RespawnEnemyTime;
    internal float KrakenBossHealth => _enemySettings.KrakenBossHealth;
    internal float KrakenBossTentacleHealth => _enemySettings.KrakenBossTentacleHealth;
    internal float KrakenBossTentacleDamage => _enemySettings.KrakenBossTentacleDamage;
    internal bool AttackedEnemyPushOff => _enemySettings.AttackedEnemyPushOff;
    internal bool EnemyVoidZones => _enemySettings.EnemyVoidZones;
    internal bool StoreEnemyStateWithoutDeath => _enemySettings.StoreEnemyStateWithoutDeath;
    internal LevelBoostSet EnemyLevelBoostSet => _enemySettings.LevelBoostSet;
    internal List<int> SpecialRaidEnemyLevelSet => _enemySettings.SpecialRaidEnemyLevelSet;
    internal int GetEnemyKillXP(AIEnemyClass enemyClass) => _enemySettings.GetEnemyKillXP(enemyClass);
    internal EnemyDescriptor? GetEnemyDescriptor(AIEnemyType enemyType) => _enemySettings.GetEnemyDescriptor(enemyType);
    /// <summary>
    /// The result is declared non-null, so a caller that has to tell whether a descriptor exists
    /// should use FindGrenadeDescriptor, whose result may be null.
    /// </summary>
    internal GrenadeDescriptor GetGrenadeDescriptor(BulletType type) => _enemySettings.GetGrenadeDescriptor(type);
    internal GrenadeDescriptor? FindGrenadeDescriptor(BulletType type) => _enemySettings.FindGrenadeDescriptor(type);
    internal DungeonTrapDescriptor? GetDangeonTrapDescriptor(DungeonTrapType type) =>
        _enemySettings.GetDangeonTrapDescriptor(type);
    internal int GetSpecialRaidEnemyLevelIndex(int specialRaidLevelIndex) =>
        _enemySettings.GetSpecialRaidEnemyLevelIndex(specialRaidLevelIndex);
}
