namespace Toolkit;

/// <summary>A set of the six directions. Each negative one lies three bits above its positive one.</summary>
[System.Flags]
public enum Axis
{
    None = 0,
    PositiveX = 1, PositiveY = 2, PositiveZ = 4,
    NegativeX = 8, NegativeY = 16, NegativeZ = 32,
    X = PositiveX | NegativeX, Y = PositiveY | NegativeY, Z = PositiveZ | NegativeZ,
    XY = X | Y, YZ = Y | Z, XZ = X | Z,
    All = X | Y | Z,
}

public enum AxisRelation { Same, Vertical, Opposite }

/// <summary>Which values of <see cref="Axis"/> a field may take.</summary>
public enum AxisUsage { Direction6, Direction6Mask, Axis3, Axis3Mask, Plane3 }

/// <summary>Converts between axes and vectors.</summary>
public static class AxisKit
{
    const int SignShift = 3;

    /// <summary>A whole axis counts as its positive direction; any other combination gives zero.</summary>
    public static Vector3 ToVector(Axis axis) => axis switch
    {
        Axis.PositiveX or Axis.X => Vector3.UnitX,
        Axis.PositiveY or Axis.Y => Vector3.UnitY,
        Axis.PositiveZ or Axis.Z => Vector3.UnitZ,
        Axis.NegativeX => new(-1, 0, 0),
        Axis.NegativeY => new(0, -1, 0),
        Axis.NegativeZ => new(0, 0, -1),
        _ => default,
    };

    /// <summary>Where an axis of the transform points in the world.</summary>
    public static Vector3 ToVector(Axis localAxis, Transform transform) =>
        Vector3.Transform(ToVector(localAxis), transform.Rotation);

    /// <summary>The direction of the largest component; a tie goes to the later axis.</summary>
    public static Axis FromVector(Vector3 vector)
    {
        if (vector.IsNearlyZero())
            return Axis.None;
        var size = Vector3.Abs(vector);
        var (axis, component) = size.X > size.Y && size.X > size.Z ? (Axis.PositiveX, vector.X)
            : size.Y > size.Z ? (Axis.PositiveY, vector.Y)
            : (Axis.PositiveZ, vector.Z);
        return component > 0 ? axis : Reverse(axis);
    }

    /// <summary>The opposite of a single direction; anything else stays as it is.</summary>
    public static Axis Reverse(Axis axis) => axis switch
    {
        Axis.PositiveX or Axis.PositiveY or Axis.PositiveZ => (Axis)((int)axis << SignShift),
        Axis.NegativeX or Axis.NegativeY or Axis.NegativeZ => (Axis)((int)axis >> SignShift),
        _ => axis,
    };

    /// <summary>Meant for single directions.</summary>
    public static AxisRelation RelationBetween(Axis a, Axis b) => a == b ? AxisRelation.Same
        : (int)a << SignShift == (int)b || (int)b << SignShift == (int)a ? AxisRelation.Opposite
        : AxisRelation.Vertical;

    public static bool IsPositive(Axis axis) => axis <= Axis.PositiveZ;
}
