namespace Lumora.Playtest;

/// <summary>
/// The busiest room of a later hero raid in the middle of its first wave, which nobody leaves: the hero fights on among all of
/// it. The figures are those of <c>bench island</c>, for comparing the two.
/// </summary>
internal sealed class ArenaBench : Bench
{
    private const string Arena = "Arena_Crypt";
    private const int ArenaIndex = 12;
    private const int WarmUpTicks = 20 * Time.TicksPerSecond;
    private const int FightingTicks = 60 * Time.TicksPerSecond;

    public override string Name => "arena";

    protected override void Run(Stage stage)
    {
        var room = Enter(stage);
        Print("enemies", room.Count);
        MeasureTicks(stage, room);

        stage.OpenWindow();
        room = Enter(stage);
        stage.Draw();
        Print("triangles", Graphics.Statistics.Triangles);
        Print("draw_calls", Graphics.Statistics.DrawCalls);
        Print(MeasureFrame(stage, () =>
        {
            Keep(stage);
            stage.Tick();
            stage.Draw();
        }));
    }

    /// <summary>Walks into the room whose wave is the largest, and waits until every enemy of it has come.</summary>
    private static List<AIEnemy> Enter(Stage stage)
    {
        stage.Play(prepare: save =>
        {
            Stage.SkipMissions(save);
            Stage.Arm(save);
            save.SpecialArenaLevelIndex = ArenaIndex;
        });

        // Only a hero raid lays out the larger rooms.
        stage.GoTo(Arena, new GameSession.Parameters(EnemyLevelMode.SpecialRaid, SplashTransition.ViewStyle.None));
        stage.BeginPlay();

        // A later raid's enemies hit harder than a whole health bar.
        stage.Hero.Health.SetParameters(1e7f);
        var room = CaveGenerator.Instance.Placed.Select(chunk => chunk.GetInChildren<CaveRoomTrigger>())
            .OfType<CaveRoomTrigger>().Where(trigger => !trigger.HasBoss && trigger.EnemyWaves.Count > 0)
            .MaxBy(trigger => Math.Min(trigger.EnemyWaves[0].Count, trigger.GetSpawnPoints().Count))
            ?? throw new PlaytestException("The arena has no fight room.");
        var wave = Math.Min(room.EnemyWaves[0].Count, room.GetSpawnPoints().Count);

        stage.Hero._agent.Warp(room.Transform.Position);
        GameplayCamera.Instance.MoveToPosition(room.Transform.Position);
        List<AIEnemy> enemies = [];
        stage.WaitUntil(() =>
        {
            Keep(stage);
            return (enemies = Fighting()).Count >= wave;
        }, "the wave to come");

        // Nobody falls or goes home, so that every tick is one of the whole wave. The hero stands still in the middle, where
        // the far corners of the room do not see him, so all are told where he is, as a hero who went after them would be.
        foreach (var enemy in enemies)
        {
            enemy.Health.SetParameters(1e7f);
            enemy.HasIdleState = false;
            enemy.AddThreatPoint(stage.Hero.Transform.Position, sendAlly: false);
        }

        return enemies;
    }

    private static List<AIEnemy> Fighting() =>
        Scenes.FindAll<AIEnemy>().FindAll(enemy => enemy.IsAlive && enemy.SceneObject.IsActive);

    private static void Keep(Stage stage)
    {
        stage.Hero.Health.Value = 1e7f;
        if (Stage.IsInterrupted)
            stage.Dismiss();
    }

    private static void MeasureTicks(Stage stage, List<AIEnemy> room)
    {
        for (var i = 0; i < WarmUpTicks; i++)
        {
            Keep(stage);
            stage.Tick();
        }

        var ticks = new List<(double Ms, long Bytes)>(FightingTicks);
        stage.Measured = (ms, bytes) => ticks.Add((ms, bytes));
        for (var i = 0; i < FightingTicks; i++)
        {
            Keep(stage);
            stage.Tick();
        }

        stage.Measured = null;
        Print("enemies_engaged", room.Count(enemy => enemy is { IsAlive: true, Triggered: true }));
        Print("tick_ms_mean", ticks.Average(tick => tick.Ms));
        Print("tick_ms_p99", ticks.Select(tick => tick.Ms).Order().ElementAt(ticks.Count * 99 / 100));
        Print("alloc_bytes_per_tick", ticks.Average(tick => tick.Bytes));
        Print("memory_mb", Environment.WorkingSet / (double)(1 << 20));
    }
}
