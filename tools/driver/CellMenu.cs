/*
 * Wires a cell menu by hand to a page made on the spot, and gives it a template that builds a new
 * face for each cell.
 */
namespace Nuva.Tools;

/// <summary>
/// A plain <see cref="VevodCellMenu"/> with room for twelve cells, apart from the screens that are built on it.
/// </summary>
public static class CellMenu
{
    public static VevodCellMenu Show(Player player)
    {
        var page = Ui.Page().Inactive().With(Ui.Window("Dozazi", Sprites.Paw).Size(1860, 940).With(
            Ui.Grid(VevodCellFace.UsualSize.X, VevodCellFace.UsualSize.Y, out var grid).As(out UiScrollView list),
            Ui.Paragraph().As(out UiLabel notice),
            Ui.Button("Show More").As(out UiButton more)));
        var menu = new VevodCellMenu
        {
            content = page,
            vevodCellGrid = grid,
            scrollRect = list,
            loadConditionsObj = notice.Owner,
            loadConditionsText = notice,
            loadMoreDozaziButton = more,
            vevodCellTemplate = new("Vevod Cell", Cell),
        };
        // The menu goes on the enclosing box and not on the page, which starts inactive, so the
        // menu is not switched off along with its content. Its fields are filled before it joins
        // the tree.
        player.Show(Ui.Box("Cell Menu").Canvas(CanvasOrder.Scene).With(page).Add(menu));
        return menu;
    }

    static SceneObject Cell()
    {
        var face = new VevodCellFace();
        return face.Root.Add(new VevodOldCell(face));
    }
}
