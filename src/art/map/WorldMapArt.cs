/*
 * Paints the world map once as a chart and cuts any wanted part from it, and also supplies the
 * pins and the places they are measured from. Map places have y up, while a sketch has y down from
 * its top left corner; OnPaper converts between them. PaintChart works from the sea upwards:
 * waves, shore rings, ground, the square, scenery and last the boat, compass and balloon. Its
 * random choices come from fixed seeds, so the same map comes out each time.
 */
using System.Globalization;
using static Nuva.Art.MapScenery;
using Area = Nuva.Configs.Region.TravelArea.Case;

namespace Nuva.Art;

/// <summary>The four islands from above. Places are counted from the middle of the map, y up.</summary>
public static class WorldMapArt
{
    public static readonly Color Sea = Color.Hex(0x5CC2F2);

    /// <summary>
    /// Centre and size: x runs from -1326 to 654 and y from -555 to 555.
    /// </summary>
    public static readonly Rect Extent = Rect.Around(new(-336, 0), new(1980, 1110));

    /// <summary>The white top of a bank of clouds.</summary>
    public static readonly VectorSprite Clouds = new(new Vector2(840, 130), sketch => sketch.Fill(
        "M0 130V70A80 80 0 0 1 130 75A70 70 0 0 1 250 80A90 90 0 0 1 410 75A65 65 0 0 1 520 85A90 90 0 0 1 680 70A95 95 0 0 1 840 70V130Z",
        Color.White));

    /// <summary>
    /// Keeps one sprite for each colour asked for, so that Pin draws a colour only once.
    /// </summary>
    static readonly Dictionary<Color, VectorSprite> pins = [];

    /// <summary>
    /// Corners are map places in order round the coast. A kind listed twice in the scenery is
    /// picked twice as often, and a smaller spacing makes a land more crowded.
    /// </summary>
    static readonly Land[] Lands =
    [
        new(0x8AD66E, [(-190, 230), (-110, 380), (40, 440), (200, 470), (350, 400), (440, 270), (350, 150), (190, 130), (40, 85), (-110, 120)],
            [Oak, Pine, Oak, Toadstool, Pine, Blossom, Flowers, Oak, Flowers], Spacing: 42),
        new(0xFFE9A8, [(-900, -170), (-790, -40), (-620, 50), (-430, 90), (-270, 170), (-140, 80), (-200, -80), (-190, -250), (-330, -350),
            (-500, -350), (-660, -410), (-810, -320)], [Palm, Dune, Starfish, Crystal, Dune, Palm, Parasol, Starfish], Spacing: 56),
        new(0xFFE9A8, [(-1230, -400), (-1160, -290), (-1040, -280), (-970, -370), (-1050, -470), (-1170, -480)],
            [Palm, Starfish, Crystal], Spacing: 52),
        new(0x62C4A0, [(-50, -250), (20, -110), (110, 10), (260, 60), (380, -30), (470, -130), (600, -250), (530, -390), (370, -440),
            (210, -470), (60, -390)], [Pond, Reeds, Willow, Pond, Glowcap, Reeds, Willow], Spacing: 50),
        new(0xB4E58A, [(-580, 330), (-510, 450), (-380, 480), (-260, 420), (-250, 290), (-370, 235), (-510, 245)],
            [Blossom, Flowers, Parasol], Spacing: 48),
    ];

    /// <summary>
    /// Serves both to place the square and to keep scenery off it.
    /// </summary>
    static readonly Vector2 Square = new(-401, 372);

    /// <summary>
    /// Static fields are set in the order of the text, so this must stay below Extent, whose size
    /// it reads.
    /// </summary>
    static readonly VectorSprite Chart = new(Extent.Size, PaintChart);

    /// <summary>The point from which an area's pins are measured.</summary>
    public static Vector2 OriginOf(Area area) => area switch
    {
        Area.GreenBlush => new(130, 270),
        Area.BrineBeach => new(-480, -150),
        Area.DewpointWetlands => new(220, -240),
        _ => new(-390, 360),
    };

