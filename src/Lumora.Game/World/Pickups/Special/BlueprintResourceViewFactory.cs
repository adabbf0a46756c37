namespace Lumora.World;

/// <summary>The pool of flying blueprints.</summary>
internal sealed class BlueprintResourceViewFactory : TypedFactory<BlueprintResourceViewFactory, BlueprintResourceView, string>;
