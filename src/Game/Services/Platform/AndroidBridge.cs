namespace Brackenhold.Game;

/// <summary>The way to Android's classes and to the publisher's plugins.</summary>
public abstract class AndroidBridge
{
    static AndroidBridge() => StaticState.OnReset(() => Current = new DesktopBridge());

    public static AndroidBridge Current { get; set; } = new DesktopBridge();

    public abstract void AttachCurrentThread();

    public abstract IAndroidObject CurrentActivity();

    /// <summary>A class by its full name, for calling its static methods.</summary>
    public abstract IAndroidObject Class(string name);
}

/// <summary>A class or an object on the far side of the bridge, held until it is disposed.</summary>
public interface IAndroidObject : IDisposable
{
    /// <returns>A text, another <see cref="IAndroidObject"/>, or null.</returns>
    object? Call(string method, params object[] arguments);
}

/// <summary>
/// Where there is no Android: answers the device and path calls from the engine, and logs every other call. The unique
/// identifier that it answers with is <see cref="App.DeviceId"/>, a secret that the login relies on, and is never logged.
/// </summary>
sealed class DesktopBridge : AndroidBridge
{
    sealed class Named(string name) : IAndroidObject
    {
        public object? Call(string method, params object[] arguments)
        {
            object? answer = method switch
            {
                "getUniqueId" => App.DeviceId,
                "getPackageName" => App.Identifier,
                "getExternalStorageDirectory" => new Named("java.io.File"),
                "getAbsolutePath" => App.DataFolder,
                _ => null,
            };
            if (answer is null)
                EngineLog.Info($"{name}.{method}({string.Join(", ", arguments)})");
            return answer;
        }

        public void Dispose() { }

        public override string ToString() => name;
    }

    public override void AttachCurrentThread() { }

    public override IAndroidObject CurrentActivity() => new Named("android/content/ContextWrapper");

    public override IAndroidObject Class(string name) => new Named(name);
}
