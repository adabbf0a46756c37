namespace Lumora.Core;

/// <summary>Easing for values that no tween drives.</summary>
internal static class EasingFunction
{
    /// <summary>Starts 1/1024 of the way along, not exactly at <paramref name="start"/>.</summary>
    public static float EaseInExpo(float start, float end, float value) =>
        (end - start) * MathF.Pow(2f, 10f * (value - 1f)) + start;
}
