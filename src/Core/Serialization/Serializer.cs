/*
 * Walks an object graph and appends its text to one builder. SerializeValue picks the form by
 * runtime type; lists and objects go on to SerializeEach, which sets brackets and commas and calls
 * back for each item, with MembersOf supplying an object's names and values. The builder is never
 * emptied, so each text needs a fresh instance, as the static Serialize makes.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;

namespace Brackenhold.Core;

/// <summary>
/// Writes any object graph, field by field, for the <see cref="Deserializer"/>. The text is JSON, except that null is written
/// as <c>undefined</c> and numbers that are not finite as bare words.
/// </summary>
public sealed class Serializer(bool includeTypeInfoForDerivedTypes, bool prettyPrint, bool includePrivateFields)
{
    public const string TypeKey = "$type";

    public const int MaxDepth = 256;

    const string Step = "  ";

    readonly StringBuilder m_builder = new();
    readonly bool m_includeTypeInfo = includeTypeInfoForDerivedTypes, m_prettyPrint = prettyPrint;
    readonly bool m_includePrivateFields = includePrivateFields;
    /// <summary>
    /// Doubles as the depth counter: it grows by two characters a level even without pretty
    /// printing, and Indent throws at the 257th level, when it already holds 512.
    /// </summary>
    string m_prefix = "";

    BindingFlags m_fieldFlags => FieldFlags(m_includePrivateFields);

    public static string Serialize(
        object? obj, bool includeTypeInfoForDerivedTypes = false, bool prettyPrint = false, bool includePrivateFields = false)
    {
        var serializer = new Serializer(includeTypeInfoForDerivedTypes, prettyPrint, includePrivateFields);
        serializer.SerializeValue(obj);
        return serializer.GetJson();
    }

    public string GetJson() => m_builder.ToString();

    public void SerializeValue(object? value)
    {
        // The order matters: bool and char are primitives too and would otherwise be written as
        // numbers, and arrays of higher rank must be refused before the list case accepts them.
        switch (value)
        {
            case null: m_builder.Append("undefined"); break;
            case bool flag: m_builder.Append(flag ? "true" : "false"); break;
            case string or char or Enum: SerializeString(TextOf(value)); break;
            case Delegate or Pointer or Array { Rank: > 1 }: throw new NotSupportedException($"unsupport type: {value.GetType()}");
            case ValueType when IsNumber(value): m_builder.Append(TextOf(value)); break;
            case IList list: SerializeEach('[', list.Cast<object?>(), SerializeValue, ']'); break;
            default: SerializeObject(value); break;
        }
    }

    /// <summary>
    /// The Deserializer uses this too, so that with the same setting both sides see the same
    /// fields.
    /// </summary>
    internal static BindingFlags FieldFlags(bool includePrivate) =>
        BindingFlags.Instance | BindingFlags.Public | (includePrivate ? BindingFlags.NonPublic : 0);

    static bool IsNumber(object value) => value is decimal || value.GetType().IsPrimitive;

    /// <summary>
    /// The invariant culture keeps the decimal sign a point and spells NaN and the infinities as
    /// the Deserializer expects them.
    /// </summary>
    static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    void SerializeObject(object value) => SerializeEach('{', MembersOf(value), member =>
    {
        SerializeString(member.Key);
        m_builder.Append(m_prettyPrint ? ": " : ":");
        SerializeValue(member.Value);
    }, '}');

    IEnumerable<(string Key, object? Value)> MembersOf(object value)
    {
        var type = value.GetType();
        // Structs are tagged as well, since their base is ValueType; a class directly under object
        // is not.
        if (m_includeTypeInfo && type.BaseType is { } parent && parent != typeof(object))
            yield return (TypeKey, $"{type.FullName}, {type.Assembly.GetName().Name}");
        if (value is IDictionary map)
        {
            foreach (DictionaryEntry entry in map)
                yield return (TextOf(entry.Key), entry.Value);
            yield break;
        }
        foreach (var field in type.GetFields(m_fieldFlags))
        {
            // Null fields are left out, so undefined appears only at the top, among list items and
            // as a dictionary value.
            if (field.GetValue(value) is { } content)
                yield return (field.Name, content);
        }
    }

    void SerializeEach<T>(char open, IEnumerable<T> items, Action<T> write, char close)
    {
        m_builder.Append(open);
        Indent();
        foreach (var (index, item) in items.Index())
        {
            m_builder.Append(index > 0 ? "," : "");
            BreakLine();
            write(item);
        }
        // Comes before the line break so that the closing bracket lines up with the line that
        // opened it.
        Outdent();
        BreakLine();
        m_builder.Append(close);
    }

    void SerializeString(string text)
    {
        m_builder.Append('"');
        foreach (var character in text)
        {
            if ("\"\\\b\f\n\r\t".IndexOf(character) is >= 0 and var escape)
                m_builder.Append('\\').Append("\"\\bfnrt"[escape]);
            else if (character is < ' ' or > '~')
                m_builder.Append($@"\u{(int)character:x4}");
            else
                m_builder.Append(character);
        }
        m_builder.Append('"');
    }

    // The limit turns an object that refers to itself into an exception, where it would overflow the stack.
    void Indent() => m_prefix = m_prefix.Length < MaxDepth * Step.Length
        ? m_prefix + Step
        : throw new InvalidOperationException($"The object refers to itself or is more than {MaxDepth} levels deep.");

    void Outdent() => m_prefix = m_prefix[Step.Length..];

    void BreakLine()
    {
        if (m_prettyPrint)
            m_builder.Append('\n').Append(m_prefix);
    }
}
