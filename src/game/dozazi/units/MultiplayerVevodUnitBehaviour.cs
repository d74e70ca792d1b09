namespace Nuva;

/// <summary>A plaza player's Vevod, which goes where the network says.</summary>
public sealed class MultiplayerVevodUnitBehaviour : VevodUnitBehaviour
{
    float runDoubleTapTimer;

    public bool CheckTapMovementIsRun(Vector2 tap) => IsRunGesture(tap, runDoubleTapTimer);

    public void SetVevodMovementRun() => runDoubleTapTimer = PlayerBehaviour.Instance?.RunGestureInterval ?? 0;

    public override void Step()
    {
        base.Step();
        if (player)
            UpdatePlayerCamera();
    }
}
