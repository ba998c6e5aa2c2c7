namespace Brackenhold.Game;

/// <summary>
/// The lucky wheel. It spins once for each opening, and pays what it stops on. The spin is counted with its prize, so a game
/// that ends before the wheel stops either pays it, at a quit, or leaves the spin untaken.
/// </summary>
public sealed partial class DailyChouJiangWindow : UIWindowBase
{
    public const int IndexHint2 = 0, IndexCoin1 = 1, IndexHint3 = 2, IndexCoin2 = 3;
    public const int IndexHint1Sale = 4, IndexCoin3 = 5, IndexHint2Sale = 6, IndexCoin4 = 7;

    const int Segments = 8, SegmentAngle = 360 / Segments;
    const float MaxSpeed = 100;

    float speed;
    bool owed;

    // The day whose spins allowed this one, which is counted there even if the server's calendar moves on meanwhile.
    string day = "";

    static DailyChouJiangWindow() => StaticState.OnReset(() => Turning = null);

    /// <summary>The wheel whose spin is neither paid nor given up. Today's count does not hold that spin yet.</summary>
    public static DailyChouJiangWindow? Turning { get; private set; }

    /// <summary>What each segment pays, clockwise from the top.</summary>
    public static IReadOnlyList<(bool Diamonds, int Amount)> Prizes { get; } =
        [(true, 10), (false, 10), (true, 10), (false, 10), (false, 100), (false, 10), (false, 200), (false, 10)];

    public IReadOnlyList<string> RewardCountTextList { get; private set; } = [];
    public int target { get; private set; }

    float Angle
    {
        get => RotationView.LocalAngles.Z;
        set => RotationView.LocalAngles = new(0, 0, value);
    }

    public override void OnOpen()
    {
        BtnStop.SceneObject.SetActive(false);
        BtnClose.SceneObject.SetActive(false);
        RewardCountTextList = [.. Enumerable.Repeat("10", 10)];
        foreach (var segment in (int[])[IndexHint2, IndexHint3, IndexCoin1, IndexCoin2, IndexCoin3, IndexCoin4])
            WheelItemText[segment].Text = RewardCountTextList[segment];
        target = EngineRandom.Range(0, Segments);
        (owed, Turning, day) = (true, this, Player.Hub.sqlGameRepository.GetDailyId());
        Run(WheelRoutine());
    }

    /// <summary>A quit while the wheel turns pays what it was going to stop on.</summary>
    protected override void OnQuit() => Collect();

    /// <summary>Only code closes a wheel before its stop; the spin is then given up.</summary>
    protected override void OnDestroyed()
    {
        owed = false;
        if (Turning == this)
            Turning = null;
    }

    protected override void OnFrame() => PointerAni.Pose(1 - Angle % SegmentAngle / SegmentAngle);

    IEnumerable<Wait> WheelRoutine()
    {
        yield return Wait.Seconds(0.5f);
        LightAni.SetFlag("IsTrue", true);
        LightEffect.SetActive(false);
        Mask.SetActive(false);
        while (speed < MaxSpeed)
        {
            speed = Maths.MoveTowards(speed, MaxSpeed, Clock.Delta * 90);
            Angle -= speed * Clock.Delta;
            yield return Wait.NextFrame;
        }

        var stopped = false;
        BtnStop.SceneObject.SetActive(true);
        BtnStop.Clicked = () =>
        {
            stopped = true;
            BtnStop.SceneObject.SetActive(false);
            LightAni.SetFlag("IsTrue", false);
        };
        while (!stopped)
        {
            Angle -= speed * Clock.Delta;
            yield return Wait.NextFrame;
        }
        BtnStop.Clicked = null;

        yield return Wait.For(Run(Settle()));
        foreach (var shown in (SceneObject[])[Mask, LightEffect, Awards[target], BtnClose.SceneObject])
            shown.SetActive(true);
        Collect();
    }

    /// <summary>
    /// Pays the prize and counts the spin, once. The prize goes to the preferences and the count to the calendar's file, so
    /// the prize is written first: a sudden end between the two leaves the player a spin ahead, never a prize short, and a
    /// prize that cannot be saved is taken back with the spin left untaken.
    /// </summary>
    void Collect()
    {
        if (!owed)
            return;
        owed = false;
        if (Turning == this)
            Turning = null;
        var (purse, gain) = ((Player.Purse.Coin, Player.Purse.Diamond), Gain.Begin());
        Player.Receive(Prizes[target].Diamonds, Prizes[target].Amount);
        if (gain.Kept(undo: () => (Player.Purse.Coin, Player.Purse.Diamond) = purse))
            Player.Hub.sqlGameRepository.UseWheelGift(day);
    }

    /// <summary>Slows down towards a point a little off the result, then creeps onto it.</summary>
    IEnumerable<Wait> Settle()
    {
        var stopAngle = target == 0 ? 0 : target * SegmentAngle - 360;
        if (Math.Abs(stopAngle) < 120)
            stopAngle -= 360;
        var overshoot = EngineRandom.Value > 0.5f ? 12.5f : -32.5f;
        var current = Angle;
        while (overshoot != 0 || current != stopAngle)
        {
            var goal = overshoot + stopAngle;
            var wanted = Math.Min(MaxSpeed, Math.Abs(current - goal) / 3 + 15);
            speed = Maths.MoveTowards(speed, wanted, Clock.Delta * 3 * (Math.Abs(speed) + 5));
            Angle = current = Maths.MoveTowards(current, goal, speed * Clock.Delta);
            if (current == goal)
                overshoot = 0;
            yield return Wait.NextFrame;
        }
    }
}
