namespace Brackenhold.Benchmarks;

/// <summary>The real window, with a stopwatch on its drawing and a way to send it input.</summary>
sealed class TimedHost(SdlHost window) : IHost
{
    public List<HostEvent> Pending { get; } = [];

    /// <summary>The milliseconds that the latest frame spent playing its draw commands.</summary>
    public double Presenting { get; private set; }

    public IImageCodec Images => window.Images;
    public DeviceInfo Device => window.Device;
    public MemoryCounters Memory => window.Memory;
    public double Now => window.Now;

    public void Poll(List<HostEvent> events)
    {
        window.Poll(events);
        events.AddRange(Pending);
        Pending.Clear();
    }

    public void Present(DrawList frame)
    {
        var start = Stopwatch.GetTimestamp();
        window.Present(frame);
        Presenting = Figures.MillisecondsSince(start);
    }

    public void WaitForNextFrame() => window.WaitForNextFrame();

    public IVoice? Play(SoundClip clip, float volume, float pitch, bool loop) => window.Play(clip, volume, pitch, loop);

    public void SetTyping(bool typing) => window.SetTyping(typing);

    public void OpenLink(Uri address) => window.OpenLink(address);

    public void ReleaseFreeMemory() => window.ReleaseFreeMemory();

    public void Dispose() => window.Dispose();
}
