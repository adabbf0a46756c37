using Newtonsoft.Json;

namespace Zized;

/// <summary>A range of integers with both ends included.</summary>
internal record struct MinMaxInt(int Min, int Max)
{
    [JsonIgnore]
    public readonly int RandomBetween => Rng.Range(Min, Max.SafePlus(1));

    public static MinMaxInt operator *(MinMaxInt range, int n) => new(range.Min * n, range.Max * n);

    public static MinMaxInt operator *(int n, MinMaxInt range) => range * n;

    public static MinMaxInt operator /(MinMaxInt range, int n) => new(range.Min / n, range.Max / n);

    /// <summary>Divides the bounds by the number, whichever side it stands on.</summary>
    public static MinMaxInt operator /(int n, MinMaxInt range) => range / n;

    public static MinMaxInt operator +(MinMaxInt a, MinMaxInt b) => new(a.Min + b.Min, a.Max + b.Max);

    // The generated text would print RandomBetween, and so spend a draw.
    public override readonly string ToString() => $"{Min}..{Max}";
}
