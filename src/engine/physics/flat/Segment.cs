namespace Nuva.Engine.Physics;

/// <summary>A straight line between two points, which may be the same.</summary>
readonly record struct Segment(Vector2 From, Vector2 To)
{
    Vector2 Along => To - From;

    public Vector2 Nearest(Vector2 point) =>
        From == To ? From : From + Along * Maths.Clamp01(Vector2.Dot(point - From, Along) / Along.LengthSquared());

    public bool IsWithin(Segment other, float gap) =>
        (Straddles(other) && other.Straddles(this))
        || IsWithin(other.From, gap) || IsWithin(other.To, gap) || other.IsWithin(From, gap) || other.IsWithin(To, gap);

    /// <summary>Whether a line going right from <paramref name="point"/> crosses this one.</summary>
    public bool PassesRightOf(Vector2 point) =>
        From.Y > point.Y != To.Y > point.Y && point.X < From.X + (point.Y - From.Y) / Along.Y * Along.X;

    /// <summary>How far a circle travels before it meets this line; infinite if it never does.</summary>
    public float Cast(Vector2 centre, float radius, Vector2 direction, out Vector2 normal)
    {
        normal = new Vector2(-Along.Y, Along.X).Normalized;
        if (Vector2.Dot(centre - From, normal) < 0)
            normal = -normal;
        var approach = -Vector2.Dot(direction, normal);
        if (approach > 0 && (Vector2.Dot(centre - From, normal) - radius) / approach is >= 0 and var toSide)
        {
            // A hair's tolerance, or a ray could slip between two edges at their corner.
            var fraction = Vector2.Dot(centre + direction * toSide - From, Along) / Along.LengthSquared();
            if (fraction is >= -1e-5f and <= 1 + 1e-5f)
                return toSide;
        }

        float toFrom = CastAtPoint(From), toTo = CastAtPoint(To), distance = MathF.Min(toFrom, toTo);
        normal = (centre + direction * distance - (toFrom < toTo ? From : To)).Normalized;
        return distance;

        float CastAtPoint(Vector2 point)
        {
            float ahead = Vector2.Dot(point - centre, direction), aside = Vector2.Cross(point - centre, direction);
            return ahead > 0 && MathF.Abs(aside) < radius
                ? ahead - MathF.Sqrt(radius * radius - aside * aside) : float.PositiveInfinity;
        }
    }

    bool IsWithin(Vector2 point, float gap) => Vector2.DistanceSquared(Nearest(point), point) <= gap * gap;

    bool Straddles(Segment other) => Vector2.Cross(Along, other.From - From) * Vector2.Cross(Along, other.To - From) < 0;
}
