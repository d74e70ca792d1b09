/*
 * Covers what passes between a parent and a child: rewards bought with coins, screen time,
 * letters, daily login gifts and the parent panel. Most tests press through the real screens, let
 * player.Parent act as the parent, and compare the game with the server or the list of requests. A
 * few build a menu or a row container from its template, to give it states that would be slow to
 * reach by playing. Where a test arranges data before ComeHome, the order matters, as the game is
 * meant to start with that data.
 */
using Nuva.Server;
using Nuva.Tools;
using State = Nuva.Configs.DailyLoginEventDay.EventDayState;

namespace Nuva.Game.Tests;

public sealed class FamilyLinkTests
{
    [Fact]
    public void The_counter_offers_what_the_coins_pay_for_and_the_cell_counts_in_its_unit() => FreshGame.Run(player =>
    {
        // The coins are set before coming home, so the game starts with a balance of 100.
        player.Arrange(new() { Coins = 100 });
        player.ComeHome();
        player.Parent("reward", "add", "Cartoons", "--coins", "30", "--per", "minute");
        player.PressSign("Rewards");
        player.WaitFor("Own: 0 Minutes");
        Assert.True(player.Sees("per Minute") && player.Sees("Buy") && !player.Sees("Buy More"));

        player.Press(Target.Icon(Sprites.ShoppingBag).In(Target.Of<ModalShopItem>(cell => cell.Reward.Name == "Cartoons")));
        player.WaitFor("Cost is 30 for each Minute.");
        // Nine minutes would cost 270 coins. The counter stops at 3, the most that 100 coins pay
        // for at 30 each.
        player.SetCount(9);
        Assert.Equal(3, player.Find<PlusMinusCounter>().Count);
        player.SetCount(2);
        player.Press("Main Button");
        player.WaitFor("Own: 2 Minutes");
        // Two minutes at 30 leave 100 - 60 = 40 coins, and the game and the server must agree.
        Assert.Equal((40, 40), (Authentication.PlayingChild.Coins, player.CoinsOnServer));

        // Opening the shop anew shows that the purchase is still known there, and that owning some
        // turns Buy into Buy More.
        player.Press("Close");
        player.PressSign("Rewards");
        player.WaitFor("Own: 2 Minutes");
        Assert.True(player.Sees("Buy More"));
    });

    [Fact]
    public void Minutes_of_a_reward_not_assigned_to_the_child_are_not_spent_and_nothing_is_said() => FreshGame.AtHome(player =>
    {
        // The reward is put straight into the manager and is not assigned to the child. The modal
        // still offers its 5 minutes, so the refusal has to come after Use now.
        ScreenTimeManager.CustomReward = new CustomReward { Id = "7", Name = "Cartoons", ScreenTimeBalance = 5 };
        player.Find<ScreenTimeManager>().CreateActivateScreenTimeModal();
        player.WaitFor("5 minutes total available");
        player.Press("Use now");
        player.Settle();
        Assert.False(player.Sees("Error"));
        Assert.Equal(0, player.Backend.Count("screen-time-logs"));
    });

    [Fact]
    public void A_failed_count_shows_one_error_and_no_mail_carrier() => FreshGame.AtHome(player =>
    {
        player.ExpectAnyFailedRequest();
        // Declared without a block, so the refusal lasts to the end of the test.
        using var refused = player.Backend.Refuse("family-mails", "The letters are lost.");
        player.PressSign("Mail");
        player.WaitFor("The letters are lost.");
        // With the count refused, the delivery menu must not open along with the error.
        Assert.Empty(Scenes.FindAll<MailDeliveryMenu>());
        player.Press(((Target)"Close").In(player.Find<UIManager>().Modal));
    });

    [Fact]
    public void A_blank_letter_is_refused_and_not_sent() => FreshGame.AtHome(player =>
    {
        player.PressSign("Mail");
        player.Press("Letters");
        player.Press("Write");
        player.Press(Target.Of<MailSelectCell>());
        // Spaces alone give the field some length, so this checks that blank text is treated as no
        // message.
        player.Type("   ");
        player.Press("SEND MAIL");
        player.WaitFor("Please enter a message!");
        Assert.DoesNotContain("POST /api/family-mails/", player.Backend.Requests);
    });

    [Theory]
    [InlineData(State.Unredeemed, 5, "x05")]
    [InlineData(State.Redeemed, 120, "x120")]
    [InlineData(State.AvailableToRedeem, 1, "x01")]
    public void A_day_shows_its_amount_in_two_digits_and_only_today_stands_out(State state, int amount, string count) =>
        FreshGame.AtHome(player =>
    {
        // The events come from the backend so that the day gets a real gift and real colors; only
        // its state and amount are made up.
        List<DailyLoginEvent> events = [];
        player.Run(Backend.GetList<DailyLoginEvent>(
            "api/daily-login-events/", [("user_id", Authentication.LoggedInChildId)], events.AddRange, null));
        var (menu, colors) = (DailyLoginTemplate.Build().Require<DailyLoginMenu>(), events[0].EventColors);
        menu.Owner.SetParent(player.Find<UIManager>().menuContentParent);
        var day = menu.itemRef.Instantiate(menu.loginItemsParent).Require<DailyLoginItem>();
        var gift = events[0].EventDays[1].ItemReward;
        // The Id is 2 but the label must read 4, which shows that the day number comes from the
        // last argument. Amounts are padded to two digits and not cut: 5 gives x05 and 120 gives
        // x120.
        day.Configure(menu, new() { Id = 2, ItemReward = gift, Amount = amount, State = state }, colors, 4);

        Assert.Equal(("4", count), (day.dayCount.Text, day.itemCount.Text));
        // The star and the outline belong to today alone, while on a redeemed day the check mark
        // takes the place of the item count.
        var isToday = state == State.AvailableToRedeem;
        Assert.Equal((isToday, isToday, state == State.Redeemed, state != State.Redeemed),
            (day.starObject.ActiveSelf, day.outlineImage.Owner.ActiveSelf, day.checkMarkObject.ActiveSelf,
                day.itemCountObject.ActiveSelf));
        Assert.Equal(state == State.Redeemed ? NuvaColors.DailyLogin.grayPrimary : colors.Primary, day.backgroundImage.Color);
        if (isToday)
            return;

        // Selecting is tried only for the other two states. They answer with a message and must
        // send no redeem request for the day.
        day.OnSelect();
        player.WaitFor($"{state} Reward: {gift.Name}");
        Assert.DoesNotContain(player.Backend.Requests, line => line.Contains("daily-login-event-days"));
    });

