/*
 * Follows a building from the moment it is let go or picked up to the point where it is saved,
 * refused or returned. The tests drag and press as a player would, then compare the grid's
 * unplaced building, its legality, the inventory, the sounds and the number of requests. The
 * unplaced building is the state that ties them together: confirming it or picking up another one
 * decides what happens to it.
 */
using static Nuva.Configs.Item.Key.Case;

namespace Nuva.Game.Tests;

public sealed class DropTests
{
    const string Route = "backyard-plot-buildings";

    /// <summary>
    /// Evaluated anew on each read, so it shows what plays at that moment. A source without a clip
    /// gives an empty name instead of failing.
    /// </summary>
    static string[] Playing => [.. Assert.IsType<AudioManager>(AudioManager.Instance).SfxAudioSource.Owner.GetAll<SoundSource>()
        .Where(source => source.IsPlaying).Select(source => $"{source.Clip?.Name}")];

    /// <summary>Off the plots a new building is called off; on another one it is kept, red, and cannot be saved.</summary>
    [Fact]
    public void WhereABuildingIsLetGoDecidesItsSoundItsMenuAndWhetherItCanBeSaved() => FreshGame.Run(player =>
    {
        player.Arrange(new() { Items = [GoodRock] });
        player.ArrangeBackyard([new(MossyRock, 6, 6)]);
        player.ComeHome();
        player.SailTo();
        player.Press("Build");
        var (manager, grid) = (player.Find<BackyardManager>(), player.Find<IsometricBuildablePathGrid>());

        // Row 14 lies beyond the plot, whose indices end at 9.
        player.DragFromDrawer(GoodRock, player.CellAt(2, 14));
        // Runs just a few frames instead of settling, because the sound has to be still playing
        // when it is checked.
        player.Frames();
        Assert.Contains(BuildingSounds.Fail.Name, Playing);
        Assert.True(manager.ItemSelectMenu.IsOpen && !manager.DescriptionMenu.IsOpen);
        Assert.Equal([GoodRock], Authentication.PlayingChild.Inventory.Select(item => item.ShopItem.ItemKey));
        Assert.Single(Scenes.FindAll<BuildingBehaviour>());
        player.Settle();

        // The same rock is now dropped onto the mossy rock, so it is on the plot but on occupied
        // cells.
        player.DragFromDrawer(GoodRock, player.CellAt(6, 6));
        player.Frames();
        var rock = Assert.IsType<BuildingBehaviour>(grid.UnplacedBuilding);
        Assert.Contains(Sound(rock.PlacementAudio).Name, Playing);
        Assert.DoesNotContain(BuildingSounds.Fail.Name, Playing);
        Assert.True(manager.DescriptionMenu.IsOpen && !manager.DescriptionMenu.confirmButton.Interactable);
        Assert.Equal((new GridPoint(6, 6), BuildingGrid.Legality.Illegal), (rock.Position, rock.Legality));
        // Other plots have a cell (6, 6) too, so the highlight is also matched by the plot above
        // it.
        var cell = player.Find<GridCellHighlight>(highlight => highlight.HighlightGridPosition == new GridPoint(6, 6)
            && highlight.Owner.GetInParents<BuildingGrid>()?.GridId == Configs.BackyardPlotMetadata.PlotName.Zeus);
        Assert.Equal(NuvaColors.Backyard.colliderColor, cell.spriteRenderer!.Color);
        // While the rock is in hand it has left the inventory, although nothing has been saved.
        Assert.Empty(Authentication.PlayingChild.Inventory);

        // The answer starts as null so that a callback that never ran can be told from one that
        // reported false.
        var (earlier, answer) = (player.Backend.Count(Route), (bool?)null);
        grid.ConfirmUnplacedBuilding(isSaved => answer = isSaved);
        player.Settle();
        // An illegal spot is refused without asking the server. The rock then goes back to the
        // inventory and its object leaves the scene.
        Assert.Equal((earlier, false), (player.Backend.Count(Route), answer));
        Assert.Null(grid.UnplacedBuilding);
        Assert.Single(Scenes.FindAll<BuildingBehaviour>());
        Assert.Equal([GoodRock], Authentication.PlayingChild.Inventory.Select(item => item.ShopItem.ItemKey));
        Assert.Equal([new(MossyRock, 6, 6)], player.BuiltOnServer);
    });

    /// <summary>Put back on its own cells it needs no request; left dropped elsewhere, picking up another one saves it.</summary>
    [Fact]
    public void ADroppedBuildingIsSavedOnlyWhenItMovedAndAnotherIsPickedUp() => FreshGame.Run(player =>
    {
        player.Arrange(new());
        player.ArrangeBackyard([new(MossyRock, 6, 6), new(GoodRock, 2, 2)]);
        player.ComeHome();
        player.SailTo();
        player.Press("Build");
        var grid = player.Find<IsometricBuildablePathGrid>();
        var earlier = player.Backend.Count(Route);

        // A press without a drag picks the building up where it stands, so its spot is still the
        // saved one.
        player.PressAt(player.CellAt(6, 6));
        player.Settle();
        var moss = Assert.IsType<BuildingBehaviour>(grid.UnplacedBuilding);
        Assert.Equal(BuildingGrid.Legality.Unchanged, moss.Legality);
        bool? answer = null;
        grid.ConfirmUnplacedBuilding(isSaved => answer = isSaved);
        // Checked without waiting: an unchanged building is reported as saved at once, and no
        // request goes out.
        Assert.Equal((earlier, true), (player.Backend.Count(Route), answer));

        player.Drag(player.CellAt(6, 6), player.CellAt(2, 7));
        player.Settle();
        Assert.Equal((moss, BuildingGrid.Legality.Legal), (grid.UnplacedBuilding, moss.Legality));
        // Nobody presses Confirm here. Picking up the second building is what sends the first
        // one's new position.
        player.PressAt(player.CellAt(2, 2));
        player.Settle();
        Assert.Equal(earlier + 1, player.Backend.Count(Route));
        Assert.Equal([new(MossyRock, 2, 7), new(GoodRock, 2, 2)], player.BuiltOnServer);
        Assert.Equal(GoodRock, grid.UnplacedBuilding?.Item?.ShopItem.ItemKey);
        // The saved spot has moved along with the building: (2, 7) was Legal before the request
        // and is Unchanged after it.
        Assert.Equal((new GridPoint(2, 7), BuildingGrid.Legality.Unchanged), (moss.Position, moss.Legality));
        Assert.Contains(moss, player.Find<BuildingGrid>(plot => plot.GridId == Configs.BackyardPlotMetadata.PlotName.Zeus).Buildings);
    });

    /// <summary>
    /// Maps the key to the clip that should be heard. A key without a case throws, so a new one
    /// cannot pass unnoticed.
    /// </summary>
    static SoundClip Sound(BuildingSoundsPack.AudioKey key) => key switch
    {
        BuildingSoundsPack.AudioKey.PlaceLight => BuildingSounds.PlaceLight,
        BuildingSoundsPack.AudioKey.PlaceMedium => BuildingSounds.PlaceMedium,
        BuildingSoundsPack.AudioKey.PlaceHeavy => BuildingSounds.PlaceHeavy,
        _ => throw new ArgumentOutOfRangeException(nameof(key)),
    };
}
