namespace Nuva.Engine.UI;

public sealed partial class UiCanvas
{
    /// <summary>
    /// The <see cref="FlatRenderer.Order"/> of canvases in the world: after everything that keeps the usual one.
    /// </summary>
    const int WorldOrder = 100;

    DrawListRenderer? renderer;

    public bool IsInWorld { get; init; }

    /// <summary>
    /// In the world: a label for something there. It is drawn wholly inside its camera's picture or not at all, and not
    /// while <see cref="LabelsCovered"/> says that the interface lies over the world.
    /// </summary>
    public bool IsLabel { get; init; }

    /// <summary>
    /// A label of a place, which stays where it is put, rather than of something that moves about. Signs are placed before
    /// the other labels, so that a name keeps off a sign.
    /// </summary>
    public bool IsSign { get; init; }

    /// <summary>Asked once a frame, by whoever knows when a dialog or the like lies over the world. Left out, nothing does.</summary>
    public static Func<bool>? LabelsCovered { get => UiSystem.Current.LabelsCovered; set => UiSystem.Current.LabelsCovered = value; }

    /// <summary>False for a label that is left out this frame.</summary>
    public bool IsShown => renderer is not { Enabled: false };

    // How far a label was moved, in its parent's space, to bring it on screen.
    Vector3 keptOnScreenBy;

    /// <summary>In the world: whether solid things in front of it hide it.</summary>
    public bool TestsDepth { get; set; }

    /// <summary>
    /// In the world: the camera that the pointer looks through. Left out, the last one to draw it on the screen.
    /// </summary>
    public Camera? Camera { get; set; }

    /// <summary>The window pixels to a unit that its pictures and letters are painted for.</summary>
    internal float Density
    {
        get
        {
            if (!IsInWorld || Viewer is not { } camera)
                return ScreenScale;

            // Two steps to each doubling, so that a moving camera seldom has anything painted again.
            var exact = Math.Clamp(camera.PixelsPerUnitAt(Owner.Position) * MathF.Abs(Owner.Scale.Y), 0.125f, 4);
            return MathF.Pow(2, MathF.Ceiling(MathF.Log2(exact) * 2) / 2);
        }
    }

    Camera? Viewer
    {
        get
        {
            if (Camera is { IsAlive: true })
                return Camera.IsActive ? Camera : null;
            Camera? last = null;
            foreach (var camera in RenderSystem.Current.Cameras)
            {
                if (camera.Target is null && (camera.LayerMask & 1 << Owner.Layer) != 0 && !(camera.Order < last?.Order))
                    last = camera;
            }
            return last;
        }
    }

    public Vector2 WorldToScreen(Vector3 point) => (IsInWorld ? Viewer?.WorldToScreen(point) ?? point : point).XY;

    /// <summary>The point of the canvas's plane that lies under a window pixel.</summary>
    public Vector3 ScreenToWorld(Vector2 point) => IsInWorld ? Meet(point)?.Spot ?? Owner.Position : point.WithZ();

    internal (Vector3 Spot, float Distance)? Meet(Vector2 point)
    {
        if (Viewer?.ScreenToRay(point) is not { } ray || Owner.Scale is { X: 0 } or { Y: 0 })
            return null;
        var distance = Vector3.Dot(Owner.Position - ray.Origin, Owner.Forward) / Vector3.Dot(ray.Direction, Owner.Forward);
        return distance >= 0 && float.IsFinite(distance) ? (ray.Origin + ray.Direction * distance, distance) : null;
    }

    /// <summary>
    /// Moves a label across its own plane until it is wholly on screen and off what lies in its way. One that would have to
    /// move further than its own size is left out, so that a label never floats far from what it names.
    /// </summary>
    internal void PlaceLabel(bool covered, IReadOnlyList<Rect> inTheWay)
    {
        if (keptOnScreenBy != default)
            (Owner.LocalPosition, keptOnScreenBy) = (Owner.LocalPosition - keptOnScreenBy, default);
        var shown = !covered && Viewer is { } camera && KeepOnScreen(camera, inTheWay);
        if (renderer is { } drawn && drawn.Enabled != shown)
            drawn.Enabled = shown;
    }

    bool KeepOnScreen(Camera camera, IReadOnlyList<Rect> inTheWay)
    {
        if (camera.WorldToViewport(Owner.Position).Z < camera.Near)
            return false;
        var size = Rect.ScreenBounds.Size;
        // Under a perspective a move across a tilted plane changes the size that it shows, so the move is taken again.
        for (var tries = 0; ; tries++)
        {
            if (Clearance.Shift(Rect.ScreenBounds, camera.PixelArea, inTheWay, size) is not { } shift)
                break;
            if (MathF.Abs(shift.X) < 0.25f && MathF.Abs(shift.Y) < 0.25f)
                return true;
            var centre = Owner.Position;
            if (tries == 3 || Meet(camera.WorldToScreen(centre).XY + shift) is not var (spot, _))
                break;
            var move = Owner.Parent is { } parent ? parent.PointToLocal(spot) - parent.PointToLocal(centre) : spot - centre;
            Owner.LocalPosition += move;
            keptOnScreenBy += move;
        }
        Owner.LocalPosition -= keptOnScreenBy;
        keptOnScreenBy = default;
        return false;
    }

    void AddRenderer()
    {
        var painter = new LayerPainter(isScreen: false);
        List<CanvasLayer> layers = [Layer];
        Owner.Add(renderer = new() { List = painter.List, Refresh = Refresh, Order = WorldOrder });

        void Refresh(DrawList list)
        {
            renderer?.SortOrder = SortOrder ?? 0;
            renderer?.TestsDepth = TestsDepth;
            painter.Paint(layers);
        }
    }
}
