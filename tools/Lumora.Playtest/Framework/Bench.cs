using System.Diagnostics;
using System.Globalization;

namespace Lumora.Playtest;

/// <summary>A measurement that prints its results as "figure: value" lines.</summary>
internal abstract class Bench : INamed
{
    /// <summary>Frames a scene is given before its bare frame is copied, so that both draw what the timed frames draw.</summary>
    private const int SettleFrames = 120;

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
    /// <param name="warmUpRounds">
    /// Rounds to run first whatever the machine's speed, for work that only settles after so many: a warm-up in seconds alone
    /// ends at another round on a busier machine.
    /// </param>
    protected static Timing Repeat(Action work, int rounds, double warmUpSeconds = 2, int warmUpRounds = 0)
    {
        var warmUp = Stopwatch.StartNew();
        for (var round = 0; round < warmUpRounds || warmUp.Elapsed.TotalSeconds < warmUpSeconds; round++)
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
    /// Times two pieces of work in turns, so that a change in the machine's load moves both alike, and gives each turn's
    /// timings. Each turn may first set its work up, and the first turn warms it up for longer.
    /// </summary>
    protected static (Timing First, Timing Second)[] Alternate(Func<Action> first, Func<Action> second, int turns, int rounds)
    {
        var timings = new (Timing, Timing)[turns];
        for (var turn = 0; turn < turns; turn++)
        {
            var warmUpSeconds = turn == 0 ? 2 : 0.25;
            timings[turn] = (Repeat(first(), rounds, warmUpSeconds), Repeat(second(), rounds, warmUpSeconds));
        }

        return timings;
    }

    /// <summary>The median turn of each piece of work, as <see cref="Alternate"/> times them.</summary>
    protected static (Timing First, Timing Second) AlternateMedians(
        Func<Action> first, Func<Action> second, int turns, int rounds)
    {
        var timings = Alternate(first, second, turns, rounds);
        return (Timing.Median([.. timings.Select(turn => turn.First)]), Timing.Median([.. timings.Select(turn => turn.Second)]));
    }

    /// <summary>
    /// Times a frame against the same triangles drawn bare in the same window, a few frames of each in turn. The ratio is the
    /// median of the turns' ratios, from which the machine's load cancels out.
    /// </summary>
    protected static FrameCost MeasureFrame(Stage stage, Action frame)
    {
        // The bare frame keeps the triangles of the frame it copies: it copies one of the frames that are timed, after the
        // scene has settled from what its first frames still show (a wave's arrival, the camera coming to rest).
        for (var i = 0; i < SettleFrames; i++)
            frame();
        using var bare = new BareFrame(stage);
        var turns = Alternate(() => frame, () => bare.Draw, turns: 25, rounds: 8);
        return new FrameCost(
            Median(turns.Select(turn => turn.First.MeanMs)),
            Median(turns.Select(turn => turn.Second.MeanMs)),
            Median(turns.Select(turn => turn.First.MeanMs / turn.Second.MeanMs)),
            bare.Triangles,
            FrameBreakdown.Measure(stage, frame, bare.Draw, turns: 7, rounds: 6));
    }

    /// <summary>The frame's figures, then each part of it as a share of the bare frame, with what its passes drew.</summary>
    protected static void Print(FrameCost cost)
    {
        Print("frame_ms", cost.FrameMs);
        Print("bare_frame_ms", cost.BareMs);
        Print("bare_triangles", cost.BareTriangles);
        Print("frame_ratio", cost.Ratio);
        foreach (var part in cost.Breakdown.Parts)
        {
            var name = "part " + part.Name;
            Print($"{name} ratio", part.Ratio);
            if (part.Calls > 0)
            {
                Print($"{name} calls", part.Calls);
                Print($"{name} triangles", part.Triangles);
            }
        }

        // The costliest calls, down to those that hardly count.
        foreach (var call in cost.Breakdown.Calls.Where(call => call.Ratio >= 0.01))
        {
            var name = "call " + call.Name;
            Print($"{name} ratio", call.Ratio);
            Print($"{name} calls", call.Calls);
            Print($"{name} triangles", call.Triangles);
        }
    }

    protected static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    protected abstract void Run(Stage stage);

    protected readonly record struct FrameCost(
        double FrameMs, double BareMs, double Ratio, int BareTriangles, FrameBreakdown.Result Breakdown);

    protected readonly record struct Timing(double MeanMs, double P99Ms, double AllocatedBytes)
    {
        /// <summary>The median of each figure, taken apart; the allocation is the most that any round made.</summary>
        public static Timing Median(Timing[] turns) => new(
            Bench.Median(turns.Select(turn => turn.MeanMs)),
            Bench.Median(turns.Select(turn => turn.P99Ms)),
            turns.Max(turn => turn.AllocatedBytes));
    }
}
