namespace Nuva.Art;

public enum HeadCover
{
    /// <summary>A band or a bow: everything on the head stays.</summary>
    Nothing,

    /// <summary>A hat: horns and tufts are tucked away, and the ears lean outwards and come through any brim.</summary>
    Crown,

    /// <summary>A hood or a helmet: the ears are tucked away too.</summary>
    Ears,
}

/// <summary>Goes on a wearable for the head, and has the pet under it make room for as long as it is worn.</summary>
public sealed class Headwear : Component
{
    PetBody? wearer;

    public required HeadCover Covers { get; init; }

    protected override void OnEnabled() => WornBy(Owner.GetInParents<PetBody>());

    protected override void OnParentChanged() => WornBy(IsActive ? Owner.GetInParents<PetBody>() : null);

    protected override void OnDisabled() => WornBy(null);

    void WornBy(PetBody? pet)
    {
        wearer?.TakeOff(this);
        wearer = pet;
        wearer?.PutOn(this);
    }
}
