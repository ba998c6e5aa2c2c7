namespace Brackenhold.Core;

public enum ToastPositionEnum { high, lowhigh, middle, low, verylow }

/// <param name="time">Seconds from its appearing until it rises.</param>
public sealed record ToastInfo(string message, float time, ToastPositionEnum positionEnum);

/// <summary>A short text that pops up, rises a little, fades and closes itself.</summary>
public sealed class ToastWindow : UIWindowBase
{
    public const string Address = nameof(ToastWindow) + Template.Extension;

    const float Rise = 120;

    public static readonly bool isMessageShowing;

    /// <summary>The panel. Its canvas group fades in from the alpha that the template gave it.</summary>
    public required Transform backgroundTransform;

    public required Label messageText;
    public Label? consText;

    float[] toastPositionsY = [];

    // Opened without a request, it is an empty toast that leaves at once.
    ToastInfo toastInfo = new("", 0, ToastPositionEnum.middle);

    CanvasGroup Panel => backgroundTransform.SceneObject.GetOrAdd<CanvasGroup>();

    public override void OnOpen()
    {
        Transform.SiblingIndex = 0;
        backgroundTransform.LocalScale = Vector3.UnitX;
        float height = Screen.Height;
        toastPositionsY = [height / 2 - height / 5, height / 5, 0, height / 4 - height / 2, height / 20 - height / 2];

        toastInfo = objs.FirstOrDefault() as ToastInfo ?? toastInfo;
        messageText.Text = toastInfo.message;
        backgroundTransform.LocalPosition = new(0, toastPositionsY[(int)toastInfo.positionEnum], 0);
    }

    public override IEnumerable<Wait> EnterAnim(UIAnimCallBack completion, UICallBack? callback, params object[] args)
    {
        backgroundTransform.ScaleTo(Vector3.One, 0.1f);
        Panel.FadeTo(1, 0.2f);
        yield return Wait.Seconds(toastInfo.time);
        backgroundTransform.MoveLocalYTo(backgroundTransform.LocalPosition.Y + Rise, 0.3f);
        yield return Wait.Seconds(0.2f);
        completion(this, callback, args);
        if (!IsClosing)
            CloseWindow();
    }

    public override IEnumerable<Wait> ExitAnim(UIAnimCallBack completion, UICallBack? callback, params object[] args)
    {
        yield return Wait.Seconds(0.1f);
        Panel.FadeTo(0, 0.1f).Then(() => completion(this, callback, args));
    }
}
