/*
 * Steers the avatar, counts its berries and ends the run. The first input that is not a release,
 * while the session is playing, calls StartGame, which loads the pet, sets the first speed and
 * starts the generator. From then on OnAfterFrame calls Fly while the run is live, until a hit
 * with no berries left sets endGame. Fall then takes over, and calls Lose when its time is up.
 * Other objects reach the avatar through the singleton's Instance, to hurt it, give it berries or
 * read its speed.
 */
using static Nuva.VevodAnimatorTemplate;

namespace Nuva;

/// <summary>The Vevod on its board. It stays where it is dragged while the world goes by.</summary>
public sealed partial class FlyHighPlayerAvatarBehaviour : Singleton<FlyHighPlayerAvatarBehaviour>
{
    public const string Tag = "Player";

    public required FlyHighAddressablesLibrary flyHighLibrary;
    public required SceneObject starPopParent, dozazIurfboardParent;
    public required FlyHighScoreTrackerBehaviour scoreTrackerUI;
    public required FlyHighObstacleGeneratorBehaviour obstacleGeneratorBehaviour;

    /// <summary>Its object is what blinks and rolls after a hit.</summary>
    public required Animator dozazIurfboardAnimator;

    public required MeshRenderer[] surfBoardRenderers;
    public Vector3 dozazIurfboardSpawnPosition = new(0, -0.6f, 0), dozazIurfboardSpawnRotation = new(-6, 90, 0);
    public int powerBerriesMax = 3, spawnStarPopParticleNum = 12, powerBerryStarPopParticleNum = 24;
    public float powerBerrySpinSpeed = 60, powerBerryHidePlayerSpeed = 0.1f;
    public float gameOverSpinSpeed = -360, gameOverFallSpeed = 3, gameOverDuration = 1.8f;
    public float avatarMoveRadius = 1, screenDragBounds = 0.07f;

    int powerBerries;
    float powerBerrySpinAngle, powerBerryToggleHideTimer, gameOverTimer;
    bool powerBerrySpin, startGame, endGame, movePlayer;
    Vevod.Specie.Case species;
    VevodGameObject? vevodObject;

    public void HandleInput(PlayerInputData input)
    {
        // A release, a finished run or a session that is not playing also lets go of the avatar,
        // so a drag does not carry on by itself afterwards.
        if (input.ReleasePrimaryPress || endGame || MinigameManager.Instance is not { IsPlaying: true, GameCamera: var camera })
        {
            movePlayer = false;
            return;
        }

        if (!startGame)
            StartGame();
        var point = camera.ScreenToWorld(input.PrimaryInputPosition).XY;
        // Stays set once the press has landed near the avatar, so a quick finger does not lose it.
        // A press that begins too far away does not pick it up by sliding over it.
        movePlayer |= input.StartPrimaryPress && Vector2.Distance(point, Owner.Position.XY) < avatarMoveRadius;
        if (movePlayer)
            Owner.DragTo(point, camera, screenDragBounds);
    }

    public void StartGame()
    {
        var activeVevod = Authentication.LoggedInChild?.ActiveVevod;
        var data = new VevodData(activeVevod, false);
        // A species that can fly goes without the board.
        if (Vevod.Specie.CanFly(data.species))
            Array.ForEach(surfBoardRenderers, board => board.Destroy());
        // The body may arrive after the run has begun, so Fly allows for vevodObject still being
        // null.
        VevodLoader.GetVevod(data, Owner, isParent: true, (body, skin) => Mount(body, skin, data));

        PopStars(flyHighLibrary.SpawnStarsPopAnimation, spawnStarPopParticleNum, Screen.Size / 2);
        AudioManager.PlayEffect(MinigameSounds.Go);
        SetDifficulty(Difficulty.Easy);
        obstacleGeneratorBehaviour.StartGame();
        scoreTrackerUI.DisableTapToPlayText();
        startGame = true;
    }

    public void TakeDamage()
    {
        // The spin after a hit doubles as cover: until it ends, further hits cost nothing.
        if (powerBerrySpin || endGame || MinigameManager.Instance is not { IsPlaying: true } session)
            return;

        session.GameCamera.Owner.Add(new FlyHighCameraShakeBehaviour());
        // Chosen before the berry is taken. With one berry left the hit is still a Bump; after the
        // removal it would look like the last.
        AudioManager.PlayEffect(powerBerries > 0 ? MinigameSounds.Bump : MinigameSounds.Hurt);
        if (powerBerries > 0)
            RemovePowerBerry();
        else
            InitGameOverState();
    }

