/*
 * Builds a duel's canvas, the points its two fighters stand on, its battle manager, sound and
 * slash effect. Both entry points go through Arena, which needs only a chapter, for the backdrop,
 * and a caption, and hands back the manager. Build leaves that manager as it is, while
 * BuildPractice sets its finished callback to raise a result panel whose button leads to the menu.
 */
namespace Brackenhold.Game;

/// <summary>The two scenes with a duel in them: a level's, and the practice one that pays and records nothing.</summary>
static class BattleScene
{
    const int Ground = 304;

    public static void Build()
    {
        var level = Player.Hub.levelRepository.normalLevels[Player.Run.Level];
        // Chapter 2, level 3 is captioned with the text of "chapter2" followed by " 2-3".
        Arena(level.chapter, $"{Say.Text($"chapter{level.chapter}")} {level.chapter}-{level.chapterLevel}");
    }

    public static void BuildPractice()
    {
        var battle = Arena(chapter: 1, Say.Text("PracticeDuel"));
        battle.finished = won =>
        {
            var column = battle.SceneObject.Wash(Theme.Dim).SceneObject.Panel(Skin.Window).Pin(Align.Center, 0, 0, 210, 0);
            column.AsColumn(new(12, 10, 12, 13), spacing: 6);
            var verdict = new Verdict(column);
            verdict.Title.Text = Say.Text(won ? "NormalWin" : "NormalFail");
            verdict.Show(won);
            column.Word("PracticeNote", Align.Center, Theme.Muted).Growing();
            column.Choices((Skin.Green, "Continue", () => Scenes.Load(SceneNames.Menu)));
        };
    }

    static RPGBattleManager Arena(int chapter, string caption)
    {
        var stage = Scenery.Stage("BattleUI", $"backdrop_{chapter}");
        stage.Panel(Skin.Toast).Pin(Align.Top, 0, 10, 170, 26).Text(Align.Center, Theme.Gold, caption).Stretch();
        var battle = stage.Add(new RPGBattleManager
        {
            EnemyContent = stage.Spot("EnemyContent", 200, Ground).Transform,
            HeroContent = stage.Spot("HeroContent", 70, Ground).Transform,
        });
        stage.FadeIn();
        Scenery.AddSound();
        // The slash is a sprite of the world, so its manager gets an object of its own instead of
        // a place under the canvas.
        new SceneObject(nameof(EffectManager))
            .Add(new EffectManager { SlashEffect = new("SlashEffect", FighterTemplates.BuildSlash) });
        return battle;
    }
}
