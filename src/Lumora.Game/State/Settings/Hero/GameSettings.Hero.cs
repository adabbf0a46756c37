/*
 * Gives callers one entry point to the hero, pet, backpack and healing settings, by forwarding to
 * four settings objects. The plain list properties hand back the very lists those objects hold, so
 * a caller that edits one edits the settings. The revive methods work in two steps:
 * GetCurrentDungeonType turns the running location and session into a BattleAreaType, and that
 * value then picks the entry in the parallel revive lists of PlayerCharacterSettings. Conversions
 * between XP and level go through PlayerLevelBoostSet.
 */
namespace Lumora.State;

internal sealed partial class GameSettings
{
    internal List<WeaponDescriptor> WeaponDescriptors => _playerCharacterSettings.WeaponDescriptors;
    internal float BoatExitDelay => _playerCharacterSettings.BoatExitDelay;
    internal List<ResourceType> ResourceTypesToDropWithDeath => _playerCharacterSettings.ResourceTypesToDropWithDeath;
    internal float ResourceTypesToDropWithDeathValue => _playerCharacterSettings.ResourceTypesToDropWithDeathValue;
    internal float AbilityChargeValue => _playerCharacterSettings.AbilityChargeValue;
    internal float AbilityChargeStep => _playerCharacterSettings.AbilityChargeStep;
    internal bool AutoChargeAbility => _playerCharacterSettings.AutoChargeAbility;
    internal float CurseDeathChance => _playerCharacterSettings.CurseDeathChance;
    internal float DoomDeathChance => _playerCharacterSettings.DoomDeathChance;
    internal float InvulnerabilityTimeout => _playerCharacterSettings.InvulnerabilityTimeout;
    internal float VampirismValue => _playerCharacterSettings.VampirismValue;
    internal LevelBoostSet PlayerLevelBoostSet => _playerCharacterSettings.LevelBoostSet;
    /// <summary>
    /// This is the shared LevelBoost object and not a copy, unlike GetPlayerCharacterDescriptor
    /// below, which may build a new descriptor for the call.
    /// </summary>
    internal LevelBoost GetPlayerProgressBoost() => _playerCharacterSettings.GetPlayerProgressBoost();
    internal List<WeaponActionDescriptor> GetWeaponActionDescriptors() => _playerCharacterSettings.GetWeaponActionDescriptors();
    internal List<AbilityAttackDescriptor> GetAbilityDescriptors() => _playerCharacterSettings.GetAbilityDescriptors();
    internal List<DamageTypeDescriptor> GetDamageTypeDescriptors() => _playerCharacterSettings.GetDamageTypeDescriptors();
    internal WeaponDescriptor? GetWeaponDescriptor(string? id) => _playerCharacterSettings.GetWeaponDescriptor(id);
    internal PlayerCharacterDescriptor GetPlayerCharacterDescriptor() => _playerCharacterSettings.GetPlayerCharacterDescriptor();
    internal float GetWeaponAttackAngle(CharacterAction action) => _playerCharacterSettings.GetWeaponAttackAngle(action);
    internal Color32? GetDamageColor(DamageType damageType) => _playerCharacterSettings.GetDamageColor(damageType);
    internal AbilityAttackDescriptor? GetAbilityDescriptor(AbilityAttackType type) =>
        _playerCharacterSettings.GetAbilityDescriptor(type);
    internal Sprite? GetAbilityIcon(AbilityAttackType type) => _playerCharacterSettings.GetAbilityIcon(type);
    internal List<ResourceType> GetBackpackFilterResources(BackpackFilter.Type type) =>
        _playerCharacterSettings.GetBackpackFilterResources(type);
    internal List<ResourcePrice> GetLevelUpRewards(int level) => _playerCharacterSettings.GetLevelUpRewards(level);

    internal bool UseFirstPetForFree => _petSettings.UseFirstPetForFree;
    internal bool IsPetAtBattleZoneEnabled => _petSettings.IsPetAtBattleZoneEnabled;
    internal bool IsPetAtHomeZoneEnabled => _petSettings.IsPetAtHomeZoneEnabled;
    internal bool IsPetAtArenaZoneEnabled => _petSettings.IsPetAtArenaZoneEnabled;
    internal bool IsPetAtHUBZoneEnabled => _petSettings.IsPetAtHUBZoneEnabled;
    internal float SlowdownPetNearEnemyRadius => _petSettings.SlowdownPetNearEnemyRadius;
    internal List<CharacterPetType> CharacterPetOrder => _petSettings.CharacterPetOrder;
    internal bool CanSwitchActivePet => _petSettings.CanSwitchActivePet;
    internal CharacterPetFreeRule CharacterPetFreeRule => _petSettings.CharacterPetFreeRule;
    internal CharacterPetType AutoEquipPetType => _petSettings.AutoEquipPetType;
    internal float PetOfferTime => _petSettings.PetOfferTime;
    internal float PetCooldownTime => _petSettings.PetCooldownTime;
    internal PetContentDescriptor? GetPetContentDescriptor(CharacterPetType type) => _petSettings.GetPetContentDescriptor(type);
    internal float GetPetSpeed(CharacterPetType type) => _petSettings.GetPetSpeed(type);
    internal CharacterPetType GetPetOverride(CharacterPetType type, int id) => _petSettings.GetPetOverride(type, id);

