namespace Lumora.Game.Tests;

public sealed class ArenaRoomTests : HeroTest
{
    private static CaveGenerator Generator => CaveGenerator.Instance;

    private static List<AIEnemy> LiveEnemies => Scenes.FindAll<AIEnemy>().FindAll(enemy => enemy.IsAlive);

    /// <summary>
    /// The room's foes held still out of the hero's reach, striking at nobody: the first at this offset from him, the rest
    /// in a row five steps behind him.
    /// </summary>
    private static List<AIEnemy> HoldOffIdle(Vector3 first)
    {
        var (place, foes) = (Hero.Transform.Position, LiveEnemies);
        for (var i = 0; i < foes.Count; i++)
        {
            foes[i].Agent.Warp(place + (i == 0 ? first : new Vector3(-5f, 0f, 2f * i - 4f)));
            foes[i].Agent.Speed = 0f;
            foes[i].AttackTrigger.SceneObject.SetActive(false);
        }

        return foes;
    }

    private static void EnterArena(EnemyLevelMode mode)
    {
        Manager.CurrentLevelName = "Arena_Crypt";
        Await(Manager.ReloadLevelAsync(NoTransition with { EnemyLevelMode = mode }, default));
        WaitForLevel();
        Session.RunLevel();
    }

    /// <summary>The first room's way on leaves by its left side, through a corridor whose near rock hides its floor from the camera.</summary>
    private static void EnterArenaWhoseFirstRoomLeadsOnToItsLeft()
    {
        CaveChunkDirection[] way = [CaveChunkDirection.Up, CaveChunkDirection.Left, CaveChunkDirection.Up, CaveChunkDirection.Up];
        Settings._arenaSettings._firstArenaRoomSets = [new ArenaRoomSet { _way = [.. way] }];
        EnterArena(EnemyLevelMode.Default);
    }

    private static CaveRoomTrigger Room(CaveChunkType type) =>
        Generator.Placed.First(chunk => chunk.Type == type).GetInChildren<CaveRoomTrigger>()!;

    private static void StepInto(CaveRoomTrigger room)
    {
        Hero._agent.Warp(room.Transform.Position);
        TickUntil(() => !Generator.IsDoorsOpened);
    }

    private static void KillAll()
    {
        LiveEnemies.ForEach(enemy => enemy.Health.FakeKill());
        Tick(3);
    }

    [Fact]
    public void A_room_locks_the_arena_sends_each_wave_once_the_last_is_dead_and_opens_again()
    {
        Tune("""{ "_arenaSettings": { "_specialRaidWaweCount": 3 } }""");
        EnterArena(EnemyLevelMode.SpecialRaid);
        var room = Room(CaveChunkType.Room4x4);
        var counter = Session.ArenaWaveCounter!;
        StepInto(room);

        // A shut way says why: its sign stands while the fight goes on.
        var doors = Generator.Placed.SelectMany(chunk => chunk.GetDoors()).ToList();
        Assert.All(doors, door => Assert.False(door.IsOpened));
        Assert.All(doors, door => Assert.True(door._shutSign!.IsActive));
        for (var wave = 0; wave < 3; wave++)
        {
            var expected = Math.Min(room.EnemyWaves[wave].Count, room.GetSpawnPoints().Count);
            TickUntil(() => LiveEnemies.Count == expected);
            Assert.True(counter.Active);
            Assert.Equal($"{wave + 1} / 3", counter._counter.Text);
            KillAll();
        }

        TickUntil(() => Generator.IsDoorsOpened);
        Assert.False(counter.Active);
        Assert.All(doors, door => Assert.True(door.IsOpened));
        Assert.All(doors, door => Assert.False(door._shutSign!.IsActive));
        Assert.Empty(LiveEnemies);

        // A room fights once.
        Hero._agent.Warp(Generator.Placed[0].SpawnPoint);
        Tick(5);
        Hero._agent.Warp(room.Transform.Position);
        Tick(5);
        Assert.True(Generator.IsDoorsOpened);
    }

    /// <summary>
    /// Each wave's enemies were built in the tick that it came out in, with the puffs they come out in: the frame of a wave's
    /// arrival stalled. The level builds them as it loads, and every wave of every room takes them from there.
    /// </summary>
    [Fact]
    public void Every_wave_comes_out_of_enemies_built_as_the_arena_loaded()
    {
        Tune("""{ "_arenaSettings": { "_specialRaidWaweCount": 3 } }""");
        EnterArena(EnemyLevelMode.SpecialRaid);
        CharacterHealth.PlayerGodMode = true;
        static (int Enemies, int Puffs) Built() => (Scenes.FindAll<AIEnemy>(includeInactive: true).Count,
            Scenes.FindAll<CustomVfx>(includeInactive: true).Count(puff => puff.Type == CustomVfxType.FxEnemyRespawn));
        var built = Built();
        foreach (var room in Generator.Placed.Select(chunk => chunk.GetInChildren<CaveRoomTrigger>())
            .OfType<CaveRoomTrigger>().Where(room => !room.HasBoss && room.EnemyWaves.Count > 0))
        {
            StepInto(room);
            for (var wave = 0; wave < room.EnemyWaves.Count; wave++)
            {
                var expected = Math.Min(room.EnemyWaves[wave].Count, room.GetSpawnPoints().Count);
                TickUntil(() => LiveEnemies.Count == expected);

                // As long as a wave is fought at least, by which time its puffs have gone back.
                TickSeconds(3f);
                KillAll();
            }

            TickUntil(() => Generator.IsDoorsOpened);
        }

        Assert.Equal(built, Built());
    }

    /// <summary>
    /// The fight took the hero to the far doorway, and the next wave, laid out across the room from the doorway he had come
    /// in by, came out on him there. Each wave comes out across the room's middle from where he stands as it comes.
    /// </summary>
    [Fact]
    public void Each_wave_comes_out_across_the_room_from_where_the_hero_stands()
    {
        Tune("""{ "_arenaSettings": { "_specialRaidWaweCount": 4 } }""");
        EnterArena(EnemyLevelMode.SpecialRaid);
        var room = Room(CaveChunkType.Room4x4);
        var middle = room.Transform.Position;
        StepInto(room);
        // By the far wall, by the left one, and in the middle, where the wave comes out as the last did.
        (Vector3 Stand, Vector3 From)[] places =
            [(Vector3.Forward, Vector3.Forward), (Vector3.Left, Vector3.Left), (Vector3.Zero, Vector3.Left)];
        foreach (var (stand, from) in places)
        {
            Hero._agent.Warp(middle + stand * 5f);
            KillAll();
            TickUntil(() => LiveEnemies.Count > 0);
            Assert.All(room.GetSpawnPoints(), point => Assert.True(Vector3.Dot(point.Position - middle, from) <= 0.01f,
                $"Where the hero stands at {Hero.Transform.Position}, an enemy comes out at {point.Position}, on his side."));
        }
    }

