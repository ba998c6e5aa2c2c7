namespace Brackenhold.Game;

/// <summary>What several scenes are made of.</summary>
static class Scenery
{
    /// <summary>A canvas with a picture over the whole screen.</summary>
    public static SceneObject Stage(string name, string backdrop)
    {
        var stage = Theme.NewCanvas(name);
        stage.Picture(backdrop, zoom: Theme.StageZoom);
        return stage;
    }

    /// <summary>The clearing below the keep, with its fire burning.</summary>
    public static SceneObject Camp(string name)
    {
        var stage = Stage(name, "menu_scene");
        stage.Spot("Fire", 168, 332).Standing("menu_fire_0").Flipping(0.13f, "menu_fire_0", "menu_fire_1", "menu_fire_2");
        return stage;
    }

    /// <summary>A point on the ground, measured from the top left.</summary>
    public static SceneObject Spot(this SceneObject stage, string name, int x, int y) => stage.AddChild(name).Place(x, y, 0, 0);

    /// <summary>A picture that stands on a point of the ground.</summary>
    public static Image Standing(this SceneObject spot, string art) => spot.Picture(art, Align.Bottom, zoom: Theme.StageZoom);

    public static void Shadow(this SceneObject spot) => spot.Picture("fx_shadow", y: -1, zoom: Theme.StageZoom);

    public static void IdleHero(this SceneObject spot)
    {
        spot.Shadow();
        spot.Standing("hero_idle_0").Flipping(0.5f, "hero_idle_0", "hero_idle_1");
    }

    /// <summary>Lifts the scene out of the dark, so that one does not cut hard to the next.</summary>
    public static void FadeIn(this SceneObject stage)
    {
        var dark = stage.Wash(Theme.Ink).SceneObject;
        dark.Add<CanvasGroup>().FadeTo(0, 0.3f, Easing.Linear).Then(dark.Destroy);
    }

    public static void AddSound()
    {
        var sound = new SceneObject(nameof(AudioManager));
        sound.Add<SoundSource>();
        sound.Add<AudioManager>();
    }
}
