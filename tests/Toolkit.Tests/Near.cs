namespace Toolkit.Tests;

static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but got {actual}.");

    /// <summary>By what they do, as a quaternion and its negative are the same rotation.</summary>
    public static void SameRotation(Quaternion expected, Quaternion actual)
    {
        Equal(Vector3.Transform(Vector3.UnitY, expected), Vector3.Transform(Vector3.UnitY, actual));
        Equal(Vector3.Transform(Vector3.UnitZ, expected), Vector3.Transform(Vector3.UnitZ, actual));
    }
}
