/*
 * Pairs a fish kind with the amount it yields and a flag for the swimming tool multiplier.
 */
namespace Lumora.State;

/// <summary>What one caught fish gives.</summary>
internal sealed class FishResourceSet
{
    [Serialized] internal FishResourceType _type;
    [Serialized] internal int _count;
    [Serialized] internal bool _useSwimmingToolMuliplier;

    internal FishResourceType Type => _type;
    internal int Count => _count;
    internal bool UseSwimmingToolMuliplier => _useSwimmingToolMuliplier;

    /// <summary>
    /// The flag stays false here and must be set separately.
    /// </summary>
    internal static FishResourceSet Create(FishResourceType type, int count) => new() { _type = type, _count = count };
}
