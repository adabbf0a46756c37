/*
 * Checks the arenas that CaveGenerator lays: that they repeat for an index, can be walked to the
 * boss, follow their settings, and keep enemies away from the doorway. EnterArena stores the index
 * and reloads the level, after which the tests read Generator.Placed, where rooms and corridors
 * alternate from entrance to exit. Layout and Footprint turn the placed pieces into values that
 * can be compared.
 */
namespace Lumora.Game.Tests;

public sealed class ArenaGeneratorTests : HeroTest
{
    /// <summary>
    /// Looked up anew on each use, so after a reload the tests don't hold on to an earlier
    /// generator.
    /// </summary>
    private static CaveGenerator Generator => CaveGenerator.Instance;

    private static void EnterArena(EnemyLevelMode mode, int index, string level = "Arena_Crypt")
    {
        // Hero raids and ordinary arenas keep separate indices in the save. The index has to be
        // stored before the reload, because the arena is laid during it.
        if (mode == EnemyLevelMode.SpecialRaid)
            Save.SpecialArenaLevelIndex = index;
        else
            Save.ArenaLevelIndex = index;
        Manager.CurrentLevelName = level;
        Await(Manager.ReloadLevelAsync(NoTransition with { EnemyLevelMode = mode }, default));
        WaitForLevel();
    }

    /// <summary>Types, places and waves of every piece, in the order they were laid.</summary>
    private static string Layout() => string.Join(" | ", Generator.Placed.Select(chunk =>
    {
        var room = chunk.GetInChildren<CaveRoomTrigger>(includeInactive: true);
        // Corridors and other pieces without a room trigger give empty brackets. Waves are split
        // by semicolons and the enemies within one by commas, so a change in either shows up in
        // the comparison.
        var waves = room is null ? "" : string.Join(";", room.EnemyWaves.Select(wave => string.Join(",", wave)));
        return FormattableString.Invariant($"{chunk.Type}@{chunk.Transform.Position.X},{chunk.Transform.Position.Z}[{waves}]");
    }));

    /// <summary>
    /// Takes the floor corners into world space and draws a box around them on the ground plane,
    /// with z as the rectangle's y. A chunk needs at least one NavFloor, since Aggregate throws on
    /// an empty list.
    /// </summary>
    private static Rect Footprint(CaveChunk chunk)
    {
        var corners = chunk.GetAllInChildren<NavFloor>().SelectMany(floor => floor.Corners.Select(floor.Transform.TransformPoint))
            .ToList();
        var (min, max) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        return new Rect(min.X, min.Z, max.X - min.X, max.Z - min.Z);
    }

    [Theory]
    [InlineData(false, "Arena_Crypt")]
    [InlineData(true, "Arena_Crypt")]
    [InlineData(false, "Arena_Grotto")]
    [InlineData(true, "Arena_Grotto")]
    public void The_same_index_lays_the_same_arena_and_every_arena_is_walked_from_entrance_to_boss(bool heroRaid, string level)
    {
        var mode = heroRaid ? EnemyLevelMode.SpecialRaid : EnemyLevelMode.Default;
        var layouts = new List<string>();
        for (var index = 0; index < 16; index++)
        {
            EnterArena(mode, index, level);
            layouts.Add(Layout());
            var placed = Generator.Placed;
            Assert.Equal(CaveChunkType.Entering, placed[0].Type);
            Assert.Equal(CaveChunkType.Exit, placed[^1].Type);
            Assert.True(placed[^1].GetInChildren<CaveRoomTrigger>()!.HasBoss);

            var corners = new List<Vector3>();
            var boss = placed[^1].GetInChildren<CaveRoomTrigger>()!.GetSpawnPoints()[0].Position;
            // Only a complete path counts, so a gap between any two pieces on the way to the boss
            // fails here.
            Assert.Equal(NavPathStatus.Complete, Navigation.FindPath(Hero.Transform.Position, boss, corners));

            // Pieces meet at their markers and never lie over each other.
            var footprints = placed.Select(Footprint).ToList();
            // Compares each pair once. The rectangles are shrunk by 0.5 first, because neighbours
            // share an edge and would otherwise count as overlapping.
            foreach (var (a, i) in footprints.Select((a, i) => (a, i)))
            {
                foreach (var b in footprints.Skip(i + 1))
                    Assert.False(a.Grow(-0.5f).Overlaps(b.Grow(-0.5f)), $"index {index}: {a} overlaps {b}");
            }
        }

        // Some repeats are allowed: at least 9 of the 16 layouts must differ.
        Assert.True(layouts.Distinct().Count() > layouts.Count / 2);
        // Comes back to a few indices after others were loaded, which shows that the layout
        // depends on the index and not on the order of visits.
        foreach (var index in (int[])[0, 5, 11])
        {
            EnterArena(mode, index, level);
            Assert.Equal(layouts[index], Layout());
        }
    }

