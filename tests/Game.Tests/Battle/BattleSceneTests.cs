/*
 * Plays whole battles in a small game and checks their turns, health, floating texts and outcome
 * against the clock. The constructor registers templates and scenes in place of real assets,
 * starts the managers and steps a few frames. Enter then names the level and loads the battle
 * scene, whose fighters are looked up below the two sides. From there a test passes time, and may
 * fix the random numbers beforehand so that each strike is known. Turns are counted from the log
 * messages that end in "->Fight".
 */
namespace Brackenhold.Game.Tests;

public sealed class BattleSceneTests : IDisposable
{
    readonly SmallGame game = new SmallGame(sheets =>
    {
        sheets.AddLevel("ID=ore-first CellIds=ore|rat");
        sheets.AddLevel("ID=ore-only CellIds=ore");
    }).Start();

    readonly List<DamageText> texts = [];
    /// <summary>
    /// The scene's factory reads this when the scene loads, so a test has to set it before Enter.
    /// </summary>
    Action<bool>? finished;

    public BattleSceneTests()
    {
        // The members are set in the order written, and the event component must be on the root
        // before Animate looks for it.
        Template.Register("Hero", root => root.Add(new HeroCharacter
        {
            _HpText = root.AddChild("Text").Add<Label>(),
            _HpImage = root.AddChild("Bar").Add<Image>(),
            textEffectManager = root.Add<TextEffectManager>(),
            _heroEvent = root.Add<HeroAnimatorEvent>(),
            _characterAnimator = Animate(root),
        }));
        Template.Register("Enemy", root => root.Add(new EnemyCharacter
        {
            _HpText = root.AddChild("Text").Add<Label>(),
            _HpImage = root.AddChild("Bar").Add<Image>(),
            _enemyImage = root.Add<Image>(),
            textEffectManager = root.Add<TextEffectManager>(),
            _EnemyAnimatorEvent = root.Add<EnemyAnimatorEvent>(),
            _characterAnimator = Animate(root),
        }));
        // The list keeps the texts in the order they appear, and still holds them once they are
        // destroyed.
        Template.Register("DamageText", root => texts.Add(
            root.Add(new DamageText { damageText = root.Add<Label>(), add = Color.Green, reduce = Color.White, crit = Color.Red })));
        Template.Register("NormalWinWindow", root => root.Add<UIWindowBase>());
        Scenes.Register("Menu", () => { });
        Scenes.Register("RPGScene", () => new SceneObject("Battle").Add(new RPGBattleManager
        {
            HeroContent = new SceneObject("HeroSide").Transform,
            EnemyContent = new SceneObject("EnemySide").Transform,
            finished = finished,
        }));
        PreLoadManager.PreLoadTemplates(
            PreLoadConst.TemplateGroup, [.. Assets.RegisteredAddresses.Where(address => address.EndsWith(".prefab"))]);
        new SceneObject("App").Add(new ApplicationManager { m_AppMode = AppMode.Developing });
        UIManager.SetUIManager(UIManagerObject.Build());
        Timer.Init();
        game.Step(3);
    }

    static HeroCharacter Hero => World.Find("HeroSide")!.GetBelow<HeroCharacter>().Single();
    static EnemyCharacter Enemy => World.Find("EnemySide")!.GetBelow<EnemyCharacter>().Single();
    static UIWindowBase? Result => World.Find<UIWindowBase>();

