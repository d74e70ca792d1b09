/*
 * Paints the entries of one view in the order given: the device is confined to the view's area,
 * the sky is laid down unless the surface's content is kept, and each renderer, or its cutout,
 * then draws itself. Renderers do so by calling back into the Draw overloads, which pass meshes to
 * the mesh painter and flat shapes to the flat painter. The current view and the flat painter's
 * matrix are shared state that Paint sets first, so those callbacks rely on it having begun.
 */
namespace Nuva.Engine.Rendering;

/// <summary>Draws what one camera sees. Renderers call back into it with their shapes.</summary>
sealed class ViewPainter(DeviceState state, FlatPainter flat)
{
    readonly MeshPainter meshes = new(state);
    readonly List<(MeshRenderer Renderer, Mesh Mesh)> dueOutlines = [];
    readonly DrawList backdrop = new();
    View view;

    public ref readonly View View => ref view;

    public void Paint(in View next, DrawQueue queue) => Paint(next, queue.Entries, over: false);

    /// <summary>Over what the surface holds, or over the view's sky with its depths cleared.</summary>
    public void Paint(in View next, ReadOnlySpan<DrawQueue.Entry> entries, bool over)
    {
        view = next;
        state.Confine(view.Area);
        if (!over)
            PaintSky();
        meshes.Begin(view);
        flat.WorldToClip = view.ToClip;

        (int, bool) group = default;
        foreach (ref readonly var entry in entries)
        {
            // Outlines put off by one group must be down before the next group begins, or they
            // would cover things meant to lie on top. With groups (0, solid), (0, solid), (0,
            // see-through), both solid outlines are drawn just before the third entry.
            if (group != (entry.Order, entry.SeeThrough))
                DrawDueOutlines();
            group = (entry.Order, entry.SeeThrough);
            if (entry.Cutout is { } cutout)
                cutout.Draw(this, entry.Renderer.Owner.Position, distance: -entry.Depth);
            else
                entry.Renderer.Draw(this);
        }
        DrawDueOutlines();
        flat.Flush();
    }

    /// <summary>Over whatever the surface holds.</summary>
    public void PaintAlone(in View next, MeshRenderer renderer, Mesh mesh)
    {
        view = next;
        state.Confine(view.Area);
        meshes.Begin(view);
        Draw(renderer, mesh);
        DrawDueOutlines();
    }

    public void Draw(MeshRenderer renderer, Mesh mesh)
    {
        // Flat shapes gathered so far come earlier in the order, so they must reach the device
        // before this mesh does.
        flat.Flush();
        var material = renderer.Material;
        var outlined = (material.Outlined || material.Highlight is not null) && !mesh.OutlineIndices.IsEmpty;
        // Only a surface that both writes and tests depth can keep its hull from showing over it.
        // Otherwise the outline goes first and the surface is painted over it.
        var hidesOwnHull = material.WritesDepth && material.TestsDepth;
        if (outlined && !hidesOwnHull)
            meshes.DrawOutline(renderer, mesh);
        meshes.DrawSurface(renderer, mesh);
        if (!outlined || !hidesOwnHull)
            return;

        // Solid things' outlines are drawn together afterwards, which saves changing shaders for each.
        if (material.IsSeeThrough)
            meshes.DrawOutline(renderer, mesh);
        else
            dueOutlines.Add((renderer, mesh));
    }

    public void Draw(DrawList list, in Matrix4x4 toWorld, bool testsDepth) =>
        flat.Draw(list, toWorld * flat.WorldToClip, testsDepth);

    /// <summary>A sprite with its pivot at <paramref name="at"/> and its sides along the two vectors.</summary>
    public void Draw(Sprite sprite, Vector3 at, Vector3 right, Vector3 up, Color color, Blend blend, bool testsDepth)
    {
        // In steps of two, or a sprite that is painted on demand would be painted anew at every distance.
        var scale = MathF.Max(right.Length() / sprite.Size.X, up.Length() / sprite.Size.Y) * view.PixelsPerUnitAt(at);
        // Rounds up to a power of two between 1/8 and 4: a scale of 0.3 asks for 0.5, and 5 is
        // held to 4.
        var (texture, uv) = sprite.PictureAt(MathF.Pow(2, Math.Clamp(MathF.Ceiling(MathF.Log2(scale)), -3, 2)));
        // The bottom left corner, which takes the largest v below because a texture's v runs
        // downwards.
        var (corner, packed) = (at - right * sprite.Pivot.X - up * sprite.Pivot.Y, color.Premultiplied().Packed());
        Draw(texture, blend, testsDepth,
            new(corner, new(uv.X, uv.Max.Y), packed), new(corner + up, uv.Min, packed),
            new(corner + up + right, new(uv.Max.X, uv.Y), packed), new(corner + right, uv.Max, packed));
    }

    public void Draw(Texture texture, Blend blend, bool testsDepth, params ReadOnlySpan<FlatVertex> corners) =>
        flat.Add(texture, blend, testsDepth, corners);

    void DrawDueOutlines()
    {
        state.HandOver();
        foreach (var (renderer, mesh) in dueOutlines)
            meshes.DrawOutline(renderer, mesh);
        dueOutlines.Clear();
        state.HandOver();
    }

    void PaintSky()
    {
        if (view.Sky is not { } sky || (sky.Top == sky.Bottom && sky.Picture is null))
        {
            state.Clear(view.Sky?.Top, depth: true);
            return;
        }

        state.Clear(null, depth: true);
        var picture = sky.Picture ?? Texture.White;
        var fit = view.Area.Size / picture.Size;
        // Crops the picture about its middle so that it fills the view unstretched: 1000 by 1000
        // in a view of 1600 by 900 gives a fit of (1.6, 0.9), so the full width and 0.5625 of the
        // height are shown.
        var uv = Rect.Around(new(0.5f), fit / MathF.Max(fit.X, fit.Y));
        backdrop.Clear();
        backdrop.AddQuad(picture,
            new(new(-1, -1), new(uv.X, uv.Max.Y), sky.Bottom), new(new(-1, 1), uv.Min, sky.Top),
            new(new(1, 1), new(uv.Max.X, uv.Y), sky.Top), new(new(1, -1), uv.Max, sky.Bottom));
        flat.Draw(backdrop, Matrix4x4.Identity, opaque: true);
    }
}
