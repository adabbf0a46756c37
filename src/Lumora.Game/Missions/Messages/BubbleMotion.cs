namespace Lumora.Missions;

/// <summary>How speech and tip bubbles pop in, pop out and keep over their place in the world.</summary>
internal static class BubbleMotion
{
    public const float ShowTime = 0.15f;

    extension(CanvasGroup bubble)
    {
        public void Collapse() => (bubble.Transform.LocalScale, bubble.Alpha) = (Vector3.Zero, 0f);

        public Sequence PopIn() => Pop(bubble, Tween.Sequence().AppendInterval(ShowTime), 1f, Ease.OutBack);

        public Sequence PopOut() => Pop(bubble, Tween.Sequence(), 0f, Ease.InBack).Unscaled();

        /// <summary>Moves the bubble only when its point has changed, and not at all once the anchor is gone.</summary>
        public void Follow(Transform? anchor, ref Vector2 position)
        {
            if (anchor.Exists() && GameplayCamera.NullableInstance is not null && bubble.Transform.Parent is UiRect parent
                && Helpers.WorldToScreenPoint(anchor.Position, parent, out var point) && point != position)
            {
                position = point;
                bubble.Transform.LocalPosition = point.ToXY();
            }
        }
    }

    private static Sequence Pop(CanvasGroup bubble, Sequence sequence, float end, Ease ease) => sequence
        .Append(bubble.Transform.TweenScale(end, ShowTime).WithEase(ease))
        .Join(bubble.TweenAlpha(end, ShowTime).WithEase(ease));
}
