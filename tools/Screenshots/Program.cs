// Without arguments: the README's pictures. With a folder: every screen, in both languages, new and late in the game.
if (args is [var folder])
{
    foreach (var (language, chinese) in new[] { ("en", false), ("cn", true) })
    {
        Shoot(null, chinese, name => Path.Combine(folder, $"{language}-new-{name}.png"));
        Shoot(Saves.Late, chinese, name => Path.Combine(folder, $"{language}-late-{name}.png"));
    }
}
else
{
    string[] shown = ["menu", "levels", "battle", "result", "hero", "forge-best", "worn", "wheel"];
    var screens = Path.Combine(Repository.Root, "docs", "screens");
    Shoot(Saves.Early, chinese: false, name => shown.Contains(name) ? Path.Combine(screens, $"{name}.png") : null);
}

static void Shoot(Action? save, bool chinese, Func<string, string?> pathOf)
{
    using var game = TestGame.Start(save, chinese: chinese);
    foreach (var path in Tour.Of(game).Select(pathOf).OfType<string>())
        game.SaveScreenshot(path);
}
