namespace Lumora.Missions;

/// <summary>Marks a place in the world for the map cell of its id.</summary>
internal sealed class MapDescriptor : TypedFactoryProduct<string>;
