/*
 * Makes the holiday coats, each a palette with functions that decorate whatever skull, trunk or
 * limb they are handed. PetModel calls those functions when it builds a species, after the
 * species' own markings are on, so positions here are measured from the centre of the skull or
 * trunk. Marks chained later lie over earlier ones, and whatever is wrapped in Fine is left out
 * from far off. All of these coats turn the species' tummy off, which leaves the trunk free for
 * their own picture.
 */
using static Nuva.Art.CoatRoles;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

static partial class Coats
{
    /// <summary>
    /// The two paints alternate round six wedges, so ribs and fur take three each. The green star,
    /// at a pitch of 78, lies almost on the crown, round the foot of the stem.
    /// </summary>
    static Coat JumpkinSpice()
    {
        Paint rib = 0xF07A24, candle = 0xFFE873, rind = 0x6B3A5E;
        // Only the eye at x = .055; Body mirrors it to make the pair.
        var eye = new Mark(Polygon(3, .036).At(.055, .035), rind);
        return new()
        {
            Palette = new Palette((Mane, 0x63B84E)).Over(Colours(0xFF9A33, 0xFFDFA3, candle, 0x8A55B8)),
            Head = head => head.Fine(near => near.Wedges(6, Fur, rib)).Mark(new Mark(Star(.2, 5, .55), 0x63B84E, 0, 78)),
            Crest = Tube((0, .25, 0, .045), (.005, .33, 0, .028), (.05, .38, 0, .026)).Coarse().Paint(0x4F9E45),
            Body = body => body.Mark(eye.Mirror()).Mark(Polygon(
                (-.11, -.02), (-.05, -.04), (-.03, -.065), (0, -.04), (.03, -.065), (.05, -.04), (.11, -.02), (.06, -.105),
                (-.06, -.105)), rind),
            ShowsTummy = false,
        };
    }

    /// <summary>
    /// Each wire is a short piece of a wide circle, so its sag is the centre's height less the
    /// radius: .955 - .8 = .155 on the head, .505 - .5 = .005 on the trunk. Change one number
    /// without the other and the wire leaves its bulbs.
    /// </summary>
    static Coat LightsTree()
    {
        Paint[] bulbs = [0xFF5A5F, 0xFFE04D, 0x66D0FF, 0xFF9BE0];
        Paint wire = 0x1F6B4F;
        return new()
        {
            Palette = new Palette((Horn, 0xFFD84D)).Over(Colours(0x45B873, 0xE9FBEA, 0xFF6B6B, 0xF4FBFF)),
            Head = head => head.Fade(Tips, .21, .27).Mark(new Mark(Arc(.8, .011, 250, 290).At(0, .955), wire).Fine())
                .Mark(Lights(10, 25, .029)),
            Crest = Puff(Star(.1), .06).Coarse(4).Paint(0xFFDC4D).Outline(.6).Glow().At(0, .345, -.03).Fine(),
            Body = body => body.Mark(new Mark(Arc(.5, .011, 246, 294).At(0, .505), wire).Fine()).Mark(Lights(7, -6, .026)),
            Limb = limb => limb.Fade(Tips, .12, .24),
            ShowsTummy = false,
        };

        // Spaces the bulbs evenly round the whole body: ten are 36 degrees apart. The first,
        // second and last, at 0, 36 and 324 degrees, face forwards and so survive from far off.
        // The pattern with var always matches and just names the bulb. A count one above a
        // multiple of four would put the same colour on the last bulb and the first.
        IEnumerable<Mark> Lights(int count, double pitch, double size) => Enumerable.Range(0, count).Select(i =>
            new Mark(Oval(size, size * 1.45), bulbs[i % bulbs.Length], i * 360.0 / count, pitch).Glow() is var bulb
            && (i < 2 || i == count - 1) ? bulb : bulb.Fine());
    }

    static Coat NewYear()
    {
        Paint gold = 0xFFD54D;
        // Drawn as a 2 for +x to the right. On the chest +x is to the left, so there it reads as a
        // 2 only when flipped, and as a 5 when not.
        var two = Polygon((-2, 4), (2, 4), (2, -.6), (-.8, -.6), (-.8, -2.8), (2, -2.8), (2, -4), (-2, -4), (-2, .6), (.8, .6),
            (.8, 2.8), (-2, 2.8));
        // In reading order: Body steps each digit .06 towards -x from .09. The oval is solid, and
        // its hole is a separate mark in Fur at x = .03, where the second digit lands, so the two
        // must move together.
        Figure[] year = [two.Flipped(), Oval(2.2, 4.1), two.Flipped(), two];
        return new()
        {
            Palette = new Palette((Horn, gold)).Over(Colours(0x7468D6, 0xD9D2FF, gold, 0x4B3F9E)),
            Head = head => head.Fade(Tips, .05, .28).Mark([
                .. Firework(.085, gold, 27, 29), .. Firework(.062, 0xFF9BD8, -28, 28)])
                .Mark(Strewn(Star(1, 4, .35), 0xFFFFFF, (-3, 22, .022), (-54, 12, .024), (56, 8, .02), (-4, 46, .02))),
            // Seen from the front, +x is on the left.
            Body = body => body.Mark(year.Select((digit, i) => new Mark(digit.Scale(.0115).At(.09 - i * .06, -.02), gold)
                .Glow().Fine()))
                .Mark(new Mark(Oval(.01, .032).At(.03, -.02), Fur).Fine()),
            Limb = limb => limb.Fade(Tips, .05, .2),
            ShowsTummy = false,
        };

        // The white core comes after the star so as to lie on top, at .16 of its radius, and is
        // dropped from far off while the star stays.
        static Mark[] Firework(double radius, Paint paint, double yaw, double pitch) =>
            [new Mark(Star(radius, 8, .3), paint, yaw, pitch).Glow(),
                new Mark(Circle(radius * .16), 0xFFFFFF, yaw, pitch).Fine()];
    }

    /// <summary>
    /// Each triple is yaw, pitch and size. The heart is drawn at size 1, so the last number is its
    /// real size: .062 on the brow, .12 at the back.
    /// </summary>
    static Coat Valentines() => new()
    {
        Palette = Colours(0xFFC4DC, 0xFFF5F8, 0xFF5C8A, 0xFF7FA8),
        Head = head => head.Mark(Strewn(Heart(1), 0xFF4F7B, (0, 25, .062), (180, 10, .12), (38, 31, .036), (-38, 31, .036)))
            .Mark(Strewn(Heart(1), Belly, (58, 10, .028), (-58, 10, .028)).Select(mark => mark.Fine())),
        Body = body => body.Mark(Heart(.115).At(0, -.02), 0xFF4F7B)
            .Mark(new Mark(Oval(.022, .013).Turn(-35).At(.055, .035), Belly).Fine()),
        Limb = limb => limb.Fade(Tips, .08, .22),
        ShowsTummy = false,
    };
}
