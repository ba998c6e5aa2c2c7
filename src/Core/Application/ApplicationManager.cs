namespace RediZidavAvez;

/// <summary>The one component through which the engine drives the game's services.</summary>
public sealed class ApplicationManager : Component
{
    public AppMode m_AppMode = AppMode.Release;
}
