using static Nuva.VevodAnimatorTemplate;

namespace Nuva;

/// <summary>Where a subject's holder stands before the camera, its turn in degrees, and the camera's orthographic size.</summary>
public sealed record VevodPoseSettings(Vector3 Position, Vector3 Rotation, float CameraSize)
{
    public VevodPoseSettings(PetPortrait portrait) : this(portrait.Position, portrait.Rotation, portrait.CameraSize) { }
}

public sealed record VevodCameraSettingsPack(VevodPoseSettings IdleAnimation, VevodPoseSettings RunAnimation);

/// <summary>Where display cameras come from and live, and how each subject is framed.</summary>
public sealed class DisplayCameraSettings : Component
{
    public required AssetReferenceDisplayCamera displayCameraRef;
    public required SceneObject displayCameraParent;

    readonly Dictionary<Vevod.Specie.Case, VevodCameraSettingsPack> packs = [];

    /// <summary>Null for an animation that has no pose of its own.</summary>
    public VevodPoseSettings? FindVevodPose(Vevod.Specie.Case specie, AnimationKey animation)
    {
        if (!packs.TryGetValue(specie, out var pack))
            packs[specie] = pack = new(new(PetPortrait.Idle(specie)), new(PetPortrait.Running(specie)));
        return animation switch
        {
            AnimationKey.Walk or AnimationKey.Run => pack.RunAnimation,
            AnimationKey.Idle or AnimationKey.Happy or AnimationKey.Eating or AnimationKey.Sad or AnimationKey.Dirty
                or AnimationKey.Tired or AnimationKey.Wash or AnimationKey.Wave or AnimationKey.Poke => pack.IdleAnimation,
            < AnimationKey.Talk => null,
            _ => throw new ArgumentOutOfRangeException(nameof(animation), animation, null),
        };
    }

    /// <summary>The three avatars are of a size, and share one pose.</summary>
    public VevodPoseSettings FindParentPose() => new(ParentFigure.Portrait);
}
