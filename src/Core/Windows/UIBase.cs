namespace Brackenhold.Core;

/// <summary>Base of the windows and of the items in them: an identity, children by name, pooled items and guide highlights.</summary>
public partial class UIBase : Component
{
    public Canvas? m_canvas;

    readonly List<Enum> m_EventNames = [];
    readonly List<EventHandRegisterInfo> m_EventListeners = [];
    int m_UIID = -1;
    string m_UIName = "";
    Transform? m_rectTransform;

    /// <summary>Tells it from others of its name; -1 before <see cref="Init"/>.</summary>
    public int UIID => m_UIID;

    public string UIName
    {
        get => m_UIName == "" ? m_UIName = SceneObject.Name : m_UIName;
        set => m_UIName = value;
    }

    public string UIEventKey => UIName + m_UIID;
    public Transform RectTransform => m_rectTransform ??= Transform;

    public virtual void OnInit() { }

    public virtual void OnUIDestroy() { }

    public void Init(int id)
    {
        (m_UIID, m_canvas, m_UIName) = (id, SceneObject.Get<Canvas>(), "");
        CreateObjectTable();
        OnInit();
    }

    public void DestroyUI()
    {
        RemoveListeners();
        ClearGuideModel();
        CleanItem();
        OnUIDestroy();
    }

    /// <summary>Subscribes to a global event until this window is destroyed or this item is parked.</summary>
    public void AddEventListener(Enum key, EventHandle handler)
    {
        GlobalEvent.AddEvent(key, handler);
        m_EventNames.Add(key);
        m_EventListeners.Add(new(key, handler));
    }

    public void SetSizeDelta(float w, float h) => RectTransform.SizeDelta = new(w, h);

    void RemoveListeners()
    {
        m_EventListeners.ForEach(listener => listener.RemoveListener());
        m_EventListeners.Clear();
        m_EventNames.Clear();
    }
}

/// <summary>One subscription to a global event.</summary>
public sealed record EventHandRegisterInfo(Enum m_EventKey, EventHandle m_hande)
{
    public void RemoveListener() => GlobalEvent.RemoveEvent(m_EventKey, m_hande);
}
