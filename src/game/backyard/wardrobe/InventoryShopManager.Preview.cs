/*
 * Shows either the child's Vevod or one building through a display camera, and turns it with the
 * slider. SetVevodDisplay and SetBackyardDisplay both go through ReplacePreview, which empties the
 * picture and numbers the request, so that a camera arriving after a newer request is not shown.
 * The camera's callback then fills wardrobeVevodObject or backyardBuildingObject, never both.
 * Trying on, taking off and turning act on whichever is set, and do nothing to the subject while
 * the camera is still on its way.
 */
using static Nuva.Configs.Clothing;

namespace Nuva;

// The turning picture of the Vevod or of one building.
public sealed partial class InventoryShopManager
{
    const float DEFAULT_PREVIEW_ROTATION = 180;

    /// <summary>Wider than a portrait's, to hold the tallest hat.</summary>
    const float FittingViewSize = 1.5f;

    /// <summary>In the units of the scenery behind the picture, from its bottom edge.</summary>
    const float BuildingPictureSize = 580, LawnHeight = 216;

    public required DisplayUI displayUI;
    public required UiSlider slider;
    public required GridShopDisplay gridDisplay;

    Vevod? wardrobeVevod;
    /// <summary>
    /// The Vevod as it is without anything tried on. RemoveItem reads its color to undo a tried
    /// potion.
    /// </summary>
    VevodData wardrobeVevodData = new();
    VevodGameObject? wardrobeVevodObject;
    BuildingBehaviour? backyardBuildingObject;
    /// <summary>
    /// The number of the newest request. Each camera callback compares it with the number it was
    /// made with.
    /// </summary>
    int previewRequests;

    public GridShopDisplay GridDisplay => gridDisplay;

    /// <summary>
    /// An accessory goes on over what is already worn, a potion recolours by its first effect
    /// alone, and a building replaces the picture. An item of no such kind is logged, and leaves
    /// the info button as it was.
    /// </summary>
    public void TryDisplayItem(Item item)
    {
        if (item.CanTryOn && item.ItemTypeCase == Item.ItemType.Case.Accessory)
            wardrobeVevodObject?.Reconfigure(VevodClothingItem.FromItem(item.ItemKey), clearClothing: false);
        else if (item.CanTryOn && item.IsPotion)
            SetVevod(item.Effects[0].Color);
        else if (!item.CanTryOn && Item.Key.IsBuilding(item.ItemKey))
            SetBackyardDisplay(item.ItemKey);
        else
        {
            NuvaDebug.LogEditorError($"The {item.Name} item cannot be displayed");
            return;
        }
        HandleInfoButtonDisplay(true);
    }

