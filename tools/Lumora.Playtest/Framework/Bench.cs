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

    /// <summary>
    /// Times two pieces of work in turns, so that a change in the machine's load moves both alike, and gives each one's median
    /// round. Each turn may first set its work up, and its first round warms it up for longer.
    /// </summary>
    protected static (Timing First, Timing Second) Alternate(Func<Action> first, Func<Action> second, int turns, int rounds)
    {
        var (firsts, seconds) = (new Timing[turns], new Timing[turns]);
        for (var turn = 0; turn < turns; turn++)
        {
            var warmUpSeconds = turn == 0 ? 2 : 0.25;
            firsts[turn] = Repeat(first(), rounds, warmUpSeconds);
            seconds[turn] = Repeat(second(), rounds, warmUpSeconds);
        }

        return (Timing.Median(firsts), Timing.Median(seconds));
    }

    protected abstract void Run(Stage stage);

    protected readonly record struct Timing(double MeanMs, double P99Ms, double AllocatedBytes)
    {
        /// <summary>The median of each figure, taken apart; the allocation is the most that any round made.</summary>
        public static Timing Median(Timing[] turns) => new(
            turns.Select(turn => turn.MeanMs).Order().ElementAt(turns.Length / 2),
            turns.Select(turn => turn.P99Ms).Order().ElementAt(turns.Length / 2),
            turns.Max(turn => turn.AllocatedBytes));
    }
}
