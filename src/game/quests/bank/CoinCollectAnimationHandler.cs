/*
 * Claims all finished quests in one request, then plays their rewards one after another as coins
 * flying into the piggy bank, and ends with the pile. CollectAll waits for the request, shows the
 * layer and starts PlayDelayedCollectAnimation, which runs CollectQuestAnimation for each quest;
 * that in turn spawns the coins and adds them to running totals. Enabling the layer spawns the
 * bank renderer and disabling it destroys it, so the layer must be active before coins or pile are
 * shown. The counters are shared by these routines, so only one collection may run at a time.
 */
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
    public int bronzeCoinValue = CoinPurse.BronzeValue, silverCoinValue = CoinPurse.SilverValue, goldCoinValue = CoinPurse.GoldValue;
    public SoundClip[] coinSpawnAAudioMixes = RewardSounds.CoinBursts, coinSpawnBAudioMixes = RewardSounds.CoinShowers;

    QuestBankRendererBehaviour? bankRenderer;
    /// <summary>
    /// The first counts the quests still to be played, and the last of them opens the pile. The
    /// second counts the kinds of coin still being loaded for the current quest.
    /// </summary>
    int collectInstanceCount, activeCoinSpawnRoutineCount;
    int collectAllBronzeCoins, collectAllSilverCoins, collectAllGoldCoins, collectAllTotalCoins;

    /// <summary>The pile has been put away, and the menu behind it should load again.</summary>
    public event Action? Finished;

    /// <summary>
    /// Shows its own object. <paramref name="completion"/> runs once coins have been collected, before they fly.
    /// </summary>
    public IEnumerator<Wait> CollectAll(Action? completion)
    {
        AnalyticStore.Track("redeem_all", ("source", "delivery_npc"));
        // The totals grow with each quest and are handed to the pile at the end, so they must
        // start from zero on every run.
        collectAllBronzeCoins = collectAllSilverCoins = collectAllGoldCoins = collectAllTotalCoins = 0;
        pileUIBehaviour.Owner.SetActive(false);
        List<QuestInstance> collected = [];
        var request = RoutineConductor.Run(QuestInstanceNetworkWorker.CollectAllQuestRewards(quests =>
        {
            if (IsDestroyed || !quests.HasItems())
                return;
            collected = quests;
            Device.Haptics.Play(Haptic.Success);
            collectInstanceCount = quests.Count;
        }, NuvaDebug.DisplayLogAction), showLoadingIndicator: true);
        // The answer arrives through the callback above, so collected is filled only once this
        // wait is over. If nothing was collected, the routine ends with the layer still hidden and
        // completion not called.
        yield return Wait.While(() => request is { IsRunning: true } && !IsDestroyed);
        if (IsDestroyed || !collected.HasItems())
            yield break;

        // This enables the handler, which spawns the bank renderer that ShowPile needs later.
        Owner.SetActive(true);

        // On its own, since the completion may hide the button that runs this routine, which ends it.
        var animation = RoutineConductor.Run(PlayDelayedCollectAnimation(collected));
        completion?.Invoke();
        yield return Wait.While(() => animation is { IsRunning: true });
    }

    public IEnumerator<Wait> PlayDelayedCollectAnimation(List<QuestInstance> quests)
    {
        if (IsDestroyed || !quests.HasItems())
            yield break;
        // Goes through a copy, since the list could change during the waits, and that would break
        // the loop.
        foreach (var quest in quests.ToArray())
        {
            if (IsDestroyed)
                yield break;
            if (quest is not null)
                yield return Wait.For(CollectQuestAnimation(quest));
        }
        // By now the last quest has already asked for the pile, so this is a second pause, after
        // the pile's call and not before it.
        yield return Wait.Seconds(questCollectAllEndingAnimationDelay);
        if (!IsDestroyed)
            collectInstanceCount = 0;
    }

    /// <summary>The last quest's coins lead to the pile.</summary>
    public IEnumerator<Wait> CollectQuestAnimation(QuestInstance quest)
    {
        // Counted down before the coins spawn, so that zero marks the last quest: with three
        // quests the checks below see 2, 1 and 0.
        collectInstanceCount--;
        yield return Wait.For(SpawnCoins(quest.RedeemableReward));
        if (collectInstanceCount > 0)
            yield break;
        yield return Wait.Seconds(questCollectAllEndingAnimationDelay);
        // The renderer is destroyed when the layer is disabled, but the field still refers to it,
        // hence the check that it exists.
        bankRenderer.IfExists()?.ShowPile(
            collectAllTotalCoins, new(collectAllBronzeCoins, collectAllSilverCoins, collectAllGoldCoins), pileUIBehaviour);
    }

    public IEnumerator<Wait> SpawnCoins(int coinValue)
    {
        collectAllTotalCoins += coinValue;
        // The split is random but keeps the sum: 8 may become one gold, one silver and one bronze,
        // or eight bronze.
        var coins = CoinPurse.Split(coinValue, bronzeCoinValue, silverCoinValue, goldCoinValue);
        (collectAllBronzeCoins, collectAllSilverCoins, collectAllGoldCoins) =
            (collectAllBronzeCoins + coins.Bronze, collectAllSilverCoins + coins.Silver, collectAllGoldCoins + coins.Gold);
        // One for each call below, and set before them, because a kind with no coins counts itself
        // off at once.
        activeCoinSpawnRoutineCount = 3;
        SpawnAndConfigureCoins(bronzeCoinRef, coins.Bronze);
        SpawnAndConfigureCoins(silverCoinRef, coins.Silver);
        SpawnAndConfigureCoins(goldCoinRef, coins.Gold);
        yield return Wait.Until(() => activeCoinSpawnRoutineCount <= 0 || IsDestroyed);
        if (!IsDestroyed)
            QuestBankCoinParticleBehaviour.PlayBurst(coinSpawnAAudioMixes, coinSpawnBAudioMixes);
    }

    /// <summary>The coins start on the point above the bank.</summary>
    public void SpawnAndConfigureCoins(AssetReferenceBankCoin coinRef, int coinCount)
    {
        if (coinCount <= 0)
        {
            activeCoinSpawnRoutineCount--;
            return;
        }
        // The point above the bank becomes the parent, so a local position of zero puts the coin
        // right on it.
        AddressablesManager.InstantiateAssetsAsync<QuestBankCoinParticleBehaviour>(coinCount, coinRef, coins =>
        {
            if (!IsDestroyed)
            {
                foreach (var coin in coins ?? [])
                {
                    // A coin may have been destroyed by the time the load is reported, and is then
                    // passed over.
                    if (coin.IfExists() is not { } flying)
                        continue;
                    flying.Owner.LocalPosition = Vector3.Zero;
                    flying.SetPiggyBankTarget(piggyBankImg);
                    flying.SetAbovePiggyBankTarget(piggyBankAboveTarget);
                    piggyBankImg.ShowBank = true;
                }
            }
            // Outside the check, so that the count goes down for each finished load, even one that
            // brought nothing. Otherwise SpawnCoins would go on waiting.
            activeCoinSpawnRoutineCount--;
        }, piggyBankAboveTarget);
    }

    public void Finish()
    {
        // Hiding the layer comes first, so the rendered stage is already being destroyed when
        // listeners reload the menu.
        Owner.SetActive(false);
        Finished?.Invoke();
    }

    protected override void OnEnabled() =>
        bankRenderer = QuestBankRendererBehaviour.Spawn(BankStageTemplate.Reference, piggyBankImg);

    protected override void OnDisabled() => bankRenderer?.Owner.Destroy();
}
