/*
 * Films one subject, a Vevod, a parent's avatar or a backyard building, for one display.
 * ConfigurePlacement drops the previous subject, records the new request and starts a load;
 * SetVevod, SetParent or SetBuilding receives the result, and each reports through Finish, which
 * connects the display and calls the requester back. The flags isPlacing and the three ending in
 * Instantiated let DisplayCameraConductor tell a subject on its way from one that has arrived. A
 * load can end after the camera was freed, so those callbacks check isFreed before they count a
 * subject as shown.
 */
using AnimationKey = Nuva.VevodAnimatorTemplate.AnimationKey;

namespace Nuva;

/// <summary>A small scene offstage: one subject, and the camera that draws it for a <see cref="DisplayUI"/>.</summary>
public sealed class DisplayCamera : AsyncBehaviour
{
    /// <summary>
    /// The size is the camera's orthographic size, while the scale enlarges the subject's holder;
    /// an expedition portrait uses both.
    /// </summary>
    const float EXPEDITION_SIZE = 1.25f, EXPEDITION_SCALE = 1.55f;
    const float HAPPY_WHOOFEE_CHANCE = 0.2f;

    static readonly VevodPoseSettings ExpeditionPose = new(new(0, -1, 1.74f), new(0, 145, 0), EXPEDITION_SIZE);

    public required Camera displayCamera;
    public required SceneObject avatarPosition, backyardPosition;

    DisplayUI? displayUI;
    Action<DisplayCamera?>? loadCompleteAction;
    /// <summary>
    /// The first three are raised by the loading callbacks and lowered by ClearSubject. The last is
    /// false for a still, whose Animator is then switched off.
    /// </summary>
    bool vevodInstantiated, parentInstantiated, itemInstantiated, isAnimated;
    VevodData? vevodData;
    /// <summary>
    /// Empty means that no animation was asked for by name, so the one chosen in SetVevod is
    /// played.
    /// </summary>
    AnimationKey animKey;
    RoutineConductor.Routine? animationCoroutine;
    /// <summary>
    /// Once raised, isFreed stays up for good. isPlacing spans the time from a request, or a change
    /// of avatar, to Finish.
    /// </summary>
    bool isFreed, isPlacing;
    /// <summary>
    /// The look last requested, kept so that a change that leaves this parent's avatar as it was
    /// causes no reload.
    /// </summary>
    ParentAvatar.Case? shownLook;

    public static DisplayCameraSettings? Settings => GameManager.Instance?.CameraSettings;

    public string? DisplayName { get; private set; }
    public VevodGameObject? VevodGameObject { get; private set; }
    public Parent? DisplayParent { get; private set; }
    public InteractableParentAvatarBehaviour? ParentAvatarObject { get; private set; }
    public Item.Key.Case? ItemCase { get; private set; }
    public BuildingBehaviour? BackyardItem { get; private set; }

    /// <summary>Whether the request's subject has arrived here.</summary>
    internal bool Shows(DisplayCameraParams camParams) => camParams switch
    {
        VevodCameraParams { Vevod: { } vevod } =>
            vevodInstantiated && VevodGameObject.IfExists()?.VevodData.vevodID == vevod.Id,
        ParentCameraParams { Parent: var parent } => parentInstantiated && DisplayParent?.RemoteId == parent.RemoteId,
        BackyardCameraParams { BackyardItemCase: var item } => itemInstantiated && ItemCase == item,
        _ => false,
    };

    /// <summary>Whether the request's subject is on its way here.</summary>
    internal bool IsPlacing(DisplayCameraParams camParams) => isPlacing && camParams switch
    {
        VevodCameraParams { Vevod: { } vevod } => vevodData?.vevodID == vevod.Id,
        ParentCameraParams { Parent: var parent } => DisplayParent?.RemoteId == parent.RemoteId,
        BackyardCameraParams { BackyardItemCase: var item } => ItemCase == item,
        _ => false,
    };

