namespace Nuva.Tools;

sealed class DialogPicture : Picture
{
    public override void Take(Player player)
    {
        player.LaunchSignedIn();
        var ui = player.Find<UIManager>();

        Show("error", () => ui.DisplayErrorModal(Backend.NoAnswerText));
        Show("username", () => ui.CheckUsernameIsSet(null));
        Show("passcode", () => ui.OpenPasscodeModal(null, "1234"));
        Show("price", () => ui.Modal.Configure(new(
            "Buy Apples?", "Crunchy, juicy and just the thing for a rumbling tummy.",
            details: new("How many would you like?", [Counter()]),
            buttons: new(main: new(() => { }, "Confirm", coinAmount: 1250), secondary: new(() => { }, "Cancel", buttonColor: Theme.Red)))));
        Show("single", () => ui.Modal.Configure(new(
            "Congratulations!", "You received a Bonus Reward!", showClose: false, details: new("For being kind to your sister all week"),
            buttons: new(single: new(() => { }, "Collect Bonus", coinAmount: 25)))));
        Show("loading", () => ui.ShowLoadingScreen(true));

        void Show(string name, Action open)
        {
            open();
            player.Wait(1);
            player.Shot(name);
            ui.Modal.OnClose();
            player.Wait(0.1f);
        }
    }

    static SceneObject Counter() => WidgetTemplates.BuildCounter().Set<PlusMinusCounter>(counter => counter.Configure(3, null, 1, 20));
}
