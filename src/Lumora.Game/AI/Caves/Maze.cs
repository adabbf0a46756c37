/*
 * Digs a maze whose cells hold their own walls and do the digging, while the grid holds what they
 * share: the cell array, the stack and the random generator. Generate fills the array, calls Dig
 * on the current cell until the stack runs dry, then picks the exit by Index. It must run before
 * RemoveDeadEnds or ToString, since the constructor leaves the array's cells null. RemoveDeadEnds
 * changes walls only, so Index and Exit keep the dug distances.
 */
using System.Globalization;
using System.Text;

namespace Lumora.AI;

/// <summary>
/// A grid maze dug by a random depth-first walk from a start cell; the cell farthest along the maze is the exit. Its text
/// picture is for reading a maze in a log.
/// </summary>
internal sealed class Maze
{
    private const string Wall = "██";
    private const string Open = "░░";

    public Maze(SeededRandom random, int width, int height)
    {
        (Random, Width, Height) = (random, width, height);
        Cells = new MazeCell[width, height];
    }

    public int Width { get; }
    public int Height { get; }
    public MazeCell[,] Cells { get; }
    public Stack<MazeCell> Stack { get; } = new();
    public MazeCell? Entering { get; private set; }
    public MazeCell? Exit { get; private set; }
    public SeededRandom Random { get; }

    public void Generate(int startColumn, int startRow)
    {
        for (var row = 0; row < Height; row++)
        {
            // The constructor puts the cell into Cells; the grid must be full before digging,
            // which looks up neighbours there.
            for (var column = 0; column < Width; column++)
                _ = new MazeCell(this, column, row);
        }

        var start = Cells[startColumn, startRow];
        Entering = start;
        Stack.Clear();
        start.Visited = true;
        // Dig leaves the marking to this loop, which ends because each step visits a new cell or
        // takes one off the stack.
        for (var current = start.Dig(); current is not null; current = current.Dig())
            current.Visited = true;
        Stack.Clear();

        Exit = start;
        foreach (var cell in ColumnsThenRows())
        {
            // Strictly greater, so of equally far cells the first by column, then row, wins.
            if (cell.Index > Exit.Index)
                Exit = cell;
        }
    }

    /// <summary>Opens every cell walled on three or four sides towards its neighbours, in one pass.</summary>
    public void RemoveDeadEnds()
    {
        foreach (var cell in ColumnsThenRows())
        {
            if (!cell.IsDeadEnd)
                continue;

            // Neighbours each keep a flag for their shared wall, so both are cleared; the maze's
            // rim has no neighbour and stays shut.
            if (cell.BottomWall && cell.NeighborBottom is { } bottom)
                (cell.BottomWall, bottom.TopWall) = (false, false);
            if (cell.TopWall && cell.NeighborTop is { } top)
                (cell.TopWall, top.BottomWall) = (false, false);
            if (cell.LeftWall && cell.NeighborLeft is { } left)
                (cell.LeftWall, left.RightWall) = (false, false);
            if (cell.RightWall && cell.NeighborRight is { } right)
                (cell.RightWall, right.LeftWall) = (false, false);
        }
    }

    public override string ToString()
    {
        var text = new StringBuilder();
        for (var line = 3 * Height - 1; line >= 0; line--)
        {
            var (row, part) = (line / 3, line % 3);
            for (var column = 0; column < Width; column++)
            {
                var cell = Cells[column, row];
                text.Append(part switch
                {
                    2 => Wall + Piece(cell.TopWall) + Wall,
                    1 => Piece(cell.LeftWall) + cell.Index.ToString("00", CultureInfo.InvariantCulture) + Piece(cell.RightWall),
                    _ => Wall + Piece(cell.BottomWall) + Wall,
                });
            }

            text.Append('\n');
        }

        return text.ToString();
    }

    private static string Piece(bool wall) => wall ? Wall : Open;

    private IEnumerable<MazeCell> ColumnsThenRows()
    {
        for (var column = 0; column < Width; column++)
        {
            for (var row = 0; row < Height; row++)
                yield return Cells[column, row];
        }
    }
}
