namespace Nuva.Tools;

/// <summary>The baked icons, as the game loads them.</summary>
sealed class ItemsSheet : Sheet
{
    public override int Columns => 10;

    public override IEnumerable<Cell> Cells() =>
        from key in Item.Key.All
        where ItemModels.Of(key) is not null
        orderby Item.Key.IsBuilding(key), Clothing.VevodClothingItem.PivotFromItem(key), Item.Key.IsPotion(key)
        select Cell.Sprite(key.ToString(), ItemIcons.Of(key));
}
