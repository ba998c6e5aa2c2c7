/*
 * Compares three singleton bases, which make their instance on first access and a new one after
 * the old has gone with its scene. Strict, Lenient and Fast derive from one base each, and the
 * tests watch which scene objects and components survive a step.
 */
namespace Brackenhold.Core.Tests;

public sealed class SingletonTests : IDisposable
{
    readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AnInstanceIsMadeOnFirstUseAndAgainOnceItHasGoneWithItsScene()
    {
        var kept = new SceneObject("Kept").Add<SingleInstance>();
        var first = All();
        Assert.Equal(first, All());
        Assert.Equal(["Strict", "Lenient", $"Singleton of {typeof(Fast).FullName}"], first.Select(one => one.SceneObject.Name));
        Assert.Equal(1, Fast.instance.Inits);

        // Loading another scene destroys the three instances, while the object with SingleInstance
        // lives on.
        Scenes.Register("Other", () => { });
        rig.Step();
        Scenes.Load("Other");
        rig.Step();
        Assert.All(All(), one => Assert.True(one.Exists() && !first.Contains(one)));
        Assert.True(kept.Exists());

        static Component[] All() => [Strict.Instance, Lenient.sInstance, Fast.instance];
    }

    [Fact]
    public void OnlyTheStrictBaseDestroysASecondInstance()
    {
        var (first, second, third) = (new SceneObject("First"), new SceneObject("Second"), new SceneObject("Third"));
        World.Build(() =>
        {
            // Asked for before it has awoken.
            Assert.Same(first.Add<Strict>(), Strict.Instance);
            // Second is destroyed for its extra Strict; Third keeps its extra Lenient and takes
            // over once First is gone.
            second.Add<Strict>();
            first.Add<Lenient>();
            third.Add<Lenient>();
        });
        rig.Step();
        Assert.Equal([first, third], World.Roots.Select(root => root.SceneObject));
        Assert.Same(first, Lenient.sInstance.SceneObject);

        first.Destroy();
        rig.Step();
        Assert.Same(third, Lenient.sInstance.SceneObject);
    }

    sealed class Strict : Singleton<Strict>;

    sealed class Lenient : CSingletonComponent<Lenient>;

    sealed class Fast : FastComponentSingleton<Fast>
    {
        /// <summary>
        /// Shows that Init ran once although the instance was read several times.
        /// </summary>
        public int Inits;

        public override void Init() => Inits++;
    }
}
