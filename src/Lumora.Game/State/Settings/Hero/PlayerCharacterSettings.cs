/*
 * Holds the hero's configuration and looks up its parts by weapon id, action, damage type, ability
 * or level. Lookups without a match return null, an empty list or a fixed default, so callers can
 * ask for entries that were never configured. Two methods do more than search:
 * GetPlayerCharacterDescriptor picks between the stored values and a slowed copy according to the
 * save data, and GetLevelUpRewards mixes fixed rewards with random runes. The revive lists are
 * only stored here; GameSettings indexes them and supplies their fallbacks.
 */
using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>The hero: weapons, abilities, levels, death and revival.</summary>
internal sealed class PlayerCharacterSettings
{
    [Serialized] internal List<WeaponDescriptor> _weaponDescriptors = [];
    [Serialized] internal List<WeaponActionDescriptor> _weaponActionDescriptors = [];
    /// <summary>
    /// Callers get this object itself unless the hero is slowed, when each call builds a fresh
    /// copy. A value set on that copy is gone at the next call, while one set on this object lasts.
    /// </summary>
    [Serialized] internal PlayerCharacterDescriptor _playerCharacterDescriptor = new();
    [Serialized] internal LevelBoost _playerProgressBoost = new();
    [Serialized] internal List<LevelUpRewards> _levelUpRewards = [];
    [Serialized] internal float _boatExitDelay = 1f;
    [Serialized] internal List<ResourceType> _resourceTypesToDropWithDeath = [];
    [Serialized] internal float _resourceTypesToDropWithDeathValue = 0.1f; // the share lost in a cave
    /// <summary>
    /// These lists run in parallel and may differ in length, because each is read with its own
    /// fallback.
    /// </summary>
    [Serialized] internal List<bool> _allowRevive = []; // the five revive lists are indexed by BattleAreaType
    [Serialized] internal List<bool> _reviveAdsButtonEnabled = [];
    [Serialized] internal List<float> _reviveTimer = [];
    [Serialized] internal List<bool> _reviveResourceButtonEnabled = [];
    [Serialized] internal List<ResourceSet> _reviveResourceButtonPrice = [];
    [Serialized, JsonIgnore] internal SpritePath _abitityAtackSpriteAtlas; // one sprite per ability name
    [Serialized] internal List<AbilityAttackDescriptor> _abilityAttackDescriptors = [];
    [Serialized] internal List<DamageTypeDescriptor> _damageTypeDescriptors = [];
    [Serialized] internal float _abitityChargeValue = 100f;
    [Serialized] internal float _abitityChargeStep = 1f; // per hit, unless charging is automatic
    [Serialized] internal bool _autoChargeAbitity = true;
    [Serialized] internal float _curseDeathChance = 0.25f;
    [Serialized] internal float _doomDeathChance = 0.25f;
    [Serialized] internal float _invulnerabilityTimeout = 60f;
    [Serialized] internal float _vampirismValue = 0.25f; // the share of the victim's health that heals
    [Serialized] internal LevelBoostSet _levelBoostSet = new();
    [Serialized] internal List<BackpackFilterDescriptor> _backpackFilters = [];

    internal List<WeaponDescriptor> WeaponDescriptors => _weaponDescriptors;
    internal float BoatExitDelay => _boatExitDelay;
    internal List<ResourceType> ResourceTypesToDropWithDeath => _resourceTypesToDropWithDeath;
    internal float ResourceTypesToDropWithDeathValue => _resourceTypesToDropWithDeathValue;
    internal List<bool> AllowRevive => _allowRevive;
    internal List<bool> ReviveAdsButtonEnabled => _reviveAdsButtonEnabled;
    internal List<float> ReviveTimer => _reviveTimer;
    internal List<bool> ReviveResourceButtonEnabled => _reviveResourceButtonEnabled;
    internal List<ResourceSet> ReviveResourceButtonPrice => _reviveResourceButtonPrice;
    internal float AbilityChargeValue => _abitityChargeValue;
    internal float AbilityChargeStep => _abitityChargeStep;
    internal bool AutoChargeAbility => _autoChargeAbitity;
    internal float CurseDeathChance => _curseDeathChance;
    internal float DoomDeathChance => _doomDeathChance;
    internal float InvulnerabilityTimeout => _invulnerabilityTimeout;
    internal float VampirismValue => _vampirismValue;
    internal LevelBoostSet LevelBoostSet => _levelBoostSet;

