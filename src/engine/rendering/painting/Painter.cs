using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Nuva.Engine.Rendering;

/// <summary>Draws whole frames: offscreen cameras, then the screen's cameras, then the interface. The window makes it.</summary>
sealed unsafe class Painter
{
    static readonly string[] softwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    readonly DeviceState state = new();
    readonly DrawQueue queue = new();
    readonly List<Camera> cameras = [];
    readonly List<RenderTarget> shownTargets = [];
    readonly FlatPainter flat;
    readonly ViewPainter views;
    readonly CutoutPainter cutouts;
    readonly StillLayer stills;
    RenderTarget? smoothedWorld, heldScreen;
    bool prepared;

    // How the edges were smoothed in the picture held behind a veil, if one is held.
    (bool Multisampled, bool Softened)? held;
    int? shown;
    int lastViews;

    public Painter()
    {
        flat = new(state);
        views = new(state, flat);
        cutouts = new(state, flat, views);
        stills = new(state, views, flat);
        var name = Marshal.PtrToStringUTF8((nint)Gl.GetString(Gl.RendererName)) ?? "";
        IsSoftware = softwareRenderers.Any(known => name.Contains(known, StringComparison.OrdinalIgnoreCase));
        Multisamples = !IsSoftware;
        PrepareMipmaps();
    }

    // A software renderer builds its way of making mipmaps the first time it is asked, which takes a tenth of a second: here,
    // while the window opens, rather than on the first frame of the first scene that has a tiled picture.
    static void PrepareMipmaps()
    {
        using var sample = new Texture(4, 4) { Mipmaps = true, Repeats = true };
        DeviceTexture.Bind(sample);
        Gl.Finish();
    }

    /// <summary>Absent with no window.</summary>
    public static Painter? Current { get; set; }

    public bool IsSoftware { get; }
    public bool Multisamples { get; set; }

    /// <summary>Without multisampling, smooths the screen's edges afterwards: less well, and at a third of the cost.</summary>
    public bool Softens { get; set; }

    /// <summary>
    /// Whether a frame of a view that holds still begins from the picture of what stands still in it. Without, the picture
    /// is still kept track of, but everything is drawn afresh and reaches the window by the same road, so that the two
    /// frames can be compared.
    /// </summary>
    public bool BeginsFromStillPicture { get; set; } = true;

    public DrawCounts LastFrame { get; private set; }

    /// <summary>
    /// Whether a camera that draws on the screen looked elsewhere in the last frame that was considered for drawing than in
    /// the one before: a moving view, which judders at a lower rate.
    /// </summary>
    public bool ViewsMoved { get; private set; }

    public void DrawFrame(RenderSystem world) => DrawFrame(world, unlessUnchanged: false);

    /// <summary>
    /// Draws a frame unless it would be the very one that the window shows already: the same interface, the same views of
    /// the same things, every picture they use unrepainted. False where it drew nothing.
    /// </summary>
    public bool DrawFrameIfChanged(RenderSystem world) => DrawFrame(world, unlessUnchanged: true);

    /// <summary>The window's pixels have been lost, as when another window lay over them, and must be drawn again.</summary>
    public void ForgetShown() => shown = null;

    bool DrawFrame(RenderSystem world, bool unlessUnchanged)
    {
        DeviceResource.FreeAbandoned();
        world.FramesDrawn++;
        var drew = DrawScreen(world, null, withOverlay: true, unlessUnchanged);
        if (drew)
            (LastFrame, state.Counts) = (state.Counts, default);
        return drew;
    }

    /// <summary>Draws the screen aside, always with smooth edges and with every target up to date.</summary>
    public Texture Capture(RenderSystem world, bool withOverlay)
    {
        DeviceResource.FreeAbandoned();
        using var picture = new RenderTarget((int)Screen.Size.X, (int)Screen.Size.Y);
        DrawScreen(world, picture, withOverlay);
        var pixels = Read(picture);
        foreach (ref var pixel in pixels.Pixels)
            pixel |= Color.Black.Packed();
        state.Counts = default;
        return pixels;
    }

    public void DrawNow(RenderSystem world, Camera camera)
    {
        if (camera.Target is not { } target)
            throw new InvalidOperationException("Only a camera with a target draws on demand.");
        prepared = false;
        var view = Look(world, camera);
        DrawInto(target, view, Multisamples);
        target.Fingerprint = null;
        queue.Clear();
    }

    public void Draw(DrawList list, RenderTarget target, Color? clearTo)
    {
        state.DrawInto(target);
        if (clearTo is not null)
            state.Clear(clearTo, depth: false);
        flat.Draw(list, FlatPainter.PixelsToClip(target.Size));
    }

    public Texture Read(RenderTarget target)
    {
        var texture = new Texture(target.Width, target.Height);
        state.DrawInto(target);
        fixed (uint* pixels = texture.Pixels)
            Gl.ReadPixels(0, 0, target.Width, target.Height, Gl.Rgba, Gl.UnsignedByte, pixels);
        return texture;
    }

