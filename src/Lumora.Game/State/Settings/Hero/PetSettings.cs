/*
 * Holds the rules for pet offers and works out which pet a spawn point shows and how fast the hero
 * moves with it. GetPetOverride maps a spawn point's pet to the one shown, and GetPetSpeed and
 * GetPetContentDescriptor take a pet type. Speed also depends on the current Location and, on
 * foot, on the hero's own descriptor.
 */
using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>The ridable pets and where they are offered.</summary>
internal sealed class PetSettings
{
    /// <summary>
    /// Newtonsoft.Json skips this list when reading and writing, so JSON settings carry no pet
    /// icons.
    /// </summary>
    [Serialized, JsonIgnore] internal List<PetContentDescriptor> _petContentDescriptors = [];
    [Serialized] internal float _petOfferTime = 60f;
    [Serialized] internal float _petCooldownTime = 120f;
    [Serialized] internal bool _useFirstPetForFree = true;
    [Serialized] internal bool _isPetAtBattleZoneEnabled;
    [Serialized] internal bool _isPetAtHomeZoneEnabled;
    [Serialized] internal bool _isPetAtArenaZoneEnabled;
    [Serialized] internal bool _isPetAtHUBZoneEnabled;
    [Serialized] internal float _slowdownPetNearEnemyRadius;
    [Serialized] internal List<CharacterPetType> _characterPetOrder = [];
    [Serialized] internal bool _canSwitchActivePet = true;
    [Serialized] internal List<PetDescriptor> _petDescriptors = [];
    [Serialized] internal float _petInCaveSpeed = 10f; // also for pets without a descriptor
    [Serialized] internal List<PetOverride> _petOverrides = [];
    [Serialized] internal CharacterPetFreeRule _characterPetFreeRule = CharacterPetFreeRule.NotFree;
    [Serialized] internal CharacterPetType _autoEquipPetType = CharacterPetType.None; // ridden when no pet offer runs

    internal bool UseFirstPetForFree => _useFirstPetForFree;
    internal bool IsPetAtBattleZoneEnabled => _isPetAtBattleZoneEnabled;
    internal bool IsPetAtHomeZoneEnabled => _isPetAtHomeZoneEnabled;
    internal bool IsPetAtArenaZoneEnabled => _isPetAtArenaZoneEnabled;
    internal bool IsPetAtHUBZoneEnabled => _isPetAtHUBZoneEnabled;
    internal float SlowdownPetNearEnemyRadius => _slowdownPetNearEnemyRadius;
    internal List<CharacterPetType> CharacterPetOrder => _characterPetOrder;
    internal bool CanSwitchActivePet => _canSwitchActivePet;
    internal CharacterPetFreeRule CharacterPetFreeRule => _characterPetFreeRule;
    internal CharacterPetType AutoEquipPetType => _autoEquipPetType;

    // Whatever the two fields say, a pet stays for a year and the next one is ready at once.
    internal float PetOfferTime => 31_536_000f;
    internal float PetCooldownTime => 0f;

    internal PetContentDescriptor? GetPetContentDescriptor(CharacterPetType type) =>
        _petContentDescriptors.FindBy(type, pet => pet._type);

    internal float GetPetSpeed(CharacterPetType type)
    {
        // Must stay ahead of the zone test, or a hero on foot in a battle zone would get the pet
        // speed. The value comes from the current descriptor, so it includes the slowdown for
        // carrying animals, which the pet speeds below do not.
        if (type == CharacterPetType.None)
            return GameSettings.Instance.GetPlayerCharacterDescriptor().PlayerSpeed;

        // In a battle zone one speed holds for all pets, whatever their descriptors say.
        if (Location.NullableInstance is { IsBattleZone: true })
            return _petInCaveSpeed;

        return _petDescriptors.FindBy(type, pet => pet._type)?._speed ?? _petInCaveSpeed;
    }

    /// <summary>
    /// An id without an override keeps the type passed in. If a row exists its type wins, even when
    /// that type is None.
    /// </summary>
    internal CharacterPetType GetPetOverride(CharacterPetType type, int id) =>
        _petOverrides.FindBy(id, pet => pet._id)?._type ?? type;
}
