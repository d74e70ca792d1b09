namespace Nuva;

/// <summary>Keeps the night off its surroundings. In a scene without a night it removes itself.</summary>
public sealed class OverworldLightBehaviour : Component
{
    const float PixelsPerUnit = 100;

    /// <summary>Radii, in pixels of a view that shows 100 to a world unit; they grow and shrink with the zoom.</summary>
    public int innerLightSize = 250, outerLightSize = 320;

    public float horizontalOffset, verticalOffset;
    public Color glow = Color.White;

    OverworldLightingManager? manager;

    /// <summary>In window pixels.</summary>
    public Vector2 LightPosition =>
        GameManager.MainCamera?.WorldToScreen(new(Owner.Position.X + horizontalOffset, Owner.Position.Y + verticalOffset, 0))
            .XY ?? default;

    /// <summary>A light that suits a model of that size.</summary>
    public static OverworldLightBehaviour Around(Bounds model, Color glow)
    {
        var radius = (1.3f + MathF.Max(model.Size.X, model.Size.Y) * 0.5f) * PixelsPerUnit;
        return new() { innerLightSize = (int)radius, outerLightSize = (int)(radius * 1.7f), verticalOffset = model.Size.Y * 0.35f,
            glow = glow };
    }

    /// <summary>The square of the window that a radius covers.</summary>
    internal Rect Reach(int size) => Rect.Around(
        LightPosition, new Vector2(2 * size * (GameManager.MainCamera?.PixelsPerUnitAt(Owner.Position) / PixelsPerUnit ?? 1)));

    protected override void OnCreated()
    {
        manager = OverworldLightingManager.IsWanted ? OverworldLightingManager.Instance : null;
        if (manager is null)
            Destroy();
        manager?.AddLight(this);
    }

    protected override void OnDestroyed() => manager?.RemoveLight(this);
}
