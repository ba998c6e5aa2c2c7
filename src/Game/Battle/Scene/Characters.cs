/*
 * Carries the hero and the enemy through their turns on screen. Init stores the stat block and
 * calls Join, which fills the health and subscribes to the attack clip's key frames. From then on
 * DoTurn only triggers the clip: its attack frame strikes, and its last frame calls FinishTurn,
 * which hands control back to the battle manager.
 */
namespace Brackenhold.Game;

/// <summary>A fighter whose turn runs on the key frames of its attack clip.</summary>
public abstract class AnimatedCharacter : BaseCharacter
{
    protected virtual string HealthPrefix => "";

    public override void ShowUi()
    {
        _HpText.Text = FormattableString.Invariant($"{HealthPrefix}{_currentHP}/{Block.HP}");
        // Without the cast, whole division would show an empty bar for anything below full health.
        _HpImage.FillAmount = _currentHP / (float)Block.HP;
    }

    public override void DoTurn() => _characterAnimator.SetTrigger(Const.AttackAnimatorTrigger);

    public override void MakeDamage(int damage)
    {
        if (BattleFactory.LifeSteal(Block, damage) is { } heal)
            AddHeal(heal);
    }

    public void BeforeAttack() { }

    /// <summary>
    /// The turn ends only here, so a clip without this key frame would leave the battle waiting.
    /// </summary>
    public void AfterAttack() => FinishTurn();

    /// <summary>
    /// Needs the stat block in place, since Block throws without one. A second call would subscribe
    /// again and make each attack frame strike twice.
    /// </summary>
    protected void Join(RPGBattleManager manager, AnimatorEvent keyFrames)
    {
        (_rpgBattleManager, _currentHP) = (manager, Block.HP);
        ShowUi();
        keyFrames.beforeAttack += BeforeAttack;
        keyFrames.attack += Attack;
        keyFrames.afterAttack += AfterAttack;
    }
}

public sealed class HeroCharacter : AnimatedCharacter
{
    public required HeroAnimatorEvent _heroEvent;

    HeroBattleData? _HeroBattleData;

    public HeroCharacter() => type = CharacterType.Hero;

    public void Init(HeroBattleData block, RPGBattleManager manager)
    {
        _HeroBattleData = block;
        Join(manager, _heroEvent);
    }

    public override HeroBattleData? GetBattleData() => _HeroBattleData;
}

public sealed class EnemyCharacter : AnimatedCharacter
{
    public required Image _enemyImage;
    public required EnemyAnimatorEvent _EnemyAnimatorEvent;

    EnemyBattleData? _enemyBattleData;

    public EnemyCharacter() => type = CharacterType.Enemy;

    /// <summary>Levels count from 1; a practice foe stands at 0, which would tell the player nothing.</summary>
    protected override string HealthPrefix => Block.Level > 0 ? FormattableString.Invariant($"(Lv.{Block.Level})") : "";

    public void Init(EnemyBattleData block, RPGBattleManager manager)
    {
        _enemyBattleData = block;
        Join(manager, _EnemyAnimatorEvent);
        // The picture is put in when its load is done; its size can be set only after that.
        ResourceManager.LoadAsync<Sprite>(block.enemyTable_Data.sprite).WhenDone(load =>
        {
            _enemyImage.Sprite = load.Result;
            _enemyImage.SetNativeSize();
        });
    }

    public override EnemyBattleData? GetBattleData() => _enemyBattleData;
}
