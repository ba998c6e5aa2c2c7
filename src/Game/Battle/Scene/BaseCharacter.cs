namespace Brackenhold.Game;

/// <summary>A fighter on screen. Its template sets the public fields.</summary>
public class BaseCharacter : Component, IFighter
{
    const float UnanimatedTurnSeconds = 0.5f;

    public CharacterType type;
    public required Label _HpText;
    public required Image _HpImage;
    public required Animator _characterAnimator;
    public required TextEffectManager textEffectManager;

    /// <summary>Raised by every hit that it takes, with the hit points already off.</summary>
    public event Action? Hurt;

    public int _currentTime { get; set; }
    public int _currentHP { get; set; }
    public BattleData Block => GetBattleData() ?? throw NotInBattle();

    protected RPGBattleManager _rpgBattleManager { get => field ?? throw NotInBattle(); set; }

    CharacterType IFighter.Side => type;
    int IFighter.Health { get => _currentHP; set => _currentHP = value; }
    int IFighter.Charge { get => _currentTime; set => _currentTime = value; }

    public virtual void ShowUi() { }

    public virtual BattleData? GetBattleData() => null;

    /// <summary>The turn of a fighter whose clip has no key frames: it strikes at once.</summary>
    public virtual void DoTurn()
    {
        _characterAnimator.SetTrigger(Const.AttackAnimatorTrigger);
        Attack();
        Timer.DelayCallBack(UnanimatedTurnSeconds, _ =>
        {
            if (this.Exists())
                FinishTurn();
        });
    }

    public virtual void FinishTurn() => _rpgBattleManager.ActionFinish();

    public virtual void AddHeal(int health)
    {
        textEffectManager.ShowDamageText(health, crit: false);
        this.GainHealth(health);
        ShowUi();
    }

    /// <summary>Told of the damage that its own attack has done, which is 0 for a miss.</summary>
    public virtual void MakeDamage(int damage) { }

    public virtual void MissDamage() => textEffectManager.ShowMissText("Miss!");

    public virtual void TakeDamage(int damage, bool crit)
    {
        this.LoseHealth(damage);
        textEffectManager.ShowDamageText(-damage, crit);
        ShowUi();
        Hurt?.Invoke();
    }

    /// <summary>Strikes a living fighter of the other side.</summary>
    public void Attack()
    {
        var otherSide = type == CharacterType.Hero ? CharacterType.Enemy : CharacterType.Hero;
        if (_rpgBattleManager._selectCharacterSystem.GetAnRandomCharacter(otherSide) is { } target)
            CombatEngine.BattleEntities(this, target);
    }

    InvalidOperationException NotInBattle() => new($"{this} has not joined a battle.");
}
