/*
 * Cuts off the backend, opens one screen after another by name, and checks that the failures end
 * in a single plain message. Prepare brings the player to where a screen can be opened while the
 * backend still answers, and Open then does the opening without it. A separate test feeds the
 * dialog repeated lines directly.
 */
namespace Nuva.Game.Tests;

/// <summary>A screen that asks for several things at once, with the server away, says so once however many asked.</summary>
public sealed class ErrorDialogTests
{
    /// <summary>
    /// Each name needs a case in Open, and one in Prepare if it cannot be opened from the care
    /// room.
    /// </summary>
    public static TheoryData<string> Screens =>
        ["quest board", "collect board", "rewards", "mail", "backyard", "shop", "plaza", "adventures"];

    [Theory]
    [MemberData(nameof(Screens))]
    public void AScreenThatCannotLoadSaysItOnce(string screen) => FreshGame.AtHome(player =>
    {
        var ui = player.Find<UIManager>();
        Prepare(player, screen);
        using (player.Backend.Unreachable())
        {
            Open(player, ui, screen);
            player.WaitUntil(() => ui.Modal.IsShowing("Error"), description: "the error dialog");
            // The dialog appears at the first failure. Settling and waiting on lets the slower
            // requests fail too, so that a repeated line would show in the text compared below.
            player.Settle();
            player.Wait(1);
        }
        Assert.Equal(Backend.NoAnswerText, ui.Modal.bodyText.Text);
        Assert.Equal($"Error. \n{Backend.NoAnswerText}", ui.Modal.textToSpeechString);
    });

    [Fact]
    public void ErrorsGatheredIntoOneDialogShowEachLineOnce() => FreshGame.Booted(player =>
    {
        var ui = player.Find<UIManager>();
        // Four lines become two, in the order in which they first came.
        ui.DisplayErrorModal("That item is sold out.\nWe can't reach Nuva.\nThat item is sold out.\nWe can't reach Nuva.");
        player.Frames();
        Assert.Equal("That item is sold out.\nWe can't reach Nuva.", ui.Modal.bodyText.Text);

        // The next dialog starts afresh: a line shown by the one before is not taken for a repeat,
        // and the old lines do not linger.
        ui.DisplayErrorModal("We can't reach Nuva.");
        player.Frames();
        Assert.Equal("We can't reach Nuva.", ui.Modal.bodyText.Text);
    });

    static void Prepare(Player player, string screen)
    {
        if (screen == "rewards")
            player.OpenCareView();
        else if (screen == "adventures")
        {
            SceneConductor.LoadSceneAsync(SceneNames.Plaza);
            player.WaitForScene(SceneNames.Plaza);
            player.Settle();
        }
    }

    internal static void Open(Player player, UIManager ui, string screen)
    {
        switch (screen)
        {
            case "quest board":
                // The HUD has a "Quests" button as well, so the press is narrowed to the object in
                // the room.
                player.Press(((Target)"Quests").In(Target.Of<SelectableObject>()));
                break;
            case "collect board":
                ui.QuestCollectMenu.OnOpen();
                break;
            case "rewards":
                player.Press(((Target)"Rewards").In(Target.Of<NavigationCanvas>()));
                break;
            case "mail":
                ui.OpenMenu(ui.MailDeliveryReference, menu => menu.Configure());
                break;
            case "shop":
                SceneConductor.LoadInventoryShop(Shop.Identifier.Fruits);
                break;
            case "adventures":
                player.Visit(SelectableObject.Case.AdventureKiosk);
                break;
            case "plaza":
                SceneConductor.LoadSceneAsync(SceneNames.Plaza);
                break;
            case "backyard":
                SceneConductor.LoadSceneAsync(SceneNames.Backyard);
                break;
        }
    }
}
