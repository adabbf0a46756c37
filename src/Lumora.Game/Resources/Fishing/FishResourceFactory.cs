namespace Lumora.Resources;

/// <summary>The pool of live fish.</summary>
internal sealed class FishResourceFactory : TypedFactory<FishResourceFactory, FishResource, FishResourceType>;
