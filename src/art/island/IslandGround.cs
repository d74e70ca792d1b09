/*
 * Paints the ground once into three shared draw lists, for land, foam and lawn, and wraps them in
 * scene objects on request. Depth is not tested, so what covers what is decided by the layer
 * orders and, within a list, by the order of the calls. The outlines come from Island.Shore, whose
 * first argument is the distance out from the coast, with negative values lying inland. Plants and
 * dots use seeded scatters, so the ground looks alike in every run.
 */
using static Nuva.Art.Island;

namespace Nuva.Art;

/// <summary>The island's sea, sand, grass and lawns. They are painted first, in layers, and hide nothing.</summary>
public static class IslandGround
{
    const int LandOrder = -40, FoamOrder = -30, LawnOrder = -20, HighlightOrder = -10;
    /// <summary>
    /// Wet sand ends and the shallows begin this far out. The surf is laid across it, from about
    /// 2.1 to 2.56.
    /// </summary>
    const float Waterline = 2.3f;

    public static readonly Color Sea = Color.Hex(0x47B4EE), Meadow = Color.Hex(0x63BE66);

    static readonly Color Shallows = Color.Hex(0x8CE8E6), Sand = Color.Hex(0xFFEAB4), WetSand = Color.Hex(0xF2D296);
    static readonly Color Grass = Color.Hex(0x8AD66E), DeepGrass = Color.Hex(0x69BE5F), Bank = Color.Hex(0x55A65C);
    static readonly Color Mown = Color.Hex(0xAAE582), MownAgainst = Color.Hex(0xA0DF7A), Track = Color.Hex(0xF5DCA4);
    static readonly Color[] Petals = [Color.White, Color.Hex(0xFFB3D1), Color.White, Color.Hex(0xD9C2FF)];

    /// <summary>
    /// Full up to 0.3 from the middle, then rounded off by a radius of 0.16, so the tile reaches
    /// 0.46 of the possible 0.5. The factor 32 spreads the soft edge over 1/32 of the width, which
    /// is 2 of the 64 pixels.
    /// </summary>
    static readonly Sprite Tile = new(Texture.Paint(64, 64, uv => Color.White.WithAlpha(Maths.Clamp01(
        (0.16f - Vector2.Max(Vector2.Abs(uv - new Vector2(0.5f)) - new Vector2(0.3f), default).Length()) * 32 + 0.5f))));

    /// <summary>
    /// The petals are white so that the colour given when drawing can tint them. They reach 8.5 + 6
    /// = 14.5 from the middle and so stay inside the 16 there are.
    /// </summary>
    static readonly Texture Daisy = new VectorSprite(new Vector2(32), sketch =>
    {
        foreach (var (sin, cos) in Enumerable.Range(0, 5).Select(petal => MathF.SinCos(petal * MathF.Tau / 5)))
            sketch.Oval(Rect.Around(new(16 + 8.5f * sin, 16 - 8.5f * cos), new(12)), Color.White);
        sketch.Oval(Rect.Around(new(16), new(10)), Theme.Gold);
    }).Paint(1);

    static readonly Texture Ripple =
        new VectorSprite(new Vector2(96, 24), sketch => sketch.Stroke("M5 7Q26 28 48 7Q70 28 91 7", 6, Color.White)).Paint(1);

    /// <summary>
    /// These must stay below the colours and textures above: static fields are set in the order of
    /// the text, and the painting reads them.
    /// </summary>
    static readonly DrawList land = PaintLand(), foam = PaintFoam(), lawn = PaintLawn();

    public static SceneObject Build() => Layer("Ground", land, LandOrder);

    /// <summary>The surf and the little waves out at sea, to be bobbed as one.</summary>
    public static SceneObject Foam() => Layer("Foam", foam, FoamOrder);

    /// <summary>One plot, about its middle.</summary>
    public static SceneObject Lawn() => Layer("Lawn", lawn, LawnOrder);

    /// <summary>A rounded unit square that lies on a lawn.</summary>
    public static SceneObject Highlight() => new SceneObject("Tile")
        .Add(new SpriteRenderer { Sprite = Tile, Size = Vector2.One, Order = HighlightOrder, TestsDepth = false });

