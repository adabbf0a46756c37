namespace Lumora.Game.Tests;

public sealed class CharacterHealthTests : HeroTest
{
    private readonly List<string> _events = [];

    public CharacterHealthTests() => EnterYard();

    [Fact]
    public void A_killing_hit_takes_the_bar_and_the_body_away_before_the_kill_is_reported_once()
    {
        var enemy = Fighter();
        enemy.TakeDamage(Hero.Health, 40f);
        var bar = enemy._healthController.HealthBar!;
        Assert.Equal(0.6f, bar.Value, 0.001f);

        enemy.TakeDamage(Hero.Health, 80f, debuf: Poison(3f, 5f));
        enemy.TakeDamage(Hero.Health, 80f);
        Assert.Equal(["attacked", "Poison started", "attacked", "disabled", "killed by Player"], _events);
        Assert.Equal((0f, false), (enemy.Value, bar.SceneObject.IsActive));
    }

    [Fact]
    public void Dodged_and_void_hits_change_nothing_but_a_kill_cannot_be_dodged()
    {
        var (enemy, shooter) = (Fighter(), Fighter());
        shooter.Value = 0f;
        enemy.TakeDamage(shooter, 10f);
        CharacterHealth.EnemyGodMode = true;
        enemy.TakeDamage(null, 10f);
        CharacterHealth.EnemyGodMode = false;
        enemy.DodgeChance = 1f;
        enemy.TakeDamage(null, 10f, debuf: Poison(3f, 5f));
        Assert.Empty(_events);

        enemy.FakeKill();
        Assert.Contains("killed by unknown_killer", _events);
    }

    /// <summary>
    /// A health told again as it stands, as a hero's is by whatever keeps him whole, set the trail off anew at every telling:
    /// it crept on and never arrived, and every fresh start was garbage in a fight.
    /// </summary>
    [Fact]
    public void A_bar_told_the_same_health_again_lets_its_trail_arrive_and_makes_nothing()
    {
        var enemy = Fighter();
        enemy.TakeDamage(null, 40f);
        var trail = enemy._healthController.HealthBar!._additionalImage!;
        var made = 0L;
        for (var tick = 0; tick < 36; tick++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            enemy.Value = enemy.Value;
            made += GC.GetAllocatedBytesForCurrentThread() - before;
            Tick();
        }

        Assert.Equal((0L, 0.6f), (made, trail.FillAmount));
    }

    [Fact]
    public void Vampirism_drains_a_share_of_what_the_victim_had()
    {
        var (victim, vampire) = (Fighter(), Fighter());
        (vampire.Value, vampire.VampirismChance) = (1f, 1f);
        victim.TakeDamage(vampire, 10f);

        Assert.Equal(1f + 100f * Settings.VampirismValue, vampire.Value, 0.001f);
    }

    [Fact]
    public void Debuffs_of_one_type_merge_and_of_two_types_run_side_by_side()
    {
        var enemy = Fighter();
        enemy.TakeDamage(null, 0f, debuf: Poison(3.5f, 5f));
        enemy.TakeDamage(null, 0f, debuf: Poison(1f, 8f));
        enemy.TakeDamage(null, 0f, debuf: DebufDescriptor.Create(DamageType.Fire, 1.5f, 2f));
        TickSeconds(5f);

        Assert.Equal(100f - 3 * 8f - 2f, enemy.Value);
        Assert.Equal(["Poison started", "Fire started", "Fire ended", "Poison ended"], _events.Where(name => name != "attacked"));
    }

    [Fact]
    public void The_view_s_edges_flash_at_a_loss_beat_while_health_is_low_and_turn_green_under_poison()
    {
        EnterYard("BattleZone");
        var edges = Scenes.Find<HurtVignette>()!._image;
        var health = Hero.Health;
        Tick();
        Assert.False(edges.Enabled);

        health.TakeDamage(null, health.InitialValue * 0.1f);
        Tick();
        Assert.True(edges.Enabled && edges.Color.R > edges.Color.G);
        TickSeconds(1f);
        Assert.False(edges.Enabled);

        health.Value = health.InitialValue * 0.2f;
        TickSeconds(1f);
        Assert.True(edges.Enabled && edges.Color.A > 0.3f);

        health.Value = health.InitialValue;
        health.TakeDamage(null, 0f, debuf: DebufDescriptor.Create(DamageType.Poison, 3f, 0f));
        TickSeconds(1f);
        Assert.True(edges.Enabled && edges.Color.G > edges.Color.R);
        TickSeconds(3f);
        Assert.False(edges.Enabled);

        // Dying of poison, he is warned of the health that he has left rather than of the poison.
        health.Value = health.InitialValue * 0.1f;
        health.TakeDamage(null, 0f, debuf: DebufDescriptor.Create(DamageType.Poison, 3f, 0f));
        TickSeconds(0.5f);
        Assert.True(edges.Enabled && edges.Color.R > edges.Color.G);
    }