    /// <summary>
    /// Closing goes through the conductor, which empties the camera's slot for reuse and then calls
    /// Free.
    /// </summary>
    public void CloseCamera() => DisplayCameraConductor.ClearVevodDisplayCamera(this);

    /// <summary>It lasts until the end of the frame, but a subject that arrives meanwhile is no longer shown.</summary>
    internal void Free()
    {
        isFreed = true;
        Owner.IfExists()?.Destroy();
    }

    /// <param name="isSmall">The picture is shown shrunk, which would thin its outlines away.</param>
    internal void DrawInto(RenderTarget target, bool isSmall)
    {
        (displayCamera.RedrawInterval, displayCamera.OutlineScale) = isSmall ? (3, 1.5f) : (1, 1);
        (displayCamera.Target, displayCamera.Enabled) = (target, true);
    }

    /// <summary>
    /// The conductor must have given this camera a slot beforehand, since the first check may close
    /// it at once.
    /// </summary>
    internal void ConfigurePlacement(DisplayCameraParams camParams)
    {
        if (IsDestroyed || isFreed || camParams.DisplayUI is not { } display
            || GameManager.Instance is not { Library: var library })
        {
            CloseCamera();
            return;
        }
        (DisplayName, displayUI) = (null, null);
        // This resets the animation, parent and item fields, so it has to run before the switch
        // below fills them for the new request.
        ClearSubject();
        (displayUI, loadCompleteAction, isPlacing) = (display, camParams.Callback, true);
        // The picture stays clear until DisplayUI.Configure turns it white again, which hides an
        // earlier subject during the load.
        display.RawImage.Color = Color.Clear;
        switch (camParams)
        {
            case VevodCameraParams request:
                PlaceVevod(request);
                break;
            // The parent is recorded before the load starts, because IsPlacing recognises a
            // pending portrait by its RemoteId.
            case ParentCameraParams { Parent: var parent }:
                (DisplayParent, DisplayName) = (parent, parent.NicknameInGroup(Authentication.Family));
                PlaceParent(parent, library);
                break;
            case BackyardCameraParams { BackyardItemCase: var item }:
                ItemCase = item;
                if (library.BackyardBuildingsContainer.GetAssetReference(item) is { } building)
                    AddressablesManager.InstantiateAssetAsync<BuildingBehaviour>(building, SetBuilding, backyardPosition);
                else
                    Finish(hasSubject: false);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(camParams), camParams, null);
        }
    }

    /// <summary>
    /// The action outlives the camera, so it is joined and left in step with being enabled;
    /// otherwise it would go on calling a destroyed camera.
    /// </summary>
    protected override void OnEnabled() => Authentication.AvatarChangedAction += ShowNewLook;

    protected override void OnDisabled() => Authentication.AvatarChangedAction -= ShowNewLook;

    /// <summary>
    /// Destroying the owner leads here even after a close through the conductor. The second close
    /// finds no slot, so the slot is not queued twice.
    /// </summary>
    protected override void OnDestroyed()
    {
        RoutineConductor.Stop(animationCoroutine);
        CloseCamera();
    }

    /// <summary>
    /// Empty plays nothing, and a key without an arm here, such as Talk, throws.
    /// </summary>
    static void Play(VevodAnimatorTemplate player, AnimationKey key)
    {
        Action? play = key switch
        {
            AnimationKey.Empty => null,
            AnimationKey.Idle => player.PlayIdleAnimation,
            AnimationKey.Walk => player.PlayWalkAnimation,
            AnimationKey.Run => player.PlayRunAnimation,
            AnimationKey.Happy => player.PlayHappyAnimation,
            AnimationKey.Sleeping => player.PlaySleepingAnimation,
            AnimationKey.Eating => player.PlayEatingAnimation,
            AnimationKey.Sad => () => player.PlaySadAnimation(false),
            AnimationKey.Dirty => player.PlayDirtyAnimation,
            AnimationKey.Tired => player.PlayTiredAnimation,
            AnimationKey.Flying => player.PlayFlyingAnimation,
            AnimationKey.BarrelRollLeft => player.PlayBarrelRollLeftAnimation,
            AnimationKey.BarrelRollRight => player.PlayBarrelRollRightAnimation,
            AnimationKey.Wash => player.PlayWashAnimation,
            AnimationKey.Wave => player.PlayWaveAnimation,
            AnimationKey.Poke => player.PlayPokeAnimation,
            AnimationKey.Dance => player.PlayDanceAnimation,
            _ => throw new ArgumentOutOfRangeException(nameof(key), key, null),
        };
        play?.Invoke();
    }

    void PlaceVevod(VevodCameraParams request)
    {
        vevodData = new(request.Vevod, bypassHatched: true);
        // With no such Vevod there is nothing to load, so the requester is answered with null at
        // once.
        if (!vevodData.vevodExists)
        {
            Finish(hasSubject: false);
            return;
        }
        (isAnimated, animKey, DisplayName) = (request.Animation is not null, request.Animation ?? AnimationKey.Empty,
            vevodData.vevodName);
        VevodLoader.GetVevod(vevodData, avatarPosition, isParent: true, SetVevod);
    }

    // The loader gives back its hold on the loading display itself, whether or not the body is dressed here.
    void SetVevod(VevodGameObject body, DozazIkinTemplate? skin)
    {
        // The camera may have gone while the body was loading. Finish still runs, so that the
        // requester hears null instead of waiting on.
        if (isFreed || IsDestroyed || vevodData is null)
        {
            Finish(hasSubject: false);
            return;
        }
        (VevodGameObject, vevodInstantiated) = (body, true);
        body.Detail = displayUI?.Detail ?? PetDetail.Near;
        body.Configure(skin, vevodData, showShadow: false);
        body.Owner.Placed(Vector3.Zero).Turned();
        // A still is posed like any other portrait further down, but its Animator does not run.
        body.Animator.Enabled = isAnimated;
        body.DozazIounds.PlayerVolume = 0;
        Finish(hasSubject: true);
        // Finish runs the requester's callback, which may have closed this camera.
        if (isFreed)
            return;
        // Only a Whoofee draws a number: 0.1 gives Happy, 0.2 or more gives Idle. The choice
        // counts only while animKey is Empty, as a requested animation replaces it.
        var isHappy = body.Pet.Species == Vevod.Specie.Case.Whoofee && Rng.Range(0f, 1f) < HAPPY_WHOOFEE_CHANCE;
        SetVevodDisplayAnimation(isHappy ? AnimationKey.Happy : AnimationKey.Idle);
    }

    void SetVevodDisplayAnimation(AnimationKey key)
    {
        if (parentInstantiated || DisplayParent is not null)
            return;
        // A requested animation takes the expedition pose for every species, so the settings are
        // asked only for the species' own pose.
        if (animKey != AnimationKey.Empty)
        {
            Pose(ExpeditionPose);
            avatarPosition.LocalScale = new(EXPEDITION_SCALE);
            key = animKey;
        }
        else if (VevodGameObject.IfExists() is { } body)
        {
            Pose(Settings?.FindVevodPose(body.Pet.Species, key));
        }
        // An earlier routine still waiting would otherwise play its key over this one.
        RoutineConductor.Stop(animationCoroutine);
        animationCoroutine = RoutineConductor.Run(WaitSetAnimation(key));
    }

    /// <summary>
    /// If the body has gone, this waits until another is set or the routine is stopped, which is
    /// why ClearSubject and OnDestroyed both stop it.
    /// </summary>
    IEnumerator<Wait> WaitSetAnimation(AnimationKey key)
    {
        while (!VevodGameObject.Exists())
            yield return Wait.NextFrame;
        Play(VevodGameObject!.AnimatorBehaviour, key);
    }

    /// <summary>A camera used again lets go of what it showed before.</summary>
    void ClearSubject()
    {
        // Left running, the routine could wait for the next body and play the old subject's
        // animation on it.
        RoutineConductor.Stop(animationCoroutine);
        VevodGameObject.IfExists()?.Owner.Destroy();
        ParentAvatarObject.IfExists()?.Owner.Destroy();
        BackyardItem.IfExists()?.Owner.Destroy();
        (VevodGameObject, ParentAvatarObject, BackyardItem, DisplayParent, ItemCase, shownLook) =
            (null, null, null, null, null, null);
        (vevodInstantiated, parentInstantiated, itemInstantiated, isAnimated, animKey) =
            (false, false, false, false, AnimationKey.Empty);
    }

    void PlaceParent(Parent parent, GameAddressablesLibrary library)
    {
        shownLook = parent.AvatarCase;
        library.GetParentAvatarReference(parent.AvatarCase).InstantiateAsync(avatarPosition, SetParent);
    }

    /// <summary>
    /// A parent may pick another avatar while their portrait is up: it takes the old one's place, and whoever asked for the
    /// portrait is called back again with it.
    /// </summary>
    void ShowNewLook()
    {
        // The action does not say whose avatar changed, so the look is compared with the one shown
        // here.
        if (isFreed || IsDestroyed || !parentInstantiated || DisplayParent is not { } parent || parent.AvatarCase == shownLook
            || GameManager.Instance is not { Library: var library })
            return;
        // Lowering parentInstantiated and raising isPlacing makes a request that wants to share
        // this portrait wait for the new avatar. The stored callback is kept, so Finish calls it
        // again.
        ParentAvatarObject.IfExists()?.Owner.Destroy();
        (ParentAvatarObject, parentInstantiated, isPlacing) = (null, false, true);
        PlaceParent(parent, library);
    }

    /// <summary>
    /// A failed load arrives as null and, like one that comes after Free, is reported as no
    /// subject.
    /// </summary>
    void SetParent(InteractableParentAvatarBehaviour? avatar)
    {
        (ParentAvatarObject, parentInstantiated) = (avatar, avatar.Exists() && !isFreed);
        avatar?.Enabled = false;
        avatar?.Owner.Placed(Vector3.Zero).Turned();
        // DisplayParent is read again after Finish, because the callback may have given the camera
        // another subject.
        if (Finish(parentInstantiated) && DisplayParent is { } parent)
            Pose(Settings?.FindParentPose(parent.AvatarCase));
    }

    void SetBuilding(BuildingBehaviour? building)
    {
        (BackyardItem, itemInstantiated) = (building, building.Exists() && !isFreed);
        building?.Owner.Placed(Vector3.Zero).Turned(y: 180);
        // Framing follows the weight of the placement sound: PlaceMedium gives a camera size of
        // 1.15 and lowers the building by 0.35, to a local height of -0.35. Any other sound keeps
        // the camera's present size and lowers nothing.
        if (!Finish(itemInstantiated) || building is null)
            return;
        (displayCamera.OrthographicSize, var drop) = building.placementAudio switch
        {
            BuildingSoundsPack.AudioKey.PlaceLight => (0.85f, 0.2f),
            BuildingSoundsPack.AudioKey.PlaceMedium => (1.15f, 0.35f),
            BuildingSoundsPack.AudioKey.PlaceHeavy => (2, 1.15f),
            _ => (displayCamera.OrthographicSize, 0),
        };
        building.Owner.LocalPosition = new(0, -drop, 0);
    }

    /// <summary>
    /// The display is connected before the callback runs, so the callback finds the picture in
    /// place. DisplayName must be set by then, since CameraNameTagDisplay reads it in Configure.
    /// The argument is returned so that callers can go on only with a subject.
    /// </summary>
    bool Finish(bool hasSubject)
    {
        isPlacing = false;
        if (hasSubject)
            displayUI?.Configure(this);
        loadCompleteAction?.Invoke(hasSubject ? this : null);
        return hasSubject;
    }

    /// <summary>
    /// A null pose, as for a species without settings, leaves the holder and camera as they stand.
    /// </summary>
    void Pose(VevodPoseSettings? pose)
    {
        if (pose is not null)
            (avatarPosition.LocalPosition, avatarPosition.LocalEulerAngles, displayCamera.OrthographicSize) = pose;
    }
}
