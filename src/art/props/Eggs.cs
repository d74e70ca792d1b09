/*
 * Builds the decorated eggs, the glow inside them, the nest, and the pieces a shell breaks into.
 * The models are static properties built once, when the class is initialised. Designs are drawn on
 * a Shell centred on the origin and then raised by HalfHeight. Pieces needs an egg already raised,
 * because its centres are measured from Middle; it moves each piece so that its centre is the
 * origin, and placing it at that centre restores the egg. Its result is lazy, so each enumeration
 * cuts the shell again.
 */
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>The eggs that Dozazi hatch from. Each stands on the origin, and breaks along the same cracks.</summary>
public static class Eggs
{
    public const float Radius = .62f, HalfHeight = .8f;

    /// <summary>
    /// Must stay above PieceCentres: static initialisers run in textual order, and a later Middle
    /// would still be zero when the centres are computed.
    /// </summary>
    static readonly Vector3 Middle = new(0, HalfHeight, 0);

    /// <summary>A piece of shell is all that lies nearer to one of these than to the others.</summary>
    static readonly Vector3[] PieceCentres = [.. Enumerable.Range(0, 22).Select(index =>
    {
        // Runs in even steps from .955 for index 0 to -.955 for index 21, so neither pole gets a
        // centre.
        var height = 1 - (index + .5f) / 11;
        // Each centre is about 137.5 degrees round from the last, so neighbours in height lie far
        // apart. The square root narrows the ring towards the poles, keeping the centres on an
        // ellipsoid.
        var (sin, cos) = MathF.SinCos(index * 2.39996f);
        return Middle + new Vector3(sin, 0, cos) * Radius * MathF.Sqrt(1 - height * height) + Vector3.Up * HalfHeight * height;
    })];

    /// <summary>
    /// Heights in the dyes count from the egg's middle, as Up comes last. The first edge flickers
    /// between y -.2 and .1, the second between -.5 and -.26, so they never cross.
    /// </summary>
    public static Model Amborn { get; } = Shell(0x62BDF5)
        .Dye(0xFF8A3D, p => p.Y + .1f - Flames(p)).Dye(0xFFD54D, p => p.Y + .42f - Flames(p) * .8f)
        .Mark(Round(7, Arc(.09, .035, 200, 340), 0xC9ECFF, 26)).Mark(Round(5, Arc(.08, .035, 200, 340), 0xC9ECFF, 48, lag: .5)).Up(HalfHeight);

    public static Model Ferox { get; } = Shell(0xFF9A3C)
        .Dye(0xFFF3DC, p => p.Y + .2f - Flames(p) * .5f).Dye(0x6B3E3A, p => .62f - p.Y + Flames(p) * .3f)
        .Mark(Round(6, Leaf(.14, .28).Turn(25), 0x7BCB4A, 6)).Mark(Round(6, Circle(.035), 0xFFE2A8, 34, lag: .5)).Up(HalfHeight);

    public static Model Polair { get; } = Shell(0xA9DBFF)
        .Dye(0xFFFFFF, p => .3f - p.Y - Flames(p) * .6f).DyeBelow(-.5, 0x7FB8F5)
        .Mark(Round(5, Star(.15, points: 6, inner: .4), 0xFFFFFF, -8)).Mark(Round(5, Circle(.035), 0xFFFFFF, -26, lag: .5)).Up(HalfHeight);

    public static Model Magic { get; } = Shell(0xA878FF).Fade(0xFF9AD5, .3, -.7)
        .Mark(Round(5, Star(.15), 0xFFE45C, 4)).Mark(Round(4, Crescent(.1), 0xFFF6D6, 44, lag: .5))
        .Mark(Round(5, Star(.07, points: 4, inner: .35), 0xFFFFFF, -26, lag: .5)).Up(HalfHeight);

    public static Model Mystery { get; } = Shell(0x4FD1BE).Stripes(2, -.62, .66, 0x35A9B8)
        .Mark(Round(4, Stroke(.055, (-.09, .1), (-.05, .18), (.05, .18), (.09, .09), (.01, .01), (0, -.06)).Flipped(), 0xFFF8E8, 0))
        .Mark(Round(4, Circle(.036).At(0, -.17), 0xFFF8E8, 0)).Up(HalfHeight);

    public static Model Natural { get; } = Shell(0xFFF1D2)
        .Mark(Round(5, Oval(.14, .12), 0x8FD66B, 8)).Mark(Round(4, Circle(.08), 0xFFB3A0, 46, lag: .5))
        .Mark(Round(5, Circle(.07), 0x8FD0FF, -24, lag: .5)).Up(HalfHeight);

    /// <summary>The warm glow at the back of the shell, against which the sleeper shows.</summary>
    public static Model Inside { get; } =
        Egg(Radius * .94, HalfHeight * .96).Paint(0xFFE9A8).Keep(p => -p.Z).Lined(0xFFE9A8).Glow().NoOutline().Up(HalfHeight);

    public static Model Nest { get; } = Group(
        Ring(.7, .2).Scale(1, .8, 1).Up(.1).Paint(0xE0A659),
        Ball(.7, .08, .7).Paint(0xF7D98A).NoOutline(),
        Tube(.035, (-.3, .2, .8), (0, .27, .84), (.34, .14, .84)).Paint(0xF7D07A).Coarse(3).Around(9),
        Puff(Leaf(.2, .42), .04).Paint(0x7BCB4A).Turn(x: 62).At(0, .03, .82).Coarse().Around(5).Turn(y: 30));

    /// <summary>The shell in pieces that fit together exactly, each with the middle of its outside.</summary>
    public static IEnumerable<(Model Piece, Vector3 Centre)> Pieces(Model egg) =>
        PieceCentres.Select(centre => (egg.Keep(p => Beyond(centre, p)).Lined(0xFFF6DC).At(-centre), centre));

    /// <summary>
    /// Same order as the result of Pieces, so an index means the same piece in both.
    /// </summary>
    public static IReadOnlyList<Vector3> Centres => PieceCentres;

    static Model Shell(Paint paint) => Egg(Radius, HalfHeight).Paint(paint);

    /// <summary>
    /// Ranges from -.1 to .2 with seven peaks round the egg. At plus and minus 180 degrees the sine
    /// has the same size, so no seam shows where the angle wraps.
    /// </summary>
    static float Flames(Vector3 p) => .3f * MathF.Abs(MathF.Sin(MathF.Atan2(p.X, p.Z) * 3.5f)) - .1f;

    /// <summary>
    /// Spaces the marks evenly from 180 degrees; lag shifts them by a fraction of a step, to sit
    /// between those of another row. With five marks and a lag of .5 the first is at 180 + 36 =
    /// 216.
    /// </summary>
    static IEnumerable<Mark> Round(int count, Figure figure, Paint paint, double pitch, double lag = 0) =>
        Enumerable.Range(0, count).Select(index => new Mark(figure, paint, 180 + 360 * (index + lag) / count, pitch));

    // A little overlap keeps daylight out of the cracks.
    static float Beyond(Vector3 centre, Vector3 p)
    {
        var nearest = float.MaxValue;
        // Skips the piece's own centre by exact comparison, so centre must be a value taken from
        // PieceCentres.
        foreach (var other in PieceCentres)
            if (other != centre)
                nearest = MathF.Min(nearest, Vector3.Distance(p, other));
        // Negative for points that belong to the piece. Midway between two centres it is -.03, so
        // each piece reaches .015 past the middle and neighbours overlap by .03 there.
        return Vector3.Distance(p, centre) - nearest - .03f;
    }
}
