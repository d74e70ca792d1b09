/*
 * Drives the expedition from its parts up: a room tile's loading routine, then whole expeditions
 * begun through the player helper, which walks, taps, swipes and waits as a child would.
 * BeginExpedition has to come first in the tests at home, because the minimap, explorer and
 * generator are looked up only after it. The tests share the global loading count,
 * RoutineConductor.TotalTasks, which must be back at zero once a room is ready. Touches are fed
 * straight to the explorer's handler as Began, Moved and Ended steps, while mouse input goes
 * through the player's pointer.
 */
using static Nuva.ExpeditionPlayerBehaviour.TouchPhase;
using static Nuva.MapGenerator;

namespace Nuva.Game.Tests;

public sealed class ExpeditionRoomTests
{
    [Fact]
    public void ATileGivesBackItsOwnLoadingTaskAndEndsOnceNothingElseLoads() => FreshGame.Run(_ =>
    {
        var tile = new RoomTile();
        // With no other loading task the routine ends at its first step, and the count below shows
        // that it kept no task of its own.
        using (var alone = tile.Configure())
            Assert.False(alone.MoveNext());
        Assert.Equal(0, RoutineConductor.TotalTasks);

        // A second, foreign task keeps the tile waiting however often it is stepped.
        var other = RoutineConductor.HoldLoading();
        using var waiting = tile.Configure();
        Assert.True(waiting.MoveNext());
        Assert.True(waiting.MoveNext());
        // The count is 1 and not 2: the tile has already given back its own task while it waits
        // for the other. Were it to keep it, it would wait on itself for ever.
        Assert.Equal(1, RoutineConductor.TotalTasks);
        other.Dispose();
        Assert.False(waiting.MoveNext());
        Assert.Equal(0, RoutineConductor.TotalTasks);
    });

    [Fact]
    public void EveryRoomEnteredIsReadyAndTheLoadingScreenGone() => FreshGame.AtHome(player =>
    {
        player.BeginExpedition();
        var (map, loading) = (player.Find<MinimapManager>(), player.Find<UIManager>().loadingScreen);
        Assert.False(loading.ActiveInTree);
        // The room next door has to load in turn, so the checks after this cover an entered room
        // as well as the first one.
        player.RunThrough(Sides.First(side => map.CurrentTile!.GetNeighbour(side) is not null));
        Assert.False(loading.ActiveInTree);
        Assert.Equal(0, RoutineConductor.TotalTasks);
        Assert.True(PathGridManager.IsGridValid);
    });

    [Fact]
    public void AStillTapWalksAQuickSecondOneRunsAndASwipeOnlyTurns() => FreshGame.AtHome(player =>
    {
        player.BeginExpedition();
        var explorer = player.Find<ExpeditionPlayerBehaviour>();
        // World Z becomes the second coordinate on the ground, so this point gives a destination
        // near (0, 25).
        var ahead = player.PointOf(new Vector3(0, 0, 25));
        // Sends only the start of a touch; the caller must send Ended, which is what sets the
        // explorer walking.
        void Tap() => explorer.HandleMobileInteraction(new(Began, ahead, default));

        // Lets half a second pass and gives the straight-line distance covered, so 1.2 to 1.8
        // means roughly 3 units a second and 3.5 to 4.5 roughly 8.
        float Covered()
        {
            var from = explorer.Owner.Position;
            player.Wait(0.5f);
            return Vector3.Distance(from, explorer.Owner.Position);
        }

        Tap();
        explorer.HandleMobileInteraction(new(Ended, ahead, default));
        Assert.InRange(Vector2.Distance(explorer.Destination!.Value, new(0, 25)), 0, 2);
        Assert.InRange(Covered(), 1.2f, 1.8f);

        // Puts a full second between the first tap and the next pair, so that the run comes from
        // the pair alone.
        player.Wait(0.5f);
        foreach (var _ in Enumerable.Range(0, 2))
        {
            Tap();
            explorer.HandleMobileInteraction(new(Ended, ahead, default));
        }
        Assert.InRange(Covered(), 3.5f, 4.5f);

        // Stops the run first; otherwise IsMoving below would tell nothing about the swipe.
        explorer.EndMovement();
        Tap();
        explorer.HandleMobileInteraction(new(Moved, ahead, new(Screen.Size.X / 2, 0)));
        explorer.HandleMobileInteraction(new(Ended, ahead, default));
        Assert.Equal(150, explorer.cameraObj.LocalEulerAngles.Y, 0.01f);
        // The marker turns the opposite way to the camera: 360 - 150 = 210.
        Assert.Equal(210, player.Find<MinimapManager>().playerMarkerImg.Owner.LocalEulerAngles.Z, 0.01f);
        Assert.False(explorer.IsMoving);

        // A release that follows no touch, and a touch screen that is not there, walk nowhere.
        explorer.HandleMobileInteraction(new(Ended, ahead, default));
        Tap();
        // The missing touch screen drops the touch just begun, so the release that follows has no
        // start to belong to.
        explorer.HandleMobileInteraction(null);
        explorer.HandleMobileInteraction(new(Ended, ahead, default));
        Assert.False(explorer.IsMoving);

        // With the mouse, a drag of a fifth of a degree a frame is a shaky click, not a swipe.
        explorer.RotateCameraToAngle(0);
        player.PointerDown(ahead);
        // The drag spans 30 frames of 0.2 degrees, 6 degrees in all, so an unchanged angle shows
        // that small steps are dropped and not added up.
        player.MoveTo(ahead + new Vector2(Screen.Size.X * 0.2f / explorer.sensitivityX * 30, 0), seconds: 0.5f);
        player.PointerUp();
        Assert.Equal(0, explorer.cameraObj.LocalEulerAngles.Y, 0.01f);
        Assert.True(explorer.IsMoving);
    });

