/*
 * Gathers the static helpers that destroy scene objects singly, by parent or by collection. The
 * collection helpers accept null, run the optional action while the object still exists, and clear
 * the collection at the end.
 */
namespace Nuva;

public sealed partial class GameManager
{
    public static void DestroyObject(IDestroyable? thing) => thing?.Destroy();

    public static void DestroyChildObjects(SceneObject parent)
    {
        // Loops over a copy, as destroying a child may change Children.
        foreach (var child in parent.Children.ToArray())
            child.Destroy();
    }

    /// <summary>Destroys the object of each living component, then empties the list.</summary>
    public static void DestroyAndClearList<T>(List<T>? list, Action<T>? beforeDestroyAction = null) where T : Component
    {
        // FindAll returns a new list, so the action may alter the original during the loop.
        foreach (var component in list?.FindAll(Existence.Exists) ?? [])
        {
            beforeDestroyAction?.Invoke(component);
            component.Owner.Destroy();
        }
        list?.Clear();
    }

    /// <summary>Destroys the object of each living key, then empties the dictionary.</summary>
    public static void DestroyAndClearDictionaryKeys<TKey, TValue>(
        Dictionary<TKey, TValue>? dictionary, Action<KeyValuePair<TKey, TValue>>? beforeDestroyAction = null) where TKey : Component
    {
        foreach (var pair in dictionary?.Where(pair => pair.Key.Exists()).ToArray() ?? [])
        {
            beforeDestroyAction?.Invoke(pair);
            pair.Key.Owner.Destroy();
        }
        // Entries with dead keys go too, though the action never saw them.
        dictionary?.Clear();
    }
}
