/*
 * Swaps an interactable's materials as the inherited press handling sets Outline, which is routed
 * here through HandleSetOutline.
 */
namespace Nuva;

/// <summary>An interactable that is outlined while it is pressed.</summary>
public class InteractableOutlineObjectBehaviour : InteractableObjectBehaviour
{
    public required OutlineMaterials materials;

    public override bool Outline { get => outlineActive; set => HandleSetOutline(value); }

    protected virtual void HandleSetOutline(bool newValue)
    {
        // The care view refuses only switching on, so an outline already showing can still be
        // cleared.
        if (!(newValue && NavigationCanvas.Instance is { IsCareView: true })
            && NuvaUtils.CheckSetStruct(ref outlineActive, newValue))
            materials.UpdateMaterials(newValue);
    }
}
