/*
 * Plays a chest's idle effects until the camera's collider enters its trigger, then opens it and
 * hands the reward to ExpeditionRoomGenerator. ConfigureReward has to come before the opening
 * animation ends, or there is nothing to redeem.
 */
namespace Nuva;

/// <summary>Opens once, when the player walks up to it.</summary>
public sealed class ExpeditionChest : Component, ITriggerListener
{
    public static readonly Parameter Animate = "Animate", Open = "Open", Close = "Close";

    public required Animator chestParentAnimator, chestAnimator;
    public required SceneObject vfx;

    Item? expeditionReward;
    bool chestOpened;
    RoutineConductor.Routine? openChestRoutine;

    public void ConfigureReward(Item reward) => expeditionReward = reward;

    public void ShowEffects(bool show)
    {
        vfx.SetActive(show);
        chestParentAnimator.Set(Animate, show);
        if (!show)
            chestAnimator.Fire(Close);
    }

    public IEnumerator<Wait> OpenChest()
    {
        chestAnimator.Fire(Open);
        // The reward waits for the length of the animator's state, so the lid has time to open.
        yield return Wait.Seconds(chestAnimator.StateLength);
        AnalyticStore.Track("open_expedition_reward_chest");
        // ShowEffects goes along as the callback; called with false, it hides the effects and
        // closes the lid.
        if (expeditionReward is not null)
            ExpeditionRoomGenerator.Instance?.RedeemReward(expeditionReward, ShowEffects);
    }

    public void OnTriggerEntered(Collider other)
    {
        if (chestOpened || other.Owner.Tag != "MainCamera")
            return;
        // Set before the routine starts, so entering the trigger again while the lid moves does
        // not open the chest twice.
        chestOpened = true;
        openChestRoutine = RoutineConductor.Run(OpenChest());
    }

    protected override void OnStarted() => ShowEffects(true);

    /// <summary>
    /// Keeps a chest destroyed in mid-opening from paying out.
    /// </summary>
    protected override void OnDestroyed() => RoutineConductor.Stop(openChestRoutine);
}
