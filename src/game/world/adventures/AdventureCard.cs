/*
 * Draws one adventure as a card and takes it from offer to journey to reward. Configure fills a
 * new card and ResetCard rebuilds one; both go through Reconfigure, which writes the text, builds
 * the spots and loot icon, sets the buttons and opens the pick list. CardStatus decides the shape:
 * without a status the spots come from the party requirements and stay open, with one they hold
 * the party that left. Spots report back through SetAdventureReadyStatus, and CountDown turns a
 * running card into one with a reward to claim.
 */
using static Nuva.Configs.VevodAdventure;
using static Nuva.Utils.NuvaColors.Adventures;
using Trigger = Nuva.Configs.VevodAdventure.AdventureVisualNovel.TriggerType;

namespace Nuva;

/// <summary>One adventure: what it is, who goes, how long they have left, and what they brought back.</summary>
public sealed partial class AdventureCard : AsyncBehaviour
{
    public required AdventureScrollingAnimation scrollingAnimation;
    public required ComponentReference<MysteryReward> mysteryRewardRef;
    public required ComponentReference<AdventureDozazIpot> dozazIpotRef;
    public required SceneObject mysteryRewardParent, dozazIpotParent;

    /// <summary>
    /// While the adventure is on offer, these stand in the order of its party requirements, because
    /// TeamMembers pairs the two by index.
    /// </summary>
    readonly List<AdventureDozazIpot> spots = [];
    readonly List<MysteryReward> rewards = [];
    readonly List<string> vevodTypes = [];
    VevodAdventure cardAdventure = new();
    /// <summary>
    /// OnDisabled sets wasHidden, so the first enabling of a new card does not rebuild it.
    /// </summary>
    bool hasAdventure, wasHidden;
    RoutineConductor.Routine? collapseRoutine, timeRemainingRoutine;

    // Counts the builds, so that an icon ordered for an earlier one is not added to a later one.
    int builds;

    /// <summary>Null without an adventure, and for one on offer.</summary>
    public VevodAdventureStatus? CardStatus => hasAdventure ? cardAdventure.AdventureStatus : null;

    bool IsStory => cardAdventure.Type == AdventureType.Case.Story;
    bool IsInProgress => CardStatus?.State == VevodAdventureStatus.Case.InProgress;

    /// <summary>
    /// Adds spots without destroying earlier ones, so it suits a card not yet built; a built one
    /// goes through ResetCard, which clears first.
    /// </summary>
    public void Configure(VevodAdventure adventure)
    {
        (cardAdventure, hasAdventure) = (adventure, true);
        if (IsStory)
        {
            teamBackgroundImage.Color = lightPurpleHighlight;
            notchStoryOutline.Rim = notchStoryImage.Color = darkPurpleOutline;
            notchImage.Color = lightPurpleOutline;
            outlines.ForEach(plate => plate.Rim = lightPurpleOutline);
        }
        storyUIGroup.CheckSetActive(IsStory);
        Reconfigure();
        if (CardStatus is null)
            PlayAdventureVisualNovelForTrigger(Trigger.Served);
    }

    /// <summary>
    /// A null adventure rebuilds the card from the one it already holds. With unAssignDozazi the
    /// picked Vevods go back to the pick list before their spots are destroyed.
    /// </summary>
    public void ResetCard(VevodAdventure? adventure, bool unAssignDozazi)
    {
        if (adventure is not null)
        {
            (cardAdventure, hasAdventure) = (adventure, true);
            WorldMapManager.UpdateAdventure(adventure);
        }
        // The new adventure must be in place by now: emptying a spot calls
        // SetAdventureReadyStatus, which reads the status.
        DestroyObjectsAndClearLists(unAssignDozazi);
        Reconfigure();
    }

    public void Reconfigure()
    {
        UpdateCardText();
        SetUpObjects();
        AssignLoadableActionButtons();
        OpenTeamAssemblyTrayIfApplicable();
    }

    public void SetAdventureReadyStatus()
    {
        var isReady = AreAllSpotsAssigned();
        if (isReady)
            AssignReady();
        readyButton.Owner.CheckSetActive(isReady);
        ToggleReadyVisuals(isReady);
    }

    /// <summary>
    /// With two places and one filled this is false. An offer without requirements has no spots,
    /// which TrueForAll passes, so it counts as ready.
    /// </summary>
    public bool AreAllSpotsAssigned() => CardStatus is null && spots.TrueForAll(spot => spot.AdventureVevod is not null);

    /// <summary>Each requirement with the Vevod in its place; null while one of those places is empty.</summary>
    public List<(VevodAdventurePartyRequirement requirement, Vevod vevod)>? TeamMembers()
    {
        var requirements = cardAdventure.PartyRequirements;
        List<(VevodAdventurePartyRequirement, Vevod)> team = [];
        for (var place = 0; place < requirements.Count; place++)
        {
            // Fewer spots than requirements also ends in null here, not in an index error. With no
            // requirements the loop is skipped and the team is an empty list.
            if (spots.ElementAtOrDefault(place)?.AdventureVevod is not { } vevod)
                return null;
            team.Add((requirements[place], vevod));
        }
        return team;
    }

