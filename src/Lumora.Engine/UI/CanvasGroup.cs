namespace Lumora.Engine;

/// <summary>Fades everything on and under its object, and switches its controls off together.</summary>
public sealed class CanvasGroup : Component
{
    [Serialized]
    public float Alpha { get; set => field = MathX.Clamp01(value); } = 1f;

    /// <summary>Off, the controls are still hit but do nothing. A change is told to everything below.</summary>
    [Serialized]
    public bool Interactable { get; set => Change(ref field, value); } = true;

    /// <summary>Off, the pointer passes through.</summary>
    [Serialized]
    public bool TakesHits { get; set; } = true;

    /// <summary>On, the groups above count for nothing here and below. A change is told to everything below.</summary>
    [Serialized]
    public bool IgnoresParentGroups { get; set => Change(ref field, value); }

    private void Change(ref bool field, bool value)
    {
        if (field == value)
            return;

        field = value;
        if (SceneObject is { IsActive: true } owner)
            owner.NotifySubtree(Hook.GroupsChanged);
    }
}
