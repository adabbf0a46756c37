namespace Lumora.Core;

/// <summary>Changes that a routine makes frame by frame, and that therefore end when the routine is stopped.</summary>
internal static class Gradually
{
    /// <summary>Calls the step each frame with the share of the time that has passed, the last time with 1.</summary>
    /// <param name="real">Counts real time, which runs on while the game stands still.</param>
    public static IEnumerable<Wait> Over(float seconds, Action<float> step, Func<bool>? goesOn = null, bool real = false)
    {
        for (var t = 0f; t < 1f && goesOn?.Invoke() != false;)
        {
            t = seconds > 0f ? MathF.Min(1f, t + (real ? Time.UnscaledDelta : Time.Delta) / seconds) : 1f;
            step(t);
            yield return Wait.Frame;
        }
    }
}
