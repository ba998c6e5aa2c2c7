namespace Brackenhold.Game;

public sealed class ItemRepository
{
    const string CoinId = "1";

    public List<ItemTable_Data> Items { get; private set; } = [];

    public void Init()
    {
        Items = Sheets.Preloaded<ItemTable_Data>();
        foreach (var item in Items)
            item.name = GlobalLocalisation.GetText("Item" + item.ID);
    }

    /// <summary>A copy of that row; an unknown ID is logged.</summary>
    public ItemTable_Data? GetItemByRandom(string id)
    {
        if (Items.Find(item => item.ID == id) is { } found)
            return found.Project();
        EngineLog.Exception(new KeyNotFoundException("item:" + id));
        return null;
    }

    public ItemTable_Data GetCoin(int coinAmount)
    {
        var coin = Items.First(item => item.ID == CoinId).Project();
        coin.value = coinAmount;
        return coin;
    }
}

public sealed class EquipRepository
{
    Action? waiting;
    bool loaded;

    /// <summary>Empty until the sheet has arrived, which is after <see cref="Init"/> has returned.</summary>
    public Dictionary<string, EquipTable_Data> equipTables { get; } = [];

    public void Init()
    {
        // A trial run: a broken file or a repeated ID has to stop start-up now, for later it could only be logged.
        new Dictionary<string, EquipTable_Data>().AddRows(Sheets.Read<EquipTable_Data>());
        ResourceManager.LoadAsync<EquipTable>(EquipTable.SheetAssetAddress, Index);
    }

    /// <summary>Calls back as soon as <see cref="equipTables"/> is filled.</summary>
    public void WhenLoaded(Action callback)
    {
        if (loaded)
            callback();
        else
            waiting += callback;
    }

    void Index(EquipTable? sheet)
    {
        ArgumentNullException.ThrowIfNull(sheet);
        equipTables.AddRows(sheet.dataList);
        loaded = true;
        waiting?.Invoke();
    }
}

public sealed class MaterialRepository
{
    public Dictionary<string, Materials_Data> materialsTable { get; } = [];

    public void Init() => materialsTable.AddRows(Sheets.Preloaded<Materials_Data>());
}
