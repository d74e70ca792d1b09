/*
 * Keeps the event tile in the plaza up to date and opens the event menu from it. Entering the
 * plaza and clicking both go through LoadEvent, whose routine reads the latest event, shows or
 * hides the tile, loads its picture and then calls back, in both cases to ShowEvent. What was
 * shown last is remembered in lastPersonalCount and isInitialLoad, so that a later load can point
 * out the child's gain. A change of child resets that memory.
 */
using static Nuva.Configs.CommunityEventMilestone;

namespace Nuva;

/// <summary>The plaza's tile for the event: its picture, how far everyone has come, and what this child has added.</summary>
public sealed class CommunityEventNavigationButton : NavApp
{
    public required IndicatorNotification indicator;
    public required LayoutElementSlider slider;
    public required UiImage tileBackground;
    public required SceneObject textBackground;
    public required UiLabel eventText;

    Child? lastChild;
    bool isInitialLoad = true, hasBeenOpened, isEnabled;
    int lastPersonalCount;
    RoutineConductor.Routine? loadCommunityEventRoutine;

    public CommunityEventNavigationButton() => buttonType = ButtonType.CommunityEvent;

    public void InitializeOrUpdateEvent(string sceneName, bool onSceneLoad)
    {
        if (sceneName == SceneNames.Plaza)
        {
            LoadEvent(ShowEvent, showLoadingScreen: onSceneLoad);
            return;
        }

        // Stopped before hiding, since an answer arriving later would switch the tile on again
        // outside the plaza.
        RoutineConductor.Stop(loadCommunityEventRoutine);
        Owner.CheckSetActive(false);
    }

    /// <summary>Does not call back when the request fails or there is no event.</summary>
    public void LoadEvent(Action<CommunityEvent> callback, bool showLoadingIndicator = false, bool showLoadingScreen = false)
    {
        // One load at a time: a newer one replaces the one under way, along with its callback.
        RoutineConductor.Stop(loadCommunityEventRoutine);
        loadCommunityEventRoutine = RoutineConductor.Run(LoadCommunityEvent(callback), showLoadingIndicator, showLoadingScreen);
    }

    public void InitializeSlider(float goal, float progress) => (slider.MaxValue, slider.Value) = (goal, progress);

    public void UpdateSlider(float progress) => slider.Value = progress;

    public void CheckShowAlert(List<CommunityEventMilestone> milestones)
    {
        // An empty list says nothing about rewards, so the alert stays as it was.
        if (milestones.HasItems())
            ShowNotification = milestones.Exists(milestone => milestone.State == MilestoneState.Redeemable);
    }

    // One hand at a time: a mission's goes first.
    protected override bool OtherConditionMet() =>
        !hasBeenOpened && MissionsManager.ActiveMission is null && Gesture.AllGesturesDisabledFlag;

    /// <summary>
    /// Reads the event again before opening, so the menu starts from current totals and not from
    /// those the tile last showed.
    /// </summary>
    protected override void ClickAction() => LoadEvent(communityEvent =>
    {
        ShowEvent(communityEvent);
        CommunityEventMenu.Open(communityEvent, ignoreAnalytic: true);
        hasBeenOpened = true;
        // ShowEvent has already made this call, but with hasBeenOpened still false. It is repeated
        // so that the hand, which is only for a tile not yet opened, can go.
        CheckActivateGesture();
    }, showLoadingIndicator: true);

    protected override void OnDestroyed() => RoutineConductor.Stop(loadCommunityEventRoutine);

    IEnumerator<Wait> LoadCommunityEvent(Action<CommunityEvent> callback)
    {
        var child = Authentication.LoggedInChild;
        CommunityEvent? latest = null;
        // An answer decides the tile's visibility, and null hides it. If no answer comes, latest
        // stays null and the tile keeps the visibility it had.
        yield return Wait.For(CommunityEventNetworkWorker.GetLatestCommunityEvent(
            child, answer => Owner.CheckSetActive(isEnabled = (latest = answer) is not null)));
        if (!isEnabled || latest is null)
            yield break;

        // Compared by id, since the same child may come as another object. The reset has to
        // precede the callback, or ShowEvent would measure the new child against the old one's
        // count.
        if (child?.RemoteId != lastChild?.RemoteId)
            (lastChild, isInitialLoad, hasBeenOpened, lastPersonalCount) = (child, true, false, 0);
        // Every time, since one event follows another while the game runs. All but the first come from the cache.
        if (!string.IsNullOrWhiteSpace(latest.PreviewImageUrl))
            yield return Wait.For(ImageLibrary.GetOrDownloadVisual(new SpriteRequest(latest.PreviewImageUrl, tileBackground)));
        callback(latest);
    }

    void ShowEvent(CommunityEvent communityEvent)
    {
        CheckShowAlert(communityEvent.Milestones);
        // With 40 shown last and 55 now, the indicator shows 15. The first load is left out, as
        // the child's whole contribution would look like a fresh gain.
        if (!isInitialLoad && communityEvent.IndividualProgress > lastPersonalCount)
            indicator.Show(communityEvent.IndividualProgress - lastPersonalCount);
        // White ink or text that cannot be parsed leaves both the backing and the label's style
        // alone.
        if (Color.TryParse(communityEvent.PreviewTextHex, out var ink) && ink != Color.White)
        {
            textBackground.CheckSetActive(true);
            eventText.Style = Theme.Strong with { Color = ink };
        }

        // Stored only after the indicator has used the old count.
        lastPersonalCount = communityEvent.IndividualProgress;
        if (isInitialLoad)
            InitializeSlider(communityEvent.FinalCommunityGoal, communityEvent.CommunityProgress);
        else
            UpdateSlider(communityEvent.CommunityProgress);
        // Lowered last, because both the indicator and the choice of slider call above depend on
        // it.
        isInitialLoad = false;
        CheckActivateGesture();
    }
}
