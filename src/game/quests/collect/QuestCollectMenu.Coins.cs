/*
 * Turns rewards into coins bound for the piggy bank, and keeps the running totals that the pile
 * shows at the end. SetUpBank creates the stage and zeroes the totals, SpawnCoins raises them,
 * ShowPile hands them over, and PutAwayBank destroys the stage. The field coinParticleNum counts
 * the coins still out: SpawnCoin raises it, and the static OnCollectCoin event lowers it through
 * RemoveCoin. The rest of the class reads that count to decide whether the menu is busy.
 */
namespace Nuva;

public sealed partial class QuestCollectMenu
{
    const int SparklesPerBurst = 14;

    public required QuestBankCoinPileUIBehaviour pileUIBehaviour;
    public required QuestBankPiggyBankUIBehaviour piggyBankImg;
    public required SceneObject piggyBankAboveTarget;
    public ComponentReference<QuestBankRendererBehaviour> questCollectBankRenderer = BankStageTemplate.Reference;
    public AssetReferenceBankCoin bronzeCoinParticle = BankTemplates.BronzeCoin;
    public AssetReferenceBankCoin silverCoinParticle = BankTemplates.SilverCoin;
    public AssetReferenceBankCoin goldCoinParticle = BankTemplates.GoldCoin;
    public int bronzeCoinValue = CoinPurse.BronzeValue, silverCoinValue = CoinPurse.SilverValue, goldCoinValue = CoinPurse.GoldValue;
    public SoundClip[] coinSpawnAAudioMixes = RewardSounds.CoinBursts, coinSpawnBAudioMixes = RewardSounds.CoinShowers;

    QuestBankRendererBehaviour? bankRenderer;
    int coinParticleNum;

    // Since the stage was set up, so over every collect while the board stays open.
    int collectAllBronzeCoins, collectAllSilverCoins, collectAllGoldCoins, collectAllTotalCoins;

    /// <summary>
    /// True only for coins left over once neither collect animation is playing.
    /// CreateRoutineContainers uses it to keep the screen up although the list came back empty.
    /// </summary>
    public bool IsAnimating() => !CollectAllAnimationPlaying && !CollectSingleAnimationPlaying && coinParticleNum != 0;

    public void SpawnCoins(Vector2 position, int coinValue)
    {
        // Only this overload feeds the totals. Coins spawned through the others are seen flying
        // but are missing from the pile.
        collectAllTotalCoins += coinValue;
        var coins = CoinPurse.Split(coinValue, bronzeCoinValue, silverCoinValue, goldCoinValue);
        (collectAllBronzeCoins, collectAllSilverCoins, collectAllGoldCoins) =
            (collectAllBronzeCoins + coins.Bronze, collectAllSilverCoins + coins.Silver, collectAllGoldCoins + coins.Gold);
        SpawnCoins(position, coins.Bronze, coins.Silver, coins.Gold);
    }

    public void SpawnCoins(Vector2 position, int bronze, int silver, int gold)
    {
        // The index picks the metal in the order bronze, silver, gold: with 2, 1 and 1, coins 0
        // and 1 are bronze, 2 is silver and 3 is gold.
        for (var coin = 0; coin < bronze + silver + gold; coin++)
            SpawnCoin(position, coin < bronze ? bronzeCoinParticle : coin < bronze + silver ? silverCoinParticle : goldCoinParticle);
        puffs.Burst(SparklesPerBurst, puffs.Owner.PointToLocal(position.WithZ()).XY);
        QuestBankCoinParticleBehaviour.PlayBurst(coinSpawnAAudioMixes, coinSpawnBAudioMixes);
    }

    public void SpawnCoin(Vector2 position, AssetReferenceBankCoin template)
    {
        var coin = template.Instantiate(animationsParent, position.WithZ()).Require<QuestBankCoinParticleBehaviour>();
        coin.SetPiggyBankTarget(piggyBankImg);
        coin.SetAbovePiggyBankTarget(piggyBankAboveTarget);

        // Called out, it waits for the first coin before it thinks of leaving.
        piggyBankImg.ShowBank = true;
        coinParticleNum++;
    }

    public void RemoveCoin()
    {
        // The floor matters because PutAwayBank resets the count: a coin reporting after that
        // would push it below zero, and IsBusy would then stay true.
        coinParticleNum = Math.Max(0, coinParticleNum - 1);
        if (coinParticleNum == 0)
            CollectSingleAnimationPlaying = false;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // The event is static, so OnDisabled has to take the handler off again, or it would go on
        // calling this menu and keep it in memory.
        QuestBankCoinParticleBehaviour.OnCollectCoin += RemoveCoin;
    }

    protected override void OnDisabled()
    {
        QuestBankCoinParticleBehaviour.OnCollectCoin -= RemoveCoin;
        base.OnDisabled();
    }

    void SetUpBank()
    {
        // Opening again while the stage still stands keeps it, and the totals with it.
        if (bankRenderer.Exists())
            return;
        bankRenderer = QuestBankRendererBehaviour.Spawn(questCollectBankRenderer, piggyBankImg);
        collectAllBronzeCoins = collectAllSilverCoins = collectAllGoldCoins = collectAllTotalCoins = 0;
    }

    /// <summary>Drops every coin spawned since the stage was set up onto the pile, and counts them.</summary>
    void ShowPile() => bankRenderer?.ShowPile(
        collectAllTotalCoins, new(collectAllBronzeCoins, collectAllSilverCoins, collectAllGoldCoins), pileUIBehaviour);

    void PutAwayBank()
    {
        // The count is reset along with the stage, so that coins cut short do not leave the menu
        // busy at its next opening.
        bankRenderer?.Owner.Destroy();
        (bankRenderer, coinParticleNum) = (null, 0);
        pileUIBehaviour.Owner.SetActive(false);
    }
}
