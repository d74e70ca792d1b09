namespace Nuva;

/// <summary>The night: an overlay on the whole view, with a soft hole rubbed into it around every light.</summary>
public sealed class OverworldLightingManager : Singleton<OverworldLightingManager>
{
    /// <summary>The overlay is all soft edges, so one of its pixels can cover this many of the window's each way.</summary>
    const int Coarseness = 6;

    const float Warmth = 0.3f, Unnoticeable = 0.01f, CanvasSide = 1000;

    static readonly Texture printCircle = Disc(softness: 0.55f), diffusedLightTexture = Disc(softness: 1);

    public required UiCanvas lightingCanvas;
    public required UiTexture lightingTexture;
    public float innerLightStrength = 0.7f, outerLightStrength = 0.4f;
    public float minimumDarkness, maximumDarkness = 0.84f;

    readonly List<OverworldLightBehaviour> lights = [];
    readonly DrawList holes = new();

    /// <summary>The overlay's colour; its alpha is the darkness.</summary>
    public Color Night { get; private set; } = Color.Hex(0x3A44BE).WithAlpha(0);

    public static bool IsWanted => GameManager.Instance is { dynamicLighting: true };

    public void AddLight(OverworldLightBehaviour light) => lights.Add(light);

    public void RemoveLight(OverworldLightBehaviour light) => lights.Remove(light);

    /// <param name="cycleValue">0 at the brightest, 1 at the darkest.</param>
    public void SetDayNightCycleValue(float cycleValue) =>
        Night = Night.WithAlpha(Maths.Lerp(minimumDarkness, maximumDarkness, cycleValue));

    /// <summary>
    /// It follows the time of day. It lies in the world, under the other canvases there, so that signs stay bright.
    /// </summary>
    internal static SceneObject Build() => Ui.Box("Lighting").Size(CanvasSide).WorldCanvas(sortOrder: -1).As(out UiCanvas canvas)
        .With(Ui.Box("Night").Stretch().Add(new UiTexture { Hittable = false, Blend = Blend.Multiply }, out var overlay))
        .Add(new OverworldLightingManager { lightingCanvas = canvas, lightingTexture = overlay })
        .Add(new DynamicDayNightCycleBehaviour());

    protected override void OnAwake()
    {
        if (!IsWanted)
            lightingCanvas.Owner.Destroy();
    }

    protected override void OnAfterFrame()
    {
        lightingTexture.Enabled = Night.A > Unnoticeable && !SceneConductor.IsStackedSceneActive;
        if (!lightingTexture.Enabled || GameManager.MainCamera is not { } camera)
            return;
        var distance = camera.Near * 2;
        (Owner.Position, Owner.Rotation) = (camera.ViewportToWorld(new(0.5f), distance), camera.Owner.Rotation);
        Owner.LocalScale = (camera.HalfSizeAt(distance) * 2 / CanvasSide).WithZ(1);

        var (width, height) = (Maths.CeilToInt(Screen.Width / Coarseness), Maths.CeilToInt(Screen.Height / Coarseness));
        if (lightingTexture.Texture is not RenderTarget target || target.Width != width || target.Height != height)
            lightingTexture.Texture = target = new RenderTarget(width, height);

        holes.Clear();
        holes.Transform = Matrix3x2.CreateScale(target.Size / Screen.Size);
        holes.Blend = Blend.Erase;
        foreach (var light in lights)
            holes.AddTexture(diffusedLightTexture, light.Reach(light.outerLightSize), Color.White.WithAlpha(outerLightStrength));
        foreach (var light in lights)
            holes.AddTexture(printCircle, light.Reach(light.innerLightSize), Color.White.WithAlpha(innerLightStrength));
        holes.Blend = Blend.Normal;
        foreach (var light in lights)
            holes.AddTexture(diffusedLightTexture, light.Reach(light.innerLightSize), light.glow.WithAlpha(Warmth * Night.A));
        target.Draw(holes, clearTo: Night);
    }

    static Texture Disc(float softness) =>
        Texture.Paint(64, 64, uv =>
            Color.White.WithAlpha(Maths.SmoothStep((0.98f - 2 * Vector2.Distance(uv, new(0.5f))) / softness)));
}
