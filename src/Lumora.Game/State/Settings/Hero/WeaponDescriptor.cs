/*
 * Describes one weapon's reach, timing, bullet and ability;
 * PlayerCharacterSettings.GetWeaponDescriptor finds it by its id.
 */
namespace Lumora.State;

/// <summary>How a weapon attacks.</summary>
internal sealed class WeaponDescriptor
{
    [Serialized] internal string _id = "";
    [Serialized] internal float _attackRadius = 1.5f;
    [Serialized] internal float _startAttackTime = 0.3f;
    [Serialized] internal float _attackPeriod = 1f;
    [Serialized] internal BulletType _bulletType = BulletType.None;
    [Serialized] internal AbilityAttackType _abilityAttackType = AbilityAttackType.None;
    [Serialized] internal WeaponType _weaponType;

    internal string Id => _id;
    internal float AttackRadius => _attackRadius;
    internal float StartAttackTime => _startAttackTime;
    internal float AttackPeriod => _attackPeriod;
    internal BulletType BulletType => _bulletType;
    internal AbilityAttackType AbilityAttackType => _abilityAttackType;
    internal WeaponType WeaponType => _weaponType;

    /// <summary>
    /// The id is the search key, so a change takes effect at the next GetWeaponDescriptor call.
    /// Nothing here checks that it is unique or non-empty.
    /// </summary>
    internal void SetID(string id) => _id = id;
}
