using System.Diagnostics;
using System.Globalization;

namespace Lumora.Playtest;

/// <summary>A measurement that prints its results as "figure: value" lines.</summary>
internal abstract class Bench : INamed
{
    public abstract string Name { get; }

    public bool Measure(Stage stage)
    {
        Run(stage);
        stage.ThrowIfErrorLogged();
        return true;
    }

    protected static void Print(string figure, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{figure}: {value:0.###}"));

    /// <summary>
    /// Times each round of the work, after running it long enough for the optimising compiler to have its turn.
    /// </summary>
    protected static Timing Repeat(Action work, int rounds, double warmUpSeconds = 2)
    {
        for (var warmUp = Stopwatch.StartNew(); warmUp.Elapsed.TotalSeconds < warmUpSeconds;)
            work();

        var milliseconds = new double[rounds];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < rounds; i++)
        {
            var start = Stopwatch.GetTimestamp();
            work();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(milliseconds);
        return new Timing(milliseconds.Average(), milliseconds[rounds * 99 / 100], (double)allocated / rounds);
    }

    protected abstract void Run(Stage stage);

    protected readonly record struct Timing(double MeanMs, double P99Ms, double AllocatedBytes);
}
