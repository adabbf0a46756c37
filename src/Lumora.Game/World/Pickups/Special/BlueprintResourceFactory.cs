namespace Lumora.World;

/// <summary>The pool of blueprint pickups.</summary>
internal sealed class BlueprintResourceFactory : TypedFactory<BlueprintResourceFactory, BlueprintResource, string>;
