/*
 * Turns a press on a stored Vevod into a swap, through a chain of dialogs in the one shared modal.
 * OnSelect turns away a Vevod on an adventure, and otherwise asks for confirmation. ConfirmSwap
 * then goes straight to the swap or offers the spa first, and both ways end in StandardSwap. That
 * hands the change to ActiveVevodChange, and the scene, dialog and bank are updated only once the
 * change is saved.
 */
using System.Diagnostics.CodeAnalysis;
using static Nuva.VevodAnimatorTemplate;

namespace Nuva;

/// <summary>A Vevod in the bank. A press offers to swap it in, by way of the spa if it needs care.</summary>
[method: SetsRequiredMembers]
public sealed class StorageVevodCell(VevodCellFace face, SceneObject expeditionIndicatorImage) : VevodOldCell(face)
{
    /// <summary>
    /// Both swap dialogs carry this title, and ApplySwap uses it to recognise them. A swap dialog
    /// with another title would stay open after the swap.
    /// </summary>
    const string TITLE = "Swap Dozazi?";
    const int SPA_COST = 20;

    public override void ConfigureVevod(Child? child, Vevod? vevod, AnimationKey? animation = null, bool isPersistant = false)
    {
        base.ConfigureVevod(child, vevod, animation, isPersistant);
        SetVevodTiredStatus();
        expeditionIndicatorImage.CheckSetActive(vevod is { IsOnAdventure: true });
    }

    public override void OnSelect()
    {
        if (cellChild is not { } child || cellVevod is not { } vevod || UIManager.Instance?.Modal is not { } modal)
            return;
        AnalyticStore.Track("vevod_storage_swap_wandering");
        // An adventure with no time left still ends here, because its rewards must be claimed at
        // the kiosk first.
        if (vevod is { IsOnAdventure: true, LastAdventureStatus: { } adventure })
        {
            modal.Configure(new("Adventure", adventure.TimeLeft == TimeSpan.Zero
                ? "Your Vevod has come back from their Adventure! Go to the Adventure Kiosk in the Plaza to claim your rewards!"
                : "Your Vevod is currently still on an Adventure. They'll be back soon."));
            return;
        }

        // The word for unkept clothes matters only while an InventoryShopManager exists; otherwise
        // the dialog names both Dozazi instead.
        var (active, unkept) =
            (child.ActiveVevod?.Name, GameManager.InventoryShopIdentifier is null ? "un-saved" : "un-purchased");
        var (body, details) = InventoryShopManager.Instance is not null
            ? ($"Swapping Dozazi now will remove any {unkept} clothing items on {active}.", "Do you still want to swap?")
            : ($"Do you want to make {vevod.Name} your active Vevod?", $"This will send {active} back to the bank.");
        modal.Configure(new(TITLE, body, details: new(details), buttons: new(
            main: new(() => ConfirmSwap(modal, child, vevod), "Swap", buttonColor: Theme.Green, icon: Sprites.Swap),
            secondary: new(modal.OnClose, "Go Back", buttonColor: Theme.Red, icon: Sprites.Back))));
    }

    static void ConfirmSwap(Modal modal, Child child, Vevod vevod)
    {
        // The spa is offered only if the child can pay and the Vevod is in one of the three poor
        // states. With 20 coins and TooSad it is offered; with 19 the swap goes ahead without
        // mention of it.
        if (child.Coins >= SPA_COST
            && vevod.CurrentStatus is Vevod.Status.Case.TooHungry or Vevod.Status.Case.TooSad or Vevod.Status.Case.TooDirty)
            SetSpaView(modal, child, vevod);
        else
            StandardSwap(modal, child, vevod);
    }

    static void SetSpaView(Modal modal, Child child, Vevod vevod)
    {
        modal.Configure(new(
            TITLE, $"Replenish {vevod.Name}'s stats at the Spa before swapping them in?",
            details: new("The Spa will make them energized and ready to play!"),
            buttons: new(
                main: new(VisitSpa, "Send to Spa!", SPA_COST, Theme.Green, icon: Sprites.Bath),
                secondary: new(() => StandardSwap(modal, child, vevod), "No thanks", icon: Sprites.Cross))));

        // The button stops its routine when the dialog closes, but a visit that has been paid for must still be recorded.
        IEnumerator<Wait> VisitSpa()
        {
            var visit = RoutineConductor.Run(
                VevodNetworkWorker.TakeFullCareOfVevod(
                    vevod, "storage", _ => StandardSwap(modal, child, vevod, VevodNetworkWorker.CountSpaAsCare),
                    NuvaDebug.DisplayLogAction),
                showLoadingIndicator: true);
            // Keeps the button's routine going until the visit ends. The visit runs as a routine
            // of its own, so stopping this wait does not stop it.
            yield return Wait.While(() => visit is { IsRunning: true });
        }
    }

    /// <summary>
    /// Does nothing while another change is still out. The swapped callback runs after the scene is
    /// updated, and not at all if saving fails, so a spa visit counts as care only after a
    /// completed swap.
    /// </summary>
    static void StandardSwap(Modal modal, Child child, Vevod vevod, Action<Vevod>? swapped = null) =>
        ActiveVevodChange.Request(child, vevod, onDone: previous =>
        {
            ApplySwap(modal, previous, vevod);
            swapped?.Invoke(vevod);
        });

    // Applied even when the bank or this cell has gone meanwhile: the record names the new Vevod, so must the scene.
    static void ApplySwap(Modal modal, Vevod? previous, Vevod vevod)
    {
        VevodLoader.UpdateActiveVevod(previous, vevod, out var vevodToDestroy);
        GameManager.DestroyObject(vevodToDestroy);
        // The reply may come after the player has moved on, so a dialog with another title is left
        // alone.
        if (modal.IsShowing(TITLE))
            modal.OnClose();
        // Loading again moves the previous Vevod into the grid and the new one out of it. A closed
        // bank is skipped, because Reconfigure would open it.
        if (UIManager.Instance?.dozazItorageMenu is { IsOpen: true } bank)
            bank.Reconfigure();
    }
}
