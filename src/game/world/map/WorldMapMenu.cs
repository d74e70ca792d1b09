/*
 * Fills the card for the chosen pin and carries out travel from it. Configure clears the old card,
 * writes the name and description, and for a region creates tabs whose contents arrive later by
 * callback. The building field holds the loading state meanwhile and also marks which card a
 * callback belongs to: each callback compares it with the value it captured and drops its result
 * if the card has changed. Closing goes through OnClose to the map manager, which calls Configure
 * with null.
 */
using System.Text;

namespace Nuva;

/// <summary>The card beside the map: a pin's region, its adventure or what it takes to go there, and who lives there.</summary>
public sealed class WorldMapMenu : ToggleCapableMenu
{
    const string PLAZA_NAME = "Plaza", PLAZA_DESCRIPTION = "The central hub where Dozazi come to play!";

    public required SceneObject content, emptyTextArea;
    public required ComponentReference<AdventureCard> adventureCardRef;
    public required ComponentReference<RegionVevodPreview> regionVevodRef;
    public required ComponentReference<RequirementsList> requirementListRef;
    public required UiImage background, backgroundCloud, backgroundCloudBuffer;
    public required UiLabel regionNameText, regionDescriptionText, emptyTitleText, emptyDescriptionText;
    public required LoadableActionButton travelButton;

    /// <summary>The native species now on the card.</summary>
    static readonly List<RegionVevodPreview> previews = [];

    MapMarker? selectedMarker;
    Region? selectedRegion;
    AdventureCard? currentCard;
    bool isPlaza;

    // Held while a region's card is built, so that it is shown whole.
    IDisposable? building;

    public static void ExitArea() => WorldMapManager.Instance?.CloseRegionMap();

    /// <summary>With no pin, it closes.</summary>
    public void Configure(MapMarker? marker)
    {
        // Comes first, since it releases the previous hold and so makes late callbacks of the
        // previous card recognisable as stale.
        Clear();
        // A team being picked for the card that has gone would have nowhere to go.
        WorldMapManager.Instance?.AdventureCellMenu.OnClose();

        var palette = WorldMapManager.IsAdventureMap ? NuvaColors.WorldMap.adventure : NuvaColors.WorldMap.travel;
        (background.Color, backgroundCloud.Color, backgroundCloudBuffer.Color) = (palette.Background, palette.Cloud, palette.Cloud);
        emptyTextArea.CheckSetActive(false);
        selectedMarker = marker;
        if (marker is null)
        {
            initialToggle = null;
            // The base version is called on purpose: this class's OnClose asks the manager to
            // clear the pin, which would lead back here.
            base.OnClose();
            return;
        }

        selectedRegion = RegionManager.GetCachedRegion(marker.RegionType);
        // A pin whose region is not in the cache is shown as the plaza, with the fixed name and
        // description.
        isPlaza = selectedRegion is null;
        travelButton.Owner.CheckSetActive(!WorldMapManager.IsAdventureMap);
        if (!WorldMapManager.IsAdventureMap)
            travelButton.Configure(new(AttemptTravel));
        regionNameText.Text = selectedRegion?.Name ?? PLAZA_NAME;
        regionDescriptionText.Text = selectedRegion?.Description ?? PLAZA_DESCRIPTION;
        if (isPlaza)
        {
            (emptyTitleText.Text, emptyDescriptionText.Text) = NuvaConsts.WorldMap.plazaMessage;
            emptyTextArea.CheckSetActive(true);
        }
        // Has to follow the lines above, because it reads the labels and whether the empty text is
        // showing.
        SetTextToSpeech(null);

        if (selectedRegion is null)
        {
            OnOpen();
            content.CheckSetActive(true);
            return;
        }
        // From here to Finished the loading state is held. The plaza returned earlier, as it has
        // no tabs to wait for.
        building = RoutineConductor.HoldLoading();
        CreateTabs(selectedRegion);
        OnOpen();
        RoutineConductor.RunAfterWait(() =>
        {
            // Another pin may have been chosen during the wait, and its card must not be shown or
            // switched to a tab by this older call.
            if (IsDestroyed || selectedMarker != marker)
                return;
            content.CheckSetActive(true);
            SetInitialToggleActive();
        });
    }

