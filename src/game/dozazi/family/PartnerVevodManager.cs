namespace Nuva;

/// <summary>
/// Spawns the Dozazi that live in a scene: the child's own or the host's, and in the plaza other children's too.
/// </summary>
public sealed class PartnerVevodManager : Singleton<PartnerVevodManager>
{
    public ComponentReference<PartnerVevodBehaviour> partnerVevodObj = UnitTemplates.Partner;
    public ComponentReference<OtherVevodBehaviour> otherVevodObj = UnitTemplates.Other;

    /// <summary>Without one, no other children's Dozazi are spawned.</summary>
    public Sky? skyboxAsset;

    public required SceneObject spawnParent;
    public SceneObject? playerSpawnParent, otherDozazIpawnParent;
    public float dozazIpawnRadius = 1, otherDozazIpawnRadius = 1, dozazIpawnRandomOffset = 1;
    public bool spawnDozazi = true, spawnPlayerOnly = true, spawnOtherDozazi, spawnPlayerAsUncontrolledVevod;

    /// <summary>All of the child's Dozazi that are at home; otherwise only the active one.</summary>
    public bool spawnFamilyDozazi = true;

    /// <summary>True in a 3D scene, whose ground is the x-z plane.</summary>
    public bool zOverride;

    /// <summary>Multiplies the walking and running speeds of those it spawns.</summary>
    public float pace = 1;

    RoutineConductor.Routine? getDozaziRoutine, loadPlazaRoutine;

    public List<PartnerVevodBehaviour> PartnerVevodList { get; } = [];

    public static void OpenPlayerProfile(Child child)
    {
        if (child.ActiveVevod is { } vevod)
            VevodProfile.Open(vevod, child, vevodUnit: null);
    }

    /// <summary>
    /// Has another child's Vevod stroll about from a spot once loading is over, unless the plaza has gone by then, or the
    /// child is back in person or strolling already.
    /// </summary>
    public static void StandInFor(Child child, Vector2 spot) => RoutineConductor.RunAfterWait(() =>
    {
        if (Instance is not { IsAlive: true, spawnOtherDozazi: true } manager || child.ActiveVevod is null
            || NuvaNetworkPlayer.IsHereInPerson(child.RemoteId)
            || Scenes.FindAll<OtherVevodBehaviour>().Exists(other => other.IsAlive && other.Interactable.Child?.RemoteId == child.RemoteId))
            return;
        manager.SpawnOther(child).GroundPosition = spot;
    });

    public PartnerVevodBehaviour SpawnPartnerVevod(Vevod vevod)
    {
        var partner = Spawn(partnerVevodObj, spawnParent);
        partner.Configure(vevod);
        PartnerVevodList.Add(partner);
        return partner;
    }

    public PartnerVevodBehaviour? FindPartnerVevodBehaviour(Vevod? vevod) =>
        PartnerVevodList.Find(partner => partner.Exists() && partner.Vevod?.Id == vevod?.Id);

    /// <summary>A failure is silent: the plaza is only emptier.</summary>
    public void LoadPlazaChildren(Action<List<Child>> successCompletion) => loadPlazaRoutine = RoutineConductor.Run(
        Backend.Get<OtherChildrenResponse>("api/users/plaza/", [("user_id", Authentication.LoggedInChildId)], response =>
        {
            MissionsManager.Instance?.CheckCompleteMission(Mission.MissionRequirement.TravelToPlaza, 1);
            successCompletion(response.Children);
        }, null), showLoadingScreen: true);

    public IEnumerator<Wait> GetPlayerDozazi(Child child, Action<List<Vevod>> callback)
    {
        if (spawnFamilyDozazi)
            yield return Wait.For(ChildNetworkWorker.GetDozazi(
                child, page => callback(page.Results), NuvaDebug.DisplayLogAction,
                    new() { IsHatched = true, IsAdventureReady = true }));
        else
            callback(child.ActiveVevod is { } active ? [active] : []);
    }

    /// <summary>A point on a circle, and a jitter along each axis.</summary>
    internal static (Vector2 Ring, Vector3 Offset) Scatter(float radius, float jitter) =>
        (new Vector2(radius, 0).RotatePoint(Rng.Range(0f, 360f)), NuvaUtils.RandomVector3(-jitter, jitter));

