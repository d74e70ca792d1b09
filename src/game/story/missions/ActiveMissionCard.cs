/*
 * Follows the mission manager's change event with two handlers: ActiveMissionChanged sets the
 * card's visibility and mission name, then MissionStepChanged either writes the step at once or
 * runs StrikeThrough first. Both ways end in ConfigureMissionStepUI, which calls OfferReward when
 * no step is left. OfferReward opens the dialog only for a completed mission, and its button leads
 * to RedeemMissionReward. The dialog's state is static, so it is shared between cards and outlives
 * any one of them.
 */
namespace Nuva;

/// <summary>Shows the active mission and its step, strikes out each step that is done, and offers the reward at the end.</summary>
public sealed class ActiveMissionCard : Component
{
    const string CURRENT_MISSION = "Current Mission:";

    static Modal? rewardModal;
    /// <summary>
    /// Covers the gap between asking for the dialog and receiving it, when rewardModal is not yet
    /// set. It counts only while a menu is opening.
    /// </summary>
    static bool isRewardModalOnItsWay;

    public required UiLabel missionNameText, missionStepText;

    /// <summary>Lies over the step's label.</summary>
    public required UiLabel strikeThroughText;

    public required UiImage stepIcon;
    public int strikeThroughTextLengthPadding = 5;
    public float strikeThroughAnimationSpeed = 0.6f, strikeThroughAnimationSpeedMin = 0.15f;
    public float strikeThroughAnimationAlpha = 0.4f, strikeThroughAnimationFinishedDelay = 1.2f;

    int currentMissionId, currentMissionStepId;
    MissionStep? nextMissionStep;
    /// <summary>
    /// False until the current mission's first step has been written, which keeps the previous
    /// mission's last step from being struck out in its place.
    /// </summary>
    bool missionStepAssigned;
    RoutineConductor.Routine? strikethroughAnimation;

    /// <summary>Read from the dialog itself, since a logout or a change of scene takes it away unasked.</summary>
    static bool missionRewardModalActive => rewardModal is { IsOpen: true } || (isRewardModalOnItsWay && UIManager.OpeningMenuRef);

    public static void RedeemMissionReward(Modal modal)
    {
        modal.CloseAndDestroy();
        // Cleared before the redeem call, so that missionRewardModalActive no longer sees this
        // dialog while the mission is being redeemed.
        rewardModal = null;
        MissionsManager.Instance?.RedeemActiveMission();
    }

    public void ActiveMissionTextToSpeech() =>
        AudioManager.Instance?.PlayTextToSpeech($"{CURRENT_MISSION} {missionNameText.Text}. {missionStepText.Text}");

    protected override void OnCreated()
    {
        // The order matters: a new mission must clear missionStepAssigned before
        // MissionStepChanged reads it.
        MissionsManager.activeMissionChangedOrUpdated += ActiveMissionChanged;
        MissionsManager.activeMissionChangedOrUpdated += MissionStepChanged;
        Owner.OnClick(OnPressed);
    }

    protected override void OnDestroyed()
    {
        // The event is static and would otherwise keep calling into, and holding on to, a
        // destroyed card.
        MissionsManager.activeMissionChangedOrUpdated -= ActiveMissionChanged;
        MissionsManager.activeMissionChangedOrUpdated -= MissionStepChanged;
        RoutineConductor.Stop(strikethroughAnimation);
    }

    static void OfferReward()
    {
        if (missionRewardModalActive || UIManager.Instance is not { } ui
            || MissionsManager.ActiveMission is not { CompletionStatus.Status: MissionCompletionStatus.Case.Complete } mission)
            return;

        // Set before OpenMenu, so that a second call during the opening does not ask for another
        // dialog.
        isRewardModalOnItsWay = true;
        AnalyticStore.Track("mission_reward_modal", ("mission_type", mission.Title.ToSnakeCase()));
        ui.OpenMenu(ui.ModalReference, modal =>
        {
            (rewardModal, isRewardModalOnItsWay) = (modal, false);
            modal.Configure(new(
                title: "Mission Complete!",
                body: $"You Completed: {mission.Title}",
                showClose: false,
                details: new(objects: [MissionCardTemplate.Prize()]),
                buttons: new(single: new(
                    () => RedeemMissionReward(modal), "Claim Reward", buttonColor: Theme.Gold, icon: Sprites.Gift))));
        });
    }

