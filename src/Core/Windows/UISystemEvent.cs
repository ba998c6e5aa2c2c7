/*
 * Keeps two tables of callbacks, one for all windows and one by window name, and calls them when
 * UIWindowBase dispatches a moment. Callbacks for the same moment are combined into one delegate.
 * Both tables are emptied when static state is reset.
 */
namespace Brackenhold.Core;

/// <summary>Tells listeners about the life of every window, or of the windows of one name.</summary>
public static class UISystemEvent
{
    static readonly Dictionary<UIEvent, UICallBack?> s_allUIEvents = [];
    static readonly Dictionary<string, Dictionary<UIEvent, UICallBack?>> s_singleUIEvents = [];

    static UISystemEvent() => StaticState.OnReset(() =>
    {
        s_allUIEvents.Clear();
        s_singleUIEvents.Clear();
    });

    public static void RegisterAllUIEvent(UIEvent uiEvent, UICallBack callback) => Add(s_allUIEvents, uiEvent, callback);

    public static void RegisterEvent(string name, UIEvent uiEvent, UICallBack callback)
    {
        s_singleUIEvents.TryAdd(name, []);
        Add(s_singleUIEvents[name], uiEvent, callback);
    }

    public static void RemoveAllUIEvent(UIEvent uiEvent, UICallBack callback)
    {
        // Removing the last callback leaves a null entry, which counts here as nothing registered.
        if (s_allUIEvents.GetValueOrDefault(uiEvent) is null)
            EngineLog.Error("RemoveAllUIEvent don't exits: " + uiEvent);
        else
            s_allUIEvents[uiEvent] -= callback;
    }

    public static void Dispatch(UIWindowBase? window, UIEvent uiEvent, params object[] args)
    {
        if (window is null)
        {
            EngineLog.Error("Dispatch l_UI is null!");
            return;
        }
        Tell(s_allUIEvents);
        // Matched by the scene object's name, not by UIName, which can be set to something else.
        Tell(s_singleUIEvents.GetValueOrDefault(window.SceneObject.Name));

        void Tell(Dictionary<UIEvent, UICallBack?>? handlers)
        {
            if (handlers?.GetValueOrDefault(uiEvent) is { } handler)
                ErrorGuard.Run(() => handler(window, args), "UISystemEvent Dispatch error:");
        }
    }

    static void Add(Dictionary<UIEvent, UICallBack?> handlers, UIEvent uiEvent, UICallBack callback) =>
        handlers[uiEvent] = handlers.GetValueOrDefault(uiEvent) + callback;
}
