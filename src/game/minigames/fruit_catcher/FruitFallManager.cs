/*
 * Holds what a fruit-catching run shares: hit points, the spawners, the tables of things to drop
 * and the current difficulty. Spawners read the difficulty and draw tiers from here, while the
 * player controller changes PlayerHp and then asks for the displays to be redrawn. OnStarted sets
 * the base difficulty before it warms up the spawners, because their delays are drawn from it.
 * After that OnFrame counts live time and raises the difficulty step by step.
 */
namespace Nuva;

/// <summary>The fruit catcher's hit points, displays and rising difficulty.</summary>
public sealed class FruitFallManager : Singleton<FruitFallManager>
{
    public const int MAX_PLAYER_HP = 3;
    const int TIMES_TO_FLASH = 3;

    static readonly int addPoints = Animator.Hash("AddPoints");

    public required UiLabel totalPointsText;
    public required Animator totalPointsAnimator;

    /// <summary>From left to right. The first and the last bound the player.</summary>
    public required List<FruitFallObjectSpawner> objectSpawners;

    public required List<GoodObjectTier> goodObjectTiers;
    public required List<Template> badObjects;
    public required FruitFallPlayerController playerController;
    public required Sprite hpIconFull, hpIconEmpty;
    public required UiImage[] playerHpIcons;
    public required SceneObject difficultyIncreaseDisplay;
    public required Difficulty baseDifficulty;
    public required DifficultyIncrease difficultyIncrease;
    public required DifficultyLimits difficultyLimits;

    float difficultyTimer;
    RoutineConductor.Routine? flashRoutine;

    public int PlayerHp { get; set; } = MAX_PLAYER_HP;

    public Difficulty CurrentDifficulty { get; private set; }

    public List<FruitFallObjectSpawner> ObjectSpawners => objectSpawners;
    public List<GoodObjectTier> GoodObjectTiers => goodObjectTiers;
    public List<Template> BadObjects => badObjects;

    /// <summary>
    /// Draws a tier by weight: -1 when there is none to draw, for want of tiers or of weight. What rounding leaves over
    /// falls to the last.
    /// </summary>
    public int GetGoodObjectTier()
    {
        // Weights are shares of their sum: 58, 27, 11 and 3 add up to 99, so the first tier is
        // drawn about 58.6 percent of the time.
        var total = goodObjectTiers.Sum(tier => tier.percentChance);
        if (total <= 0)
            return -1;

        var draw = Rng.Value;
        var share = 0f;
        for (var index = 0; index < goodObjectTiers.Count - 1; index++)
        {
            // Walks the running total of the shares. With those weights a draw of 0.7 passes the
            // first tier, which ends near 0.586, and stops at the second, which ends near 0.859.
            if (draw <= share + goodObjectTiers[index].percentChance / total)
                return index;
            share += goodObjectTiers[index].percentChance / total;
        }

        return goodObjectTiers.Count - 1;
    }

    public void UpdatePlayerHpDisplay()
    {
        foreach (var (index, icon) in playerHpIcons.Index())
        {
            // An icon is full while its index is below PlayerHp: with 2 points, icons 0 and 1 are
            // full and icon 2 is empty. The comparison must come before the sprite is assigned, or
            // no icon would bump.
            var look = index < PlayerHp ? hpIconFull : hpIconEmpty;
            if (icon.Sprite != look)
                StartRoutine(Tween.Bump(icon.Owner, 0.6f));
            icon.Sprite = look;
        }
    }

    public void UpdateTotalPointsDisplay()
    {
        // Without a running minigame this interpolates null and the label is left blank.
        totalPointsText.Text = $"{MinigameManager.Instance?.Points}";
        totalPointsAnimator.Fire(addPoints);
    }

