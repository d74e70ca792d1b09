namespace Nuva.Utils;

/// <summary>How a building stands on its plot: its anchor cell, its quarter turn and its footprint.</summary>
public record struct IsometricTransformation(
    [property: VectorRange(0, 13)] GridPoint Position,
    IsometricTransformation.Angle Rotation,
    [property: VectorRange(1, 12)] GridPoint Size)
{
    public enum Angle { Zero, Ninety, OneEighty, TwoSeventy }

    /// <summary>Turns this value, and answers it as well.</summary>
    public IsometricTransformation RotateLeft() => this = this with { Rotation = Turned(Rotation, 1) };

    /// <inheritdoc cref="RotateLeft"/>
    public IsometricTransformation RotateRight() => this = this with { Rotation = Turned(Rotation, 3) };

    static Angle Turned(Angle rotation, int quarters) => Enum.IsDefined(rotation)
        ? (Angle)(((int)rotation + quarters) % 4)
        : throw new ArgumentOutOfRangeException(nameof(rotation));
}
