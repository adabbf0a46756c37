namespace Zized;

/// <summary>Clamping, rounding, mapping and saturating arithmetic.</summary>
internal static class NumericExtensions
{
    /// <summary>With crossed bounds the lower one is tested first.</summary>
    public static T Clamp<T>(this T value, T min, T max) where T : IComparable<T> =>
        value.CompareTo(min) < 0 ? min : value.ClampMax(max);

    public static T ClampMin<T>(this T value, T min) where T : IComparable<T> => value.CompareTo(min) < 0 ? min : value;

    public static T ClampMax<T>(this T value, T max) where T : IComparable<T> => value.CompareTo(max) > 0 ? max : value;

    public static T Clamp01<T>(this T value) where T : IFloatingPoint<T> => value.Clamp(T.Zero, T.One);

    /// <summary>Drops everything past <paramref name="tail"/> decimal places.</summary>
    public static float Cut(this float value, int tail)
    {
        var scale = MathF.Pow(10f, tail);
        return MathF.Truncate(value * scale) / scale;
    }

    /// <summary>The nearest multiple of <paramref name="n"/>; halves go to the even multiple.</summary>
    public static float RoundTo(this float value, float n) => n * MathF.Round(value / n);

    public static int RoundTo(this int value, int n) => n * MathX.RoundToInt((float)value / n);

    public static bool IsEven(this int value) => (value & 1) == 0;

    public static bool IsOdd(this int value) => (value & 1) != 0;

    /// <summary>Maps linearly from one range to another, without clamping.</summary>
    public static float Map(this float value, float sourceFrom, float sourceTo, float destFrom, float destTo)
    {
        if (sourceFrom == 0f && destFrom == 0f)
            return value == 0f ? 0f : destTo / sourceTo * value;

        return (value - sourceFrom) / (sourceTo - sourceFrom) * (destTo - destFrom) + destFrom;
    }

    public static Vector2 ToVector2(this float value) => new(value);

    public static Vector3 ToVector3(this float value) => new(value);

    public static Vector4 ToVector4(this float value) => new(value);

    public static int SafePlus(this int value, int add) => int.CreateSaturating((long)value + add);

    public static int SafeMinus(this int value, int remove) => int.CreateSaturating((long)value - remove);

    public static int SafeMultiply(this int value, int multiplier) => int.CreateSaturating((long)value * multiplier);
}
