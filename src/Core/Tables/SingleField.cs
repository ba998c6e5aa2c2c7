/*
 * Keeps a value as text beside its FieldType, so that values of different types share one form.
 * Constructors write the text, and the getters parse it afresh through ParseTool, bool.Parse or
 * ParseEnum. A getter does not check m_type, so the text decides whether it succeeds;
 * GetShowString is the one that picks a getter by type. An enumeration's type is looked up by the
 * name in m_enumType when it is needed.
 */
using System.Globalization;

namespace Brackenhold.Core;

/// <summary>One typed value, held as text.</summary>
public sealed class SingleField
{
    public FieldType m_type;
    /// <summary>
    /// Can stay null for texts and lists, as Reset has no other default for them; GetString reads
    /// that as empty.
    /// </summary>
    public string? m_content;

    /// <summary>The name of an enumeration value's type.</summary>
    public string? m_enumType;

    /// <param name="content">Null for the type's default.</param>
    public SingleField(FieldType type, string? content, string? enumType = null)
    {
        (m_type, m_content, m_enumType) = (type, content, enumType);
        // Has to follow the assignments, since Reset chooses by m_type and needs m_enumType for an
        // enumeration.
        if (content is null)
            Reset();
    }

    public SingleField(string content = "") : this(FieldType.String, content) { }

    public SingleField(int content) : this(FieldType.Int, TextOf(content)) { }

    public SingleField(float content) : this(FieldType.Float, TextOf(content)) { }

    public SingleField(bool content) : this(FieldType.Bool, TextOf(content)) { }

    public SingleField(Vector2 content) : this(FieldType.Vector2, content.ToSaveString()) { }

    public SingleField(Vector3 content) : this(FieldType.Vector3, content.ToSaveString()) { }

    public SingleField(Color content) : this(FieldType.Color, content.ToSaveString()) { }

    public SingleField(float x, float y) : this(new Vector2(x, y)) { }

    public SingleField(float x, float y, float z) : this(new Vector3(x, y, z)) { }

    public SingleField(float r, float g, float b, float a) : this(new Color(r, g, b, a)) { }

    public SingleField(IEnumerable<string> content) : this(FieldType.StringArray, content.ToSaveString()) { }

    /// <summary>
    /// Stores the full type name because GetEnumType has only this text to find the type by.
    /// </summary>
    public SingleField(Enum content) : this(FieldType.Enum, content.ToString(), content.GetType().FullName) { }

    /// <summary>Back to the type's default; texts and lists keep their content.</summary>
    public void Reset() => m_content = m_type switch
    {
        FieldType.Bool => bool.FalseString,
        FieldType.Int or FieldType.Float => "0",
        FieldType.Vector2 => Vector2.Zero.ToSaveString(),
        FieldType.Vector3 => Vector3.Zero.ToSaveString(),
        FieldType.Color => Color.White.ToSaveString(),
        FieldType.Enum when string.IsNullOrEmpty(m_enumType) => throw new InvalidOperationException("EnumType is Null! "),
        FieldType.Enum => Enum.GetNames(RequireEnumType())[0],
        _ => m_content,
    };

    public string GetString() => m_content ?? "";

    public int GetInt() => ParseTool.ToInt(GetString());

    public float GetFloat() => ParseTool.ToFloat(GetString());

    public bool GetBool() => bool.Parse(GetString());

    public Vector2 GetVector2() => ParseTool.ToVector2(GetString());

    public Vector3 GetVector3() => ParseTool.ToVector3(GetString());

    public Color GetColor() => ParseTool.ToColor(GetString());

    public string[] GetStringArray() => ParseTool.ToStringArray(GetString());

    public Enum GetEnum() => ParseEnum(RequireEnumType);

    /// <summary>
    /// Parses as T and ignores m_enumType, so it works even when that name is missing.
    /// </summary>
    public T GetEnum<T>() where T : struct, Enum => (T)ParseEnum(() => typeof(T));

    public Type? GetEnumType() => GameTypes.Find(m_enumType);

    /// <summary>
    /// Parses and formats again, so an Int held as "007" shows as "7", and content that does not
    /// fit its type throws. Texts and lists come out as held.
    /// </summary>
    public string GetShowString() => TextOf(m_type switch
    {
        FieldType.Bool => GetBool(),
        FieldType.Int => GetInt(),
        FieldType.Float => GetFloat(),
        FieldType.Vector2 => GetVector2(),
        FieldType.Vector3 => GetVector3(),
        FieldType.Color => GetColor(),
        FieldType.Enum => GetEnum(),
        _ => GetString(),
    });

    /// <summary>
    /// The invariant culture stores 1.5 as "1.5" whatever the system's decimal sign, which is the
    /// form ParseTool reads.
    /// </summary>
    static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    Type RequireEnumType() =>
        GetEnumType() ?? throw new InvalidOperationException($"GetEnum Fail GetEnumType() is null !{m_enumType}");

    /// <summary>
    /// Takes a function rather than a type so that null content is reported before the type lookup
    /// can fail. Names must match in case; numeric text is accepted too.
    /// </summary>
    Enum ParseEnum(Func<Type> findType)
    {
        if (m_content is null)
            throw new InvalidOperationException("GetEnum Fail Content is null !");
        var type = findType();
        return Enum.TryParse(type, m_content, out var value)
            ? (Enum)value
            : throw new FormatException($"Enum Parse Fail! EnumType is ->{type.Name}<- Content is ->{m_content}<-");
    }
}