    /// <summary>
    /// The list is shared, not copied, by this code: a change to it would show in every object
    /// built from it.
    /// </summary>
    static SceneObject Layer(string name, DrawList list, int order) =>
        new SceneObject(name).Add(new DrawListRenderer { List = list, Order = order, TestsDepth = false });

    static DrawList PaintLand()
    {
        var list = new DrawList();
        // Bands join points by index, which works because Shore returns 230 points (23 knots of 10
        // steps) at any distance. Ripple counts must be whole for the wave to close on itself.
        var (edge, dry, wet) = (Shore(0, 0.1f, 46), Shore(1.6f, 0.12f), Shore(Waterline));
        var shelf = Shore(4.2f, 0.25f, 23);
        list.Band(shelf, Shore(6, 0.3f, 17), Color.Lerp(Sea, Shallows, 0.3f));
        list.Band(wet, shelf, Shallows, Color.Lerp(Sea, Shallows, 0.62f));
        list.Band(dry, wet, WetSand);
        list.Band(edge, dry, Sand);
        // The dropped outline shows as a rim where the coast faces the viewer. The bank covers its
        // upper 0.16, leaving 0.11 as shadow; at the far coast the grass painted next hides both.
        list.Band(edge, Lowered(edge, 0.27f), WetSand);
        list.Band(edge, Lowered(edge, 0.16f), Bank);
        // A fan of the fine edge would be hundreds of long slivers, which a software renderer is slow to fill.
        list.Band(Shore(-1.3f), edge, Grass);
        // Every fifth point gives 46 triangles. Reaching out to -0.6, the fan overlaps the grass
        // band, which starts at -1.3, so its coarser outline leaves no gap.
        list.Fan(new(0, 8), [.. Shore(-0.6f).Where((_, index) => index % 5 == 0)], Grass);

        var inland = Shore(-1.2f);
        bool IsWild(Vector2 spot) =>
            DistanceToPlots(spot) > 0.4f && DistanceToPaths(spot) > 1 && !IsInPond(spot) && IsWithin(inland, spot);
        PaintPaths(list);
        PaintPond(list);
        foreach (var spot in Scatter(3600, seed: 2).Where(IsWild))
            PaintTuft(list, spot);
        // Testing 0.35 above the spot keeps the dots on the near beach clear of the bank, which
        // hangs 0.27 below the grass.
        foreach (var spot in Scatter(3000, seed: 3)
            .Where(spot => !IsWithin(edge, spot + new Vector2(0, 0.35f)) && IsWithin(dry, spot)))
            list.Patch(spot, 0.07f, WetSand.Darker(0.06f));
        foreach (var (index, spot) in Scatter(2400, seed: 5).Where(IsWild).Index())
            PaintDaisy(list, spot, Petals[index % Petals.Length]);
        return list;
    }

    static void PaintPaths(DrawList list)
    {
        // All borders are painted before any track, so no border cuts across a crossing.
        foreach (var (width, color) in (ReadOnlySpan<(float, Color)>)[(0.72f, WetSand.Darker(0.05f)), (0.62f, Track)])
        {
            foreach (var (from, to) in Paths)
            {
                // A path must run along one axis, since it is widened only across the other. The
                // round ends fit because a circle of one cell's radius becomes, in the world, an
                // ellipse 1 wide and 0.5 high from its middle.
                var side = (from.X == to.X ? Vector2.UnitX : Vector2.UnitY) * width;
                list.Cells(Vector2.Min(from, to) - side, Vector2.Max(from, to) + side, color);
                list.Patch(ToWorld(from), width, color);
                list.Patch(ToWorld(to), width, color);
            }
        }
        foreach (var (from, to) in Paths)
        {
            // A path of 41 cells gives 35 gaps and so 36 stones, 1.17 apart. A path shorter than
            // 1.15 would give no gap, and the division below would yield NaN.
            var stones = (int)(Vector2.Distance(from, to) / 1.15f);
            for (var i = 0; i <= stones; i++)
            {
                // Equal shifts in x and y cancel out sideways, so the stones step only up and
                // down, by 0.09.
                var spot = ToWorld(Vector2.Lerp(from, to, (float)i / stones) + new Vector2(i % 2 == 0 ? 0.13f : -0.13f));
                list.Patch(spot - new Vector2(0, 0.035f), 0.29f, WetSand.Darker(0.1f), lumps: 0.08f);
                list.Patch(spot, 0.29f, Theme.Cream, lumps: 0.08f);
            }
        }
    }

