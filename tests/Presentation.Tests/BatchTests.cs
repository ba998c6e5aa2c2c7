/*
 * Checks that renderers sharing a material are merged into few combined meshes without a visible
 * change. Each test builds a scene on its own rig, lets frames run until units have joined, and
 * then reads the picture, the live renderers or the vertex counts that the manager keeps per
 * material name. xUnit makes a new instance for each test, so the rig and the manager's table
 * start afresh.
 */
namespace Brackenhold.Presentation.Tests;

public sealed class BatchTests : IDisposable
{
    readonly Rig rig = new();
    readonly Material stone = new("Stone");

    static List<BatchRendererManager._Batch> Batches => BatchRendererManager.Instance.m_materialTable["Stone"];

    static int Drawing => World.FindAll<Renderer>().Count(renderer => renderer.IsLive);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ASceneLooksTheSameBatchedWithFewerRenderers()
    {
        var (yard, _) = Stage.Yard();
        var separate = rig.Step().Picture();
        Assert.Equal(9, Drawing);
        // Between a fifth and four fifths must differ from a plain picture in the corner's colour,
        // or the comparisons below could pass on an empty scene.
        Assert.InRange(Stage.ShareThatDiffers(separate, Bitmap.Filled(separate.Width, separate.Height, separate[0, 0])), 0.2, 0.8);

        BatchRenderer.PlantBatchRenderer(yard, 1, 1);
        Assert.InRange(Stage.ShareThatDiffers(separate, rig.Pass(0.5).Picture()), 0, 0.0005);
        Assert.Equal(2, Drawing);

        // Once the batches have settled, five frames may not allocate a single byte on this
        // thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        rig.Step(5);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        BatchRenderer._UpdateBatchRemove(yard);
        Assert.Equal(separate.Pixels, rig.Step().Picture().Pixels);
        BatchRenderer._UpdateBatchAdd(yard);
        rig.Step();
        Assert.Equal(2, Drawing);
    }

    [Fact]
    public void BatchesFillFromTheLastAndALoneMemberDrawsItself()
    {
        // The last batch is tried first: 20000 joins the second 40000 to make 60000. 25534 no
        // longer fits there (85534), so it goes back to the first and makes 65534. The unit under
        // "All UI" stays out.
        BatchRenderer[] units = [Unit(40000), Unit(40000), Unit(20000), Unit(25534), Unit(4, new SceneObject("All UI").Transform)];
        rig.Pass(0.25);
        Assert.Empty(BatchRendererManager.Instance.m_materialTable);
        units[3].Enabled = false;
        rig.Pass(0.25);
        Assert.Equal([40000, 60000], Batches.Select(batch => batch.VertexCount));
        // The first unit is alone in its batch, so its own renderer stays on.
        Assert.Equal([true, false, false], units[..3].Select(unit => unit.m_meshRenderer?.Enabled));

        units[3].Enabled = true;
        rig.Step();
        Assert.Equal([65534, 60000], Batches.Select(batch => batch.VertexCount));
        Assert.Equal(BatchRenderer.BatchState.None, units[4].mState);
    }

    [Fact]
    public void ALeavingMemberSplitsTheBatchForItsPeriodAndTheLastOneEndsIt()
    {
        BatchRenderer[] units = [Unit(), Unit(), Unit()];
        units[0].m_batchStablePeriod = 3;
        rig.Pass(0.5);
        units[0].DisableBatch();
        // Three live renderers mean that each member draws itself; on the third frame the two that
        // remain are merged again.
        rig.Step(2);
        Assert.Equal(3, Drawing);
        rig.Step();
        Assert.Equal(2, Drawing);

        units[1].SceneObject.Destroy();
        rig.Step(5);
        units[2].SceneObject.Destroy();
        rig.Step();
        Assert.Empty(BatchRendererManager.Instance.m_materialTable);
        Assert.Empty(BatchRendererManager.Instance.Transform.Children);
    }

    [Fact]
    public void TheTrackerCountsAMemberOnceAndTakesItOutWhileItMoves()
    {
        var (_, mover) = (Unit(), Unit());
        mover.m_stablePeriod = 2;
        rig.Pass(0.5);
        Assert.Equal(8, Track(14));
        mover.Transform.Position = new(5, 0, 0);
        // The calls run from left to right and add up: the mover leaves on the seventh frame after
        // its move and is back by the fourteenth.
        Assert.Equal([8, 4, 8], [Track(6), Track(1), Track(7)]);
        Assert.Equal(5, BatchRendererManager.Instance.SceneObject.GetBelow<MeshFilter>().Single().Mesh?.Bounds.Max.X);

        int Track(int frames)
        {
            for (var i = 0; i < frames; i++, rig.Step())
                mover._Update();
            return Batches.Single().VertexCount;
        }
    }

    [Fact]
    public void PlantingSkipsWhatCannotBeBatchedAndWarnsOfWhatWouldBeLost()
    {
        var root = new SceneObject("Root");
        var shown = Enumerable.Range(0, 3).Select(i => Stage.Show(new() { Name = $"m{i}" }, stone, parent: root.Transform)).ToList();
        shown[0].SceneObject.Add<Animator>();
        shown[1].SharedMaterial = null;
        shown[2].SharedMaterials.Add(stone);
        shown[2].SceneObject.Require<MeshFilter>().Mesh?.SubMeshes.AddRange([], []);
        BatchRenderer.PlantBatchRenderer(root, 1, 1);
        // Planting again sets new periods on the component already there and does not repeat the
        // warnings.
        BatchRenderer.PlantBatchRenderer(root, 4, 5);

        var planted = Assert.Single(root.GetBelow<BatchRenderer>());
        Assert.Equal(("m2", 4, 5), (planted.SceneObject.Name, planted.m_stablePeriod, planted.m_batchStablePeriod));
        Assert.Equal(["More than one material: m2", "More than one subMesh: m2"], rig.Log.Select(entry => entry.Message));
    }

    BatchRenderer Unit(int vertices = 4, Transform? parent = null) =>
        Stage.Show(new() { Vertices = new Vector3[vertices] }, stone, parent: parent).SceneObject.Add<BatchRenderer>();
}
