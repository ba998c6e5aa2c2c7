using System.Globalization;

namespace Brackenhold.Core;

/// <summary>
/// Reads value texts. Lists are joined by "|" and components by ","; a vector or colour on its own may use either, as
/// <see cref="ExpandMethod"/> writes it with "|".
/// </summary>
public static class ParseTool
{
    public static int ToInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    public static float ToFloat(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    public static Vector2 ToVector2(string text) => Components(text) is [var x, var y] ? new(x, y) : throw NotA<Vector2>(text);

    public static Vector3 ToVector3(string text) =>
        Components(text) is [var x, var y, var z] ? new(x, y, z) : throw NotA<Vector3>(text);

    public static Color ToColor(string text) => Components(text) switch
    {
        [var r, var g, var b] => new(r, g, b),
        [var r, var g, var b, var a] => new(r, g, b, a),
        _ => throw NotA<Color>(text),
    };

    public static string[] ToStringArray(string text) => text is "" or "null" or "Null" or "NULL" or "None" ? [] : text.Split('|');

    public static T[] ToArray<T>(string text, Converter<string, T> element) => Array.ConvertAll(ToStringArray(text), element);

    static float[] Components(string text) => Array.ConvertAll(text.Split(',', '|'), ToFloat);

    static FormatException NotA<T>(string text) => new($"->{text}<- is not a {typeof(T).Name}");
}
