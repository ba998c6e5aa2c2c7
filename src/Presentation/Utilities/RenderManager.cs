namespace Brackenhold.Presentation;

public enum RenderEventEnum { UpdateLOD }

/// <summary>How much detail is drawn, for the whole game.</summary>
public static class RenderManager
{
    public const int MaxLOD = 3, MinLOD = 0;

    const int ShaderLevelsEach = 100;

    static int s_LOD = MaxLOD;

    static RenderManager() => StaticState.OnReset(() => s_LOD = MaxLOD);

    public static int LOD
    {
        get => s_LOD;
        set
        {
            s_LOD = Math.Clamp(value, MinLOD, MaxLOD);
            Material.MaxShaderLevel = s_LOD * ShaderLevelsEach;
            GlobalEvent.DispatchEvent(RenderEventEnum.UpdateLOD);
        }
    }

    /// <summary>There is nothing to prepare: the level starts at its highest.</summary>
    public static void Init() { }
}
