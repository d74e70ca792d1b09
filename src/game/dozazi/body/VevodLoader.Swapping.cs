namespace Nuva;

public static partial class VevodLoader
{
    /// <summary>Raised once the scene shows another active Vevod.</summary>
    public static Action? UpdateActiveVevodAction;

    /// <summary>
    /// Changes the Vevod that stands for the player in this scene. The child's record names the new one already.
    /// </summary>
    /// <param name="vevodToDestroy">For the caller to destroy when it has done with it.</param>
    public static void UpdateActiveVevod(Vevod? oldActiveVevod, Vevod newActiveVevod, out SceneObject? vevodToDestroy)
    {
        vevodToDestroy = null;
        if (SceneConductor.IsCurrentScene(SceneNames.CareRoom))
            CareRoomManager.Instance?.SpawnActiveVevod();
        else if (SceneConductor.IsCurrentScene(SceneNames.Backyard))
            PlayerBehaviour.Instance?.SetUncontrolledPlayerVevod(
                PartnerVevodManager.Instance?.FindPartnerVevodBehaviour(newActiveVevod));
        else if (PartnerVevodManager.Instance is { } partners)
            vevodToDestroy = ReplacePlayer(partners, oldActiveVevod, newActiveVevod);
        NavigationCanvas.Instance?.UpdateVevodUI(true, null);
        Log.GuardEach(UpdateActiveVevodAction);
    }

    static SceneObject? ReplacePlayer(PartnerVevodManager partners, Vevod? oldActiveVevod, Vevod newActiveVevod)
    {
        var old = partners.FindPartnerVevodBehaviour(oldActiveVevod);
        var replacement = partners.SpawnPartnerVevod(newActiveVevod);
        if (old is not null)
        {
            replacement.Owner.Position = old.Owner.Position;
            partners.PartnerVevodList.Remove(old);
        }
        PlayerBehaviour.Instance?.SetPlayerVevod(replacement);
        return old?.Owner;
    }
}
