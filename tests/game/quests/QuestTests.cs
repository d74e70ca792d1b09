/*
 * Checks the timer's text, the fill of a skill bar and the splitting of coins by plain calls, then
 * collects whole sets of quests and checks the total announced and the way out.
 */
using Nuva.Tools;

namespace Nuva.Game.Tests;

public sealed class QuestTests
{
    /// <summary>
    /// Fractions are cut off, not rounded, so 59.9 gives "59". Two hours keep their zero minutes
    /// and seconds, since only units in front are dropped.
    /// </summary>
    [Theory]
    [InlineData(7200, "02:00:00")]
    [InlineData(60, "01:00")]
    [InlineData(59.9, "59")]
    [InlineData(9.9, "9")]
    public void TheTimerDropsLeadingUnits(double seconds, string text) =>
        Assert.Equal(text, QuestTimer.TextOf(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// The last row is the top level, where the bar must be full rather than empty as at the start
    /// of a level.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(172.5, 0.5)]
    [InlineData(19_191_488, 1)]
    public void ASkillBarGrowsThroughItsLevelAndIsFullAtTheTop(double experience, float fill) =>
        Assert.Equal(fill, QuestBoardChildSkillsTabBehaviour.GetSliderValueFromSkill(new() { Experience = experience }));

    [Fact]
    public void CoinsAlwaysAddUpToTheReward() => FreshGame.Run(_ =>
    {
        Assert.All(Enumerable.Range(0, 300), value => Assert.Equal(value, CoinPurse.Split(value).Total));
        Assert.True(CoinPurse.Split(500) is { Bronze: > 0, Silver: > 0, Gold: > 0 });
    });

    [Fact]
    public void QuestsCollectedSideBySideAreEachCountedOnce() => FreshGame.AtHome(player =>
    {
        // The rewards add up to 3 + 10 + 25 = 38, and a balance of 250 before that makes the 288
        // below. A quest lost or counted twice would change either number.
        foreach (var coins in new[] { 3, 10, 25 })
            player.ArrangeQuest($"Worth {coins}", coins);
        var handler = BankTemplates.CollectAll().Require<CoinCollectAnimationHandler>();
        handler.Owner.SetParent(player.Find<UIManager>().menuContentParent);
        var hasFinished = false;
        handler.Finished += () => hasFinished = true;

        // Without the socket, no pushed balance can put a wrong sum right.
        using var silence = player.Backend.Unreachable("/ws/");
        player.Run(handler.CollectAll(null));

        player.WaitFor("YOU COLLECTED 38 COINS!");
        Assert.Equal((288, 288), (Authentication.PlayingChild.Coins, player.CoinsOnServer));
        player.Press("Hooray!");
        Assert.True(hasFinished);
        Assert.Empty(Scenes.FindAll<QuestBankRendererBehaviour>());
    });

    [Fact]
    public void CollectingOnlyRejectionsLeavesABoardThatCloses() => FreshGame.AtHome(player =>
    {
        player.ArrangeQuest("Not quite", 10, QuestInstance.Status.Case.Rejected);
        player.Find<UIManager>().QuestCollectMenu.OnOpen();
        player.Press("Collect All");
        // The rejected quest's 10 coins are not paid.
        player.WaitFor("YOU COLLECTED 0 COINS!");
        player.Press("Hooray!");
        player.WaitUntilGone("Collect Your Coins");
    });
}
