using System.Globalization;
using static Framework.Reflection.SQLite3Helper.SQLite3Config;

namespace Brackenhold.Sqlite;

public static partial class ConvertTypeUtility
{
    // An element that holds one of its array's separators would come back as two. Such a character is written as this control
    // character and a digit, which leaves every ordinary text as it is.
    const char Escape = '\e';

    /// <summary>By level: the separator of an array of so many levels.</summary>
    static readonly char[] Reserved = [Escape, ElementSeparator, RowSeparator, BlockSeparator];

    /// <summary>An array of up to three levels as one text, such as 1|2&amp;3.</summary>
    public static string ArrayToString(Array array)
    {
        var levels = LevelsOf(array.GetType());
        if (levels < Reserved.Length)
            return Write(array, levels);
        EngineLog.Error("NOT SUPPORT!");
        return "";

        string Write(object? part, int level)
        {
            if (level == 0 || part is not Array parts)
                return Enumerable.Range(0, levels + 1).Aggregate(TextOf(part), EscapeOne);
            var joined = string.Join(Reserved[level], parts.Cast<object?>().Select(inner => Write(inner, level - 1)));
            return joined == "" && parts.Length == 1 ? OneEmptyPart(level) : joined;
        }

        static string EscapeOne(string text, int i) => text.Replace($"{Reserved[i]}", $"{Escape}{i}");
    }

    public static string ArrayToString<T>(T[] array) => ArrayToString((Array)array);

    public static string ArrayToString<T>(T[][] array) => ArrayToString((Array)array);

    public static string ArrayToString<T>(T[][][] array) => ArrayToString((Array)array);

    /// <summary>Null for an empty text, and for a type other than an array or an array of arrays.</summary>
    public static Array? StringToArray(string? text, Type arrayType)
    {
        if (string.IsNullOrEmpty(text) || !arrayType.IsSZArray)
            return null;
        var levels = LevelsOf(arrayType);
        if (levels < Reserved.Length)
            return (Array)Read(text, arrayType, levels);
        EngineLog.Error("Not support.");
        return null;

        object Read(string part, Type type, int level)
        {
            if (type.GetElementType() is not { } elementType)
            {
                var plain = Enumerable.Range(0, levels + 1).Reverse()
                    .Aggregate(part, (text, i) => text.Replace($"{Escape}{i}", $"{Reserved[i]}"));
                return Convert.ChangeType(plain, type, CultureInfo.InvariantCulture);
            }
            var parts = part == "" ? [] : part == OneEmptyPart(level) ? [""] : part.Split(Reserved[level]);
            var array = Array.CreateInstanceFromArrayType(type, parts.Length);
            for (var i = 0; i < parts.Length; i++)
                array.SetValue(Read(parts[i], elementType, level - 1), i);
            return array;
        }
    }

    /// <summary>The text of an array that holds a single empty part, which would otherwise be that of an empty array.</summary>
    static string OneEmptyPart(int level) => new(Escape, level);

    static int LevelsOf(Type type) => type.GetElementType() is { } element ? 1 + LevelsOf(element) : 0;
}
