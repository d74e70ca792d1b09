using Nuva.Tools;
using Specie = Nuva.Configs.Vevod.Specie.Case;

namespace Nuva.Game.Tests;

public sealed class ProfileTests
{
    [Fact]
    public void A_stranger_is_shown_by_username_with_noughts_when_their_statistics_cannot_be_had() => FreshGame.AtHome(player =>
    {
        player.ExpectError("game-stats");
        var stranger = new Child { RemoteId = 999, FirstName = "Secret", Username = "MoonCat" };
        var vevod = new Vevod
        {
            Id = 999, Name = "Elder", DozazIpecie = Specie.Bear, Experience = 1e9, DateHatched = Clock.LocalNow.AddHours(-30),
        };
        VevodProfile.Open(vevod, stranger, null);

        foreach (var text in (string[])["MoonCat's", "Elder", "1 Day Old", "Max Level", "Kindness", "Visit Backyard"])
            player.WaitFor(text);
        Assert.Equal(8, player.Texts.Count(text => text == "0"));
        Assert.False(player.Sees("Swap") || player.Sees("Food") || player.Sees(Target.Containing("Player Level")));
    });

    [Fact]
    public void A_partner_is_swapped_in_from_its_profile_only_once_the_backend_agrees() => FreshGame.Run(player =>
    {
        player.LaunchAtHome(new() { OtherDozazi = [new("Hoot", Specie.Ahoot)] });
        SceneConductor.LoadSceneAsync(SceneNames.VevodCamera);
        player.WaitForScene(SceneNames.VevodCamera);
        var (child, dozazi) = (Authentication.PlayingChild, new List<Vevod>());
        player.Run(ChildNetworkWorker.GetDozazi(child, page => dozazi = page.Results, null));
        var unit = UnitTemplates.Partner.Instantiate().Require<PartnerVevodBehaviour>();
        unit.Configure(dozazi[1]);

        VevodProfile.Open(dozazi[1], child, unit);
        using (player.Backend.Unreachable("vevod-slots"))
        {
            player.Press("Swap");
            player.WaitFor(Backend.NoAnswerText);
            player.Press(((Target)"Close").In(player.Find<UIManager>().Modal));
        }
        Assert.Equal("Pip", child.ActiveVevod?.Name);

        player.Press("Care Room");
        player.WaitForScene(SceneNames.CareRoom);
        Assert.Equal("Hoot", player.Find<CareRoomManager>().ActiveVevodGameObject?.VevodData.vevodName);

        SceneConductor.LoadSceneAsync(SceneNames.VevodCamera);
        player.WaitForScene(SceneNames.VevodCamera);
        player.Press("Vevod Card");
        player.Press("Care Room");
        player.WaitForScene(SceneNames.CareRoom);
    });
}
