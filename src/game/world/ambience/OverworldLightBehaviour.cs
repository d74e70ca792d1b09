namespace Nuva;

/// <summary>Keeps the night off its surroundings. In a scene without a night it removes itself.</summary>
public sealed class OverworldLightBehaviour : Component
{
    /// <summary>How large a world unit is on screen when the backyard opens, in a window of its first size.</summary>
    const float PixelsPerUnit = 58;

    /// <summary>Half sides of the lit squares, in window pixels: they stay that size whatever the zoom.</summary>
    public int innerLightSize = 250, outerLightSize = 320;

    /// <summary>In world units.</summary>
    public float horizontalOffset, verticalOffset;

    OverworldLightingManager? manager;

    /// <summary>In window pixels.</summary>
    public Vector2 LightPosition =>
        GameManager.MainCamera?.WorldToScreen(new(Owner.Position.X + horizontalOffset, Owner.Position.Y + verticalOffset, 0))
            .XY ?? default;

    /// <summary>A light that suits a model of that size.</summary>
    public static OverworldLightBehaviour Around(Bounds model)
    {
        var radius = (1.3f + MathF.Max(model.Size.X, model.Size.Y) * 0.5f) * PixelsPerUnit;
        return new() { innerLightSize = (int)radius, outerLightSize = (int)(radius * 1.7f), verticalOffset = model.Size.Y * 0.35f };
    }

    protected override void OnCreated()
    {
        manager = OverworldLightingManager.IsWanted ? OverworldLightingManager.Instance : null;
        if (manager is null)
            Destroy();
        manager?.AddLight(this);
    }

    protected override void OnDestroyed() => manager?.RemoveLight(this);
}
