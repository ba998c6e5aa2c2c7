namespace Brackenhold.Game;

/// <summary>The device's identifier and storage paths, as Android gives them.</summary>
public static class CMisc
{
    static string sDeviceId = "", s_persistentDataPath = "";

    static CMisc() => StaticState.OnReset(() => sDeviceId = s_persistentDataPath = "");

    /// <summary>
    /// Away from Android, <see cref="App.DeviceId"/>, which the login identifier is made from and usually equals. It is as good
    /// as a password: never log it or send it.
    /// </summary>
    public static string GetDeviceId()
    {
        if (sDeviceId == "")
            sDeviceId = TextOf(AndroidBridge.Current.Class("com.vmr.tovesk.lib.DeviceUtils"), "getUniqueId");
        return sDeviceId;
    }

    public static string GetPersistentDataPath()
    {
        if (s_persistentDataPath == "")
            s_persistentDataPath = App.DataFolder is "" ? InternalGetPersistentDataPath() : App.DataFolder;
        return s_persistentDataPath;
    }

    public static string InternalGetPersistentDataPath() => EmptyOnFailure(() =>
    {
        using var environment = AndroidBridge.Current.Class("android.os.Environment");
        var storage = TextOf(environment.Call("getExternalStorageDirectory") as IAndroidObject, "getAbsolutePath");
        return storage == "" ? "" : $"{storage}/Android/data/{GetPackageName()}/files";
    });

    public static string GetPackageName() => EmptyOnFailure(() => TextOf(AndroidBridge.Current.CurrentActivity(), "getPackageName"));

    /// <summary>Asks an object for one text, and releases it.</summary>
    static string TextOf(IAndroidObject? target, string method)
    {
        using (target)
            return target?.Call(method) as string ?? "";
    }

    static string EmptyOnFailure(Func<string> ask)
    {
        try
        {
            return ask();
        }
        catch (Exception error)
        {
            EngineLog.Error(error);
            return "";
        }
    }
}
