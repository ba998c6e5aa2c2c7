/*
 * Gives a window or item its child items, which are borrowed from the pool and listed while in
 * use. Both CreateItem forms go through Adopt, which resets, numbers, names and lists the copy;
 * both DestroyItem forms go through Disown, which undoes the listing and the event subscriptions
 * before the object is handed back. The lookups search that list alone, so a returned item is no
 * longer found.
 */
namespace Brackenhold.Core;

// Items come from the scene-object pool and go back to it. One that is parked with `active` stays on, far out of sight.
public partial class UIBase
{
    readonly List<UIBase> m_ChildList = [];
    /// <summary>
    /// Id for the next item. DestroyItem does not lower it, so a new item cannot get the id of one
    /// still listed.
    /// </summary>
    int m_childUIIndex;

    public UIBase CreateItem(string itemName, string parentName, bool active = true) =>
        Adopt(SceneObjectManager.CreateSceneObjectByPool(itemName, GetRectTransform(parentName), active));

    public UIBase CreateItem(Template template, Transform parent, bool active = true) =>
        Adopt(SceneObjectManager.CreateSceneObjectByPool(template, parent, active));

    public void DestroyItem(UIBase item, bool active = false) => SceneObjectManager.DestroySceneObjectByPool(Disown(item), !active);

    public void DestroyItem(UIBase item, float seconds) => SceneObjectManager.DestroySceneObjectByPool(Disown(item), seconds);

    public void CleanItem(bool active = false)
    {
        // Walks a copy, because DestroyItem takes each item out of m_ChildList.
        foreach (var item in m_ChildList.ToList())
        {
            item.OnUIDestroy();
            DestroyItem(item, active);
        }
        m_childUIIndex = 0;
    }

    public UIBase GetItem(string itemName) => GetItemByIndex(itemName, 0);

    /// <summary>Counts only the items of that name, oldest first.</summary>
    public UIBase GetItemByIndex(string itemName, int index) => ItemsNamed(itemName).ElementAtOrDefault(index)
        ?? throw new KeyNotFoundException($"{UIName} GetItem Exception Dont find Item: {itemName}");

    public UIBase GetItemByKey(string eventKey) => m_ChildList.Find(item => item.UIEventKey == eventKey)
        ?? throw new KeyNotFoundException($"{UIName} GetItemByKey Exception Dont find Item: {eventKey}");

    public bool GetItemIsExist(string itemName) => ItemsNamed(itemName).Any();

    IEnumerable<UIBase> ItemsNamed(string itemName) =>
        m_ChildList.Where(item => item.SceneObject.Name == SceneObjectManager.PoolKey(itemName));

    UIBase Adopt(SceneObject copy)
    {
        (copy.Transform.LocalScale, copy.Transform.LocalPosition) = (Vector3.One, default);
        var item = copy.Get<UIBase>()
            ?? throw new InvalidOperationException($"CreateItem Error : ->{copy.Name}<- don't have UIBase Component!");
        // Init must come before the naming, since it clears the name. With an owner key of "Shop0"
        // and an object "Row" given id 2, UIName becomes "Shop0_Row" and UIEventKey "Shop0_Row2".
        item.Init(m_childUIIndex++);
        item.UIName = $"{UIEventKey}_{item.UIName}";
        m_ChildList.Add(item);
        return item;
    }

    SceneObject Disown(UIBase item)
    {
        m_ChildList.Remove(item);
        item.RemoveListeners();
        return item.SceneObject;
    }
}
