/*
 * Shows a minigame's tutorial pages as cells, each with a text and a picture downloaded for it.
 * Configure clears the old cells, hands the pages to the base and then creates the new ones; with
 * no pages it shows the apology and hides the speak button. Going back closes this menu and
 * reopens the play menu.
 */
namespace Nuva;

public sealed class MinigameHowToPlayMenu : ConfigurableCellHolderMenu<MinigameHowToPlayCell, MinigameTutorial>
{
    public required SceneObject emptyDisplay;

    public override void Configure(List<MinigameTutorial> pages)
    {
        emptyDisplay.SetActive(pages.Count == 0);
        textToSpeechString = string.Join(' ', pages.Select(page => page.Description));
        TextToSpeechButton.CheckSetActive(pages.Count > 0);
        ClearCells();
        base.Configure(pages);
        CreateCells();
        SetScroll();
    }

    public override void OnClose()
    {
        ClearCells();
        base.OnClose();
    }

    public void OnBackButton()
    {
        OnClose();
        MinigameMenuManager.Instance?.PlayMenu.Reconfigure();
    }
}

public sealed class MinigameHowToPlayCell : ConfigurableCell<MinigameTutorial>
{
    public required UiLabel text;
    public required UiImage image;

    RoutineConductor.Routine? imageDownloadCoroutine;

    public override void Configure(MinigameTutorial page)
    {
        base.Configure(page);
        text.Text = page.Description;
        imageDownloadCoroutine = RoutineConductor.Run(ImageLibrary.GetOrDownloadVisual(new SpriteRequest(page.ImageUrl, image)));
    }

    /// <summary>
    /// Stops a download still under way, so that it does not go on to fill the image of a destroyed
    /// cell.
    /// </summary>
    protected override void OnDestroyed() => RoutineConductor.Stop(imageDownloadCoroutine);
}
