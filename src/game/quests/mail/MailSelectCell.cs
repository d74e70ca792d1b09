/*
 * Shows one parent by name and camera portrait, and opens a draft letter to that parent when
 * clicked. Until Configure has run, both fields are null and a click does nothing.
 */
namespace Nuva;

/// <summary>A parent to write to.</summary>
public sealed class MailSelectCell : Component
{
    public required DisplayUI vevodDisplayUI;
    public required UiLabel familyMemberName;

    Parent? parent;
    MailMenu? mailMenu;

    public void Configure(Parent newParent, MailMenu menu)
    {
        (parent, mailMenu, familyMemberName.Text) = (newParent, menu, Letters.NameOf(newParent));
        DisplayCameraConductor.PlaceCamera(new ParentCameraParams(vevodDisplayUI, newParent));
    }

    public void ClickBehaviour()
    {
        if (parent is not null)
            mailMenu?.OpenDraftLetter(parent);
    }

    protected override void OnCreated() => Owner.OnClick(ClickBehaviour);
}
