/*
 * Supplies a sprite for each MinimapSprite, as an asset named after the kind with Draw as its
 * source. Draw picks a built-in icon or composes an SVG from a path of exits and a rounded square.
 */
using static Nuva.MapGenerator.ExpeditionRoom;
using static Nuva.MapGenerator.ExpeditionRoom.MinimapSprite;

namespace Nuva;

public sealed class MinimapTileSpriteContainer() : EnumReferenceContainer<MinimapSprite, Asset<Sprite>>(
    Enum.GetValues<MinimapSprite>().Select(kind => (kind, new Asset<Sprite>($"Minimap/{kind}", () => Draw(kind)))))
{
    // The ways out of a cross, a corridor, a corner, an intersection and a dead end, before any turning.
    static readonly string[] Ways = ["M50 0V100M0 50H100", "M50 0V100", "M50 100V50H100", "M0 50H100M50 50V100", "M50 50H100"];

    /// <summary>
    /// The arms rely on the enum's order: plain shapes start at 0, and event shapes follow in the
    /// same order as Ways. EventRoomCrossSprite minus itself is 0, the cross.
    /// </summary>
    static VectorSprite Draw(MinimapSprite kind) => kind switch
    {
        <= DeadEndSprite => Room(Ways[(int)kind], "#98DD70"),
        <= EventRoomDeadEndSprite => Room(Ways[kind - EventRoomCrossSprite], "#FFE27A"),
        CommonTreasureIconSprite => Sprites.Chest,
        RareTreasureIconSprite => Sprites.Gem,
        EntranceIconSprite => Sprites.Flag,
        ExitIconSprite => Sprites.Door,
        BorderlandsIconSprite => Sprites.Compass,
        PlayerIconSprite => Sprites.ArrowUp,
        _ => Svg("""<rect x="20" y="20" width="60" height="60" rx="18" fill="#D9CBF2"/>"""),
    };

    /// <summary>
    /// The square is painted over the paths, so only their ends show, as stubs at the border.
    /// </summary>
    static VectorSprite Room(string ways, string colour) => Svg($"""
        <path d="{ways}" fill="none" stroke="#D9A066" stroke-width="22"/>
        <rect x="14" y="14" width="72" height="72" rx="20" fill="{colour}" stroke="#4A3068" stroke-width="5"/>
        """);

    static VectorSprite Svg(string shapes) =>
        VectorSprite.FromSvg($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">{shapes}</svg>""");
}
