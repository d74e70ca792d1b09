/*
 * Stores what one map cell is, which cells adjoin it and how it is drawn. Three Configure
 * overloads run in order: the cell's shape and seed, its links to neighbours, then any event role.
 * SetRoomVisible later swaps the unexplored picture for the room's own. Sprites arrive through
 * callbacks, so the drawing code checks the tile's state again when they come.
 */
using static Nuva.MapGenerator.ExpeditionRoom;
using RoomType = Nuva.MapGenerator.ExpeditionRoom.Type;

namespace Nuva;

/// <summary>One room of the map, and its picture on the minimap.</summary>
public sealed class MinimapTileBehaviour : Component
{
    public required UiImage image;

    UiImage? overlayImage;
    (int X, int Y) tilePosition;
    /// <summary>
    /// Both arrays are indexed by GridNeighbour, from Center to Right, with the tile itself at 0.
    /// </summary>
    bool[] neighbouringTileActive = new bool[5];
    MinimapTileBehaviour?[] neighbouringTileBehaviours = new MinimapTileBehaviour?[5];
    bool visible;

    public int LevelSeed { get; private set; }
    public RoomType TileType { get; private set; }

    /// <summary>A biome for the cell's own level. No cell has one: every room follows the expedition's.</summary>
    public MapBiome? LevelMapBiome { get; set; }

    public bool IsEventRoom { get; private set; }
    public bool IsBorderlandsEntrance { get; private set; }
    public bool IsEntrance { get; private set; }
    public bool HoldsTreasure => IsEventRoom && !IsEntrance && !IsBorderlandsEntrance;
    public Item? Reward { get; private set; }
    public int X => tilePosition.X;
    public int Y => tilePosition.Y;
    public Vector2 Coordinates => new(X, Y);

    public void Configure(int tileX, int tileY, bool isEventRoom, RoomType tileType)
    {
        (TileType, IsEventRoom, Owner.Name) = (tileType, isEventRoom, tileType.ToString());
        if (tileType == RoomType.Empty)
        {
            Owner.Destroy();
            return;
        }
        tilePosition = (tileX, tileY);
        RetrieveMinimapSprite(MinimapSprite.UnexploredRoomSprite, sprite =>
        {
            // The pictures load in any order, and the entrance is revealed at once.
            if (!visible)
                Show(sprite, 0);
        });
        // Drawn from the Rng that the map was seeded with, so one expedition seed also fixes the
        // seed of each room, provided the tiles are laid in the same order.
        LevelSeed = Rng.Range(0, 9999999);
    }

    public void Configure(EventRoomType eventRoomType, Item? reward)
    {
        // Returning before any flag is set leaves an exit looking like a plain room on the
        // minimap.
        if (eventRoomType == EventRoomType.Exit)
            return;
        // A null reward keeps the one already held.
        Reward = reward ?? Reward;
        IsBorderlandsEntrance |= eventRoomType == EventRoomType.Borderlands;
        IsEntrance |= eventRoomType == EventRoomType.Entrance;
        IsEventRoom = true;
        RetrieveMinimapSprite(GetEventRoomIconSprite(eventRoomType), sprite =>
        {
            // The tile may have been destroyed while its icon was loading.
            if (!IsAlive)
                return;
            Owner.With(Ui.Icon(sprite, Owner.Rect.Size.X / 2).Named("Overlay").At(Anchor.Centre).As(out UiImage icon));
            overlayImage = icon;
            // The room may have been revealed before the icon came, so the icon takes its state
            // from visible here, and again in Show.
            RefreshOverlay();
        });
    }

    public void Configure(bool[] neighbouringTileActive, MinimapTileBehaviour?[] neighbouringTileBehaviours) =>
        (this.neighbouringTileActive, this.neighbouringTileBehaviours) = (neighbouringTileActive, neighbouringTileBehaviours);

    /// <summary>
    /// A diagonal direction lies past the five entries and gives null.
    /// </summary>
    public MinimapTileBehaviour? GetNeighbour(MapGenerator.GridNeighbour neighbourDirection) =>
        neighbouringTileBehaviours.ElementAtOrDefault((int)neighbourDirection);

    public void SetRoomVisible()
    {
        if (visible)
            return;
        visible = true;
        // A shape without a sprite has nothing to show, so its tile is removed.
        if ((IsEventRoom ? GetEventRoomMinimapSprite(TileType) : GetRoomMinimapSprite(TileType)) is { } kind)
            RetrieveMinimapSprite(kind, sprite => Show(sprite, GetRoomMinimapSpriteAngle(TileType)));
        else
            Owner.Destroy();
    }

    public void SetNeighboursVisible()
    {
        // Index 0 is the tile itself, so it is revealed along with its neighbours.
        for (var i = neighbouringTileActive.Length - 1; i >= 0; i--)
        {
            if (neighbouringTileActive[i])
                neighbouringTileBehaviours[i]?.SetRoomVisible();
        }
    }

    void Show(Sprite? sprite, float angle)
    {
        if (!IsAlive)
            return;
        (image.Sprite, image.Enabled, Owner.LocalEulerAngles) = (sprite, true, new(0, 0, angle));
        RefreshOverlay();
    }

    void RefreshOverlay()
    {
        // Show turns the whole tile to fit the room's shape; resetting the icon's rotation keeps
        // it upright.
        overlayImage?.Owner.Rotation = Quaternion.Identity;
        overlayImage?.Enabled = visible;
    }
}