    [Fact]
    public void The_way_decides_the_pieces_and_the_tiers_and_a_hero_raid_takes_its_rooms_in_turn()
    {
        var arena = Settings._arenaSettings;
        // Index 0 draws from this first set, whose single step gives just an entrance, a corridor
        // and an exit. Index 1 draws from the set below, where five steps give six rooms.
        arena._firstArenaRoomSets = [new ArenaRoomSet { _way = [CaveChunkDirection.Up] }];
        arena._firstArenaRoomDifficulty = [0];
        arena._arenaRoomSets =
        [
            new ArenaRoomSet
            {
                _way = [.. Enumerable.Repeat(CaveChunkDirection.Up, 5)],
                _rooms = [CaveChunkType.Room6x6, CaveChunkType.Dealer],
            },
        ];
        arena._arenaRoomDifficulty = [1, 2, 3, 4];
        // A tier picks its number from this list, and soldiers at 2 apiece fill it: tier 1 gives 2
        // / 2 = 1 enemy, tier 3 gives 6 / 2 = 3, and tier 4 gives 8 / 2 = 4.
        arena._chunkDifficulties = [new ChunkDifficulty { _type = CaveChunkType.Room4x4, _difficulties = [2, 4, 6, 8] }];
        arena._enemyClasses = [new CaveGenerator.EnemyClassDescriptor { Class = AIEnemyClass.Soldier, Difficulty = 2 }];

        EnterArena(EnemyLevelMode.Default, 0);
        Assert.Equal(
            [CaveChunkType.Entering, CaveChunkType.VerticalCorridor, CaveChunkType.Exit], Generator.Placed.Select(c => c.Type));

        EnterArena(EnemyLevelMode.Default, 1);
        // Corridors sit at the odd places, so the even ones are the rooms.
        var rooms = Generator.Placed.Where((_, i) => i % 2 == 0).ToList();
        Assert.Equal(
            [CaveChunkType.Entering, CaveChunkType.Room4x4, CaveChunkType.Dealer, CaveChunkType.Room4x4, CaveChunkType.Room4x4,
                CaveChunkType.Exit],
            rooms.Select(c => c.Type));
        // Positions 1, 3 and 4 take tiers 1, 3 and 4; the dealer's tier goes unused. One soldier counts 2.
        Assert.Equal([1, 3, 4], rooms.Where(c => c.Type == CaveChunkType.Room4x4)
            .Select(c => c.GetInChildren<CaveRoomTrigger>()!.EnemyWaves.Single().Count));

        // The same settings in a raid use both listed rooms in order, then go on with Room4x4 once
        // the list has run out.
        EnterArena(EnemyLevelMode.SpecialRaid, 1);
        var raid = Generator.Placed.Where((_, i) => i % 2 == 0).Select(c => c.Type).ToList();
        Assert.Equal(
            [CaveChunkType.Entering, CaveChunkType.Room6x6, CaveChunkType.Dealer, CaveChunkType.Room4x4, CaveChunkType.Room4x4,
                CaveChunkType.Exit],
            raid);
        var exit = Generator.Placed[^1].GetInChildren<CaveRoomTrigger>()!;
        Assert.Equal(Settings.ArenaBossCompanionClasses, exit.BossCompanions);
        // Place 2 is the first room after the entrance and its corridor. In a raid it holds three
        // waves, where the ordinary arena's rooms above had a single one.
        Assert.Equal(3, Generator.Placed[2].GetInChildren<CaveRoomTrigger>()!.EnemyWaves.Count);
    }

