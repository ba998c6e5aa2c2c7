/*
 * Checks path finding on byte grids, both through PathObject directly and through PathManager,
 * which hands out numbers for the paths it finds. Random grids are compared with a plain flood
 * fill, and small drawn maps pin down cost, wall handling, numbering and the search limit. In a
 * grid 0 cannot be entered, while 100 is a wall that can be crossed at a price.
 */
using CsCheck;

namespace Brackenhold.Presentation.Tests;

public sealed class PathTests : IDisposable
{
    readonly Rig rig = new();

    static PathManager Paths => PathManager.Instance;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AWalkablePathIsFoundExactlyWhenAFloodReachesTheEnd()
    {
        var grids = Gen.OneOf<byte>(0, 0, 10, 10, 10, 11, 100).Array2D[Gen.Int[1, 24], Gen.Int[1, 24]];
        Gen.Select(grids, Gen.Int[0, 1000].Array[4], Gen.Bool, Gen.Bool).Sample((grid, picks, ignoring, fast) =>
        {
            var (width, height) = (grid.GetLength(0), grid.GetLength(1));
            Point start = new(picks[0] % width, picks[1] % height), end = new(picks[2] % width, picks[3] % height);
            grid[start.X, start.Y] = grid[end.X, end.Y] = 10;
            var path = new PathObject(start.X, start.Y, end.X, end.Y, grid) { USE_FAST = fast };
            // The flood moves in four directions only, yet it is a fair judge of a search that
            // also steps diagonally: a diagonal needs both cells beside it open, so it never
            // reaches a cell that two straight steps would not.
            Assert.Equal(Flood(grid, start).Contains(end), path.FindWalkPath(ignoring));
            if (path.mPathCondition == PathCondition.eNoWay)
                return;
            Assert.Equal((start, end), (path.mPathData[0], path.mPathData[^1]));
            foreach (var (from, to) in path.mPathData.Zip(path.mPathData[1..]))
            {
                Assert.Equal(1, Math.Max(Math.Abs(to.X - from.X), Math.Abs(to.Y - from.Y)));
                // For a straight step the two corner cells are just the step's own ends, so one
                // check serves both kinds of step.
                Assert.DoesNotContain(0, new int[] { grid[to.X, to.Y], grid[from.X, to.Y], grid[to.X, from.Y] });
            }
        }, iter: 1000, threads: 1);
    }

    /// <summary>
    /// Walls are avoided even at the corner of a diagonal. The detour round column 2 therefore
    /// takes 7 points where cutting corners would take 5, and between two walls the path goes
    /// through one of them, giving 3 points and eWallInPath.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, 4, 2, 5, PathCondition.eGood, ".....", ".....", ".....")]
    [InlineData(false, 0, 0, 4, 0, 7, PathCondition.eGood, "..W..", "..W..", ".....")]
    [InlineData(true, 0, 0, 4, 0, 5, PathCondition.eGood, "..W..", "..W..", ".....")]
    [InlineData(false, 0, 0, 1, 1, 3, PathCondition.eWallInPath, ".W", "W.")]
    [InlineData(false, 1, 0, 1, 0, 1, PathCondition.eGood, "..")]
    public void ThePathIsTheCheapest(
        bool ignoring, int x, int y, int toX, int toY, int points, PathCondition condition, params string[] rows)
    {
        var path = Paths.GetPathById(Paths.CaculatePath(x, y, toX, toY, ignoring, Grid(rows)));
        Assert.Equal((points, condition), (path?.mPathData.Length, path?.mPathCondition));
    }

    /// <summary>
    /// The index is that of the last point before the wall, and max(1, index + 1 - amount) points
    /// are kept: 3 + 1 - 1 = 3 in the second case, and never fewer than one in the third. Without a
    /// wall nothing is cut.
    /// </summary>
    [Theory]
    [InlineData("..W.W.", 0, 1, 2)]
    [InlineData("....W.", 1, 3, 3)]
    [InlineData("..W...", 9, 1, 1)]
    [InlineData("......", 1, 0, 6)]
    public void APathIsCutShortOfItsFirstWall(string row, int amount, int beforeWall, int kept)
    {
        var path = new PathObject(0, 0, 5, 0, Grid(row));
        path.FindWalkPath(false);
        path.CutPathToFirstWall(amount);
        Assert.Equal((beforeWall, kept), (path.mFirstWallIndex, path.mPathData.Length));
    }

    [Fact]
    public void OnlyFoundPathsTakeANumberAndNoneIsUsedTwice()
    {
        var grid = Grid("..#.");
        Paths.RemovePath(Paths.CaculatePath(0, 0, 1, 0, false, grid));
        // Cell 2 is blocked and 4 lies outside, which logs an error each. Cell 3 is a valid start
        // that is merely cut off, so it fails without one. The removed path's number 0 is not
        // given out again.
        Assert.Equal([-1, -1, -1, 1], new[] { 2, 4, 3, 1 }.Select(x => Paths.CaculatePath(x, 0, 0, 0, false, grid)).ToList());
        Assert.Null(Paths.GetPathById(0));
        Assert.Equal(Enumerable.Repeat("start point or end point is invalid when path finding.", 2), rig.Errors);
    }

    [Theory]
    [InlineData(10000, true)]
    [InlineData(10001, false)]
    public void TheSearchGivesUpAtItsLimit(int steps, bool found) =>
        Assert.Equal(found, new PathObject(0, 0, steps, 0, Grid(new string('.', steps + 1))).FindWalkPath(false));

    static byte[,] Grid(params string[] rows)
    {
        // The first index is x, so each string is a row of constant y. The first row sets the
        // width for the rest.
        var grid = new byte[rows[0].Length, rows.Length];
        for (var y = 0; y < rows.Length; y++)
        {
            for (var x = 0; x < rows[y].Length; x++)
                grid[x, y] = rows[y][x] switch { '#' => 0, 'W' => 100, _ => 10 };
        }
        return grid;
    }

    static HashSet<Point> Flood(byte[,] grid, Point start)
    {
        var (reached, waiting) = (new HashSet<Point>(), new Stack<Point>([start]));
        while (waiting.TryPop(out var cell))
        {
            var (x, y) = (cell.X, cell.Y);
            // The bounds are tested before the cell is read, and Add comes last, so a cell already
            // reached spreads no further and the loop ends.
            if (x >= 0 && y >= 0 && x < grid.GetLength(0) && y < grid.GetLength(1) && grid[x, y] != 0 && reached.Add(cell))
                Array.ForEach<Point>([new(x + 1, y), new(x - 1, y), new(x, y + 1), new(x, y - 1)], waiting.Push);
        }
        return reached;
    }
}
