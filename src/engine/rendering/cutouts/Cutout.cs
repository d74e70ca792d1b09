namespace Nuva.Engine.Rendering;

/// <summary>A mesh as an orthographic view last saw it and, once it has held still for a while, a picture of that.</summary>
sealed class Cutout
{
    // As far as a plant sways. Beyond this the light would visibly turn with the picture, or the picture blur.
    const float MostTurn = 0.3f, MostStretch = 0.07f, Unnoticeable = 0.002f;

    Matrix4x4 fromPixels;
    Matrix3x2 lastBend;
    int look, stillFrames;

    /// <summary>The frames for which one picture would have served.</summary>
    public int SteadyFrames { get; private set; }

    /// <summary>From the pixels of the view as it was to those of the view as it is, both about the mesh's origin.</summary>
    public Matrix3x2 Bend { get; private set; }

    public bool IsStraight => IsNear(Bend, Matrix3x2.Identity);

    /// <summary>Whether it has come to rest bent, so that a new picture would be sharper.</summary>
    public bool RestsBent => stillFrames > 60 && !IsStraight;

    public Print? Picture { get; set; }

    /// <param name="toPixels">From the mesh to the view, in pixels about the mesh's origin.</param>
    /// <param name="newLook">Sums up everything else that the picture depends on.</param>
    public void Follow(in Matrix4x4 toPixels, int newLook)
    {
        var change = fromPixels * toPixels;
        Bend = new(change.M11, change.M12, change.M21, change.M22, 0, 0);
        (stillFrames, lastBend) = IsNear(Bend, lastBend) ? (stillFrames + 1, lastBend) : (0, Bend);
        var showsSameSide = MathF.Abs(change.M31) + MathF.Abs(change.M32) < 10 * Unnoticeable;
        if (newLook == look && showsSameSide && IsSlight(change.M11, change.M12) && IsSlight(change.M22, change.M21))
            SteadyFrames++;
        else
            Restart(toPixels, newLook);

        static bool IsSlight(float along, float across) =>
            along > 0 && MathF.Abs(across) < MostTurn && MathF.Abs(float.Hypot(along, across) - 1) < MostStretch;
    }

    /// <summary>Drops the picture, and measures bends from this pose.</summary>
    public void Restart(in Matrix4x4 toPixels, int newLook)
    {
        fromPixels = Matrix4x4.Invert(toPixels, out var inverse) ? inverse : default;
        (look, Bend, Picture, SteadyFrames, stillFrames) = (newLook, Matrix3x2.Identity, null, 0, 0);
    }

    /// <summary>Stands the picture where the mesh is, square to the view and as far off as the mesh's middle.</summary>
    public void Draw(ViewPainter painter, Vector3 origin, float distance)
    {
        if (Picture is not ((var sheet, var uv), var area, _))
            return;

        var view = painter.View;
        var (at, bend) = IsStraight ? (view.OnWholePixel(origin), Matrix3x2.Identity) : (origin, Bend);
        at += view.Forward * (distance - view.DistanceTo(at));
        painter.Draw(sheet, Blend.Normal, testsDepth: true,
            Corner(area.Min, new(uv.X, uv.Max.Y)), Corner(new(area.X, area.Max.Y), uv.Min),
            Corner(area.Max, new(uv.Max.X, uv.Y)), Corner(new(area.Max.X, area.Y), uv.Max));

        FlatVertex Corner(Vector2 pixel, Vector2 onSheet) =>
            new(at + view.Across(Vector2.Transform(pixel, bend)), onSheet, uint.MaxValue);
    }

    static bool IsNear(Matrix3x2 a, Matrix3x2 b) =>
        new Vector4(a.M11 - b.M11, a.M12 - b.M12, a.M21 - b.M21, a.M22 - b.M22).Length() < Unnoticeable;

    /// <param name="Area">The pixels that it covers, about the mesh's origin.</param>
    /// <param name="Filling">How often the sheet had been begun afresh. It is gone once that happens again.</param>
    public readonly record struct Print(TextureRegion Region, Rect Area, int Filling);
}
