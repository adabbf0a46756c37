namespace Lumora.AI;

/// <summary>The root of a trap, which makes its zones hurt as much as suits the hero's level.</summary>
internal sealed class DungeonTrap : Component
{
    [Serialized] internal DungeonTrapType _type;

    private DungeonTrapDescriptor? _descriptor;

    protected override void OnEnable()
    {
        _descriptor ??= GameSettings.Instance.GetDangeonTrapDescriptor(_type)
            ?? throw new InvalidOperationException($"The settings describe no trap {_type}.");
        foreach (var zone in GetAllInChildren<BaseDamageZone>())
            zone.Damage = _descriptor.GetDamage(GameSaveData.Instance.PlayerXPLevel - 1);
    }
}