    /// <summary>
    /// Tests against the inland polygon, whose corners are drawn 34 units towards the middle, so a
    /// strip along the shore does not count as land.
    /// </summary>
    public static bool IsLand(Vector2 place) => Array.Exists(Lands, land => Island.IsWithin(land.Inland, place));

    /// <summary>A part of the map, with the sea under it.</summary>
    public static Texture Paint(Rect area, float pixelsPerUnit) => new VectorSprite(area.Size, sketch =>
    {
        sketch.Box(new Rect(default, area.Size).Inflate(4), 0, Sea);
        // Shifts the chart so that the area's centre falls in the middle, with y flipped. An area
        // centred on (-236, 100) moves the chart 100 left and 100 down. Passing the chart's own
        // height keeps it at its natural scale.
        sketch.Place(Chart, area.Size / 2 + (Extent.Centre - area.Centre) * new Vector2(1, -1), Extent.Height);
    }).Paint(pixelsPerUnit);

    /// <summary>
    /// The tip is at (52, 128), 8 above the sprite's bottom edge, and the shadow is centred on it.
    /// To point at a place, line up the tip and not the edge.
    /// </summary>
    public static VectorSprite Pin(Color color) => pins.TryGetValue(color, out var pin) ? pin : pins[color] = new(new Vector2(104, 136), sketch =>
    {
        const string Drop = "M52 128C40 108 6 86 6 52A46 46 0 0 1 98 52C98 86 64 108 52 128Z";
        sketch.Oval(new(28, 121, 48, 14), Theme.DeepInk.WithAlpha(0.3f));
        sketch.Fill(Drop, color);
        sketch.Stroke(Drop, 6, Theme.RimOf(color));
        sketch.Oval(Rect.Around(new(52), new(70)), Theme.Cream);
    });

    /// <summary>
    /// The square at (-401, 372), for example, lands at (925, 183).
    /// </summary>
    static Vector2 OnPaper(Vector2 place) => new(place.X - Extent.X, Extent.Max.Y - place.Y);

    static void PaintChart(Sketch sketch)
    {
        // Waves may fall on the strip beside the shore, but the rings and the ground painted later
        // cover them there.
        foreach (var place in Scatter(spacing: 130, seed: 1).Where(place => !IsLand(place)))
            Stand(place, () => sketch.Stroke("M-22 0Q-11 11 0 0Q11 11 22 0", 4, Color.White.WithAlpha(0.5f)));
        // Widths must go from large to small, as each stroke covers the middle of the one before.
        // Every land gets one ring before the next ring starts, so that the deep water of one
        // coast cannot hide a neighbour's sand. Half of each stroke lies inland and vanishes under
        // the ground.
        foreach (var (width, color) in (ReadOnlySpan<(float, uint)>)[(104, 0x74D2F0), (62, 0x9AEAEA), (30, 0xFFFFFF), (18, 0xE6C482)])
            foreach (var land in Lands)
                sketch.Stroke(land.Outline, width, Color.Hex(color));
        foreach (var land in Lands)
        {
            sketch.Fill(land.Outline, Color.Hex(land.Ground));
            sketch.Stroke(land.Outline, 5, Theme.ShadeOf(Color.Hex(land.Ground)));
        }

        Stand(Square, () => PaintSquare(sketch));
        foreach (var land in Lands)
        {
            // The number of corners is the seed, so adding or removing one reshuffles the land's
            // scenery.
            var luck = new Random(land.Coast.Length);
            // The division turns an ellipse of 112 by 80 about the square into a unit circle, and
            // places inside it are dropped.
            var places = Scatter(land.Spacing, seed: 2)
                .Where(place => Island.IsWithin(land.Inland, place) && ((place - Square) / new Vector2(112, 80)).Length() > 1);
            // The highest places come first, so that things further down the map overlap those
            // behind them. Sizes run from .8 to just under 1.1.
            foreach (var place in places.OrderByDescending(place => place.Y))
                Stand(place, () => land.Scenery[luck.Next(land.Scenery.Length)](sketch), 0.8f + 0.3f * luck.NextSingle());
        }
        sketch.Place(Sprites.Boat, OnPaper(new(-1030, 40)), 110, degrees: -6);
        sketch.Place(Sprites.Compass, OnPaper(new(-1170, -110)), 130);
        sketch.Place(Sprites.Balloon, OnPaper(new(510, 110)), 100, degrees: 5);

        void Stand(Vector2 place, Action draw, float scale = 1) => sketch.At(OnPaper(place).X, OnPaper(place).Y, draw, scale: scale);
    }

