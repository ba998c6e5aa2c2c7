/*
 * Checks the camera shakers: noise shakes read through FollowedCamera, the instance-based
 * CameraShakerEffect with its registry of tags, the simple CameraShoke, and the static
 * CameraTool.shake. The shakes are partly random, so most tests record one value per frame and
 * compare ranges rather than exact positions. What must be exact is the end, when the camera is
 * back where it was. CameraShoke and CameraTool are not moved by the rig's step alone; their tests
 * call UpdateShoke or Timer.Update after it.
 */
namespace Brackenhold.Presentation.Tests;

public sealed class ShakeTests : IDisposable
{
    readonly Rig rig = new();
    readonly SceneObject camera = new("Camera");

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The last two numbers bound the largest offset late in the shake: undiminished without
    /// fading, at most 0.35 with it, and practically nothing for the falling kind.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1, 2)]
    [InlineData(false, true, 0.01f, 0.35f)]
    [InlineData(true, false, 0, 0.001f)]
    public void ANoiseShakeStaysWithinItsNoiseFadesAsAskedAndEnds(bool falling, bool fading, float least, float most)
    {
        var follow = camera.Add<FollowedCamera>();
        var shaker = camera.Add(falling ? new CameraShakerFall() : new CameraShaker { isUseAtten = fading });
        shaker.Setup(1, new(2, 0, 0), isShake: true);
        var offsets = Record(62, () => follow.shakePos);
        Assert.InRange(offsets[..10].Max(offset => offset.Length()), 0.5f, 2);
        Assert.InRange(offsets[50..60].Max(offset => offset.Length()), least, most);
        Assert.All(offsets, offset => Assert.Equal((0, 0), (offset.Y, offset.Z)));
        // Frames 50 to 60 still belong to the shake; by the 62nd it must be over and the offset
        // exactly zero.
        Assert.Equal(default, offsets[^1]);
    }

    [Fact]
    public void AOneOffShakeSwellsSmoothlyAndIsDroppedWhileASustainedOneHolds()
    {
        camera.Transform.LocalPosition = new(0, 0, -9);
        var shaker = camera.Add(new CameraShakerEffect { isUICamera = true });
        shaker.ShakeOnce(2, 5, 0.5f, 0.5f);
        var places = Record(58, () => camera.Transform.LocalPosition);
        Assert.All(places, place => Assert.Equal(-9, place.Z));
        Assert.InRange(places.Max(place => place.AsVector2().Length()), 0.05f, 0.43f);
        // No frame may jump more than 0.12, which a shake that set in or broke off at full
        // strength could exceed.
        Assert.All(places.Zip(places[1..], Vector3.Distance), jump => Assert.InRange(jump, 0, 0.12f));
        Assert.Single(shaker.ShakeInstances);
        rig.Step(8);
        Assert.Empty(shaker.ShakeInstances);

        var held = shaker.StartShake(2, 5, 0, posInfluence: Vector3.Zero);
        rig.Pass(5);
        // With a position influence of zero the shake shows in the rotation alone.
        Assert.Equal((new Vector3(0, 0, -9), false), (camera.Transform.LocalPosition, camera.Transform.LocalRotation.IsIdentity));
        // Without this the faded instance would be dropped from the list, as the one-off shake was
        // above.
        held.DeleteWhenInactive = false;
        held.FadeOut(0.1f);
        rig.Pass(0.2);
        Assert.Equal((held, true), (Assert.Single(shaker.ShakeInstances), camera.Transform.LocalRotation.IsIdentity));
    }

    [Fact]
    public void ARefusedShakerNeitherTakesNorFreesTheTag()
    {
        var first = camera.Add<CameraShakerEffect>();
        new SceneObject("Second").Add(new CameraShakerEffect { cameraTag = "Camera" }).Destroy();
        rig.Step();
        // The second shaker found the tag taken, so its destruction must not remove the first
        // one's entry.
        Assert.Same(first, CameraShakerManager.GetCameraShaker("Camera"));
        camera.Destroy();
        rig.Step();
        Assert.Null(CameraShakerManager.GetCameraShaker("Camera"));
        Assert.Equal(["有重复的CameraShake tag ：Camera gameObject :Second", "未找到GetCameraShake tag：Camera"], rig.Errors);
    }

    [Fact]
    public void TheSimpleShakerSharesOutItsJoltByWeightAndRunsDown()
    {
        var shaker = camera.Add<CameraShoke>();
        shaker.Init(camera);
        shaker.Shoke(1, 0, 10, new(4), default);
        rig.Step();
        shaker.UpdateShoke();
        Assert.Equal(1, shaker.n_shake);

        shaker.m_v3_weight = new(3, 1, 0);
        var places = Record(8, () =>
        {
            shaker.UpdateShoke();
            return camera.Transform.LocalPosition;
        });
        // A jolt of 4 split by weights 3:1:0 gives (3, 1, 0). It holds at full size and then drops
        // to nothing.
        Assert.Equal([new(3, 1, 0), new(3, 1, 0), default], [places[0], places[5], places[7]]);
    }

    [Fact]
    public void ANewStaticShakeEndsTheOldOneAndEverythingIsPutBack()
    {
        var (home, other) = (camera.Transform.Position = new(1, 2, 3), new SceneObject("Other").Transform);
        CameraTool.shake(other, 1, 1);
        Tick();
        CameraTool.shake(camera.Transform, 0.5f, 2);
        // Starting the second shake must put the first target back at once, before another tick.
        Assert.Equal(default, other.Position);

        var jolts = Enumerable.Range(0, 105).Select(_ => Tick()).ToList();
        // The shake moves the camera in 100 or 101 of the 105 ticks, so the last few show it at
        // rest. The two checks below show its strength falling from near 0.5 to about 0.3.
        Assert.InRange(jolts.Count(jolt => jolt > 0), 100, 101);
        Assert.InRange(jolts[..10].Max(), 0.4f, 0.5f);
        Assert.InRange(jolts[90..].Max(), 0.2f, 0.321f);
        Assert.Equal(home, camera.Transform.Position);
        Assert.Empty(Timer.m_timers);
        Assert.Empty(rig.Errors);

        float Tick()
        {
            rig.Step();
            Timer.Update();
            return Vector3.Distance(home, camera.Transform.Position);
        }
    }

    Vector3[] Record(int frames, Func<Vector3> read) => [.. Enumerable.Range(0, frames).Select(_ =>
    {
        rig.Step();
        return read();
    })];
}
