namespace Nuva.Engine.Rendering;

/// <summary>The soft round shadow under everything that stands. Any number of them take one draw call.</summary>
public static class SoftShadow
{
    public static readonly Color Tint = new(0.24f, 0.14f, 0.42f, 0.26f);

    /// <summary>A white disc, one world unit across, that fades at its rim.</summary>
    public static Sprite Disc { get; } = new(Texture.Paint(64, 64,
        uv => Color.White.WithAlpha(Maths.SmoothStep((0.49f - Vector2.Distance(uv, new(0.5f))) / 0.15f)))) { PixelsPerUnit = 64 };

    /// <summary>A shadow lying just above its parent's x-z plane.</summary>
    public static SceneObject Build(float width, float? depth = null) =>
        new SceneObject("Shadow") { LocalPosition = new(0, 0.02f, 0), LocalRotation = Quaternion.Euler(90, 0, 0) }
            .Add(Renderer(new Vector2(width, depth ?? width)));

    /// <summary>A shadow in its object's x-y plane.</summary>
    public static SpriteRenderer Renderer(Vector2 size) => new() { Sprite = Disc, Color = Tint, Size = size, SortOrder = -1 };
}
