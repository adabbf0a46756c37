namespace Lumora.Game.Tests;

public sealed class EnemyAttackTests : EnemyTest
{
    private static IReadOnlyList<BaseProjectile> Projectiles => ProjectilesFactory.Instance.ActiveProducts;

    [Fact]
    public void EveryAttackOfEveryEnemyReachesAHeroWhoStandsStill()
    {
        EnterFight();
        List<string> harmless = [];
        foreach (var type in EnemyRoster.Types)
        {
            var sample = Bring(type, 0f, 5f);
            sample.SetActive(false);
            foreach (var attack in sample._attacks)
            {
                var (enemy, before) = (Bring(type, 0f, 5f, attack.Type), Hits);
                for (var tick = 0; tick < 6 * Time.TicksPerSecond && Hits == before; tick++)
                    Tick();

                if (Hits == before)
                    harmless.Add($"{type} {attack.Type}");

                enemy.SetActive(false);
                ProjectilesFactory.Instance.ReturnAllProducts();
            }
        }

        Assert.Empty(harmless);
    }

    /// <summary>
    /// An enemy that halts to strike close by halts where the shortest sword reaches it: one that stopped just outside would
    /// wear a hero down while every swing of his fell short, and each knock-back would put it out of reach again.
    /// </summary>
    [Fact]
    public void AHeroWhoStandsStillReachesEveryEnemyThatComesCloseToStrike()
    {
        // What cannot move is given a long reach instead.
        var outOfReach = TryEachFoe(
            type => Settings.GetEnemyDescriptor(type) is { Speed: > 0f } descriptor
                && descriptor.GetAttackDescriptor("Attack") is { BulletType: BulletType.MeleeAttack },
            (type, place) =>
            {
                var enemy = Bring(type, 0f, 6f, "Attack");
                var full = enemy.Health.Value;
                for (var tick = 0; tick < 8 * Time.TicksPerSecond && enemy.Health.Value >= full && enemy.IsAlive; tick++)
                    Tick();

                var missed = enemy.Health.Value >= full && enemy.IsAlive;
                return (enemy, missed ? $"{type} at {Vector3.Distance(enemy.Transform.Position, place):0.00}" : null);
            });

        Assert.Empty(outOfReach);
    }

    /// <summary>
    /// A hero who steps up to a foe until his sword reaches it, and stands, goes on striking it: a caster that every blow
    /// pushed a step out of his reach went on casting from there while he swung no more.
    /// </summary>
    [Fact]
    public void AHeroWhoStepsUpToAFoeAndStandsStrikesItAgainAndAgain()
    {
        var struckOnce = TryEachFoe(
            type => Settings.GetEnemyDescriptor(type) is { Speed: > 0f, Class: not AIEnemyClass.Boss },
            (type, _) =>
            {
                var attack = Hero.Get<PlayerCharacterAttack>()!;
                var foe = Bring(type, 0f, 6f);
                foe.Health.SetParameters(100_000f);
                var blows = 0;
                foe.Health.Attacked += _ => blows++;
                Pass(2f);
                for (var step = 0; step < 40 && !attack.Targets.Contains(foe.Health); step++)
                {
                    Hero._agent.Warp(Hero.Transform.Position + (foe.Transform.Position - Hero.Transform.Position).Flat.Normalized * 0.25f);
                    Tick(6);
                }

                Pass(5f);
                var distance = Vector3.Distance(foe.Transform.Position, Hero.Transform.Position);
                return (foe, blows < 3 ? $"{type} struck {blows} times, now {distance:0.00} off" : null);
            });

        Assert.Empty(struckOnce);
    }

    /// <summary>
    /// Arms the hero with the shortest sword and tries each kind of foe that <paramref name="which"/> picks on him in turn, the
    /// hero back where he stood for each; returns what the tries found wrong.
    /// </summary>
    private List<string> TryEachFoe(
        Func<AIEnemyType, bool> which, Func<AIEnemyType, Vector3, (AIEnemy Foe, string? Fault)> tryFoe)
    {
        EnterFight();
        Save.EnsureItemEquipped("wooden_sword_new", ItemRarity.Common);
        Hero.Get<PlayerCharacterAttack>()!.Enabled = true;
        var place = Hero.Transform.Position;
        List<string> faults = [];
        foreach (var type in EnemyRoster.Types.Where(which))
        {
            var (foe, fault) = tryFoe(type, place);
            if (fault is not null)
                faults.Add(fault);
            foe.SetActive(false);
            Hero._agent.Warp(place);
            Tick(2);
        }

        return faults;
    }

