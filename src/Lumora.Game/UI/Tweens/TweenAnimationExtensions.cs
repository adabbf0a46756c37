/*
 * Holds the shared show and hide animations, which reach alpha through a getter and a setter and
 * so work for anything that has one. The showing ones put their start state in place at the call,
 * through FadeIn and MoveIn or by setting the scale, and then tween towards the goal, so a delay
 * is spent unseen. A place or size to return to is read at the call too: starting one while
 * another still moves the same transform makes a passing value the new home. Ids and real time
 * differ from method to method.
 */
namespace DadidTools;

/// <summary>Ready-made animations, so that the whole game moves alike. The ones here show and hide something.</summary>
internal static partial class TweenAnimationExtensions
{
    /// <summary>
    /// Start scale of ShowFrom and ShowBounce, and end scale of HideBounce.
    /// </summary>
    private const float TinyScale = 0.1f;

    /// <summary>Slides in from an offset, on real time.</summary>
    public static (Tween Move, Tween Alpha) Show(
        Func<float> getAlpha, Action<float> setAlpha, Transform transform,
        Vector3 shift, float duration, Ease ease = Ease.Linear, float delay = 0f)
    {
        // The start is worked out before ShowSmooth moves anything: from y = 10 with a shift of
        // -50 it slides from -40 back to 10.
        var (move, alpha) = ShowSmooth(getAlpha, setAlpha, transform, transform.LocalPosition + shift, duration, ease, delay);
        return (move.WithId(transform).Unscaled(), alpha.WithId(transform).Unscaled());
    }

    /// <summary>Slides out by an offset, on real time, and is then put back unseen.</summary>
    public static (Tween Move, Tween Alpha) Hide(
        Func<float> getAlpha, Action<float> setAlpha, Transform transform,
        Vector3 shift, float duration, Ease ease = Ease.Linear, float delay = 0f)
    {
        var home = transform.LocalPosition;
        // Both tweens have the same duration and delay, so the jump home comes when alpha has
        // reached 0.
        var move = transform.TweenLocalPosition(home + shift, duration).OnComplete(() => transform.LocalPosition = home);
        var alpha = Tween.To(getAlpha, setAlpha, 0f, duration);
        return (move.Timed(ease, delay).Unscaled(), alpha.Timed(ease, delay).Unscaled());
    }

    /// <summary>Slides in from a local position.</summary>
    public static (Tween Move, Tween Alpha) ShowSmooth(
        Func<float> getAlpha, Action<float> setAlpha, Transform transform,
        Vector3 position, float duration, Ease ease = Ease.Linear, float delay = 0f) =>
        (MoveIn(transform, position, duration).Timed(ease, delay), FadeIn(getAlpha, setAlpha, duration).Timed(ease, delay));

    /// <summary>Grows out of a local position.</summary>
    public static (Tween Move, Tween Alpha, Tween Scale) ShowFrom(
        Func<float> getAlpha, Action<float> setAlpha, Transform transform,
        Vector3 position, float duration, Ease ease = Ease.Linear, float delay = 0f)
    {
        var (move, scale) = transform.ShowFrom(position, duration, ease, delay);
        return (move, FadeIn(getAlpha, setAlpha, duration).Timed(ease, delay), scale);
    }

    /// <summary>
    /// For a transform without an alpha; the overload above adds the fade to it.
    /// </summary>
    public static (Tween Move, Tween Scale) ShowFrom(
        this Transform transform, Vector3 position, float duration, Ease ease = Ease.Linear, float delay = 0f)
    {
        // Has to be read before the next line, or the tween would end at the tiny scale.
        var size = transform.LocalScale;
        transform.LocalScale = new Vector3(TinyScale);
        return (MoveIn(transform, position, duration).Timed(ease, delay), transform.TweenScale(size, duration)
            .Timed(ease, delay));
    }

