namespace Lumora.Engine;

/// <summary>The game's shared source of chance, seeded when the game starts.</summary>
public static class Rng
{
    static Rng() => Statics.OnReset(() => Seed(0));

    public static SeededRandom Shared { get; private set; } = new(0);

    public static void Seed(long seed) => Shared = new SeededRandom(seed);

    /// <inheritdoc cref="SeededRandom.Value"/>
    public static float Value() => Shared.Value();

    /// <inheritdoc cref="SeededRandom.Range(float, float)"/>
    public static float Range(float min, float max) => Shared.Range(min, max);

    /// <inheritdoc cref="SeededRandom.Range(int, int)"/>
    public static int Range(int min, int max) => Shared.Range(min, max);

    public static Vector2 InsideUnitCircle() => Shared.InsideUnitCircle();

    public static Vector3 InsideUnitSphere() => Shared.InsideUnitSphere();

    public static Vector3 OnUnitSphere() => Shared.OnUnitSphere();
}
