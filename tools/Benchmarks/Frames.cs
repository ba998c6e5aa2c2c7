namespace Brackenhold.Benchmarks;

/// <summary>Plays in the real window at the real pace: stands in the menu, opens the bag and scrolls it, then fights.</summary>
sealed class Frames(TimedHost host, Runtime runtime)
{
    public const int BagItems = 1000;
    public const string Menu = "menu", Bag = "scrolling the bag", Battle = "battle", FirstOpening = "first opening";

    const int FramesAPlace = 900, ReplayEvery = 6;

    readonly Figures figures = new() { [Figures.Heap] = 0 };

    readonly record struct Sample(double Whole, double Own, int DrawCalls, long Allocated);

    public static void Measure() => Run(frames => frames.Play());

    /// <summary>
    /// What a player does first, which leaves what the measured starts begin from: looks into the bag, fights a few battles
    /// and closes the game.
    /// </summary>
    public static void PlayFirstTime() => Run(frames => frames.FirstPlay());

    /// <summary>Starts as the program does, on the same settings and with the same startup profile.</summary>
    static void Run(Action<Frames> play)
    {
        var settings = SettingsFile.Read(Path.Combine(AppContext.BaseDirectory, "settings.json"));
        using var host = new TimedHost(new(Wiring.Title));
        using var runtime = new Runtime(host, StartupProfile.Apply(Wiring.LaunchOf(settings), settings, AppContext.BaseDirectory));
        EngineLog.LoggedOnAnyThread += (message, stackTrace, type) =>
        {
            if (type == LogType.Exception)
                Environment.FailFast($"{message}\n{stackTrace}");
        };
        play(new Frames(host, runtime));
    }

    void FirstPlay()
    {
        WaitFor(() => Scenes.Current == SceneNames.Menu);
        Pass(60);
        Tap("Bag");
        Pass(30);
        Tap("Close");
        Pass(30);
        for (var battle = 0; battle < 4; battle++)
        {
            Fight();
            WaitFor(() => TestGame.Window<NormalWinWindow>() is not null);
            Pass(60);
            Tap("Continue");
            WaitFor(() => Scenes.Current == SceneNames.Menu);
            Pass(30);
        }
        runtime.Quit();
        Step();
        figures.Send();
    }

    void Play()
    {
        WaitFor(() => Scenes.Current == SceneNames.Menu);
        Pass(60);
        Record(Menu, _ => { });

        // The tap's frame makes the items, and the next one loads their pictures.
        Tap("Bag");
        figures[FirstOpening] = Step().Whole + Step().Whole;
        Pass(30);
        if (World.Find<EMItem>()?.Transform.Parent?.Children.Count != BagItems)
            throw new InvalidOperationException("The bag is not full.");
        Record(Bag, frame => host.Pending.Add(new(HostEventKind.Wheel, Screen.Size / 2, Wheel: frame < FramesAPlace / 2 ? -0.3f : 0.3f)));
        Tap("Close");
        Pass(30);

        Fight();
        Record(Battle, _ =>
        {
            if (TestGame.Window<NormalWinWindow>() is not null)
                FightAgain();
        });
        figures.Send();
    }

    /// <summary>Takes on the newest level. The frame that loads the scene is not one of the battle's.</summary>
    void Fight()
    {
        var open = TestGame.Hub.SqlLevelDataRepository.levelpass;
        NormalEnemySelectWindow.Fight(TestGame.Hub.levelRepository.normalLevels.Values.Last(level => open.ContainsKey(level.ID)));
        Step();
    }

    void FightAgain()
    {
        Pass(60);
        Tap("Continue");
        Pass(60);
        Fight();
    }

    /// <summary>Some frames are replayed in the next frame's turn, so that frame and replay meet the same load on the machine.</summary>
    void Record(string place, Action<int> before)
    {
        var samples = new Sample[FramesAPlace];
        List<(double Whole, double Replay)> pairs = [];
        for (var i = 0; i < FramesAPlace; i++)
        {
            before(i);
            samples[i] = Step();
            if (i % ReplayEvery != 0)
                continue;
            host.WaitForNextFrame();
            host.Present(runtime.Picture);
            pairs.Add((samples[i].Whole, host.Presenting));
        }
        figures[$"{place} whole"] = pairs.Select(pair => pair.Whole).Percentile(50);
        figures[$"{place} replay"] = pairs.Select(pair => pair.Replay).Percentile(50);
        figures[$"{place} own"] = samples.Select(sample => sample.Own).Percentile(99);
        figures[$"{place} calls"] = samples.Max(sample => sample.DrawCalls);
        figures[$"{place} allocated"] = samples.Sum(sample => sample.Allocated);
    }

    Sample Step()
    {
        host.WaitForNextFrame();
        var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        runtime.Frame();
        var whole = Figures.MillisecondsSince(start);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        // Garbage included, as the memory monitor counts it.
        figures[Figures.Heap] = Math.Max(figures[Figures.Heap], host.Memory.HeapUsed / Figures.Megabyte);
        return new(whole, whole - host.Presenting, runtime.Picture.Commands.Length, allocated);
    }

    /// <summary>A minute at most.</summary>
    void WaitFor(Func<bool> condition)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame == 3600)
                throw new TimeoutException("The game never got there.");
            Step();
        }
    }

    void Pass(int frames)
    {
        for (var i = 0; i < frames; i++)
            Step();
    }

    /// <summary>Once it can be reached: a window that has just opened takes no taps for a moment.</summary>
    void Tap(string key)
    {
        var text = GlobalLocalisation.GetText(key);
        WaitFor(() => Sight.Reach(text) is not null);
        var point = Sight.Reach(text)!.Value;
        host.Pending.AddRange(new(HostEventKind.PointerDown, point), new(HostEventKind.PointerUp, point));
    }
}
