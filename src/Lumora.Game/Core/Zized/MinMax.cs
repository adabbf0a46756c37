using Newtonsoft.Json;

namespace Zized;

/// <summary>A range of floats with both ends included.</summary>
internal record struct MinMax(float Min, float Max)
{
    [JsonIgnore]
    public readonly float RandomBetween => Rng.Range(Min, Max);

    public static MinMax operator *(MinMax range, float n) => new(range.Min * n, range.Max * n);

    public static MinMax operator *(float n, MinMax range) => range * n;

    public static MinMax operator /(MinMax range, float n) => new(range.Min / n, range.Max / n);

    /// <summary>Divides the bounds by the number, whichever side it stands on.</summary>
    public static MinMax operator /(float n, MinMax range) => range / n;

    public static MinMax operator +(MinMax a, MinMax b) => new(a.Min + b.Min, a.Max + b.Max);

    // The generated text would print RandomBetween, and so spend a draw.
    public override readonly string ToString() => $"{Min}..{Max}";
}
