namespace Zized;

/// <summary>A ring of the latest values. Slots not yet written count as zero in the average.</summary>
internal abstract class HistoryCache<T>(int length)
{
    private int _idx;

    public T[] History { get; } = new T[length];

    public void Append(T value)
    {
        History[_idx] = value;
        _idx = (_idx + 1) % History.Length;
    }

    public void Clear()
    {
        History.Clear();
        _idx = 0;
    }

    public abstract T GetAverage();
}
