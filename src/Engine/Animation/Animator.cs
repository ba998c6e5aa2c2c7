namespace Brackenhold.Engine;

/// <summary>An animation: code that poses things for a moment in seconds, and calls made at its key frames, in rising order.</summary>
public sealed record Clip(string Name, float Length, Action<float> Pose)
{
    public bool Loop { get; init; }
    public IReadOnlyList<(float Time, Action Call)> KeyFrames { get; init; } = [];

    /// <summary>A loop that shows sprites in turn.</summary>
    public static Clip Flipbook(Image image, float secondsEach, params Sprite[] frames) =>
        new("flipbook", frames.Length * secondsEach, time => image.Sprite = frames[(int)(time / secondsEach) % frames.Length])
        {
            Loop = true,
        };
}

/// <summary>Plays one clip at a time: a triggered one to its end, else the one whose flag is set, else the idle one.</summary>
public sealed class Animator : Component
{
    readonly HashSet<string> setFlags = [];
    float time;
    int nextKeyFrame, plays;

    public Clip? Idle { get; set; }

    /// <summary>Clips by the name of the trigger that starts them.</summary>
    public Dictionary<string, Clip> Triggers { get; } = [];

    /// <summary>Clips by the name of the flag that keeps them playing.</summary>
    public Dictionary<string, Clip> Flags { get; } = [];

    public Clip? Current { get; private set; }

    Clip? Resting => setFlags.Select(Flags.GetValueOrDefault).FirstOrDefault(clip => clip is not null) ?? Idle;

    /// <summary>Starts the trigger's clip at once; an unknown name does nothing.</summary>
    public void SetTrigger(string name)
    {
        if (Triggers.TryGetValue(name, out var clip))
            Play(clip);
    }

    public void SetFlag(string name, bool value)
    {
        if ((value ? setFlags.Add(name) : setFlags.Remove(name)) && (Current is null || !Triggers.ContainsValue(Current)))
            Play(Resting);
    }

    protected internal override void OnStart()
    {
        if (Current is null)
            Play(Resting);
    }

    protected internal override void OnFrame()
    {
        if (Current is not { } clip)
            return;
        time += Clock.Delta;
        clip.Pose(Math.Min(time, clip.Length));

        // A key frame may start another clip, or this one anew.
        var play = plays;
        while (play == plays && nextKeyFrame < clip.KeyFrames.Count && clip.KeyFrames[nextKeyFrame].Time <= time)
            EngineLog.Guard(clip.KeyFrames[nextKeyFrame++].Call);
        if (play != plays || time < clip.Length)
            return;
        if (clip.Loop)
            (time, nextKeyFrame) = (time % clip.Length, 0);
        else
            Play(Resting == clip ? null : Resting);
    }

    public void Play(Clip? clip)
    {
        (Current, time, nextKeyFrame) = (clip, 0, 0);
        plays++;
        clip?.Pose(0);
    }
}
