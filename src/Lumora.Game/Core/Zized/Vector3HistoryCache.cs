namespace Zized;

/// <summary>A running average of 3D vectors.</summary>
internal sealed class Vector3HistoryCache(int length) : HistoryCache<Vector3>(length)
{
    public override Vector3 GetAverage() => History.Average();
}
