namespace Nuva.Engine.UI;

public partial class UiLabel
{
    enum Coat { Shadow, Outline, Letters }

    protected override void Fill(UiMesh mesh)
    {
        if (Fitted(mesh.Area.Size).Size * mesh.Density < 1)
            return;
        if (Shadow is not null)
            AddCoat(mesh, Coat.Shadow);
        if (Outline is not null)
            AddCoat(mesh, Coat.Outline);
        AddCoat(mesh, Coat.Letters);
    }

    void AddCoat(UiMesh mesh, Coat coat)
    {
        var drop = coat == Coat.Shadow ? MathF.Round((Shadow?.Drop ?? 0) * block.Size / FontSize * mesh.Density) : 0;
        for (var line = 0; line < block.Lines.Count; line++)
        {
            var pen = block.PenOf(line, mesh.Area, Align) * mesh.Density;
            pen.Y = MathF.Round(pen.Y) - drop;
            var ink = Ink.Plain;
            for (var i = block.Lines[line].Start; i < block.Lines[line].End; i++)
            {
                var glyph = block.Shaped.Glyphs[i];
                ink = glyph.Index < inks.Count ? inks[glyph.Index] : Ink.Plain;
                AddGlyph(mesh, coat, glyph, ink, ref pen);
            }
            if (block.IsCut && line == block.Lines.Count - 1)
                AddGlyph(mesh, coat, block.Dots.Glyphs[0], ink, ref pen);
        }
    }

    /// <summary><paramref name="pen"/> is in pixels, and moves on by the glyph's advance.</summary>
    void AddGlyph(UiMesh mesh, Coat coat, Glyph glyph, Ink ink, ref Vector2 pen)
    {
        var pixels = block.Size * mesh.Density;
        var at = pen + glyph.Offset * pixels;
        pen.X += glyph.Advance * pixels;
        if (glyph.Face is not { } face || ink.Alpha <= 0 || face.IsColored && coat != Coat.Letters)
            return;

        // Small letters come in finer steps of size and place than large ones, where nobody could tell.
        var steps = pixels < 36 ? 4 : 1;
        var x = MathF.Round(at.X * steps) / steps;
        var rim = coat == Coat.Letters ? 0 : MathF.Round((Outline?.Width ?? 0) * pixels / FontSize * 4) / 4;
        var cut = new GlyphCache.Cut(face, glyph.Id, MathF.Round(pixels * steps) / steps, x - MathF.Floor(x), rim);
        var (image, box) = GlyphCache.Shared[cut];
        if (box.IsEmpty)
            return;

        var color = coat switch
        {
            Coat.Shadow => Shadow.GetValueOrDefault().Color,
            Coat.Outline => Outline.GetValueOrDefault().Color,
            _ => face.IsColored ? Color.White : (ink.Color ?? Color).WithAlpha(1),
        };
        var corner = new Vector2(MathF.Floor(x), MathF.Round(at.Y)) + box.Min;
        mesh.Add(image, new(corner / mesh.Density, box.Size / mesh.Density), color.WithAlpha(color.A * ink.Alpha));
    }
}
