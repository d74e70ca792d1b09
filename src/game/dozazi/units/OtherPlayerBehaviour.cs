/*
 * Shows another child's Vevod with either a family icon or a username, lets it wander, and keeps
 * its tappable profile object in step with it.
 */
namespace Nuva;

/// <summary>A brother's or sister's Vevod, which wears the family's icon in place of a name.</summary>
public sealed class OtherPlayerBehaviour : NPCVevodUnitBehaviour
{
    public required SceneObject familyIcon;
    public required InteractableChildProfileBehaviour interactable;

    public InteractableChildProfileBehaviour Interactable => interactable;

    public override void Init()
    {
        base.Init();
        // Name and icon both start blank, until Configure knows the child and shows one of them.
        vevodNameText.Text = "";
        familyIcon.SetActive(false);
    }

    public override void Configure(Child child)
    {
        base.Configure(child);
        interactable.Child = child;
        var isFamily = Authentication.GetAllChildren.Contains(child);
        familyIcon.SetActive(isFamily);
        vevodNameText.Text = isFamily ? "" : child.Username ?? "";
        StartWandering();
    }

    public override void Step()
    {
        base.Step();
        // Runs after the base step, so it follows this frame's movement.
        KeepUpWith(interactable);
    }
}