    /// <summary>With no step left, the backend was out of reach at the end of the mission, and a press tries again.</summary>
    void OnPressed()
    {
        if (nextMissionStep is not null)
            ActiveMissionTextToSpeech();
        MissionsManager.Instance?.TryCompleteActiveMission();
        OfferReward();
    }

    void ActiveMissionChanged()
    {
        var mission = MissionsManager.ActiveMission;
        Owner.CheckSetActive(mission is not null);
        // A missing mission counts as id 0, so the next one is seen as a change. The old name
        // stays on the hidden card.
        if (NuvaUtils.CheckSetStruct(ref currentMissionId, mission?.Id ?? 0) && mission is not null)
            (missionNameText.Text, missionStepAssigned) = (mission.Title, false);
    }

    void MissionStepChanged()
    {
        nextMissionStep = MissionsManager.GetCurrentActiveMissionStep();
        // Nothing to strike out when no step follows, the title is unchanged or this mission has
        // shown no step yet; a running animation is cut short.
        if (nextMissionStep is null || missionStepText.Text == nextMissionStep.Title || !missionStepAssigned)
        {
            RoutineConductor.Stop(strikethroughAnimation);
            ConfigureMissionStepUI();
        }
        else if (strikethroughAnimation is not { IsRunning: true })
        {
            // While an animation runs, further changes start no second one: it reads
            // nextMissionStep when it ends, and so shows the latest step.
            strikethroughAnimation = RoutineConductor.Run(StrikeThrough());
        }
    }

    void ConfigureMissionStepUI()
    {
        (missionStepAssigned, strikeThroughText.Text) = (true, "");
        FadeStep(1);
        ShowIcon(MissionCardTemplate.IconOf(nextMissionStep));
        missionStepText.Owner.CheckSetActive(nextMissionStep is not null);
        // Step ids are compared with 0 standing for no step, which blanks the text.
        if (NuvaUtils.CheckSetStruct(ref currentMissionStepId, nextMissionStep?.Id ?? 0))
            missionStepText.Text = nextMissionStep?.Title ?? "";
        if (nextMissionStep is null)
            OfferReward();
    }

    IEnumerator<Wait> StrikeThrough()
    {
        // A float, so that the divisions below keep their fractions. An empty text skips the
        // animation, and with it a division by zero.
        float length = missionStepText.Text.Length;
        if (length > 0)
        {
            ShowIcon(Sprites.Done);
            // The padding carries the line past the text: 20 characters with the default padding
            // of 5 get 25 dashes.
            for (var dashes = 1; dashes <= length + strikeThroughTextLengthPadding; dashes++)
            {
                strikeThroughText.Text = new('-', dashes);
                // For 20 characters the text goes from full alpha at the first dash to 0.52 at the
                // twenty-fifth.
                FadeStep(1 - strikeThroughAnimationAlpha * (dashes - 1) / length);
                // The waits grow until strikeThroughAnimationSpeedMin caps them: for 20
                // characters, 0.03 seconds, then 0.06, reaching 0.15 at the fifth dash and staying
                // there.
                yield return Wait.Seconds(Math.Min(strikeThroughAnimationSpeedMin, strikeThroughAnimationSpeed * dashes / length));
            }
            yield return Wait.Seconds(strikeThroughAnimationFinishedDelay);
        }
        ConfigureMissionStepUI();
    }

    void FadeStep(float alpha) => missionStepText.Color = NuvaColors.AlphaAdjusted(missionStepText.Color, alpha);

    void ShowIcon(Sprite icon)
    {
        // Refreshing with the same icon must not replay its pop.
        if (stepIcon.Sprite == icon)
            return;
        stepIcon.Sprite = icon;
        stepIcon.Owner.Get<PopIn>()?.Replay();
    }
}
