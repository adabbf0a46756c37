namespace Lumora.State;

/// <summary>A resource with a number.</summary>
internal record struct ResourceIntPair(ResourceType Type, int Value);
