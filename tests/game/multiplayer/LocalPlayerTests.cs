/*
 * Checks where a tap on the plaza's ground ends up: with the child's own Vevod when no portal
 * answers, or with the plaza server when there is no Vevod to steer. The second test runs a real
 * server process and joins a witness to it, whose list of moves shows what the server passed on.
 */
using Nuva.Launcher;

namespace Nuva.Game.Tests;

public sealed class LocalPlayerTests
{
    [Fact]
    public void With_no_portal_the_plaza_goes_on_for_one() => FreshGame.AtHome(player =>
    {
        GameSettings.Current = GameSettings.Current with { PORTAL_URL = "http://127.0.0.1:1/" };
        // The error has to be expected before the visit that provokes it.
        player.ExpectError("Failed to connect to the server: ");
        player.GoToPlaza();
        player.PressAt(player.PointOf(new Vector3(2, 0, -4)));
        Assert.True(player.Find<PartnerVevodBehaviour>().IsMoving);
    });

    [Fact]
    public void With_no_Vevod_to_steer_taps_go_by_the_server_unless_they_are_on_the_interface() => FreshGame.AtHome(player =>
    {
        using var server = player.Home.StartPlazaServer();
        server.WaitForLine(PlazaServerCommand.ReadyLine);
        TestGround.Steered(player, inPerspective: true).Owner.DestroyNow();
        player.WaitLive(() => player.IsPlazaListed);
        player.Show(new SceneObject("Players").As(out SceneObject players).With(PlazaNetworkTemplate.Build(players)));
        player.WaitLive(() => Scenes.Find<NuvaNetworkPlayer>()?.vevodUnit.VevodGameObject is not null);
        var own = player.Find<NuvaNetworkPlayer>();
        Assert.Equal($"NetworkPlayer_{Authentication.LoggedInChildId}", own.Owner.Name);

        List<int> moves = [];
        // The witness must be admitted before the first press, or a move caused by the Settings or
        // Close button could go unseen.
        using var witness = PlazaBot.Connect(player.Home.PlazaPort, moved: (_, packed) => moves.Add(packed));
        player.WaitLive(() => witness.WasAdmitted);
        player.Press("Settings");
        player.Press(((Target)"Close").In(Target.Of<SettingsMenu>()));
        player.WaitUntil(() => !UIManager.IsMenuDelayActive);
        player.PressAt(player.PointOf(new Vector3(2.05f, 0, 1.05f)));
        player.WaitLive(() => Vector2.Distance(own.VevodPosition, new(2, 1)) < 0.3f);
        // Exactly one move, so the two menu presses sent none; 2.05 and 1.05 are cut to 2.0 and
        // 1.0.
        Assert.Equal([MultiplayerUtils.PackPosition(2, 1, running: false)], moves);
    });
}
