namespace Brackenhold.Game;

/// <summary>A design of fighter. A stat's list holds its value at level 1 and its growth with each further level.</summary>
public abstract class FighterRow<TSelf> : SheetRow<TSelf> where TSelf : FighterRow<TSelf>
{
    public string EnName = "", CnName = "";

    public int[] this[Stat stat] => ListIn<int>(stat.ToString());

    public string GetName() => GlobalLocalisation.Choose(EnName, CnName);
}

[Worksheet("EnemyTable_EnemyConfig", rows: 250)]
public sealed class EnemyTable_Data : FighterRow<EnemyTable_Data>
{
    public string Des = "", sprite = "", moveEffect = "";
    public int rarity;
    public string healthDeviance = "";
    public int enemyLv;
    public int[] ATK = [], HP = [], DEF = [], EVA = [], HIT = [], DODGE = [], CRIT = [], AHPR = [], MHPR = [], ABA = [], Spd = [];
}

[Worksheet("HeroTable_HeroConfig", rows: 4)]
public sealed class HeroTable_Data : FighterRow<HeroTable_Data>
{
    public string sprite = "", effect = "", description = "", unlocktype = "";
    public int unlockCost, precedence;
    public string skill = "";
    public int everyLevelHealth, everyLevelAttack;
    public string moveEffect = "";
    public int nextUpgradeCost;
    public int[] upgradeCost = [];
    public int[] ATK = [], HP = [], DEF = [], EVA = [], HIT = [], DODGE = [], CRIT = [], AHPR = [], MHPR = [], ABA = [], SPD = [];
}

/// <summary>What a hero of some level pays to gain the next.</summary>
[Worksheet("HeroUpLevel_HeroUpLevel", rows: 53)]
public sealed class HeroUpLevel_Data : SheetRow<HeroUpLevel_Data>
{
    public int Level, Exp, Coin;
}
