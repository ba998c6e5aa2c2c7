using System.Text.RegularExpressions;

namespace Brackenhold.Core;

// A window is registered from its opening until its close begins.
public static partial class UIManager
{
    static readonly Dictionary<string, List<UIWindowBase>> s_UIs = [];

    /// <summary>One name and its id in an event key. An item's key is its owner's, "_", and its own name and id.</summary>
    [GeneratedRegex(@"(\S+?)\d+(?=_|$)")]
    private static partial Regex uiKey { get; }

    static IEnumerable<UIWindowBase> Windows => s_UIs.Values.SelectMany(windows => windows);

    /// <summary>The newest open window of that name.</summary>
    public static UIWindowBase? GetUI(string name) => s_UIs.GetValueOrDefault(name)?.LastOrDefault();

    public static bool GetIsExits(UIWindowBase window) => s_UIs.GetValueOrDefault(window.SceneObject.Name)?.Contains(window) == true;

    /// <summary>The id for one more window of that name: their number, or the first free one above it.</summary>
    public static int GetUIID(string name)
    {
        var windows = s_UIs.GetValueOrDefault(name) ?? [];
        var id = windows.Count;
        while (windows.Exists(window => window.UIID == id))
            id++;
        return id;
    }

    public static void AddUI(UIWindowBase window)
    {
        s_UIs.TryAdd(window.SceneObject.Name, []);
        s_UIs[window.SceneObject.Name].Add(window);
        window.Show();
    }

    public static void RemoveUI(UIWindowBase? window)
    {
        if (window is null)
            throw new InvalidOperationException("UIManager: RemoveUI error l_UI is null: !");
        var name = window.SceneObject.Name;
        if (!s_UIs.TryGetValue(name, out var windows))
            throw new InvalidOperationException($"UIManager: RemoveUI error dont find UI name: ->{name}<-  {window}");
        if (!windows.Remove(window))
            throw new InvalidOperationException($"UIManager: RemoveUI error dont find UI: ->{name}<-  {window}");
    }

    // Whole keys are compared, since a name may itself end in a digit.
    public static UIWindowBase GetUIWindowByEventKey(string key) =>
        Windows.FirstOrDefault(window => window.UIEventKey == key) ?? throw new KeyNotFoundException(
            $"UIManager: GetUIWindowByEventKey error dont find UI name: ->{uiKey.Match(key).Groups[1]}<-  {key}");

    /// <summary>The window, or the item within a window, that has this event key.</summary>
    public static UIBase GetUIBaseByEventKey(string key)
    {
        EngineLog.Error("uiEventKey " + key);
        string[] path = [.. uiKey.Matches(key).SkipLast(1).Select(level => key[..(level.Index + level.Length)]), key];
        return path.Skip(1).Aggregate((UIBase)GetUIWindowByEventKey(path[0]), (owner, itemKey) => owner.GetItemByKey(itemKey));
    }

    /// <summary>Visits the windows that are open now, passing over any that an earlier visit has closed.</summary>
    static void ForEachWindow(Action<UIWindowBase> visit, string? except = null)
    {
        foreach (var window in Windows.ToList().Where(window => window.UIName != except && GetIsExits(window)))
            visit(window);
    }
}
