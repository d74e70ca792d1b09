namespace Nuva.Tools;

public sealed partial class Player
{
    /// <summary>Nothing in the game leads to an expedition, so it borrows the place of a developer's scene.</summary>
    public void BeginExpedition()
    {
        List<Item> treasures = [];
        Run(ShopNetworkWorker.GetAllPurchasableItems(treasures.AddRange, null));
        Find<AddressablesLibrary>().debugAccessoriesScene = new(SceneNames.DebugAccessories, () => [ExpeditionScene.Build(treasures)]);
        SceneConductor.LoadSceneAsync(SceneNames.DebugAccessories);
        WaitForScene(SceneNames.DebugAccessories);
        Wait(1);
    }

    /// <summary>Runs through door after door, by the shortest way to such a room.</summary>
    public void ExploreUntil(Func<MinimapTileBehaviour, bool> isGoal)
    {
        var map = Find<MinimapManager>();
        Queue<(MinimapTileBehaviour? Tile, MapGenerator.GridNeighbour[] Doors)> ways = new([(map.CurrentTile, [])]);
        HashSet<MinimapTileBehaviour> seen = [];
        while (true)
        {
            if (ways.Dequeue() is not ({ } tile, var doors) || !seen.Add(tile))
                continue;
            if (isGoal(tile))
            {
                Array.ForEach(doors, RunThrough);
                return;
            }
            foreach (var side in MapGenerator.Sides)
                ways.Enqueue((tile.GetNeighbour(side), [.. doors, side]));
        }
    }

    /// <summary>Turns to the door and taps twice beyond it. A chest on the way is opened, and its reward put away.</summary>
    public void RunThrough(MapGenerator.GridNeighbour door)
    {
        var (map, explorer, (x, y)) = (Find<MinimapManager>(), Find<ExpeditionPlayerBehaviour>(), MapGenerator.OffsetOf(door));
        var (next, beyond) = (map.CurrentTile?.GetNeighbour(door), new Vector3(x, 0, -y) * 40);
        var way = beyond - explorer.Owner.Position;
        explorer.RotateCameraToAngle(MathF.Atan2(way.X, way.Z) * Maths.Degrees);
        PressAt(PointOf(beyond));
        PressAt(PointOf(beyond));
        while (true)
        {
            WaitUntil(() => map.CurrentTile == next || Sees("New Reward!"), seconds: 12);
            if (map.CurrentTile == next)
                break;
            Press("Close");
            WaitUntilGone("New Reward!");
        }
        Wait(1);
    }
}
