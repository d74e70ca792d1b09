/*
 * Counts what is waiting for the child and opens with a card for each kind of delivery. Configure
 * is the way in, and runs again after the mail menu closes or a coin collection finishes, so the
 * cards follow the new state. LoadButtons makes the three requests together and fills the cards
 * only if none of them failed; otherwise the menu destroys itself and shows the errors.
 */
namespace Nuva;

/// <summary>What the mail carrier has brought: eggs to hatch, coins to collect and letters to read.</summary>
public sealed class MailDeliveryMenu : CanvasAdjustedMenu
{
    public required SceneObject menuContentDisplay;
    public required MailDeliveryButton eggButton, collectButton, mailButton;

    RoutineConductor.Routine? loadButtons;

    public SceneObject MenuContentDisplay => menuContentDisplay;

    /// <summary>Counts the deliveries afresh, and opens.</summary>
    public void Configure()
    {
        if (Authentication.LoggedInChild is { } child)
            loadButtons = RoutineConductor.Run(LoadButtons(child), showLoadingIndicator: true);
    }

    public override void OnClose()
    {
        // A first load that fails also ends here, before the menu has opened, and then there is no
        // visit to refresh the breadcrumb for.
        if (IsOpen && Authentication.LoggedInChild is not null)
            BreadcrumbsConductor.ReloadBreadcrumb(BreadcrumbsConductor.BreadcrumbKey.Mailman);
        base.OnClose();
        SelectableObjectMethods.ResetAnchor();
        Owner.Destroy();
    }

    protected override void OnDestroyed()
    {
        RoutineConductor.Stop(loadButtons);
        base.OnDestroyed();
    }

    IEnumerator<Wait> LoadButtons(Child child)
    {
        List<Vevod> eggs = [];
        List<string> errors = [];
        var (coins, letters) = (0, 0);
        // The callbacks write to the locals above, which are complete only once this wait is over.
        yield return Wait.For(RoutineConductor.ParallelizeMultipleRoutines(
            ChildNetworkWorker.GetDozazi(child, page => eggs = page.Results, errors.Add, new() { IsHatched = false }),
            QuestInstanceNetworkWorker.GetVerifiedQuestCoins(total => coins = total, errors.Add),
            InboxNetworkWorker.GetMail(unread =>
                letters = unread.Count, errors.Add, isUnread: true, receiverId: child.RemoteId)));
        if (errors.HasItems())
        {
            OnClose();
            NuvaDebug.DisplayLogAction?.Invoke(string.Join('\n', errors));
            yield break;
        }

        eggButton.Configure(this, eggs.Count, eggs);
        collectButton.Configure(this, coins);
        mailButton.Configure(this, letters);
        OnOpen();
        // Brings back the window if a card hid it for the mail or the coins.
        menuContentDisplay.SetActive(true);
    }
}
