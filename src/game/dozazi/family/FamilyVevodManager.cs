namespace Nuva;

/// <summary>Lets the active Dozazi of the child's brothers and sisters wander about a 2D scene.</summary>
public sealed class FamilyVevodManager : Singleton<FamilyVevodManager>
{
    public ComponentReference<OtherPlayerBehaviour> playerNPCVevodObj = UnitTemplates.Family;
    public required SceneObject vevodNPCSpawnParent;
    public float dozazIpawnRadius = 2.5f, dozazIpawnRandomOffset = 2;

    public static void OpenPlayerProfile(Child child) => PartnerVevodManager.OpenPlayerProfile(child);

    protected override void OnAwake()
    {
        foreach (var sibling in Authentication.GetAllChildren)
        {
            // The Dozazi of the sibling whose backyard this is are here already.
            if (sibling.RemoteId == Authentication.LoggedInChildId || sibling.RemoteId == GameManager.BackyardOfChild?.RemoteId
                || sibling.ActiveVevod?.DateHatched is null)
                continue;
            var unit = playerNPCVevodObj.Instantiate(vevodNPCSpawnParent).Add(new IsometricDepthUpdateBehaviour());
            var (ring, offset) = PartnerVevodManager.Scatter(dozazIpawnRadius, dozazIpawnRandomOffset);
            unit.Position += (ring + offset.XY).WithZ();
            unit.Require<OtherPlayerBehaviour>().Configure(sibling);
        }
    }
}
