namespace Toolkit;

/// <summary>Marks the place for a frame-rate display. It draws nothing itself.</summary>
public class ShowFPS : ScriptableComponent;
