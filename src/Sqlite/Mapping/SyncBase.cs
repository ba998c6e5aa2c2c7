/*
 * Gives a mapped object access by position through the factory of its runtime class, and keeps its
 * listeners by property name. A value set by position goes to the factory, which sets the property
 * and calls back OnPropertyChanged if it changed.
 */
namespace Framework.Reflection.Sync;

public delegate void PropertyChangeHandler(object? oldValue, object? newValue);

/// <summary>A mapped object whose properties can be set by position, and which tells listeners of what is set that way.</summary>
public abstract class SyncBase
{
    readonly Dictionary<string, PropertyChangeHandler?> propertyChangedDict = [];
    readonly SyncFactory factory;

    /// <summary>
    /// Throws for a class that is numbered wrongly, so no such object can be made.
    /// </summary>
    protected SyncBase() => factory = SyncFactory.Require(GetType());

    public virtual void OnSyncOne(int position, object? value) => factory.OnSyncOne(this, position, value);

    /// <summary>
    /// The first value goes to position 0; a null leaves its property as it was.
    /// </summary>
    public virtual void OnSyncAll(params object?[] values)
    {
        for (var i = 0; i < values.Length; i++)
            factory.OnSyncOne(this, i, values[i]);
    }

    public void RegisterPropertyChanged(string name, PropertyChangeHandler handler) =>
        propertyChangedDict[name] = HandlersOf(name) + handler;

    public void UnRegisterPropertyChanged(string name, PropertyChangeHandler handler) =>
        propertyChangedDict[name] = HandlersOf(name) - handler;

    public void OnPropertyChanged(string name, object? oldValue, object? newValue) => HandlersOf(name)?.Invoke(oldValue, newValue);

    PropertyChangeHandler? HandlersOf(string name) => propertyChangedDict.GetValueOrDefault(name);
}
