using System.Collections;
using System.Globalization;
using System.Text;

namespace Toolkit;

// Arrays and lists. A count or an end of 0 or less means "to the end".
public static partial class Extension
{
    public static void SetValues<T>(this T[] array, T value, int index = 0, int count = 0) =>
        Array.Fill(array, value, index, count > 0 ? count : array.Length - index);

    /// <summary>Fills a block of a matrix, both ends included.</summary>
    public static void SetValues<T>(
        this T[,] array, T value, int beginRowIndex = 0, int beginColIndex = 0, int endRowIndex = 0, int endColIndex = 0)
    {
        var lastRow = endRowIndex > 0 ? endRowIndex : array.GetLength(0) - 1;
        var lastColumn = endColIndex > 0 ? endColIndex : array.GetLength(1) - 1;
        for (var row = beginRowIndex; row <= lastRow; row++)
        {
            for (var column = beginColIndex; column <= lastColumn; column++)
                array[row, column] = value;
        }
    }

    /// <summary>The index of the first item that is nearest to the value; -1 when there are no items.</summary>
    public static int FindNearest(this float[]? items, float value)
    {
        var nearest = -1;
        for (var i = 0; i < items?.Length; i++)
        {
            if (nearest < 0 || MathF.Abs(items[i] - value) < MathF.Abs(items[nearest] - value))
                nearest = i;
        }
        return nearest;
    }

    public static void Resize<T>(this List<T> list, int newSize, T newValue)
    {
        if (list.Count > newSize)
            list.RemoveRange(newSize, list.Count - newSize);
        else
            list.AddRange(Enumerable.Repeat(newValue, newSize - list.Count));
    }

    public static void Resize(this IList list, int newSize, object? newValue = null)
    {
        while (list.Count > newSize)
            list.RemoveAt(list.Count - 1);
        while (list.Count < newSize)
            list.Add(newValue);
    }

    /// <summary>
    /// A bubble sort for short lists: stable, in place, and allocating nothing. On a <see cref="List{T}"/> give the index too,
    /// or the call goes to the list's own, unstable sort.
    /// </summary>
    public static void Sort<T>(this IList<T> list, Comparison<T> comparison, int index = 0, int count = 0)
    {
        for (var last = (count > 0 ? index + count : list.Count) - 1; last > index; last--)
        {
            for (var i = index; i < last; i++)
            {
                if (comparison(list[i], list[i + 1]) > 0)
                    (list[i], list[i + 1]) = (list[i + 1], list[i]);
            }
        }
    }

    /// <summary>Visits every element of an array of any rank. The callbacks get the dimension and the (reused) indices.</summary>
    public static void Traverse(
        this Array array, Action<int, int[]> onElement,
        Action<int, int[]>? beginDimension = null, Action<int, int[]>? endDimension = null)
    {
        var indices = new int[array.Rank];
        if (array.Length > 0)
            Visit(0);

        void Visit(int dimension)
        {
            beginDimension?.Invoke(dimension, indices);
            for (var i = 0; i < array.GetLength(dimension); i++)
            {
                indices[dimension] = i;
                if (dimension == array.Rank - 1)
                    onElement(dimension, indices);
                else
                    Visit(dimension + 1);
            }
            endDimension?.Invoke(dimension, indices);
        }
    }

    /// <summary>The array as it would be written in code: in braces, with a line for each row.</summary>
    public static string ToCodeString(this Array? array, Func<object?, string?>? elementToString = null)
    {
        if (array is null)
            return "Null Array";
        elementToString ??= ElementToCode;
        var code = new StringBuilder(array.Length * 4);
        array.Traverse(
            onElement: (dimension, indices) =>
                code.Append(indices[dimension] == 0 ? " " : ", ").Append(elementToString(array.GetValue(indices))),
            beginDimension: (dimension, indices) =>
            {
                if (dimension > 0)
                    code.Append(indices[dimension - 1] == 0 ? "\n" : ",\n").Append('\t', dimension);
                code.Append('{');
            },
            endDimension: (dimension, _) =>
                (dimension == array.Rank - 1 ? code.Append(' ') : code.Append('\n').Append('\t', dimension)).Append('}'));
        return code.ToString();
    }

    static string? ElementToCode(object? element) => element switch
    {
        null => "null",
        string text => $"\"{text}\"",
        _ => Convert.ToString(element, CultureInfo.InvariantCulture),
    };
}
