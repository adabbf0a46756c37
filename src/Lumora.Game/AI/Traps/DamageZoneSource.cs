namespace Lumora.AI;

/// <summary>A trap that hurts for as long as one stays in it.</summary>
internal sealed class DamageZoneSource : DungeonTrapIntervalSource
{
    [Serialized] internal required DamageZone _damageZone;

    public override void Activate(bool value) => _damageZone.Activate(value);
}
