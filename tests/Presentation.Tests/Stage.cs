/*
 * Sets up scenes and comparisons shared by the tests. Show puts a mesh on a new object, and Yard
 * uses it to place chequered ground and eight crates built by Crate, then adds a sun and a camera.
 * Near and ShareThatDiffers compare positions and pictures with some tolerance.
 */
namespace Brackenhold.Presentation.Tests;

/// <summary>Builds what the tests look at.</summary>
static class Stage
{
    public static void Near(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but was {actual}");

    public static MeshRenderer Show(Mesh mesh, Material material, Vector3 at = default, Transform? parent = null)
    {
        var shown = new SceneObject(mesh.Name, parent) { Transform = { LocalPosition = at } };
        shown.Add(new MeshFilter { Mesh = mesh });
        return shown.Add(new MeshRenderer { SharedMaterial = material });
    }

    /// <summary>A lit, chequered yard with a ring of turned and stretched crates, seen by a follow camera.</summary>
    public static (SceneObject Yard, FollowedCamera Camera) Yard()
    {
        var yard = new SceneObject("Yard");
        yard.AddChild("Sun").Add(new Light { Kind = LightKind.Directional }).Transform.LocalAngles = new(55, 70, 0);

        // The colouring call below takes no mesh and paints the one begun here, so it has to come
        // before EndMesh.
        MeshCreator.BeginMesh(new());
        Show(MeshCreator.createTileArea(-5, -5, 1, 1, 10, 10), new("Grass"), parent: yard.Transform).SortingOrder = -1;
        // Adding tile / 10 shifts every other strip by one. With ten tiles to a strip, tile 10
        // would otherwise match tile 0 and the yard would be striped; here it gives (10 + 1) % 2 =
        // 1.
        MeshCreator.setVerticesColorForTileMesh(
            [Color.Hex(0x4f8f3f), Color.Hex(0x3f7336)], [.. Enumerable.Range(0, 100).Select(tile => (tile + tile / 10) % 2)]);
        MeshCreator.EndMesh();

        var planks = Bitmap.Filled(8, 8, Rgba.Hex(0xc98f4e));
        for (var i = 0; i < 8; i++)
            planks[i, 0] = planks[0, i] = planks[i, 7] = planks[7, i] = planks[i, i] = Rgba.Hex(0x7a4b27);
        var (crate, wood) = (Crate(), new Material("Wood") { Texture = new(planks) });
        for (var i = 0; i < 8; i++)
        {
            var at = Vector3.Transform(new(0, 0, 2.6f), Angles.Around(Vector3.UnitY, 45 * i));
            // Crate 3 is mirrored by its negative x scale, and heights cycle through 1, 1.5 and 2.
            var placed = Show(crate, wood, at, yard.Transform).Transform;
            (placed.LocalAngles, placed.LocalScale) = (new(0, 25 * i, 0), new(i == 3 ? -1 : 1, 1 + i % 3 * 0.5f, 1));
        }

        var eye = new SceneObject("Camera") { Transform = { Position = new(-7, 12, -7), LocalAngles = new(50, 45, 0) } };
        eye.Add(new Camera { Background = Color.Hex(0x1d2b53) });
        return (yard, eye.Add<FollowedCamera>());
    }

    /// <summary>
    /// A pixel counts as different when its three channel differences add up to more than 6; alpha
    /// is ignored.
    /// </summary>
    public static double ShareThatDiffers(Bitmap a, Bitmap b) =>
        a.Pixels.Zip(b.Pixels, (p, q) => Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B) > 6 ? 1 : 0).Average();

    static Mesh Crate()
    {
        var side = MeshCreator.createQuad(
            new(-0.5f, -0.5f, -0.5f), new(-0.5f, 0.5f, -0.5f), new(0.5f, 0.5f, -0.5f), new(0.5f, -0.5f, -0.5f));
        Vector3[] turns = [default, new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(90, 0, 0)];
        var crate = new Mesh { Name = "Crate" };
        // One side is turned into four walls and a top; there is no bottom. M42 lifts it by half
        // its height, so the base lies at y = 0 and stretching only grows it upwards.
        crate.Combine(turns.Select(turn => (side, Matrix4x4.CreateFromQuaternion(Angles.ToRotation(turn)) with { M42 = 0.5f })));
        return crate;
    }
}
