namespace Nuva;

/// <summary>An item that knows its own slot in a <see cref="PathHeap{T}"/>.</summary>
public interface IHeap<T> : IComparable<T>
{
    int HeapIndex { get; set; }
}
