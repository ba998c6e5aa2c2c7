namespace Brackenhold.Presentation;

public enum PathCondition { eGood, eWallInPath, eNoWay }

/// <summary>A way between two cells, which may lead through walls that have to be broken.</summary>
public sealed class PathObject(int _startX, int _startY, int _endX, int _endY, byte[,] _mapData)
{
    public bool USE_FAST = true;

    GridSearch? mPathFinder;

    /// <summary>From the start to the end, both included.</summary>
    public Point[] mPathData { get; private set; } = [];

    public Point mStart { get; } = new(_startX, _startY);
    public Point mEnd { get; } = new(_endX, _endY);
    public Point? mFirstWall { get; private set; }

    /// <summary>The last point before the wall.</summary>
    public int mFirstWallIndex { get; private set; }

    public byte[,] mMapData => _mapData;
    public PathCondition mPathCondition { get; private set; }

    /// <summary>Where markers along a path would stand in the world; the one on the wall is raised.</summary>
    public static Vector3[] ForTest(int pathCount, Point[] mPathData, Point? mFirstWall, SceneObject? Obj = null) =>
        [.. mPathData.Take(pathCount).Select(point => new Vector3(point.X * 0.5f, point == mFirstWall ? 3 : 1.5f, point.Y * 0.5f))];

    /// <param name="_ignoreObstacle">Whether walls are walked over like free ground.</param>
    public bool FindWalkPath(bool _ignoreObstacle, SceneObject? Obj = null)
    {
        mPathFinder = new(mMapData)
        {
            IsFast = USE_FAST,
            Estimate = GridSearch.Manhattan,
            EstimateWeight = 3,
            AllowsDiagonals = true,
            DiagonalsCostMore = true,
            TurnPenalty = 0,
            BreaksTies = false,
            MostNodes = 10000,
        };
        var backwards = mPathFinder.Find(mStart, mEnd, _ignoreObstacle);
        (mPathFinder, mFirstWall, mFirstWallIndex) = (null, null, 0);
        mPathData = [.. Enumerable.Reverse(backwards ?? [])];

        var wall = _ignoreObstacle ? -1 : Array.FindIndex(mPathData, at => mMapData[at.X, at.Y] != PathManager.GRID_VALUE_GOOD);
        if (wall >= 0)
            (mFirstWall, mFirstWallIndex) = (mPathData[wall], wall - 1);
        mPathCondition = backwards is null ? PathCondition.eNoWay : wall >= 0 ? PathCondition.eWallInPath : PathCondition.eGood;
        return backwards is not null;
    }

    /// <summary>Makes the path stop so many points short of the last one before the wall. The start always stays.</summary>
    public void CutPathToFirstWall(int amount, SceneObject? Obj = null)
    {
        if (mFirstWall is not null && mFirstWallIndex < mPathData.Length - 1)
            mPathData = [.. mPathData.Take(Math.Max(1, mFirstWallIndex - amount + 1))];
    }
}
