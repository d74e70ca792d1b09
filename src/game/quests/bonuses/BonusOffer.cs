namespace Nuva;

static class BonusOffer
{
    const string Title = "Congratulations!";

    static RoutineConductor.Routine? offerRoutine;

    /// <summary>Offers the oldest bonus that the child has not collected, if there is one to be had.</summary>
    public static void Check(Child child) => RoutineConductor.Run(BonusRewardNetworkWorker.GetBonusRewards(child, rewards =>
    {
        if (rewards is [var first, ..] && Authentication.LoggedInChild == child && UIManager.Instance is { Modal: var modal }
            && !modal.IsShowing(Title))
        {
            RoutineConductor.Stop(offerRoutine);
            // The offer of screen time, a notice or another dialog may be up: the bonus waits its turn.
            offerRoutine = UIManager.InTurn(child, () => Show(first, modal));
        }
    }, errorCallback: null));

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
