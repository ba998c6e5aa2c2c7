/*
 * Converts between PNG bytes and bitmaps by way of SDL surfaces. Decoding pins the input, lets SDL
 * build a surface from it and passes that to Take, which brings it to one pixel format and copies
 * it out. Encoding wraps the bitmap's own pixels in a surface and saves that to a stream in
 * memory. Take frees the surface it is given, so a caller must not touch it afterwards.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brackenhold.Engine.Sdl;

/// <summary>Reads and writes PNG. Needs no display.</summary>
public sealed unsafe class PngCodec : IImageCodec
{
    /// <summary>The layout of <see cref="Rgba"/> on the little-endian machines that the game runs on.</summary>
    internal const SDL_PixelFormat PixelFormat = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    public static PngCodec Instance { get; } = new();

    public Bitmap Decode(ReadOnlySpan<byte> file)
    {
        fixed (byte* bytes = file)
        {
            var surface = SDL_LoadPNG_IO(SDL_IOFromConstMem((nint)bytes, (nuint)file.Length), true);
            return surface is null ? throw new InvalidDataException($"Not a PNG picture: {SDL_GetError()}") : Take(surface);
        }
    }

    public byte[] Encode(Bitmap bitmap)
    {
        fixed (Rgba* pixels = bitmap.Pixels)
        {
            // The surface borrows the pinned pixels instead of copying them, so it must be
            // destroyed before the fixed block ends.
            var surface = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, PixelFormat, (nint)pixels, bitmap.Width * 4);
            var stream = SDL_IOFromDynamicMem();
            try
            {
                if (!SDL_SavePNG_IO(surface, stream, false))
                    throw new InvalidDataException($"Cannot encode the picture: {SDL_GetError()}");
                var file = new byte[SDL_GetIOSize(stream)];
                // Saving leaves the position at the end of the stream, where a read would return
                // nothing.
                SDL_SeekIO(stream, 0, SDL_IOWhence.SDL_IO_SEEK_SET);
                fixed (byte* bytes = file)
                    SDL_ReadIO(stream, (nint)bytes, (nuint)file.Length);
                return file;
            }
            finally
            {
                SDL_CloseIO(stream);
                SDL_DestroySurface(surface);
            }
        }
    }

    /// <summary>Copies a surface of any format into a bitmap, and frees it.</summary>
    internal static Bitmap Take(SDL_Surface* source)
    {
        var surface = SDL_ConvertSurface(source, PixelFormat);
        SDL_DestroySurface(source);
        var bitmap = new Bitmap(surface->w, surface->h);
        for (var y = 0; y < bitmap.Height; y++)
        {
            // A surface may pad its rows: one 3 pixels wide holds 12 bytes of colour a row, but
            // its pitch can be 16. So rows start at multiples of the pitch, and only the width is
            // copied.
            var row = new ReadOnlySpan<byte>((byte*)surface->pixels + y * surface->pitch, bitmap.Width * 4);
            MemoryMarshal.Cast<byte, Rgba>(row).CopyTo(bitmap.Pixels.AsSpan(y * bitmap.Width));
        }
        SDL_DestroySurface(surface);
        return bitmap;
    }
}
