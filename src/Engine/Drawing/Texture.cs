namespace Brackenhold.Engine;

/// <summary>Pixels to draw with. It only remembers what was put on it; whoever plays the draw commands holds the real thing.</summary>
public class Texture(int width, int height) : IDisposable
{
    readonly List<Patch> patches = [];
    int shown;

    /// <param name="source">Where the pixels can be read again, so that they need not be kept once they are shown.</param>
    public Texture(Bitmap pixels, IPixelSource? source = null) : this(pixels.Width, pixels.Height) => Put(pixels, 0, 0, source);

    public int Width => width;
    public int Height => height;
    public bool IsDisposed { get; private set; }

    /// <summary>What was put on it, oldest first. The list only grows.</summary>
    public IReadOnlyList<Patch> Patches => patches;

    /// <param name="source">
    /// Where the pixels can be read again. With one, they go once whoever plays the draw commands holds them: the pictures that
    /// the game loads need them nowhere else. Without, they stay, as those of a picture made in code.
    /// </param>
    public void Put(Bitmap pixels, int x, int y, IPixelSource? source = null) => patches.Add(new(pixels, x, y, source));

    /// <summary>Whoever plays the draw commands, for as long as the window lasts, has taken the first so many patches.</summary>
    public void Shown(int patchCount)
    {
        for (; shown < patchCount; shown++)
        {
            if (patches[shown].Source is not null)
                patches[shown] = patches[shown] with { Kept = null };
        }
    }

    /// <summary>All of it in one picture; what was let go is read again.</summary>
    public Bitmap ToBitmap()
    {
        var whole = new Bitmap(width, height);
        foreach (var patch in patches)
        {
            var pixels = patch.Pixels;
            for (var row = 0; row < pixels.Height; row++)
                Array.Copy(pixels.Pixels, row * pixels.Width, whole.Pixels, (patch.Y + row) * width + patch.X, pixels.Width);
        }
        return whole;
    }

    public void Dispose() => IsDisposed = true;
}

/// <summary>Pixels put on a texture with their top left corner at a point. Those it no longer keeps, its source has.</summary>
public readonly record struct Patch(Bitmap? Kept, int X, int Y, IPixelSource? Source)
{
    /// <summary>The pixels kept, or else those read again, anew on each call.</summary>
    public Bitmap Pixels => Kept ?? Source!.Read();
}

/// <summary>
/// Where the pixels of a patch come from, such as the file they were decoded from: a renderer that loses its textures reads
/// them again.
/// </summary>
public interface IPixelSource
{
    /// <summary>The pixels, made anew; this fails as reading their file would.</summary>
    Bitmap Read();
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
