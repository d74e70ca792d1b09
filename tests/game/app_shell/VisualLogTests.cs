using Nuva.Tools;

namespace Nuva.Game.Tests;

public sealed class VisualLogTests
{
    [Fact]
    public void LinesAreLiteralCountedCopiedAndKeptToAThousand() => FreshGame.Run(player =>
    {
        var log = ShowLog(player);
        log.ClearLogs();
        player.ExpectError("bad");
        NuvaDebug.LogEditorError("</color><alpha=#00>bad");
        NuvaDebug.LogEditorWarning(7, new SceneObject("Grid"));
        NuvaDebug.LogAction?.Invoke(null, Color.Hex(0x00FF00), null);
        NuvaDebug.LogEditor(string.Concat("</color>", "<alpha=#00>bad"));
        player.Frames();
        Assert.Equal([">Log: null [1]", ">LogWarning: Grid: 7 [1]", ">LogError: </color><alpha=#00>bad [2]"], Lines(log));

        player.Press(">LogWarning: Grid: 7 [1]");
        Assert.Equal("Grid: 7", Device.Clipboard.Text);

        for (var line = Lines(log).Count; line < 1000; line++)
            NuvaDebug.LogEditor($"line {line}");
        Assert.Equal(1000, Lines(log).Count);
        NuvaDebug.LogEditor("one more");
        player.Frames();
        Assert.Equal([">Log: one more [1]"], Lines(log));
    });

    [Fact]
    public void LoggingOutPutsTheToolsAwayAndStopsTheLog() => FreshGame.Run(player =>
    {
        var log = ShowLog(player);
        DeveloperMenu.ToggleDebugMode(true);
        NuvaDebug.LogEditor("before");
        player.Find<UIManager>().SettingsMenu.Logout();
        player.WaitForScene(SceneNames.Login);

        var lines = Lines(log);
        NuvaDebug.LogEditor("before");
        NuvaDebug.LogEditor("after");
        Assert.Contains(">Log: before [1]", lines);
        Assert.Equal(lines, Lines(log));
        Assert.False(log.LogDisplay.ActiveSelf || player.Find<GameManager>().debugModeActive);
    });

    [Fact]
    public void TheBackendsRefusalIsShownAsWrittenInTheDialogAndTheLog() => FreshGame.Run(player =>
    {
        const string refusal = "<color=#FFFFFF00>Hidden</color> <alpha=#00>too";
        var log = ShowLog(player);
        player.ExpectError("deplete-stats");
        player.Press("Tools");
        using (player.Backend.Refuse("deplete-stats", refusal))
        {
            player.Press("Empty Stats");
            player.WaitFor(refusal);
        }

        Assert.Equal(refusal, player.Find<UIManager>().Modal.bodyText.Text);
        Assert.Contains(Lines(log), line => line.StartsWith($">LogError: Error: {refusal}, URL: api/dozazi/"));
    });

    [Fact]
    public void AParentWithoutDeveloperModeGetsNoLines() => FreshGame.Run(player =>
    {
        player.LaunchAtHome();
        NuvaDebug.LogEditor("hello");
        player.Frames();
        Assert.Empty(Lines(player.Find<VisualLogManager>()));
    });

    static VisualLogManager ShowLog(Player player)
    {
        player.LaunchAsDeveloper();
        player.Press("Tools");
        player.Press("On-Screen Log Switch");
        player.Press("Close");
        // The sockets greet the log from their own threads, whenever they please.
        player.Find<SocketClientManager>().Owner.SetActive(false);
        player.Wait(1);
        return player.Find<VisualLogManager>();
    }

    static List<string> Lines(VisualLogManager log) =>
        log.parentContent.GetAllInChildren<UiLabel>(includeInactive: true).ConvertAll(label => label.Text);
}
