/*
 * Poses the ship's pilot and launches her missiles. HandleInput notes where a press began and
 * calls TryThrow while it is held; a swipe that is long enough puts her at the pointer and starts
 * a missile there. OnAfterFrame calls AnimateVezUzad during the game and TumbleVezUzad once it is
 * lost.
 */
namespace Nuva;

// The ship's pilot jumps to wherever the child swipes, and throws a missile that way.
public sealed partial class DGMPlayerShipBehaviour
{
    public required SpriteRenderer vezUzad;
    public required Sprite vezUzadIdleSprite, vezUzadHoldSprite, vezUzadTossSprite;
    public required Template projectileObj;
    public required float vezUzadGameOverRotateSpd;
    public float vezUzadBobSize = 0.3f, vezUzadHoldDelay = 0.2f, vezUzadTossDelay = 0.4f, createProjectileDistance = 1;

    bool createProjectile, vezUzadAnim, vezUzadHold;
    Vector2 createProjectileStartPosition, vezUzadPosition;
    float vezUzadBobValue, vezUzadAnimationTimer, vezUzadGameOverSign, vezUzadGameOverAngle;

    /// <summary>She stands at the depth of the field.</summary>
    static float Depth => MinigameManager.Field?.Position.Z ?? 0;

    /// <param name="projectileDirection">In degrees, anticlockwise from +x.</param>
    public void HandleVezUzadProjectileMovement(Vector2 position, float projectileDirection)
    {
        (vezUzad.Sprite, vezUzadAnim, vezUzadHold, vezUzadAnimationTimer) = (vezUzadHoldSprite, true, true, vezUzadHoldDelay);
        vezUzadPosition = position;
        (vezUzad.Owner.Position, vezUzad.Owner.EulerAngles) = (position.WithZ(Depth), new(0, 0, projectileDirection));
        // A throw to the left would turn her upside down, so beyond 90 degrees either way the
        // picture is flipped.
        vezUzad.FlipY = MathF.Abs(Maths.DeltaAngle(0, projectileDirection)) > 90;
        // The missile flies along its own up, so a swipe along +x, at 0 degrees, needs a turn of
        // -90.
        projectileObj.Instantiate(MinigameManager.Field, vezUzad.Owner.Position,
            Quaternion.Euler(0, 0, projectileDirection - 90));
        AudioManager.PlayEffect(MinigameSounds.Shoot, 1.6f);
    }

    void TryThrow(Vector2 point)
    {
        var swipe = point - createProjectileStartPosition;
        if (!createProjectile || swipe.Length() < createProjectileDistance)
            return;

        // One press throws one missile, since only a new press sets this again.
        createProjectile = false;
        HandleVezUzadProjectileMovement(point, MathF.Atan2(swipe.Y, swipe.X) * Maths.Degrees);
    }

    void AnimateVezUzad()
    {
        vezUzadBobValue = (vezUzadBobValue + Clock.Delta) % 1;
        vezUzad.Owner.Position = new(vezUzadPosition.X, vezUzadPosition.Y + vezUzadBobSize * Rhythm.Sway(vezUzadBobValue), Depth);
        if (!vezUzadAnim || (vezUzadAnimationTimer -= Clock.Delta) > 0)
            return;

        // The pose changes in two steps. When the hold runs out, vezUzadHold is still true, so the
        // toss is shown and timed; when that runs out, she goes idle and vezUzadAnim turns false.
        vezUzad.Sprite = vezUzadHold ? vezUzadTossSprite : vezUzadIdleSprite;
        (vezUzadAnim, vezUzadHold, vezUzadAnimationTimer) = (vezUzadHold, false, vezUzadTossDelay);
    }

    void TumbleVezUzad()
    {
        vezUzad.Sprite = vezUzadIdleSprite;
        vezUzadGameOverAngle = (vezUzadGameOverAngle + vezUzadGameOverSign * vezUzadGameOverRotateSpd * Clock.Delta) % 360;
        vezUzad.Owner.EulerAngles = new(0, 0, vezUzadGameOverAngle);
    }
}