    /// <summary>
    /// A wide window leans towards the land by a shore, but the land beside an arena's room is the rooms ahead, under the fog:
    /// it took the view off his room into the fog. Under a fog he stays in the middle of the picture, in every room he walks.
    /// </summary>
    [Fact]
    public void In_a_wide_window_the_hero_stays_in_the_middle_of_the_picture_under_the_fog()
    {
        Backend.ScreenSize = new Vector2(1280f, 720f);
        EnterArena(EnemyLevelMode.Default);
        var middle = Backend.ScreenSize / 2f;
        foreach (var place in (Vector3[])[Generator.Placed[0].SpawnPoint, Generator.Way[0] with { Y = 0f }])
        {
            Hero._agent.Warp(place);
            TickSeconds(4f);
            var seen = GameplayCamera.Instance.Camera.WorldToScreenPoint(((ICameraTarget)Hero).Position).XY;
            Assert.True(Vector2.Distance(seen, middle) < 4f, $"The hero at {place} shows at {seen}.");
        }
    }

    /// <summary>
    /// An upright window kept a room's width of view at the island's distance, and showed the fight round the hero with the
    /// walls, and the foes that shoot from beside them, cut off at its edges. It stands back until the room shows across;
    /// a wide one sees the room whole from the island's distance and keeps it, also when the window is turned.
    /// </summary>
    [Fact]
    public void An_upright_window_stands_back_until_a_room_shows_across_and_a_wide_one_keeps_its_distance()
    {
        EnterArena(EnemyLevelMode.Default);
        var camera = GameplayCamera.Instance.Camera;
        float Depth() => Vector3.Dot(((ICameraTarget)Hero).Position - camera.Transform.Position, camera.Transform.Forward);
        float Across() => 2f * Depth() * camera.HalfSizeAt(1f).X;
        TickSeconds(1f);
        Assert.InRange(Across(), 17.9f, 18.1f);

        Backend.ScreenSize = new Vector2(1280f, 720f);
        TickSeconds(1f);
        Assert.Equal(Location.Instance.PlayerCameraDistance, Depth(), 0.05f);

        Backend.ScreenSize = new Vector2(540f, 960f);
        TickSeconds(1f);
        Assert.InRange(Across(), 17.9f, 18.1f);
    }

    [Fact]
    public void The_arrow_leads_from_the_entrance_to_each_fight_in_turn_and_never_while_one_goes_on()
    {
        EnterArena(EnemyLevelMode.Default);
        var first = Room(CaveChunkType.Room4x4);
        var entrance = Generator.Placed[0];
        Assert.Equal(entrance.GetExitPosition(Generator.Placed[1].Entering), Generator.Way[0] with { Y = 0f });
        Assert.Equal(Generator.Way[0], Generator.WayPoint);
        Assert.Equal(first.GetInParents<CaveChunk>()!, Generator.Placed.Last(chunk =>
            Generator.Way[^2] with { Y = 0f } == chunk.GetExitPosition(CaveChunk.Opposite(chunk.Entering))));
        Assert.Equal(first.Transform.Position.XZ, Generator.Way[^1].XZ);

        StepInto(first);
        Assert.Null(Generator.WayArrow);
        TickUntil(() => LiveEnemies.Count > 0);
        KillAll();
        TickUntil(() => Generator.IsDoorsOpened);
        Tick(2);
        Assert.Equal(Generator.Way[0], Generator.WayPoint);
        Assert.NotEqual(entrance.GetExitPosition(Generator.Placed[1].Entering), Generator.Way[0] with { Y = 0f });
    }

    /// <summary>
    /// A hero who had walked out of a room past foes still behind him stood in the corridor at its shut gate when the last of
    /// them fell: the arrow hung back in the room's doorway behind him, and stayed there as he walked on through the gate.
    /// </summary>
    [Fact]
    public void A_hero_stopped_at_a_gate_in_the_corridor_has_the_arrow_ahead_of_him_once_it_opens()
    {
        EnterArena(EnemyLevelMode.Default);
        var room = Room(CaveChunkType.Room4x4);
        StepInto(room);
        TickUntil(() => LiveEnemies.Count > 0);

        var chunk = room.GetInParents<CaveChunk>()!;
        var corridor = Generator.Placed[Generator.Placed.IndexOf(chunk) + 1];
        var (mouth, outward) = (chunk.GetExitPosition(corridor.Entering) with { Y = 0f }, CaveChunk.Outward(corridor.Entering));
        var gate = corridor.GetDoors().Single().Transform.Position with { Y = 0f };
        Hero._agent.Warp(gate - outward * 1.5f);
        Tick(3);
        KillAll();
        TickUntil(() => Generator.IsDoorsOpened);
        Tick(2);

        Assert.Equal(mouth, Generator.Way[0] with { Y = 0f });
        var ahead = Generator.Way[1];
        Assert.Equal((ahead, CaveGenerator.HangingOver(ahead)), (Generator.WayPoint, Generator.WayArrow));
        Assert.True(Vector3.Dot(ahead - Hero.Transform.Position, outward) > 2f, $"The arrow's point {ahead} lies behind him.");
    }

