namespace Nuva.Configs;

/// <summary>
/// The flat view of a Vevod from which bodies and portraits are built, and which players in the plaza exchange.
/// </summary>
public sealed class VevodData
{
    /// <summary>Whether there is a body to show: false for an egg and for the empty record.</summary>
    public bool vevodExists;
    public int vevodID = -1;
    public string? vevodName;
    public Vevod.Specie.Case species = Vevod.Specie.Case.Whoofee;
    public Vevod.Color.Case color;
    public int vevodLevel;
    public int adultVevodLevel;

    /// <summary>The wire keys of what is worn, by <see cref="Clothing.VevodClothingItem.PivotType"/>; null for an egg.</summary>
    public string?[]? vevodClothing = ["", "", "", ""];

    public VevodData()
    {
    }

    public VevodData(Vevod? vevod, bool bypassHatched = false)
    {
        if (vevod is null)
            return;
        CopyEgg(vevod);
        if (vevod.DateHatched is null && !bypassHatched)
            return;
        vevodExists = true;
        adultVevodLevel = vevod.AdultLevel;
        SetClothingData(vevod);
    }

    public bool IsBaby => vevodLevel < adultVevodLevel;

    public static VevodData CreateEmptyVevodData(Vevod.Specie.Case? species = null) =>
        new() { species = species ?? Vevod.Specie.Case.Whoofee };

    public static VevodData CreateEggVevodData(Vevod vevod)
    {
        var egg = new VevodData();
        egg.CopyEgg(vevod);
        return egg;
    }

    public void SetClothingData(Vevod vevod) =>
        vevodClothing = [KeyOf(vevod.HeadItem), KeyOf(vevod.FaceItem), KeyOf(vevod.NeckItem), KeyOf(vevod.BackItem)];

    static string? KeyOf(InventoryItem? item) => Item.Key.ToString(item?.ShopItem.ItemKey);

    void CopyEgg(Vevod vevod)
    {
        vevodID = vevod.Id;
        vevodName = vevod.Name;
        species = vevod.DozazIpecie ?? Vevod.Specie.Case.Bear;
        color = vevod.VevodColor;
        vevodLevel = vevod.Level;
        vevodClothing = null;
    }
}
