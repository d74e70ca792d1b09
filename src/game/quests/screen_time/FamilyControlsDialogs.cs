/*
 * Asks for permission or for a choice of apps, and reports through callbacks. Both questions go
 * through Show, which instantiates a new Modal beside the shared one and takes its settings from a
 * function, since they need that dialog in order to close or destroy it. The chosen apps travel as
 * one comma-separated string of names, which PickApps both reads and writes.
 */
namespace Nuva;

/// <summary>What a phone would show by itself. Each is a dialog of its own, in front of the shared one.</summary>
static class FamilyControlsDialogs
{
    const string Caveat = "On a computer Nuva keeps the list and counts the minutes, but it cannot lock other programs.";

    static readonly (string Name, Sprite Icon)[] Apps =
    [
        ("Games", Sprites.GamePad), ("Videos", Sprites.Play), ("Tablet", Sprites.Tablet),
        ("Music", Sprites.Music), ("Web", Sprites.Search), ("Chat", Sprites.Chat),
    ];

    public static void AskPermission(Action allowed, Action declined) => Show(dialog => new(
        "Allow screen time rewards?", Caveat, showClose: false, closeAction: dialog.Owner.Destroy,
        buttons: new(
            main: Answer(dialog, allowed, "Allow", Theme.Green, Sprites.Tick),
            secondary: Answer(dialog, declined, "Not now", Theme.Red, Sprites.Cross))));

    public static void PickApps(string? previous, Action<string> picked)
    {
        // With "Games,Web" the first and fifth boxes start ticked; null ticks none. Names are
        // matched whole, so an app name must not contain a comma.
        var boxes = Array.ConvertAll(Apps, app =>
            Ui.Checkbox(previous?.Split(',').Contains(app.Name) == true).Require<UiToggle>());
        var choices = Ui.Box("Apps").Grid(430, 116, Theme.SmallGap, columns: 2).With(Apps.Zip(boxes, (app, box) =>
            Ui.Card().Named(app.Name).Row(16).Padding(20, 4, 12, 10).OnClick(() => box.IsOn = !box.IsOn)
                .With(Ui.Icon(app.Icon), Ui.Label(app.Name, Theme.Strong, Anchor.Left).Flexible(), box.Owner)));
        Show(dialog => new(
            "What is this time for?", Caveat, closeAction: dialog.Owner.Destroy, details: new(objects: [choices]),
            buttons: new(single: Answer(dialog, () => picked(Chosen()), "Done", Theme.Green, Sprites.Tick))));

        // Names come out in the order of Apps, not of ticking, and no ticks give an empty string.
        string Chosen() => string.Join(',', Apps.Where((_, index) => boxes[index].IsOn).Select(app => app.Name));
    }

    static LoadableActionButton.Configurable Answer(Modal dialog, Action answer, string text, Color color, Sprite icon) => new(() =>
    {
        // Closes first, so that the callback starts with this dialog out of the way.
        dialog.OnClose();
        answer();
    }, text, buttonColor: color, icon: icon);

    static void Show(Func<Modal, Modal.Configurable> settings)
    {
        if (UIManager.Instance is { } ui)
            ui.ModalReference.InstantiateAsync(ui.Modal.Owner.Parent, dialog => dialog?.Configure(settings(dialog)));
    }
}
