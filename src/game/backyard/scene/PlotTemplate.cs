/*
 * Builds a plot of the garden: a grid with empty parents for its buildings, collisions and
 * highlights, and the offer shown while it is locked. Build places the plot and hands those parts
 * to BuildingGrid, while Offer makes the grass, the fence and the sign that PlotCanvas controls.
 * Permit is separate, a card for display.
 */
using static Nuva.Configs.BackyardPlotMetadata;

namespace Nuva;

static class PlotTemplate
{
    const float UnitsPerCell = 100, SignUnits = 108;

    /// <summary>
    /// The root stands at the plot's corner and "Centre" at its middle. With plots of 10 cells and
    /// a centre at cell (12, 8), the root goes to cell (7, 3) and the child is moved on by (5, 5).
    /// </summary>
    public static SceneObject Build(PlotName name)
    {
        // Dividing by 2f keeps the half cell of an odd width.
        var half = new Vector2(Island.PlotCells / 2f);
        var middle = Island.ToWorld(half);
        // The name's numeric value is the index, so PlotCentres has to list the centres in the
        // order of PlotName.
        return new SceneObject($"Plot {name}").Placed(Island.ToWorld(Island.PlotCentres[(int)name] - half).WithZ())
            .With(
                new SceneObject("Centre").Placed(middle.WithZ()).As(out var centre)
                    .With(IslandGround.Lawn(), Offer().As(out PlotCanvas canvas)),
                new SceneObject("Buildings").As(out var buildings),
                new SceneObject("Collisions").As(out var collisions),
                new SceneObject("Highlights").As(out var highlights))
            .Add(new BuildingGrid
            {
                gridID = name,
                defaultUnlocked = name == PlotName.Zeus,
                gridWidth = Island.PlotCells,
                gridHeight = Island.PlotCells,
                gridCenter = centre,
                plotCanvas = canvas,
                buildingsParent = buildings,
                collisionsParent = collisions,
                highlightsParent = highlights,
            });
    }

    public static SceneObject Permit() =>
        Ui.Plate(Theme.Butter, PlateStyle.Card).Size(520, 230).Row(Theme.Gap).Padding(36, 20, 36, 28).With(
        Ui.Icon(Sprites.Backyard, 160),
        Ui.Box("Words").Column(4).With(Ui.Label("Garden", Theme.Heading), Ui.Label("Permit", Theme.Title)),
        Ui.Icon(Sprites.MedalGold, 110).Floating().CentredOn(Anchor.BottomRight, -14, 34).Tilt(-12));

    /// <summary>Long grass behind a fence, and a button above it.</summary>
    static SceneObject Offer()
    {
        var side = Island.PlotCells * UnitsPerCell;
        // The square is tilted by 45 degrees inside a parent of half height, which makes a diamond
        // twice as wide as it is high. Scaling before tilting would give a different shape.
        var area = new SceneObject("Area").Placed(0, 0, Island.GroundDepth).Scaled(1, 0.5f, 1).With(
            Ui.Box("Canvas").Size(side).WorldCanvas(UnitsPerCell, sortOrder: -2)
                .Set<UiCanvas>(canvas => canvas.TestsDepth = true).Unhittable()
                .With(Ui.Fill(IslandGround.Meadow).Stretch().Tilt(45).As(out UiImage plotArea)));
        var sign = Ui.Box("Sign").Size(640, 260).WorldLabel(SignUnits, sortOrder: 1, sign: true).Placed(0, 1.2f)
            .As(out UiCanvas signCanvas)
            .Add(new ReadableFromAfar { cameraSize = BackyardScene.CameraSize })
            .With(
            Ui.Box("Alert").Size(110).At(Anchor.Centre, y: 125).Inactive().As(out var alert).With(Ui.Icon(Sprites.Sparkle, 110).Bobbing()),
            ActionButtonTemplate.Build(color: Theme.Gold, icon: Sprites.Lock).At(Anchor.Centre)
                .As(out LoadableActionButton button));
        // Stays inactive until PlotCanvas.Configure decides to show it.
        return new SceneObject("Offer").Inactive().With(area, IslandScenery.Wilderness(), sign)
            .Add(new PlotCanvas { canvas = signCanvas, button = button, plotArea = plotArea, alertHolder = alert });
    }
}
