/*
 * Covers the tab-separated tables and what is built on them: DataTable for text, DataManager and
 * ConfigManager for look-ups by name, generated row objects, single typed values and language
 * texts. Tables are parsed from strings and put straight into the managers' caches, so the tests
 * need no files. Failure messages are compared as text, because they must say which table, row and
 * field was at fault.
 */
namespace Brackenhold.Core.Tests;

public sealed class DataTableTests : IDisposable
{
    /// <summary>
    /// Field names come first, then rows for types, notes and defaults, then the data. The last
    /// data row is itself keyed note and has only empty cells, so it falls back on the defaults.
    /// </summary>
    const string Items =
        "ID\tItemName\tCost\tMode\tPath\r\n"
        + "type\tString&LocalizedLanguage\tInt\tEnum|AppMode&Data\tVector2Array\r\n"
        + "note\tshown\t\t\t\r\n"
        + "default\tnil\t5\tRelease\tNone\r\n"
        + "sword\t\"a\tb\"\t30\tDeveloping\t1,2|3.5,4\r\n"
        + "note\t\t\t\t\r\n";

    readonly AppRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ATableIsReadWithItsDefaultsAndWrittenBackTheSame()
    {
        // Bare line feeds and blank lines must be accepted, though the table is written back with
        // CRLF and no blank lines.
        var table = DataTable.Analysis(Items.Replace("\r\n", "\n\n"));
        var (sword, blank) = (table["sword"], table["note"]);
        // A tab inside quotes does not end the cell, and the quotes stay part of the value.
        Assert.Equal(("\"a\tb\"", 30, AppMode.Developing), Read(sword));
        // Empty cells take the defaults, where nil stands for an empty string and, for the array
        // below, None for an empty array.
        Assert.Equal(("", 5, AppMode.Release), Read(blank));
        Assert.Equal([new(1, 2), new(3.5f, 4)], sword.GetVector2Array("Path"));
        Assert.Empty(blank.GetVector2Array("Path"));
        Assert.Equal(Items, DataTable.Serialize(table));

        static (string, int, AppMode) Read(SingleData row) =>
            (row.GetString("ItemName"), row.GetInt("Cost"), row.GetEnum<AppMode>("Mode"));
    }

    [Fact]
    public void RowsKeepTheirPlacesThroughEdits()
    {
        var table = DataTable.Analysis("ID\tCost\ndefault\t5\na\t1\nb\t2\nc\t3");
        // The new row replaces the old one whole. Without a Cost it reads the default 5, yet it
        // keeps its place before c.
        table.SetData(new() { ["ID"] = "a" });
        table.RemoveData("b");
        table.AddData(new() { ["ID"] = "d", ["Cost"] = "4" });
        Assert.Equal([5, 3, 4], table.TableIDs.Select(id => table[id].GetInt("Cost")));
    }

    /// <summary>
    /// Rows and columns are counted from one. The cases are an empty text, an unknown type, a row
    /// that is too short and a repeated key.
    /// </summary>
    [Theory]
    [InlineData("", "解析Key 行:1 列：1 key:-><- PropertyName：-><-")]
    [InlineData("ID\tCost\ntype\tMoney", "解析类型 行:2 列：2 key:->type<- PropertyName：->Cost<-")]
    [InlineData("ID\tCost\na\t1\nb", "解析正文 行:3 列：2 key:->b<- PropertyName：->Cost<-")]
    [InlineData("ID\tCost\na\t1\na\t2", "解析正文 行:3 列：1 key:->a<- PropertyName：->ID<-")]
    public void AFaultInTheTextIsLocated(string text, string place) =>
        Assert.StartsWith($"DataTable Analysis Error: 错误位置：{place}\n", Failure(() => DataTable.Analysis(text)));

    [Fact]
    public void AFailedLookUpNamesWhatWasAskedFor()
    {
        Assert.Equal("GetData Exception ->item<- : Dont Find ->item<-", Failure(() => DataManager.GetData("item")));
        Assert.Equal("ConfigManager GetData not find Urls", Failure(() => ConfigManager.GetData("Urls")));
        DataManager.Cache["item"] = DataTable.Analysis(Items);
        var sword = DataManager.GetData("item")["sword"];
        // Path holds pairs of numbers, so reading it as whole numbers must fail and name the
        // table, field and row.
        Assert.Equal(
            "SingleData GetIntArray Error TableName is :->item<- key : ->Path<-  singleDataName : ->sword<-",
            Failure(() => sword.GetIntArray("Path")));
        // Size is neither in the row nor among the defaults.
        Assert.StartsWith(
            "Don't Exist Value or DefaultValue TableName is :->item<- key : ->Size<-", Failure(() => sword.GetInt("Size")));
    }

