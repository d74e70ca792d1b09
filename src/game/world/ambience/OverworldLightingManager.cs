namespace Nuva;

/// <summary>The night: an overlay on the whole view, with a soft hole rubbed into it around every light.</summary>
public sealed class OverworldLightingManager : Singleton<OverworldLightingManager>
{
    /// <summary>
    /// The masks are all soft edges, so one of their pixels covers this many of the window's each way: at the window's own
    /// size they cost a software renderer more than the rest of the backyard.
    /// </summary>
    const int Coarseness = 6;

    /// <summary>
    /// The two masks lie side by side in one texture, this many pixels apart, so that a redraw is one pass; the clear
    /// pixels between them keep either from bleeding into the other as it is sampled.
    /// </summary>
    const int Gap = 2;

    const float Unnoticeable = 0.01f, CanvasSide = 1000;

    static readonly Texture softCircle = Disc(softness: 0.55f), glow = Disc(softness: 1);

    public required UiCanvas lightingCanvas;
    public required LightingOverlayImage lightingTexture;
    public LightingSubtractMaterial lightingSubtractMaterial = new();

    /// <summary>Drawn as a quad around each light, as big as its inner size.</summary>
    public Texture printCircleMat = softCircle;

    /// <summary>Drawn around each light, as big as its outer size.</summary>
    public Sprite diffusedLightTexture = new(glow);

    public float innerLightStrength = 0.7f, outerLightStrength = 0.4f;
    public float minimumDarkness, maximumDarkness = 0.84f;

    readonly DrawList circles = new();

    /// <summary>Where each light stands this frame, with its two sizes: found once, for the fingerprint and the masks alike.</summary>
    readonly List<(Vector2 At, int Inner, int Outer)> spots = [];
    List<OverworldLightBehaviour>? lights;
    LightingSubtractMaterial? overlayMaterial;
    int? drawn;
    (float, float)? handedStrengths;
    Rect innerMaskArea, outerMaskArea;
    RenderTarget? lightingSubtractRenderTexture;

    public static bool IsWanted => GameManager.Instance is { dynamicLighting: true };

    /// <summary>The overlay image's material, as it was last handed the masks.</summary>
    internal LightingSubtractMaterial? OverlayMaterial => overlayMaterial;

    public void AddLight(OverworldLightBehaviour light) => lights?.Add(light);

    public void RemoveLight(OverworldLightBehaviour light) => lights?.Remove(light);

    /// <param name="cycleValue">0 at the brightest, 1 at the darkest.</param>
    public void SetDayNightCycleValue(float cycleValue) => lightingTexture.Color =
        lightingTexture.Color.WithAlpha(minimumDarkness + Maths.Clamp01(cycleValue) * (maximumDarkness - minimumDarkness));

    /// <summary>
    /// It follows the time of day. It lies in the world, under the other canvases there, so that signs stay bright. Its blue
    /// is a greyish one: a deep blue takes so much more red than blue away that a pink flower turns purple by evening.
    /// </summary>
    internal static SceneObject Build() => Ui.Box("Lighting").Size(CanvasSide).WorldCanvas(sortOrder: -1).As(out UiCanvas canvas)
        .With(Ui.Box("Night").Stretch().Add(new LightingOverlayImage
        {
            Hittable = false, Blend = Blend.Multiply, Color = Color.Hex(0x5058A0).WithAlpha(0),
        }, out var overlay))
        .Add(new OverworldLightingManager { lightingCanvas = canvas, lightingTexture = overlay })
        .Add(new DynamicDayNightCycleBehaviour());

    protected override void OnAwake()
    {
        if (!IsWanted)
        {
            lightingCanvas.Owner.Destroy();
            return;
        }
        lights = [];
        lightingTexture.Material = overlayMaterial = lightingSubtractMaterial.Copy();
        // The masks keep the size the window had now, whatever becomes of it.
        var (width, height) = (Maths.CeilToInt(Screen.Width / Coarseness), Maths.CeilToInt(Screen.Height / Coarseness));
        var masks = lightingSubtractRenderTexture = new(2 * width + Gap, height);
        (innerMaskArea, outerMaskArea) = (new(0, 0, width, height), new(width + Gap, 0, width, height));
        overlayMaterial.SetRect(LightingSubtractMaterial.InnerSubtractRectProperty, UvOf(innerMaskArea));
        overlayMaterial.SetRect(LightingSubtractMaterial.OuterSubtractRectProperty, UvOf(outerMaskArea));

        Rect UvOf(Rect area) => new(area.Min / masks.Size, area.Size / masks.Size);
    }

