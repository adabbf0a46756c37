namespace Lumora.Game.Tests;

public sealed class CaveTests : HeroTest
{
    private const string Lair = """
        { "kind": "enemy", "type": "GolemBoss", "at": [8, 8] }, { "kind": "cave-exit", "at": [-6, 8], "chest": [-6, -6] }
        """;

    private static CaveEnemySet Cave => CaveEnemySet.Instance;
    private static CaveGate Gate => BaseGate.Instances.OfType<CaveGate>().Single();
    private static bool IsPassable => Gate.Trigger.SceneObject.IsActive;

    [Fact]
    public void A_boss_wounded_on_an_earlier_visit_is_dead_once_killed_and_his_exit_stays_open()
    {
        EnterYard("BattleZone", Lair);
        Cave.GetBoss()!.Health.Value = 5f;
        Cave.StoreHealthCondition();
        EnterYard("BattleZone", Lair);
        Assert.Equal(5f, Cave.GetBoss()!.Health.Value);
        Assert.True(Gate._lock!.IsActive);

        Cave.GetBoss()!.Health.FakeKill();
        Assert.False(IsPassable);
        MoveHero(-6f, -7f);
        TickUntil(() => IsPassable);
        App.SetFocused(false);
        App.SetFocused(true);

        Assert.False(Location.Instance.IsBossAlive);
        Assert.True(IsPassable);
        Assert.False(Gate._lock.IsActive);
    }

    /// <summary>A screen that waits for a calm asks it every frame of a fight, and each asking made a delegate.</summary>
    [Fact]
    public void Whether_the_boss_lives_is_asked_without_garbage()
    {
        EnterYard("BattleZone", Lair);
        Assert.True(Location.Instance.IsBossAlive);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var alive = Location.Instance.IsBossAlive;
        Assert.Equal((true, 0L), (alive, GC.GetAllocatedBytesForCurrentThread() - before));

        Cave.GetBoss()!.Health.FakeKill();
        Assert.False(Location.Instance.IsBossAlive);
    }

    [Fact]
    public void A_looted_chest_stays_open_until_the_exit_resets_the_cave_and_starts_the_cooldown()
    {
        EnterYard("BattleZone", Lair);
        Cave.GetBoss()!.Health.FakeKill();
        MoveHero(-6f, -7f);
        TickUntil(() => IsPassable);
        Cave.StoreHealthCondition();

        EnterYard("BattleZone", Lair);
        Assert.True(Gate._chestAction!.IsOpened && IsPassable);
        Gate.EnterToGate(Hero, default);
        TickUntil(() => Location.NullableInstance is { LevelName: "Level", IsLoaded: true });
        WaitForLevel();
        Assert.True(Save.IslandCaveTimeToUpdate() > 0f);

        EnterYard("BattleZone", Lair);
        Assert.True(Location.Instance.IsBossAlive);
        Assert.False(Gate._chestAction!.IsOpened || IsPassable);
    }

    [Fact]
    public void A_tenth_of_the_bag_waits_where_the_hero_fell_until_he_picks_it_up()
    {
        EnterYard("BattleZone");
        Save.AddResource(Bag, ResourceType.Wood, 35, null, force: true);
        Save.AddResource(Bag, ResourceType.Stone, 9, null, force: true);
        MoveHero(7f, 7f);
        Cave.DropPlayerResources(Hero.ResourceCollector.ResourceStorage, "test");
        Assert.Equal((32, 9), (Save.GetResource(Bag, ResourceType.Wood), Save.GetResource(Bag, ResourceType.Stone)));

        Save.RemoveResource(Bag, ResourceType.Wood, 32, null);
        EnterYard("BattleZone");
        Tick(90);
        foreach (var pile in Scenes.FindAll<Resource>().ToList())
            MoveHero(pile.Transform.Position.X, pile.Transform.Position.Z);
        TickUntil(() => Save.GetResource(Bag, ResourceType.Wood) == 3);
        Assert.Equal(0, Save.GetIslandCaveStateContainer("Yard").DroppedResources.GetResource(ResourceType.Wood));
    }

