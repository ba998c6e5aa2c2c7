namespace Brackenhold.Auxiliary;

/// <summary>Shows <see cref="CQuickSort"/> at work in the error log.</summary>
public static class SortSelfTests
{
    extension(CQuickSort)
    {
        public static int test_compare_function(int a, int b) => a - b;

        public static void test_sort() => SortAndShow(Show(Unsorted));

        public static void test_find() => ShowIndex(CQuickSort.Search(SortAndShow(Unsorted), 9, test_compare_function));

        public static void test_search_insert()
        {
            var list = Show([1, 2, 5, 6, 7, 8, 9]);
            foreach (var probe in (int[])[0, 3, 10, 9, 7])
            {
                EngineLog.Error($"SearchInsert {probe}");
                ShowIndex(CQuickSort.SearchInsert(list, probe, test_compare_function));
            }
        }
    }

    static List<int> Unsorted => new(10) { 2, 9, 4, 5, 3, 2, 8, 1, 7 };

    static List<int> SortAndShow(List<int> list)
    {
        CQuickSort.Sort(list, 0, list.Count - 1, test_compare_function);
        return Show(list);
    }

    static List<int> Show(List<int> list)
    {
        EngineLog.Error(string.Concat(list.Select(value => $" {value}")));
        return list;
    }

    static void ShowIndex(int index) => EngineLog.Error($"_index {index}");
}
