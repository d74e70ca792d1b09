/*
 * Holds the sprites and particle settings for feeding and washing effects. Bites, Suds and Dust
 * are vector drawings on one shared square canvas, made from overlapping discs: Scalloped rings a
 * centre with lobes and Disc draws each circle. Crumbs and Confetti only configure particles.
 */
namespace Nuva.Art;

/// <summary>Bites, crumbs, lather and dust.</summary>
public static class CareArt
{
    /// <summary>
    /// Static fields are set in the order written, so this and Mouthfuls must stay above the
    /// sprites that read them. With Mouthfuls below Bites, its Length would be read from null.
    /// </summary>
    static readonly Vector2 Canvas = new(100);

    /// <summary>Where each mouthful comes out of a piece of food, from its top left, and how wide.</summary>
    static readonly (Vector2 Centre, float Radius)[] Mouthfuls =
        [(new(68, 10), 26), (new(24, 16), 27), (new(72, 40), 25), (new(30, 46), 25)];

    /// <summary>All that is missing after each bite.</summary>
    public static readonly Sprite[] Bites =
    [
        .. Enumerable.Range(1, Mouthfuls.Length).Select(count => new VectorSprite(Canvas, sketch =>
        {
            // Bites add up: the first sprite holds one mouthful and the last all four.
            foreach (var (centre, radius) in Mouthfuls[..count])
                Scalloped(sketch, centre, radius, lobe: 7, Color.White);
        })),
    ];

    public static readonly Sprite Suds = new VectorSprite(Canvas, sketch =>
    {
        (Vector2 Centre, float Radius)[] bubbles = [(new(40, 56), 32), (new(70, 40), 22), (new(72, 72), 16)];
        foreach (var (centre, radius) in bubbles)
        {
            // Rim, body and shine are drawn in that order, each covering part of the last. The
            // shine stays within the body: its shift of .14 both ways is about .2 of the radius,
            // and .2 + .78 is under 1.
            Disc(sketch, centre, radius + 3, Color.Hex(0x9ED8FA));
            Disc(sketch, centre, radius, Color.Hex(0xE4F5FF));
            Disc(sketch, centre - new Vector2(radius * 0.14f), radius * 0.78f, Color.White);
        }
    });

    /// <summary>A puff that swells and then breaks up.</summary>
    public static readonly Sprite[] Dust = [Puff(10, 12), Puff(20, 17), Puff(28, 14), Puff(36, 7)];

    public static readonly ParticleStyle Crumbs = new()
    {
        Sprites = [Shapes.Disc],
        Colors = [Theme.Butter, Theme.Cream, Theme.Gold],
        Flat = true,
        Width = (12, 24),
        Speed = (260, 560),
        Spread = 75,
        Gravity = new(0, -1900, 0),
        Seconds = (0.45f, 0.7f),
    };

    /// <summary>
    /// Drag slows these pieces and no gravity is set, whereas Crumbs are pulled down hard.
    /// </summary>
    public static readonly ParticleStyle Confetti = new()
    {
        Sprites = [Sprites.Twinkle],
        Colors = [Theme.Gold, Theme.Pink, Theme.Blue, Theme.Green, Theme.Purple],
        Flat = true,
        Width = (26, 52),
        Speed = (260, 620),
        Drag = 2.5f,
        Spin = (-180, 180),
        Seconds = (0.8f, 1.4f),
    };

    /// <summary>
    /// Six lobes on a ring stand exactly one spread apart, so they overlap while spread is under
    /// twice the lobe. The middle is filled only then: 20 &lt; 34 is solid, but 28 &lt; 28 is not,
    /// and the puff opens up.
    /// </summary>
    static VectorSprite Puff(float spread, float lobe) => new(Canvas, sketch =>
    {
        // The darker pass has lobes 3 wider and shows as an outline. It uses the same test as the
        // pale pass, or it would fill a hollow middle.
        Scalloped(sketch, Canvas / 2, spread, lobe + 3, Color.Hex(0x967452), count: 6, isSolid: spread < 2 * lobe);
        Scalloped(sketch, Canvas / 2, spread, lobe, Color.Hex(0xC7A67E), count: 6, isSolid: spread < 2 * lobe);
    });

    /// <summary>
    /// Lobes are centred on the circle itself, so the shape reaches radius + lobe: a mouthful of 26
    /// extends to 33.
    /// </summary>
    static void Scalloped(Sketch sketch, Vector2 centre, float radius, float lobe, Color color, int count = 14,
        bool isSolid = true)
    {
        if (isSolid)
            Disc(sketch, centre, radius, color);
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / count);
            Disc(sketch, centre + new Vector2(cos, sin) * radius, lobe, color);
        }
    }

    static void Disc(Sketch sketch, Vector2 centre, float radius, Color color) =>
        sketch.Oval(Rect.Around(centre, new(2 * radius)), color);
}
