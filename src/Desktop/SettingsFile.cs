using System.Reflection;
using Microsoft.Extensions.Configuration;

namespace Brackenhold.Desktop;

/// <summary>Reads settings.json, with an environment variable BRACKENHOLD_&lt;Name&gt; over each of its values.</summary>
public static class SettingsFile
{
    const string NoMode = "AppMode is neither Release nor Developing.";

    /// <exception cref="StartupException">The file or a variable holds something that is not a setting's value.</exception>
    public static GameSettings Read(string path)
    {
        GameSettings settings;
        try
        {
            var file = new ConfigurationBuilder().AddJsonFile(path, optional: true).Build();
            if (file.GetChildren().FirstOrDefault(IsStray) is { } stray)
                throw Bad($"\"{stray.Key}\" is not a setting, or its value is not a text.");
            // The saves must not depend on the folder that the game is started from.
            if (file[nameof(GameSettings.DataFolder)] is { Length: > 0 } folder)
                file[nameof(GameSettings.DataFolder)] = Path.GetFullPath(Path.Combine(path, "..", folder));
            var merged = new ConfigurationBuilder()
                .AddConfiguration(file)
                .AddEnvironmentVariables("BRACKENHOLD_")
                .Build();
            // Binding passes over an empty value, which would quietly leave the mode that was not asked for.
            if (file[nameof(GameSettings.AppMode)] is "" || merged[nameof(GameSettings.AppMode)] is "")
                throw Bad(NoMode);
            settings = merged.Get<GameSettings>() ?? new();
        }
        catch (Exception error)
            when (error is InvalidDataException or InvalidOperationException or ArgumentException || SafeFile.IsFileError(error))
        {
            throw Bad(error.GetBaseException().Message);
        }

        if (!Enum.IsDefined(settings.AppMode))
            throw Bad(NoMode);
        if (Array.Exists([settings.TimeHost, settings.WebHost, settings.BackendHost], host => host != "" && !App.IsWebAddress(host)))
            throw Bad("a host is neither empty nor an http or https address.");
        return settings;

        StartupException Bad(string why) => new($"The settings in {path} or in a BRACKENHOLD_ variable are wrong: {why}");
    }

    /// <summary>Passed over, a misspelt "DataFolder" would look to the player like lost saves.</summary>
    static bool IsStray(IConfigurationSection entry) => entry.Value is null || typeof(GameSettings)
        .GetProperty(entry.Key, BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase) is null;
}
