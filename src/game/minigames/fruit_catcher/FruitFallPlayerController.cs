/*
 * Runs the player's pet between the outermost spawners and turns touches into points, healing,
 * damage and defeat. SpawnVevod asks for the body, which arrives through SetVevod; until then the
 * player neither moves nor animates. Falling objects call OnCollect and OnHit, which change the
 * hit points held by FruitFallManager. A hit that leaves some health starts a blinking spell of
 * invincibility, and one that takes the last point loses the game.
 */
using static Nuva.VevodAnimatorTemplate;

namespace Nuva;

/// <summary>The Vevod that runs to and fro under the trees.</summary>
public sealed class FruitFallPlayerController : Component
{
    const float EffectSeconds = 0.25f, TextSeconds = 1, BlinkSeconds = 0.15f;
    const int Blinks = 5;

    public required SceneObject vfxParent;
    public required Template collectVfx, healVfx, hitVfx, pointsText, healText;
    public float moveSpeed = 1;

    VevodGameObject? vevodGameObject;
    VevodData vevodData = new();
    /// <summary>
    /// Buttons and keys write the same two input flags. isDefeated is never cleared once set, and
    /// from then on catches, hits and movement are ignored.
    /// </summary>
    bool moveLeftInput, moveRightInput, isMoving, isDefeated;
    RoutineConductor.Routine? invincibleRoutine;

    /// <summary>Catches since the last hit. Each sounds a little higher.</summary>
    int streak;

    public bool IsInvincible { get; private set; }

    public void SpawnVevod(VevodData data)
    {
        (vevodGameObject, vevodData) = (null, data);
        // The data is stored before the request because SetVevod reads it, whether the loader
        // calls back at once or later.
        VevodLoader.GetVevod(data, Owner, isParent: true, SetVevod);
    }

    public void MoveLeftInput(bool isClicked) => moveLeftInput = isClicked;

    public void MoveRightInput(bool isClicked) => moveRightInput = isClicked;

    public void OnCollect(int points, int health)
    {
        if (isDefeated || FruitFallManager.Instance is not { } game)
            return;

        Show(collectVfx, EffectSeconds);
        Show(pointsText, TextSeconds).GetInChildren<UiLabel>()?.Text = $"+ {points}";
        // Climbs a semitone a catch for eight catches, then starts over: streak 0 plays at pitch
        // 1, 7 at about 1.5, and 8 at 1 again.
        AudioManager.PlayEffect(MinigameSounds.Catch, pitch: MathF.Pow(2, streak++ % 8 / 12f));
        // At full health a healing object still gives its points, but shows no healing.
        if (health > 0 && game.PlayerHp < FruitFallManager.MAX_PLAYER_HP)
        {
            Show(healVfx, EffectSeconds);
            Show(healText, TextSeconds);
            AudioManager.PlayEffect(MinigameSounds.Heal);
            game.PlayerHp = Math.Min(game.PlayerHp + health, FruitFallManager.MAX_PLAYER_HP);
            game.UpdatePlayerHpDisplay();
        }

        MinigameManager.Instance?.Points += points;
        game.UpdateTotalPointsDisplay();
    }

    public void OnHit()
    {
        if (isDefeated || IsInvincible || FruitFallManager.Instance is not { } game)
            return;

        Show(hitVfx, EffectSeconds);
        AudioManager.PlayEffect(MinigameSounds.Hurt);
        streak = 0;
        if (game.PlayerHp <= 0)
            return;

        game.PlayerHp--;
        game.UpdatePlayerHpDisplay();
        // From 3 points, the first two hits lead to blinking and the third to defeat.
        if (game.PlayerHp > 0)
        {
            invincibleRoutine = RoutineConductor.Run(InvincibleRoutine());
            return;
        }

        (isMoving, isDefeated) = (false, true);
        vevodGameObject?.AnimatorBehaviour.PlaySadAnimation(loop: false);
        Face(-Vector3.Forward);
        MinigameManager.Instance?.Lose();
    }

    protected override void OnFrame()
    {
        // Read even while paused, so that a key let go meanwhile does not stay down.
        moveLeftInput = Input.IsHeld(Key.Left) || (moveLeftInput && !Input.WasReleased(Key.Left));
        // An on-screen button's press lives in the same flag: with no key held it stays true until
        // the button reports false or the key is released.
        moveRightInput = Input.IsHeld(Key.Right) || (moveRightInput && !Input.WasReleased(Key.Right));
        if (isDefeated || !MinigameManager.IsLive || vevodGameObject is not { AnimatorBehaviour: var animator })
            return;

        HandleMoveInput();
        // Asks what is playing first, so that the animation is not started afresh every frame.
        if (isMoving && animator.GetAnimation() != AnimationKey.Run)
            animator.PlayRunAnimation();
        else if (!isMoving && animator.GetAnimation() != AnimationKey.Idle)
            animator.PlayIdleAnimation();
    }

    protected override void OnDestroyed() => RoutineConductor.Stop(invincibleRoutine);

    void SetVevod(VevodGameObject body, DozazIkinTemplate? skin)
    {
        vevodGameObject = body;
        body.ShadowOverridePerspectiveOrientation = true;
        body.Detail = PetDetail.Middle;
        body.Configure(skin, vevodData, showShadow: true);
        // The controller has a collider of its own for touches, so the body's is switched off.
        body.Owner.Get<Collider3D>()?.Enabled = false;
        body.Owner.LocalPosition = default;
        Face(Vector3.Right);
    }

    void HandleMoveInput()
    {
        // Equal flags mean neither or both directions are held, and the pet stands still in either
        // case.
        if (moveLeftInput == moveRightInput)
            isMoving = false;
        else if (moveLeftInput)
            MoveLeft();
        else
            MoveRight();
    }

    /// <summary>The first tree is as far as the Vevod runs.</summary>
    void MoveLeft()
    {
        // With no spawners the pattern fails and the pet stays put. The bound is tested before the
        // step, so the last step may pass it slightly: at speed 8.5 and a sixtieth of a second, by
        // up to 0.14.
        if (FruitFallManager.Instance?.ObjectSpawners is [var first, ..] && Owner.Position.X > first.Owner.Position.X)
            Move(-Vector3.Right);
        else
            isMoving = false;
    }

    void MoveRight()
    {
        if (FruitFallManager.Instance?.ObjectSpawners is [.., var last] && Owner.Position.X < last.Owner.Position.X)
            Move(Vector3.Right);
        else
            isMoving = false;
    }

    void Move(Vector3 way)
    {
        isMoving = true;
        Owner.LocalPosition += way * moveSpeed * Clock.Delta;
        Face(way);
    }

    void Face(Vector3 way) => vevodGameObject?.Owner.Rotation = Quaternion.Facing(way);

    /// <summary>
    /// Effects hang under vfxParent, and Fleeting limits their stay to the given seconds.
    /// </summary>
    SceneObject Show(Template effect, float seconds) => effect.Instantiate(vfxParent).Add(new Fleeting(seconds));

    IEnumerator<Wait> InvincibleRoutine()
    {
        IsInvincible = true;
        for (var blink = 0; blink < 2 * Blinks; blink++)
        {
            // Even turns hide the body and odd ones show it, so the last of the ten leaves it
            // visible. At 0.15 seconds each, the spell lasts 1.5 seconds.
            vevodGameObject?.Owner.SetActive(blink % 2 == 1);
            yield return Wait.Seconds(BlinkSeconds);
        }

        IsInvincible = false;
    }
}
