/*
 * Hands a mesh's triangles to the projector in world space, with tint, vertex colour and light
 * already multiplied into each corner. Draw reads the mesh from the filter on the same object and
 * pairs sub-meshes with materials by number, so the shorter list sets the limit. The projector
 * then culls, clips and sorts.
 */
namespace Brackenhold.Engine;

/// <summary>Holds the mesh that its object's <see cref="MeshRenderer"/> draws.</summary>
public sealed class MeshFilter : Component
{
    /// <summary>Null once the mesh is disposed.</summary>
    public Mesh? Mesh { get => field is { IsDisposed: false } ? field : null; set; }

    protected override bool Ticks => false;
}

/// <summary>Draws each sub-mesh for which it has a material.</summary>
public sealed class MeshRenderer : Renderer
{
    internal override void Draw(Projector projector)
    {
        if (SceneObject.Get<MeshFilter>()?.Mesh is not { } mesh)
            return;
        var place = new Placement(Transform.LocalToWorld);
        // A mirrored triangle is sent as corners 2, 1, 0, since the projector drops those that run
        // anticlockwise.
        var (first, last) = place.IsMirrored ? (2, 0) : (0, 2);
        for (var slot = 0; slot < Math.Min(mesh.SubMeshes.Count, SharedMaterials.Count); slot++)
        {
            var (corners, material, tint) = (mesh.SubMeshes[slot], SharedMaterials[slot], TintOf(slot));
            if (material.IsDisposed)
                continue;
            var isLit = material.IsLit;
            for (var i = 0; i + 2 < corners.Length; i += 3)
                projector.AddFront(material.Texture, CornerAt(i + first), CornerAt(i + 1), CornerAt(i + last));

            Corner CornerAt(int index)
            {
                var vertex = corners[index];
                var point = place.Point(mesh.Vertices[vertex]);
                var light = isLit ? Light.FallingOn(point, place.Normal(mesh.NormalAt(vertex))) : Color.White;
                var onTexture = mesh.TexturePointAt(vertex) + material.TextureOffset;
                // Mesh points count from the bottom and corners from the top, so 0.25 becomes
                // 0.75, after the offset is added.
                return new(point, tint * mesh.ColorAt(vertex) * light, onTexture with { Y = 1 - onTexture.Y });
            }
        }
    }
}
