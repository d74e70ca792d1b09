namespace Nuva;

/// <summary>The map of the regions.</summary>
public sealed partial class WorldMapManager : Singleton<WorldMapManager>
{
    public required UiRect canvasRect;

    public UiRect CanvasRect => canvasRect;
    public bool WithAdventures { get; private set; }

    public void OpenRegionMap(bool withAdventures, bool isReset)
    {
        WithAdventures = withAdventures;
        RegionManager.UpdateRegions();
    }
}
