/*
 * Moves, turns and scales a transform by the interpolated value. The base classes assign current,
 * and the position and rotation setters go through the Spaces helpers, which choose between local
 * and world members. The Euler class also remembers what it last wrote, because its getter is read
 * back when only some axes are toggled. Scale is local only.
 */
namespace Toolkit;

[TweenAnimation("Transform/Position", "Transform Position")]
public class TweenTransformPosition : TweenVector3
{
    public Transform? targetTransform;
    public Space space = Space.Self;

    public override Vector3 current
    {
        get => Alive(targetTransform)?.PositionIn(space) ?? Vector3.Zero;
        set => Alive(targetTransform)?.SetPositionIn(space, value);
    }
}

[TweenAnimation("Transform/Rotation", "Transform Rotation")]
public class TweenTransformRotation : TweenQuaternion
{
    public Transform? targetTransform;
    public Space space = Space.Self;

    public override Quaternion current
    {
        get => Alive(targetTransform)?.RotationIn(space) ?? Quaternion.Identity;
        set => Alive(targetTransform)?.SetRotationIn(space, value);
    }
}

[TweenAnimation("Transform/Euler Angles", "Transform Euler Angles")]
public class TweenTransformEulerAngles : TweenVector3
{
    public Transform? targetTransform;
    public Space space = Space.Self;

    // Past 90 degrees about x a rotation reads back with y and z half a turn off, and animating x alone would flicker.
    // So the angles last written stand for as long as nothing else turns the target.
    (Vector3 Angles, Quaternion? Rotation) _written;

    public override Vector3 current
    {
        // The comparison is exact, so the remembered angles are used only while the target still
        // returns the very rotation read back after the last write; otherwise the angles are
        // worked out from the rotation.
        get => Alive(targetTransform)?.RotationIn(space) is not { } rotation ? Vector3.Zero
            : rotation == _written.Rotation ? _written.Angles
            : Angles.Of(rotation);
        set
        {
            Alive(targetTransform)?.SetRotationIn(space, Angles.ToRotation(value));
            // Reads the rotation back instead of keeping the computed one, since the target may
            // return it slightly changed and the exact comparison would then fail. Without a
            // target it is null, which matches no rotation.
            _written = (value, Alive(targetTransform)?.RotationIn(space));
        }
    }
}

[TweenAnimation("Transform/Scale", "Transform Scale")]
public class TweenTransformScale : TweenVector3
{
    public Transform? targetTransform;

    public override Vector3 current
    {
        get => Alive(targetTransform)?.LocalScale ?? Vector3.One;
        set => Alive(targetTransform)?.LocalScale = value;
    }
}

file static class Spaces
{
    extension(Transform target)
    {
        // Any space other than Self counts as world.
        public Vector3 PositionIn(Space space) => space == Space.Self ? target.LocalPosition : target.Position;

        public Quaternion RotationIn(Space space) => space == Space.Self ? target.LocalRotation : target.Rotation;

        public void SetPositionIn(Space space, Vector3 position)
        {
            if (space == Space.Self)
                target.LocalPosition = position;
            else
                target.Position = position;
        }

        public void SetRotationIn(Space space, Quaternion rotation)
        {
            if (space == Space.Self)
                target.LocalRotation = rotation;
            else
                target.Rotation = rotation;
        }
    }
}
