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
}
