using System.Reflection;

namespace Framework.Reflection.Sync;

/// <summary>Makes a property a column of its class's table. The numbers run from 0, the key, without gaps.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SyncAttribute(int syncID) : Attribute
{
    public int SyncID => syncID;
}

/// <summary>How one class maps to its table.</summary>
public sealed class SyncProperty
{
    internal SyncProperty(Type classType, PropertyInfo[] properties)
    {
        PropertyInfo[] mapped = [.. properties.Where(property => IdOf(property) is not null).OrderBy(IdOf)];
        if (mapped.Index().Any(at => IdOf(at.Item) != at.Index))
            throw new IndexOutOfRangeException("Please set SyncAttribute to the property according to the sequence.");
        ClassType = classType;
        Infos = [.. mapped, .. new PropertyInfo?[properties.Length - mapped.Length]];
        InfoDict = mapped.ToDictionary(property => property.Name);
        Columns = [.. mapped.Select((property, position) => new Column(property, position))];

        static int? IdOf(PropertyInfo property) => property.GetCustomAttribute<SyncAttribute>()?.SyncID;
    }

    public Type ClassType { get; }

    /// <summary>Also the name of the table.</summary>
    public string ClassName => ClassType.Name;

    /// <summary>A place for every property of the class; the first <see cref="InfosLength"/> hold the mapped ones.</summary>
    public IReadOnlyList<PropertyInfo?> Infos { get; }

    public int InfosLength => Columns.Length;
    public IReadOnlyDictionary<string, PropertyInfo> InfoDict { get; }

    internal Column[] Columns { get; }
}
