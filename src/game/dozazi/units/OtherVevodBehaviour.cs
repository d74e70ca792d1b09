/*
 * Shows another child's Vevod under a name and lets it wander, with a tappable profile object that
 * follows it after each step.
 */
namespace Nuva;

/// <summary>Another child's Vevod, strolling about the plaza.</summary>
public sealed class OtherVevodBehaviour : NPCVevodUnitBehaviour
{
    public required InteractableChildProfileBehaviour interactable;

    public InteractableChildProfileBehaviour Interactable => interactable;

    public override void Configure(Child child)
    {
        base.Configure(child);
        (interactable.NpcVevodUnit, interactable.Child) = (this, child);
        // Family members appear by first name, others by username, or blank without one.
        vevodNameText.Text = Authentication.GetAllChildren.Contains(child) ? child.FirstName : child.Username ?? "";
        StartWandering();
    }

    public override void Step()
    {
        base.Step();
        KeepUpWith(interactable);
    }
}
