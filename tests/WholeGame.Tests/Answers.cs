namespace Brackenhold.WholeGame.Tests;

static class Answers
{
    /// <summary>Taps a button and waits out its toast. Returns what that said; null when there was none.</summary>
    public static string? ToastFor(this TestGame game, string button)
    {
        game.Tap(button);
        var toast = World.Find<ToastWindow>()?.messageText.Text;
        game.Until(() => World.Find<ToastWindow>() is null);
        return toast;
    }

    /// <summary>The texts on screen that belong to one window or widget, as they read.</summary>
    public static List<string> TextsIn<T>(this TestGame _) where T : Component =>
    [
        .. Sight.Graphics().Select(shown => shown.Graphic).OfType<Label>()
            .Where(label => label.Text != "" && label.SceneObject.GetAbove<T>() is not null).Select(Sight.Read),
    ];

    /// <summary>Two clicks at one point, so far apart; the second is held down so long.</summary>
    public static TestGame DoubleClick(this TestGame game, Vector2 at, double apart, double held) =>
        game.Tap(at).Pass(apart).Send(new HostEvent(HostEventKind.PointerDown, at)).Pass(held)
            .Send(new HostEvent(HostEventKind.PointerUp, at));

    /// <summary>Where a control that can be tapped now lies on the screen.</summary>
    public static Rect BoundsOf(string textOrName)
    {
        var control = (Control)EventSystem.HandlerAt<IPressHandler>(Sight.Reach(textOrName)!.Value)!;
        return Sight.Graphics().Single(shown => shown.Graphic == control.Face).Bounds;
    }

    /// <summary>Waits until every open window takes presses.</summary>
    public static TestGame Settle(this TestGame game) =>
        game.Until(() => World.FindAll<UIWindowBase>().All(window => window.IsSettled || window.IsClosing), what: "the windows to settle");

    /// <summary>Waits for the video that has just begun, and for its reply.</summary>
    public static TestGame WatchToTheEnd(this TestGame game) => game.Pass(5.5);
}