    /// <summary>
    /// A room won, an arrow key held straight at its wall beside the way on, at the wall's far end, or at either post of the
    /// gate in the doorway, goes along the wall and through the gate, as a drag aimed at it does: a few metres aside from the
    /// doorway he stood at the wall for good.
    /// </summary>
    [Theory]
    [InlineData(4f)]
    [InlineData(-6.5f)]
    [InlineData(2.1f)]
    [InlineData(-2.1f)]
    public void A_key_held_at_a_rooms_wall_beside_the_way_on_takes_him_through_the_doorway(float aside)
    {
        EnterArena(EnemyLevelMode.Default);
        var room = Room(CaveChunkType.Room4x4);
        StepInto(room);
        TickUntil(() => LiveEnemies.Count > 0);
        KillAll();
        TickUntil(() => Generator.IsDoorsOpened);

        var chunk = room.GetInParents<CaveChunk>()!;
        var next = Generator.Placed[Generator.Placed.IndexOf(chunk) + 1];
        var (mouth, outward) = (chunk.GetExitPosition(next.Entering) with { Y = 0f }, CaveChunk.Outward(next.Entering));
        var gate = next.GetDoors().Single().Transform.Position;
        var key = Joystick.SteeringKeys.First(key => Vector3.Dot(PlayerCharacter.ToWorld(Stick(key))!.Value, outward) > 0.99f);
        Hero._agent.Warp(mouth - outward * 2f + new Vector3(outward.Z, 0f, -outward.X) * aside);
        Input.SendKey(key, true);
        for (var ticks = 0; Vector3.Dot(Hero.Transform.Position - gate, outward) < 1f; ticks++)
        {
            Assert.True(
                ticks < 5 * Time.TicksPerSecond, $"Expected him through the gate at {gate}, but he is at {Hero.Transform.Position}.");
            Tick();
        }

        Input.SendKey(key, false);
    }

    private static Vector2 Stick(Key key) => key switch
    {
        Key.UpArrow => Vector2.UnitY,
        Key.DownArrow => -Vector2.UnitY,
        Key.LeftArrow => -Vector2.UnitX,
        _ => Vector2.UnitX,
    };

    /// <summary>
    /// Hung straight over a doorway in a side wall, the arrow showed over the rock beyond the gap, and a player who walked at it
    /// came up against the wall. Its tip shows over the doorway's floor, in the wall ahead and in one at the side, upright and wide.
    /// </summary>
    [Theory]
    [InlineData(540f, 960f)]
    [InlineData(1280f, 720f)]
    public void The_arrows_tip_shows_over_the_doorway_it_points_through(float width, float height)
    {
        Backend.ScreenSize = new Vector2(width, height);
        EnterArenaWhoseFirstRoomLeadsOnToItsLeft();
        var camera = GameplayCamera.Instance.Camera;
        var room = Room(CaveChunkType.Room4x4);
        foreach (var side in (CaveChunkDirection[])[CaveChunkDirection.Up, CaveChunkDirection.Left])
        {
            if (side == CaveChunkDirection.Left)
            {
                StepInto(room);
                TickUntil(() => LiveEnemies.Count > 0);
                KillAll();
                TickUntil(() => Generator.IsDoorsOpened);
                Tick(2);
            }

            // Within the middle half of the gap, which is 4 m across; along the way it may lean on into the gap.
            var doorway = Generator.Way[0];
            Assert.Equal(doorway, Generator.WayPoint);
            var across = side == CaveChunkDirection.Up ? Vector3.Right : Vector3.Forward;
            var tip = camera.WorldToScreenPoint(Generator.WayArrow!.Value + Vector3.Up * HintArrow.TipHeight).XY;
            var floor = camera.WorldToScreenPoint(doorway).XY;
            var metre = camera.WorldToScreenPoint(doorway + across).XY - floor;
            var aside = MathF.Abs(Vector2.Dot(tip - floor, Vector2.Normalize(metre)));
            Assert.True(aside < metre.Length(), $"Through the {side} doorway, the tip shows at {tip}, the floor at {floor}.");
        }
    }

    /// <summary>
    /// A room won, the arrow alone hung over a doorway in a side wall, or over the middle of the room beyond its short corridor,
    /// and read as sitting on the floor in odd places: a player walked into the corridor he had come by, a dead end. A row of
    /// chevrons leads from his feet along the walkable way round the room's rock, each pointing on to the next, out through the
    /// doorway that leads on; it goes once he steps into the next fight.
    /// </summary>
    [Theory]
    [InlineData(540f, 960f)]
    [InlineData(1280f, 720f)]
    public void Once_a_room_is_won_chevrons_lead_from_his_feet_along_the_walkable_way_out_of_its_doorway(float width, float height)
    {
        Backend.ScreenSize = new Vector2(width, height);
        EnterArenaWhoseFirstRoomLeadsOnToItsLeft();
        var room = Room(CaveChunkType.Room4x4);
        StepInto(room);
        TickUntil(() => LiveEnemies.Count > 0);
        KillAll();
        TickUntil(() => Generator.IsDoorsOpened);

        // By the wall he came in by, aside: the straight line to the next room's middle runs through the rock beside the doorway.
        var doorway = Generator.Way[0] with { Y = 0f };
        Hero._agent.Warp(room.Transform.Position + new Vector3(3f, 0f, -4f));
        TickSeconds(1f);
        var marks = Generator.WayMarks.Select(mark => mark.Transform).ToList();
        Assert.True(marks.Count >= 4, $"{marks.Count} chevrons.");
        Assert.All(marks, mark => Assert.True(mark.SceneObject.IsActive));

        var (hero, camera) = (Hero.Transform.Position, GameplayCamera.Instance.Camera);
        Assert.InRange((marks[0].Position - hero).Flat.Length(), 1f, 3.2f);
        var seen = camera.WorldToViewportPoint(marks[0].Position);
        Assert.True(seen is { X: > 0f and < 1f, Y: > 0f and < 1f }, $"The first chevron shows at {seen}.");
        var from = hero;
        foreach (var mark in marks)
        {
            for (var step = 0f; step <= 1f; step += 0.05f)
            {
                var point = Vector3.Lerp(from, mark.Position, step);
                Assert.True(Navigation.FindNearest(point, out var ground, 1f) && (ground - point).Flat.Length() < 0.05f,
                    $"The way from {from} to the chevron at {mark.Position} crosses rock at {point}.");
            }

            Assert.True(Vector3.Dot(mark.Forward.Flat.Normalized, (mark.Position - from).Flat.Normalized) > 0.7f,
                $"The chevron at {mark.Position} points along {mark.Forward}, not on from {from}.");
            from = mark.Position;
        }

        var outward = CaveChunk.Outward(CaveChunkDirection.Left);
        Assert.Contains(marks, mark => (mark.Position - doorway).Flat.Length() < MathF.Sqrt(2f) * 1.6f);
        Assert.Contains(marks, mark => Vector3.Dot(mark.Position - doorway, outward) > 0.5f);

        // A step on, each stays where it lies on the floor, rather than sliding along with him.
        var laid = marks.Select(mark => mark.Position).ToList();
        Hero._agent.Warp(hero + ((laid[0] - hero).Flat.Normalized * 0.8f));
        Tick(3);
        var relaid = Generator.WayMarks.Select(mark => mark.Transform.Position).SkipLast(1).ToList();
        Assert.NotEmpty(relaid);
        Assert.All(relaid, at => Assert.True(laid.Exists(was => Vector3.Distance(was, at) < 0.05f), $"A chevron slid to {at}."));

        StepInto(Generator.Placed.Select(chunk => chunk.GetInChildren<CaveRoomTrigger>()).OfType<CaveRoomTrigger>()
            .First(next => !next.IsTriggered));
        Assert.Empty(Generator.WayMarks);
        Assert.Empty(WayMarkFactory.Instance.ActiveProducts);
    }

