namespace Nuva;

/// <summary>The button of one shop.</summary>
public sealed class ShopApp : NavApp
{
    public required Shop.Identifier identifier;

    /// <summary>The group that holds this button, if any.</summary>
    public ExpandableNavApp? parentButton;

    RoutineConductor.Routine? loadRewardsRoutine;
    bool hasUnseenRewards;

    public ShopApp() => buttonType = ButtonType.Shop;

    public override void ToggleNotification() =>
        ShowNotification = hasUnseenRewards || breadcrumbs.Any(BreadcrumbsConductor.BreadcrumbValue);

    protected override void OnCreated()
    {
        base.OnCreated();
        // Joined for life, since the shop can be opened from its stall while this button is hidden.
        if (identifier == Shop.Identifier.ParentShop)
            CustomRewardsNetworkWorker.CustomRewardsShopOpened += ForgetUnseenRewards;
    }

    protected override void OnDestroyed()
    {
        CustomRewardsNetworkWorker.CustomRewardsShopOpened -= ForgetUnseenRewards;
        RoutineConductor.Stop(loadRewardsRoutine);
        base.OnDestroyed();
    }

    protected override void OnSceneLoaded(Scene scene)
    {
        if (identifier != Shop.Identifier.ParentShop)
            return;

        if (SceneConductor.IsAuthenticationScene(scene.Name))
            ForgetUnseenRewards();
        else if (SceneConductor.CanDisplayNavigation(scene.Name) && !ShowNotification
            && Authentication.LoggedInChild is { } child)
            loadRewardsRoutine = RoutineConductor.Run(
                CustomRewardsNetworkWorker.GetStoreItems(child, null, CountRewards, NuvaDebug.DisplayLogAction));
    }

    protected override void ClickAction()
    {
        if (!Enum.IsDefined(identifier))
            throw new ArgumentOutOfRangeException(nameof(identifier));

        if (identifier == Shop.Identifier.ParentShop)
            NavAppMethods.OpenShopMenu(identifier, UIManager.Instance?.CustomShopReference);
        else if (identifier == Shop.Identifier.Fruits)
            NavAppMethods.OpenShopMenu(identifier, UIManager.Instance?.ShopMenuReference);
        else
            NavAppMethods.InventoryShop(identifier);
    }

    protected override void ActivateGesture()
    {
        base.ActivateGesture();
        parentButton?.CheckActivateGesture();
    }

    void ForgetUnseenRewards() => ShowNotification = hasUnseenRewards = false;

    /// <summary>The dot shows from when their number changes until the shop is opened.</summary>
    void CountRewards(List<CustomReward> rewards)
    {
        if (IsDestroyed || !rewards.HasItems())
            return;

        if (!FlagManager.CheckFlag("available_rewards_count", rewards.Count))
        {
            FlagManager.AddFlag("available_rewards_count", rewards.Count, persistent: true);
            FlagManager.AddFlag("checked_rewards", false, persistent: true);
        }
        hasUnseenRewards = !FlagManager.CheckFlag("checked_rewards", true);
        ToggleNotification();
    }
}
