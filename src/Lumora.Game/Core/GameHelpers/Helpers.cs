namespace Lumora.Core;

/// <summary>Small things that the whole game needs.</summary>
internal static partial class Helpers
{
    /// <summary>How far down the lasting HUD's top bars reach, which are drawn over the world's markers.</summary>
    public const float HeaderHeight = 300f;

    private const float EdgeMargin = 40f;

    /// <summary>The point of the rectangle that lies over a place in the world.</summary>
    public static bool WorldToScreenPoint(Vector3 worldPosition, UiRect rect, out Vector2 localPoint)
    {
        var onScreen = GameplayCamera.Instance.Camera.WorldToScreenPoint(worldPosition);
        return rect.ScreenToLocal(onScreen.XY, UICamera.Instance.Camera, out localPoint);
    }

    public static void PlaceWorldToRectPoint(this Transform transform, Vector3 worldPosition)
    {
        if (transform.Parent is UiRect parent && WorldToScreenPoint(worldPosition, parent, out var point))
            transform.LocalPosition = point.ToXY();
    }

    /// <summary>
    /// Puts a marker or a window over a place in the world, but with all of it, children included, inside its parent and below
    /// the HUD's top bars, where it can be read and tapped. A marker whose place has left the screen goes with it, unless
    /// <paramref name="evenOffScreen"/>: it waits whole at the edge until there at its place it would be wholly out of sight,
    /// so that it is never seen cut in half.
    /// </summary>
    /// <param name="header">How far down from the top it keeps clear, if not only of the top bars.</param>
    /// <param name="scale">The size it stands at, which is kept inside, whatever it is scaled to on the way.</param>
    /// <param name="offset">From the place, in the parent's units: where a marker stands over it rather than on it.</param>
    /// <param name="bearing">
    /// Held back at the edge on the line from the screen's middle to the place, so that it shows which way the place lies: a
    /// place far below the view, nearly under the camera, lies far off along both axes at once, and held back along each axis
    /// alone it would stand in a corner and swing along the edge at the least step of the view.
    /// </param>
    public static void PlaceWorldToFreeRectPoint(this UiRect rect, Vector3 worldPosition, bool evenOffScreen = false,
        float header = HeaderHeight, float footer = 0f, float scale = 1f, Vector2 offset = default, bool bearing = false)
    {
        if (rect.Parent is not UiRect parent || !WorldToScreenPoint(worldPosition, parent, out var point))
            return;

        point += offset;

        var whole = rect.LocalReach();
        var reach = new Rect(whole.Min * scale, whole.Size * scale);
        var room = parent.Rect;
        var low = room.Min + new Vector2(EdgeMargin, EdgeMargin + footer) - reach.Min;
        var high = Vector2.Max(low, room.Max - new Vector2(EdgeMargin, EdgeMargin + header) - reach.Max);
        var isGone = !evenOffScreen && !room.Overlaps(new Rect(point + reach.Min, reach.Size));
        if (bearing && !isGone)
            point = AlongBearing(room.Center, point, low, high);
        rect.LocalPosition = (isGone ? point : Vector2.Clamp(point, low, high)).ToXY();
    }

    /// <summary>The point brought back towards the middle, along the line to it, until it lies between the two corners.</summary>
    internal static Vector2 AlongBearing(Vector2 middle, Vector2 point, Vector2 low, Vector2 high)
    {
        var (way, share) = (point - middle, 1f);
        if (way.X > 0f && point.X > high.X)
            share = MathF.Min(share, MathF.Max(0f, high.X - middle.X) / way.X);
        if (way.X < 0f && point.X < low.X)
            share = MathF.Min(share, MathF.Min(0f, low.X - middle.X) / way.X);
        if (way.Y > 0f && point.Y > high.Y)
            share = MathF.Min(share, MathF.Max(0f, high.Y - middle.Y) / way.Y);
        if (way.Y < 0f && point.Y < low.Y)
            share = MathF.Min(share, MathF.Min(0f, low.Y - middle.Y) / way.Y);
        return middle + way * share;
    }

    /// <summary>The rectangle with its shown children, in its own units: what it takes at its full size.</summary>
    public static Rect LocalReach(this UiRect rect)
    {
        var reach = rect.Rect;
        for (var i = 0; i < rect.Children.Count; i++)
        {
            if (rect.Children[i] is UiRect { SceneObject.IsActiveSelf: true } part)
                reach = reach.Union(part.GetRectIn(rect));
        }

        return reach;
    }

    public static void Bounce(Transform transform)
    {
        Tween.CompleteAll(transform);
        transform.Bounce(1f, 1.2f, 0.3f, inPart: 0.4f);
    }

    public static Vector3 Clamp(Vector3 value, Vector3 min, Vector3 max) =>
        new(value.X.Clamp(min.X, max.X), value.Y.Clamp(min.Y, max.Y), value.Z.Clamp(min.Z, max.Z));

    public static Vector3 Floor(this Vector3 value) => Vector3.Round(value, MidpointRounding.ToNegativeInfinity);

    public static Vector3 Ceil(this Vector3 value) => Vector3.Round(value, MidpointRounding.ToPositiveInfinity);

    /// <summary>Halves go to the even neighbour.</summary>
    public static Vector3 Round(Vector3 value) => Vector3.Round(value);

    /// <summary>How much one step of a transfer moves after <paramref name="count"/> steps: tenfold every ten.</summary>
    public static int TransferResourceIncrement(int count) => (int)Math.Pow(10, Math.Min(9, count / 10));

    /// <summary>Swaps the first material whose name marks it as an outline.</summary>
    public static void ReplaceRendererStrokes(this Renderer? renderer, Material material)
    {
        for (var slot = 0; renderer.Exists() && slot < renderer.Materials.Count; slot++)
        {
            if (!renderer.Materials[slot].Name.Contains("stroke", StringComparison.OrdinalIgnoreCase))
                continue;

            renderer.SetMaterial(slot, material);
            return;
        }
    }

    public static void ReplaceRendererStrokes(this IEnumerable<Renderer?> renderers, Material material)
    {
        foreach (var renderer in renderers)
            renderer.ReplaceRendererStrokes(material);
    }

    public static void RemoveRendererStrokes(this IEnumerable<Renderer?> renderers) =>
        renderers.ReplaceRendererStrokes(StrokeMaterial.Transparent);

    public static void SetTimerText(this TextLabel text, TimeSpan span) =>
        text.Text = span.TotalHours >= 1 ? span.ToHHMMSS() : span.ToMMSS();

    public static void SetLongTimerText(this TextLabel text, TimeSpan span)
    {
        if (span.Days >= 1)
            text.Text = $"{span.Days:00}D {span.Hours:00}H";
        else
            text.SetTimerText(span);
    }
}
