namespace Nuva;

/// <summary>On the root of each wearable: how it is nudged to fit each species.</summary>
public sealed class ClothingItem : Component
{
    /// <summary>Authoring switches that travel with the template; the game itself never reads them.</summary>
    public bool createClothingPivotContainers, createMissingReferencesToggle;

    public required IReadOnlyList<PivotReferenceHolder> references;

    public ClothingItemPivot? GetItemPivotReference(Vevod.Specie.Case key)
    {
        if (references.FirstOrDefault(holder => holder.DozazIpecies == key) is { } found)
            return found.ItemPivotReference;
        NuvaDebug.LogEditorError("Missing Reference Error: No matching reference found, returning null.");
        return null;
    }

    public sealed class PivotReferenceHolder(Vevod.Specie.Case dozazIpecies, ClothingItemPivot itemPivotReference)
    {
        public readonly Vevod.Specie.Case dozazIpecies = dozazIpecies;
        public readonly ClothingItemPivot itemPivotReference = itemPivotReference;

        public Vevod.Specie.Case DozazIpecies => dozazIpecies;
        public ClothingItemPivot ItemPivotReference => itemPivotReference;
    }
}

/// <summary>A correction in the pivot's space; the rotation is in degrees.</summary>
public sealed class ClothingItemPivot
{
    public Vector3 adjustedPivotPosition, adjustedPivotRotation;
    public Vector3 adjustedPivotScale = Vector3.One;

    public Vector3 AdjustedPivotPosition { get => adjustedPivotPosition; set => adjustedPivotPosition = value; }
    public Vector3 AdjustedPivotRotation { get => adjustedPivotRotation; set => adjustedPivotRotation = value; }
    public Vector3 AdjustedPivotScale { get => adjustedPivotScale; set => adjustedPivotScale = value; }
}
