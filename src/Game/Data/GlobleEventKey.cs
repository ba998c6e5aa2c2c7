/*
 * Takes each key's text from its own identifier through nameof, so renaming a constant changes its
 * text too, and no two keys can be equal.
 */
namespace Brackenhold.Game;

/// <summary>The text keys of the game's events.</summary>
public static class GlobleEventKey
{
    public const string RefreshLocaliseText = nameof(RefreshLocaliseText);
    public const string EMItemBeEquiped = nameof(EMItemBeEquiped);
    public const string EnhanceEquip = nameof(EnhanceEquip);
    public const string EnchantEquip = nameof(EnchantEquip);
    public const string PlayerLevelUp = nameof(PlayerLevelUp);
    public const string PlayerLogin = nameof(PlayerLogin);
}
