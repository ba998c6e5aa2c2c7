/*
 * Lets a CameraShakerEffect be found by its tag: the shaker adds itself on waking and, if it was
 * given the tag, removes it when destroyed.
 */
namespace Brackenhold.Presentation;

/// <summary>The camera shakers by tag.</summary>
public static class CameraShakerManager
{
    static readonly Dictionary<string, CameraShakerEffect> dicData = [];

    static CameraShakerManager() => StaticState.OnReset(dicData.Clear);

    /// <summary>False when the tag is taken; the first shaker keeps it.</summary>
    public static bool AddCameraShaker(string tag, CameraShakerEffect shake)
    {
        if (dicData.TryAdd(tag, shake))
            return true;
        EngineLog.Error($"有重复的CameraShake tag ：{tag} gameObject :{shake.SceneObject.Name}");
        return false;
    }

    /// <summary>
    /// Goes by the tag alone, so a shaker that was refused it must not call this.
    /// </summary>
    public static void RemoveCameraShaker(string tag) => dicData.Remove(tag);

    public static CameraShakerEffect? GetCameraShaker(string tag)
    {
        if (!dicData.TryGetValue(tag, out var shaker))
            EngineLog.Error($"未找到GetCameraShake tag：{tag}");
        return shaker;
    }
}