    [Fact]
    public void RowObjectsAreKeptUntilMemoryRunsShort()
    {
        DataManager.Cache["item"] = DataTable.Analysis(Items);
        Assert.Equal([30, 5], DataGenerateManager<itemGenerate>.GetAllData().Values.Select(item => item.m_Cost));
        var sword = DataGenerateManager<itemGenerate>.GetData("sword");
        Assert.Same(sword, DataGenerateManager<itemGenerate>.GetData("sword"));
        // The event drops the row objects made so far, so the next look-up builds a new one.
        GlobalEvent.DispatchEvent(MemoryEvent.FreeHeapMemory);
        Assert.NotSame(sword, DataGenerateManager<itemGenerate>.GetData("sword"));
        Assert.Equal(
            "itemGenerate LoadData Exception Not Fond key ->axe<-", Failure(() => DataGenerateManager<itemGenerate>.GetData("axe")));
    }

    [Fact]
    public void ASingleValueReadsBackWhatItWasMadeFrom()
    {
        Assert.Equal(new(1.5f, -2), new SingleField(1.5f, -2).GetVector2());
        Assert.Equal(Color.Yellow, new SingleField(Color.Yellow).GetColor());
        // Spaces after the commas are allowed.
        Assert.Equal(new(1, 2, 3), new SingleField(FieldType.Vector3, "1, 2, 3").GetVector3());
        Assert.Equal(["a", "b"], new SingleField(["a", "b"]).GetStringArray());
        Assert.Equal(AppMode.Release, new SingleField(AppMode.Release).GetEnum());
        // An enum without a value shows the name Developing, and a colour without one is white.
        Assert.Equal("Developing", new SingleField(FieldType.Enum, null, "AppMode").GetShowString());
        Assert.Equal(Color.White, new SingleField(FieldType.Color, null).GetColor());
        // An enum without a type name is refused on construction, whereas an unknown type name
        // fails only when the value is read.
        Assert.Equal("EnumType is Null! ", Failure(() => new SingleField(FieldType.Enum, null)));
        Assert.Equal("GetEnum Fail GetEnumType() is null !NoSuch", Failure(new SingleField(FieldType.Enum, "Glad", "NoSuch").GetEnum));
        Assert.StartsWith("Enum Parse Fail! EnumType is ->", Failure(new SingleField(FieldType.Enum, "Glad", "AppMode").GetEnum));
    }

    [Fact]
    public void TextsComeFromTheChosenLanguageOrElseTheDefaultOne()
    {
        ConfigManager.Cache["LanguageConfig"] = new()
        {
            ["DefaultLanguage"] = new(SystemLanguage.French),
            ["languageFields"] = new(["French", "German"]),
            ["Module"] = new(["menu_bag"]),
        };
        DataManager.Cache["LangData_French_menu_bag"] = DataTable.Analysis("key\tvalue\ntitle\tSac {1} {0} {2}");
        DataManager.Cache["LangData_German_menu_bag"] = DataTable.Analysis("key\tvalue\ntitle\tTasche");
        List<object> changes = [];
        GlobalEvent.AddEvent(LanguageEvent.LanguageChange, changes.AddRange);

        LanguageManager.Init();
        // The last part of the path is the key, and the parts before it, joined by underscores,
        // name the module. Placeholders are filled in one pass: the {1} that arrives as an
        // argument is not filled again, and {2} has no argument and stays.
        Assert.Equal("Sac 2 {1} {2}", LanguageManager.GetContentByKey("menu/bag/title", "{1}", 2));
        LanguageManager.SetLanguage(SystemLanguage.German);
        ApplicationManager.Instance!.showLanguageValue = true;
        Assert.Equal("[Tasche]", LanguageManager.GetContent("menu_bag", "title"));
        // Init announces its language as well, so French comes before the change to German.
        Assert.Equal([SystemLanguage.French, SystemLanguage.German], changes);
        // A key without a module part is refused with an error.
        Assert.False(LanguageManager.HaveKey("title"));
        Assert.Equal(["多语言key格式错误 ：title"], rig.Errors);
    }

    /// <summary>
    /// Accepts any exception type, so these tests fix the message and not the class.
    /// </summary>
    static string Failure(Func<object> attempt) => Assert.ThrowsAny<Exception>(attempt).Message;
}
