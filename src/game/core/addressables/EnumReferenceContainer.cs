namespace Nuva.Utils.Addressables;

/// <summary>A table from a key to an asset. Of two rows for one key, the first holds.</summary>
public class EnumReferenceContainer<TEnum, TReferenceType>(IEnumerable<(TEnum Key, TReferenceType Reference)> rows)
    where TEnum : struct, Enum where TReferenceType : Asset
{
    List<AssetReferenceHolder>? references;

    /// <summary>Whether the rows are put in the table's own order, by <see cref="Sort"/>, before they are first read.</summary>
    protected bool sort;

    /// <summary>The rows in their stored order.</summary>
    public IReadOnlyList<AssetReferenceHolder> References => references ??= Stored();

    public static int CompareAlphabetically(AssetReferenceHolder left, AssetReferenceHolder right) =>
        string.CompareOrdinal(left.Key.ToString(), right.Key.ToString());

    public TReferenceType? GetAssetReference(TEnum key)
    {
        if (References.FirstOrDefault(row => EqualityComparer<TEnum>.Default.Equals(row.Key, key)) is { } found)
            return found.Reference;
        NuvaDebug.LogEditorError($"Missing Reference Error: No matching reference found for {key}, returning null.");
        return null;
    }

    /// <summary>Calls back with null for a key without a row, and not at all for one that this table cannot hold.</summary>
    public void RetrieveAsset<T>(TEnum key, Action<T?> callback, bool addToUnload = true) where T : class
    {
        if (IsValidEnum(key))
            AddressablesManager.GetOrLoadAssetAsync(GetAssetReference(key), callback, addToUnload);
        else
            NuvaDebug.LogEditorError($"{key} is invalid for this container.");
    }

    protected virtual List<AssetReferenceHolder> Sort(List<AssetReferenceHolder> list) => list;

    protected virtual bool IsValidEnum(TEnum key) => true;

    List<AssetReferenceHolder> Stored()
    {
        List<AssetReferenceHolder> list = [.. rows.Select(row => new AssetReferenceHolder(row.Key, row.Reference))];
        return sort ? Sort(list) : list;
    }

    public sealed record AssetReferenceHolder(TEnum Key, TReferenceType Reference);
}
