/*
 * Fills and opens the community event screen. Open hands the event to ConfigureEvent, which sets
 * the texts, starts the picture downloads and the countdown, places a cell for each milestone on
 * the progress bar, and opens the menu after a wait. ClearMenu undoes this by destroying the cells
 * and stopping the routines, and Refresh runs both in turn for newly read data. The cells sit in a
 * static list, which is why it must be emptied before another screen is filled.
 */
using System.Globalization;

namespace Nuva;

/// <summary>The goal that all children work at together: the totals, the time left, and the prizes along a bar.</summary>
public sealed class CommunityEventMenu : CanvasAdjustedMenu
{
    const string SpokenOpening = "Community event! ";

    public required ComponentReference<CommunityEventMilestoneObject> milestoneRef;
    public required Asset<Sprite> backgroundRef, titleRef;
    public required SliderLayoutGroup progressMeter;
    public required BackgroundFill backgroundImage, titleImage;
    public required UiLabel eventTitle, communityTitle, communityTotal, playerTitle, playerTotal;
    public required UiLabel eventTimeTitle, eventTimeText, eventDescriptionText;

    /// <summary>The cells of the screen that is open. There is never more than one.</summary>
    static readonly List<CommunityEventMilestoneObject> milestoneObjects = [];

    RoutineConductor.Routine? backgroundImageRoutine, titleImageRoutine, eventTimeRoutine;

    /// <summary>What the countdown last showed.</summary>
    string timeRemaining = "";

    public CommunityEvent CommunityEvent { get; private set; } = new();

    public static void Open(CommunityEvent communityEvent, bool ignoreAnalytic)
    {
        if (UIManager.Instance is { } ui)
            ui.OpenMenu(ui.CommunityEventMenuReference, menu => menu.ConfigureEvent(communityEvent, ignoreAnalytic));
    }

    /// <summary>Fills the screen, and opens it once its pictures are in. With no event it closes.</summary>
    public void ConfigureEvent(CommunityEvent? selectedEvent, bool ignoreAnalytic)
    {
        // A null event can come through Refresh, when reading the event again finds none.
        if (selectedEvent is null)
        {
            OnClose();
            return;
        }

        if (!ignoreAnalytic)
            AnalyticStore.Track("open_community_events_menu");
        CommunityEvent = selectedEvent;
        // These steps add cells and overwrite the routine fields without clearing anything. A menu
        // that is already filled has to go through ClearMenu first, as Refresh does, or its cells
        // would double and the earlier routines could no longer be stopped.
        SetEventTexts();
        LoadAndSetImages();
        SetSlider();
        CreateMilestones();
        SetTextToSpeech();
        RoutineConductor.RunAfterWait(() =>
        {
            // The menu may have been closed, and so destroyed, during the wait.
            if (!IsDestroyed)
                OnOpen();
        });
    }

    public void Refresh(CommunityEvent? selectedEvent)
    {
        ClearMenu();
        ConfigureEvent(selectedEvent, ignoreAnalytic: true);
    }

    public void ClearMenu()
    {
        GameManager.DestroyAndClearList(milestoneObjects);
        RoutineConductor.Stop(backgroundImageRoutine);
        RoutineConductor.Stop(titleImageRoutine);
        RoutineConductor.Stop(eventTimeRoutine);
    }

    public override void OnClose()
    {
        base.OnClose();
        SelectableObjectMethods.ResetAnchor();
        // Closing destroys the object, so an instance serves for one opening. OnDestroyed then
        // clears the cells and the routines.
        Owner.Destroy();
    }

    protected override void OnDestroyed()
    {
        ClearMenu();
        base.OnDestroyed();
    }

