using static Nuva.BuildingSoundsPack;

namespace Nuva;

/// <summary>
/// The building that has been dropped on a plot, to be turned, kept or put away. Closing it saves a legal change.
/// </summary>
public sealed class BackyardDescriptionMenu : BackyardMenu
{
    public required SceneObject descriptionMenuItemParent;
    public required UiLabel itemNameText, itemDescriptionLimiter;
    public required UiButton confirmButton;
    public required PointerGuide confirmButtonGuide;

    BuildingBehaviour? buildingBehaviour;
    BackyardMenuItem? menuItem;

    /// <summary>The building last shown, until the drawer is next loaded.</summary>
    public BuildingBehaviour? PreviousBehaviour { get => field.IfExists(); set; }

    static bool IsWaiting => Grid is not { IsWaitingForBackend: false };

    BuildingBehaviour? Shown => buildingBehaviour.IfExists();

    /// <summary>Shows the selected building; with none, the drawer opens instead.</summary>
    /// <param name="resetUnplacedBuilding">The drag ended off the plots, so the building shown before is selected again.</param>
    public void Configure(bool resetUnplacedBuilding)
    {
        if (resetUnplacedBuilding && !IsWaiting && PreviousBehaviour is { } previous)
            Grid?.SetUnplacedBuilding(previous);
        if (Grid?.UnplacedBuilding is not { Item.ShopItem: var item } selected)
        {
            Manager?.ItemSelectMenu.OnOpen();
            return;
        }
        Show(PreviousBehaviour = selected);
        if (!item.IsValid)
        {
            NuvaDebug.LogEditorError("Null Key Error: Building Item Key is Null.");
            return;
        }
        menuItem?.Owner.Destroy();
        menuItem = Manager?.Library.DescriptionMenuItem.Instantiate(descriptionMenuItemParent).Require<BackyardMenuItem>();
        menuItem?.Configure(InventoryUtils.GetItemGroup(Authentication.PlayingChild.Inventory, item.ItemKey), item.ImageUrl);
        (itemNameText.Text, itemDescriptionLimiter.Text) = (item.Name, item.ItemDescription);
        textToSpeechString = $"{item.Name} {item.ItemDescription}";
        OnOpen();
    }

    public override void OnOpen()
    {
        if (IsOpen)
            return;
        base.OnOpen();
        Manager?.Animator.Fire(BackyardManager.OpenDescription);
        Manager?.ItemSelectMenu.OnCloseComplete();
    }

    public override void OnCloseComplete()
    {
        if (!IsOpen)
            return;
        var wasClosedByHand = closeButtonPressed;
        base.OnCloseComplete();
        if (wasClosedByHand)
            TryConfirmChanges();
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
        if (IsWaiting || Shown is not { } building)
            return;
        Grid?.SetUnplacedBuilding(building);
        BackyardManager.Play(AudioKey.Interact);
        Grid?.RotateUnplacedBuilding();
    }

    public void ConfirmChanges()
    {
        if (IsWaiting || !confirmButton.Interactable || Grid is not { } grid)
            return;
        BackyardManager.Play(AudioKey.Interact);
        confirmButtonGuide.TryCompleteMissionStep();
        grid.ConfirmUnplacedBuilding(_ =>
        {
            grid.ResetOrRemoveUnplacedBuilding();
            if (IsOpen)
                Manager?.ItemSelectMenu.OnOpen();
        });
        confirmButton.Interactable = false;
    }

    public void ReturnToInventory()
    {
        if (IsWaiting)
            return;
        if (Shown is { Item: { } item } building)
        {
            BackyardManager.Play(AudioKey.Fail);
            Authentication.PlayingChild.AddItem(item);
            Grid?.DestroyBuilding(building);
        }
        Manager?.ItemSelectMenu.OnOpen();
    }

    /// <summary>Saves a legal change, and undoes any other.</summary>
    public void TryConfirmChanges()
    {
        if (confirmButton.Interactable)
            ConfirmChanges();
        else
            Grid?.ReturnUnplacedBuildingToLastSavedPlacement(finishAndSnapLegalPlacement: true);
    }

    public void ToggleConfirmButton()
    {
        confirmButtonGuide.AdditionalPointerGuideCheck = confirmButton.Interactable =
            Shown?.Legality == BuildingGrid.Legality.Legal;
        confirmButtonGuide.CheckActivateGesture();
    }

    void Show(BuildingBehaviour? building)
    {
        buildingBehaviour?.LegalityChanged -= ToggleConfirmButton;
        buildingBehaviour = building;
        buildingBehaviour?.LegalityChanged += ToggleConfirmButton;
        ToggleConfirmButton();
    }
}
