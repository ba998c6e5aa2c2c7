namespace Brackenhold.Game;

/// <summary>The one way to a rewarded video: asks the providers in turn, and counts the clicks and their outcomes.</summary>
public sealed class ADManager
{
    const float ReplyDelay = 0.3f;

    public readonly string gameId = GameStart.Settings.AdGameId;
    public readonly bool testMode = false;
    public readonly string placementId = AdService.RewardedVideo;

    /// <summary>The replies that wait for their moment. A reward must not be lost to a quit within it.</summary>
    readonly List<Action> replies = [];

    public ADManager() => ApplicationManager.s_OnApplicationQuit += ReplyNow;

    public static ADManager instance => CSingleton<ADManager>.sInstance;

    public void Init()
    {
        AdService.Initialise(gameId, testMode);
        _ = AdService.IsReady(placementId);
        GoogleADManager.instance.Init();
        FBADManager.instance?.Init();
        TapJoyManager.instance.Init();
    }

    public bool IsRewardedVideoAvailable() => GoogleADManager.instance.IsAvailable || AdService.IsReady(placementId);

    /// <param name="callback">Hears a moment after the video whether it was watched to the end; without one, nothing.</param>
    public void ShowRewardVideo(Action<bool>? callback)
    {
        if (TapJoyManager.instance is { IsAvailable: true } first)
            ShowThrough("TJ", first.Show, callback);
        else if (FBADManager.instance is { isLoaded: true } second)
            ShowThrough("FB", second.Show, callback + (_ => second.LoadAd()));
        else if (GoogleADManager.instance is { IsAvailable: true } third)
            ShowThrough("Google", third.ShowRewardedAd, callback);
        else
            ShowThroughAdService(callback);
    }

    void ShowThrough(string provider, Action<Action<bool>> show, Action<bool>? callback)
    {
        Count($"Click{provider}ShowADVideo");
        show(watched =>
        {
            CountOutcome(provider, watched);
            Reply(callback, watched);
        });
    }

    void ShowThroughAdService(Action<bool>? callback)
    {
        Count("CLickShowADVideo");
        AdService.Show(placementId, outcome =>
        {
            if (!Enum.IsDefined(outcome))
                return;
            var watched = outcome == AdOutcome.Finished;
            Reply(callback, watched);
            if (outcome != AdOutcome.Skipped)
                CountOutcome("", watched);
        });
    }

    /// <summary>Tells the caller a moment later, or at a quit if that comes first; either way once.</summary>
    void Reply(Action<bool>? callback, bool watched)
    {
        Action reply = null!;
        reply = () =>
        {
            if (replies.Remove(reply))
                callback?.Invoke(watched);
        };
        replies.Add(reply);
        Timer.DelayCallBack(ReplyDelay, _ => reply());
    }

    /// <summary>At a quit, tells every caller still waiting, so that what a finished video pays is paid and saved.</summary>
    void ReplyNow()
    {
        foreach (var reply in replies.ToArray())
            ErrorGuard.Run(reply);
    }

    static void CountOutcome(string provider, bool watched) => Count($"Show{provider}ADVideo_{(watched ? "Successful" : "Failed")}");

    static void Count(string name) => SDKManager.Custom(name, "1");
}
