/*
 * Covers a chain of balls with a tube that follows their radii. For each ball the loop finds a
 * heading and a sideways axis, then lays one ring, or several as a round cap at an open end, and a
 * single call skins them all. The local functions share both axes and the ring count, so the axes
 * must be set before a ring is laid.
 */
namespace Nuva.Engine.Modelling;

static class TubeShape
{
    /// <summary>
    /// The skin over a row of balls, each a centre with its radius in w. A closed row must lie in the plane z = 0.
    /// </summary>
    public static void Make(Workbench bench, Style style, List<Vector4> balls, bool closed)
    {
        // A lone ball has no heading, so it gets a twin a hair above it.
        if (balls.Count == 1)
            balls = [balls[0], balls[0] + new Vector4(0, 1e-4f, 0, 0)];

        // The number of sides hardly shows in a tube's silhouette, as its bends and its ends do.
        var sides = style.Magnified(0.65f).Detail.Sides(balls.Max(ball => ball.W));
        var (first, rings) = (bench.Begin(style), 0);
        var (along, across) = (Vector3.Zero, Vector3.UnitZ);
        // A closed row visits its first ball again, to bring the skin back to its start.
        var last = closed ? balls.Count : balls.Count - 1;
        for (var i = 0; i <= last; i++)
        {
            var ball = Ball(i);
            // The w of a step is the change of radius. At an open end one step is zero, and the
            // other decides alone.
            var heading = Unit(ball - Ball(i - 1)) + Unit(Ball(i + 1) - ball);
            along = heading.AsVector3().Normalized;
            if (i == 0 && MathF.Abs(along.Z) > 0.9f)
                across = Vector3.UnitY;
            // Taking out only the part along the new heading carries the axis round bends without
            // needless twist. In a closed row it stays on z, so the last ring matches the first.
            across = (across - along * Vector3.Dot(across, along)).Normalized;
            // Leans the normals as on a cone touching both balls: a radius that falls by 1 over a
            // distance of 2 gives asin(0.5), 30 degrees forward.
            var lean = MathF.Asin(Math.Clamp(-heading.W / heading.AsVector3().Length(), -0.9f, 0.9f));

            if (i == 0 && !closed)
                Cap(ball, -MathF.PI / 2, lean);
            else if (i == last && !closed)
                Cap(ball, lean, MathF.PI / 2);
            else
                Ring(ball, lean);
        }
        bench.Skin(first, rings, sides);

        Vector4 Ball(int i) => balls[closed ? (i + balls.Count) % balls.Count : Math.Clamp(i, 0, balls.Count - 1)];

        static Vector4 Unit(Vector4 step) => step == default ? default : Vector4.Normalize(step);

        void Cap(Vector4 ball, float from, float to)
        {
            var steps = style.Detail.ArcSteps(ball.W, to - from);
            for (var step = 0; step <= steps; step++)
                Ring(ball, float.Lerp(from, to, (float)step / steps));
        }

        void Ring(Vector4 ball, float lean)
        {
            var (forward, outward) = MathF.SinCos(lean);
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(side * MathF.Tau / sides);
                var normal = along * forward + (across * cos + Vector3.Cross(along, across) * sin) * outward;
                bench.Add(ball.AsVector3() + normal * ball.W, normal);
            }
            rings++;
        }
    }
}
