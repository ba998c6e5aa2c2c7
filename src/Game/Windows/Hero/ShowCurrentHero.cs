namespace Brackenhold.Game;

/// <summary>Puts the hero's portrait into the image on its object.</summary>
public sealed class ShowCurrentHero : Component
{
    protected override void OnStart() => SceneObject.Require<Image>().ShowSprite(Player.HeroRow?.sprite);
}
