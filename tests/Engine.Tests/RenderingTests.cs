/*
 * Renders small worlds and checks the colours of chosen pixels, along with the projections, rays
 * and colliders that share the same geometry. The tests share a rig and a camera at z = -10
 * looking along +Z, made anew for each test case as xUnit creates the class again. Middle runs a
 * frame and reads the pixel where the world's origin falls, so a change to the scene shows at the
 * next call of Middle. At maps a world point to a picture pixel through that camera, even when
 * another one draws too.
 */
namespace Brackenhold.Engine.Tests;

public sealed class RenderingTests : IDisposable
{
    static readonly Rgba Red = new(255, 0, 0), Green = new(0, 255, 0), Blue = new(0, 0, 255), Black = new(0, 0, 0);

    /// <summary>
    /// Initialisers run in the order written, so the rig stands before the camera is added to the
    /// world.
    /// </summary>
    readonly Rig rig = new();
    readonly Camera camera = NewCamera();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ScreenPointsWorldPointsAndRaysAgree(bool orthographic)
    {
        (camera.Orthographic, camera.FieldOfView, camera.OrthographicSize) = (orthographic, 90, 10);
        // Ten units away, a 90 degree view reaches 10 units up from its centre, as does an
        // orthographic size of 10. So both cases put 960 pixels on 10 units, or 96 on one, around
        // the centre at (540, 960).
        Assert.Equal(0, Vector3.Distance(new(540 + 96, 960 + 480, 10), camera.WorldToScreen(new(1, 5, 0))), 0.01);

        // Turning the camera about three axes makes a swapped or mirrored axis show up in the
        // round trip.
        camera.Transform.LocalAngles = new(20, -15, 5);
        var point = new Vector3(-2, -3, 4);
        var onScreen = camera.WorldToScreen(point);
        var ray = camera.RayThrough(onScreen.AsVector2());
        Assert.Equal(0, Vector3.Distance(point, camera.ScreenToWorld(onScreen)), 0.001);
        // Holds only if the ray's direction has length 1, since At is given a plain distance.
        Assert.Equal(0, Vector3.Distance(point, ray.At(Vector3.Distance(ray.Origin, point))), 0.001);
    }

    [Fact]
    public void WhatShowsIsDecidedByDistanceOrderFacingLayerCameraAndCanvas()
    {
        var (near, far) = (Quad(Red, z: 0), Quad(Green, z: 1));
        Assert.Equal(Red, Middle());
        far.SortingOrder = 1;
        Assert.Equal(Green, Middle());
        near.SortingLayer = "Front";
        // Mirroring reverses the winding of the triangles, yet the quad must still count as facing
        // the camera.
        near.Transform.LocalScale = new(-1, 1, 1);
        Assert.Equal(Red, Middle());
        // A half turn shows the camera the quad's back, which is not drawn, so the green one
        // behind appears.
        near.Transform.LocalAngles = new(0, 180, 0);
        Assert.Equal(Green, Middle());
        (far.SceneObject.Layer, camera.LayerMask, camera.Background) = (Layers.UI, ~Layers.Mask(Layers.UI), Blue);
        // The red quad still faces away and the green one is now on a masked layer, which leaves
        // the background.
        Assert.Equal(Blue, Middle());

        var other = NewCamera();
        // A clear background keeps what the first camera drew, and this camera's mask does not
        // leave out the green quad.
        other.Background = Color.Clear;
        Assert.Equal((Green, camera), (Middle(), Camera.Main));
        // Switching the camera off and on moves it behind the other in order: it now draws last,
        // its blue covers the green, and Camera.Main becomes the other.
        camera.Enabled = false;
        camera.Enabled = true;
        Assert.Equal((Blue, other), (Middle(), Camera.Main));
        Rig.NewCanvas().AddChild("cover").Stretch().Add(new Image { Sprite = Atlas.White, Color = Red });
        Assert.Equal(Red, Middle());
    }

