/*
 * Runs the panel for one selected building: Configure shows the grid's unplaced building or falls
 * back to the drawer, and the buttons turn, confirm or put it away. Show is the one place that
 * changes the building shown, and it keeps the LegalityChanged subscription in step. The confirm
 * button's Interactable doubles as the record of whether there is a legal change to save, which
 * ConfirmChanges and TryConfirmChanges rely on. While the grid waits for the backend, the buttons
 * do nothing.
 */
using static Nuva.BuildingSoundsPack;

namespace Nuva;

/// <summary>
/// The building that has been dropped on a plot, to be turned, kept or put away. Closing it saves a legal change.
/// </summary>
public sealed class BackyardDescriptionMenu : BackyardMenu
{
    public required SceneObject descriptionMenuItemParent, itemTagParent;
    public required UiLabel itemNameText, itemDescriptionLimiter;
    public required UiButton confirmButton;
    public required PointerGuide confirmButtonGuide;

    BuildingBehaviour? buildingBehaviour;
    BackyardMenuItem? menuItem;
    /// <summary>
    /// Taken when the building is shown; it decides whether TryConfirmChanges takes an unsaved
    /// building off the grid or returns a saved one to its place.
    /// </summary>
    bool confirmForNewBuilding;

    /// <summary>The building last shown, until the drawer is next loaded.</summary>
    public BuildingBehaviour? PreviousBehaviour { get => field.IfExists(); set; }

    /// <summary>
    /// Also true without a grid, so the handlers that test it stop in that case too.
    /// </summary>
    static bool IsWaiting => Grid is not { IsWaitingForBackend: false };

    BuildingBehaviour? Shown => buildingBehaviour.IfExists();

    /// <summary>Shows the selected building; with none, the drawer opens instead.</summary>
    /// <param name="resetUnplacedBuilding">The drag ended off the plots, so the building shown before is selected again.</param>
    public void Configure(bool resetUnplacedBuilding)
    {
        // Selecting another building would confirm the one that is being saved, a second time.
        if (resetUnplacedBuilding && !IsWaiting && PreviousBehaviour is { } previous)
        {
            if (previous != Grid?.UnplacedBuilding)
                Grid?.SetUnplacedBuilding(previous);
            else if (IsOpen && IsClosing)
            {
                // The previous building is still the selected one and the panel is only on its way
                // out, so reopening it is enough.
                OnOpen();
                return;
            }
        }
        if (Grid?.UnplacedBuilding is not { } selected)
        {
            Manager?.ItemSelectMenu.OnOpen();
            return;
        }
        if (Shown is { } shown && IsOpen)
        {
            if (IsClosing)
                OnOpen();
            if (shown == selected)
                return;
        }
        Show(PreviousBehaviour = selected);
        confirmForNewBuilding = selected.BackyardBuilding is null;

        menuItem?.Owner.Destroy();
        menuItem = null;
        if (selected.Item?.ShopItem is not { IsValid: true } item)
        {
            (itemNameText.Text, itemDescriptionLimiter.Text) = ("", "");
            NuvaDebug.LogEditorError("Null Key Error: Building Item Key is Null.");
            return;
        }
        menuItem = Manager?.Library.DescriptionMenuItem.Instantiate(descriptionMenuItemParent).Require<BackyardMenuItem>();
        menuItem?.Configure(InventoryUtils.GetItemGroup(Authentication.PlayingChild.Inventory, item.ItemKey), item.ImageUrl);
        (itemNameText.Text, itemDescriptionLimiter.Text) = (item.Name, item.ItemDescription);
        textToSpeechString = $"{item.Name} {item.ItemDescription}";
        OnOpen();
    }

    public override void OnOpen()
    {
        base.OnOpen();
        Manager?.Animator.Fire(BackyardManager.OpenDescription);
        Manager?.ItemSelectMenu.OnCloseComplete();
    }

