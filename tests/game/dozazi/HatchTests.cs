using Nuva.Server;

namespace Nuva.Game.Tests;

public sealed class HatchTests
{
    [Fact]
    public void AnEggChosenBeforehandIsHatchedAtTheEndAndRetriedWithoutAConnection() => FreshGame.Run(player =>
    {
        player.OnServer(work =>
        {
            var egg = work.All<VevodRow>().Single(vevod => vevod.HatchedAt == null);
            (egg.Name, egg.Species) = ("Ember", Vevod.Specie.Case.Dragon);
        });
        player.LaunchSignedIn();
        player.CrackEgg();
        using (player.Backend.Unreachable("hatch"))
            player.ReadOnUntil("Retry");

        player.Press("Retry");
        player.WaitForScene(SceneNames.CareRoom);
        Assert.True(Authentication.PlayingChild.ActiveVevod is { Name: "Ember", DateHatched: not null });
    });

    [Theory]
    [InlineData("Send to Bank", "Pip")]
    [InlineData("Make Active", "Mochi")]
    public void ALaterEggAsksWhoStaysOut(string answer, string active) => FreshGame.Run(player =>
    {
        player.Arrange();
        player.OnServer(work => Dozazi.AddEgg(
            work, work.All<ChildRow>().OrderBy(child => child.Id).First(), Vevod.EggSource.Case.LevelUp,
            Vevod.Specie.Case.Bunyun));
        player.ComeHome();
        player.Find<UIManager>().dozazItorageMenu.Configure(null, true);
        player.Press(Target.Of<EggCell>());

        player.CrackEgg();
        player.NameVevod("Mochi");
        player.WaitFor("Swap Pip?");
        player.Press(answer);
        player.ReadOnUntil(() => SceneConductor.IsCurrentScene(SceneNames.CareRoom));

        Assert.Equal(active, Authentication.PlayingChild.ActiveVevod?.Name);
        Assert.Equal(active,
            player.OnServer(work => Dozazi.ActiveOf(work, work.All<ChildRow>().OrderBy(child => child.Id).First()).Name));
        Assert.Empty(Authentication.PlayingChild.Inventory);
    });

    [Fact]
    public void AHatchThatIsSentTwiceGivesItsGiftsOnce() => FreshGame.SignedIn(player =>
    {
        var egg = Assert.IsType<Vevod>(Authentication.PlayingChild.ActiveVevod);
        for (var times = 0; times < 2; times++)
            player.Run(VevodNetworkWorker.HatchVevod(egg, true, "Twin", Vevod.Specie.Case.Fox, null, Assert.Fail));

        Assert.Equal(1, Authentication.PlayingChild.GetAmountOfInventoryItem(Item.Key.Case.FoundersHat));
    });
}
