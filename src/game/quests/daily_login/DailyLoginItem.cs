/*
 * Shows one day of the login calendar and answers a tap on it. The menu calls Configure once it
 * has created the item, and the state of the day then decides both the look and the action. A day
 * that is ready is redeemed through the network worker, whose items go to the reward menu, and
 * closing that reward closes the calendar; a tap on another day only describes its gift.
 */
using static Nuva.Configs.DailyLoginEventDay;

namespace Nuva;

/// <summary>One day of the calendar: taken, waiting to be taken, or still to come.</summary>
public sealed class DailyLoginItem : Component
{
    const float CURRENT_DAY_Z_TILT = 10;

    public required UiImage outlineImage, backgroundImage, circleImage, itemImage, checkMarkImage;
    public required UiLabel dayCount, itemCount;
    public required SceneObject starObject, checkMarkObject, itemCountObject;
    public required Animator wiggleAnimator;

    RoutineConductor.Routine? itemImageRoutine, redeemRoutine;
    DailyLoginMenu? eventMenu;
    DailyLoginEventDay eventDay = new();
    int dayNumber;

    public EventDayState State => eventDay.State;

    public void Configure(DailyLoginMenu menu, DailyLoginEventDay day, DailyLoginEvent.Colors colors, int number)
    {
        (eventMenu, eventDay, dayNumber) = (menu, day, number);
        SetVisuals(colors);
        SetTexts();
    }

    /// <summary>
    /// A day already taken turns grey, but its check mark keeps the event's own colour. The star,
    /// the outline, the wiggle and the tilt mark only the day that can be redeemed.
    /// </summary>
    public void SetVisuals(DailyLoginEvent.Colors colors)
    {
        var (isTaken, isToday) = (State == EventDayState.Redeemed, State == EventDayState.AvailableToRedeem);
        var (primary, secondary) = isTaken
            ? (NuvaColors.DailyLogin.grayPrimary, NuvaColors.DailyLogin.graySecondary)
            : (colors.Primary, colors.Secondary);
        (backgroundImage.Color, dayCount.Color, circleImage.Color, checkMarkImage.Color) =
            (primary, primary, secondary, colors.Primary);
        // The tint is set in the callback: grey for a taken gift, and white to leave the picture's
        // own colours as they are.
        itemImageRoutine = eventDay.ItemReward.ShowPicture(itemImage, () => itemImage.Color = isTaken ? primary : Color.White);
        itemCountObject.CheckSetActive(!isTaken);
        checkMarkObject.CheckSetActive(isTaken);
        starObject.CheckSetActive(isToday);
        outlineImage.Owner.CheckSetActive(isToday);
        wiggleAnimator.Enabled = isToday;
        Owner.Tilt(isToday ? CURRENT_DAY_Z_TILT : 0);
    }

    /// <summary>
    /// The amount is padded to two digits, so 5 shows as x05 and 12 as x12.
    /// </summary>
    public void SetTexts() => (dayCount.Text, itemCount.Text) = ($"{dayNumber}", $"x{eventDay.Amount:00}");

    /// <summary>
    /// While a redeem request is still running, further taps do nothing, so one gift is not asked
    /// for twice.
    /// </summary>
    public void OnSelect()
    {
        if (State != EventDayState.AvailableToRedeem)
        {
            ShowRewardModal();
        }
        else if (redeemRoutine is not { IsRunning: true })
        {
            redeemRoutine = RoutineConductor.Run(
                DailyLoginNetworkWorker.RedeemDailyLoginEventDay(Authentication.PlayingChild, eventDay, Reveal),
                    showLoadingIndicator: true);
        }
    }

    /// <summary>
    /// Serves taken days as well as those to come, which is why the title begins with the state.
    /// </summary>
    public void ShowRewardModal()
    {
        UIManager.Instance?.Modal.Configure(
            new($"{State} Reward: {eventDay.ItemReward.Name}", eventDay.ItemReward.ItemDescription));
        AnalyticStore.Track("select_unavailable_login_reward", ("event_reward_state", $"{State}"));
    }

    protected override void OnCreated() => Owner.OnClick(OnSelect);

    protected override void OnDestroyed()
    {
        RoutineConductor.Stop(itemImageRoutine);
        RoutineConductor.Stop(redeemRoutine);
    }

    void Reveal(List<Item> items) => UIManager.Instance?.RewardMenu.Configure(items, rewardRedeemedCompletion: () =>
    {
        AnalyticStore.Track("redeem_login_reward", ("redeem_day", $"{dayNumber}"));
        // The calendar may have been destroyed while the reward was on screen, so it is checked
        // before it is closed.
        eventMenu.IfExists()?.OnClose();
    });
}
