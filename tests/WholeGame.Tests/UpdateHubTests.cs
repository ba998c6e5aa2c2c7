/*
 * Checks that one GlobalComponent is made at start-up, survives the changes of scene up to a
 * battle, and calls its subscribers once a frame.
 */
using Toolkit;

namespace Brackenhold.WholeGame.Tests;

public sealed class UpdateHubTests
{
    [Fact]
    public void TheHubIsMadeAtStartUpAndKeepsCallingThroughTheGamesScenes()
    {
        using var game = new TestGame();
        var hub = Assert.Single(World.FindAll<ApplicationKit.GlobalComponent>());
        var updates = 0;
        // Subscribed before the first frame, or the count would fall behind Clock.Frame.
        ApplicationKit.update += () => updates++;

        game.ReachMenu().Tap("Adventure").Tap("Fight").Until(() => Scenes.Current == SceneNames.Battle, what: "the battle").Step();
        Assert.Same(hub, Assert.Single(World.FindAll<ApplicationKit.GlobalComponent>()));
        Assert.Equal(Clock.Frame, updates);
    }
}
