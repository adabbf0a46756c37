namespace Lumora.Desktop;

/// <summary>Turns real time into a number of fixed ticks.</summary>
internal sealed class TickPacer
{
    private const double Step = 1.0 / Time.TicksPerSecond;

    /// <summary>Time owed beyond this is dropped: after a stall the game goes on, and does not race to catch up.</summary>
    private const double MaxBacklog = 0.25;

    /// <summary>A tick may come this early, so that a 60 Hz display's jitter doesn't make frames of none and of two.</summary>
    private const double Slack = 0.003;

    private double _backlog;

    public int TakeTicks(double elapsedSeconds)
    {
        _backlog = Math.Min(_backlog + elapsedSeconds, MaxBacklog);
        var ticks = (int)((_backlog + Slack) / Step);
        _backlog -= ticks * Step;
        return ticks;
    }

    /// <summary>How long after the last <see cref="TakeTicks"/> the next frame is due. Frames never outnumber ticks.</summary>
    public double SecondsToNextFrame(int frameRate) =>
        (frameRate is > 0 and < Time.TicksPerSecond ? 1.0 / frameRate : Step) - _backlog;
}
