namespace Lumora.Engine;

/// <summary>Marks state that a scene or a document sets. Cloning copies exactly these members.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SerializedAttribute : Attribute;
