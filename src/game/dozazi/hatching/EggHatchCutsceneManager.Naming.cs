/*
 * Takes the hatching Vevod from its name to the hatch request. NameVevod opens the prompt, and
 * TryConfirmName checks the text and either hatches at once or, if another Vevod is active, lets
 * CheckSwapVevod ask which of the two should be. Both ways send the request through Hatch; success
 * closes the dialog and continues the cutscene, failure shows the error and returns to the prompt.
 * The name and species travel in the static VevodHatch, so the name must be stored there before
 * Hatch is called.
 */
namespace Nuva;

// The cutscene waits for these dialogs, so none of them can be closed: each leads on, or back to the name.
public sealed partial class EggHatchCutsceneManager
{
    const int LongestName = 30;

    /// <summary>What the naming dialog says to a Confirm with no name.</summary>
    public const string NeedsAName = "Your Vevod needs a name!";

    static Modal? Dialog => UIManager.Instance?.Modal;

    /// <summary>
    /// Filled just before the direct hatch in TryConfirmName, for RevertToPreviousVevod to put
    /// back.
    /// </summary>
    Vevod? previousActiveVevod;
    /// <summary>
    /// The child who pressed Confirm, kept so that a failed request is undone on that same child.
    /// </summary>
    Child? child;
    UiTextField? inputField;

    public void NameVevod()
    {
        // With the debug flag up the prompt still opens, but SkipNaming closes it shortly after
        // and moves the cutscene on without a hatch request.
        if (FlagManager.CheckFlag(DebugFlag, true))
            debugRoutine = RoutineConductor.Run(SkipNaming());
        // The field is handed over in a callback, which returns no dialog if the scene has been
        // destroyed by then.
        UIManager.Instance?.Prompt("Name", LongestName, field => IsDestroyed ? null : new Modal.Configurable(
            "Name Your Vevod!", $"Give your new {Vevod.Specie.GetName(VevodHatch.Vevod.DozazIpecie)} a name!", showClose: false,
            details: new(objects: [(inputField = field).Owner], shouldInstantiate: false),
            buttons: new(main: new(TryConfirmName, "Confirm", buttonColor: Theme.Green, icon: Sprites.Tick))));
    }

    static IEnumerator<Wait> Hatch(bool makeActive, Action succeeded, Action<string> failed) =>
        VevodNetworkWorker.HatchVevod(VevodHatch.Vevod, makeActive, VevodHatch.Vevod.Name ?? "", VevodHatch.Vevod.DozazIpecie, succeeded, failed);

    static void CarryOn()
    {
        Dialog?.OnClose();
        UIManager.Instance?.VnDialogue.ContinueCutscene();
    }

    /// <summary>
    /// The same modal serves for the error, so it is closed before it is set up anew. It is closed
    /// again before retry runs, because retry may open the naming dialog in it, and a later close
    /// would shut that one.
    /// </summary>
    static void ShowError(string error, string label, Sprite icon, Action retry)
    {
        Dialog?.OnClose();
        Dialog?.Configure(new("Error", error, showClose: false, buttons: new(single: new(() =>
        {
            Dialog?.OnClose();
            retry();
        }, label, icon: icon))));
    }

    static IEnumerator<Wait> SkipNaming()
    {
        yield return Wait.Seconds(0.15f);
        CarryOn();
    }

    IEnumerator<Wait> TryConfirmName()
    {
        var child = this.child = Authentication.PlayingChild;
        // Comparing with false also stops here when there is no UIManager, since the result is
        // then null.
        if (inputField is null || UIManager.Instance?.IsLeftBlank(inputField, NeedsAName) != false)
            yield break;
        var name = inputField.Text.Trim();
        var hatching = VevodHatch.Vevod;
        // Stored before the branch, since both the swap question and Hatch read the name from
        // VevodHatch.
        hatching.Name = name;
        // With no active Vevod, or with this very one active already, there is nothing to ask and
        // it is hatched as active.
        if (child.ActiveVevod is { } other && other.Id != hatching.Id)
        {
            Dialog?.OnClose();
            CheckSwapVevod(other);
            yield break;
        }

        (previousActiveVevod, child.ActiveVevod) = (child.ActiveVevod, hatching);
        // The child's active Vevod was changed before this request went out, so a failure has to
        // change it back.
        yield return Wait.For(Hatch(makeActive: true, () =>
        {
            AnalyticStore.Track("switch_vevod", ("type", "egg_hatch"));
            CarryOn();
        }, RevertToPreviousVevod));
    }

    void RevertToPreviousVevod(string error)
    {
        OfferRenaming(error);
        child?.ActiveVevod = previousActiveVevod;
    }

    void CheckSwapVevod(Vevod active) => Dialog?.Configure(new(
        $"Swap {active.Name}?", $"Do you want to make {VevodHatch.Vevod.Name} your active Vevod or send them to the Vevod Bank?",
        showClose: false, buttons: new(
            main: new(() => TryFinalizeHatch(true), "Make Active", buttonColor: Theme.Green, icon: Sprites.Paw),
            secondary: new(() => TryFinalizeHatch(false), "Send to Bank", icon: Sprites.PiggyBank))));

    /// <summary>
    /// Answers both buttons of the swap question: true makes the new Vevod active, false sends it
    /// to the bank.
    /// </summary>
    IEnumerator<Wait> TryFinalizeHatch(bool setAsActiveVevod)
    {
        if (hatchRoutine is { IsRunning: true })
            yield break;
        if (setAsActiveVevod)
            Authentication.PlayingChild.ActiveVevod = VevodHatch.Vevod;
        // Run apart from its button, so that the other button cannot send a second hatch while this one is out.
        hatchRoutine = RoutineConductor.Run(Hatch(setAsActiveVevod, CarryOn, OfferRenaming));
        // Keeps the pressed button's own routine going until the hatch is over.
        yield return Wait.While(() => hatchRoutine is { IsRunning: true });
    }

    void OfferRenaming(string error) => ShowError(error, "Rename Vevod", Sprites.Pencil, NameVevod);
}
