namespace Lumora.State;

/// <summary>What each of ten levels in a row adds and costs.</summary>
internal sealed class LevelBoost
{
    [Serialized] internal float _damageBonus;
    [Serialized] internal float _healthBonus;
    [Serialized] internal int _xp;

    internal float DamageBonus => _damageBonus;
    internal float HealthBonus => _healthBonus;
    internal int XP => _xp;
}