    /// <summary>A caster who stands a step from the hero, his blade held out at her, is within its reach.</summary>
    [Fact]
    public void ACasterAStepFromTheHeroIsInTheReachOfHisSword()
    {
        EnterFight();
        Save.EnsureItemEquipped("ember_sword", ItemRarity.Common);
        var attack = Hero.Get<PlayerCharacterAttack>()!;
        attack.Enabled = true;
        var mage = Bring(AIEnemyType.EvilMage, 0f, 0f);
        Freeze(mage, 60f);
        mage.Agent.Warp(Hero.Transform.Position + new Vector3(2.8f, 0f, 0.5f));
        var full = mage.Health.Value;
        Pass(1.5f);
        Assert.True(mage.Health.Value < full, $"a mage {Vector3.Distance(mage.Transform.Position, Hero.Transform.Position):0.00} off");
    }

    [Theory]
    [InlineData(0.8f, 0f, 1)]
    [InlineData(1.5f, 0.6f, 0)]
    public void ABlowLandsOnlyInsideItsCone(float x, float z, int hits)
    {
        EnterFight();
        Bring(AIEnemyType.SkeletonSwordsman, 0f, 1.5f, "Attack");
        Pass(0.5f);
        Hero._agent.Warp(new Vector3(x, 0f, z));
        Pass(0.6f);
        Assert.Equal(hits, Hits);
    }

    /// <summary>
    /// A thrower whose every line to the hero runs through another enemy comes round it and throws, where it stood halted
    /// beside him, neither throwing nor moving, for as long as he stood still.
    /// </summary>
    [Fact]
    public void AnEnemyWithTheHeroInReachButHiddenByAnotherComesIntoSightAndStrikes()
    {
        EnterFight();
        var shield = Bring(AIEnemyType.Orc, 0f, 2.5f);
        Freeze(shield, 60f);
        var goblin = Bring(AIEnemyType.Goblin, 0f, 5.5f);
        TickUntil(() => goblin.TargetsInReach.Count > 0);
        Assert.False(goblin.Transform.IsVisible(Hero.Health));

        for (var tick = 0; tick < 8 * Time.TicksPerSecond && Hits == 0; tick++)
            Tick();
        Assert.True(Hits > 0, $"a goblin at {goblin.Transform.Position} to throw past the orc at {shield.Transform.Position}");
    }

    /// <summary>A thrower's hand fizzes through his wind-up, so the bomb is seen coming before it leaves his hand.</summary>
    [Fact]
    public void AThrowerFizzesAtTheHandFromTheStartOfHisWindUp()
    {
        EnterFight();
        var goblin = Bring(AIEnemyType.Goblin, 0f, 5f);
        var fizz = goblin.Get<AIDefaultAttack>()!._vfx!.MainSystem!;
        var fizzedFor = 0;
        for (var tick = 0; tick < 5 * Time.TicksPerSecond && InFlight() == 0; tick++)
        {
            Tick();
            fizzedFor = fizz.IsPlaying ? fizzedFor + 1 : 0;
        }

        Assert.True(fizzedFor > Time.TicksPerSecond / 2, $"The hand fizzed for {fizzedFor} ticks before the throw.");

        static int InFlight() => Projectiles.Count(projectile => projectile.SceneObject.IsActive);
    }

    [Fact]
    public void AZoneAndItsWarningGoOutWhenTheAttackIsCutOff()
    {
        EnterFight();
        var turtle = Bring(AIEnemyType.TurtleShell, 0f, 1.5f, "Whirl");
        var circle = turtle.GetInChildren<EnemyAimCircle>(includeInactive: true)!._explosionIndicator;
        TickUntil(() => circle.IsActive);
        Freeze(turtle, 0.3f);
        Assert.False(circle.IsActive);

        TickUntil(() => Hits > 0);
        Freeze(turtle, 10f);
        Pass(3f);
        Assert.Equal(1, Hits);
    }

    [Fact]
    public void TheMageFiresThreeRingsOfSix()
    {
        EnterFight();
        Bring(AIEnemyType.GhostBoss, 0f, 6f, "Volleys");
        var (fired, flying) = (0, 0);
        for (var tick = 0; tick < 3.5f * Time.TicksPerSecond; tick++)
        {
            ProjectilesFactory.Instance.ReturnAllProducts();
            flying = Projectiles.Count;
            Tick();
            fired += Math.Max(0, Projectiles.Count - flying);
        }

        Assert.Equal(18, fired);
    }

    [Fact]
    public void ATowerFiresNothingAtATargetThatVanishedAndGoesOnWatching()
    {
        EnterFight("Plain", """{ "kind": "enemy-building", "type": "OrcsTower", "at": [0, 8.9] }""");
        var (tower, decoy) = (Scenes.Find<EnemyBuilding>()!, new SceneObject("Decoy"));
        decoy.Transform.Position = new Vector3(4f, 0f, 7f);
        EnemyTemplates.Fighter(decoy, 0.5f, 2f, HealthBarType.Enemy)._id = DamageSource.Player;
        decoy.Require<Collider>().Team = 0;
        TickUntil(() => tower._attack is AITowerAttack { CurrentTarget: not null });
        decoy.Destroy();
        Pass(1.2f);
        Assert.Empty(Projectiles);

        Hero._agent.Warp(new Vector3(2f, 0f, 4f));
        TickUntil(() => Hits > 0);
    }
}
