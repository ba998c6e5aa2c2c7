namespace Brackenhold.Core;

/// <summary>A plain object that is made on first use and kept until <see cref="Destroy"/>.</summary>
public abstract class CSingleton<T> where T : class, new()
{
    static T? m_sInstance;

    static CSingleton() => StaticState.OnReset(Destroy);

    public static T sInstance => m_sInstance ??= new();

    public static void Destroy() => m_sInstance = null;
}
