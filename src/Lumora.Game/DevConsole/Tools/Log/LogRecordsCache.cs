using System.Collections.Concurrent;

namespace Zuzori;

/// <summary>
/// Captures the log from the first start-up layer on, and what was logged before it listened, for the log page
/// to drain each frame. It captures while anyone holds a reference.
/// </summary>
internal sealed class LogRecordsCache
{
    private readonly ConcurrentQueue<LogRecord> _records = new();
    private int _references;

    static LogRecordsCache() => Statics.OnReset(() => Current = null);

    public static LogRecordsCache? Current { get; private set; }

    public int Count => _records.Count;

    public bool TrySetAsCurrent()
    {
        if (Current is not null)
            return false;

        Current = this;
        return true;
    }

    /// <summary>The first reference also takes what was logged before anyone listened, so that the page counts it too.</summary>
    public void IncReference()
    {
        if (++_references != 1)
            return;

        foreach (var entry in Log.TakeUnheard())
            OnWritten(entry);

        Log.Written += OnWritten;
    }

    public void DecReference()
    {
        if (_references < 1 || --_references > 0)
            return;

        Log.Written -= OnWritten;
        Clear();
        if (Current == this)
            Current = null;
    }

    public bool TryDequeue(out LogRecord record) => _records.TryDequeue(out record);

    public void Clear() => _records.Clear();

    private void OnWritten(LogEntry entry) => _records.Enqueue(LogRecord.From(entry, Clock.LocalNow));
}
