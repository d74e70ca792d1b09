/*
 * Builds the developer log's panel and, on demand, its lines. Build gives the hidden panel, its
 * list and the Line factory to a VisualLogManager, which calls the factory for each new entry. The
 * manager sits on the safe area, outside the inactive panel, so it can collect entries while the
 * panel is hidden.
 */
namespace Nuva;

/// <summary>A dark panel on the right, between the HUD's upper and lower buttons.</summary>
static class VisualLogTemplate
{
    static readonly Color Ground = Color.Hex(0x1A1030), LineGround = Color.Black;
    static readonly TextStyle LineText = new(26, Theme.White);

    public static SceneObject Build() => Ui.Box("Developer Log").Canvas(CanvasOrder.DeveloperLog).With(
        Ui.Box("Safe Area").Stretch(Theme.Margin)
            .With(Ui.Plate(Ground, PlateStyle.Flat).Named("Log").Dock(Edge.Right, 680, new(0, 140, 0, 190)).Inactive()
                .As(out var display)
                .With(
                    Ui.Label("Press a line to copy it", Theme.Caption with { Color = Theme.Lilac }).Dock(Edge.Top, 64),
                    Ui.List(out var lines, gap: 8, sunken: false).Stretch(top: 52, bottom: 12)))
            .Add(new VisualLogManager { logDisplay = display, parentContent = lines, listItem = Line }));

    /// <summary>
    /// Returns the component instead of the plate; the manager reaches the plate through the
    /// component's Owner.
    /// </summary>
    static CopyCapableDebugLogListItem Line()
    {
        var plate = Ui.Plate(LineGround, PlateStyle.Flat with { Radius = 12 }).Column().Padding(16, 10)
            .With(Ui.Paragraph(style: LineText, align: Anchor.Left).As(out UiLabel label));
        // Made before it is attached, because the plate's click handler needs its copy method.
        var line = new CopyCapableDebugLogListItem { debugLogText = label };
        plate.Add(line).OnClick(line.CopyDebugLogToClipboard).Add(new PressLook { Swells = false });
        return line;
    }
}