    public void WaitForDevice() => Gl.Finish();

    /// <summary>The window's pixels, bars and all, as drawn and not yet shown; the bottom row first.</summary>
    public Texture ReadWindow()
    {
        var (width, height) = ((int)Screen.WindowSize.X, (int)Screen.WindowSize.Y);
        var texture = new Texture(width, height);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        fixed (uint* pixels = texture.Pixels)
            Gl.ReadPixels(0, 0, width, height, Gl.Rgba, Gl.UnsignedByte, pixels);
        return texture;
    }

    /// <summary>Draws into <paramref name="picture"/>, or into the window when there is none.</summary>
    bool DrawScreen(RenderSystem world, RenderTarget? picture, bool withOverlay, bool unlessUnchanged = false)
    {
        // A picture taken aside shows everything live, veil or not.
        var holds = picture is null && withOverlay && world.Overlay is { HoldsWorld: true };
        var overlay = !withOverlay ? null : holds ? world.Overlay!.PaintFromVeil() : world.Overlay?.Paint();
        var covered = !holds && overlay is not null && world.Overlay is { CoversWorld: true };
        if (!holds)
            held = null;
        prepared = false;
        SortCameras(world);
        RefreshTargets(world, forPicture: picture is not null);
        if (picture is null)
        {
            // Summed up only where it is compared, so that a frame drawn regardless costs nothing more.
            var fingerprint = unlessUnchanged ? Fingerprint(world, overlay, covered, holds) : (int?)null;
            if (unlessUnchanged && fingerprint == shown)
            {
                // The window shows them still, as it showed them last.
                foreach (var target in shownTargets)
                    target.Wanted = true;
                cameras.Clear();
                queue.Clear();
                return false;
            }
            shown = fingerprint;
            state.ClearBars();
        }

        if (holds)
            ShowHeldScreen(world);
        else if (covered || !cameras.Exists(static camera => camera.Target is null))
        {
            state.DrawInto(picture);
            state.Clear(Color.Black, depth: false);
        }
        else if (picture is not null || Multisamples || Softens || world.KeepsStillPicture && stills.MayHold)
            DrawWorldSmoothly(world, picture, multisample: picture is not null || Multisamples, holds: picture is null);
        else
            DrawWorld(world, null, multisample: false, holds: true);

        state.DrawInto(picture);
        if (overlay is not null)
            flat.Draw(overlay, FlatPainter.PixelsToClip(Screen.Size));
        cameras.Clear();
        queue.Clear();
        return true;
    }

