/*
 * Handles the lock on a shop cell. ConfigureLock reads the slot's requirement into
 * slotLockedAndResets and the overlay; a click on the overlay explains the goal, and the unlock
 * button runs Unlock. A cell without a requirement skips ConfigureLock and keeps both flags false,
 * which means unlocked.
 */
namespace Nuva;

// An offer that a goal keeps shut.
public sealed partial class InventoryShopItem
{
    const string LockedTitle = "This Shop Slot is Currently Locked!";

    readonly LoadableActionButton.Configurable okayClose =
        new(() => UIManager.Instance?.Modal.OnClose(), "Okay!", icon: Sprites.ThumbsUp);

    public required SceneObject inventoryLockedOverlayArea;
    public required LoadableActionButton unlockButton;
    public required UiLabel unlockRequirementText;

    /// <summary>Whether the slot is locked, and whether its lock comes back with the shop's next stock.</summary>
    Vector2Bool slotLockedAndResets = Vector2Bool.AllFalse;

    public void OnLockedOverlayClick()
    {
        if (!slotLockedAndResets.FirstBool)
            return;
        // The goal is read back from the label, where ConfigureLock put it.
        var goal = $"\nGoal: {unlockRequirementText.Text}\n";
        UIManager.Instance?.Modal.Configure(slotLockedAndResets.LastBool
            ? new(LockedTitle, "Complete your goal this week to unlock this item slot!" + goal,
                details: new($"Once unlocked, you'll be able to buy:\n{MenuItem.Name} for {MenuItem.Price} coins\n",
                    [Ui.Icon(icon?.Sprite, 200)]),
                buttons: new(main: okayClose))
            : new(LockedTitle, "Complete your goal to permanently unlock this slot!" + goal, buttons: new(main: okayClose)));
    }

    void ConfigureLock(ShopSlotRequirement requirement)
    {
        var willResetLock = requirement.WillResetLock;
        // FirstBool means locked and LastBool means the lock returns: a completed goal with a
        // returning lock gives (false, true), and the overlay stays hidden.
        slotLockedAndResets = new(!requirement.Completed, willResetLock);
        unlockRequirementText.Text = requirement.LockedText;
        inventoryLockedOverlayArea.SetActive(slotLockedAndResets.FirstBool);
        // A missing notification counts as nothing to unlock, so the button shows only for one not
        // yet dismissed.
        var canUnlock = requirement.UnlockedNotification is { HasDismissed: false };
        unlockButton.Owner.SetActive(canUnlock);
        if (canUnlock)
            unlockButton.Configure(new(() => Unlock(requirement.UnlockedNotification)));
    }

    void Unlock(InGameNotification? notification)
    {
        slotLockedAndResets.FirstBool = false;
        inventoryLockedOverlayArea.SetActive(false);
        AudioManager.PlayEffect(RewardSounds.Reveal);
        // Read before the dismissal, since the key may be another by the time the callback runs.
        var badge = InventoryShopManager.BreadcrumbKey;
        BreadcrumbsConductor.DismissNotification(notification, () =>
        {
            if (badge is { } key)
                BreadcrumbsConductor.ReloadBreadcrumb(key);
        });
    }
}
