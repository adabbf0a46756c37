/*
 * Holds the tuning values of one weapon ability and formats its damage for display. GetDamage
 * returns the bare value, while GetDamageString also applies the boosts passed to it.
 */
using System.Globalization;

namespace Lumora.State;

/// <summary>A weapon's special ability.</summary>
internal sealed class AbilityAttackDescriptor
{
    [Serialized] internal AbilityAttackType _type;
    [Serialized] internal float _chargeSpeed = 1f; // charge per second
    [Serialized] internal float _radius = 10f;
    [Serialized] internal float _time = 4f;
    [Serialized] internal float _damage = 4f;
    [Serialized] internal bool _isDamagePerSecond;
    [Serialized] internal int _count = 1; // strikes or projectiles
    /// <summary>
    /// Optional; its damage type also decides which ascension prices the weapon uses.
    /// </summary>
    [Serialized] internal DebufDescriptor? _debuf;

    internal AbilityAttackType Type => _type;
    internal float ChargeSpeed => _chargeSpeed;
    internal float Radius => _radius;
    internal float Time => _time;
    internal bool IsDamagePerSecond => _isDamagePerSecond;
    internal int Count => _count;
    internal DebufDescriptor? Debuf => _debuf;

    internal float GetDamage() => _damage;

    /// <summary>The damage as an item with these boosts shows it.</summary>
    internal string GetDamageString(IEnumerable<RarityBoost> stats)
    {
        // Additions go in before multiplying, and multipliers add up instead of compounding:
        // damage 4 with +2, x1.5 and x1.2 gives (4 + 2) * (1 + 0.5 + 0.2) = 10.2.
        var (damage, factor) = (_damage, 1f);
        foreach (var boost in stats.Select(stat => stat.Boost).Where(boost => boost.Stat == StatType.AbilityAttackPowerBonus))
        {
            damage += boost.ValueToAdd;
            factor += boost.ValueToMul - 1f;
        }

        var value = factor * damage;
        return _isDamagePerSecond ? Boost.FormatPerSecondValue(value) : value.ToString(CultureInfo.InvariantCulture);
    }
}