    /// <summary>
    /// A foe's drops are thrown past where he fell, and the coins of a fight lay a step beyond the hero's reach, left behind
    /// as he fought on. They wait while a foe is after him, and then come to him; what no foe left stays where it lies.
    /// </summary>
    [Fact]
    public void What_the_fallen_left_round_the_hero_comes_to_him_once_no_foe_is_after_him()
    {
        Tune("""
            { "_zoneSetting": { "_equipmentDropChance": 0, "_enemyResourceSpawnChances": [{ "_type": "Money", "_chance": 1 }],
              "_enemyDropSpawnAmounts": [{ "_resourceType": "Money", "_minValue": 5, "_maxValue": 5 }] } }
            """);
        EnterYard("BattleZone", """
            { "kind": "enemy", "type": "Slime", "at": [0, 6] }, { "kind": "enemy", "type": "Slime", "at": [4, 0] }
            """);
        CharacterHealth.PlayerGodMode = true;
        var foes = Scenes.FindAll<AIEnemy>();
        var (fallen, watcher) = (foes.MaxBy(foe => foe.Transform.Position.Z)!, foes.MaxBy(foe => foe.Transform.Position.X)!);
        watcher.Agent.Speed = 0f;
        var stone = Resource.CreateDrop(ResourceType.Stone, Place + Vector3.Left * 6f, 1, ResourceBehaviourType.DontDestroy, "");
        var money = Save.GetMoney();

        fallen.Health.FakeKill();
        TickSeconds(3f);
        Assert.True(Enemy.IsAnyAfter(Hero.Health), "The slime left standing is not after the hero.");
        Assert.Equal(money, Save.GetMoney());

        watcher.Health.FakeKill();
        TickSeconds(2f);
        Assert.Equal(money + 10, Save.GetMoney());
        Assert.False(stone.WasCollected);
    }

    /// <summary>
    /// Up at the mouth, at its opening or against its rock on either side, leads in: against the rock he slipped round its
    /// end onto the ground beside it, under the cliff that the mouth stands in, and seemed to stand up on the rock.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(1.8f)]
    [InlineData(-1.8f)]
    [InlineData(2.5f)]
    [InlineData(-2.5f)]
    public void A_hero_who_walks_up_at_an_islands_cave_mouth_goes_in(float x)
    {
        EnterYard(things: """{ "kind": "cave-gate", "at": [0, 8] }""");
        var trigger = Gate.Trigger;
        Hero._agent.Warp(new Vector3(x, 0f, 4f));
        Input.SendKey(Key.UpArrow, true);
        TickSeconds(2f);
        Assert.True(trigger.WasEntered);
    }