    // Everything that the window's picture is made from. What a camera sees is told as offscreen targets' are; the interface
    // by its very shapes, as its lists may be refilled alike.
    int Fingerprint(RenderSystem world, DrawList? overlay, bool covered, bool holds)
    {
        var (hash, views) = (new HashCode(), new HashCode());
        hash.Add(HashCode.Combine(Screen.Size, Screen.WindowSize, covered, holds, Multisamples, Softens, cameras.Count));
        foreach (var camera in cameras)
        {
            if (camera.Target is { } target)
            {
                hash.Add(target.Version);
                continue;
            }
            // Behind an opaque interface the world may move as it likes, and behind a veil it is shown as it was.
            if (covered || holds)
                continue;
            var view = Look(world, camera);
            hash.Add(HashCode.Combine(view.Fingerprint, queue.Fingerprint, camera.Order, camera.DrawsOver));
            views.Add(HashCode.Combine(view.ToClip, view.Area));
        }
        (ViewsMoved, lastViews) = (views.ToHashCode() != lastViews, views.ToHashCode());
        foreach (var batch in overlay is null ? [] : overlay.Batches)
        {
            hash.Add(HashCode.Combine(
                batch.Texture, batch.Texture.Version, batch.Blend, batch.Mask, batch.Mask?.Texture.Version));
            hash.AddBytes(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(batch.Vertices)));
            hash.AddBytes(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(batch.Indices)));
        }
        return hash.ToHashCode();
    }

    void SortCameras(RenderSystem world)
    {
        cameras.Clear();
        foreach (var camera in world.Cameras)
        {
            var place = cameras.Count;
            while (place > 0 && cameras[place - 1].Order > camera.Order)
                place--;
            if (!camera.PixelArea.IsEmpty)
                cameras.Insert(place, camera);
        }
    }

    void RefreshTargets(RenderSystem world, bool forPicture)
    {
        shownTargets.Clear();
        for (var turn = 0; turn < cameras.Count; turn++)
        {
            if (cameras[turn] is not { Target: { } target } camera)
                continue;
            if (target.Wanted)
                shownTargets.Add(target);
            var due = target.Wanted && (world.FramesDrawn + turn) % Math.Max(1, camera.RedrawInterval) == 0;
            if (!due && !forPicture && target.Fingerprint is not null)
                continue;
            var view = Look(world, camera);
            var fingerprint = HashCode.Combine(view.Fingerprint, queue.Fingerprint, forPicture);
            if (fingerprint != target.Fingerprint)
                DrawInto(target, view, Multisamples || forPicture);
            (target.Fingerprint, target.Wanted) = (fingerprint, false);
        }
    }

    void DrawInto(RenderTarget target, in View view, bool multisample)
    {
        multisample |= target.AlwaysMultisampled;
        state.DrawInto(target, depth: true, multisample);
        views.Paint(view, queue);
        if (multisample)
            DeviceTexture.Of(target).Resolve();
        target.MarkDrawn();
    }

    // Unless a picture is taken aside, the view that fills the screen holds what stands still in it. True where it did, and
    // no view drew over it.
    bool DrawWorld(RenderSystem world, RenderTarget? target, bool multisample, bool holds)
    {
        bool held = false, drawnOver = false;
        holds &= world.KeepsStillPicture;
        state.DrawInto(target, depth: true, multisample);
        var first = true;
        // What the last camera to fill the screen would paint over is not drawn at all.
        var cover = cameras.FindLastIndex(static camera =>
            camera is { Target: null, DrawsOver: false } && camera.PixelArea.Size == Screen.Size);
        for (var turn = Math.Max(cover, 0); turn < cameras.Count; turn++)
        {
            if (cameras[turn] is not { Target: null } camera)
                continue;
            if (first && (camera.DrawsOver || camera.PixelArea.Size != Screen.Size))
                state.Clear(Color.Black, depth: false);
            first = false;
            var view = Look(world, camera);
            if (!multisample && cutouts.Substitute(view, queue))
                state.DrawInto(target, depth: true);
            if (holds && turn == cover && stills.Paint(view, queue, multisample || !BeginsFromStillPicture ? null : target))
            {
                held = true;
                continue;
            }
            drawnOver |= held;
            views.Paint(view, queue);
        }
        return held && !drawnOver;
    }

    // The window itself has no samples, since only its context can say whether the renderer can afford them.
    void DrawWorldSmoothly(RenderSystem world, RenderTarget? picture, bool multisample, bool holds)
    {
        FitToScreen(ref smoothedWorld);
        var held = DrawWorld(world, smoothedWorld, multisample, holds);
        state.Confine(new Rect(default, Screen.Size));
        if (multisample)
            DeviceTexture.Of(smoothedWorld).Resolve();
        var soften = !multisample && Softens;
        if (picture is null && !soften)
        {
            ShowOnWindow(smoothedWorld);
            return;
        }
        // The held picture is softened once, and only what was drawn over it is softened again.
        if (picture is null && held)
        {
            ShowOnWindow(stills.SoftenedPicture());
            state.DrawInto(null);
            flat.Copy(smoothedWorld, soften: true, stills.Changed);
            return;
        }
        state.DrawInto(picture);
        flat.Copy(smoothedWorld, soften);
    }

    // Behind a veil, the world and the interface are drawn once, as it comes or as the window changes beneath it, just as
    // they would be drawn on the window, and from then on that picture is copied under the veil.
    void ShowHeldScreen(RenderSystem world)
    {
        if (held != (Multisamples, Softens) || heldScreen?.Size != Screen.Size)
        {
            FitToScreen(ref heldScreen);
            if (!cameras.Exists(static camera => camera.Target is null))
            {
                state.DrawInto(heldScreen);
                state.Clear(Color.Black, depth: false);
            }
            else if (Multisamples || Softens)
                DrawWorldSmoothly(world, heldScreen, Multisamples, holds: true);
            else
                DrawWorld(world, heldScreen, multisample: false, holds: true);
            state.DrawInto(heldScreen);
            flat.Draw(world.Overlay!.PaintBehindVeil(), FlatPainter.PixelsToClip(Screen.Size));
            held = (Multisamples, Softens);
        }
        ShowOnWindow(heldScreen);
    }

    // By the device's own copying, which a software renderer does in a third of the time of a drawn copy, whose every pixel
    // it shades.
    void ShowOnWindow(RenderTarget target)
    {
        state.DrawInto(null);
        var corner = Screen.Area.Min;
        DeviceTexture.Of(target).CopyOntoWindow((int)corner.X, (int)corner.Y);
    }

    static void FitToScreen([NotNull] ref RenderTarget? target)
    {
        if (target is not null && target.Size == Screen.Size)
            return;
        target?.Dispose();
        target = new RenderTarget((int)Screen.Size.X, (int)Screen.Size.Y);
    }

    /// <summary>Fills the queue with what the camera sees.</summary>
    View Look(RenderSystem world, Camera camera)
    {
        for (var i = 0; !prepared && i < world.Renderers.Count; i++)
            world.Renderers[i].Prepare();
        prepared = true;
        var view = new View(camera, world.Atmospheres is [.., var latest] ? latest : null);
        queue.Gather(world.Renderers, view);
        return view;
    }
}