    IEnumerable<string> Turns => game.Log.Select(entry => entry.Message).Where(message => message.EndsWith("->Fight"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABattleRunsOnKeyFramesFromTheFirstTurnToTheResult()
    {
        Enter("20001");
        // A turn draws its target, then the roll to hit, then the roll for a critical hit. At 500
        // a strike neither misses nor is critical, and the nine numbers are just enough for three
        // turns.
        RandomService.SetRandomList([.. Enumerable.Repeat<int[]>([0, 500, 500], 3).SelectMany(turn => turn)]);
        var flinches = 0;
        Enemy.Hurt += () => flinches++;
        game.Pass(0.9);
        Assert.Empty(Turns);
        Assert.Equal(("200/200", "(Lv.1)100/100"), (Hero._HpText.Text, Enemy._HpText.Text));
        Assert.Equal(Assets.Get<Sprite>("enemy_1001.png").NativeSize, Enemy._enemyImage.Transform.Size);

        // The turn has begun, but the blow lands at the key frame 0.2 seconds into the clip, so
        // the enemy's health is still whole.
        game.Pass(0.2);
        Assert.Equal((1, 100), (Turns.Count(), Enemy._currentHP));
        game.Pass(0.2);
        Assert.Equal(("(Lv.1)50/100", 0.5f), (Enemy._HpText.Text, Enemy._HpImage.FillAmount));

        game.Until(() => Enemy._currentHP == 0);
        Assert.Null(Result);
        game.Pass(3);
        Assert.Equal(["20001", true], Result!.objs);
        Assert.Equal(["Wren->Fight", "Rat->Fight", "Wren->Fight"], Turns);
        Assert.Equal(["-50", "-10", "-50"], texts.Select(text => text.damageText.Text));
        Assert.Equal((2, "190/200", 0), (flinches, Hero._HpText.Text, RandomService.GetRandomListCount()));
    }

    [Fact]
    public void APracticeBattleEndsAsTheUnseenDuelDoesAndOpensNoWindow()
    {
        game.Wear(new() { ID = "ring", HP = 900, ABA = 300, CRIT = 300, DEF = 150 });
        List<bool> outcomes = [];
        finished = outcomes.Add;
        Enter("20002");
        List<int> rolls = [];
        RandomService.OnRandomCreat = rolls.Add;
        game.Until(() => outcomes.Count > 0, seconds: 60).Pass(2);
        Assert.Equal([false], outcomes);
        Assert.Null(Result);

        // Nobody here can miss, so each turn drew three numbers, of which the first chose the target.
        RandomService.SetRandomList([.. rolls.Where((_, index) => index % 3 != 0)]);
        // The same rolls without the target draws must lead the duel to the same loser, number of
        // turns and remaining health.
        Assert.Equal(new(Won: false, Turns.Count(), 0, Enemy._currentHP), Duel.Fight(Hero.Block, Enemy.Block));
    }

    [Theory]
    [InlineData("ore-first", Const.LevelType.Normal, "RPGScene")]
    [InlineData("ore-only", Const.LevelType.Normal, "Menu")]
    [InlineData("mine", Const.LevelType.Endless, "Menu")]
    public void MaterialsAreSkippedAndALevelWithoutEnemiesLeadsBackToTheMenu(string level, Const.LevelType type, string scene)
    {
        Enter(level, type);
        game.Pass(1.1);
        // In ore-first the material is passed over and the rat is fought within the same 1.1
        // seconds. The other two levels hold no enemy, so no turn is logged.
        Assert.Equal((scene, scene != "Menu"), (Scenes.Current, Turns.Any()));
    }

    [Fact]
    public void APracticeFoeOfLevelNoughtShowsNoLevel()
    {
        Enter("pit", Const.LevelType.Endless);
        Assert.Equal((0, "80/80"), (Enemy.Block.Level, Enemy._HpText.Text));
    }

    [Fact]
    public void ABattleThatWasLeftDoesNotStart()
    {
        Enter("20001");
        // The first turn starts about a second after the scene loads, so it is still pending here
        // and must lapse with the scene.
        Scenes.Load("Menu");
        game.Pass(2);
        Assert.Empty(Turns);
    }

    [Fact]
    public void LifeStealIsShownInFullButStopsAtTheMaximum()
    {
        Enter("20001");
        (Hero.Block.ATK, Hero.Block.ABA, Hero._currentHP, Enemy._currentHP, Enemy.Block.EVA) = (83, 100, 195, 5, 11);
        // The roll of 10 misses and ends the first strike without a critical roll. In the second,
        // 11 hits and 1 is not critical.
        RandomService.SetRandomList([10, 11, 1]);
        CombatEngine.BattleEntities(Hero, Enemy);
        CombatEngine.BattleEntities(Hero, Enemy);
        Assert.Equal((200, 0), (Hero._currentHP, Enemy._currentHP));

        game.Pass(0.4);
        Assert.Equal(["0", "+8"], TextsOver(Hero));
        Assert.Equal(["Miss!!", "-83"], TextsOver(Enemy));

        static IEnumerable<string> TextsOver(Component fighter) =>
            fighter.SceneObject.GetBelow<DamageText>().Select(text => text.damageText.Text);
    }

    [Fact]
    public void FloatingTextsComeOneAtATimeRiseAndGo()
    {
        var queue = new SceneObject("Fighter").Add<TextEffectManager>();
        queue.ShowDamageText(-1, crit: false);
        queue.ShowDamageText(-214, crit: true);
        queue.ShowDamageText(8, crit: true);
        queue.ShowMissText("Miss");
        // The texts wait in a queue: after 0.25 seconds one is out, and the second follows before
        // 0.35.
        game.Pass(0.25);
        Assert.Single(texts);
        game.Pass(0.1);
        Assert.Equal(2, texts.Count);

        game.Pass(1.5);
        // A critical hit puts "!" in front and turns a loss red, but a gain stays green. A miss
        // gets its own "!" and magenta.
        Assert.Equal(
            [("-1", Color.White), ("!-214", Color.Red), ("!+8", Color.Green), ("Miss!", Color.Magenta)],
            texts.Select(text => (text.damageText.Text, text.damageText.Color)));
        Assert.All(texts, text => Assert.Equal((90, false), (text.Transform.LocalPosition.Y, text.Exists())));
    }

    [Fact]
    public void AFighterWithoutKeyFramesStrikesAtOnceAndEndsItsTurnByTheClock()
    {
        Enter("20002");
        var battle = World.Find<RPGBattleManager>()!;
        // This animator has no attack clip and so no key frames to land the blow or end the turn.
        // The blow falls inside DoTurn, and the next turn is logged about half a second later,
        // before the battle would have opened by itself.
        var squire = new SceneObject("Squire").Add(new Squire(battle)
        {
            _HpText = new(),
            _HpImage = new(),
            _characterAnimator = new(),
            textEffectManager = new(),
        });
        squire.DoTurn();
        Assert.True(Enemy._currentHP < Enemy.Block.HP);
        game.Pass(0.4);
        Assert.Empty(Turns);
        game.Pass(0.2);
        Assert.Single(Turns);
    }

    [Fact]
    public void ASlashStaysForThreeQuartersOfASecond()
    {
        EffectManager.Instance.SlashEffect = new("Slash", _ => { });
        EffectManager.Instance.PlaySlashEffect(3, 4);
        game.Pass(0.7);
        Assert.Equal(new(3, 4, -1), World.Find("Slash(Clone)")?.Transform.Position);
        game.Pass(0.1);
        Assert.Null(World.Find("Slash(Clone)"));
    }

    /// <summary>
    /// The fighter must already carry its AnimatorEvent. The clip calls it at 0, 0.2 and 0.5
    /// seconds, and the timings in the tests rest on these.
    /// </summary>
    static Animator Animate(SceneObject fighter)
    {
        var keys = fighter.Require<AnimatorEvent>();
        Clip attack = new("attack", 0.5f, _ => { })
        {
            KeyFrames = [(0, keys.BeforeAttack), (0.2f, keys.Attack), (0.5f, keys.AfterAttack)],
        };
        return fighter.Add(new Animator { Triggers = { ["attack"] = attack } });
    }

    /// <summary>
    /// The level is set before the scene loads, because the battle takes it from the repository.
    /// The step lets the fighters appear.
    /// </summary>
    void Enter(string level, Const.LevelType type = Const.LevelType.Normal)
    {
        BattleTempRepository.Instance.BattleStart(level, type, 1);
        Scenes.Load("RPGScene");
        game.Step();
    }

    sealed class Squire : BaseCharacter
    {
        public Squire(RPGBattleManager battle) => _rpgBattleManager = battle;

        public override BattleData GetBattleData() => new() { ATK = 10, HIT = 1 };
    }
}
