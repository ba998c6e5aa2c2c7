/*
 * Names the scenes for Scenes.Load; the values of Battle and Practice differ from their constants'
 * names.
 */
namespace Brackenhold.Game;

public static class SceneNames
{
    public const string Start = "Start";
    public const string Menu = "Menu";
    public const string Battle = "RPGScene";
    public const string Practice = "Game";
    public const string HeroSelect = "HeroSelect";
}
