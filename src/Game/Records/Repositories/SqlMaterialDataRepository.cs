/*
 * Keeps a count for each material, with no record meaning 0. Adding creates the record when
 * needed, and each change is written through to the save file.
 */
using SQLite3TableDataTmp;

namespace Brackenhold.Game;

/// <summary>The player's stock of materials. One that is used up loses its record.</summary>
public sealed class SqlMaterialDataRepository : RecordRepository<MaterialInfo>
{
    public Dictionary<string, MaterialInfo> hasmaterials => Store.Records;
    public SaveOperate<MaterialInfo> hasmaterialsOperate => Store.Operate;

    public override void LoadConfig()
    {
        Store.Load();
        Store.HideUnless(stock => Hub.materialRepository.materialsTable.ContainsKey(stock.GUID));
        LogRecords();
    }

    public int GetMatHasNumber(string MatId) => hasmaterials.GetValueOrDefault(MatId)?.HasNumber ?? 0;

    public void AddMat(string MatId, int number)
    {
        var stock = hasmaterials.GetValueOrDefault(MatId) ?? new(MatId, 0);
        // A sum that wrapped below zero would break FitsRules, and the save would throw.
        stock.HasNumber = Saturating.Add(stock.HasNumber, number);
        Save(stock);
    }

    public void UseMat(string MatId, int number)
    {
        // The subtraction happens inside the test below: from 5, using 3 saves 2, while using 5 or
        // 7 deletes the record. Callers compare with GetMatHasNumber first.
        if (!hasmaterials.TryGetValue(MatId, out var stock))
            EngineLog.Error("不存在材料");
        else if ((stock.HasNumber -= number) > 0)
            Save(stock);
        else
            Delete(MatId, stock);
    }
}
