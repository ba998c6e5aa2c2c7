/*
 * Builds the paths of save files inside one subfolder of the data folder, without touching the
 * disk.
 */
namespace Brackenhold.Core;

/// <summary>Where the save files lie.</summary>
public static class SaveFolder
{
    public static string Location => Path.Combine(App.DataFolder, "QuickSave");

    public static string PathOf(string fileName) => Path.Combine(Location, fileName);

    public static string PathOfStore(string name) => PathOf(name + ".json");
}
