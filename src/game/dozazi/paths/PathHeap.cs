/*
 * Keeps a fixed-capacity heap in one array. SiftUp and SiftDown shift items into a moving gap and
 * fill it last, while Put records each slot in HeapIndex, so Contains and UpdateData find an item
 * without a search.
 */
namespace Nuva;

/// <summary>A binary heap with the highest-ranked item on top. No item ever moves past an equal one.</summary>
public sealed class PathHeap<T>(int maxCount) where T : class, IHeap<T>
{
    readonly T[] data = new T[maxCount];

    public int Count { get; private set; }

    public void Add(T item) => SiftUp(item, Count++);

    public T RemoveFirst()
    {
        var first = data[0];
        SiftDown(data[--Count]);
        return first;
    }

    /// <summary>For an item that has risen in rank.</summary>
    public void UpdateData(T item) => SiftUp(item, item.HeapIndex);

    public bool Contains(T item) => item.HeapIndex is var slot && slot < Count && data[slot] == item;

    /// <summary>
    /// Items keep their old HeapIndex after this, which is why Contains checks both the count and
    /// the slot's occupant.
    /// </summary>
    public void Clear() => Count = 0;

    void SiftUp(T item, int slot)
    {
        // Slot 4 has parent (4 - 1) / 2 = 1; an equal parent ends the climb.
        for (int parent; slot > 0 && item.CompareTo(data[parent = (slot - 1) / 2]) > 0; slot = parent)
            Put(data[parent], slot);
        Put(item, slot);
    }

    void SiftDown(T item)
    {
        var slot = 0;
        for (int child; (child = 2 * slot + 1) < Count; slot = child)
        {
            if (child + 1 < Count && data[child].CompareTo(data[child + 1]) < 0)
                child++;
            if (item.CompareTo(data[child]) >= 0)
                break;
            Put(data[child], slot);
        }

        Put(item, slot);
    }

    void Put(T item, int slot) => (data[slot] = item).HeapIndex = slot;
}
