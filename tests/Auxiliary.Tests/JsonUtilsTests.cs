/*
 * Checks the JSON helpers in both directions: exact text for writing, a round trip for many member
 * types, leniency in reading, and the exception for each kind of bad input. Plain holds the
 * members that writing must filter, Rich extends it with types that are harder to convert, and
 * Link builds shared and circular references.
 */
using System.Globalization;
using System.Text.Json;

namespace Brackenhold.Auxiliary.Tests;

public class JsonUtilsTests
{
    enum Mood { Calm, Cross = 2 }

    class Plain
    {
        public int a = 1;
        public string? b = null;
        public Action call = () => { };
        /// <summary>
        /// Marked members are skipped in writing only; a reading test below sets this one from
        /// JSON.
        /// </summary>
        [NotJsonSerialized] public int hidden = 7;

        public string c { get; set; } = "x";
        public int ReadOnly => a;
    }

    sealed class Rich : Plain
    {
        public Mood mood;
        public char letter;
        public ulong huge;
        public int? maybe;
        public object? anything;
        public Vector3 place;
        public float[] numbers = [];
        public Dictionary<Mood, List<Plain>> groups = [];
    }

    sealed class Link
    {
        public Link? left, right;
    }

    [Fact]
    public void WritesPublicStateAndLeavesOutNullsDelegatesAndMarkedMembers()
    {
        // ReadOnly is absent too, as it has no setter.
        Assert.Equal("""{"a":1,"c":"x"}""", JsonUtils.ToJson(new Plain()));
        // Nulls are dropped from lists as well, so later elements move up, and enumerations are
        // written as numbers.
        Assert.Equal("""[1,2,"剑"]""", JsonUtils.ListToJson(new List<object?> { 1, null, Mood.Cross, "剑" }));
        Assert.Equal("[[1],[]]", JsonUtils.ArrayToJson(new int[][] { [1], [] }));
        // A dictionary becomes an array of Key and Value pairs, and a pair with a null value
        // disappears.
        Assert.Equal(
            """[{"Key":"a","Value":1}]""", JsonUtils.DictionaryToJson(new Dictionary<string, int?> { ["a"] = 1, ["b"] = null }));
        Assert.Equal("", JsonUtils.ToJson(null));
    }

    [Fact]
    public void EveryKindOfMemberComesBackAlsoUnderADecimalComma()
    {
        var rich = new Rich
        {
            c = "\"a\"\n\\ NaN",
            mood = Mood.Cross,
            letter = 'q',
            huge = ulong.MaxValue,
            maybe = 4,
            anything = "text",
            place = new(1, 2.5f, -0.1f),
            numbers = [1e30f, float.NaN, float.NegativeInfinity],
            groups = { [Mood.Cross] = [new() { a = 9 }] },
        };

        var culture = CultureInfo.CurrentCulture;
        // Under this culture 2.5 would print as 2,5 and NaN as a question mark, so the round trip
        // works only if numbers ignore the current culture.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NaNSymbol = "?" } };
        var back = Assert.IsType<Rich>(JsonUtils.FromJson<Rich>(JsonUtils.ToJson(rich)));
        CultureInfo.CurrentCulture = culture;

        Assert.Equal(
            (rich.c, rich.mood, rich.letter, rich.huge, rich.maybe, rich.anything, rich.place),
            (back.c, back.mood, back.letter, back.huge, back.maybe, back.anything, back.place));
        Assert.Equal(rich.numbers, back.numbers);
        Assert.Equal(9, Assert.Single(back.groups[Mood.Cross]).a);
    }

    [Fact]
    public void ReadingIsLenientAboutKeysNamesAndMissingLists()
    {
        // Unknown and read-only keys are skipped, so a remains 1. A name serves for an
        // enumeration, the number 5 becomes text, and an object where an array belongs gives an
        // empty array.
        var rich = JsonUtils.FromJson<Rich>("""{"hidden":3,"ReadOnly":8,"unknown":[],"mood":"Cross","c":5,"numbers":{}}""");

        Assert.Equal((3, 1, Mood.Cross, "5", 0), (rich?.hidden, rich?.a, rich?.mood, rich?.c, rich?.numbers.Length));
        Assert.Equal([1, 3], Assert.IsType<List<int>>(JsonUtils.JsonToList("[1,null,3]", typeof(int))));
        // Empty text gives null through these two methods, whereas FromJson for an int throws in
        // the test below.
        Assert.Null(JsonUtils.JsonToList("", typeof(int)));
        Assert.Null(JsonUtils.JsonToClassOrStruct("", typeof(Plain)));
    }

    /// <summary>
    /// An object is refused for a dictionary because dictionaries are read from arrays of pairs. A
    /// repeated key is an error, and 256 is one above the largest byte.
    /// </summary>
    [Theory]
    [InlineData("", typeof(int), typeof(JsonException))]
    [InlineData("{\"a\":", typeof(Plain), typeof(JsonException))]
    [InlineData("[]", typeof(Plain), typeof(InvalidCastException))]
    [InlineData("{}", typeof(Dictionary<int, int>), typeof(NullReferenceException))]
    [InlineData("""[{"Key":1,"Value":1},{"Key":1,"Value":2}]""", typeof(Dictionary<int, int>), typeof(ArgumentException))]
    [InlineData("256", typeof(byte), typeof(OverflowException))]
    public void MalformedInputIsRefused(string json, Type type, Type error) =>
        Assert.IsAssignableFrom(error, Record.Exception(() => JsonUtils.FromJson(type, json)));

    [Fact]
    public void ASharedObjectIsWrittenTwiceButACycleIsRefused()
    {
        // One object reached by two paths is no cycle, so it is written out at each place; its
        // null links leave just empty braces.
        var shared = new Link();
        var root = new Link { left = shared, right = shared };
        Assert.Equal("""{"left":{},"right":{}}""", JsonUtils.ClassOrStructToJson(root));

        // Now root leads to shared and back to root, which could never be written to an end.
        shared.left = root;
        Assert.Contains("cycle", Assert.Throws<InvalidOperationException>(() => JsonUtils.ToJson(root)).Message);
    }
}
