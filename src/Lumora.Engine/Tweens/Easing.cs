namespace Lumora.Engine;

/// <summary>The curves behind <see cref="Ease"/>: each gives exactly 0 at the start and 1 at the end.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    public static float Evaluate(this Ease ease, float t)
    {
        if (t is <= 0f or >= 1f || ease == Ease.Linear)
            return MathX.Clamp01(t);
        if (ease >= Ease.InFlash)
            return (ease == Ease.Flash ? Ease.Linear : Ease.InQuad + (ease - Ease.InFlash)).Evaluate(MathX.PingPong(t * 3f, 1f));

        // Families come as in, out, in-out, and the last two are mirror images of the first.
        var variant = (ease - Ease.InSine) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1f - In(family, 1f - t),
            _ => t < 0.5f ? In(family, t * 2f) / 2f : 1f - In(family, 2f - t * 2f) / 2f,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2f, 10f * (t - 1f)),
        Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
        Ease.InElastic => MathF.Pow(2f, 10f * (t - 1f)) * MathF.Cos((t - 1f) * MathF.Tau / ElasticPeriod),
        Ease.InBack => t * t * ((Overshoot + 1f) * t - Overshoot),
        _ => 1f - Bounces(1f - t),
    };

    // A fall and three rebounds, each a quarter as high as the one before.
    private static float Bounces(float t) => (t * 2.75f) switch
    {
        < 1f and var x => x * x,
        < 2f and var x => (x - 1.5f) * (x - 1.5f) + 0.75f,
        < 2.5f and var x => (x - 2.25f) * (x - 2.25f) + 0.9375f,
        var x => (x - 2.625f) * (x - 2.625f) + 0.984375f,
    };
}
