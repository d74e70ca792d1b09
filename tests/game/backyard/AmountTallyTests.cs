/*
 * Checks the amount tally on an inventory shop item when the child holds more than two digits can
 * show. It starts at home with 150 copies of a potion, saves an item through the shop, then reads
 * the labels and screen bounds of the one visible tally.
 */
using static Nuva.Configs.Item.Key.Case;

namespace Nuva.Game.Tests;

public sealed class AmountTallyTests
{
    [Fact]
    public void A_potion_held_150_times_reads_99_plus_on_both_sides_and_stays_clear_of_the_cloud() => FreshGame.Run(player =>
    {
        player.LaunchAtHome(new() { Items = [.. Enumerable.Repeat(BeachBallPotion, 150)] });
        player.OpenShop(null);
        player.Press("Color");
        player.Press("Beach Ball Potion");
        player.Press("Save");
        player.WaitFor("Wear");
        player.Settle();

        var copy = Assert.Single(Scenes.FindAll<InventoryShopItem>(), cell => cell.inventoryAmountUpdateArea.ActiveInTree);
        // The plus is a separate object beside the number, so the text a player sees is joined
        // from both.
        static string Shown(UiLabel count, SceneObject plus) => count.Text + (plus.ActiveSelf ? "+" : "");
        Assert.Equal(("99+", "99+"),
            (Shown(copy.currentAmountCount, copy.currentAmountPlus), Shown(copy.newAmountCount, copy.newAmountPlus)));
        var (tally, cloud) = (copy.inventoryAmountUpdateArea.Rect.ScreenBounds, copy.cloudButton.Rect.ScreenBounds);
        Assert.True(tally.Max.X <= cloud.X, $"The tally ends at {tally.Max.X}, the cloud begins at {cloud.X}.");
        // Half a pixel of slack absorbs rounding in the layout.
        foreach (var label in copy.inventoryAmountUpdateArea.GetAllInChildren<UiLabel>())
            Assert.True(label.Rect.ScreenBounds.Max.X <= tally.Max.X + 0.5f, $"\"{label.Text}\" runs out of its tally.");
    });
}
