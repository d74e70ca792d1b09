namespace Nuva.Server;

static class Inventory
{
    /// <summary>Gives back the new rows, one a unit. An egg capsule becomes an unhatched Vevod instead, and has none.</summary>
    public static List<InventoryRow> Grant(Work work, ChildRow child, Item.Key.Case key, int amount = 1)
    {
        var item = Catalogue.Of(key);
        List<InventoryRow> rows = [];
        for (var unit = 0; unit < amount; unit++)
        {
            if (item.Species is { } species)
                Dozazi.AddEgg(work, child, Vevod.EggSource.Case.Capsule, species);
            else
                rows.Add(work.Add(new InventoryRow { ChildId = child.Id, Key = key }));
        }
        return rows;
    }

    /// <summary>What is neither worn nor placed.</summary>
    public static IQueryable<InventoryRow> Spare(Work work, ChildRow child) =>
        work.Of<InventoryRow>(child).Where(item => item.WornById == null && !item.IsPlaced);

    /// <summary>Food and potions are used up. Clothing goes on, in place of whatever was there, or comes off.</summary>
    public static ExperienceReply Use(Work work, InventoryRow unit, VevodRow vevod)
    {
        if (!vevod.IsHatched)
            throw new Refusal("Your egg has to hatch first!");

        switch (Catalogue.Of(unit.Key))
        {
            case { Satiation: { } satiation }:
                work.Remove(unit);
                return Growth.Care(work, vevod, hunger: satiation);
            case { Color: { } color }:
                work.Remove(unit);
                vevod.Color = color;
                break;
            case { Type: Item.ItemType.Case.Accessory }:
                Toggle(unit, vevod);
                break;
            default:
                throw new Refusal($"{vevod.Name} doesn't know what to do with that!");
        }
        return Growth.AddExperience(work, vevod, 0);
    }

    static void Toggle(InventoryRow clothing, VevodRow vevod)
    {
        if (clothing.WornById is { } wearer && wearer != vevod.Id)
            throw new Refusal("Another of your Dozazi is wearing that.");

        var displaced = vevod.WornOn(Clothing.VevodClothingItem.PivotFromItem(clothing.Key));
        if (displaced is not null)
            vevod.Worn.Remove(displaced);
        if (displaced != clothing)
            vevod.Worn.Add(clothing);
    }
}
