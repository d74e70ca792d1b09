namespace Nuva.Engine.Rendering;

/// <summary>
/// Looks along its object's +z. Its conversions work with no window; screen points are pixels from the bottom left.
/// </summary>
public sealed class Camera : Component
{
    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>From the bottom of the view to the top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;

    /// <summary>One bit for each layer that it sees.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>Lower is drawn earlier; among equals, the one enabled first.</summary>
    public int Order { get; set; }

    /// <summary>The part of the screen or target that it fills, from 0 to 1.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>Left out: the scene's <see cref="Atmosphere"/> on the screen, and nothing in a target.</summary>
    public Sky? Sky { get; set; }

    /// <summary>Left out: the scene's <see cref="Atmosphere"/> on the screen, and daylight in a target.</summary>
    public Light? Light { get; set; }

    /// <summary>Draws no sky, so that what earlier cameras drew shows behind.</summary>
    public bool DrawsOver { get; set; }

    /// <summary>Thickens or thins every outline.</summary>
    public float OutlineScale { get; set; } = 1;

    /// <summary>
    /// Drawn into in place of the screen, and only while it is being shown and what the camera sees has changed.
    /// </summary>
    public RenderTarget? Target { get; set; }

    /// <summary>The fewest frames between two redrawings of the target. Cameras with the same figure take turns.</summary>
    public int RedrawInterval { get; set; } = 1;

    public Rect PixelArea => (Target?.Size ?? Screen.Size) is var size ? new(Viewport.Min * size, Viewport.Size * size) : default;
    public float Aspect => PixelArea is { IsEmpty: false } area ? area.Width / area.Height : 1;

    /// <summary>From the world to the camera's own space. Its object's scale plays no part.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation));

    /// <summary>Draws into the target at once, whether or not the camera is enabled or anything has changed.</summary>
    public void DrawNow() => Painter.Current?.DrawNow(RenderSystem.Current, this);

    /// <summary>The result's z is the distance in front of the camera; it is negative behind.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var half = HalfSizeAt(seen.Z == 0 ? 1e-6f : seen.Z);
        return (seen.XY / half / 2 + new Vector2(0.5f)).WithZ(seen.Z);
    }

    public Vector3 ViewportToWorld(Vector2 point, float distance = 0) =>
        Owner.Position + Owner.Rotation.Rotate(((point * 2 - Vector2.One) * HalfSizeAt(distance)).WithZ(distance));

    /// <inheritdoc cref="WorldToViewport"/>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var (seen, area) = (WorldToViewport(point), PixelArea);
        return (area.Min + seen.XY * area.Size).WithZ(seen.Z);
    }

    public Vector3 ScreenToWorld(Vector2 point, float distance = 0) => ViewportToWorld(ScreenToViewport(point), distance);

    public Vector2 ScreenToViewport(Vector2 point) => (point - PixelArea.Min) / PixelArea.Size;

    /// <summary>From the near plane, through a point of the screen.</summary>
    public Ray ScreenToRay(Vector2 point)
    {
        var across = (ScreenToViewport(point) * 2 - Vector2.One) * HalfSizeAt(1);
        var direction = Orthographic ? Vector3.Forward : across.WithZ(1).Normalized;
        return new(ScreenToWorld(point, Near), Owner.Rotation.Rotate(direction));
    }

    /// <summary>How large one world unit at that place is drawn: the measure by which to choose a level of detail.</summary>
    public float PixelsPerUnitAt(Vector3 point) =>
        PixelArea.Height / 2 / HalfSizeAt(MathF.Max(Near, Vector3.Transform(point, View).Z)).Y;

    /// <summary>Half the width and height of what it sees at a distance.</summary>
    public Vector2 HalfSizeAt(float distance) =>
        new Vector2(Aspect, 1) * (Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView / 2 * Maths.Radians));

    protected override void OnEnabled() => RenderSystem.Current.Cameras.Add(this);

    protected override void OnDisabled() => RenderSystem.Current.Cameras.Remove(this);
}