    /// <summary>
    /// The lumps depend on the middle's x, so the three rings bulge alike. The widest reaches 3.9 *
    /// 1.08 = 4.2, just inside the 4.4 that IsInPond keeps free of plants.
    /// </summary>
    static void PaintPond(DrawList list)
    {
        list.Patch(Pond, 3.9f, Sand, lumps: 0.08f);
        list.Patch(Pond, 3.4f, Shallows, lumps: 0.08f);
        list.Patch(Pond, 2.5f, Color.Lerp(Sea, Shallows, 0.55f), lumps: 0.1f);
        foreach (var pad in (Vector2[])[new(-1.6f, 0.3f), new(-0.7f, -0.7f), new(1.5f, 0.5f), new(2, -0.3f)])
        {
            list.Patch(Pond + pad, 0.42f, Bank);
            PaintDaisy(list, Pond + pad + new Vector2(0.1f), Petals[1]);
        }
    }

    static void PaintTuft(DrawList list, Vector2 spot)
    {
        foreach (var tip in (ReadOnlySpan<Vector2>)[new(-0.15f, 0.16f), new(0, 0.24f), new(0.15f, 0.17f)])
            list.Triangle(spot + new Vector2(tip.X / 3 - 0.045f, 0), spot + new Vector2(tip.X / 3 + 0.045f, 0), spot + tip,
                DeepGrass);
    }

    static void PaintDaisy(DrawList list, Vector2 spot, Color petals) =>
        list.AddTexture(Daisy, Rect.Around(spot, new(0.3f, 0.25f)), petals);

    static DrawList PaintFoam()
    {
        var list = new DrawList();
        // Unequal ripple counts make the surf swell and thin, between 0.26 and 0.66 wide. The next
        // band uses 31 for both edges, which keeps it an even line.
        list.Band(Shore(Waterline - 0.2f, 0.1f, 37), Shore(Waterline + 0.26f, 0.1f, 53), Color.White);
        list.Band(Shore(Waterline + 0.95f, 0.16f, 31), Shore(Waterline + 1.07f, 0.2f, 31), Color.White.WithAlpha(0.55f));
        var shallows = Shore(4.6f);
        foreach (var spot in Scatter(900, seed: 4).Where(spot => !IsWithin(shallows, spot)))
            list.AddTexture(Ripple, Rect.Around(spot, new(1.1f, 0.275f)), Color.White.WithAlpha(0.45f));
        return list;
    }

    static DrawList PaintLawn()
    {
        var (list, half) = (new DrawList(), new Vector2(PlotCells / 2f));
        // The border is 0.12 cells wide on the two far sides and 0.24 on the two near ones, which
        // gives the lawn a thicker front.
        list.Band(Corners(-half.X, half.X), Corners(-half.X - 0.12f, half.X + 0.24f), DeepGrass);
        for (var cell = 0; cell < PlotCells * PlotCells; cell++)
        {
            var (row, column) = Math.DivRem(cell, PlotCells);
            var corner = new Vector2(column, row) - half;
            list.Cells(corner, corner + Vector2.One, (row + column) % 2 == 0 ? MownAgainst : Mown);
        }
        return list;

        // Both outlines list top, right, bottom and left in this order, as Band needs.
        static Vector2[] Corners(float min, float max) =>
            [ToWorld(new(min)), ToWorld(new(max, min)), ToWorld(new(max)), ToWorld(new(min, max))];
    }

    static Vector2[] Lowered(Vector2[] outline, float drop) => Array.ConvertAll(outline, point => point - new Vector2(0, drop));
}
