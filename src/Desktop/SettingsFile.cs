using Microsoft.Extensions.Configuration;

namespace Brackenhold.Desktop;

/// <summary>Reads settings.json, with an environment variable BRACKENHOLD_&lt;Name&gt; over each of its values.</summary>
public static class SettingsFile
{
    /// <exception cref="StartupException">The file or a variable holds something that is not a setting's value.</exception>
    public static GameSettings Read(string path)
    {
        GameSettings settings;
        try
        {
            settings = new ConfigurationBuilder()
                .AddJsonFile(path, optional: true)
                .AddEnvironmentVariables("BRACKENHOLD_")
                .Build()
                .Get<GameSettings>() ?? new();
        }
        catch (Exception error) when (error is InvalidDataException or InvalidOperationException || SafeFile.IsFileError(error))
        {
            throw Bad(error.GetBaseException().Message);
        }

        if (!Enum.IsDefined(settings.AppMode))
            throw Bad("AppMode is neither Release nor Developing.");
        if (Array.Exists([settings.TimeHost, settings.WebHost, settings.BackendHost], host => host != "" && !App.IsWebAddress(host)))
            throw Bad("a host is neither empty nor an http or https address.");
        return settings;

        StartupException Bad(string why) => new($"The settings in {path} or in a BRACKENHOLD_ variable are wrong: {why}");
    }
}
