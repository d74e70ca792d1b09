/*
 * Turns the Vevod to the camera, or to a set direction, whenever its movement is ended, and can
 * hold back an order to walk or run. Configure must hand it a body first, since facing and
 * animation go through that body. Step and EndMovement let the base class act, then set the facing
 * again for the grid's axis.
 */
namespace Nuva;

/// <summary>The care room's Vevod, which turns to the child whenever it stops.</summary>
public sealed class VevodCareUnitBehaviour : VevodUnitBehaviour
{
    bool vevodAutoFacesCamera = true, delayedMovementRun;
    Vector2 delayedMovementPosition;
    RoutineConductor.Routine? movementRoutine;

    /// <summary>Which way it turns on arrival while it is not facing the camera.</summary>
    public float? FaceDirectionMovementEnd { get; set; }

    public bool FaceCamera { get => vevodAutoFacesCamera; set => vevodAutoFacesCamera = value; }

    public float CameraEndMovementDirection =>
        GameManager.MainCamera is { } camera ? DirectionOf((camera.Owner.Position - Owner.Position).XZ) : moveDirection;

    /// <summary>Takes over a body that has been built already.</summary>
    public void Configure(VevodGameObject body, Vevod vevod)
    {
        (unitVevod, unitData) = (vevod, body.VevodData);
        Carry(body);
        moveDirection = CameraEndMovementDirection;
        FaceOnGrid();
    }

    public void DelayedMovement(Vector2 position, bool run, float delay)
    {
        (delayedMovementPosition, delayedMovementRun) = (position, run);
        // A newer order replaces one still waiting, so only the last position and gait are used.
        RoutineConductor.Stop(movementRoutine);
        movementRoutine = RoutineConductor.Run(MoveLater());

        IEnumerator<Wait> MoveLater()
        {
            yield return Wait.Seconds(delay);
            if (delayedMovementRun)
                StartMovementRun(delayedMovementPosition);
            else
                StartMovementWalk(delayedMovementPosition);
        }
    }

    public override void Step()
    {
        base.Step();
        if (PathGridManager.IsGridValid)
            FaceOnGrid();
    }

    public override void EndMovement()
    {
        base.EndMovement();
        // The base may just have turned it to the thing it used, so this comes after and wins.
        // With no set direction it keeps the one it has.
        moveDirection = vevodAutoFacesCamera ? CameraEndMovementDirection : FaceDirectionMovementEnd ?? moveDirection;
        FaceOnGrid();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // An order still waiting would otherwise start a walk on a destroyed unit.
        RoutineConductor.Stop(movementRoutine);
    }
}
