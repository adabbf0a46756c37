namespace Lumora.World;

/// <summary>Marks a piece of an island for the developer's tools.</summary>
internal sealed class IslandPart : Component;
