using System.Buffers;
using System.Runtime.InteropServices;
using Nuva.Engine.Rendering;

namespace Nuva.Engine.Modelling;

/// <summary>
/// The geometry of a model while it is built. A step of a recipe works on all that was added since a <see cref="Place"/>.
/// </summary>
sealed partial class Workbench
{
    [ThreadStatic] static Workbench? spare;

    readonly List<MeshVertex> points = [];
    readonly List<Face> surface = [], marks = [], hull = [];
    MeshVertex brush;

    /// <summary>The detail of the whole model, whatever the scale of the shape in hand.</summary>
    public Detail Detail { get; private set; }

    public Place End => new(points.Count, surface.Count, marks.Count, hull.Count);

    public static Workbench Cleared(Detail detail)
    {
        var bench = spare ?? new();
        spare = null;
        bench.Detail = detail;
        bench.points.Clear();
        bench.surface.Clear();
        bench.marks.Clear();
        bench.hull.Clear();
        bench.laid.Clear();
        return bench;
    }

    /// <summary>Starts a shape, and gives the index that its first point will have.</summary>
    public int Begin(Style style)
    {
        brush = new() { Color = style.ColorOf(style.Paint), Outline = style.Outline, Glow = style.Glow, Part = style.Part };
        return points.Count;
    }

    public int Add(Vector3 position, Vector3 normal) => Add(brush with { Position = position, Normal = normal });

    /// <summary>
    /// Adds a triangle, facing the way its normals do. One with no area goes to the hull alone, if it opens up when the hull is
    /// pushed out: that closes the outline round a hard edge.
    /// </summary>
    public void Triangle(int a, int b, int c)
    {
        var all = CollectionsMarshal.AsSpan(points);
        ref readonly MeshVertex p = ref all[a], q = ref all[b], r = ref all[c];
        var (u, v) = (q.Position - p.Position, r.Position - p.Position);
        var hasArea = !IsSliver(u, v);
        if (!hasArea)
        {
            (u, v) = (u + (q.Normal - p.Normal) * 0.01f, v + (r.Normal - p.Normal) * 0.01f);
            if (IsSliver(u, v))
                return;
        }
        var face = Vector3.Dot(Vector3.Cross(u, v), p.Normal + q.Normal + r.Normal) >= 0 ? new Face(a, b, c) : new(a, c, b);
        if (hasArea)
            surface.Add(face);
        if (brush.Outline > 0)
            hull.Add(face);

        static bool IsSliver(Vector3 u, Vector3 v) =>
            Vector3.Cross(u, v).Length() <= 1e-4f * (u.LengthSquared() + v.LengthSquared()) + 1e-11f;
    }

    /// <summary>Skins over rings of equally many points, added one after another from <paramref name="first"/>.</summary>
    public void Skin(int first, int rings, int sides)
    {
        for (var ring = 0; ring < rings - 1; ring++)
            for (var side = 0; side < sides; side++)
            {
                var (a, b) = (first + ring * sides + side, first + ring * sides + (side + 1) % sides);
                Triangle(a, b, b + sides);
                Triangle(a, b + sides, a + sides);
            }
    }

    /// <summary>Skins between two evenly spaced rings that start side by side, whatever their numbers of points.</summary>
    public void Stitch(int upper, int upperCount, int lower, int lowerCount)
    {
        for (int i = 0, j = 0; i < upperCount || j < lowerCount;)
            if (j == lowerCount || (i < upperCount && (2 * i + 1) * lowerCount < (2 * j + 1) * upperCount))
                Triangle(upper + i, upper + ++i % upperCount, lower + j % lowerCount);
            else
                Triangle(lower + j, lower + ++j % lowerCount, upper + i % upperCount);
    }

    public void Move(Place from, in Matrix4x4 matrix)
    {
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        var turns = (x, y, z) != (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        var mirrors = Vector3.Dot(Vector3.Cross(x, y), z) < 0;
        foreach (ref var point in Since(points, from.Points))
        {
            point.Position = Vector3.Transform(point.Position, matrix);
            if (turns)
                point.Normal = Carried(mirrors ? -point.Normal : point.Normal, x, y, z);
        }
        if (!mirrors)
            return;
        Reverse(Since(surface, from.Surface));
        Reverse(Since(marks, from.Marks));
        Reverse(Since(hull, from.Hull));
    }

    public void Warp(Place from, Func<Vector3, Vector3> move)
    {
        const float Nudge = 1e-3f;
        foreach (ref var point in Since(points, from.Points))
        {
            var (was, now) = (point.Position, move(point.Position));
            point.Position = now;
            point.Normal = Carried(point.Normal, Stretched(Vector3.UnitX), Stretched(Vector3.UnitY), Stretched(Vector3.UnitZ));

            Vector3 Stretched(Vector3 axis) => (move(was + axis * Nudge) - now) / Nudge;
        }
    }

    public void Swell(Place from, float distance)
    {
        foreach (ref var point in Since(points, from.Points))
            point.Position += point.Normal * distance;
    }

    public void TurnInsideOut(Place from) => Reverse(Since(surface, from.Surface));

    /// <summary>
    /// Finishes with this bench; points that no triangle uses are left behind. A mesh is kept as long as anything shows it, so
    /// its arrays go where the collector never copies them, rather than being carried up through every generation.
    /// </summary>
    public Mesh ToMesh()
    {
        // Numbers the points in the order that the triangles first use them, counting from 1 so that 0 means unused.
        var renumbered = ArrayPool<int>.Shared.Rent(points.Count);
        Array.Clear(renumbered, 0, points.Count);
        var used = 0;
        surface.AddRange(marks);
        var (indices, hullIndices) = (Indices(surface), Indices(hull));
        var vertices = GC.AllocateUninitializedArray<MeshVertex>(used, pinned: true);
        var all = CollectionsMarshal.AsSpan(points);
        for (var i = 0; i < all.Length; i++)
            if (renumbered[i] != 0)
                vertices[renumbered[i] - 1] = all[i];
        ArrayPool<int>.Shared.Return(renumbered);
        spare = this;
        return new(vertices, indices, hullIndices);

        int[] Indices(List<Face> faces)
        {
            var corners = MemoryMarshal.Cast<Face, int>(Since(faces, 0));
            var result = GC.AllocateUninitializedArray<int>(corners.Length, pinned: true);
            for (var i = 0; i < corners.Length; i++)
            {
                ref var number = ref renumbered[corners[i]];
                if (number == 0)
                    number = ++used;
                result[i] = number - 1;
            }
            return result;
        }
    }

    /// <summary>Where a normal points once the axes have become x, y and z.</summary>
    static Vector3 Carried(Vector3 normal, Vector3 x, Vector3 y, Vector3 z)
    {
        var carried = Vector3.Cross(y, z) * normal.X + Vector3.Cross(z, x) * normal.Y + Vector3.Cross(x, y) * normal.Z;
        return carried.Length() is > 0 and var length ? carried / length : normal;
    }

    static Span<T> Since<T>(List<T> list, int start) => CollectionsMarshal.AsSpan(list)[start..];

    static void Reverse(Span<Face> faces)
    {
        foreach (ref var face in faces)
            face = new(face.A, face.C, face.B);
    }

    int Add(in MeshVertex point)
    {
        points.Add(point);
        return points.Count - 1;
    }

    public readonly record struct Place(int Points, int Surface, int Marks, int Hull);

    readonly record struct Face(int A, int B, int C);
}
