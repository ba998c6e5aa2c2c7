namespace Brackenhold.Desktop;

/// <summary>Puts the rooms together into something that the engine can launch, on any host.</summary>
public static class Wiring
{
    public const string Title = "Brackenhold";

    public static Launch LaunchOf(GameSettings settings) => new()
    {
        ProductName = Title,
        ContentFolder = Path.Combine(AppContext.BaseDirectory, "content"),
        DataFolder = DataFolderOf(settings),
    };

    static string DataFolderOf(GameSettings settings) => Path.GetFullPath(settings.DataFolder is "" or null
        ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), Title)
        : settings.DataFolder);
}
