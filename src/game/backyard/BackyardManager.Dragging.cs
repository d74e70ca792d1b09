/*
 * Turns pointer input into building drags while build mode is on. PointAction refreshes
 * ScreenPoint and WorldPoint, which the press and release handlers then read. A drag starts either
 * from a building already on the grid, in OnClickDownAction, or from the drawer item kept by
 * ConfigureDraggable, which PointAction turns into a new building once it is pulled high enough.
 * Both ways meet in BeginDrag, and a release places the building and clears the shared state
 * through EndDrag.
 */
namespace Nuva;

// A press picks a building up, the pointer moves it and a release drops it. Whatever else is dragged pans the camera.
public sealed partial class BackyardManager
{
    /// <summary>In interface units: an item pulled this far up has left the drawer.</summary>
    const float DrawerReach = 400;

    BackyardMenuItem? menuItem;
    bool creationInProgress;
    /// <summary>
    /// Counts ended drags, so that a building which finishes loading can tell whether the drag that
    /// asked for it is still going on.
    /// </summary>
    int dragsEnded;

    /// <summary>Whether a building follows the pointer.</summary>
    public bool ShouldDragBuilding { get; private set; }

    public Vector2 ScreenPoint { get; private set; }
    public Vector2 WorldPoint { get; private set; }
    /// <summary>
    /// Scaled because it is compared with ScreenPoint.Y: at a ScaleFactor of 2 it is 800, so a
    /// pointer at 799 is still in the drawer and one at 800 has left it.
    /// </summary>
    public float DragThresholdHeight => canvas.ScaleFactor * DrawerReach;

    bool IsDragging => ShouldDragBuilding && Grid?.UnplacedBuilding is not null;

    bool CanBeginDrag => RoutineConductor.TotalTasks == 0 && !itemSelectMenu.IsClosing;

    /// <summary>A cell has been pulled out of its list.</summary>
    public static void ConfigureDraggable(BackyardMenuItem item)
    {
        if (Instance is { CanBeginDrag: true } manager)
            manager.menuItem = item;
    }

    public void ClickAction(PlayerInputData input)
    {
        if (input.PrimaryPressHeld || SceneConductor.IsStackedSceneActive)
            return;
        backyardCamera.TouchAction(input);
        if (input.StartPrimaryPress)
        {
            itemSelectMenu.StopGesture();
            if (isBuildMode && CanBeginDrag && !NuvaUtils.IsPointerOverUI(ScreenPoint))
                OnClickDownAction();
        }
        else if (input.ReleasePrimaryPress)
        {
            itemSelectMenu.TryResetGesture();
            if (isBuildMode)
                OnReleaseAction();
        }
    }

    public void PointAction(Vector2 inputPoint)
    {
        if (SceneConductor.IsStackedSceneActive || GameManager.MainCamera is not { } camera)
            return;
        (ScreenPoint, WorldPoint) = (inputPoint, camera.ScreenToWorld(inputPoint).XY);
        backyardCamera.TryMoveCamera(WorldPoint, ScreenPoint, onlyClamp: false);
        var dragging = IsDragging;
        if (dragging != canvasMask.IsOn)
            canvasMask.SetMask(dragging);
        if (!isBuildMode)
            return;
        if (dragging)
            Grid?.MoveUnplacedBuilding(WorldPoint);
        else if (ShouldCreateBuilding(ScreenPoint.Y, out var refKey))
            TryCreateBuilding(refKey, WorldPoint.WithZ());
    }

    public bool ShouldCreateBuilding(float yDragPosition, out Item.Key.Case refKey)
    {
        refKey = menuItem?.ItemToUse?.ShopItem.ItemKey ?? default;
        if (menuItem?.ItemToUse is null || yDragPosition < DragThresholdHeight)
            return false;
        // PointAction asks again on each move, so the flag keeps a second building from being
        // requested while the first one loads.
        if (Item.Key.IsBuilding(refKey))
            return !creationInProgress;
        NuvaDebug.LogEditorError($"Mismatch Type Error: {refKey} is not a building.");
        // Forgetting the item keeps the error from being logged again on the next move.
        menuItem = null;
        return false;
    }

    public void TryCreateBuilding(Item.Key.Case refKey, Vector3 spawnPoint)
    {
        if (menuItem?.ItemToUse is not { } item
            || library.BackyardBuildingsContainer.GetAssetReference(refKey) is not { } template)
            return;
        creationInProgress = true;
        var drag = dragsEnded;
        AddressablesManager.InstantiateAssetAsync<BuildingBehaviour>(template, building =>
        {
            creationInProgress = false;
            // The load may finish after the release. If dragsEnded was 4 at the request, the
            // release makes it 5, so the late building is destroyed and the item, which is removed
            // only below, stays in the child's inventory.
            if (building is null || drag != dragsEnded || Grid is not { } grid)
            {
                building?.Owner.Destroy();
                return;
            }
            Authentication.PlayingChild.RemoveItem(item);
            (building.Item, building.Rotation) = (item, IsometricTransformation.Angle.Zero);
            BeginDrag(grid, building, grabbedAt: null);
            itemSelectMenu.CanCacheScrollPosition = false;
        }, spawnPoint);
    }

    void OnClickDownAction()
    {
        if (Grid is not { } grid || GameManager.MainCamera is not { } camera)
            return;
        // A press on a building's bulk wins; the grid cell under WorldPoint is tried only when the
        // ray finds no building.
        var building = World3D.CastRay(camera.ScreenToRay(ScreenPoint), mask: Layers.Mask(BuildingTemplate.Layer))
            ?.Collider.Owner.GetInParents<BuildingBehaviour>();
        if (building is not null || grid.CanGetBuildingFromWorldPoint(WorldPoint, out building))
            BeginDrag(grid, building, WorldPoint);
    }

    void BeginDrag(IsometricBuildablePathGrid grid, BuildingBehaviour building, Vector2? grabbedAt)
    {
        grid.SetUnplacedBuilding(building);
        if (grabbedAt is { } point)
            grid.SetUnplacedBuildingSelectionOffset(point);
        else
            grid.SetUnplacedBuildingSelectionOffset();
        (ShouldDragBuilding, TrellCameraBehaviour.CanMove) = (true, false);
    }

    void OnReleaseAction()
    {
        if (IsDragging && Grid is { UnplacedBuilding: { } building } grid)
        {
            grid.MoveUnplacedBuilding(WorldPoint);
            // Only OutOfBounds counts as off the plot, so a building dropped on an illegal spot
            // still plays its placement sound. Off the plot, one fresh from the drawer reopens the
            // item menu, unless the description menu has a PreviousBehaviour; the other cases go
            // to the description menu.
            var isOnPlot = grid.CheckBuildingLegality(building) != BuildingGrid.Legality.OutOfBounds;
            grid.PlaceUnplacedBuilding();
            Play(isOnPlot ? building.PlacementAudio : BuildingSoundsPack.AudioKey.Fail);
            if (!isOnPlot && menuItem is not null && descriptionMenu.PreviousBehaviour is null)
                itemSelectMenu.OnOpen();
            else
                descriptionMenu.Configure(resetUnplacedBuilding: !isOnPlot);
        }
        // Has to come last, because menuItem is read above and cleared here. It also runs when no
        // building is in hand, which is how a release cancels a building that is still loading.
        EndDrag();
    }

    void EndDrag()
    {
        canvasMask.SetMask(false);
        (menuItem, ShouldDragBuilding) = (null, false);
        dragsEnded++;
    }
}
