namespace Lumora.Engine;

/// <summary>
/// A repeatable random sequence (SplitMix64). Saved games rebuild things from their seeds, so the sequence must never change.
/// </summary>
public sealed class SeededRandom(long seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>0..1, both included.</summary>
    public float Value() => (Next() >> 40) / (float)((1 << 24) - 1);

    /// <summary>0..1 without the 1.</summary>
    public double NextDouble() => (Next() >> 11) / (double)(1L << 53);

    /// <summary>Both bounds are included.</summary>
    public float Range(float min, float max) => MathX.LerpUnclamped(min, max, Value());

    /// <summary><paramref name="max"/> is excluded, unless it equals <paramref name="min"/>.</summary>
    public int Range(int min, int max) => (int)(min + (long)(NextDouble() * ((long)max - min)));

    public Vector2 InsideUnitCircle() => Around(MathF.Sqrt(Value()));

    public Vector3 OnUnitSphere()
    {
        var height = Range(-1f, 1f);
        return Around(MathF.Sqrt(1f - height * height)).ToXZ(height);
    }

    public Vector3 InsideUnitSphere() => OnUnitSphere() * MathF.Cbrt(Value());

    private Vector2 Around(float radius)
    {
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        return new Vector2(cos, sin) * radius;
    }

    private ulong Next() => Mix(_state += 0x9E3779B97F4A7C15);

    internal static ulong Mix(ulong bits)
    {
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
