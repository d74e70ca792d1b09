/*
 * Holds the AR Vevod, the selected model and the shared scale, and answers taps on the floor.
 * OnCreated offers the Vevod in the list and starts loading it and the plots; while enabled, input
 * reaches UpdateSpawnAR and a change of active Vevod reaches LoadVevod. A tap on the Vevod plays
 * an animation, and a tap on an upward plane places whichever model is selected. The selection,
 * scale and model list are static, shared with the overlay and the follow behaviour, so
 * OnDestroyed resets them.
 */
namespace Nuva;

/// <summary>Stands the active Vevod, or a backyard plot, on the floor where the child taps.</summary>
public sealed partial class PlaceVevodBehaviour : AsyncBehaviour
{
    public const float DEFAULT_SIZE_SCALE = 0.55f;
    const string VEVOD_TAG = "Vevod";

    public static Action? DropdownOptionsUpdated;

    public required ARVevodFollowCameraBehaviour vevodFollowCameraBehaviour;

    /// <summary>Where an authoring tool shows the Vevod; the game builds it at this object.</summary>
    public SceneObject? editorSpawn;

    static readonly List<ArHit> raycastHits = [];
    static float sizeScale = DEFAULT_SIZE_SCALE;

    IAugmentedReality? raycastManager, planeManager;

    int vevodRequests;
    bool pressBeganOnFloor;

    /// <summary>Inactive until it is first placed.</summary>
    public static VevodGameObject? ARVevod { get => field.IfExists(); private set; }

    /// <summary>Kept sorted.</summary>
    public static List<ModelType.Case> SupportedModelTypes { get; } = [];

    public static ModelType.Case SelectedModelType { get; set; }

    public static float SizeScale
    {
        get => sizeScale;
        set
        {
            sizeScale = value;
            ARVevod?.DozazIcale = value;
            // The gaps between buildings depend on the scale too, so each one is placed again,
            // even in a plot that is hidden.
            foreach (var building in arBuildings.Values.SelectMany(buildings => buildings))
                PlaceBuilding(building);
        }
    }

    /// <summary>Turns about the vertical only.</summary>
    internal static void TurnTowards(SceneObject model, Vector3 target) =>
        model.Rotation = Quaternion.Facing((target - model.Position) with { Y = 0 });

    public void HideCurrentARModel()
    {
        if (ModelType.PlotOf(SelectedModelType) is { } plot)
        {
            // Only the buildings are hidden. The plot's parent keeps its place and HasPlacedPlot
            // stays true.
            arBuildings.GetValueOrDefault(plot)?.ForEach(building => building.Model.SetActive(false));
            return;
        }
        ARVevod?.Owner.SetActive(false);
        vevodFollowCameraBehaviour.StopFollowBehaviour();
    }

    protected override void OnCreated()
    {
        // The room's floors and the rays cast at them come from the one AR device.
        (raycastManager, planeManager) = (Device.Ar, Device.Ar);
        Support(ModelType.Case.Vevod);
        LoadPlots();
        LoadVevod();
    }

    protected override void OnEnabled()
    {
        UserInputManager.InputAction += UpdateSpawnAR;
        VevodLoader.UpdateActiveVevodAction += LoadVevod;
    }

    protected override void OnDisabled()
    {
        UserInputManager.InputAction -= UpdateSpawnAR;
        VevodLoader.UpdateActiveVevodAction -= LoadVevod;
    }

    protected override void OnDestroyed()
    {
        ForgetPlots();
        SupportedModelTypes.Clear();
        raycastHits.Clear();
        (SelectedModelType, sizeScale, ARVevod) = (ModelType.Case.Vevod, DEFAULT_SIZE_SCALE, null);
    }

    static void Support(ModelType.Case model)
    {
        SupportedModelTypes.Add(model);
        // Enum order puts the Vevod first and the plots in a fixed order, whichever arrives first.
        // The dropdown picks a model by its index in this list.
        SupportedModelTypes.Sort();
        DropdownOptionsUpdated?.Invoke();
    }

