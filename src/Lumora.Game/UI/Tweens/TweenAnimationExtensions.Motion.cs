/*
 * Builds sequences for transforms and graphics, started by SequenceOf, which marks them with their
 * owner as id and target; FlyTo alone returns a single path tween. The shakes and pulses share one
 * pattern: Tilt and Swell have the same signature, so AppendSwing can drive either of them through
 * the four steps of a round. The endless forms repeat one round of fixed size, while the loop
 * forms have AppendGrowingSwings chain rounds of rising size.
 */
namespace DadidTools;

// Bounces, flights, wobbles and pulses. A "speed" is the duration of one step.
internal static partial class TweenAnimationExtensions
{
    /// <summary>From an absolute scale, past a multiple of the present one, back to that; on real time.</summary>
    public static Sequence Bounce(
        this Transform transform, float minScale, float maxScale, float duration, float inPart = 0.5f, float delay = 0f)
    {
        // The size found here is where the bounce ends, so a call in the middle of another scaling
        // settles at that passing size. For a size of 2, maxScale 1.1, duration 0.4 and inPart
        // 0.25 it grows to 2.2 in 0.1 s and returns to 2 in 0.3 s.
        var size = transform.LocalScale;
        transform.LocalScale = new Vector3(minScale);
        return SequenceOf(transform).AppendInterval(delay)
            .Append(transform.TweenScale(size * maxScale, duration * inPart).WithEase(Ease.InQuad))
            .Append(transform.TweenScale(size, duration - duration * inPart).WithEase(Ease.OutBack))
            .Unscaled();
    }

    /// <summary>
    /// Both scales are absolute and nothing is set beforehand, so it starts from the present scale,
    /// and each half takes half the duration.
    /// </summary>
    public static Sequence BounceSimple(
        this Transform transform, Vector3 maxScale, Vector3 initialScale, float duration, float delay = 0f) =>
        SequenceOf(transform).AppendInterval(delay)
            .Append(transform.TweenScale(maxScale, duration / 2f))
            .Append(transform.TweenScale(initialScale, duration / 2f));

    public static Sequence BounceSimple(
        this Transform transform, float maxScale, Vector3 initialScale, float duration, float delay = 0f) =>
        transform.BounceSimple(new Vector3(maxScale), initialScale, duration, delay);

    public static Sequence BounceSimple(this Transform transform, Vector3 maxScale, float duration, float delay = 0f) =>
        transform.BounceSimple(maxScale, Vector3.One, duration, delay);

    public static Sequence BounceSimple(this Transform transform, float maxScale, float duration, float delay = 0f) =>
        transform.BounceSimple(maxScale, Vector3.One, duration, delay);

    /// <summary>Flies to a world position on an arc in the x-y plane. A direction or flexion of 0 is left to chance.</summary>
    public static Tween FlyTo(
        this Transform transform, Vector3 end, float duration, float arcDirection = 0f, float arcFlexion = 0f)
    {
        if (arcDirection == 0f)
            arcDirection = Rng.Value() > 0.5f ? -1f : 1f;
        if (arcFlexion == 0f)
            arcFlexion = Rng.Range(0.03f, 0.3f);

        // Only the sign of arcDirection counts, since aside is normalized, and arcFlexion is a
        // distance, not a share of the way. From (0, 0) to (4, 0) with direction 1 and flexion 0.3
        // the path bends through (2, 0.3).
        var way = (end - transform.Position).XY;
        var aside = (new Vector2(-way.Y, way.X) * arcDirection).Normalized;
        return transform.TweenPath([transform.Position + (way / 2f + aside * arcFlexion).ToXY(), end], duration);
    }

    public static Sequence FadeInfinite(this Graphic graphic, float speed) => SequenceOf(graphic)
        .Append(graphic.TweenAlpha(1f, speed).WithEase(Ease.OutSine))
        .Append(graphic.TweenAlpha(0f, speed).WithEase(Ease.InSine))
        .WithLoops(Tween.Endless);

    /// <summary>
    /// One round is four steps of speed each, so 0.1 gives a round of 0.4 s.
    /// </summary>
    public static Sequence ShakeInfinite(this Transform transform, float value, float speed) =>
        SequenceOf(transform).AppendSwing(transform.Tilt, value, _ => speed).WithLoops(Tween.Endless).Unscaled();

    public static Sequence BounceInfinite(this Transform transform, float value, float speed) =>
        SequenceOf(transform).AppendSwing(transform.Swell, value, _ => speed).WithLoops(Tween.Endless).Unscaled();

    /// <summary>A wobble that grows from round to round.</summary>
    public static Sequence ShakeLoops(
        this Transform transform, float value, float minSpeed, float maxSpeed, int loops, float startingLerp = 0f) =>
        SequenceOf(transform).AppendGrowingSwings(transform.Tilt, value, minSpeed, maxSpeed, loops, startingLerp);

    /// <summary>A pulse that grows from round to round.</summary>
    public static Sequence BounceLoops(
        this Transform transform, float value, float minSpeed, float maxSpeed, int loops, float startingLerp = 0f) =>
        SequenceOf(transform).AppendGrowingSwings(transform.Swell, value, minSpeed, maxSpeed, loops, startingLerp);

    private static Sequence SequenceOf(Component owner) => Tween.Sequence().WithId(owner).WithTarget(owner);

    private static Tween Tilt(this Transform transform, float angle, float duration) =>
        transform.TweenRotation(new Vector3(0f, 0f, angle), duration);

    /// <summary>
    /// Swings around a scale of 1, not the present one: an excess of -0.1 gives 0.9.
    /// </summary>
    private static Tween Swell(this Transform transform, float excess, float duration) =>
        transform.TweenScale(1f + excess, duration);

    /// <summary>Out, back, out the other way and back.</summary>
    private static Sequence AppendSwing(
        this Sequence sequence, Func<float, float, Tween> step, float reach, Func<int, float> durationOf) =>
        sequence
            .Append(step(reach, durationOf(0)).WithEase(Ease.OutSine))
            .Append(step(0f, durationOf(1)).WithEase(Ease.InSine))
            .Append(step(-reach, durationOf(2)).WithEase(Ease.OutSine))
            .Append(step(0f, durationOf(3)).WithEase(Ease.InSine));

    private static Sequence AppendGrowingSwings(
        this Sequence sequence, Func<float, float, Tween> step, float value, float minSpeed, float maxSpeed, int loops,
        float start)
    {
        start = MathX.Clamp01(start);
        // AppendSwing asks for its four durations at once, while i still has this round's value; a
        // deferred call would see the final i. With 4 loops from 0, round 1 reaches a quarter of
        // value, and its third step lies at 1.5 / 4 = 0.375 between minSpeed and maxSpeed.
        for (var i = 0; i < loops; i++)
            sequence.AppendSwing(step, value * Progress(i),
                quarter => MathX.Lerp(minSpeed, maxSpeed, Progress(i + quarter / 4f)));
        return sequence;

        float Progress(float rounds) => MathX.Lerp(start, 1f, rounds / loops);
    }
}