    internal int BackpackOfferTime => _backpackSettings.BackpackOfferTime;
    internal int BackpackCooldownTime => _backpackSettings.BackpackCooldownTime;
    internal BackpackType FirstBackpackOfferType => _backpackSettings.FirstBackpackOfferType;
    internal List<BackpackType> BackpackOrder => _backpackSettings.BackpackOrder;
    internal int AdditionalBackpackSize => _backpackSettings.AdditionalBackpackSize;
    internal int GetBackpackExtendedCapacityStep(int level) => _backpackSettings.GetBackpackExtendedCapacityStep(level);
    internal Sprite? GetBackPackOfferIconSmall(BackpackType type) => _backpackSettings.GetBackPackOfferIconSmall(type);

    internal float HeahthResourceSpawnChance => _healingSettings.HeahthResourceSpawnChance;
    internal float HeahthResourceHealValue => _healingSettings.HeahthResourceHealValue;
    internal float HealingFountainTimer => _healingSettings.HealingFountainTimer;
    internal bool HealingFountainForVideo => _healingSettings.HealingFountainForVideo;
    internal bool FirstHealingFountainForFree => _healingSettings.FirstHealingFountainForFree;

    /// <summary>
    /// Both conversions read the same LevelBoostSet, so levels and XP stay in step when that set is
    /// edited.
    /// </summary>
    internal int GetPlayerLevelForXP(int xp) => PlayerLevelBoostSet.GetLevelForXP(xp);
    internal int GetXPForPlayerLevel(int playerLevel) => PlayerLevelBoostSet.GetXpForLevel(playerLevel);

    /// <summary>
    /// Reads the live state through the nullable instances, so it also answers when nothing is
    /// running. Without a location the arena test is false and the result is Dungeon; in an arena
    /// without a session the mode test is false and the result is Raid.
    /// </summary>
    internal BattleAreaType GetCurrentDungeonType() => DungeonTypeIdx(
        isRaid: Location.NullableInstance is { IsArena: true },
        isHeroRaid: GameSession.NullableInstance?.SessionParameters.EnemyLevelMode == EnemyLevelMode.SpecialRaid);

    /// <summary>
    /// The raid test comes first, so isHeroRaid counts only inside a raid: (false, true) gives
    /// Dungeon, (true, true) gives HeroRaid and (true, false) gives Raid.
    /// </summary>
    internal BattleAreaType DungeonTypeIdx(bool isRaid, bool isHeroRaid) =>
        !isRaid ? BattleAreaType.Dungeon : isHeroRaid ? BattleAreaType.HeroRaid : BattleAreaType.Raid;

    /// <summary>
    /// The numeric value of the enum is the list index, so reordering BattleAreaType would move the
    /// configured entries to other areas. The fallback of true means that an area without an entry
    /// allows revival, so forbidding it takes an explicit false.
    /// </summary>
    internal bool IsReviveAllowed(BattleAreaType dungeonType) =>
        _playerCharacterSettings.AllowRevive.AtOr((int)dungeonType, true);

    /// <summary>
    /// This list is read apart from AllowRevive: forbidding revival for an area does not turn this
    /// button off here, so a caller has to ask both.
    /// </summary>
    internal bool IsReviveAdsButtonEnabled(BattleAreaType dungeonType) =>
        _playerCharacterSettings.ReviveAdsButtonEnabled.AtOr((int)dungeonType, true);

    /// <summary>
    /// A list too short for the area gives 5 instead.
    /// </summary>
    internal float GetReviveTimer(BattleAreaType dungeonType) => _playerCharacterSettings.ReviveTimer.AtOr((int)dungeonType, 5f);

    internal bool IsReviveResourceButtonEnabled(BattleAreaType dungeonType) =>
        _playerCharacterSettings.ReviveResourceButtonEnabled.AtOr((int)dungeonType, true);

    /// <summary>
    /// The fallback of 2500 Money is an ordinary argument, so the set is built on each call, even
    /// when the list has an entry for the area.
    /// </summary>
    internal ResourceSet GetReviveResourceButtonPrice(BattleAreaType dungeonType) =>
        _playerCharacterSettings.ReviveResourceButtonPrice.AtOr((int)dungeonType, ResourceSet.Create(ResourceType.Money, 2500));
}
