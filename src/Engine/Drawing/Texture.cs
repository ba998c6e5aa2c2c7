namespace Brackenhold.Engine;

/// <summary>Pixels to draw with. It only remembers what was put on it; whoever plays the draw commands holds the real thing.</summary>
public class Texture(int width, int height) : IDisposable
{
    readonly List<(Bitmap Pixels, int X, int Y)> patches = [];
    int forgotten;

    public Texture(Bitmap pixels) : this(pixels.Width, pixels.Height) => Put(pixels, 0, 0);

    public int Width => width;
    public int Height => height;
    public bool IsDisposed { get; private set; }

    /// <summary>
    /// Whether what was put on it may go once whoever plays the draw commands holds it. The pictures that the game loads
    /// need their pixels nowhere else; a texture made in code keeps them, so that it can be read back.
    /// </summary>
    public bool ForgetsShownPixels { get; init; }

    /// <summary>What was put on it and is still remembered, oldest first.</summary>
    public IReadOnlyList<(Bitmap Pixels, int X, int Y)> Patches => patches;

    /// <summary>How many patches were ever put on it: those remembered come last.</summary>
    public int PatchCount => forgotten + patches.Count;

    public void Put(Bitmap pixels, int x, int y) => patches.Add((pixels, x, y));

    /// <summary>Whoever plays the draw commands has taken the first so many patches.</summary>
    public void Shown(int patchCount)
    {
        if (!ForgetsShownPixels || patchCount <= forgotten)
            return;
        patches.RemoveRange(0, patchCount - forgotten);
        forgotten = patchCount;
    }

    /// <exception cref="InvalidOperationException">Its pixels went to the renderer.</exception>
    public Bitmap ToBitmap()
    {
        if (forgotten > 0)
            throw new InvalidOperationException("The renderer holds this texture's pixels, and only it.");
        var whole = new Bitmap(width, height);
        foreach (var (pixels, x, y) in patches)
        {
            for (var row = 0; row < pixels.Height; row++)
                Array.Copy(pixels.Pixels, row * pixels.Width, whole.Pixels, (y + row) * width + x, pixels.Width);
        }
        return whole;
    }

    public void Dispose() => IsDisposed = true;
}

/// <summary>A part of a texture, in its pixels from the top left.</summary>
public sealed record Sprite(string Name, Texture Texture, Rect Region)
{
    public Sprite(string name, Texture whole) : this(name, whole, new Rect(0, 0, whole.Width, whole.Height)) { }

    /// <summary>The point it is placed by in the world, as a fraction from its lower left corner.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>Its size in units when one of its pixels is one art pixel.</summary>
    public Vector2 NativeSize => Region.Size * Screen.Pixel;

    /// <summary>Its region as fractions of the texture.</summary>
    internal Rect TextureArea => Region.Transformed(Matrix3x2.CreateScale(1f / Texture.Width, 1f / Texture.Height));
}
