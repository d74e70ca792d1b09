namespace Nuva.Game.Tests;

/// <summary>A notice's dialog tells it once, where the child can read it, whatever the backend does meanwhile.</summary>
public sealed class NoticeTests
{
    const string NewRewards = "New Rewards Available!";
    const string Milestone = "Community milestone completed!";

    static int Told(Player player) => player.Recorded.Events.Count(tracked => tracked.Name == "toast_modal");

    /// <summary>The game is left open overnight, and then closed and started again.</summary>
    static void NotToldAgainOvernight(Player player, params string[] titles)
    {
        player.Minimise();
        player.Skip(TimeSpan.FromDays(1));
        player.Restore();
        player.WaitForScene(SceneNames.CareRoom);
        player.Wait(3);
        Assert.DoesNotContain(titles, title => player.Sees(title));
        player.Restart(player =>
        {
            player.ComeHome();
            player.GoToPlaza();
            player.Wait(3);
            Assert.DoesNotContain(titles, title => player.Sees(title));
        });
    }

    static int Unviewed(Player player) => player.OnServer(work => Server.Notifications
        .Standing(work, work.All<Server.ChildRow>().OrderBy(row => row.Id).First()).Count(notice => notice.ViewedAt is null));

    static void ToldOfARewardInThePlaza(Player player)
    {
        player.LaunchAtHome();
        player.Parent("reward", "add", "Ice cream", "--coins", "30");
        player.GoToPlaza();
        player.WaitFor(NewRewards);
    }

    /// <summary>Catches fruit from the plaza until the run is lost, with nothing opening over it, and quits.</summary>
    static void CatchFruitUndisturbed(Player player, Action? beforeTheRun = null, Action? inTheRun = null)
    {
        player.LaunchAtHome();
        player.GoToPlaza();
        player.ChooseMinigame("Fruit Party");
        beforeTheRun?.Invoke();
        player.StartRun();
        inTheRun?.Invoke();
        for (var frame = 0; frame < 300 && MinigameManager.IsLive; frame++)
        {
            player.Frames();
            Assert.False(player.Find<UIManager>().HasOpenMenu, "a menu opened over the run");
        }
        player.LoseRun();
        player.Press("Quit");
        player.WaitUntil(() => !SceneConductor.IsStackedSceneActive);
    }

    static int OnScreen(Player player, string title = NewRewards) =>
        player.Find<UIManager>().MenusOpen.OfType<Modal>().Count(modal => modal.IsShowing(title));

    /// <summary>The dialogs of notices on screen, whatever they tell.</summary>
    static int NoticesOnScreen(Player player) => OnScreen(player, NewRewards) + OnScreen(player, Milestone);

    /// <summary>
    /// Leo's quests reach the community's first prize for Mia, and a parent adds a reward, while Mia is away from the game. She
    /// comes home to a notice of each, and to one dialog of them: the title of the one shown first.
    /// </summary>
    static string ComeHomeToTwoNotices(Player player)
    {
        player.ArrangeAPrizeReachedWith("Leo");
        player.Parent("reward", "add", "Ice cream", "--coins", "30");
        player.LaunchSignedIn();
        player.Press(Target.Of<ChildAccountSelectionCell>().Nth(0));
        player.WaitForScene(SceneNames.CareRoom);
        player.WaitUntil(() => NoticesOnScreen(player) > 0, description: "a notice was told");
        player.Wait(3);
        Assert.Equal(1, NoticesOnScreen(player));
        return player.Sees(Milestone) ? Milestone : NewRewards;
    }

    static string Other(string title) => title == Milestone ? NewRewards : Milestone;

    /// <summary>
    /// The two notices are told one after the other, each once it is the child's turn to read it, and neither again that day,
    /// the next or after a restart.
    /// </summary>
    [Fact]
    public void Notices_for_different_places_take_turns_and_are_told_once() => FreshGame.Run(player =>
    {
        var first = ComeHomeToTwoNotices(player);

        player.Press("Okay");
        player.WaitUntilGone(first);
        player.WaitFor(Other(first));
        player.Wait(1);
        Assert.Equal(1, NoticesOnScreen(player));
        player.Press("Okay");
        player.WaitUntilGone(Other(first));
        player.Wait(3);
        Assert.Equal(0, NoticesOnScreen(player));

        NotToldAgainOvernight(player, NewRewards, Milestone);
        Assert.Equal(2, Told(player));
        Assert.Equal(0, Unviewed(player));
    });

