namespace Brackenhold.Game;

public enum AdOutcome { Failed = 0, Skipped = 1, Finished = 2 }

/// <summary>The ad service that serves every video: it has one placement, and shows one video at a time.</summary>
public static class AdService
{
    public const string RewardedVideo = "rewardedVideo";

    static readonly Queue<Action<AdOutcome>> Waiting = [];
    static bool isPlaying;

    static AdService() => StaticState.OnReset(() =>
    {
        Waiting.Clear();
        (Player, GameId, TestMode, isPlaying) = (null, null, false, false);
    });

    /// <summary>Shows a video, and tells the callback it is given how that ended. Without it no placement is ready.</summary>
    public static Action<Action<AdOutcome>>? Player { get; set; }

    /// <summary>Null until <see cref="Initialise"/>.</summary>
    public static string? GameId { get; private set; }

    public static bool TestMode { get; private set; }

    public static void Initialise(string gameId, bool testMode) => (GameId, TestMode) = (gameId, testMode);

    public static bool IsReady(string placementId) => GameId is not null && Player is not null && placementId == RewardedVideo;

    /// <summary>Plays a video after those already asked for. A placement that is not ready shows and reports nothing.</summary>
    public static void Show(string placementId, Action<AdOutcome> onEnd)
    {
        if (!IsReady(placementId))
            return;
        Waiting.Enqueue(onEnd);
        PlayNext();
    }

    static void PlayNext()
    {
        if (isPlaying || !Waiting.TryDequeue(out var onEnd))
            return;
        isPlaying = true;
        var hasEnded = false;
        try
        {
            (Player ?? (end => end(AdOutcome.Failed)))(End);
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
            End(AdOutcome.Failed);
        }

        // A tap on the skip button in the video's last frame must not end it twice.
        void End(AdOutcome outcome)
        {
            if (hasEnded)
                return;
            (hasEnded, isPlaying) = (true, false);
            onEnd(outcome);
            PlayNext();
        }
    }
}
