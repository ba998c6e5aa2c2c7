namespace Toolkit;

// Scene objects and their components.
public static partial class Extension
{
    /// <summary>The object's component of that class, added if it has none.</summary>
    public static T GetComponentSafely<T>(this SceneObject sceneObject) where T : Component, new() => sceneObject.GetOrAdd<T>();

    public static T GetComponentSafely<T>(this Component component) where T : Component, new() =>
        component.SceneObject.GetOrAdd<T>();

    /// <summary>Never missing, as every transform has a rectangle.</summary>
    public static Transform rectTransform(this SceneObject sceneObject) => sceneObject.Transform;

    public static Transform rectTransform(this Component component) => component.Transform;

    /// <summary>Calls the action after so much scaled time, unless the object is switched off or destroyed first.</summary>
    public static void DelayInvoking(this Component component, float delay, Action action)
    {
        component.Run(CallLater()).StopWhenDeactivated();

        IEnumerable<Wait> CallLater()
        {
            yield return Wait.Seconds(delay);
            action();
        }
    }

    public static void AddListener(this EventRelay trigger, WidgetEvent type, Action<PointerEvent> callback)
    {
        if (trigger.EntryFor(type) is { } entry)
            entry.Callback += callback;
        else
            trigger.Entries.Add(new(type) { Callback = callback });
    }

    public static void RemoveListener(this EventRelay trigger, WidgetEvent type, Action<PointerEvent> callback) =>
        trigger.EntryFor(type)?.Callback -= callback;

    static EventRelay.Entry? EntryFor(this EventRelay trigger, WidgetEvent type) =>
        trigger.Entries.Find(entry => entry.Event == type);
}
