/*
 * Checks how ADManager turns the end of a reward video into analytics events and a yes-or-no
 * reply. The constructor makes `videos.Add` the player, so a requested video plays nothing and
 * only leaves its end callback in `videos`; a test ends it by calling that entry with an outcome.
 * `Ask` requests a video with `replies.Add` as the callback, `rig.Pass` lets the delay before the
 * reply run out, and `Events` reads the event names back from the requests the scripted host
 * heard.
 */
using System.Text.Json;

namespace Brackenhold.Game.Tests;

public sealed class ADManagerTests : IDisposable
{
    readonly ScriptedHost host = new();
    readonly Rig rig;
    readonly List<Action<AdOutcome>> videos = [];
    readonly List<bool> replies = [];

    public ADManagerTests()
    {
        rig = host.NewRig();
        new SceneObject("Application").Add(new ApplicationManager());
        Timer.Init();
        // Events sent before this call do not reach the backend, so it must come before the first
        // `Ask`.
        SDKManager.Init();
        AdService.Player = videos.Add;
    }

    IEnumerable<string?> Events => host.Heard.Select(request => JsonElement.Parse(request.Body).GetProperty("name").GetString());

    public void Dispose() => rig.Dispose();

    void Ask()
    {
        ADManager.instance.ShowRewardVideo(replies.Add);
        rig.Step();
    }

    /// <summary>
    /// The undefined outcome 7 gets neither a result event nor a reply, which the null stands for.
    /// The other rows reply between 0.25 and 0.35 seconds after the end.
    /// </summary>
    [Theory]
    [InlineData(AdOutcome.Finished, true, "CLickShowADVideo ShowADVideo_Successful")]
    [InlineData(AdOutcome.Skipped, false, "CLickShowADVideo")]
    [InlineData(AdOutcome.Failed, false, "CLickShowADVideo ShowADVideo_Failed")]
    [InlineData((AdOutcome)7, null, "CLickShowADVideo")]
    public void TheOutcomeIsCountedAtOnceAndRepliedAMomentLater(AdOutcome outcome, bool? reply, string events)
    {
        Assert.True(ADManager.instance.IsRewardedVideoAvailable());
        Ask();
        Assert.Single(videos)(outcome);
        rig.Pass(0.25);
        Assert.Equal(events.Split(' '), Events);
        Assert.Empty(replies);
        rig.Pass(0.1);
        Assert.Equal(reply is { } watched ? [watched] : [], replies);
    }

    [Fact]
    public void WithoutAPlayerNothingIsAvailableAndNothingReplies()
    {
        AdService.Player = null;
        Assert.False(ADManager.instance.IsRewardedVideoAvailable());
        Ask();
        rig.Pass(1);
        Assert.Empty(replies);
    }

    [Fact]
    public void TwoVideosPlayInTurnAndEachEndsOnce()
    {
        Ask();
        Ask();
        Assert.Single(videos)(AdOutcome.Skipped);
        // Ending the first video a second time must neither reply again nor end the second one.
        videos[0](AdOutcome.Finished);
        rig.Pass(1);
        Assert.Equal([false], replies);
        videos[1](AdOutcome.Finished);
        rig.Pass(1);
        Assert.Equal([false, true], replies);
    }

    [Fact]
    public void APlayerThatThrowsFailsItsVideoAndBlocksNoOther()
    {
        AdService.Player = _ => throw new InvalidOperationException();
        Ask();
        AdService.Player = end => end(AdOutcome.Finished);
        Ask();
        rig.Pass(1);
        Assert.Equal([false, true], replies);
        Assert.Single(rig.TakeExceptions());
    }

    [Fact]
    public void AProviderWithAnAdComesBeforeTheAdService()
    {
        var provider = new SceneObject("Provider").Add(new FBADManager { isLoaded = true });
        Ask();
        provider.callBack!(true);
        rig.Pass(1);
        Assert.Equal([true], replies);
        Assert.Equal(["ClickFBShowADVideo", "ShowFBADVideo_Successful"], Events);
        Assert.Empty(videos);
        // Once the provider's ad has ended, the next request goes to AdService and so lands in
        // `videos`.
        Ask();
        Assert.Single(videos);
    }
}
