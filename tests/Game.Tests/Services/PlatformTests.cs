/*
 * Checks the calls that depend on the platform: notifications, device and path queries, and the
 * system information. Most tests run on the desktop's default bridge, where a notification shows
 * up as a log entry; one swaps in BrokenBridge through `AndroidBridge.Current` to see what happens
 * when the platform's side throws.
 */
namespace Brackenhold.Game.Tests;

public class PlatformTests
{
    /// <summary>A bridge whose every call fails, and which counts the objects still held.</summary>
    sealed class BrokenBridge : AndroidBridge, IAndroidObject
    {
        /// <summary>
        /// `Class` raises it and `Dispose` lowers it, so 0 at the end means that every object
        /// handed out was released, even though its call threw.
        /// </summary>
        public int Held { get; private set; }

        public override void AttachCurrentThread() { }

        /// <summary>
        /// Goes through `Class` so that the activity is counted as well.
        /// </summary>
        public override IAndroidObject CurrentActivity() => Class("");

        public override IAndroidObject Class(string name)
        {
            Held++;
            return this;
        }

        public object? Call(string method, params object[] arguments) => throw new MissingMethodException(method);

        public void Dispose() => Held--;
    }

    [Fact]
    public void NotificationsAreNumberedFromZeroAfterEachCancel()
    {
        using var rig = new Rig();
        var notifications = LocalNotificationManager.instance;
        notifications.AddNotification(2.5f, "first");
        notifications.Enabled = false;
        // Nothing is sent while notifications are off, and no number is used up: "second" still
        // gets 1.
        notifications.AddNotification(1, "unsent");
        notifications.Enabled = true;
        // Delays go out in whole milliseconds, cut and not rounded: 0.0019 seconds are 1.9
        // milliseconds and become 1.
        notifications.AddNotification(0.0019f, "second");
        notifications.CancelAllNotification();
        notifications.AddNotification(1, "third");

        Assert.Equal("Add Local Notify delay: 2.5. content: first", rig.Log[0].Message);
        // Keeps the log entries that contain the bridge's class name once, drops the `Init` calls
        // and compares what follows the name.
        Assert.Equal(
            ["NotifyText(0, 2500, first)", "NotifyText(1, 1, second)", "Clear()", "NotifyText(0, 1000, third)"],
            rig.Log.Select(entry => entry.Message.Split("com.kx.wnf.OpenNotification."))
                .Where(parts => parts is [_, var call] && !call.StartsWith("Init")).Select(parts => parts[1]));
    }

    [Fact]
    public void ADesktopAnswersTheDeviceAndPathCalls()
    {
        using var rig = new Rig(launch => launch with { Identifier = "example.game" });
        Assert.Equal((App.DeviceId, rig.Data.Path), (CMisc.GetDeviceId(), CMisc.GetPersistentDataPath()));
        Assert.Equal($"{rig.Data.Path}/Android/data/example.game/files", CMisc.InternalGetPersistentDataPath());
        Assert.Empty(rig.Log);
    }

    [Fact]
    public void AFailingBridgeGivesEmptyPathsThrowsForNotificationsAndLeaksNothing()
    {
        using var rig = new Rig();
        // Read while the bridge still works, as the same identifier must come back once it is
        // broken.
        var id = CMisc.GetDeviceId();
        var bridge = new BrokenBridge();
        AndroidBridge.Current = bridge;

        Assert.Equal((id, "", ""), (CMisc.GetDeviceId(), CMisc.GetPackageName(), CMisc.InternalGetPersistentDataPath()));
        Assert.Equal(2, rig.Errors.Count());
        // Unlike the path queries, which log an error and return an empty text, a notification
        // passes the exception on to its caller.
        Assert.Throws<MissingMethodException>(() => LocalNotificationManager.instance.AddNotification(1, "text"));
        Assert.Equal(0, bridge.Held);
    }

    [Fact]
    public void SystemInfoIgnoresCaseAndListsEverythingInOrder()
    {
        using var rig = new Rig(launch => launch with { Identifier = "id", Version = "2.1" }, prepareHost: host => host.Device = new()
        {
            Model = "model",
            Name = "name",
            Graphics = "card",
            GraphicsMegabytes = 2048,
            SystemName = "system",
            ProcessorCount = 4,
            Processor = "chip",
            MemoryMegabytes = 8192,
        });
        // Names match in any case, but a number is not accepted in place of a name, so "1" gives
        // an empty text.
        Assert.Equal(("2.1", ""), (SystemInfoTool.GetSysInfo("VERSION"), SystemInfoTool.GetSysInfo("1")));
        Assert.Equal(
            $"id\n2.1\nmodel\nname\n{App.DeviceId}\ncard\n2048\nFalse\nsystem\n4\nchip\n8192\nUnknown\nRelease\n",
            SystemInfoTool.GetSysInfo(SystemInfoTool.SystemInfoNames.all));
    }
}
