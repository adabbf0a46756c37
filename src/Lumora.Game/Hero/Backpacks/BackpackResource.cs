namespace Lumora.Hero;

/// <summary>A pickup that shows a backpack, for rewards that hand one out.</summary>
internal sealed class BackpackResource : FakeResource
{
    [Serialized] internal required CharacterBackpack _backpack;

    public static BackpackResource Create(BackpackType type, Vector3 position)
    {
        var pickup = (BackpackResource)Create(FakeResourceType.Backpack, position);
        pickup.Initialize(type);
        return pickup;
    }

    public void Initialize(BackpackType type) => _backpack.Select(type);
}
