namespace Lumora.Missions;

/// <summary>
/// How speech and tip bubbles pop in, pop out and keep over their place in the world. A bubble is a root at the tip of its
/// tail, holding the body, which holds the part "Tail".
/// </summary>
internal static class BubbleMotion
{
    public const float ShowTime = 0.15f;

    private const float ScreenMargin = 16f;
    private const float TailInset = 60f;

    /// <summary>In pixels, between the top of a part of the HUD and the tip of the tail of a bubble over it.</summary>
    private const float HudGap = 6f;

    extension(CanvasGroup bubble)
    {
        public void Collapse() => (bubble.Transform.LocalScale, bubble.Alpha) = (Vector3.Zero, 0f);

        public Sequence PopIn() => Pop(bubble, Tween.Sequence().AppendInterval(ShowTime), 1f, Ease.OutBack);

        public Sequence PopOut() => Pop(bubble, Tween.Sequence(), 0f, Ease.InBack).Unscaled();

        /// <summary>
        /// Moves the bubble only when its point has changed, and not at all once the anchor is gone. One that hangs
        /// <paramref name="below"/> its point has its body under it and its tail turned up at it.
        /// </summary>
        /// <param name="aside">
        /// How far the body slides along past its point, as a share of the most that leaves the tail on it: -1 to the left,
        /// 1 to the right.
        /// </param>
        public void Follow(Transform? anchor, ref Vector2 position, float lift = 0f, bool below = false, float aside = 0f)
        {
            if (!anchor.Exists() || GameplayCamera.NullableInstance is null || bubble.Transform.Parent is not UiRect parent
                || !Helpers.WorldToScreenPoint(anchor.Position + Vector3.Up * lift, parent, out var point))
                return;

            HangAt(bubble, parent, point, ref position, below, aside);
        }

        /// <summary>Over a part of the HUD, its tail pointing down at the part's middle, and its body slid in to be read whole.</summary>
        public void StandOver(UiRect part, ref Vector2 position)
        {
            if (bubble.Transform.Parent is not UiRect parent || !part.SceneObject.IsActive)
                return;

            var over = part.ScreenRect;
            var point = parent.ScreenToLocal(new Vector2(over.Center.X, over.Max.Y + HudGap), UICamera.Instance.Camera, out var local)
                ? local
                : position;
            HangAt(bubble, parent, point, ref position, below: false, aside: 0f);
        }
    }

    private static void HangAt(CanvasGroup bubble, UiRect parent, Vector2 point, ref Vector2 position, bool below, float aside)
    {
        if (point != position)
        {
            position = point;
            bubble.Transform.LocalPosition = point.ToXY();
        }

        Hang(bubble.Transform, below);
        // Also while it stands still, since the body has its width only once it is laid out.
        KeepInside(bubble.Transform, parent.Rect, point, aside);
    }

    /// <summary>The body over the bubble's point, as built, or as far under it, with the tail turned to point up.</summary>
    private static void Hang(Transform root, bool below)
    {
        if (root.Children is not [UiRect body, ..] || body.Find("Tail") is not UiRect tail || tail.AnchorMin.Y == (below ? 1f : 0f))
            return;

        // The gap between the point and the body's near edge stays the same either way. The body hangs from its near edge, so
        // that the gap holds when it grows or shrinks for another text: a pooled bubble that took a taller text while it hung
        // under the hero came back over him with its body half over his head, and over the button beside him.
        var gap = MathF.Abs(body.AnchoredPosition.Y);
        body.Pivot = body.Pivot with { Y = below ? 1f : 0f };
        body.AnchoredPosition = body.AnchoredPosition with { Y = below ? -gap : gap };
        var edge = new Vector2(0.5f, below ? 1f : 0f);
        (tail.AnchorMin, tail.AnchorMax) = (edge, edge);
        tail.AnchoredPosition = tail.AnchoredPosition with { Y = -tail.AnchoredPosition.Y };
        tail.LocalRotation = below ? Quaternion.Euler(0f, 0f, 180f) : Quaternion.Identity;
    }

    /// <summary>
    /// At the side of the screen the body slides in to be read whole, and the tail still points at the place. At the top or
    /// the bottom the whole bubble slides in, until at its place it would be wholly out of sight: half a bubble reads as
    /// nothing.
    /// </summary>
    private static void KeepInside(Transform root, Rect room, Vector2 point, float aside)
    {
        if (root.Children is not [UiRect body, ..])
            return;

        var half = body.Width / 2f;
        var reach = MathF.Max(0f, half - TailInset);
        var (lowest, highest) = (room.X + ScreenMargin + half, room.Max.X - ScreenMargin - half);
        var wanted = point.X + Math.Clamp(aside, -1f, 1f) * reach;
        var shift = (lowest > highest ? room.Center.X : Math.Clamp(wanted, lowest, highest)) - point.X;
        body.AnchoredPosition = body.AnchoredPosition with { X = shift };
        if (body.Find("Tail") is UiRect tail)
            tail.AnchoredPosition = tail.AnchoredPosition with { X = Math.Clamp(-shift, -reach, reach) };

        var extent = body.GetRectIn(root);
        var (bottom, top) = (room.Y + ScreenMargin - extent.Y, room.Max.Y - ScreenMargin - extent.Max.Y);
        var isGone = point.Y + extent.Max.Y < room.Y || point.Y + extent.Y > room.Max.Y;
        var y = isGone || bottom > top ? point.Y : Math.Clamp(point.Y, bottom, top);
        root.LocalPosition = new Vector3(point.X, y, 0f);
    }

    private static Sequence Pop(CanvasGroup bubble, Sequence sequence, float end, Ease ease) => sequence
        .Append(bubble.Transform.TweenScale(end, ShowTime).WithEase(ease))
        .Join(bubble.TweenAlpha(end, ShowTime).WithEase(ease));
}
