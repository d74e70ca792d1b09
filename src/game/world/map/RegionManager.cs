namespace Nuva;

/// <summary>Keeps the logged-in child's regions, and opens the world map on its own canvas.</summary>
public sealed class RegionManager : Singleton<RegionManager>
{
    static RoutineConductor.Routine? regionLoadRoutine;

    public required ComponentReference<WorldMapManager> worldMapRef;

    /// <summary>As of the last answer; empty until the first.</summary>
    public static List<Region> Regions { get; private set; } = [];

    protected override bool IsPersistent => true;

    /// <summary>After a failure the earlier regions stay, and the callback does not run.</summary>
    public static void UpdateRegions(Action? callback = null) =>
        regionLoadRoutine = RoutineConductor.Run(LoadRegions(callback), showLoadingIndicator: true);

    public static Region? GetCachedRegion(Region.RegionKey.Case? regionKey) =>
        Regions.Find(region => region.RegionKeyCase == regionKey);

    /// <summary>What needs no region is unlocked; what needs one that is not cached is not.</summary>
    public static bool HasUnlockedAssociatedRegion(Region.RegionKey.Case? regionToUnlock) =>
        regionToUnlock is null || GetCachedRegion(regionToUnlock) is { HasCompletedRequirements: true };

    /// <param name="withAdventures">The adventure map; otherwise the travel map.</param>
    public void InitializeWorldMap(bool withAdventures) => worldMapRef.InstantiateAsync(Owner, map =>
    {
        map?.Owner.Stretch().Pivot(Anchor.Centre);
        HandleOpenWorldMap(withAdventures);
    });

    /// <summary>
    /// Opens the map that has just been made. Without regions it would show nothing, so they are fetched first; when they
    /// cannot be, the map goes again and the player is told.
    /// </summary>
    static void HandleOpenWorldMap(bool withAdventures)
    {
        var map = WorldMapManager.Instance;
        if (Regions.HasItems())
            Open(map, withAdventures);
        else
            regionLoadRoutine = RoutineConductor.Run(FetchThenOpen(map, withAdventures), showLoadingIndicator: true);
    }

    internal static SceneObject Build() =>
        Ui.Box("Regions").Canvas(CanvasOrder.Scene).Add(new RegionManager { worldMapRef = WorldMapTemplate.Reference });

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Authentication.RemoveChildAction += ForgetRegions;
    }

    protected override void OnDisabled()
    {
        Authentication.RemoveChildAction -= ForgetRegions;
        base.OnDisabled();
    }

    protected override void OnDestroyed() => RoutineConductor.Stop(regionLoadRoutine);

    static void ForgetRegions() => Regions = [];

    static IEnumerator<Wait> LoadRegions(Action? callback)
    {
        var childId = Authentication.LoggedInChildId;
        return RegionNetworkWorker.GetRegions(childId, regions =>
        {
            if (childId != Authentication.LoggedInChildId)
                return;
            Regions = regions;
            callback?.Invoke();
        }, _ => NuvaDebug.LogEditorError($"Failed to update Child [id: {childId}] Regions"));
    }

    static IEnumerator<Wait> FetchThenOpen(WorldMapManager? map, bool withAdventures)
    {
        yield return Wait.For(LoadRegions(null));
        if (map.Exists() && Regions.HasItems())
        {
            Open(map, withAdventures);
            yield break;
        }
        map?.Owner.Destroy();
        SelectableObjectMethods.ResetAnchor();
        NuvaDebug.DisplayLogAction?.Invoke(Backend.UnansweredText);
    }

    static void Open(WorldMapManager? map, bool withAdventures)
    {
        if (!map.Exists())
            return;
        CanvasManager.AddCanvas(map.CanvasRect);
        map.OpenRegionMap(withAdventures, isReset: false);
    }
}