    [Fact]
    public void ADevelopersExpeditionHasTreasureEverywhereAndEndsAtTheBorderlandsWithoutLeaving() => FreshGame.AtHome(player =>
    {
        // Debug mode goes on before the expedition begins, so that it is already in force when the
        // map is laid.
        player.Find<GameManager>().debugModeActive = true;
        player.BeginExpedition();
        var (expedition, tiles) = (player.Find<ExpeditionRoomGenerator>(), Scenes.FindAll<MinimapTileBehaviour>());
        Assert.Single(tiles, tile => tile.IsBorderlandsEntrance);
        Assert.Contains(tiles, tile => tile.HoldsTreasure);
        // Every event room, treasure or entrance, shows its icon once it is seen.
        Assert.All(tiles, tile => Assert.Equal(tile.IsEventRoom, tile.Owner.Children.Any(child => child.Name == "Overlay")));
        Assert.Equal(100, expedition.expeditionEnergyMeter.VevodEnergy);

        // Calls the display directly, which spares the walk to the entrance room.
        expedition.HandleBorderlandsFoundDisplay();
        player.WaitFor("It's the Borderlands!");
        Assert.True(player.Sees("Keep Exploring"));
        player.Press("Travel to Borderlands!");
        // Asks for a second ending after the button has already caused one; it must neither record
        // another event nor replace the first one's values.
        expedition.EndExpedition(ExpeditionRoomGenerator.EndState.Standard, endEarly: false);
        player.Wait(1);
        var ended = Assert.Single(player.Recorded.Events, tracked => tracked.Name == "end_active_expedition").Properties;
        // The second call passed Standard and false, so true and Borderlands can only come from
        // the first ending.
        Assert.Equal(new object?[] { true, false, "Borderlands" }, [ended["end_early"], ended["found_borderlands"], ended["end_state"]]);
        Assert.True(SceneConductor.IsCurrentScene(SceneNames.DebugAccessories));
    });

    [Fact]
    public void OneSeedLaysOneMinimapAndASlideTakesOneMoveAtATime() => FreshGame.AtHome(player =>
    {
        player.BeginExpedition();
        var map = player.Find<MinimapManager>();

        // Lays the map from one fixed seed and lists its tiles by row and column, so that the
        // order in which the scene yields them cannot matter. Tiles left over from an earlier
        // layout would be listed too and spoil the comparison.
        List<(string, int, int, int, bool, bool)> Lay()
        {
            map.InitExpedition(1234, spawnBorderland: false, ExpeditionScene.Woods);
            player.Wait(0.2f);
            return [.. Scenes.FindAll<MinimapTileBehaviour>().OrderBy(tile => (tile.Y, tile.X))
                .Select(tile => (tile.Owner.Name, tile.X, tile.Y, tile.LevelSeed, tile.IsEventRoom, tile == map.CurrentTile))];
        }

        Assert.Equal(Lay(), Lay());
        // Read only after both layouts, since each one lays the tiles anew.
        var start = map.CurrentTile!;
        var doors = Sides.Where(side => start.GetNeighbour(side) is not null).ToList();
        // Neighbours must agree from both sides: the room above has this one below it.
        Assert.All(doors, side => Assert.Same(start, start.GetNeighbour(side)!.GetNeighbour(side switch
        {
            GridNeighbour.Up => GridNeighbour.Down,
            GridNeighbour.Down => GridNeighbour.Up,
            GridNeighbour.Left => GridNeighbour.Right,
            _ => GridNeighbour.Left,
        })));

        map.MoveInTileDirection(GridNeighbour.Center);
        // Needs a start room with at least one closed side, which this seed must give, or First
        // throws.
        map.MoveInTileDirection(Sides.First(side => !doors.Contains(side)));
        Assert.Same(start, map.CurrentTile);
        map.MoveInTileDirection(doors[0]);
        var next = map.CurrentTile;
        // Asked without a frame in between, so the slide of the first move is still under way.
        // After a door up or down, this is the way straight back, known to be open, so only the
        // running slide can refuse it.
        map.MoveInTileDirection(GridNeighbour.Up == doors[0] ? GridNeighbour.Down : GridNeighbour.Up);
        Assert.Same(next, map.CurrentTile);
        Assert.NotSame(start, next);
    });
}
