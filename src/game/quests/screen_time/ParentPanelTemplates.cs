/*
 * Builds the list, the pager and the row that the parent panel's screens are made of. The three
 * references wrap factories, so an object is built when one is instantiated. Row serves twice: by
 * itself through RowReference, and inside Container, where a single row sits between two arrow
 * buttons. The methods lay out the parts, hand them to the component that runs them and connect
 * the clicks.
 */
namespace Nuva;

static class ParentPanelTemplates
{
    const float Width = 920, RowPitch = 150;
    /// <summary>
    /// Caps the height, not the number of rows: one row gives 150 + 30 = 180, two give 330, and
    /// three or more give 480.
    /// </summary>
    const int MostRowsInView = 3;

    /// <summary>
    /// Starts at the full three-row height until FitRows sets it for the actual count.
    /// </summary>
    public static readonly ComponentReference<UiScrollView> ListReference = new("Screen Time List", () =>
        Ui.List(out _, sunken: false).Size(Width, MostRowsInView * RowPitch + 30));

    public static readonly ComponentReference<ScreenTimeMenuContainer> ContainerReference = new("Screen Time Pages", Container);

    public static readonly ComponentReference<ScreenTimeMenuRow> RowReference = new("Screen Time Row", Row);

    /// <summary>A short list is only as tall as its rows; a longer one scrolls.</summary>
    public static void FitRows(UiScrollView list, int rows) =>
        list.Owner.Height(Math.Min(rows, MostRowsInView) * RowPitch + 30);

    static SceneObject Container()
    {
        var pages = Ui.Box("Pages").Row(Theme.SmallGap, fill: false).Width(Width).With(
                Ui.RoundButton(Sprites.ChevronLeft, Theme.Purple).Named("Previous").As(out var left),
                Row().Flexible().As(out ScreenTimeMenuRow row),
                Ui.RoundButton(Sprites.ChevronRight, Theme.Purple).Named("Next").As(out var right))
            .Add(new ScreenTimeMenuContainer { menuRow = row, leftRightButtonObjects = [left, right] }, out var container);
        // Connected after the build, because the handlers need the container that Add has just put
        // out. The argument is the step: -1 for the previous button, 1 for the next.
        left.OnClick(() => container.SwitchRows(-1));
        right.OnClick(() => container.SwitchRows(1));
        return pages;
    }

    static SceneObject Row()
    {
        // The heading and the state label are both given a UiHitArea, as both take clicks below
        // although neither is a button.
        var card = Ui.Card().Padding(28, 16, 20, 22).With(
                Ui.Box("Heading").Row(Theme.SmallGap, fill: false).Add(new UiHitArea()).As(out var heading).With(
                    Ui.Paragraph(style: Theme.Strong with { Size = 40 }, align: Anchor.Left).Flexible().As(out UiLabel text),
                    Ui.Icon(Sprites.Done, 64).As(out var tick),
                    Ui.RoundButton(Sprites.ChevronRight).As(out var navigate),
                    ActionButtonTemplate.Build("Set Up", Theme.Green).As(out LoadableActionButton setUp),
                    Ui.RoundButton(Sprites.Pencil, Theme.Purple).Named("Change Apps").As(out var settings)),
                Ui.Box("Auto-Approve").Column(4).As(out var autoApprove).With(
                    Ui.Divider(),
                    Ui.Row(
                        Ui.Label(Theme.Strong, Anchor.Left).Flexible().Add(new UiHitArea()).As(out UiLabel state),
                        Ui.Switch().Named("Auto-Approve Switch").As(out UiToggle toggle)),
                    Ui.Paragraph(style: Theme.Caption, align: Anchor.Left).As(out UiLabel meaning)))
            .Add(new ScreenTimeMenuRow
            {
                optionText = text,
                linkedAppsIcon = tick,
                navigateButton = navigate,
                setUpButton = setUp,
                settingsButton = settings,
                autoRedeemContent = autoApprove,
                autoRedeemText = state,
                autoRedeemToggle = toggle,
                autoRedeemDescriptionText = meaning,
            }, out var row);
        // The heading, the chevron and the pencil all lead to ClickOnRow. The Set Up button is not
        // among them; the row component receives it as setUpButton instead.
        foreach (var way in (SceneObject[])[heading, navigate, settings])
            way.OnClick(row.ClickOnRow);
        // The words beside the switch work it too, which gives a larger target.
        state.Owner.OnClick(row.ToggleToggle);
        return card;
    }
}
