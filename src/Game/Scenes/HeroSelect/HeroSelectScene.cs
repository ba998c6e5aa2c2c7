/*
 * Shows the hero idling at the camp, a panel with name, level and story, and a button to the menu.
 * The values are read once, while the scene is built, so later changes to them do not reach the
 * labels.
 */
namespace Brackenhold.Game;

/// <summary>The hero at rest by the fire, and a way back.</summary>
static class HeroSelectScene
{
    public static void Build()
    {
        var stage = Scenery.Camp("HeroSelectUI");
        stage.Spot("Hero", 100, 336).IdleHero();

        var column = stage.Panel(Skin.Window).Pin(Align.Top, 0, 64, 240, 0).AsColumn(new(14, 12, 14, 14), spacing: 2);
        column.Row(28).Text(Align.Center, Theme.Gold, Player.HeroRow?.GetName() ?? "").Large().Stretch();
        column.Text(Align.Center, Theme.Muted, $"LV.{Player.Hero.Level}").Growing();
        column.Word("HeroStory", Align.Center).Growing();

        stage.Button(Skin.Green, "Back", () => Scenes.Load(SceneNames.Menu), "icon_back").Pin(Align.Bottom, 0, -50, 120, 32);
        stage.FadeIn();
    }
}
