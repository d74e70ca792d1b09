/*
 * Opens, fills and closes the world map, either with a travel pin for each area or with a pin for
 * each adventure not yet redeemed. OpenRegionMap prepares the view and asks for the pins, which
 * arrive later through AddMarker and are kept in a static list. A chosen pin goes to
 * ConfigureMapMarker, which starts the zoom and hands the pin to the card in worldMapMenu; the
 * card closes by calling the same method with null. The mode and the fetched adventures are
 * static, so other classes can read them without an instance.
 */
namespace Nuva;

/// <summary>The map of the regions, with a pin for each place to travel to, or for each of the day's adventures.</summary>
public sealed partial class WorldMapManager : Singleton<WorldMapManager>
{
    static readonly List<MapMarker> markers = [];

    public required WorldMapMenu worldMapMenu;
    public required AdventureVevodCellMenu adventureCellMenu;
    public required ComponentReference<MapMarker> markerRef;
    public required OrderedDictionary<Region.TravelArea.Case, SceneObject> islandParents;
    public required UiRect content;
    public required UiButton closeButton;
    public required SceneObject fullContent, headerObject, headerMarkerParent;
    public required UiLabel headerTitle, headerDescription;
    public required UiToggleGroup markerToggleGroup;
    public required AdventureRewardsContainer rewardsContainer;

    bool isClosed;
    RoutineConductor.Routine? loadAdventuresRoutine;

    public static bool IsAdventureMap { get; private set; }

    /// <summary>As last fetched, the redeemed ones included.</summary>
    public static List<VevodAdventure> Adventures { get; private set; } = [];

    public UiRect CanvasRect => content;
    public UiToggleGroup MarkerToggleGroup => markerToggleGroup;
    public AdventureVevodCellMenu AdventureCellMenu => adventureCellMenu;
    public AdventureRewardsContainer RewardsContainer => rewardsContainer;

    /// <summary>
    /// Swaps the stored adventure with the same Id and configures its pin again. Each half is
    /// skipped when nothing matches, so an adventure without a pin is still updated in the list.
    /// </summary>
    public static void UpdateAdventure(VevodAdventure adventure)
    {
        if (Adventures.FindIndex(listed => listed.Id == adventure.Id) is >= 0 and var index)
            Adventures[index] = adventure;
        markers.Find(marker => marker.MarkerAdventure?.Id == adventure.Id)?.Configure(adventure);
    }

    public void OpenRegionMap(bool withAdventures, bool isReset)
    {
        (isClosed, IsAdventureMap) = (false, withAdventures);
        RegionManager.UpdateRegions();
        worldMap.AnchoredPosition = mapDefault;
        closeButton.Owner.CheckSetActive(true);
        // A reset keeps the header and the scroll position, and is not tracked as another opening.
        if (!isReset)
        {
            UndoPanning(1);
            AnalyticStore.Track("open_world_map", ("source", withAdventures ? "adventure_kiosk" : "vevod_rv"));
            BuildHeader();
        }
        if (withAdventures)
        {
            // Kept in a field so that OnDestroyed can stop a request that is still under way.
            loadAdventuresRoutine = RoutineConductor.Run(
                VevodAdventureNetworkWorker.GetAdventures(ShowAdventures, NuvaDebug.DisplayLogAction), showLoadingIndicator: true);
        }
        else
        {
            foreach (var area in islandParents.Keys)
                AddMarker(area, marker => marker.Configure(area));
        }
        // Shown once the pins are asked for, so that a dialog about the day's adventures has the map behind it.
        fullContent.CheckSetActive(true);
        UIManager.IsMenuDelayActive = true;
    }

    public void CloseRegionMap()
    {
        // Set before ClearMap, whose call to the card's OnClose comes back into
        // ConfigureMapMarker; the flag makes that return at once instead of starting a zoom on a
        // map about to be destroyed.
        isClosed = true;
        ClearMap(shouldReset: false);
        UIManager.IsMenuDelayActive = false;
        SelectableObjectMethods.ResetAnchor();
        Owner.Destroy();
    }

    /// <summary>
    /// Without a reset the pins stay, to be destroyed in OnDestroyed. With one they are destroyed
    /// here and the map opens again in the same mode, which fetches or builds them anew.
    /// </summary>
    public void ClearMap(bool shouldReset)
    {
        worldMapMenu.OnClose();
        markerToggleGroup.SwitchAllOff();
        Adventures = [];
        if (!shouldReset)
            return;
        GameManager.DestroyAndClearList(markers);
        OpenRegionMap(IsAdventureMap, isReset: true);
    }