    /// <summary>
    /// On a new day the calendar of gifts, unread news and a reward that a parent has added all wait for the child coming home.
    /// They are met one at a time, each once the one before has closed.
    /// </summary>
    [Fact]
    public void The_calendar_the_news_and_a_notice_that_greet_a_child_take_turns() => FreshGame.Run(player =>
    {
        player.Arrange(new() { GetsDailyGifts = true });
        player.OnServer(work => work.All<Server.NewsReadRow>().ToList().ForEach(work.Remove));
        player.Parent("reward", "add", "Ice cream", "--coins", "30");
        player.LaunchSignedIn();
        var open = player.Find<UIManager>().MenusOpen;

        player.WaitFor("Daily Gifts");
        player.Wait(3);
        Assert.Single(open);
        player.Press(((Target)"Close").In(Target.Of<DailyLoginMenu>()));
        player.WaitFor("Nuva News");
        player.Wait(3);
        Assert.Single(open);
        player.Press("Close");
        player.WaitFor(NewRewards);
        player.Wait(1);
        Assert.Single(open);
        player.Press("Okay");
        player.WaitUntilGone(NewRewards);
        player.Wait(3);
        Assert.Empty(open);
    });

    /// <summary>
    /// A bonus and a notice both wait for the child coming home, and then a bonus comes while the window is left: each is met
    /// alone, the next once the one before has closed, whichever comes first.
    /// </summary>
    [Fact]
    public void A_bonus_and_a_notice_that_greet_a_child_take_turns() => FreshGame.AtHome(player => player.Restart(player =>
    {
        const string Bonus = "Collect Bonus";
        player.Parent("reward", "add", "Ice cream", "--coins", "30");
        player.Parent("bonus", "5", "For sharing");
        player.LaunchSignedIn();
        var open = player.Find<UIManager>().MenusOpen;

        player.WaitUntil(() => player.Sees(NewRewards) || player.Sees(Bonus), description: "a notice or the bonus was offered");
        var first = player.Sees(Bonus) ? Bonus : "Okay";
        player.Wait(3);
        Assert.Single(open);
        player.Press(first);
        var next = first == Bonus ? "Okay" : Bonus;
        player.WaitFor(next);
        player.Wait(1);
        Assert.Single(open);
        player.Press(next);
        player.Wait(3);
        Assert.Empty(open);

        // A dialog of the game's own is up when a bonus is found on coming back to the window.
        player.Parent("bonus", "5", "For tidying");
        player.Parent("reward", "add", "Park trip", "--coins", "60");
        player.Minimise();
        player.Restore();
        player.WaitUntil(() => player.Sees(NewRewards) || player.Sees(Bonus), description: "a notice or the bonus was offered");
        player.Wait(3);
        Assert.Single(open);
    }));

    /// <summary>
    /// The first notice's "Okay" is refused, and the second's finds the server gone: each dialog stays, with a way out, and the
    /// next waits until the one in front has gone. Both come back, in turn and once each, when the server hears again.
    /// </summary>
    [Fact]
    public void A_notice_whose_okay_is_refused_holds_the_next_back_until_it_is_closed() => FreshGame.Run(player =>
    {
        var first = ComeHomeToTwoNotices(player);
        var modals = player.Find<UIManager>().MenusOpen;

        player.ExpectError("/view-modal/");
        using (player.Backend.Refuse("/view-modal/"))
        {
            player.Press("Okay");
            player.WaitFor("That did not work.");
            player.Press(((Target)"Close").In(player.Find<UIManager>().Modal));
            player.Wait(2);
            Assert.Equal((1, 0), (OnScreen(player, first), OnScreen(player, Other(first))));
            player.Press(((Target)"Close").In(modals.OfType<Modal>().Single(modal => modal.IsShowing(first))));
        }
        using (player.Backend.Unreachable())
        {
            player.WaitFor(Other(first));
            player.Press("Okay");
            player.WaitFor(Backend.NoAnswerText);
            player.Press(((Target)"Close").In(player.Find<UIManager>().Modal));
            player.Press(((Target)"Close").In(modals.OfType<Modal>().Single(modal => modal.IsShowing(Other(first)))));
            player.WaitUntilGone(Other(first));
        }

        player.Press("Home");
        player.WaitForScene(SceneNames.CareRoom);
        player.WaitUntil(() => NoticesOnScreen(player) > 0, description: "a notice was told again");
        player.Wait(2);
        Assert.Equal(1, NoticesOnScreen(player));
        var again = player.Sees(first) ? first : Other(first);
        player.Press("Okay");
        player.WaitUntilGone(again);
        player.WaitFor(Other(again));
        player.Press("Okay");
        player.WaitUntilGone(Other(again));
        player.Wait(3);
        Assert.Equal(0, NoticesOnScreen(player));
        Assert.Equal(4, Told(player));
        Assert.Equal(0, Unviewed(player));
    });

