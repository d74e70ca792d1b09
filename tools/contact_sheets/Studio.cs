namespace Nuva.Tools;

/// <summary>Photographs a live model on a see-through ground. For contact sheets and for baking icons.</summary>
public static class Studio
{
    const float Filled = 0.9f;

    /// <param name="span">The height of the view in world units. Left out, the model fills the picture.</param>
    public static Texture Photograph(SceneObject model, RenderTarget target, float pitch = 15, float? span = null)
    {
        var bounds = model.GetAllInChildren<Renderer>().Select(renderer => renderer.Bounds)
            .DefaultIfEmpty(Bounds.Around(model.Position, Vector3.One))
            .Aggregate((whole, part) => whole.Including(part));
        var reach = MathF.Max(bounds.Size.Length(), 0.01f);
        var camera = new Camera
        {
            Orthographic = true,
            OrthographicSize = span / 2 ?? reach / 2 * MathF.Max(1, (float)target.Height / target.Width),
            Near = reach * 0.1f,
            Far = reach * 4 + 2 * (span ?? 0),
            Target = target,
            Light = model.GetInChildren<Atmosphere>()?.Light,
        };
        var rig = Stage.Current.Spawn(new SceneObject("Studio").Turned(x: pitch).Add(camera));
        rig.Position = (span is { } height ? model.Position + Vector3.Up * height * 0.4f : bounds.Centre)
            - rig.Forward * camera.Far / 2;

        camera.DrawNow();
        // A box around a round thing leaves much air, so a first look finds where the model really is.
        if (span is null && Covered(target.Snapshot()) is { } seen)
        {
            rig.Position = camera.ViewportToWorld(seen.Centre);
            camera.OrthographicSize *= MathF.Max(seen.Width, seen.Height) / Filled;
            camera.DrawNow();
        }
        rig.DestroyNow();
        return target.Snapshot();
    }

    /// <summary>From 0 to 1, with y up.</summary>
    static Rect? Covered(Texture picture)
    {
        Vector2 min = picture.Size, max = Vector2.Zero;
        var pixels = picture.Pixels;
        for (var i = 0; i < pixels.Length; i++)
        {
            if (pixels[i] >> 24 < 16)
                continue;
            var corner = new Vector2(i % picture.Width, picture.Height - 1 - i / picture.Width);
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner + Vector2.One));
        }
        return max == Vector2.Zero ? null : Rect.Between(min / picture.Size, max / picture.Size);
    }
}
