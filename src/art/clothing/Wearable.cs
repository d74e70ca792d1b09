namespace Nuva.Art;

/// <summary>A model about its pivot on the <see cref="Mannequin"/>, and how it sits on a pet.</summary>
sealed record Wearable(Model Model, HeadCover Covers = HeadCover.Nothing)
{
    /// <summary>Modelled about the mouth instead of the pivot.</summary>
    public bool AtMouth { get; init; }

    /// <summary>Played for as long as it is worn.</summary>
    public Motion? Motion { get; init; }
}
