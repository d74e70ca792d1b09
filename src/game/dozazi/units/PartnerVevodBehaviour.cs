/*
 * Runs one of the child's own Vevods, which wanders and can be tapped for a swap until it is the
 * one being steered.
 */
namespace Nuva;

/// <summary>One of the child's own Dozazi. The active one wears an icon.</summary>
public sealed class PartnerVevodBehaviour : NPCVevodUnitBehaviour
{
    public required InteractableSwapPartnerVevodBehaviour interactable;
    public required SceneObject playerIconSprite;

    bool showPlayerIcon;

    public override void Step()
    {
        base.Step();
        // Checked every step, because a swap can change who is steered at any time.
        interactable.CheckSetEnabled(!player);
        vevodNameText.CheckSetEnabled(!player);
        playerIconSprite.CheckSetActive(IsUncontrolledPlayer || (player && showPlayerIcon));
        if (!player)
            KeepUpWith(interactable);
    }

    protected override void OnStarted()
    {
        interactable.NpcVevodUnit = this;
        vevodNameText.Text = Vevod?.Name ?? "";
        StartWandering();
        // The scene's name may still be empty at the start, so the question whether it is
        // isometric waits until there is one.
        RoutineConductor.RunOnConditional(
            () => SceneConductor.ActiveSceneName != "", () => showPlayerIcon = SceneConductor.IsIsometricScene());
    }
}
