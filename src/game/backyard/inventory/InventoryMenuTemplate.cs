/*
 * Builds the bag window and the two pieces that fill it, a section and an item cell. Each method
 * lays out its tree first, catching the parts it needs in out variables, and then adds the
 * component that drives them, so the variables are set by the time the initializer reads them. The
 * window gets Section as a reference, and a section gets Cell through CellReference.
 */
namespace Nuva;

static class InventoryMenuTemplate
{
    static readonly ComponentReference<InventoryItemUI> CellReference = new("Inventory Item", Cell);

    /// <summary>
    /// The empty display is a child of the same list that takes the sections. InventoryMenu
    /// destroys only the sections it has recorded, so the display survives a refill.
    /// </summary>
    public static SceneObject Build() => Ui.Dim().Named("Inventory").Inactive()
        .With(Ui.Window("My Things", Sprites.Bag).Size(1680, 880).Row(36).Closable(out var close).With(
            Ui.Well(Theme.Sky).Width(440).With(
                Ui.Box("Vevod").Size(400).With(DisplayCameraTemplate.Portrait().As(out DisplayUI portrait)),
                Ui.Paragraph(style: Theme.Title).FitHeight(max: 120).As(out UiLabel name),
                Ui.Row(
                    Ui.Label("Level", Theme.Heading),
                    Ui.Icon(size: 120).As(out UiImage levelFrame)
                        .With(Ui.Label(Theme.ButtonText).Stretch().As(out UiLabel level)))),
            Ui.List(out var sections, gap: 28).With(
                Ui.Empty(Mascots.Bunny, "Your bag is empty!", "Snacks and backyard treasures will show up here.").Stretch()
                    .As(out var empty))))
        .Add(new InventoryMenu
        {
            closeButton = close,
            vevodDisplayUI = portrait,
            vevodNameText = name,
            levelFrame = levelFrame,
            levelText = level,
            sectionParent = sections,
            inventorySectionGroupRef = new("Inventory Section", Section),
            noItemsDisplay = empty,
        });

    static SceneObject Section() => Ui.Box().Column(16)
        .With(
            Ui.Box("Title").Row(Theme.SmallGap, Anchor.Left)
                .With(Ui.Icon(size: 64).As(out UiImage icon), Ui.Label(Theme.Heading).As(out UiLabel title)),
            Ui.Box("Items").Grid(190, 198, 20, align: Anchor.TopLeft).As(out var items))
        .Add(new InventorySectionGroup
        {
            sectionIcon = icon, sectionTitle = title, itemParent = items, inventoryItemUIRef = CellReference,
        });

    /// <summary>
    /// Picture and badge start inactive. InventoryItemUI shows the picture once it has loaded, and
    /// the badge only for a group of two or more.
    /// </summary>
    static SceneObject Cell() => Ui.Plate(Theme.White, PlateStyle.Card).Pressable()
        .With(
            Ui.Icon(size: 160).At(Anchor.Centre, y: 4).Inactive().As(out UiImage picture),
            Ui.Badge("", out var count, Theme.Purple).At(Anchor.BottomRight, 8, -4).Inactive().As(out var stack))
        .Add(new InventoryItemUI { itemImage = picture, stackDisplay = stack, stackCounter = count });
}
