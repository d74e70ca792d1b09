using Nuva.Server;
using Nuva.Tools;

namespace Nuva.Game.Tests;

public sealed class HomeTests
{
    const string SignIn = "POST /api/auth/code-signin/";

    [Fact]
    public void Faults_spoil_their_own_route_until_they_end() => FreshGame.Booted(player =>
    {
        player.ExpectError("");
        var backend = player.Backend;
        (Func<IDisposable> Fault, string Outcome)[] cases =
        [
            (() => backend.Refuse(SignIn, "Not today."), "Not today."),
            (() => backend.Unreachable(), "no answer"),
            (() => backend.Answer(SignIn, """{"refresh_token": "forged"}"""), "token forged"),
            (() => backend.Unreachable("api/dozazi/"), "token"),
        ];
        foreach (var (fault, expected) in cases)
        {
            using (fault())
                Assert.StartsWith(expected, Outcome());
        }
        using (backend.Garble())
            Assert.DoesNotContain("token", Outcome());
        player.Home.RestartServer();
        Assert.StartsWith("token", Outcome());

        string Outcome()
        {
            var outcome = "no answer";
            player.Run(AuthenticationNetworkWorker.LoginWithCode(
                player.Home.Code,
                reply => outcome = $"token {reply.RefreshToken}",
                error => outcome = error == Backend.NoAnswerText ? "no answer" : error));
            return outcome;
        }
    });

    [Fact]
    public void Frames_go_on_while_a_request_is_held() => FreshGame.Booted(player =>
    {
        var answered = false;
        using (player.Backend.Hold(SignIn))
        {
            RoutineConductor.Run(AuthenticationNetworkWorker.LoginWithCode(player.Home.Code, _ => answered = true, Assert.Fail));
            player.Wait(1);
            Assert.Equal((false, 1), (answered, player.Backend.Count(SignIn)));
        }
        player.Frames(2);
        Assert.True(answered);
    });

    [Fact]
    public void Seeding_takes_the_games_own_types_and_another_device_shares_the_server() => FreshGame.Run(player =>
    {
        var key = Item.Key.Case.Apple;
        player.Parent("child", "add", "Mia");
        var granted = player.OnServer(work =>
        {
            var first = work.All<ChildRow>().OrderBy(child => child.Id).First();
            Inventory.Grant(work, first, key, 3);
            return (key, Children: work.All<ChildRow>().Count(child => child.FamilyId == first.FamilyId));
        });
        Assert.Equal((key, 2), granted);

        var identifier = Device.Identifier;
        var other = player.OnAnotherDevice(other =>
        {
            Assert.NotEqual(identifier, Device.Identifier);
            Assert.Contains("Mia", other.Parent("child", "list"));
        });
        player.WaitFor(other);
    });
}
