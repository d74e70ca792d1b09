namespace Nuva.Server;

/// <summary>One owned unit. It keeps its row while it is worn or placed.</summary>
sealed class InventoryRow : ChildOwnedRow
{
    public required Item.Key.Case Key { get; set; }

    public int? WornById { get; set; }

    /// <summary>Stands in the backyard.</summary>
    public bool IsPlaced { get; set; }
}
