namespace Brackenhold.Engine;

/// <summary>One pixel as it lies in memory and in files.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Rgba Hex(int rgb, byte alpha = 255) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, alpha);
}

/// <summary>A picture in memory, row by row from the top.</summary>
public sealed class Bitmap(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public Rgba[] Pixels { get; } = new Rgba[width * height];

    public ref Rgba this[int x, int y] => ref Pixels[y * width + x];

    public static Bitmap Filled(int width, int height, Rgba color)
    {
        var bitmap = new Bitmap(width, height);
        Array.Fill(bitmap.Pixels, color);
        return bitmap;
    }

    /// <summary>A copy in which every pixel is a square of so many each way.</summary>
    public Bitmap Enlarged(int times)
    {
        var large = new Bitmap(width * times, height * times);
        for (var i = 0; i < large.Pixels.Length; i++)
            large.Pixels[i] = this[i % large.Width / times, i / large.Width / times];
        return large;
    }
}

/// <summary>Turns picture files into pixels and back.</summary>
public interface IImageCodec
{
    /// <exception cref="InvalidDataException">The bytes are not a picture.</exception>
    Bitmap Decode(ReadOnlySpan<byte> file);

    byte[] Encode(Bitmap bitmap);
}
