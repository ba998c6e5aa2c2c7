/*
 * Keeps the caller's own fighter list from Init and draws at random from it, the single draw being
 * the plural one with a size of one, or null when nobody fits.
 */
namespace Brackenhold.Game;

/// <summary>Draws targets from the living fighters of a side.</summary>
public sealed class SelectCharacterSystem
{
    List<BaseCharacter> _allCharacters = [];

    public void Init(List<BaseCharacter> allCharacters) => _allCharacters = allCharacters;

    public BaseCharacter? GetAnRandomCharacter(CharacterType type) => GetRandomCharacters(type, 1).FirstOrDefault();

    /// <summary>At most so many, and none twice.</summary>
    public List<BaseCharacter> GetRandomCharacters(CharacterType type, int number)
    {
        // FindAll makes a new list, so the removals below leave the shared one whole.
        List<BaseCharacter> living = _allCharacters.FindAll(fighter => fighter.type == type && fighter.IsAlive), drawn = [];
        while (drawn.Count < number && living.Count > 0)
        {
            var position = RandomService.Range(0, living.Count);
            drawn.Add(living[position]);
            living.RemoveAt(position);
        }
        return drawn;
    }
}
