namespace Lumora.State;

/// <summary>A resource's weight in a drop table. The hero's luck raises every weight but that of money.</summary>
internal sealed class ResourceSpawnChance : BaseSpawnChance
{
    [Serialized] internal ResourceType _type;

    internal ResourceType Type => _type;

    internal override float Chance => _type switch
    {
        ResourceType.Money => _chance,
        ResourceType.Diamond => _chance * GameplayData.Instance.Drop.Value * GameplayData.Instance.DiamondDropChance.Value,
        _ => _chance * GameplayData.Instance.Drop.Value,
    };
}
