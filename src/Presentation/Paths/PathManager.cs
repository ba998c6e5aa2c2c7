namespace Brackenhold.Presentation;

/// <summary>Finds paths on a grid of costs, indexed [x, y], and keeps them by number.</summary>
public sealed class PathManager
{
    public const byte GRID_VALUE_CANNOT = 0, GRID_VALUE_GOOD = 10, GRID_VALUE_WALL_TARGETED = 11, GRID_VALUE_WALL = 100;
    public const byte GRID_ADD_VALUE_DIAGONAL = 4;

    const int NoPath = -1;

    static PathManager? instance;

    readonly Dictionary<int, PathObject> mDicPathAll = [];
    int sUniquePathId;

    static PathManager() => StaticState.OnReset(() => instance = null);

    public static PathManager Instance => instance ??= new();

    /// <summary>The number that the next path gets.</summary>
    public int CurUniquepathId { get => sUniquePathId; set => sUniquePathId = value; }

    /// <summary>The number of the new path, or -1 when there is none.</summary>
    public int CaculatePath(
        int _startX, int _startY, int _endX, int _endY, bool _ignoreObstacle, byte[,] _pathMap, SceneObject? GObj = null)
    {
        if (!GridSearch.IsOpen(_pathMap, new(_startX, _startY)) || !GridSearch.IsOpen(_pathMap, new(_endX, _endY)))
        {
            EngineLog.Error("start point or end point is invalid when path finding.");
            return NoPath;
        }
        var path = new PathObject(_startX, _startY, _endX, _endY, _pathMap);
        return path.FindWalkPath(_ignoreObstacle, GObj) ? AddPath(path) : NoPath;
    }

    public int AddPath(PathObject _path)
    {
        var id = GetUniquePathId();
        mDicPathAll[id] = _path;
        return id;
    }

    public int GetUniquePathId() => sUniquePathId++;

    public PathObject? GetPathById(int _id) => mDicPathAll.GetValueOrDefault(_id);

    public void RemovePath(int id) => mDicPathAll.Remove(id);
}
