namespace Lumora.AI;

/// <summary>One cell of a <see cref="Maze"/>, with its four walls and its distance from the start.</summary>
internal sealed class MazeCell
{
    private readonly Maze _maze;

    public MazeCell(Maze maze, int column, int row)
    {
        (_maze, ColumnIndex, RowIndex) = (maze, column, row);
        maze.Cells[column, row] = this;
    }

    /// <summary>Steps from the start along the dug path; 0 for the start and for a cell never reached.</summary>
    public int Index { get; set; }

    public bool BottomWall { get; set; } = true;
    public bool TopWall { get; set; } = true;
    public bool LeftWall { get; set; } = true;
    public bool RightWall { get; set; } = true;
    public int ColumnIndex { get; }
    public int RowIndex { get; }
    public MazeCell? CellToStart { get; private set; }
    public bool Visited { get; set; }

    public MazeCell? NeighborBottom => RowIndex > 0 ? _maze.Cells[ColumnIndex, RowIndex - 1] : null;
    public MazeCell? NeighborTop => RowIndex < _maze.Height - 1 ? _maze.Cells[ColumnIndex, RowIndex + 1] : null;
    public MazeCell? NeighborRight => ColumnIndex < _maze.Width - 1 ? _maze.Cells[ColumnIndex + 1, RowIndex] : null;
    public MazeCell? NeighborLeft => ColumnIndex > 0 ? _maze.Cells[ColumnIndex - 1, RowIndex] : null;

    public int NumberOfWalls => (BottomWall ? 1 : 0) + (TopWall ? 1 : 0) + (LeftWall ? 1 : 0) + (RightWall ? 1 : 0);
    public bool IsDeadEnd => NumberOfWalls > 2;
    public bool IsEntering => _maze.Entering == this;
    public bool IsExit => _maze.Exit == this;

    public MazeCell? GetRandomNeighbor()
    {
        MazeCell?[] around = [NeighborBottom, NeighborTop, NeighborRight, NeighborLeft];
        var candidates = around.Where(cell => cell is { Visited: false }).ToList();
        return candidates.Count == 0 ? null : candidates[_maze.Random.Range(0, candidates.Count)];
    }

    /// <summary>Digs into a random unvisited neighbour, or at a dead end steps back along the stack.</summary>
    public MazeCell? Dig()
    {
        if (GetRandomNeighbor() is not { } next)
            return _maze.Stack.TryPop(out var back) ? back : null;

        _maze.Stack.Push(next);
        next.Index = Index + 1;
        next.CellToStart = this;
        if (next == NeighborBottom)
            (BottomWall, next.TopWall) = (false, false);
        else if (next == NeighborTop)
            (TopWall, next.BottomWall) = (false, false);
        else if (next == NeighborRight)
            (RightWall, next.LeftWall) = (false, false);
        else
            (LeftWall, next.RightWall) = (false, false);
        return next;
    }
}
