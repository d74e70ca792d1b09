/*
 * Counts from 0 to the coins collected, and passes the number shown to the total label, which adds
 * it to the starting balance. Configure comes first, as it sets the target and clears the
 * progress. Then OnFrame drives it all: Count moves the progress towards 1, and both texts are
 * worked out from it. CloseButton hides the overlay and hands over to the animation handler or the
 * collect menu.
 */
namespace Nuva;

/// <summary>Counts up what has been collected, faster and faster and up a scale, while the coins rain down.</summary>
public sealed class QuestBankCoinPileUIBehaviour : Component
{
    public required UiTexture picture, onlooker;
    public required UiLabel coinCountText;
    public required QuestBankCoinPileTotalBehaviour coinTotalCounter;
    public required UiParticles confetti;
    public QuestCollectMenu? collectMenu;

    /// <summary>Takes precedence over <see cref="collectMenu"/>.</summary>
    public CoinCollectAnimationHandler? animationHandler;

    public float coinCountSpeed = 5, coinCountExponentialSpeed = 5, coinCountTextShrinkSpeed = 5, coinCountTextGrowSize = 1.5f;
    public float scaleRange = 1, coinCountScaleDelay = 0.06f;
    public SoundClip[] coinCountScaleAudioMixes = RewardSounds.CountingTones;

    float coinCountTextSize, countValue, countVelocity, coinCountScaleTimer;
    int countOldValue, countTarget;

    public void Configure(int coinsCollected)
    {
        (countVelocity, countValue, countOldValue, countTarget, coinCountTextSize) = (0, 0, 0, coinsCollected, 1);
        coinTotalCounter.Init(coinsCollected);
    }

    public void CloseButton()
    {
        Owner.SetActive(false);
        if (animationHandler is not null)
            animationHandler.Finish();
        else if (collectMenu is { NoMoreQuests: false })
            collectMenu.OnOpen();
        else
            collectMenu?.OnClose();
    }

    protected override void OnFrame()
    {
        // Once it has counted to the end, nothing changes any more, and the speed would only grow out of bounds.
        if (countValue < 1)
            Count();
        var shown = Maths.RoundToInt(countValue * countTarget);
        coinCountText.Owner.Scaled(coinCountTextSize);
        // Shrinks after the size is applied, so a new number is seen at its full size for one
        // frame.
        coinCountTextSize = Maths.Lerp(coinCountTextSize, 1, coinCountTextShrinkSpeed * Clock.Delta);
        coinCountText.Text = $"YOU COLLECTED {shown} COINS!";
        coinTotalCounter.Step(shown);
    }

    void Count()
    {
        // The power makes the speed grow by the same factor a second at any frame rate. With both
        // speeds at 5, a first frame of 0.1 s gives 0.5 × 1.17, about 0.59.
        countVelocity = (countVelocity + Clock.Delta * coinCountSpeed) * MathF.Pow(coinCountExponentialSpeed, Clock.Delta);
        coinCountScaleTimer -= Clock.Delta;
        countValue = Maths.Clamp01(countValue + Clock.Delta * countVelocity);
        // A target of 0 never gets past this, so it has no tones, but still ends in confetti and
        // fanfare.
        if (Maths.RoundToInt(countValue * countTarget) is var shown && shown > countOldValue)
        {
            (countOldValue, coinCountTextSize) = (shown, coinCountTextGrowSize);
            PlayTone();
        }
        if (countValue < 1)
            return;
        confetti.Burst(90);
        AudioManager.PlayEffect(RewardSounds.Fanfare);
    }

    void PlayTone()
    {
        if (coinCountScaleTimer >= 0)
            return;
        coinCountScaleTimer = coinCountScaleDelay;
        var tones = coinCountScaleAudioMixes;
        // Progress picks the tone. With eight tones and a range of 1, 0.5 plays index 4, and 0.9
        // gives 7.2, held to 7.
        AudioManager.PlayEffect(tones[Maths.RoundToInt(Math.Clamp(countValue / scaleRange * tones.Length, 0, tones.Length - 1))]);
    }
}

/// <summary>The child's balance, rising from what it was before the collect.</summary>
public sealed class QuestBankCoinPileTotalBehaviour : Component
{
    public required UiLabel playerCoinText;

    int playerStartCoins;

    public void Init(int coinsCollected)
    {
        // Expects a balance that already includes the coins: 120 with 20 collected starts at 100
        // and ends at 120.
        playerStartCoins = Authentication.PlayingChild.Coins - coinsCollected;
        playerCoinText.Text = $"{playerStartCoins}";
    }

    public void Step(int coinsCollected) => playerCoinText.Text = $"{playerStartCoins + coinsCollected:N0}";
}
