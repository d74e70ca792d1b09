/*
 * Shows one species as a portrait with a name, resetting both first and showing the portrait only
 * when its sprite arrives by callback, black while the requirements are unmet.
 */
namespace Nuva;

/// <summary>A species that lives in a region: a nameless shadow until the region is unlocked.</summary>
public sealed class RegionVevodPreview : AdjustableImage
{
    public required UiImage backgroundImage;
    public required UiLabel vevodName;

    public void SetVevodPreview(RegionSpecie vevod, bool fulfilledRequirements)
    {
        (backgroundImage.Enabled, vevodName.Text) = (false, "???");
        // A species with no type, or with one outside the full list, stays at the reset state: no
        // backdrop and "???".
        if (vevod.Type is not { } species || !Vevod.Specie.All.Contains(species))
            return;
        if (fulfilledRequirements)
            vevodName.Text = Vevod.Specie.GetFileName(species) ?? "???";
        GameManager.Instance?.library.VevodBustContainer.RetrieveAsset<Sprite>(species, bust =>
            (iconImage.Sprite, iconImage.Color, backgroundImage.Enabled) = (bust, fulfilledRequirements ? Color.White : Color.Black, true));
    }
}
