/*
 * Holds null-tolerant tests and lookups for collections, plus a random pick, a dictionary write
 * and a sorted insert.
 */
using System.Diagnostics.CodeAnalysis;

namespace Nuva.Utils.Extensions;

public static class CollectionExtensions
{
    public static bool HasItems<T>([NotNullWhen(true)] this IReadOnlyCollection<T>? collection) => collection is { Count: > 0 };

    public static bool HasItems<T>([NotNullWhen(true)] this T[,]? grid) => grid is { Length: > 0 };

    public static int LastIndex(this Array array, int dimension = 0) => array.GetLength(dimension) - 1;

    /// <summary>
    /// For a null collection the count is null and the comparison with it is false, so the answer
    /// is false.
    /// </summary>
    public static bool IsValidIndex<T>([NotNullWhen(true)] this IReadOnlyCollection<T>? collection, int index) =>
        index >= 0 && index < collection?.Count;

    /// <summary>
    /// IndexOf gives -1 for an absent item, which fails the pattern and becomes null, as does a
    /// null list.
    /// </summary>
    public static int? FirstIndex<T>(this IList<T>? list, T item) => list?.IndexOf(item) is >= 0 and var index ? index : null;

    public static T RandomElement<T>(this IReadOnlyList<T> list) => Rng.Pick(list);

    public static void AddOrUpdateDictionary<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, TValue value) =>
        dictionary[key] = value;

    /// <summary>
    /// Inserts into a sorted list. An item equal to the last goes after it; otherwise it goes before its equal.
    /// </summary>
    public static void SortInsertedItem<T>(this List<T>? list, T item, Comparison<T> comparer, out int index)
    {
        if (list is null)
            index = -1;
        else if (list.Count == 0 || comparer(item, list[^1]) >= 0)
            index = list.Count;
        else if (comparer(item, list[0]) <= 0)
            index = 0;
        else
        {
            // A miss returns the complement of the insertion point: 5 into 1, 3, 7, 9 gives -3,
            // and ~-3 is index 2. This needs the list to be sorted by the same comparer already.
            var found = list.BinarySearch(item, Comparer<T>.Create(comparer));
            index = found >= 0 ? found : ~found;
        }
        list?.Insert(index, item);
    }
}
