/*
 * Checks the expedition's map generator on its own over many seeds, then plays expeditions through
 * the player helper from the first tap to the return home. The generator draws on the shared Rng,
 * so a map can be repeated only by seeding again just before GenerateMap. The played tests begin
 * the expedition before they look up its components, and read the outcome from the scene and from
 * the recorded events.
 */
using static Nuva.MapGenerator;

namespace Nuva.Game.Tests;

public sealed class ExpeditionTests
{
    [Fact]
    public void EverySeedGivesItsOwnConnectedMapWhoseDoorsAllLeadSomewhere() => FreshGame.Run(_ =>
    {
        foreach (var biome in new[] { new MapBiome { mapIsRoom = false }, ExpeditionScene.Woods })
        {
            for (var seed = 0; seed < 1000; seed++)
            {
                Rng.Seed(seed);
                var map = GenerateMap(biome);
                var rooms = FilledCells(map).ToHashSet();
                HashSet<(int X, int Y)> reached = [];
                Visit(rooms.First());
                // The equality works both ways: a room cut off from the rest is missing from
                // reached, while a door onto an empty cell adds a cell that rooms lacks.
                Assert.True(rooms.Count >= biome.mapTiles && reached.SetEquals(rooms), $"Seed {seed}");
                // Exactly one room carries a negative number; the sign is a mark on top of its
                // shape.
                Assert.Single(map.Cast<int>(), room => room < 0);
                Rng.Seed(seed);
                Assert.Equal(map.Cast<int>(), GenerateMap(biome).Cast<int>());

                // Walks through open doors from cell to cell. A cell is added before its
                // neighbours are visited, which ends the recursion where the map has loops.
                void Visit((int X, int Y) cell)
                {
                    if (!reached.Add(cell))
                        return;
                    // Math.Abs takes off the sign of the marked room, leaving the shape that tells
                    // which sides open.
                    var shape = (MapGenerator.ExpeditionRoom.Type)Math.Abs(map[cell.X, cell.Y]);
                    foreach (var (x, y) in Sides.Where(side => MapGenerator.ExpeditionRoom.Opens(shape, side)).Select(OffsetOf))
                        Visit((cell.X + x, cell.Y + y));
                }
            }
        }
    });

    /// <summary>The map and the energy meter lie over the woods; a tap on either is theirs, and the explorer stays put.</summary>
    [Fact]
    public void ATapOnTheExpeditionsDisplaysWalksNowhere() => FreshGame.AtHome(player =>
    {
        player.BeginExpedition();
        var explorer = player.Find<ExpeditionPlayerBehaviour>();
        foreach (var display in (string[])["Minimap", "Energy"])
        {
            player.Press(display);
            player.Wait(0.5f);
            Assert.False(explorer.IsMoving, $"the explorer walked off under the {display}");
        }
        // The same kind of tap on bare ground does start a walk, which proves that the displays
        // were what held the explorer back.
        player.PressAt(Screen.Size * new Vector2(0.5f, 0.7f));
        Assert.True(explorer.IsMoving);
    });

    [Fact]
    public void AnExplorerFindsTheChestAndGoesHomeWhenTheEnergyIsSpent() => FreshGame.AtHome(player =>
    {
        player.BeginExpedition();
        var (expedition, map) = (player.Find<ExpeditionRoomGenerator>(), player.Find<MinimapManager>());
        Assert.Same(expedition.PlayerBehaviour.Owner, player.Find<ExpeditionVevodUnitBehaviour>().FollowObj);
        player.Drag(Screen.Size * new Vector2(0.25f, 0.5f), Screen.Size * new Vector2(0.75f, 0.5f));
        // The drag covers half the window's width, which is worth about 150 degrees; the range
        // lets a few be lost on the way.
        Assert.InRange(expedition.PlayerBehaviour.cameraObj.LocalEulerAngles.Y, 145, 151);
        Assert.False(expedition.PlayerBehaviour.IsMoving);

        player.ExploreUntil(room => room.HoldsTreasure);
        var doors = Sides.Where(side => map.CurrentTile!.GetNeighbour(side) is not null).ToList();
        // The doors standing in the room must match the minimap's open sides one for one; both
        // lists are sorted because only their contents count.
        Assert.Equal(doors.Order(), Scenes.FindAll<StampDoorEntrance>().Select(door => door.roomStamp.GridNeighbour).Order());
        player.PressAt(player.PointOf(Vector3.Zero));
        player.WaitFor("New Reward!");
        player.Press("Close");
        Assert.False(player.Find<ExpeditionChest>().vfx.ActiveSelf);

        // Leaves so little energy that the trip out of this room and back uses it up.
        expedition.expeditionEnergyMeter.Configure(0.5f, 0.5f);
        var chestRoom = map.CurrentTile;
        player.RunThrough(doors[0]);
        // The first door must not end the expedition yet; that happens on the way back to the
        // chest room.
        Assert.DoesNotContain(player.Recorded.Events, tracked => tracked.Name == "end_active_expedition");
        player.ExploreUntil(room => room == chestRoom);
        player.WaitForScene(SceneNames.CareRoom);
        // The chest room was entered twice, yet the chest counts as opened once.
        Assert.Single(player.Recorded.Events, tracked => tracked.Name == "open_expedition_reward_chest");
        Assert.Single(player.Recorded.Events, tracked => tracked.Name == "end_active_expedition");
    });
}
