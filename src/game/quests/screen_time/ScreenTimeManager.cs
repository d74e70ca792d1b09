/*
 * Offers a child's ready minutes and starts a session with them. Both ways in meet at
 * CreateActivateScreenTimeModal, which reads the static CustomReward, so that must be set first:
 * OfferReadyMinutes does so once the care room has loaded, and a shop row does so on a tap. The
 * dialog's main button runs ActivateScreenTimeModalItem, which looks for obstacles, has the
 * minutes taken and then unlocks. Listeners hear of it through the static
 * ScreenTimeActivationCompletion event.
 */
namespace Nuva;

/// <summary>Spends the minutes that a child has ready: offered on each coming home, and from the rewards shop.</summary>
public sealed class ScreenTimeManager : Singleton<ScreenTimeManager>
{
    public required ScreenTimeManagerMobileBridge mobileBridge;
    public AssetReferencePlusMinusCounter plusMinusRef = WidgetTemplates.Counter;

    /// <summary>
    /// Kept so that a scene change or destruction can stop an offer that is still waiting.
    /// </summary>
    RoutineConductor.Routine? rewardBalanceRoutine;

    /// <summary>The backend has taken the minutes.</summary>
    public static event Action? ScreenTimeActivationCompletion;

    /// <summary>The reward that the dialog is about.</summary>
    public static CustomReward CustomReward { get; set; } = new();

    protected override bool IsPersistent => true;

    public ScreenTimeManagerMobileBridge MobileBridge => mobileBridge;

    static Modal? Dialog => UIManager.Instance?.Modal;

    public void ShowActivateScreenTimeModalIfHaveBalance()
    {
        if (Authentication.LoggedInChild is { } child)
            rewardBalanceRoutine = RoutineConductor.Run(OfferReadyMinutes(child));
    }

    public void CreateActivateScreenTimeModal()
    {
        // The pattern tests and captures the balance at once, so zero or less shows nothing.
        if (Dialog is not { } dialog || CustomReward.ScreenTimeBalance is not (> 0 and var balance))
            return;

        var stepper = plusMinusRef.Instantiate(dialog.DetailsContentParent).Require<PlusMinusCounter>();
        stepper.CountUpdated += UpdateActivateScreenTimeAmount;
        // Starts at the whole balance, which is also the maximum, and the buttons below are made
        // for that same amount.
        stepper.Configure(balance, CustomReward.CountWithUnits, min: 1, max: balance);
        dialog.Configure(new(
            $"Reward ready to use: {CustomReward.Name}", $"{balance} minute{(balance == 1 ? "" : "s")} total available",
            details: new(
                "How much time would you like to use?\nYour apps will be available as soon as you tap Use now.",
                    shouldInstantiate: false),
            buttons: ActivateScreenTimeButtonSettings(balance)));
    }

    public void UpdateActivateScreenTimeAmount(int newAmount) => ScreenTimeAmountUpdated(newAmount);

    public static IEnumerator<Wait> ActivateScreenTimeModalItem(int amount)
    {
        // Held in locals, because the static reward or the playing child could change while the
        // backend is answering.
        var (reward, child) = (CustomReward, Authentication.PlayingChild);
        if (ScreenTimeManagerMobileBridge.HasActiveSession())
        {
            NuvaDebug.DisplayLogAction?.Invoke("There is already an ongoing session.");
            yield break;
        }
        if (reward.AssignmentOf(child.RemoteId) is not { } assignment)
            yield break;

        // Picks the entry for this device, as the apps are chosen per device; having none becomes
        // the first obstacle below.
        var configuration = assignment.ScreenTimeConfigurations.Find(each => each.DeviceIdentifier == Device.Identifier);
        // Minutes cannot be had back, so whatever would stop the unlock is looked for before they are spent.
        var obstacle = configuration is null ? "There are no apps to activate on this device!"
            : !ScreenTimeManagerMobileBridge.HasAuthorization() ? "Ask a grown-up to allow screen time in the Parent Panel first."
            : null;
        if (obstacle is not null)
            NuvaDebug.DisplayLogAction?.Invoke(obstacle);
        else
            yield return Wait.For(
                CustomRewardsNetworkWorker.ActivateScreenTime(amount, reward, child, Unlock, NuvaDebug.DisplayLogAction));

        void Unlock()
        {
            AnalyticStore.Track("activate_screen_time", ("type", reward.Name), ("amount", amount));
            // The error is held back until after the event: the shop's rows answer that event by
            // closing the dialog, so a result shown there earlier would be lost.
            var error = ScreenTimeManagerMobileBridge.StartSession(configuration?.AppData, amount);
            ScreenTimeActivationCompletion?.Invoke();
            if (error is not null)
                NuvaDebug.DisplayLogAction?.Invoke(error);
            else
                Dialog?.Configure(new("Screen Time Activated!", $"You now have access to your apps for {amount} minutes"));
        }
    }

    protected override void OnSceneLoaded(Scene scene)
    {
        // Drops an offer begun in the scene just left, so that it cannot turn up in the next one.
        RoutineConductor.Stop(rewardBalanceRoutine);
        if (scene.Name == SceneNames.CareRoom)
            ShowActivateScreenTimeModalIfHaveBalance();
    }

    protected override void OnDestroyed() => RoutineConductor.Stop(rewardBalanceRoutine);

    static void ScreenTimeAmountUpdated(int amount) => Dialog?.ConfigureButtons(ActivateScreenTimeButtonSettings(amount), out _);

    /// <summary>
    /// Made anew for each count, since the button's action has the amount captured in it.
    /// </summary>
    static Modal.ButtonSettings ActivateScreenTimeButtonSettings(int amount) => new(
        main: new(() => RoutineConductor.Uninterrupted(ActivateScreenTimeModalItem(amount)), "Use now", buttonColor: Theme.Green,
            icon: Sprites.Timer),
        secondary: new(() => Dialog?.OnClose(), "Cancel", icon: Sprites.Cross) { TurnsBack = true });

    IEnumerator<Wait> OfferReadyMinutes(Child child)
    {
        CustomRewardBalance? ready = null;
        // Takes the first entry that has minutes and is set up on this device; minutes without
        // apps here are not offered.
        yield return Wait.For(CustomRewardsNetworkWorker.GetCustomRewardBalances(child, held => ready = held.ScreenTimeBalances
            .Find(entry => entry.Balance > 0 && entry.IsScreenTimeConfiguredForDevice(child.RemoteId, Device.Identifier)), null));
        if (ready is null)
            yield break;

        // A bonus may have the dialog.
        yield return Wait.While(() => Dialog is { IsOpen: true });
        // The wait has no time limit, so the child may have logged out or changed by the time the
        // dialog is free.
        if (Authentication.LoggedInChild != child)
            yield break;
        AnalyticStore.Track("show_screentime_activate_modal_on_login");
        (CustomReward = ready.CustomReward).ScreenTimeBalance = ready.Balance;
        // Works from the balance just copied into the reward; without that copy it would go by
        // whatever the reward held, and show nothing at zero.
        CreateActivateScreenTimeModal();
    }
}
