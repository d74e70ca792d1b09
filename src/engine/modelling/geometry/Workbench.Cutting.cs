/*
 * Cuts, drops, recolours and doubles the triangles added since a Place. Faces refer to points by
 * index, so these steps append points and rewrite faces but do not remove points; ToMesh later
 * leaves the unused ones behind. The private Slice does the cutting: it samples the field at each
 * point, splits the faces whose edges change sign, and shares the new points through crossings.
 * Trim slices first and then uses Drop, which needs faces that no longer straddle the cut.
 */
using System.Buffers;

namespace Nuva.Engine.Modelling;

sealed partial class Workbench
{
    /// <summary>Where a slice has already split an edge, by the edge's ends.</summary>
    readonly Dictionary<long, int> crossings = [];

    /// <summary>
    /// Splits the surface where a field crosses zero. The hull keeps its fewer triangles, since the shape is the same.
    /// </summary>
    public void Slice(Place from, Func<Vector3, float> field) => Slice(surface, from.Surface, from.Points, field);

    /// <summary>
    /// Removes what lies where the field is positive. After slicing, each face lies on one side as
    /// far as its corners tell, so its middle can decide for the whole of it.
    /// </summary>
    public void Trim(Place from, Func<Vector3, float> field)
    {
        foreach (var (faces, start) in new[] { (surface, from.Surface), (marks, from.Marks), (hull, from.Hull) })
        {
            Slice(faces, start, from.Points, field);
            Drop(faces, start, face => field(Middle(face)) > 0);
        }
    }

    /// <summary>
    /// Hides the part of a shape that is sunk in a body, where the field gives a distance that is
    /// negative inside. A face goes only if its three corners are all deeper than slack, so those
    /// crossing the border stay and leave no gap.
    /// </summary>
    public void Root(Place from, Func<Vector3, float> body, float slack)
    {
        const float Thinning = 0.035f, Thinnest = 0.02f;
        var buried = new bool[points.Count - from.Points];
        var all = Since(points, from.Points);
        for (var i = 0; i < all.Length; i++)
        {
            var distance = body(all[i].Position);
            buried[i] = distance < -slack;
            // Thins the outline towards the join: at a distance of 0.007 it keeps 0.007 / 0.035 =
            // 0.2 of its width, and inside the body 0.02.
            all[i].Outline *= Math.Clamp(distance / Thinning, Thinnest, 1);
        }
        foreach (var (faces, start) in new[] { (surface, from.Surface), (marks, from.Marks), (hull, from.Hull) })
            Drop(faces, start, face => buried[face.A - from.Points] && buried[face.B - from.Points]
                && buried[face.C - from.Points]);
    }

    /// <summary>Recolours whole triangles of the surface by where their middles lie; the hull follows point by point.</summary>
    public void Tint(Place from, Func<Vector3, Color?> colorAt)
    {
        // Holds the latest tinted copy of each point. 0 can stand for none, because copies are
        // appended after existing points and so never get index 0.
        var copies = new int[points.Count - from.Points];
        foreach (ref var face in Since(surface, from.Surface))
            if (colorAt(Middle(face)) is { } tint)
                face = new(Copy(face.A, tint), Copy(face.B, tint), Copy(face.C, tint));
        foreach (ref var face in Since(hull, from.Hull))
            face = new(Follow(face.A), Follow(face.B), Follow(face.C));

        int Follow(int index) => colorAt(points[index].Position) is { } tint ? Copy(index, tint) : index;

        int Copy(int index, Color tint)
        {
            ref var copy = ref copies[index - from.Points];
            // A point shared by triangles of different tints needs a copy for each, or the colours
            // would run into one another. Just the latest copy is remembered, so alternating tints
            // cost extra points.
            if (copy == 0 || points[copy].Color != tint)
                copy = Add(points[index] with { Color = tint });
            return copy;
        }
    }

    public void Blend(Place from, Color into, Func<Vector3, float> amountAt)
    {
        foreach (ref var point in Since(points, from.Points))
            point.Color = Color.Lerp(point.Color, into, amountAt(point.Position));
    }