    /// <summary>
    /// The arrow stayed in the doorway of the room to fight, and once he was through it hung behind him over what looked a
    /// side door, while he walked along the wall in a room that the fog hid and never came to the fight.
    /// </summary>
    [Fact]
    public void Past_the_doorway_of_the_room_to_fight_the_arrow_leads_on_into_its_middle_which_no_fog_hides()
    {
        EnterArena(EnemyLevelMode.Default);
        var room = Room(CaveChunkType.Room4x4);
        var chunk = room.GetInParents<CaveChunk>()!;
        var doorway = chunk.GetExitPosition(CaveChunk.Opposite(chunk.Entering));
        TickSeconds(0.5f);
        Assert.False(FogOfWar.Instance.MayHide(room.Transform.Position), "The room ahead lies in the fog.");

        foreach (var point in Generator.Way.SkipLast(1))
        {
            Hero._agent.Warp(point with { Y = 0f });
            Tick(3);
        }

        // Just inside, by the wall, short of where the fight begins.
        Hero._agent.Warp(doorway + Vector3.Normalize((room.Transform.Position - doorway) with { Y = 0f }) * 1f);
        Tick(3);
        Assert.False(room.IsTriggered);
        Assert.Equal(room.Transform.Position.XZ, Generator.WayPoint?.XZ);
    }

    [Fact]
    public void A_corridors_rock_ends_where_it_does_and_never_stands_in_the_rooms_it_joins()
    {
        EnterArena(EnemyLevelMode.Default);
        var corridors = Generator.Placed
            .Where(chunk => chunk.Type is CaveChunkType.HorizontalCorridor or CaveChunkType.VerticalCorridor).ToList();
        Assert.NotEmpty(corridors);
        foreach (var corridor in corridors)
        {
            var (from, to) = corridor.Type == CaveChunkType.HorizontalCorridor
                ? (corridor.GetExitPosition(CaveChunkDirection.Left).X, corridor.GetExitPosition(CaveChunkDirection.Right).X)
                : (corridor.GetExitPosition(CaveChunkDirection.Down).Z, corridor.GetExitPosition(CaveChunkDirection.Up).Z);
            foreach (var rock in corridor.GetAllInChildren<BoxCollider>())
            {
                var (low, high) = corridor.Type == CaveChunkType.HorizontalCorridor
                    ? (rock.Bounds.Min.X, rock.Bounds.Max.X)
                    : (rock.Bounds.Min.Z, rock.Bounds.Max.Z);
                Assert.True(low >= from - 0.01f && high <= to + 0.01f, $"Rock from {low} to {high}, the ends {from}, {to}.");
            }
        }
    }

    [Fact]
    public void The_doorway_that_leads_on_is_cleared_of_fog_so_its_arrow_is_seen_without_a_marker()
    {
        EnterArena(EnemyLevelMode.Default);
        var way = Scenes.Find<EnemyEdgeMarkers>()!._wayMarker.SceneObject;
        var doorway = Generator.Way[0] with { Y = 0f };
        var back = Vector3.Normalize((Generator.Placed[0].Transform.Position - doorway) with { Y = 0f });
        var camera = GameplayCamera.Instance.Camera;
        Hero._agent.Warp(doorway + back * 9f);
        TickSeconds(1f);
        var seen = camera.WorldToViewportPoint(Generator.WayArrow!.Value);
        Assert.True(seen is { X: > 0.1f and < 0.9f, Y: > 0.1f and < 0.9f }, $"The arrow shows at {seen}.");

        // Only the doorway is cleared: rock as far from it and from the hero stays in the fog.
        var fog = FogOfWar.Instance;
        Assert.False(fog.MayHide(Generator.WayArrow!.Value), "The doorway that leads on lies in the fog.");
        Assert.True(fog.MayHide(doorway + back * 4.5f + new Vector3(back.Z, 0f, -back.X) * 10f), "The fog is gone.");
        Assert.False(way.IsActive, "The arrow in plain sight is pointed at.");
    }

    [Fact]
    public void A_room_is_closed_by_rock_on_every_side_but_those_the_way_passes_through()
    {
        EnterArena(EnemyLevelMode.Default);
        var placed = Generator.Placed;
        var sealedSides = 0;
        for (var i = 0; i < placed.Count; i++)
        {
            var chunk = placed[i];
            if (chunk.Type is CaveChunkType.HorizontalCorridor or CaveChunkType.VerticalCorridor)
                continue;

            CaveChunkDirection[] passed = i + 1 < placed.Count
                ? [CaveChunk.Opposite(chunk.Entering), placed[i + 1].Entering]
                : [CaveChunk.Opposite(chunk.Entering)];
            foreach (var seal in chunk._seals)
            {
                Assert.Equal(!passed.Contains(seal._side), seal._rock.SceneObject.IsActive);
                if (seal._rock.SceneObject.IsActive)
                {
                    sealedSides++;
                    Assert.NotEmpty(seal._rock.GetAllInChildren<BoxCollider>());
                }
            }

            Assert.All(passed, side => Assert.True(chunk.IsSideOpen(side), $"{chunk.Type}'s {side} side is shut."));
        }

        Assert.True(sealedSides > 0, "No side of a room is closed.");
    }

