namespace Brackenhold.Core;

public delegate void ApplicationVoidCallback();

/// <summary>Told whether the application is now paused, or now has the focus.</summary>
public delegate void ApplicationBoolCallback(bool status);
