namespace Zized;

/// <summary>A running average of floats.</summary>
internal sealed class FloatHistoryCache(int length) : HistoryCache<float>(length)
{
    public override float GetAverage() => History.Average();
}