    [Fact]
    public void A_foe_of_the_fight_under_the_hud_is_pointed_at_from_beside_it()
    {
        EnterArena(EnemyLevelMode.Default);
        var room = Room(CaveChunkType.Room4x4);
        StepInto(room);
        TickUntil(() => LiveEnemies.Count > 0);
        (CharacterHealth.PlayerGodMode, CharacterHealth.EnemyGodMode) = (true, true);
        var markers = Scenes.Find<EnemyEdgeMarkers>()!;
        var camera = GameplayCamera.Instance.Camera;

        // A part of the HUD away from the screen's edges, and a foe standing where it covers his middle.
        var part = HudArea.Parts.Where(part => part.Screen.Center.Y < Screen.Size.Y * 0.9f
                && part.Screen.Center.Y > Screen.Size.Y * 0.1f && part.Screen.Center.X > Screen.Size.X * 0.1f
                && part.Screen.Center.X < Screen.Size.X * 0.9f)
            .MaxBy(part => part.Screen.Width * part.Screen.Height);
        var sight = camera.ScreenPointToRay(part.Screen.Center);
        Assert.True(sight.HitsPlane(Hero.Transform.Position + Vector3.Up, Vector3.Up, out var distance));
        var foe = LiveEnemies[0];
        LiveEnemies.Skip(1).ToList().ForEach(enemy => enemy.Agent.Warp(Hero.Transform.Position + Vector3.Right));
        foe.Agent.Warp(sight.GetPoint(distance) - Vector3.Up);
        Tick(1);
        var seen = camera.WorldToScreenPoint(foe.Transform.Position + Vector3.Up).XY;
        Assert.True(part.Screen.Contains(seen), $"The foe shows at {seen}, the HUD covers {part.Screen}.");

        var marker = markers._markers[0];
        Assert.True(marker.SceneObject.IsActive, "A foe under the HUD is pointed at.");
        Assert.False(HudArea.Covers(HudArea.Reach(marker)), "The marker keeps clear of the HUD.");
    }

    /// <summary>
    /// A foe in the dim of the room is pointed at from over his head, where the marker hides neither him nor the bomb he
    /// winds up to throw, also far up the room under the header, where it stood under his feet over the foes in front of him.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void A_foe_on_the_screen_that_the_fog_may_hide_is_pointed_at_from_over_his_head(int width, int height)
    {
        Backend.ScreenSize = new Vector2(width, height);
        EnterArena(EnemyLevelMode.Default);
        StepInto(Room(CaveChunkType.Room4x4));
        TickUntil(() => LiveEnemies.Count > 0);
        (CharacterHealth.PlayerGodMode, CharacterHealth.EnemyGodMode) = (true, true);
        var (markers, camera) = (Scenes.Find<EnemyEdgeMarkers>()!, GameplayCamera.Instance.Camera);
        var foes = LiveEnemies;
        foes.ForEach(foe => foe.Agent.Speed = 0f);
        foes.Skip(1).ToList().ForEach(foe => foe.Agent.Warp(Hero.Transform.Position + Vector3.Right));
        // Beside him, and far up the room, under the header.
        foreach (var way in new[] { Vector3.Right * 6.2f, Vector3.Forward * 9f })
        {
            foes[0].Agent.Warp(Hero.Transform.Position + way);
            Tick(2);
            var far = foes[0].Transform.Position;
            Assert.True(FogOfWar.Instance.MayHide(far + Vector3.Up), $"The fog may lie over him at {far}.");

            var marker = markers._markers[0];
            Assert.True(marker.SceneObject.IsActive, $"A foe in the fog at {far} is pointed at.");
            var body = KeptInView.OnScreen(camera, foes[0].Get<Collider>()!.Bounds)!.Value;
            var reach = HudArea.Reach(marker);
            Assert.True(reach.Max.Y > body.Max.Y && !reach.Overlaps(Rect.FromMinMax(body.Min with { Y = 0f }, body.Max)),
                $"The marker at {reach} stands over the foe at {body}, clear of him and of what is in front of him.");
            Assert.False(HudArea.Covers(reach), $"The marker at {reach} lies under the HUD.");
        }
    }

    /// <summary>
    /// Two foes on one spot had their markers on one spot too, which read as one, and a foe's numbers rose through his
    /// marker, so that neither read. Each foe has a marker of his own, and his numbers rise beside them.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void Two_foes_on_one_spot_have_a_marker_each_and_their_numbers_rise_clear_of_the_markers(int width, int height)
    {
        Backend.ScreenSize = new Vector2(width, height);
        EnterArena(EnemyLevelMode.Default);
        StepInto(Room(CaveChunkType.Room4x4));
        TickUntil(() => LiveEnemies.Count > 1);
        (CharacterHealth.PlayerGodMode, CharacterHealth.EnemyGodMode) = (true, true);
        var markers = Scenes.Find<EnemyEdgeMarkers>()!;
        var foes = LiveEnemies;
        foes.ForEach(foe => foe.Agent.Speed = 0f);
        foes.Skip(2).ToList().ForEach(foe => foe.Agent.Warp(Hero.Transform.Position + Vector3.Right));
        // Far up the room, in its dim, and beyond the screen's foot.
        foreach (var way in new[] { Vector3.Forward * 9f, Vector3.Back * 30f })
        {
            foes.Take(2).ToList().ForEach(foe => foe.Agent.Warp(Hero.Transform.Position + way));
            Tick(2);
            var shown = markers._markers.Where(marker => marker.SceneObject.IsActive).Select(HudArea.Reach).ToList();
            Assert.True(shown.Count == 2, $"{shown.Count} markers for the two foes {way} of the hero.");
            Assert.False(shown[0].Overlaps(shown[1]), $"The markers at {shown[0]} and {shown[1]} lie over each other.");
        }

        foes.Take(2).ToList().ForEach(foe => foe.Agent.Warp(Hero.Transform.Position + Vector3.Forward * 9f));
        Tick(2);
        var number = SimpleCounter.Create(-26, foes[0].Transform.Position + Vector3.Up * 2f, Color.White);
        for (var frame = 0; frame < 60; frame++)
        {
            Tick(1);
            foreach (var marker in markers._markers.Where(marker => marker.SceneObject.IsActive))
            {
                var over = marker.GetRectIn(number.Transform.Parent!);
                Assert.False(number.Letters.Overlaps(over), $"The number at {number.Letters} rises through a marker at {over}.");
            }
        }
    }

