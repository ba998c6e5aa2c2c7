namespace Brackenhold.Game;

/// <summary>Facts about the application and the device, by name and as text.</summary>
public static class SystemInfoTool
{
    public enum SystemInfoNames
    {
        bundleidentifier, version, devicemodel, devicename, deviceuniqueidentifier, graphicsdevicename, graphicsmemorysize,
        graphicsmultithreaded, operatingsystem, processorcount, processortype, systemmemorysize, developerbuild, rsmodel, all,
    }

    public static string GetSysInfo(SystemInfoNames name) => GetSysInfo(name.ToString());

    /// <summary>Empty for a name that is not one of <see cref="SystemInfoNames"/>, in any case.</summary>
    /// <remarks>
    /// "deviceuniqueidentifier", and so "all", holds <see cref="App.DeviceId"/>, which the login identifier is made from and
    /// usually equals. It is as good as a password: never log it or send it.
    /// </remarks>
    public static string GetSysInfo(string name) => name.ToLowerInvariant() switch
    {
        "bundleidentifier" => App.Identifier,
        "version" => App.Version,
        "devicemodel" => App.Device.Model,
        "devicename" => App.Device.Name,
        "deviceuniqueidentifier" => App.DeviceId,
        "graphicsdevicename" => App.Device.Graphics,
        "graphicsmemorysize" => $"{App.Device.GraphicsMegabytes}",
        "graphicsmultithreaded" => $"{App.Device.DrawsOnManyThreads}",
        "operatingsystem" => App.Device.SystemName,
        "processorcount" => $"{App.Device.ProcessorCount}",
        "processortype" => App.Device.Processor,
        "systemmemorysize" => $"{App.Device.MemoryMegabytes}",
        "developerbuild" => $"{App.InstallMode}",
        "rsmodel" => $"{ApplicationManager.AppMode}",
        "all" => string.Concat(Enum.GetValues<SystemInfoNames>()[..^1].Select(each => GetSysInfo(each) + "\n")),
        _ => "",
    };
}
