using static Nuva.Configs.Clothing.VevodClothingItem;
using ItemCase = Nuva.Configs.Clothing.VevodClothingItem.Case;

namespace Nuva;

/// <summary>Hangs wearables on a body's four pivots. The loading display waits for each item that is on its way.</summary>
public sealed class VevodClothingPivot : AsyncBehaviour
{
    static readonly PivotType[] Pivots = Enum.GetValues<PivotType>();

    public required Vevod.Specie.Case dozazIpecie;
    public required ClothingPivotSettings collarPivotSettings, headPivotSettings, facePivotSettings, backPivotSettings;

    readonly SceneObject?[] clothingParents = new SceneObject?[Pivots.Length];

    // How often each pivot has been emptied: an item asked for before the last time is no longer wanted.
    readonly int[] clearings = new int[Pivots.Length];

    public static ItemCase DebugClothingItem => GameManager.Instance?.debugSpawnedVevodClothing ?? ItemCase.Empty;

    public void ConfigureClothing(VevodData vevodData)
    {
        RemoveAllClothing();
        if (GameManager.Instance is { debugModeActive: true })
        {
            AddClothingItem(DebugClothingItem, true);
            return;
        }
        foreach (var key in vevodData.vevodClothing ?? [])
            AddClothingItem(FromString(key), true);
    }

    public void TryOnClothingItem(ItemCase itemCase, Action<ClothingItem>? itemAction = null) =>
        AddClothingItem(itemCase, true, itemAction);

    public void RemoveAllClothing() => Array.ForEach(Pivots, DestroyParentClothingItems);

    public void DestroyParentClothingItems(PivotType pivot)
    {
        clearings[(int)pivot]++;
        if (clothingParents[(int)pivot] is { } parent)
            GameManager.DestroyChildObjects(parent);
    }

    public void AddClothingItem(ItemCase itemCase, bool destroyPivotItems, Action<ClothingItem>? itemAction = null)
    {
        if (IsDestroyed || FromCase(itemCase) is not { } pivot)
            return;
        if (destroyPivotItems)
            DestroyParentClothingItems(pivot);
        if (GameManager.Instance?.Library.VevodClothingItemsContainer.GetAssetReference(itemCase) is not { } template)
            return;

        var parent = clothingParents[(int)pivot] ??= CreateParent(pivot);
        var clearing = clearings[(int)pivot];
        var loading = RoutineConductor.HoldLoading();
        template.InstantiateAsync(parent, item =>
        {
            using var _ = loading;
            if (IsDestroyed || item is null)
                return;
            if (clearing != clearings[(int)pivot])
            {
                item.Owner.DestroyNow();
                return;
            }
            Fit(item, itemCase, parent);
            itemAction?.Invoke(item);
        });
    }

    SceneObject CreateParent(PivotType pivot)
    {
        var settings = pivot switch
        {
            PivotType.Head => headPivotSettings,
            PivotType.Face => facePivotSettings,
            PivotType.Neck => collarPivotSettings,
            _ => backPivotSettings,
        };
        var parent = new SceneObject($"{pivot}_ClothingParent") { LocalRotation = Quaternion.Facing(settings.Direction) }.Placed(
            settings.Offset);
        parent.SetParent(settings.Transform);
        return parent;
    }

    void Fit(ClothingItem item, ItemCase itemCase, SceneObject parent)
    {
        if (item.GetItemPivotReference(dozazIpecie) is { } correction)
        {
            parent.With(new SceneObject($"{itemCase}_CustomPivotParent")
            {
                LocalPosition = correction.AdjustedPivotPosition,
                LocalEulerAngles = correction.AdjustedPivotRotation,
                LocalScale = correction.AdjustedPivotScale,
            }.As(out var corrected));
            item.Owner.SetParent(corrected);
        }
        parent.OnLayer(Owner.Layer);
    }

    /// <summary>The bone that a pivot hangs from, and where it lies and looks in that bone's space.</summary>
    public sealed record ClothingPivotSettings(SceneObject Transform, Vector3 Offset = default)
    {
        public Vector3 Direction { get; init; } = Vector3.Forward;
    }
}
