namespace Brackenhold.Presentation;

/// <summary>A pooled effect whose finer parts show only at the higher levels of <see cref="RenderManager.LOD"/>.</summary>
public sealed class ParticleLODService : PoolObject
{
    /// <summary>The first always shows, the second from level 2 and the third from level 3.</summary>
    public Transform? m_LOD_1, m_LOD_2, m_LOD_3;

    public override void OnCreate()
    {
        UpdateLOD();
        GlobalEvent.AddEvent(RenderEventEnum.UpdateLOD, UpdateLOD);
    }

    public override void OnObjectDestroy() => GlobalEvent.RemoveEvent(RenderEventEnum.UpdateLOD, UpdateLOD);

    void UpdateLOD(params object[] args)
    {
        m_LOD_3?.SceneObject.SetActive(RenderManager.LOD > 2);
        m_LOD_2?.SceneObject.SetActive(RenderManager.LOD > 1);
    }
}
