/*
 * Checks how values, arrays and constraint flags are turned into text for SQL, and arrays back
 * again. The base class sets a culture with a decimal comma and an unusual minus sign, so the
 * expected numbers also prove that the culture is not used.
 */
using static Brackenhold.Sqlite.ConvertTypeUtility;

namespace Brackenhold.Sqlite.Tests;

public class ConversionTests : DatabaseTest
{
    [Theory]
    [InlineData(null, null, "''")]
    [InlineData("it's", null, "'it''s'")]
    [InlineData("'abc'", null, "'abc'")]
    [InlineData("'", null, "''")]
    [InlineData('\'', null, "''''")]
    [InlineData(true, null, "1")]
    [InlineData(" 1 ", typeof(bool), "1")]
    [InlineData("yes", typeof(bool), "0")]
    [InlineData(-1.5f, null, "-1.5")]
    [InlineData(new[] { 1.5, 2, 3 }, null, "'1.5|2|3'")]
    public void Literals(object? value, Type? type, string literal) => Assert.Equal(literal, ChangeType(value, type));

    [Fact]
    public void ArraysOfUpToThreeLevelsAreText()
    {
        int[][][] blocks = [[[1, 2], [3]], [[], [4]]];
        // Each level has its own separator: | between values, & between inner arrays, @ between
        // outer ones. The second block has an empty first array, hence the & straight after @.
        Assert.Equal(("1|2&3@&4", "1|2&3"), (ArrayToString(blocks), ArrayToString(blocks[0])));
        Assert.Equal(blocks, StringToArray("1|2&3@&4", typeof(int[][][])));
        // In a flat array & and @ are ordinary characters and stay as they are.
        Assert.Equal("me@home|R&D", ArrayToString(["me@home", "R&D"]));

        Assert.Equal("", ArrayToString(new[] { blocks }));
        // Four levels are too many in either direction, and types that are no jagged array give
        // null.
        Assert.All([typeof(int), typeof(int[,]), typeof(int[][][][])], type => Assert.Null(StringToArray("1", type)));
        Assert.Null(StringToArray("", typeof(int[])));
        Assert.Equal(["NOT SUPPORT!", "Not support."], rig.Errors);
    }

    /// <summary>
    /// The three forms differ in the order of flags and in where the spaces stand, so they cannot
    /// stand in for one another.
    /// </summary>
    [Theory]
    [InlineData(SQLite3Constraint.Default, "", "", "")]
    [InlineData(
        SQLite3Constraint.AutoIncrement | SQLite3Constraint.Unique,
        "AUTOINCREMENT UNIQUE ", "SQLite3Constraint.Unique | SQLite3Constraint.AutoIncrement ", " Unique  AutoIncrement")]
    public void ConstraintsInWords(SQLite3Constraint flags, string sql, string code, string names) => Assert.Equal(
        [sql, code, names],
        [
            new SQLite3ConstraintAttribute(flags).Constraint, SQLite3ConstraintAttribute.ConvertToString(flags),
            SQLite3Utility.ConvertSQLite3ConstraintToStr(flags),
        ]);
}
