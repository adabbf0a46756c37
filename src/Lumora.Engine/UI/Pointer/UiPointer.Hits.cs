/*
 * Finds the graphic under a screen point by walking the trees of the active canvases, and keeps no
 * state between calls. The public HitTest picks among canvases by depth, and the private one
 * searches a single canvas, carrying group and mask state down by value. PassesFilters then climbs
 * back up to the canvas for a last veto. The press, drag and click code aims through these
 * methods.
 */
namespace Lumora.Engine;

public static partial class UiPointer
{
    /// <summary>Whether a graphic that takes hits lies under the pointer.</summary>
    public static bool IsOverUi => HitTest(Input.PointerPosition) is not null;

    /// <summary>The topmost graphic that takes hits at a screen point, looking through <paramref name="through"/> if given.</summary>
    public static Graphic? HitTest(Vector2 screenPoint, Transform? through = null)
    {
        (Graphic? Graphic, Canvas? Canvas) best = default;
        foreach (var canvas in Canvas.Active)
        {
            // At equal depth the later canvas wins if it is hit, since only a strictly lower one
            // is skipped.
            if (!canvas.DrawsItself || (best.Canvas is not null && best.Canvas.Depth.CompareTo(canvas.Depth) > 0))
                continue;

            var query = new HitQuery(canvas, screenPoint, canvas.ViewCamera, through);
            if (HitTest(canvas.Transform, query, GroupState.Of(canvas.Transform.Parent), isMasked: false) is { } hit)
                best = (hit, canvas);
        }

        return best.Graphic;
    }

    /// <summary>The object that a click at a screen point would go to, interactable or not.</summary>
    public static SceneObject? FindClickTarget(Vector2 screenPoint) =>
        FindHandler<IPointerClick>(HitTest(screenPoint)?.SceneObject);

    /// <summary>A screen point at which a press reaches the object or a descendant; null when it is hidden or covered.</summary>
    public static Vector2? FindReachablePoint(UiRect rect)
    {
        var area = rect.ScreenRect.Intersect(new Rect(Vector2.Zero, Screen.Size));
        // The centre comes first: in an area 200 by 100 from the origin, the tries start at (100,
        // 50), then (50, 50).
        ReadOnlySpan<float> fractions = [0.5f, 0.25f, 0.75f, 0.08f, 0.92f];
        foreach (var y in fractions)
        {
            foreach (var x in fractions)
            {
                var point = area.PointAt(new Vector2(x, y));
                if (area is { Width: > 0f, Height: > 0f } && HitTest(point)?.Transform.IsChildOf(rect) == true)
                    return point;
            }
        }

        return null;
    }

    private static Graphic? HitTest(Transform node, in HitQuery query, GroupState groups, bool isMasked)
    {
        // Returning here drops the whole subtree, which lets a drag find what lies beneath the
        // object it looks through.
        if (!query.Canvas.Owns(node) || node.SceneObject.OwnCanvas is { TakesHits: false } || node == query.Through)
            return null;

        groups = groups.Under(node);
        // The mask cuts off only descendants; the graphic on its own object is still tested
        // against the outer masks alone.
        var masksChildren = node.Get<RectMask>() is { Enabled: true } mask
            && !mask.UiRect.AreaContains(mask.Area, query.Point, query.Camera);
        // Last child first, and children before their parent, so the first hit is the topmost.
        for (var i = node.ChildList.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.ChildList[i], query, groups, isMasked || masksChildren) is { } hit)
                return hit;
        }

        return groups.TakesHits && node.Get<Graphic>() is { IsActiveAndEnabled: true, TakesHits: true } graphic
            && !(isMasked && graphic.IsMaskable)
            && graphic.UiRect.AreaContains(graphic.UiRect.Rect.Grow(graphic.HitMargin), query.Point, query.Camera)
            && PassesFilters(node, query) ? graphic : null;
    }

    private static bool PassesFilters(Transform node, in HitQuery query)
    {
        var components = node.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IHitFilter filter && components[i].Enabled && !filter.AllowsHit(query.Point, query.Camera))
                return false;
        }

        // The search started at the canvas and went down, so this climb meets it before running
        // out of parents.
        return node == query.Canvas.Transform || PassesFilters(node.Parent!, query);
    }

    private readonly record struct HitQuery(Canvas Canvas, Vector2 Point, Camera? Camera, Transform? Through);
}
