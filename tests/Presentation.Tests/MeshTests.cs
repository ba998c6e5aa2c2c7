/*
 * Checks the geometry, normals and colours that MeshCreator and UILineMesh produce, and the
 * animation that moves a texture sheet across a quad. MeshCreator is driven by static calls: quads
 * or line points are queued first, then a create call turns them into a mesh. After BeginMesh, the
 * create and colour calls work on the mesh it was given, so the order of calls within a test
 * matters.
 */
namespace Brackenhold.Presentation.Tests;

public sealed class MeshTests : IDisposable
{
    static readonly Vector3 Up = Vector3.UnitY, A = default, B = new(0, 0, 2), C = new(5, 0, 0), D = new(7, 0, 0);

    readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void LinesBreakWhereToldAndNeedMorePointsThanQuads()
    {
        var buffer = new Mesh();
        MeshCreator.BeginMesh(buffer);
        // The doubled break adds no empty piece: six entries give just two quads. Each strip has
        // the line as one edge and reaches its width towards Up × direction, so A to B along +Z
        // widens to x = 1, and C to D along +X to z = -1.
        Array.ForEach([A, B, MeshCreator.LineBreak, MeshCreator.LineBreak, C, D], MeshCreator.AddLinePoint);
        Assert.Same(buffer, MeshCreator.createLines(Up, 1, 2));
        Assert.Equal([new(1, 0, 0), A, B, new(1, 0, 2), new(5, 0, -1), C, D, new(7, 0, -1)], buffer.Vertices);
        Assert.Equal([0, 1, 2, 2, 3, 0, 4, 5, 6, 6, 7, 4], buffer.Triangles);

        Array.ForEach([A, B], MeshCreator.AddLinePoint);
        MeshCreator.createLines(Up, 1, 2);
        MeshCreator.AddLinePoint(C);
        Assert.Equal(8, MeshCreator.createLines(Up, 1, 1).VertexCount);
    }

    [Fact]
    public void EveryGroundBuilderFacesUpAndCoversItsArea()
    {
        MeshCreator.AddQuad(new(1, 2, 3, 4));
        (Mesh Mesh, string Name, Vector3 Min, Vector3 Max)[] built =
        [
            (MeshCreator.createQuads(Up), "Quads", new(1, 0, 2), new(4, 0, 6)),
            (MeshCreator.createLine(A, B, Up, 1), "Line", new(-0.5f, 0, 0), new(0.5f, 0, 2)),
            (MeshCreator.createQuadLine(A, C, C + B, B, Up, 1), "QuadLine", new(-1, 0, -1), new(6, 0, 3)),
            (MeshCreator.createTileArea(1, 2, 2, 3, 4, 2), "TileMesh", new(1, 0, 2), new(9, 0, 8)),
        ];
        // A line's width is split, 0.5 to either side, while QuadLine reaches a full 1 beyond its
        // 5 by 2 outline.
        Assert.All(built, one => Assert.Equal(
            (one.Name, one.Min, one.Max, Up),
            (one.Mesh.Name, one.Mesh.Bounds.Min, one.Mesh.Bounds.Max, one.Mesh.Normals.Distinct().Single())));
        // Vertex 4 opens the second tile, at z = 2 + 3 with x unchanged, so tiles are laid along z
        // first.
        Assert.Equal(new(1, 0, 5), built[^1].Mesh.Vertices[4]);
    }

    [Fact]
    public void ColoursApplyOnlyWhenEveryQuadHasOne()
    {
        MeshCreator.BeginMesh(new());
        MeshCreator.AddQuad(new(0, 0, 1, 1), Color.Red);
        Assert.Equal(4, MeshCreator.createQuads(Up).Colors.Count(color => color == Color.Red));
        MeshCreator.AddQuad(new(0, 0, 1, 1), Color.Red);
        MeshCreator.AddQuad(new(1, 0, 1, 1));
        var mesh = MeshCreator.createQuads(Up);
        // One index for two quads is refused as a whole and leaves the mesh uncoloured.
        MeshCreator.setVerticesColorForTileMesh([Color.Red], [0]);
        Assert.Empty(mesh.Colors);
        MeshCreator.setVerticesColorForTileMesh([Color.Red, Color.Blue], [1, 0]);
        Assert.Equal([Color.Blue, Color.Red], mesh.Colors[3..5]);
    }

    [Fact]
    public void SegmentsBecomeBlueQuadsOfTwiceTheirWidth()
    {
        var mesh = UILineMesh.MakeMeshLine([new(A, Up, 1), new(C, D, 0.5f)]);
        Assert.Equal([new(5, -0.5f, 0), new(5, 0.5f, 0), new(7, -0.5f, 0), new(7, 0.5f, 0)], mesh.Vertices[4..]);
        Assert.Equal([4, 5, 6, 5, 7, 6], mesh.Triangles[6..]);
        Assert.Equal((8, 8), (mesh.Colors.Count(color => color == Color.Blue), mesh.Tangents.Length));
    }

    /// <summary>
    /// Ten steps through eight frames wrap round to frame 2, offset (0.5, 0). Without the loop the
    /// offset rests at frame 7 and the quad is no longer seen. Frame 5 is column 1 of row 1, hence
    /// (0.25, -0.5).
    /// </summary>
    [Theory]
    [InlineData(true, 5, 0.25f, -0.5f, 5)]
    [InlineData(true, 10, 0.5f, 0, 2)]
    [InlineData(false, 10, 0.75f, -0.5f, null)]
    public void ASheetPlaysRowByRowOnTheRenderersOwnMaterial(bool loop, int steps, float x, float y, int? frameSeen)
    {
        var sheet = new Bitmap(4, 2);
        // Each tile is one pixel whose red value is its frame number, so the picture tells which
        // frame is shown.
        for (var i = 0; i < 8; i++)
            sheet.Pixels[i] = new((byte)i, 255, 0);
        var quad = MeshCreator.createQuad(new(-1, -1, 5), new(-1, 1, 5), new(1, 1, 5), new(1, -1, 5));
        quad.TexturePoints = [new(0, 0.5f), new(0, 1), new(0.25f, 1), new(0.25f, 0.5f)];
        var shared = new Material("Sheet") { Texture = new(sheet) };
        var renderer = Stage.Show(quad, shared);
        renderer.SceneObject.Add(new TextureTileAnimationWholeMesh { XTile = 4, YTile = 2, loop = loop });
        new SceneObject("Camera").Add<Camera>();

        var seen = rig.Step(3 * steps + 1).Picture(zoom: 1)[125, 235];
        Assert.Equal(frameSeen, seen.G > 0 ? seen.R : null);
        Assert.Equal((new Vector2(x, y), Vector2.Zero), (renderer.SharedMaterials[0].TextureOffset, shared.TextureOffset));
        renderer.SceneObject.Destroy();
        rig.Step();
        Assert.Equal((true, false), (renderer.SharedMaterials[0].IsDisposed, shared.IsDisposed));
    }
}
