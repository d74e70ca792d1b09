using static Nuva.Configs.VevodAdventure;
using Trigger = Nuva.Configs.VevodAdventure.AdventureVisualNovel.TriggerType;

namespace Nuva;

/// <summary>One adventure: what it is, who goes, how long they have left, and what they brought back.</summary>
public sealed partial class AdventureCard : AsyncBehaviour
{
    public required AdventureScrollingAnimation scrollingAnimation;
    public required ComponentReference<MysteryReward> mysteryRewardRef;
    public required ComponentReference<AdventureDozazIpot> dozazIpotRef;
    public required SceneObject mysteryRewardParent, dozazIpotParent;

    readonly List<AdventureDozazIpot> spots = [];
    readonly List<MysteryReward> rewards = [];
    readonly List<string> vevodTypes = [];
    VevodAdventure cardAdventure = new();
    RoutineConductor.Routine? collapseRoutine, timeRemainingRoutine;
    bool wasHidden;

    public VevodAdventureStatus? CardStatus => cardAdventure.AdventureStatus;

    bool IsStory => cardAdventure.Type == AdventureType.Case.Story;
    bool IsInProgress => CardStatus?.State == VevodAdventureStatus.Case.InProgress;

    public void Configure(VevodAdventure adventure)
    {
        cardAdventure = adventure;
        Reconfigure();
        if (CardStatus is null)
            PlayAdventureVisualNovelForTrigger(Trigger.Served);
    }

    public void ResetCard(VevodAdventure? adventure, bool unAssignDozazi)
    {
        if (adventure is not null)
            WorldMapManager.UpdateAdventure(cardAdventure = adventure);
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

    public bool AreAllSpotsAssigned() => CardStatus is null && spots.TrueForAll(spot => spot.AdventureVevod is not null);

    /// <summary>Null while a place is empty.</summary>
    public List<(VevodAdventurePartyRequirement requirement, Vevod vevod)>? TeamMembers()
    {
        var members = spots.Select(spot => spot.AdventureVevod).OfType<Vevod>().ToList();
        return members.Count == cardAdventure.PartyRequirements.Count ? [.. cardAdventure.PartyRequirements.Zip(members)] : null;
    }

    public void PlayAdventureVisualNovelForTrigger(Trigger trigger)
    {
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
        if (wasHidden)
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
        if (unAssignDozazi)
            spots.ForEach(spot => spot.UnAssignVevod());
        GameManager.DestroyAndClearList(spots);
        GameManager.DestroyAndClearList(rewards);
    }

    void SetUpObjects()
    {
        if (CardStatus is { } status)
            status.VevodParty.ForEach(vevod => AddSpot().Configure(this, vevod));
        else
            cardAdventure.PartyRequirements.ForEach(place => AddOpenSpot(place.Specie));
        ShowProgress();

        if (!Enum.IsDefined(cardAdventure.LootBundleType))
            return;
        var reward = mysteryRewardRef.Instantiate(mysteryRewardParent).Require<MysteryReward>();
        rewards.Add(reward);
        WorldMapManager.Instance?.RewardsContainer
            .RetrieveAsset<Sprite>(cardAdventure.LootBundleType, sprite => reward.Image.Sprite = sprite);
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
        spot.Configure(this, species);
        if (species is not { } wanted || !Vevod.Specie.All.Contains(wanted))
            return;
        GameManager.Instance?.library.VevodBustContainer.RetrieveAsset<Sprite>(wanted, bust =>
        {
            if (!spot.Exists())
                return;
            spot.Image.Sprite = bust;
            spot.Configure(this, species);
        });
    }

    void ShowProgress()
    {
        RoutineConductor.Stop(timeRemainingRoutine);
        scrollingAnimation.Owner.CheckSetActive(IsInProgress);
        if (!IsInProgress || CardStatus is not { } status)
            return;
        scrollingAnimation.Configure(status.VevodParty);
        timeRemainingRoutine = RoutineConductor.Run(CountDown(status.EndDate));
    }

    IEnumerator<Wait> CountDown(DateTime end)
    {
        var shownSeconds = -1L;
        while (WallClock.Until(end) is { Ticks: > 0 } left)
        {
            if (NuvaUtils.CheckSetStruct(ref shownSeconds, (long)left.TotalSeconds))
                timeRemainingText.Text = left.ToString(NuvaConsts.TIME_SPAN_FORMATS[1]);
            yield return Wait.NextFrame;
        }
        timeRemainingText.Text = "00:00:00";
        ResetCard(cardAdventure, unAssignDozazi: false);
    }

    void OpenTeamAssemblyTrayIfApplicable()
    {
        if (CardStatus is null && WorldMapManager.Instance is { } map)
            RoutineConductor.Run(map.LoadDozazi(this), showLoadingIndicator: true);
    }
}

/// <summary>The kind of treasure that an adventure brings.</summary>
public sealed class MysteryReward : AdjustableImage;
