/*
 * Checks the static helper kits for axes, colours, text, shared rendering resources and
 * reflection. Most tests compare results on plain values; the rendering test also destroys shared
 * resources, which the kit must replace on the next read. The nested Base and Derived exist to
 * give reflection private, static and hidden members to look for.
 */
namespace Toolkit.Tests;

public class KitTests
{
    /// <summary>
    /// On a tie the later axis wins, as Y and Z do over X here. A component as small as 1e-6 counts
    /// as nothing and gives None.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, Axis.PositiveY)]
    [InlineData(1, 0, 1, Axis.PositiveZ)]
    [InlineData(-2, 1, 1, Axis.NegativeX)]
    [InlineData(2, -1, -3, Axis.NegativeZ)]
    [InlineData(0, 1e-6f, 0, Axis.None)]
    public void AVectorBelongsToTheAxisOfItsLargestComponent(float x, float y, float z, Axis axis)
    {
        Assert.Equal(axis, AxisKit.FromVector(new(x, y, z)));
        Assert.Equal(-AxisKit.ToVector(axis), AxisKit.ToVector(AxisKit.Reverse(axis)));
        // None is its own reverse, so it relates to itself as Same.
        var relation = axis == Axis.None ? AxisRelation.Same : AxisRelation.Opposite;
        Assert.Equal(relation, AxisKit.RelationBetween(axis, AxisKit.Reverse(axis)));
    }

    [Fact]
    public void ColoursSurvivePacking()
    {
        Assert.Equal(new(1, 0, 0, 128 / 255f), ColorKit.FromARGB32(0x80FF0000));
        // The product puts the level into all four bytes, and the mask then makes the channels
        // differ, so that swapped channels are noticed. Level 0, for example, becomes 0x00FF0F01.
        Assert.All(Enumerable.Range(0, 256).Select(level => (uint)level * 0x01010101 ^ 0x00FF0F01),
            packed => Assert.Equal(packed, ColorKit.ToARGB32(ColorKit.FromARGB32(packed))));
        // Channels are clamped before packing: -1 becomes 00 and 2 becomes FF.
        Assert.Equal(0xFF00FF00, ColorKit.ToARGB32(new(-1, 2, 0)));
    }

    /// <summary>
    /// Hue counts whole turns and wraps, so -0.25 is 0.75, halfway between blue and magenta.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0)]
    [InlineData(1 / 3f, 0, 1, 0)]
    [InlineData(1 / 12f, 1, 0.5f, 0)]
    [InlineData(-0.25f, 0.5f, 0, 1)]
    public void HuesGoRoundTheColourWheel(float hue, float r, float g, float b)
    {
        var color = ColorKit.HueToColor(hue);
        Near.Equal(new(r, g, b), new(color.R, color.G, color.B));
    }

    [Fact]
    public void WhiteSpaceIsFoundInBothDirections()
    {
        // The tab is at 2, the no-break space at 3 and the last space at 5. Searches include their
        // starting index, and those for the last index run backwards from it.
        const string text = "ab\t\u00a0c ";
        Assert.Equal((2, 4), (TextKit.IndexOfWhiteSpace(text), TextKit.IndexOfNonWhiteSpace(text, 2)));
        Assert.Equal((3, 1), (TextKit.LastIndexOfWhiteSpace(text, 4), TextKit.LastIndexOfNonWhiteSpace(text, 3)));
        Assert.Equal((-1, -1), (TextKit.IndexOfNonWhiteSpace(text, 5), TextKit.LastIndexOfWhiteSpace(text, 1)));
        Assert.Equal(2, TextKit.IndexOf(new("aba"), 'a', 1));
    }

    [Fact]
    public void StandInsAreSharedUntilTheyAreDestroyed()
    {
        var (white, cube) = (RenderingKit.whiteTexture, RenderingKit.blackCubemap);
        Assert.Same(white, RenderingKit.whiteTexture);
        GeneralKit.DestroySafely(white);
        GeneralKit.DestroySafely(cube);
        // Reading a destroyed resource again has to yield a new one instead of the disposed
        // object.
        Assert.False(RenderingKit.whiteTexture.IsDisposed || RenderingKit.blackCubemap.IsDisposed);
        var pixels = RenderingKit.blackCubemap.Faces.Select(face => face.ToBitmap()[0, 0]);
        Assert.Equal(Enumerable.Repeat(new Rgba(0, 0, 0), 6), pixels);
        Assert.All(RenderingKit.quadMesh.Normals, normal => Near.Equal(-Vector3.UnitZ, normal));
    }

    [Fact]
    public void ReflectionReachesPrivateMembersOfTheNearestTypeThatHasThem()
    {
        var derived = new Derived();
        // The field is private to Base, so setting it through a Derived means climbing to the base
        // type. Times then gives 4 * 3 = 12.
        ReflectionKit.SetFieldValue(derived, "count", 4);
        Assert.Equal(12, ReflectionKit.InvokeMethod(derived, "Times", 3));
        Assert.Equal("derived", ReflectionKit.GetPropertyValue(derived, "Name"));
        ReflectionKit.SetPropertyValue<Derived>("Shared", 9);
        Assert.Equal(9, ReflectionKit.GetPropertyValue<Base>("Shared"));

        // Unlike the calls above, this lookup stays with the named type and does not climb to
        // Base.
        Assert.Null(ReflectionKit.GetFieldInfo<Derived>("count"));
        // Shared is static, so a lookup through an instance must not find it.
        Assert.Throws<MissingMemberException>(() => ReflectionKit.GetPropertyValue(derived, "Shared"));
        Assert.Throws<ArgumentException>(() => ReflectionKit.SetFieldValue(derived, "count", "four"));
        Assert.Contains(typeof(Derived), ReflectionKit.allAssemblyTypes);
    }

    class Base
    {
        readonly int count = 1;

        static int Shared { get; set; }
        string Name => "base";

        int Times(int factor) => count * factor;
    }

    class Derived : Base
    {
        string Name => "derived";
    }
}
