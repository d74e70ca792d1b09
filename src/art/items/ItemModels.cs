namespace Nuva.Art;

public static class ItemModels
{
    /// <summary>
    /// The thing itself. A wearable lies about its pivot and the rest stand on y = 0. Absent for the few keys that name nothing
    /// which can be owned.
    /// </summary>
    public static Model? Of(Item.Key.Case key) =>
        Item.Key.IsBuilding(key) ? BuildingDesigns.Of(key).Model
        : Clothing.VevodClothingItem.FromItem(key) is not Clothing.VevodClothingItem.Case.Empty and var worn
            ? Wearables.ModelOf(worn)
        : Foods.Of(key) ?? Potions.Of(key) ?? EggCapsules.Of(key) ?? Permits.Of(key);
}
