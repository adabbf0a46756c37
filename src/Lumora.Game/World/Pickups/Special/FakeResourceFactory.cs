namespace Lumora.World;

/// <summary>The pool of fake pickups.</summary>
internal sealed class FakeResourceFactory : TypedFactory<FakeResourceFactory, FakeResource, FakeResourceType>;
