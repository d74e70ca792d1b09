namespace Nuva;

/// <summary>A plaza player's Vevod, which goes where the network says.</summary>
public sealed class MultiplayerVevodUnitBehaviour : VevodUnitBehaviour
{
    /// <summary>Opens its child's profile when tapped; idle on the child's own player, which has nobody to open.</summary>
    public InteractableChildProfileBehaviour? interactable;

    float runDoubleTapTimer;

    public bool CheckTapMovementIsRun(Vector2 tap) => IsRunGesture(tap, runDoubleTapTimer);

    public void SetVevodMovementRun() => runDoubleTapTimer = PlayerBehaviour.Instance?.RunGestureInterval ?? 0;

    public override void Step()
    {
        base.Step();
        if (player)
            UpdatePlayerCamera();
        else if (interactable is not null)
            KeepUpWith(interactable);
    }
}
