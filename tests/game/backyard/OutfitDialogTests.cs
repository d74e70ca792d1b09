namespace Nuva.Game.Tests;

public sealed class OutfitDialogTests
{
    // Shrunk to fit, five cells had names of a dozen pixels; they keep their size and scroll sideways instead.
    [Theory]
    [InlineData(3, false)]
    [InlineData(5, true)]
    public void TheDialogsCellsKeepTheirSizeAndScrollWhenTheyDoNotFit(int count, bool scrolls) => FreshGame.Run(player =>
    {
        var holder = InventoryShopItemTemplate.DialogRow(count, out var row);
        row.With([.. Enumerable.Range(0, count).Select(_ => Ui.Box("Cell"))]);
        player.Show(Ui.Box().Canvas(CanvasOrder.Overlay).With(holder));

        var view = holder.GetInChildren<UiScrollView>();
        Assert.Equal(scrolls, view is not null);
        Assert.Equal(Vector3.One, row.LocalScale);
        Assert.All(row.Children, cell => Assert.Equal(new Vector2(236, InventoryShopItemTemplate.Height), cell.Rect.Area.Size));
        if (view is not null)
            Assert.True(view.Content.Area.Width > view.Owner.Rect.Area.Width);
    });
}
