namespace Nuva.Tools;

sealed class PhotoPicture : Picture
{
    public override void Take(Player player)
    {
        player.LaunchAtHome(new() { Pet = new("Pip", Vevod.Specie.Case.Fox, Level: 6) { Wearing = [Item.Key.Case.SailorCap] } });
        SceneConductor.LoadSceneAsync(SceneNames.VevodCamera);
        player.WaitForScene(SceneNames.VevodCamera);
        player.Shot("empty");
        player.PressAt(Screen.Size * new Vector2(0.5f, 0.3f));
        player.Shot("placed");
        player.Press("Studio");
        player.Shot("studio");
        player.Press("Meadow");
        VevodCameraCanvasBehaviour.shouldTakeScreenshot = true;
        player.Press("Got it");
        var saved = Texture.Decode(
            File.ReadAllBytes(Path.Combine(player.Home.Folder, "pictures", DeviceImageManager.Album, "image.png")));
        var print =
            player.Show(Ui.Box().Canvas(CanvasOrder.Overlay).With(Ui.Box().Stretch().Add(new UiTexture { Texture = saved })));
        player.Shot("saved");
        print.Destroy();
        PlacePlot(player);
        player.Shot("plot");
        player.Press("Follow Switch");
        player.Resize(1680, 720);
        player.Shot("wide", after: 2);
    }

    static void PlacePlot(Player player)
    {
        // Set apart as a child would build them: the plot refuses a building on another's cells.
        int[] columns = [0, 4, 7], rows = [0];
        var buildings = Item.Key.All.Where(key => Item.Key.IsBuilding(key)).Where((_, i) => i % 19 == 0)
            .Take(columns.Length * rows.Length).Select((key, i) =>
            new BackyardBuilding
            {
                CoordinateX = columns[i % columns.Length],
                CoordinateY = rows[i / columns.Length],
                Item = new() { ShopItem = new() { KeyText = Item.Key.ToString(key) } },
            });
        player.Find<PlaceVevodBehaviour>()
            .AddPlot(new() { Name = BackyardPlotMetadata.PlotName.Hades, AllBuildings = [.. buildings] });
        player.Press("Studio");
        player.Press("Dropdown");
        player.Press("Plot 3");
        player.Press("Close");
        player.PressAt(Screen.Size * new Vector2(0.61f, 0.54f));
    }
}
