using System.Globalization;
using SQLite3TableDataTmp;

namespace Brackenhold.Game;

/// <summary>What the player has claimed: by day and by week of the server's calendar, and by hero level.</summary>
public sealed class SqlGameRepository : RecordRepository<DailyInfo>
{
    public const int WheelUsesADay = 10;

    readonly CachedStore<WeekInfo> weekStore = new();

    public Dictionary<string, DailyInfo> Daily => Store.Records;
    public Dictionary<string, WeekInfo> Week => weekStore.Records;
    public SaveOperate<DailyInfo> DailyOperate => Store.Operate;
    public SaveOperate<WeekInfo> WeekOperate => weekStore.Operate;

    /// <summary>The hero levels whose gift is taken, each followed by "|".</summary>
    public string UpGreadLevelGift
    {
        get => Preferences.GetText(PreferenceKeys.LevelGifts);
        set => Preferences.Set(PreferenceKeys.LevelGifts, value);
    }

    /// <summary>Today's record; a blank one that is not saved yet when there is none.</summary>
    public DailyInfo Today => DayOf(GetDailyId());

    /// <summary>This week's record, likewise.</summary>
    public WeekInfo ThisWeek => Week.GetValueOrDefault(GetWeekId()) ?? new(GetWeekId(), 0);

    static DateTime Now => Hub.serverDataRepository.serverTime;

    public override void LoadConfig()
    {
        Store.Load();
        weekStore.Load();
    }

    public string GetDailyId() => KeyOf(Now.DayOfYear);

    public string GetWeekId() =>
        KeyOf(CultureInfo.InvariantCulture.Calendar.GetWeekOfYear(Now, CalendarWeekRule.FirstDay, DayOfWeek.Monday));

    public void AddOrUpdateDaily(DailyInfo info) => Save(info);

    public void AddOrUpdateWeek(WeekInfo info) => weekStore.Save(info.GUID, info);

    public void Login()
    {
        if (!Week.ContainsKey(GetWeekId()))
            AddOrUpdateWeek(ThisWeek);
        if (!Daily.ContainsKey(GetDailyId()))
            AddOrUpdateDaily(Today);
    }

    /// <summary>Marks today's gift as taken; false when it already was. The caller pays it.</summary>
    public bool GetDailyReward()
    {
        if (Today is not { GetDailyGift: 0 } day)
            return false;
        day.GetDailyGift = 1;
        AddOrUpdateDaily(day);
        return true;
    }

    /// <summary>Marks this week's gift as taken; false when it already was. The caller pays it.</summary>
    public bool GetWeekReward()
    {
        if (ThisWeek is not { GetWeekGift: 0 } week)
            return false;
        week.GetWeekGift = 1;
        AddOrUpdateWeek(week);
        return true;
    }

    /// <summary>Counts one spin of the wheel on the day of that key, today's by default; false when its spins are used up.</summary>
    public bool UseWheelGift(string? dayId = null)
    {
        if (DayOf(dayId ?? GetDailyId()) is not { WheelTimes: < WheelUsesADay } day)
            return false;
        day.WheelTimes++;
        AddOrUpdateDaily(day);
        return true;
    }

    DailyInfo DayOf(string key) => Daily.GetValueOrDefault(key) ?? new(key, Now.ToString(CultureInfo.InvariantCulture), 0, 0);

    static string KeyOf(int dayOrWeek) => $"{Now.Year}_{Now.Month}_{dayOrWeek}";
}
