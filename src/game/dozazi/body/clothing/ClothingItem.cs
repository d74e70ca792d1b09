namespace Nuva;

/// <summary>On the root of each wearable: how it is nudged to fit each species.</summary>
public sealed class ClothingItem : Component
{
    public required IReadOnlyList<PivotReferenceHolder> references;

    public ClothingItemPivot? GetItemPivotReference(Vevod.Specie.Case key)
    {
        if (references.FirstOrDefault(holder => holder.DozazIpecies == key) is { } found)
            return found.ItemPivotReference;
        NuvaDebug.LogEditorError("Missing Reference Error: No matching reference found, returning null.");
        return null;
    }

    public sealed record PivotReferenceHolder(Vevod.Specie.Case DozazIpecies, ClothingItemPivot ItemPivotReference);
}

/// <summary>A correction in the pivot's space; the rotation is in degrees.</summary>
public sealed class ClothingItemPivot
{
    public Vector3 AdjustedPivotPosition { get; set; }
    public Vector3 AdjustedPivotRotation { get; set; }
    public Vector3 AdjustedPivotScale { get; set; } = Vector3.One;
}
