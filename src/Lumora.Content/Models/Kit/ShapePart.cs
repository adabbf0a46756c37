namespace Lumora.Content;

/// <summary>A rigid piece that becomes a scene object of its own. Pivot and shape are both in the model's space.</summary>
internal sealed record ShapePart(string Name, Vector3 Pivot, Shape Shape);
