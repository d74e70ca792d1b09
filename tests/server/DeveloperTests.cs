/*
 * Checks the developer calls that change a vevod's state, which a parent switches on first. Both
 * calls are tried on an egg, which must stay as it was, and then the same vevod is hatched, made
 * an adult and set back.
 */
namespace Nuva.Server.Tests;

public sealed class DeveloperTests
{
    [Fact]
    public async Task AnEggIsLeftAloneAndAnAdultIsMadeYoungAgain()
    {
        await using var server = await TestServer.StartAsync();
        var game = await server.SignInAsync();
        await server.ParentAsync("set", "--developer-mode", "on");
        var id = await server.SeedAsync(game, (work, child) => Dozazi.ActiveOf(work, child).Id);
        foreach (var call in new[] { "deplete-stats", "maturity-experience" })
            (await game.PostAsync($"api/dozazi/{id}/{call}/")).Refused("That egg has to hatch first!");
        Assert.Equal(0, await server.SeedAsync(game, (work, child) => Dozazi.ActiveOf(work, child).Experience));

        // One point below the adult threshold, so the next bit of care makes it grow up.
        var edge = LevelTable.Dozazi.Threshold(VevodRow.AdultLevel) - 1;
        // Starting two levels above adulthood shows that the call also lowers experience.
        await server.SeedAsync(game, (work, child) =>
        {
            var egg = Dozazi.ActiveOf(work, child);
            Dozazi.Hatch(work, egg, "Pip", Vevod.Specie.Case.Fox);
            egg.Experience = LevelTable.Dozazi.Threshold(VevodRow.AdultLevel + 2);
        });
        var answer = await game.PostAsync($"api/dozazi/{id}/maturity-experience/");
        Assert.Equal(edge, (double?)answer.Json["new_experience"]);
        Assert.Equal((edge, false), await server.SeedAsync(game, (work, child) =>
            Dozazi.ActiveOf(work, child) is var vevod ? (vevod.Experience, vevod.IsAdult) : default));
    }
}
