/*
 * Checks the toolkit's collections: a linked list addressed by ids, a tree, a static list of
 * components, an object pool and a semaphore. The linked list is compared with a plain List after
 * each random operation, while the others follow short fixed scripts whose order matters, as each
 * step builds on the state left by the one before. Refusals are checked by their messages.
 */
using System.Threading;
using CsCheck;

namespace Toolkit.Tests;

public class CollectionTests
{
    [Fact]
    public void TheQuickListKeepsTheOrderOfAPlainList() => Gen.Select(Gen.Int[0, 7], Gen.Int[0, 99]).Array[0, 60].Sample(steps =>
    {
        var (list, model) = (new QuickLinkedList<int>(2), new List<(int Id, int Value)>());
        foreach (var (operation, value) in steps)
        {
            // Maps the value to a valid index; Math.Max avoids a remainder by zero when the model
            // is empty.
            var at = value % Math.Max(model.Count, 1);
            // An empty list can only be added to, so every operation becomes AddFirst or AddLast.
            switch (model.Count == 0 ? operation % 2 : operation)
            {
                case 0: model.Insert(0, (list.AddFirst(value), value)); break;
                case 1: model.Add((list.AddLast(value), value)); break;
                case 2: model.Insert(at, (list.AddBefore(model[at].Id, value), value)); break;
                case 3: model.Insert(at + 1, (list.AddAfter(model[at].Id, value), value)); break;
                case 4: list.Remove(model[at].Id); model.RemoveAt(at); break;
                case 5: list.RemoveFirst(); model.RemoveAt(0); break;
                case 6: list.RemoveLast(); model.RemoveAt(model.Count - 1); break;
                // Clears for one value in ten and otherwise does nothing, so that lists get a
                // chance to grow.
                case 7 when value < 10: list.Clear(); model.Clear(); break;
            }
            // The list uses -1 for "no entry". With one at each end, entry i sits at ids[i + 1]
            // between its neighbours ids[i] and ids[i + 2], and an empty list gives -1 for both
            // first and last.
            int[] ids = [-1, .. model.Select(entry => entry.Id), -1];
            Assert.Equal((model.Count, ids[1], ids[^2]), (list.count, list.first, list.last));
            foreach (var (i, (id, stored)) in model.Index())
                Assert.Equal((ids[i], stored, ids[i + 2]), (list.GetPrevious(id), list[id], list.GetNext(id)));
        }
    });

    [Fact]
    public void AFreedIdIsRefusedUntilItIsReused()
    {
        var list = new QuickLinkedList<string>();
        Assert.Equal("empty list", Assert.Throws<InvalidOperationException>(() => list.RemoveFirst()).Message);
        var (a, b) = (list.AddLast("a"), list.AddLast("b"));
        list.Remove(b);
        list.Remove(a);
        Assert.Equal("invalid id", Assert.Throws<ArgumentException>(() => list[b]).Message);
        // The id freed last is reused first: b was removed before a, so "c" gets a's id and "d"
        // gets b's.
        Assert.Equal((a, b), (list.AddLast("c"), list.AddLast("d")));
    }

    [Fact]
    public void ATreeIsWalkedInThreeOrders()
    {
        TreeNode<char> root = new('r'), a = new('a'), b = new('b'), c = new('c'), d = new('d'), x = new('x');
        // The root's children grow from b to ab, abd and abcd, with x below a. The walks children
        // and parents begin with the node itself, directChildren does not.
        b.AttachAsLast(root);
        a.AttachBefore(root, b);
        d.AttachAsLast(root);
        c.AttachAfter(root, b);
        x.AttachAsFirst(a);
        Assert.Equal(["raxbcd", "ax", "x", "abcd", "", "xar"], new IEnumerable<char>[]
        {
            root.children, a.children, x.children, root.directChildren, x.directChildren, x.parents,
        }.Select(walk => string.Concat(walk)));
        Assert.Equal((2, root, d, null, null), (x.depth, x.root, a.circularPrevious, a.previous, d.next));
        Assert.Equal((x, null), (root.FindChild(value => value > 'r'), root.FindDirectChildren(value => value > 'r')));

        // An attached node must be detached before it can move. It takes its subtree along, so x
        // follows a below c.
        a.DetachParent();
        a.AttachAsFirst(c);
        Assert.Equal(("rbcaxd", 3), (string.Concat(root.children), root.directChildCount));
        root.DetachChildren();
        // The former child c is now a root, its own circular neighbour, and still has its subtree.
        Assert.Equal((true, 0, c, "cax"), (root.isLeaf, root.directChildCount, c.circularNext, string.Concat(c.children)));
    }

