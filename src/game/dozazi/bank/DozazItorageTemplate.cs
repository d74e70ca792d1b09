/*
 * Builds the bank's page and hands its parts to the DozazItorageMenu that runs it. The window has
 * the active Vevod on the left and a list of eggs and resting Dozazi on the right. Parts that the
 * menu must fill or switch are caught with As while the tree is built, then set as its required
 * members. The grids start empty; the menu fills them from the two cell builders at the end of the
 * class.
 */
namespace Nuva;

static class DozazItorageTemplate
{
    public static SceneObject Build()
    {
        var active = new VevodCellFace(small: false);
        var list = Ui.List(out var sections, gap: 14).Flexible();
        // Each grid has its own notice for when it is empty, and the menu shows one or the other.
        // The row around Show More is caught apart from the button: the menu hides the row, while
        // the click belongs to the button.
        sections.With(
            Heading(Sprites.Egg, "Eggs"),
            Ui.Box("Eggs").Grid(VevodCellFace.UsualSize.X, 124, 20, align: Anchor.TopLeft).As(out var eggs),
            Note("No eggs are waiting right now.").As(out var noEggs),
            Heading(Sprites.Paw, "Resting Dozazi"),
            Ui.Box("Dozazi").Grid(VevodCellFace.UsualSize.X, VevodCellFace.UsualSize.Y, 20, align: Anchor.TopLeft)
                .As(out var stored),
            Ui.Empty(Mascots.Bunny, "It's quiet in here!", "Hatch an egg, and your new friend can rest here.")
                .As(out var noStored),
            Ui.Buttons(Ui.Button("Show More", Theme.Blue, Sprites.ArrowDown).As(out var moreButton)).As(out var more));

        // The list starts at 460, which leaves 30 beside the docked column of 430.
        var window = Ui.Window("Vevod Bank", Sprites.Paw).Size(1750, 930).Closable(out var close).With(
            Ui.Box("Sections").Flexible().With(
                Ui.Box("Active Vevod").Column(14).Dock(Edge.Left, 430).With(
                    Ui.Row(Ui.Icon(Sprites.Heart, 64), Ui.Label("Playing Now", Theme.Heading)),
                    active.Root.Size(430, 560).Add(new ActiveVevodCell(active), out var activeCell),
                    Ui.Paragraph("Tap a friend to swap!", Theme.Body with { Color = Theme.SoftInk })),
                list.Stretch(left: 460)));

        var bank = new DozazItorageMenu
        {
            closeButton = close,
            activeVevodCell = activeCell,
            eggCellRef = new("Egg Cell", EggCell),
            storageVevodCellRef = new("Stored Vevod Cell", StoredCell),
            eggsGrid = eggs,
            storageDozaziGrid = stored,
            noEggsTextObj = noEggs,
            noStorageDozaziTextObj = noStored,
            loadMoreDozaziButton = more,
        };
        moreButton.OnClick(bank.LoadMoreDozazi);
        // Inactive from the start, so building the bank does not show it.
        return Ui.Page().Named("Vevod Bank").Inactive().With(window).Add(bank);
    }

    static SceneObject Heading(Sprite icon, string text) =>
        Ui.Box(text).Row(Theme.SmallGap, Anchor.Left).With(Ui.Icon(icon, 60), Ui.Label(text, Theme.Heading));

    static SceneObject Note(string text) => Ui.Paragraph(text, Theme.Body with { Color = Theme.SoftInk }, Anchor.Left);

    /// <summary>
    /// Shares its name with the component: the menu's reference takes this method, while new
    /// EggCell() makes the component.
    /// </summary>
    static SceneObject EggCell() => Ui.Plate(Theme.Gold, PlateStyle.Button).Row(6).Padding(12, 0, 24, 12).Pressable()
        .With(Ui.Icon(Sprites.Egg, 96).Add(new Sway { Seconds = 1.4f, Degrees = 8 }),
            Ui.Label("Hatch!", Theme.ButtonText with { Size = 40 }))
        .Add(new EggCell());

    /// <summary>
    /// Each call makes its own face and Away chip. The chip starts hidden, and StorageVevodCell
    /// shows it for a Vevod on an adventure.
    /// </summary>
    static SceneObject StoredCell()
    {
        var face = new VevodCellFace();
        return face.Root.Pressable()
            .With(Ui.Chip("Away", Theme.Orange, Sprites.Compass).At(Anchor.TopLeft, -6, 6).Inactive().As(out var away))
            .Add(new StorageVevodCell(face, away));
    }
}
