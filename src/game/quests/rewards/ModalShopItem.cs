/*
 * Runs one row of the rewards shop, from showing a reward to buying it or spending its minutes.
 * Configure must come first, as it stores the menu, reward and price that the rest reads. Buying
 * goes from TryToPurchase, through the shared dialog and its counter, to PurchaseModalItem;
 * spending is handed to ScreenTimeManager, whose completion event comes back to
 * ActivateScreenTimeCompletion. Both paths then reread the reward's balance and owned count and
 * refresh the row and its spoken text.
 */
using Currency = Nuva.Configs.CustomReward.Currency;

namespace Nuva;

/// <summary>One reward in the parents' shop: its price, how much of it the child holds, and any minutes ready to use.</summary>
public sealed class ModalShopItem : PointerGuide
{
    const string OWNED_TEXT = "Own: ";
    const string SetUpNeeded = "Waiting for a grown-up to set them up on this computer: Settings, then Parent Panel.";
    const int MostWhenFree = 999;

    /// <summary>
    /// Static, so it outlives the rows, and a notification dismissed on one visit is not sent for
    /// dismissal again on the next.
    /// </summary>
    static readonly HashSet<int> dismissedNotifications = [];

    public required UiLabel rewardEmoji, itemNameText, primaryOwnedText, screenTimeBalanceText, costAmountText, costTypeText;

    /// <summary>Beside ready minutes that this device has no apps set up for, in place of the use button.</summary>
    public required UiLabel screenTimeSetUpText;
    public required SceneObject costGroup, useNowGroup;

    /// <summary>Laid out by the template; nothing here drives it.</summary>
    public required SceneObject buyMoreGroup;
    public required UiButton textToSpeechButton;
    public required LoadableActionButton purchaseButton, useScreenTimeButton;
    public required PurchaseIndicator indicator;

    CustomShopMenu? modalShopMenu;
    BaseItem? modalShopItem;
    CustomReward customReward = new();
    Currency? currency;
    int ownedAmount, screenTimeBalance, itemCost;
    string textToSpeechString = "";
    LoadableActionButton.Configurable cancelButton;

    public CustomReward Reward => customReward;

    static Modal? Dialog => UIManager.Instance?.Modal;

    public void Configure(BaseItem item, CustomShopMenu menu)
    {
        (modalShopMenu, modalShopItem, ownedAmount, itemCost) = (menu, item, item.Owned, item.Price);
        cancelButton = new(() => Dialog?.OnClose(), "Cancel", icon: Sprites.Cross) { TurnsBack = true };
        itemNameText.Text = item.Name;
        // Another kind of item gets no further than its name and the cancel button.
        if (item is not CustomReward reward)
            return;

        rewardEmoji.Text = reward.EmojiString;
        (customReward, currency) = (reward, reward.ItemCurrency);
        // Both conditions must hold. Otherwise the price and the buy button are hidden, but the
        // row stays.
        var isOnSale = reward is { IsDeleted: false, PurchasableFromVizarud: true };
        purchaseButton.Owner.CheckSetActive(isOnSale);
        costGroup.CheckSetActive(isOnSale);
        // Minutes already paid for stay usable, and what is held stays in sight, once a reward leaves the shop.
        screenTimeBalance = reward.ScreenTimeBalance;
        useScreenTimeButton.Configure(new(UseScreenTimeBalance));
        UpdateBuyUseNowGroups();
        if (isOnSale)
        {
            costTypeText.Text = currency switch { Currency.Minute => "per Minute", Currency.Dollar => "per Dollar", _ => "" };
            costAmountText.Text = $"{itemCost}";
            // Remember stores the id once the notification reports itself dismissed, so one that
            // does not is tried again next time.
            if (reward.GetNotification(Authentication.LoggedInChildId) is { } news && !dismissedNotifications.Contains(news.RemoteId))
                BreadcrumbsConductor.DismissNotification(news, () => Remember(news));
        }

        // Has to follow the price block: the sentence includes costTypeText and depends on whether
        // costGroup is active.
        UpdateTextToSpeech();
        purchaseButton.Configure(new(TryToPurchase, ownedAmount > 0 ? "Buy More" : "Buy"));

        static void Remember(InGameNotification news)
        {
            if (news.HasDismissed)
                dismissedNotifications.Add(news.RemoteId);
        }
    }

    public void TryToPurchase()
    {
        // When CheckCoinsFor returns false it has already put up its own dialog, so nothing more
        // is shown here.
        if (IsDestroyed || Dialog is not { } dialog || !CheckCoinsFor(1))
            return;

        var counter = modalShopMenu?.PlusMinusRef.Instantiate(dialog.DetailsContentParent).Require<PlusMinusCounter>();
        // The maximum is what the coins cover: 50 coins at 15 each give 50 / 15 = 3. It is at
        // least 1, because one was just found affordable. A free reward takes the fixed limit,
        // which also avoids dividing by zero.
        counter?.Configure(1, customReward.CountWithUnits, min: 1,
            max: itemCost > 0 ? Authentication.PlayingChild.Coins / itemCost : MostWhenFree);
        counter?.CountUpdated += UpdateCustomRewardAmount;
        dialog.Configure(new(
            $"Purchasing: {customReward.Name}", "How many would you like to purchase?",
            details: new($"Cost is {itemCost} for each {currency ?? Currency.Item}.", shouldInstantiate: false),
            buttons: ButtonsFor(1)));
    }

    /// <summary>
    /// Replacing the buttons gives Buy both a new total and an action that carries the new amount.
    /// </summary>
    public void UpdateCustomRewardAmount(int newAmount) => Dialog?.ConfigureButtons(ButtonsFor(newAmount), out _);