    /// <summary>
    /// The household's computer is slow to hear the "Okay", and meanwhile the game window is left and come back to, which asks
    /// for the badges and notices again. A night later, and after a restart, the reward is not news any more.
    /// </summary>
    [Fact]
    public void An_okay_that_the_server_is_slow_to_hear_is_not_followed_by_the_same_notice_that_day_or_the_next() => FreshGame.Run(player =>
    {
        ToldOfARewardInThePlaza(player);

        using (player.Backend.Hold("/view-modal/"))
        {
            player.Press("Okay");
            player.Minimise();
            player.Restore();
            player.Wait(2);
            Assert.Equal(1, OnScreen(player));
        }
        player.Settle();
        player.WaitUntilGone(NewRewards);

        NotToldAgainOvernight(player, NewRewards);
        Assert.Equal(1, Told(player));
    });

    /// <summary>
    /// A parent adds a reward as the child sets off to catch fruit, and the window may be left and come back to, which asks for
    /// notices, while the game's menu waits for the child to start. It is told once the child is back in the plaza.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_notice_that_comes_as_a_minigame_starts_waits_until_it_is_over(bool isWindowLeft) => FreshGame.Run(player =>
    {
        CatchFruitUndisturbed(player, beforeTheRun: () =>
        {
            player.Parent("reward", "add", "Ice cream", "--coins", "30");
            if (!isWindowLeft)
                return;
            player.Minimise();
            player.Restore();
            player.Wait(2);
            Assert.Equal(0, OnScreen(player));
        });
        player.WaitFor(NewRewards);
        player.Press("Okay");
        player.WaitUntilGone(NewRewards);
        player.Press("Go");
        player.Press("Games");
        player.Press("Close");
        player.Wait(3);
        Assert.Equal(1, Told(player));
    });

    /// <summary>A bonus waits while the window is left and come back to in the middle of a run, and is offered after it.</summary>
    [Fact]
    public void A_bonus_found_on_coming_back_to_a_minigame_waits_until_it_is_over() => FreshGame.Run(player =>
    {
        CatchFruitUndisturbed(player, inTheRun: () =>
        {
            player.Parent("bonus", "5", "For sharing");
            player.Minimise();
            player.Restore();
        });
        player.WaitFor("For sharing");
        player.Press("Collect Bonus");
        player.WaitUntilGone("For sharing");
    });

    /// <summary>
    /// The "Okay" is refused, and then the server cannot be reached at all: the child closes the dialog, and the notice comes
    /// back once the server hears again, and only once.
    /// </summary>
    [Fact]
    public void A_notice_whose_okay_never_reached_the_server_is_told_again_once() => FreshGame.Run(player =>
    {
        ToldOfARewardInThePlaza(player);

        player.ExpectError("/view-modal/");
        using (player.Backend.Refuse("/view-modal/"))
        {
            player.Press("Okay");
            player.WaitFor("That did not work.");
            player.Press("Close");
        }
        using (player.Backend.Unreachable())
        {
            player.Press("Okay");
            player.WaitFor(Backend.NoAnswerText);
            player.Press("Close");
            player.Press(((Target)"Close").In(player.Find<UIManager>().MenusOpen.OfType<Modal>().Single(modal => modal.IsShowing(NewRewards))));
            player.WaitUntilGone(NewRewards);
        }

        player.Press("Home");
        player.WaitForScene(SceneNames.CareRoom);
        player.WaitFor(NewRewards);
        player.Press("Okay");
        player.WaitUntilGone(NewRewards);
        player.GoToPlaza();
        player.Wait(3);
        Assert.False(player.Sees(NewRewards));
        Assert.Equal(2, Told(player));
    });

    /// <summary>
    /// Two children of one family fill the community's bar. Leo's quests reach a milestone for Mia while she reads of the one
    /// before: one dialog tells her of both, and no other follows it that day, the next or after a restart.
    /// </summary>
    [Fact]
    public void A_milestone_that_a_sibling_reaches_while_the_last_is_being_told_joins_its_dialog() => FreshGame.Run(player =>
    {
        player.ComeHomeToAPrizeReachedWith("Leo");

        player.ArrangeCollectedQuests(8, by: "Leo");
        player.Minimise();
        player.Restore();
        player.Wait(2);
        player.Press("Okay");
        player.WaitUntilGone(Milestone);
        player.Wait(3);
        Assert.False(player.Sees(Milestone));
        player.GoToPlaza();
        player.Wait(3);
        Assert.False(player.Sees(Milestone));

        NotToldAgainOvernight(player, Milestone);
        Assert.Equal(1, Told(player));
        Assert.Equal(0, Unviewed(player));
    });
}
