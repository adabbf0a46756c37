/*
 * Holds the arena, raid and hub shop values and answers questions about them. Rewards come from
 * three ArenaRewardSetup ranges, rolled and summed by GetArenaReward; the other methods look up an
 * entry by class, type or name, or pick one by index. Each lookup has its own answer for a missing
 * entry, such as 0, null or None. The properties hand out the lists and arrays themselves, not
 * copies, so a caller that changes one changes the settings for everybody.
 */
namespace Lumora.State;

/// <summary>Arenas and raids: their layouts, enemies and rewards, and the shops of the hub.</summary>
internal sealed class ArenaSettings
{
    [Serialized] internal ArenaRewardSetup _defaultArenaReward = new(); // rolled once per run
    [Serialized] internal ArenaRewardSetup _baseGlyphArenaReward = new(); // once per common glyph
    [Serialized] internal ArenaRewardSetup _specialGlyphArenaReward = new(); // once per special glyph
    [Serialized] internal bool _enableBonusLoot = true;
    [Serialized] internal LootSetup _bonusLootSetup = new();
    [Serialized] internal List<ResourceIntPair> _spheresMergeData = []; // how many merge into one of the next kind
    [Serialized] internal List<EnemyClassFloatValueDescriptor> _enemyClassArenaScore = [];
    [Serialized] internal float _arenaScoreValue = 1000f;
    [Serialized] internal float _arenaEnemyRespawnTime = 60f;
    [Serialized] internal List<string> _arenaLevelList = [];
    [Serialized] internal List<ArenaRoomSet> _arenaRoomSets = []; // drawn at random once the first ones are used up
    [Serialized] internal List<int> _arenaRoomDifficulty = []; // the tier of each room in turn
    [Serialized] internal List<ArenaRoomSet> _firstArenaRoomSets = [];
    [Serialized] internal List<int> _firstArenaRoomDifficulty = [];
    /// <summary>
    /// Looked up by _name, so a renamed set is no longer found under its old name.
    /// GameSettings.GetDefaultArenaEnemySet asks for one fixed name.
    /// </summary>
    [Serialized] internal List<ArenaEmemySet> _ememySets = [];
    [Serialized] internal List<CaveGenerator.EnemyClassDescriptor> _enemyClasses = [];
    [Serialized] internal List<ChunkDifficulty> _chunkDifficulties = [];
    [Serialized] internal List<AIEnemyClass> _arenaBossCompanionClasses = [];
    [Serialized] internal int _specialRaidWaweCount = 3;
    [Serialized] internal int _arenaBossCompanionCount = 4;
    [Serialized] internal int _potionsForReward = 1;
    [Serialized] internal float _potionRewardCooldown = 360f;
    [Serialized] internal int _potionsSmallPack = 1;
    [Serialized] internal ResourcePrice _potionsSmallPackPrice;
    [Serialized] internal int _potionsBigPack = 3;
    [Serialized] internal ResourcePrice _potionsBigPackPrice;
    [Serialized] internal SphereChanceData[] _sphereRebornData = [];
    /// <summary>
    /// ArenaRewardSetup draws from these by weight when there is no saved game to supply the next
    /// sphere, so only the proportions count: weights 3 and 1 give the first sphere three times in
    /// four.
    /// </summary>
    [Serialized] internal SphereChanceData[] _sphereDropData = [];
    /// <summary>
    /// A list of its own: nothing here computes it from the weights in _sphereDropData, so changing
    /// those leaves these numbers as they are.
    /// </summary>
    [Serialized] internal float[] _fakeSpheresFromShardsOdds = []; // what the odds screen shows
    [Serialized] internal int _multiSphereRebornCount = 10;
    [Serialized] internal List<ResourceSet> _rebornPrice = [];
    [Serialized] internal List<ResourceSet> _rebornPriceX10 = [];
    [Serialized] internal int _orbsShardsForReward = 25;
    [Serialized] internal float _orbsShardsRewardCooldown = 360f;
    [Serialized] internal int _orbsShardsSmallPack = 125;
    [Serialized] internal ResourcePrice _orbsShardsSmallPackPrice;
    [Serialized] internal int _orbsShardsBigPack = 600;
    [Serialized] internal ResourcePrice _orbsShardsBigPackPrice;
    [Serialized] internal List<AbilityAttackType> _abilityDemoList = [];
    [Serialized] internal int _recommendedLevel = 20; // for hero raids
    [Serialized] internal int _heroRaidsArenaLevelIndexToUnlock = 2;
    [Serialized] internal string _defaultWeapon = "steel_sword_new";
    [Serialized] internal bool _is7GlyphsEnabled = true;

