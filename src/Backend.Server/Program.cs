using System.Net.Sockets;

namespace Brackenhold.Backend.Server;

static class Program
{
    internal static async Task<int> Main(string[] args)
    {
        try
        {
            var (options, urls) = Read(new ConfigurationBuilder()
                .AddJsonFile(Path.GetFullPath("server.json"), optional: true)
                .AddEnvironmentVariables("BRACKENHOLD_SERVER_")
                .AddCommandLine(args)
                .Build());
            await using var server = await BackendServer.StartAsync(options, TimeProvider.System, urls);
            Console.WriteLine($"Serving {server.Address} from {options.DataFolder}");
            await server.WaitForShutdownAsync();
            return 0;
        }
        catch (Exception error)
            when (error is IOException or SocketException or FormatException or InvalidDataException or InvalidOperationException)
        {
            Console.Error.WriteLine($"The server cannot start: {error.Message}");
            return 1;
        }
    }

    internal static (BackendOptions Options, string Urls) Read(IConfiguration settings)
    {
        var userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var options = new BackendOptions(Setting("DataFolder") ?? Path.Combine(userData, "Brackenhold", "Server"))
        {
            TitleData = settings.GetSection("TitleData").GetChildren().ToDictionary(item => item.Key, item => item.Value ?? ""),
        };
        return (options with { WordSwitches = Setting("WordSwitches") ?? options.WordSwitches },
            Setting("Urls") ?? "http://127.0.0.1:5270");

        string? Setting(string name) => settings[name] is { Length: > 0 } value ? value : null;
    }
}
