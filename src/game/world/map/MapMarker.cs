/*
 * Shows a travel area or an adventure as a pin, and tells the world map when it is selected. One
 * of the Configure methods sets the case and place, and SetDisplay turns that into visible parts.
 * The three toggles share the map's group from OnStarted until the marker is destroyed, and each
 * change of one goes through Select.
 */
namespace Nuva;

/// <summary>A pin on the world map. Its tip is its place.</summary>
public sealed class MapMarker : Component
{
    public enum Case { Daily, Story, Travel = 3, YouAreHere }

    public const float ZOOM_AMOUNT = 4.5f;

    const float Y_OFFSET = 75;

    public required SceneObject storyIcon, dailyIcon, inProgress, complete;
    public required SceneObject pinObject, travelObject, youAreHereObject;
    public required UiToggle pinToggle, travelToggle, youAreHereToggle;

    Case markerCase;
    Vector2? mapLocation;
    UiToggleGroup? toggleGroup;

    public UiToggle? SelectedToggle { get; private set; }

    public UiRect RectTransform => Owner.Rect;

    /// <summary>Absent for the plaza.</summary>
    public Region.RegionKey.Case? RegionType { get; private set; }

    public Region.TravelArea.Case MarkerTravelArea { get; private set; }
    public VevodAdventure? MarkerAdventure { get; private set; }

    /// <summary>An adventure's pin with nowhere to stand, on its way out.</summary>
    public bool IsDiscarded { get; private set; }

    /// <summary>Where the map, zoomed in, must lie for the point just above this pin to be at its middle.</summary>
    public Vector2 MapLocation
    {
        get
        {
            // Worked out once and then kept, so a later move of the pin does not change it. While
            // the position is unknown nothing is kept, and the next read tries again. A pin at
            // (100, 50) gives (100, 125) times -4.5, which is (-450, -562.5).
            if (mapLocation is null && RectTransform.AnchoredPositionAsParent() is { } position)
                mapLocation = (position + new Vector2(0, Y_OFFSET)) * -ZOOM_AMOUNT;
            return mapLocation ?? Vector2.Zero;
        }
    }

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
        RectTransform.AnchoredPosition = Region.TravelArea.GetPosition(travelArea);
        SetDisplay();
    }

    public void Configure(VevodAdventure adventure)
    {
        (MarkerAdventure, RegionType) = (adventure, adventure.AssociatedRegionName);
        MarkerTravelArea = Region.TravelArea.FromRegion(RegionType);
        // Every type but Story gets the daily pin.
        markerCase = adventure.Type == VevodAdventure.AdventureType.Case.Story ? Case.Story : Case.Daily;
        if (RegionType is null)
        {
            // Set before the destruction, so that whoever called Configure can tell this marker
            // from one that stays.
            IsDiscarded = true;
            Owner.Destroy();
            return;
        }
        RectTransform.AnchoredPosition = VevodAdventure.Marker.GetSpawnLocation(adventure);
        SetDisplay();
    }

    public void SetDisplay()
    {
        storyIcon.CheckSetActive(markerCase == Case.Story);
        dailyIcon.CheckSetActive(markerCase == Case.Daily);
        pinObject.CheckSetActive(markerCase is Case.Daily or Case.Story);
        travelObject.CheckSetActive(markerCase == Case.Travel);
        youAreHereObject.CheckSetActive(markerCase == Case.YouAreHere);

        // A travel pin has no adventure, so its progress marks are left as they are.
        if (MarkerAdventure?.AdventureStatus is not { } status)
            return;
        var state = status.State;
        inProgress.CheckSetActive(state == VevodAdventureStatus.Case.InProgress);
        complete.CheckSetActive(state == VevodAdventureStatus.Case.Complete);
    }

    public void Select(UiToggle toggle)
    {
        // Without a map nothing can be selected, so the toggle stays open to presses.
        if (WorldMapManager.Instance is not { } map)
        {
            toggle.Interactable = true;
            return;
        }
        // Reached when another pin takes over: this toggle was locked while it was on, and is
        // unlocked here so that it can be chosen again.
        if (!toggle.IsOn)
        {
            // With none on, the card's closing has already given the pin back its press.
            if (toggleGroup?.Chosen is not null)
                toggle.Interactable = true;
            return;
        }
        // Set before the call, so that the map can already read it from the marker it is given.
        SelectedToggle = toggle;
        map.ConfigureMapMarker(this);
        // A second press on the selected pin would otherwise turn it off.
        toggle.Interactable = false;
    }

    protected override void OnCreated()
    {
        foreach (var toggle in Toggles)
            toggle.Changed += _ => Select(toggle);
    }

    protected override void OnStarted()
    {
        if (WorldMapManager.Instance is not { } map)
            return;
        // Kept in a field, because Select asks it whether another toggle is on and OnDestroyed has
        // to leave it.
        toggleGroup = map.MarkerToggleGroup;
        foreach (var toggle in Toggles)
            toggle.Group = toggleGroup;
    }

    protected override void OnDestroyed()
    {
        // A marker destroyed before it started never joined a group, and so has none to leave.
        if (WorldMapManager.Instance is null || toggleGroup is null)
            return;
        foreach (var toggle in Toggles)
            toggleGroup.Leave(toggle);
    }
}
