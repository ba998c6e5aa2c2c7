/*
 * Builds small plain textures, cube maps and a quad on demand and keeps them in static fields.
 * Each getter hands back the cached object while it is alive and makes a new one when the field is
 * null or the object was disposed. All callers share the same object, so a change made by one is
 * seen by the rest.
 */
namespace Toolkit;

/// <summary>Shared stand-ins for drawing. Each is made when first asked for, and again if someone has disposed it.</summary>
public static class RenderingKit
{
    const int White = 0xFFFFFF, Black = 0;

    static Texture? _whiteTexture, _blackTexture;
    static CubeMap? _whiteCubemap, _blackCubemap;
    static Mesh? _quadMesh;

    /// <summary>
    /// Only the references are dropped, nothing is disposed; the next getter call builds afresh.
    /// </summary>
    static RenderingKit() => StaticState.OnReset(() =>
        (_whiteTexture, _blackTexture, _whiteCubemap, _blackCubemap, _quadMesh) = (null, null, null, null, null));

    public static Texture whiteTexture => Plain(ref _whiteTexture, White);
    public static Texture blackTexture => Plain(ref _blackTexture, Black);
    public static CubeMap whiteCubemap => Plain(ref _whiteCubemap, White);
    public static CubeMap blackCubemap => Plain(ref _blackCubemap, Black);

    /// <summary>A unit square about the origin that faces down the z axis.</summary>
    public static Mesh quadMesh
    {
        get
        {
            if (_quadMesh is not { IsDisposed: false })
            {
                // The corners run lower left, upper right, lower right, upper left. Both triangles
                // share the diagonal from 0 to 1 and list it in opposite order, which gives them
                // the same winding and so the same facing.
                _quadMesh = new()
                {
                    Vertices = [new(-0.5f, -0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0)],
                    TexturePoints = [new(0, 0), new(1, 1), new(1, 0), new(0, 1)],
                    Triangles = [0, 1, 2, 1, 0, 3],
                };
                _quadMesh.RecalculateNormals();
            }
            return _quadMesh;
        }
    }

    /// <summary>
    /// The field comes in by reference so that a new texture replaces the dead one in the cache.
    /// </summary>
    static Texture Plain(ref Texture? cached, int rgb) => cached is { IsDisposed: false } ? cached : cached = new(Pixel(rgb));

    static CubeMap Plain(ref CubeMap? cached, int rgb)
    {
        if (cached is not { IsDisposed: false })
        {
            cached = new(edge: 1);
            foreach (var face in cached.Faces)
                face.Put(Pixel(rgb), 0, 0);
        }
        return cached;
    }

    static Bitmap Pixel(int rgb) => Bitmap.Filled(1, 1, Rgba.Hex(rgb));
}

/// <summary>The ids of the commonest material properties.</summary>
public static class ShaderIDs
{
    public static readonly int mainTex = PropertyIds.Of("_MainTex"), color = PropertyIds.Color;
}
