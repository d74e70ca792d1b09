/*
 * Opens links of the game's own scheme, one as the game launches and others while it runs, and
 * checks what they lead to: an open menu, a request to the backend, or nothing.
 */
namespace Nuva.Game.Tests;

public sealed class DeeplinkTests
{
    [Fact]
    public void AQuestsLinkThatOpensTheGameShowsTheBoardOnceTheRoomHasLoaded() => FreshGame.AtHome(player => player.Restart(again =>
    {
        again.Launch($"{DeepLinkInbox.Scheme}://quests");
        again.WaitForScene(SceneNames.CareRoom);
        again.Wait(1);

        var ui = again.Find<UIManager>();
        Assert.True(ui.QuestBoardMenu.IsOpen);
        Assert.Contains(ui.QuestBoardMenu, ui.MenusOpen);
        Assert.True(UIManager.IsMenuDelayActive);
    }));

    [Fact]
    public void AChildLoginLinkWithoutACodeIsIgnoredAndOneWithAnEmptyCodeTriesIt() => FreshGame.Booted(player =>
    {
        using var backend = new ScriptedBackend();
        player.OpenLink($"{DeepLinkInbox.Scheme}://child_login");
        // Neither link may send a request: the first lacks the slash that introduces a code, and
        // the second names an unknown place.
        player.OpenLink($"{DeepLinkInbox.Scheme}://elsewhere/x");
        player.Wait(0.5f);
        Assert.Empty(backend.Requests);

        backend.Say("""{"error":"No such code"}""", 400);
        player.ExpectError("No such code");
        // With the slash the code is present but empty, so it is sent and the backend's refusal is
        // shown.
        player.OpenLink($"{DeepLinkInbox.Scheme}://child_login/");
        player.WaitUntil(() => backend.Requests.Count > 0);
    });
}
