namespace Lumora.Engine;

/// <summary>One shader value: up to four numbers, or a texture or an array.</summary>
public readonly record struct MaterialValue(Vector4 Numbers, object? Reference = null);
