namespace Brackenhold.Engine;

/// <summary>A square texture for each side of a cube.</summary>
public sealed class CubeMap(int edge) : IDisposable
{
    /// <summary>In the order +x, -x, +y, -y, +z, -z.</summary>
    public IReadOnlyList<Texture> Faces { get; } = [.. Enumerable.Range(0, 6).Select(_ => new Texture(edge, edge))];

    public bool IsDisposed => Faces[0].IsDisposed;

    public void Dispose()
    {
        foreach (var face in Faces)
            face.Dispose();
    }
}
