/*
 * Answers which sides of a room are open and which minimap picture, at which angle, stands for it.
 * ShapeOf is the single table behind this, and the public lookups each return one column of it.
 * Event rooms have no table of their own: their pictures are found by adding to enum values, so
 * the order of the enums matters.
 */
using static Nuva.MapGenerator.ExpeditionRoom.MinimapSprite;
using static Nuva.MapGenerator.GridNeighbour;

namespace Nuva;

public static partial class MapGenerator
{
    static readonly MinimapTileSpriteContainer MinimapPictures = new();

    /// <summary>The shapes of rooms, and how the minimap draws each.</summary>
    public readonly struct ExpeditionRoom
    {
        public enum Type
        {
            Empty, Cross, CorridorVertical, CorridorHorizontal, CornerDownRight, CornerDownLeft, CornerUpRight, CornerUpLeft,
            IntersectionUp, IntersectionDown, IntersectionLeft, IntersectionRight,
            DeadEndUp, DeadEndDown, DeadEndLeft, DeadEndRight,
        }

        /// <summary>
        /// Keep these in the order of the five icons from CommonTreasureIconSprite on, since the
        /// value serves as an offset: Exit is 10 + 3 = 13, which is ExitIconSprite.
        /// </summary>
        public enum EventRoomType { CommonTreasure, RareTreasure, Entrance, Exit, Borderlands }

        /// <summary>
        /// The five plain shapes and the five EventRoom shapes must stay in the same order, with
        /// the plain ones starting at 0.
        /// </summary>
        public enum MinimapSprite
        {
            CrossSprite, CorridorSprite, CornerSprite, IntersectionSprite, DeadEndSprite,
            EventRoomCrossSprite, EventRoomCorridorSprite, EventRoomCornerSprite, EventRoomIntersectionSprite,
            EventRoomDeadEndSprite, CommonTreasureIconSprite, RareTreasureIconSprite, EntranceIconSprite, ExitIconSprite,
            BorderlandsIconSprite, UnexploredRoomSprite, PlayerIconSprite,
        }

        public static bool Opens(Type type, GridNeighbour side) => ShapeOf(type).Openings.Contains(side);

        public static MinimapSprite? GetRoomMinimapSprite(Type type) => ShapeOf(type).Sprite;

        /// <summary>
        /// CornerSprite is 2 and EventRoomCrossSprite is 5, so a corner gives 7,
        /// EventRoomCornerSprite. For Empty the sprite is null, and the sum stays null.
        /// </summary>
        public static MinimapSprite? GetEventRoomMinimapSprite(Type type) => ShapeOf(type).Sprite + (int)EventRoomCrossSprite;

        public static float GetRoomMinimapSpriteAngle(Type type) => ShapeOf(type).Angle;

        /// <summary>
        /// Without the check an undefined value would still name some picture: 5 would give
        /// UnexploredRoomSprite.
        /// </summary>
        public static MinimapSprite GetEventRoomIconSprite(EventRoomType type) =>
            Enum.IsDefined(type) ? CommonTreasureIconSprite + (int)type : throw new ArgumentOutOfRangeException(nameof(type));

        /// <summary>Calls back once with the picture of that kind, from the minimap's own table.</summary>
        public static void RetrieveMinimapSprite(MinimapSprite spriteType, Action<Sprite?> callback) =>
            MinimapPictures.RetrieveAsset(spriteType, callback);

        /// <summary>
        /// A type's name gives its open sides, so DeadEndUp opens upwards. Each 90 degrees moves an
        /// opening on from Right to Up to Left to Down: the corner picture opens Down and Right at
        /// 0, and Up and Right at 90. A new Type needs a row here, or every lookup throws for it.
        /// </summary>
        static (MinimapSprite? Sprite, float Angle, GridNeighbour[] Openings) ShapeOf(Type type) => type switch
        {
            Type.Empty => (null, 0, []),
            Type.Cross => (CrossSprite, 0, [Up, Down, Left, Right]),
            Type.CorridorVertical => (CorridorSprite, 0, [Up, Down]),
            Type.CorridorHorizontal => (CorridorSprite, 90, [Left, Right]),
            Type.CornerDownRight => (CornerSprite, 0, [Down, Right]),
            Type.CornerDownLeft => (CornerSprite, 270, [Down, Left]),
            Type.CornerUpRight => (CornerSprite, 90, [Up, Right]),
            Type.CornerUpLeft => (CornerSprite, 180, [Up, Left]),
            Type.IntersectionUp => (IntersectionSprite, 180, [Left, Right, Up]),
            Type.IntersectionDown => (IntersectionSprite, 0, [Left, Right, Down]),
            Type.IntersectionLeft => (IntersectionSprite, 270, [Up, Down, Left]),
            Type.IntersectionRight => (IntersectionSprite, 90, [Up, Down, Right]),
            Type.DeadEndUp => (DeadEndSprite, 90, [Up]),
            Type.DeadEndDown => (DeadEndSprite, 270, [Down]),
            Type.DeadEndLeft => (DeadEndSprite, 180, [Left]),
            Type.DeadEndRight => (DeadEndSprite, 0, [Right]),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
    }
}
