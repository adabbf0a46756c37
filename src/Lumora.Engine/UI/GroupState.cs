namespace Lumora.Engine;

/// <summary>What the canvas groups above and on an object amount to.</summary>
internal readonly record struct GroupState(float Alpha, bool Interactable, bool TakesHits)
{
    private static GroupState Free => new(1f, true, true);

    public static GroupState Of(Transform? transform) =>
        transform is null ? Free : Of(transform.Parent).Under(transform);

    /// <summary>Every group on the object counts, so that two owners can each fade it without fighting over one value.</summary>
    public GroupState Under(Transform node)
    {
        var (state, components) = (this, node.SceneObject.ComponentList);
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is CanvasGroup group)
                state = state.Under(group);
        }

        return state;
    }

    public GroupState Under(CanvasGroup? group)
    {
        if (group is not { Enabled: true })
            return this;

        var above = group.IgnoresParentGroups ? Free : this;
        return new(above.Alpha * group.Alpha, above.Interactable && group.Interactable, above.TakesHits && group.TakesHits);
    }
}
