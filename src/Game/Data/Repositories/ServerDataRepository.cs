namespace Brackenhold.Game;

public sealed class ServerDataRepository
{
    /// <summary>The time of the latest reply; it does not run on in between. The calendar follows it, never the device's clock.</summary>
    public DateTime serverTime { get; set; } = DateTime.MinValue;

    public void Init() { }
}
