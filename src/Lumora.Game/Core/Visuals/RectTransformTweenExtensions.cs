namespace Lumora.Core;

/// <summary>Tweens of UI rectangles that can be found again by their rectangle.</summary>
internal static class RectTransformTweenExtensions
{
    public static Tween MoveAnchoredPosition(this UiRect rect, Vector2 position, float duration) =>
        rect.TweenAnchoredPosition(position, duration).WithId(rect);
}