    protected override void OnAfterFrame()
    {
        if (lights is null || overlayMaterial is null || lightingSubtractRenderTexture is not { } masks)
            return;
        // Nothing is drawn while the night cannot be seen, by day or under a scene stacked on this one.
        lightingTexture.Enabled = lightingTexture.Color.A > Unnoticeable && !SceneConductor.IsStackedSceneActive;
        if (!lightingTexture.Enabled)
            return;
        Cover();
        spots.Clear();
        var seen = new Rect(Vector2.Zero, innerMaskArea.Size * Coarseness);
        foreach (var light in lights)
        {
            // A light whose squares miss the masks changes nothing in them, however it moves.
            var spot = (At: Snapped(light.LightPosition), Inner: light.innerLightSize, Outer: light.outerLightSize);
            if (Around(spot.At, Math.Max(spot.Inner, spot.Outer)).Overlaps(seen))
                spots.Add(spot);
        }
        var fingerprint = Fingerprint();
        if (fingerprint != drawn)
        {
            drawn = fingerprint;
            DrawMasks(masks);
        }

        overlayMaterial.SetColor(LightingSubtractMaterial.ColorProperty, lightingTexture.Color);
        overlayMaterial.SetFloat(LightingSubtractMaterial.InnerSubtractValueProperty, innerLightStrength);
        overlayMaterial.SetFloat(LightingSubtractMaterial.OuterSubtractValueProperty, outerLightStrength);
        overlayMaterial.SetTexture(LightingSubtractMaterial.InnerSubtractTexProperty, masks);
        overlayMaterial.SetTexture(LightingSubtractMaterial.OuterSubtractTexProperty, masks);
        if (handedStrengths != (innerLightStrength, outerLightStrength))
            lightingTexture.Refresh();
        handedStrengths = (innerLightStrength, outerLightStrength);
    }

    /// <summary>Both masks in one pass, each cut to its own side of the texture.</summary>
    void DrawMasks(RenderTarget masks)
    {
        circles.Clear();
        circles.Transform = WindowToMask;
        circles.Clip = innerMaskArea;
        foreach (var (at, innerSize, _) in spots)
            circles.AddTexture(printCircleMat, Around(at, innerSize), Color.White);
        circles.Transform = WindowToMask * Matrix3x2.CreateTranslation(outerMaskArea.Min);
        circles.Clip = outerMaskArea;
        foreach (var (at, _, outerSize) in spots)
            circles.AddSprite(diffusedLightTexture, Around(at, outerSize), Color.White);
        masks.Draw(circles, clearTo: Color.Clear);
    }

    /// <summary>
    /// What the masks are drawn from. A light stands on whole pixels of the masks, so that a still night draws nothing, and
    /// the darkness and the strengths are the overlay's to apply as it is drawn: a redraw is a pass of its own.
    /// </summary>
    int Fingerprint()
    {
        var seen = new HashCode();
        seen.Add(spots.Count);
        foreach (var spot in spots)
            seen.Add(spot);
        return seen.ToHashCode();
    }

    static Vector2 Snapped(Vector2 point) => Vector2.Round(point / Coarseness) * Coarseness;

    /// <summary>From the window's pixels to a mask's.</summary>
    internal static Matrix3x2 WindowToMask { get; } = Matrix3x2.CreateScale(1f / Coarseness);

    /// <summary>The square with that half side about a point.</summary>
    internal static Rect Around(Vector2 point, int size) => new(point.X - size, point.Y - size, 2 * size, 2 * size);

    /// <summary>Spreads the overlay over the whole view, just in front of the camera.</summary>
    void Cover()
    {
        if (GameManager.MainCamera is not { } camera)
            return;
        var distance = camera.Near * 2;
        (Owner.Position, Owner.Rotation) = (camera.ViewportToWorld(new(0.5f), distance), camera.Owner.Rotation);
        Owner.LocalScale = (camera.HalfSizeAt(distance) * 2 / CanvasSide).WithZ(1);
    }

    static Texture Disc(float softness) =>
        Texture.Paint(64, 64, uv =>
            Color.White.WithAlpha(Maths.SmoothStep((0.98f - 2 * Vector2.Distance(uv, new(0.5f))) / softness)));
}
