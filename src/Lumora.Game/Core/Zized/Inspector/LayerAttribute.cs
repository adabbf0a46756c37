namespace Zized;

/// <summary>Tells designers' tools that a number is a layer.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class LayerAttribute : Attribute;
