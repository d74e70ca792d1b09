/*
 * Flattens a canvas's scene tree into placements, listing each node before its children so that
 * children lie in front. Walk sets the view and scale that the whole walk shares, then Visit
 * recurses with the matrix, the surroundings and the target layer. It only adds to layers, so they
 * must be begun before the walk and ended after it.
 */
namespace Nuva.Engine.UI;

/// <summary>Goes through a canvas's tree and lists, in its layers, each graphic that is not clipped away.</summary>
sealed class CanvasWalker
{
    /// <summary>
    /// How far a graphic may paint beyond its rectangle, and a list's entry hang things beyond its own, in units.
    /// </summary>
    const float GraphicOverhang = 64, EntryOverhang = 160;

    /// <summary>
    /// Stands for a view without edges, and comparing with it is how Visit recognises a canvas in
    /// the world.
    /// </summary>
    static readonly Rect Everywhere = Rect.Around(default, new(1e6f));

    Rect view;
    LayerScale scale;

    public static Rect Bounds(Rect area, in Matrix3x2 matrix)
    {
        // Sums the reach of both turned sides, made positive so that mirroring does no harm: 100
        // by 20 turned a quarter gives 20 by 100.
        var size = Vector2.Abs(new(matrix.M11, matrix.M12)) * MathF.Abs(area.Width)
            + Vector2.Abs(new(matrix.M21, matrix.M22)) * MathF.Abs(area.Height);
        return Rect.Around(Vector2.Transform(area.Centre, matrix), size);
    }

    public void Walk(UiCanvas root)
    {
        view = root.IsInWorld ? Everywhere : new Rect(default, Screen.Size);
        scale = new(root.ScaleFactor, root.Density);
        var matrix = root.IsInWorld ? Matrix3x2.Identity : Flatten(root.Owner.WorldMatrix);
        Visit(root.Owner, matrix, new(view, null, 1, true), root.Layer);
    }

    static Matrix3x2 Flatten(in Matrix4x4 matrix) => new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);

    /// <summary>
    /// Scales, then turns, then moves. The translation can simply be assigned because nothing
    /// before it has set one.
    /// </summary>
    static Matrix3x2 LocalMatrix(SceneObject node)
    {
        var matrix = Matrix3x2.CreateScale(node.LocalScale.AsVector2());
        if (!node.LocalRotation.IsIdentity)
            matrix *= Flatten(Matrix4x4.CreateFromQuaternion(node.LocalRotation));
        matrix.Translation = node.LocalPosition.AsVector2();
        return matrix;
    }

    void Visit(SceneObject node, in Matrix3x2 matrix, Surroundings around, CanvasLayer layer)
    {
        // Components are read through before anything is placed, since a group that fades or hides
        // the node may come after its graphic. A return here drops the whole subtree, whereas
        // other inactive components are merely passed over.
        UiMask? mask = null;
        var (hasGraphic, isList) = (false, false);
        foreach (var component in node.Components)
        {
            switch (component)
            {
                case UiRect:
                    break;
                case UiCanvas { IsActive: false }:
                case UiGroup { IsActive: true, IsHidden: true }:
                case WorldPin { IsActive: true, IsShown: false }:
                    return;
                case { IsActive: false }:
                    break;
                case UiGraphic:
                    hasGraphic = true;
                    break;
                case LayoutGroup:
                    isList = true;
                    break;
                case UiGroup group:
                    around = around.Under(group);
                    break;
                case UiMask found:
                    mask = found;
                    break;
                // A canvas with its own order leaves its ancestors' clip and mask behind and
                // starts again from the whole view. In the world it stays in the layer it was
                // reached in.
                case UiCanvas { SortOrder: not null } canvas when view != Everywhere:
                    (layer, around) = (canvas.Layer, around with { Clip = view, ShapedMask = null });
                    break;
            }
        }

        if (hasGraphic)
            PlaceGraphics(node, matrix, around, layer);
        // Narrowed only after the node's own graphics are placed, so a mask clips the children and
        // not its own node.
        if (mask is not null)
            around = mask.Narrow(around, matrix);
        // Only a list's entries are skipped with all they contain, and only under a clip tighter
        // than the view. Elsewhere a child may lie far outside its parent, so it is visited even
        // when the parent is out of sight.
        var skipsHidden = isList && around.Clip != view;
        foreach (var child in node.Children)
        {
            if (!child.ActiveSelf)
                continue;
            // The child's matrix comes first: at 10 under a parent scaled by 2, it lands at 20.
            var childMatrix = LocalMatrix(child) * matrix;
            if (!skipsHidden || child.Get<UiRect>() is not { } entry || Shows(entry.Area, EntryOverhang, childMatrix, around))
                Visit(child, childMatrix, around, layer);
        }
    }

    static bool Shows(Rect area, float overhang, in Matrix3x2 matrix, in Surroundings around) =>
        Bounds(area.Inflate(overhang), matrix).Overlaps(around.Clip);

    void PlaceGraphics(SceneObject node, in Matrix3x2 matrix, in Surroundings around, CanvasLayer layer)
    {
        foreach (var component in node.Components)
        {
            // A graphic that overflows is placed wherever its rectangle lies, because the
            // rectangle does not bound what it paints.
            if (component is UiGraphic { IsActive: true } graphic && graphic.Rect.Area is var area
                && (graphic.Overflows || Shows(area, GraphicOverhang, matrix, around)))
                layer.Add(graphic.Place(area, matrix, around, scale));
        }
    }
}
