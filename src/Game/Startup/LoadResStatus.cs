namespace Brackenhold.Game;

/// <summary>Preloads the sheets and the templates while the loading bar creeps up.</summary>
public sealed class LoadResStatus(ApplicationStart startApp) : BaseStatus(startApp)
{
    Image? loadingBar;
    float Max, currentProgress;
    bool finished;

    public override void Enter()
    {
        loadingBar = World.Find("LoadingUI/BarBG/bg")?.Get<Image>();
        PreLoadManager.LoadAddressConfig(LoadSheets, StartScene.ShowFailure);
    }

    public override void OnUpdate()
    {
        if (Max < currentProgress)
            return;
        currentProgress += 0.01f;
        loadingBar?.FillAmount = currentProgress;
        if (currentProgress < 1 || finished)
            return;
        StartScene.Attempt(startApp.TransTo<LoadingDataStatus>);
        finished = true;
    }

    static List<string> Labelled(string label) => PreLoadManager.config?.lableDict.GetValueOrDefault(label)
        ?? throw new StartupException($"{AssetAddressConfig.Address} has no label \"{label}\".");

    void LoadSheets() => Reach(0.2f, () =>
    {
        EngineLog.Error(1);
        PreLoadManager.PreLoadDataAssets(PreLoadConst.AssetGroup, Labelled(PreLoadConst.ConfigLabel), LoadTemplates);
    });

    void LoadTemplates() => Reach(0.5f, () =>
    {
        EngineLog.Error(2);
        PreLoadManager.PreLoadTemplates(PreLoadConst.TemplateGroup, Labelled(PreLoadConst.PrefabLabel), () => Reach(1));
    });

    /// <summary>Raises the bar's target and goes on, unless something has failed to load.</summary>
    void Reach(float target, Action? next = null) => StartScene.Attempt(() =>
    {
        if (PreLoadManager.FailedLoads.FirstOrDefault() is { Error: { } error } load)
            throw error as StartupException ?? new($"{load.Address} cannot be loaded: {error.Message}", error);
        Max = target;
        next?.Invoke();
    });
}
