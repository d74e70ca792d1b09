namespace Nuva;

/// <summary>Knows the Vevod that stands for the player in this scene, and how its camera may zoom.</summary>
public sealed class PlayerBehaviour : Singleton<PlayerBehaviour>
{
    public float runDoubleTapRadius = 1.2f, runDoubleTapTimeInterval = 0.6f;
    public bool cameraZoomEnabled = true;

    /// <summary>Orthographic sizes in the backyard, and fields of view in the plaza.</summary>
    public float cameraZoomInSize = 2, cameraZoomOutSize = 4.5f;

    public float cameraZoomSpdTouch = 5, cameraZoomSpdMouse = 0.5f, cameraFollowSpeed = 5;

    /// <summary>The one that the child steers.</summary>
    public NPCVevodUnitBehaviour? PlayerVevod { get => field.IfExists(); private set; }

    /// <summary>The child's active Vevod where it is shown but not steered.</summary>
    public NPCVevodUnitBehaviour? UncontrolledPlayerVevod { get => field.IfExists(); private set; }

    public CameraSettings CameraValues { get; private set; }
    public float CameraLerpSpeed => cameraFollowSpeed;
    public float RunGestureRadius => runDoubleTapRadius;
    public float RunGestureInterval => runDoubleTapTimeInterval;

    public void SetPlayerVevod(NPCVevodUnitBehaviour? unit)
    {
        VevodReset(PlayerVevod, isSteered: false);
        VevodReset(PlayerVevod = unit.IfExists(), isSteered: true);
        if (PlayerVevod is not null)
            NavigationCanvas.Instance?.UpdateVevodUI(true, null);
    }

    public void SetUncontrolledPlayerVevod(NPCVevodUnitBehaviour? unit)
    {
        UncontrolledPlayerVevod?.IsUncontrolledPlayer = false;
        UncontrolledPlayerVevod = unit;
        UncontrolledPlayerVevod?.IsUncontrolledPlayer = true;
    }

    protected override void OnAwake()
    {
        CameraValues = new(
            cameraZoomEnabled, new(cameraZoomInSize, cameraZoomOutSize),
            new(cameraZoomSpdMouse, cameraZoomSpdTouch, cameraFollowSpeed));
        Owner.Get<PartnerVevodBehaviour>()?.Destroy();
    }

    static void VevodReset(NPCVevodUnitBehaviour? unit, bool isSteered)
    {
        unit?.ResetInteraction();
        unit?.EndMovement();
        unit?.SetSteered(isSteered);
    }

    public readonly struct CameraSettings(bool zoomEnabled, Vector2 zoomSizes, Vector3 zoomSpeeds)
    {
        public bool CanZoom => zoomEnabled;
        public float ZoomIn => zoomSizes.X;
        public float ZoomOut => zoomSizes.Y;
        public float MouseSpeed => zoomSpeeds.X;
        public float TouchSpeed => zoomSpeeds.Y;
    }
}
