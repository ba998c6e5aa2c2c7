/*
 * Holds the list of camera entries and places windows under them. SetLayer finds an entry by key,
 * asks it for the parent that fits the window's type, and reparents and resets the window. On
 * waking, the component spaces the camera roots apart and logs whatever an entry lacks.
 */
namespace Brackenhold.Core;

/// <summary>The interface's cameras, each with a parent for every type of window.</summary>
public sealed class UILayerManager : Component
{
    public sealed class UICameraData
    {
        public string m_key = "";
        public SceneObject? m_root;
        public UICamera? m_camera;
        public Transform? m_GameUILayerParent, m_FixedLayerParent, m_NormalLayerParent, m_TopbarLayerParent, m_PopUpLayerParent;

        /// <summary>
        /// PopUp has no arm of its own: it and any value not named above it take the last one.
        /// </summary>
        public Transform? LayerOf(UIType type) => type switch
        {
            UIType.GameUI => m_GameUILayerParent,
            UIType.Fixed => m_FixedLayerParent,
            UIType.Normal => m_NormalLayerParent,
            UIType.TopBar => m_TopbarLayerParent,
            _ => m_PopUpLayerParent,
        };
    }

    /// <summary>
    /// Distance along z from one camera root to the next: entry 0 stays at 0, entry 1 lies at
    /// -2000, entry 2 at -4000.
    /// </summary>
    const float RootSpacing = -2000;

    public List<UICameraData> UICameraList = [];

    protected override bool Ticks => false;

    /// <summary>An empty key is the first entry.</summary>
    public UICameraData GetUICameraDataByKey(string? key) => string.IsNullOrEmpty(key)
        ? UICameraList.FirstOrDefault() ?? throw new InvalidOperationException("UICameraList is null ! " + key)
        : UICameraList.Find(entry => entry.m_key == key) ?? throw new KeyNotFoundException("Dont Find UILayerData by " + key);

    /// <summary>Puts a window on its layer, under the camera of that key or else of its own.</summary>
    public void SetLayer(UIWindowBase window, string? cameraKey = null)
    {
        var place = window.Transform;
        // Only a null key falls back to the window's own; an empty one picks the first entry.
        place.SetParent(GetUICameraDataByKey(cameraKey ?? window.cameraKey).LayerOf(window.m_UIType));
        (place.LocalScale, place.SizeDelta) = (Vector3.One, default);
        // A GameUI window keeps its local position and is neither stretched nor reordered; only
        // its parent, scale and size are set.
        if (window.m_UIType == UIType.GameUI)
            return;
        place.LocalPosition = default;
        window.SceneObject.Stretch();
        // Placing a window again, as a change of camera does, also brings it to the front of its
        // layer.
        place.MoveToFront();
    }

    protected override void OnAwake()
    {
        foreach (var (index, entry) in UICameraList.Index())
        {
            entry.m_root?.Transform.LocalPosition = new(0, 0, RootSpacing * index);
            (object? Part, string Complaint)[] parts =
            [
                (entry.m_root, "Root is null! "),
                (entry.m_camera, "Camera is null! "),
                (entry.m_GameUILayerParent, "GameUILayerParent is null!"),
                (entry.m_FixedLayerParent, "FixedLayerParent is null!"),
                (entry.m_NormalLayerParent, "NormalLayerParent is null!"),
                (entry.m_TopbarLayerParent, "TopbarLayerParent is null!"),
                (entry.m_PopUpLayerParent, "popUpLayerParent is null!"),
            ];
            // Gaps are logged without stopping, so one start reports them for all entries.
            foreach (var (_, complaint) in parts.Where(each => each.Part is null))
                EngineLog.Error($"UILayerManager :{complaint} key : {entry.m_key} index : {index}");
        }
    }
}
