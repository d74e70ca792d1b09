/*
 * Keeps track of which owned item stands on which plot and cell. Place and Return keep two records
 * in step: a BuildingRow exists while its item's IsPlaced is true. Move sets the position for new
 * and existing buildings alike, so both get the same checks on owner and bounds.
 */
using Angle = Nuva.Utils.IsometricTransformation.Angle;

namespace Nuva.Server;

/// <summary>Where an owned item stands.</summary>
[Index(nameof(ItemId), IsUnique = true)]
sealed class BuildingRow : ChildOwnedRow
{
    public required int ItemId { get; set; }
    public int PlotId { get; set; }
    public int X { get; set; }
    public int Y { get; set; }
    public Angle Rotation { get; set; }

    public InventoryRow ItemIn(Work work) => work.Find<InventoryRow>(ItemId) ?? throw Refusal.NotFound();
}

/// <summary>Footprints are the game's to know, so overlaps are the game's to prevent.</summary>
static class Buildings
{
    /// <summary>
    /// Cells count from 0, so a plot is ten by ten.
    /// </summary>
    const int LastCell = 9;

    public static BuildingRow Place(Work work, InventoryRow item, PlotRow plot, int x, int y, Angle rotation = Angle.Zero)
    {
        // The child is set first because Move compares it with the plot's. The row is not added
        // until every check has passed.
        var building = new BuildingRow { ChildId = item.ChildId, ItemId = item.Id };
        Move(building, plot, x, y, rotation);
        if (!Item.Key.IsBuilding(item.Key))
            throw new Refusal("That doesn't belong in the backyard.");
        if (item.IsPlaced)
            throw new Refusal("That's in your backyard already!");
        item.IsPlaced = true;
        return work.Add(building);
    }

    public static void Move(BuildingRow building, PlotRow plot, int x, int y, Angle rotation)
    {
        building.PlotId = plot.ChildId == building.ChildId ? plot.Id : throw Refusal.NotFound();
        building.X = Check.Between(x, "column", 0, LastCell);
        building.Y = Check.Between(y, "row", 0, LastCell);
        building.Rotation = rotation;
    }

    public static void Return(Work work, BuildingRow building)
    {
        // Frees the item to be placed again; Place refuses one that is still marked.
        building.ItemIn(work).IsPlaced = false;
        work.Remove(building);
    }
}
