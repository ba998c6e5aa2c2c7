/*
 * Raises objects onto the guide sorting layer and later puts them back. SetGuideMode adds the
 * canvas and tap area that a target lacks and records its former state; the other setters only
 * find the target first. CancelGuideModel uses that record to undo the change, and ClearGuideModel
 * does so for each raised object.
 */
namespace Brackenhold.Core;

// A guide raises the object that it points at above everything else on its camera.
public partial class UIBase
{
    /// <summary>What raising an object changed.</summary>
    public sealed record GuideChangeData(
        bool isCreateCanvas, bool isCreateGraphic, string oldSortingLayerName, int OldSortingOrder, bool OldOverrideSorting);

    public const string GuideLayer = "Guide";

    /// <summary>
    /// Kept in step with m_CreateCanvasDict: a target enters both together and leaves both in
    /// CancelGuideModel.
    /// </summary>
    readonly List<SceneObject> m_GuideList = [];
    readonly Dictionary<SceneObject, GuideChangeData> m_CreateCanvasDict = [];

    public void SetGuideMode(SceneObject target, int order = 1)
    {
        // Must come before GetOrAdd, after which the canvas is no longer missing and would not be
        // removed on cancel.
        var (needsCanvas, needsGraphic) = (target.Get<Canvas>() is null, target.Get<Graphic>() is null);
        var canvas = target.GetOrAdd<Canvas>();
        if (needsGraphic)
            target.Add<TapArea>();
        GuideChangeData change = new(needsCanvas, needsGraphic, canvas.SortingLayer, canvas.SortingOrder, canvas.OverrideSorting);
        // Raising a target twice logs an error but keeps the first record, the only one with the
        // true former state. The new order still applies.
        if (m_CreateCanvasDict.TryAdd(target, change))
            m_GuideList.Add(target);
        else
            EngineLog.Error("m_CreateCanvasDict " + target);
        (canvas.OverrideSorting, canvas.SortingOrder, canvas.SortingLayer) = (true, order, GuideLayer);
    }

    public void SetGuideMode(string childName, int order = 1) => SetGuideMode(GetChildObject(childName), order);

    public void SetItemGuideMode(string itemName, int order = 1) => SetGuideMode(GetItem(itemName).SceneObject, order);

    public void SetItemGuideModeByIndex(string itemName, int index, int order = 1) =>
        SetGuideMode(GetItemByIndex(itemName, index).SceneObject, order);

    public void SetSelfGuideMode(int order = 1) => SetGuideMode(SceneObject, order);

    public void CancelGuideModel(SceneObject target)
    {
        m_GuideList.Remove(target);
        if (!m_CreateCanvasDict.Remove(target, out var change) || target.Get<Canvas>() is not { } canvas)
            return;
        (canvas.OverrideSorting, canvas.SortingOrder, canvas.SortingLayer) =
            (change.OldOverrideSorting, change.OldSortingOrder, change.oldSortingLayerName);
        // At once, since the guide's next step may raise the same object in this very frame.
        if (change.isCreateCanvas)
            target.Remove(canvas);
        if (change.isCreateGraphic && target.Get<TapArea>() is { } area)
            target.Remove(area);
    }

    /// <summary>
    /// Walks a copy, since CancelGuideModel removes from m_GuideList and List.ForEach throws when
    /// its list changes.
    /// </summary>
    public void ClearGuideModel() => m_GuideList.ToList().ForEach(CancelGuideModel);
}