    protected override void OnStarted()
    {
        if (spawnDozazi && spawnPlayerOnly)
            SpawnPlayer();
        else if (spawnDozazi)
            RoutineConductor.RunOnConditional(() => SceneConductor.IsActiveSceneLoaded, () =>
            {
                if (IsAlive)
                    LoadPartners();
            });

        if (skyboxAsset is not { } sky)
            return;
        if (spawnOtherDozazi)
            LoadPlazaChildren(SpawnOthers);
        (Scenes.Find<Atmosphere>() ?? Owner.GetOrAddComponent<Atmosphere>())?.Sky = sky;
    }

    protected override void OnDestroyed()
    {
        RoutineConductor.Stop(getDozaziRoutine);
        RoutineConductor.Stop(loadPlazaRoutine);
    }

    void SpawnPlayer()
    {
        if (Authentication.LoggedInChild?.ActiveVevod is not { } vevod)
            return;
        var partner = SpawnPartnerVevod(vevod);
        PlayerBehaviour.Instance?.SetPlayerVevod(partner);
        RoutineConductor.RunOnConditional(() => SceneConductor.IsActiveSceneLoaded, () =>
        {
            if (partner.IsAlive && playerSpawnParent.Exists())
                partner.Owner.Position = playerSpawnParent.Position;
        });
    }

    void LoadPartners()
    {
        var host = SceneConductor.IsCurrentScene(SceneNames.Backyard)
            ? GameManager.BackyardOfChild
            : Authentication.LoggedInChild;
        if (host is not null)
            getDozaziRoutine = RoutineConductor.Run(GetPlayerDozazi(host, SpawnPartners), showLoadingScreen: true);
    }

    void SpawnPartners(List<Vevod> dozazi)
    {
        var spawnPoint = (playerSpawnParent ?? spawnParent).Position;
        foreach (var vevod in dozazi.Where(vevod => vevod.DateHatched is not null))
        {
            var (ring, offset) = Scatter(dozazIpawnRadius, dozazIpawnRandomOffset);
            var partner = Spawn(partnerVevodObj, spawnParent);
            partner.Owner.Position = spawnPoint + (zOverride ? new(ring.X + offset.X, 0, offset.Z) : (ring + offset.XY).WithZ());
            PartnerVevodList.Add(partner);
            if (Authentication.LoggedInChild is not { ActiveVevod: { } active } child || active.Id != vevod.Id)
            {
                partner.Configure(vevod);
                continue;
            }
            // The child's own record is the one that care and clothing keep up to date.
            partner.Configure(child);
            if (playerSpawnParent.Exists())
                partner.Owner.Position = playerSpawnParent.Position;
            if (spawnPlayerAsUncontrolledVevod)
                PlayerBehaviour.Instance?.SetUncontrolledPlayerVevod(partner);
            else
                PlayerBehaviour.Instance?.SetPlayerVevod(partner);
        }
    }

    void SpawnOthers(List<Child> children)
    {
        // One who came in person before the list did walks about already, and needs nobody to stand in.
        foreach (var child in children.Where(child => child.ActiveVevod is not null && !NuvaNetworkPlayer.IsHereInPerson(child.RemoteId)))
            SpawnOther(child);
    }

    OtherVevodBehaviour SpawnOther(Child child)
    {
        var other = Spawn(otherVevodObj, otherDozazIpawnParent ?? spawnParent);
        var (ring, offset) = Scatter(otherDozazIpawnRadius, dozazIpawnRandomOffset);
        other.Owner.Position += new Vector3(ring.X + offset.X, 0, offset.Z + (zOverride ? ring.Y : 0));
        other.Configure(child);
        return other;
    }

    T Spawn<T>(ComponentReference<T> template, SceneObject parent) where T : VevodUnitBehaviour
    {
        var unit = template.Instantiate(parent).Placed(Vector3.Zero).Require<T>();
        (unit.zOverride, unit.walkSpeed, unit.runSpeed) = (zOverride, unit.walkSpeed * pace, unit.runSpeed * pace);
        if (!zOverride)
            unit.Owner.Add(new IsometricDepthUpdateBehaviour());
        return unit;
    }

    public sealed class OtherChildrenResponse : APIResponse
    {
        [Wire("users")] public List<Child> Children { get; init; } = [];
    }
}
