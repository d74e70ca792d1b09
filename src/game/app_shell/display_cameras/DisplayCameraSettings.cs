/*
 * Holds the source of new display cameras, their common parent, and the framing for each species
 * and avatar. DisplayCameraTemplate.Pool fills it in once from the portraits, and DisplayCamera
 * reaches it through the GameManager. FindVevodPose and FindParentPose pick a pack and then one of
 * its two poses, which DisplayCamera.Pose applies to the subject's holder and the camera.
 */
using static Nuva.VevodAnimatorTemplate;
using Specie = Nuva.Configs.Vevod.Specie.Case;

namespace Nuva;

/// <summary>Where a subject's holder stands before the camera, its turn in degrees, and the camera's orthographic size.</summary>
public sealed record VevodPoseSettings(Vector3 position, Vector3 rotation, float cameraSize)
{
    public VevodPoseSettings(PetPortrait portrait) : this(portrait.Position, portrait.Rotation, portrait.CameraSize) { }
}

/// <summary>
/// The walking and running animations share the second pose; the other posed ones use the first.
/// </summary>
public sealed record VevodCameraSettingsPack(VevodPoseSettings idleAnimation, VevodPoseSettings runAnimation)
{
    public static VevodCameraSettingsPack Of(Specie specie) =>
        new(new(PetPortrait.Idle(specie)), new(PetPortrait.Running(specie)));

    /// <summary>An avatar only ever stands for its portrait.</summary>
    public static VevodCameraSettingsPack Of(PetPortrait standing) => new(new(standing), new(standing));
}

/// <summary>Where display cameras come from and live, and how each subject is framed.</summary>
public sealed class DisplayCameraSettings : Component
{
    public required AssetReferenceDisplayCamera displayCameraRef;
    /// <summary>
    /// Slot positions are local to this object, so moving it moves all the cameras together.
    /// </summary>
    public required SceneObject displayCameraParent;

    /// <summary>
    /// Some names differ from the species they serve: amborn frames Dragon, ferox Fox and polair
    /// Bear. PackOf holds the pairing.
    /// </summary>
    public required VevodCameraSettingsPack ambornCameraSettings, feroxCameraSettings, polairCameraSettings,
        bunyunCameraSettings, crocasaurCameraSettings, purrklesCameraSettings, whoofeeCameraSettings,
        nuvaicornCameraSettings, ahootCameraSettings, maleScorplioCameraSettings, femaleScorplioCameraSettings,
        dozededoreCameraSettings, veziRovuCameraSettings, zodovovuCameraSettings;

    /// <summary>Null for an animation that has no pose of its own, and for a species newer than this build.</summary>
    public VevodPoseSettings? FindVevodPose(Specie specie, AnimationKey animation)
    {
        var pack = PackOf(specie);
        // The range arm takes the keys left between Empty and Talk, and an unnamed key from Talk
        // onwards throws. DisplayCamera asks only for Idle or Happy, because a requested animation
        // uses its expedition pose.
        return animation switch
        {
            AnimationKey.Walk or AnimationKey.Run => pack?.runAnimation,
            AnimationKey.Idle or AnimationKey.Happy or AnimationKey.Eating or AnimationKey.Sad or AnimationKey.Dirty
                or AnimationKey.Tired or AnimationKey.Wash or AnimationKey.Wave or AnimationKey.Poke => pack?.idleAnimation,
            >= AnimationKey.Empty and < AnimationKey.Talk => null,
            _ => throw new ArgumentOutOfRangeException(nameof(animation), animation, null),
        };
    }

    /// <summary>
    /// An unknown avatar throws here, unlike an unknown species, so a new avatar needs its own arm
    /// and pack.
    /// </summary>
    public VevodPoseSettings FindParentPose(ParentAvatar.Case avatar) => (avatar switch
    {
        ParentAvatar.Case.Dozededore => dozededoreCameraSettings,
        ParentAvatar.Case.VeziRovu => veziRovuCameraSettings,
        ParentAvatar.Case.Zodovovu => zodovovuCameraSettings,
        _ => throw new ArgumentOutOfRangeException(nameof(avatar), avatar, null),
    }).idleAnimation;

    /// <summary>
    /// Null passes through FindVevodPose to DisplayCamera.Pose, which then keeps the framing it
    /// has. A new species therefore still shows, only without a pose fitted to it.
    /// </summary>
    VevodCameraSettingsPack? PackOf(Specie specie) => specie switch
    {
        Specie.Ahoot => ahootCameraSettings,
        Specie.Dragon => ambornCameraSettings,
        Specie.Bunyun => bunyunCameraSettings,
        Specie.Crocosaur => crocasaurCameraSettings,
        Specie.Fox => feroxCameraSettings,
        Specie.Nuvaicorn => nuvaicornCameraSettings,
        Specie.Bear => polairCameraSettings,
        Specie.Purrkles => purrklesCameraSettings,
        Specie.ScorplioM => maleScorplioCameraSettings,
        Specie.ScorplioF => femaleScorplioCameraSettings,
        Specie.Whoofee => whoofeeCameraSettings,
        _ => null,
    };
}
