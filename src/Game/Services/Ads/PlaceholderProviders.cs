/*
 * Gives ADManager the provider calls it tries before it falls back on AdService. Two of the
 * providers have a constant false for IsAvailable, while FBADManager is passed over unless it
 * exists in the world with isLoaded set. Their show methods keep the callback of the latest
 * request in a field. ISADManager stands apart and is driven by its event methods.
 */
namespace Brackenhold.Game;

// These keep the places of further ad providers in ADManager's order. None of them ever has an ad.

public sealed class TapJoyManager
{
    public readonly string placementId = "reward";
    public Action<bool>? callback;

    public static TapJoyManager instance => CSingleton<TapJoyManager>.sInstance;

    public bool IsAvailable => false;

    public void Init() { }

    public void Show(Action<bool> onResult) => callback = onResult;
}

public sealed class FBADManager : Component
{
    static FBADManager? found;

    /// <summary>
    /// ADManager picks this provider only while isLoaded is true; it starts false, and Show lowers
    /// it again.
    /// </summary>
    public bool isLoaded, didClose;
    public Action<bool>? callBack;

    /// <summary>
    /// Forgets the component found earlier, so that the next read of instance searches afresh.
    /// </summary>
    static FBADManager() => StaticState.OnReset(() => found = null);

    /// <summary>
    /// The component is looked up once and kept while it exists. After it is destroyed, or while
    /// there is none, each read searches the world again and may give null, so callers must check.
    /// </summary>
    public static FBADManager? instance => found.Exists() ? found : found = World.Find<FBADManager>();

    public void Init() { }

    public void LoadAd() { }

    public void Show(Action<bool> onResult) => (callBack, isLoaded) = (onResult, false);
}

public sealed class GoogleADManager
{
    public Action<bool>? callback;

    static GoogleADManager() => StaticState.OnReset(() => outputMessage = "");

    public static GoogleADManager instance => CSingleton<GoogleADManager>.sInstance;
    public static string outputMessage { private get; set; } = "";

    public bool IsAvailable => false;

    public void Init() { }

    public void CreateAndLoadRewardedAd() { }

    public void ShowRewardedAd(Action<bool> onResult) => callback = onResult;

    public void RequestBanner() { }

    public void RequestInterstitial() { }

    public void ShowInterstitial() { }
}

/// <summary>The one that <see cref="ADManager"/> does not ask.</summary>
public sealed class ISADManager
{
    public const string REWARDED_INSTANCE_ID = "0";

    /// <summary>
    /// Holds the last availability that the event below reported.
    /// </summary>
    public bool hasAD;
    public Action<bool>? callback;

    public static ISADManager instance => CSingleton<ISADManager>.sInstance;
    public static string AppKey => GameStart.Settings.AdAppKey;

    public void RewardedVideoAvailabilityChangedEvent(bool canShowAd) => hasAD = canShowAd;

    /// <summary>
    /// Reports a finished video whichever instance id comes in, then drops the callback, so a
    /// second close event without a new callback reports nothing.
    /// </summary>
    public void RewardedVideoAdClosedDemandOnlyEvent(string instanceId)
    {
        callback?.Invoke(true);
        callback = null;
    }

    public void InitEvent() { }

    public void InitSdk() { }

    public void ShowBanner() { }

    public void CloseBanner() { }

    public void ShowRewardedVideoButtonClicked() { }

    public void ShowDemandOnlyRewardedVideo() { }

    public void OnVideoOpened() { }

    public void OnVideoClosed() { }

    public void OnVideoStarted() { }

    public void OnVideoEnded() { }

    public void OnDemandOnlyVideoOpened(string instanceId) { }

    public void OnDemandOnlyAvailabilityChanged(string instanceId, bool canShowAd) { }
}
