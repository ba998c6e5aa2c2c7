using System.Reflection;

namespace Brackenhold.Auxiliary;

/// <summary>A field, or a property that is read and written like one.</summary>
sealed record DataMember(MemberInfo Info, Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    /// <summary>The fields, then the properties. An indexer is neither.</summary>
    public static DataMember[] Of(Type type, BindingFlags flags) =>
    [
        .. from field in type.GetFields(flags)
           select new DataMember(field, field.FieldType, field.GetValue, field.SetValue),
        .. from property in type.GetProperties(flags)
           where property is { CanRead: true, CanWrite: true } && property.GetIndexParameters() is []
           select new DataMember(property, property.PropertyType, property.GetValue, property.SetValue),
    ];
}
