/*
 * Builds the parts that an elder is assembled from. Of picks one of three looks, and the instance
 * models Body, Head and Arm then combine that look's paints and pieces with shapes that all three
 * share. Outfit is placed in the robe's space, measured up from the floor, while Crest and Face
 * are placed about the middle of the skull. OpenEyes and Mouth are static, so they are the same
 * whoever wears them. Each look is a property that makes a new record whenever it is read, so hold
 * on to one rather than ask again.
 */
using static Nuva.Art.Motifs;
using static Nuva.Art.Paints;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>What sets one of the island's three elders apart. The crest and the face lie about the middle of the head.</summary>
sealed record ParentLook(Paint Fur, Paint Robe, Paint Trim, Model Crest, Model Face, Model Outfit)
{
    /// <summary>A woolly old ram with spectacles and a scarf.</summary>
    public static ParentLook Dozededore => new(0xF5D3B0, 0x6F7FE0, Gold,
        Crest: Tube((.16, .22, .02, .075), (.34, .28, -.02, .085), (.47, .12, 0, .072), (.41, -.03, .06, .05),
            (.34, .05, .12, .022))
                   .Paint(Gold).Mirror()
               + (Ball(.115).At(0, .29, .07) + Ball(.095).At(.125, .25, .09).Mirror().Fine()).Paint(White),
        Face: Group(
            Kit.Wire(Circle(.085), .009).Paint(Brown).Outline(.4).At(.125, .01, .29).Mirror(),
            Rod(.009, (-.04, .02, .3), (.04, .02, .3)).Paint(Brown).NoOutline(),
            Ball(.06, .024, .03).Turn(z: -12).At(.13, .125, .25).Mirror().Paint(White).Outline(.6),
            Puff(Drop(.085), .12).Turn(x: -12, z: 180).Paint(White).At(0, -.27, .265)),
        Outfit: Ring(.18, .065).Paint(Red).Up(.97)
                + Extrude(Rectangle(.13, .36, .03), .05).Paint(Red).Stripes(2, -.14, -.03, Cream).Turn(x: -14, z: 6)
                    .At(.13, .76, .27));

    /// <summary>A gentle deer who gardens, with blossom in the antlers.</summary>
    public static ParentLook VeziRovu => new(0xE8A56E, 0x4FBF8F, Cream,
        Crest: Group(
            Tube((.12, .22, 0, .036), (.19, .4, 0, .032), (.17, .56, 0, .024)).Paint(Cream),
            Tube((.17, .36, 0, .028), (.28, .4, 0, .026), (.34, .49, 0, .02)).Paint(Cream).Fine(),
            Floret(Pink).Scale(.15).At(.17, .32, .05).Fine(),
            Puff(Leaf(.17, .3), .06).Paint(0xE8A56E).Mark(Leaf(.09, .2).At(0, .05), Pink).Turn(z: -68).At(.26, .1, 0)).Mirror(),
        Face: Blade(.09, .17).Fan(3, arc: 70).Paint(Cream).At(0, .24, .1),
        Outfit: Group(
            Ball(.036).Paint(Pink).Around(9, .245, arc: 170).Turn(x: 12).Up(.93),
            Puff(Rectangle(.26, .2, .07), .07).Paint(Cream).Mark(Heart(.055), Coral).Turn(x: -8).At(0, .45, .335)));

    /// <summary>A jolly axolotl with frills and a bow tie.</summary>
    public static ParentLook Zodovovu => new(0xC9B0FF, 0xFFB347, Teal,
        Crest: Cushion(Leaf(.13, .3), .06).Paint(Magenta).Fade(Pink, .05, .3).Fan(3, .14, arc: 70).Turn(z: -62).At(.14, .05, -.02)
            .Mirror(),
        Face: Tube((0, .25, .05, .04), (0, .38, .06, .022), (0, .43, .15, .014)).Paint(0xC9B0FF)
              + Ball(.05).Paint(Yellow).Glow().At(0, .4, .19),
        Outfit: Bow(Teal, tails: false).Scale(.32).At(0, .9, .22)
                + Repeat(3, i => Ball(.028).Paint(Cream).At(0, .74 - i * .15, .265 + i * .026)));

    /// <summary>
    /// A case with no arm of its own falls through to Dozededore, so an elder added to the enum
    /// will appear as the ram, with no error, until it is listed here.
    /// </summary>
    public static ParentLook Of(ParentAvatar.Case avatar) => avatar switch
    {
        ParentAvatar.Case.VeziRovu => VeziRovu,
        ParentAvatar.Case.Zodovovu => Zodovovu,
        _ => Dozededore,
    };

    /// <summary>
    /// Only the robe is flattened front to back, from .36 to .36 * .92 = .33 at its widest, because
    /// Scale comes before the shoes and Outfit are grouped in. Outfit therefore has to be placed to
    /// suit the flattened robe.
    /// </summary>
    public Model Body => Group(
        Lathe((.36, .07), (.36, .3), (.29, .7), (.2, .95), (0, 1.03)).Scale(1, 1, .92).Paint(Robe).Band(.12, .2, Trim),
        Ball(.11, .07, .15).Paint(Cocoa).At(.14, .06, .2).Mirror(), Outfit);

    /// <summary>
    /// Glow covers the skull and its marks but not the nose, Crest or Face, which are grouped in
    /// afterwards. The nose sits at z = .28, the skull's own depth, so it has to move if the skull
    /// is resized.
    /// </summary>
    public Model Head => Group(
        Skull.Paint(Fur).Mark(Oval(.15, .105).At(0, -.13), Fur.Lighter(.6))
            .Mark(new Mark(Oval(.045, .03).At(.22, -.08), Pink).Mirror()).Glow(.13),
        Ball(.035, .024, .022).Paint(Cocoa).NoOutline().At(0, -.07, .28), Crest, Face);

    /// <summary>Level with the middle of the head, so that they blink by flattening.</summary>
    public static Model OpenEyes => Skull.Mark(Eyes(.052, .125, 0)).MarksOnly().Swell(.004);

    /// <summary>Hangs from its upper lip.</summary>
    public static Model Mouth => Panel(Oval(.055, .042).Below(0)).Paint(0x8A3058).Mark(Oval(.028, .014).At(0, -.029), Pink);

    /// <summary>The one at +x, about its shoulder.</summary>
    public Model Arm =>
        Tube((0, 0, 0, .075), (.12, -.16, .03, .08), (.16, -.3, .07, .088)).Paint(Robe).DyeBelow(-.29, Trim)
        + Ball(.07).Paint(Fur).At(.175, -.4, .095);

    /// <summary>
    /// Shared by Head and OpenEyes: the eyes are marks laid on this very shape, then lifted off it
    /// by .004. Give the two different skulls and the eyes would sink in or float.
    /// </summary>
    static Model Skull => FacingBall(.32, .28, .28, square: .14);
}
