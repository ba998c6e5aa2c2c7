namespace Toolkit;

/// <summary>Slides its object along the path like a bead of unit mass on a wire.</summary>
public class MoveAlongPathPhysics : MoveAlongPath
{
    /// <summary>World units a second; negative towards the start.</summary>
    public float speed;

    /// <summary>In world space.</summary>
    public Vector3 force;

    float _maxSpeed = 100, _drag, _frictionCoefficient = 0.1f;
    bool _needInit = true;
    Vector3 _lastDirection;

    public float maxSpeed { get => _maxSpeed; set => _maxSpeed = MathF.Max(value, 0); }

    /// <summary>The speed lost every second, however fast it goes.</summary>
    public float drag { get => _drag; set => _drag = MathF.Max(value, 0); }

    /// <summary>The share of a sideways speed or force that acts against the motion.</summary>
    public float frictionCoefficient { get => _frictionCoefficient; set => _frictionCoefficient = MathF.Max(value, 0); }

    protected override void OnPhysicsStep()
    {
        if (!path.Exists())
        {
            _needInit = true;
            return;
        }
        // The segment that it was on may have been removed since the last step.
        if (_needInit || location.index >= path.segmentCount)
        {
            _needInit = false;
            PlaceOnPath();
            _lastDirection = path.GetTangent(location);
        }

        var direction = path.GetTangent(location);
        var (carried, bendFriction) = Split(_lastDirection * speed, direction);
        var (push, friction) = Split(force, direction);
        _lastDirection = direction;

        speed = Slow(carried, bendFriction) + push * Clock.Delta;
        speed = Math.Clamp(Slow(speed, (friction + _drag) * Clock.Delta), -_maxSpeed, _maxSpeed);
        distance += speed * Clock.Delta;
        PlaceOnPath();
    }

    protected override void OnDisabled() => (_needInit, speed) = (true, 0);

    /// <summary>Towards a stand, and never past it.</summary>
    static float Slow(float speed, float loss) => speed >= 0 ? MathF.Max(speed - loss, 0) : MathF.Min(speed + loss, 0);

    (float Along, float Friction) Split(Vector3 vector, Vector3 direction) =>
        (Vector3.Dot(vector, direction), Vector3.Cross(vector, direction).Length() * _frictionCoefficient);
}
