using Nuva.Tools;
using Status = Nuva.Configs.QuestInstance.Status.Case;

namespace Nuva.Game.Tests;

/// <summary>
/// A menu that loads its list as it opens, opened while the server does not answer: once the dialog has gone, the list's
/// place says why, and the list comes by itself as soon as the server answers again, with nothing pressed.
/// </summary>
public sealed class UnansweredListTests
{
    // Each screen, and what it shows once its list has come.
    public static TheoryData<string, string> Screens => new()
    {
        { "quest board", "Make your bed" },
        { "collect board", "Water the plants" },
        { "mail", "Grown-up" },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_list_that_could_not_be_had_says_why_and_comes_once_the_server_answers(string screen, string listed) =>
        FreshGame.AtHome(player =>
        {
            var ui = player.Find<UIManager>();
            if (screen == "collect board")
                player.ArrangeQuest(listed, 5, Status.Verified);
            if (screen == "mail")
            {
                // The letters open from the mail carrier's deliveries, which count them first.
                ui.OpenMenu(ui.mailDeliveryRef, menu => menu.Configure());
                player.WaitFor("Letters");
                player.Settle();
            }
            using (player.Backend.Unreachable())
            {
                Open(player, ui, screen);
                player.WaitUntil(() => ui.Modal.IsShowing("Error"), description: "the error dialog");
                player.Settle();
                player.Press("Close");
                player.Settle();

                Assert.True(player.Sees(Backend.NoAnswerText), "the list's place says why it is empty");
                Assert.True(player.Sees(Unanswered.FillsItselfText));
                Assert.False(player.Sees(listed));
            }

            player.WaitUntil(() => player.Sees(listed), description: "the list came by itself");
            Assert.False(player.Sees(Backend.NoAnswerText));
            Assert.False(ui.Modal.IsOpen, "nothing went wrong once the server answered");
        });

    // What the server refused is not asked for again by itself: the place says so, and how to try again.
    [Fact]
    public void A_refused_list_says_how_to_try_again() => FreshGame.AtHome(player =>
    {
        var ui = player.Find<UIManager>();
        player.ExpectError("The board is being painted.");
        using (player.Backend.Refuse("/api/quest-instances/assigned/", "The board is being painted."))
        {
            Open(player, ui, "quest board");
            player.WaitUntil(() => ui.Modal.IsShowing("Error"), description: "the error dialog");
            player.Settle();
            player.Press("Close");
            player.Settle();

            Assert.True(player.Sees("The board is being painted."));
            Assert.True(player.Sees(Unanswered.TryAgainText));
            Assert.False(player.Sees("No quests on this day"));
        }
    });

    static void Open(Player player, UIManager ui, string screen)
    {
        if (screen == "mail")
            player.Press("Letters");
        else
            ErrorDialogTests.Open(player, ui, screen);
    }
}
