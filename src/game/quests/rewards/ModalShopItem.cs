using Currency = Nuva.Configs.CustomReward.Currency;

namespace Nuva;

/// <summary>One reward in the parents' shop: its price, how much of it the child holds, and any minutes ready to use.</summary>
public sealed class ModalShopItem : PointerGuide
{
    const string OWNED_TEXT = "Own: ";
    const int MostWhenFree = 999;

    static readonly HashSet<int> dismissedNotifications = [];

    public required UiLabel rewardEmoji, itemNameText, primaryOwnedText, screenTimeBalanceText, costAmountText, costTypeText;
    public required SceneObject costGroup, useNowGroup;
    public required UiButton textToSpeechButton;
    public required LoadableActionButton purchaseButton, useScreenTimeButton;
    public required PurchaseIndicator indicator;

    CustomShopMenu? modalShopMenu;
    CustomReward customReward = new();

    public CustomReward Reward => customReward;

    static Modal? Dialog => UIManager.Instance?.Modal;

    string TextToSpeechString => $"{customReward.Name}. You currently own {Counted(customReward.Owned)}."
        + (costGroup.ActiveSelf ? $" You can buy this for {customReward.Price} coins {costTypeText.Text}." : "");

    public void Configure(CustomReward item, CustomShopMenu menu)
    {
        (customReward, modalShopMenu) = (item, menu);
        (itemNameText.Text, rewardEmoji.Text, costAmountText.Text) = (item.Name, item.EmojiString, $"{item.Price}");
        costTypeText.Text = item.ItemCurrency == Currency.Item ? "" : $"per {item.ItemCurrency}";

        var isOnSale = item is { IsDeleted: false, PurchasableFromVizarud: true };
        purchaseButton.Owner.CheckSetActive(isOnSale);
        costGroup.CheckSetActive(isOnSale);
        useScreenTimeButton.Configure(new(UseScreenTimeBalance));
        UpdateBuyUseNowGroups();
        if (isOnSale && item.GetNotification(Authentication.LoggedInChildId) is { } news
            && !dismissedNotifications.Contains(news.RemoteId))
            BreadcrumbsConductor.DismissNotification(news, () => Remember(news));

        static void Remember(InGameNotification news)
        {
            if (news.HasDismissed)
                dismissedNotifications.Add(news.RemoteId);
        }
    }

    public void TryToPurchase()
    {
        if (Dialog is not { } dialog || !CheckCoinsFor(1))
            return;

        var (price, counter) = (customReward.Price, modalShopMenu?.PlusMinusRef.Instantiate(dialog.DetailsContentParent)
            .Require<PlusMinusCounter>());
        counter?.Configure(
            1, customReward.CountWithUnits, min: 1, max: price > 0 ? Authentication.PlayingChild.Coins / price : MostWhenFree);
        counter?.CountUpdated += UpdateCustomRewardAmount;
        dialog.Configure(new(
            $"Purchasing: {customReward.Name}", "How many would you like to purchase?",
            details: new($"Cost is {price} for each {customReward.ItemCurrency}.", shouldInstantiate: false),
            buttons: ButtonsFor(1, dialog)));
    }

    public void UpdateCustomRewardAmount(int newAmount)
    {
        if (Dialog is { } dialog)
            dialog.ConfigureButtons(ButtonsFor(newAmount, dialog), out _);
    }

    public void UseScreenTimeBalance()
    {
        ScreenTimeManager.CustomReward = customReward;
        ScreenTimeManager.Instance?.CreateActivateScreenTimeModal();
    }

    public void ActivateScreenTimeCompletion()
    {
        UpdateBuyUseNowGroups();
        Dialog?.OnClose();
        modalShopMenu?.OnClose();
    }

    public void OnTextToSpeech() => AudioManager.Instance?.PlayTextToSpeech(TextToSpeechString);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ScreenTimeManager.ScreenTimeActivationCompletion += ActivateScreenTimeCompletion;
        textToSpeechButton.Clicked += OnTextToSpeech;
    }

    protected override void OnDisabled()
    {
        textToSpeechButton.Clicked -= OnTextToSpeech;
        ScreenTimeManager.ScreenTimeActivationCompletion -= ActivateScreenTimeCompletion;
        base.OnDisabled();
    }

    string Counted(int amount) =>
        customReward.ItemCurrency == Currency.Item ? $"{amount}" : $"{amount} {customReward.ItemCurrency}{(amount == 1 ? "" : "s")}";

    void UpdateBuyUseNowGroups()
    {
        useNowGroup.CheckSetActive(customReward is { ItemCurrency: Currency.Minute, ScreenTimeBalance: > 0 });
        screenTimeBalanceText.Text = $"Ready: {Counted(customReward.ScreenTimeBalance)}";
        primaryOwnedText.Text = OWNED_TEXT + Counted(customReward.Owned);
        purchaseButton.Configure(new(TryToPurchase, customReward.Owned > 0 ? "Buy More" : "Buy"));
    }

    Modal.ButtonSettings ButtonsFor(int amount, Modal dialog) => new(
        main: new(() =>
            RoutineConductor.Uninterrupted(PurchaseModalItem(amount)), "Buy", amount * customReward.Price, Theme.Green,
            icon: Sprites.ShoppingBag),
        secondary: new(dialog.OnClose, "Cancel", icon: Sprites.Cross));

    /// <summary>Tells the child when there are too few.</summary>
    bool CheckCoinsFor(int amount)
    {
        if (Authentication.PlayingChild.Coins >= (long)customReward.Price * amount)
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
        if (!CheckCoinsFor(amount))
            yield break;

        yield return Wait.For(CustomRewardsNetworkWorker.PurchaseReward(customReward, Authentication.PlayingChild, amount, () =>
        {
            AnalyticStore.Track("purchase_custom_reward", ("type", Wire.Text(customReward.ItemCurrency)), ("amount", amount));
            if (IsDestroyed)
                return;
            UpdateBuyUseNowGroups();
            Dialog?.OnClose();
            indicator.Show(customReward, amount);
            AudioManager.PlayEffect(RewardSounds.Reveal);
        }));
    }
}
