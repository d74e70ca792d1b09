namespace Nuva.Art;

/// <summary>
/// Goes on the part of a face wearable that is modelled about the mouth, and carries it out to the end of its wearer's snout.
/// </summary>
public sealed class Mouthwear : Component
{
    static readonly Dictionary<Vevod.Specie.Case, Vector3> mouths = [];

    protected override void OnEnabled() => Settle();

    protected override void OnStarted() => Settle();

    void Settle()
    {
        if (Owner.GetInParents<PetBody>() is not { } pet)
            return;
        if (!mouths.TryGetValue(pet.Species, out var mouth))
            mouths[pet.Species] = mouth = MouthOf(Species.Of(pet.Species));
        Owner.LocalPosition = mouth / pet.Pivot(Clothing.VevodClothingItem.PivotType.Face).LocalScale;
    }

    /// <summary>From between the eyes.</summary>
    static Vector3 MouthOf(Species species) => new(0, (float)(species.Face.MouthY - species.Face.EyeY),
        MathF.Max(0, species.Snout.Build(PetDetail.Middle).Bounds.Max.Z - species.HeadRadii.Z));
}
