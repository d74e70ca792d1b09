using Nuva.Tools;

namespace Nuva.Game.Tests;

public sealed class WashingInAnyWindowTests
{
    static Vevod Pip => Authentication.PlayingChild.ActiveVevod ?? new();

    /// <summary>
    /// A child rubs across the Vevod as it is shown, however many pixels that takes, and earns as much in a wide window as in a
    /// 16:9 or a 4:3 one.
    /// </summary>
    [Fact]
    public void The_same_rub_across_the_Vevod_cleans_as_much_in_any_window()
    {
        var cleanliness = new[] { (1280, 720), (2560, 1080), (1024, 768) }.Select(size => FreshGame.Ask(player =>
        {
            player.LaunchAtHome(new() { Pet = new("Pip", Vevod.Specie.Case.Fox) { Dirtiness = 0.1 } });
            player.Resize(size.Item1, size.Item2);
            player.OpenCareView();
            var body = StatusInteractions.ActiveVevodGameObject!.Owner;
            var (left, right) = (player.PointOf(body.PointToWorld(new(-0.2f, 0.55f, 0))),
                player.PointOf(body.PointToWorld(new(0.2f, 0.55f, 0))));
            player.PointerDown(player.PointOf("Sponge"));
            player.MoveTo(player.VevodPoint, 0.3f);
            for (var stroke = 0; stroke < 24; stroke++)
                player.MoveTo(stroke % 2 == 0 ? left : right, 0.1f);
            player.PointerUp();
            player.Settle();
            return Pip.Dirtiness.Percentage;
        })).ToList();

        Assert.True(cleanliness[0] > 0.3, $"A 16:9 window's rub reached only {cleanliness[0]:0.00}.");
        // Frames round what each earns, so the windows may differ by one scrub's worth.
        Assert.All(cleanliness, each => Assert.InRange(each, cleanliness[0] - 0.051, cleanliness[0] + 0.051));
    }
}
