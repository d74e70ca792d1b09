using AnimationKey = Nuva.VevodAnimatorTemplate.AnimationKey;

namespace Nuva;

/// <summary>A small scene offstage: one subject, and the camera that draws it for a <see cref="DisplayUI"/>.</summary>
public sealed class DisplayCamera : AsyncBehaviour
{
    const float EXPEDITION_SIZE = 1.25f, EXPEDITION_SCALE = 1.55f;
    const float HAPPY_WHOOFEE_CHANCE = 0.2f;

    static readonly VevodPoseSettings ExpeditionPose = new(new(0, -1, 1.74f), new(0, 145, 0), EXPEDITION_SIZE);

    public required Camera displayCamera;
    public required SceneObject avatarPosition, backyardPosition;

    DisplayUI? displayUI;
    Action<DisplayCamera?>? loadCompleteAction;
    bool isFreed;

    public static DisplayCameraSettings? Settings => GameManager.Instance?.CameraSettings;

    public string? DisplayName { get; private set; }
    public VevodGameObject? VevodGameObject { get; private set; }
    public Parent? DisplayParent { get; private set; }
    public InteractableParentAvatarBehaviour? ParentAvatarObject { get; private set; }
    public Item.Key.Case? ItemCase { get; private set; }
    public BuildingBehaviour? BackyardItem { get; private set; }

    internal (DisplayCameraParams.Type, int?)? Subject { get; private set; }
    internal bool IsLoading { get; private set; }
    internal bool HasSubject { get; private set; }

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

    internal void ConfigurePlacement(DisplayCameraParams camParams)
    {
        if (camParams.DisplayUI is not { } display || GameManager.Instance is not { Library: var library })
        {
            CloseCamera();
            return;
        }
        (displayUI, loadCompleteAction, Subject, IsLoading) = (display, camParams.Callback, camParams.Subject, true);
        display.RawImage.Color = Color.Clear;
        switch (camParams)
        {
            case VevodCameraParams request:
                PlaceVevod(new(request.Vevod, bypassHatched: true), request.Animation);
                break;
            case ParentCameraParams { Parent: var parent }:
                (DisplayParent, DisplayName) = (parent, parent.NicknameInGroup(Authentication.Family));
                library.GetParentAvatarReference(parent.AvatarCase).InstantiateAsync(avatarPosition, SetParent);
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

    protected override void OnDestroyed() => CloseCamera();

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

    void PlaceVevod(VevodData vevodData, AnimationKey? animation)
    {
        if (!vevodData.vevodExists)
        {
            Finish(hasSubject: false);
            return;
        }
        DisplayName = vevodData.vevodName;
        VevodLoader.GetVevod(
            vevodData, avatarPosition, isParent: true, (body, skin) => SetVevod(body, skin, vevodData, animation));
    }

    void SetVevod(VevodGameObject body, DozazIkinTemplate? skin, VevodData vevodData, AnimationKey? animation)
    {
        if (!isFreed)
        {
            VevodGameObject = body;
            body.Detail = displayUI?.Detail ?? PetDetail.Near;
            body.Configure(skin, vevodData, showShadow: false);
            body.Animator.Enabled = animation is not null;
            body.DozazIounds.PlayerVolume = 0;
        }
        if (Finish(hasSubject: !isFreed))
            SetVevodDisplayAnimation(body, animation ?? AnimationKey.Empty);
    }

    void SetVevodDisplayAnimation(VevodGameObject body, AnimationKey animKey)
    {
        if (animKey == AnimationKey.Empty)
        {
            var isHappy = body.Pet.Species == Vevod.Specie.Case.Whoofee && Rng.Range(0f, 1f) < HAPPY_WHOOFEE_CHANCE;
            animKey = isHappy ? AnimationKey.Happy : AnimationKey.Idle;
            Pose(Settings?.FindVevodPose(body.Pet.Species, animKey));
        }
        else
        {
            Pose(ExpeditionPose);
            avatarPosition.LocalScale = new(EXPEDITION_SCALE);
        }
        Play(body.AnimatorBehaviour, animKey);
    }

    void SetParent(InteractableParentAvatarBehaviour? avatar)
    {
        ParentAvatarObject = avatar;
        avatar?.Enabled = false;
        avatar?.Owner.Placed(Vector3.Zero).Turned();
        if (Finish(avatar.Exists() && !isFreed))
            Pose(Settings?.FindParentPose());
    }

    void SetBuilding(BuildingBehaviour? building)
    {
        BackyardItem = building;
        building?.Owner.Placed(Vector3.Zero).Turned(y: 180);
        if (!Finish(building.Exists() && !isFreed) || building is null)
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

    bool Finish(bool hasSubject)
    {
        (IsLoading, HasSubject) = (false, hasSubject);
        if (hasSubject)
            displayUI?.Configure(this);
        loadCompleteAction?.Invoke(hasSubject ? this : null);
        return hasSubject;
    }

    void Pose(VevodPoseSettings? pose)
    {
        if (pose is not null)
            (avatarPosition.LocalPosition, avatarPosition.LocalEulerAngles, displayCamera.OrthographicSize) = pose;
    }
}