    [Fact]
    public void AGroundThatReachesBehindTheCameraIsTexturedInPerspective()
    {
        // Scaled to 60 and laid flat, the quad reaches from z = -30 to 30, past the camera at -10,
        // so its triangles must be cut before they are projected.
        var ground = Quad(Color.White, z: 0);
        ground.SharedMaterials[0].Texture = new(new Bitmap(1, 2) { [0, 0] = Red, [0, 1] = Green });
        (ground.Transform.LocalAngles, ground.Transform.LocalScale, ground.Transform.Position) =
            (new(90, 0, 0), new(60), new(0, -3, 0));
        var picture = rig.Step().Picture(zoom: 1);
        // The colours meet at z = 0. The samples at -0.7 and 0.7 lie close to that line and would
        // go wrong if the texture were spread evenly over the screen instead of in perspective; 40
        // is beyond the ground.
        Assert.Equal([Green, Green, Red, Red, Black], new[] { -4, -0.7f, 0.7f, 25, 40 }.Select(z => At(picture, new(0.2f, -3, z))));
    }

    [Fact]
    public void BlocksAndOwnMaterialsTintOneRendererAndLightsShadeIt()
    {
        var quad = Quad(Red, z: 0);
        var (shared, block) = (quad.SharedMaterials[0], new PropertyBlock());
        // The first call gives this renderer a material of its own, so the shared one stays red;
        // the second call must return that same material.
        quad.OwnMaterial()?.Color = Green;
        Assert.Equal((Green, Color.Red, quad.SharedMaterial), (Middle(), shared.Color, quad.OwnMaterial()));

        block.SetColor(PropertyIds.Of("_Color"), Blue);
        quad.SetPropertyBlock(block, slot: 0);
        block.SetColor(PropertyIds.Color, Red);
        // The same block, now red, goes to the whole renderer. The slot still shows blue, so a
        // slot's block wins over the renderer's, and the slot did not follow the later change to
        // the block.
        quad.SetPropertyBlock(block);
        quad.GetPropertyBlock(block, slot: 0);
        Assert.Equal((Blue, Color.Blue), (Middle(), block.GetColor(PropertyIds.Color)));

        var sun = new SceneObject("sun").Add(new Light { Kind = LightKind.Directional });
        sun.Transform.LocalAngles = new(60, 0, 0);
        // The light falls 60 degrees off the quad's normal, whose cosine is 0.5. With the quarter
        // that remains unlit, as below, that makes 0.75 of 255, about 191.
        Assert.InRange(Middle().B, 188, 194);
        (sun.Kind, sun.Range, sun.Transform.Position) = (LightKind.Point, 3, new(0, 0, -4));
        // The point light is 4 away with a range of 3, so it adds nothing and about a quarter of
        // 255 is left, near 64.
        Assert.InRange(Middle().B, 61, 66);
        Material.MaxShaderLevel = 0;
        Assert.Equal(Blue, Middle());
    }

