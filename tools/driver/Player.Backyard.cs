using Nuva.Server;
using static Nuva.Configs.BackyardPlotMetadata;

namespace Nuva.Tools;

/// <summary>A building that is saved in a child's backyard.</summary>
public readonly record struct Built(
    Item.Key.Case Key, int X, int Y, IsometricTransformation.Angle Rotation = default, PlotName Plot = PlotName.Zeus);

public sealed partial class Player
{
    /// <summary>What the server has of the first child's backyard, in the order it was built.</summary>
    public List<Built> BuiltOnServer => OnServer(work =>
        (from building in work.Of<BuildingRow>(work.All<ChildRow>().OrderBy(child => child.Id).First())
         join item in work.All<InventoryRow>() on building.ItemId equals item.Id
         join plot in work.All<PlotRow>() on building.PlotId equals plot.Id
         orderby building.Id
         select new Built(item.Key, building.X, building.Y, building.Rotation, plot.Name)).ToList());

    /// <summary>Gives the first child, or the one named, these buildings and the plots that they stand on.</summary>
    public void ArrangeBackyard(Built[] buildings, string? childName = null) => OnServer(work =>
    {
        var child = work.All<ChildRow>().OrderBy(row => row.Id).First(row => childName == null || row.Name == childName);
        foreach (var (key, x, y, rotation, plot) in buildings)
            Buildings.Place(work, Inventory.Grant(work, child, key)[0],
                Plots.Find(work, child, plot) ?? Plots.Grant(work, child, plot), x, y, rotation);
    });

    /// <summary>By the travel hub, from the care room or a backyard.</summary>
    public void SailTo(string backyard = "My Backyard")
    {
        Press(Target.Of<SelectableObject>(thing => thing.actionCase == SelectableObject.Case.Pilot));
        Press(backyard);
        WaitForScene(SceneNames.Backyard);
    }

    /// <summary>The window pixel at the middle of a cell.</summary>
    public Vector2 CellAt(int x, int y, PlotName plot = PlotName.Zeus) =>
        PointOf(Find<BuildingGrid>(grid => grid.GridId == plot).CellToWorld(new(x, y)).WithZ());

    /// <summary>Pulls a building out of the drawer, and lets it go at a window pixel.</summary>
    public void DragFromDrawer(Item.Key.Case key, Vector2 to)
    {
        Settle();
        PointerDown(PointOf(Target.Of<BackyardMenuItem>(cell => cell.ItemToUse?.ShopItem.ItemKey == key)));
        MoveTo(Input.PointerPosition with { Y = Screen.Height / 2 }, 0.3f);
        MoveTo(to, 0.3f);
        PointerUp();
    }

    /// <summary>Drags the ground until a plot is in the middle of the view.</summary>
    public void PanTo(PlotName plot)
    {
        var (from, corner) = (Screen.Size * new Vector2(0.5f, 0.8f), Screen.Size * new Vector2(0.3f, 0.15f));
        for (var drags = 0; drags < 12 && Screen.Size / 2 - CellAt(5, 5, plot) is var way && way.Length() > 20; drags++)
            Drag(from, from + Vector2.Clamp(way, -corner, corner), 0.1f);
    }

    /// <summary>Skips to the backyard's next darkest moment, or to its next brightest.</summary>
    public void SkipTo(bool night) => SkipToPhase(night ? 0 : 0.5);

    /// <summary>Skips to the next evening, when the night has fallen about a third of its depth.</summary>
    public void SkipToEvening() => SkipToPhase(-0.18);

    /// <param name="phase">The share of a cycle after its darkest moment.</param>
    void SkipToPhase(double phase)
    {
        var cycle = TimeSpan.FromDays(1) / new DynamicDayNightCycleBehaviour().dayNightCyclesPerRealDay;
        var now = ((Clock.LocalNow.TimeOfDay / cycle - phase) % 1 + 1) % 1;
        Skip(cycle * (1 - now));
    }
}
