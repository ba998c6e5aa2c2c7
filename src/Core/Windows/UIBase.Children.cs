/*
 * Resolves a window's children by name, and the widgets on them, for the getters and setters that
 * the rest of the class calls. CreateObjectTable turns m_objectList into the name table m_objects,
 * and GetChildObject reads that table, building it on first use. The widget getters go through
 * Widget, which asks GetChildObject once and then answers from a cache for each widget type. The
 * setters rest on the getters, so an unknown name throws there too instead of being ignored.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Brackenhold.Core;

// The children that the template lists, by name, and their widgets.
public partial class UIBase
{
    public List<SceneObject?> m_objectList = [];

    /// <summary>
    /// Keyed by the name a child had when the table was built; renaming a child later does not
    /// change its key.
    /// </summary>
    readonly Dictionary<string, SceneObject> m_objects = [];
    readonly Dictionary<string, UIBase> m_uiBases = [];
    readonly Dictionary<string, Image> m_images = [];
    readonly Dictionary<string, SpriteRenderer> m_Sprites = [];
    readonly Dictionary<string, Label> m_texts = [];
    readonly Dictionary<string, TextMesh> m_textmeshs = [];
    readonly Dictionary<string, Button> m_buttons = [];
    readonly Dictionary<string, ScrollView> m_scrollRects = [];
    readonly Dictionary<string, RawImage> m_rawImages = [];
    readonly Dictionary<string, Transform> m_rectTransforms = [];
    readonly Dictionary<string, InputField> m_inputFields = [];
    readonly Dictionary<string, Slider> m_Sliders = [];
    readonly Dictionary<string, Canvas> m_Canvas = [];
    readonly Dictionary<string, Toggle> m_Toggle = [];

    /// <summary>
    /// Looks only at the table as it stands: until something has built it, the answer is false even
    /// for a name in m_objectList.
    /// </summary>
    public bool HaveObject(string name) => m_objects.ContainsKey(name);

    public SceneObject GetChildObject(string name)
    {
        // An empty table means not built yet or cleared, so the first lookup fills it. The table
        // holds references and does not search the scene, so an inactive child is found as well.
        if (m_objects.Count == 0)
            CreateObjectTable();
        var error = "UIWindowBase GetChildObject error: " + SceneObject.Name;
        // Two failures are told apart: a name that is not in the table, and a listed child that
        // has been destroyed since the table was built.
        return !m_objects.TryGetValue(name, out var child) ? throw new KeyNotFoundException($"{error} dont find ->{name}<-")
            : child.Exists() ? child
            : throw new InvalidOperationException($"{error} m_objects[{name}] is null !!");
    }

    /// <summary>
    /// GetChildObject throws before the assignment, so a failed lookup stores nothing.
    /// </summary>
    public Transform GetRectTransform(string name) =>
        m_rectTransforms.GetValueOrDefault(name) ?? (m_rectTransforms[name] = GetChildObject(name).Transform);

    public UIBase GetUIBase(string name) => Widget(m_uiBases, name);
    public Image GetImage(string name) => Widget(m_images, name);
    public RawImage GetRawImage(string name) => Widget(m_rawImages, name);
    public SpriteRenderer GetSprite(string name) => Widget(m_Sprites, name);
    public Label GetText(string name) => Widget(m_texts, name);
    public TextMesh GetTextMesh(string name) => Widget(m_textmeshs, name);
    public Toggle GetToggle(string name) => Widget(m_Toggle, name);
    public Button GetButton(string name) => Widget(m_buttons, name);
    public InputField GetInputField(string name) => Widget(m_inputFields, name);
    public ScrollView GetScrollRect(string name) => Widget(m_scrollRects, name);
    public Slider GetSlider(string name) => Widget(m_Sliders, name);
    public Canvas GetCanvas(string name) => Widget(m_Canvas, name);

    public Vector3 GetPosition(string name, bool local) =>
        local ? GetRectTransform(name).LocalPosition : GetRectTransform(name).Position;

    public void SetText(string name, string text) => GetText(name).Text = text;
    public void SetMeshText(string name, string text) => GetTextMesh(name).Text = text;
    public void SetTextColor(string name, Color color) => GetText(name).Color = color;
    public void SetInputText(string name, string text) => GetInputField(name).Text = text;
    public void SetImageColor(string name, Color color) => GetImage(name).Color = color;
    public void SetImageAlpha(string name, float alpha) => SetImageColor(name, GetImage(name).Color with { A = alpha });
    public void SetSlider(string name, float value) => GetSlider(name).Value = value;
    public void SetActive(string name, bool active) => GetChildObject(name).SetActive(active);
    public void SetEnabeled(string name, bool enabled) => GetButton(name).Enabled = enabled;
    public void SetButtonInteractable(string name, bool interactable) => GetButton(name).Interactable = interactable;
    public void SetRectWidth(string name, float width, float height) => GetRectTransform(name).SizeDelta = new(width, height);
    public void SetWidth(string name, float width) => SetRectWidth(name, width, GetRectTransform(name).SizeDelta.Y);
    public void SetAnchoredPosition(string name, Vector2 position) => GetRectTransform(name).AnchoredPosition = position;
    public void SetScale(string name, Vector3 scale) => GetRectTransform(name).LocalScale = scale;

    /// <summary>
    /// The array goes in as the fourth argument, which binds to the overload below and not back to
    /// this one, because there contentID matches a string parameter exactly.
    /// </summary>
    public void SetTextByLangeage(string name, string contentID, params object[] contentParams) =>
        SetTextByLangeage(name, null, contentID, contentParams);

    public void SetTextByLangeage(string name, string? moduleName, string contentID, object[] contentParams) =>
        SetText(name, LanguageManager.GetContent(moduleName, contentID, contentParams));

    public void SetPosition(string name, Vector3 position, bool local)
    {
        if (local)
            GetRectTransform(name).LocalPosition = position;
        else
            GetRectTransform(name).Position = position;
    }

    /// <summary>
    /// Null or destroyed entries are skipped with a warning. Of two children with the same name the
    /// first wins: with "Icon" at indices 0 and 3, index 0 is kept and index 3 is only logged.
    /// </summary>
    public void CreateObjectTable()
    {
        // Without this a second build would report every surviving child as a duplicate, and the
        // widget caches would still answer from the old children.
        ClearObject();
        foreach (var (index, child) in m_objectList.Index())
        {
            if (!child.Exists())
                EngineLog.Warning($"{SceneObject.Name} m_objectList[{index}] is Null !");
            else if (!m_objects.TryAdd(child.Name, child))
                EngineLog.Error($"CreateObjectTable ContainsKey ->{child.Name}<-");
        }
    }

    public void ClearObject()
    {
        // Holds each cache of this class, so a new one has to be added here or it outlives a
        // rebuild. m_objectList is left alone, which lets the next lookup build the table again.
        ReadOnlySpan<IDictionary> tables =
        [
            m_objects, m_uiBases, m_images, m_Sprites, m_texts, m_textmeshs, m_buttons,
            m_scrollRects, m_rawImages, m_rectTransforms, m_inputFields, m_Sliders, m_Canvas, m_Toggle,
        ];
        foreach (var table in tables)
            table.Clear();
    }

    /// <summary>
    /// A cached widget counts only while it exists; otherwise it is fetched from the child again. A
    /// missing component throws before anything is cached. The compiler fills in getter with the
    /// calling member's name, so a failed GetImage("Icon") on "Shop" reads "Shop GetImage
    /// -&gt;Icon&lt;- is Null !".
    /// </summary>
    T Widget<T>(Dictionary<string, T> cache, string name, [CallerMemberName] string getter = "") where T : Component =>
        cache.TryGetValue(name, out var known) && known.Exists() ? known : cache[name] = GetChildObject(name).Get<T>()
            ?? throw new InvalidOperationException($"{SceneObject.Name} {getter} ->{name}<- is Null !");
}
