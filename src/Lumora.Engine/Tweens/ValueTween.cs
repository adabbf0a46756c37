/*
 * Keeps the start value that it reads at the beginning, and at each step sets a mix of that and
 * the end.
 */
namespace Lumora.Engine;

/// <summary>Takes one value to an end through its getter and setter.</summary>
internal sealed class ValueTween<T>(
    Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> interpolate, Func<T, T, float> measure)
    : Tween(duration, Ease.OutQuad) where T : struct
{
    private T _start;

    private protected override float Distance => measure(get(), end);

    private protected override void ReadStart() => _start = get();

    private protected override void RestoreStart() => set(_start);

    /// <summary>
    /// At exactly 1 the end itself is set, free of rounding; positions beyond 1 are interpolated
    /// like the rest.
    /// </summary>
    private protected override void Apply(float position) => set(position == 1f ? end : interpolate(_start, end, position));
}
