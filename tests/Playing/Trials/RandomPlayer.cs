namespace Brackenhold.Playing;

/// <summary>A restless player, who mostly hits real controls and sometimes does not wait to see what they did.</summary>
sealed class RandomPlayer(TestGame game, Random random, Figures figures)
{
    readonly Queue<string> latest = [];

    /// <summary>The last few things done, for the report of a failure.</summary>
    public string Latest => string.Join(", ", latest);

    public void Act()
    {
        var point = Aim();
        var (kind, act) = random.Next(100) switch
        {
            < 60 => ("taps", () => game.Tap(point)),
            < 67 => ("double taps within a frame", () => game.Send([.. TapAt(point), .. TapAt(point)])),
            < 75 => ("double taps across frames", () => game.Tap(point).Step(random.Next(12)).Tap(point)),
            < 80 => ("taps on two controls within a frame", () => game.Send([.. TapAt(point), .. TapAt(Aim())])),
            < 85 => ("drags", () => game.Drag(point, Anywhere(), frames: random.Next(1, 6))),
            < 90 => ("drags", () => game.Drag(point, point + (Anywhere() - point) / 50, frames: random.Next(1, 6))),
            _ => ("wheel turns", new Func<TestGame>(() => game.Wheel(point, random.Next(-8, 9)))),
        };
        Remember($"({kind})");
        act();
        figures.Note("actions");
        figures.Note($"actions: {kind}");
        for (var frames = random.Next(3); frames > 0; frames--)
            game.Frame(random.NextDouble() * Clock.LongestFrame);
        game.Check();
    }

    static HostEvent[] TapAt(Vector2 point) => [new(HostEventKind.PointerDown, point), new(HostEventKind.PointerUp, point)];

    Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    Vector2 Aim()
    {
        var controls = Watch.Controls();
        // Without some patience most actions would fall into battles, and no video would be seen to its end.
        if (controls.Count == 0 || (controls is [("Skip", _)] && random.Next(3) == 0))
        {
            for (var frames = random.Next(40); frames > 0; frames--)
                game.Frame(Clock.LongestFrame);
            controls = Watch.Controls();
        }
        if (controls.Count == 0 || random.Next(10) == 0)
            return Anywhere();

        // By name first, so that a full list does not crowd out the buttons beside it; leaving is the rarer choice.
        var kinds = controls.GroupBy(control => control.Name)
            .SelectMany(kind => Enumerable.Repeat(kind, Watch.Exits.Contains(kind.Key) ? 1 : 2));
        var (name, point) = random.OneOf(random.OneOf(kinds));
        Remember(name);
        return point;
    }

    void Remember(string deed)
    {
        latest.Enqueue(deed);
        if (latest.Count > 24)
            latest.Dequeue();
    }
}

static class Picking
{
    public static T OneOf<T>(this Random random, IEnumerable<T> choices) => random.GetItems(choices.ToArray(), 1)[0];
}
