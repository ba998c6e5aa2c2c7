/*
 * Tests the project's sorts, searches, sorted map, heap and pools. The sort and heap tests draw
 * random lists from Lists through CsCheck and compare with LINQ's ordering; the others use fixed
 * cases chosen for edges such as extreme keys and long ordered input.
 */
using System.Threading;
using CsCheck;

namespace Brackenhold.Core.Tests;

public class CollectionTests
{
    /// <summary>
    /// The narrow range of values makes duplicates common, and a length of 0 covers empty input.
    /// </summary>
    static readonly Gen<List<int>> Lists = Gen.Int[-9, 9].List[0, 40];

    static int Ascending(int a, int b) => a.CompareTo(b);

    [Fact]
    public void BothSortsOrderTheirRangeAndNothingElse() => Lists.Sample(numbers =>
    {
        // The sentinels stand at the wrong ends, so a sort that strays outside 1..Count would move
        // them. An empty list gives the range 1 to 0.
        List<int> first = [99, .. numbers, -99], middle = [.. first];
        CQuickSort.Sort(first, 1, numbers.Count, Ascending);
        CQuickSort.SortNormal(middle, 1, numbers.Count, Ascending);
        Assert.Equal([99, .. numbers.Order(), -99], first);
        Assert.Equal(first, middle);
    });

    [Fact]
    public void AListAlreadyInOrderIsReadOnlyOnce()
    {
        var comparisons = 0;
        CQuickSort.Sort(Enumerable.Range(0, 8000).ToArray(), 0, 7999, (a, b) =>
        {
            comparisons++;
            return Ascending(a, b);
        });
        // One pass over 8000 items takes 7999 comparisons, which leaves no room for a second.
        Assert.InRange(comparisons, 1, 8000);
    }

    [Fact]
    public void TheWorstPivotsNeedLittleStack()
    {
        // Only the last pair is out of order, so a check for sorted input fails at the very end.
        // The 128 KiB stack leaves about 16 bytes an item, too little for a nested call for each.
        int[] numbers = [.. Enumerable.Range(0, 7998), 7999, 7998];
        var thread = new Thread(() => CQuickSort.Sort(numbers, 0, numbers.Length - 1, Ascending), maxStackSize: 128 * 1024);
        thread.Start();
        thread.Join();
        Assert.Equal(Enumerable.Range(0, 8000), numbers);
    }

    /// <summary>
    /// A missing value yields -1 from Search and, from SearchInsert, the index of the first larger
    /// item: 3 goes to 2, and 5 to the length 3.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 0)]
    [InlineData(1, 0, 0)]
    [InlineData(3, -1, 2)]
    [InlineData(4, 2, 2)]
    [InlineData(5, -1, 3)]
    public void SearchesFindAValueOrItsPlace(int value, int found, int place) => Assert.Equal(
        (found, place), (CQuickSort.Search([1, 2, 4], value, Ascending), CQuickSort.SearchInsert([1, 2, 4], value, Ascending)));

    [Fact]
    public void TheSortedMapKeepsKeysAndValuesTogetherEvenFarApart()
    {
        // Comparing these keys by subtraction would overflow.
        var map = new DictionaryInt<string> { [int.MaxValue] = "max", [10] = "ten", [int.MinValue] = "min", [1] = "one" };
        map.Remove(10);
        (map[99], map[1]) = ("new", "replaced");

        Assert.Equal([int.MinValue, 1, 99, int.MaxValue], map.mListKey);
        Assert.Equal(["min", "replaced", "new", "max"], map.mListValue);
        Assert.Equal((false, null, "new"), (map.ContainsKey(10), map[10], map[99]));
        Assert.Equal("already have key 99", Assert.Throws<ArgumentException>(() => map.Add(99, "")).Message);
        Assert.Equal("no key to remove, key:10", Assert.Throws<KeyNotFoundException>(() => map.Remove(10)).Message);
    }

    [Fact]
    public void HeapsHandOutInOrderUntilEmpty() => Lists.Sample(numbers =>
    {
        Heap<int> least = new(), greatest = new(Heap<int>.HeapType.Max);
        numbers.ForEach(least.Insert);
        numbers.ForEach(greatest.Insert);
        Assert.Equal(numbers.Order(), numbers.ConvertAll(_ => least.Remove()));
        Assert.Equal(numbers.OrderDescending(), numbers.ConvertAll(_ => greatest.Remove()));
        Assert.Throws<InvalidOperationException>(() => least.Remove());
        Assert.Throws<InvalidOperationException>(() => least.Peek());
    });

    [Fact]
    public void PooledListsAndMapsComeBackEmpty()
    {
        var (list, map) = (ListPool<int>.Get(), HeapObjectPool.GetSODict());
        list.Add(1);
        map["key"] = 1;
        ListPool<int>.Release(list);
        HeapObjectPool.PutSODict(map);

        Assert.Same(list, ListPool<int>.Get());
        Assert.Same(map, HeapObjectPool.GetSODict());
        Assert.Equal((0, 0), (list.Count, map.Count));
        // The first list is still held, so another must come out.
        Assert.NotSame(list, ListPool<int>.Get());
    }
}
