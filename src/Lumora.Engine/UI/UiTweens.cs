/*
 * Builds tweens for single properties of UI parts. Each method gives Tween.To a getter, a setter,
 * the end value and the duration, then returns the tween after WithTarget so that the caller can
 * chain onto it. No start value is passed: the getter is the tween's only source for the current
 * one. Every write goes through the part's property, so whatever that setter does happens on each
 * step.
 */
namespace Lumora.Engine;

/// <summary>Tweens of the UI's parts, each of which is also its tween's target.</summary>
public static class UiTweens
{
    public static Tween TweenAlpha(this CanvasGroup group, float end, float duration) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, end, duration).WithTarget(group);

    public static Tween TweenAlpha(this Graphic graphic, float end, float duration) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, end, duration).WithTarget(graphic);

    public static Tween TweenAlpha(this GraphicEffect effect, float end, float duration) =>
        Tween.To(() => effect.Alpha, value => effect.Alpha = value, end, duration).WithTarget(effect);

    public static Tween TweenColor(this Graphic graphic, Color end, float duration) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, end, duration).WithTarget(graphic);

    public static Tween TweenFill(this Image image, float end, float duration) =>
        Tween.To(() => image.FillAmount, value => image.FillAmount = value, end, duration).WithTarget(image);

    public static Tween TweenSizeDelta(this UiRect rect, Vector2 end, float duration) =>
        Tween.To(() => rect.SizeDelta, value => rect.SizeDelta = value, end, duration).WithTarget(rect);

    public static Tween TweenAnchoredPosition(this UiRect rect, Vector2 end, float duration) =>
        Tween.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, duration).WithTarget(rect);

    /// <summary>
    /// The setter reads the position afresh and replaces only X: at (10, 40), writing 25 gives (25,
    /// 40). An X tween and a Y tween can therefore run together on one rectangle, whereas
    /// TweenAnchoredPosition writes both axes and would overwrite either.
    /// </summary>
    public static Tween TweenAnchoredX(this UiRect rect, float end, float duration) =>
        Tween.To(() => rect.AnchoredPosition.X, value => rect.AnchoredPosition = rect.AnchoredPosition with { X = value },
            end, duration).WithTarget(rect);

    public static Tween TweenAnchoredY(this UiRect rect, float end, float duration) =>
        Tween.To(() => rect.AnchoredPosition.Y, value => rect.AnchoredPosition = rect.AnchoredPosition with { Y = value },
            end, duration).WithTarget(rect);
}
