/*
 * Classifies characters and finds them in strings and string builders. The four white space
 * searches share one loop, Search, and differ only in its direction and in the kind of character
 * wanted. The start index is itself examined.
 */
using System.Text;

namespace Toolkit;

/// <summary>Tests and searches on characters. A search that finds nothing gives -1.</summary>
public static class TextKit
{
    public static bool IsDigit(char c) => char.IsAsciiDigit(c);
    public static bool IsEnglishLower(char c) => char.IsAsciiLetterLower(c);
    public static bool IsEnglishUpper(char c) => char.IsAsciiLetterUpper(c);
    public static bool IsEnglishLetter(char c) => char.IsAsciiLetter(c);

    public static int IndexOfWhiteSpace(string s, int startIndex = 0) => Search(s, startIndex, step: 1, whiteSpace: true);
    public static int IndexOfNonWhiteSpace(string s, int startIndex = 0) => Search(s, startIndex, step: 1, whiteSpace: false);
    /// <summary>
    /// Walks towards the front: in "ab c" from index 3 it gives 2.
    /// </summary>
    public static int LastIndexOfWhiteSpace(string s, int startIndex) => Search(s, startIndex, step: -1, whiteSpace: true);
    public static int LastIndexOfNonWhiteSpace(string s, int startIndex) => Search(s, startIndex, step: -1, whiteSpace: false);

    public static int IndexOf(StringBuilder builder, char character, int startIndex)
    {
        for (var i = startIndex; i < builder.Length; i++)
        {
            if (builder[i] == character)
                return i;
        }
        return -1;
    }

    /// <summary>
    /// Only the end being walked towards is checked. A forward start at or past the length, or a
    /// backward start below zero, gives -1, while a start outside the other end throws.
    /// </summary>
    static int Search(string s, int start, int step, bool whiteSpace)
    {
        for (var i = start; step > 0 ? i < s.Length : i >= 0; i += step)
        {
            if (char.IsWhiteSpace(s[i]) == whiteSpace)
                return i;
        }
        return -1;
    }
}
