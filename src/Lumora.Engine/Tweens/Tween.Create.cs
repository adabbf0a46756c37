/*
 * Makes the tweens: To gives a ValueTween the interpolation and the distance measure that fit its
 * type, Along and After wrap other subclasses, and Through builds a sequence out of To. A tween
 * enters the running list as it is constructed, so it plays without a further call, unless a
 * sequence adopts it.
 */
namespace Lumora.Engine;

public abstract partial class Tween
{
    public static Sequence Sequence() => new();

    /// <summary>Calls back after some game time.</summary>
    public static Tween After(float seconds, Action callback) => new Pause(seconds).OnComplete(callback);

    /// <summary>
    /// Unclamped, so that eases such as OutBack can carry the value past its end and back.
    /// </summary>
    public static Tween To(Func<float> get, Action<float> set, float end, float duration) =>
        new ValueTween<float>(get, set, end, duration, MathX.LerpUnclamped, static (a, b) => MathF.Abs(b - a));

    /// <summary>
    /// Lerps in double, as a float cannot hold every int, and rounds halves to the even number: 0
    /// to 5 at 0.5 gives 2. The measure converts before it subtracts, so the difference cannot
    /// overflow an int.
    /// </summary>
    public static Tween To(Func<int> get, Action<int> set, int end, float duration) => new ValueTween<int>(
        get, set, end, duration,
        static (a, b, t) => (int)Math.Round(double.Lerp(a, b, t)), static (a, b) => MathF.Abs((float)b - a));

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new ValueTween<Vector2>(get, set, end, duration, Vector2.Lerp, Vector2.Distance);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        new ValueTween<Vector3>(get, set, end, duration, Vector3.Lerp, Vector3.Distance);

    /// <summary>Turns the shortest way.</summary>
    public static Tween To(Func<Quaternion> get, Action<Quaternion> set, Quaternion end, float duration) =>
        new ValueTween<Quaternion>(
            get, set, end, duration,
            static (a, b, t) => Quaternion.Normalize(Quaternion.Slerp(a, b, t)), static (a, b) => a.AngleTo(b));

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float duration) => new ValueTween<Color>(
        get, set, end, duration, Color.LerpUnclamped, static (a, b) => Vector4.Distance(a.ToVector(), b.ToVector()));

    /// <summary>Runs a number between two given values.</summary>
    public static Tween Between(float start, float end, float duration, Action<float> set) => To(() => start, set, end, duration);

    /// <summary>Moves at an even speed from the start value through the waypoints.</summary>
    public static Tween Along(
        Func<Vector3> get, Action<Vector3> set, IReadOnlyList<Vector3> waypoints, float duration,
        PathShape shape = PathShape.Smooth) =>
        new PathTween(get, set, [.. waypoints], duration, shape);

    /// <summary>Visits offsets from the start value one after another, each leg with its own duration and ease.</summary>
    public static Sequence Through(
        Func<Vector3> get, Action<Vector3> set, IEnumerable<(Vector3 Offset, float Duration)> legs, Ease ease = Ease.OutQuad)
    {
        Vector3 start = default, previous = default;
        // Reads the start when the sequence plays, not when it is built, and again after each
        // restart. It comes before the first leg, as parts with equal starts keep their order.
        var sequence = Sequence().AppendCallback(() => start = get());
        foreach (var (offset, duration) in legs)
        {
            // A copy for each leg, since the getter runs later, when previous already holds the
            // last offset.
            var from = previous;
            // Offsets count from the start value, not from the leg before: (0, 2, 0) and then zero
            // goes up 2 and comes back.
            sequence.Append(To(() => from, value => set(start + value), offset, duration).WithEase(ease));
            previous = offset;
        }

        return sequence;
    }

    /// <summary>
    /// Has nothing to show; it is there for its duration and for the callback at its end.
    /// </summary>
    private sealed class Pause(float duration) : Tween(duration, Ease.Linear)
    {
        private protected override void Apply(float position)
        {
        }
    }
}
