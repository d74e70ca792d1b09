/*
 * Lists the day's adventures as cards and opens the pick list for a team. OnOpen asks for the
 * adventures, and Show receives the answer, adds cards for those not yet listed and chooses
 * between the assemble button and a message. The button runs LoadDozazi, which folds the title
 * away and fills the pick list. The adventures and adventureCards lists belong together and are
 * emptied together in OnClose.
 */
namespace Nuva;

/// <summary>The day's adventures as a plain list of cards. Nothing opens it: children find them on the map.</summary>
public sealed class AdventureMenu : Menu
{
    public const int MAX_FRAMES = 180;

    static readonly (string Top, string Bottom) notEnoughDozazi =
        ("You need at least 2 adult dozazi to go on adventures!", NuvaConsts.WorldMap.notEnoughDozazi.Body);

    static readonly (string Top, string Bottom) adventuresCompleted = ("You finished today's adventures!", "Come back tomorrow!");

    public required AdventureVevodCellMenu vevodCellMenu;
    public required UiRect canvasRect;
    public required SceneObject content, emptyMessageArea, adventureCardParent;
    public required AdventureTitle title;
    public required LoadableActionButton assembleButton;
    public required UiLabel topMessage, bottomMessage;
    public required Template adventureCard;
    public required AdventureRewardsContainer rewardsContainer;

    readonly List<AdventureCard> adventureCards = [];
    /// <summary>
    /// Adventures that already have a card. Show looks here before it makes another.
    /// </summary>
    List<VevodAdventure> adventures = [];
    RoutineConductor.Routine? loadAdventuresRoutine, loadDozaziRoutine;

    /// <summary>Runs before the pick list loads.</summary>
    public Action? LoadVevodAction { get; set; }

    public AdventureVevodCellMenu VevodCardMenu => vevodCellMenu;
    public AdventureRewardsContainer RewardsContainer => rewardsContainer;
    public override SceneObject MenuObject => content;

    public override void OnOpen()
    {
        base.OnOpen();
        AnalyticStore.Track("open_adventures_menu");
        DisplayCanvasContent();
    }

    public void DisplayCanvasContent() => loadAdventuresRoutine = RoutineConductor.Run(
        VevodAdventureNetworkWorker.GetAdventures(Show, NuvaDebug.DisplayLogAction), showLoadingIndicator: true);

    /// <summary>
    /// Offers the button while the pick list is closed and at least one adventure has no status,
    /// meaning that no party has left for it.
    /// </summary>
    public void TryDisplayAssembleButton()
    {
        if (vevodCellMenu.IsOpen || !adventures.Exists(adventure => adventure.AdventureStatus is null))
            return;
        assembleButton.Owner.CheckSetActive(true);
        assembleButton.Configure(LoadDozazi, disableAfterRoutine: true);
    }

    public void TryDisplayCompleteMessage(int cardCount)
    {
        if (cardCount > 0)
            return;
        assembleButton.Owner.CheckSetActive(false);
        vevodCellMenu.OnClose();
        Say(adventuresCompleted);
    }

    /// <summary>
    /// Finishes once the pick list has loaded, so the assemble button's routine lasts as long as
    /// the loading.
    /// </summary>
    public IEnumerator<Wait> LoadDozazi()
    {
        LoadVevodAction?.Invoke();
        title.CollapseTitle();
        yield return Wait.For(vevodCellMenu.LoadDozazi(AdventureVevodCellMenu.Candidates, openMenu: true));
    }

    public void ReloadDozaziIfApplicable()
    {
        if (vevodCellMenu.IsOpen)
            loadDozaziRoutine = RoutineConductor.Run(LoadDozazi());
    }

    /// <summary>
    /// The card is only forgotten, not destroyed, and OnClose no longer reaches it; the caller has
    /// to dispose of it.
    /// </summary>
    public void RemoveCardFromList(AdventureCard card) => adventureCards.Remove(card);

    public void StopRoutineEarly()
    {
        RoutineConductor.Stop(loadAdventuresRoutine);
        RoutineConductor.Stop(loadDozaziRoutine);
    }

    public override void OnClose()
    {
        // Has to go along with the cards: an adventure left in this list would count as listed on
        // the next opening and get no card.
        adventures.Clear();
        GameManager.DestroyAndClearList(adventureCards);
        title.Reset();
        vevodCellMenu.OnClose();
        base.OnClose();
    }

    /// <summary>
    /// Waits for the canvas manager, which may not exist yet when this menu is created.
    /// </summary>
    protected override void OnCreated() =>
        RoutineConductor.RunOnConditional(() => CanvasManager.Instance is not null, () => CanvasManager.AddCanvas(canvasRect));

    protected override void OnDisabled()
    {
        StopRoutineEarly();
        LoadVevodAction = null;
        base.OnDisabled();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        StopRoutineEarly();
    }

    void Show(List<VevodAdventure>? answer)
    {
        emptyMessageArea.CheckSetActive(false);
        assembleButton.Owner.CheckSetActive(false);
        // No answer and an empty answer are treated alike. A list whose adventures are all
        // redeemed passes this test and gets the completed message below.
        if (answer is null or [])
        {
            Say(notEnoughDozazi);
            return;
        }
        // Drops adventures whose reward has been redeemed and keeps those without a status. Find
        // still searches the former list, as the field is replaced only when the new one is
        // complete: with 1 and 2 listed and 2 and 3 arriving, 2 keeps its object and card and 3
        // gets a new card.
        adventures = [.. answer.Where(adventure => adventure.AdventureStatus?.RedeemRewardDate is null)
            .Select(adventure => adventures.Find(listed => listed.Id == adventure.Id) ?? AddCard(adventure))];
        TryDisplayAssembleButton();
        TryDisplayCompleteMessage(adventures.Count);
    }

    /// <summary>
    /// Hands its argument back so that Show can add the card in the middle of its query.
    /// </summary>
    VevodAdventure AddCard(VevodAdventure adventure)
    {
        adventureCards.Add(adventureCard.Instantiate(adventureCardParent).Require<AdventureCard>());
        adventureCards[^1].Configure(adventure);
        return adventure;
    }

    void Say((string Top, string Bottom) message)
    {
        (topMessage.Text, bottomMessage.Text) = message;
        // The speak button reads the same two lines that are shown.
        textToSpeechString = $"{message.Top} {message.Bottom}";
        emptyMessageArea.CheckSetActive(true);
    }
}
