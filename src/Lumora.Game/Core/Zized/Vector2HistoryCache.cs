namespace Zized;

/// <summary>A running average of 2D vectors.</summary>
internal sealed class Vector2HistoryCache(int length) : HistoryCache<Vector2>(length)
{
    public override Vector2 GetAverage() => History.Average();
}
