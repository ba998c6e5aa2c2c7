/*
 * Checks that values saved through RecordManager reach a JSON file as text, come back with their
 * types, and give way to the caller's default when missing or damaged. Several tests compare the
 * file's exact text as well as the values read from it. xUnit builds a new instance for each test,
 * so each has its own Rig and disposes of it afterwards.
 */
using System.Globalization;

namespace Brackenhold.Core.Tests;

public sealed class RecordManagerTests : IDisposable
{
    readonly Rig rig = new();

    string File => rig.Data["Record/Game.json"];

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ValuesOutliveTheRunWhateverTheCulture()
    {
        var culture = CultureInfo.CurrentCulture;
        // A CultureInfo built by name can be modified, unlike the read-only InvariantCulture. With
        // a decimal comma in force, a save that followed the current culture would write 0,5 where
        // the file must hold 0.5.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = "," } };
        RecordManager.SaveRecord("Game", "volume", 0.5f);
        CultureInfo.CurrentCulture = culture;
        RecordManager.SaveRecord("Game", "muted", true);
        Assert.Equal("""{"volume":"0.5","muted":"True"}""", CFile.ReadStringFromFile(File));
        RecordManager.SaveRecord("Game", "name", "\"剑\"");
        RecordManager.SaveRecord("Game", "tint", Color.Yellow);

        rig.Restart();
        Assert.Equal(0.5f, RecordManager.GetFloatRecord("Game", "volume", 1));
        Assert.True(RecordManager.GetBoolRecord("Game", "muted", false));
        Assert.Equal("\"剑\"", RecordManager.GetStringRecord("Game", "name", ""));
        Assert.Equal(Color.Yellow, RecordManager.GetTRecord("Game", "tint", Color.Black));
        Assert.Equal(7, RecordManager.GetIntRecord("Other", "missing", 7));
        Assert.Empty(rig.Log);
    }

    /// <summary>
    /// Empty text and a null value give the default without a logged error; JSON that breaks off
    /// and a text that is no number log one each.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("""{"volume": null}""", 0)]
    [InlineData("""{"volume": "0""", 1)]
    [InlineData("""{"volume": "loud"}""", 1)]
    public void ADamagedRecordGivesTheDefault(string content, int errors)
    {
        SafeFile.Write(File, content);
        Assert.Equal((1f, errors), (RecordManager.GetFloatRecord("Game", "volume", 1), rig.Errors.Count()));
    }

    [Fact]
    public void ATableThatIsSavedOrCleanedIsWhatLaterChangesBuildOn()
    {
        RecordManager.CleanAllRecord();
        RecordManager.SaveRecord("Game", "old", 1);
        RecordManager.SaveData("Game", new() { ["a"] = "2" });
        RecordManager.SaveRecord("Game", "b", 3);
        // SaveData replaces the whole table, so "old" is gone and "b" is added to the new content.
        Assert.Equal("""{"a":"2","b":"3"}""", CFile.ReadStringFromFile(File));
        RecordManager.CleanRecord("Game");
        Assert.Equal("{}", CFile.ReadStringFromFile(File));

        RecordManager.SaveRecord("Game", "b", 3);
        RecordManager.CleanAllRecord();
        Assert.Empty(RecordManager.GetData("Game"));
        Assert.False(Directory.Exists(rig.Data["Record"]));
    }
}
