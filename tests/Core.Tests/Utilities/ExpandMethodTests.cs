/*
 * Checks the extension methods for turning directions and positions in the XZ plane and for
 * cross-fading an Animator. The rotation tests need no scene, while the fade test steps a Rig and
 * reads the pose that the clips write to the body.
 */
namespace Brackenhold.Core.Tests;

public sealed class ExpandMethodTests
{
    /// <summary>
    /// The row with 270 shows that the angle is counted round the full circle, not folded back to
    /// 90.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(30f)]
    [InlineData(180f)]
    [InlineData(270f)]
    public void TheAngleBetweenTwoDirectionsIsTheTurnThatJoinsThem(float angle) =>
        Assert.Equal(angle, Vector3.UnitX.GetRotationAngle(Vector3.UnitX.Vector3RotateInXZ2(angle)), 0.01f);

    [Fact]
    public void APositionTurnsAboutItsCentreAndKeepsItsHeight() =>
        Assert.Equal(0, Vector3.Distance(new(1, 5, -1), new Vector3(3, 5, 1).PostionRotateInXZ(new(1, 9, 1), 90)), 1e-5f);

    [Fact]
    public void ACrossFadeBlendsIntoTheNewClipAndIsNotRestartedByAskingAgain()
    {
        using var rig = new Rig();
        var body = new SceneObject("Body");
        var animator = body.Add(new Animator { Idle = At("stand", 0), Flags = { ["run"] = At("run", 100) } });
        rig.Step();
        List<(float, float)> seen = [];
        for (var i = 0; i < 3; i++)
        {
            // Asking again on each pass must not reset the fade: progress goes from 0.5 to 1 and
            // stays there.
            animator.CustomCrossFade("run", time: 0.5f);
            rig.Frame(0.25);
            seen.Add((MathF.Round(animator.GetCrossFadeProgress(), 3), MathF.Round(body.Transform.LocalPosition.X)));
        }
        Assert.Equal([(0.5f, 50), (1, 100), (1, 100)], seen);

        Clip At(string name, float x) => new(name, 1, _ => body.Transform.LocalPosition = new(x, 0, 0)) { Loop = true };
    }
}
