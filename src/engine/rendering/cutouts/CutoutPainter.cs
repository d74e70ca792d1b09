namespace Nuva.Engine.Rendering;

/// <summary>
/// An orthographic view shows a still mesh the same wherever it stands, so a software renderer draws it once, on to a sheet,
/// and from then on pays for two triangles in place of hundreds.
/// </summary>
sealed class CutoutPainter(DeviceState state, FlatPainter flat, ViewPainter views)
{
    const int SheetSide = 2048, LongestSide = 256, Fineness = 2;
    const int FramesToSettle = 12, PicturesInFrame = 6;

    // A full sheet is begun afresh, but not so often that a view with too much in it does nothing else.
    const int FramesBetweenSheets = 300;

    readonly RenderTarget sheet = new(SheetSide, SheetSide), easel = new(LongestSide * Fineness, LongestSide * Fineness);
    readonly DrawList copy = new();
    Vector2 cursor;
    float rowHeight;
    int filling, sheetAge;

    /// <summary>Puts pictures in place of the queue's meshes where it can. True if it turned to another surface to do so.</summary>
    public bool Substitute(in View view, DrawQueue queue)
    {
        if (!view.Orthographic || view.Light.Mask is not null)
            return false;

        sheetAge++;
        var painted = 0;
        foreach (ref readonly var entry in queue.Entries)
        {
            if (entry.Renderer is not MeshRenderer { MayBeCutOut: true } renderer)
                continue;
            if (renderer.Placements.Length > 1 || renderer.Placing is not (_, false, true) || renderer.MeshFor(view) is not { } mesh)
            {
                renderer.Cutout = null;
                continue;
            }

            var cutout = renderer.Cutout ??= new();
            var toPixels = view.ToPixels(renderer.Placements[0]);
            var look = HashCode.Combine(mesh, renderer.Material, renderer.Material.Texture?.Version, view.Light, view.LinePixels);
            cutout.Follow(toPixels, look);
            var isDue = cutout.Picture?.Filling != filling || cutout.RestsBent;
            if (isDue && cutout.SteadyFrames >= FramesToSettle && painted < PicturesInFrame)
            {
                cutout.Restart(toPixels, look);
                cutout.Picture = Paint(view, renderer, mesh, toPixels);
                painted++;
            }
        }

        // Only now, as the last picture may have begun a new sheet.
        queue.UseCutouts(view, filling);
        return painted > 0;
    }

    Cutout.Print? Paint(in View view, MeshRenderer renderer, Mesh mesh, in Matrix4x4 toPixels)
    {
        var area = Reach(mesh, toPixels, margin: MeshPainter.WidestOutline(view, renderer.Material) + 1);
        if (area.Width > LongestSide || area.Height > LongestSide || FindRoom(area.Size) is not { } place)
            return null;

        state.DrawInto(easel, depth: true);
        state.Clear(Color.Clear, depth: true);
        views.PaintAlone(view.CloseOn(renderer.Placements[0].Translation, area, Fineness), renderer, mesh);
        easel.MarkDrawn();

        copy.Clear();
        copy.AddQuad(easel, place, UvOf(new Rect(default, area.Size * Fineness), easel), Color.White);
        state.DrawInto(sheet);
        flat.Draw(copy, FlatPainter.PixelsToClip(sheet.Size), opaque: true);
        return new(new(sheet, UvOf(place, sheet)), area, filling);
    }

    Rect? FindRoom(Vector2 size)
    {
        if (cursor.X + size.X > SheetSide)
            (cursor, rowHeight) = (new(0, cursor.Y + rowHeight), 0);
        if (cursor.Y + size.Y > SheetSide)
        {
            if (sheetAge < FramesBetweenSheets)
                return null;
            (cursor, rowHeight, sheetAge) = (default, 0, 0);
            filling++;
        }
        var place = new Rect(cursor, size);
        (cursor.X, rowHeight) = (place.Max.X, MathF.Max(rowHeight, size.Y));
        return place;
    }

    static Rect Reach(Mesh mesh, in Matrix4x4 toPixels, float margin)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (ref readonly var vertex in mesh.Vertices)
        {
            var pixel = Vector3.Transform(vertex.Position, toPixels).XY;
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }
        return Rect.Between(Vector2.Round(min - new Vector2(margin + 0.5f)), Vector2.Round(max + new Vector2(margin + 0.5f)));
    }

    static Rect UvOf(Rect pixels, Texture texture) =>
        new(new Vector2(pixels.X, texture.Height - pixels.Max.Y) / texture.Size, pixels.Size / texture.Size);
}
