/*
 * Finds the manager object in the scene and gives access to its components. The properties all go
 * through Instance, which runs Init when there is no live object yet, so callers need no set-up
 * call of their own. The camera methods pass on to UILayerManager, where a missing key means the
 * first entry.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brackenhold.Core;

// The "UIManager" object and its parts. Asking for one of them before start-up has called Init does so.
public static partial class UIManager
{
    static SceneObject? instance;

    public static SceneObject Instance
    {
        get
        {
            if (!instance.Exists())
                Init();
            return instance;
        }
    }

    public static UILayerManager UILayerManager => Instance.Require<UILayerManager>();
    public static UIAnimManager UIAnimManager => Instance.Require<UIAnimManager>();
    public static UIStackManager UIStackManager => Instance.Require<UIStackManager>();
    public static EventSystem? EventSystem => Instance.GetBelow<EventSystem>().FirstOrDefault();

    /// <summary>Takes over the scene's <see cref="UIManagerObject"/>.</summary>
    [MemberNotNull(nameof(instance))]
    public static void Init()
    {
        // Has to come first: the next line reads UILayerManager through Instance, which would call
        // Init again, without end, while the object is unset.
        SetUIManager(World.Find(UIManagerObject.Name) ?? throw new InvalidOperationException("The scene has no UIManager object."));
        var entry = UILayerManager.GetUICameraDataByKey(null);
        // Adapts the layers of the first camera entry only; OfType drops those that are null.
        foreach (var layer in Enum.GetValues<UIType>().Select(entry.LayerOf).OfType<Transform>())
            ScreenAdaptationTool.AdapterUI(layer);
    }

    [MemberNotNull(nameof(instance))]
    public static void SetUIManager(SceneObject manager) => instance = manager.KeepAcrossScenes();

    public static void SetEventSystemEnable(bool enable)
    {
        // Looked up below the manager on each call, so nothing is cached here.
        if (EventSystem is { } events)
            events.Enabled = enable;
        else
            EngineLog.Error("EventSystem.current is null !");
    }

    public static string[] GetCameraNames() => [.. UILayerManager.UICameraList.Select(entry => entry.m_key)];

    public static UICamera? GetCamera(string? key = null) => UILayerManager.GetUICameraDataByKey(key).m_camera;

    public static void ChangeUICamera(UIWindowBase window, string key) => UILayerManager.SetLayer(window, key);

    /// <summary>
    /// Without a key SetLayer goes by the window's cameraKey, which ChangeUICamera leaves
    /// untouched.
    /// </summary>
    public static void ResetUICamera(UIWindowBase window) => UILayerManager.SetLayer(window);
}
