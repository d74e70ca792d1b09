namespace Nuva.Engine.Rendering;

/// <summary>Unlit, see-through shapes that show from both sides and hide nothing.</summary>
public abstract class FlatRenderer : Renderer
{
    /// <inheritdoc cref="Material.Order"/>
    public int Order { get; set; }

    /// <summary>Off, it shows through whatever stands in front.</summary>
    public bool TestsDepth { get; set; } = true;

    internal override (int Order, bool SeeThrough, bool WritesDepth) Placing => (Order, true, false);
}
