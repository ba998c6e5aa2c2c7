/*
 * Fills one grid with either the unworn equipment or the materials. Each list is built by
 * returning the cells on screen to the object pool and borrowing one for each record. From opening
 * to closing, the window listens for EMItemBeEquiped and rebuilds the equipment list.
 */
namespace Brackenhold.Game;

/// <summary>The equipment that is not worn, and the materials.</summary>
public sealed partial class BagWindow : UIWindowBase
{
    const int EquipmentTab = 1, MaterialsTab = 2;

    readonly List<SceneObject> pool = [];
    int current = EquipmentTab;

    public override void OnOpen()
    {
        ShowEquips();
        GlobalEvent.AddEvent(GlobleEventKey.EMItemBeEquiped, EquipBeEquiped);
    }

    public override void CloseWindow()
    {
        base.CloseWindow();
        GlobalEvent.RemoveEvent(GlobleEventKey.EMItemBeEquiped, EquipBeEquiped);
        CleatPool();
        HideEmptyNote();
    }

    public void CllickEquips() => Switch(EquipmentTab, ShowEquips);

    public void ClickMaterials() => Switch(MaterialsTab, ShowMaterials);

    void EquipBeEquiped(params object[] _) => ShowEquips();

    void Switch(int tab, Action show)
    {
        // A tap on the tab already shown keeps the cells and the scroll position.
        if (current == tab)
            return;
        show();
        current = tab;
        ScrollToTop();
    }

    void ShowEquips()
    {
        CleatPool();
        EmptyNote.Reword("BagEmpty");
        // An empty EON marks an item that is not worn.
        foreach (var record in Player.Gear.hasequips.Values.Where(record => string.IsNullOrEmpty(record.EON)))
            Borrow().SetHaveEquipData(record);
    }

    void ShowMaterials()
    {
        CleatPool();
        EmptyNote.Reword("MaterialsEmpty");
        foreach (var record in Player.Stock.hasmaterials.Values)
            Borrow().SetHaveMaterialsData(record);
    }

    EMItem Borrow()
    {
        var item = EMItem.FromPool(content);
        pool.Add(item.SceneObject);
        return item;
    }

    void CleatPool()
    {
        pool.ForEach(item => SceneObjectManager.DestroySceneObjectByPool(item, true));
        // Forgets the returned cells, so that the next call does not return them a second time.
        pool.Clear();
    }
}
