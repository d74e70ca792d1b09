/*
 * Runs a wish card from reading the wish to answering it. The read button opens a modal through
 * ViewWish, and its two buttons call AcceptOrRejectVevodWish with true or false. Either answer
 * runs a network routine that is given ResetMenu, which reloads the quests and closes the modal.
 */
using AnimationKey = Nuva.VevodAnimatorTemplate.AnimationKey;

namespace Nuva;

/// <summary>The card of a Vevod's wish, which the child may take on as a quest.</summary>
public sealed class QuestWishContainer : AsyncBehaviour
{
    public required LoadableActionButton readButton;
    public required DisplayUI display;
    public required UiLabel wishText;

    /// <summary>
    /// An empty wish stands in until Configure, which must run before the wish is shown or
    /// answered.
    /// </summary>
    VevodWish vevodWish = new();
    QuestMenu? questMenu;
    RoutineConductor.Routine? wishRoutine;

    public void Configure(VevodWish wish, QuestMenu menu)
    {
        (vevodWish, questMenu) = (wish, menu);
        wishText.Text = $"{wish.WishingVevod.Name} has a wish!";
        DisplayCameraConductor.PlaceCamera(new VevodCameraParams(display, wish.WishingVevod, AnimationKey.Empty, camera =>
        {
            // The camera may come after OnDestroyed has cleared the display, so it is closed here.
            // Otherwise its arrival is what gives the read button its action; until then a press
            // cannot open the wish.
            if (IsDestroyed)
                camera?.CloseCamera();
            else
                readButton.Configure(new(ViewWish));
        }));
    }

    public void ViewWish()
    {
        AnalyticStore.Track("view_vevod_wish", ("name", vevodWish.Template.Title));
        UIManager.Instance?.Modal.Configure(new(
            "I wish for you to...", vevodWish.Template.Title, details: new(vevodWish.Template.Description),
            vevod: vevodWish.WishingVevod,
            buttons: new(
                main: new(() => AcceptOrRejectVevodWish(true), "Accept quest", buttonColor: Theme.Green, icon: Sprites.Tick),
                secondary: new(() => AcceptOrRejectVevodWish(false), "Reject", buttonColor: Theme.Red, icon: Sprites.Cross))));
    }

    public void AcceptOrRejectVevodWish(bool accepted)
    {
        AnalyticStore.Track(accepted ? "accept_vevod_wish" : "reject_vevod_wish", ("name", vevodWish.Template.Title));
        // The handle is kept so that OnDestroyed can stop a request still running when the card
        // goes.
        wishRoutine = RoutineConductor.Run(
            accepted
                ? VevodWishNetworkWorker.AcceptWish(vevodWish, ResetMenu)
                : VevodWishNetworkWorker.RejectWish(vevodWish, ResetMenu),
            showLoadingIndicator: true);
    }

    public void ResetMenu()
    {
        // Once the card is gone, neither the menu nor the modal is touched on its behalf.
        if (IsDestroyed)
            return;
        questMenu?.LoadQuests();
        UIManager.Instance?.Modal.OnClose();
    }

    public void OnTextToSpeechButton() => AudioManager.Instance?.PlayTextToSpeech(wishText.Text);

    protected override void OnDestroyed()
    {
        RoutineConductor.Stop(wishRoutine);
        display.ClearCamera();
    }
}
