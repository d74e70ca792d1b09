namespace Nuva.Engine.Modelling;

/// <summary>A point on a flat curve, with the normal on the curve's right.</summary>
readonly record struct EdgePoint(Vector2 Position, Vector2 Normal);

static class Curves
{
    /// <summary>The cosine of the sharpest bend that is still shaded as a curve rather than as a corner.</summary>
    const float SmoothBend = 0.45f;

    public static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    public static Vector2 RightOf(Vector2 along) => new Vector2(along.Y, -along.X).Normalized;

    public static List<Vector2> Through(List<Vector2> knots, bool closed, Detail detail) =>
        Through(knots.ConvertAll(p => new Vector4(p, 0, 0)), closed, detail).ConvertAll(p => new Vector2(p.X, p.Y));

    /// <summary>A smooth curve through the knots, with more points where it bends more. A repeated knot is a corner.</summary>
    public static List<Vector4> Through(List<Vector4> knots, bool closed, Detail detail)
    {
        var points = new List<Vector4>();
        for (var i = 0; i < (closed ? knots.Count : knots.Count - 1); i++)
        {
            var (a, d) = (Knot(i), Knot(i + 1));
            if (a == d)
                continue;
            var (leave, arrive) = (Heading(Knot(i - 1), a, d), Heading(a, d, Knot(i + 2)));
            var reach = Vector4.Distance(a, d) / 3;
            var (b, c) = (a + (leave ?? default) * reach, d - (arrive ?? default) * reach);
            b = leave is null ? Vector4.Lerp(a, arrive is null ? Vector4.Lerp(a, d, 2 / 3f) : c, 0.5f) : b;
            c = arrive is null ? Vector4.Lerp(b, d, 0.5f) : c;
            var bend = (a - b - c + d).Length() + (a - 3 * b + 3 * c - d).Length() / 2;
            var steps = Math.Clamp((int)MathF.Round(MathF.Sqrt(0.375f * bend / detail.Tolerance) + 0.2f), 1, 16);
            for (var step = 0; step < steps; step++)
            {
                var t = (float)step / steps;
                var s = 1 - t;
                points.Add(s * s * s * a + 3 * s * s * t * b + 3 * s * t * t * c + t * t * t * d);
            }
        }
        if (!closed)
            points.Add(knots[^1]);
        return points;

        Vector4 Knot(int i) => knots[closed ? (i + knots.Count) % knots.Count : Math.Clamp(i, 0, knots.Count - 1)];

        static Vector4? Heading(Vector4 before, Vector4 at, Vector4 after) =>
            before != at && at != after && Vector4.Normalize(at - before) + Vector4.Normalize(after - at) is var sum
            && sum.Length() > 1e-4f
                ? Vector4.Normalize(sum) * 1.08f
                : null;
    }

    /// <summary>
    /// Replaces each corner by a curve that starts <paramref name="reach"/> before it, or as far as there is room.
    /// </summary>
    public static List<EdgePoint> RoundCorners(List<Vector2> corners, bool closed, float reach, Detail detail)
    {
        var points = new List<EdgePoint>();
        for (var i = 0; i < corners.Count; i++)
        {
            var at = corners[i];
            var (arrive, leave) = Edges(corners, i, closed);
            var bend = MathF.Acos(Math.Clamp(Vector2.Dot(arrive.Normalized, leave.Normalized), -1, 1));
            if (bend < 0.02f)
            {
                points.Add(new(at, RightOf(leave)));
                continue;
            }
            var cut = reach < detail.Tolerance ? 0 : MathF.Min(reach, MathF.Min(arrive.Length(), leave.Length()) / 2);
            var (from, to) = (at - arrive.Normalized * cut, at + leave.Normalized * cut);
            var steps = detail.ArcSteps(cut / MathF.Tan(MathF.Min(bend, 3) / 2), bend);
            for (var step = 0; step <= steps; step++)
            {
                var t = (float)step / steps;
                var position = Vector2.Lerp(Vector2.Lerp(from, at, t), Vector2.Lerp(at, to, t), t);
                points.Add(new(position, RightOf(Vector2.Lerp(arrive.Normalized, leave.Normalized, t))));
            }
        }
        return points;
    }

    /// <summary>Gives each point its normal; a sharp corner comes out twice, once for each of its sides.</summary>
    public static List<EdgePoint> WithNormals(List<Vector2> line, bool closed)
    {
        var points = new List<EdgePoint>();
        for (var i = 0; i < line.Count; i++)
        {
            var (arrive, leave) = Edges(line, i, closed);
            var (before, after) = (RightOf(arrive), RightOf(leave));
            // The longer edge has the greater say, so that a long wall meeting a short step of a rounded corner stays flat,
            // and the corner turns within its own step however few points it is built with.
            if (Vector2.Dot(before, after) > SmoothBend)
                points.Add(new(line[i], (before * arrive.Length() + after * leave.Length()).Normalized));
            else
                points.AddRange(new(line[i], before), new(line[i], after));
        }
        return points;
    }

    /// <summary>The step from a corner that moves both of its edges outwards by one, held back at very sharp corners.</summary>
    public static Vector2 Mitre(List<Vector2> line, int index, bool closed)
    {
        var (arrive, leave) = Edges(line, index, closed);
        var middle = (RightOf(arrive) + RightOf(leave)).Normalized;
        return middle / MathF.Max(Vector2.Dot(middle, RightOf(leave)), 0.4f);
    }

    /// <summary>The edge of a round-ended stroke along a line.</summary>
    public static List<Vector2> Thicken(List<Vector2> line, float radius, Detail detail)
    {
        var edge = new List<Vector2>();
        var steps = Math.Max(2, detail.ArcSteps(radius, MathF.PI));
        foreach (var side in new[] { line, [.. Enumerable.Reverse(line)] })
        {
            for (var i = 0; i < side.Count; i++)
                edge.Add(side[i] + Mitre(side, i, false) * radius);
            var right = RightOf(side[^1] - side[^2]);
            for (var step = 1; step < steps; step++)
                edge.Add(side[^1] + Direction(MathF.Atan2(right.Y, right.X) + step * MathF.PI / steps) * radius);
        }
        return edge;
    }

    static (Vector2 Arrive, Vector2 Leave) Edges(List<Vector2> line, int i, bool closed)
    {
        var (arrive, leave) = (line[i] - line[(i + line.Count - 1) % line.Count], line[(i + 1) % line.Count] - line[i]);
        return closed ? (arrive, leave) : i == 0 ? (leave, leave) : i == line.Count - 1 ? (arrive, arrive) : (arrive, leave);
    }
}
