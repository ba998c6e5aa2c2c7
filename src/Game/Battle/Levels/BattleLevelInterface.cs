namespace Brackenhold.Game;

public enum ActiveEntity { None, Empty, Hero, Enemy, Materials }

/// <summary>An enemy or a material that a level has yet to hand out.</summary>
public readonly record struct LevelEntityEntry(ActiveEntity Kind, string Id, EnemyBattleData.EnemyType Type = default);

/// <summary>The payload is an <see cref="EnemyBattleData"/> for an enemy, the ID for a material, and else empty text.</summary>
public readonly record struct NextObjectResult(ActiveEntity Kind, object Payload);

/// <summary>Hands out the contents of a level one at a time.</summary>
public interface BattleLevelInterface
{
    /// <summary>Binds the level's row and loads its first cell. A row of another sheet binds nothing.</summary>
    void SetLevelConfig(SheetRow levelData);

    NextObjectResult GetNextObject();

    int[] GetCoinRange();

    int GetEnemyLv();

    void PassCard(int number);
}
