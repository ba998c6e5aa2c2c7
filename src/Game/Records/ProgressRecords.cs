/*
 * Defines the save records of heroes and chapter levels. The store writes their public properties
 * as JSON and rebuilds them through the parameterless constructors. FitsRules is asked both before
 * a record is written and after a file is read, so tightening it can make an existing save count
 * as damaged.
 */
namespace SQLite3TableDataTmp;

/// <summary>
/// ToString pairs these names with its values by position, so both must keep the same order.
/// </summary>
public enum HeroInfoEnum { Guid, ID, Level }

public sealed class HeroInfo : BaseInfo
{
    public HeroInfo() { }

    public HeroInfo(string InGuid, string InID, int InLevel) : base(InGuid) => (ID, Level) = (InID, InLevel);

    /// <summary>Its row in the hero sheet.</summary>
    public string ID { get; set; } = "";

    public int Level { get; set; }

    /// <summary>
    /// A record made without a level has 0 and is refused, both on saving and on loading.
    /// </summary>
    internal override bool FitsRules => Level >= 1;

    public override HeroInfo Clone() => (HeroInfo)base.Clone();

    public override string ToString() => Describe(Enum.GetNames<HeroInfoEnum>(), [GUID, ID, Level]);
}

/// <summary>
/// LevelID labels the inherited GUID, which holds the level's ID.
/// </summary>
public enum LevelPassInfoEnum { LevelID, Chapter, ChapterLevel, State, WinTimes, FailTimes }

/// <summary>The values of <see cref="LevelPassInfo.State"/>.</summary>
public static class LevelPassState
{
    public const int Locked = -1, Open = 0, Won = 1;
}

/// <summary>Progress on one chapter level, under the level's ID. A level without a record cannot be played yet.</summary>
public sealed class LevelPassInfo : BaseInfo
{
    public LevelPassInfo() { }

    public LevelPassInfo(string InLevelID, int InChapter, int InChapterLevel, int InState, int InWinTimes, int InFailTimes)
        : base(InLevelID) =>
        (Chapter, ChapterLevel, State, WinTimes, FailTimes) = (InChapter, InChapterLevel, InState, InWinTimes, InFailTimes);

    public int Chapter { get; set; }
    public int ChapterLevel { get; set; }
    public int State { get; set; }
    public int WinTimes { get; set; }
    public int FailTimes { get; set; }

    /// <summary>
    /// A file without a State gives 0, which passes as Open.
    /// </summary>
    internal override bool FitsRules => State is LevelPassState.Locked or LevelPassState.Open or LevelPassState.Won;

    public override LevelPassInfo Clone() => (LevelPassInfo)base.Clone();

    public override string ToString() =>
        Describe(Enum.GetNames<LevelPassInfoEnum>(), [GUID, Chapter, ChapterLevel, State, WinTimes, FailTimes]);
}
