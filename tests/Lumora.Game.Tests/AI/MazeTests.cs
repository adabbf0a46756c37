/*
 * Checks the maze digger on small grids: the tree it digs, the distances in its cells, the removal
 * of dead ends and the text picture. Dug uses a fixed seed, so that a failure can be repeated.
 */
namespace Lumora.Game.Tests;

public sealed class MazeTests
{
    private static Maze Dug(int width, int height, int column, int row, int seed = 3)
    {
        var maze = new Maze(new SeededRandom(seed), width, height);
        maze.Generate(column, row);
        return maze;
    }

    private static IEnumerable<MazeCell> All(Maze maze) => maze.Cells.Cast<MazeCell>();

    [Theory]
    [InlineData(2, 2)]
    [InlineData(5, 3)]
    [InlineData(8, 8)]
    public void A_dug_maze_is_a_spanning_tree_whose_indices_are_the_distances_from_the_start(int width, int height)
    {
        var maze = Dug(width, height, 0, 0);
        Assert.All(All(maze), cell => Assert.True(cell.Visited));
        // An opening takes a wall from two cells, hence the half. A 5 by 3 maze has 15 cells and
        // so 14 openings: one more would make a loop.
        var openings = All(maze).Sum(cell => 4 - cell.NumberOfWalls) / 2;
        Assert.Equal(width * height - 1, openings);
        foreach (var cell in All(maze).Where(cell => !cell.IsEntering))
            Assert.Equal(cell.CellToStart!.Index + 1, cell.Index);
        Assert.Equal(All(maze).Max(cell => cell.Index), maze.Exit!.Index);
    }

    [Fact]
    public void A_walk_from_the_middle_of_a_single_column_digs_only_one_way()
    {
        var maze = Dug(1, 5, 0, 2);
        // From row 2 of 5 the walk goes up or down and digs two cells, which leaves the two on the
        // other side closed.
        var untouched = All(maze).Where(cell => cell.NumberOfWalls == 4 && cell.Index == 0 && !cell.IsEntering).Count();
        Assert.Equal(2, untouched);
    }

    [Fact]
    public void Dead_ends_open_up_except_where_the_border_forbids_and_the_picture_shows_the_walls()
    {
        var single = Dug(1, 1, 0, 0);
        Assert.Same(single.Entering, single.Exit);
        single.RemoveDeadEnds();
        Assert.Equal(4, single.Cells[0, 0].NumberOfWalls);
        Assert.Equal("██████\n██00██\n██████\n", single.ToString());

        var maze = Dug(6, 6, 0, 0);
        maze.RemoveDeadEnds();
        Assert.DoesNotContain(All(maze), cell => cell.IsDeadEnd);

        // The last of 101 cells in a row has index 100, one digit more than the picture's usual
        // two.
        var line = Dug(101, 1, 0, 0);
        Assert.Contains("100", line.ToString(), StringComparison.Ordinal);
    }
}