    public void IncreaseDifficulty()
    {
        var before = CurrentDifficulty;
        CurrentDifficulty = before.Stepped(difficultyIncrease, difficultyLimits);
        // The time field is made equal before comparing, so a step that only lengthens the wait
        // shows no banner. Once the other three values have reached their limits, the banner stays
        // away for good.
        if (CurrentDifficulty with { difficultyTime = before.difficultyTime } != before)
        {
            // Two flashes at once would switch the same banner against each other, so the earlier
            // one is stopped first.
            RoutineConductor.Stop(flashRoutine);
            flashRoutine = RoutineConductor.Run(FlashDifficultyIncreaseDisplay());
        }

        difficultyTimer = 0;
    }

    protected override void OnStarted()
    {
        var activeVevod = Authentication.LoggedInChild?.ActiveVevod;
        playerController.SpawnVevod(new(activeVevod, bypassHatched: false));
        PlayerHp = MAX_PLAYER_HP;
        SetInitialDifficulty();
        PreWarmObjectSpawners();
    }

    protected override void OnFrame()
    {
        // The timer stands second in the condition, so paused time is not counted.
        if (MinigameManager.IsLive && (difficultyTimer += Clock.Delta) >= CurrentDifficulty.difficultyTime)
            IncreaseDifficulty();
    }

    protected override void OnDestroyed() => RoutineConductor.Stop(flashRoutine);

    void SetInitialDifficulty() => CurrentDifficulty = baseDifficulty;

    void PreWarmObjectSpawners()
    {
        // The delay has to be drawn before the timer, which is picked at random from within that
        // delay.
        foreach (var spawner in objectSpawners)
        {
            spawner.ResetDelay();
            spawner.SetRandomDelayTimer();
        }
    }

    IEnumerator<Wait> FlashDifficultyIncreaseDisplay()
    {
        AudioManager.PlayEffect(MinigameSounds.Boost);
        // Even turns show the banner and odd ones hide it: six half-second turns make three
        // flashes, and the last leaves it hidden. An odd number of turns would leave it on screen.
        for (var flash = 0; flash < 2 * TIMES_TO_FLASH; flash++)
        {
            difficultyIncreaseDisplay.SetActive(flash % 2 == 0);
            yield return Wait.Seconds(0.5f);
        }
    }

    /// <param name="difficultyTime">Seconds until the next step.</param>
    /// <param name="badObjectChance">In percent.</param>
    public readonly record struct Difficulty(
        float difficultyTime, float badObjectChance, float minObjectSpawnDelay, float fallSpeedMultiplier)
    {
        /// <summary>
        /// Follows the minimum, so the range narrows as it falls: 3.8 gives waits of 3.8 to 7.6
        /// seconds, and 1 gives 1 to 2.
        /// </summary>
        public float maxObjectSpawnDelay => 2 * minObjectSpawnDelay;

        /// <summary>Whatever is still short of its limit takes a whole step, even past it.</summary>
        public Difficulty Stepped(DifficultyIncrease step, DifficultyLimits limits) => new(
            difficultyTime + (difficultyTime < limits.difficultyTimeCap ? step.difficultyTimeIncrease : 0),
            badObjectChance + (badObjectChance < limits.badObjectChanceCap ? step.badObjectChanceIncrease : 0),
            minObjectSpawnDelay - (minObjectSpawnDelay > limits.minObjectSpawnDelayFloor ? step.minObjectSpawnDelayDecrease : 0),
            fallSpeedMultiplier + (fallSpeedMultiplier < limits.fallSpeedMultiplierCap ? step.fallSpeedMultiplierIncrease : 0));
    }

    public sealed record DifficultyIncrease(
        float difficultyTimeIncrease, float badObjectChanceIncrease,
        float minObjectSpawnDelayDecrease, float fallSpeedMultiplierIncrease);

    /// <summary>
    /// These decide whether a step is taken and do not clamp its result. With a cap of 65 and steps
    /// of 3 from 24, the chance still goes from 63 to 66 and then stays there.
    /// </summary>
    public sealed record DifficultyLimits(
        float difficultyTimeCap, float badObjectChanceCap, float minObjectSpawnDelayFloor, float fallSpeedMultiplierCap);

    /// <param name="percentChance">A weight: the tiers' need not add up to 100.</param>
    public sealed record GoodObjectTier(float percentChance, List<Template> objects);
}
