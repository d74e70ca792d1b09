/*
 * Sends the care unit running to one of two anchors, each paired with the direction to face on
 * arrival. Without a care room manager the call does nothing.
 */
namespace Nuva;

/// <summary>Lets a story send the care room's Vevod to the quest board and back.</summary>
public sealed class CutsceneVevodMovementBehaviour : Component
{
    public required SceneObject questBoardMovementAnchor, spawnPointMovementAnchor;
    public float questBoardMovementFacingDirection, spawnPointMovementFacingDirection;

    public void MoveVevodToQuestBoard() => Send(questBoardMovementAnchor, questBoardMovementFacingDirection);

    public void MoveVevodToSpawn() => Send(spawnPointMovementAnchor, spawnPointMovementFacingDirection);

    static void Send(SceneObject anchor, float facing)
    {
        if (CareRoomManager.Instance?.VevodCareUnitBehaviour is not { } unit)
            return;
        // Set before the run starts, so that this run already ends with the new facing.
        unit.FaceDirectionMovementEnd = facing;
        unit.StartMovementRun(anchor.Position.XZ);
    }
}
