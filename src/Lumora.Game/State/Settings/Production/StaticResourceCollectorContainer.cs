namespace Lumora.State;

/// <summary>A worker who comes with a building on the main island.</summary>
internal sealed class StaticResourceCollectorContainer
{
    [Serialized] internal string _holderId = ""; // the building's product id
    [Serialized] internal ResourceCollectorContainer _container = new();

    internal string HolderId => _holderId;
    internal ResourceCollectorContainer Container => _container;
}
