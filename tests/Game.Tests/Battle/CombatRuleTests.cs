/*
 * Checks the rules of a fight apart from any scene: the roll of a strike, the order of turns and
 * the limit of a duel. Random numbers are set beforehand where a strike needs them.
 */
namespace Brackenhold.Game.Tests;

public class CombatRuleTests
{
    /// <summary>
    /// Evasion 50 less accuracy 30 gives a miss up to 20, so 21 hits. A second roll up to 50 is
    /// critical and doubles 107 to 214. A miss draws one number and a strike without attack draws
    /// none, which the count at the end confirms.
    /// </summary>
    [Theory]
    [InlineData(120, 250, new[] { 21, 51 }, "hit 107")]
    [InlineData(120, 250, new[] { 21, 50 }, "crit 214")]
    [InlineData(120, 250, new[] { 20 }, "miss")]
    [InlineData(120, -100, new[] { 999, 999 }, "hit 148")]
    [InlineData(0, 0, new int[0], "nothing")]
    public void AStrikeRollsForAMissAndThenForACriticalHit(int attack, int defence, int[] rolls, string outcome)
    {
        using var rig = new Rig();
        RandomService.SetRandomList([.. rolls]);
        var strike = BattleFactory.RollStrike(
            new() { ATK = attack, RealATK = 15, HIT = 30, CRIT = 50 }, new() { DEF = defence, EVA = 50 });
        Assert.Equal(outcome, strike switch
        {
            null => "nothing",
            { Missed: true } => "miss",
            { Crit: var crit, Damage: var damage } => $"{(crit ? "crit" : "hit")} {damage}",
        });
        Assert.Equal(0, RandomService.GetRandomListCount());
    }

    [Theory]
    [InlineData(10, 10, "HEHEHE")]
    [InlineData(30, 10, "HHHEHHHE")]
    [InlineData(10, 30, "HEEEHEEE")]
    [InlineData(10, 15, "HEEHEHEEHEHE")]
    [InlineData(0, 10, "HEEEEEEE")]
    [InlineData(0, 0, "HEHE")]
    [InlineData(int.MaxValue, int.MaxValue - 1, "HHEHHE")]
    public void SpeedOrdersTheTurnsAndTheFallenHaveNone(int heroSpeed, int enemySpeed, string order)
    {
        TurnBattleSystem<Fighter> turns = new();
        // The fallen enemy is the fastest in most cases, so a turn given to it would show as extra
        // E's.
        turns.Init(
            [new(CharacterType.Hero, heroSpeed), new(CharacterType.Enemy, 99) { Health = 0 }, new(CharacterType.Enemy, enemySpeed)]);
        Fighter? last = null;
        // The fighter who acted last is handed back at each call, with null for the first.
        Assert.Equal(order, string.Concat(order.Select(_ => (last = turns.GetNextActionCharacter(last)).Side.ToString()[0])));
    }

    [Fact]
    public void ADuelThatNobodyCanWinIsLost()
    {
        using var rig = new Rig();
        // Neither side has any attack, so the turns run out with both healths untouched.
        Assert.Equal(new(Won: false, Turns: 200, 5, 7), Duel.Fight(new() { HP = 5 }, new() { HP = 7 }, mostTurns: 200));
    }

    sealed class Fighter(CharacterType side, int speed) : IFighter
    {
        public CharacterType Side => side;
        public BattleData Block { get; } = new() { Spd = speed };
        public int Health { get; set; } = 1;
        public int Charge { get; set; }
    }
}
