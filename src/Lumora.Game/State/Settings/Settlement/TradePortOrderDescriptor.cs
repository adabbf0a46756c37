/*
 * Carries one order as a value, so assigning it copies the fields.
 */
namespace Lumora.State;

/// <summary>An order placed at the trade port.</summary>
internal struct TradePortOrderDescriptor
{
    [Serialized] internal string? _id;
    [Serialized] internal string? _owner;
    [Serialized] internal ResourceType _orderResource;
    [Serialized] internal int _reward;

    internal readonly string? Id => _id;
    internal readonly string? Owner => _owner;
    internal readonly ResourceType OrderResource => _orderResource;
    internal readonly int Reward => _reward;

    /// <summary>
    /// Looks at the id alone; a default value has a null id and so is not valid.
    /// </summary>
    internal readonly bool IsValid => !string.IsNullOrEmpty(_id);
}
