namespace Nuva;

/// <summary>Keeps the pointer's state in one snapshot and republishes it to whatever listens in the current scene.</summary>
public sealed partial class UserInputManager : Singleton<UserInputManager>
{
    const float ResetSeconds = 0.1f;

    /// <summary>Each phase of a press, and each move while it is down.</summary>
    public static Action<PlayerInputData>? InputAction;

    /// <summary>Each phase of a press, before <see cref="InputAction"/>.</summary>
    public static Action<PlayerInputData>? PrimaryPressAction;

    /// <summary>Every pointer position, pressed or not.</summary>
    public static Action<Vector2>? PrimaryPressPosition;

    PlayerInputData playerInputData;
    RoutineConductor.Routine? resetDelayRoutine;

    public enum Phase { Started, Performed, Cancelled }

    public bool AllowInput { get; set; } = true;

    /// <summary>A copy of the snapshot; neutral while input is blocked.</summary>
    public PlayerInputData InputData
    {
        get
        {
            if (!AllowInput)
                playerInputData.Reset();
            return playerInputData;
        }
    }

    public Vector2 PointerPosition => InputData.PrimaryInputPosition;

    protected override bool IsPersistent => true;

    /// <summary>Ends any press in progress for every listener, and ignores input for a moment.</summary>
    public void ResetPlayerInput()
    {
        AllowInput = false;
        Log.GuardEach(InputAction, InputData);
        resetDelayRoutine = RoutineConductor.Run(DelayResetPlayerInput());
    }

    public void ClickAction(Phase phase)
    {
        if (GameManager.MainCamera is null)
            return;
        playerInputData.StartPrimaryPress = phase == Phase.Started;
        playerInputData.PrimaryPressHeld = phase == Phase.Performed;
        playerInputData.ReleasePrimaryPress = phase == Phase.Cancelled;
        Log.GuardEach(PrimaryPressAction, InputData);
        Log.GuardEach(InputAction, InputData);
    }

    public void PointAction(Vector2 position)
    {
        if (GameManager.MainCamera is null)
            return;
        playerInputData.PrimaryInputPosition = position;
        Log.GuardEach(PrimaryPressPosition, PointerPosition);
        if (!InputData.ReleasePrimaryPress)
            Log.GuardEach(InputAction, InputData);
    }

    protected override void OnAwake() => playerInputData.Reset();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SessionLengthNetworkWorker.EndSessionAction += ResetBackyardZoom;
        Input.PointerMoved += PointAction;
        Input.PressStarted += OnPressStarted;
        Input.PressPerformed += OnPressPerformed;
        Input.PressCancelled += OnPressCancelled;
        Input.Scrolled += ScrollAction;
    }

    protected override void OnDisabled()
    {
        SessionLengthNetworkWorker.EndSessionAction -= ResetBackyardZoom;
        Input.PointerMoved -= PointAction;
        Input.PressStarted -= OnPressStarted;
        Input.PressPerformed -= OnPressPerformed;
        Input.PressCancelled -= OnPressCancelled;
        Input.Scrolled -= ScrollAction;
        base.OnDisabled();
    }

    protected override void OnDestroyed() => RoutineConductor.Stop(resetDelayRoutine);

    void OnPressStarted() => ClickAction(Phase.Started);

    void OnPressPerformed() => ClickAction(Phase.Performed);

    void OnPressCancelled() => ClickAction(Phase.Cancelled);

    IEnumerator<Wait> DelayResetPlayerInput()
    {
        yield return Wait.Seconds(ResetSeconds);
        AllowInput = true;
    }
}
