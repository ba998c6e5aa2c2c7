namespace Brackenhold.Core;

/// <summary>Whether the developers' aids (console, frame counter, run log) exist.</summary>
public enum AppMode { Developing = 0, Release = 1 }
