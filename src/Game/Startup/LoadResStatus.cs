/*
 * Loads in a chain of callbacks while the bar moves on its own. Enter requests the address list,
 * whose arrival runs LoadSheets; that leads to LoadTemplates, and the last step raises the target
 * to 1. OnUpdate only follows the target in Max, so the next status starts when the bar is full,
 * not when the last load ends.
 */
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
        // At the start both are 0, so the bar takes one step to 0.01 and then waits for a target;
        // it may overshoot each target by a step.
        if (Max < currentProgress)
            return;
        currentProgress += 0.01f;
        loadingBar?.FillAmount = currentProgress;
        if (currentProgress < 1 || finished)
            return;
        StartScene.Attempt(startApp.TransTo<LoadingDataStatus>);
        // Keeps the transition to one attempt, since a progress of exactly 1 would pass the check
        // above again.
        finished = true;
    }

    /// <summary>Refuses the list of another build, or a template that it lacks would be missed only when a window opens.</summary>
    static List<string> Labelled(string label, string extension)
    {
        if (PreLoadManager.config is not { } list || !list.lableDict.ContainsKey(label))
            throw Bad($"has no label \"{label}\"");
        var listed = list.GetLabel(label);
        var built = Assets.RegisteredAddresses.Where(address => address.EndsWith(extension, StringComparison.Ordinal));
        // Compares both ways, unknown addresses first; Except ignores order and duplicates.
        return listed.Except(built).FirstOrDefault() is { } unknown ? throw Bad($"lists {unknown}, which the game does not have")
            : built.Except(listed).FirstOrDefault() is { } missing ? throw Bad($"does not list {missing}")
            : listed;

        static StartupException Bad(string fault) => new($"{AssetAddressConfig.Address} {fault}.");
    }

    void LoadSheets() => Reach(0.2f, () =>
    {
        EngineLog.Error(1);
        var sheets = Labelled(PreLoadConst.ConfigLabel, BaseSheet.Extension);
        PreLoadManager.PreLoadDataAssets(PreLoadConst.AssetGroup, sheets, LoadTemplates);
    });

    void LoadTemplates() => Reach(0.5f, () =>
    {
        EngineLog.Error(2);
        var templates = Labelled(PreLoadConst.PrefabLabel, Template.Extension);
        PreLoadManager.PreLoadTemplates(PreLoadConst.TemplateGroup, templates, () => Reach(1));
    });

    /// <summary>Raises the bar's target and goes on, unless something has failed to load.</summary>
    void Reach(float target, Action? next = null) => StartScene.Attempt(() =>
    {
        // Failures of the stage just ended stop the chain here, before the target rises.
        if (PreLoadManager.FailedLoads.FirstOrDefault() is { Error: { } error } load)
            throw error as StartupException ?? new($"{load.Address} cannot be loaded: {error.Message}", error);
        Max = target;
        next?.Invoke();
    });
}
