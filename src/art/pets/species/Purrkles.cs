/*
 * Models a kitten with whiskers, striped markings and a glowing star on its tail. The muzzle patch
 * belongs to every coat, whereas the stripes on the head depend on coat.Plain. The arm reuses the
 * base limb and dyes its end to match the paws.
 */
using static Nuva.Art.CoatRoles;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>A purple kitten that carries a star on the end of its tail.</summary>
sealed class Purrkles : Species
{
    public override Palette Colours =>
        new((Fur, 0xB98CFA), (Belly, 0xF8EEFF), (Accent, 0xFFA8D4), (Tips, 0x8A5CDB), (Horn, 0xFFDC52));
    public override FaceStyle Face => new(Iris: 0x3FD6B5) { EyeX = .15, EyeSize = 1.1, MouthY = -.105, Teeth = Teeth.Fang };
    public override Vector3 HeadRadii => new(.35f, .265f, .275f);
    public override Vector3 BodyRadii => new(.19f, .215f, .175f);
    public override Vector3 EarJoint => new(.215f, .16f, 0);

    /// <summary>
    /// The whisker is turned upright for Fan to spread the pair, then turned back by 93 degrees
    /// instead of 90, which leaves the pair tilted by 3. Mirror comes after the move to the cheek,
    /// giving the other side its own pair.
    /// </summary>
    public override Model Features =>
        Nose(.022, 0xFF7FAE).At(0, -.066, .272)
        + Tube(.006, (0, 0, 0), (.13, 0, 0)).Turn(z: 90).Fan(2, .06, arc: 24).Turn(z: -93).Turn(y: -8)
            .At(.235, -.075, .17).Mirror().Paint(Tips.Darker(.6)).NoOutline().Fine();

    public override Model Arm => base.Arm.Dye(Belly, p => p.Y - p.X * .7f + .165f);
    public override Model Foot => Paw(Belly);

    public override Model Marked(Model skull, Coat coat)
    {
        var muzzled = skull.Mark(Oval(.1, .07), Belly, pitch: -24);
        // Three stripes go on the brow, the outer two from one mirrored mark. The other two marks,
        // at 180 degrees, cross the back of the head: shifting the leaf by half its length makes
        // it turn about its middle.
        return coat.Plain
            ? muzzled.Mark(Leaf(.05, .19).Turn(180).At(0, .09), Tips, pitch: 44)
                .Mark(new Mark(Leaf(.042, .15).Turn(172).At(.085, .09), Tips, 0, 44).Fine().Mirror())
                .Mark(new[] { 0, 28 }.Select(pitch => new Mark(Leaf(.055, .34).At(0, -.17).Turn(90), Tips, 180, pitch).Fine()))
            : muzzled;
    }

    public override Model Ear(Coat coat) =>
        coat.Limb(Puff(Leaf(.25, .36).At(0, -.15).Above(-.06), .11).Coarse(.35))
            .Mark(Polygon((-.065, .03), (.065, .03), (0, .165)).Rounded(.025), Accent).Turn(y: 8, z: -28);

    /// <summary>
    /// The stripes are applied to the tube before the star is added, so the star keeps its own
    /// colour. Its position continues from the tube's last point, (.41, .36, -.1).
    /// </summary>
    public override Model Tail(Coat coat) =>
        Tube(.04, (0, 0, 0), (.17, .01, -.11), (.31, .14, -.13), (.41, .36, -.1))
            .Fine(tail => tail.Stripes(2, .08, .25, Tips))
        + Puff(Star(.095).Rounded(.016), .07).Outline(.7).Coarse(1.1).Paint(Horn).Glow(.6).Turn(z: -22).At(.44, .42, -.1);
}
