using Kind = Nuva.Configs.Vevod.Specie.Case;
using Worn = Nuva.Configs.Clothing.VevodClothingItem;

namespace Nuva.Tools;

/// <summary>Each wearable on a pet. What goes on the back is shown from the front and from behind.</summary>
sealed class WearablesSheet : Sheet
{
    static readonly Kind[] Wearers = [Kind.Purrkles, Kind.Whoofee, Kind.Bear];

    public override int Columns => 8;
    public override float Aspect => .92f;

    public override IEnumerable<Cell> Cells() =>
        from key in Worn.All
        let pivot = Worn.FromCase(key)
        orderby pivot
        from yaw in pivot == Worn.PivotType.Back ? [-15, 145] : new[] { -15 }
        select Cell.Model(key.ToString(), () => Wearables.Dressed(Wearers[(int)key % Wearers.Length], key), yaw, pitch: 8);
}