    /// <summary>
    /// A room entered from the side had its enemies come out by the doorway he came in by, on him as he stepped in: in every
    /// room, whichever side the way comes in by, they come out across the room's middle from it, clear of the doorway.
    /// </summary>
    [Theory]
    [InlineData("Arena_Crypt")]
    [InlineData("Arena_Grotto")]
    public void Enemies_come_out_across_the_room_from_the_doorway_the_way_comes_in_by(string level)
    {
        // Seven steps leave six rooms between entrance and exit, and the turns make the way enter
        // them from different sides.
        CaveChunkDirection[] way = [CaveChunkDirection.Up, CaveChunkDirection.Left, CaveChunkDirection.Up,
            CaveChunkDirection.Right, CaveChunkDirection.Right, CaveChunkDirection.Up, CaveChunkDirection.Up];
        CaveChunkType[] rooms = [CaveChunkType.Room4x4, CaveChunkType.Room6x4, CaveChunkType.Room6x6, CaveChunkType.Room4x4];
        var sides = new HashSet<CaveChunkDirection>();
        for (var template = 0; template < 6; template++)
        {
            // Each room type first, then the same rooms entered again from other sides, with the templates drawn anew.
            Settings._arenaSettings._arenaRoomSets =
                [new ArenaRoomSet { _way = [.. way], _rooms = [.. rooms.Skip(template % rooms.Length), .. rooms] }];
            EnterArena(EnemyLevelMode.SpecialRaid, template, level);
            foreach (var chunk in Generator.Placed.Where(chunk => chunk.Type is CaveChunkType.Room4x4 or CaveChunkType.Room6x4
                or CaveChunkType.Room6x6))
            {
                var room = chunk.GetInChildren<CaveRoomTrigger>()!;
                // Entering is the direction of travel, so the doorway lies on the opposite side: a
                // room entered going Up has it at the bottom, and inward points up.
                var doorway = chunk.GetExitPosition(CaveChunk.Opposite(chunk.Entering));
                var inward = CaveChunk.Outward(chunk.Entering);
                sides.Add(chunk.Entering);
                Assert.All(room.GetSpawnPoints(), point =>
                {
                    // The dot product is how far a point lies beyond the room's middle along the
                    // way in. The small negative allowance lets points on the middle line pass
                    // despite rounding.
                    Assert.True(Vector3.Dot(point.Position - room.Transform.Position, inward) >= -0.01f,
                        $"{chunk.Type} entered {chunk.Entering}: an enemy at {point.Position} on the doorway's side of the middle");
                    // Measured on the ground only, so a difference in height can't make up for
                    // standing too close.
                    Assert.True((point.Position - doorway).Flat.Length() >= 6f,
                        $"{chunk.Type} entered {chunk.Entering}: an enemy at {point.Position}, by the doorway at {doorway}");
                });
            }
        }

        // Makes sure the rooms really were entered from all three directions in the way, as
        // otherwise the checks above could pass without testing a side entrance.
        Assert.Equal([CaveChunkDirection.Up, CaveChunkDirection.Left, CaveChunkDirection.Right], sides.Order());
    }

    [Fact]
    public void A_class_that_counts_nothing_counts_one_so_a_wave_ends()
    {
        List<CaveGenerator.EnemyClassDescriptor> classes = [new() { Class = AIEnemyClass.Swarm, Difficulty = 0 }];
        // A class of 0 would never use up the 5, so it is taken as 1 and the wave ends at five
        // enemies. A wave with nothing to fill stays empty.
        Assert.Equal(5, CaveChunk.DrawWave(new SeededRandom(1), 5, classes).Count);
        Assert.Empty(CaveChunk.DrawWave(new SeededRandom(1), 0, classes));
        // The substituted value is not silent: the log has to name the difficulty of 0.
        Assert.Contains(Logged, entry => entry.Message.Contains("difficulty 0", StringComparison.Ordinal));
    }
}
