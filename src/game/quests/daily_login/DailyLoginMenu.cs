/*
 * Fills the daily login calendar from one event and opens it. ConfigureEvent stores the event, and
 * then the texts, the images and the day items are all made from it, so it has to be stored before
 * those steps run. The images load in routines of their own and may arrive after the menu is open.
 * Closing destroys the object, and OnDestroyed stops whatever is still loading.
 */
namespace Nuva;

/// <summary>The calendar of gifts. It is made anew each time, and closes when the day's gift has been seen.</summary>
public sealed class DailyLoginMenu : CanvasAdjustedMenu
{
    public required ComponentReference<DailyLoginItem> itemRef;
    public required Asset<Sprite> backgroundRef, titleRef;
    public required SceneObject loginItemsParent;
    public required UiImage backgroundImage, panelImage, topLeftImage, topRightImage, bottomLeftImage, bottomRightImage;
    public required BackgroundFill titleImage;
    public required UiLabel eventInfo, eventTimeDetails;

    /// <summary>Whatever else should keep the title art's proportions.</summary>
    public AspectFitter[] titleAspectRefs = [];

    DailyLoginEvent dailyLoginEvent = new();
    RoutineConductor.Routine? backgroundImageRoutine, titleImageRoutine, cornerImagesRoutine;

    public UiImage[] CornerImages => [topLeftImage, topRightImage, bottomLeftImage, bottomRightImage];

    /// <summary>
    /// Without an event the menu removes itself and is never opened.
    /// </summary>
    public void ConfigureEvent(DailyLoginEvent? loginEvent)
    {
        if (loginEvent is null)
        {
            Owner.Destroy();
            return;
        }

        AnalyticStore.Track("open_daily_login_menu");
        dailyLoginEvent = loginEvent;
        SetEventTexts();
        LoadAndSetImages();
        CreateLoginItems();
        // Opening waits until the items have been created. The menu may be destroyed during that
        // wait, hence the check.
        RoutineConductor.RunAfterWait(() => this.IfExists()?.OnOpen());
    }

    public void SetEventTexts()
    {
        (eventInfo.Text, eventTimeDetails.Text) = (dailyLoginEvent.EventInformation, dailyLoginEvent.EventDetailsInformation);
        textToSpeechString = $"{eventInfo.Text} {eventTimeDetails.Text}";
    }

    public void LoadAndSetImages()
    {
        panelImage.Color = dailyLoginEvent.EventColors.Panel;
        backgroundImageRoutine = Load(new(dailyLoginEvent.BackgroundImageUrl, backgroundImage, fallback: backgroundRef));
        titleImageRoutine = Load(new(dailyLoginEvent.TitleImageUrl, titleImage.Background, FitTitle, titleRef));
        // The corners are fetched together in one routine. Unlike the background and the title,
        // they are given no fallback picture here.
        cornerImagesRoutine = RoutineConductor.Run(
            ImageLibrary.TryGetOrDownloadSprites(dailyLoginEvent.CornerUrls, CornerImages, cacheVisuals: false),
                showLoadingIndicator: true);

        static RoutineConductor.Routine? Load(SpriteRequest request) =>
            RoutineConductor.Run(ImageLibrary.GetOrDownloadVisual(request, cacheVisual: false), showLoadingIndicator: true);
    }

    /// <summary>
    /// Runs as the callback of the title's request, because the proportions are known only from the
    /// picture that was loaded. The other fitters then copy that ratio.
    /// </summary>
    void FitTitle()
    {
        titleImage.SetRatio();
        foreach (var fitter in titleAspectRefs)
            fitter.Ratio = titleImage.Aspect.Ratio;
    }

    public void CreateLoginItems()
    {
        // The index starts at 0 and the calendar at 1, so the first day is shown as 1. Each item
        // gets this menu, to close it after the reward.
        foreach (var (index, day) in dailyLoginEvent.EventDays.Index())
            itemRef.Instantiate(loginItemsParent).Require<DailyLoginItem>()
                .Configure(this, day, dailyLoginEvent.EventColors, index + 1);
    }

    public override void OnClose()
    {
        base.OnClose();
        Owner.Destroy();
    }

    protected override void OnDestroyed()
    {
        RoutineConductor.Stop(backgroundImageRoutine);
        RoutineConductor.Stop(titleImageRoutine);
        RoutineConductor.Stop(cornerImagesRoutine);
        base.OnDestroyed();
    }
}
