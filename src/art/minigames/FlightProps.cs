/*
 * Builds the solid things met in flight, with the berry's flat icon and the board's trail of
 * particles beside them. The fixed models are made once, when the class is first used, while
 * columns are made on demand and kept by height. That store is a plain dictionary without a lock,
 * so Column is for one thread at a time.
 */
using static Nuva.Art.Motifs;
using static Nuva.Art.Paints;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>The flyer's things, each centred on the origin. Columns and rocks are pale, to be tinted by their biome.</summary>
public static class FlightProps
{
    public const float ColumnRadius = 0.8f;

    /// <summary>
    /// Stands above Rocks because static fields fill from top to bottom, and Boulder reads this
    /// colour while Rocks is being made.
    /// </summary>
    static readonly Paint Pale = 0xD9D2E6;

    public static readonly Detail Detail = Detail.ForPixels(36);

    public static readonly Model Board = Group(
        Ball(.95, .09, .36).Paint(Teal).Stripes(2, -.55, .5, Yellow, Axis.X)
            .Warp(p => p + Vector3.Up * MathF.Max(0, p.X) * p.X * .2f),
        Extrude(Polygon((-.7, 0), (-.35, 0), (-.75, -.32)).Rounded(.05), .06).Paint(Coral)).Turn(x: -22);

    public static readonly Model Berry = Ball(.42).Paint(Magenta).Glow(.6)
        .Mark(Enumerable.Range(0, 4).Select(side => new Mark(Star(.2), Yellow, side * 90))).Mark(Star(.2), Yellow, 0, -90)
        + Blade(.24, .42).Paint(Lime).Turn(x: 55).Around(4).Up(.36);

    public static readonly Model[] Rocks = [Boulder(7), Boulder(10)];

    public static readonly VectorSprite BerryIcon = new(new Vector2(100), sketch =>
    {
        const string Leaves = "M50 26Q30 28 24 8Q44 6 50 22Q56 6 76 8Q70 28 50 26Z";
        sketch.Oval(new(11, 18, 78, 78), Theme.DeepInk);
        sketch.Oval(new(15, 22, 70, 70), Color.Hex(0xEE4F9B));
        sketch.Stroke(Leaves, 8, Theme.DeepInk);
        sketch.Fill(Leaves, Color.Hex(0xA5E05A));
        sketch.Place(Sprites.Star, new(50, 58), 46);
    });

    public static readonly ParticleStyle Wake = new()
    {
        Sprites = [Shapes.Disc],
        Colors = [Color.White, Theme.Butter, Theme.Blush],
        Flat = true,
        Direction = -Vector3.Right,
        Spread = 8,
        Speed = (4, 6),
        Width = (0.14f, 0.32f),
        Seconds = (0.35f, 0.6f),
        Growth = 0.3f,
    };

    static readonly Dictionary<float, Model> columns = [];

    /// <summary>A pile of pebbles, the same from behind and upside down.</summary>
    public static Model Column(float height)
    {
        // Rounds to whole pebbles, two at the least, then stretches them to fill the height: 5
        // gives 4 pebbles with a step of 1.25.
        var count = Math.Max(2, (int)MathF.Round(height / 1.15f));
        var step = height / count;
        return columns.TryGetValue(height, out var column) ? column : columns[height] = Repeat(count, i =>
            FacingBall(ColumnRadius + (i % 2 == 0 ? .04 : -.06), step * .56, .6, square: .35).Paint(i % 2 == 0 ? White : Pale)
                .Mark(from side in (int[])[0, 180]
                      from spot in (Figure[])[Oval(.17, .11).At(i % 3 * .3 - .35, .14), Oval(.1, .07).At(.3 - i % 3 * .25, -.2)]
                      select new Mark(spot, i % 2 == 0 ? Pale : White, side))
                .Turn(z: i % 3 * 4 - 4).Up((i + .5) * step - height / 2));
    }

    /// <summary>
    /// Acos over evenly spaced heights gives each spike an equal share of the ball, and 137.5
    /// degrees between neighbours keeps them from lining up. With 7 spikes the first leans about 31
    /// degrees from the top and the fourth 90.
    /// </summary>
    static Model Boulder(int spikes) => Ball(.42).Paint(Pale) + Repeat(spikes, i =>
        Cone(.2, .3).Paint(White).Up(.33).Turn(x: Math.Acos(1 - 2 * (i + .5) / spikes) * Maths.Degrees, y: i * 137.5));
}
