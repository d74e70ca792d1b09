/*
 * Draws the cell: InitializeMenuItem sets picture, name, notch and counts, and ShowSelection tilts
 * the cell when it is picked. The methods that configure a cell must set its item and flags before
 * they call InitializeMenuItem, which works out from them what to show. A worn cell swaps its
 * price or count for a label, and a dialog copy may show a change of count instead.
 */
using static Nuva.Utils.NuvaColors.InventoryShop;

namespace Nuva;

public sealed partial class InventoryShopItem
{
    const int HIGHEST_DISPLAY_AMOUNT = 99;

    /// <summary>Keeps the corners of a tilted cell clear of its neighbours.</summary>
    const float TiltedScale = 0.9f;

    public Vector3 selectedRotation = new(0, 0, -10);
    public required SceneObject container, shadow, cloudButton;
    public required SceneObject countCostGroup, standardNotch, wearingGroup, inventoryCountArea, inventoryAmountUpdateArea;
    public required SceneObject notchPlus, inventoryCountPlus, currentAmountPlus, newAmountPlus;
    public required UiImage inventoryCoinImage, cloudButtonIcon, wearingNotch;
    public required UiLabel itemNameText, wearingText, notchCount, inventoryCount, currentAmountCount, newAmountCount;
    public Sprite inventorySprite = Sprites.Bag, coinSprite = Sprites.Coin;
    public Sprite selectedSprite = Sprites.Tick, cancelSprite = Sprites.Close;

    /// <summary>A count above what a notch can hold shows as the most it holds, with a plus.</summary>
    public static void ConfigureCountDisplay(int count, UiLabel countText, SceneObject plusObject)
    {
        // A count of 99 shows as "99" without the plus, and 100 as "99" with it.
        var isCapped = count > HIGHEST_DISPLAY_AMOUNT;
        countText.Text = $"{(isCapped ? HIGHEST_DISPLAY_AMOUNT : count)}";
        plusObject.SetActive(isCapped);
    }

    void InitializeMenuItem(bool showInventoryUpdate)
    {
        if (icon is not null)
            imageDownloadRoutine = MenuItem.ShowPicture(icon);
        itemNameText.Text = MenuItem.Name;
        HandleNotchAreaDisplay(IsPreviouslyWornItem);
        inventoryAmountUpdateArea.SetActive(showInventoryUpdate);
        if (isConfirmModal)
        {
            // In the dialog the cloud is there from the start and takes the item out; elsewhere it
            // appears only on selection.
            cloudButton.SetActive(true);
            (cloudButtonIcon.Sprite, cloudButtonIcon.Color) = (cancelSprite, cloudCancelColor);
        }
        // A worn item has no price or count to show, so currentInventoryCount need not be set for
        // it.
        if (IsPreviouslyWornItem)
            return;

        inventoryCoinImage.Sprite = isShopItem ? coinSprite : inventorySprite;
        // The change of the count takes the place of the count in the dialog.
        inventoryCountArea.SetActive(isShopItem && !showInventoryUpdate);
        SetCountDisplayText();
        if (isConfirmModal && showInventoryUpdate)
        {
            ConfigureCountDisplay(currentInventoryCount, currentAmountCount, currentAmountPlus);
            // A potion from the wardrobe is used up, while anything else bought is added: 3 owned
            // becomes 2 or 4.
            ConfigureCountDisplay(currentInventoryCount + (MenuItem.IsPotion ? -1 : 1), newAmountCount, newAmountPlus);
        }
        CheckActivateGesture();
    }

    void HandleNotchAreaDisplay(bool isWorn)
    {
        standardNotch.SetActive(!isWorn);
        countCostGroup.SetActive(!isWorn);
        wearingNotch.Enabled = isWorn;
        (wearingText.Text, wearingNotch.Color) = isConfirmModal ? ("Remove", removeColor) : ("Wearing", wearingColor);
        wearingGroup.SetActive(isWorn);
    }

    void SetCountDisplayText()
    {
        // The notch holds the owned count in the wardrobe but the price in a shop, where the owned
        // count has its own area.
        if (!isShopItem)
        {
            ConfigureCountDisplay(currentInventoryCount, notchCount, notchPlus);
            return;
        }
        ConfigureCountDisplay(currentInventoryCount, inventoryCount, inventoryCountPlus);
        notchCount.Text = $"{MenuItem.Price}";
        // A price is written in full, so 250 stays "250" and no plus may be left on.
        notchPlus.SetActive(false);
    }

    /// <summary>
    /// Both states are written out, so deselecting restores the angle, scale, shadow and cloud.
    /// </summary>
    void ShowSelection(bool selected)
    {
        container.LocalEulerAngles = selected ? selectedRotation : Vector3.Zero;
        container.Scaled(selected ? TiltedScale : 1);
        shadow.SetActive(selected);
        cloudButton.SetActive(selected);
    }
}
