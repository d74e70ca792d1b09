using static Nuva.Configs.Clothing.VevodClothingItem;
using ItemCase = Nuva.Configs.Clothing.VevodClothingItem.Case;

namespace Nuva;

/// <summary>
/// Hangs wearables on a body's four pivots. A dressing or a try-on keeps the loading display up until its last item is in
/// place, or has failed to come.
/// </summary>
public sealed class VevodClothingPivot : AsyncBehaviour
{
    static readonly PivotType[] Pivots = Enum.GetValues<PivotType>();

    readonly SceneObject?[] clothingParents = new SceneObject?[Pivots.Length];
    public required Vevod.Specie.Case dozazIpecie;
    public required ClothingPivotSettings collarPivotSettings, headPivotSettings, facePivotSettings, backPivotSettings;

    /// <summary>The body's own world angles, kept while an item is fitted to it as if it stood unturned.</summary>
    Vector3 vevodModelRotation;

    int itemsToLoad;

    // How often each pivot has been emptied: an item asked for before the last time is no longer wanted.
    readonly int[] clearings = new int[Pivots.Length];

    public static ItemCase DebugClothingItem => GameManager.Instance?.debugSpawnedVevodClothing ?? ItemCase.Empty;

    /// <summary>
    /// Dresses the body as the record says, and then gives back <paramref name="loading"/>: the wait that
    /// <see cref="VevodLoader.GetVevod"/> took for this body, when it is the one dressing it.
    /// </summary>
    public void ConfigureClothing(VevodData vevodData, IDisposable? loading = null)
    {
        RemoveAllClothing();
        if (GameManager.Instance is { debugModeActive: true })
        {
            itemsToLoad = 1;
            AddClothingItem(DebugClothingItem, true);
        }
        else if (vevodData.vevodClothing is { Length: > 0 } keys)
        {
            itemsToLoad = keys.Length;
            foreach (var key in keys)
                AddClothingItem(FromString(key), true);
        }
        ReleaseWhenLoaded(loading);
    }

    public void TryOnClothingItem(ItemCase itemCase, Action<ClothingItem>? itemAction = null)
    {
        var loading = RoutineConductor.HoldLoading();
        itemsToLoad = 1;
        AddClothingItem(itemCase, true, itemAction);
        ReleaseWhenLoaded(loading);
    }

    public void RemoveAllClothing() => Array.ForEach(Pivots, DestroyParentClothingItems);

    public void DestroyParentClothingItems(PivotType pivot)
    {
        clearings[(int)pivot]++;
        if (clothingParents[(int)pivot] is { } parent)
            GameManager.DestroyChildObjects(parent);
    }

    /// <summary>Every call counts one off <see cref="itemsToLoad"/>, at once or when its item arrives, whatever comes of it.</summary>
    public void AddClothingItem(ItemCase itemCase, bool destroyPivotItems, Action<ClothingItem>? itemAction = null)
    {
        if (IsDestroyed || FromCase(itemCase) is not { } pivot)
        {
            itemsToLoad--;
            return;
        }
        var settings = pivot switch
        {
            PivotType.Head => headPivotSettings,
            PivotType.Face => facePivotSettings,
            PivotType.Neck => collarPivotSettings,
            _ => backPivotSettings,
        };
        if (destroyPivotItems)
            DestroyParentClothingItems(pivot);
        var parent = clothingParents[(int)pivot] ??= new SceneObject($"{pivot}_ClothingParent");
        using (Unturned())
        {
            parent.SetParent(settings.Transform);
            parent.LocalPosition = settings.Offset;
            parent.LookAt(settings.Transform.PointToWorld(settings.Offset + settings.Direction), settings.Transform.Up);
        }
        if (GameManager.Instance?.Library.VevodClothingItemsContainer.GetAssetReference(itemCase) is not { } template)
        {
            itemsToLoad--;
            return;
        }

        var clearing = clearings[(int)pivot];
        template.InstantiateAsync(parent, item =>
        {
            try
            {
                if (IsDestroyed)
                    return;
                if (item is not null && clearing != clearings[(int)pivot])
                    item.Owner.DestroyNow();
                else if (item is not null)
                {
                    using (Unturned())
                        Fit(item, itemCase, parent);
                    itemAction?.Invoke(item);
                }
            }
            finally
            {
                itemsToLoad--;
            }
        });
    }

    void ReleaseWhenLoaded(IDisposable? loading)
    {
        if (loading is not null)
            RoutineConductor.RunOnConditional(() => IsDestroyed || itemsToLoad <= 0, loading.Dispose);
    }

    /// <summary>Turns the body to face forward until the answer is disposed.</summary>
    Turning Unturned()
    {
        vevodModelRotation = Owner.EulerAngles;
        Owner.EulerAngles = Vector3.Zero;
        return new(this);
    }

    readonly struct Turning(VevodClothingPivot pivot) : IDisposable
    {
        public void Dispose() => pivot.Owner.EulerAngles = pivot.vevodModelRotation;
    }

    void Fit(ClothingItem item, ItemCase itemCase, SceneObject parent)
    {
        (item.Owner.LocalPosition, item.Owner.LocalEulerAngles, item.Owner.LocalScale) = (default, default, Vector3.One);
        if (item.GetItemPivotReference(dozazIpecie) is { } correction)
        {
            parent.With(new SceneObject($"{itemCase}_CustomPivotParent")
            {
                LocalPosition = correction.AdjustedPivotPosition,
                LocalEulerAngles = correction.AdjustedPivotRotation,
                LocalScale = correction.AdjustedPivotScale,
            }.As(out var corrected));
            item.Owner.SetParent(corrected);
            (item.Owner.LocalPosition, item.Owner.LocalEulerAngles, item.Owner.LocalScale) = (default, default, Vector3.One);
        }
        parent.OnLayer(Owner.Layer);
    }

    /// <summary>The bone that a pivot hangs from, and where it lies and looks in that bone's space.</summary>
    public sealed record ClothingPivotSettings(SceneObject Transform, Vector3 Offset = default)
    {
        public Vector3 Direction { get; init; } = Vector3.Forward;
    }
}
