/*
 * Finds the row of assets for a key and gives back a copy of it, one random member, or the loaded
 * objects. Both Retrieve methods look the row up first and then load through AddressablesManager.
 * A key without a row logs an error and ends in a null callback.
 */
namespace Nuva.Utils.Addressables;

/// <summary>A table from a key to one or more assets.</summary>
public abstract class EnumReferenceListContainer<TEnum, TReferenceType>(IEnumerable<(TEnum Key, TReferenceType[] References)> rows)
    where TEnum : struct, Enum where TReferenceType : Asset
{
    readonly List<AssetReferencesHolder> references = [.. rows.Select(row => new AssetReferencesHolder(row.Key, row.References))];

    /// <summary>The first half of the label under which a row loads as one list.</summary>
    protected abstract string ClassName { get; }

    public TReferenceType? GetRandomAssetReference(TEnum key) => GetAssetReferences(key) is { } row ? Rng.Pick(row) : null;

    public List<TReferenceType>? GetAssetReferences(TEnum key)
    {
        if (references.Find(row => EqualityComparer<TEnum>.Default.Equals(row.Key, key)) is { } found)
            return [.. found.References];
        NuvaDebug.LogEditorError("Missing Reference Error: No matching reference found, returning null.");
        return null;
    }

    public void RetrieveRandomAsset<T>(TEnum key, Action<T?> callback, bool addToUnload = true) where T : class =>
        AddressablesManager.GetOrLoadAssetAsync(GetRandomAssetReference(key), callback, addToUnload);

    public void RetrieveAssets<T>(TEnum key, Action<List<T>?> callback, bool addToUnload = true) where T : class
    {
        IReadOnlyList<Asset> row = GetAssetReferences(key) ?? [];
        // All is true of an empty list, so the count test keeps a missing row from being marked as
        // a background load.
        var isSlow = row.Count > 0 && row.All(asset => asset.LoadsInBackground);
        // The loaded list is shared by this text, so two tables with the same key type need
        // different ClassName values.
        var label = new AssetLabel($"{ClassName}_{key}", row) { LoadsInBackground = isSlow };
        AddressablesManager.GetOrLoadAssetsAsync(label, row, callback, addToUnload);
    }

    public sealed record AssetReferencesHolder(TEnum Key, IReadOnlyList<TReferenceType> References);
}
