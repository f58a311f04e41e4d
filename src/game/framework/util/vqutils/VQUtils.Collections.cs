using System.Runtime.InteropServices;

namespace Orvo.Utils;

/// <summary>Whether a later element <paramref name="a"/> belongs before an earlier one, <paramref name="b"/>.</summary>
public delegate bool BubbleSortCompare<in T>(T a, T b);

public static partial class VQUtils
{
    /// <inheritdoc cref="BubbleSort{T}(Span{T}, BubbleSortCompare{T})"/>
    public static void BubbleSort<T>(List<T>? list, BubbleSortCompare<T> isHigher) => BubbleSort(CollectionsMarshal.AsSpan(list), isHigher);

    /// <summary>
    /// Sorts in place: ascending for a &lt; b. Callers whose test is no true ordering rely on this very sequence of
    /// comparisons and swaps, so no other sort can stand in for it.
    /// </summary>
    public static void BubbleSort<T>(Span<T> items, BubbleSortCompare<T> isHigher)
    {
        for (var last = items.Length - 1; last > 0; last--)
        {
            for (var i = 0; i < last; i++)
            {
                if (isHigher(items[last], items[i]))
                    (items[last], items[i]) = (items[i], items[last]);
            }
        }
    }

    public static Stack<T> CloneStack<T>(Stack<T> stack) => new(stack.Reverse());
}
