/*
 * Builds the tweens that fade and scale canvas groups, labels and transforms towards 1 or 0. For a
 * canvas group, Bring kills what runs under the group's id, then After queues a delayed step,
 * which either sets the end values or starts tweens through Play. The waiting sequence and those
 * tweens carry the group as their id, which is how a later show or hide can cut them short. The
 * label and transform methods have no delay and kill nothing before they start.
 */
namespace Lumora.UI;

/// <summary>How the game's panels, texts and buttons appear and disappear.</summary>
internal static class UIAnimationExtensions
{
    private const float DefaultTime = 0.2f;

    /// <summary>
    /// Interrupts whatever the group is doing. <paramref name="time"/> is the fade's; the scaling always takes 0.2 s.
    /// </summary>
    public static Sequence ShowCanvasGroup(
        this CanvasGroup group, float delay = 0f, float time = DefaultTime, bool animated = true, bool onlyAlpha = false) =>
        Bring(group, 1f, Ease.OutBack, delay, time, DefaultTime, animated, onlyAlpha);

    /// <summary>Interrupts whatever the group is doing.</summary>
    public static Sequence HideCanvasGroup(
        this CanvasGroup group, float delay = 0f, float time = DefaultTime, bool animated = true, bool onlyApha = false) =>
        Bring(group, 0f, Ease.InBack, delay, time, time, animated, onlyApha);

    /// <summary>Fades in after the delay, and bounces after twice the delay.</summary>
    // Two bare numbers are a delay and a time; name them, or give a third, to get this form.
    [System.Runtime.CompilerServices.OverloadResolutionPriority(-1)]
    public static void ShowCanvasGroup(
        this CanvasGroup group, float maxScale, float minScale, float delay = 0f, float time = DefaultTime,
        bool animated = true) =>
        After(delay, group, () =>
        {
            // This is checked inside the callback, so even the instant form waits for the delay.
            if (!animated)
            {
                (group.Transform.LocalScale, group.Alpha) = (Vector3.One, 1f);
                return;
            }

            group.Transform.LightBounce(1, maxScale, minScale, delay, time);
            // The fade takes two times and the bounce two and a half: with 0.2 s, the fade lasts
            // 0.4 s and the bounce 0.2 + 0.2 + 0.1 = 0.5 s.
            group.TweenAlpha(1f, 2f * time).Play(Ease.OutBack, group);
        });

    /// <summary>The delay and the callback come once in each round.</summary>
    public static void LightBounce(
        this Transform transform, int times, float maxScale, float minScale, float delay = 0f, float time = 0.15f,
        Action? callBack = null) =>
        Tween.Sequence().AppendInterval(delay)
            .Append(transform.TweenScale(maxScale, time).WithEase(Ease.OutQuad))
            .Append(transform.TweenScale(minScale, time).WithEase(Ease.InQuad))
            .Append(transform.TweenScale(1f, time / 2f).WithEase(Ease.OutQuad))
            .AppendCallback(callBack)
            .WithLoops(times).WithId(transform).WithTarget(transform);

    public static void ShowText(this TextLabel text, float time = DefaultTime, bool animated = true) =>
        Bring(text, 1f, Ease.OutBack, time, animated);

    public static void HideText(this TextLabel text, float time = DefaultTime, bool animated = true) =>
        Bring(text, 0f, Ease.InBack, time, animated);

    public static void ShowTransform(this Transform transform, float time = DefaultTime) =>
        transform.TweenScale(1f, time).Play(Ease.OutBack, transform);

    public static void HideTransform(this Transform transform, float time = DefaultTime) =>
        transform.TweenScale(0f, time).Play(Ease.InBack, transform);

    /// <summary>
    /// The returned sequence holds only the delay and the step. The step starts its tweens on their
    /// own, so the sequence ends when the fade begins, not when it is over.
    /// </summary>
    private static Sequence Bring(
        CanvasGroup group, float end, Ease ease, float delay, float fadeTime, float scaleTime, bool animated, bool onlyAlpha)
    {
        // Must come before After, which gives the new sequence the same id; killed later, the new
        // one would go too.
        Tween.KillAll(group);
        return After(delay, group, animated ? Animate : Set).Unscaled();

        void Animate()
        {
            // With onlyAlpha the scale stays as it is, so a group that was hidden by scaling needs
            // a show that scales as well.
            if (!onlyAlpha)
                group.Transform.TweenScale(end, scaleTime).Play(ease, group);
            group.TweenAlpha(end, fadeTime).Play(ease, group);
        }

        void Set()
        {
            if (!onlyAlpha)
                group.Transform.LocalScale = new Vector3(end);
            group.Alpha = end;
        }
    }

    private static void Bring(TextLabel text, float end, Ease ease, float time, bool animated)
    {
        // The instant form still makes a tween for the alpha, with a length of zero, while the
        // scale below is set directly.
        text.TweenAlpha(end, animated ? time : 0f).Play(ease, text);
        if (animated)
            text.Transform.TweenScale(end, time).Play(ease, text.Transform);
        else
            text.Transform.LocalScale = new Vector3(end);
    }

    /// <summary>
    /// The delay is an interval in front of the callback, so killing the group's id during the wait
    /// also cancels the step.
    /// </summary>
    private static Sequence After(float delay, CanvasGroup group, Action step) =>
        Tween.Sequence().AppendInterval(delay).AppendCallback(step).WithId(group).WithTarget(group);

    /// <summary>
    /// Unscaled time lets these tweens run while the game's time is stopped.
    /// </summary>
    private static void Play(this Tween tween, Ease ease, object id) => tween.WithEase(ease).WithId(id).Unscaled();
}