    /// <summary>Pops up, on real time. It settles at the scale it finds, so reset that after <c>HideBounce</c>.</summary>
    public static (Tween Alpha, Sequence Scale) ShowBounce(
        Func<float> getAlpha, Action<float> setAlpha, object id, Transform transform,
        float duration, float maxScale = 1.1f, float delay = 0f) =>
        (FadeIn(getAlpha, setAlpha, duration).Timed(Ease.OutQuad, delay).WithId(id).Unscaled(),
            transform.Bounce(TinyScale, maxScale, duration, 0.5f, delay).WithId(id));

    /// <summary><paramref name="maxScale"/> only mirrors <c>ShowBounce</c> and has no effect.</summary>
    public static (Tween Alpha, Tween Scale) HideBounce(
        Func<float> getAlpha, Action<float> setAlpha, object id, Transform transform,
        float duration, float maxScale = 1.1f, float delay = 0f) =>
        (Tween.To(getAlpha, setAlpha, 0f, duration).Timed(Ease.InExpo, delay).WithId(id),
            transform.TweenScale(TinyScale, duration).Timed(Ease.InBack, delay).WithId(id));

    /// <summary>Lands like a stamp.</summary>
    public static (Tween Scale, Tween Alpha) ShowDrop(
        Func<float> getAlpha, Action<float> setAlpha, object id, Transform transform,
        float duration, float scaleFrom = 1.2f, float delay = 0f)
    {
        // Start and end are absolute, so a size other than 1 is not kept.
        transform.LocalScale = new Vector3(scaleFrom);
        return (transform.TweenScale(1f, duration).Timed(Ease.OutBounce, delay).WithId(id),
            FadeIn(getAlpha, setAlpha, duration).Timed(Ease.OutCubic, delay).WithId(id));
    }

    /// <summary>Swells and fades like an echo, and then has its old size again.</summary>
    public static (Tween Scale, Tween Alpha) Shade(
        Func<float> getAlpha, Action<float> setAlpha, Transform transform, float duration, float scaleTo = 1.5f, float delay = 0f)
    {
        // scaleTo is absolute and not a multiple of this size, which the completion callback sets
        // again.
        var size = transform.LocalScale;
        return (transform.TweenScale(scaleTo, duration).Timed(Ease.OutQuart, delay).OnComplete(() => transform.LocalScale = size),
            Tween.To(getAlpha, setAlpha, 0f, duration).Timed(Ease.OutCubic, delay));
    }

    /// <summary>
    /// Starts from the alpha it finds, unlike FadeIn.
    /// </summary>
    public static Tween Fade(this IDadidUi element, float endValue, float duration) =>
        Tween.To(() => element.alpha, alpha => element.alpha = alpha, endValue, duration).WithId(element).WithTarget(element);

    public static Tween Fade(this GraphicEffect effect, float endValue, float duration) =>
        effect.TweenAlpha(endValue, duration).WithId(effect);

    /// <summary>Kills the variable's tween where it stands and empties the variable; false if it was empty.</summary>
    public static bool TryKill<T>(ref T? tween) where T : Tween
    {
        var running = tween;
        // Emptied before the kill, so code that the kill sets off already sees no tween, and a new
        // one it stores isn't wiped.
        tween = null;
        running?.Kill();
        return running is not null;
    }

    /// <summary>
    /// Tags both halves of a pair, for the methods that set no id themselves.
    /// </summary>
    public static void SetId(this (Tween First, Tween Second) pair, object id)
    {
        pair.First.WithId(id);
        pair.Second.WithId(id);
    }

    private static Tween Timed(this Tween tween, Ease ease, float delay) => tween.WithEase(ease).WithDelay(delay);

    private static Tween FadeIn(Func<float> getAlpha, Action<float> setAlpha, float duration)
    {
        // Takes effect at the call and not after the delay, so nothing flashes up before the fade.
        setAlpha(0f);
        return Tween.To(getAlpha, setAlpha, 1f, duration);
    }

    private static Tween MoveIn(Transform transform, Vector3 from, float duration)
    {
        // Has to be read first; after the assignment it would equal from, and nothing would move.
        var home = transform.LocalPosition;
        transform.LocalPosition = from;
        return transform.TweenLocalPosition(home, duration);
    }
}
