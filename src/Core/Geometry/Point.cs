namespace Brackenhold.Core;

/// <summary>A cell of a grid.</summary>
public record struct Point
{
    int mPosX, mPosY;

    public Point(int x, int y) => (mPosX, mPosY) = (x, y);

    public int X { readonly get => mPosX; set => mPosX = value; }
    public int Y { readonly get => mPosY; set => mPosY = value; }
}

public static class Extensions
{
    /// <summary>Whether the target is one of the four cells that share an edge with this one.</summary>
    public static bool CanMoveTo(this Point current, Point target) =>
        Math.Abs((long)target.X - current.X) + Math.Abs((long)target.Y - current.Y) == 1;

    /// <summary>Both bounds included.</summary>
    public static bool IsBetween<T>(this T evalNumber, T floor, T ceiling) where T : IComparisonOperators<T, T, bool> =>
        floor <= evalNumber && evalNumber <= ceiling;
}
