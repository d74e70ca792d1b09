using static Nuva.Utils.NuvaColors.InventoryShop;

namespace Nuva;

public sealed partial class InventoryShopItem
{
    const int HIGHEST_DISPLAY_AMOUNT = 99;

    /// <summary>Keeps the corners of a tilted cell clear of its neighbours.</summary>
    const float TiltedScale = 0.9f;

    public Vector3 selectedRotation = new(0, 0, -10);
    public required SceneObject container, shadow, cloudButton;
    public required SceneObject standardNotch, wearingGroup, inventoryCountArea, inventoryAmountUpdateArea;
    public required UiImage inventoryCoinImage, cloudButtonIcon, wearingNotch;
    public required UiLabel itemNameText, wearingText, notchCount, inventoryCount, currentAmountCount, newAmountCount;
    public Sprite inventorySprite = Sprites.Bag, coinSprite = Sprites.Coin;
    public Sprite selectedSprite = Sprites.Tick, cancelSprite = Sprites.Close;

    public static void ConfigureCountDisplay(int count, UiLabel countText) =>
        countText.Text = count > HIGHEST_DISPLAY_AMOUNT ? $"{HIGHEST_DISPLAY_AMOUNT}+" : $"{count}";

    void InitializeMenuItem(bool showInventoryUpdate)
    {
        if (icon is not null)
            imageDownloadRoutine = MenuItem.ShowPicture(icon);
        itemNameText.Text = MenuItem.Name;
        HandleNotchAreaDisplay();
        cloudButton.SetActive(IsConfirmModal);
        (cloudButtonIcon.Sprite, cloudButtonIcon.Color) =
            IsConfirmModal ? (cancelSprite, cloudCancelColor) : (selectedSprite, cloudSelectedColor);

        inventoryCoinImage.Sprite = isShopItem ? coinSprite : inventorySprite;
        inventoryCountArea.SetActive(isShopItem && !showInventoryUpdate);
        inventoryAmountUpdateArea.SetActive(showInventoryUpdate);
        SetCountDisplayText();
        CheckActivateGesture();
    }

    void HandleNotchAreaDisplay()
    {
        standardNotch.SetActive(!IsPreviouslyWornItem);
        wearingGroup.SetActive(IsPreviouslyWornItem);
        (wearingText.Text, wearingNotch.Color) = IsConfirmModal ? ("Remove", removeColor) : ("Wearing", wearingColor);
    }

    void SetCountDisplayText()
    {
        ConfigureCountDisplay(currentInventoryCount, isShopItem ? inventoryCount : notchCount);
        if (isShopItem)
            notchCount.Text = $"{MenuItem.Price}";
        ConfigureCountDisplay(currentInventoryCount, currentAmountCount);
        ConfigureCountDisplay(currentInventoryCount + (MenuItem.IsPotion ? -1 : 1), newAmountCount);
    }

    void ShowSelection(bool selected)
    {
        container.LocalEulerAngles = selected ? selectedRotation : Vector3.Zero;
        container.Scaled(selected ? TiltedScale : 1);
        shadow.SetActive(selected);
        cloudButton.SetActive(selected);
    }
}
