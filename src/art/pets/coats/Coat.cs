namespace Nuva.Art;

/// <summary>One of the colours a pet can be: a palette, and markings that fit any species.</summary>
sealed record Coat
{
    /// <summary>Absent for the colours that the species is born with.</summary>
    public Palette? Palette { get; init; }

    /// <summary>Decorates a skull centred on the origin, leaving the face clear.</summary>
    public Func<Model, Model> Head { get; init; } = head => head;

    /// <summary>Decorates a trunk centred on the origin.</summary>
    public Func<Model, Model> Body { get; init; } = body => body;

    /// <summary>Decorates an ear or a tail that rises from y = 0, except from far off.</summary>
    public Func<Model, Model> Limb { get; init => field = limb => limb.Fine(value); } = limb => limb;

    /// <summary>Grows on the crown in place of whatever the species has there.</summary>
    public Model? Crest { get; init; }

    /// <summary>Whether the species' own stripes and patches show, or make way for the coat's.</summary>
    public bool Plain { get; init; }

    public bool ShowsTummy { get; init; } = true;
}
