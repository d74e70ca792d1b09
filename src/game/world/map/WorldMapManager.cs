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

    bool isClosed;
    RoutineConductor.Routine? loadAdventuresRoutine;

    public static bool IsAdventureMap { get; private set; }

    /// <summary>As last fetched, the redeemed ones included.</summary>
    public static List<VevodAdventure> Adventures { get; private set; } = [];

    public UiRect CanvasRect => content;
    public UiToggleGroup MarkerToggleGroup => markerToggleGroup;
    public AdventureVevodCellMenu AdventureCellMenu => adventureCellMenu;
    public AdventureRewardsContainer RewardsContainer { get; } = new();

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
        fullContent.CheckSetActive(true);
        if (!isReset)
        {
            UndoPanning(1);
            AnalyticStore.Track("open_world_map", ("source", withAdventures ? "adventure_kiosk" : "vevod_rv"));
            BuildHeader();
        }
        if (withAdventures)
        {
            loadAdventuresRoutine = RoutineConductor.Run(
                VevodAdventureNetworkWorker.GetAdventures(ShowAdventures, NuvaDebug.DisplayLogAction), showLoadingIndicator: true);
        }
        else
        {
            foreach (var area in islandParents.Keys)
                AddMarker(area, marker => marker.Configure(area));
        }
        UIManager.IsMenuDelayActive = true;
    }

    public void CloseRegionMap()
    {
        isClosed = true;
        ClearMap(shouldReset: false);
        UIManager.IsMenuDelayActive = false;
        SelectableObjectMethods.ResetAnchor();
        Owner.Destroy();
    }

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
        if (isClosed || IsMoving)
            return;
        if (marker is null)
            ZoomOutMap();
        else
            TryStartZoom(marker.MapLocation, MapMarker.ZOOM_AMOUNT, showMenu: true);
        headerObject.CheckSetActive(marker is null);
        closeButton.Owner.CheckSetActive(marker is null);
        worldMapMenu.Configure(marker);
    }

    public IEnumerator<Wait> LoadDozazi(AdventureCard adventureCard)
    {
        (AdventureVevodCellMenu.CurrentCard, AdventureDozazIpot.selectedVevod) = (adventureCard, null);
        yield return Wait.For(adventureCellMenu.LoadDozazi(AdventureVevodCellMenu.Candidates, openMenu: true));
    }

    protected override void OnAwake() => closeButton.Clicked += CloseRegionMap;

    protected override void OnDestroyed()
    {
        markers.Clear();
        Adventures = [];
        RoutineConductor.Stop(focusRoutine);
        RoutineConductor.Stop(loadAdventuresRoutine);
    }

    static void Tell((string Title, string Body) texts, Action? closeAction = null) =>
        UIManager.Instance?.Modal.Configure(new(texts.Title, texts.Body, closeAction: closeAction));

    void BuildHeader()
    {
        (headerTitle.Text, headerDescription.Text) = IsAdventureMap ? NuvaConsts.WorldMap.adventureTexts : NuvaConsts.WorldMap.travelTexts;
        markerRef.InstantiateAsync(headerMarkerParent, sample =>
        {
            headerObject.CheckSetActive(true);
            sample?.ConfigureBlank();
        });
    }

    void ShowAdventures(List<VevodAdventure> adventures)
    {
        Adventures = adventures;
        var open = adventures.FindAll(adventure => adventure.AdventureStatus?.State != VevodAdventureStatus.Case.Redeemed);
        if (adventures is [])
            Tell(NuvaConsts.WorldMap.notEnoughDozazi, () => Instance?.CloseRegionMap());
        else if (open is [])
            Tell(NuvaConsts.WorldMap.completedAll);
        foreach (var adventure in open.Where(adventure => adventure.AssociatedRegionName is not null))
            AddMarker(Region.TravelArea.FromRegion(adventure.AssociatedRegionName), marker => marker.Configure(adventure));
    }

    void AddMarker(Region.TravelArea.Case area, Action<MapMarker> configure) => markerRef.InstantiateAsync(islandParents[area], marker =>
    {
        if (!marker.Exists() || !IsAlive)
            return;
        configure(marker);
        markers.Add(marker);
    });
}