    /// <summary>
    /// Offsets are from the square's centre with y down. The cream oval is 12 smaller each way than
    /// the darker one, which leaves a rim of 6.
    /// </summary>
    static void PaintSquare(Sketch sketch)
    {
        sketch.Oval(Rect.Around(new(0, 14), new(196, 130)), Theme.ShadeOf(Theme.Sand));
        sketch.Oval(Rect.Around(new(0, 14), new(184, 118)), Theme.Cream);
        sketch.Place(Sprites.Plaza, new(0, -22), 96);
        sketch.Place(Sprites.Shop, new(-66, 14), 48);
        sketch.Place(Sprites.GamePad, new(66, 18), 44);
    }

    /// <summary>
    /// Lays out loose rows, each with a random start. With a spacing of 130 the rows are 104 apart,
    /// and a place is nudged by up to 65 across and 52 along y, so neighbours in a row stay at
    /// least 65 apart. Stopping one spacing short of the far edges leaves room for the nudge.
    /// </summary>
    static IEnumerable<Vector2> Scatter(float spacing, int seed)
    {
        var (luck, area) = (new Random(seed), Extent.Inflate(-30));
        for (var y = area.Y; y < area.Max.Y - spacing; y += spacing * 0.8f)
            for (var x = area.X + luck.NextSingle() * spacing; x < area.Max.X - spacing; x += spacing)
                yield return new Vector2(x, y) + new Vector2(luck.NextSingle(), luck.NextSingle() * 0.8f) * spacing * 0.5f;
    }

    /// <param name="Coast">The corners of a polygon, which the shore rounds off.</param>
    sealed record Land(uint Ground, (float X, float Y)[] Coast, Action<Sketch>[] Scenery, float Spacing)
    {
        Vector2[] Corners => Array.ConvertAll(Coast, corner => new Vector2(corner.X, corner.Y));

        /// <summary>Clear of the shore.</summary>
        public Vector2[] Inland => field ??= Corners.Aggregate(Vector2.Add) / Coast.Length is var middle
            ? Array.ConvertAll(Corners, corner => corner + (middle - corner).Normalized * 34)
            : [];

        /// <summary>
        /// Starts halfway along the last side, then curves to the middle of each following side
        /// with the corner between as control point. The shore thus passes inside the corners. The
        /// land that begins at (-1230, -400) gives "M126 995Q96 955 131 900" and so on.
        /// </summary>
        public string Outline => field ??= $"M{Halfway(Coast.Length - 1)}"
            + string.Concat(Corners.Select((corner, i) => $"Q{Text(corner)} {Halfway(i)}")) + "Z";

        /// <summary>
        /// The remainder joins the last corner back to the first.
        /// </summary>
        string Halfway(int side) => Text((Corners[side] + Corners[(side + 1) % Coast.Length]) / 2);

        /// <summary>
        /// The invariant culture matters because a decimal comma would split one number into two in
        /// the path.
        /// </summary>
        static string Text(Vector2 place) => string.Create(CultureInfo.InvariantCulture, $"{OnPaper(place).X} {OnPaper(place).Y}");
    }
}
