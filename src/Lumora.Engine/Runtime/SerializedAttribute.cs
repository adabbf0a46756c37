namespace Lumora.Engine;

/// <summary>Marks a field that scenes set, cloning copies and documents save.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializedAttribute : Attribute;
