/*
 * Checks how classes and records are mapped to SQLite tables, from creating the schema through
 * inserting, finding, updating and deleting rows to syncing a table with a changed type. A
 * property's Sync number is its column index, and many calls name a column by it; column 0 serves
 * as the key. Refused database work mostly returns false, null or an empty list, with details in
 * rig.Errors, while wrong arguments throw. The nested types each stand for one mapping case.
 */
namespace Brackenhold.Sqlite.Tests;

public class MappingTests : DatabaseTest
{
    /// <summary>
    /// The Sync numbers deliberately disagree with the order of declaration: Order is column 1
    /// although Short comes before it. Unmapped has no number and gets no column.
    /// </summary>
    sealed class Everything : SyncBase
    {
        [Sync(0), SQLite3Constraint(SQLite3Constraint.PrimaryKey | SQLite3Constraint.NotNull)] public string Key { get; set; } = "";
        [Sync(2)] public short Short { get; set; }
        [Sync(1)] public int Order { get; set; }
        [Sync(3)] public long Long { get; set; }
        [Sync(4)] public bool Bool { get; set; }
        [Sync(5)] public float Float { get; set; }
        [Sync(6)] public double Double { get; set; }
        [Sync(7)] public char Char { get; set; }
        [Sync(8)] public string? Text { get; set; }
        [Sync(9)] public float[]? Floats { get; set; }
        [Sync(10)] public string[][][]? Texts { get; set; }
        public int Unmapped { get; set; }

        /// <summary>
        /// The class has no equality of its own, so rows are compared by these values; xUnit also
        /// compares the nested arrays item by item.
        /// </summary>
        public object?[] Values() => [Key, Short, Order, Long, Bool, Float, Double, Char, Text, Floats, Texts];
    }

    sealed record Hero
    {
        [Sync(0)] public int Id { get; init; }
        [Sync(1), SQLite3Constraint(SQLite3Constraint.Unique)] public string? Name { get; init; }
        [Sync(2)] public int Level { get; init; }
    }

    static class Later
    {
        /// <summary>
        /// This type shares its simple name with the record above and so maps to the same table. It
        /// adds a column in the middle and drops Level.
        /// </summary>
        public sealed record Hero
        {
            [Sync(0)] public int Id { get; init; }
            [Sync(1)] public char D { get; init; }
            [Sync(2)] public string? Name { get; init; }
        }
    }

    sealed record Dated
    {
        [Sync(0)] public DayOfWeek Day { get; init; } = DayOfWeek.Friday;
    }

    /// <summary>
    /// Number 1 is missing, which breaks the rule that Sync numbers run on without gaps. The
    /// property target puts the attribute on the property rather than on the constructor parameter.
    /// </summary>
    sealed record Gapped([property: Sync(0)] int A, [property: Sync(2)] int B);

    static readonly Hero Ash = new() { Id = 1, Name = "Ash", Level = 5 }, Bo = new() { Id = 2, Name = "Bo", Level = 9 };

