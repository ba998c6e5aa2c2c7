/*
 * Keeps, for each material name, a list of batches limited by vertex count. Renderers come in
 * through AddRenderer and go out through RemoveRenderer, which drops a batch with its last unit.
 * Neither combines anything at once: OnLateFrame updates each batch's state machine, and that
 * decides when to build the mesh.
 */
namespace Brackenhold.Presentation;

/// <summary>Sorts meshes into batches by the names of their materials, and keeps the batches up to date.</summary>
public sealed partial class BatchRendererManager : Component
{
    const int MostVertices = 65534;

    public readonly Dictionary<string, List<_Batch>> m_materialTable = [];

    static BatchRendererManager() => StaticState.OnReset(() => sInstance = null);

    public static BatchRendererManager Instance => sInstance.Exists()
        ? sInstance
        : sInstance = World.Find<BatchRendererManager>() ?? new SceneObject(nameof(BatchRenderer)).Add<BatchRendererManager>();

    /// <summary>
    /// BatchRenderer reads this when it leaves, because Instance would create a manager just to
    /// leave it.
    /// </summary>
    internal static BatchRendererManager? sInstance { get; private set; }

    IEnumerable<_Batch> Batches => m_materialTable.Values.SelectMany(batches => batches);

    /// <summary>A renderer that is in a batch already stays in it, and has it built anew.</summary>
    /// <param name="stablePeriod">Counts only when no batch has room.</param>
    public void AddRenderer(BatchRenderer batchRenderer, int stablePeriod)
    {
        if (batchRenderer is not { Material.Name: var key, Mesh.VertexCount: var vertices })
            return;
        // With 60000 vertices in a batch, a mesh of 5534 still fits and one of 5535 does not. A
        // mesh above the limit by itself founds a batch that nothing else can join.
        var batch = Batches.FirstOrDefault(batch => batch.Contains(batchRenderer))
            ?? m_materialTable.GetValueOrDefault(key)?.FindLast(batch => batch.VertexCount + vertices <= MostVertices);
        if (batch is null)
        {
            m_materialTable.TryAdd(key, []);
            m_materialTable[key].Add(batch = new(this, stablePeriod));
        }
        batch.AddUnit(batchRenderer);
    }

    public void RemoveRenderer(BatchRenderer batchRenderer)
    {
        foreach (var (key, batches) in m_materialTable)
        {
            // RemoveUnit does the removal as the search runs, and Find stops at the batch that
            // held the unit.
            if (batches.Find(batch => batch.RemoveUnit(batchRenderer)) is not { } left || left.UnitCount() > 0)
                continue;
            left.Destroy();
            batches.Remove(left);
            if (batches.Count == 0)
                m_materialTable.Remove(key);
        }
    }

    public void GroupAll() => ForEach(static batch => batch.Group());

    public void UngroupAll() => ForEach(static batch => batch.Ungroup());

    public void DestroyAll()
    {
        ForEach(static batch => batch.Destroy());
        m_materialTable.Clear();
    }

    protected override void OnStart()
    {
        // Units are combined by their world matrices, so a manager away from the origin would
        // shift the batches.
        Transform.Position = Vector3.Zero;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnLateFrame() => ForEach(static batch => batch.m_sm.Update());

    /// <summary>
    /// The action must not add or remove batches, since List.ForEach throws when its list changes.
    /// </summary>
    void ForEach(Action<_Batch> act)
    {
        foreach (var batches in m_materialTable.Values)
            batches.ForEach(act);
    }
}
