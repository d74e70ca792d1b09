namespace Nuva;

/// <summary>
/// The night overlay's image: one plain quad of its material's colour over the whole view, with the material's two masks
/// rubbing it out around the lights as it is drawn. The window's pixels are touched once, and nothing is painted in between.
/// </summary>
public sealed class LightingOverlayImage : UiGraphic
{
    /// <summary>What it is drawn with; the lighting manager hands it its colour, masks and strengths.</summary>
    public LightingSubtractMaterial? Material { get; set => SetLook(ref field, value); }

    /// <summary>Its own colour goes to the material, which is what is shown.</summary>
    protected override Color Tint => Material?.GetColor(LightingSubtractMaterial.ColorProperty) ?? Color.Clear;

    /// <summary>Tells it that its material rubs out more or less than before, which its colour alone would not show.</summary>
    public void Refresh() => InvalidateMesh();

    protected override void Fill(UiMesh mesh) => mesh.Add(mesh.Area, Color.White);

    protected override DrawMask? OwnMask(Rect area) => Material?.Mask(area);
}
