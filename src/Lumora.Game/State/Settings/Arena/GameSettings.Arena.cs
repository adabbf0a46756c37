/*
 * Makes the arena values readable from GameSettings by forwarding each one to _arenaSettings,
 * without caching or checks. A reward request travels from here to ArenaSettings.GetArenaReward
 * and on to ArenaRewardSetup, which may come back through GameSettings.Instance for the sphere
 * weights. That instance therefore has to be in place before rewards are rolled. A new arena value
 * needs both its field in ArenaSettings and its forwarder here.
 */
namespace Lumora.State;

internal sealed partial class GameSettings
{
    internal ArenaRewardSetup DefaultArenaReward => _arenaSettings.DefaultArenaReward;
    internal ArenaRewardSetup BaseGlyphArenaReward => _arenaSettings.BaseGlyphArenaReward;
    internal ArenaRewardSetup SpecialGlyphArenaReward => _arenaSettings.SpecialGlyphArenaReward;
    internal bool EnableBonusLoot => _arenaSettings.EnableBonusLoot;
    internal LootSetup BonusLootSetup => _arenaSettings.BonusLootSetup;
    internal float ArenaScoreValue => _arenaSettings.ArenaScoreValue;
    internal float ArenaEnemyRespawnTime => _arenaSettings.ArenaEnemyRespawnTime;
    internal List<string> ArenaLevelList => _arenaSettings.ArenaLevelList;
    /// <summary>
    /// The live list of the settings: shuffle or shorten a copy, or later runs see the change.
    /// </summary>
    internal List<ArenaRoomSet> ArenaRoomSets => _arenaSettings.ArenaRoomSets;
    internal List<int> ArenaRoomDifficulty => _arenaSettings.ArenaRoomDifficulty;
    internal List<ArenaRoomSet> FirstArenaRoomSets => _arenaSettings.FirstArenaRoomSets;
    internal List<int> FirstArenaRoomDifficulty => _arenaSettings.FirstArenaRoomDifficulty;
    internal List<CaveGenerator.EnemyClassDescriptor> EnemyClasses => _arenaSettings.EnemyClasses;
    internal List<AIEnemyClass> ArenaBossCompanionClasses => _arenaSettings.ArenaBossCompanionClasses;
    internal int ArenaBossCompanionCount => _arenaSettings.ArenaBossCompanionCount;
    internal int PotionsForReward => _arenaSettings.PotionsForReward;
    internal float PotionRewardCooldown => _arenaSettings.PotionRewardCooldown;
    internal int PotionsSmallPack => _arenaSettings.PotionsSmallPack;
    internal ResourcePrice PotionsSmallPackPrice => _arenaSettings.PotionsSmallPackPrice;
    internal int PotionsBigPack => _arenaSettings.PotionsBigPack;
    internal ResourcePrice PotionsBigPackPrice => _arenaSettings.PotionsBigPackPrice;
    internal SphereChanceData[] SphereRebornData => _arenaSettings.SphereRebornData;
    internal SphereChanceData[] SphereDropData => _arenaSettings.SphereDropData;
    internal float[] FakeSpheresFromShardsOdds => _arenaSettings.FakeSpheresFromShardsOdds;
    internal int MultiSphereRebornCount => _arenaSettings.MultiSphereRebornCount;
    internal List<ResourceSet> RebornPrice => _arenaSettings.RebornPrice;
    internal List<ResourceSet> RebornPriceX10 => _arenaSettings.RebornPriceX10;
    internal int OrbsShardsForReward => _arenaSettings.OrbsShardsForReward;
    internal float OrbsShardsRewardCooldown => _arenaSettings.OrbsShardsRewardCooldown;
    internal int OrbsShardsSmallPack => _arenaSettings.OrbsShardsSmallPack;
    internal ResourcePrice OrbsShardsSmallPackPrice => _arenaSettings.OrbsShardsSmallPackPrice;
    internal int OrbsShardsBigPack => _arenaSettings.OrbsShardsBigPack;
    internal ResourcePrice OrbsShardsBigPackPrice => _arenaSettings.OrbsShardsBigPackPrice;
    internal int RecommendedLevel => _arenaSettings.RecommendedLevel;
    internal int HeroRaidsArenaLevelIndexToUnlock => _arenaSettings.HeroRaidsArenaLevelIndexToUnlock;
    /// <summary>
    /// Reads DefaultWeapon under a longer name, since here it stands among the settings of the
    /// whole game; a search for either name alone misses half of the uses.
    /// </summary>
    internal string DefaultArenaWeapon => _arenaSettings.DefaultWeapon;
    internal bool Is7GlyphsEnabled => _arenaSettings.Is7GlyphsEnabled;
    /// <summary>
    /// Both counts are ints, so swapped arguments still compile: GetArenaReward(2, 1) means two
    /// common glyphs and one special glyph.
    /// </summary>
    internal ArenaReward GetArenaReward(int commonGlyphs, int specialGlyphs) =>
        _arenaSettings.GetArenaReward(commonGlyphs, specialGlyphs);
    internal int GetSpheresMergeCountFor(ResourceType sphereType) => _arenaSettings.GetSpheresMergeCountFor(sphereType);
    internal float GetArenaScore(AIEnemyClass enemyClass) => _arenaSettings.GetArenaScore(enemyClass);
    /// <summary>
    /// Null when no set has the name, and spelled differently from the method it calls.
    /// </summary>
    internal ArenaEmemySet? GetArenaEnemySet(string? name) => _arenaSettings.GetArenaEmemySet(name);
    /// <summary>
    /// The tier counts from 1, not 0: ChunkDifficulty takes one off to reach its array.
    /// </summary>
    internal int GetChunkDifficulty(CaveChunkType type, int tier) => _arenaSettings.GetChunkDifficulty(type, tier);
    internal int GetChunkWaveCount(EnemyLevelMode enemyLevelMode) => _arenaSettings.GetChunkWaveCount(enemyLevelMode);
    internal AbilityAttackType GetAbilityDemo(int index) => _arenaSettings.GetAbilityDemo(index);

    /// <summary>
    /// Returns the same array as the SphereRebornData property, so a change made through one shows
    /// in the other.
    /// </summary>
    internal SphereChanceData[] GetSphereRebornData() => _arenaSettings.SphereRebornData;
    /// <summary>
    /// ArenaRewardSetup calls this form when it draws a sphere without a saved game, so it has to
    /// stay in step with the SphereDropData property.
    /// </summary>
    internal SphereChanceData[] GetSphereDropData() => _arenaSettings.SphereDropData;
    /// <summary>
    /// Depends on a set with exactly this name in the arena settings; if it is renamed or removed
    /// there, the result is null and no other set is tried.
    /// </summary>
    internal ArenaEmemySet? GetDefaultArenaEnemySet() => GetArenaEnemySet("Cave G_Simple");
}
