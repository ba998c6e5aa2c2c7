/*
 * Rolls one attack and shows its outcome on both fighters, with a sound unless the attacker has no
 * attack.
 */
namespace Brackenhold.Game;

/// <summary>Plays an attack out on two fighters in the scene.</summary>
public static class CombatEngine
{
    public static void BattleEntities(BaseCharacter self, BaseCharacter target)
    {
        if (BattleFactory.RollStrike(self.Block, target.Block) is not { } strike)
            return;
        if (strike.Missed)
        {
            self.MakeDamage(0);
            target.MissDamage();
        }
        else
        {
            // The target loses health first, so the attacker's life steal follows the hit.
            target.TakeDamage(strike.Damage, strike.Crit);
            self.MakeDamage(strike.Damage);
        }
        AudioManager.Instance.PlaySound(Const.CommonHintAudio, pitchRandomizer: true);
    }
}
