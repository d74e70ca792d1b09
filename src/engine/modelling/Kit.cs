namespace Nuva.Engine.Modelling;

/// <summary>
/// The shapes that models are made of; recipes import it with <c>using static</c>. Round things are measured by their radius and
/// square things by their whole size. Each is centred on the origin unless it is said to stand, which is on y = 0.
/// </summary>
public static partial class Kit
{
    public static readonly Model Nothing = new((_, _) => { });

    public static Model Group(params IEnumerable<Model> models)
    {
        var all = models.ToArray();
        return new((bench, style) =>
        {
            foreach (var model in all)
                model.Make(bench, style);
        });
    }

    public static Model Repeat(int count, Func<int, Model> make) => Group(Enumerable.Range(0, count).Select(make));

    public static Model Ball(double radius) => Ball(radius, radius, radius);

    /// <summary>An ellipsoid, which <paramref name="square"/> turns into a cushion (0.4) and then nearly a box (1).</summary>
    public static Model Ball(double x, double y, double z, double square = 0) =>
        new((bench, style) => BallShape.Make(bench, style, Point(x, y, z), (float)square));

    /// <summary>
    /// A ball for what is mostly seen from the front or the back: as many triangles make it rounder from there.
    /// </summary>
    public static Model FacingBall(double x, double y, double z, double square = 0) =>
        new((bench, style) => BallShape.MakeFacing(bench, style, Point(x, y, z), (float)square));

    public static Model Egg(double radius, double halfHeight) => Ball(radius, halfHeight, radius).Taper(0.17 / halfHeight);

    /// <summary>The top half of a ball, standing, open underneath.</summary>
    public static Model Dome(double radius, double height) => Ball(radius, height, radius).Above(0);

    /// <summary>A box whose edges are rounded, by a fifth of its thinnest side unless told otherwise.</summary>
    public static Model Box(double width, double height, double depth, double? round = null)
    {
        var thinnest = Math.Min(width, Math.Min(height, depth));
        var radius = (float)Math.Min(round ?? thinnest / 5, thinnest / 2);
        return new((bench, style) => BoxShape.Make(bench, style, Point(width, height, depth) / 2, radius));
    }

    /// <summary>A box that stands.</summary>
    public static Model Block(double width, double height, double depth, double? round = null) =>
        Box(width, height, depth, round).Up(height / 2);

    /// <summary>Spins straight lines round the y axis, softening their corners. Both ends are closed flat to the axis.</summary>
    public static Model Lathe(double soft, params (double Radius, double Y)[] profile) => new((bench, style) =>
        LatheShape.Make(bench, style, Curves.RoundCorners(LatheShape.Capped(Points(profile)), false, (float)soft, style.Detail)));

    /// <summary>Spins a smooth curve through the points round the y axis. Both ends are closed flat to the axis.</summary>
    public static Model Lathe(params (double Radius, double Y)[] profile) => new((bench, style) => LatheShape.Make(
        bench, style, Curves.WithNormals(LatheShape.Capped(Curves.Through(Points(profile), false, style.Detail)), false)));

    /// <summary>Spins a figure that lies wholly at positive x round the y axis: a tyre, a hat band, a well.</summary>
    public static Model Lathe(Figure section) => new((bench, style) =>
    {
        var rim = Curves.WithNormals(section.Points(style.Detail), closed: true);
        LatheShape.Make(bench, style, [.. rim, rim[0]]);
    });

    /// <summary>Stands.</summary>
    public static Model Cylinder(double radius, double height, double? round = null) => Cone(radius, height, radius, round);

    /// <summary>Stands, and narrows to the radius <paramref name="top"/>.</summary>
    public static Model Cone(double radius, double height, double top = 0, double? round = null)
    {
        var soft = round ?? Math.Min(Math.Max(radius, top), height) / 5;
        return Lathe(soft, (radius, 0), (Math.Max(top, Math.Min(soft / 2, radius)), height));
    }

    /// <summary>A doughnut lying flat; <paramref name="thickness"/> is the radius of the dough.</summary>
    public static Model Ring(double radius, double thickness) => Lathe(Circle(thickness).At(radius, 0));

    /// <summary>A round-ended tube on a smooth curve through the points, swelling and tapering with their radii.</summary>
    public static Model Tube(params (double X, double Y, double Z, double Radius)[] path)
    {
        var knots = path.Select(p => new Vector4(Point(p.X, p.Y, p.Z), (float)p.Radius)).ToList();
        return new((bench, style) => TubeShape.Make(bench, style, Curves.Through(knots, false, style.Magnified(2).Detail),
            closed: false));
    }

    public static Model Tube(double radius, params (double X, double Y, double Z)[] path) =>
        Tube([.. path.Select(p => (p.X, p.Y, p.Z, radius))]);

    /// <summary>A tube bent round the edge of a figure: a frame, a hoop, the rim of a lens.</summary>
    public static Model Wire(Figure figure, double radius) => new((bench, style) =>
        TubeShape.Make(bench, style, figure.Points(style.Detail).ConvertAll(p => new Vector4(p, 0, (float)radius)),
            closed: true));

    /// <summary>A figure given thickness along z, with soft edges, like a biscuit.</summary>
    public static Model Extrude(Figure figure, double depth, double? soft = null) => new((bench, style) => SlabShape.Extrude(
        bench, style, figure.Points(style.Detail), (float)depth / 2, (float)Math.Min(soft ?? depth / 4, depth / 2)));

    /// <summary>A figure blown up like a cushion. Its whole edge must be in sight of its middle.</summary>
    public static Model Puff(Figure figure, double depth) =>
        new((bench, style) => SlabShape.Puff(bench, style, figure.Points(style.Detail), (float)depth / 2));

    /// <summary>
    /// A puff whose face stays flat and lit when it is built coarsely, for a flat thing whose colour is all in its face, such
    /// as a petal. Built coarsely, it costs about twice the triangles of a puff.
    /// </summary>
    public static Model Cushion(Figure figure, double depth) =>
        new((bench, style) => SlabShape.Puff(bench, style, figure.Points(style.Detail), (float)depth / 2, flat: true));

    /// <summary>
    /// A figure with no thickness and no outline, seen from +z only. <see cref="Model.Flat"/> makes a floor of it.
    /// </summary>
    public static Model Panel(Figure figure) => new((bench, style) => SlabShape.Panel(bench, style, figure.Points(style.Detail)));

    public static Model Panel(double width, double height) => Panel(Rectangle(width, height));

    static Vector3 Point(double x, double y, double z) => new((float)x, (float)y, (float)z);

    static List<Vector2> Points(IEnumerable<(double X, double Y)> points) =>
        [.. points.Select(p => new Vector2((float)p.X, (float)p.Y))];
}
