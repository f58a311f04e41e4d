namespace Orvo.Utils;

/// <summary>Whether a later element <paramref name="a"/> belongs before an earlier one, <paramref name="b"/>.</summary>
public delegate bool BubbleSortCompare<in T>(T a, T b);

public static partial class VQUtils
{
    /// <summary>
    /// Sorts a list or an array in place: ascending for a &lt; b. Callers whose test is no true ordering rely on this very
    /// sequence of comparisons and swaps, so no other sort can stand in for it.
    /// </summary>
    public static void BubbleSort<T>(IList<T>? list, BubbleSortCompare<T> isHigher)
    {
        if (list == null)
            return;

        for (var last = list.Count - 1; last >= 1; last--)
        {
            for (var i = 0; i < last; i++)
            {
                if (isHigher(list[last], list[i]))
                    Swap(list, last, i);
            }
        }
    }

    public static Stack<T> CloneStack<T>(Stack<T> stack) => new(stack.Reverse());

    static void Swap<T>(IList<T> list, int a, int b) => (list[a], list[b]) = (list[b], list[a]);
}
