namespace Lumora.Engine;

/// <summary>Fades everything on and under its object, and switches its controls off together.</summary>
public sealed class CanvasGroup : Component
{
    [Serialized]
    public float Alpha { get; set => field = MathX.Clamp01(value); } = 1f;

    /// <summary>Off, the controls are still hit but do nothing.</summary>
    [Serialized]
    public bool Interactable { get; set; } = true;

    /// <summary>Off, the pointer passes through.</summary>
    [Serialized]
    public bool TakesHits { get; set; } = true;

    [Serialized]
    public bool IgnoresParentGroups { get; set; }
}
