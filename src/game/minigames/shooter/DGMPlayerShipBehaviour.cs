/*
 * Keeps the ship's health, shield, score and ending, and turns presses into drags or throws. Input
 * arrives through UserInputManager.InputAction while the component is enabled, and OnAfterFrame
 * runs the timers and the rocking. Asteroids, power-ups and scrap call in when they reach the
 * ship. At the end GameOverBehaviour renames the ship, so that Flying gives null and enemies no
 * longer aim at it, but the component runs on to tumble the pilot.
 */
namespace Nuva;

/// <summary>The player's ship: dragged about, hurt, healed and shielded. The scrap that reaches it is the score.</summary>
public sealed partial class DGMPlayerShipBehaviour : Component
{
    /// <summary>The pieces know each other by these names.</summary>
    public const string ShipName = "PlayerShip", ShieldName = "PlayerShipShield";

    const string WreckName = "DestroyedPlayerShip";
    const int MostHealth = 3;

    public required SpriteRenderer shipRenderer;
    public float shipMoveRadius = 1, shipRotateSpd = 0.1f, shipRotateIntensity = 8, screenDragBounds = 0.07f;

    /// <summary>From undamaged to most damaged.</summary>
    public required Sprite[] shipSprites;

    public required int healthPoints;
    public required float flickerAlpha, flickerDelay, invincibilityDelay;
    public required SceneObject playerShieldObj;
    public required Collider2D shipCollider;
    public required Template scrapObj;
    public required int scrapSpawnMin, scrapSpawnMax;
    public required UiLabel scoreText;
    public required UiImage[] healthIcons;

    /// <summary>Seconds left in which hits do nothing. A shield that is picked up sets it too.</summary>
    public float invincibilityTimer;

    int scrapScore, health, shipSpriteIndex;
    float flickerTimer, shipRotateValue;
    bool flickerEffect, moveShip, gameOver;

    /// <summary>Absent once it has been destroyed.</summary>
    public static DGMPlayerShipBehaviour? Flying =>
        Scenes.Find<DGMPlayerShipBehaviour>() is { Owner.Name: ShipName } ship ? ship : null;

    public void HandleInput(PlayerInputData input)
    {
        if (gameOver || MinigameManager.Instance is not { IsPlaying: true, GameCamera: var camera })
        {
            // Input that comes while the game isn't being played drops both gestures, so a drag or
            // a throw needs a new press afterwards.
            createProjectile = moveShip = false;
            return;
        }

        var point = camera.ScreenToWorld(input.PrimaryInputPosition).XY;
        if (input.StartPrimaryPress)
        {
            if (!createProjectile)
                (createProjectile, createProjectileStartPosition) = (true, point);
            // Only the start of a press can take hold of the ship, so a swipe that passes over it
            // later doesn't drag it.
            moveShip |= Vector2.Distance(point, Owner.Position.XY) < shipMoveRadius;
        }

        if (input.PrimaryPressHeld)
        {
            TryThrow(point);
            // A press that has hold of the ship gives up its throw.
            createProjectile &= !moveShip;
            if (moveShip)
                Owner.DragTo(point, camera, screenDragBounds);
        }
        else if (input.ReleasePrimaryPress)
            createProjectile = moveShip = false;
    }

    public void DamagePlayer()
    {
        if (invincibilityTimer > 0)
            return;

        // The sound has to be chosen before the shield is switched off, as both depend on
        // ActiveSelf.
        AudioManager.PlayEffect(playerShieldObj.ActiveSelf ? MinigameSounds.ShieldDown : MinigameSounds.Hurt);
        if (playerShieldObj.ActiveSelf)
            playerShieldObj.SetActive(false);
        else
            ChangeHealth(-1);
        // This is set whether the shield or the health took the hit, so several things touching
        // the ship at once cost it only one.
        invincibilityTimer = invincibilityDelay;
        if (health <= 0)
            GameOverBehaviour();
    }

