namespace Brackenhold.Game;

public sealed class ServerDataRepository
{
    /// <summary>The time of the latest reply, which does not run on. The calendar follows it, never the device.</summary>
    public DateTime serverTime { get; set; } = DateTime.MinValue;

    public void Init() { }
}
