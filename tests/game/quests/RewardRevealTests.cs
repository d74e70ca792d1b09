/*
 * Checks the reward menu's reveals: capsules for items, a present opened by taps, and a bar for
 * experience earned. The first test configures one menu three times in a row, so each reveal must
 * leave it fit for the next. The others look at the present and the experience bar closely.
 */
using static Nuva.Configs.Item.Key.Case;

namespace Nuva.Game.Tests;

public sealed class RewardRevealTests
{
    [Fact]
    public void EachKindOfRevealHasItsOwnWordsAndAWayOut() => FreshGame.Run(player =>
    {
        player.LaunchAtHome(new() { Items = [Apple, Mango] });
        var (menu, child, closed) = (player.Find<UIManager>().RewardMenu, Authentication.PlayingChild, 0);
        var (items, party) = (child.Inventory.ConvertAll(owned => owned.ShopItem), new List<Vevod> { Assert.IsType<Vevod>(child.ActiveVevod) });

        // Only the apple is passed, and the menu must say "???" until its capsule is opened.
        menu.Configure(items[..1], party, 25, () => closed++);
        Assert.Equal("Your Vevod returned!\nPip earned 25 experience", menu.textToSpeechString);
        player.Press("See what they brought back!");
        player.WaitFor("Your Vevod found ???");
        player.Press("Closed Capsule");
        player.Press("Return to Adventures!");

        menu.Configure(items);
        Assert.Equal("A surprise for you!\n an Apple, and  a Mango", menu.textToSpeechString);
        player.Press("Closed Capsule");
        // Two items mean two capsules, and the way out must not appear while one is still closed.
        Assert.False(player.Sees("Finish collecting reward!"));
        player.Press("Closed Capsule");
        player.Press("Finish collecting reward!");

        menu.Configure(null, party, 25);
        player.Press("Return to Adventures!");
        // Only the first reveal was given a callback, so a count of 2 or 3 would mean that a later
        // reveal had kept it.
        Assert.Equal((1, false), (closed, menu.IsOpen));
    });

    [Fact]
    public void ThePresentTakesThreeTapsAndItsStarsRevealTheTiles() => FreshGame.Run(player =>
    {
        player.LaunchAtHome(new() { Items = [Apple] });
        player.Show(Ui.Box().Canvas(CanvasOrder.Overlay).With(RewardMenuTemplate.Build().As(out RewardMenu menu)));
        menu.OnOpen();
        menu.LoadRewards([Authentication.PlayingChild.Inventory[0].ShopItem]);
        player.Press("Gift");
        // The second tap, after the press on the gift; the tiles must stay hidden until the third.
        menu.OpenPresent();
        Assert.False(menu.rewardsTab.ActiveSelf);

        menu.OpenPresent();
        player.WaitFor("x1");
    });

    /// <summary>
    /// Experience ends 5 above the start of level 3. Having earned 3, it began 2 above that start,
    /// so no level was gained; having earned 40 or 400, it began below, and both show a single step
    /// from level 2.
    /// </summary>
    [Theory]
    [InlineData(3, "Level  3", false)]
    [InlineData(40, "Level  2", true)]
    [InlineData(400, "Level  2", true)]
    public void A_bar_fills_with_what_was_earned_and_any_levels_gained_show_as_one_step(int gained, string before, bool levelsUp) =>
        FreshGame.Run(player =>
        {
            player.LaunchAtHome();
            var pip = Assert.IsType<Vevod>(Authentication.PlayingChild.ActiveVevod);
            var (current, next) = (LevelTable.Dozazi.Threshold(3), LevelTable.Dozazi.Threshold(4));
            pip.Experience = current + 5;
            // Guards the rows above against a changed level table. The comparison with < binds
            // before ==, so levelsUp is held against whether the old experience lay below level 3.
            Assert.True(levelsUp == pip.Experience - gained < current);

            player.Find<UIManager>().RewardMenu.Configure(null, [pip], gained);
            var cell = player.Find<VevodExperienceCell>().animationBehaviour;
            Assert.Equal(before, cell.playerLevelText.Text);
            var levels = new HashSet<string>();
            // The "is var _" pattern matches whatever Add returns, so every poll records the text
            // and the wait ends only when the cell has gone.
            player.WaitUntil(() => levels.Add(cell.playerLevelText.Text) is var _ && !cell.Exists());

            Assert.Equal(levelsUp ? [before, "Level  3"] : [before], levels);
            // Both meters count from the start of the level: 5 earned, out of the distance to
            // level 4.
            Assert.Equal((levelsUp, 5f, 5f, (float)(next - current)),
                (cell.playerLevelUpIndicator.ActiveSelf, cell.frontExpMeter.Value, cell.backExpMeter.Value, cell.frontExpMeter.Max));
        });
}
