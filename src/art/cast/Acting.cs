using static Nuva.Configs.VNCharacter.ExpressionType;

namespace Nuva.Art;

/// <summary>How any of the cast holds itself for an expression. Angles are in degrees.</summary>
readonly record struct Acting(VNCharacter.ExpressionType Expression, int Frame)
{
    public bool IsGlum => Expression is Sad or Mad or Cry;

    /// <summary>Of the head, clockwise.</summary>
    public float Tilt => Expression switch { Question => -9, Think => -5, Sad => 6, Happy => -3, Mad => 3, _ => 0 };

    /// <summary>How far ears, gills and feelers hang outwards.</summary>
    public float Droop => Expression switch { Surprised => -14, Happy => -4, Mad => 22, Sad => 46, Cry => 56, _ => 0 } + 3 * Frame;

    /// <summary>Outwards from hanging down; a negative angle brings the hand in front of the body.</summary>
    public (float Back, float Front) Arms => Expression switch
    {
        Happy => (118, 118),
        Surprised => (88, 88),
        Question => (20, 100),
        Sad => (-28, -28),
        Mad => (-72, -72),
        Think => (-60, -122),
        Cry => (-128, -128),
        _ => (30, 56),
    };
}