    [Fact]
    public void ACameraDrawsIntoATextureThatTheInterfaceShowsUpright()
    {
        (camera.Target, camera.Orthographic, camera.OrthographicSize) = (new(32, 32), true, 1);
        camera.Background = Color.Clear;
        // The pivot at the bottom middle sits on the origin, so the sprite fills the upper half of
        // the target and the lower half stays clear.
        var sprite = Atlas.Add("top", Bitmap.Filled(32, 16, Red)) with { Pivot = new(0.5f, 0) };
        new SceneObject("model").Add(new SpriteRenderer { Sprite = sprite });
        var canvas = Rig.NewCanvas();
        canvas.AddChild("back").Stretch().Add(new Image { Sprite = Atlas.White, Color = Blue });
        canvas.AddChild("view").Place(10, 10, 64, 64).Add(new RawImage { Texture = camera.Target });
        canvas.AddChild("later").Place(200, 400, 20, 20).Add(new Image { Sprite = Atlas.White, Color = Green });

        var picture = rig.Step().Picture(zoom: 1);
        // The view spans 10 to 74, with its middle at 42: rows 12 and 40 show the sprite, row 44
        // the blue behind the clear half, and column 76 lies outside. The green one proves that
        // drawing goes on properly after the camera's texture.
        Assert.Equal(
            [Red, Red, Blue, Blue, Green],
            [picture[12, 12], picture[72, 40], picture[40, 44], picture[76, 12], picture[210, 410]]);
        // A camera that draws into a texture does not count as the main one.
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void TextIsCentredOnItsObjectAndFollowsChanges()
    {
        var text = new SceneObject("text").Add(new TextMesh { Text = "old", Color = Green });
        // Draws the old text first, so that anything kept from it would show in the next picture.
        rig.Step();
        text.Text = "<color=red>HH</color>\nHH";
        var picture = rig.Step().Picture(zoom: 1);
        // The picture is 270 by 480, so its centre is (135, 240); the two lines lie 24 above and
        // below it.
        Assert.InRange(Vector2.Distance(MiddleOf(Red), new(135, 216)), 0, 8);
        Assert.InRange(Vector2.Distance(MiddleOf(Green), new(135, 264)), 0, 8);

        // Takes the centre of the box around the pixels of exactly this colour, turning an index
        // into column and row by the width of 270.
        Vector2 MiddleOf(Rgba ink) => Bounds.Around(
            [.. picture.Pixels.Index().Where(at => at.Item == ink).Select(at => new Vector3(at.Index % 270, at.Index / 270, 0))])
            .Center.AsVector2();
    }

    [Fact]
    public void ARayHitsTheNearestColliderOnItsLayers()
    {
        // The quarter turn lays the side of 8 along X, so the box covers x from -4 to 4 and z from
        // -1 to 1.
        var box = new SceneObject("box") { Layer = 9 }.Add<BoxCollider>();
        (box.Transform.LocalScale, box.Transform.LocalAngles) = (new(2, 1, 8), new(0, 90, 0));
        var small = new SceneObject("small") { Transform = { Position = new(0, 0, -5) } }.Add<BoxCollider>();
        var ray = new Ray(new(0.3f, 0, -10), Vector3.UnitZ);

        // The small cube's front is at z = -5.5, which is 4.5 from the ray's start at -10.
        Assert.Equal(4.5f, Collider.Cast(ray)?.Distance ?? 0, 0.001f);
        // 512 is bit 9, the layer of the box, so the nearer cube is passed over.
        Assert.Equal(-1, Collider.Cast(ray, 512)?.Point.Z ?? 0, 0.001f);
        Assert.Null(Collider.Cast(ray with { Direction = -Vector3.UnitZ }));
        Assert.Null(Collider.Cast(ray with { Origin = new(4.1f, 0, -10) }));
        small.Enabled = false;
        Assert.Same(box, Collider.Cast(ray)?.Collider);
    }

    [Fact]
    public void DrawingTheWorldAllocatesNothing()
    {
        Quad(Red, z: 0).Transform.LocalAngles = new(70, 0, 0);
        new SceneObject("light").Add<Light>();
        new SceneObject("sprite").Add(new SpriteRenderer { Sprite = Atlas.White });
        // The first frames may allocate buffers that later ones reuse, so they run before the
        // count is taken.
        rig.Step(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        rig.Step(10);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    static Camera NewCamera() => new SceneObject("camera") { Transform = { Position = new(0, 0, -10) } }.Add<Camera>();

    static MeshRenderer Quad(Color color, float z)
    {
        var quad = new SceneObject("quad") { Transform = { Position = new(0, 0, z) } };
        // The corners run clockwise as seen from -Z, where the camera stands, which makes that
        // side the front.
        var mesh = quad.Add<MeshFilter>().Mesh = new()
        {
            Vertices = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
            TexturePoints = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
            Triangles = [0, 1, 2, 2, 3, 0],
        };
        mesh.RecalculateNormals();
        return quad.Add(new MeshRenderer { SharedMaterial = new("plain") { Color = color } });
    }

    Rgba Middle() => At(rig.Step().Picture(zoom: 1), default);

    Rgba At(Bitmap picture, Vector3 point)
    {
        var pixel = camera.WorldToScreen(point) / Screen.Pixel;
        // Screen points count y upwards and picture rows count downwards, so the row is flipped.
        return picture[(int)pixel.X, picture.Height - 1 - (int)pixel.Y];
    }
}
