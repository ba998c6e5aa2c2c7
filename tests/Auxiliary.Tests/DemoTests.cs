/*
 * Exercises demo windows, asset loading, sorting, an editor tool and save examples inside a
 * simulated engine run. The rig advances time and collects logged errors, which several tests
 * compare as a whole list, so both the content and the order of log calls matter. Window tests go
 * through Open, which builds the manager and a template before opening; save tests go through
 * SaveDemo, which wires up a controller with empty fields.
 */
namespace Brackenhold.Auxiliary.Tests;

public sealed class DemoTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each one starts with its own
    /// rig.
    /// </summary>
    readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ATestWindowFadesInBeforeItEntersAndOutBeforeItLeaves()
    {
        var (window, label) = Open<TestWindow>();
        // A quarter of a second is about halfway through the fade, hence an alpha near 0.5; the
        // next 0.3 seconds carry it past the end.
        rig.Pass(0.25);
        Assert.Equal(0.5, label.Color.A, tolerance: 0.05);
        Assert.Equal(UIWindowBase.WindowStatus.OpenAnim, window.windowStatus);
        rig.Pass(0.3);
        Assert.Equal((1, UIWindowBase.WindowStatus.Open), (label.Color.A, window.windowStatus));

        window.CloseWindow();
        rig.Pass(0.25);
        Assert.Equal(0.5, label.Color.A, tolerance: 0.05);
        Assert.True(window.Exists());
        rig.Pass(0.3);
        Assert.False(window.Exists());
    }

    [Fact]
    public void AWindowClosedAndHiddenWhileItFadesInNeverEntersYetGoes()
    {
        var entered = false;
        // The trigger's callback is the only thing that sets entered, so the flag shows whether
        // the entering animation was ever fired.
        var animator = new Animator { Triggers = { ["show"] = new("show", 1, _ => entered = true) } };
        var (window, _) = Open<TestUIWindow>(animator);

        rig.Pass(0.25);
        // Closing halfway through the fade and hiding later must still remove the window, without
        // the show trigger firing in between.
        window.CloseWindow();
        rig.Pass(0.4);
        window.Hide();
        rig.Pass(0.4);

        Assert.Equal((false, false), (entered, window.Exists()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheAssetTestGoesOnWhileItsTemplateLoads(bool preloaded)
    {
        // The root carries a SkillEngine so that the final count can tell how many copies of the
        // template exist.
        Template.Register(nameof(ToastWindow), root => root.Add<SkillEngine>());
        if (preloaded)
            Assets.Get<Template>(ToastWindow.Address);

        new SceneObject("Test").Add<AssetsTest>();
        rig.Step(4);

        // Both cases expect the same log, so having the template loaded beforehand must not change
        // the order of events.
        Assert.Equal(["ToastWindow.prefab", "4", "2", "ToastWindow.prefab", "3"], rig.Errors);
        Assert.Equal(2, World.FindAll<SkillEngine>().Count());
    }

    [Fact]
    public void TheAssetTestEndsWithTheLoadersError()
    {
        // No template is registered here, so the log stops after its first two entries and the
        // loader's exception surfaces instead.
        new SceneObject("Test").Add<AssetsTest>();
        rig.Step(4);
        Assert.Equal(["ToastWindow.prefab", "4"], rig.Errors);
        Assert.Contains("no asset at the address", Assert.Single(rig.TakeExceptions()).Message);
    }

    [Fact]
    public void TheSortSelfTestsLogTheirListsAndIndices()
    {
        CQuickSort.test_sort();
        CQuickSort.test_find();
        CQuickSort.test_search_insert();

        // The three calls share one log. In the last list 3 is absent and belongs before 5, at
        // index 2; 10 exceeds all seven entries and gives 7, one past the end.
        Assert.Equal(
        [
            " 2 9 4 5 3 2 8 1 7", " 1 2 2 3 4 5 7 8 9",
            " 1 2 2 3 4 5 7 8 9", "_index 8",
            " 1 2 5 6 7 8 9", "SearchInsert 0", "_index 0", "SearchInsert 3", "_index 2", "SearchInsert 10", "_index 7",
            "SearchInsert 9", "_index 6", "SearchInsert 7", "_index 4",
        ], rig.Errors);
    }

    [Fact]
    public void TheEditorToolOffersOurEnumerationsThatGoByABareName()
    {
        var names = EditorTool.GetAllEnumType();
        Assert.Equal(typeof(UIType), EditorTool.GetType(names[EditorTool.GetAllEnumTypeIndex(nameof(UIType))]));
        // nameof yields just the last part of a name, so the nested enumerations are looked up
        // without their outer class. TestWindow is a class, not an enumeration; all four must give
        // -1.
        Assert.All(
            [nameof(UIWindowBase.WindowStatus), nameof(Protocol.SendMode), nameof(LogType), nameof(TestWindow)],
            name => Assert.Equal(-1, EditorTool.GetAllEnumTypeIndex(name)));
    }

    [Fact]
    public void TheSaveDemoBringsItsInputsBackInTheNextRun()
    {
        var demo = SaveDemo();
        (demo.Input1.Text, demo.Input4.Text) = ("one", "four");
        // Loading before anything was saved must leave the typed texts alone, or the save below
        // would write empty ones.
        demo.Load();
        demo.Save();
        Assert.Equal("""{"Input1":"one","Input2":"","Input3":"","Input4":"four"}""", demo.Content.Text);
        Assert.Equal(demo.Content.Text, File.ReadAllText(rig.Data["QuickSave/Inputs.json"]));

        rig.Restart();
        demo = SaveDemo();
        // The saved empty string has to replace this text, so an empty value counts as saved data.
        demo.Input2.Text = "typed since";
        demo.Load();
        Assert.Equal(("one", "", "four"), (demo.Input1.Text, demo.Input2.Text, demo.Input4.Text));
    }

    [Fact]
    public void TheSaveExamplesReadWhatTheyWrote()
    {
        var demo = SaveDemo();
        // Nothing is stored yet, so the reader must throw; it succeeds only after the writer has
        // run.
        Assert.Throws<KeyNotFoundException>(() => demo.SaveReaderExample());

        demo.SaveWriterExample();
        var picture = demo.SaveRootExample();
        var (text, bytes) = demo.SaveRawExample();

        Assert.Equal(("Hello World!", 45.6789, new Vector2(34, 78.92f), new Color(0.1f, 0.5f, 0.8f)), demo.SaveReaderExample());
        Assert.Equal((1, 1, "Some text to save"), (picture.Width, picture.Height, text));
        Assert.Equal([1, 2, 3, 4], bytes);
    }

    static ExampleSceneManagerController SaveDemo()
    {
        var canvas = Rig.NewCanvas();
        return canvas.Add<ExampleSceneManagerController>(
            new() { Input1 = Field(), Input2 = Field(), Input3 = Field(), Input4 = Field(), Content = Field() });

        InputField Field() => canvas.AddChild("Field").Add(new InputField { Label = canvas.AddChild("Text").Add<Label>() });
    }

    (T Window, Label Label) Open<T>(Animator? animator = null) where T : UIWindowBase, new()
    {
        // Created outside the template callback so that the test holds the very label the window
        // shows and can watch its alpha.
        var label = new Label { Text = "Hello" };
        UIManagerObject.Build();
        Template.Register(typeof(T).Name, root =>
        {
            root.Add(new T { animator = animator is null ? null : root.Add(animator) });
            root.AddChild("Text").Add(label);
        });
        // The addresses are read after the registration above, and a step runs before the window
        // is opened.
        PreLoadManager.PreLoadTemplates(PreLoadConst.TemplateGroup, Assets.RegisteredAddresses);
        rig.Step();
        return (UIManager.OpenUIWindow<T>(), label);
    }
}
