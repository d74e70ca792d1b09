namespace Nuva.Engine;

/// <summary>Scratch lists for code that may be re-entered while it is using one.</summary>
public static class ListPool<T>
{
    [ThreadStatic] static Stack<List<T>>? spare;

    public static List<T> Rent() => spare is { Count: > 0 } ? spare.Pop() : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        (spare ??= new()).Push(list);
    }
}
