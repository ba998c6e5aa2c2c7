namespace Brackenhold.Engine;

/// <summary>
/// What a camera sees, in its own space: at a distance z, <c>HalfHeight + Spread * z</c> up and as much down. An orthographic
/// lens has only the first term and a perspective one only the second.
/// </summary>
readonly record struct Lens(Vector2 PixelSize, float HalfHeight, float Spread, float Near, float Far)
{
    public const int Sides = 6;

    public float PixelsPerUnit(float distance) => PixelSize.Y / 2 / (HalfHeight + Spread * distance);

    public Vector2 Project(Vector3 point) => PixelSize / 2 + point.AsVector2() * PixelsPerUnit(point.Z);

    public Vector3 Unproject(Vector3 point) => new((point.AsVector2() - PixelSize / 2) / PixelsPerUnit(point.Z), point.Z);

    /// <summary>One of the planes around what is seen, facing inward.</summary>
    public Plane Side(int number)
    {
        var aspect = PixelSize.X / PixelSize.Y;
        return number switch
        {
            0 => new(0, 0, 1, -Near),
            1 => new(0, 0, -1, Far),
            2 or 3 => new(number == 2 ? 1 : -1, 0, Spread * aspect, HalfHeight * aspect),
            _ => new(0, number == 4 ? 1 : -1, Spread, HalfHeight),
        };
    }
}
