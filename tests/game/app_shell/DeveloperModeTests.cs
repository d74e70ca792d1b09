/*
 * Turns on the debugging aids as a developer, withdraws developer mode from the parent's account,
 * and checks that passing the sign-in screen again removes them.
 */
namespace Nuva.Game.Tests;

public sealed class DeveloperModeTests
{
    [Fact]
    public void Debug_mode_the_log_and_the_tools_go_once_the_parent_is_read_again_without_developer_mode() => FreshGame.Run(player =>
    {
        player.Parent("set", "--developer-mode", "on");
        player.Arrange();
        player.ComeHome();
        DeveloperMenu.ToggleDebugMode(true);
        DeveloperMenu.ToggleDebugLogger(true);
        Assert.True(player.Sees("Tools") && GameManager.IsDebugging);
        player.Parent("set", "--developer-mode", "off");

        // A child who switches passes the sign-in screen, which reads the parent again.
        SceneConductor.LoadSceneAsync(SceneNames.Login);
        // Waiting for the sign-in screen first makes sure that the care room awaited next is one
        // reached after the parent was read again.
        player.WaitUntil(() => SceneConductor.ActiveSceneName == SceneNames.Login);
        player.WaitForScene(SceneNames.CareRoom);
        Assert.False(Authentication.IsDeveloper);
        Assert.False(GameManager.IsDebugging);
        Assert.False(player.Sees("Tools") || player.Find<VisualLogManager>().LogDisplay.ActiveSelf);
    });
}