    /// <summary>
    /// Gives the surface a second side, with its own points, opposite normals and reversed corners.
    /// The hull is left as it is.
    /// </summary>
    public void Line(Place from, Color inside)
    {
        var (offset, end) = (points.Count - from.Points, points.Count);
        for (var i = from.Points; i < end; i++)
            Add(points[i] with { Normal = -points[i].Normal, Color = inside });
        // The loop appends to the list it reads, so it walks over a copy.
        foreach (var face in Since(surface, from.Surface).ToArray())
            surface.Add(new(face.A + offset, face.C + offset, face.B + offset));
    }

    public void DropMarks(Place from) => marks.RemoveRange(from.Marks, marks.Count - from.Marks);

    public void DropSurface(Place from)
    {
        surface.RemoveRange(from.Surface, surface.Count - from.Surface);
        hull.RemoveRange(from.Hull, hull.Count - from.Hull);
    }

    /// <summary>
    /// Moves the kept faces down in place, in their order; kept never passes i, so no unread face
    /// is overwritten.
    /// </summary>
    static void Drop(List<Face> faces, int start, Func<Face, bool> unwanted)
    {
        var kept = start;
        for (var i = start; i < faces.Count; i++)
            if (!unwanted(faces[i]))
                faces[kept++] = faces[i];
        faces.RemoveRange(kept, faces.Count - kept);
    }

    Vector3 Middle(Face face) => (points[face.A].Position + points[face.B].Position + points[face.C].Position) / 3;

    /// <summary>
    /// Faces from start on must use only points from firstPoint on, since values covers no others.
    /// New faces land beyond end and are not visited again, so the new points need no values.
    /// </summary>
    void Slice(List<Face> faces, int start, int firstPoint, Func<Vector3, float> field)
    {
        var count = points.Count - firstPoint;
        var values = ArrayPool<float>.Shared.Rent(count);
        // Values close to zero become 0, so a point on the cut belongs to neither side and no tiny
        // triangles are split off beside it.
        for (var i = 0; i < count; i++)
            values[i] = field(points[firstPoint + i].Position) is var value && MathF.Abs(value) > 1e-5f ? value : 0;

        crossings.Clear();
        for (int i = start, end = faces.Count; i < end; i++)
        {
            var (a, b, c) = faces[i];
            if (!Crosses(a, b) && !Crosses(b, c) && !Crosses(c, a))
                continue;
            // One or two edges can cross, never three. Turning the corners round, which keeps the
            // facing, ends with ab crossing and bc not: a is then alone on its side, or c lies on
            // the cut.
            while (!Crosses(a, b) || Crosses(b, c))
                (a, b, c) = (b, c, a);

            var ab = Crossing(a, b);
            if (Crosses(c, a))
            {
                var ca = Crossing(c, a);
                faces[i] = new(a, ab, ca);
                faces.AddRange(new(ab, b, c), new(ab, c, ca));
            }
            else
            {
                faces[i] = new(a, ab, c);
                faces.Add(new(ab, b, c));
            }
        }
        ArrayPool<float>.Shared.Return(values);

        bool Crosses(int a, int b) => values[a - firstPoint] * values[b - firstPoint] < 0;

        int Crossing(int a, int b)
        {
            (a, b) = (Math.Min(a, b), Math.Max(a, b));
            // The ends are sorted so that both faces at an edge find the same point and no crack
            // opens. The ends span count indices, so no two edges get the same key.
            var edge = (long)a * count + b;
            if (crossings.TryGetValue(edge, out var known))
                return known;
            var (p, q, atP, atQ) = (points[a], points[b], values[a - firstPoint], values[b - firstPoint]);
            var t = atP / (atP - atQ);

            // A second guess keeps the edge of a curved field from zigzagging.
            var missed = field(Vector3.Lerp(p.Position, q.Position, t));
            // The field at the first guess tells which part of the edge holds the zero. With 1 at
            // p and -3 at q, t is 0.25; if the field gives 0.5 there, t moves on to about 0.36,
            // and if it gives -0.5, back to about 0.17.
            t = missed * atP > 0 ? float.Lerp(t, 1, missed / (missed - atQ)) : t * atP / (atP - missed);
            return crossings[edge] = Add(p with
            {
                Position = Vector3.Lerp(p.Position, q.Position, t),
                Normal = Vector3.Lerp(p.Normal, q.Normal, t).Normalized,
                Color = Color.Lerp(p.Color, q.Color, t),
            });
        }
    }
}