    [Fact]
    public void Clearing_every_app_of_a_reward_forgets_it_and_locks_only_the_rest() => FreshGame.AtHome(player =>
    {
        player.Parent("reward", "add", "Cartoons", "--coins", "2", "--per", "minute");
        player.Parent("reward", "add", "Films", "--coins", "3", "--per", "minute");
        player.Press("Settings");
        player.Press("Parent Panel");
        player.OpenScreenTimeSetup();
        player.WaitFor(Target.Containing("through Nuva."));
        player.Press("Set Up");
        player.Press("Videos");
        player.Press("Done");
        player.WaitFor("Auto-Approve is OFF");
        Assert.False(player.Sees(Target.Containing("through Nuva.")));
        // Next moves from the first reward to the second, so Videos belongs to one and Games to
        // the other, and both are locked.
        player.Press("Next");
        player.Press("Set Up");
        player.Press("Games");
        player.Press("Done");
        Assert.Equal(["Videos", "Games"], Device.FamilyControls.Locked);

        player.Press("Change Apps");
        // Pressing Games again takes the choice back and leaves the second reward without an app.
        // Its setup row must go from the server, and only the first reward's app stays locked.
        player.Press("Games");
        player.Press("Done");
        player.WaitFor("Set Up");
        Assert.Equal(["Videos"], Device.FamilyControls.Locked);
        Assert.Equal(1, player.OnServer(work => work.All<ScreenTimeSetupRow>().Count()));
        player.Press("Back");
        player.WaitFor("Screen Time Reward Management");
        Assert.True(player.Sees(Target.Icon(Sprites.Done).In(Target.Of<ScreenTimeMenuRow>())));
    });

    [Fact]
    public void A_child_added_while_the_game_runs_can_be_set_up_in_the_parent_panel() => FreshGame.AtHome(player =>
    {
        // Leo is added after the game has loaded the family, so the panel can list him only if it
        // learns of later changes.
        player.Parent("child", "add", "Leo");
        player.Press("Settings");
        player.Press("Parent Panel");
        player.Press("Allow");
        player.Press("Screen Time Reward Setup");
        player.Press("Leo");
        player.WaitFor("No screen time rewards for Leo");
        player.Press("Back");
        player.Press("Back");

        player.ExpectAnyFailedRequest();
        // The same button now ends in the no-answer text, which shows that the panel asks for the
        // family again and does not rely on the earlier visit.
        using (player.Backend.Unreachable("families"))
        {
            player.Press("Screen Time Reward Setup");
            player.WaitFor(Backend.NoAnswerText);
        }
    });

    [Fact]
    public void An_empty_passcode_guards_nothing() => FreshGame.Run(player =>
    {
        player.Arrange();
        // The row is changed on the server before the game comes home, so the parent who is signed
        // in carries this value from the start.
        player.OnServer(work => work.All<ParentRow>().ToList().ForEach(parent => parent.Passcode = ""));
        player.ComeHome();
        Assert.Equal("", Authentication.LoggedInParent?.ParentPanelPasscode);
        player.Press("Settings");
        player.Press("Parent Panel");
        player.WaitFor("Allow screen time rewards?");
        Assert.False(player.Sees("Enter Passcode"));
    });

    [Fact]
    public void Paging_goes_round_and_a_single_reward_has_no_paging() => FreshGame.AtHome(player =>
    {
        var container = ParentPanelTemplates.ContainerReference.Instantiate(player.Find<UIManager>().menuContentParent)
            .Require<ScreenTimeMenuContainer>();
        var child = Authentication.PlayingChild;
        List<ScreenTimeMenuRow.ViewModel> three = [new("First", null), new("Second", null), new("Third", null)];

        container.Configure(three, child);
        // Rows wrap at both ends: one step back from the first gives the third, and one step on
        // gives the first again.
        container.SwitchRows(-1);
        Assert.Equal("Third", container.menuRow.optionText.Text);
        container.SwitchRows(1);
        Assert.Equal("First", container.menuRow.optionText.Text);
        Assert.All(container.leftRightButtonObjects, button => Assert.True(button.ActiveSelf));

        // Leaves the third row selected before the list shrinks to one. Configure has to start
        // again from a row that exists, as the old position is now past the end.
        container.SwitchRows(-1);
        container.Configure([new("Only", null)], child);
        Assert.Equal("Only", container.menuRow.optionText.Text);
        Assert.All(container.leftRightButtonObjects, button => Assert.False(button.ActiveSelf));
    });
}
