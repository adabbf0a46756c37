namespace Lumora.State;

/// <summary>A row of a drop table.</summary>
internal abstract class BaseSpawnChance
{
    [Serialized] internal float _chance;

    internal virtual float Chance => _chance;
}