    public override void OnClose()
    {
        // The pin's toggle is made usable again and switched off before the manager clears the
        // selection, after which selectedMarker may be null.
        if (selectedMarker.IfExists()?.SelectedToggle is { } toggle)
            (toggle.Interactable, toggle.IsOn) = (true, false);
        WorldMapManager.Instance?.AdventureCellMenu.OnClose();
        WorldMapManager.Instance?.ConfigureMapMarker(null);
    }

    public bool CheckCanTravel(out bool completedRequirements)
    {
        // The plaza has no region and so nothing to complete. The out value lets the caller tell
        // unmet requirements from being there already.
        completedRequirements = selectedRegion?.HasCompletedRequirements ?? true;
        return completedRequirements && selectedMarker is { } marker && !GameManager.IsPlayerHere(marker.MarkerTravelArea);
    }

    public void AttemptTravel()
    {
        if (!CheckCanTravel(out var completedRequirements))
        {
            UIManager.Instance?.Modal.Configure(new("Hold On!", completedRequirements
                ? "You are already in this area!"
                : "You need to complete this Region's requirements in order to travel here!"));
            return;
        }
        // Cannot be null here, since CheckCanTravel returns true only with a pin selected.
        var area = selectedMarker!.MarkerTravelArea;
        // Only these two areas can be reached from the card; for the others a dialog is shown and
        // the map stays open.
        if (area is not (Region.TravelArea.Case.Plaza or Region.TravelArea.Case.GreenBlush))
        {
            var (title, body) = NuvaConsts.WorldMap.onlyByAdventure;
            UIManager.Instance?.Modal.Configure(new(title, string.Format(body, regionNameText.Text)));
            return;
        }

        (string, object?)[] journey =
            [("source", "vevod_rv"), ("region", selectedRegion is null ? "" : Region.RegionKey.ToString(selectedRegion.RegionKeyCase))];
        // The journey is put together before this, because closing the map ends in Clear, which
        // sets selectedRegion to null.
        ExitArea();
        // Home stands in the woods. Each scene change counts the journey once, under the map's own event.
        if (area == Region.TravelArea.Case.Plaza)
            SceneConductor.LoadPlaza(journey);
        else
        {
            AnalyticStore.Track("travel_to_region", journey);
            SceneConductor.LoadSceneAsync(SceneNames.CareRoom);
        }
    }

    /// <summary>
    /// Each call rebuilds the whole text, so the words of one tab replace those of another. A null
    /// tabBuilder adds nothing and leaves the name, the description and any empty-area message.
    /// </summary>
    public void SetTextToSpeech(StringBuilder? tabBuilder) => textToSpeechString = $"{regionNameText.Text}. {regionDescriptionText.Text} "
        + (emptyTextArea.ActiveSelf ? $"{emptyTitleText.Text}. {emptyDescriptionText.Text} " : "") + tabBuilder;

    protected override void OnDestroyed()
    {
        Clear();
        base.OnDestroyed();
    }

    /// <summary>
    /// Brings the card back to empty. It runs before each new card and on destruction, so it must
    /// cope with nothing having been built.
    /// </summary>
    void Clear()
    {
        content.CheckSetActive(false);
        (selectedRegion, selectedMarker) = (null, null);
        currentCard.IfExists()?.Owner.Destroy();
        currentCard = null;
        GameManager.DestroyAndClearList(previews);
        ResetToggles();
        Finished();
    }

    /// <summary>
    /// May be called more than once for the same card; after the first time building is null and
    /// nothing happens.
    /// </summary>
    void Finished()
    {
        building?.Dispose();
        building = null;
    }

