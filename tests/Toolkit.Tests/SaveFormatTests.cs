/*
 * Checks the bytes that text and binary save collections write, and what the bound values become
 * when bytes are read back whole, damaged or missing. A Note ties a string to a keyed field
 * through callbacks, so a read through the collection shows up in its Text. ToBytes and FromBytes
 * hand back the exception, or null on success, and the tests assert on that as well as on the
 * data.
 */
using System.Globalization;
using System.Text;

namespace Toolkit.Tests;

public sealed class SaveFormatTests
{
    readonly Note a = new("a"), b = new("b");

    TextSavableCollection Notes => new(b.Field, a.Field);

    [Fact]
    public void TextIsALineForEachKeyInOrderWhateverTheCulture()
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = "," } };
        try
        {
            (a.Text, b.Text) = ("12:30", "é");
            var speed = new TextSavableField("speed", _ => { }, writer => writer.Write(1.5f), () => { });
            var save = new TextSavableCollection(b.Field, speed, a.Field);
            Assert.Equal("b: é\nspeed: 1.5\na: 12:30\n"u8.ToArray(), BytesOf(save));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    /// <summary>
    /// A line splits at its first colon, so a value may hold colons itself, and blanks around key
    /// and value are dropped. Lines with no colon, an unknown key or an empty key are skipped. A
    /// later duplicate wins, but an empty value counts as missing, so the fourth case keeps 2.
    /// </summary>
    [Theory]
    [InlineData("b:x\r\na: 1", "1", "x")]
    [InlineData("a: http://host: 80\nb: x\n", "http://host: 80", "x")]
    [InlineData("\uFEFF a :  1 \n\nno colon\nc: 3\n: 4\nb: x\n", "1", "x")]
    [InlineData("a: 1\na: 2\na:\n", "2", Note.Default)]
    [InlineData("a: \nb: x\n", Note.Default, "x")]
    [InlineData("", Note.Default, Note.Default)]
    public void TextIsReadLineByLineAndWhatIsMissingIsReset(string text, string expectedA, string expectedB)
    {
        var data = Encoding.UTF8.GetBytes(text);
        Assert.Null(Notes.FromBytes(ref data));
        Assert.Equal((expectedA, expectedB), (a.Text, b.Text));
    }

    [Theory]
    [InlineData("a", "one\nb: two")]
    [InlineData("a", "one\rtwo")]
    [InlineData("a:b", "one")]
    [InlineData("a\nb", "one")]
    public void TextThatWouldReadBackWrongIsNotWritten(string key, string value)
    {
        // Starts non-null, so the null afterwards shows that a failed write clears the data.
        byte[]? data = [1];
        Assert.IsType<InvalidDataException>(new TextSavableCollection(new Note(key) { Text = value }.Field).ToBytes(ref data));
        Assert.Null(data);
    }

    [Fact]
    public void AKeyBelongsToOneField() =>
        Assert.Throws<ArgumentException>(() => new TextSavableCollection(a.Field, b.Field, new Note("a").Field));

    [Fact]
    public void BinaryIsTheBareValuesAndAFailedReadResetsThemAll()
    {
        var (level, name) = (258, "é");
        var save = new BinarySavableCollection(
            new BinarySavableField(reader => level = reader.ReadInt32(), writer => writer.Write(level), () => level = 1),
            new BinarySavableField(reader => name = reader.ReadString(), writer => writer.Write(name), () => name = ""));
        var whole = BytesOf(save);
        // 258 is 2 + 1 * 256, hence the little-endian 2, 1, 0, 0; the string is its UTF-8 length,
        // 2, and then those two bytes.
        Assert.Equal([2, 1, 0, 0, 2, 0xC3, 0xA9], whole);

        foreach (var damaged in new[] { whole[..^1], null })
        {
            // With the last byte cut off, level still reads as 258 before name fails, yet both
            // must be reset.
            var data = damaged;
            Assert.NotNull(save.FromBytes(ref data));
            Assert.Equal((1, ""), (level, name));
            data = whole;
            Assert.Null(save.FromBytes(ref data));
            Assert.Equal((258, "é"), (level, name));
        }
    }

    static byte[] BytesOf(Save save)
    {
        byte[]? data = null;
        Assert.Null(save.ToBytes(ref data));
        return Assert.IsType<byte[]>(data);
    }
}

/// <summary>A text that is saved under a key.</summary>
sealed class Note(string key)
{
    public const string Default = "default";

    /// <summary>
    /// Differs from Default, so a reset can be told from a field that was never touched.
    /// </summary>
    public string Text { get; set; } = "unread";

    public TextSavableField Field => new(key, value => Text = value, writer => writer.Write(Text), () => Text = Default);
}
