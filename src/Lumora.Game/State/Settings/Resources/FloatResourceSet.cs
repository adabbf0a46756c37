/*
 * Pairs a resource type with a float count, so that parts of a whole unit are not lost.
 */
namespace Lumora.State;

/// <summary>A fractional amount of one resource.</summary>
internal sealed class FloatResourceSet
{
    [Serialized] internal ResourceType _type;
    [Serialized] internal float _count;

    internal ResourceType Type => _type;
    internal float Count => _count;

    internal static FloatResourceSet Create(ResourceType type, float count) => new() { _type = type, _count = count };
}
