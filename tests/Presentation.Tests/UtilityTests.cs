/*
 * Checks small helpers that share no state with each other: detail levels, spinning, dragging a
 * model, sorting orders and random deviation.
 */
namespace Brackenhold.Presentation.Tests;

public sealed class UtilityTests : IDisposable
{
    readonly Rig rig = new();
    readonly SceneObject thing = new("Thing");

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(5, 3, true, true)]
    [InlineData(2, 2, true, false)]
    [InlineData(-1, 0, false, false)]
    public void TheDetailLevelIsClampedAndSwitchesPartsOfLivingEffects(int asked, int level, bool second, bool third)
    {
        var (two, three) = (thing.AddChild("2"), thing.AddChild("3"));
        var effect = thing.Add(new ParticleLODService { m_LOD_2 = two.Transform, m_LOD_3 = three.Transform });
        RenderManager.LOD = 1;
        effect.OnCreate();
        Assert.False(two.IsActive);
        RenderManager.LOD = asked;
        Assert.Equal((level, level * 100), (RenderManager.LOD, Material.MaxShaderLevel));
        effect.OnObjectDestroy();
        // 3 - level always lands on the other side of a switching point (3 to 0, 2 to 1, 0 to 3),
        // so an effect that still listened after its destruction would change its parts and fail
        // the check below.
        RenderManager.LOD = 3 - level;
        Assert.Equal((second, third), (two.IsActive, three.IsActive));
    }

    [Theory]
    [InlineData(false, 0, -1, 0)]
    [InlineData(true, 0, 0, -1)]
    public void ASpinnerTurnsAboutItsOwnOrTheWorldsAxis(bool worldSpace, float x, float y, float z)
    {
        thing.Transform.LocalAngles = new(-90, 0, 0);
        thing.Add(new Rotate { worldSpace = worldSpace });
        rig.Pass(2);
        // Both cases make a quarter turn. Tilted by -90 degrees, the object's own up axis points
        // along -Z, so its right side swings to -Y instead of -Z.
        Stage.Near(new(x, y, z), thing.Transform.Right);
    }

    [Fact]
    public void EachDragTurnsTheModelFromItsSecondEventOn()
    {
        var view = Rig.NewCanvas().AddChild("View").Stretch();
        view.Add<TapArea>();
        view.Add(new ModelRotate { rotateSpeed = 0.5f });
        rig.Drag(new(500, 900), new(440, 900), frames: 2).Drag(new(600, 900), new(540, 900), frames: 2);
        // Each drag moves 30 pixels per event and its first event only sets the starting point, so
        // each adds 30 * 0.5 = 15 degrees. The jump from 440 to 600 between the drags must not
        // count.
        Assert.Equal(30, view.Transform.LocalAngles.Y, 0.01f);
    }

    [Fact]
    public void ASortingOrderGoesToTheCanvasOrElseToTheRenderers()
    {
        var (panel, sprite) = (Rig.NewCanvas(), thing.AddChild("Sprite").Add<SpriteRenderer>());
        var inPanel = panel.AddChild("Sprite").Add<SpriteRenderer>();
        panel.Add(new LayerSort { order = 4 });
        thing.Add(new LayerSort { order = 7 });
        rig.Step();
        Assert.True(panel.Get<Canvas>() is { OverrideSorting: true, SortingOrder: 4 });
        // The sprite inside the panel stays at 0 because the canvas there took the order.
        Assert.Equal((7, 0), (sprite.SortingOrder, inPanel.SortingOrder));
    }

    [Fact]
    public void ADevianceReachesBothLimits() => Assert.Equal(
        Enumerable.Range(95, 11),
        Enumerable.Range(0, 300).Select(_ => ValueDevianceEngine.Instance.CalculateDeviance(100, [-5, 5])).Distinct().Order());
}
