using System.Globalization;

namespace GameFramework.Orrel;

/// <summary>Ids made of the local time and a counter, unique for up to 65536 a second. For the main thread.</summary>
public static class IdGenerater
{
    const int CounterBits = 16;

    static ushort value;

    static IdGenerater() => StaticState.OnReset(() => value = 0);

    public static long GenerateId() => GenerateId(DateTime.Now);

    internal static long GenerateId(DateTime now) =>
        long.Parse(now.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture)) << CounterBits | ++value;
}
