using Nuva.Tools;
using static Nuva.Configs.BackyardPlotMetadata;

namespace Nuva.Game.Tests;

public sealed class PhotoPlotTests
{
    [Fact]
    public void A_plot_stands_on_the_floor_with_its_buildings_at_their_grid_places() => FreshGame.AtHome(player =>
    {
        SceneConductor.LoadSceneAsync(SceneNames.VevodCamera);
        player.WaitForScene(SceneNames.VevodCamera);
        var studio = player.Find<PlaceVevodBehaviour>();
        var building = Item.Key.All.First(key => Item.Key.IsBuilding(key));
        studio.AddPlot(Plot(PlotName.Ares));
        studio.AddPlot(Plot(PlotName.Hades, Item.Key.Case.Apple, building));
        Assert.DoesNotContain(PlaceVevodBehaviour.ModelType.Case.PoseidonBackyard, PlaceVevodBehaviour.SupportedModelTypes);

        player.Press("Studio");
        player.Press("Dropdown");
        player.Press("Plot 3");
        player.Press("Close");
        player.PressAt(Screen.Size * new Vector2(0.5f, 0.55f));
        PlaceVevodBehaviour.SizeScale = 1;

        var model = Assert.Single(studio.Owner.Find("buildings_parent_Hades")?.Children.ToArray() ?? []);
        Assert.True(model.ActiveInTree && PlaceVevodBehaviour.ARVevod is { Owner.ActiveSelf: false });
        Assert.Equal(0, Vector3.Distance(model.LocalPosition, new(1.74f, 0, 1.74f)), 0.001);
        Assert.Equal(270, model.LocalEulerAngles.Y, 0.1);

        player.Press("Hide");
        Assert.False(model.ActiveSelf);
    });

    [Fact]
    public void A_building_turned_in_a_way_the_backyard_does_not_know_keeps_its_own_facing() => FreshGame.AtHome(player =>
    {
        SceneConductor.LoadSceneAsync(SceneNames.VevodCamera);
        player.WaitForScene(SceneNames.VevodCamera);
        var building = Item.Key.All.First(key => Item.Key.IsBuilding(key));
        var plot = Plot(PlotName.Poseidon, building);
        plot.AllBuildings[0].Rotation = (IsometricTransformation.Angle)7;
        player.Find<PlaceVevodBehaviour>().AddPlot(plot);
        player.Settle();

        var parent = player.Find<PlaceVevodBehaviour>().Owner.Find("buildings_parent_Poseidon");
        var model = Assert.Single(parent?.Children.ToArray() ?? []);
        Assert.Equal(BuildingTemplate.Build(building).LocalRotation, model.LocalRotation);
        Assert.Equal(plot.AllBuildings[0], model.Require<BuildingBehaviour>().BackyardBuilding);
    });

    [Theory]
    [InlineData("unreachable")]
    [InlineData("garbled")]
    public void Without_its_plots_the_studio_says_so_and_still_takes_the_Vevod(string fault) => FreshGame.AtHome(player =>
    {
        const string Plots = "purchased-backyard-plots";
        var (faulty, message) = fault == "garbled"
            ? (player.Backend.Garble(Plots), Backend.UnreadableText)
            : (player.Backend.Unreachable(Plots), Backend.NoAnswerText);
        if (fault == "garbled")
            player.ExpectError(Plots);
        using (faulty)
        {
            SceneConductor.LoadSceneAsync(SceneNames.VevodCamera);
            player.WaitForScene(SceneNames.VevodCamera);
            player.WaitFor(message);
            player.Press(((Target)"Close").In(player.Find<UIManager>().Modal));
        }
        Assert.Equal([PlaceVevodBehaviour.ModelType.Case.Vevod], PlaceVevodBehaviour.SupportedModelTypes);

        player.PressAt(Screen.Size * new Vector2(0.5f, 0.3f));
        Assert.True(PlaceVevodBehaviour.ARVevod is { Owner.ActiveSelf: true });
    });

    [Fact]
    public void The_model_controls_give_way_to_the_care_view() => FreshGame.AtHome(player =>
    {
        SceneConductor.LoadSceneAsync(SceneNames.VevodCamera);
        player.WaitForScene(SceneNames.VevodCamera);
        var hud = player.Find<NavigationCanvas>();
        Assert.True(player.Sees("Follow Switch"));

        hud.ToggleCareView(true);
        player.WaitFor("Sponge");
        Assert.False(player.Sees("Follow Switch"));
        player.Press("Back");
        player.WaitFor("Follow Switch");
    });

    static PurchasedBackyardPlot Plot(PlotName name, params Item.Key.Case[] items) => new()
    {
        Name = name,
        AllBuildings =
        [
            .. items.Select(key => new BackyardBuilding
            {
                CoordinateX = 6,
                CoordinateY = 2,
                Rotation = (IsometricTransformation.Angle)1,
                Item = new() { ShopItem = new() { KeyText = Item.Key.ToString(key) } },
            }),
        ],
    };
}
