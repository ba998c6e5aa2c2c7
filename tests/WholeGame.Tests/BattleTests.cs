/*
 * Plays one whole battle on the real battle scene with every random number laid down beforehand.
 * The fighters get round figures for attack, defence and health, so that each blow can be worked
 * out by hand. While the battle runs, the test notes each damage text together with both health
 * bars, and at the end compares them with the planned turns, the sounds and the win window.
 */
using static Brackenhold.Playing.TestGame;

namespace Brackenhold.WholeGame.Tests;

public sealed class BattleTests
{
    [Fact]
    public void EveryTurnOfTheRealFightersIsOneBlowWithItsTextAndItsSoundUntilOneFalls()
    {
        using var game = Start(() => Preferences.Set(AudioManager.SoundPreference, 1));
        BattleTempRepository.Instance.BattleStart(SqlLevelDataRepository.FirstLevel, Const.LevelType.Normal, times: 1);
        Scenes.Load(SceneNames.Battle);
        game.Until(() => World.Find<EnemyCharacter>() is not null);
        var (hero, enemy) = (World.Find<HeroCharacter>()!, World.Find<EnemyCharacter>()!);
        (hero.Block.ATK, hero.Block.HP, hero._currentHP, enemy.Block.HP, enemy._currentHP) = (100, 400, 400, 300, 300);
        (hero.Block.DEF, enemy.Block.DEF, enemy.Block.ATK) = (0, 0, 40);

        // Each turn draws its target, then for a miss, and then for a critical hit.
        int[] hit = [0, 999, 999], critical = [0, 999, 0], miss = [0, 0], rewards = [10, 30];
        // The list must match the order of draws exactly. The hero strikes first and the turns
        // alternate; a miss uses two numbers, as no critical draw follows. The enemy's 300 health
        // goes 100, then 200 for the doubled critical, to 0.
        RandomService.SetRandomList([.. hit, .. miss, .. miss, .. hit, .. critical, .. rewards]);
        List<DamageText> texts = [];
        List<(float Hero, float Enemy)> bars = [];
        game.Until(() =>
        {
            // Only texts not seen before are added, and the bars are read in the same step, which
            // shows that bar and text change together.
            foreach (var text in World.FindAll<DamageText>().Except(texts).ToList())
            {
                texts.Add(text);
                bars.Add((hero._HpImage.FillAmount, enemy._HpImage.FillAmount));
            }
            return Window<NormalWinWindow>() is not null;
        });

        Assert.Equal(["-100", "Miss!!", "Miss!!", "-40", "!-200"], texts.Select(text => text.damageText.Text));
        Assert.Equal([(1, 2 / 3f), (1, 2 / 3f), (1, 2 / 3f), (0.9f, 2 / 3f), (0.9f, 0)], bars);
        Assert.Equal(5, game.Host.Played.Count(voice => voice.Clip.Name.StartsWith(Const.CommonHintAudio)));
        Assert.Equal([SqlLevelDataRepository.FirstLevel, true], Window<NormalWinWindow>()!.objs);
    }
}
