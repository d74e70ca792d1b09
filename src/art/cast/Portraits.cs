/*
 * Turns a character, an expression and a frame into a sprite, and keeps it for the next request.
 * Of picks the drawing method, which gets the expression and frame as one Acting. SignOf
 * separately picks the sign for the same expression.
 */
using static Nuva.Configs.VNCharacter;

namespace Nuva.Art;

/// <summary>The characters of the cutscenes. Each faces right, and stands on the bottom edge of its picture.</summary>
public static class Portraits
{
    /// <summary>Frame 0 is at rest, and the others are talking.</summary>
    public const int FrameCount = 3;

    public static readonly Vector2 Size = new(560, 620);

    /// <summary>
    /// ActiveVevod is left out because Of has no drawing for it and would throw. A new enum member
    /// joins this list by itself, so it needs an arm in Of as well.
    /// </summary>
    public static readonly VNCharacter.Type[] Cast = [.. Enum.GetValues<VNCharacter.Type>().Except([VNCharacter.Type.ActiveVevod])];

    /// <summary>
    /// The key works only if equal Actings compare as equal, since Of makes a new one per call.
    /// </summary>
    static readonly Dictionary<(VNCharacter.Type, Acting), VectorSprite> drawn = [];

    public static VectorSprite Of(VNCharacter.Type character, ExpressionType expression, int frame)
    {
        var acting = new Acting(expression, frame);
        Action<Sketch, Acting> draw = character switch
        {
            VNCharacter.Type.Dovidevuz => StarSlug.Plain,
            VNCharacter.Type.Shopkeeper => StarSlug.AsShopkeeper,
            VNCharacter.Type.GhostDovidevuz => StarSlug.AsGhost,
            VNCharacter.Type.Alchemist => Alchemist.Draw,
            VNCharacter.Type.Poacher => Smuggler.Draw,
            _ => throw new ArgumentOutOfRangeException(nameof(character)),
        };
        // The drawing is lowered by 24 to reach the bottom edge: the Smuggler's feet end at 587,
        // thus at 611 of 620.
        if (!drawn.TryGetValue((character, acting), out var sprite))
            drawn[(character, acting)] = sprite =
                new(Size, sketch => sketch.At(0, 24, () => draw(sketch, acting))) { Name = $"{character}" };
        return sprite;
    }

    /// <summary>What floats beside the head, if anything.</summary>
    public static VectorSprite? SignOf(ExpressionType expression) => expression switch
    {
        ExpressionType.Happy => MoodSigns.Sparkles,
        ExpressionType.Surprised => MoodSigns.Exclamation,
        ExpressionType.Question => MoodSigns.Question,
        ExpressionType.Sad => MoodSigns.RainCloud,
        ExpressionType.Mad => MoodSigns.Steam,
        ExpressionType.Think => MoodSigns.Thought,
        _ => null,
    };
}