    [Fact]
    public void A_fight_with_no_foe_in_the_heros_reach_points_out_the_nearest_from_over_its_head_until_one_comes()
    {
        Save.EnsureItemEquipped("wooden_sword_new", ItemRarity.Common);
        EnterArena(EnemyLevelMode.Default);
        var room = Room(CaveChunkType.Room4x4);
        StepInto(room);
        TickUntil(() => LiveEnemies.Count > 0);
        (CharacterHealth.PlayerGodMode, CharacterHealth.EnemyGodMode) = (true, true);
        var markers = Scenes.Find<EnemyEdgeMarkers>()!;
        var camera = GameplayCamera.Instance.Camera;

        // Held a few steps off, out of his reach, and striking at nobody: one that strikes at him is shown sooner.
        var place = Hero.Transform.Position;
        var foes = HoldOffIdle(Vector3.Right * 3.2f);

        TickSeconds(EnemyEdgeMarkers.StallSeconds - 1f);
        Assert.Empty(Hero._attack.Targets);
        Assert.Null(markers.PointedOut);

        TickSeconds(1.5f);
        Assert.Same(foes[0], markers.PointedOut);
        var marker = markers._markers[0];
        Assert.True(marker.SceneObject.IsActive, "The nearest foe is pointed out.");

        // The first time, a tip over him says so in words, and goes once it has been read.
        var told = EnemyEdgeMarkers.WalkUpTipKey.Localized();
        bool IsTold() => IsSaid(told);
        Assert.True(IsTold(), "No tip says to walk up to the foe.");
        TickSeconds(EnemyEdgeMarkers.WalkUpTipSeconds);
        Assert.False(IsTold(), "The tip stays on.");
        Assert.Same(foes[0], markers.PointedOut);

        var feet = camera.WorldToScreenPoint(foes[0].Transform.Position).XY;
        var reach = HudArea.Reach(marker);
        Assert.True(reach.Min.Y > feet.Y && Math.Abs(reach.Center.X - feet.X) < reach.Width / 2f,
            $"The marker at {reach} stands over the foe at {feet}.");
        Assert.True(Math.Abs(markers._pointers[0].LocalEulerAngles.Z) is > 179f and < 181f, "It points down at him.");

        // His ring lights up, so that the foe is seen to stand outside it.
        var ring = Hero._characterAttackTrigger!._ringCue!;
        Assert.True(ring.IsLit, "The ring of his reach is lit.");
        var brightest = 0f;
        for (var t = 0f; t < 1f; t += Time.Step)
        {
            Tick();
            brightest = MathF.Max(brightest, ring._look.Color.A);
        }

        Assert.True(brightest > 0.9f, $"The lit ring grows no brighter than {brightest}.");

        // Once one is within his reach, the fight is his again.
        foes[0].Agent.Warp(place + Vector3.Right);
        Tick(3);
        Assert.NotEmpty(Hero._attack.Targets);
        Assert.Null(markers.PointedOut);
        Assert.False(ring.IsLit, "The ring is lit with a foe in reach.");
        Assert.True(ring._look.Color.A < 0.5f, $"The ring stays at {ring._look.Color}.");
    }

    /// <summary>
    /// A foe pointed out just in front of the hero, between him and the camera, had its marker over its head on the hero
    /// himself, hiding him and his ring. The marker steps off him, still pointing at the foe.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void The_marker_over_a_foe_in_front_of_the_hero_leaves_the_hero_in_sight(int width, int height)
    {
        Backend.ScreenSize = new Vector2(width, height);
        Save.EnsureItemEquipped("wooden_sword_new", ItemRarity.Common);
        EnterArena(EnemyLevelMode.Default);
        StepInto(Room(CaveChunkType.Room4x4));
        TickUntil(() => LiveEnemies.Count > 0);
        (CharacterHealth.PlayerGodMode, CharacterHealth.EnemyGodMode) = (true, true);
        var markers = Scenes.Find<EnemyEdgeMarkers>()!;
        var foes = HoldOffIdle(Vector3.Back * 3.2f);
        // Once the tip over him, which the marker steps off, has been read.
        TickSeconds(EnemyEdgeMarkers.StallSeconds + EnemyEdgeMarkers.WalkUpTipSeconds + 0.5f);
        Assert.Same(foes[0], markers.PointedOut);

        for (var frame = 0; frame < 30; frame++)
        {
            Tick();
            var (reach, hero) = (HudArea.Reach(markers._markers[0]), HudClearance.HeroOnScreen()!.Value);
            Assert.False(reach.Overlaps(hero), $"The marker at {reach} covers the hero at {hero}.");
        }
    }

    /// <summary>
    /// A witch who stood a step outside the hero's ring and cast at him, while the room's other foes stood off, was pointed out
    /// only after five seconds of her bolts: the hero, beside her and never swinging, seemed to refuse to fight, and at times
    /// died first. One that strikes at him from beyond his reach is shown before her next bolt, ahead of a nearer foe that
    /// does not, with his ring lit and, the first time, the tip.
    /// </summary>
    [Fact]
    public void A_foe_striking_at_the_hero_from_beyond_his_reach_is_pointed_out_before_its_next_bolt()
    {
        Save.EnsureItemEquipped("ember_sword", ItemRarity.Common);
        EnterArena(EnemyLevelMode.Default);
        StepInto(Room(CaveChunkType.Room4x4));
        TickUntil(() => LiveEnemies.Count > 0);
        (CharacterHealth.PlayerGodMode, CharacterHealth.EnemyGodMode) = (true, true);
        var markers = Scenes.Find<EnemyEdgeMarkers>()!;
        var place = Hero.Transform.Position;
        HoldOffIdle(Vector3.Left * 3.3f);

        AIEnemy? witch = null;
        AIEnemy.Create(AIEnemyType.Ghost, place + new Vector3(3.6f, 0f, 1f), Quaternion.Identity, true, made => witch = made);
        TickUntil(() => witch is not null && witch.TargetsInReach.Contains(Hero.Health));
        witch!.Agent.Speed = 0f;
        var bolt = witch.Descriptor.GetAttackDescriptor("Attack")!.Period;
        TickSeconds(MathF.Min(EnemyEdgeMarkers.StallSeconds, bolt) - 0.5f);
        Assert.Empty(Hero._attack.Targets);
        Assert.Same(witch, markers.PointedOut);
        Assert.True(Hero._characterAttackTrigger!._ringCue!.IsLit, "The ring of his reach is not lit.");
        Assert.True(IsSaid(EnemyEdgeMarkers.WalkUpTipKey.Localized()), "No tip says to walk up to her.");

        // In his reach she is his to strike, and nothing points at her.
        witch.Agent.Warp(place + Vector3.Right * 2f);
        Tick(3);
        Assert.Contains(witch.Health, Hero._attack.Targets);
        Assert.Null(markers.PointedOut);
    }