    /// <summary>After a swap the new Vevod takes the old one's place.</summary>
    void LoadVevod()
    {
        // The number marks this request. A later call raises vevodRequests, so an older body that
        // arrives late is destroyed in the callback instead of replacing the newer one.
        var (vevodData, request) = (new VevodData(Authentication.LoggedInChild?.ActiveVevod), ++vevodRequests);
        var spawn = NuvaUtils.IsEditor ? editorSpawn ?? Owner : Owner;
        VevodLoader.GetVevod(vevodData, spawn, isParent: false, (body, skin) =>
        {
            if (IsDestroyed || request != vevodRequests)
            {
                body.Owner.Destroy();
                return;
            }
            (var old, ARVevod) = (ARVevod?.Owner, body);
            // Outside the editor, a first Vevod stays hidden until a tap places it, and a
            // replacement shows only if the old one was active.
            body.Owner.Tagged(VEVOD_TAG).SetActive(NuvaUtils.IsEditor || old is { ActiveSelf: true });
            body.DozazIcale = sizeScale;
            body.Configure(skin, vevodData, showShadow: true);
            if (old is null)
                return;
            (body.Owner.Position, body.Owner.Rotation) = (old.Position, old.Rotation);
            old.Destroy();
            // The running routine still holds the old body, so following has to start again with
            // the new one.
            vevodFollowCameraBehaviour.StartFollowBehaviour();
        });
    }

    void UpdateSpawnAR(PlayerInputData input)
    {
        // A drag of the size slider may well end over the floor.
        if (input.StartPrimaryPress)
            pressBeganOnFloor = !UIManager.IsPointerOverUIObject();
        if (!input.ReleasePrimaryPress || !pressBeganOnFloor)
            return;
        pressBeganOnFloor = false;
        // The release must be off the interface as well as the beginning of the press. Until the
        // Vevod has loaded, a tap does nothing, even with a plot selected.
        if (NuvaUtils.IsEditor || UIManager.IsPointerOverUIObject() || ARVevod is not { } vevod || planeManager is null
            || raycastManager is null || GameManager.MainCamera is not { } camera)
        {
            return;
        }

        var ray = camera.ScreenToRay(input.PrimaryInputPosition);
        // Tested before the floor, so a tap on the Vevod does not also move it to the ground
        // behind it.
        if (World3D.CastRay(ray) is { Collider.Owner.Tag: VEVOD_TAG })
        {
            if (Rng.Range(0f, 1f) >= 0.5f)
                vevod.AnimatorBehaviour.PlayDanceAnimation();
            else
                vevod.AnimatorBehaviour.PlayHappyAnimation();
        }
        else
        {
            raycastHits.Clear();
            if (raycastManager.Cast(ray) is { } hit)
                raycastHits.Add(hit);
            // A miss, or a plane that does not face up, leaves the models where they are.
            if (raycastHits is not [{ Plane.FacesUp: true, Position: var place }, ..])
                return;
            if (ModelType.PlotOf(SelectedModelType) is { } plot)
                PlacePlot(plot, place, camera);
            else
                PlaceVevod(vevod, place, camera);
        }
    }

    void PlaceVevod(VevodGameObject vevod, Vector3 place, Camera camera)
    {
        // Has to come before StartFollowBehaviour, which ignores an inactive Vevod.
        vevod.Owner.SetActive(true);
        (vevod.Owner.Position, vevod.DozazIcale) = (place, sizeScale);
        TurnTowards(vevod.Owner, camera.Owner.Position);
        vevodFollowCameraBehaviour.StartFollowBehaviour();
    }

    public static class ModelType
    {
        public enum Case { Vevod, ZeusBackyard, PoseidonBackyard, HadesBackyard }

        /// <summary>
        /// The enum value doubles as the plot's number, so ZeusBackyard, with value 1, reads "Plot
        /// 1". Reordering the cases would change the menu.
        /// </summary>
        public static string GetMenuText(Case model) => model == Case.Vevod ? "Vevod" : $"Plot {(int)model}";

        public static BackyardPlotMetadata.PlotName? PlotOf(Case model) => model switch
        {
            Case.ZeusBackyard => BackyardPlotMetadata.PlotName.Zeus,
            Case.PoseidonBackyard => BackyardPlotMetadata.PlotName.Poseidon,
            Case.HadesBackyard => BackyardPlotMetadata.PlotName.Hades,
            _ => null,
        };
    }
}
