namespace Lumora.Engine;

/// <summary>Fades everything on and under its object, and switches its controls off together.</summary>
public sealed class CanvasGroup : Component
{
    [field: Serialized]
    public float Alpha { get; set => field = MathX.Clamp01(value); } = 1f;

    /// <summary>Off, the controls are still hit but do nothing.</summary>
    [field: Serialized]
    public bool Interactable { get; set; } = true;

    /// <summary>Off, the pointer passes through.</summary>
    [field: Serialized]
    public bool TakesHits { get; set; } = true;

    [field: Serialized]
    public bool IgnoresParentGroups { get; set; }
}
