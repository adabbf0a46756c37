namespace Zized;

/// <summary>Dice, coins, vectors, colours and weighted choices, all drawn from <see cref="Rng"/>.</summary>
internal static class Random
{
    public static Color Color => new(Range01(), Range01(), Range01());

    public static Color32 Color32 => new(Byte(), Byte(), Byte());

    /// <summary>0 to <paramref name="d"/> - 1, and <paramref name="d"/> itself only for a draw of exactly 1.</summary>
    public static int ThrowDice(int d) => (int)(Range01() / (1f / d));

    public static bool FlipCoin() => Range01() < 0.5f;

    public static float Range01() => Rng.Value();

    public static Vector2 Vector2(float min, float max, bool sameForAllAxes = false) =>
        sameForAllAxes ? new Vector2(Rng.Range(min, max)) : Vector2(new Vector2(min), new Vector2(max));

    public static Vector3 Vector3(float min, float max, bool sameForAllAxes = false) =>
        sameForAllAxes ? new Vector3(Rng.Range(min, max)) : Vector3(new Vector3(min), new Vector3(max));

    public static Vector2 Vector2(Vector2 from, Vector2 to) => new(Rng.Range(from.X, to.X), Rng.Range(from.Y, to.Y));

    public static Vector3 Vector3(Vector3 from, Vector3 to) =>
        new(Rng.Range(from.X, to.X), Rng.Range(from.Y, to.Y), Rng.Range(from.Z, to.Z));

    /// <summary>An index chosen by weight, or -1 when there are no weights.</summary>
    public static int SelectFrom(params IReadOnlyList<float> odds)
    {
        var draw = Rng.Range(0f, odds.Sum());
        var sum = 0f;
        for (var i = 0; i < odds.Count - 1; i++)
        {
            sum += odds[i];
            if (draw <= sum)
                return i;
        }

        return odds.Count - 1;
    }

    /// <summary>The first index whose own chance comes up, or -1.</summary>
    public static int TrySelectFrom(params IReadOnlyList<float> odds)
    {
        for (var i = 0; i < odds.Count; i++)
        {
            if (Range01() < odds[i])
                return i;
        }

        return -1;
    }

    private static byte Byte() => (byte)Rng.Range(0, 256);
}
