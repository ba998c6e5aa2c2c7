/*
 * Lays out the main menu over the camp backdrop and binds its buttons to MenuManager, except the
 * video button, which goes to PunchScaleGroup. Both components are added before the buttons that
 * need their methods. Three of the buttons are also listed in MenuManager.Buttons and hidden, to
 * be shown by its OnStart.
 */
namespace Brackenhold.Game;

/// <summary>The main menu: the hero at the campfire below the keep, and the way to every window.</summary>
static class MenuScene
{
    public static void Build()
    {
        var stage = Scenery.Camp("MenuUI");
        var menu = stage.Add<MenuManager>();
        stage.Spot("Hero", 100, 336).IdleHero();
        var logo = stage.Picture("logo", Align.Top, y: 52).SceneObject;
        // An extra tap area stretched over the logo feeds the debug tap counter.
        logo.AddChild("HiddenCounter").Stretch().Add<TapArea>().SceneObject.Add(new Button { Clicked = menu.DebugCommand });

        stage.Button(Skin.Green, "Adventure", menu.OpenSelectLevelWindow, "icon_adventure").Place(67, 364, 136, 48);
        var video = stage.Add<PunchScaleGroup>();
        video.AdButton = stage.IconButton("icon_video", "Video", video.ClickAd, Skin.Card).Place(5, 128, 56, 48);
        video.AdButton.Picture("icon_diamond", Align.TopRight, -4, 4);
        menu.Buttons.AddRange(
            stage.IconButton("hero_face", "Camp", menu.GoToHeroSelect, Skin.Card).Place(209, 364, 56, 48),
            stage.IconButton("icon_endless", "Practice", menu.PlayGame, Skin.Card).Place(5, 364, 56, 48),
            video.AdButton);
        // This must follow the AddRange, because it hides only what the list already holds.
        menu.Buttons.SetActive(false);

        var dock = stage.Panel(Skin.Bar).Pin(Align.Bottom, 0, 0, Theme.ScreenWidth, 60).Strip(spacing: 0);
        (string Icon, string Key, Action Clicked)[] doors =
        [
            ("icon_hero", "HeroSheet", menu.ShowPlayerPanel),
            ("icon_bag", "Bag", menu.ClickBag),
            ("icon_forge", "Forge", menu.ClickMakeEquip),
            ("icon_shop", "Shop", menu.ClickShop),
            ("icon_gifts", "Gifts", menu.ClickOther),
            ("icon_settings", "Settings", menu.ClickSetting),
        ];
        // Six doors of 42 with no spacing take 252 of the bar's width; a seventh would bring that
        // to 294, so check it against Theme.ScreenWidth.
        foreach (var (icon, key, clicked) in doors)
            dock.IconButton(icon, key, clicked).Sized(42, 50);

        // The loading screen shows the same clearing.
        if (Scenes.Previous != SceneNames.Start)
            stage.FadeIn();
        Scenery.AddSound();
    }
}
