/*
 * Turns flat geometry into draw calls, one for each batch, with the order of drawing alone
 * deciding what lies on top. Add collects loose shapes in one batch for as long as texture, blend
 * and depth test stay the same, and Flush sends that batch out. Drawing a list flushes first, so
 * shapes added earlier end up beneath it. Copy borrows the same loose batch for its rectangles, so
 * waiting shapes must be flushed before it is called.
 */
namespace Nuva.Engine.Rendering;

/// <summary>Draws lists, and gathers loose shapes in the world into as few calls as their order allows.</summary>
sealed class FlatPainter(DeviceState state)
{
    readonly DrawBatch loose = new();
    readonly DeviceDrawList stream = new();
    bool looseTestsDepth;

    /// <summary>Where loose shapes are seen from.</summary>
    public Matrix4x4 WorldToClip { get; set; }

    /// <summary>
    /// Maps 0 to -1 and the full size to 1, so with a width of 800, x = 400 lands on 0. Depth is
    /// scaled away to 0.
    /// </summary>
    public static Matrix4x4 PixelsToClip(Vector2 size) =>
        Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);

    /// <param name="opaque">Skips blending, for a list that is known to have no alpha.</param>
    public void Draw(DrawList list, in Matrix4x4 toClip, bool testsDepth = false, bool opaque = false)
    {
        Flush();
        if (list.TriangleCount > 0)
            Draw(DeviceDrawList.Of(list), list.Batches, toClip, testsDepth, opaque);
    }

    /// <summary>Fills the surface with a picture of its own size, pixel for pixel or with its jagged edges softened.</summary>
    public void Copy(Texture picture, bool soften) => Copy(picture, soften, [new Rect(-1, -1, 2, 2)]);

    /// <summary>Copies only the parts of the picture that lie within these rectangles, in clip space.</summary>
    public void Copy(Texture picture, bool soften, ReadOnlySpan<Rect> areas)
    {
        if (areas.IsEmpty)
            return;
        var white = Color.White.Packed();
        loose.Restart(picture, Blend.Normal);
        foreach (var area in areas)
        {
            var (min, max) = (area.Min, area.Max);
            loose.AddConvex([
                new(new(min.X, min.Y, 0), UvAt(min.X, min.Y), white), new(new(min.X, max.Y, 0), UvAt(min.X, max.Y), white),
                new(new(max.X, max.Y, 0), UvAt(max.X, max.Y), white), new(new(max.X, min.Y, 0), UvAt(max.X, min.Y), white)]);
        }
        // Counted now, since the batch is emptied before the draw call that needs the number.
        var indices = loose.Indices.Count;
        stream.Send(loose);
        loose.Restart(Texture.White, Blend.Normal);

        var shader = state.Use(soften ? ShaderFeatures.Soften : ShaderFeatures.Flat | ShaderFeatures.Textured);
        // The corners are in clip space already, so only the surface's own transform is applied.
        shader.Set(Uniform.ToClip, state.ToSurface);
        shader.Set(Uniform.Pixel, new Vector4(Vector2.One / picture.Size, 0, 0));
        state.SetDepth(test: false, write: false);
        state.SetCulling(null);
        state.SetBlend(null);
        state.SetTexture(picture);
        stream.Draw(state, 0, indices);

        // The picture's top row comes first.
        static Vector2 UvAt(float x, float y) => new((x + 1) / 2, (1 - y) / 2);
    }

    public void Add(Texture texture, Blend blend, bool testsDepth, params ReadOnlySpan<FlatVertex> corners)
    {
        if (!loose.Takes(texture, blend) || looseTestsDepth != testsDepth)
        {
            // The waiting shapes must go out under their own texture, blend and depth test before
            // these are replaced. Shapes with textures A, A, B, A therefore take three calls.
            Flush();
            loose.Restart(texture, blend);
            looseTestsDepth = testsDepth;
        }
        loose.AddConvex(corners);
    }

    /// <summary>
    /// WorldToClip is read here and not in Add, so it must not change while shapes are waiting for
    /// the old view.
    /// </summary>
    public void Flush()
    {
        if (loose.Indices.Count == 0)
            return;
        stream.Send(loose);
        Draw(stream, [loose], WorldToClip, looseTestsDepth, opaque: false);
        loose.Restart(Texture.White, Blend.Normal);
    }

    void Draw(DeviceDrawList geometry, ReadOnlySpan<DrawBatch> batches, in Matrix4x4 toClip, bool testsDepth, bool opaque)
    {
        state.SetDepth(testsDepth, write: false);
        state.SetCulling(null);
        // The batches lie one after another in a single run of indices: with 6, 9 and 3 of them,
        // they start at 0, 6 and 15.
        var firstIndex = 0;
        foreach (var batch in batches)
        {
            // The white texture stands for no texture at all, so the shader can do without
            // sampling it.
            var textured = batch.Texture != Texture.White;
            var shader = state.Use(ShaderFeatures.Flat | (textured ? ShaderFeatures.Textured : 0)
                | (batch.Mask is null ? 0 : ShaderFeatures.Masked) | (batch.Mask?.Second is null ? 0 : ShaderFeatures.SecondMask));
            // Set for each batch, as a different set of features may have brought in a different
            // shader.
            shader.Set(Uniform.ToClip, toClip * state.ToSurface);
            if (batch.Mask is { } mask)
            {
                state.SetMask(mask.Texture);
                shader.Set(Uniform.UvMapping, mask.Mapping);
                shader.Set(Uniform.MaskRange, mask.Range);
                if (mask.Second is var (second, _))
                {
                    state.SetMask(second, unit: 2);
                    shader.Set(Uniform.SecondRange, mask.SecondRange);
                }
            }
            if (textured)
                state.SetTexture(batch.Texture);
            state.SetBlend(opaque ? null : batch.Blend);
            geometry.Draw(state, firstIndex, batch.Indices.Count);
            firstIndex += batch.Indices.Count;
        }
    }
}
