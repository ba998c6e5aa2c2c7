using System.Runtime.InteropServices;

namespace Brackenhold.Presentation;

/// <summary>
/// An A* search over a grid whose values are the cost of stepping onto each cell, with 0 for a blocked one. A diagonal step
/// never cuts the corner of a cell that is blocked or dearer than the one it leads to.
/// </summary>
public sealed class GridSearch(byte[,] grid)
{
    static readonly Point[] Steps = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1), new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];

    readonly Dictionary<Point, Node> sparse = [];
    Node[,]? dense;

    /// <summary>Whether it keeps a note for every cell of the grid, which is quicker than keeping only those it reaches.</summary>
    public bool IsFast { get; init; }

    /// <summary>Guesses the number of steps between two cells.</summary>
    public Func<Point, Point, float> Estimate { get; init; } = Manhattan;

    /// <summary>What each of those steps is guessed to cost.</summary>
    public float EstimateWeight { get; init; } = 1;

    public bool AllowsDiagonals { get; init; }

    /// <summary>Whether a diagonal step costs in proportion to its length.</summary>
    public bool DiagonalsCostMore { get; init; }

    public float TurnPenalty { get; init; }

    /// <summary>Whether, of cells that promise the same, the one nearer the end is tried first.</summary>
    public bool BreaksTies { get; init; }

    /// <summary>It gives up after searching on from so many cells.</summary>
    public int MostNodes { get; init; } = int.MaxValue;

    public long LastSearchMilliseconds { get; private set; }

    public static float Manhattan(Point from, Point to) => Math.Abs(to.X - from.X) + Math.Abs(to.Y - from.Y);

    public static bool IsOpen(byte[,] grid, Point cell) =>
        (uint)cell.X < grid.GetLength(0) && (uint)cell.Y < grid.GetLength(1)
        && grid[cell.X, cell.Y] != PathManager.GRID_VALUE_CANNOT;

    /// <summary>The cells from the end back to the start; null when no way was found.</summary>
    /// <param name="ignoreObstacles">Whether every cell that is not blocked costs as much as free ground.</param>
    public List<Point>? Find(Point start, Point end, bool ignoreObstacles)
    {
        var watch = new PerformanceWatcher();
        watch.Start();
        sparse.Clear();
        dense = IsFast ? new Node[grid.GetLength(0), grid.GetLength(1)] : null;
        var found = IsOpen(grid, start) && Search(start, end, ignoreObstacles);
        LastSearchMilliseconds = watch.End();
        if (!found)
            return null;

        List<Point> path = [end];
        while (path[^1] is var cell && cell != start)
            path.Add(new(cell.X - NodeAt(cell).Step.X, cell.Y - NodeAt(cell).Step.Y));
        return path;
    }

    bool Search(Point start, Point end, bool ignoreObstacles)
    {
        var open = new PriorityQueue<Point, (float Promise, float Tie)>([(start, default)]);
        var searched = 0;
        while (open.TryDequeue(out var cell, out _))
        {
            if (cell == end)
                return true;
            // A cell is queued again whenever a cheaper way to it turns up.
            if (NodeAt(cell).IsClosed)
                continue;
            if (searched++ == MostNodes)
                return false;
            NodeAt(cell).IsClosed = true;
            var here = NodeAt(cell);

            foreach (var step in Steps.AsSpan(0, AllowsDiagonals ? 8 : 4))
            {
                if (CostOf(cell, step, ignoreObstacles) is not { } stepCost)
                    continue;
                var next = new Point(cell.X + step.X, cell.Y + step.Y);
                var cost = here.Cost + stepCost + (cell != start && step != here.Step ? TurnPenalty : 0);
                ref var node = ref NodeAt(next);
                if (node.IsClosed || (node.Step != default && node.Cost <= cost))
                    continue;
                node = new(cost, step);
                var rest = Estimate(next, end) * EstimateWeight;
                open.Enqueue(next, (cost + rest, BreaksTies ? rest : 0));
            }
        }
        return false;
    }

    float? CostOf(Point from, Point step, bool ignoreObstacles)
    {
        var cost = CostAt(step.X, step.Y);
        if (step.X == 0 || step.Y == 0)
            return cost;
        return CostAt(step.X, 0) <= cost && CostAt(0, step.Y) <= cost ? cost * (DiagonalsCostMore ? MathF.Sqrt(2) : 1) : null;

        int? CostAt(int dx, int dy) => !IsOpen(grid, new(from.X + dx, from.Y + dy)) ? null
            : ignoreObstacles ? PathManager.GRID_VALUE_GOOD : grid[from.X + dx, from.Y + dy];
    }

    ref Node NodeAt(Point cell) =>
        ref dense is null ? ref CollectionsMarshal.GetValueRefOrAddDefault(sparse, cell, out _) : ref dense[cell.X, cell.Y];

    /// <param name="Step">The last step of the cheapest way here so far; zero until there is one.</param>
    record struct Node(float Cost, Point Step, bool IsClosed = false);
}
