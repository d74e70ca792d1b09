/*
 * Carries a pick-up leftward at a steady speed until the ship touches it or it is off the screen.
 * OnFrame moves a stored position, which OnFixedStep hands to the body, and a touch gives the
 * shield or the healing before the object is destroyed.
 */
namespace Nuva;

public sealed class DGMPowerUpBehaviour : Component, ITriggerListener
{
    public required Body rb;

    /// <summary>Otherwise it heals.</summary>
    public required bool shield;

    public required float speed;
    public required OutOfBoundsBehaviour outOfBounds;

    Vector2 position;

    public void OnTriggerEntered(Collider other)
    {
        // The shield goes by another name, so only the ship itself collects this.
        if (other.Owner.Name != DGMPlayerShipBehaviour.ShipName)
            return;

        var ship = other.Owner.Require<DGMPlayerShipBehaviour>();
        if (shield)
        {
            AudioManager.PlayEffect(MinigameSounds.ShieldUp);
            ship.playerShieldObj.SetActive(true);
            ship.invincibilityTimer = ship.invincibilityDelay * 0.25f;
        }
        else
            ship.HealPlayer();
        Owner.Destroy();
    }

    protected override void OnStarted() => position = Owner.Position.XY;

    protected override void OnFrame()
    {
        if (!MinigameManager.IsLive)
            return;

        outOfBounds.TryDestroyObjectOffScreen();
        position.X -= speed * Clock.Delta;
    }

    protected override void OnFixedStep() => rb.MoveTo(position);
}
