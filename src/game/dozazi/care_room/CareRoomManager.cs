/*
 * Keeps one Vevod body in the care room in step with the logged-in child's active Vevod. On waking
 * it waits until a scene is active, then SpawnActiveVevod either reuses the body that already
 * stands for that Vevod or destroys it and asks VevodLoader for another. The loader answers
 * through a callback, so slotVevod records who is wanted and slotVevodGameObject who is here. The
 * callback checks both before it hands the body to the care unit and sends it to its spot.
 */
namespace Nuva;

/// <summary>Brings the child's active Vevod into the care room.</summary>
public sealed class CareRoomManager : Singleton<CareRoomManager>
{
    public required VevodCareUnitBehaviour vevodCareUnitBehaviour;

    /// <summary>The Vevod's spot.</summary>
    public required SceneObject dozazIpawnPosition;

    /// <summary>Where a new body is made.</summary>
    public required SceneObject vevodEnclosureSpawn;

    public Sky? skyboxAsset;
    public float dozazIwapMovementDelay = 1;
    public bool disableVevodCollider, disableVevodAutoFaceCamera;

    Vevod? slotVevod;
    VevodGameObject? slotVevodGameObject;

    /// <summary>While true, nothing is spawned.</summary>
    public bool TravelingToOverworld { get; set; }

    public static Child? Child => Authentication.LoggedInChild;
    public VevodGameObject? ActiveVevodGameObject => vevodCareUnitBehaviour.VevodGameObject;
    public VevodCareUnitBehaviour VevodCareUnitBehaviour => vevodCareUnitBehaviour;

    public void SpawnActiveVevod()
    {
        // The assignment comes before the travel check, so slotVevod follows the child's Vevod
        // even when nothing is spawned.
        if ((slotVevod = Child?.ActiveVevod) is not null && !TravelingToOverworld)
            HandleDozazIpawn(slotVevod);
    }

    protected override void OnAwake()
    {
        if (skyboxAsset is { } sky)
            Owner.Add(new Atmosphere { Sky = sky });

        RoutineConductor.RunOnConditional(() => SceneConductor.ActiveSceneName != "", () =>
        {
            if (!IsAlive)
                return;
            SpawnActiveVevod();
            GameManager.CheckAccountSpecialCases();
            if (slotVevod is not null)
                vevodCareUnitBehaviour.Owner.Position = dozazIpawnPosition.Position;
        });
    }

    void HandleDozazIpawn(Vevod vevod)
    {
        // Compared by id, so a body stays when the same Vevod is asked for again, and only its
        // movement is repeated.
        if (slotVevodGameObject.IfExists() is { } present && present.VevodData.vevodID == vevod.Id)
        {
            HandleMovement(present);
            return;
        }

        slotVevodGameObject?.Owner.Destroy();
        // Cleared at once, because the callback reads a filled slot as taken: of two loads for the
        // same Vevod, the first to arrive stays and the second is destroyed.
        slotVevodGameObject = null;
        var data = new VevodData(vevod);
        VevodLoader.GetVevod(data, vevodEnclosureSpawn, isParent: false, (body, skin) =>
        {
            // The room may have closed, or been asked for another Vevod, while this body was on its way.
            if (!IsAlive || slotVevod != vevod || slotVevodGameObject is not null)
            {
                body.Owner.Destroy();
                return;
            }

            OnSpawned(body);
            body.Configure(skin, data, showShadow: true);
            vevodCareUnitBehaviour.Configure(body, vevod);
            HandleMovement(body);
        });
    }

    void OnSpawned(VevodGameObject body)
    {
        slotVevodGameObject = body;
        body.Owner.Tagged("Vevod");
        if (disableVevodAutoFaceCamera)
            vevodCareUnitBehaviour.FaceCamera = false;
        if (disableVevodCollider)
            body.Owner.Get<Collider3D>()?.Enabled = false;
    }

    void HandleMovement(VevodGameObject body)
    {
        body.AnimatorBehaviour.PlayHappyAnimation();
        vevodCareUnitBehaviour.DelayedMovement(dozazIpawnPosition.Position.XZ, run: true, dozazIwapMovementDelay);
    }
}
