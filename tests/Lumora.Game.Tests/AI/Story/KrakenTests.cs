/*
 * Plays the kraken fight in a small level described by JSON and checks eyes that break with lost
 * health, the princess in her grip, the slams, the fallen head as a target and the screens held
 * back until the boss dies. All tests but the last enter the fight first, then start routines,
 * deal damage or move the hero by hand, and tick the game until the awaited state appears. The
 * last one leaves the fight aside and checks where a story cave gate leads.
 */
namespace Lumora.Game.Tests;

public sealed class KrakenTests : EnemyTest
{
    // The hero starts south of the arena, so that nothing begins until a test says so.
    private const string Kraken = """
        { "kind": "kraken", "head": [0, 14], "arena": [-6, 4, 12, 2], "door": [0, 3],
          "tentacles": [[-4, 9.5], [4, 9.5]], "spawns": [[0, 6]], "enemies": ["Slime"],
          "princess": [-8, 10], "release": [-5, 6], "freed": [-4, 6] }
        """;

    /// <summary>
    /// Looked up anew at each use, so it has to be read after EnterFight has built the level.
    /// </summary>
    private static KrakenHead Head => Scenes.Find<KrakenHead>()!;

    /// <summary>
    /// An eye breaks when the health left falls below its third. Losing 0.3 leaves 0.7, above two
    /// thirds, so all stay whole; losing 0.4 leaves 0.6 and the last breaks; losing 0.7 leaves 0.3,
    /// under one third, and the middle one follows.
    /// </summary>
    [Theory]
    [InlineData(0f, "whole whole whole")]
    [InlineData(0.3f, "whole whole whole")]
    [InlineData(0.4f, "whole whole broken")]
    [InlineData(0.7f, "whole broken broken")]
    [InlineData(1f, "broken broken broken")]
    public void The_eyes_break_from_the_last_as_the_health_falls_by_thirds(float lost, string eyes)
    {
        EnterFight("BattleZone, BossZone", Kraken);
        var head = Head;
        head._health.TakeDamage(null, head._health.InitialValue * lost);
        Tick();

        Assert.Equal(eyes, string.Join(' ', head._eyes.Select(eye => eye._full.IsActiveSelf ? "whole" : "broken")));
        Assert.Equal(eyes.Split(' ').Count(look => look == "whole"), head._healthCondition);
        Assert.All(head._eyes, eye => Assert.NotEqual(eye._full.IsActiveSelf, eye._broken.IsActiveSelf));
    }

    /// <summary>The look at her as the fight begins shows her in its grip: she used to lie on the sand, far past its tip.</summary>
    [Fact]
    public void The_princess_hangs_upright_and_of_her_own_size_at_the_tip_of_the_tentacle_that_holds_her()
    {
        EnterFight("BattleZone, BossZone", Kraken);
        TickSeconds(1f);
        var boss = Scenes.Find<KrakenBoss>()!;
        var (held, grip) = (boss._capturedPrincess.Transform, boss._tentacleWithPrincess.Transform);
        var tip = grip.GetAllInChildren<Transform>().First(part => part.SceneObject.Name == "Tip");
        // One unit along her own up axis from her origin is taken as the waist; the distance
        // allowed from the tip grows with the tentacle's scale.
        var waist = held.Position + held.Up;
        Assert.True(Vector3.Distance(waist, tip.Position) < 2f * grip.WorldScale.Y,
            $"Her waist at {waist} is {Vector3.Distance(waist, tip.Position)} from the tip at {tip.Position}.");
        // A dot product of 0.9 lets her lean by about 26 degrees at most.
        Assert.True(Vector3.Dot(held.Up, Vector3.Up) > 0.9f, $"She stands at {held.Up}.");
        Assert.Equal(1f, held.WorldScale.Y, 0.01f);
        Assert.True(held.Position.Y > grip.Position.Y + 1f, "She is not held off the ground.");
    }

