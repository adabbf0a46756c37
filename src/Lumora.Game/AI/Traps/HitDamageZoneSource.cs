namespace Lumora.AI;

/// <summary>A trap that hits once each time it springs.</summary>
internal class HitDamageZoneSource : DungeonTrapIntervalSource
{
    [Serialized] internal required HitDamageZone _damageZone;

    public override void Activate(bool value) => _damageZone.Activate(value);
}
