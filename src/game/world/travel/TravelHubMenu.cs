/*
 * Fills a scrolling strip with travel cells and looks after the menu around it. Open has the
 * UIManager open the menu and then calls CreateTravelCells, which loads the cells asynchronously
 * and calls OnOpen only when they are configured. The places come first in the strip and the
 * siblings after them, with cellOffset marking the border. OnClose undoes what opening set up and
 * destroys the menu, so each opening needs a new one.
 */
namespace Nuva;

/// <summary>A strip of the places that the child can go to from here.</summary>
public sealed class TravelHubMenu : CanvasAdjustedMenu
{
    const int CellsInView = 4;

    static readonly (string Top, string Bottom) titleText = ("Travel Hub", "Where would you like to go?");

    public required ComponentReference<TravelHubCell> cellRef;
    public required UiScrollView scrollRect;
    public required UiRect scrollerParent;
    public required UiLabel travelHubTopText, travelHubBottomText;
    public required SceneObject leftButton, rightButton;
    public required LayoutElementSpacer spacer;

    readonly List<TravelHubCell> cells = [];
    int cellOffset = 2;

    /// <summary>
    /// Counts the living children of the strip itself, so the arrows and the scroll step follow
    /// what is really there.
    /// </summary>
    int StripCount => scrollerParent.Owner.Children.Count(cell => cell.IsAlive);

    public bool ShowArrows => StripCount > CellsInView;
    /// <summary>
    /// One cell's share of the strip: 1800 wide with six cells gives 300. An empty strip gives 0
    /// rather than a division by zero.
    /// </summary>
    public float ScrollButtonDistance => StripCount > 0 ? scrollerParent.Size.X / StripCount : 0;

    /// <summary>The places before the siblings, never the one where the child is.</summary>
    static TravelHubCell.Case[] Places => SceneConductor.ActiveSceneName switch
    {
        SceneNames.CareRoom => [TravelHubCell.Case.Plaza, TravelHubCell.Case.Backyard],
        SceneNames.Plaza => [TravelHubCell.Case.Home, TravelHubCell.Case.Backyard],
        _ when SceneConductor.IsBackyardOfOtherUser() =>
            [TravelHubCell.Case.Home, TravelHubCell.Case.Plaza, TravelHubCell.Case.Backyard],
        _ => [TravelHubCell.Case.Home, TravelHubCell.Case.Plaza],
    };

    /// <summary>Makes a travel hub and opens it.</summary>
    public static void Open() =>
        UIManager.Instance?.OpenMenu(UIManager.Instance.TravelHubReference, menu => menu.CreateTravelCells());

    public void CreateTravelCells()
    {
        GameManager.DestroyAndClearList(cells);
        var siblings = Authentication.GetAllChildren.FindAll(child => child.RemoteId != Authentication.LoggedInChildId);
        // Must equal the length of Places, which lists three only in another user's backyard. It
        // sets how many cells are made and where siblings begin.
        cellOffset = SceneConductor.IsBackyardOfOtherUser() ? 3 : 2;
        // Read once before loading, so the callback configures the places that were current when
        // the cells were asked for.
        var places = Places;
        AddressablesManager.InstantiateAssetsAsync<TravelHubCell>(cellOffset + siblings.Count, cellRef, made =>
        {
            // The menu can be destroyed while the cells load.
            if (IsDestroyed)
                return;
            cells.AddRange(made?.OfType<TravelHubCell>() ?? []);
            foreach (var (index, cell) in cells.Index())
            {
                // With an offset of 2 and three siblings there are five cells: indexes 0 and 1 are
                // places, and index 4 takes siblings[2].
                if (index < cellOffset)
                    cell.Configure(places[index]);
                else
                    cell.Configure(siblings[index - cellOffset]);
            }
            // Must follow the loading, since ShowArrows counts the cells in the strip: five show
            // the arrows, four do not.
            TryShowArrowButtons(ShowArrows);
            RefreshLayout();
            OnOpen();
        }, scrollerParent.Owner);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        // The template builds the spacer disabled. It is switched on after a wait, by which time
        // the menu may have gone.
        RoutineConductor.RunAfterWait(() => spacer.IfExists()?.Enabled = true);
        NavigationCanvas.Instance?.canvasMask.SetMask(true);
        AnalyticStore.Track("open_travel_hub_menu");
    }

    public override void OnClose()
    {
        base.OnClose();
        GameManager.DestroyAndClearList(cells);
        // The mask stays on if the scene beneath cannot display navigation.
        NavigationCanvas.Instance?.canvasMask.SetMask(!SceneConductor.CanDisplayNavigation());
        DisplayCameraConductor.ClearVevodDisplayCameras(false);
        SelectableObjectMethods.ResetAnchor();
        Owner.Destroy();
    }

    public void ScrollLeftButton() => Scroll(-ScrollButtonDistance);

    public void ScrollRightButton() => Scroll(ScrollButtonDistance);

    public void TryShowArrowButtons(bool show)
    {
        leftButton.CheckSetActive(show);
        rightButton.CheckSetActive(show);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Covers a menu destroyed without being closed; after OnClose the list is already empty.
        GameManager.DestroyAndClearList(cells);
    }

    protected override void OnStarted()
    {
        (travelHubTopText.Text, travelHubBottomText.Text) = titleText;
        // Read aloud as "Travel Hub. Where would you like to go?"
        textToSpeechString = $"{titleText.Top}. {titleText.Bottom}";
    }

    void Scroll(float distance)
    {
        // The position runs from 0 to 1 over the hidden width, so the distance is divided by it. A
        // strip of 1800 in a view of 1200 hides 600, and a step of 300 moves the position by 0.5.
        // When all fits, nothing moves and nothing is divided by zero.
        if (scrollerParent.Size.X - scrollRect.Rect.Size.X is > 0 and var hidden)
            scrollRect.HorizontalPosition = Maths.Clamp01(scrollRect.HorizontalPosition + distance / hidden);
    }
}

public sealed partial class UIManager
{
    readonly AssetReferenceMenu<TravelHubMenu> travelHubMenuRef = new("Travel Hub", TravelTemplates.Hub);

    public AssetReferenceMenu<TravelHubMenu> TravelHubReference => travelHubMenuRef;
}
