namespace Brackenhold.Core;

/// <summary>Sorting (not stable) and searching by halving, with the caller's comparison. Ranges include both ends.</summary>
public static class CQuickSort
{
    /// <summary>Negative when <paramref name="a"/> sorts first, 0 when they are equal, else positive.</summary>
    public delegate int CompareFunction<in T>(T a, T b);

    /// <summary>Pivots on the first element.</summary>
    public static void Sort<T>(IList<T> arr, int low, int high, CompareFunction<T> compareFunction)
    {
        // Only the shorter side is a call, so the stack stays shallow even when every pivot is the worst one.
        while (!IsInOrder(arr, low, high, compareFunction))
        {
            var pivot = Partition(arr, low, high, compareFunction);
            if (pivot - low < high - pivot)
            {
                Sort(arr, low, pivot - 1, compareFunction);
                low = pivot + 1;
            }
            else
            {
                Sort(arr, pivot + 1, high, compareFunction);
                high = pivot - 1;
            }
        }
    }

    /// <summary>Splits the range at its middle element, then sorts both sides with <see cref="Sort"/>.</summary>
    public static void SortNormal<T>(IList<T> arr, int left, int right, CompareFunction<T>? compareFunction)
    {
        if (compareFunction is null || left >= right)
            return;
        var (middle, i, j) = (arr[left + (right - left) / 2], left, right);
        while (i <= j)
        {
            while (compareFunction(arr[i], middle) < 0)
                i++;
            while (compareFunction(arr[j], middle) > 0)
                j--;
            if (i <= j)
            {
                (arr[i], arr[j]) = (arr[j], arr[i]);
                (i, j) = (i + 1, j - 1);
            }
        }
        Sort(arr, left, j, compareFunction);
        Sort(arr, i, right, compareFunction);
    }

    /// <summary>The position of an equal element in a sorted list, or -1.</summary>
    public static int Search<T>(IList<T> A, T v, CompareFunction<T> compareFunction) => Math.Max(Locate(A, v, compareFunction), -1);

    /// <summary>The position of an equal element in a sorted list, or else where one would have to go.</summary>
    public static int SearchInsert<T>(IList<T> A, T v, CompareFunction<T> compareFunction) =>
        Locate(A, v, compareFunction) is var at && at < 0 ? ~at : at;

    static int Locate<T>(IList<T> list, T value, CompareFunction<T> compare)
    {
        var (low, high) = (0, list.Count - 1);
        while (low <= high)
        {
            var middle = low + (high - low) / 2;
            var order = compare(list[middle], value);
            if (order == 0)
                return middle;
            (low, high) = order < 0 ? (middle + 1, high) : (low, middle - 1);
        }
        return ~low;
    }

    /// <summary>Partitioning would leave such a range as it is, but only after comparing every pair in it.</summary>
    static bool IsInOrder<T>(IList<T> list, int low, int high, CompareFunction<T> compare)
    {
        while (low < high && compare(list[low + 1], list[low]) >= 0)
            low++;
        return low >= high;
    }

    static int Partition<T>(IList<T> list, int low, int high, CompareFunction<T> compare)
    {
        var pivot = list[low];
        while (low < high)
        {
            while (low < high && compare(list[high], pivot) >= 0)
                high--;
            list[low] = list[high];
            while (low < high && compare(list[low], pivot) <= 0)
                low++;
            list[high] = list[low];
        }
        list[low] = pivot;
        return low;
    }
}
