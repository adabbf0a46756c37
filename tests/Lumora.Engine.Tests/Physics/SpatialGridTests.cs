/*
 * Compares SpatialGrid with a plain search through all the items, which Meet decides pair by pair.
 * The tests keep two arrays beside the grid, the handle and the last area of each item, and a
 * handle of 0 marks an item that is not in the grid. One test feeds generated changes and queries
 * to a small grid, another a seeded crowd to a large one, and the last pins down what happens at
 * edges and corners.
 */
using CsCheck;

namespace Lumora.Engine.Tests;

public sealed class SpatialGridTests
{
    // Some lie one period of the grid's table away, where cells share their buckets, and a few are too wide for cells.
    private static readonly Gen<Rect> Areas = Gen.Select(Gen.Float[-60f, 60f], Gen.Float[-60f, 60f], Gen.Int[0, 19],
        Gen.Float[0f, 12f], Gen.Float[0f, 12f], (x, y, kind, width, height) => kind switch
        {
            0 => new Rect(x + 1024f, y, width, height),
            1 => new Rect(x, y, width * 20f, height),
            _ => new Rect(x, y, width, height),
        });

    /// <summary>Adds, moves and removals by the thousand between queries, so that chains are made, emptied and reused.</summary>
    [Fact]
    public void QueriesFindWhatMeetsTheAreaOnceEachWhateverWentBefore() =>
        Gen.Select(Gen.Int[0, 2], Gen.Int[0, 99], Areas).Array[600].Select(Areas.Array[20], (changes, queries) => (changes, queries))
            .Sample(
                input =>
                {
                    var grid = new SpatialGrid<int>(4f);
                    var (handles, areas) = (new int[100], new Rect[100]);
                    for (var round = 0; round < 6; round++)
                    {
                        // The same 600 changes run again in each round against the handles that
                        // the last round left. A change that added its item in one round may
                        // therefore move or remove it in the next.
                        foreach (var (change, item, area) in input.changes)
                        {
                            // Relies on Add never handing out 0 as a handle.
                            if (handles[item] == 0)
                            {
                                handles[item] = grid.Add(item, area);
                            }
                            else if (change == 0)
                            {
                                grid.Remove(handles[item]);
                                handles[item] = 0;
                            }
                            else
                            {
                                grid.Move(handles[item], area);
                            }

                            // Also stored after a removal, where it has no effect: the expected
                            // items are filtered by their handles first.
                            areas[item] = area;
                        }

                        foreach (var query in input.queries)
                        {
                            List<int> found = [];
                            foreach (var item in grid.Query(query))
                                found.Add(item);
                            var expected = Enumerable.Range(0, 100).Where(item => handles[item] != 0 && Meet(areas[item], query));
                            // Sorting leaves the order of the query free, but an item found twice
                            // makes the list longer than the expected one and fails.
                            Assert.Equal(expected, found.Order());
                        }
                    }
                },
                iter: 40, threads: 1);

    /// <summary>
    /// Scenery by the thousand at random places, as a level lays it, so that the grid lays its chains out again on the way;
    /// then things move, go and come between queries.
    /// </summary>
    [Fact]
    public void ALargeGridFindsTheSameOnceItHasTidiedItsChains()
    {
        // The fixed seed gives the same scene in every run, so a failure can be repeated.
        var random = new Random(7);
        Rect Anywhere() => new((float)random.NextDouble() * 300f, (float)random.NextDouble() * 300f,
            (float)random.NextDouble() * 6f, (float)random.NextDouble() * 6f);

        var grid = new SpatialGrid<int>(4f);
        var (handles, areas) = (new int[6000], new Rect[6000]);
        for (var item = 0; item < handles.Length; item++)
            handles[item] = grid.Add(item, areas[item] = Anywhere());

        for (var round = 0; round < 4; round++)
        {
            // Rounds 0, 1 and 2 touch different thirds of the items, and round 3 starts at 3 and
            // so meets round 0's again. Item 6 is removed in round 0 and added back in round 3;
            // item 9 is moved in both.
            for (var item = round; item < handles.Length; item += 3)
            {
                if (handles[item] == 0)
                {
                    handles[item] = grid.Add(item, areas[item] = Anywhere());
                }
                else if (item % 2 == 0)
                {
                    grid.Remove(handles[item]);
                    handles[item] = 0;
                }
                else
                {
                    grid.Move(handles[item], areas[item] = Anywhere());
                }
            }

            for (var query = 0; query < 40; query++)
            {
                var area = Anywhere();
                List<int> found = [];
                foreach (var item in grid.Query(area))
                    found.Add(item);
                // Only items with a handle count, since a removed one still has its old area in
                // the array.
                var expected = Enumerable.Range(0, handles.Length).Where(item => handles[item] != 0 && Meet(areas[item], area));
                Assert.Equal(expected, found.Order());
            }
        }
    }

    /// <summary>Against the area from (0, 0) to (4, 4): what touches it at an edge or a corner, or is a point on it, meets it.</summary>
    [Theory]
    [InlineData(4f, 0f, 2f, 2f, true)]
    [InlineData(-2f, -2f, 2f, 2f, true)]
    [InlineData(4f, 4f, 0f, 0f, true)]
    [InlineData(2f, 2f, 0f, 0f, true)]
    [InlineData(-1f, -1f, 6f, 6f, true)]
    [InlineData(4.001f, 0f, 2f, 2f, false)]
    [InlineData(0f, -2.001f, 4f, 2f, false)]
    [InlineData(-0.5f, 4.001f, 0f, 0f, false)]
    [InlineData(-200f, 1f, 190f, 1f, false)]
    [InlineData(-200f, 1f, 200f, 1f, true)]
    public void WhatTouchesTheAreaMeetsIt(float x, float y, float width, float height, bool meets)
    {
        var grid = new SpatialGrid<int>(4f);
        // The rows of width 190 and 200 span many cells of 4 units. From x = -200 the first ends
        // at -10 and misses the query, the second ends at 0 and touches it.
        grid.Add(1, new Rect(x, y, width, height));
        List<int> found = [];
        foreach (var item in grid.Query(new Rect(0f, 0f, 4f, 4f)))
            found.Add(item);
        Assert.Equal(meets ? [1] : [], found);
    }

    /// <summary>
    /// Both comparisons on each axis include equality, which makes shared edges, shared corners and
    /// areas without size count as meeting. The grid has to agree with this exactly, as the other
    /// tests take their expected items from here.
    /// </summary>
    private static bool Meet(Rect a, Rect b) =>
        a.X <= b.X + b.Width && a.X + a.Width >= b.X && a.Y <= b.Y + b.Height && a.Y + a.Height >= b.Y;
}
