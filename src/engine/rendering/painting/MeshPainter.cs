/*
 * Draws a mesh's surface and its outline as separate calls, both of which go through Use to pick a
 * shader and set the placements, tint, culling, depth and blending. Begin must come first for each
 * view: it stores the view and raises a stamp. Use compares that stamp with the shader's own and
 * has TellOfView send the view's values only where they differ, so a shader gets them once per
 * view, however many meshes it draws.
 */
namespace Nuva.Engine.Rendering;

/// <summary>Draws meshes with toon shading, and their outlines.</summary>
sealed class MeshPainter(DeviceState state)
{
    // An outline has a thickness in the world, held between two on the screen: bold close up, fine but unbroken far off.
    const float LineInWorld = 0.02f, ThinnestLine = 1.25f, ThickestLine = 3;
    /// <summary>
    /// Multiplies the width after it has been clamped, so a highlighted line may pass the thickest:
    /// 3 becomes 6.6.
    /// </summary>
    const float HighlightedLine = 2.2f;
    const float Shine = 0.14f;

    View view;
    /// <summary>
    /// Raising it makes every shader's stamp out of date at once, without a list of shaders to go
    /// through.
    /// </summary>
    int viewStamp;

    /// <summary>In pixels, where a vertex asks for twice the usual.</summary>
    public static float WidestOutline(in View view, Material material) =>
        2 * Math.Clamp(LineInWorld / view.PixelSize, ThinnestLine * view.LinePixels, ThickestLine * view.LinePixels)
        * (material.Highlight is null ? 1 : HighlightedLine);

    public void Begin(in View next)
    {
        view = next;
        viewStamp++;
    }

    public void DrawSurface(MeshRenderer renderer, Mesh mesh)
    {
        var material = renderer.Material;
        var lit = material.Shading == Shading.Toon;
        var mask = lit ? view.Light.Mask : null;
        var texture = material.Shading == Shading.Silhouette ? null : material.Texture;
        var features = (lit ? ShaderFeatures.Lit : 0)
            | (texture is null ? 0 : ShaderFeatures.Textured) | (mask is null ? 0 : ShaderFeatures.Masked);
        var geometry = DeviceMesh.Of(mesh);

        // Drawing the even triangles apart changes the order, which only the depth buffer can make up for.
        var even = texture is null && mask is null && renderer.Placing is (_, false, true) ? geometry.EvenIndexCount : 0;
        // On the device the mesh's own indices come first, then the outline's, then a sorted copy
        // with the curved triangles before the even ones. With 30 surface indices, 12 for the
        // outline and 18 even, the copy starts at 42 and its even part at 54. Without even
        // triangles the mesh's own order is drawn from 0.
        var first = even > 0 ? mesh.Indices.Length + mesh.OutlineIndices.Length : 0;
        var curved = mesh.Indices.Length - even;
        if (curved > 0)
            Draw(features, first, curved);
        if (even > 0)
            Draw(features | ShaderFeatures.Even, first + curved, even);

        void Draw(ShaderFeatures with, int firstIndex, int indexCount)
        {
            var shader = Use(renderer, material.DoubleSided ? null : Gl.Back, with);
            // A silhouette is made by laying the tint, at full alpha, over the finished colour; it
            // takes the place of any flash.
            shader.Set(Uniform.Flash, SilhouetteOf(material) ?? material.Flash);
            if (mask is not null)
                state.SetMask(mask);
            if (texture is not null)
            {
                var offset = material.TextureOffset;
                state.SetTexture(texture);
                shader.Set(Uniform.UvMapping, new Vector4(material.TextureScale, offset.X, offset.Y));
            }
            geometry.Draw(state, firstIndex, indexCount);
        }
    }

