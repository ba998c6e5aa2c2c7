namespace Brackenhold.Engine;

/// <summary>A host without a window or a sound device, whose clock and input are moved by hand.</summary>
public sealed class HeadlessHost(IImageCodec images) : IHost
{
    readonly List<HostEvent> pending = [];

    public IImageCodec Images => images;
    public DeviceInfo Device { get; set; } = new() { Name = "headless" };
    public MemoryCounters Memory { get; set; }
    public double Now { get; set; }
    public bool IsTyping { get; private set; }
    public List<SilentVoice> Played { get; } = [];
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Is handed every finished frame, as a window would be; a test can fail there as a window's device can.</summary>
    public Action<DrawList>? Presenting { get; set; }

    public void Send(HostEvent happening) => pending.Add(happening);

    public void Poll(List<HostEvent> events)
    {
        events.AddRange(pending);
        pending.Clear();
    }

    public IVoice Play(SoundClip clip, float volume, float pitch, bool loop)
    {
        Played.Add(new SilentVoice(clip, pitch, loop) { Volume = volume });
        return Played[^1];
    }

    public void SetTyping(bool typing) => IsTyping = typing;

    public void OpenLink(Uri address) => OpenedLinks.Add(address);

    /// <summary>It holds nothing native.</summary>
    public void ReleaseFreeMemory() { }

    public void Present(DrawList frame) => Presenting?.Invoke(frame);

    public void Dispose() { }
}

/// <summary>A sound that the headless host was asked to play. It goes on until it is stopped.</summary>
public sealed record SilentVoice(SoundClip Clip, float Pitch, bool Loop) : IVoice
{
    public float Volume { get; set; }
    public bool IsPaused { get; set; }
    public bool IsOver { get; private set; }

    public void Stop() => IsOver = true;
}
