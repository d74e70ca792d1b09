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
    public void In_a_backyard_another_childs_profile_offers_no_visit() => FreshGame.AtHome(player =>
    {
        SceneConductor.LoadBackyardSceneAsync(Authentication.PlayingChild);
        player.WaitForScene(SceneNames.Backyard);
        player.Settle();
        player.ExpectError("game-stats");
        VevodProfile.Open(new Vevod { Id = 999, Name = "Elder" }, new Child { RemoteId = 999, Username = "MoonCat" }, null);

        player.WaitFor("MoonCat's");
        player.Settle();
        Assert.False(player.Sees("Visit Backyard") || player.Sees("Swap") || player.Sees("Care Room"));
    });

    [Fact]
    public void From_the_quest_board_the_profile_shows_the_childs_statistics_and_no_actions() => FreshGame.AtHome(player =>
    {
        player.OpenQuestBoard();
        player.Press("Skills");
        player.Press("Profile");
        player.WaitFor("Hatched");
        var profile = player.Find<VevodProfile>(menu => menu.IsOpen);
        player.Settle();

        var cells = profile.playerSkillsArea.GetAllInChildren<PlayerSkillCell>().ConvertAll(cell => cell.nameText?.Text);
        Assert.Equal(["Completed", "Hatched", .. Enum.GetNames<Skill.Key>()], cells);
        var hatched = profile.playerSkillsArea.GetAllInChildren<PlayerSkillCell>()[1].levelText?.Text;
        Assert.Equal($"{Authentication.PlayingChild.PlayerStats?.NumDozaziHatched}", hatched);
        Assert.False(player.Sees("Swap") || player.Sees("Care Room") || player.Sees("Visit Backyard") || player.Sees("Food"));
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