    internal ArenaRewardSetup DefaultArenaReward => _defaultArenaReward;
    internal ArenaRewardSetup BaseGlyphArenaReward => _baseGlyphArenaReward;
    internal ArenaRewardSetup SpecialGlyphArenaReward => _specialGlyphArenaReward;
    internal bool EnableBonusLoot => _enableBonusLoot;
    internal LootSetup BonusLootSetup => _bonusLootSetup;
    internal float ArenaScoreValue => _arenaScoreValue;
    internal float ArenaEnemyRespawnTime => _arenaEnemyRespawnTime;
    internal List<string> ArenaLevelList => _arenaLevelList;
    internal List<ArenaRoomSet> ArenaRoomSets => _arenaRoomSets;
    internal List<int> ArenaRoomDifficulty => _arenaRoomDifficulty;
    internal List<ArenaRoomSet> FirstArenaRoomSets => _firstArenaRoomSets;
    internal List<int> FirstArenaRoomDifficulty => _firstArenaRoomDifficulty;
    internal List<CaveGenerator.EnemyClassDescriptor> EnemyClasses => _enemyClasses;
    internal List<AIEnemyClass> ArenaBossCompanionClasses => _arenaBossCompanionClasses;
    internal int ArenaBossCompanionCount => _arenaBossCompanionCount;
    internal int PotionsForReward => _potionsForReward;
    internal float PotionRewardCooldown => _potionRewardCooldown;
    internal int PotionsSmallPack => _potionsSmallPack;
    internal ResourcePrice PotionsSmallPackPrice => _potionsSmallPackPrice;
    internal int PotionsBigPack => _potionsBigPack;
    internal ResourcePrice PotionsBigPackPrice => _potionsBigPackPrice;
    internal SphereChanceData[] SphereRebornData => _sphereRebornData;
    internal SphereChanceData[] SphereDropData => _sphereDropData;
    internal float[] FakeSpheresFromShardsOdds => _fakeSpheresFromShardsOdds;
    internal int MultiSphereRebornCount => _multiSphereRebornCount;
    internal List<ResourceSet> RebornPrice => _rebornPrice;
    internal List<ResourceSet> RebornPriceX10 => _rebornPriceX10;
    internal int OrbsShardsForReward => _orbsShardsForReward;
    internal float OrbsShardsRewardCooldown => _orbsShardsRewardCooldown;
    internal int OrbsShardsSmallPack => _orbsShardsSmallPack;
    internal ResourcePrice OrbsShardsSmallPackPrice => _orbsShardsSmallPackPrice;
    internal int OrbsShardsBigPack => _orbsShardsBigPack;
    internal ResourcePrice OrbsShardsBigPackPrice => _orbsShardsBigPackPrice;
    internal int RecommendedLevel => _recommendedLevel;
    internal int HeroRaidsArenaLevelIndexToUnlock => _heroRaidsArenaLevelIndexToUnlock;
    internal string DefaultWeapon => _defaultWeapon;
    internal bool Is7GlyphsEnabled => _is7GlyphsEnabled;

    /// <summary>
    /// Sums one default roll and one further roll per glyph. With 2 common glyphs and 1 special
    /// glyph that is 1 + 2 + 1 = 4 rolls, and their spheres, dust and runes all add up. A count of
    /// 0 or less adds no roll. Each call rolls again, so keep the result if the same reward has to
    /// be both shown and paid.
    /// </summary>
    internal ArenaReward GetArenaReward(int commonGlyphs, int specialGlyphs)
    {
        // GenerateReward builds a new object, so the glyph rolls can be added to it without
        // touching the settings.
        var reward = _defaultArenaReward.GenerateReward();
        // Rolled inside the loop, so each glyph gets its own amounts; one roll multiplied by the
        // glyph count would have a much wider spread.
        for (var i = 0; i < commonGlyphs; i++)
            reward.Add(_baseGlyphArenaReward.GenerateReward());
        for (var i = 0; i < specialGlyphs; i++)
            reward.Add(_specialGlyphArenaReward.GenerateReward());
        return reward;
    }

    /// <summary>
    /// Expects an entry for the type in _spheresMergeData: unlike the score and difficulty lookups,
    /// this one names no fallback.
    /// </summary>
    internal int GetSpheresMergeCountFor(ResourceType sphereType) =>
        _spheresMergeData.FindBy(sphereType, merge => merge.Type).Value;

    /// <summary>
    /// A class without an entry scores 0, the same as a class entered with 0.
    /// </summary>
    internal float GetArenaScore(AIEnemyClass enemyClass) =>
        _enemyClassArenaScore.FindBy(enemyClass, score => score._enemyClass)?._value ?? 0f;

    /// <summary>
    /// Returns null when no set has the name, so callers must handle an arena without enemies.
    /// </summary>
    internal ArenaEmemySet? GetArenaEmemySet(string? name) => _ememySets.FindBy(name, set => set._name);

    /// <summary>
    /// Falls back in two steps. A kind of room without an entry borrows the first entry's tier 1
    /// difficulty, whatever tier was asked for; with no entries at all the result is 0. Only a
    /// missing entry triggers this: a room whose own difficulty is 0 keeps it. For a listed room
    /// with difficulties 5, 8 and 12, tier 2 gives 8.
    /// </summary>
    internal int GetChunkDifficulty(CaveChunkType type, int tier) =>
        _chunkDifficulties.FindBy(type, chunk => chunk._type)?.GetDifficulty(tier)
        ?? _chunkDifficulties.FirstOrDefault()?.GetDifficulty(1)
        ?? 0;

    /// <summary>
    /// Only special raids take their wave count from the settings; every other mode has one wave.
    /// </summary>
    internal int GetChunkWaveCount(EnemyLevelMode enemyLevelMode) =>
        enemyLevelMode == EnemyLevelMode.SpecialRaid ? _specialRaidWaweCount : 1;

    /// <summary>
    /// Wraps the index round the list, so callers can keep counting up. With 5 demos, index 7 gives
    /// entry 2, and so does -7, because the sign is dropped after the remainder. That order
    /// matters: Math.Abs throws on int.MinValue, while a remainder is always smaller than the
    /// count. The check for an empty list comes first because a remainder by 0 throws.
    /// </summary>
    internal AbilityAttackType GetAbilityDemo(int index) =>
        _abilityDemoList.Count == 0 ? AbilityAttackType.None : _abilityDemoList[Math.Abs(index % _abilityDemoList.Count)];
}
