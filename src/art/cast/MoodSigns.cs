/*
 * Builds the small pictures that Portraits.SignOf picks from by expression. Sign wraps a drawing
 * in a square sprite and puts the origin at its centre, and the fields are filled once, when the
 * class is first used.
 */
using static Nuva.Art.Inking;

namespace Nuva.Art;

/// <summary>The signs that say how a character feels, for a child who cannot read the line.</summary>
static class MoodSigns
{
    /// <summary>
    /// Its flat base is at y 26. RainCloud and Thought share it, so a change shows in both.
    /// </summary>
    const string Cloud = "M-38 26A24 24 0 0 1 -40 -22A32 32 0 0 1 22 -32A22 22 0 0 1 48 -12A20 20 0 0 1 40 26Z";

    public static readonly VectorSprite Sparkles = Sign(sketch =>
    {
        const string sparkle = "M0 -40Q6 -6 34 0Q6 6 0 40Q-6 6 -34 0Q-6 -6 0 -40Z";
        sketch.At(-16, -20, () => sketch.Toy(sparkle, Gold, depth: 6));
        sketch.At(34, 34, () => sketch.Toy(sparkle, Color.White, depth: 6), scale: 0.65f);
    });

    public static readonly VectorSprite Exclamation = Sign(sketch =>
    {
        sketch.Toy("M-18 -54Q0 -68 18 -54L9 12Q0 20 -9 12Z", Theme.Orange, depth: 6);
        sketch.Toy(Ellipse(0, 48, 13, 13), Theme.Orange, depth: 5);
    });

    public static readonly VectorSprite Question = Sign(sketch =>
    {
        sketch.Limb("M-28 -30C-26 -64 32 -62 30 -28C29 -8 0 -10 0 12", 19, Theme.Teal);
        sketch.Toy(Ellipse(0, 52, 12, 12), Theme.Teal, depth: 5);
    });

    public static readonly VectorSprite RainCloud = Sign(sketch =>
    {
        // The drops start at y 38, and the cloud, lifted by 10, has its base at 16, which leaves a
        // gap between them.
        sketch.Stroke("M-28 38l-6 18M2 38l-8 26M32 38l-6 18", 10, Color.Hex(0x45B4FF));
        sketch.At(0, -10, () => sketch.Toy(Cloud, Color.Hex(0xC9CFEF), depth: 9));
    });

    public static readonly VectorSprite Steam = Sign(sketch =>
        sketch.Limb("M-44 -16Q-16 -16 -16 -44M16 -44Q16 -16 44 -16M44 16Q16 16 16 44M-16 44Q-16 16 -44 16", 12, Theme.Red));

    public static readonly VectorSprite Thought = Sign(sketch =>
    {
        sketch.Toy(Cloud, Color.White, depth: 9);
        // The dashes are only 0.1 long, so what shows as a dot is the 14 wide end of the stroke.
        sketch.Stroke("M-26 0h0.1M0 0h0.1M26 0h0.1", 14, Theme.Purple);
    });

    /// <summary>
    /// The picture is 150 on a side, so drawings have from -75 to 75 to work in.
    /// </summary>
    static VectorSprite Sign(Action<Sketch> draw) => new(new Vector2(150), sketch => sketch.At(75, 75, () => draw(sketch)));
}