    /// <summary>
    /// A newcomer in his first hero raid stood in the first room's doorway while its goblins threw at him from beyond his ring,
    /// and fell without walking up to them: the tip that says to, given once in the level, had gone. It comes as the first
    /// wave strikes at him, and again while he still stands off.
    /// </summary>
    [Fact]
    public void A_hero_who_stands_off_a_hero_raids_throwers_is_told_to_walk_up_and_told_again_while_he_stays()
    {
        EnterArena(EnemyLevelMode.SpecialRaid);
        StepInto(Generator.Placed.Select(chunk => chunk.GetInChildren<CaveRoomTrigger>()).OfType<CaveRoomTrigger>()
            .First(room => !room.HasBoss));
        CharacterHealth.PlayerGodMode = true;
        var told = EnemyEdgeMarkers.WalkUpTipKey.Localized();
        bool IsTold() => IsSaid(told);

        TickUntil(IsTold);
        Assert.Empty(Hero._attack.Targets);
        TickSeconds(EnemyEdgeMarkers.WalkUpTipSeconds + 0.5f);
        Assert.False(IsTold(), "The tip stays on.");
        Assert.NotNull(Scenes.Find<EnemyEdgeMarkers>()!.PointedOut);

        TickSeconds(EnemyEdgeMarkers.WalkUpTipAgainSeconds - 1f);
        Assert.False(IsTold(), "The tip comes back at once.");
        TickSeconds(1.5f);
        Assert.True(IsTold(), "The tip is not given again to a hero who still stands off.");
    }

    [Fact]
    public void A_task_cards_flight_in_an_arena_leaves_the_arrow_on_the_way_to_the_next_fight()
    {
        EnterArena(EnemyLevelMode.Default);
        var way = Generator.WayArrow;
        Assert.NotNull(way);

        var target = new SceneObject("Target") { Transform = { Position = Generator.Placed[^1].SpawnPoint } };
        var tour = new SceneObject("Tour").Add(new FocusCameraMissionAction());
        tour.SetTarget(target.Transform, focus => focus, null);
        tour.ShowTip();
        TickSeconds(1f);
        Assert.Equal(way, Generator.WayArrow);

        tour.RemoveHints();
        Tick(2);
        Assert.Equal(way, Generator.WayArrow);
    }

    [Fact]
    public void A_wave_that_sees_the_hero_nowhere_is_sent_to_where_he_stands()
    {
        EnterArena(EnemyLevelMode.Default);
        var room = Room(CaveChunkType.Room4x4);
        StepInto(room);
        TickUntil(() => LiveEnemies.Count > 0);

        // Blind and unhurt, they would stand at their points for ever: only the room can tell them where he is.
        (CharacterHealth.PlayerGodMode, CharacterHealth.EnemyGodMode) = (true, true);
        Hero._agent.Warp(room.Transform.Position + new Vector3(-5f, 0f, -5f));
        foreach (var enemy in LiveEnemies)
            enemy.WarningTrigger.SetRadius(0.5f);
        Tick(2);
        Assert.Contains(LiveEnemies, enemy => Distance(enemy) > 5f);

        // Each comes to him, or, one that throws, as far as it takes to have him in sight, and strikes from there.
        TickSeconds(15f);
        Assert.All(LiveEnemies, enemy => Assert.True(Distance(enemy) < 2f || enemy.Triggered,
            $"{enemy.Type} stands {Distance(enemy):0.0} away."));

        static float Distance(AIEnemy enemy) => Vector3.Distance(enemy.Transform.Position, Hero.Transform.Position);
    }

    [Fact]
    public void The_boss_fight_calls_rings_of_companions_until_the_boss_falls_and_then_the_exit_opens()
    {
        Tune("""{ "_arenaSettings": { "_arenaBossCompanionCount": 4 } }""");
        EnterArena(EnemyLevelMode.SpecialRaid);
        var exit = Room(CaveChunkType.Exit);
        Assert.True(Location.Instance.IsBossAlive);
        StepInto(exit);
        TickUntil(() => Location.Instance.IsOngoingRaidBossFight);
        var boss = LiveEnemies.Single(enemy => enemy.IsBoss);
        Assert.Equal(4, LiveEnemies.Count(enemy => !enemy.IsBoss));

        LiveEnemies.Where(enemy => !enemy.IsBoss).ToList().ForEach(enemy => enemy.Health.FakeKill());
        TickUntil(() => LiveEnemies.Count(enemy => !enemy.IsBoss) == 4);

        boss.Health.FakeKill();
        TickUntil(() => Generator.IsDoorsOpened);
        Assert.True(Generator.IsBossKilled);
        Assert.False(Location.Instance.IsBossAlive || Location.Instance.IsOngoingRaidBossFight);
        Assert.False(Generator.FogOfWar!.IsActiveSelf);
    }

    /// <summary>
    /// What an arena's chest spills goes into no counter on the screen, and its exit led straight to the hub: the raid's
    /// way out shows all that the raid earned before it leaves. A player who opened the chest and saw nothing come to him did
    /// not know to go there: once it has spilled, a tip over him says so, and the way's arrow and chevrons lead to the gate.
    /// </summary>
    [Fact]
    public void The_way_out_of_a_won_arena_lists_what_its_chest_gave_before_the_hub()
    {
        EnterArena(EnemyLevelMode.Default);
        StepInto(Room(CaveChunkType.Exit));
        TickUntil(() => Location.Instance.IsOngoingRaidBossFight);
        LiveEnemies.Single(enemy => enemy.IsBoss).Health.FakeKill();
        TickUntil(() => Generator.IsBossKilled);
        var exit = BaseGate.Instances.OfType<CaveGate>().Single(gate => gate.IsExit);
        var chest = exit._chestAction!;
        TickUntil(() => chest.Require<OfferResource>().MeshRoot.SceneObject.IsActive);
        chest.OnCollected();
        var logged = Location.Instance.LootLogger!;
        TickUntil(() => logged.LoggedResources.ContainsKey(ResourceType.OrbsShards));
        var earned = logged.LoggedResources.Count(entry => entry.Value > 0);

        var told = CaveGate.LootTipKey.Localized();
        bool IsTold() => IsSaid(told);
        Tick();
        Assert.True(IsTold(), "Nothing at the chest says where the loot is shown.");
        Assert.True(Generator.IsWayOut, "The way's arrow does not lead out.");
        Assert.Equal(exit.Trigger.Transform.Position, Generator.WayPoint);
        Assert.NotEmpty(Generator.WayMarks);
        TickSeconds(CaveGate.LootTipSeconds - 1f);
        Assert.True(IsTold(), "The tip goes before it can be read.");
        TickSeconds(1.5f);
        Assert.False(IsTold(), "The tip stays on.");

        exit.EnterToGate(Hero, default);
        TickUntil(() => UIScreenLayout.FindScreen<LootScreen>() is { _touchBlocker.Interactable: true });
        var screen = UIScreenLayout.FindScreen<LootScreen>()!;
        Assert.Equal("Arena_Crypt", Location.Instance.LevelName);
        Assert.True(screen.Cells.Count >= earned, $"{screen.Cells.Count} cells for {earned} resources.");
        screen.Close();
        TickUntil(() => Location.NullableInstance is { LevelName: "Hub", IsLoaded: true });
    }

