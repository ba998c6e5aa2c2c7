namespace Brackenhold.Game;

/// <summary>Runs one battle: the hero against the next enemy of the current level, turn by turn until one falls.</summary>
public sealed class RPGBattleManager : Component
{
    const float SecondsBeforeFirstTurn = 1;

    // An endless level that holds only materials would hand them out for ever.
    const int MostEntriesSkipped = 1000;

    public required Transform EnemyContent, HeroContent;

    /// <summary>Told whether the hero won. When set, no result window opens, so nothing is paid or recorded.</summary>
    public Action<bool>? finished;

    readonly TurnBattleSystem<BaseCharacter> _battleSystem = new();

    /// <summary>The hero, then the enemy.</summary>
    public List<BaseCharacter> allCharacters { get; } = [];

    public BaseCharacter? _currentActiveCharacter { get; private set; }
    public SelectCharacterSystem _selectCharacterSystem { get; } = new();

    static string Level => BattleTempRepository.Instance.currentBattleInfo.Level;

    public void CreatHero()
    {
        var block = new HeroBattleData();
        block.SetHeroGuid(Const.CurrentPlayer);
        Enter<HeroCharacter>("Hero.prefab", HeroContent).Init(block, this);
    }

    /// <summary>False when the level has no enemy left.</summary>
    public bool CreatEnemy()
    {
        if (NextEnemy() is not { } block)
            return false;
        Enter<EnemyCharacter>("Enemy.prefab", EnemyContent).Init(block, this);
        return true;
    }

    /// <summary>Gives the next fighter its turn.</summary>
    public void StartBattle()
    {
        _currentActiveCharacter = _battleSystem.GetNextActionCharacter(_currentActiveCharacter);
        EngineLog.Info(_currentActiveCharacter.Block.Name + "->Fight");
        _currentActiveCharacter.DoTurn();
    }

    /// <summary>Ends the battle when a side has fallen, and else starts a turn.</summary>
    public void ActionFinish()
    {
        if (!_battleSystem.BattleEnd())
            StartBattle();
        else if (finished is not null)
            finished(_battleSystem.WinGame);
        else
            UIManager.OpenUIWindow("NormalWinWindow.prefab", null, Level, _battleSystem.WinGame);
    }

    protected override void OnStart()
    {
        _battleSystem.Init(allCharacters);
        _selectCharacterSystem.Init(allCharacters);
        CreatHero();
        if (!CreatEnemy())
        {
            Scenes.Load("Menu");
            return;
        }
        Timer.DelayCallBack(SecondsBeforeFirstTurn, _ =>
        {
            // The scene may have been left by now, or a fighter may have come without a hit point.
            if (this.Exists())
                ActionFinish();
        });
    }

    static EnemyBattleData? NextEnemy()
    {
        var level = CardDataManager.instance.levelRepository.LevelBattleController;
        var next = level?.GetNextObject();
        for (var skipped = 0; next?.Kind == ActiveEntity.Materials && skipped < MostEntriesSkipped; skipped++)
            next = level?.GetNextObject();
        return next?.Payload as EnemyBattleData;
    }

    T Enter<T>(string address, Transform place) where T : BaseCharacter
    {
        var template = ResourceManager.LoadAsync<Template>(address).Result
            ?? throw new InvalidOperationException($"{address} was not preloaded.");
        var fighter = template.Instantiate(place).Require<T>();
        allCharacters.Add(fighter);
        return fighter;
    }
}
