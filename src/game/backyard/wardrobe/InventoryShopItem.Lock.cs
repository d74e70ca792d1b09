namespace Nuva;

// An offer that a goal keeps shut.
public sealed partial class InventoryShopItem
{
    const string LockedTitle = "This Shop Slot is Currently Locked!";

    static readonly LoadableActionButton.Configurable okayClose =
        new(() => UIManager.Instance?.Modal.OnClose(), "Okay!", icon: Sprites.ThumbsUp);

    public required SceneObject inventoryLockedOverlayArea;
    public required LoadableActionButton unlockButton;
    public required UiLabel unlockRequirementText;

    bool isLocked, willResetLock;

    public void OnLockedOverlayClick()
    {
        if (!isLocked)
            return;
        var goal = $"\nGoal: {unlockRequirementText.Text}";
        UIManager.Instance?.Modal.Configure(willResetLock
            ? new(LockedTitle, "Complete your goal this week to unlock this item slot!" + goal,
                details: new($"Once unlocked, you'll be able to buy:\n{MenuItem.Name} for {MenuItem.Price} coins",
                    [Ui.Icon(icon?.Sprite, 200)]),
                buttons: new(main: okayClose))
            : new(LockedTitle, "Complete your goal to permanently unlock this slot!" + goal, buttons: new(main: okayClose)));
    }

    void ConfigureLock(ShopSlotRequirement requirement)
    {
        (isLocked, willResetLock) = (!requirement.Completed, requirement.WillResetLock);
        unlockRequirementText.Text = requirement.LockedText;
        inventoryLockedOverlayArea.SetActive(isLocked);
        unlockButton.Owner.SetActive(requirement.UnlockedNotification is { HasDismissed: false });
        unlockButton.Configure(new(() => Unlock(requirement.UnlockedNotification)));
    }

    void Unlock(InGameNotification? notification)
    {
        isLocked = false;
        inventoryLockedOverlayArea.SetActive(false);
        AudioManager.PlayEffect(RewardSounds.Reveal);
        var badge = InventoryShopManager.BreadcrumbKey;
        BreadcrumbsConductor.DismissNotification(notification, () =>
        {
            if (badge is { } key)
                BreadcrumbsConductor.ReloadBreadcrumb(key);
        });
    }
}