    public override void OnCloseComplete()
    {
        if (!IsOpen)
            return;
        base.OnCloseComplete();
        if (closeButtonPressed)
        {
            // Must come before Show(null), since TryConfirmChanges works on the building shown and
            // returns at once when there is none.
            TryConfirmChanges();
            closeButtonPressed = false;
        }
        Show(null);
        menuItem?.Owner.Destroy();
        menuItem = null;
    }

    public override void CloseButton()
    {
        if (IsWaiting)
            return;
        base.CloseButton();
        OnCloseComplete();
        Manager?.ItemSelectMenu.OnOpen();
    }

    public void RotateBuilding()
    {
        if (IsWaiting || Grid is not { } grid)
            return;
        // Once a move has ended the grid has no unplaced building, so the one shown is picked up
        // again before it can be turned.
        if (grid.UnplacedBuilding is null)
        {
            if (Shown is not { } shown)
                return;
            grid.SetUnplacedBuilding(shown);
        }
        BackyardManager.Play(AudioKey.Interact);
        grid.RotateUnplacedBuilding();
        ToggleConfirmButton();
    }

    public void ConfirmChanges()
    {
        if (IsWaiting || !confirmButton.Interactable || Grid is not { } grid)
            return;
        BackyardManager.Play(AudioKey.Interact);
        // ConfirmUnplacedBuilding leaves the move open, so it is ended here whatever the result.
        // The answer can come after the panel has closed, and then the drawer is left alone.
        grid.ConfirmUnplacedBuilding(_ =>
        {
            grid.ResetOrRemoveUnplacedBuilding();
            if (IsOpen)
                Manager?.ItemSelectMenu.OnOpen();
        });
        confirmButtonGuide.TryCompleteMissionStep();
        confirmButton.Interactable = false;
    }

    public void ReturnToInventory()
    {
        if (IsWaiting)
            return;
        if (Shown is { } building)
        {
            BackyardManager.Play(AudioKey.Fail);
            // The item goes in before DestroyBuilding, which takes it out again if the backend
            // keeps the building.
            if (building.Item is { } item)
                Authentication.PlayingChild.AddItem(item);
            Grid?.DestroyBuilding(building);
            Grid?.FlushCachedHighlights();
            Grid?.ResetHighlights();
            Show(null);
        }
        Manager?.ItemSelectMenu.OnOpen();
    }

    /// <summary>Saves a legal change, and drops or undoes any other.</summary>
    public void TryConfirmChanges()
    {
        if (Shown is not { } building)
            return;
        if (confirmButton.Interactable)
        {
            ConfirmChanges();
            return;
        }
        // A new building's item goes back into the inventory as it is taken off the grid.
        if (confirmForNewBuilding)
        {
            Grid?.ResetOrRemoveUnplacedBuilding(building);
            Grid?.ResetHighlights();
        }
        else
        {
            // Reached by a saved building that stands illegally or has not changed.
            Grid?.ReturnUnplacedBuildingToLastSavedPlacement(finishAndSnapLegalPlacement: true);
        }
        Show(null);
    }

    /// <summary>
    /// Only Legal enables the button. Unchanged leaves it off, as there is nothing to save, and so
    /// does having no building at all, because null does not equal Legal.
    /// </summary>
    public void ToggleConfirmButton()
    {
        confirmButtonGuide.AdditionalPointerGuideCheck = confirmButton.Interactable =
            Shown?.Legality == BuildingGrid.Legality.Legal;
        confirmButtonGuide.CheckActivateGesture();
    }

    void Show(BuildingBehaviour? building)
    {
        // Unsubscribed through the field and not through Shown, so that the handler also leaves a
        // building that Shown no longer returns. Doing it first leaves a single subscription when
        // the same building is shown twice.
        buildingBehaviour?.LegalityChanged -= ToggleConfirmButton;
        buildingBehaviour = building;
        buildingBehaviour?.LegalityChanged += ToggleConfirmButton;
        ToggleConfirmButton();
    }
}
