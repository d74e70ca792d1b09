namespace Nuva;

/// <summary>A pin on the world map. Its tip is its place.</summary>
public sealed class MapMarker : Component
{
    public enum Case { Daily, Story, Travel = 3, YouAreHere }

    public const float ZOOM_AMOUNT = 4.5f;

    const float Y_OFFSET = 75;

    public required SceneObject storyIcon, dailyIcon, inProgress, complete;
    public required UiToggle pinToggle, travelToggle, youAreHereToggle;

    Case markerCase;

    public UiToggle? SelectedToggle { get; private set; }

    /// <summary>Absent for the plaza.</summary>
    public Region.RegionKey.Case? RegionType { get; private set; }

    public Region.TravelArea.Case MarkerTravelArea { get; private set; }
    public VevodAdventure? MarkerAdventure { get; private set; }

    /// <summary>Where the zoomed map must lie for this pin to be in view.</summary>
    public Vector2 MapLocation => (Owner.Rect.AnchoredPositionAsParent() + new Vector2(0, Y_OFFSET)) * -ZOOM_AMOUNT ?? Vector2.Zero;

    UiToggle[] Toggles => [pinToggle, travelToggle, youAreHereToggle];

    /// <summary>The header's sample, which takes no press.</summary>
    public void ConfigureBlank()
    {
        foreach (var toggle in Toggles)
            toggle.Interactable = false;
        markerCase = WorldMapManager.IsAdventureMap ? Case.Daily : Case.Travel;
        SetDisplay();
    }

    public void Configure(Region.TravelArea.Case travelArea)
    {
        (MarkerTravelArea, RegionType) = (travelArea, Region.TravelArea.ToRegion(travelArea));
        markerCase = GameManager.IsPlayerHere(travelArea) ? Case.YouAreHere : Case.Travel;
        Owner.Rect.AnchoredPosition = Region.TravelArea.GetPosition(travelArea);
        SetDisplay();
    }

    public void Configure(VevodAdventure adventure)
    {
        (MarkerAdventure, RegionType) = (adventure, adventure.AssociatedRegionName);
        MarkerTravelArea = Region.TravelArea.FromRegion(RegionType);
        markerCase = adventure.Type == VevodAdventure.AdventureType.Case.Story ? Case.Story : Case.Daily;
        Owner.Rect.AnchoredPosition = VevodAdventure.Marker.GetSpawnLocation(adventure);
        SetDisplay();
    }

    public void SetDisplay()
    {
        storyIcon.CheckSetActive(markerCase == Case.Story);
        dailyIcon.CheckSetActive(markerCase == Case.Daily);
        pinToggle.Owner.CheckSetActive(markerCase is Case.Daily or Case.Story);
        travelToggle.Owner.CheckSetActive(markerCase == Case.Travel);
        youAreHereToggle.Owner.CheckSetActive(markerCase == Case.YouAreHere);

        var state = MarkerAdventure?.AdventureStatus?.State;
        inProgress.CheckSetActive(state == VevodAdventureStatus.Case.InProgress);
        complete.CheckSetActive(state == VevodAdventureStatus.Case.Complete);
    }

    public void Select(UiToggle toggle)
    {
        if (!toggle.IsOn || WorldMapManager.Instance is not { } map)
        {
            toggle.Interactable = true;
            return;
        }
        SelectedToggle = toggle;
        map.ConfigureMapMarker(this);
        toggle.Interactable = false;
    }

    protected override void OnStarted()
    {
        foreach (var toggle in Toggles)
        {
            toggle.Group = WorldMapManager.Instance?.MarkerToggleGroup;
            toggle.Changed += _ => Select(toggle);
        }
    }
}
