namespace Lumora.World;

/// <summary>A pickup whose subclass credits a payload of its own.</summary>
internal class FakeResource : GlowingResource<FakeResourceType>
{
    public static FakeResource Create(FakeResourceType fakeResourceType, Vector3 position)
    {
        var resource = FakeResourceFactory.Instance.Create(fakeResourceType);
        resource.Initialize(position, ResourceBehaviourType.DontDestroy, "");
        return resource;
    }
}
