namespace Nuva.Utils.Addressables;

/// <summary>A table from a position to an asset.</summary>
public class ListReferenceContainer<TReferenceType>(params IReadOnlyList<TReferenceType> references) where TReferenceType : Asset
{
    readonly IReadOnlyList<TReferenceType> references = references;
    int refCount;

    /// <summary>Counted at the first read, and again while the count is nought.</summary>
    public int RefCount => refCount > 0 ? refCount : refCount = references.Count;

    public TReferenceType? GetAssetReference(int index)
    {
        if (references.IsValidIndex(index))
            return references[index];
        NuvaDebug.LogEditorError("Error: Index out of range, returning null.");
        return null;
    }

    public void RetrieveAsset<T>(int index, Action<T?> callback, bool addToUnload = true) where T : class =>
        AddressablesManager.GetOrLoadAssetAsync(GetAssetReference(index), callback, addToUnload);
}

public sealed class GameObjectReferenceContainer(params IReadOnlyList<Template> references) : ListReferenceContainer<Template>(references);
