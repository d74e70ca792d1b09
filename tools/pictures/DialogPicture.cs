/*
 * Photographs the game's dialogs one after another from a single signed-in launch. Each goes
 * through the local Show, which opens it, gives it time to appear, runs any further steps, takes
 * the shot and closes the modal for the next. Many are configured here directly, with empty button
 * actions, since only their looks are wanted.
 */
namespace Nuva.Tools;

sealed class DialogPicture : Picture
{
    public override void Take(Player player)
    {
        player.LaunchSignedIn();
        var ui = player.Find<UIManager>();

        // The error texts come from the game and server code themselves, so a change of wording
        // there shows in the pictures.
        Show("error", () => ui.DisplayErrorModal(Backend.NoAnswerText));
        Show("no server", () => ui.DisplayErrorModal(Backend.NoServerText));
        Show("full disk", () => ui.DisplayErrorModal(Server.Refusal.DiskFull().Message));
        Show("read aloud", () => ui.DisplayErrorAside(Server.Voice.Missing().Message, AudioManager.ReadAloudTitle));
        Show("username", () => ui.CheckUsernameIsSet(null));
        Show("passcode", () => ui.OpenPasscodeModal(null, "1234"));
        Show("passcode half typed", () => ui.OpenPasscodeModal(null, "1234"), then: () =>
        {
            player.Type("12");
            // Half a second on, the picture catches the caret lit again.
            player.Wait(0.5f);
        });
        // Replaces the passcode check with one that only reports failure. Even the right code,
        // 1234, therefore ends at "Passcode Not Checked".
        Show("passcode not checked", () => ui.OpenPasscodeModal(null, "1234", (_, failed) => Unanswered(failed)), then: () =>
        {
            player.Type("1234");
            player.Press("Confirm");
            player.WaitFor("Passcode Not Checked");
        });
        Show("price", () => ui.Modal.Configure(new(
            "Buy Apples?", "Crunchy, juicy and just the thing for a rumbling tummy.",
            details: new("How many would you like?", [Counter()]),
            buttons: new(
                main: new(() => { }, "Confirm", coinAmount: 1250, icon: Sprites.Tick),
                secondary: new(() => { }, "Cancel", buttonColor: Theme.Red, icon: Sprites.Cross)))));
        Show("single", () => ui.Modal.Configure(new(
            "Congratulations!", "You received a Bonus Reward!", showClose: false, details: new("For being kind to your sister all week"),
            buttons: new(single: new(() => { }, "Collect Bonus", coinAmount: 25, icon: Sprites.Gift)))));
        Show("log out", () => ui.Modal.Configure(new(
            "Something Went Wrong", Backend.NoAnswerText, showClose: false,
            buttons: new(single: new(() => { }, "Log Out and Retry", icon: Sprites.Door)))));
        Show("update", () => ui.Modal.Configure(new(
            "App Update Required", "A version update is required to continue playing Nuva.\nPlease update the app!",
            showClose: false,
            buttons: new(
                main: new(() => { }, "Update Android", icon: Sprites.ArrowDown),
                secondary: new(() => { }, "Update Amazon", icon: Sprites.ArrowDown)))));
        // Both the message and the details run long here, to show how the dialog makes room for
        // two blocks of text above its buttons.
        Show("long details", () => ui.Modal.Configure(new(
            "Travel to the Borderlands?",
            "The Borderlands are far away, past the rainbow hills and the whispering woods. Your Vevod will need a packed lunch, "
            + "a warm scarf and a brave heart, because the path is long and full of surprises.",
            details: new(
                "Once you travel, this expedition ends and any rooms you have not explored yet will stay hidden until next time. "
                + "Your coins and treasures come with you."),
            buttons: new(
                main: new(() => { }, "Travel to Borderlands!", icon: Sprites.Balloon),
                secondary: new(() => { }, "Keep Exploring", icon: Sprites.Compass)))));
        // Comes last, because Show closes only the modal and nothing here takes the loading screen
        // down again.
        Show("loading", () => ui.ShowLoadingScreen(true));

        // The yield makes this an iterator, so failed is called when the caller first steps it,
        // not when the method is called.
        static IEnumerator<Wait> Unanswered(Action<string> failed)
        {
            failed(Backend.NoAnswerText);
            yield break;
        }

        // The steps in "then" run once the dialog has had a second to appear, and before the shot,
        // so they can type or press in it.
        void Show(string name, Action open, Action? then = null)
        {
            open();
            player.Wait(1);
            then?.Invoke();
            player.Shot(name);
            // Closes the modal by code, because some dialogs have no close button and the actions
            // of others are empty. The short wait after it lets the closing take effect before the
            // next one opens.
            ui.Modal.OnClose();
            player.Wait(0.1f);
        }
    }

    static SceneObject Counter() => WidgetTemplates.BuildCounter().Set<PlusMinusCounter>(counter => counter.Configure(3, null, 1, 20));
}
