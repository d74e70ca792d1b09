using static Nuva.Configs.CommunityEventMilestone;

namespace Nuva;

/// <summary>
/// One prize on the event's bar. Its state is the backend's to say: after a redeem the whole event is read again.
/// </summary>
public sealed class CommunityEventMilestoneObject : AsyncBehaviour
{
    const float SPRITE_SWAP_DELAY = 3;

    static readonly Color TakenTint = Color.White.WithAlpha(0.4f);

    public required UiImage itemImage, goalMarker;
    public required UiLabel rewardGoalText;
    public required ComponentReference<RequirementsList> requirementListRef;
    public required SceneObject checkMarkObject, lockObject, glowObject;
    public required LoadableActionButton redeemButton;
    public required LayoutElementSlider slider;

    CommunityEventMenu? eventMenu;
    CommunityEventMilestone eventMilestone = new();
    RoutineConductor.Routine? itemImagesLoadRoutine, itemImageSwapRoutine;

    MilestoneState State => eventMilestone.State;
    int CommunityGoal => eventMilestone.CommunityGoal;

    public void Configure(CommunityEventMenu menu, CommunityEventMilestone milestone)
    {
        (eventMenu, eventMilestone) = (menu, milestone);
        slider.SliderAnchorValue = CommunityGoal;
        rewardGoalText.Text = CommunityGoal.ToShorthandString();
        goalMarker.Color = menu.CommunityEvent.CommunityProgress >= CommunityGoal ? Theme.Green : Theme.Grey;
        itemImage.Color = Color.Clear;
        itemImagesLoadRoutine = RoutineConductor.Run(ImageLibrary.TryGetOrDownloadSprites(milestone.RewardUrls, ShowRewards));
        SetItemDisplay();
    }

    public void SetItemDisplay()
    {
        var isWaiting = State == MilestoneState.Redeemable;
        redeemButton.Owner.CheckSetActive(State != MilestoneState.Redeemed);
        redeemButton.Configure(new(OnSelect, isWaiting ? "Collect" : "How?", buttonColor: isWaiting ? Theme.Gold : Theme.Blue));
        redeemButton.Icon?.Sprite = isWaiting ? Sprites.Gift : Sprites.Question;
        lockObject.CheckSetActive(State == MilestoneState.Locked);
        checkMarkObject.CheckSetActive(State == MilestoneState.Redeemed);
        glowObject.CheckSetActive(isWaiting);
    }

    public void OnSelect()
    {
        if (State == MilestoneState.Redeemable)
            Redeem();
        else if (State == MilestoneState.Locked)
            ShowRequirementsModal();
    }

    public void ShowRequirementsModal()
    {
        if (UIManager.Instance is not { Modal: var modal })
            return;

        AnalyticStore.Track("select_unavailable_community_milestone_reward",
            ("milestone_reward_state", $"{State}"), ("milestone_amount", $"{CommunityGoal}"));
        requirementListRef.Instantiate(modal.DetailsContentParent).Width(860).Require<RequirementsList>()
            .Configure(eventMilestone.IndividualRequirements, out var spoken, "");
        modal.Configure(new(
            "Missing Individual Requirements!",
            "Looks like you need to fulfill some individual requirements before redeeming this reward.",
            additionalText: $"{spoken}",
            details: new("Here are the requirements: ", shouldInstantiate: false)));
    }

    protected override void OnDestroyed()
    {
        RoutineConductor.Stop(itemImagesLoadRoutine);
        RoutineConductor.Stop(itemImageSwapRoutine);
    }

    static void ReloadBadge() => BreadcrumbsConductor.ReloadBreadcrumb(BreadcrumbsConductor.BreadcrumbKey.CommunityEventMenu);

    // The loading indicator stops further presses. The request outlives this cell, so that a granted prize is never lost.
    void Redeem()
    {
        var child = Authentication.PlayingChild;
        BreadcrumbsConductor.DismissNotification(eventMilestone.UnlockedNotification);
        RoutineConductor.Run(CommunityEventNetworkWorker.RedeemCommunityEventMilestone(child, eventMilestone, items =>
        {
            // Shown as taken at once, in case reading the event again fails.
            eventMilestone.State = MilestoneState.Redeemed;
            ReloadBadge();
            if (eventMenu.IfExists() is not { } menu)
                return;

            SetItemDisplay();
            UIManager.Instance?.RewardMenu.Configure(items, rewardRedeemedCompletion: () => AnalyticStore.Track(
                "redeem_community_milestone_reward",
                ("milestone_type", $"{menu.CommunityEvent.EventType}".ToSnakeCase()), ("milestone_amount", $"{CommunityGoal}")));
            RoutineConductor.Run(
                CommunityEventNetworkWorker.GetLatestCommunityEvent(child, latest => menu.IfExists()?.Refresh(latest)),
                showLoadingIndicator: true);
        }), showLoadingIndicator: true);
    }

    void ShowRewards(List<Sprite>? rewardSprites)
    {
        if (rewardSprites.HasItems())
            itemImageSwapRoutine = RoutineConductor.Run(SwapImages(rewardSprites));
    }

    IEnumerator<Wait> SwapImages(List<Sprite> rewardSprites)
    {
        var turn = 0;
        do
        {
            itemImage.CheckSetSprite(rewardSprites[turn++ % rewardSprites.Count], State == MilestoneState.Redeemed
                ? TakenTint : null);
            yield return Wait.Seconds(SPRITE_SWAP_DELAY);
        }
        while (rewardSprites.Count > 1);
    }
}