    public void HealPlayer()
    {
        AudioManager.PlayEffect(MinigameSounds.Heal);
        ChangeHealth(1);
    }

    public void AddShield()
    {
        AudioManager.PlayEffect(MinigameSounds.ShieldUp);
        playerShieldObj.SetActive(true);
        // A quarter of the time that follows a hit: with a delay of 2 seconds, half a second.
        invincibilityTimer = invincibilityDelay * 0.25f;
    }

    public void AddScrap()
    {
        if (gameOver)
            return;

        AudioManager.PlayEffect(MinigameSounds.Scrap);
        scoreText.Text = $"Scrap: {++scrapScore}";
        MinigameManager.Instance?.Points += 1;
    }

    public void GameOverBehaviour()
    {
        if (gameOver)
            return;

        ShipExplodesBehaviour();
        (gameOver, Owner.Name) = (true, WreckName);
        // Only the picture and the collider are switched off. The object has to stay active,
        // because OnAfterFrame still turns the pilot.
        shipRenderer.Enabled = shipCollider.Enabled = false;
        vezUzadGameOverSign = Rng.Value >= 0.5f ? -1 : 1;
        MinigameManager.Instance?.Lose();
    }

    public void ShipExplodesBehaviour() =>
        DGMScrapBehaviour.Burst(scrapObj, Rng.Range(scrapSpawnMin, scrapSpawnMax), Owner.Position);

    public void ToggleFlicker() =>
        shipRenderer.Color = Color.White.WithAlpha((flickerEffect = !flickerEffect) ? flickerAlpha : 1);

    /// <summary>
    /// OnDisabled must take away the same handler, or the event would go on calling a ship that is
    /// switched off.
    /// </summary>
    protected override void OnEnabled() => UserInputManager.InputAction += HandleInput;

    protected override void OnDisabled() => UserInputManager.InputAction -= HandleInput;

    protected override void OnStarted()
    {
        (createProjectile, gameOver) = (false, false);
        (health, shipRenderer.Sprite) = (healthPoints, shipSprites[0]);
        // She hovers at the middle of the field until the first throw moves her.
        vezUzadPosition = MinigameManager.Field?.Position.XY ?? default;
    }

    protected override void OnAfterFrame()
    {
        if (gameOver)
        {
            TumbleVezUzad();
            return;
        }

        if ((flickerTimer -= Clock.Delta) < 0)
        {
            flickerTimer = flickerDelay;
            ToggleFlicker();
        }

        // The flicker above never stops, so this has to come after it: it puts back the full
        // colour unless hits are being ignored.
        if ((invincibilityTimer -= Clock.Delta) <= 0)
            shipRenderer.Color = Color.White;
        // The value runs from 0 to 1 and round again. At a speed of 0.1 and an intensity of 8, the
        // ship rocks between 8 and -8 degrees once in ten seconds.
        shipRotateValue = (shipRotateValue + Clock.Delta * shipRotateSpd) % 1;
        Owner.EulerAngles = new(0, 0, shipRotateIntensity * MathF.Cos(MathF.Tau * shipRotateValue));
        AnimateVezUzad();
    }

    void ChangeHealth(int change)
    {
        // Only a gain is held to MostHealth. A ship that starts with 5 goes to 4 when hit, not to
        // 3.
        health = change > 0 ? Math.Clamp(health + change, 0, MostHealth) : health + change;
        // The pictures run the other way from health, so a loss moves one step up the array. The
        // clamp keeps the index valid when an undamaged ship is healed.
        shipSpriteIndex = Math.Clamp(shipSpriteIndex - change, 0, shipSprites.Length - 1);
        shipRenderer.Sprite = shipSprites[shipSpriteIndex];
        // With a health of 2, the icons at 0 and 1 are full and the rest empty.
        foreach (var (index, icon) in healthIcons.Index())
            icon.Sprite = index < health ? Sprites.Heart : Sprites.HeartEmpty;
    }
}