    /// <summary>
    /// A hero raid's foes are of the raid's own level, not of the hero's: what the raid reports as begun says the same, where it
    /// said the hero's level less one, and a hero of level 30 read as a raid of level-29 foes.
    /// </summary>
    [Fact]
    public void A_hero_raid_reports_the_level_of_its_own_foes()
    {
        Save.SetPlayerXP(GameSettings.Instance.GetXPForPlayerLevel(30));
        EnterArena(EnemyLevelMode.SpecialRaid);
        var context = Newtonsoft.Json.Linq.JObject.Parse(
            Save.GetRaidDungeonContext("Arena_Crypt", EnemyLevelMode.SpecialRaid, 0, 0, 0, 0, null));
        Assert.Equal(Settings.GetSpecialRaidEnemyLevelIndex(0), Session.EnemyLevelIndex);
        Assert.NotEqual(Save.EnemyLevelIndex, Session.EnemyLevelIndex);
        Assert.Equal(Session.EnemyLevelIndex, (int)context["monsters_level"]!);
    }

    /// <summary>
    /// The arena runs on under a new level's screen. Opened as soon as a room's doors did, it came while the hand was still
    /// on the fight and over a boss's companion still at the hero; it waits for the calm after the fight, and only one
    /// waits, for the level he has reached by then.
    /// </summary>
    [Fact]
    public void A_new_level_won_in_a_fight_waits_for_the_room_to_open_the_foes_to_leave_him_and_his_hand_to_let_go()
    {
        Tune("""{ "_arenaSettings": { "_arenaBossCompanionCount": 2, "_specialRaidWaweCount": 1 } }""");
        Save.SetPlayerXP(GameSettings.Instance.GetXPForPlayerLevel(30));
        EnterArena(EnemyLevelMode.SpecialRaid);
        static LevelUpScreen? Shown() => UIScreenLayout.FindScreen<LevelUpScreen>();
        void LevelUp(int levels) => Save.SetPlayerXP(GameSettings.Instance.GetXPForPlayerLevel(Save.PlayerXPLevel + levels));
        // He holds his own in every fight here.
        void Fight(float seconds)
        {
            for (var tick = 0; tick < seconds * Time.TicksPerSecond; tick++)
            {
                Hero.Health.Value = Hero.Health.InitialValue;
                Tick();
                Assert.Null(Shown());
            }
        }

        StepInto(Room(CaveChunkType.Room4x4));
        TickUntil(() => LiveEnemies.Count > 0);
        LevelUp(1);
        Fight(3f);
        LevelUp(1);
        Fight(3f);

        // The last foe falls while a key is still held.
        Input.SendKey(Key.LeftShift, true);
        KillAll();
        TickUntil(() => Generator.IsDoorsOpened);
        Fight(3f);
        Input.SendKey(Key.LeftShift, false);
        TickUntil(() => Shown() is not null);
        var screen = Shown()!;
        Assert.Equal($"{Save.PlayerXPLevel}", screen._levelText.Text);
        TickUntil(() => screen._touchBlocker.Interactable);
        screen.Collect();
        TickUntil(() => UIScreenLayout.Screens.Count == 0);
        Fight(3f);

        // The boss falls and the doors open, but one of his companions is still after the hero.
        StepInto(Room(CaveChunkType.Exit));
        TickUntil(() => Location.Instance.IsOngoingRaidBossFight && LiveEnemies.Count(enemy => !enemy.IsBoss) == 2);
        LiveEnemies.Single(enemy => enemy.IsBoss).Health.FakeKill();
        TickUntil(() => Generator.IsDoorsOpened);
        LevelUp(1);
        TickUntil(() => AutomaticScreens.IsWaiting(nameof(LevelUpScreen)));
        for (var tick = 0; tick < Time.TicksPerSecond * 3; tick++)
        {
            Hero.Health.Value = Hero.Health.InitialValue;
            Hero._agent.Warp(LiveEnemies[0].Transform.Position + Vector3.Right);
            Tick();
            Assert.True(Enemy.IsAnyAfter(Hero.Health));
            Assert.Null(Shown());
        }

        KillAll();
        TickUntil(() => Shown() is not null);
    }

    /// <summary>The pause offers to leave the fight by the name the player knows it by, and so does its warning.</summary>
    [Theory]
    [InlineData(false, "pause_leave_arena_key", "arena_exit_title_key")]
    [InlineData(true, "pause_leave_raid_key", "raid_exit_title_key")]
    public void Leaving_an_arena_run_or_a_hero_raid_from_the_pause_names_which(bool heroRaid, string button, string title)
    {
        EnterArena(heroRaid ? EnemyLevelMode.SpecialRaid : EnemyLevelMode.Default);
        SettingsScreen.Show(new SettingsScreen.Input(SettingsScreen.Mode.Pause));
        TickUntil(() => UIScreenLayout.FindScreen<SettingsScreen>() is { TakesInput: true });
        var leave = UIScreenLayout.FindScreen<SettingsScreen>()!._leaveRaidButton!;
        Assert.Equal(button, leave.GetInChildren<LocalizedTextModule>()!.Key);

        leave.Click();
        TickUntil(() => UIScreenLayout.FindScreen<RaidExitWarningScreen>() is not null);
        Assert.Equal(title, UIScreenLayout.FindScreen<RaidExitWarningScreen>()!._title.Key);
    }
}
