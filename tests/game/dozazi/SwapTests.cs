using Nuva.Tools;

namespace Nuva.Game.Tests;

public sealed class SwapTests
{
    // The record names the new active Vevod before the scene is asked to follow it.
    [Theory]
    [InlineData(SceneNames.Plaza, true)]
    [InlineData(SceneNames.Backyard, false)]
    public void The_Vevod_standing_for_the_player_follows_a_swap(string scene, bool replacesTheBody) => FreshGame.Run(player =>
    {
        player.LaunchAtHome(new() { OtherDozazi = [new("Hoot", Vevod.Specie.Case.Ahoot)] });
        var child = Authentication.PlayingChild;
        if (scene == SceneNames.Backyard)
            SceneConductor.LoadBackyardSceneAsync(child);
        else
            SceneConductor.LoadSceneAsync(scene);
        player.WaitForScene(scene);
        player.Settle();
        var (partners, people) = (player.Find<PartnerVevodManager>(), player.Find<PlayerBehaviour>());
        var pip = child.ActiveVevod!;
        List<Vevod> dozazi = [];
        player.Run(ChildNetworkWorker.GetDozazi(child, page => dozazi = page.Results, null));
        var hoot = dozazi.Single(vevod => vevod.Name == "Hoot");
        var before = partners.FindPartnerVevodBehaviour(pip);
        var heard = 0;
        VevodLoader.UpdateActiveVevodAction += () => heard++;

        child.ActiveVevod = hoot;
        VevodLoader.UpdateActiveVevod(pip, hoot, out var vevodToDestroy);

        Assert.Equal(1, heard);
        if (replacesTheBody)
        {
            Assert.Same(before?.Owner, vevodToDestroy);
            Assert.DoesNotContain(before!, partners.PartnerVevodList);
            Assert.Equal(hoot.Id, people.PlayerVevod?.Vevod?.Id);
            Assert.Equal(before!.Owner.Position, people.PlayerVevod!.Owner.Position);
        }
        else
        {
            Assert.Null(vevodToDestroy);
            Assert.Equal(hoot.Id, people.UncontrolledPlayerVevod?.Vevod?.Id);
        }
    });

    [Fact]
    public void Closing_the_bank_over_the_wardrobe_keeps_the_hud_hidden() => FreshGame.AtHome(player =>
    {
        player.PressInCareView("Dress Up");
        player.WaitForShelves();
        player.Press("Swap");
        var bank = player.Find<UIManager>().dozazItorageMenu;
        player.WaitUntil(() => bank.IsOpen);
        player.Press(((Target)"Close").In(bank));

        Assert.True(player.Find<NavigationCanvas>().canvasMask.IsOn);
        Assert.False(player.Sees("Quests"));
    });
}