    /// <summary>
    /// A mushroom's spores turned the edges of an arena's view, the hero's flashes and the numbers over him green in the middle
    /// of a fight, and nothing said why: the player took it for the fog. The first poison in a level is named by a tip over him,
    /// which stays to be read past a short poison's end, and is not given again.
    /// </summary>
    [Fact]
    public void The_first_poison_in_a_level_is_named_by_a_tip_over_the_hero()
    {
        EnterYard("BattleZone");
        var health = Hero.Health;
        var told = PoisonTip.TipKey.Localized();
        bool IsTold() => IsSaid(told);
        TickSeconds(1f);
        Assert.False(IsTold(), "Told with no poison.");

        health.TakeDamage(null, 0f, debuf: DebufDescriptor.Create(DamageType.Poison, 3f, 1f));
        Tick(2);
        Assert.True(IsTold(), $"Not told \"{told}\".");
        TickSeconds(3.5f);
        Assert.True(IsTold(), "The tip went with the poison, before it could be read.");
        TickSeconds(PoisonTip.ShowSeconds);
        Assert.False(IsTold(), "The tip stays.");

        health.TakeDamage(null, 0f, debuf: DebufDescriptor.Create(DamageType.Poison, 3f, 1f));
        TickSeconds(1f);
        Assert.False(IsTold(), "Told twice in a level.");
    }

    [Fact]
    public void The_hero_s_bar_is_drawn_over_foes_bars_and_gives_way_to_a_sign_only_while_he_is_unhurt()
    {
        EnterYard("BattleZone");
        Location.Instance._battleZone = true;
        Fighter().TakeDamage(null, 10f);
        Hero.Health.ShowHealthBar();
        var bar = (HealthBar)Hero.Health._healthController.HealthBar!;
        Fighter().TakeDamage(null, 10f);
        Assert.Same(bar, HealthBarFactory.Instance.GetAllInChildren<HealthBar>()[^1]);

        // A fight's lock over a gate, with the hero under it.
        var gate = new SceneObject("Gate");
        gate.Transform.Position = Place;
        CavesContent.Sign(gate, 3f, Ui.Node("Lock"), whole: true);
        TickSeconds(0.3f);
        Assert.True(bar.IsGivingWay);

        Hero.Health.TakeDamage(null, 10f);
        TickSeconds(0.3f);
        Assert.Equal((false, 1f), (bar.IsGivingWay, HudArea.Visibility((UiRect)bar.Transform)));
    }

    /// <summary>
    /// Nothing of the bar shows over the count: its rim, trail and fill, each faded, stacked up to hide half of the icon under
    /// them.
    /// </summary>
    [Fact]
    public void On_the_island_a_hurt_hero_s_bar_gives_way_whole_to_a_pad_s_count()
    {
        EnterYard("Island");
        Hero.Health.TakeDamage(null, 10f);
        Hero.Health.ShowHealthBar();
        var bar = (HealthBar)Hero.Health._healthController.HealthBar!;
        var pad = new SceneObject("Pad");
        pad.Transform.Position = Place;
        CavesContent.Sign(pad, 3f, Ui.Node("Count"), whole: true);
        TickSeconds(0.3f);
        Assert.Equal((true, 0f), (bar.IsGivingWay, HudArea.Visibility((UiRect)bar.Transform)));
    }

    /// <summary>
    /// Walking up to a workshop's pad from the camera's side, the ring he steers for lies just ahead of him, under the bar over
    /// his head: the bar gives way to it, and shows again once he stands on it, where the ring lies under his feet.
    /// </summary>
    [Fact]
    public void On_the_island_the_hero_s_bar_gives_way_to_the_pad_ahead_of_him_and_shows_again_on_it()
    {
        EnterYard("Island");
        Hero.Health.ShowHealthBar();
        var bar = (HealthBar)Hero.Health._healthController.HealthBar!;
        var pad = new SceneObject("Pad");
        pad.Add(KeptInView.Ground(new Vector3(1.8f, 0f, 1.8f)));
        var ahead = (GameplayCamera.Instance.Camera.Transform.Forward with { Y = 0f }).Normalized;
        foreach (var (away, givesWay) in ((float, bool)[])[(3f, true), (0f, false), (-3f, false)])
        {
            pad.Transform.Position = Place + ahead * away;
            TickSeconds(0.5f);
            var shown = $"the pad {away} m ahead, the bar at {HudArea.Reach((UiRect)bar.Transform)}";
            Assert.True(givesWay == bar.IsGivingWay, shown);
            Assert.Equal(givesWay ? 0f : 1f, HudArea.Visibility((UiRect)bar.Transform), 2);
        }
    }

