namespace Nuva.Engine.Rendering;

/// <summary>What a frame took.</summary>
public readonly record struct DrawCounts(int DrawCalls, int Triangles);

/// <summary>The device's switches, and the place being drawn into.</summary>
sealed unsafe class DeviceState
{
    const int WorthHandingOver = 1500;

    readonly Shader?[] shaders = new Shader?[1 << Enum.GetValues<ShaderFeatures>().Length];
    Vector2 surfaceSize, origin;
    bool upsideDown;
    int trianglesWaiting;

    public DeviceState() => Gl.Disable(Gl.Dither);

    public DrawCounts Counts { get; set; }

    /// <summary>The last step to clip space. A target is drawn upside down, which leaves its top row first.</summary>
    public Matrix4x4 ToSurface => Matrix4x4.CreateScale(1, upsideDown ? -1 : 1, 1);

    public void Count(int triangles)
    {
        Counts = new(Counts.DrawCalls + 1, Counts.Triangles + triangles);
        trianglesWaiting += triangles;
    }

    /// <summary>
    /// Ends a pass. A software renderer's threads fill no pixel until they are told to, and can then do so while this one goes
    /// on to the next pass.
    /// </summary>
    public void HandOver()
    {
        if (trianglesWaiting < WorthHandingOver)
            return;
        trianglesWaiting = 0;
        Gl.Flush();
    }

    /// <summary>Turns to a target, or to the window when there is none.</summary>
    public void DrawInto(RenderTarget? target, bool depth = false, bool multisample = false)
    {
        // In the window, the game is drawn into its own rectangle, between the bars.
        (surfaceSize, origin, upsideDown) = (target?.Size ?? Screen.Size, target is null ? Screen.Area.Min : default, target is not null);
        trianglesWaiting = 0;
        Confine(new Rect(default, surfaceSize));
        if (target is null)
            Gl.BindFramebuffer(Gl.Framebuffer, 0);
        else
            DeviceTexture.Of(target).BindForDrawing(depth, multisample);
    }

    public void Confine(Rect area)
    {
        int x = Maths.RoundToInt(origin.X + area.X), y = Maths.RoundToInt(origin.Y + (upsideDown ? surfaceSize.Y - area.Max.Y : area.Y));
        int width = Maths.RoundToInt(area.Width), height = Maths.RoundToInt(area.Height);
        Gl.Viewport(x, y, width, height);
        Gl.Scissor(x, y, width, height);
        Gl.Switch(Gl.ScissorTest, area.Size != surfaceSize || !upsideDown && Screen.IsLetterboxed);
    }

    /// <summary>Blackens the whole window, bars and all, when the game does not fill it.</summary>
    public void ClearBars()
    {
        if (!Screen.IsLetterboxed)
            return;
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Switch(Gl.ScissorTest, false);
        Gl.Viewport(0, 0, (int)Screen.WindowSize.X, (int)Screen.WindowSize.Y);
        Clear(Color.Black, depth: false);
    }

    public void Clear(Color? color, bool depth)
    {
        if (color?.Premultiplied() is var (r, g, b, a))
            Gl.ClearColor(r, g, b, a);
        Gl.DepthMask(1);
        Gl.Clear((color is null ? 0 : Gl.ColorBit) | (depth ? Gl.DepthBit : 0));
    }

    public Shader Use(ShaderFeatures features)
    {
        var shader = shaders[(int)features] ??= new Shader(features);
        shader.Use();
        return shader;
    }

    public void SetTexture(Texture texture) => DeviceTexture.Bind(texture);

    /// <param name="unit">1 for a batch's mask, 2 for its second one.</param>
    public void SetMask(Texture texture, int unit = 1)
    {
        Gl.ActiveTexture(Gl.Texture0 + (uint)unit);
        DeviceTexture.Bind(texture);
        Gl.ActiveTexture(Gl.Texture0);
    }

    public void SetDepth(bool test, bool write)
    {
        Gl.Switch(Gl.DepthTest, test || write);
        Gl.DepthFunc(test ? Gl.LessOrEqual : Gl.Always);
        Gl.DepthMask((byte)(write ? 1 : 0));
    }

    /// <summary>With no blend, what is drawn replaces what is there.</summary>
    public void SetBlend(Blend? blend)
    {
        Gl.Switch(Gl.Blending, blend is not null);
        Gl.BlendFunc(
            blend switch { Blend.Multiply => Gl.DestinationColor, Blend.Erase => Gl.Zero, _ => Gl.One },
            blend == Blend.Add ? Gl.One : Gl.OneMinusSourceAlpha);
    }

    /// <param name="hidden"><see cref="Gl.Front"/>, <see cref="Gl.Back"/> or neither.</param>
    public void SetCulling(uint? hidden, bool mirrored = false)
    {
        Gl.Switch(Gl.CullFaces, hidden is not null);
        Gl.CullFace(hidden ?? Gl.Back);
        Gl.FrontFace(upsideDown == mirrored ? Gl.Clockwise : Gl.CounterClockwise);
    }
}
