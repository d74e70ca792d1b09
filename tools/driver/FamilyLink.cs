namespace Nuva.Tools;

/// <summary>The daily gift, the mail and the parents' rewards, from the care room.</summary>
public static class FamilyLink
{
    public static Target TodaysGift =>
        Target.Of<DailyLoginItem>(day => day.State == DailyLoginEventDay.EventDayState.AvailableToRedeem);

    extension(Player player)
    {
        public void TakeDailyGift()
        {
            player.Press(TodaysGift);
            player.OpenRewards();
            player.Wait(0.5f);
        }

        /// <summary>Taps something that stands in the care room, by its sign.</summary>
        public void PressSign(Target sign)
        {
            player.WaitUntil(() => !UIManager.IsMenuDelayActive, description: "no menu was in the way");
            player.Wait(1);
            player.Press(sign.In(Target.Of<SelectableObject>()));
            player.Settle();
        }

        /// <summary>In the rewards shop.</summary>
        public void BuyReward(string title, int amount = 1)
        {
            player.Press(Target.Icon(Sprites.ShoppingBag).In(Target.Of<ModalShopItem>(cell => cell.Reward.Name == title)));
            player.SetCount(amount);
            player.Press("Main Button");
            player.Settle();
        }

        /// <summary>Types a number into the dialog's stepper.</summary>
        public void SetCount(int count)
        {
            player.Fill("Count", $"{count}");
            player.PressKeys(Key.Enter);
        }

        /// <summary>From the question that a device is first asked to the first child's screen-time rewards.</summary>
        public void OpenScreenTimeSetup()
        {
            player.Press("Allow");
            player.Press("Screen Time Reward Setup");
            player.Press("Explorer");
        }
    }
}
