/*
 * Opens the profile of a resident Vevod, passing along the child it belongs to in the current
 * scene.
 */
namespace Nuva;

/// <summary>One of the Dozazi that live here, which opens its own profile.</summary>
public sealed class InteractableSwapPartnerVevodBehaviour : InteractableVevodBehaviour
{
    public override void Action()
    {
        // In a backyard the owner is the child being visited, who may not be the one logged in.
        var owner = SceneConductor.IsCurrentScene(
            SceneNames.Backyard) ? GameManager.BackyardOfChild : Authentication.LoggedInChild;
        // Checked before the base action, so a failed tap does not complete a mission step.
        if (NpcVevodUnit is not { Vevod: { } vevod } unit || owner is null)
        {
            NuvaDebug.LogEditorError(
                $"User {Authentication.LoggedInChildId}: Null NpcVevodUnitBehaviour. Canceling out of Vevod Swap.");
            return;
        }

        base.Action();
        VevodProfile.Open(vevod, owner, unit);
    }
}
