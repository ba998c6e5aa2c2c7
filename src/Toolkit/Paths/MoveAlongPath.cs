namespace Toolkit;

/// <summary>Puts its object at a distance along a path.</summary>
public class MoveAlongPath : ScriptableComponent
{
    Path? _path;
    float _distance;
    Path.Location _location = new(-1, 0);

    /// <summary>Setting it moves the object there. A path that would move with the object is refused.</summary>
    public Path? path
    {
        get => _path;
        set
        {
            if (value == _path)
                return;
            // In an object initializer there is no object yet; the rest waits until it awakes.
            if (SceneObject is null)
                _path = value;
            else if (value.Exists() && value.Transform.IsWithin(Transform))
                EngineLog.Error("The Path can neither be on moving object itself, nor its children.");
            else
            {
                _path = value;
                PlaceOnPath();
            }
        }
    }

    /// <summary>World units from the start. It takes effect at the next <see cref="PlaceOnPath"/>.</summary>
    public float distance { get => _distance; set => _distance = value; }

    /// <summary>Where it was last placed.</summary>
    public Path.Location location => _location;

    public void PlaceOnPath()
    {
        if (_path.Exists())
            _path.SetTransform(Transform, _distance, ref _location);
    }

    protected override void OnAwake()
    {
        var given = _path;
        _path = null;
        path = given;
    }
}
