namespace Brackenhold.Core;

/// <summary>Two components of a vector, in the order of the name.</summary>
public static class Vector3_Extensions
{
    extension(Vector3 v)
    {
        public Vector2 xy() => new(v.X, v.Y);
        public Vector2 xz() => new(v.X, v.Z);
        public Vector2 yz() => new(v.Y, v.Z);
        public Vector2 yx() => new(v.Y, v.X);
        public Vector2 zx() => new(v.Z, v.X);
        public Vector2 zy() => new(v.Z, v.Y);
    }
}