    // Without native species, the card may be shown once its last tab has arrived: a tab comes two frames after it is asked for.
    void CreateTabs(Region region)
    {
        var hasNatives = region.DozazIpecies is not [];
        // Both are captured by the tab callbacks: hold tells whether this card is still the
        // current one, and waitingFor counts the tabs yet to arrive.
        var (hold, waitingFor) = (building, 0);
        if (WorldMapManager.IsAdventureMap)
            AddTab("Adventures", FillAdventure);
        if (!WorldMapManager.IsAdventureMap && !region.HasCompletedRequirements)
            AddTab("Travel Requirements", (tab, page) => FillRequirements(tab, page, region));
        // With natives, FillNatives ends the hold once the previews are in. On the travel map, a
        // region with its requirements met and no natives gets no tabs, so waitingFor is 0 and the
        // hold ends at once.
        if (hasNatives)
            AddTab("Native Dozazi", (tab, page) => FillNatives(tab, page, region));
        else if (waitingFor == 0)
            Finished();

        void AddTab(string label, Action<VizarudToggle, SceneObject> fill)
        {
            waitingFor++;
            CreateToggle(label, callback: tab =>
            {
                if (hold != building)
                    return;
                if (tab.ScrollRect is { } page)
                    fill(tab, page.Content.Owner);
                // A tab without a page still counts as arrived. On the adventure map without
                // natives one tab is awaited, so the count goes from 1 to 0 and the card is
                // released.
                if (--waitingFor == 0 && !hasNatives)
                    Finished();
            });
        }
    }

    void FillAdventure(VizarudToggle tab, SceneObject page)
    {
        if (WorldMapManager.Adventures is not [] && selectedMarker?.MarkerAdventure is { } adventure)
        {
            currentCard = adventureCardRef.Instantiate(page).Require<AdventureCard>();
            currentCard.Configure(adventure);
        }
        tab.ToggleOnAction += () => SetTextToSpeech(null);
    }

    void FillRequirements(VizarudToggle tab, SceneObject page, Region region)
    {
        // The spoken text is complete when Configure returns, though the rows themselves come
        // later, so the handler below can use it straight away.
        requirementListRef.Instantiate(page).Require<RequirementsList>()
            .Configure(region.Requirements, out var spoken, "Requirements for this Region are: ");
        tab.ToggleOnAction += () => SetTextToSpeech(spoken);
    }

    void FillNatives(VizarudToggle tab, SceneObject page, Region region)
    {
        var species = region.DozazIpecies;
        var hold = building;
        page.Grid(WorldMapTemplate.PreviewSize.X, WorldMapTemplate.PreviewSize.Y, Theme.Gap);
        AddressablesManager.InstantiateAssetsAsync<RegionVevodPreview>(species.Count, regionVevodRef, views =>
        {
            if (IsDestroyed || hold != building)
            {
                // These views never reach previews, so Clear would not find them.
                views?.ForEach(view => view.IfExists()?.Owner.Destroy());
                return;
            }
            var spoken = new StringBuilder("Native Dozazi for this Region are ");
            // Pairs views with species by position and stops at the shorter list; if no views
            // came, the hold is still released below.
            foreach (var (view, specie) in (views ?? []).Zip(species))
            {
                if (!view.Exists())
                    continue;
                view.SetVevodPreview(specie, region.HasCompletedRequirements);
                previews.Add(view);
                spoken.Append(specie.Name).Append(". ");
            }
            // The handler is attached only now, so a tab switched on before the previews arrived
            // would otherwise not have its text spoken.
            SetTextToSpeech(spoken);
            tab.ToggleOnAction += () =>
            {
                // Turning to this tab closes the pick list and resets the current adventure card
                // without unassigning its team.
                AdventureVevodCellMenu.CurrentCard?.ResetCard(null, unAssignDozazi: false);
                WorldMapManager.Instance?.AdventureCellMenu.OnClose();
                SetTextToSpeech(spoken);
            };
            Finished();
        }, page);
    }
}
