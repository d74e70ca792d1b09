/*
 * Draws an event's background, title and preview from one tint, one mascot and three motifs. Each
 * picture is made at its first read and then kept by the record, so a copy made by "with" after
 * that carries the old picture along. Title reads motifs 0 to 2, so fewer than three would throw.
 */
namespace Nuva.Art;

/// <summary>The pictures of one community event. They are baked into files, which the server hands out.</summary>
public sealed record EventArt(string Key, Color Light, VectorSprite Mascot, VectorSprite[] Motifs)
{
    /// <summary>
    /// The order of the motifs matters: the first is the large one in Title and Preview, the second
    /// also shows in both, and the third is left out of Preview.
    /// </summary>
    public static readonly EventArt[] All =
    [
        new("garden", Color.Hex(0xFFB3D9).WithAlpha(0.2f), Mascots.BunnyCheering, [Sprites.Flower, Sprites.Food, Sprites.Heart]),
        new("beach", Color.Hex(0x7FE3FF).WithAlpha(0.15f), Mascots.FoxCheering, [Sprites.Sun, Sprites.Boat, Sprites.Drop]),
        new("campout", Color.Hex(0x2B1B78).WithAlpha(0.62f), Mascots.DragonCheering, [Sprites.Moon, Sprites.Star, Sprites.Flame]),
        new("treasure", Color.Hex(0xFFF6C8).WithAlpha(0.12f), Mascots.FoxCheering, [Sprites.Chest, Sprites.Map, Sprites.Gem]),
    ];

    /// <summary>For an event whose own pictures cannot be had.</summary>
    public static readonly EventArt Plain =
        new("plain", Color.Clear, Mascots.FoxCheering, [Sprites.Party, Sprites.Gift, Sprites.Star]);

    /// <summary>
    /// The first six spots get large motifs and the last two small ones, so the order counts. The
    /// middle, from x 330 to 1270, stays free.
    /// </summary>
    static readonly Vector2[] Scatter =
        [new(70, 250), new(330, 90), new(1270, 95), new(1535, 260), new(60, 560), new(1540, 600), new(190, 190), new(1410, 190)];

    public VectorSprite Background => field ??= new(new Vector2(1600, 900), sketch =>
    {
        sketch.Place(TitleArt.Island, new(800, 450), 900);
        // The tint goes over the island but under the motifs, which keep their own colours.
        sketch.Box(new Rect(0, 0, 1600, 900), 0, Light);
        foreach (var (index, place) in Scatter.Index())
            sketch.Place(Motifs[index % Motifs.Length], place, index < 6 ? 96 : 56, index % 2 == 0 ? -14 : 12);
    });

    /// <summary>Stands behind the ribbon that has the event's name.</summary>
    public VectorSprite Title => field ??= new(new Vector2(900, 300), sketch =>
    {
        // On each side the outer motif comes before the inner one, and the mascot last, because
        // they overlap.
        foreach (var side in (int[])[-1, 1])
        {
            sketch.Place(Motifs[side < 0 ? 1 : 2], new(450 + side * 330, 215), 130, side * 20);
            sketch.Place(Motifs[0], new(450 + side * 200, 180), 160, side * 10, mirrored: side > 0);
        }

        sketch.Place(Mascot, new(450, 150), 300);
    });

    public VectorSprite Preview => field ??= new(new Vector2(256), sketch =>
    {
        sketch.Place(Motifs[1], new(64, 84), 116, -16);
        sketch.Place(Motifs[0], new(146, 146), 204, 6);
    });
}
