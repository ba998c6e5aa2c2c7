/*
 * Starts the game on its own copy of the content folder, damages one file and checks how start-up
 * stops. The faults in the table are crossed with the app modes, so a new entry is tested in each
 * mode without further code. The game is built first, the file is damaged next, and only then does
 * time pass, so the damage must be in place before the first frames run. The copy keeps the damage
 * away from the repository's content.
 */
namespace Brackenhold.WholeGame.Tests;

/// <summary>A file that stops the start-up is named on the loading screen, whether or not there is a log to look in.</summary>
public sealed class StartupFailureTests
{
    const string AddressList = AssetAddressConfig.Address, Enemies = "EnemyTable_EnemyConfig.csv";
    const string Equipment = "EquipTable_WearConfig.csv", Materials = "Materials_Materials.csv", Heroes = "HeroInfo.json";

    /// <summary>What is done to the text of a file (null deletes it), and what the screen says besides the file's name.</summary>
    static readonly Dictionary<string, (string File, Func<string, string?> Damage, string Told)> Faults = new()
    {
        ["no address list"] = (AddressList, _ => null, "cannot be read"),
        ["a cut address list"] = (AddressList, text => text[..200], "cannot be read"),
        ["a label is missing"] = (AddressList, text => text.Replace("\"prefab\"", "\"other\""), "no label \"prefab\""),
        ["a sheet is not listed"] = (AddressList, text => text.Replace("\"LevelCell_Cell.asset\",", ""), "LevelCell_Cell.asset"),
        ["a window is not listed"] = (AddressList, text => text.Replace("\"BagWindow.prefab\",", ""), "BagWindow.prefab"),
        ["an unknown address"] = (AddressList, text => text.Replace("Hero.prefab", "Hiro.prefab"), "Hiro.prefab"),
        ["no sheet"] = (Enemies, _ => null, "cannot be read"),
        ["an empty sheet"] = (Enemies, _ => "", "ID"),
        ["a quote left open"] = (Equipment, text => text.Replace("Iron Sword", "\"Iron Sword"), "cannot be read"),
        ["a bad cell"] = (Equipment, text => text.Replace("3001,1,1,", "3001,1,one,"), "row 2, column Level"),
        ["a repeated material"] = (Materials, text => text.Replace("\n102,", "\n101,"), "two rows with the ID 101"),
        ["a repeated item"] = (Equipment, text => text.Replace("\n3002,", "\n3001,"), "two rows with the ID 3001"),
        ["a cut save"] = (Heroes, _ => """{"NormalOne":{"GUID":"Nor""", $"move {Heroes} away"),
    };

    public static MatrixTheoryData<string, AppMode> Cases => new(Faults.Keys, Enum.GetValues<AppMode>());

    [Theory, MemberData(nameof(Cases))]
    public void TheLoadingScreenStaysAndNamesTheFile(string fault, AppMode mode)
    {
        var (file, damage, told) = Faults[fault];
        using var content = new TempFolder();
        CFile.CopyFolderAll(Repository.Content, content.Path);
        using var game = new TestGame(new() { AppMode = mode }, change: launch => launch with { ContentFolder = content.Path });
        game.KeepsLogOn = false;
        // A name that is not in the content folder is taken to be a save in the data folder.
        // HeroInfo.json goes this way: where no save exists yet, the damage function gets an empty
        // text and its result creates the file.
        var path = CFile.GetFiles(content.Path, file)!.SingleOrDefault() ?? game.Data[$"QuickSave/{file}"];
        var damaged = damage(File.Exists(path) ? File.ReadAllText(path) : "");
        if (damaged is null)
            File.Delete(path);
        else
            SafeFile.Write(path, damaged);

        game.Pass(3);

        // This also guards the table: a Replace that no longer finds its text leaves the file
        // whole, so no exception comes and the case fails here.
        Assert.StartsWith(nameof(StartupException), Assert.Single(game.TakeExceptions()).Message);
        Assert.Equal(SceneNames.Start, Scenes.Current);
        var message = Assert.Single(Sight.Graphics(), shown => shown.Graphic is Label label && Sight.Read(label).Contains(file));
        Assert.Contains(told, Sight.Read((Label)message.Graphic));
        Assert.True(message.Bounds.Min.Y >= 0 && message.Bounds.Max.Y <= Screen.Height, "The message runs off the screen.");
        // Start-up must neither repair nor recreate the file: a deleted one is still absent, so
        // null equals null, and a damaged one still holds the same text.
        Assert.Equal(damaged, File.Exists(path) ? File.ReadAllText(path) : null);
    }
}
