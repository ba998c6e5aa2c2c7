namespace Brackenhold.Presentation;

/// <summary>Spins its object at an even pace.</summary>
public sealed class Rotate : Component
{
    public Vector3 rotateAxis = Vector3.UnitY;
    public float degreesPerSecond = 45;

    /// <summary>Whether the axis is the world's rather than the object's own.</summary>
    public bool worldSpace;

    public Transform xform => Transform;

    protected override void OnFrame()
    {
        if (!rotateAxis.IsNearlyZero())
            xform.Rotate(worldSpace ? rotateAxis : Vector3.Transform(rotateAxis, xform.Rotation), degreesPerSecond * Clock.Delta);
    }
}

/// <summary>Turns its object about the vertical as the player drags sideways.</summary>
public sealed class ModelRotate : Component, IDragHandler
{
    /// <summary>Degrees to a unit of the screen.</summary>
    public float rotateSpeed = 1;

    /// <summary>Zero between drags, so that a new one does not jump from where the last ended.</summary>
    Vector2 mousePos;

    protected override bool Ticks => false;

    public void Rotate(Vector2 delta) => Transform.LocalAngles += new Vector3(0, -delta.X * rotateSpeed, 0);

    public void OnDrag(PointerEvent pointer)
    {
        if (mousePos != Vector2.Zero)
            Rotate(pointer.Position - mousePos);
        mousePos = pointer.Position;
    }

    public void OnDragEnd(PointerEvent pointer) => mousePos = Vector2.Zero;
}
