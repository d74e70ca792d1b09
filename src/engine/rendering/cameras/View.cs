namespace Nuva.Engine.Rendering;

/// <summary>A camera as it stands for one drawing. This is where the engine's space becomes the device's.</summary>
readonly struct View
{
    readonly Matrix4x4 toCamera;
    readonly Vector2 halfSize;
    readonly float near, far;

    public View(Camera camera, Atmosphere? atmosphere)
    {
        var rotation = camera.Owner.Rotation;
        (Eye, Right, Up) = (camera.Owner.Position, rotation.Rotate(Vector3.Right), rotation.Rotate(Vector3.Up));
        Forward = rotation.Rotate(Vector3.Forward);
        (toCamera, halfSize, near, far) = (camera.View, camera.HalfSizeAt(1), camera.Near, camera.Far);
        (Orthographic, Area, LayerMask) = (camera.Orthographic, camera.PixelArea, camera.LayerMask);

        var onScreen = camera.Target is null;
        Sky = camera.DrawsOver ? null : camera.Sky ?? (onScreen ? atmosphere?.Sky ?? Rendering.Sky.Day : Rendering.Sky.Clear);
        Light = camera.Light ?? (onScreen ? atmosphere?.Light : null) ?? Light.Day;

        // A target is shown at well under the screen's height, so its lines take a larger share of it.
        LinePixels = camera.OutlineScale * Area.Height / (onScreen ? 720 : 340);
    }

    View(in View whole, Vector3 origin, Rect pixels, float magnification)
    {
        this = whole;
        Eye = origin + whole.Across(pixels.Centre) - Forward * whole.DistanceTo(origin);
        toCamera = Matrix4x4.CreateTranslation(whole.Eye - Eye) * toCamera;
        (halfSize, Area) = (pixels.Size / 2 * whole.PixelSize, new(default, pixels.Size * magnification));
        LinePixels *= magnification;
    }

    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public bool Orthographic { get; }
    public Rect Area { get; }
    public int LayerMask { get; }
    public Sky? Sky { get; }
    public Light Light { get; }

    /// <summary>The pixels in a line that would be one pixel thick in a window 720 high.</summary>
    public float LinePixels { get; }

    /// <summary>World units in one pixel: at a distance of 1, or everywhere when orthographic.</summary>
    public float PixelSize => 2 * halfSize.Y / Area.Height;

    public Vector3 TowardsLight => -(Light.Direction ?? Right * 0.5f - Up * 0.57f + Forward * 0.65f).Normalized;

    public Matrix4x4 ToClip => toCamera * (Orthographic
        ? new Matrix4x4(
            1 / halfSize.X, 0, 0, 0,
            0, 1 / halfSize.Y, 0, 0,
            0, 0, 2 / (far - near), 0,
            0, 0, (far + near) / (near - far), 1)
        : new Matrix4x4(
            1 / halfSize.X, 0, 0, 0,
            0, 1 / halfSize.Y, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, 2 * far * near / (near - far), 0));

    public int Fingerprint => HashCode.Combine(
        ToClip, Area, Sky, Sky?.Picture?.Version, Light, Light.Mask?.Version, LinePixels);

    /// <summary>The view's right and up, turned anticlockwise by some degrees.</summary>
    public (Vector3 Right, Vector3 Up) AxesTurnedBy(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.Radians);
        return (Right * cos + Up * sin, Up * cos - Right * sin);
    }

    /// <summary>Of an orthographic view, only these pixels about a point, drawn larger.</summary>
    public View CloseOn(Vector3 origin, Rect pixels, float magnification) => new(this, origin, pixels, magnification);

    /// <summary>The way through the world that crosses so many pixels of an orthographic view.</summary>
    public Vector3 Across(Vector2 pixels) => (Right * pixels.X + Up * pixels.Y) * PixelSize;

    /// <summary>From a placed thing's own space to the pixels of an orthographic view, counted from the thing's origin.</summary>
    public Matrix4x4 ToPixels(in Matrix4x4 placement) =>
        (placement * toCamera) with { Translation = default } * Matrix4x4.CreateScale(1 / PixelSize);

    /// <summary>The nearest point that an orthographic view shows on the corner of a pixel.</summary>
    public Vector3 OnWholePixel(Vector3 point)
    {
        var pixel = Vector3.Transform(point, toCamera).XY / PixelSize + Area.Centre;
        return point + Across(Vector2.Round(pixel) - pixel);
    }

    public float DistanceTo(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    public float PixelsPerUnitAt(Vector3 point) => 1 / (PixelSize * (Orthographic ? 1 : MathF.Max(near, DistanceTo(point))));

    public bool Sees(Renderer renderer, in Bounds bounds) => (LayerMask & 1 << renderer.Owner.Layer) != 0 && Sees(bounds);

    /// <summary>Never false for a box that shows, outline included; it may be true for one just out of sight.</summary>
    bool Sees(in Bounds bounds)
    {
        const float OutlineRoom = 1.03f;
        var (min, max) = bounds.Transformed(toCamera);
        var reach = halfSize * (Orthographic ? OutlineRoom : max.Z * OutlineRoom);
        return max.Z >= near && min.Z <= far && max.X >= -reach.X && min.X <= reach.X && max.Y >= -reach.Y && min.Y <= reach.Y;
    }
}
