namespace SQLite3TableDataTmp;

public enum DailyInfoEnum { GUID, LoginTime, GetDailyGift, WheelTimes }

/// <summary>What the player has claimed on one day.</summary>
public sealed class DailyInfo : BaseInfo
{
    public DailyInfo() { }

    public DailyInfo(string InGUID, string InLoginTime, int InGetDailyGift, int InWheelTimes) : base(InGUID) =>
        (LoginTime, GetDailyGift, WheelTimes) = (InLoginTime, InGetDailyGift, InWheelTimes);

    public string LoginTime { get; set; } = "";

    /// <summary>1 once the gift is taken.</summary>
    public int GetDailyGift { get; set; }

    public int WheelTimes { get; set; }

    internal override bool FitsRules => WheelTimes >= 0;

    public override DailyInfo Clone() => (DailyInfo)base.Clone();

    public override string ToString() => Describe(Enum.GetNames<DailyInfoEnum>(), [GUID, LoginTime, GetDailyGift, WheelTimes]);
}

public enum WeekInfoEnum { GUID, GetWeekGift }

/// <summary>What the player has claimed in one week.</summary>
public sealed class WeekInfo : BaseInfo
{
    public WeekInfo() { }

    public WeekInfo(string InGUID, int InGetWeekGift) : base(InGUID) => GetWeekGift = InGetWeekGift;

    /// <summary>1 once the gift is taken.</summary>
    public int GetWeekGift { get; set; }

    public override WeekInfo Clone() => (WeekInfo)base.Clone();

    public override string ToString() => Describe(Enum.GetNames<WeekInfoEnum>(), [GUID, GetWeekGift]);
}
