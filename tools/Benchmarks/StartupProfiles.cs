namespace Brackenhold.Benchmarks;

/// <summary>The startup profiles that the game's starts leave beside this program, as they do beside the game's own.</summary>
static class StartupProfiles
{
    public static void Delete()
    {
        foreach (var file in All())
            File.Delete(file);
    }

    /// <summary>Measures a start that finds no profile, as the first after installing does, and puts them back after it.</summary>
    public static T Without<T>(Func<T> measure)
    {
        using var aside = new TempFolder();
        foreach (var file in All())
            File.Move(file, aside[Path.GetFileName(file)]);
        try
        {
            return measure();
        }
        finally
        {
            Delete();
            foreach (var file in Directory.GetFiles(aside.Path))
                File.Move(file, Path.Combine(AppContext.BaseDirectory, Path.GetFileName(file)));
        }
    }

    static string[] All() => Directory.GetFiles(AppContext.BaseDirectory, StartupProfile.Files);
}
