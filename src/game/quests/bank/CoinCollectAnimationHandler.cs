namespace Nuva;

/// <summary>
/// Collects every verified quest at once for the mail carrier. With no cards to burst, the coins appear over the bank.
/// </summary>
public sealed class CoinCollectAnimationHandler : AsyncBehaviour
{
    public required QuestBankCoinPileUIBehaviour pileUIBehaviour;
    public required QuestBankPiggyBankUIBehaviour piggyBankImg;
    public required SceneObject piggyBankAboveTarget;
    public AssetReferenceBankCoin bronzeCoinRef = BankTemplates.BronzeCoin;
    public AssetReferenceBankCoin silverCoinRef = BankTemplates.SilverCoin;
    public AssetReferenceBankCoin goldCoinRef = BankTemplates.GoldCoin;
    public float questCollectAllEndingAnimationDelay = 1.3f;

    QuestBankRendererBehaviour? bankRenderer;
    CoinPurse collected;

    /// <summary>The pile has been put away, and the menu behind it should load again.</summary>
    public event Action? Finished;

    /// <summary>
    /// Shows its own object. <paramref name="completion"/> runs once coins have been collected, before they fly.
    /// </summary>
    public IEnumerator<Wait> CollectAll(Action? completion)
    {
        AnalyticStore.Track("redeem_all", ("source", "delivery_npc"));
        List<QuestInstance> quests = [];
        var request = RoutineConductor.Run(
            QuestInstanceNetworkWorker.CollectAllQuestRewards(quests.AddRange, NuvaDebug.DisplayLogAction),
            showLoadingIndicator: true);
        yield return Wait.While(() => request is { IsRunning: true });
        if (IsDestroyed || !quests.HasItems())
            yield break;

        Device.Haptics.Play(Haptic.Success);
        Owner.SetActive(true);

        // On its own, since the completion may hide the button that runs this routine, which ends it.
        var animation = RoutineConductor.Run(PlayDelayedCollectAnimation(quests));
        completion?.Invoke();
        yield return Wait.While(() => animation is { IsRunning: true });
    }

    public IEnumerator<Wait> PlayDelayedCollectAnimation(List<QuestInstance> quests)
    {
        collected = default;
        pileUIBehaviour.Owner.SetActive(false);
        foreach (var quest in quests.TakeWhile(_ => !IsDestroyed))
            yield return Wait.For(SpawnCoins(quest.RedeemableReward));
        yield return Wait.Seconds(questCollectAllEndingAnimationDelay);
        bankRenderer.IfExists()?.ShowPile(collected, pileUIBehaviour);
    }

    public IEnumerator<Wait> SpawnCoins(int coinValue)
    {
        var coins = CoinPurse.Split(coinValue);
        collected += coins;
        yield return Wait.For(RoutineConductor.ParallelizeMultipleRoutines(
            SpawnAndConfigureCoins(bronzeCoinRef, coins.Bronze),
            SpawnAndConfigureCoins(silverCoinRef, coins.Silver),
            SpawnAndConfigureCoins(goldCoinRef, coins.Gold)));
        if (!IsDestroyed)
            QuestBankCoinParticleBehaviour.PlayBurst();
    }

    public void Finish()
    {
        Owner.SetActive(false);
        Finished?.Invoke();
    }

    protected override void OnEnabled() =>
        bankRenderer = QuestBankRendererBehaviour.Spawn(BankStageTemplate.Reference, piggyBankImg);

    protected override void OnDisabled() => bankRenderer?.Owner.Destroy();

    IEnumerator<Wait> SpawnAndConfigureCoins(AssetReferenceBankCoin coinRef, int coinCount)
    {
        var haveArrived = coinCount <= 0;
        AddressablesManager.InstantiateAssetsAsync<QuestBankCoinParticleBehaviour>(coinCount, coinRef, coins =>
        {
            haveArrived = true;
            coins?.ForEach(coin => coin.IfExists()?.FlyTo(piggyBankImg, piggyBankAboveTarget));
        }, piggyBankAboveTarget);
        yield return Wait.Until(() => haveArrived);
    }
}
