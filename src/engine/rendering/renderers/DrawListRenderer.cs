namespace Nuva.Engine.Rendering;

/// <summary>A list of flat shapes standing in the world, in its object's x-y plane and units.</summary>
public sealed class DrawListRenderer : FlatRenderer
{
    public DrawList List { get; init; } = new();

    /// <summary>Called before cameras look, so that a list is only filled for frames that are drawn.</summary>
    public Action<DrawList>? Refresh { get; init; }

    internal override void Describe(ref HashCode hash) => hash.Add(HashCode.Combine(List.Version, Owner.WorldMatrix));

    internal override void Draw(ViewPainter painter) => painter.Draw(List, Owner.WorldMatrix, TestsDepth);

    private protected override Bounds? Measure()
    {
        Refresh?.Invoke(List);
        return List.TriangleCount == 0
            ? null
            : new Bounds(List.Bounds.Min.WithZ(), List.Bounds.Max.WithZ()).Transformed(Owner.WorldMatrix);
    }
}
