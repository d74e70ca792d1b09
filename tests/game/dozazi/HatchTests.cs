/*
 * Follows an egg from cracking to the care room, along the first-egg path and the path of a later
 * egg. Server data is changed before the child launches or comes home, so that the game loads it.
 * Results are read from the child's own state, and where it matters from the server too.
 */
using Nuva.Server;

namespace Nuva.Game.Tests;

public sealed class HatchTests
{
    [Fact]
    public void AnEggChosenBeforehandIsHatchedAtTheEndAndRetriedWithoutAConnection() => FreshGame.Run(player =>
    {
        player.OnServer(work =>
        {
            // With name and species already on the unhatched row, the child cracks the egg without
            // picking or naming anything.
            var egg = work.All<VevodRow>().Single(vevod => vevod.HatchedAt == null);
            (egg.Name, egg.Species) = ("Ember", Vevod.Specie.Case.Dragon);
        });
        player.LaunchSignedIn();
        player.CrackEgg();
        // The connection fails only inside this block, so the Retry pressed afterwards gets
        // through.
        using (player.Backend.Unreachable("hatch"))
            player.ReadOnUntil("Retry");

        player.Press("Retry");
        player.WaitForScene(SceneNames.CareRoom);
        Assert.True(Authentication.PlayingChild.ActiveVevod is { Name: "Ember", DateHatched: not null });
    });

    /// <summary>A name of nothing or of spaces is not sent: the child is told why and can type again at once.</summary>
    [Fact]
    public void ABlankNameSaysWhyAndKeepsTheKeyboard() => FreshGame.Run(player =>
    {
        player.LaunchSignedIn();
        player.PickEgg("Polair");
        player.CrackEgg();
        // A baseline, because requests matching this text may have been counted before any name
        // was typed.
        var hatches = player.Backend.Count("hatch");
        foreach (var blank in new[] { "", "   " })
        {
            player.NameVevod(blank);
            player.WaitFor(EggHatchCutsceneManager.NeedsAName);
            Assert.True(player.Sees("Name Your Vevod!"));
            Assert.True(player.Find<UiTextField>(field => field.Owner.ActiveInTree).IsFocused);
            // Selecting the whole text and deleting it clears the spaces, so the next entry starts
            // from an empty field.
            player.PressKeys(Key.Control, Key.A);
            player.PressKeys(Key.Backspace);
        }
        Assert.Equal(hatches, player.Backend.Count("hatch"));

        // The spaces around the name must be gone by the time it is saved.
        player.Type(" Mochi ");
        player.Press("Confirm");
        player.ReadOnUntil(() => SceneConductor.IsCurrentScene(SceneNames.CareRoom));
        Assert.Equal("Mochi", Authentication.PlayingChild.ActiveVevod?.Name);
    });

    [Theory]
    [InlineData("Send to Bank", "Pip")]
    [InlineData("Make Active", "Mochi")]
    public void ALaterEggAsksWhoStaysOut(string answer, string active) => FreshGame.Run(player =>
    {
        // Pip is already hatched and active, which is why the new egg leads to the question of a
        // swap.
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

        // The choice must hold both in the game and on the server; if only one side changed, the
        // two would disagree after the next load.
        Assert.Equal(active, Authentication.PlayingChild.ActiveVevod?.Name);
        Assert.Equal(active,
            player.OnServer(work => Dozazi.ActiveOf(work, work.All<ChildRow>().OrderBy(child => child.Id).First()).Name));
        // Hatching a later egg leaves no gifts in the inventory.
        Assert.Empty(Authentication.PlayingChild.Inventory);
    });

    [Fact]
    public void AHatchThatIsSentTwiceGivesItsGiftsOnce() => FreshGame.SignedIn(player =>
    {
        var egg = Assert.IsType<Vevod>(Authentication.PlayingChild.ActiveVevod);
        // The same egg goes out twice, as when an answer is lost and the request repeated. The hat
        // must still be counted once.
        for (var times = 0; times < 2; times++)
            player.Run(VevodNetworkWorker.HatchVevod(egg, true, "Twin", Vevod.Specie.Case.Fox, null, Assert.Fail));

        Assert.Equal(1, Authentication.PlayingChild.GetAmountOfInventoryItem(Item.Key.Case.FoundersHat));
    });
}
