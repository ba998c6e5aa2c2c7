/*
 * Runs one whole fade across a scene change and samples the picture while it is covered and again
 * once it has cleared.
 */
using Wrn.Framework.Tools;

namespace Brackenhold.Auxiliary.Tests;

public class CameraFadeTests
{
    [Fact]
    public void HidesAChangeOfSceneAndThenClears()
    {
        using var rig = new Rig();
        Scenes.Register("Next", () => Rig.NewCanvas().AddChild("White").Stretch().Add(new Image { Sprite = Atlas.White }));
        var (fade, ends) = (CameraFade.Instance, 0);

        fade.FadeInToOut(0.5f, 1, 0.5f, () => Scenes.Load("Next"), () => ends++);
        // The phases last 0.5, 1 and 0.5 seconds, so 1 falls in the covered middle; the later 1.1
        // passes the end at 2.
        rig.Pass(1);
        fade.FadeOut(0, () => Assert.Fail("A request during a fade is dropped."));
        Assert.Equal(("Next", new Rgba(0, 0, 0)), (Scenes.Current, rig.Picture(1)[100, 100]));

        rig.Pass(1.1);
        Assert.Same(fade, CameraFade.Instance);
        Assert.Equal((1, false, new Rgba(255, 255, 255)), (ends, fade.isFading, rig.Picture(1)[100, 100]));
    }
}
