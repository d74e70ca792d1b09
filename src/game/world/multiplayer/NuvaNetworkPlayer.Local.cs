namespace Nuva;

// The child's own player. Where the scene has a Vevod for the child to steer, that stays the only body, moves at once and with
// or without a server, and its walks are passed on. Otherwise taps go to the server, and the player's unit follows the answer.
public sealed partial class NuvaNetworkPlayer
{
    const float SamePlace = 0.05f, OneSpot = 0.5f, StepAside = 1.2f;

    PlayerBehaviour? playerBehaviour;
    (Vector2 Point, bool Running)? lastSent;

    NPCVevodUnitBehaviour? SteeredVevod => playerBehaviour?.PlayerVevod;

    public void PerformLocalPlayerBehaviour(PlayerInputData input)
    {
        if (!input.StartPrimaryPress || SteeredVevod is not null
            || !InteractableObjectBehaviour.CanInitBehaviour() || UIManager.IsPressOnInterface()
            || GameManager.MainCamera is not { } camera
            || PathGridManager.GroundUnder(camera, input.PrimaryInputPosition) is not { } point)
            return;

        var running = vevodUnit.CheckTapMovementIsRun(point);
        if (running)
            vevodUnit.SetVevodMovementRun();
        SendMovement(point, running);
    }

    protected override void OnStartLocalPlayer()
    {
        var vevod = Authentication.LoggedInChild?.ActiveVevod;
        playerBehaviour = PlayerBehaviour.Instance;
        if (playerBehaviour is null)
            Stage.Current.Spawn(new SceneObject("PlayerBehaviourManager").Add(playerBehaviour = new()));
        vevodUnit.player = true;
        Send(nameof(CmdSetupVevod), writer => writer.VevodData(new VevodData(vevod)));
        Send(nameof(CmdSetupPlayerID), writer => writer.Int(Authentication.LoggedInChildId));
        Send(nameof(CmdGrabPlayerDozaziServerPositions));
        OnEnabled();
    }

    protected override void OnEnabled()
    {
        if (IsLocalPlayer && IsActive)
            UserInputManager.InputAction += PerformLocalPlayerBehaviour;
    }

    protected override void OnDisabled() => UserInputManager.InputAction -= PerformLocalPlayerBehaviour;

    protected override void OnAfterFrame()
    {
        if (!IsLocalPlayer)
        {
            MakeRoom();
            return;
        }
        if (SteeredVevod is not { } steered)
            return;

        // A walk that is cut short is passed on as a walk to where it ended.
        var point = steered.Destination ?? steered.GroundPosition;
        var running = steered.IsMoving ? steered.IsRunning : lastSent?.Running ?? false;
        if (lastSent is not { } last || last.Running != running || Vector2.Distance(last.Point, point) > SamePlace)
            SendMovement(point, running);
    }

    // Two children standing still on one spot would be drawn as one muddle, as when one arrives where the other waits. The
    // child's own Vevod steps aside: away from the other, or from the very same spot one way or the other by who is who, which
    // the other's game decides alike, so that the two part.
    void MakeRoom()
    {
        if (vevodUnit.VevodGameObject is null || vevodUnit.IsMoving
            || PlayerBehaviour.Instance?.PlayerVevod is not { IsMoving: false } own)
            return;
        var apart = own.GroundPosition - VevodPosition;
        if (apart.Length() >= OneSpot)
            return;
        var away = apart.Length() > 1e-3f
            ? Vector2.Normalize(apart) : new Vector2(Authentication.LoggedInChildId < playerID ? -1 : 1, 0);
        own.StartMovementWalk(own.GroundPosition + away * StepAside);
    }

    void SendMovement(Vector2 point, bool running)
    {
        lastSent = (point, running);
        Send(nameof(CmdSetVevodMovement), writer => writer.Vector(point).Bool(running));
    }
}
