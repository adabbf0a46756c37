namespace Lumora.Engine;

/// <summary>What the canvas groups above and on an object amount to.</summary>
internal readonly record struct GroupState(float Alpha, bool Interactable, bool TakesHits)
{
    private static GroupState Free => new(1f, true, true);

    public static GroupState Of(Transform? transform) =>
        transform is null ? Free : Of(transform.Parent).Under(transform.Get<CanvasGroup>());

    public GroupState Under(CanvasGroup? group)
    {
        if (group is not { Enabled: true })
            return this;

        var above = group.IgnoresParentGroups ? Free : this;
        return new(above.Alpha * group.Alpha, above.Interactable && group.Interactable, above.TakesHits && group.TakesHits);
    }
}
