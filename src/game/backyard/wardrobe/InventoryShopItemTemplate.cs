namespace Nuva;

static class InventoryShopItemTemplate
{
    public const float Height = 316;
    const float CellWidth = 236, CloudInset = 46, ChangeInset = 10;

    /// <summary>From the change's left end, which stands out of the cell a little, to the cloud's left edge.</summary>
    const float ChangeRoom = CellWidth - CloudInset - Theme.Target / 2 + ChangeInset - 2;

    static readonly TextStyle Small = Theme.Strong with { Size = Theme.SmallestText };

    // The longest names in the catalogue, such as "Ancient Saber-Tooth Bone Wings", take three lines at the smallest text, so
    // the name has room for three closely set lines under a picture a little smaller than the cell's width.
    const float NameSpacing = 1.05f, NameRoom = Theme.SmallestText * (1 + 2 * NameSpacing) + 1, PictureSize = 150;

    public static SceneObject Build()
    {
        var card = Ui.Box("Container").Stretch(bottom: 16).As(out var container).With(
            Ui.Plate(Theme.Gold, PlateStyle.Tile with { Radius = 42, Outline = 4, Lip = 0 }).Named("Shadow").Stretch(-12)
                .Inactive().As(out var shadow),
            Ui.Plate(Theme.White, PlateStyle.Card).Stretch(),
            Ui.Icon(size: PictureSize).At(Anchor.Top, y: -12).As(out UiImage picture),
            Ui.Paragraph(style: Small).Set<UiLabel>(label => label.LineSpacing = NameSpacing)
                .Dock(Edge.Bottom, NameRoom, new Insets(10, 0, 10, 44)).As(out UiLabel name),
            Notch(Theme.Butter).As(out var notch).With(Ui.Box("Count").Row(6).Fit().As(out var countCost).With(
                Ui.Icon(size: 44).As(out UiImage symbol), Number(Theme.Strong, out UiLabel notchCount, out var notchPlus))),
            Notch(Theme.Teal).Inactive().As(out UiImage wearingNotch).With(Ui.Label(Theme.Tag).As(out UiLabel wearing)),
            Tally().As(out var countArea).With(Ui.Icon(Sprites.Bag, 36), Number(Small, out UiLabel count, out var countPlus)),
            // Only a dialog copy shows the change, and there the cloud holds the top right corner: the widest change,
            // "99+ → 99+", has just the room to the cloud's left, so it goes without the bag.
            Tally(ChangeInset).Padding(8, 0).FitWidth(max: ChangeRoom).As(out var updateArea).With(
                Number(Small, out UiLabel before, out var beforePlus),
                Ui.Icon(Sprites.ArrowRight, 26).Set<UiImage>(arrow => arrow.Color = Theme.Purple),
                Number(Small, out UiLabel after, out var afterPlus)),
            Ui.Box("Cloud").Size(Theme.Target).CentredOn(Anchor.TopRight, -CloudInset, -12).Inactive().Pressable().With(
                Ui.Icon(Sprites.Cloud, Theme.Target).At(Anchor.Centre),
                Ui.Icon(size: 42).At(Anchor.Centre, y: -4).As(out UiImage mark)).As(out UiButton cloud),
            Lock(out var goal, out var unlock).As(out UiButton overlay));

        var root = Ui.Box().With(card).Pressable().As(out UiButton button).WithHand(out var hand, Anchor.Bottom);
        root.Add(new InventoryShopItem
        {
            animator = hand,
            secondaryMissionStep = MissionStep.GuidedTutorialKey.WearAccessory,
            container = container,
            shadow = shadow,
            icon = picture,
            itemNameText = name,
            countCostGroup = countCost,
            standardNotch = notch,
            inventoryCoinImage = symbol,
            notchCount = notchCount,
            notchPlus = notchPlus,
            wearingGroup = wearingNotch.Owner,
            wearingNotch = wearingNotch,
            wearingText = wearing,
            inventoryCountArea = countArea,
            inventoryCount = count,
            inventoryCountPlus = countPlus,
            inventoryAmountUpdateArea = updateArea,
            currentAmountCount = before,
            currentAmountPlus = beforePlus,
            newAmountCount = after,
            newAmountPlus = afterPlus,
            cloudButton = cloud.Owner,
            cloudButtonIcon = mark,
            inventoryLockedOverlayArea = overlay.Owner,
            unlockRequirementText = goal,
            unlockButton = unlock,
        }, out var cell);
        button.Clicked += cell.OnMenuItemClick;
        cloud.Clicked += cell.OnCloudButtonClick;
        overlay.Clicked += cell.OnLockedOverlayClick;
        return root;
    }

    /// <summary>
    /// Holds the copies in the dialog. More than fit side by side scroll sideways at full size: shrunk to fit, their names
    /// and counts would be too small to read. Its name has the dialog destroy it on closing.
    /// </summary>
    public static SceneObject DialogRow(int cells, out SceneObject row)
    {
        const float width = 890, gap = 32, barRoom = 66;
        row = Ui.Box("Cells").Grid(CellWidth, Height, gap, rows: 1).Fit();
        if (cells * (CellWidth + gap) - gap <= width)
            return Ui.Box("Outfit(Clone)").Size(width, Height).With(row.At(Anchor.Centre, y: -8));
        var shelf = Ui.Shelf(out var content, gap, sunken: false).Stretch();
        content.With(row);
        return Ui.Box("Outfit(Clone)").Size(width, Height + barRoom).With(shelf);
    }

    /// <summary>A count, and the plus that follows it once the count is more than it shows.</summary>
    static SceneObject Number(TextStyle style, out UiLabel count, out SceneObject plus) => Ui.Box("Number").Row(0).Fit().With(
        Ui.Label(style).As(out count), Ui.Label("+", style).Inactive().As(out plus));

    static SceneObject Notch(Color color) =>
        Ui.Plate(color, PlateStyle.Badge).Named("Notch").Height(60).Row(6).Padding(20, 0).CentredOn(Anchor.Bottom, y: 12);

    static SceneObject Tally(float inset = 6) => Ui.Plate(Theme.Lilac, PlateStyle.FlatPill).Named("Owned").Height(46).Row(4)
        .Padding(8, 0, 14, 0).At(Anchor.TopLeft, -inset, 6).Inactive();

    static SceneObject Lock(out UiLabel goal, out LoadableActionButton unlock) =>
        Ui.Plate(Theme.DeepInk.WithAlpha(0.72f), PlateStyle.Flat with { Radius = 32 }).Named("Locked").Stretch().Inactive()
            .Add(new UiButton()).With(
                Ui.Icon(Sprites.Lock, 96).At(Anchor.Top, y: -48),
                Ui.Plate(Theme.Cream, PlateStyle.Card).Dock(Edge.Bottom, 150, new Insets(0, 0, 0, -20))
                    .With(Ui.Paragraph(style: Small).Stretch(12, 8, 12, 16).As(out goal)),
                ActionButtonTemplate.Build("Unlock", Theme.Gold).MinSize().Width(216).Padding(8, 4, 8, 14).At(Anchor.Top, y: -36)
                    .Pulsing().As(out unlock));
}
