/*
 * Follows toasts from the request to their disappearance, and checks how they are stacked and how
 * they close early. Time is advanced in steps chosen to fall within the hold, near the end of the
 * fade and just after it. Each test builds its own WindowRig, and texts are read in drawing order,
 * from the lowest to the topmost.
 */
namespace Brackenhold.Core.Tests;

public class ToastTests
{
    [Theory]
    [InlineData(ToastPositionEnum.high, 576)]
    [InlineData(ToastPositionEnum.lowhigh, 384)]
    [InlineData(ToastPositionEnum.middle, 0)]
    [InlineData(ToastPositionEnum.low, -480)]
    [InlineData(ToastPositionEnum.verylow, -864)]
    public void AToastHoldsRisesAndFadesWithinASecond(ToastPositionEnum position, float y)
    {
        using var rig = new WindowRig();
        UIManager.ShowMessage("Not enough coins", 0.6f, position);
        var panel = World.Find<ToastWindow>()!.backgroundTransform;
        // This uses up the whole hold of 0.6 seconds, during which the panel has not yet moved.
        rig.Pass(0.6);
        Assert.Equal((y, Vector3.One), (panel.LocalPosition.Y, panel.LocalScale));
        Assert.Equal(["Not enough coins"], Sight.Texts());
        rig.Pass(0.35);
        // At 0.95 seconds the rise of 120 is complete while the fade is still under way; the last
        // 0.05 removes the toast.
        Assert.Equal(y + 120, panel.LocalPosition.Y);
        Assert.InRange(panel.SceneObject.Require<CanvasGroup>().Alpha, 0.01, 0.99);
        rig.Pass(0.05);
        Assert.False(panel.Exists());
    }

    [Fact]
    public void ToastsLieAbovePopUpsNewestBeneathAndLetTapsThrough()
    {
        using var rig = new WindowRig();
        UIManager.ShowMessage("older", 1, ToastPositionEnum.middle);
        UIManager.ShowMessage("newer", 1, ToastPositionEnum.middle);
        WindowRig.Open("PopUp");
        // The pop-up needs its entrance time before it can be tapped.
        rig.Pass(UIWindowBase.EnterSeconds);
        Assert.Equal(["PopUp", "newer", "older"], Sight.Texts());
        rig.Tap(Screen.Size / 2);
        // The tap lands where both toasts lie, yet it closes the pop-up beneath them.
        Assert.Equal(["newer", "older"], Sight.Texts());
    }

    [Fact]
    public void AToastClosedEarlyOrOpenedWithoutARequestLeavesQuietly()
    {
        using var rig = new WindowRig();
        UIManager.ShowMessage("cut short", 0, ToastPositionEnum.middle);
        rig.Pass(0.1);
        UIManager.CloseAllUI(animate: true);
        // Opened directly, the window has no message to show. It must still remove itself in the
        // time that follows, without logging an error.
        UIManager.OpenUIWindow<ToastWindow>();
        rig.Pass(0.5);
        Assert.Null(World.Find<ToastWindow>());
        Assert.Empty(rig.Errors);
    }
}
