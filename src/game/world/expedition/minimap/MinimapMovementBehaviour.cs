/*
 * Moves its Owner from where it stood at Configure to the place that centres the target tile, then
 * reveals the tile and destroys itself, which lets MinimapManager accept the next move.
 */
namespace Nuva;

/// <summary>One slide of the minimap, which ends by revealing the cell that it has brought to the centre.</summary>
public sealed class MinimapMovementBehaviour : Component
{
    MinimapTileBehaviour? targetTile;
    Vector2 oldPosition;
    float tileSize, movementSpeed, movementTime;

    public void Configure(MinimapTileBehaviour targetTile, float tileSize, float movementSpeed)
    {
        (this.targetTile, this.tileSize, this.movementSpeed) = (targetTile, tileSize, movementSpeed);
        (oldPosition, movementTime) = (Owner.Rect.AnchoredPosition, 0);
    }

    protected override void OnFrame()
    {
        if (targetTile is null)
            return;
        movementTime += movementSpeed * Clock.Delta;
        var place = -MinimapManager.PlaceOf(targetTile.Coordinates, tileSize);
        // Cubing the time starts the slide slowly: at 0.5 it has covered 0.125 of the way. A speed
        // of 2.5 takes about 0.4 seconds.
        Owner.Rect.AnchoredPosition = Maths.Lerp(oldPosition, place, MathF.Pow(movementTime, 3));
        if (movementTime <= 1)
            return;
        targetTile.SetRoomVisible();
        Destroy();
    }
}
