namespace Nuva;

static class BonusOffer
{
    const string Title = "Congratulations!";

    static RoutineConductor.Routine? offerRoutine;

    /// <summary>Offers the oldest bonus that the child has not collected, if there is one to be had.</summary>
    public static void Check(Child child) => RoutineConductor.Run(BonusRewardNetworkWorker.GetBonusRewards(child, rewards =>
    {
        if (rewards is [var first, ..] && Authentication.LoggedInChild == child && UIManager.Instance is { Modal: var modal })
        {
            RoutineConductor.Stop(offerRoutine);
            offerRoutine = RoutineConductor.Run(OfferInTurn(first, child, modal));
        }
    }, errorCallback: null));

    /// <summary>The offer of screen time may have the dialog.</summary>
    static IEnumerator<Wait> OfferInTurn(BonusReward reward, Child child, Modal modal)
    {
        if (modal.IsShowing(Title))
            yield break;
        yield return Wait.While(() => modal.IsOpen);
        if (Authentication.LoggedInChild == child)
            Show(reward, modal);
    }

    static void Show(BonusReward reward, Modal modal)
    {
        AnalyticStore.Track("redeem_bonus_reward");
        AudioManager.PlayEffect(RewardSounds.Fanfare);
        modal.Configure(new(
            Title, "You received a Bonus Reward!", showClose: false, details: new(reward.Reason),
            buttons: new(single: new(
                () => BonusRewardNetworkWorker.RedeemBonusReward(reward, Collected, NuvaDebug.DisplayLogAction),
                "Collect Bonus", reward.Coins, Theme.Gold, icon: Sprites.Gift))));

        void Collected()
        {
            AudioManager.PlayEffect(RewardSounds.CoinShowers.RandomElement());
            modal.OnClose();
        }
    }
}
