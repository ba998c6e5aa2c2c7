/*
 * Checks how the language is chosen, how texts are looked up and how labels follow a change of
 * language. Start reads the stored preference and falls back on the device's language, so a test
 * sets both before calling it. Labels are updated later, through SetLanguage.
 */
using static Brackenhold.Game.GlobalLocalisation;

namespace Brackenhold.Game.Tests;

public class LocalisationTests
{
    /// <summary>
    /// A stored "1" counts as Chinese and is left as it is. "2" and the lower-case "cn" are not
    /// recognised, so the device decides and its choice replaces them; Japanese falls back to
    /// English.
    /// </summary>
    [Theory]
    [InlineData(null, SystemLanguage.ChineseTraditional, "矿", "CN")]
    [InlineData(null, SystemLanguage.Japanese, "Ore", "EN")]
    [InlineData("EN", SystemLanguage.Chinese, "Ore", "EN")]
    [InlineData("1", SystemLanguage.English, "矿", "1")]
    [InlineData("2", SystemLanguage.ChineseSimplified, "矿", "CN")]
    [InlineData("cn", SystemLanguage.English, "Ore", "EN")]
    public void AStoredChoiceHoldsAndElseTheDeviceDecides(string? stored, SystemLanguage device, string name, string storedAfter)
    {
        using var game = new SmallGame(language: device);
        if (stored is not null)
            Preferences.Set("playerlanguage", stored);
        game.Start();
        Assert.Equal(name, game.Hub.materialRepository.materialsTable["m1"].GetName());
        Assert.Equal(storedAfter, Preferences.GetText("playerlanguage"));
    }

    [Fact]
    public void ARepeatedKeyIsLoggedAndItsFirstRowKept()
    {
        using var game = new SmallGame(sheets => sheets.Add<Localization_Data>("ID=Boss English=Chief")).Start();
        Assert.Equal(("Boss", "Nothing."), (GetText("Boss"), GetText("Nothing")));
        Assert.Equal(["Boss"], game.Errors);
    }

    [Fact]
    public void ALabelFollowsTheLanguageForAsLongAsItExists()
    {
        using var game = new SmallGame().Start();
        Label keyed = NewLabel("Elite"), plain = NewLabel("");
        game.Step();
        Assert.Equal(("Elite", "as placed"), (keyed.Text, plain.Text));

        SetLanguage(LanguageType.CN);
        // An undefined language is ignored, so the label keeps its Chinese text.
        SetLanguage((LanguageType)7);
        Assert.Equal("精英", keyed.Text);

        keyed.SceneObject.Destroy();
        // The step lets the destruction take effect before the language changes again.
        game.Step();
        SetLanguage(LanguageType.EN);
        Assert.Equal("精英", keyed.Text);

        static Label NewLabel(string key) =>
            new SceneObject("Text").Add(new LocaliseText { Key = key }).SceneObject.Add(new Label { Text = "as placed" });
    }
}
