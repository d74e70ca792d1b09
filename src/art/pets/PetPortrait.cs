using Kind = Nuva.Configs.Vevod.Specie.Case;

namespace Nuva.Art;

/// <summary>
/// Where a pet stands before an orthographic camera that looks along +z, and half the height of that camera's view.
/// </summary>
public readonly record struct PetPortrait(Vector3 Position, Vector3 Rotation, float CameraSize)
{
    const float Distance = 3, TallestHat = 1.3f;

    /// <summary>The whole pet, turned a little, with room for its ears or a hat.</summary>
    public static PetPortrait Idle(Kind species) => Framed(species, yaw: 166, margin: .06f);

    /// <summary>Turned to run towards the viewer's right, with room to bound.</summary>
    public static PetPortrait Running(Kind species) => Framed(species, yaw: 135, margin: .14f);

    static PetPortrait Framed(Kind species, float yaw, float margin)
    {
        var half = MathF.Max(PetModel.Standing(species, default).Build(PetDetail.Far).Bounds.Max.Y, TallestHat) / 2;
        return new(new(0, -half, Distance), new(4, yaw, 0), half + margin);
    }
}
