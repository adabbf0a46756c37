namespace Lumora.State;

/// <summary>The resources on one tab of the backpack.</summary>
internal sealed class BackpackFilterDescriptor
{
    [Serialized] internal BackpackFilter.Type _type;
    [Serialized] internal List<ResourceType> _resources = [];

    internal BackpackFilter.Type Type => _type;
    internal List<ResourceType> Resources => _resources;
}
