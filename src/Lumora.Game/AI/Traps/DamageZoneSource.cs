namespace Lumora.AI;

/// <summary>A trap that hurts for as long as one stays in it, and puffs a warning just before.</summary>
internal sealed class DamageZoneSource : DungeonTrapIntervalSource
{
    [Serialized] internal required DamageZone _damageZone;
    [Serialized] internal Vfx? _warning;

    public override void Activate(bool value)
    {
        _warning?.Stop();
        _damageZone.Activate(value);
    }

    public override void Warn() => _warning?.Play();
}