    [Fact]
    public void ATreeRefusesWhatWouldBreakIt()
    {
        TreeNode<int> root = new(), child = new(), loose = new();
        child.AttachAsLast(root);
        static string Refusal(Action attach) => Assert.Throws<InvalidOperationException>(attach).Message;

        Assert.Equal("node is attached", Refusal(() => child.AttachAsLast(loose)));
        Assert.Equal("node is not child of parent", Refusal(() => loose.AttachBefore(child, child)));
        Assert.Equal("parent is child of node", Refusal(() => root.AttachAsFirst(child)));
        // A node counts as its own child here, so attaching it to itself is refused like any other
        // cycle.
        Assert.Equal("parent is child of node", Refusal(() => loose.AttachAsFirst(loose)));
        Assert.Throws<ArgumentNullException>("parent", () => loose.AttachAsLast(null!));
        Assert.Throws<ArgumentNullException>("node", () => loose.AttachAfter(root, null!));
        // The refused calls must leave the node as it was.
        Assert.True(loose is { isRoot: true, isLeaf: true });
    }

    [Fact]
    public void LinkedComponentsKeepBothEndsOfTheirList()
    {
        using var rig = new Rig();
        Linked a = new(), b = new(), c = new(), d = new();
        // The list grows from c to bc, abc and abcd. Removing b leaves acd, and removing it again
        // changes nothing.
        c.AttachAsListLast();
        b.AttachAsListFirst();
        a.AttachBefore(b);
        d.AttachAfter(c);
        b.DetachFromList();
        b.DetachFromList();
        Assert.Equal("component is listed", Assert.Throws<InvalidOperationException>(() => c.AttachAsListLast()).Message);
        Assert.Equal("target is not listed", Assert.Throws<InvalidOperationException>(() => b.AttachBefore(b)).Message);
        Assert.Equal((a, c, a, d), (Linked.listFirst, a.listNext, c.listPrevious, Linked.listLast));
        // Removes the first, the last and then the only component, so both ends have to be
        // updated.
        Array.ForEach([a, d, c], linked => linked.DetachFromList());
        Assert.Equal((true, null), (Linked.isListEmpty, Linked.listLast));
    }

    [Fact]
    public void ABorrowedObjectGoesBackOnce()
    {
        var pool = new ObjectPool<object>(1);
        var borrowed = pool.GetTemp();
        var item = borrowed.item;
        Assert.NotSame(item, pool.Spawn());
        borrowed.Dispose();
        borrowed.Dispose();
        // The count is read before Spawn takes the item. If the second Dispose had returned it
        // again, two callers could get the same object.
        Assert.Equal((1, item), (pool.count, pool.Spawn()));
    }

    [Fact]
    public void TheSemaphoreLetsOneWaiterThroughForEachRelease()
    {
        var semaphore = new SimpleSemaphore(0, 1);
        // The count starts at 0 and may not pass 1, so the second release is refused.
        Assert.Equal((true, false), (semaphore.TryRelease(), semaphore.TryRelease()));
        var passed = 0;
        for (var i = 0; i < 4; i++)
        {
            new Thread(() =>
            {
                semaphore.Wait();
                Interlocked.Increment(ref passed);
            })
            { IsBackground = true }.Start();
        }
        for (var released = 1; released <= 4; released++)
        {
            // Waiting for the thread to pass ensures that the permit is taken, since TryRelease
            // would otherwise fail at the maximum. The first thread uses the permit released
            // above.
            Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref passed) >= released, TimeSpan.FromMinutes(1)));
            Assert.Equal(released, passed);
            Assert.True(semaphore.TryRelease());
        }
    }

    /// <summary>
    /// Static members of a generic class exist once per type argument, so this type has a list of
    /// its own.
    /// </summary>
    class Linked : LinkedComponent<Linked>;
}