    public void RotateDisplay(float rotateValue)
    {
        // The slider counts degrees against the turn: a value of 90 turns the subject to 270.
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, (360 - rotateValue) * Maths.Radians);
        if (wardrobeVevodObject.Exists())
            wardrobeVevodObject.Owner.Rotation = turn;
        else if (backyardBuildingObject.Exists())
            backyardBuildingObject.Owner.LocalRotation = turn;
    }

    void RemoveItem(Item? item)
    {
        if (item is null)
        {
            HandleInfoButtonDisplay(false);
            return;
        }
        // Undoes the matching branch of TryDisplayItem.
        if (item.CanTryOn && item.ItemTypeCase == Item.ItemType.Case.Accessory)
            wardrobeVevodObject?.RemoveClothingItem(VevodClothingItem.FromItem(item.ItemKey));
        else if (item.CanTryOn && item.IsPotion)
            SetVevod(wardrobeVevodData.color);
        else if (!item.CanTryOn && Item.Key.IsBuilding(item.ItemKey))
            SetBackyardDisplay(null);
        else
        {
            NuvaDebug.LogEditorError($"The {item.Name} item cannot be tried on");
            return;
        }
        HandleInfoButtonDisplay(false);
    }

    /// <summary>
    /// The callback reads wardrobeVevodObject when it runs, so the skin goes to the Vevod shown by
    /// then, or nowhere if there is none.
    /// </summary>
    void SetVevod(Vevod.Color.Case? vevodColor) =>
        VevodLoader.GetDozazIkinTemplate(wardrobeVevodData, vevodColor, skin => wardrobeVevodObject?.Reconfigure(skin), null);

    void AssignWardrobeVevod()
    {
        wardrobeVevod = Authentication.PlayingChild.ActiveVevod;
        wardrobeVevodData = new(wardrobeVevod);
    }

    void SetVevodDisplay()
    {
        // Must come before the camera is placed, which is given wardrobeVevod. It also makes a
        // newly saved color the one that RemoveItem goes back to.
        AssignWardrobeVevod();
        var arrived = ReplacePreview(camera =>
        {
            wardrobeVevodObject = camera.VevodGameObject;
            StartRoutine(FrameVevod(camera));
        });
        DisplayCameraConductor.PlaceCamera(new VevodCameraParams(
            displayUI, wardrobeVevod, VevodAnimatorTemplate.AnimationKey.Idle, arrived, IsPersistant: true));
    }

    // The camera poses its subject only after it has reported.
    IEnumerator<Wait> FrameVevod(DisplayCamera camera)
    {
        yield return Wait.EndOfFrame;
        camera.displayCamera.OrthographicSize = FittingViewSize;
        SetSlider(camera.avatarPosition.LocalEulerAngles.Y);
    }

    /// <summary>
    /// With null no camera is asked for, but the request number still rises, so a building that is
    /// on its way will not appear.
    /// </summary>
    void SetBackyardDisplay(Item.Key.Case? itemCase)
    {
        var arrived = ReplacePreview(camera =>
        {
            if ((backyardBuildingObject = camera.BackyardItem) is not { } building)
                return;
            gridDisplay.Configure(building);
            building.Owner.GetInChildren<Animator>()?.Set(BuildingDesign.Toggle, true);
            SetSlider(DEFAULT_PREVIEW_ROTATION);
            StartRoutine(StandOnLawn(building.Owner, camera.displayCamera));
        });
        if (itemCase is { } key)
            DisplayCameraConductor.PlaceCamera(new BackyardCameraParams(displayUI, key, arrived));
    }

    /// <summary>
    /// Moves the picture so that the building's origin lies at LawnHeight. An origin 1 below the
    /// camera, at an orthographic size of 2.5, is at 0.5 - 1 / 5 = 0.3 of the picture's height, or
    /// 174 of 580; the picture's bottom edge then goes to 216 - 174 = 42.
    /// </summary>
    IEnumerator<Wait> StandOnLawn(SceneObject building, Camera camera)
    {
        yield return Wait.EndOfFrame;
        var groundInPicture = 0.5f + (building.Position.Y - camera.Owner.Position.Y) / (2 * camera.OrthographicSize);
        displayUI.Owner.Size(BuildingPictureSize).At(Anchor.Bottom, y: LawnHeight - groundInPicture * BuildingPictureSize);
    }

    /// <summary>Empties the picture, and answers a camera callback that lets go of a subject which is no longer wanted.</summary>
    Action<DisplayCamera?> ReplacePreview(Action<DisplayCamera> show)
    {
        var request = ++previewRequests;
        (wardrobeVevodObject, backyardBuildingObject) = (null, null);
        ClearPicture();
        return camera =>
        {
            // If request 3 starts while 2 is loading, the callback of 2 finds 3 here and does not
            // show its camera. A null camera changes nothing.
            if (camera is not null && request == previewRequests && IsAlive)
                show(camera);
            else if (camera is not null)
                ClearPicture();
        };
    }

    void ClearPicture()
    {
        displayUI.ClearCamera();
        displayUI.RawImage.Color = Color.Clear;
    }

    void SetSlider(float value)
    {
        // Setting the value raises no event, so the subject has to be turned by the call below.
        slider.SetValueWithoutNotify(value);
        RotateDisplay(value);
    }
}