    /// <summary>Zooms in on a pin and shows its card; with none, zooms out.</summary>
    public void ConfigureMapMarker(MapMarker? marker)
    {
        // A zoom must finish before another pin can be taken or the card closed.
        if (isClosed || IsMoving)
            return;
        if (marker is null)
            ZoomOutMap();
        else
            TryStartZoom(marker.MapLocation, MapMarker.ZOOM_AMOUNT, showMenu: true);
        // The header and the map's close button give way while a card is open, since the card has
        // a close button of its own.
        headerObject.CheckSetActive(marker is null);
        closeButton.Owner.CheckSetActive(marker is null);
        worldMapMenu.Configure(marker);
    }

    /// <summary>
    /// Makes the given adventure card the current one and drops any earlier pick before the pick
    /// list is loaded, then waits until the loading is done.
    /// </summary>
    public IEnumerator<Wait> LoadDozazi(AdventureCard adventureCard)
    {
        (AdventureVevodCellMenu.CurrentCard, AdventureDozazIpot.selectedVevod) = (adventureCard, null);
        yield return Wait.For(adventureCellMenu.LoadDozazi(AdventureVevodCellMenu.Candidates, openMenu: true));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        closeButton.Clicked += CloseRegionMap;
    }

    protected override void OnDisabled()
    {
        closeButton.Clicked -= CloseRegionMap;
        base.OnDisabled();
    }

    /// <summary>The day's adventures outlive the map: only a clearing or a new answer replaces them.</summary>
    protected override void OnDestroyed()
    {
        // Does nothing after CloseRegionMap, as isClosed is set. Otherwise it may start a zoom, so
        // focusRoutine has to be stopped after this call and not before.
        if (worldMapMenu.Exists())
            ConfigureMapMarker(null);
        GameManager.DestroyAndClearList(markers);
        markerToggleGroup.SwitchAllOff();
        RoutineConductor.Stop(focusRoutine);
        RoutineConductor.Stop(loadAdventuresRoutine);
        base.OnDestroyed();
    }

    static void Tell((string Title, string Body) texts, Action? closeAction = null) =>
        UIManager.Instance?.Modal.Configure(new(texts.Title, texts.Body, closeAction: closeAction));

    void BuildHeader()
    {
        (headerTitle.Text, headerDescription.Text) = IsAdventureMap ? NuvaConsts.WorldMap.adventureTexts : NuvaConsts.WorldMap.travelTexts;
        // The header shows a blank pin as its sample and appears only once that request has
        // answered, even if no pin came of it.
        markerRef.InstantiateAsync(headerMarkerParent, sample =>
        {
            headerObject.CheckSetActive(true);
            sample?.ConfigureBlank();
        });
    }

    void ShowAdventures(List<VevodAdventure>? adventures)
    {
        if (adventures is null or [])
        {
            // The map is looked up when the dialog closes, so nothing happens if there is none by
            // then.
            Tell(NuvaConsts.WorldMap.notEnoughDozazi, () => Instance?.CloseRegionMap());
            return;
        }
        Adventures = adventures;
        // An adventure without a status counts as open, because null differs from Redeemed.
        var open = adventures.FindAll(adventure => adventure.AdventureStatus?.State != VevodAdventureStatus.Case.Redeemed);
        if (open is [])
            Tell(NuvaConsts.WorldMap.completedAll);
        // A pin without a region takes itself away once it is told its adventure.
        foreach (var adventure in open)
            AddMarker(Region.TravelArea.FromRegion(adventure.AssociatedRegionName), marker => marker.Configure(adventure));
    }

    /// <summary>
    /// Pins arrive in a callback, so the caller passes in what is to be done with each one, and
    /// markers may still be incomplete after this returns.
    /// </summary>
    void AddMarker(Region.TravelArea.Case area, Action<MapMarker> configure) =>
        markerRef.InstantiateAsync(islandParents.GetValueOrDefault(area), marker =>
        {
            // The map may have been destroyed while the pin was loading; such a pin must not enter
            // the static list, which the next map shares.
            if (!marker.Exists() || !IsAlive)
                return;
            // Configuring comes before listing, because a pin may discard itself here and would
            // then be scaled and searched with the others.
            configure(marker);
            if (!marker.IsDiscarded)
                markers.Add(marker);
        });
}
