using System.Runtime.InteropServices;

namespace Nuva.Engine.Rendering;

/// <summary>
/// What a view that holds still sees standing still: its sky and the solid things that have looked the same for a while are
/// drawn once, depths and all, into a picture of their own, and each frame begins from a copy of it, so that only what moves
/// is drawn again. Solid things hide one another by their depths whatever order they come in, so the frame is the one that
/// drawing everything would make. Only those before the first see-through thing in the view's order are held, as a
/// see-through thing is laid over whatever was drawn before it.
/// </summary>
sealed class StillLayer(DeviceState state, ViewPainter views)
{
    // Frames in which a view, or a thing in it, must look the same before it is held: what stops for a moment is not.
    const int FramesToSettle = 20;


    readonly List<DrawQueue.Entry> still = [], moving = [];
    RenderTarget? picture;
    int? pictureLook;
    int viewLook;
    long frames, viewSince;

    /// <summary>Whether the view had looked the same for long enough by the last frame, so that this one may be held.</summary>
    public bool MayHold => frames - viewSince >= FramesToSettle;

    /// <summary>
    /// Looks at what the view sees, as each frame must for things to be known still, and paints it into the target (which
    /// has depths, and no samples: a device need not copy those exactly) from the picture of what stands still. False where
    /// there is no target or nothing to hold: nothing has been drawn then.
    /// </summary>
    public bool Paint(in View view, DrawQueue queue, RenderTarget? target)
    {
        frames++;
        var look = view.Fingerprint;
        if (look != viewLook)
            (viewLook, viewSince) = (look, frames);

        var held = new HashCode();
        held.Add(look);
        var solid = true;
        foreach (ref readonly var entry in queue.Entries)
        {
            var renderer = entry.Renderer;
            solid &= entry is { SeeThrough: false, Cutout: null } && renderer.Placing.WritesDepth;
            var hash = new HashCode();
            hash.Add(renderer.Arrival);
            renderer.Describe(ref hash);
            var looks = hash.ToHashCode();
            if (renderer.Stillness.Look != looks)
                renderer.Stillness = (looks, frames);
            if (solid && frames - renderer.Stillness.Since >= FramesToSettle)
            {
                still.Add(entry);
                held.Add(looks);
            }
            else
            {
                moving.Add(entry);
            }
        }

        var holds = target is not null && MayHold && still.Count > 0;
        if (holds)
            PaintFromPicture(view, target!, held.ToHashCode());
        // They let go of the renderers, which may be about to leave with their scene.
        still.Clear();
        moving.Clear();
        return holds;
    }

    void PaintFromPicture(in View view, RenderTarget target, int look)
    {
        if (picture?.Size != target.Size)
        {
            picture?.Dispose();
            (picture, pictureLook) = (new RenderTarget(target.Width, target.Height), null);
        }
        if (pictureLook != look)
        {
            state.DrawInto(picture, depth: true);
            views.Paint(view, CollectionsMarshal.AsSpan(still), over: false);
            pictureLook = look;
        }
        state.DrawInto(target, depth: true);
        DeviceTexture.Of(picture).CopyWithDepthOnto(DeviceTexture.Of(target));
        views.Paint(view, CollectionsMarshal.AsSpan(moving), over: true);
    }
}
