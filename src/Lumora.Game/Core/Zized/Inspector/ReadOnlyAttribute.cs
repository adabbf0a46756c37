namespace Zized;

/// <summary>Tells designers' tools to show a field but not let it be changed.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class ReadOnlyAttribute : Attribute;
