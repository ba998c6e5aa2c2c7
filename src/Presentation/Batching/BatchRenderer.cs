namespace Brackenhold.Presentation;

/// <summary>Hands a still object's mesh to the <see cref="BatchRendererManager"/>, shortly after it starts.</summary>
public sealed class BatchRenderer : Component
{
    const string InterfaceRoot = "All UI";
    const float SettlingSeconds = 0.3f;
    const int CallsPerCheck = 7;

    /// <summary>Checks of <see cref="_Update"/> without a change before it joins a batch again.</summary>
    public int m_stablePeriod = 1;

    /// <summary>The period of a batch that it founds.</summary>
    public int m_batchStablePeriod = 1;

    int updateCounter, m_stableCount;
    Vector3 m_position;
    Quaternion m_rotation;
    Vector2 m_texOffset;
    double mRenderStartTime;
    bool mInitRender;

    public enum BatchState { None, AddBatch, RemoveBatch }

    public MeshRenderer? m_meshRenderer { get; private set; }
    public MeshFilter? m_meshFilter { get; private set; }
    public BatchState mState { get; private set; }

    /// <summary>Its mesh, while it has all that is needed to draw it.</summary>
    internal Mesh? Mesh => m_meshRenderer.Exists() && m_meshFilter.Exists() ? m_meshFilter.Mesh : null;

    internal Material? Material => m_meshRenderer?.SharedMaterial;

    /// <summary>Gives the component to every mesh at and below an object that is not animated.</summary>
    public static void PlantBatchRenderer(SceneObject go, int stablePeriod, int batchStablePeriod)
    {
        foreach (var renderer in go.GetBelow<MeshRenderer>().ToList())
        {
            var owner = renderer.SceneObject;
            if (owner.Get<Animator>() is null && (owner.Get<BatchRenderer>() ?? Plant(renderer)) is { } unit)
                (unit.m_stablePeriod, unit.m_batchStablePeriod) = (stablePeriod, batchStablePeriod);
        }
    }

    /// <summary>Takes all that is at and below an object out of its batches, until <see cref="_UpdateBatchAdd"/>.</summary>
    public static void _UpdateBatchRemove(SceneObject go)
    {
        foreach (var unit in go.GetBelow<BatchRenderer>().Where(unit => unit.mState == BatchState.AddBatch))
        {
            unit.mState = BatchState.RemoveBatch;
            BatchRendererManager.Instance.RemoveRenderer(unit);
        }
    }

    public static void _UpdateBatchAdd(SceneObject go)
    {
        foreach (var unit in go.GetBelow<BatchRenderer>().Where(unit => unit.mState == BatchState.RemoveBatch))
        {
            unit.mState = BatchState.AddBatch;
            unit.Join();
        }
    }

    public void DisableBatch()
    {
        Leave();
        Enabled = false;
    }

    public void ResetBatch() => m_stableCount = 0;

    /// <summary>Call it every frame for an object that sometimes moves: it leaves its batch, and rejoins at rest.</summary>
    public void _Update()
    {
        updateCounter = (updateCounter + 1) % CallsPerCheck;
        if (updateCounter != 0 || Mesh is null)
            return;

        var now = (Transform.Position, Transform.Rotation, Material?.TextureOffset ?? Vector2.Zero);
        if (now != (m_position, m_rotation, m_texOffset))
        {
            if (m_stablePeriod > 0 && m_stableCount > m_stablePeriod)
                BatchRendererManager.Instance.RemoveRenderer(this);
            m_stableCount = 0;
        }
        (m_position, m_rotation, m_texOffset) = now;

        if (m_stableCount < m_stablePeriod)
            m_stableCount++;
        if (m_stableCount == m_stablePeriod)
        {
            Join();
            m_stableCount++;
        }
    }

    protected override void OnStart()
    {
        if (Transform.Root.SceneObject.Name == InterfaceRoot)
            return;
        m_meshRenderer = SceneObject.Get<MeshRenderer>();
        if (m_meshRenderer is not null && HasMaterial(m_meshRenderer))
            m_meshFilter = SceneObject.Get<MeshFilter>();
        mRenderStartTime = Clock.Time;
    }

    protected override void OnFrame()
    {
        if (mInitRender || Clock.Time - mRenderStartTime <= SettlingSeconds)
            return;
        mInitRender = true;
        if (Mesh is null)
            return;
        (m_position, m_rotation, m_texOffset) = (Transform.Position, Transform.Rotation, Vector2.Zero);
        Join();
        mState = BatchState.AddBatch;
    }

    protected override void OnDisabled() => Leave();

    protected override void OnDestroyed() => Leave();

    static BatchRenderer? Plant(MeshRenderer renderer)
    {
        var owner = renderer.SceneObject;
        if (!HasMaterial(renderer) || owner.Get<MeshFilter>()?.Mesh is not { } mesh)
            return null;
        if (mesh.SubMeshes.Count > 1)
            EngineLog.Info($"More than one subMesh: {owner.Name}");
        return owner.Add<BatchRenderer>();
    }

    /// <summary>Also says so in the log when there are several, as a batch draws only the first.</summary>
    static bool HasMaterial(MeshRenderer renderer)
    {
        if (renderer.SharedMaterials.Count > 1)
            EngineLog.Info($"More than one material: {renderer.SceneObject.Name}");
        return renderer.SharedMaterial is not null;
    }

    void Join() => BatchRendererManager.Instance.AddRenderer(this, m_batchStablePeriod);

    void Leave()
    {
        if (BatchRendererManager.sInstance is { IsLive: true } manager)
            manager.RemoveRenderer(this);
        ResetBatch();
    }
}