    /// <summary>
    /// Whole days are cut off, not rounded: 71 hours read "2 Days". Below one day the clock takes
    /// over, so 23 hours and 5 minutes read "23:05:00".
    /// </summary>
    static string CountdownText(TimeSpan span) =>
        span.Days >= 1 ? $"{span.Days} Days" : span.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    void SetEventTexts()
    {
        var kind = CommunityEvent.EventType.ToString().AddSpacing().ToUpperInvariant();
        var firstName = Authentication.LoggedInChild?.FirstName;
        eventTitle.Text = CommunityEvent.Title;
        // With no kind to name, the totals would be numbers without a unit, so both show question
        // marks instead.
        if (kind.Length == 0)
        {
            (communityTitle.Text, communityTotal.Text) = ("COMMUNITY\nGOAL", "???");
            (playerTitle.Text, playerTotal.Text) = ($"{firstName}'s\nCONTRIBUTION", "???");
        }
        else
        {
            communityTitle.Text = $"COMMUNITY\n{kind}";
            communityTotal.Text = CommunityEvent.CommunityProgress.ToString("N0", CultureInfo.InvariantCulture);
            playerTitle.Text = $"{firstName?.ToUpperInvariant()}'s\n{kind}";
            playerTotal.Text = CommunityEvent.IndividualProgress.ToString("N0", CultureInfo.InvariantCulture);
        }
        // Only a TimeUntilStart of exactly zero counts as begun. The routine starts here, so
        // CommunityEvent must already hold the new event.
        eventTimeRoutine = RoutineConductor.Run(UpdateEventTimeText(hasBegun: CommunityEvent.TimeUntilStart == TimeSpan.Zero));
        eventDescriptionText.Text = CommunityEvent.Description;
    }

    void LoadAndSetImages()
    {
        backgroundImageRoutine = Load(CommunityEvent.BackgroundImageUrl, backgroundImage, backgroundRef);
        titleImageRoutine = Load(CommunityEvent.TitleImageUrl, titleImage, titleRef);

        // The url may be null. The fallback sprite goes along with the request, and both pictures
        // share this path.
        static RoutineConductor.Routine? Load(string? url, BackgroundFill fill, Asset<Sprite> fallback) => RoutineConductor.Run(
            ImageLibrary.GetOrDownloadVisual(new SpriteRequest(url, fill.Background, fill.SetRatio, fallback)),
            showLoadingIndicator: true);
    }

    /// <summary>
    /// The tuple assigns from left to right, so the new maximum is in place before the value is
    /// set.
    /// </summary>
    void SetSlider() =>
        (progressMeter.MaxValue, progressMeter.Value) = (CommunityEvent.FinalCommunityGoal, CommunityEvent.CommunityProgress);

    void CreateMilestones()
    {
        foreach (var milestone in CommunityEvent.Milestones)
        {
            // Placed under the bar itself, because each cell's position comes from its goal,
            // measured on the same scale as the community's progress.
            var cell = milestoneRef.Instantiate(progressMeter.Owner).Require<CommunityEventMilestoneObject>();
            cell.Configure(this, milestone);
            milestoneObjects.Add(cell);
        }
    }

    void SetTextToSpeech() => textToSpeechString = $"{SpokenOpening}{CommunityEvent.Title}. {CommunityEvent.Description}";

    IEnumerator<Wait> UpdateEventTimeText(bool hasBegun)
    {
        eventTimeTitle.Text = hasBegun ? "EVENT ENDS IN..." : "EVENT BEGINS IN...";
        // No remaining time has -1 whole seconds, so the first pass is sure to write the text.
        var (moment, shownSeconds) = (hasBegun ? CommunityEvent.EndDate : CommunityEvent.StartDate, -1L);
        // Ends when the moment is reached, and is skipped altogether if it has already passed. The
        // choice between start and end was made by the caller, so a countdown to the start
        // finishes on "Now!" and does not go on to count down to the end.
        for (TimeSpan span; (span = moment - Clock.UtcNow) > TimeSpan.Zero;)
        {
            // The loop wakes every frame, but the label is written only when the whole second
            // changes.
            if (NuvaUtils.CheckSetStruct(ref shownSeconds, (long)span.TotalSeconds))
                eventTimeText.Text = timeRemaining = CountdownText(span);
            yield return Wait.NextFrame;
        }

        (eventTimeTitle.Text, timeRemaining) = hasBegun ? ("EVENT ENDED", "Great Job!") : ("EVENT BEGINS...", "Now!");
        eventTimeText.Text = timeRemaining;
    }
}
