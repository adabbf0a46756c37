namespace Lumora.Playtest;

/// <summary>A hundred enemies of all ordinary kinds set upon the hero at once.</summary>
internal sealed class BattleBench : Bench
{
    private const int Enemies = 100;

    // The crowd has closed in round the hero well within this much play, and the physics' lists of overlaps have grown to
    // it once. Counted in ticks, which also gives the optimising compiler its turn, the figures begin at the same moment of
    // the fight on any machine: after a warm-up in seconds that growth fell among the measured ticks on a slower one only.
    private const int SettleTicks = 100 * Time.TicksPerSecond;

    // A minute of the fight, so that the garbage counts the one save that the game makes in every minute of play.
    private const int MeasuredTicks = 60 * Time.TicksPerSecond;

    public override string Name => "battle";

    protected override void Run(Stage stage)
    {
        BattleYard.Enter(stage);
        var types = AIEnemyFactory.Instance.Types.Order().ToList();
        List<AIEnemy> enemies = [];
        for (var i = 0; i < Enemies; i++)
        {
            var place = Quaternion.Euler(0f, i * 137.5f, 0f).Rotate(Vector3.Forward * (4f + i * 0.08f));
            var enemy = BattleYard.Bring(stage, types[i % types.Count], place);

            // Nobody falls or goes home, so that every tick is one of the whole battle.
            enemy.Health.SetParameters(1e7f);
            enemy.HasIdleState = false;
            enemy.AddThreatPoint(Vector3.Zero, sendAlly: false);
            enemies.Add(enemy);
        }

        var (ticks, projectiles) = (0, 0L);
        var timing = Repeat(() =>
        {
            // The hero keeps moving, so that the crowd has to.
            stage.Hero._agent.Move(Quaternion.Euler(0f, ticks++ * 0.5f, 0f).Rotate(Vector3.Forward) * 3f * Time.Step);
            stage.Hero.Health.Value = 1e7f;

            // The crowd hides him from most archers, so further arrows come in from the edge of the field.
            if (ticks % 2 == 0)
            {
                var direction = Quaternion.Euler(0f, ticks * 37f, 0f).Rotate(Vector3.Forward);
                var origin = stage.Hero.Transform.Position + Vector3.Up - direction * 12f;
                BaseProjectile.Create(BulletType.Arrow, enemies[0].Health, stage.Hero.Health, origin, direction, 1f);
            }

            stage.Tick();
            projectiles += ProjectilesFactory.Instance.ActiveProducts.Count;
        }, MeasuredTicks, warmUpSeconds: 0, warmUpRounds: SettleTicks);

        Print("tick_ms", timing.MeanMs);
        Print("tick_ms_p99", timing.P99Ms);
        Print("alloc_bytes_per_tick", timing.AllocatedBytes);
        Print("enemies_engaged", enemies.Count(enemy => enemy is { IsAlive: true, Triggered: true }));
        Print("projectiles_in_the_air", (double)projectiles / ticks);
    }
}
