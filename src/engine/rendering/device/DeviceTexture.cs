namespace Nuva.Engine.Rendering;

/// <summary>A texture's copy on the device, and for a target the buffers through which it is drawn into.</summary>
sealed unsafe class DeviceTexture : DeviceResource
{
    const int Samples = 4;

    readonly uint name;
    readonly int width, height;
    (bool Repeats, bool Smooth, bool Mipmaps)? sampling;
    int mipmapsVersion = -1;
    uint plain, withDepth, multisampled;

    DeviceTexture(Texture texture)
    {
        (name, width, height) = (Own(Gl.GenTextures, Gl.DeleteTextures), texture.Width, texture.Height);
        Gl.BindTexture(Gl.Texture2D, name);
        // A sparse texture starts blank and is sent what has been written to it when it is first bound: all of it, if an
        // earlier window's device had the rest.
        if (!texture.IsSparse)
            texture.TakeChanged();
        else if (texture.OnDevice is not null)
            texture.MarkChanged();
        fixed (uint* pixels = texture is RenderTarget || texture.IsSparse ? default : texture.Pixels)
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, pixels);
        texture.Sent();
        if (texture is RenderTarget target)
            (target.Wanted, target.Fingerprint) = (true, null);
    }

    /// <summary>False for a new target, which holds whatever the device's memory held.</summary>
    public bool HasBeenDrawnInto => plain != 0;

    public static DeviceTexture Of(Texture texture) =>
        texture.OnDevice is { IsValid: true } copy ? copy : texture.OnDevice = new(texture);

    /// <summary>Binds to the active unit, sending whatever has changed.</summary>
    public static void Bind(Texture texture)
    {
        if (texture is RenderTarget target)
        {
            target.Wanted = true;
            texture = target.OnDevice is { IsValid: true, HasBeenDrawnInto: true } ? target : Texture.Nothing;
        }
        Of(texture).BindAndUpdate(texture);
    }

    /// <summary>Makes this the place that is drawn into, and read from.</summary>
    public void BindForDrawing(bool depth, bool multisample)
    {
        if (plain == 0)
            plain = NewFramebuffer(depth: false, samples: 0);
        if (multisample && multisampled == 0)
            multisampled = NewFramebuffer(depth: true, Samples);
        if (depth && !multisample && withDepth == 0)
            withDepth = NewFramebuffer(depth: true, samples: 0);
        Gl.BindFramebuffer(Gl.Framebuffer, multisample ? multisampled : depth ? withDepth : plain);
    }

    /// <summary>Brings what was drawn with multisampling into the texture.</summary>
    public void Resolve()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, plain);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, multisampled);
        Gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, Gl.ColorBit, Gl.Nearest);
    }

    /// <summary>
    /// Copies the colours and depths drawn here on to another target of the same size, which is then the place drawn into.
    /// Both must have been drawn into with depths, and without multisampling.
    /// </summary>
    public void CopyWithDepthOnto(DeviceTexture other)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, withDepth);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, other.withDepth);
        Gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, Gl.ColorBit | Gl.DepthBit, Gl.Nearest);
        Gl.BindFramebuffer(Gl.Framebuffer, other.withDepth);
    }

    /// <summary>Copies what has been drawn here on to the window, turned the window's way up, its corner at a pixel.</summary>
    public void CopyOntoWindow(int x, int y)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, plain);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, 0);
        Gl.BlitFramebuffer(0, 0, width, height, x, y + height, x + width, y, Gl.ColorBit, Gl.Nearest);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
    }

    void BindAndUpdate(Texture texture)
    {
        Gl.BindTexture(Gl.Texture2D, name);
        if (texture.TakeChanged() is { Count: > 0 } changed)
        {
            Gl.PixelStorei(Gl.UnpackRowLength, texture.IsSparse ? Texture.TileSide : width);
            foreach (var region in changed)
            {
                if (texture.IsSparse)
                {
                    SendTiles(texture, region);
                    continue;
                }
                fixed (uint* first = texture.Pixels[(region.Y * width + region.X)..])
                    Gl.TexSubImage2D(Gl.Texture2D, 0, region.X, region.Y, region.Width, region.Height, Gl.Rgba, Gl.UnsignedByte, first);
            }
            Gl.PixelStorei(Gl.UnpackRowLength, 0);
            texture.Sent();
        }
        if (sampling != (texture.Repeats, texture.Smooth, texture.Mipmaps))
        {
            sampling = (texture.Repeats, texture.Smooth, texture.Mipmaps);
            var filter = texture.Smooth ? Gl.Linear : Gl.Nearest;
            Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, filter);
            Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, texture.Mipmaps ? Gl.LinearMipmapLinear : filter);
            Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, texture.Repeats ? Gl.Repeat : Gl.ClampToEdge);
            Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, texture.Repeats ? Gl.Repeat : Gl.ClampToEdge);
        }
        if (texture.Mipmaps && mipmapsVersion != texture.Version)
        {
            mipmapsVersion = texture.Version;
            Gl.GenerateMipmap(Gl.Texture2D);
        }
    }

    /// <summary>The part of each tile that lies in the region; a tile never written is sent as clear.</summary>
    static void SendTiles(Texture texture, PixelRect region)
    {
        const int side = Texture.TileSide;
        for (var row = region.Y / side; row * side < region.Y + region.Height; row++)
        {
            for (var column = region.X / side; column * side < region.X + region.Width; column++)
            {
                int left = Math.Max(region.X, column * side), top = Math.Max(region.Y, row * side);
                int right = Math.Min(region.X + region.Width, (column + 1) * side), bottom = Math.Min(region.Y + region.Height, (row + 1) * side);
                fixed (uint* tile = texture.TileAt(column, row) ?? ClearTile)
                {
                    Gl.TexSubImage2D(Gl.Texture2D, 0, left, top, right - left, bottom - top, Gl.Rgba, Gl.UnsignedByte,
                        tile + (top - row * side) * side + left - column * side);
                }
            }
        }
    }

    static readonly uint[] ClearTile = new uint[Texture.TileSide * Texture.TileSide];

    uint NewFramebuffer(bool depth, int samples)
    {
        var framebuffer = Own(Gl.GenFramebuffers, Gl.DeleteFramebuffers);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        if (samples > 0)
            AttachBuffer(Gl.ColorAttachment, Gl.Rgba8, samples);
        else
            Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, name, 0);
        if (depth)
            AttachBuffer(Gl.DepthAttachment, Gl.Depth24, samples);
        if (plain == 0 || samples > 0)
        {
            Gl.ClearColor(0, 0, 0, 0);
            Gl.Clear(Gl.ColorBit);
        }
        return framebuffer;
    }

    void AttachBuffer(uint attachment, uint format, int samples)
    {
        var buffer = Own(Gl.GenRenderbuffers, Gl.DeleteRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, width, height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
    }
}