    public void DrawOutline(MeshRenderer renderer, Mesh mesh)
    {
        var material = renderer.Material;
        // Culling the front leaves only the hull's far side, which shows as a rim around the
        // surface.
        var shader = Use(renderer, Gl.Front, ShaderFeatures.Hull);
        // Turns the limits from pixels into the unit of LineInWorld: at a PixelSize of 0.01 and
        // LinePixels of 1, they are 0.0125 and 0.03.
        var pixel = view.PixelSize * view.LinePixels;
        var boldness = material.Highlight is null ? 1 : HighlightedLine;
        shader.Set(Uniform.Line, new Vector4(LineInWorld, ThinnestLine * pixel, ThickestLine * pixel, boldness));
        shader.Set(Uniform.Ink, material.Highlight ?? SilhouetteOf(material) ?? Color.Clear);
        DeviceMesh.Of(mesh).Draw(state, mesh.Indices.Length, mesh.OutlineIndices.Length);
    }

    static Color? SilhouetteOf(Material material) => material.Shading == Shading.Silhouette ? material.Tint.WithAlpha(1) : null;

    Shader Use(MeshRenderer renderer, uint? hiddenSide, ShaderFeatures features)
    {
        var material = renderer.Material;
        var placements = renderer.Placements;
        var shader = state.Use(features | (placements.Length > 1 ? ShaderFeatures.Jointed : 0));
        if (shader.ViewStamp != viewStamp)
            TellOfView(shader);

        // Three rows for each placement are enough, as the fourth column of an affine matrix is
        // constant. Each row is a column of the matrix, with the translation in its last place.
        Span<Vector4> rows = stackalloc Vector4[placements.Length * 3];
        for (var i = 0; i < placements.Length; i++)
        {
            ref readonly var m = ref placements[i];
            rows[i * 3] = new(m.M11, m.M21, m.M31, m.M41);
            rows[i * 3 + 1] = new(m.M12, m.M22, m.M32, m.M42);
            rows[i * 3 + 2] = new(m.M13, m.M23, m.M33, m.M43);
        }
        shader.Set(Uniform.Placements, rows);
        shader.Set(Uniform.Tint, material.Tint.Premultiplied());

        // A negative determinant, as from a scale of (-1, 1, 1), reverses the winding of the
        // triangles, so culling has to be told which side is which.
        state.SetCulling(hiddenSide, mirrored: renderer.Owner.WorldMatrix.GetDeterminant() < 0);
        state.SetDepth(material.TestsDepth, material.WritesDepth);
        state.SetBlend(material.IsSeeThrough ? material.Blend : null);
        return shader;
    }

    void TellOfView(Shader shader)
    {
        var (light, towardsLight) = (view.Light, view.TowardsLight);
        shader.ViewStamp = viewStamp;
        shader.Set(Uniform.ToClip, view.ToClip * state.ToSurface);
        // The last component tells a direction from a point: 0 for an orthographic view, whose
        // rays are parallel, and 1 for an eye with a position.
        shader.Set(Uniform.Eye, view.Orthographic ? new Vector4(-view.Forward, 0) : new Vector4(view.Eye, 1));
        shader.Set(Uniform.TowardsLight, new Vector4(towardsLight, 0));
        // The alpha carries the strength of the highlight, which dims with the light's green: 0.5
        // gives 0.07.
        shader.Set(Uniform.LightTint, light.Tint.WithAlpha(Shine * light.Tint.G));
        shader.Set(Uniform.Ambient, light.Ambient);

        // Leans the highlight from the light towards the viewer, by about a third of a unit
        // against the view's direction.
        var shine = Quaternion.Facing(towardsLight - view.Forward * 0.35f);
        shader.Set(Uniform.ShineAxes, Axis(shine, Vector3.Right), Axis(shine, Vector3.Up), Axis(shine, Vector3.Forward));

        var beam = Quaternion.Facing(-towardsLight);
        // Dividing by the size makes a position's projection count in masks: with a size of 8,
        // moving 4 units across the beam moves half a mask.
        shader.Set(Uniform.MaskU, Axis(beam, Vector3.Right) / light.MaskSize);
        shader.Set(Uniform.MaskV, Axis(beam, -Vector3.Up) / light.MaskSize);

        static Vector4 Axis(Quaternion turn, Vector3 direction) => new(turn.Rotate(direction), 0);
    }
}
