using static Nuva.Configs.Clothing;

namespace Nuva;

public sealed class AssetReferenceClothingItem(string name, Func<SceneObject> build)
    : ComponentReference<ClothingItem>(name, build);

/// <summary>The template of each wearable.</summary>
public sealed class VevodClothingItemsContainer() : EnumReferenceContainer<VevodClothingItem.Case, AssetReferenceClothingItem>(
    VevodClothingItem.All.Select(key => (key, new AssetReferenceClothingItem(key.ToString(), () => Build(key)))))
{
    // Each species stretches its pivots to fit, which leaves nothing for a wearable to correct.
    static readonly ClothingItem.PivotReferenceHolder[] AsModelled =
        [.. Vevod.Specie.All.Select(specie => new ClothingItem.PivotReferenceHolder(specie, new()))];

    static SceneObject Build(VevodClothingItem.Case key) =>
        Wearables.Build(key).Add(new ClothingItem { references = AsModelled });
}
