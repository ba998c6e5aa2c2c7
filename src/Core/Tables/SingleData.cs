/*
 * Gives typed access to the cell texts of one table row. The public getters pass a parser to Get,
 * which looks for the cell, then for the column default in the owning table, and converts the text
 * anew on each call. DataTable.SetData fills in data and m_SingleDataKey, which supply the
 * defaults and the place named in error messages.
 */
using System.Runtime.CompilerServices;

namespace Brackenhold.Core;

/// <summary>One row of a <see cref="DataTable"/>: cell texts by column key. A missing cell is the column's default.</summary>
public sealed class SingleData : Dictionary<string, string>
{
    /// <summary>
    /// While this is null, a missing cell throws, as there is no default to fall back on.
    /// </summary>
    public DataTable? data;
    public string m_SingleDataKey = "";

    /// <summary>Turns the words that sheets use for "nothing" into empty text.</summary>
    public static string StringFilter(string content) =>
        content is "Null" or "null" or "NULL" or "nu11" or "none" or "nil" ? "" : content;

    public string GetString(string key) => Get(key, StringFilter);

    public int GetInt(string key) => Get(key, ParseTool.ToInt);

    public float GetFloat(string key) => Get(key, ParseTool.ToFloat);

    public bool GetBool(string key) => Get(key, bool.Parse);

    public Vector2 GetVector2(string key) => Get(key, ParseTool.ToVector2);

    public Vector3 GetVector3(string key) => Get(key, ParseTool.ToVector3);

    public Color GetColor(string key) => Get(key, ParseTool.ToColor);

    public T GetEnum<T>(string key) where T : struct, Enum => Get(key, Enum.Parse<T>);

    public string[] GetStringArray(string key) => Get(key, ParseTool.ToStringArray);

    public int[] GetIntArray(string key) => GetArray(key, ParseTool.ToInt);

    public float[] GetFloatArray(string key) => GetArray(key, ParseTool.ToFloat);

    public bool[] GetBoolArray(string key) => GetArray(key, bool.Parse);

    /// <summary>
    /// Splits on "|" first and then on ",", so "1,2|3,4" gives (1, 2) and (3, 4).
    /// </summary>
    public Vector2[] GetVector2Array(string key) => GetArray(key, ParseTool.ToVector2);

    public Vector3[] GetVector3Array(string key) => GetArray(key, ParseTool.ToVector3);

    /// <summary>
    /// Passes getter on, or else errors would name GetArray instead of the public method.
    /// </summary>
    T[] GetArray<T>(string key, Converter<string, T> element, [CallerMemberName] string getter = "") =>
        Get(key, text => ParseTool.ToArray(text, element), getter);

    T Get<T>(string key, Func<string, T> parse, [CallerMemberName] string getter = "")
    {
        // Only an absent cell falls back: an empty one counts as present, so GetInt on "" fails
        // even when the column has a default.
        var text = this.GetValueOrDefault(key) ?? data?.GetDefault(key)
            ?? throw new KeyNotFoundException($"Don't Exist Value or DefaultValue {Place()}");
        try
        {
            return parse(text);
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            throw new FormatException($"SingleData {getter} Error {Place()}", error);
        }

        string Place() => $"TableName is :->{data?.m_tableName}<- key : ->{key}<-  singleDataName : ->{m_SingleDataKey}<-";
    }
}
