/*
 * Names the errors of a game service as constant texts, each made of the shared prefix and the
 * constant's own name, so that the identifier itself decides the value.
 */
namespace Brackenhold.Sqlite;

/// <summary>The errors that a game service reports.</summary>
public static class GameServiceErrorCode
{
    /// <summary>
    /// Changing this changes the value of each code below. As constants are copied into the
    /// assemblies that use them, those must be rebuilt to see it.
    /// </summary>
    public const string ERROR_PREFIX = "ERROR_";

    /// <summary>
    /// Gives "ERROR_UNKNOW".
    /// </summary>
    public const string UNKNOW = ERROR_PREFIX + nameof(UNKNOW);
    /// <summary>
    /// The spelling is part of the value: renaming the constant, even to correct a letter, changes
    /// the text that is compared or shown elsewhere.
    /// </summary>
    public const string EMPTY_USERNMAE_OR_PASSWORD = ERROR_PREFIX + nameof(EMPTY_USERNMAE_OR_PASSWORD);
    public const string EXISTED_USERNAME = ERROR_PREFIX + nameof(EXISTED_USERNAME);
    public const string EMPTY_PROFILE_NAME = ERROR_PREFIX + nameof(EMPTY_PROFILE_NAME);
    public const string EXISTED_PROFILE_NAME = ERROR_PREFIX + nameof(EXISTED_PROFILE_NAME);
    public const string INVALID_USERNMAE_OR_PASSWORD = ERROR_PREFIX + nameof(INVALID_USERNMAE_OR_PASSWORD);
    public const string INVALID_LOGIN_TOKEN = ERROR_PREFIX + nameof(INVALID_LOGIN_TOKEN);
    public const string INVALID_PLAYER_DATA = ERROR_PREFIX + nameof(INVALID_PLAYER_DATA);
    public const string INVALID_PLAYER_ITEM_DATA = ERROR_PREFIX + nameof(INVALID_PLAYER_ITEM_DATA);
    public const string INVALID_ITEM_DATA = ERROR_PREFIX + nameof(INVALID_ITEM_DATA);
    public const string INVALID_FORMATION_DATA = ERROR_PREFIX + nameof(INVALID_FORMATION_DATA);
    public const string INVALID_STAGE_DATA = ERROR_PREFIX + nameof(INVALID_STAGE_DATA);
    public const string INVALID_LOOT_BOX_DATA = ERROR_PREFIX + nameof(INVALID_LOOT_BOX_DATA);
    public const string INVALID_EQUIP_POSITION = ERROR_PREFIX + nameof(INVALID_EQUIP_POSITION);
    public const string INVALID_BATTLE_SESSION = ERROR_PREFIX + nameof(INVALID_BATTLE_SESSION);
    public const string NOT_ENOUGH_SOFT_CURRENCY = ERROR_PREFIX + nameof(NOT_ENOUGH_SOFT_CURRENCY);
    public const string NOT_ENOUGH_HARD_CURRENCY = ERROR_PREFIX + nameof(NOT_ENOUGH_HARD_CURRENCY);
    public const string NOT_ENOUGH_STAGE_STAMINA = ERROR_PREFIX + nameof(NOT_ENOUGH_STAGE_STAMINA);
    public const string NOT_ENOUGH_ITEMS = ERROR_PREFIX + nameof(NOT_ENOUGH_ITEMS);
    /// <summary>
    /// A new code should follow the same pattern, with nameof of itself, to keep name and value in
    /// step.
    /// </summary>
    public const string CANNOT_EVOLVE = ERROR_PREFIX + nameof(CANNOT_EVOLVE);
}
