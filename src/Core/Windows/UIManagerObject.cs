namespace Brackenhold.Core;

/// <summary>The "UIManager" object of the first scene, under which all windows live.</summary>
public static class UIManagerObject
{
    public const string Name = "UIManager";
    public const string MainCameraKey = "Main", ToastCameraKey = "Toast";
    public const int MainCameraDepth = 10, ToastCameraDepth = 20;

    /// <summary>Builds it as a root of the current scene.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject(Name);
        Fill(root);
        return root;
    }

    /// <summary>Builds it on an empty object, as a template does.</summary>
    public static void Fill(SceneObject root)
    {
        // A toast goes beneath its siblings, so on the windows' camera a pop-up would hide it.
        var (main, toasts) = (AddCamera(root, MainCameraKey, MainCameraDepth), AddCamera(root, ToastCameraKey, ToastCameraDepth));
        toasts.m_root?.Add(new CanvasGroup { StopsPointer = false });

        root.Add(new UILayerManager { UICameraList = [main, toasts] });
        root.Add<UIStackManager>();
        root.Add<UIAnimManager>();
        root.AddChild("EventSystem").Add<EventSystem>();
        root.AddChild("Pool").Add<SceneObjectManager>();
    }

    static UILayerManager.UICameraData AddCamera(SceneObject parent, string key, int depth)
    {
        var root = parent.AddChild(key);
        var camera = root.Add(new UICamera { Depth = depth });
        root.Add(new Canvas { Camera = camera });
        return new()
        {
            m_key = key,
            m_root = root,
            m_camera = camera,
            m_GameUILayerParent = AddLayer(UIType.GameUI),
            m_FixedLayerParent = AddLayer(UIType.Fixed),
            m_NormalLayerParent = AddLayer(UIType.Normal),
            m_TopbarLayerParent = AddLayer(UIType.TopBar),
            m_PopUpLayerParent = AddLayer(UIType.PopUp),
        };

        Transform AddLayer(UIType type) => root.AddChild(type.ToString()).Stretch().Transform;
    }
}
