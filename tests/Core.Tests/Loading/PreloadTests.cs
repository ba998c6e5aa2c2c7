/*
 * Exercises single, list and group loads through ResourceManager and PreLoadManager, with a Rig
 * whose steps let pending loads finish. Assets are registered under an address with a factory,
 * requested, and then read back after a step. A missing or broken asset comes back as null, while
 * an address list that cannot be read goes to a failure callback.
 */
namespace Brackenhold.Core.Tests;

public class PreloadTests
{
    sealed class Sheet : DataAsset;

    sealed class OtherSheet : DataAsset;

    [Fact]
    public void AListLoadReportsOnceAfterItsSlowestMember()
    {
        using var rig = new Rig();
        Array.ForEach(["early", "late"], address => Assets.Register(address, () => new Sheet()));
        // Getting the asset here loads it, so LoadAsyncResult has it at once, while the merely
        // registered one gives null.
        var early = Assets.Get<Sheet>("early");
        Assert.Same(early, ResourceManager.LoadAsyncResult<Sheet>("early"));
        Assert.Null(ResourceManager.LoadAsyncResult<Sheet>("late"));

        List<Dictionary<string, Sheet?>> reports = [];
        // The report is keyed by address, so the repeated one appears once and the missing one is
        // present with a null value.
        ResourceManager.LoadAsync<Sheet>(["late", "missing", "early", "late"], reports.Add);
        Assert.Empty(reports);
        rig.Step(3);
        var report = Assert.Single(reports);
        Assert.Equal(["early", "late", "missing"], report.Keys.Order());
        Assert.Equal([early, Assets.Get<Sheet>("late"), null], [report["early"], report["late"], report["missing"]]);

        // With nothing to wait for, the callback runs inside the call, without a step.
        ResourceManager.LoadAsync<Sheet>([], reports.Add);
        Assert.Empty(reports[1]);
    }

    [Fact]
    public void APreloadedTemplateIsAtHandAtOnceEvenAfterUnusedAssetsAreLetGo()
    {
        using var rig = new Rig();
        Template.Register("Hero", _ => { });
        PreLoadManager.PreLoadTemplates(PreLoadConst.TemplateGroup, ["Hero.prefab"]);
        rig.Step();
        var hero = PreLoadManager.GetPreLoad<Template>(PreLoadConst.TemplateGroup, "Hero.prefab");

        // The preload group must count as a use: the same template has to be there afterwards
        // without another frame.
        Assets.ReleaseUnused();
        Assert.Same(hero, ResourceManager.LoadAsyncResult<Template>("Hero.prefab"));
    }

    [Fact]
    public void AnAwaitedLoadGoesOnWithinTheFrame()
    {
        using var rig = new Rig();
        Assets.Register("sheet", () => new Sheet());
        var load = Load();
        Assert.False(load.IsCompleted);
        rig.Step();
        // The assertion inside Load is covered too, since its failure would fault the task.
        Assert.True(load.IsCompletedSuccessfully);

        static async Task Load() => Assert.NotNull(await ResourceManager.LoadAsync<Sheet>("sheet"));
    }

    [Fact]
    public void AGroupIsLoadedOnceAndSaysWhatItLacks()
    {
        using var rig = new Rig();
        var calls = 0;
        Assets.Register("good", () => new Sheet());
        Assets.Register("bad", () => throw new InvalidDataException("row 3"));
        PreLoadManager.PreLoadDataAssets("asset", ["good", "bad"], () => calls++);
        rig.Step();
        // The group name is already loaded, so the new addresses are ignored and the callback runs
        // at once, bringing the count to 2 without a step. The first callback came even though one
        // member had failed.
        PreLoadManager.PreLoadDataAssets("asset", ["other"], () => calls++);
        Assert.Equal(2, calls);

        Assert.NotNull(PreLoadManager.GetPreLoad<Sheet>("asset", "good"));
        Assert.Null(PreLoadManager.GetPreLoad<OtherSheet>("asset", "good"));
        Assert.Null(PreLoadManager.GetPreLoad<Sheet>("asset", "bad"));
        Assert.Null(PreLoadManager.GetPreLoad<string>("nowhere", "good"));
        Assert.Empty(rig.Errors);
        // A factory that throws is recorded with its address and exception, and the look-ups above
        // stay quiet about it.
        Assert.Equal([("bad", "row 3")], PreLoadManager.FailedLoads.Select(load => (load.Address, load.Error?.Message)));

        PreLoadManager.ReleaseTemplate<Sheet>("asset");
        Assert.Null(PreLoadManager.GetPreLoad<Sheet>("asset", "other"));
        PreLoadManager.ReleaseTemplate<DataAsset>("asset");
        Assert.Null(PreLoadManager.GetPreLoad<Sheet>("asset", "good"));
        Assert.Equal(["预加载池中没有:asset", "没有预加载:asset"], rig.Errors);
    }

    [Theory]
    [InlineData("""{"lableDict": {"config": ["a.asset"]}}""", true)]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("null", false)]
    [InlineData("""{"lableDict": {"config": ["a.as""", false)]
    [InlineData("""{"lableDict": {"config": null}}""", false)]
    public void TheAddressListIsReadOrItsFaultNamesTheFile(string? text, bool isGood)
    {
        using var content = new TempFolder();
        // The null row writes no file at all and so covers a missing one.
        if (text is not null)
            File.WriteAllText(content["addressAssetsConfig.txt"], text);
        using var rig = new Rig(launch => launch with { ContentFolder = content.Path });
        List<string> heard = [];
        // Both callbacks write to one list, so the single entry checked below also proves that
        // only one of them ran.
        PreLoadManager.LoadAddressConfig(
            () => heard.AddRange(PreLoadManager.config!.GetLabel("config")),
            fault => heard.Add(fault.Message));
        rig.Step();
        Assert.StartsWith(isGood ? "a.asset" : "addressAssetsConfig.txt cannot be read: ", Assert.Single(heard));
    }
}
