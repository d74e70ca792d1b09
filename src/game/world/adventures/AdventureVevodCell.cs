/*
 * Shows one Vevod of the pick list and answers its selection according to CurrentStatus.
 * ConfigureVevod leads to ReloadCard, which redraws the name, the active icon and the status;
 * OnSelect then picks a ready Vevod or explains in a modal why it cannot go. Refusals and picks
 * switch off the gestures of the whole list through cellMenu, and closing an error modal redraws
 * every cell's status, which brings back those that are ready. A pick reaches other code through
 * the static selectedVevod and selectedVevodAction of AdventureDozazIpot.
 */
using static Nuva.VevodAnimatorTemplate;
using Status = Nuva.Configs.Vevod.Status.Case;

namespace Nuva;

/// <summary>A Vevod in the pick list: ready to be picked, or saying why it cannot go.</summary>
public sealed class AdventureVevodCell : VevodCell
{
    public required SceneObject vevodIsActiveIcon, dozazItatusIcon;
    public required UiLabel vevodNameText, dozazItatusText;
    public required LoadableActionButton dozazIpaButton;
    public required Gesture gesture;
    public required UiImage vevodCellBackgroundImg;
    public Color selectBackgroundColor = Theme.Gold, resetBackgroundColor = Theme.White;
    public float selectResizeScale = 1.06f;

    AdventureVevodCellMenu? cellMenu;

    public void SetAdventureVevodCellMenu(AdventureVevodCellMenu menu) => cellMenu = menu;

    public override void ConfigureVevod(Child? child, Vevod? vevod, AnimationKey? animation = null, bool isPersistant = false)
    {
        // ReloadCard reads the inherited cell fields, not these arguments, so it has to follow the
        // base call.
        base.ConfigureVevod(child, vevod, animation, isPersistant);
        ReloadCard();
    }

    public void ReloadCard()
    {
        vevodNameText.Text = cellVevod?.Name ?? "";
        // The null check matters: in an empty cell without an active Vevod both Ids would be null,
        // compare equal and light the icon.
        SetActiveDozazItatus(cellVevod is not null && cellVevod.Id == cellChild?.ActiveVevod?.Id);
        CheckSetVevodTiredStatus();
    }

    public void CheckSetVevodTiredStatus()
    {
        // Everything goes off first, so each case below only turns on what it needs and nothing of
        // the last status lingers. An empty cell stays that way.
        DisableCareGesture();
        DisableStatus();
        if (cellVevod?.CurrentStatus is not { } status)
            return;
        switch (status)
        {
            case Status.Ready:
                gesture.Owner.CheckSetActive(true);
                gesture.EnableGesture();
                break;
            case Status.TooHungry or Status.TooSad or Status.TooDirty or Status.TooYoung:
                dozazItatusText.Text = Vevod.Status.FromCase(status) ?? "";
                dozazItatusIcon.CheckSetActive(true);
                // Being too young shows the text and icon but no spa button.
                if (status == Status.TooYoung)
                    break;
                // A spa that worked hides the button through the status it redraws; one that failed leaves it for another try.
                dozazIpaButton.Owner.CheckSetActive(true);
                dozazIpaButton.Configure(() => SendToSpa("adventures"));
                break;
            default:
                NuvaDebug.LogEditorError("Unhandled Vevod Status case");
                break;
        }
    }

    public void DisableStatus()
    {
        dozazItatusIcon.CheckSetActive(false);
        dozazIpaButton.Owner.CheckSetActive(false);
    }

    public void DisableCareGesture() => gesture.Owner.CheckSetActive(false);

    public void SelectVevodCell() => (Owner.LocalScale, vevodCellBackgroundImg.Color) = (new(selectResizeScale), selectBackgroundColor);

    public void DeselectVevodCell() => (Owner.LocalScale, vevodCellBackgroundImg.Color) = (Vector3.One, resetBackgroundColor);

    public override void SetActiveDozazItatus(bool isActive) => vevodIsActiveIcon.CheckSetActive(isActive);

    /// <summary>
    /// Configuring the cell again with what it already holds makes it read the status anew, which
    /// shows or hides the button.
    /// </summary>
    public override void HandleCompleteSpa() => ConfigureVevod(cellChild, cellVevod, cellAnimation);

    public override void OnSelect()
    {
        if (cellVevod is not { Name: var name } vevod)
            return;
        // A status without a case here, or none at all, makes the tap do nothing.
        switch (vevod.CurrentStatus)
        {
            case Status.Ready:
                Pick(vevod);
                break;
            case Status.TooYoung:
                // The gestures stay off while the modal is up; its Close button redraws the
                // statuses and so restores them.
                cellMenu?.DisableAllVevodGestures();
                ShowErrorModal("Vevod is Too Young", "Looks like " + name + " is too young to go on an Adventure.",
                    "If you take care of your vevod and level them up, you can take " + name + " on an adventure!");
                break;
            case Status.TooHungry or Status.TooSad or Status.TooDirty:
                cellMenu?.DisableAllVevodGestures();
                ShowErrorModal("Vevod is not Ready", "Looks like " + name + " is not ready to go on an Adventure.",
                    "You can take care of " + name
                    + " by feeding, hugging, and washing them or by tapping on the SPA button to ready them up, for a price.");
                break;
        }
    }

    public void ShowErrorModal(string title, string body, string details)
    {
        var modal = UIManager.Instance?.Modal;
        // The modal's own close button is left out, so that the Close button below, which also
        // restores the gestures, is the one offered.
        modal?.Configure(new(title, body, showClose: false, details: new(details), buttons: new(single: new(() =>
        {
            modal.OnClose();
            cellMenu?.ResetAllDozazItatuses();
        }, "Close", icon: Sprites.Close))));
    }

    void Pick(Vevod vevod)
    {
        // The count is the map's list, whichever list this cell is in.
        var list = WorldMapManager.Instance?.AdventureCellMenu ?? cellMenu;
        // The pattern also fails for a missing list, so having no list is refused just like a list
        // of one.
        if (list is not { CheckIfMoreThanOneSelectableVevod: true })
        {
            UIManager.Instance?.Modal.Configure(new("Aww man!",
                "You can't select your only Vevod for an adventure. Try going on an adventure after you have more than one Vevod!"));
            return;
        }
        // Stored before tellSpots runs, so that the action can already read the new pick.
        AdventureDozazIpot.selectedVevod = vevod;
        cellMenu?.DisableAllVevodGestures();
        if (AdventureDozazIpot.selectedVevodAction is { } tellSpots)
        {
            // The old highlight is cleared before this cell gets its own; the other way round
            // would wipe the new one too.
            cellMenu?.ResetAllDozazIelections();
            tellSpots();
            SelectVevodCell();
        }
        else if (vevod.DozazIpecie is { } species)
        {
            ShowErrorModal(
                "No Valid Adventures", "Looks like there are no Adventures for your " + Vevod.Specie.GetName(species) + " to go on.",
                "Try refreshing your adventures, using a valid Vevod for your available adventures, or checking for other adventures later!");
        }
    }
}
