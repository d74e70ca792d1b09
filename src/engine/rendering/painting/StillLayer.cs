using System.Runtime.InteropServices;

namespace Nuva.Engine.Rendering;

/// <summary>
/// What a view that holds still sees standing still: its sky and the things that have looked the same for a while are drawn
/// once, depths and all, into a picture of their own, and each frame begins from a copy of it, so that only what moves is
/// drawn again. Solid things hide one another by their depths whatever order they come in; anything else, laid over what is
/// there, is held only where nothing before it in the view's order is drawn afresh. So the frame is the one that drawing
/// everything would make.
/// </summary>
sealed class StillLayer(DeviceState state, ViewPainter views, FlatPainter flat)
{
    // Frames in which a view, or a thing in it, must look the same before it is held: what stops for a moment is not.
    const int FramesToSettle = 20;

    // In pixels, how far from a pixel its softening reads, with one to spare for rounding.
    const float SofteningReach = 3;

    static readonly Rect wholeClip = new(-1, -1, 2, 2);

    readonly List<DrawQueue.Entry> still = [], moving = [];
    readonly List<Rect> changed = [];
    RenderTarget? picture, softened;
    int? pictureLook, softenedLook;
    int viewLook;
    long frames, viewSince;
    bool hadStill;

    /// <summary>
    /// Whether the view had looked the same for long enough by the last frame, and had enough standing still in it to be
    /// worth holding, so that this one may be held too.
    /// </summary>
    public bool MayHold => frames - viewSince >= FramesToSettle && hadStill;

    /// <summary>
    /// In clip space, where the frame last painted from the picture may differ from the picture: around all that was drawn
    /// over it. Elsewhere, that frame softened is the picture softened.
    /// </summary>
    public ReadOnlySpan<Rect> Changed => CollectionsMarshal.AsSpan(changed);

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
        changed.Clear();
        var solid = true;
        var (stillTriangles, movingTriangles) = (0, 0);
        foreach (ref readonly var entry in queue.Entries)
        {
            var renderer = entry.Renderer;
            solid &= entry is { SeeThrough: false, Cutout: null } && renderer.Placing.WritesDepth;
            var hash = new HashCode();
            hash.Add(renderer.Arrival);
            hash.Add(entry.Cutout?.Picture);
            renderer.Describe(ref hash);
            var looks = hash.ToHashCode();
            if (renderer.Stillness.Look != looks)
                renderer.Stillness = (looks, frames);

            // Solid things hide one another by depth in any order. Anything else is held only where nothing drawn before it is
            // drawn afresh, as it is laid over what is there.
            var reach = Reach(view, renderer);
            var triangles = renderer is MeshRenderer mesh ? (mesh.MeshFor(view)?.Indices.Length ?? 0) / 3 : 2;
            if (frames - renderer.Stillness.Since >= FramesToSettle && (solid || !MeetsChanged(reach)))
            {
                still.Add(entry);
                held.Add(looks);
                stillTriangles += triangles;
                continue;
            }
            moving.Add(entry);
            movingTriangles += triangles;
            if (!reach.IsEmpty)
                changed.Add(reach);
        }

        // The picture costs two copies a frame, which pay for themselves only where it spares drawing at least as much as is
        // still drawn afresh.
        hadStill = still.Count > 0 && stillTriangles >= movingTriangles;
        var holds = target is not null && frames - viewSince >= FramesToSettle && hadStill;
        if (holds)
        {
            PaintFromPicture(view, target!, held.ToHashCode());
            Merge(changed);
        }
        else
        {
            changed.Clear();
        }
        // They let go of the renderers, which may be about to leave with their scene.
        still.Clear();
        moving.Clear();
        return holds;
    }

    /// <summary>The picture of what stands still, softened, made again only as the picture is.</summary>
    public RenderTarget SoftenedPicture()
    {
        var size = picture?.Size ?? throw new InvalidOperationException("Nothing is held.");
        if (softened?.Size != size)
        {
            softened?.Dispose();
            (softened, softenedLook) = (new RenderTarget((int)size.X, (int)size.Y), null);
        }
        if (softenedLook != pictureLook)
        {
            state.DrawInto(softened);
            flat.Copy(picture, soften: true);
            softened.MarkDrawn();
            softenedLook = pictureLook;
        }
        return softened;
    }

    // In clip space, where the renderer may draw, with its outlines and as far as softening reads: the whole view for a thing
    // that reaches behind the eye.
    static Rect Reach(in View view, Renderer renderer)
    {
        if (renderer.PreparedBounds is not { } bounds)
            return default;
        var margin = SofteningReach + (renderer is MeshRenderer mesh ? MeshPainter.WidestOutline(view, mesh.Material) : 0);
        var toClip = view.ToClip;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            var clip = Vector4.Transform(new Vector4(point, 1), toClip);
            if (clip.W <= 1e-4f)
                return wholeClip;
            var at = new Vector2(clip.X, clip.Y) / clip.W;
            (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
        }
        var reach = new Vector2(2 * margin) / view.Area.Size;
        return Rect.Between(min - reach, max + reach).Intersect(wholeClip);
    }

    bool MeetsChanged(Rect area)
    {
        foreach (var other in changed)
        {
            if (other.Overlaps(area))
                return true;
        }
        return false;
    }

    // Two that overlap become one where that covers little more than both, so that few pixels are softened twice.
    static void Merge(List<Rect> areas)
    {
        for (var i = 0; i < areas.Count; i++)
        {
            for (var j = i + 1; j < areas.Count; j++)
            {
                var (one, other) = (areas[i], areas[j]);
                var both = one.Including(other);
                if (!one.Overlaps(other) || Area(both) > Area(one) + Area(other))
                    continue;
                areas[i] = both;
                areas.RemoveAt(j);
                j = i;
            }
        }

        static float Area(Rect rect) => rect.Width * rect.Height;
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
