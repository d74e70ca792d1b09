/*
 * Opens the shop with all wearables owned, then scrolls its page and moves its slider on every
 * measured frame.
 */
using static Nuva.Configs.Item.Key.Case;

namespace Nuva.Tools;

/// <summary>Every wearable owned, the longest tab scrolling, and a dressed Vevod turning beside it.</summary>
sealed class WardrobeBenchmark : Benchmark
{
    public override Measurement Run(Player player)
    {
        player.LaunchAtHome(new()
        {
            Items = [.. Item.Key.All.Where(key => Clothing.VevodClothingItem.PivotFromItem(key) is not null)],
            Pet = new("Pip", Vevod.Specie.Case.Fox) { Wearing = [SailorCap, StarGlasses, SailorBow, CupidWingsRed] },
        });
        player.OpenShop(null);
        var (page, slider) = (player.Offers()[0].Owner.GetInParents<UiScrollView>(), player.Find<InventoryShopManager>().slider);
        return player.Measure(frame =>
        {
            // The page goes from 1 to 0 in 250 frames and back in the next 250. With no scroll
            // view above the first offer, page is null and this is skipped.
            page?.VerticalPosition = 1 - Maths.PingPong(frame * 0.004f, 1);
            slider.Value = frame % 360;
        });
    }
}
