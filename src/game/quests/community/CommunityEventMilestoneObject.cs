/*
 * Shows one milestone as a cell on the event's bar and answers its button. Configure copies the
 * milestone's state and goal and starts loading the prize pictures, while SetItemDisplay turns the
 * state into button, lock, check mark and glow. A press goes through OnSelect, either to Redeem or
 * to the list of missing requirements. After a redeem the cell marks itself as taken, shows the
 * rewards and reads the event again, and the menu's Refresh then replaces all cells.
 */
using static Nuva.Configs.CommunityEventMilestone;

namespace Nuva;

/// <summary>
/// One prize on the event's bar. Its state is the backend's to say: after a redeem the whole event is read again.
/// </summary>
public sealed class CommunityEventMilestoneObject : AsyncBehaviour
{
    const float SPRITE_SWAP_DELAY = 3;

    static readonly Color TakenTint = new(0.5f, 0.5f, 0.5f);

    public required UiImage itemImage, goalMarker;
    public required UiLabel rewardGoalText;
    public required ComponentReference<RequirementsList> requirementListRef;
    public required SceneObject checkMarkObject, lockObject, glowObject;
    public required LoadableActionButton redeemButton;
    public required LayoutElementSlider slider;

    CommunityEventMenu? eventMenu;
    CommunityEventMilestone eventMilestone = new();
    MilestoneState state;
    int communityGoal;
    List<Sprite>? rewardSprites;
    RoutineConductor.Routine? itemImagesLoadRoutine, itemImageSwapRoutine, redeemRoutine, refreshRoutine;

    public void Configure(CommunityEventMenu menu, CommunityEventMilestone milestone)
    {
        (eventMenu, eventMilestone, state, communityGoal) = (menu, milestone, milestone.State, milestone.CommunityGoal);
        // In the same unit as the bar's maximum, the community's count, so the cell stands where
        // its goal falls on the bar.
        slider.SliderAnchorValue = communityGoal;
        rewardGoalText.Text = communityGoal.ToShorthandString();
        // Compares the community's progress alone. A green marker can therefore stand beside a
        // lock, when the child's own requirements are still unmet.
        goalMarker.Color = menu.CommunityEvent.CommunityProgress >= communityGoal ? Theme.Green : Theme.Grey;
        // Kept invisible until ShowRewards has a sprite and a tint for it.
        itemImage.Color = Color.Clear;
        // ShowRewards reads the state to choose its tint, so the state has to be set before the
        // load starts.
        itemImagesLoadRoutine = RoutineConductor.Run(ImageLibrary.TryGetOrDownloadSprites(milestone.RewardUrls, ShowRewards));
        SetItemDisplay();
    }

    public void SetItemDisplay()
    {
        // Redeemable gives a gold "Collect" with a gift and the glow; Locked gives a blue "How?"
        // with a question mark and the lock; Redeemed hides the button and shows the check mark.
        var isWaiting = state == MilestoneState.Redeemable;
        redeemButton.Owner.CheckSetActive(state != MilestoneState.Redeemed);
        redeemButton.Configure(new(OnSelect, isWaiting ? "Collect" : "How?", buttonColor: isWaiting ? Theme.Gold : Theme.Blue));
        redeemButton.Icon?.Sprite = isWaiting ? Sprites.Gift : Sprites.Question;
        lockObject.CheckSetActive(state == MilestoneState.Locked);
        checkMarkObject.CheckSetActive(state == MilestoneState.Redeemed);
        glowObject.CheckSetActive(isWaiting);
    }

    public void OnSelect()
    {
        // A redeemed milestone matches neither branch, so a late press does nothing.
        if (state == MilestoneState.Redeemable)
            Redeem();
        else if (state == MilestoneState.Locked)
            ShowRequirementsModal();
    }

    public void ShowRequirementsModal()
    {
        if (UIManager.Instance is not { Modal: var modal })
            return;

        AnalyticStore.Track("select_unavailable_community_milestone_reward",
            ("milestone_reward_state", $"{state}"), ("milestone_amount", $"{communityGoal}"));
        // Configured before the modal, because it yields the spoken text that the modal needs. The
        // list already sits in the modal's details area, so the modal is told not to instantiate
        // one.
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
        RoutineConductor.Stop(refreshRoutine);
    }

    static void ReloadBadge() => BreadcrumbsConductor.ReloadBreadcrumb(BreadcrumbsConductor.BreadcrumbKey.CommunityEventMenu);

    // The loading indicator stops further presses, and a press while the prize is on its way is ignored. The request outlives
    // this cell, so that a granted prize is never lost because the screen was closed meanwhile.
    void Redeem()
    {
        if (redeemRoutine is { IsRunning: true })
            return;
        // Kept for the whole exchange, so that the event is read again for the child who redeemed,
        // even if another is playing by then.
        var child = Authentication.PlayingChild;
        BreadcrumbsConductor.DismissNotification(eventMilestone.UnlockedNotification);
        redeemRoutine = RoutineConductor.Run(CommunityEventNetworkWorker.RedeemCommunityEventMilestone(child, eventMilestone, items =>
        {
            // Shown as taken at once, in case reading the event again fails.
            state = MilestoneState.Redeemed;
            // Comes before the check on the menu, so that the badge is brought up to date even
            // when the screen has been closed.
            ReloadBadge();
            if (eventMenu.IfExists() is not { } menu)
                return;

            SetItemDisplay();
            UIManager.Instance?.RewardMenu.Configure(items, rewardRedeemedCompletion: () => AnalyticStore.Track(
                "redeem_community_milestone_reward",
                ("milestone_type", $"{menu.CommunityEvent.EventType}".ToSnakeCase()), ("milestone_amount", $"{communityGoal}")));
            // Refresh destroys this cell and builds new ones from the answer, or closes the menu
            // if there is no event any more. The menu is checked again because it can close during
            // the request.
            refreshRoutine = RoutineConductor.Run(
                CommunityEventNetworkWorker.GetLatestCommunityEvent(child, latest => menu.IfExists()?.Refresh(latest)),
                showLoadingIndicator: true);
        }), showLoadingIndicator: true);
    }

    void ShowRewards(List<Sprite>? sprites)
    {
        rewardSprites = sprites;
        // Chosen once, when the sprites arrive. A prize redeemed after that gets its grey tint
        // from the new cell that Refresh builds.
        var tint = state == MilestoneState.Redeemed ? TakenTint : Color.White;
        // A single sprite is set once and needs no routine. With null or an empty list neither
        // branch runs, and the image stays clear.
        if (rewardSprites is [var only])
            itemImage.CheckSetSprite(only, tint);
        else if (rewardSprites.HasItems())
            itemImageSwapRoutine = RoutineConductor.Run(SwapImages(tint));
    }

    /// <summary>Takes turns with the prizes while the screen is open. Until it opens, the cell shows none of them.</summary>
    IEnumerator<Wait> SwapImages(Color tint)
    {
        // A menu that no longer exists also ends the wait, so the routine does not hang; the
        // loop's condition then fails at once.
        yield return Wait.Until(() => eventMenu.IfExists() is not { } menu || menu.IsOpen);
        // The remainder wraps the turns: with three sprites, turns 0 to 3 show sprites 0, 1, 2 and
        // 0 again. Once the menu is found closed the loop ends for good.
        for (var turn = 0; rewardSprites is { Count: > 0 } sprites && eventMenu.IfExists() is { IsOpen: true }; turn++)
        {
            itemImage.CheckSetSprite(sprites[turn % sprites.Count], tint);
            yield return Wait.Seconds(SPRITE_SWAP_DELAY);
        }
    }
}