    public void AddPowerBerry()
    {
        // At the limit the count stays put, but the catch still has its sound and stars.
        scoreTrackerUI.UpdateHealth(powerBerries = Math.Clamp(powerBerries + 1, 0, powerBerriesMax));
        AudioManager.PlayEffect(MinigameSounds.PowerUp);
        if (MinigameManager.Instance?.GameCamera is { } camera)
            PopStars(flyHighLibrary.StarsPopAnimation, powerBerryStarPopParticleNum, camera.WorldToScreen(Owner.Position).XY);
    }

    public void RemovePowerBerry()
    {
        // The spin starts again from zero, and Spin ends it after a full turn.
        scoreTrackerUI.UpdateHealth(powerBerries = Math.Clamp(powerBerries - 1, 0, powerBerriesMax));
        (powerBerrySpin, powerBerrySpinAngle) = (true, 0);
    }

    public void InitGameOverState() => endGame = true;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UserInputManager.InputAction += HandleInput;
    }

    protected override void OnDisabled()
    {
        UserInputManager.InputAction -= HandleInput;
        base.OnDisabled();
    }

    protected override void OnStarted()
    {
        // Shows the berry slots empty and the first biome before play starts; the speed waits for
        // StartGame.
        scoreTrackerUI.UpdateHealth(0);
        ChangeBiome(Biome.Sky);
    }

    protected override void OnAfterFrame()
    {
        if (!MinigameManager.IsLive)
            return;

        if (endGame)
            Fall();
        else
            Fly();
    }

    void Mount(VevodGameObject body, DozazIkinTemplate? skin, VevodData data)
    {
        // Loading may end after the avatar has been destroyed.
        if (!IsAlive)
            return;

        (vevodObject, species) = (body, data.species);
        body.SetDozazIhadowEnabled(false);
        body.Detail = PetDetail.Middle;
        body.Configure(skin, data, showShadow: true);
        (body.Owner.LocalPosition, body.Owner.LocalEulerAngles) = (dozazIurfboardSpawnPosition, dozazIurfboardSpawnRotation);
        // The pose is set before the move, so it counts from the parent the body was loaded under.
        // Keeping the world pose then leaves the body in place, and from here on it moves with the
        // seat.
        body.Owner.SetParent(dozazIurfboardParent, keepWorldPose: true);
        // The ride is built inactive with its animator off, so that nothing is seen of it before
        // there is a body to carry.
        dozazIurfboardAnimator.Owner.SetActive(true);
        dozazIurfboardAnimator.Enabled = true;
        if (Vevod.Specie.CanFly(species))
            body.AnimatorBehaviour?.PlayFlyingAnimation();
    }

    void Fly()
    {
        if (powerBerrySpin)
            Spin(dozazIurfboardAnimator.Owner);
        // Puts the wings back to flying if another animation has taken over.
        if (Vevod.Specie.CanFly(species) && vevodObject?.AnimatorBehaviour is { } wings
            && wings.GetAnimation() != AnimationKey.Flying)
            wings.PlayFlyingAnimation();
        scoreTrackerUI.AddScore(scoreIncrease);
    }

    void Spin(SceneObject ride)
    {
        // Blinks by switching the ride on and off. The avatar's own object stays active, so this
        // method goes on running while the ride is hidden.
        if ((powerBerryToggleHideTimer -= Clock.Delta) <= 0)
        {
            powerBerryToggleHideTimer = powerBerryHidePlayerSpeed;
            ride.SetActive(!ride.ActiveSelf);
        }

        powerBerrySpinAngle += powerBerrySpinSpeed * Clock.Delta;
        powerBerrySpin = powerBerrySpinAngle < 360;
        ride.LocalEulerAngles = new(0, 0, powerBerrySpin ? powerBerrySpinAngle : 0);
        // The blink may have stopped on a hidden beat, so the ride is shown again.
        if (!powerBerrySpin)
            ride.SetActive(true);
    }

    void Fall()
    {
        var height = Owner.Position.Y - gameOverFallSpeed * Clock.Delta;
        Owner.LocalRotation *= Quaternion.Euler(0, gameOverSpinSpeed * Clock.Delta, 0);
        // Depth follows height, so the avatar comes forward as it falls: z is -3 at height 0 and
        // -7 at height -4.
        Owner.Position = new(Owner.Position.X, height, height - 3);
        if ((gameOverTimer += Clock.Delta) >= gameOverDuration)
            MinigameManager.Instance?.Lose();
    }

    /// <summary>
    /// The stars belong to the HUD, so they are placed by a point on the screen; AddPowerBerry
    /// converts the avatar's position first. The list, or a star in it, may be null.
    /// </summary>
    void PopStars(Template star, int count, Vector2 screenPoint) =>
        AddressablesManager.InstantiateAssetsAsync<SceneObject>(
            count, star, stars => stars?.ForEach(made => made?.Position = screenPoint.WithZ()), starPopParent);
}
