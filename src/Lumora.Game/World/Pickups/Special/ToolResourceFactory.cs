namespace Lumora.World;

/// <summary>The pool of tool pickups.</summary>
internal sealed class ToolResourceFactory : TypedFactory<ToolResourceFactory, ToolResource, UpgradeType>;
