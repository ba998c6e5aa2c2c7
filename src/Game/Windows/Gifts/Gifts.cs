namespace Brackenhold.Game;

/// <summary>A way to get diamonds, as the player is told of it.</summary>
sealed record Gift(string Key, string Icon, int Diamonds)
{
    /// <summary>Fills a card with its icon, its name and a line about it. Returns that line.</summary>
    public Label Card(SceneObject card)
    {
        card.Picture(Icon, Align.Left, x: 7);
        card.Word(Key, color: Theme.Gold).Pin(Align.Left, 38, -7, 130, Theme.Line);
        return card.Text(color: Theme.Muted, text: Say.Text(Key + "Note", Diamonds)).Pin(Align.Left, 38, 8, 180, Theme.Line);
    }

    /// <summary>Adds its card to a column, with a button that is grey while there is nothing to claim.</summary>
    /// <param name="status">Replaces the line about it.</param>
    public void Offer(SceneObject column, string verb, Action clicked, Func<bool> waits, Func<string>? status = null)
    {
        var card = column.Panel(Skin.Card).Sized(0, 53);
        var note = Card(card);
        var button = card.Button(Skin.Green, verb, clicked).Pin(Align.Right, -6, 0, 48, 30);
        button.Name = Key;
        button.Require<Button>().Clicked += Show;
        Show();

        void Show()
        {
            button.ShowReady(Skin.Green, waits());
            note.Text = status?.Invoke() ?? note.Text;
        }
    }

    public void Pay() => Pay(mark: null);

    /// <param name="mark">
    /// Marks the gift as taken, in another file than the diamonds. It runs only once they are saved: where they could not be,
    /// they are taken back (<see cref="Gain"/>).
    /// </param>
    public void Pay(Action? mark)
    {
        var (before, gain) = (Player.Purse.Diamond, Gain.Begin());
        Player.Purse.Diamond = Saturating.Add(Player.Purse.Diamond, Diamonds);
        if (mark is not null && !gain.Kept(undo: () => Player.Purse.Diamond = before))
            return;
        Say.Toast("GetMoney", Diamonds);
        mark?.Invoke();
    }
}

/// <summary>The gifts, and the rules of those that are claimed with one tap.</summary>
static class Gifts
{
    public static readonly Gift Daily = new("DailyGift", "icon_daily", 10);
    public static readonly Gift Weekly = new("WeeklyGift", "icon_weekly", 100);
    public static readonly Gift Level = new("LevelGift", "icon_levelup", 50);
    public static readonly Gift Video = new("VideoGift", "icon_video", 5);
    public static readonly Gift Wheel = new("Wheel", "icon_wheel", 0);
    public static readonly IReadOnlyList<Gift> All = [Daily, Weekly, Level, Video, Wheel];

    static SqlGameRepository Calendar => Player.Hub.sqlGameRepository;

    public static bool DailyWaits => Calendar.Today.GetDailyGift == 0;
    public static bool WeeklyWaits => Calendar.ThisWeek.GetWeekGift == 0;
    /// <summary>Today's spins, less the one that the wheel is turning, which is counted only as it pays.</summary>
    public static int SpinsLeft =>
        Math.Max(0, SqlGameRepository.WheelUsesADay - Calendar.Today.WheelTimes - (DailyChouJiangWindow.Turning is null ? 0 : 1));

    /// <summary>The lowest of the levels 5, 10 ... 95 that the hero has reached and not been paid for.</summary>
    public static string? UnclaimedLevel => Enumerable.Range(1, Math.Clamp(Player.Hero.Level / 5, 0, 19))
        .Select(step => $"{5 * step}").Except(Calendar.UpGreadLevelGift.Split('|')).FirstOrDefault();

    public static void ClaimDaily() => PayOrRefuse(DailyWaits, Daily, () => Calendar.GetDailyReward(), "TomorrowCome");

    public static void ClaimWeekly() => PayOrRefuse(WeeklyWaits, Weekly, () => Calendar.GetWeekReward(), "AlreadyGet");

    public static void ClaimLevel()
    {
        if (UnclaimedLevel is not { } threshold)
            return;
        Level.Pay();
        Calendar.UpGreadLevelGift = $"{Calendar.UpGreadLevelGift}|{threshold}|";
    }

    /// <summary>The gift is paid before it is marked as taken, so that a kill in between does not cost the player it.</summary>
    static void PayOrRefuse(bool waits, Gift gift, Action mark, string refusal)
    {
        if (waits)
            gift.Pay(mark);
        else
            Say.Toast(refusal);
    }
}
