using static Nuva.Engine.Modelling.Kit;
using Pivot = Nuva.Configs.Clothing.VevodClothingItem.PivotType;

namespace Nuva.Art;

/// <summary>
/// The standard pet, 1 unit from sole to crown, that wearables are modelled for. A wearable's origin is its pivot, with +z
/// forward and +y up; each species moves and stretches its pivots so that the same model fits it.
/// <list type="bullet">
/// <item>Head: the top of the skull, which is 0.19 in radius at 0.045 below it, 0.26 at 0.1 and 0.33 at 0.28.</item>
/// <item>Face: on the skin between the eyes, which lie 0.145 to each side and 0.02 further back.</item>
/// <item>Neck: the middle of the neck. A collar has a radius of 0.18; the chest is at z = 0.19, 0.08 lower.</item>
/// <item>Back: on the skin between the shoulders; things lie towards -z. The head overhangs by 0.1 from 0.2 higher up.</item>
/// </list>
/// </summary>
public static class Mannequin
{
    public static readonly Vector3 HeadRadii = new(.33f, .28f, .28f), BodyRadii = new(.21f, .22f, .19f);

    internal const float EyeX = .145f, EyeY = -.015f, NeckY = .45f, BodyY = .275f;

    /// <summary>Where a pivot is on the standard pet, from between its feet.</summary>
    public static Vector3 PlaceOf(Pivot pivot) => pivot switch
    {
        Pivot.Head => new(0, 1, 0),
        Pivot.Face => new(0, 1 - HeadRadii.Y + EyeY, HeadRadii.Z),
        Pivot.Neck => new(0, .425f, 0),
        _ => new(0, .32f, -.18f),
    };

    /// <summary>The standard head and trunk as a wearable on a pivot sees them: to try a fit, or to lay marks on.</summary>
    public static Model Around(Pivot pivot) =>
        (SkullOf(HeadRadii).Up(1 - HeadRadii.Y) + TrunkOf(BodyRadii).Up(BodyY)).At(-PlaceOf(pivot));

    internal static Model SkullOf(Vector3 radii) => FacingBall(radii.X, radii.Y, radii.Z, square: .14).Taper(.22);

    internal static Model TrunkOf(Vector3 radii) =>
        FacingBall(radii.X, radii.Y, radii.Z, square: .08).Taper(.6)
            .Warp(p => p with { Y = p.Y + MathF.Pow(MathF.Max(p.Y, 0), 2) * 1.3f });
}
