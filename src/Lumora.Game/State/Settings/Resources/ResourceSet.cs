namespace Lumora.State;

/// <summary>An amount of one resource: a line of a price, a reward or a requirement.</summary>
internal sealed class ResourceSet
{
    [Serialized] internal ResourceType _type;
    [Serialized] internal int _count;

    internal ResourceType Type => _type;
    internal int Count => _count;

    internal bool IsValid => _type != ResourceType.None && _count > 0;

    internal static ResourceSet Create() => new();
    internal static ResourceSet Create(ResourceType type, int count) => new() { _type = type, _count = count };

    internal bool CanBeCovered(string storageId) => new ResourcePrice(_type, _count).CanBeCovered(storageId);

    /// <summary>An empty sequence is covered.</summary>
    internal static bool CanBeCovered(IEnumerable<ResourceSet>? sets, string? storageId) =>
        sets != null && storageId != null && sets.All(set => set.CanBeCovered(storageId));
}
