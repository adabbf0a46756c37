namespace Lumora.Hud;

/// <summary>How the particles of a gain scatter before they fly home.</summary>
internal static class Burst
{
    /// <summary>In any direction across the screen.</summary>
    public static Vector3 Offset(float minDistance, float maxDistance)
    {
        var distance = Rng.Range(minDistance, maxDistance);
        var (sin, cos) = MathF.SinCos(Rng.Range(0f, MathF.Tau));
        return new Vector3(sin, cos, 0f) * distance;
    }

    /// <summary>A particle swings round on the side to which it sprang.</summary>
    public static float ArcOf(Vector3 offset) => offset.X > 0f ? -1f : 1f;
}