    internal LevelBoost GetPlayerProgressBoost() => _playerProgressBoost;
    internal List<WeaponActionDescriptor> GetWeaponActionDescriptors() => _weaponActionDescriptors;
    internal List<AbilityAttackDescriptor> GetAbilityDescriptors() => _abilityAttackDescriptors;
    internal List<DamageTypeDescriptor> GetDamageTypeDescriptors() => _damageTypeDescriptors;

    /// <summary>
    /// Returns the shared descriptor, so SetID on the result changes the key that later searches
    /// compare with.
    /// </summary>
    internal WeaponDescriptor? GetWeaponDescriptor(string? id) => _weaponDescriptors.FindBy(id, weapon => weapon._id);

    /// <summary>The hero's values as they are now: carrying animals can slow the hero down.</summary>
    internal PlayerCharacterDescriptor GetPlayerCharacterDescriptor() =>
        GameSettings.Instance.AllowHoldingAnimalsModifySpeed && GameSaveData.NullableInstance?.IsHoldingAnimal == true
            ? _playerCharacterDescriptor.GetReducedValues(GameSettings.Instance.HoldingAnimalSpeedReductionPercent)
            : _playerCharacterDescriptor;

    /// <summary>
    /// An action without a descriptor swings through 45 degrees. A configured angle of 0 is kept,
    /// since only a failed search gives null.
    /// </summary>
    internal float GetWeaponAttackAngle(CharacterAction action) =>
        _weaponActionDescriptors.FindBy(action, swing => swing._action)?._attackAngle ?? 45f;

    /// <summary>
    /// Null means that no colour is configured for this type, which differs from the white that a
    /// descriptor starts with; the caller chooses what to show then.
    /// </summary>
    internal Color32? GetDamageColor(DamageType damageType) =>
        _damageTypeDescriptors.FindBy(damageType, d => d._damageType)?._color;

    internal AbilityAttackDescriptor? GetAbilityDescriptor(AbilityAttackType type) =>
        _abilityAttackDescriptors.FindBy(type, ability => ability._type);

    /// <summary>
    /// The enum member's name is the sprite's name in the atlas, so renaming a member means
    /// renaming its sprite too.
    /// </summary>
    internal Sprite? GetAbilityIcon(AbilityAttackType type) => _abitityAtackSpriteAtlas[type.ToString()].Load();

    /// <summary>
    /// A match returns the configured list itself, while an unknown filter gives a new empty list.
    /// Treat the result as read-only, since edits would reach the settings in one case and vanish
    /// in the other.
    /// </summary>
    internal List<ResourceType> GetBackpackFilterResources(BackpackFilter.Type type) =>
        _backpackFilters.FindBy(type, filter => filter._type)?._resources ?? [];

    internal List<ResourcePrice> GetLevelUpRewards(int level)
    {
        // No row for the level means no rewards at all, neither fixed ones nor runes.
        if (_levelUpRewards.RowForLevel(level, rewards => rewards._level) is not { } row)
            return [];

        // Kinds with a count below 1 are dropped, so the result has no empty rune rewards: counts
        // of 2, 0 and 1 add two entries. The runes are drawn anew on each call, so a caller that
        // shows the rewards and then grants them must keep one result.
        var runes = ResourceExtensions.GetRandomRunesSet(row._runes).Where(rune => rune.Value >= 1);
        // Builds a new list, fixed rewards first, so that the runes are not added to the
        // configured row.
        return [.. row._rewards, .. runes.Select(rune => new ResourcePrice(rune.Key, rune.Value))];
    }
}
