namespace Nuva.Engine.Modelling;

public static partial class Kit
{
    public static Figure Circle(double radius) => Oval(radius, radius);

    public static Figure Oval(double x, double y) => new(detail =>
    {
        var sides = Math.Max(6, detail.Sides((float)Math.Max(x, y)));
        return Enumerable.Range(0, sides).Select(i => Curves.Direction(i * MathF.Tau / sides) * new Vector2((float)x, (float)y));
    });

    public static Figure Rectangle(double width, double height, double round = 0)
    {
        var (x, y) = (width / 2, height / 2);
        var sharp = Polygon((-x, -y), (x, -y), (x, y), (-x, y));
        return round > 0 ? sharp.Rounded(round) : sharp;
    }

    /// <summary>Straight lines between the corners, which must not cross.</summary>
    public static Figure Polygon(params (double X, double Y)[] corners) => new(_ => Points(corners));

    /// <summary>A regular polygon with a corner at the top.</summary>
    public static Figure Polygon(int sides, double radius) => Radial(sides, _ => radius);

    /// <summary>A smooth loop through the points. Give a point twice to make a corner of it.</summary>
    public static Figure Blob(params (double X, double Y)[] points) =>
        new(detail => Curves.Through(Points(points), true, detail));

    /// <summary>A <see cref="Blob"/> from its +x half, listed from one end on x = 0 to the other.</summary>
    public static Figure Symmetric(params (double X, double Y)[] half) =>
        Blob([.. half, .. half[1..^1].Reverse().Select(p => (-p.X, p.Y))]);

    /// <summary>A smooth round-ended line through the points. Its bends must be wider than it is.</summary>
    public static Figure Stroke(double width, params (double X, double Y)[] points) =>
        new(detail => Curves.Thicken(Curves.Through(Points(points), false, detail), (float)width / 2, detail));

    /// <summary>A stroke along a circle, between angles that run from +x towards +y.</summary>
    public static Figure Arc(double radius, double width, double from, double to) => new(detail =>
    {
        var (start, sweep) = ((float)from * Maths.Radians, (float)(to - from) * Maths.Radians);
        var steps = Math.Max(2, detail.ArcSteps((float)radius, sweep));
        var line = Enumerable.Range(0, steps + 1).Select(i => Curves.Direction(start + sweep * i / steps) * (float)radius);
        return Curves.Thicken([.. line], (float)width / 2, detail);
    });

    /// <summary>Its dips lie at <paramref name="inner"/> times its radius.</summary>
    public static Figure Star(double radius, int points = 5, double inner = 0.52) =>
        Radial(2 * points, i => i % 2 == 0 ? radius : radius * inner);

    /// <summary>The notches between its petals lie at <paramref name="dip"/> times its radius.</summary>
    public static Figure Flower(double radius, int petals = 5, double dip = 0.5)
    {
        (double Turn, double Reach)[] petal = [(-0.24, 0.92), (0.24, 0.92), (0.5, dip)];
        return Blob([..
            from i in Enumerable.Range(0, petals)
            from knot in petal
            let angle = (i + knot.Turn) * Math.Tau / petals
            select (Math.Sin(angle) * knot.Reach * radius, Math.Cos(angle) * knot.Reach * radius)]);
    }

    public static Figure Heart(double radius) => Blob(
        (0, -.92), (0, -.92), (.68, -.3), (1, .36), (.56, .86), (0, .5),
        (0, .5), (-.56, .86), (-1, .36), (-.68, -.3)).Scale(radius);

    /// <summary>Stands on its stalk, pointed at both ends.</summary>
    public static Figure Leaf(double width, double length) =>
        Blob((0, 0), (0, 0), (.5, .42), (0, 1), (0, 1), (-.5, .42)).Scale(width, length);

    /// <summary>A round drop with its point at twice its radius above the origin.</summary>
    public static Figure Drop(double radius) =>
        Blob((0, 2), (0, 2), (.72, .92), (1, 0), (.7, -.72), (0, -1), (-.7, -.72), (-1, 0), (-.72, .92)).Scale(radius);

    /// <summary>A moon with its horns towards +x.</summary>
    public static Figure Crescent(double radius) => Blob(
        (.5, .87), (.5, .87), (-.35, .93), (-1, 0), (-.35, -.93), (.5, -.87), (.5, -.87), (-.1, -.55), (-.32, 0), (-.1, .55))
        .Scale(radius);

    static Figure Radial(int corners, Func<int, double> radius) => new(_ =>
        Enumerable.Range(0, corners).Select(i => Curves.Direction(MathF.PI / 2 + i * MathF.Tau / corners) * (float)radius(i)));
}