    [Fact]
    public void A_reused_skip_button_skips_once_and_the_cooldown_also_runs_out_by_itself()
    {
        Save.IslandCaveUpdateTime();
        Save.SetTickets(2, null);
        EnterYard(things: """{ "kind": "cave-gate", "at": [0, 8] }""");
        var unlocks = 0;
        Gate.OnCaveUnlocked += () => unlocks++;
        foreach (var z in (float[])[4f, -4f, 4f])
            MoveHero(0f, z, ticks: 40);
        Assert.False(IsPassable);

        Click(Scenes.Find<SkipButton>()!._ticketRewardedVideoButtonModule.TicketButton);
        TickUntil(() => IsPassable);
        Assert.Equal((1, 1, true), (unlocks, Save.GetTickets(), Gate.Opened));

        Tune("""{ "_enemySettings": { "_caveCooldown": 2 } }""");
        Save.IslandCaveUpdateTime();
        App.SetFocused(false);
        App.SetFocused(true);
        Assert.False(IsPassable);
        TickUntil(() => IsPassable);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_door_opens_with_its_last_button_and_shuts_when_a_loose_one_is_left(bool isMagic)
    {
        var magic = isMagic ? "true" : "false";
        EnterYard(things: $$"""{ "kind": "door", "at": [0, 6], "magic": {{magic}}, "buttons": [[-4, 0], [4, 0]] }""");
        var door = Scenes.Find<DungeonDoor>()!;
        door.GetAllInChildren<DungeonButton>()[1]._hold = false;

        MoveHero(-4f, 0f);
        Assert.False(door.IsOpened);
        MoveHero(4f, 0f);
        Assert.True(door.IsOpened && !door._obstacle.Enabled);
        MoveHero(0f, 0f, ticks: 20);
        Assert.True(!door.IsOpened && door._obstacle.Enabled);
        Assert.True(door.GetInChildren<Vfx>() is not null == isMagic);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(45f)]
    [InlineData(90f)]
    [InlineData(180f)]
    [InlineData(225f)]
    [InlineData(270f)]
    public void A_hero_standing_still_on_a_buttons_rim_presses_it_from_any_side_and_one_beside_it_does_not(float bearing)
    {
        EnterYard(things: """{ "kind": "door", "at": [0, 6], "buttons": [[-4, 0]] }""");
        var button = Scenes.Find<DungeonButton>()!;
        var side = new Vector3(MathF.Sin(float.DegreesToRadians(bearing)), 0f, MathF.Cos(float.DegreesToRadians(bearing)));

        // The drawn stone reaches 1 from the centre: at 2.2 the hero stands beside it, at 1.1 his feet are on its rim. On the
        // camera's side his figure still stands over it from 2.2.
        var beside = bearing == 180f ? 2.6f : 2.2f;
        MoveHero(-4f + side.X * beside, side.Z * beside, ticks: 30);
        Assert.False(button.Pressed);
        MoveHero(-4f + side.X * 1.1f, side.Z * 1.1f, ticks: 30);
        Assert.True(button.Pressed);
    }

    /// <summary>
    /// Seen from above, a hero who comes from the camera's side hides the plate under his head before his feet reach it: a
    /// player who stood there three times saw the plate under him and the door's count still at nought.
    /// </summary>
    [Fact]
    public void A_hero_whose_head_hides_a_plate_s_middle_from_the_camera_s_side_presses_it()
    {
        EnterYard(things: """{ "kind": "door", "at": [0, 6], "buttons": [[-4, 0]] }""");
        var camera = GameplayCamera.Instance.Camera;
        var towardsCamera = -(camera.Transform.Forward with { Y = 0f }).Normalized;
        var middle = new Vector3(-4f, 0.37f, 0f);

        Hero._agent.Warp(middle with { Y = 0f } + towardsCamera * 1.7f);
        TickSeconds(1f);
        var head = Hero.GetAllInChildren<MeshRenderer>().Single(part => part.SceneObject.Name == "Head").Bounds;
        var seen = camera.WorldToScreenPoint(head.Center).XY;
        var rim = camera.WorldToScreenPoint(head.Center + Vector3.Right * head.Extents.X).XY;
        Assert.True(Vector2.Distance(seen, camera.WorldToScreenPoint(middle).XY) < Vector2.Distance(seen, rim),
            "His head does not hide the plate's middle.");
        Assert.True(Scenes.Find<DungeonButton>()!.Pressed);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    [InlineData(315f)]
    public void The_ring_round_a_plate_lies_where_the_hero_presses_it_and_turns_green_with_the_press(float bearing)
    {
        EnterYard(things: """{ "kind": "door", "at": [0, 6], "buttons": [[-4, 0]] }""");
        var ring = Scenes.Find<PressDungeonButtonView>()!._reach!;
        var (middle, reach) = (ring.Transform.Position, ring.Size!.Value.X / 2f * Particles.RingOuter);
        var side = new Vector3(MathF.Sin(float.DegreesToRadians(bearing)), 0f, MathF.Cos(float.DegreesToRadians(bearing)));

        // Away from the camera's side, just past the ring's outer edge he is off, just inside it he is on.
        MoveHero(middle.X + side.X * (reach + 0.1f), middle.Z + side.Z * (reach + 0.1f), ticks: 30);
        var waiting = ring.Color;
        Assert.False(Scenes.Find<DungeonButton>()!.Pressed);
        MoveHero(middle.X + side.X * (reach - 0.05f), middle.Z + side.Z * (reach - 0.05f), ticks: 1);
        Assert.True(Scenes.Find<DungeonButton>()!.Pressed);
        Assert.Equal((Paint.Gold.SetA(waiting.A), Paint.Green.SetA(waiting.A)), (waiting, ring.Color));
    }

    /// <summary>
    /// Seen from above, the hero's figure stands over a plate's ring while his feet are still a step in front of it: a player
    /// who came along it from the side and stopped with the ring's middle under his figure stood there for seconds with the
    /// door's count at nought. One who passes further out, with the ring clear above his head, presses nothing.
    /// </summary>
    [Theory]
    [InlineData(1.9f, true)]
    [InlineData(3f, false)]
    public void A_hero_whose_figure_stands_over_a_plate_s_ring_from_the_camera_s_side_presses_it(float before, bool presses)
    {
        EnterYard(things: """{ "kind": "door", "at": [0, 6], "buttons": [[-4, 0]] }""");
        var camera = GameplayCamera.Instance.Camera;
        var ring = Scenes.Find<PressDungeonButtonView>()!._reach!.Transform.Position;
        Hero._agent.Warp(new Vector3(-1f, 0f, -before));
        Input.SendKey(Key.LeftArrow, true);
        TickUntil(() => Place.X < -4f);
        Input.SendKey(Key.LeftArrow, false);
        TickSeconds(1f);

        var figure = KeptInView.OnScreen(camera, Hero._characterCollider.Bounds)!.Value;
        Assert.Equal(presses, figure.Contains(camera.WorldToScreenPoint(ring).XY));
        Assert.Equal(presses, Scenes.Find<DungeonButton>()!.Pressed);
    }

    [Fact]
    public void Walking_up_to_a_cave_s_plate_a_hurt_hero_s_bar_gives_way_to_it_until_it_is_down()
    {
        EnterYard(things: """{ "kind": "door", "at": [0, 6], "buttons": [[4, 0]] }""");
        Location.Instance._battleZone = true;
        Hero.Health.TakeDamage(null, 10f);
        Hero.Health.ShowHealthBar();
        var bar = (HealthBar)Hero.Health._healthController.HealthBar!;
        var button = Scenes.Find<DungeonButton>()!;

        // Off the plate, from either side: somewhere on his way his bar lies over it.
        var over = new List<float>();
        for (var z = -5f; z <= 5f; z += 0.5f)
        {
            // Nearer, from the camera's side, his figure stands over it and presses it.
            if (z is > -2.6f and < 2f)
                continue;
            Hero._agent.Warp(new Vector3(4f, 0f, z));
            TickSeconds(0.1f);
            if (bar.IsGivingWay)
                over.Add(z);
        }

        Assert.False(button.Pressed);
        Assert.NotEmpty(over);

        Hero._agent.Warp(new Vector3(4f, 0f, 0f));
        TickSeconds(0.3f);
        Hero._agent.Warp(new Vector3(4f, 0f, over[0]));
        TickSeconds(0.3f);
        Assert.Equal((true, false), (button.Pressed, bar.IsGivingWay));
    }

    [Fact]
    public void A_shut_door_shows_what_opens_it_and_how_many_buttons_are_down()
    {
        EnterYard(things: """{ "kind": "door", "at": [0, 6], "buttons": [[-4, 0], [4, 0]] }""");
        var sign = Scenes.Find<DungeonDoorSign>()!;
        Assert.Equal(("0/2", true), (sign._counter.Text, sign._sign.IsActiveSelf));

        Assert.Contains("Stand on the plates", sign._sign.GetAllInChildren<TextLabel>().Select(label => label.Text));

        // The count also rises over the plate that went down, which may be far from the door.
        MoveHero(-4f, 0f);
        Assert.Equal(("1/2", true), (sign._counter.Text, sign._sign.IsActiveSelf));
        Assert.Equal("1/2", SimpleCounterFactory.Instance.ActiveProducts.Single()._text.Text);
        MoveHero(4f, 0f);
        Assert.False(sign._sign.IsActiveSelf);
    }

    [Fact]
    public void The_arrow_over_a_plate_goes_on_to_the_next_one_once_it_is_down_and_then_to_the_boss()
    {
        EnterYard("BattleZone", """
            { "kind": "door", "at": [0, 6], "buttons": [[-4, 0], [4, 0]] }, { "kind": "enemy", "type": "GolemBoss", "at": [0, 14] }
            """);
        var (first, second) = Scenes.FindAll<DungeonButton>().OrderBy(button => button.Transform.Position.X).ToList() switch
        {
            [var left, var right] => (left.Transform, right.Transform),
            _ => throw new InvalidOperationException("Two plates were built."),
        };
        // As high over each as the card hangs it over the first.
        var over = Vector3.Up * 2f;
        HintArrow.Create(first.Position + over, marks: first);

        MoveHero(-4f, 0f);
        Assert.True(HintArrow.IsArrowAlreadyExist(out var arrow));
        Assert.Equal((second, second.Position + over), (arrow.Marks, arrow.Transform.Position));
        MoveHero(4f, 0f);
        var boss = Cave.GetBoss()!.Transform;
        Assert.Same(boss, arrow.Marks);
        Assert.Equal(boss.Position.Y + over.Y, arrow.Transform.Position.Y, 3);
    }

    [Theory]
    [InlineData(1.5f, 0f)]
    [InlineData(1.5f, 0.7f)]
    [InlineData(0.6f, 0f)]
    public void A_switching_trap_warns_a_moment_before_it_comes_on_and_never_before_it_goes_off(float interval, float shift)
    {
        var trap = new SceneObject("Trap");
        var calls = trap.Add(new RecordingTrap()).Calls;
        trap.Add(new DungeonTrapInterval { _trap = trap.Require<RecordingTrap>(), _interval = interval, _timeShift = shift });
        TickSeconds(3f * interval + 0.1f);

        var warning = MathF.Min(DungeonTrapInterval.WarningTime, interval / 2f);
        var switches = calls.Where(call => call.What != "warn").ToList();
        Assert.Equal(["off", "on", "off", "on"], switches.Select(call => call.What).Take(4));
        foreach (var on in switches.Where(call => call.What == "on"))
        {
            var warned = calls[calls.IndexOf(on) - 1];
            Assert.Equal("warn", warned.What);
            Assert.InRange(on.At - warned.At, warning - 0.02f, warning + 0.02f);
        }

        Assert.Equal(switches.Count(call => call.What == "on"), calls.Count(call => call.What == "warn"));
    }

    [Fact]
    public void A_spike_bed_puffs_grit_just_before_its_spikes_spring_and_stops_when_they_do()
    {
        EnterYard("BattleZone", """{ "kind": "trap", "type": "Spikes", "at": [0, 6] }""");
        var spikes = Scenes.Find<SpikesDamageZoneSource>()!;
        var grit = spikes._warning!.MainSystem!;

        TickUntil(() => grit.IsEmitting);
        var warned = Time.Now;
        Assert.False(spikes._damageZone._active);
        TickUntil(() => spikes._damageZone._active);
        Assert.InRange(Time.Now - warned, DungeonTrapInterval.WarningTime - 0.05f, DungeonTrapInterval.WarningTime + 0.05f);
        Assert.False(grit.IsEmitting);
    }

    [Theory]
    [InlineData("Saw")]
    [InlineData("Spikes")]
    [InlineData("Fire")]
    [InlineData("Lazer")]
    [InlineData("Wall")]
    [InlineData("Crusher")]
    public void Every_trap_hurts_as_its_settings_say(string type)
    {
        EnterYard("BattleZone", $$"""{ "kind": "trap", "type": "{{type}}", "at": [0, 6], "to": [3, 6] }""");
        var trap = Scenes.Find<DungeonTrap>()!;
        Assert.Equal(Settings.GetDangeonTrapDescriptor(trap._type)!.GetDamage(0), trap.GetInChildren<BaseDamageZone>()!.Damage);

        MoveHero(type is "Saw" or "Wall" ? 2.5f : 0f, 6f);
        TickUntil(() => !Hero.Health.IsHealthFull);
    }

    [Fact]
    public void A_loose_tile_spares_the_quick_but_its_hole_kills_and_a_revive_mends_it()
    {
        Save.SetMoney(500, null);
        EnterYard("BattleZone", """{ "kind": "loose-tile", "at": [0, 5] }, { "kind": "respawn-point", "at": [3, 3] }""");
        var floor = Scenes.Find<DungeonFallingFloor>()!;
        MoveHero(0f, 5f, ticks: 30);
        MoveHero(0f, 0f, ticks: 120);
        Assert.True(floor.Fell && Hero.Health.IsHealthFull);

        MoveHero(0f, 5f);
        TickUntil(() => UIScreenLayout.FindScreen<RevivePlayerScreen>() is not null);
        UIScreenLayout.FindScreen<RevivePlayerScreen>()!.Close(new RevivePlayerScreen.Result(OfferTaken: true));
        TickUntil(() => Hero.Health.Alive);
        Tick(10);
        Assert.True(Vector3.Distance(Place, new Vector3(3f, 0f, 3f)) < 0.2f);
        Assert.Equal(floor.Transform.Position, floor._tile.Transform.Position);
    }

    [Fact]
    public void An_arena_chest_uses_up_the_glyphs_and_gives_the_tutorial_weapon_once()
    {
        EnterYard("BattleZone, Arena");
        Save.AddResource(GameSaveData.ArenaStorage, ResourceType.GlyphCommon, 2, null, force: true);
        var chests = 0;
        ArenaDropController.Instance.OnChestContentDropped += (_, _) => chests++;
        foreach (var count in (int[])[1, 2])
        {
            ArenaDropController.Instance.DropChestContents(FarAway);
            TickUntil(() => chests == count);
        }

        Assert.Equal([Settings.DefaultArenaWeapon], Location.Instance.LootLogger!.LoggedEquipment);
        Assert.Equal(0, Save.GetResource(GameSaveData.ArenaStorage, ResourceType.GlyphCommon));
    }

    [Fact]
    public void A_boss_who_stands_on_the_hero_still_trades_blows_with_him()
    {
        EnterYard("BattleZone", Lair);
        var boss = Cave.GetBoss()!;
        MoveHero(8f, 8f, ticks: 1);

        Assert.True(boss.Transform.IsVisible(Hero.Health) && Hero.Transform.IsVisible(boss.Health));
    }

    /// <summary>
    /// In the first cave a goblin kept off and threw at a hero who stood still, and nothing there said that he must walk up to
    /// it. A foe who strikes at him from beyond his reach is soon pointed out, as in an arena's room, and the first time
    /// a tip by the hero, clear of the goblin, says what to do; it goes once he has the foe in reach, and is not said again.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void A_foe_striking_from_beyond_his_reach_is_pointed_out_and_the_first_time_he_is_told_to_walk_up(int width, int height)
    {
        Backend.ScreenSize = new Vector2(width, height);
        Save.EnsureItemEquipped("wooden_sword_new", ItemRarity.Common);
        EnterYard("BattleZone", """{ "kind": "enemy", "type": "Goblin", "at": [0, 20] }""");
        (CharacterHealth.PlayerGodMode, CharacterHealth.EnemyGodMode) = (true, true);
        var markers = Scenes.Find<EnemyEdgeMarkers>()!;
        var goblin = Scenes.Find<AIEnemy>()!;
        var told = EnemyEdgeMarkers.WalkUpTipKey.Localized();
        bool IsTold() => IsSaid(told);

        // A while into the level, the goblin comes up.
        TickSeconds(EnemyEdgeMarkers.WalkUpTipSeconds + 1f);
        Assert.Null(markers.PointedOut);
        goblin.Agent.Warp(Place + Vector3.Forward * 5f);
        TickUntil(() => goblin.TargetsInReach.Contains(Hero.Health));
        goblin.Agent.Speed = 0f;
        TickSeconds(EnemyEdgeMarkers.StruckStallSeconds + 0.5f);
        Assert.Empty(Hero._attack.Targets);
        Assert.Same(goblin, markers.PointedOut);
        Assert.True(IsTold(), "No tip says to walk up to the goblin.");
        var tip = Scenes.FindAll<MessageInfo>().Single(bubble => bubble._text.Text.Contains(told, StringComparison.Ordinal));
        var seen = KeptInView.OnScreen(GameplayCamera.Instance.Camera, goblin.Get<Collider>()!.Bounds)!.Value;
        var said = HudArea.Reach((UiRect)tip.Transform.Children[0]);
        Assert.False(said.Overlaps(seen), $"The tip at {said} hides the goblin at {seen}, up the way from the hero.");
        var clearance = tip.Get<HudClearance>()!;
        for (var frame = 0; frame < 60; frame++)
        {
            Tick();
            Assert.True(clearance.IsClear, $"The tip fades at {HudArea.Reach((UiRect)tip.Transform.Children[0])}, frame {frame}.");
        }

        var (place, away) = (goblin.Transform.Position, Hero.Transform.Position);
        Hero._agent.Warp(place + Vector3.Back * 1.5f);
        TickSeconds(0.5f);
        Assert.NotEmpty(Hero._attack.Targets);
        Assert.Null(markers.PointedOut);
        Assert.False(IsTold(), "The tip stays with the goblin in reach.");

        Hero._agent.Warp(away);
        TickSeconds(EnemyEdgeMarkers.StruckStallSeconds + 0.5f);
        Assert.Same(goblin, markers.PointedOut);
        Assert.False(IsTold(), "The tip is said twice.");
    }

    [Fact]
    public void The_rock_between_two_rooms_stops_an_arrow()
    {
        EnterYard("BattleZone", """
            { "kind": "cavern", "look": "Grotto", "rooms": [[-4, -4, 8, 8], [-4, 6, 8, 4]] },
            { "kind": "target-dummy", "each": [[0, 7], [0, -3]] }
            """);
        var dummies = Scenes.FindAll<DummyEnemy>().Select(dummy => dummy._characterHealth).ToList();
        var hit = new List<CharacterHealth>();
        foreach (var dummy in dummies)
        {
            dummy.Attacked += _ => hit.Add(dummy);
            var origin = Place + Vector3.Up;
            BaseProjectile.Create(BulletType.Arrow, Hero.Health, dummy, origin, (dummy.AimPoint - origin).Normalized, 5f);
        }

        Tick(90);
        Assert.Equal(-3f, Assert.Single(hit).Transform.Position.Z);
    }

    [Fact]
    public void The_boss_takes_over_the_screen_while_the_hero_is_on_his_ground()
    {
        EnterYard("BattleZone", """{ "kind": "enemy", "type": "GolemBoss", "at": [8, 8], "arena": 5 }""");
        var boss = Cave.GetBoss()!.Health;
        bool IsHudShown() => GameSession.Instance._canvasGroups[0].TakesHits;

        MoveHero(6f, 6f);
        Assert.True(boss._healthController.HealthBar is not null && !IsHudShown());
        MoveHero(-8f, -8f);
        Assert.True(boss._healthController.HealthBar is null && IsHudShown());
        MoveHero(6f, 6f);
        boss.FakeKill();
        Assert.True(IsHudShown());
    }

    [Fact]
    public void A_raid_exit_shows_the_loot_before_it_leaves_and_starts_no_cooldown()
    {
        EnterYard("BattleZone, Arena", Lair);
        Gate._isRaidGate = true;
        TickUntil(() => Gate._chestAction!.Require<OfferResource>().MeshRoot.SceneObject.IsActive);
        Gate._chestAction!.OnCollected();
        TickUntil(() => Location.Instance.LootLogger!.LoggedEquipment.Count > 0);

        Gate.EnterToGate(Hero, default);
        TickUntil(() => UIScreenLayout.FindScreen<LootScreen>() is { _touchBlocker.Interactable: true });
        Assert.Equal("Yard", Location.Instance.LevelName);
        UIScreenLayout.FindScreen<LootScreen>()!.Close();
        TickUntil(() => Location.NullableInstance is { LevelName: "Level", IsLoaded: true });
        Assert.Equal((1, 0f), (Save.ArenaLevelIndex, Save.IslandCaveTimeToUpdate()));
    }

    private sealed class RecordingTrap : DungeonTrapIntervalSource
    {
        public List<(string What, float At)> Calls { get; } = [];

        public override void Activate(bool value) => Calls.Add((value ? "on" : "off", Time.Now));

        public override void Warn() => Calls.Add(("warn", Time.Now));
    }

    /// <summary>
    /// A hero who falls by the open exit is not carried out of the level dead, whether his body slides into its doorway, the
    /// doorway opens where he lies, or a heavy blow that had knocked him down killed him there: the offer to revive him comes,
    /// and once revived he goes out as any hero does who stands in it.
    /// </summary>
    [Theory]
    [InlineData("slides in")]
    [InlineData("opens over him")]
    [InlineData("knocked down")]
    public void A_hero_who_falls_in_the_exit_s_doorway_is_offered_his_revive_and_not_carried_out(string how)
    {
        Save.SetMoney(500, null);
        EnterYard("BattleZone", Lair);
        Cave.GetBoss()!.Health.FakeKill();
        MoveHero(-6f, -7f);
        TickUntil(() => IsPassable);
        // The boss's kill raised the hero's level, and its screen stills the cave until it is tapped away.
        TickUntil(() => UIScreenLayout.FindScreen<LevelUpScreen>() is { TakesInput: true });
        UIScreenLayout.FindScreen<LevelUpScreen>()!.Collect();
        TickUntil(() => UIScreenLayout.Screens.Count == 0);
        var doorway = Gate.Trigger.Transform.Position with { Y = 0f };
        var passes = 0;
        Gate.Trigger.Entered += () => passes++;

        if (how == "opens over him")
            Gate.HideTrigger();
        MoveHero(doorway.X, doorway.Z - (how == "opens over him" ? 0f : 4f));
        if (how == "knocked down")
            Hero.Health.TakeDamage(Hero.Health, 1f, debuf: DebufDescriptor.Create(DamageType.HardAttack, 2f, 0f));
        Hero.Health.FakeKill();
        Tick(5);
        if (how == "opens over him")
            Gate.ShowTrigger();
        else
            Hero.Transform.Position = doorway;

        Tick(10);
        Assert.Equal(0, passes);
        TickUntil(() => UIScreenLayout.FindScreen<RevivePlayerScreen>() is not null);
        Assert.Equal(0, passes);
        UIScreenLayout.FindScreen<RevivePlayerScreen>()!.Close(new RevivePlayerScreen.Result(OfferTaken: true));
        TickUntil(() => passes == 1);
    }

    private static void MoveHero(float x, float z, int ticks = 5)
    {
        Hero._agent.Warp(new Vector3(x, 0f, z));
        Tick(ticks);
    }
}
