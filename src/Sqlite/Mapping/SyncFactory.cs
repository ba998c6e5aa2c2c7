/*
 * Holds one mapping per class and sets mapped properties by position or name. Factories are made
 * on first request and kept in FactoriesDict until the static state is reset. The instance methods
 * check the object and find the property, then hand over to the static OnSyncOne, which converts,
 * compares, sets and notifies.
 */
using System.Reflection;

namespace Framework.Reflection.Sync;

/// <summary>The mapping of one class, made once, and the setting of its properties from loosely typed values.</summary>
public sealed class SyncFactory
{
    static readonly Dictionary<Type, SyncFactory> FactoriesDict = [];

    static SyncFactory() => StaticState.OnReset(FactoriesDict.Clear);

    SyncFactory(Type type) =>
        Mapping = new(type, type.GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic));

    internal SyncProperty Mapping { get; }

    /// <summary>Null, with the reason in the error log, for a class that is numbered wrongly.</summary>
    public static SyncFactory? GetOrCreateSyncFactory(Type type)
    {
        try
        {
            // A constructor that throws leaves no entry, so a wrongly numbered class is tried, and
            // logged, again at each request.
            return FactoriesDict.GetValueOrDefault(type) ?? (FactoriesDict[type] = new(type));
        }
        catch (Exception error)
        {
            EngineLog.Error($"{type} Create SyncFactory Error : {error.Message}");
            return null;
        }
    }

    public static SyncProperty? GetSyncProperty(Type type) => GetOrCreateSyncFactory(type)?.Mapping;

    public static SyncProperty? GetSyncProperty(object obj) => GetSyncProperty(obj.GetType());

    public static SyncProperty? GetSyncProperty<T>() => GetSyncProperty(typeof(T));

    /// <summary>Sets a property, converting the value, and tells a <see cref="SyncBase"/> of the change.</summary>
    public static void OnSyncOne(object? obj, PropertyInfo? property, object? value)
    {
        // Null means "no value" here, so a property cannot be cleared this way.
        if (obj is null || property is null || value is null)
            return;
        var old = property.GetValue(obj);
        // Converted before the comparison, as the old value has the property's own type. Arrays
        // compare by reference, so a new array with equal contents still counts as a change.
        value = ConvertTypeUtility.ChangeSyncType(value, property.PropertyType);
        if (Equals(old, value))
            return;
        property.SetValue(obj, value);
        (obj as SyncBase)?.OnPropertyChanged(property.Name, old, value);
    }

    public void OnSyncOne(object obj, int position, object? value)
    {
        ArgumentNullException.ThrowIfNull(obj);
        // This counts unmapped properties too. With 5 properties of which 3 are mapped, position 3
        // finds null and does nothing, while 5 throws.
        var count = Mapping.Infos.Count;
        if (position < 0 || position >= count)
            throw new IndexOutOfRangeException($"{position}< 0 || {position} >= {count}");
        OnSyncOne(OfThisClass(obj), Mapping.Infos[position], value);
    }

    public void OnSyncOne(object obj, string propertyName, object? value)
    {
        ArgumentNullException.ThrowIfNull(obj);
        if (string.IsNullOrEmpty(propertyName) || !Mapping.InfoDict.TryGetValue(propertyName, out var property))
            throw new ArgumentException("UnKnow property name.");
        OnSyncOne(OfThisClass(obj), property, value);
    }

    internal static SyncFactory Require(Type type) =>
        GetOrCreateSyncFactory(type) ?? throw new InvalidOperationException($"{type} cannot be mapped; the error log says why.");

    /// <summary>
    /// An object of a derived class is refused as well, as it has a mapping of its own.
    /// </summary>
    object OfThisClass(object obj) =>
        obj.GetType() == Mapping.ClassType ? obj : throw new ArgumentException("The input type not matched.");
}