    [Fact]
    public void A_slam_that_finds_the_hero_hurts_him_and_one_that_misses_can_be_cut_off_which_brings_the_head_down()
    {
        EnterFight("BattleZone, BossZone", Kraken);
        var point = Location.Instance.GetAllInChildren<Transform>().First(place => place.SceneObject.Name.EndsWith("Tentacle0"));

        var hitting = KrakenTentacle.Create(point);
        // Three units ahead of the tentacle is within its blow. The health is read just before the
        // routine starts, so the loss measured below belongs to this slam.
        Hero._agent.Warp(hitting.Transform.Position + hitting.Transform.Forward * 3f);
        var health = Hero.Health.Value;
        var slam = Head.StartRoutine(hitting.Attack(Head));
        TickSeconds(1.6f);
        Assert.False(hitting._health.SceneObject.IsActiveSelf);
        TickUntil(() => !slam.IsRunning);
        Assert.Equal(health - GameSettings.Instance.KrakenBossTentacleDamage, Hero.Health.Value);
        Assert.False(hitting.WasKilled);

        Hero._agent.Warp(new Vector3(0f, 0f, -6f));
        var missing = KrakenTentacle.Create(point);
        slam = Head.StartRoutine(missing.Attack(Head));
        // The health object comes on after a miss, so the killing damage waits for it; in the slam
        // that hit, it was still off after 1.6 seconds.
        TickUntil(() => missing._health.SceneObject.IsActiveSelf);
        missing._health.TakeDamage(null, CharacterHealth.KillValue);
        TickUntil(() => !slam.IsRunning);
        Assert.True(missing.WasKilled);
        Assert.Equal("Dazed", Head._animator.GetState()?.State.Name);
    }

    [Theory]
    [InlineData("wooden_sword_new")]
    [InlineData("wooden_bow")]
    [InlineData("venom_star")]
    public void A_head_that_has_fallen_lies_in_reach_of_a_blade_an_arrow_and_a_throwing_star(string weapon)
    {
        EnterFight("BattleZone, BossZone", Kraken);
        Save.EnsureItemEquipped(weapon, ItemRarity.Common);
        // No attack is ordered anywhere in this test: once enabled, the hero strikes his target by
        // himself during the final wait.
        Hero._attack.Enabled = true;
        var head = Head;
        head.Falen();
        TickUntil(() => head._animator.GetState()?.State.Name == "Dazed");

        // He walks up to it from the arena until it is his target, and stands there.
        Hero._agent.Warp(new Vector3(0f, 0f, 1f));
        Lean(Vector2.UnitY);
        TickUntil(() => Hero._attack.TargetsToAttack.Contains(head._health));
        LetGo();
        TickSeconds(3f);

        Assert.True(head._health.Value < head._health.InitialValue, $"{weapon} left the head whole");
    }

    [Fact]
    public void No_screen_opens_by_itself_on_the_rock_until_the_kraken_has_fallen()
    {
        EnterFight("BattleZone, BossZone", Kraken);
        GameSession.Instance.IsRunning = true;
        // The rock has no cave's boss, whose life keeps chests and gates shut, but its visit is a fight all the same.
        Assert.False(Location.Instance.IsBossAlive);
        AutomaticScreens.Enqueue("gift", () =>
        {
            RaidExitWarningScreen.Show(callback: _ => { });
            return true;
        });

        // Nothing chases him here before the first wave, nor while the head lies dazed.
        TickSeconds(AutomaticScreens.CalmAfterWorkSeconds * 2f);
        Assert.True(AutomaticScreens.IsWaiting("gift"));
        Head.Falen();
        TickSeconds(AutomaticScreens.CalmAfterWorkSeconds * 2f);
        Assert.True(AutomaticScreens.IsWaiting("gift"));

        Head._health.TakeDamage(null, CharacterHealth.KillValue);
        // Waiting twice the calm opened nothing before, so it is the death of the head that lets
        // the screen through.
        TickSeconds(AutomaticScreens.CalmAfterWorkSeconds + 1f);
        Assert.Equal("gift", AutomaticScreens.Opened);
    }

    [Fact]
    public void A_cave_gate_of_the_story_goes_to_the_pier_when_the_settings_skip_its_dungeon()
    {
        // The settings are tuned before the yard is built. The intro-skip entry names the gate it
        // redirects, whose own destination, Intro_2_Cave, then gives way to the pier.
        Tune("""{ "_levelSettings": { "_introSkipDungeon": true } }""");
        EnterYard("Intro", """
            { "kind": "cave-gate", "id": "Mouth", "at": [0, 8], "to": "Intro_2_Cave" }, { "kind": "intro-skip", "gate": "Mouth" }
            """);
        Assert.Equal("Intro_4_IslandPier", BaseGate.Instances.OfType<CaveGate>().Single().TargetLevel);
    }
}
