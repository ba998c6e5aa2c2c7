/*
 * Keeps one list per window type, except GameUI, and uses the Normal list to show one such window
 * at a time. It calls Show and Hide on the window directly, so neither its status nor the OnShow
 * and OnHide listeners are involved.
 */
namespace Brackenhold.Core;

/// <summary>The open windows of each type, the newest last.</summary>
public sealed class UIStackManager : Component
{
    public readonly List<UIWindowBase> m_normalStack = [], m_fixedStack = [], m_popupStack = [], m_topBarStack = [];

    protected override bool Ticks => false;

    public void OnUIOpen(UIWindowBase window)
    {
        // Must precede the Add, or the last window would be the new one.
        if (window.m_UIType == UIType.Normal)
            GetLastUI(UIType.Normal)?.Hide();
        StackOf(window.m_UIType)?.Add(window);
    }

    public void OnUIClose(UIWindowBase window)
    {
        // Removed first, so that the last one left is shown.
        StackOf(window.m_UIType)?.Remove(window);
        if (window.m_UIType == UIType.Normal)
            GetLastUI(UIType.Normal)?.Show();
    }

    public void CloseLastUIWindow(UIType type = UIType.Normal)
    {
        if (GetLastUI(type) is { } last)
            UIManager.CloseUIWindow(last);
    }

    public UIWindowBase? GetLastUI(UIType type) =>
        (StackOf(type) ?? throw new NotSupportedException("CloseLastUIWindow does not support GameUI")).LastOrDefault();

    List<UIWindowBase>? StackOf(UIType type) => type switch
    {
        UIType.Fixed => m_fixedStack,
        UIType.Normal => m_normalStack,
        UIType.TopBar => m_topBarStack,
        UIType.PopUp => m_popupStack,
        _ => null,
    };
}