    public void PlayAdventureVisualNovelForTrigger(Trigger trigger)
    {
        // Leaves quietly when no novel has this trigger, or when the first one that has it carries
        // no body.
        if (cardAdventure.VisualNovels.Find(novel => novel.Trigger == trigger) is not { JsonBody: { } body } found)
            return;
        if (found.CloseMenu)
            WorldMapManager.Instance?.CloseRegionMap();
        UIManager.Instance?.VnDialogue.LoadCutsceneFromJsonDictionary(body, showClose: false);
    }

    public void StopRoutinesEarly()
    {
        RoutineConductor.Stop(collapseRoutine);
        RoutineConductor.Stop(timeRemainingRoutine);
    }

    // Back from another tab, it has lost its countdown and its pick list.
    protected override void OnEnabled()
    {
        if (wasHidden && hasAdventure)
            ResetCard(null, unAssignDozazi: false);
    }

    protected override void OnDisabled()
    {
        wasHidden = true;
        StopRoutinesEarly();
    }

    protected override void OnDestroyed() => StopRoutinesEarly();

    void DestroyObjectsAndClearLists(bool unAssignDozazi)
    {
        vevodTypes.Clear();
        // Must run before the spots are destroyed, since UnAssignVevod does nothing on a destroyed
        // spot. It also skips members of a started party.
        if (unAssignDozazi)
            spots.ForEach(spot => spot.UnAssignVevod());
        GameManager.DestroyAndClearList(spots);
        GameManager.DestroyAndClearList(rewards);
    }

    void SetUpObjects()
    {
        var build = ++builds;
        if (CardStatus is { } status)
            status.VevodParty.ForEach(vevod => AddSpot().Configure(this, vevod));
        else
            cardAdventure.PartyRequirements.ForEach(place => AddOpenSpot(place.Specie));

        // The old countdown has to stop first, or two would write to the same label after a
        // rebuild.
        RoutineConductor.Stop(timeRemainingRoutine);
        scrollingAnimation.Owner.CheckSetActive(IsInProgress);
        if (IsInProgress && CardStatus is { } running)
        {
            scrollingAnimation.Configure(running.VevodParty);
            timeRemainingRoutine = RoutineConductor.Run(CountDown(running));
        }

        if (!Enum.IsDefined(cardAdventure.LootBundleType))
            return;
        WorldMapManager.Instance?.RewardsContainer.RetrieveAsset<Sprite>(cardAdventure.LootBundleType, sprite =>
        {
            // The callback keeps its own number. If the card is rebuilt while the first icon
            // loads, that request holds 1 while builds is 2, so only the second icon is added.
            if (IsDestroyed || build != builds)
                return;
            var reward = mysteryRewardRef.Instantiate(mysteryRewardParent).Require<MysteryReward>();
            reward.Image.Sprite = sprite;
            rewards.Add(reward);
        });
    }

    AdventureDozazIpot AddSpot()
    {
        spots.Add(dozazIpotRef.Instantiate(dozazIpotParent).Require<AdventureDozazIpot>());
        return spots[^1];
    }

    void AddOpenSpot(Vevod.Specie.Case? species)
    {
        var spot = AddSpot();
        vevodTypes.Add(Vevod.Specie.GetName(species) ?? "Any");
        // Configured at once too, so that a tap before the bust arrives still finds the place reserved.
        spot.Configure(this, species);
        // A place open to any species, or for a species outside the known ones, keeps the icon it
        // was built with.
        if (species is not { } wanted || !Vevod.Specie.All.Contains(wanted))
            return;
        GameManager.Instance?.library.VevodBustContainer.RetrieveAsset<Sprite>(wanted, bust =>
        {
            if (!spot.Exists())
                return;
            // The sprite goes in before Configure, which caches whatever the icon shows as the
            // look to restore when the place is emptied.
            spot.Image.Sprite = bust;
            spot.Configure(this, species);
        });
    }

    IEnumerator<Wait> CountDown(VevodAdventureStatus status)
    {
        // No remaining time gives -1, so the first pass writes the label. After that 59.9 and 59.1
        // seconds both count as 59, and the text is not formatted again.
        var shownSeconds = -1L;
        // A null or spent TimeLeft ends the loop, at once if the party is already due, and the
        // card goes straight to its reward.
        while (status.TimeLeft is { Ticks: > 0 } left)
        {
            if (NuvaUtils.CheckSetStruct(ref shownSeconds, (long)left.TotalSeconds))
                timeRemainingText.Text = left.ToString(NuvaConsts.TIME_SPAN_FORMATS[1]);
            yield return Wait.NextFrame;
        }
        timeRemainingText.Text = "00:00:00";
        scrollingAnimation.Owner.CheckSetActive(false);
        // Nothing is left to pay for once they are home.
        quickReturnButton.Owner.CheckSetActive(false);
        rewardButton.Owner.CheckSetActive(true);
        AssignReward();
        ToggleTeamAreaVisuals(false);
    }

    void OpenTeamAssemblyTrayIfApplicable()
    {
        if (hasAdventure && CardStatus is null && WorldMapManager.Instance is { } map)
            RoutineConductor.Run(map.LoadDozazi(this), showLoadingIndicator: true);
    }
}

/// <summary>The kind of treasure that an adventure brings.</summary>
public sealed class MysteryReward : AdjustableImage;
