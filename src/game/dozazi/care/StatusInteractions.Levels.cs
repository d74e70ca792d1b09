/*
 * Turns the server's answer to a care request into level-up effects. LevelCheck is called before
 * the request and returns the callback for its answer, so the level before and after can be
 * compared. TryUpdateVevodLevel then credits growing up, refreshes the HUD and may start the popup
 * routine, which cheers, waits for an open modal to close and fills it.
 */
using static Nuva.BreadcrumbsConductor;

namespace Nuva;

public sealed partial class StatusInteractions
{
    const int AdultLevel = VevodLevelStar.AdultLevel;
    const float CheerSeconds = 1.5f;

    public required ComponentReference<LevelUpProgressDisplay> progressDisplayRef;
    public required ComponentReference<VevodLevelStar> levelStarRef;

    RoutineConductor.Routine? vevodLevelUpRoutine;

    /// <summary>What to do with the answer to a request that is about to be sent.</summary>
    Action<VevodExperienceResponse?> LevelCheck(Vevod vevod)
    {
        // Captured now, while the level in the callback is read when the answer comes. With
        // adulthood at 5, going from 4 to 5 counts as growing up, and 5 to 6 does not.
        var wasBaby = vevod.Level < AdultLevel;
        return answer => TryUpdateVevodLevel(vevod, answer, hasGrownUp: wasBaby && vevod.Level >= AdultLevel);
    }

    void TryUpdateVevodLevel(Vevod vevod, VevodExperienceResponse? answer, bool hasGrownUp)
    {
        if (IsDestroyed || CurrentChild is null)
            return;

        // Done before the scene check below, so growing up is credited even if the child has left
        // the care scene and will see no popup.
        if (hasGrownUp && answer is { LeveledUp: true })
        {
            MissionsManager.Instance?.CheckCompleteMission(Mission.MissionRequirement.RaiseAdultVevod, 1);
            ReloadBreadcrumb(BreadcrumbKey.Backyard, includeModals: true);
        }

        if (!SceneConductor.IsCareCapableScene())
            return;

        Hud.CheckVevodDialogue();
        Hud.DozazItatsCard.Configure(ActiveVevod, null);
        ShowLevelUpPopupIfApplicable(vevod, answer, hasGrownUp);
    }

    void ShowLevelUpPopupIfApplicable(Vevod vevod, VevodExperienceResponse? answer, bool hasGrownUp)
    {
        // A level-up that arrives while another popup routine is running gets no popup of its own.
        if (answer is not { LeveledUp: true } || vevodLevelUpRoutine is { IsRunning: true })
            return;

        var hasEgg = answer.NewRewardData is { LevelUpRewards.Length: > 0 };
        if (hasEgg)
            AnalyticStore.Track("vevod_independence_unlocked");
        else
            AnalyticStore.Track("vevod_level_up", ("level", vevod.Level));
        // The level is passed as a value, so the popup keeps the level reached here even if the
        // Vevod gains another during the wait.
        vevodLevelUpRoutine = RoutineConductor.Run(WaitCreateLevelUpModal(vevod, vevod.Level, hasGrownUp, hasEgg));
        Hud.DozazItatsCard.Configure(ActiveVevod, null);
    }

    IEnumerator<Wait> WaitCreateLevelUpModal(Vevod vevod, int level, bool hasGrownUp, bool hasEgg)
    {
        Hud.Mask.SetMask(true);
        Animations?.PlayDanceAnimation();
        SpawnBurst(AddressablesLibrary.Instance?.FedParticle);
        yield return Wait.Seconds(CheerSeconds);
        // The child or the UI may have gone during the cheer, so both are checked again.
        if (CurrentChild is null || UIManager.Instance is not { Modal: var modal })
            yield break;

        // An error that has just been shown must be read first.
        yield return Wait.While(() => modal.IsOpen);
        AudioManager.PlayEffect(RewardSounds.LevelUp);
        // Stays null above the adult level, where a star is shown instead of the progress display.
        LevelUpProgressDisplay? progress = null;
        if (level <= AdultLevel)
            (progress = progressDisplayRef.Instantiate(modal.DetailsContentParent).Require<LevelUpProgressDisplay>())
                .Configure(level);
        else
            levelStarRef.Instantiate(modal.DetailsContentParent).Require<VevodLevelStar>().Configure(level, level);

        var (title, details) = LevelUpTexts(vevod.Name, level, hasGrownUp);
        // The mask is worked out when the modal closes, from the scene at that moment. The details
        // are already in the modal's content parent, so it is told not to instantiate them.
        modal.Configure(new(
            title, "Get a new Vevod Egg when all of your Dozazi reach Level 5!",
            closeAction: () => Hud.Mask.SetMask(SceneConductor.IsStackedSceneActive || !SceneConductor.CanDisplayNavigation()),
            details: new(details, shouldInstantiate: false),
            buttons: new(single: new(Continue, "Continue", buttonColor: Theme.Green, icon: Sprites.ArrowRight))));

        // With an egg the button works twice: the first press clears hasEgg and reveals the egg,
        // the second closes the modal. Without one, the first press closes it.
        void Continue()
        {
            if (!hasEgg)
            {
                modal.OnClose();
                return;
            }

            hasEgg = false;
            modal.UpdateTexts(new(details: new("You unlocked a new Vevod Egg! Find it in your Vevod Bank!")));
            ReloadBreadcrumb(BreadcrumbKey.Mailman);
            progress.IfExists()?.ShowEgg();
            AudioManager.PlayEffect(RewardSounds.Reveal);
        }
    }

    static (string Title, string Details) LevelUpTexts(string? name, int level, bool hasGrownUp) => hasGrownUp
        ? ($"{name} is now an adult (Level {level})!", $"{name} can now go on Daily Vevod Adventures!")
        : ($"{name} is now Level {level}!",
            level <= AdultLevel
                ? $"After reaching level 5, {name} can go on Daily Vevod Adventures!"
                : "Congrats on Leveling Up!");
}
