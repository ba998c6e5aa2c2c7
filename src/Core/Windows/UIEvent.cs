namespace Brackenhold.Core;

/// <summary>The moments in a window's life that <see cref="UISystemEvent"/> announces.</summary>
public enum UIEvent
{
    OnOpen, OnClose, OnHide, OnShow, OnInit, OnDestroy, OnRefresh,
    OnStartEnterAnim, OnCompleteEnterAnim, OnStartExitAnim, OnCompleteExitAnim,
}

public delegate void UICallBack(UIWindowBase window, params object[] args);

/// <summary>What an enter or exit animation calls, exactly once, when it has ended.</summary>
public delegate void UIAnimCallBack(UIWindowBase window, UICallBack? callback, params object[] args);
