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

    /// <summary>Waits for the video that has just begun, and for its reply.</summary>
    public static TestGame WatchToTheEnd(this TestGame game) => game.Pass(5.5);
}