    public void UseScreenTimeBalance()
    {
        if (IsDestroyed || UIManager.Instance is null)
            return;

        // Set first, because the dialog made next reads the reward and its balance from this
        // static property.
        ScreenTimeManager.CustomReward = customReward;
        ScreenTimeManager.Instance?.CreateActivateScreenTimeModal();
    }

    /// <summary>
    /// Runs in each enabled row, whichever reward was used, as the event is static. A row rereads
    /// its own reward, and the menu ignores the repeated closes.
    /// </summary>
    public void ActivateScreenTimeCompletion()
    {
        (screenTimeBalance, ownedAmount) = (customReward.ScreenTimeBalance, customReward.Owned);
        UpdateBuyUseNowGroups();
        UpdateTextToSpeech();
        Dialog?.OnClose();
        modalShopMenu?.OnClose();
    }

    public void OnTextToSpeech()
    {
        if (!string.IsNullOrWhiteSpace(textToSpeechString))
            AudioManager.Instance?.PlayTextToSpeech(textToSpeechString);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // A static event would go on holding and calling a disabled row, so OnDisabled undoes this
        // subscription.
        ScreenTimeManager.ScreenTimeActivationCompletion += ActivateScreenTimeCompletion;
        textToSpeechButton.Clicked += OnTextToSpeech;
    }

    protected override void OnDisabled()
    {
        textToSpeechButton.Clicked -= OnTextToSpeech;
        ScreenTimeManager.ScreenTimeActivationCompletion -= ActivateScreenTimeCompletion;
        base.OnDisabled();
    }

    /// <summary>
    /// Minutes and dollars carry their unit, as in "1 Minute", "5 Minutes" or "0 Minutes"; another
    /// currency, or none, gives the bare number.
    /// </summary>
    string Counted(int amount) => currency is Currency.Dollar or Currency.Minute
        ? $"{amount} {currency}{(amount == 1 ? "" : "s")}"
        : $"{amount}";

    bool HasReadyMinutes => currency == Currency.Minute && screenTimeBalance > 0;

    /// <summary>Minutes can be used only on a device where a grown-up has chosen the apps that they open.</summary>
    bool IsSetUpHere => customReward.IsScreenTimeConfiguredForDevice(Authentication.LoggedInChildId, Device.Identifier);

    void UpdateBuyUseNowGroups()
    {
        // The balance decides this, not whether the reward is on sale. Inside the group, the
        // button and the set-up text exclude one another.
        useNowGroup.CheckSetActive(HasReadyMinutes);
        if (HasReadyMinutes)
        {
            screenTimeBalanceText.Text = $"Ready: {Counted(screenTimeBalance)}";
            useScreenTimeButton.Owner.CheckSetActive(IsSetUpHere);
            screenTimeSetUpText.Owner.CheckSetActive(!IsSetUpHere);
            screenTimeSetUpText.Text = SetUpNeeded;
        }
        primaryOwnedText.Text = OWNED_TEXT + Counted(ownedAmount);
    }

    // A reward that has left the shop is not offered to the child by voice either.
    void UpdateTextToSpeech() => textToSpeechString = costGroup.ActiveSelf
        ? $"{itemNameText.Text}. You currently own {Counted(ownedAmount)}. You can buy this for {itemCost} coins {costTypeText.Text}."
        : $"{itemNameText.Text}. You currently own {Counted(ownedAmount)}.";

    /// <summary>
    /// The button shows the amount times the price, so 3 at 15 shows 45, while the purchase routine
    /// is given the amount.
    /// </summary>
    Modal.ButtonSettings ButtonsFor(int amount) => new(
        main: new(() => RoutineConductor.Uninterrupted(PurchaseModalItem(amount)), "Buy", amount * itemCost, Theme.Green,
            icon: Sprites.ShoppingBag),
        secondary: cancelButton);

    /// <summary>Tells the child when there are too few.</summary>
    bool CheckCoinsFor(int amount)
    {
        // Widened to long before multiplying, so a large price and amount cannot overflow into a
        // false pass. Having exactly enough passes.
        if (Authentication.PlayingChild.Coins >= (long)itemCost * amount)
            return true;

        Dialog?.Configure(new("Not Enough Coins!", "Complete more quests to earn more so you can purchase this item.",
            buttons: new(single: new(OpenQuestBoard, "Open Quest Board", icon: Sprites.Quest))));
        return false;

        void OpenQuestBoard()
        {
            modalShopMenu?.OnClose();
            Dialog?.OnClose();
            UIManager.Instance?.QuestBoardMenu.OnOpen();
        }
    }

    IEnumerator<Wait> PurchaseModalItem(int amount)
    {
        // Checked again for the chosen amount, because the dialog was opened on the strength of
        // one item and the coins may have changed since.
        if (!CheckCoinsFor(amount))
            yield break;

        yield return Wait.For(CustomRewardsNetworkWorker.PurchaseReward(customReward, Authentication.PlayingChild, amount, () =>
        {
            AnalyticStore.Track("purchase_custom_reward", ("type", Wire.Text(customReward.ItemCurrency)), ("amount", amount));
            // The purchase stands even if the row has gone by now, so it is tracked above this
            // test and the display work is skipped.
            if (IsDestroyed)
                return;
            (screenTimeBalance, ownedAmount) = (customReward.ScreenTimeBalance, customReward.Owned);
            UpdateBuyUseNowGroups();
            UpdateTextToSpeech();
            Dialog?.OnClose();
            indicator.Show(customReward, amount);
            AudioManager.PlayEffect(RewardSounds.Reveal);
        }));
    }
}
