namespace Lumora.Playtest;

/// <summary>
/// The raid hub as a player meets it, with its simulated players strolling: playing in it, drawing it, and going into an
/// arena and back. The figures are those of <c>bench island</c>, for comparing the two.
/// </summary>
internal sealed class HubBench : Bench
{
    private const string Hub = "Hub";
    private const string Arena = "Arena_Crypt";
    private const int WarmUpTicks = 30 * Time.TicksPerSecond;
    private const int StrollingTicks = 60 * Time.TicksPerSecond;
    private const float FillSeconds = 120f;

    /// <summary>A round along the plaza's crossing paths, clear of the stations' pads.</summary>
    private static readonly Vector3[] Round = [new(0f, 0f, -12f), new(0f, 0f, 5f), new(-12f, 0f, -2f), new(12f, 0f, -2f)];

    public override string Name => "hub";

    protected override void Run(Stage stage)
    {
        Enter(stage);
        MeasureTicks(stage);
        Print("memory_mb", Environment.WorkingSet / (double)(1 << 20));

        stage.OpenWindow();
        Enter(stage);
        IslandBench.MeasureDrawing(stage);
        IslandBench.MeasureLevelChange(stage, Arena, Hub);
        Print("memory_mb_window", Environment.WorkingSet / (double)(1 << 20));
    }

    /// <summary>Lands in the hub and waits until as many simulated players stroll as it keeps.</summary>
    private static void Enter(Stage stage)
    {
        stage.Play(Hub, Stage.SkipMissions);
        stage.BeginPlay();
        var players = AIPlayerManager.Instance;
        stage.WaitUntil(() => players.CharacterCount >= players._characters, "the hub to fill", FillSeconds);
    }

    private static void MeasureTicks(Stage stage)
    {
        var players = AIPlayerManager.Instance;
        Stroll(stage, WarmUpTicks);

        var ticks = new List<(double Ms, long Bytes)>(StrollingTicks);
        var strollers = 0L;
        stage.Measured = (ms, bytes) =>
        {
            ticks.Add((ms, bytes));
            strollers += players.CharacterCount;
        };
        Stroll(stage, StrollingTicks);
        stage.Measured = null;

        Print("simulated_players", (double)strollers / ticks.Count);
        Print("tick_ms_mean", ticks.Average(tick => tick.Ms));
        Print("tick_ms_p99", ticks.Select(tick => tick.Ms).Order().ElementAt(ticks.Count * 99 / 100));
        Print("alloc_bytes_per_tick", ticks.Average(tick => tick.Bytes));
    }

    /// <summary>Walks the hero round the plaza among the strollers.</summary>
    private static void Stroll(Stage stage, int ticks)
    {
        var end = stage.Ticks + ticks;
        for (var i = 0; stage.Ticks < end; i = (i + 1) % Round.Length)
        {
            if (Stage.IsInterrupted)
                stage.Dismiss();
            stage.WalkTo(Round[i], within: 1f, until: () => stage.Ticks >= end || Stage.IsInterrupted);
        }
    }
}
