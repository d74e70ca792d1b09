namespace Nuva.Engine.UI;

public sealed partial class UiCanvas
{
    /// <summary>
    /// The <see cref="FlatRenderer.Order"/> of canvases in the world: after everything that keeps the usual one.
    /// </summary>
    const int WorldOrder = 100;

    DrawListRenderer? renderer;

    public bool IsInWorld { get; init; }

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
