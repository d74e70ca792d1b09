namespace Nuva.Engine.UI;

/// <summary>How far a rectangle on the screen must move to lie inside a picture and off the rectangles in its way.</summary>
static class Clearance
{
    // Rectangles that touch, or meet by less than this, are not in each other's way.
    const float Slack = 0.25f;

    static readonly List<float> Across = [], Up = [];

    /// <summary>
    /// The shortest move that does it, going no further than <paramref name="reach"/> on either axis; none when there is
    /// no such move. A rectangle too long for the picture is lined up with its start.
    /// </summary>
    public static Vector2? Shift(Rect bounds, Rect picture, IReadOnlyList<Rect> inTheWay, Vector2 reach)
    {
        var inside = new Vector2(IntoRange(bounds.X, bounds.Max.X, picture.X, picture.Max.X),
            IntoRange(bounds.Y, bounds.Max.Y, picture.Y, picture.Max.Y));
        if (MathF.Abs(inside.X) > reach.X || MathF.Abs(inside.Y) > reach.Y)
            return null;
        var start = bounds.Moved(inside);
        if (IsClear(start, inTheWay))
            return inside;

        // Each way out of the way lines an edge up with an edge of something in the way, so only those moves are tried.
        // Labels are placed on the frame's thread, every frame, so the two lists are kept.
        var (across, up) = (Across, Up);
        across.Clear();
        up.Clear();
        across.Add(0);
        up.Add(0);
        var near = start.Inflate(MathF.Max(reach.X, reach.Y));
        foreach (var other in inTheWay)
        {
            if (!other.Overlaps(near))
                continue;
            // Upwards first, so that of two moves as short a name rises over what it would cover rather than sink onto it.
            across.Add(other.X - start.Max.X);
            across.Add(other.Max.X - start.X);
            up.Add(other.Max.Y - start.Y);
            up.Add(other.Y - start.Max.Y);
        }

        var inPicture = picture.Inflate(Slack);
        Vector2? best = null;
        foreach (var x in across)
        {
            foreach (var y in up)
            {
                var move = inside + new Vector2(x, y);
                var moved = bounds.Moved(move);
                if (MathF.Abs(move.X) > reach.X || MathF.Abs(move.Y) > reach.Y
                    || (bounds.Width <= picture.Width && !(inPicture.Contains(moved.Min) && inPicture.Contains(moved.Max)))
                    || !IsClear(moved, inTheWay))
                    continue;
                if (best is not { } shortest || Length(move) < Length(shortest))
                    best = move;
            }
        }
        return best;
    }

    static float Length(Vector2 move) => MathF.Abs(move.X) + MathF.Abs(move.Y);

    static bool IsClear(Rect bounds, IReadOnlyList<Rect> inTheWay)
    {
        foreach (var other in inTheWay)
        {
            if (bounds.Intersect(other) is { Width: > Slack, Height: > Slack })
                return false;
        }
        return true;
    }

    /// <summary>How far to move a span to bring it inside another; a span too long to fit is lined up with the start.</summary>
    static float IntoRange(float min, float max, float from, float to) =>
        min < from || max - min > to - from ? from - min : max > to ? to - max : 0;

    static Rect Moved(this Rect rect, Vector2 by) => new(rect.Min + by, rect.Size);
}
