/*
 * Adds a name, a maturity badge, colours that mark the child's active Vevod, and status icons to
 * the portrait cell. The constructor takes its widgets from a VevodCellFace, so cell and face
 * share the same objects. ConfigureVevod does not touch the status icons; SetVevodTiredStatus sets
 * them from the Vevod the cell holds, so it has to be called after configuring.
 */
using System.Diagnostics.CodeAnalysis;
using static Nuva.VevodAnimatorTemplate;

namespace Nuva;

/// <summary>A cell with the Vevod's name and maturity, and an icon for what it lacks.</summary>
public class VevodOldCell : VevodCell
{
    public required UiLabel maturityText, vevodNameText;
    public required UiImage maturityFrame, vevodFrameOutline, vevodBackground;
    public UiImage? statusIconAge, statusIconHunger, statusIconTrust, statusIconCleanliness;

    /// <summary>
    /// The attribute is a promise that the compiler does not check: a required member added here or
    /// in VevodCell must also be assigned in this constructor. The face has no age icon, so
    /// statusIconAge stays null unless it is set elsewhere.
    /// </summary>
    [SetsRequiredMembers]
    public VevodOldCell(VevodCellFace face)
    {
        (vevodDisplayUI, vevodNameText, maturityText, maturityFrame) =
            (face.Portrait, face.Name, face.MaturityText, face.MaturityFrame);
        (vevodFrameOutline, vevodBackground) = (face.Outline, face.Background);
        (statusIconHunger, statusIconTrust, statusIconCleanliness) = (face.Hungry, face.Sad, face.Dirty);
    }

    public override void ConfigureVevod(Child? child, Vevod? vevod, AnimationKey? animation = null, bool isPersistant = false)
    {
        maturityFrame.Owner.CheckSetActive(vevod is not null);
        vevodNameText.Owner.CheckSetActive(vevod is not null);
        if (vevod is null)
            return;
        base.ConfigureVevod(child, vevod, animation, isPersistant);
        maturityFrame.Sprite = UIManager.Instance?.GetMaturityFrame(vevod);
        maturityText.Text = UIManager.GetMaturityText(vevod);
        vevodNameText.Text = vevod.Name ?? "";
        (vevodFrameOutline.Color, vevodBackground.Color) = child?.ActiveVevod?.Id == vevod.Id
            ? (NuvaColors.activeVevodBorderColor, NuvaColors.activeVevodBackgroundColor)
            : (NuvaColors.inactiveVevodBorderColor, NuvaColors.inactiveVevodBackgroundColor);
    }

    public virtual void SetVevodTiredStatus()
    {
        if (statusIconHunger is null || statusIconTrust is null || statusIconCleanliness is null)
            return;
        // Hidden first, so that a cell going from TooHungry to TooSad does not keep the hunger
        // icon next to the sad one.
        foreach (var icon in (ReadOnlySpan<UiImage>)[statusIconHunger, statusIconTrust, statusIconCleanliness])
            icon.Owner.CheckSetActive(false);
        // Ready, an empty cell and an unknown status all come out as null and show no icon; the
        // unknown one is also logged.
        SetDozazItatus(cellVevod?.CurrentStatus switch
        {
            Vevod.Status.Case.TooHungry => statusIconHunger,
            Vevod.Status.Case.TooSad => statusIconTrust,
            Vevod.Status.Case.TooDirty => statusIconCleanliness,
            Vevod.Status.Case.TooYoung => statusIconAge,
            Vevod.Status.Case.Ready or null => null,
            _ => Unhandled(),
        });

        static UiImage? Unhandled()
        {
            NuvaDebug.LogEditorError("Unhandled Vevod Status case");
            return null;
        }
    }

    /// <summary>
    /// Null is allowed and shows nothing. This method hides no other icon, so a direct call adds to
    /// whatever is already showing.
    /// </summary>
    public virtual void SetDozazItatus(UiImage? icon) => icon?.Owner.CheckSetActive(true);
}
