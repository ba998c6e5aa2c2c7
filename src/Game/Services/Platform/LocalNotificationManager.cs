/*
 * Passes notifications to an Android plugin class through AndroidBridge. AddNotification gives the
 * plugin the current activity and then schedules under a running number. CancelAllNotification
 * clears the plugin and restarts the numbering, whether or not Enabled is set.
 */
namespace Brackenhold.Game;

/// <summary>Schedules notifications on the device through the publisher's Android plugin.</summary>
public sealed class LocalNotificationManager
{
    const string Plugin = "com.kx.wnf.OpenNotification";

    static int count;

    static LocalNotificationManager() => StaticState.OnReset(() => count = 0);

    public static LocalNotificationManager instance => CSingleton<LocalNotificationManager>.sInstance;

    public bool Enabled { get; set; } = true;

    public void Init() => AndroidBridge.Current.AttachCurrentThread();

    /// <param name="delayTime">In seconds.</param>
    public void AddNotification(float delayTime, string content)
    {
        if (!Enabled)
            return;
        EngineLog.Info(FormattableString.Invariant($"Add Local Notify delay: {delayTime}. content: {content}"));
        using var activity = AndroidBridge.Current.CurrentActivity();
        using var plugin = AndroidBridge.Current.Class(Plugin);
        plugin.Call("Init", activity);
        // The number is read before it is raised, so the first notification after a start, reset
        // or cancel goes as 0, the next as 1. A delay of 1.5 goes as 1500.
        plugin.Call("NotifyText", count++, (long)(delayTime * 1000), content);
    }

    public void CancelAllNotification()
    {
        count = 0;
        using var activity = AndroidBridge.Current.CurrentActivity();
        using var plugin = AndroidBridge.Current.Class(Plugin);
        plugin.Call("Clear");
    }

    public void AddClearNotification() { }
}
