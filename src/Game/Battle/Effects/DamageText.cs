using System.Globalization;

namespace Brackenhold.Game;

/// <summary>A number or a word that rises from a fighter and is gone. Its template sets the public fields.</summary>
public sealed class DamageText : Component
{
    const float TopHeight = 90, FlightSeconds = 0.5f;

    public required Label damageText;

    /// <summary>The colours of a heal, a plain hit and a critical hit.</summary>
    public required Color add, reduce, crit;

    public void SetDamage(int damage, bool crit) => Show(
        (crit ? "!" : "") + (damage > 0 ? "+" : "") + damage.ToString(CultureInfo.InvariantCulture),
        damage > 0 ? add : crit ? this.crit : reduce);

    public void SetEffect(string effect) => Show(effect + "!", Color.Magenta);

    public void DoMove() => Transform.MoveLocalYTo(TopHeight, FlightSeconds).Then(SceneObject.Destroy);

    void Show(string text, Color color)
    {
        (damageText.Text, damageText.Color) = (text, color);
        DoMove();
    }
}
