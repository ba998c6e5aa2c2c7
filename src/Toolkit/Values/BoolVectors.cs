namespace Toolkit;

/// <summary>A switch for each of two axes.</summary>
public record struct bool2(bool x, bool y)
{
    public bool x = x, y = y;

    public readonly bool anyTrue => x || y;
    public readonly bool allTrue => x && y;
}

/// <summary>A switch for each of three axes.</summary>
public record struct bool3(bool x, bool y, bool z)
{
    public bool x = x, y = y, z = z;

    public readonly bool anyTrue => x || y || z;
    public readonly bool allTrue => x && y && z;
}

/// <summary>A switch for each of four axes.</summary>
public record struct bool4(bool x, bool y, bool z, bool w)
{
    public bool x = x, y = y, z = z, w = w;

    public readonly bool anyTrue => x || y || z || w;
    public readonly bool allTrue => x && y && z && w;
}