    [Theory, MemberData(nameof(HostileTexts))]
    public void EveryTypeComesBackFromTheFileHoweverItWasWritten(string text)
    {
        // The key also carries the difficult text, while its ending keeps the rows apart. An empty
        // text gives the character '\0'.
        Everything Full(string key) => new()
        {
            Key = text + key,
            Short = short.MinValue,
            Order = -7,
            Long = long.MaxValue,
            Bool = true,
            Float = 0.1f,
            Double = -1 / 3.0,
            Char = text.FirstOrDefault(),
            Text = text,
            Floats = [1.5f, -2.25f],
            Texts = [[[text, "x"], ["y"]], [["z", text]]],
        };
        // The last three rows cover nulls, NaN, infinity and empty arrays at each depth. An empty
        // array has to come back empty, not null.
        Everything[] written =
        [
            Full("inserted"), Full("batched"), Full("updated"), new() { Key = "blank" },
            new() { Key = "hollow", Float = float.NaN, Double = double.NaN, Floats = [], Texts = [[[text]], [[]], []] },
            new() { Key = "lone", Double = double.NegativeInfinity, Texts = [[]] },
        ];

        Assert.True(db.CreateTable<Everything>() && db.InsertT(written[0]));
        // The third row is first stored blank under its key, so UpdateOrInsert has to find it and
        // update it.
        Assert.True(db.InsertAllT([written[1], new() { Key = written[2].Key }, .. written[3..]]) && db.UpdateOrInsert(written[2]));
        Reopen();

        Assert.Equal(written.Select(row => row.Values()), db.SelectListT<Everything>().Select(row => row.Values()));
        Assert.Equal(written[1].Values(), db.SelectTbyId<Everything>(written[1].Key)?.Values());
        Assert.Equal(written.Select(row => row.Key), db.SelectDictT_S<Everything>().Keys);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void OnlyANameThatNeedsItIsQuotedInTheSchema()
    {
        db.CreateTable<Hero>();
        db.CreateTable<Everything>();
        Assert.Equal("CREATE TABLE Hero(Id INTEGER , Name TEXT UNIQUE , Level INTEGER )", Schema("Hero"));
        // Key and Order are SQL keywords and need backticks. The columns follow the Sync numbers,
        // so Order stands before Short.
        Assert.StartsWith("CREATE TABLE Everything(`Key` TEXT PRIMARY KEY NOT NULL , `Order` INTEGER , Short", Schema("Everything"));

        string? Schema(string table) => db.SelectSingleObject("sql", "sqlite_master", "name", table) as string;
    }

    [Fact]
    public void RowsAreFoundEveryWay()
    {
        // The twin shares Id 1, which Hero allows because only Name is unique.
        var twin = Ash with { Name = "Twin" };
        db.CreateTable<Hero>();
        db.InsertAllT([Ash, Bo, twin]);

        Assert.All(
            [
                db.SelectTbyId<Hero>(2), db.SelectTByIndex<Hero>(1), db.SelectTByKeyValue<Hero>(2, 9),
                db.SelectTByKeyValue<Hero>("Name", "Bo"),
                db.SelectTbySqlCommand<Hero>("SELECT 0, level, name, id FROM Hero ORDER BY Level DESC"),
                db.SelectArrayT<Hero>("Level > 5").Single(), db.SelectArrayT<Hero>([2], [">="], [6]).Single(),
                db.SelectDictT<Hero>([0, 1], [">", "<>"], [0, "Ash"], ["AND"])[2],
            ],
            found => Assert.Equal(Bo, found));
        // Where an Id occurs twice, the first row is kept, so the twin is missing here.
        Assert.Equal([Ash, Bo], db.SelectDictT<Hero>().Values);
        Assert.Equal((true, false, null), (db.ValueExists(Bo, 1), db.ValueExists<Hero>("Cy", 1), db.SelectTbyId<Hero>(3)));
        Assert.Equal((true, false), (db.FieldExists<Hero>(2), db.FieldExists<Hero>(3)));
        Assert.Throws<IndexOutOfRangeException>(() => db.SelectTByKeyValue<Hero>(3, 0));
        // Two conditions need a joining word between them; a single one, as above, does not.
        Assert.Equal(
            "Parameter length does not match.",
            Assert.Throws<ArgumentException>(() => db.SelectArrayT<Hero>([0, 1], ["=", "="], [1, "Ash"])).Message);
    }

    [Fact]
    public void ChangesGoByTheKey()
    {
        db.CreateTable<Hero>();
        Assert.True(db.UpdateOrInsert(Ash) && db.UpdateOrInsert(Bo));
        // Only column 2 of the row with this Id is written, so the new Name is ignored.
        Assert.True(db.UpdateTByKeyValue(2, Bo with { Name = "Ignored", Level = 10 }));
        Assert.Equal([Ash, Bo with { Level = 10 }], db.SelectListT<Hero>());
        // The stored Level is now 10 while Bo still says 9; the row goes all the same, because
        // only the key is compared.
        Assert.True(db.DeleteT(Bo) && !db.DeleteT<Hero>(null));
        Assert.Equal([Ash], db.SelectListT<Hero>());
        Assert.Throws<ArgumentOutOfRangeException>(() => db.UpdateTByKeyValue(3, Ash));
        Assert.Throws<ArgumentNullException>(() => db.UpdateT<Hero>(null!));
        Assert.True(db.CreateTable<Hero>(overwrite: true) && db.SelectListT<Hero>() is []);
    }

    [Fact]
    public void ABatchThatFailsAtAnyPointLeavesNothingBehind()
    {
        Assert.False(db.InsertAllT([Ash]), "without a table");
        db.CreateTable<Hero>();
        // Id has no constraint, so it is the repeated Name that fails. The two rows inserted
        // before it have to be undone.
        Assert.False(db.InsertAllT([Ash, Bo, Ash]), "with a repeated name");
        Assert.Equal("Constraint\nUNIQUE constraint failed: Hero.Name", rig.Errors.Last());
        Assert.Throws<ArgumentNullException>(() => db.InsertAllT([Ash, null!]));

        using (var other = SQLite3Factory.OpenToWrite("test.db"))
        {
            // BEGIN alone takes no lock in SQLite; the read that follows does, and it keeps the
            // batch from committing.
            Assert.True(other.Exec("BEGIN") && other.TableExists<Hero>());
            Assert.False(db.InsertAllT([Ash]), "while a reader blocks the commit");
        }
        Assert.Empty(db.SelectListT<Hero>());

        Assert.True(db.Exec("BEGIN") && db.InsertT(Bo));
        // The batch cannot open a transaction inside another. It must fail without rolling back
        // the caller's, or Bo would be lost and COMMIT would have nothing to end.
        Assert.False(db.InsertAllT([Ash]), "inside the caller's transaction");
        Assert.True(db.Exec("COMMIT"));
        Assert.Equal([Bo], db.SelectListT<Hero>());
        Assert.Equal((false, true), (db.InsertAllT<Hero>(null), db.InsertAllT<Hero>([])));
    }

    [Fact]
    public void ANewVersionGetsItsColumnAndKeepsItsRows()
    {
        db.SynaTable<Hero>();
        db.InsertT(Ash);
        // The version stored by the first sync is still current, so the table is not looked at and
        // the new column is not added.
        db.SynaTable<Later.Hero>();
        Assert.False(db.FieldExists<Later.Hero>("D"));

        // An outdated version makes the next sync compare the columns. Old rows keep Id and Name
        // by column name, and the new column reads as its default.
        Preferences.Set("SQLiteConfig_Hero", "older");
        db.SynaTable<Later.Hero>();
        db.InsertT(new Later.Hero { Id = 2, D = 'd', Name = "Bo" });

        Assert.Equal([new() { Id = 1, Name = "Ash" }, new() { Id = 2, D = 'd', Name = "Bo" }], db.SelectListT<Later.Hero>());
        Assert.Equal(App.Version, Preferences.GetText("SQLiteConfig_Hero"));
    }

    [Fact]
    public void ASyncThatFailsIsTriedAgain()
    {
        using var readOnly = SQLite3Factory.OpenToRead("test.db");
        // The table is missing and this connection cannot create it. Later it cannot add the
        // column either. No version may be stored in either case, or the next sync would be
        // skipped.
        readOnly.SynaTable<Hero>();
        db.CreateTable<Hero>();
        readOnly.SynaTable<Later.Hero>();
        Assert.False(Preferences.Has("SQLiteConfig_Hero"));

        db.SynaTable<Later.Hero>();
        Assert.True(db.FieldExists<Later.Hero>(1) && Preferences.Has("SQLiteConfig_Hero"));
    }

    /// <summary>
    /// Text counts as true by the word and not by the digit, while a number has to come to 1 once
    /// its fraction is cut off: 1.9 does, 2 does not.
    /// </summary>
    [Theory]
    [InlineData("'TRUE'", true)]
    [InlineData("'1'", false)]
    [InlineData("1.9", true)]
    [InlineData("2", false)]
    public void AFlagIsReadByItsStoredType(string literal, bool flag) =>
        Assert.Equal(flag, db.SelectTbySqlCommand<Everything>($"SELECT {literal} AS Bool")?.Bool);

    [Fact]
    public void WhatCannotBeMappedIsReported()
    {
        Assert.Empty(db.SelectListT<Hero>());
        Assert.Equal("No such table : Hero", rig.Errors.Last());

        Assert.Null(SyncFactory.GetSyncProperty<Gapped>());
        Assert.EndsWith(
            " Create SyncFactory Error : Please set SyncAttribute to the property according to the sequence.", rig.Errors.Last());

        // An enum can be written, compared and updated, but reading it back into an object is
        // refused.
        Assert.True(db.CreateTable<Dated>() && db.InsertT(new Dated()) && db.UpdateT(new Dated()));
        Assert.Equal("Friday"u8.ToArray(), db.SelectSingleObject("Day", "Dated", "rowid", 1));
        Assert.True(db.ValueExists<Dated>(DayOfWeek.Friday, 0));
        Assert.Equal("Can not convert this type.", Assert.Throws<NotSupportedException>(() => db.SelectListT<Dated>()).Message);
    }

    [Fact]
    public void SyncingConvertsValuesAndTellsOfRealChanges()
    {
        var (row, factory, changes) = (new Everything(), SyncFactory.GetOrCreateSyncFactory(typeof(Everything))!, new List<string>());
        void Note(object? old, object? now) => changes.Add($"{old}>{now}");
        row.RegisterPropertyChanged("Order", Note);

        // Values are assigned by Sync number, not by declaration, and converted on the way: 5
        // becomes the text "5" and "3" the Order. Null gives Long its default, and properties
        // beyond the sixth stay as they were.
        row.OnSyncAll(5, "3", 4L, null, "1", "1.5");
        row.OnSyncOne(9, new[] { 2f });
        // Order is already 3, so the listener is not called. The later change to 8 is applied but
        // goes unheard, as the listener has been removed by then.
        factory.OnSyncOne(row, "Order", 3);
        row.UnRegisterPropertyChanged("Order", Note);
        factory.OnSyncOne(row, "Order", 8);

        Assert.Equal(["0>3"], changes);
        Assert.Equal(("5", 8, 4, true, 1.5f, 2f), (row.Key, row.Order, (int)row.Short, row.Bool, row.Float, row.Floats?.Single()));
        Assert.Equal("12< 0 || 12 >= 12", Assert.Throws<IndexOutOfRangeException>(() => row.OnSyncOne(12, 0)).Message);
        Assert.Equal("UnKnow property name.", Assert.Throws<ArgumentException>(() => factory.OnSyncOne(row, "Unmapped", 0)).Message);
        Assert.Equal("The input type not matched.", Assert.Throws<ArgumentException>(() => factory.OnSyncOne(Ash, 0, 0)).Message);
    }
}