    [Fact]
    public void Once_the_blows_stop_the_low_health_beat_settles_into_a_still_rim_that_goes_as_he_heals()
    {
        EnterYard("BattleZone");
        var edges = Scenes.Find<HurtVignette>()!._image;
        var health = Hero.Health;
        health.Value = health.InitialValue * 0.1f;
        TickSeconds(8f);
        var settled = edges.Color.A;
        TickSeconds(0.3f);
        Assert.True(edges.Enabled && settled is > 0.1f and < 0.3f, $"settled at {settled}");
        Assert.Equal(settled, edges.Color.A, 3);

        health.Value = health.InitialValue * 0.3f;
        Tick();
        Assert.True(edges.Color.A < settled);
        health.Value = health.InitialValue * 0.5f;
        Tick();
        Assert.False(edges.Enabled);
    }

    /// <summary>In the blue of the experience bar over it, the hero's bar was read as that while he walked about nearly dead.</summary>
    [Fact]
    public void The_hero_s_bar_turns_from_green_through_yellow_to_red_as_his_health_runs_out_and_a_foe_s_stays_red()
    {
        EnterYard("BattleZone");
        var foe = Fighter();
        foe.TakeDamage(null, 90f);
        Hero.Health.ShowHealthBar();
        var fill = Hero.Health._healthController.HealthBar!._image;
        Color At(float share)
        {
            Hero.Health.Value = Hero.Health.InitialValue * share;
            return fill.Color;
        }

        Assert.Equal((Theme.Green, Theme.Green, Theme.Yellow, Theme.Red, Theme.Red), (At(1f), At(0.7f), At(0.45f), At(0.25f), At(0.1f)));
        var orange = At(0.35f);
        Assert.True(orange.R > orange.G && orange.G > 0.45f, $"Between yellow and red it shows {orange}.");
        Assert.Equal(Theme.Green, At(1f));
        Assert.Equal(Theme.Red, foe._healthController.HealthBar!._image.Color);
    }

    [Theory]
    [InlineData(false, false, "killed by Player")]
    [InlineData(true, false, "killed by Player")]
    [InlineData(true, true, "killed by ")]
    public void A_debuff_s_tick_kills_once_and_credits_its_attacker(bool activeInDeath, bool attackerIsGone, string kill)
    {
        var (enemy, attacker) = (Fighter(), Spawn(new DamageSource { AttackerId = "Player" }));
        enemy._activeInDeath = activeInDeath;
        enemy.TakeDamage(attacker, 1f, debuf: Poison(9f, 60f));
        enemy.TakeDamage(attacker, 1f, debuf: DebufDescriptor.Create(DamageType.Fire, 9f, 30f));
        if (attackerIsGone)
            attacker.SceneObject.Destroy();
        TickSeconds(5f);

        Assert.Equal(kill, Assert.Single(_events, name => name.StartsWith("killed", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_reused_fighter_is_rid_of_its_debuffs_and_its_flash()
    {
        var enemy = Fighter();
        var look = enemy.SceneObject.Add(new MeshRenderer(null, WorldMaterials.Toon)).OverridesOf(0);
        enemy.TakeDamage(null, 1f, debuf: Poison(9f, 5f));
        Tick(2);
        Assert.Equal((1f, enemy.GetHitColor(DamageType.Poison)), (look.GetFloat("_LerpValue"), look.GetColor("_ColorToLerp")));

        enemy.SceneObject.SetActive(false);
        enemy.SceneObject.SetActive(true);
        enemy.SetParameters(50f);
        Assert.True(look.IsEmpty);
        enemy.TakeDamage(null, 0f, debuf: Poison(1.5f, 1f));
        TickSeconds(3f);
        Assert.Equal(49f, enemy.Value);
    }

    private static DebufDescriptor Poison(float time, float damage) => DebufDescriptor.Create(DamageType.Poison, time, damage);

    private CharacterHealth Fighter()
    {
        var health = Spawn(new CharacterHealth { _id = DamageSource.Enemy }, new Vector3(8f, 0f, 8f));
        (health._healthController._healthBarRoot, health._healthController._healthBarType) =
            (health.Transform, HealthBarType.Enemy);
        health.SetParameters(100f);
        health.Attacked += _ => _events.Add("attacked");
        health.Disabled.Add(_ => _events.Add("disabled"));
        health.Killed += (attacker, _) => _events.Add($"killed by {attacker?.AttackerId}");
        health.DebufStarted += (_, type) => _events.Add($"{type} started");
        health.DebufCompleted += type => _events.Add($"{type} ended");
        return health;
    }
}
