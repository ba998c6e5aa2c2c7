namespace Brackenhold.Game;

/// <summary>
/// Says who acts next, and when the battle is over. The fighters take turns to charge by their speed, and the first whose charge
/// reaches that of the last one to act goes next.
/// </summary>
public sealed class TurnBattleSystem<TFighter> where TFighter : class, IFighter
{
    List<TFighter> _allCharacters = [];
    int currentCount = int.MinValue;

    /// <summary>Whether a hero stood at the latest <see cref="BattleEnd"/>.</summary>
    public bool WinGame { get; private set; }

    public void Init(List<TFighter> allCharacters) => _allCharacters = allCharacters;

    public TFighter GetNextActionCharacter(TFighter? currentCharacter) =>
        GetNextCharacter(currentCharacter is null ? 0 : _allCharacters.IndexOf(currentCharacter) + 1);

    public TFighter GetNextCharacter(int index)
    {
        if (!_allCharacters.Exists(fighter => fighter.IsAlive))
            throw new InvalidOperationException("No fighter is left to take a turn.");
        for (; ; index++)
        {
            if (index >= _allCharacters.Count)
                index = 0;
            var fighter = _allCharacters[index];
            if (fighter.IsAlive && (fighter.Charge = Saturating.Add(fighter.Charge, fighter.Block.Spd)) >= currentCount)
            {
                (currentCount, fighter.Charge) = (fighter.Charge, 0);
                return fighter;
            }
        }
    }

    public bool BattleEnd()
    {
        WinGame = Stands(CharacterType.Hero);
        return !WinGame || !Stands(CharacterType.Enemy);
    }

    bool Stands(CharacterType side) => _allCharacters.Exists(fighter => fighter.Side == side && fighter.IsAlive);
}
