/*
 * Builds the settings dialog with two sound cards, one for each state. OnRefresh shows the card
 * that matches the current state and hides the other, so the button on a card calls the opposite
 * action.
 */
namespace Brackenhold.Game;

public sealed partial class SettingWindow
{
    readonly SceneObject soundOn, soundOff;

    public SettingWindow(SceneObject root)
    {
        var column = Theme.Dialog(root, this, "Settings", CloseWindow);
        soundOn = State("icon_sound_on", "SoundIsOn", Skin.Grey, "TurnOff", SoundOff);
        soundOff = State("icon_sound_off", "SoundIsOff", Skin.Green, "TurnOn", SoundOn);
        // Checked once, at construction: without a web address the dialog has no rate button at
        // all.
        if (App.IsWebAddress(rateURL))
            column.Choices((Skin.Blue, "Rate", Rate));
        column.Text(Align.Center, Theme.Muted, $"{App.ProductName} {App.Version}").Growing();

        SceneObject State(string icon, string state, Skin skin, string verb, Action clicked)
        {
            var card = column.Panel(Skin.Card).Sized(0, 44);
            card.Picture(icon, Align.Left, x: 8);
            card.Word(state).Pin(Align.Left, 40, 0, 96, Theme.Line);
            card.Button(skin, verb, clicked).Pin(Align.Right, -8, 0, 70, 28);
            return card;
        }
    }
}
