namespace Lumora.Engine;

/// <summary>
/// Sizes and places UI objects: widths first, then heights, each measured from the leaves up and handed out from the top down.
/// </summary>
public static class UiLayout
{
    // One layout can resize the root of another. Two that keep undoing each other must not hang the frame.
    private const int MostRounds = 16;

    private static readonly Queue<UiRect> Dirty = [];

    static UiLayout() => Statics.OnReset(Dirty.Clear);

    /// <summary>Has the layout that the rectangle takes part in redone before the frame is drawn.</summary>
    public static void MarkDirty(UiRect rect)
    {
        while (rect.Parent is UiRect parent && GroupOf(parent) is not null)
            rect = parent;
        if (rect.IsQueuedForLayout || !rect.SceneObject.IsActive || (GroupOf(rect) is null && rect.Get<LayoutFitter>() is null))
            return;

        rect.IsQueuedForLayout = true;
        Dirty.Enqueue(rect);
    }

    /// <summary>Lays out everything active on and under the rectangle, now.</summary>
    public static void Rebuild(UiRect rect) => Rebuild(rect, beyondGroups: true);

    /// <summary>Fits every canvas to the screen and redoes every layout that is waiting, now.</summary>
    public static void Flush()
    {
        Canvas.FitAll();
        for (var round = 0; round < MostRounds && Dirty.Count > 0; round++)
        {
            for (var left = Dirty.Count; left > 0 && Dirty.TryDequeue(out var root); left--)
            {
                // It counts as queued meanwhile, so that the sizes it hands out do not queue it again.
                Guard.Run(static root => Rebuild(root, beyondGroups: false), root);
                root.IsQueuedForLayout = false;
            }
        }
    }

    /// <summary>What the object's components ask for together; never negative, and preferred is at least the minimum.</summary>
    public static LayoutSize GetSize(UiRect rect, Axis axis)
    {
        Vote min = new(), preferred = new(), flexible = new();
        var components = rect.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not (ILayoutSource source and Component { Enabled: true }))
                continue;

            var size = source.GetLayoutSize(axis);
            min.Cast(size.Min, source.LayoutPriority);
            preferred.Cast(size.Preferred, source.LayoutPriority);
            flexible.Cast(size.Flexible, source.LayoutPriority);
        }

        return new LayoutSize(min.Value, MathF.Max(min.Value, preferred.Value), flexible.Value);
    }

    private static LayoutGroup? GroupOf(UiRect rect) => rect.Get<LayoutGroup>() is { Enabled: true } group ? group : null;

    private static void Rebuild(UiRect rect, bool beyondGroups)
    {
        for (var axis = Axis.Horizontal; axis <= Axis.Vertical && rect.SceneObject.IsActive; axis++)
        {
            Measure(rect, axis, beyondGroups);
            Arrange(rect, axis, beyondGroups);
        }
    }

    private static void Measure(UiRect rect, Axis axis, bool beyondGroups)
    {
        var group = GroupOf(rect);
        for (var i = 0; (beyondGroups || group is not null) && i < rect.ChildList.Count; i++)
        {
            if (rect.ChildList[i] is UiRect { SceneObject.IsActive: true } child)
                Measure(child, axis, beyondGroups);
        }

        // Fitting now lets a parent that leaves sizes alone count with the fitted one.
        group?.Remeasure(axis);
        Fit(rect, axis);
    }

    private static void Arrange(UiRect rect, Axis axis, bool beyondGroups)
    {
        Fit(rect, axis);
        var group = GroupOf(rect);
        group?.Arrange(axis);
        for (var i = 0; (beyondGroups || group is not null) && i < rect.ChildList.Count; i++)
        {
            if (rect.ChildList[i] is UiRect { SceneObject.IsActive: true } child)
                Arrange(child, axis, beyondGroups);
        }
    }

    private static void Fit(UiRect rect, Axis axis)
    {
        var components = rect.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is LayoutFitter { Enabled: true } fitter)
                fitter.Fit(axis);
        }
    }

    private struct Vote()
    {
        private int _priority = int.MinValue;

        public float Value { get; private set; }

        public void Cast(float value, int priority)
        {
            if (value >= 0f && (priority > _priority || (priority == _priority && value > Value)))
                (Value, _priority) = (value, priority);
        }
    }
}
