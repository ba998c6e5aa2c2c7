/*
 * Builds a small, complete set of sheets and runs the game on it in a folder of its own.
 * SmallSheets gathers CSV lines per file; the SmallGame constructor lets a test append rows and
 * then writes the files. Start preloads them, loads the texts and the hub, and StartAgain repeats
 * this after a restart so that tests can see what was saved. WithSave lays a save file, which the
 * hub sees at its next start.
 */
using SQLite3TableDataTmp;

namespace Brackenhold.Game.Tests;

/// <summary>A few rows for every sheet that the hub reads. A row lists the cells that matter, as "column=value".</summary>
sealed class SmallSheets
{
    readonly Dictionary<string, (string[] Columns, List<string> Lines)> files = [];

    public SmallSheets()
    {
        Add<Localization_Data>(
            "ID=Boss English=Boss Chinese=首领", "ID=Elite English=Elite Chinese=精英", "ID=Item1 English=Coin");
        Add<ItemTable_Data>("ID=1 value=5", "ID=2");
        Add<HeroTable_Data>($"ID=h1 EnName=Wren {Each("0|0")} HP=200|30 ATK=50|5 HIT=1|0 SPD=10|1", $"ID=h2 {Each("1|1")}");
        Add<EnemyTable_Data>(
            $"ID=rat EnName=Rat CnName=鼠 sprite=enemy_1001.png {Each("0|0")} HP=100|20 ATK=10|3 HIT=1|0 Spd=10|1",
            $"ID=ogre EnName=Ogre sprite=enemy_1002.png {Each("0|0")} HP=900|0 ATK=90|0 DEF=11|0 HIT=1|0 Spd=30|0");
        Add<Materials_Data>("ID=m1 ENName=Ore CNName=矿", "ID=m2");
        Add<EquipTable_Data>(
            $"ID=sword EquipType=1 Level=10 {Each("1|9")} ATK=10|20|1 DEF=0|5|1 Rarity=1|4",
            $"ID=trousers EquipType=5 Level=5 {Each("1|9|1")} CRIT=1|9 Rarity=3|3",
            "ID=ring EquipType=7");
        Add<LevelCell_Data>(
            "ID=rat Enemy=rat|1", "ID=ogre Boss=ogre|1", "ID=ore Materials=m1|2",
            "ID=mixed Enemy=rat|2 Materials=m1|1 EliteEnemy=ogre|1 Boss=rat|1");
        Add<LevelEndless_Data>("ID=pit CellIds=mixed cardsPerLevel=3 CoinRange=4|5", "ID=mine EndlessCellIds=ore Endless=true");
        Add<LevelReward_Data>("ID=r score200=a||b score3800=z");
        AddLevel("ID=20001 CellIds=rat UnlockLevelId=20002 WinFirstMat=m1|3;m2|2 WinDropMat=m1|100;|50;m2|0");
        AddLevel("ID=20002 CellIds=ogre chapter=2 chapterLevel=4 UnlockLevelId=20003");
        AddLevel("ID=20003 InUse=0");
    }

    /// <summary>
    /// The defaults stand before the caller's cells, so chapter=2 in the row wins over chapter=1.
    /// </summary>
    public void AddLevel(string row) =>
        Add<LevelNormal_Data>($"InUse=1 chapter=1 chapterLevel=1 enemyLv=1 {Each("0|0|0|0", suffix: "Extra")} {row}");

    /// <summary>Of two values for a column the later one counts.</summary>
    public void Add<TRow>(params string[] rows) where TRow : SheetRow<TRow>, new()
    {
        string[] columns = [.. SheetRow<TRow>.ColumnNames];
        files.TryAdd(Sheets.FileOf<TRow>(), (columns, []));
        foreach (var row in rows)
        {
            // The text of a blank row supplies a default for each column, and the given cells
            // follow it. For "ID=m3 Seal=x" the ID has the values "" and "m3", and the last one is
            // written. Values must not contain a space, comma or equals sign, because the text is
            // split at them. Case is ignored, so SPD and Spd name the same column.
            var cells = $"{new TRow()} {row}".Split(',', ' ').Select(cell => cell.Split('='))
                .ToLookup(cell => cell[0], cell => cell[1], StringComparer.OrdinalIgnoreCase);
            files[Sheets.FileOf<TRow>()].Lines.Add(string.Join(',', columns.Select(column => cells[column].Last())));
        }
    }

    public void WriteTo(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var (name, (columns, lines)) in files)
            File.WriteAllLines(Path.Combine(folder, name), [string.Join(',', columns), .. lines]);
    }

    /// <summary>
    /// Gives one cell per stat, such as ATKExtra=0|0|0|0 with the suffix Extra. Put it before the
    /// stats that a row sets itself, or it overrides them.
    /// </summary>
    static string Each(string list, string suffix = "") => string.Join(' ', Stats.All.Select(stat => $"{stat}{suffix}={list}"));
}

/// <summary>The engine with <see cref="SmallSheets"/> preloaded. <see cref="Start"/> loads the texts and the data hub.</summary>
sealed class SmallGame : Rig
{
    public SmallGame(
        Action<SmallSheets>? addRows = null, SystemLanguage language = SystemLanguage.English, HttpMessageHandler? web = null)
        : base(
            launch => launch with
            {
                PreferenceTypes = PreferenceKeys.Types,
                WebTransport = web is null ? null : new NetworkTransport(web),
                BeforeFirstScene = () => Sheets.Register(Path.Combine(launch.DataFolder, "sheets")),
            },
            prepareHost: host => host.Device = new() { Language = language })
    {
        var sheets = new SmallSheets();
        addRows?.Invoke(sheets);
        sheets.WriteTo(Data["sheets"]);
    }

    public CardDataManager Hub => CardDataManager.instance;
    public SqlEquipDataRepository Bag => Hub.sqlEquipDataRepository;

    public string SavePath(string store) => Data[$"QuickSave/{store}.json"];

    public SmallGame WithSave(string store, string json)
    {
        // This makes no earlier version of the file. The tests on damaged saves need that, since
        // the version from before must still be there to fall back on.
        SafeFile.Write(SavePath(store), json);
        return this;
    }

    public SmallGame Preload()
    {
        var done = false;
        var sheets = Assets.RegisteredAddresses.Where(address => address.EndsWith(".asset"));
        // Loading ends in a callback, so the engine is stepped until it has been called.
        PreLoadManager.PreLoadDataAssets(PreLoadConst.AssetGroup, [.. sheets], () => done = true);
        return this.Until(() => done);
    }

    public SmallGame Start()
    {
        Preload();
        GlobalLocalisation.Init();
        Hub.Init();
        // One more step, because the equipment index is filled after Init has returned.
        return this.Step();
    }

    public SmallGame StartAgain() => this.Restart().Start();

    /// <summary>Saves an item that the hero wears.</summary>
    public EquipInfo Wear(EquipInfo item)
    {
        (item.GUID, item.Rarity) = ($"item{Bag.hasequips.Count}", Math.Max(item.Rarity, 1));
        // The item must be in the bag before it can be equipped by its GUID. That GUID is the
        // bag's count, so the first item is item0. Rarity is raised to 1 at least, since an item
        // of rarity 0 would be left out at the next start.
        Bag.AddOrUpdate(item.GUID, item);
        Bag.EquipEquipItem(item.GUID, Const.CurrentPlayer);
        return item;
    }
}
