namespace Brackenhold.Game.Tests;

static class HubSetup
{
    /// <summary>Brings the data hub up on the game's own sheets, as start-up does.</summary>
    public static Rig WithHub(this Rig rig)
    {
        Sheets.Register(Path.Combine(Repository.Content, "sheets"));
        PreLoadManager.LoadAddressConfig(() =>
            PreLoadManager.PreLoadDataAssets(PreLoadConst.AssetGroup, PreLoadManager.config!.GetLabel(PreLoadConst.ConfigLabel), () =>
            {
                GlobalLocalisation.Init();
                CardDataManager.instance.Init();
            }));
        return rig.Until(() => CardDataManager.instance.IsReady, what: "the data hub");
    }
}
