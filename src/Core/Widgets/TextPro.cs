using System.Text.RegularExpressions;

namespace Brackenhold.Core;

public enum AlignType { right, left, center }

/// <summary>An alignment tag and the line that it stands in. The indices are into the text without these tags.</summary>
public sealed record AlignData(AlignType alignType, int startCharIndex, int lineIndex, int lineStartCharIndex, int lineEndCharIndex);

/// <summary>A label in whose rich text &lt;align="right"&gt;, "left" or "center" aligns the one line that it stands in.</summary>
public sealed partial class TextPro : Label
{
    public readonly List<AlignData> alignDatas = [];

    /// <summary>A tag with nothing after it is plain text.</summary>
    [GeneratedRegex("""<align="(right|left|center)">(?!\z)""")]
    private static partial Regex Tag { get; }

    protected override void Typeset(TextLayout target, string text, float width)
    {
        List<(AlignType Type, int Start)> tags = [];
        for (var tag = Tag.Match(text); RichText && tag.Success; tag = Tag.Match(text, startat: 1))
        {
            tags.Add((Enum.Parse<AlignType>(tag.Groups[1].ValueSpan), tag.Index));
            text = text.Remove(tag.Index, tag.Length);
        }
        base.Typeset(target, text, width);

        alignDatas.Clear();
        foreach (var (type, start) in tags)
        {
            var index = target.Lines.FindLastIndex(line => line.SourceIndex <= start);
            if (index < 0 || alignDatas.Exists(earlier => earlier.lineIndex == index))
                continue;
            var (first, count, _, lineStart) = target.Lines[index];
            alignDatas.Add(new(type, start, index, lineStart, count == 0 ? lineStart : target.Glyphs[first + count - 1].SourceIndex));
            target.Align(index, type switch { AlignType.left => 0, AlignType.center => 0.5f, _ => 1 });
        }
    }
}
