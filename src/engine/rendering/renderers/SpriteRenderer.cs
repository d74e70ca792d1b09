namespace Nuva.Engine.Rendering;

/// <summary>A sprite in its object's x-y plane. Neighbours in the drawing order that share a texture share a call.</summary>
public sealed class SpriteRenderer : FlatRenderer
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public Blend Blend { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>In world units, in place of the sprite's own.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Lies flat to each camera; of its object's rotation only the turn about z is kept.</summary>
    public bool FacesCamera { get; set; }

    internal override void Describe(ref HashCode hash) =>
        hash.Add(HashCode.Combine(
            Sprite, Sprite?.Source?.Version, Color, Blend, (FlipX, FlipY, FacesCamera), Size, Owner.WorldMatrix));

    internal override void Draw(ViewPainter painter)
    {
        if (Sprite is not { } sprite)
            return;
        var (right, up) = Sides(sprite);
        if (FacesCamera)
        {
            var axes = painter.View.AxesTurnedBy(Owner.EulerAngles.Z);
            right = axes.Right * (FlipX ? -right.Length() : right.Length());
            up = axes.Up * (FlipY ? -up.Length() : up.Length());
        }
        painter.Draw(sprite, Owner.Position, right, up, Color, Blend, TestsDepth);
    }

    private protected override Bounds? Measure()
    {
        if (Sprite is not { } sprite || Color.A <= 0)
            return null;
        var (right, up) = Sides(sprite);
        var offset = right * (0.5f - sprite.Pivot.X) + up * (0.5f - sprite.Pivot.Y);
        return FacesCamera
            ? Bounds.Around(Owner.Position, new Vector3(right.Length() + up.Length() + 2 * offset.Length()))
            : Bounds.Around(Owner.Position + offset, Vector3.Abs(right) + Vector3.Abs(up));
    }

    (Vector3 Right, Vector3 Up) Sides(Sprite sprite)
    {
        var (size, world) = (Size ?? sprite.WorldSize, Owner.WorldMatrix);
        return (Vector3.TransformNormal(Vector3.Right * (FlipX ? -size.X : size.X), world),
                Vector3.TransformNormal(Vector3.Up * (FlipY ? -size.Y : size.Y), world));
    }
}
