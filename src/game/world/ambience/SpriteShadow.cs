namespace Nuva;

/// <summary>Gives the sprite on its object the soft round shadow that everything else casts.</summary>
public sealed class SpriteShadow : Component
{
    const float Flatness = 0.3f;

    protected override void OnStarted()
    {
        if (Owner.Get<SpriteRenderer>() is not { Sprite: { } sprite } renderer)
            return;
        var size = renderer.Size ?? sprite.WorldSize;
        Owner.With(new SceneObject("Shadow").Placed((size * (new Vector2(0.5f, 0) - sprite.Pivot)).WithZ())
            .Add(SoftShadow.Renderer(new(size.X, size.X * Flatness))));
    }
}
