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

    MapMarker? selectedMarker;
    Region? selectedRegion;

    public static void ExitArea() => WorldMapManager.Instance?.CloseRegionMap();

    /// <summary>With no pin, it closes.</summary>
    public void Configure(MapMarker? marker)
    {
        // Each tab takes its page with it, and all that is on the page.
        ResetToggles();
        content.CheckSetActive(false);
        WorldMapManager.Instance?.AdventureCellMenu.OnClose();
        (selectedMarker, selectedRegion) = (marker, marker is null ? null : RegionManager.GetCachedRegion(marker.RegionType));
        if (marker is null)
        {
            base.OnClose();
            return;
        }

        var palette = WorldMapManager.IsAdventureMap ? NuvaColors.WorldMap.adventure : NuvaColors.WorldMap.travel;
        (background.Color, backgroundCloud.Color, backgroundCloudBuffer.Color) = (palette.Background, palette.Cloud, palette.Cloud);
        travelButton.Owner.CheckSetActive(!WorldMapManager.IsAdventureMap);
        travelButton.Configure(new(AttemptTravel));
        regionNameText.Text = selectedRegion?.Name ?? PLAZA_NAME;
        regionDescriptionText.Text = selectedRegion?.Description ?? PLAZA_DESCRIPTION;
        (emptyTitleText.Text, emptyDescriptionText.Text) = NuvaConsts.WorldMap.plazaMessage;
        emptyTextArea.CheckSetActive(selectedRegion is null);
        SetTextToSpeech(null);
        OnOpen();
        if (selectedRegion is null)
            content.CheckSetActive(true);
        else
            CreateTabs(marker, selectedRegion);
    }

    public override void OnClose()
    {
        if (selectedMarker.IfExists()?.SelectedToggle is { } toggle)
            (toggle.Interactable, toggle.IsOn) = (true, false);
        WorldMapManager.Instance?.AdventureCellMenu.OnClose();
        WorldMapManager.Instance?.ConfigureMapMarker(null);
    }

    public bool CheckCanTravel(out bool completedRequirements)
    {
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
        AnalyticStore.Track(selectedRegion is null ? "travel_plaza" : "travel_to_region",
            ("source", "vevod_rv"), ("region", selectedRegion is null ? "" : Region.RegionKey.ToString(selectedRegion.RegionKeyCase)));
        ExitArea();
    }

    public void SetTextToSpeech(StringBuilder? tabBuilder) => textToSpeechString = $"{regionNameText.Text}. {regionDescriptionText.Text} "
        + (emptyTextArea.ActiveSelf ? $"{emptyTitleText.Text}. {emptyDescriptionText.Text} " : "") + tabBuilder;

    void CreateTabs(MapMarker marker, Region region)
    {
        if (marker.MarkerAdventure is not null)
            AddTab("Adventures", (tab, page) => FillAdventure(tab, page, marker));
        else if (!region.HasCompletedRequirements)
            AddTab("Travel Requirements", (tab, page) => FillRequirements(tab, page, region));
        if (region.DozazIpecies is not [])
            AddTab("Native Dozazi", (tab, page) => FillNatives(tab, page, region));
        RoutineConductor.Run(ShowWhenBuilt(marker));
    }

    void AddTab(string label, Action<VizarudToggle, SceneObject> fill) => CreateToggle(label, callback: tab =>
    {
        if (tab.ScrollRect is { } page)
            fill(tab, page.Content.Owner);
    });

    IEnumerator<Wait> ShowWhenBuilt(MapMarker marker)
    {
        // The tabs take two frames to arrive.
        using (RoutineConductor.HoldLoading())
        {
            yield return Wait.NextFrame;
            yield return Wait.NextFrame;
        }
        yield return Wait.For(RoutineConductor.Wait());
        if (IsDestroyed || selectedMarker != marker)
            yield break;
        content.CheckSetActive(true);
        SetInitialToggleActive();
    }

    void FillAdventure(VizarudToggle tab, SceneObject page, MapMarker marker)
    {
        if (marker.MarkerAdventure is { } adventure)
            adventureCardRef.Instantiate(page).Require<AdventureCard>().Configure(adventure);
        tab.ToggleOnAction += () => SetTextToSpeech(null);
    }

    void FillRequirements(VizarudToggle tab, SceneObject page, Region region)
    {
        requirementListRef.Instantiate(page).Require<RequirementsList>()
            .Configure(region.Requirements, out var spoken, "Requirements for this Region are: ");
        tab.ToggleOnAction += () => SetTextToSpeech(spoken);
    }

    void FillNatives(VizarudToggle tab, SceneObject page, Region region)
    {
        var spoken = new StringBuilder("Native Dozazi for this Region are ");
        page.Grid(WorldMapTemplate.PreviewSize.X, WorldMapTemplate.PreviewSize.Y, Theme.Gap);
        foreach (var species in region.DozazIpecies)
        {
            regionVevodRef.Instantiate(page).Require<RegionVevodPreview>().SetVevodPreview(species, region.HasCompletedRequirements);
            spoken.Append(species.Name).Append(". ");
        }
        tab.ToggleOnAction += () =>
        {
            WorldMapManager.Instance?.AdventureCellMenu.OnClose();
            SetTextToSpeech(spoken);
        };
    }
}
