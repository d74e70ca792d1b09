/*
 * Builds the tree as a set of named parts and sets them swaying in a six-second loop. The models
 * are made once, in textual order, so the paints and blossoms must stay above the models that use
 * them. Build places the parts, and Dozing finds them again by name: a part renamed in one place
 * must be renamed in the other, and Blink relies on "Eyes".
 */
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>The kindly tree that grows up through the care room, hung with pictures of the family.</summary>
public static class FamilyTreeFigure
{
    /// <summary>
    /// Narrower than what is drawn: the outer leaves reach x = 1.72 + .46 = 2.18, far past the .75
    /// given here.
    /// </summary>
    public static readonly Bounds Bulk = new(new(-.75f, 0, -.5f), new(.75f, 3.3f, .6f));

    /// <summary>
    /// FaceY ties the painted cheeks and mouth on the trunk to the eyes, which are a separate part.
    /// CrownY is the height about which the crown sways.
    /// </summary>
    const double FaceY = 1.62, CrownY = 2.5;

    static readonly Paint Bark = 0xD49A68, Dark = 0x49B877, Leafy = 0x6FD46B, Fresh = 0x9BE470;

    /// <summary>
    /// Measured from the crown's origin so that they sway with it: the first, at y = .38, hangs
    /// 2.88 above the floor.
    /// </summary>
    static readonly (double X, double Y, double Z)[] Blossoms =
        [(1.72, .38, .6), (1.2, .88, .56), (.82, .36, .86), (-.7, .56, .86), (-1.28, .8, .6), (-1.74, .26, .6), (.2, .8, 1.02)];

    /// <summary>
    /// The lathe takes pairs of radius and height from the ground up. It ends at 2.7, above the
    /// crown's origin at 2.5, so the joint stays hidden among the leaves.
    /// </summary>
    static readonly Model Trunk = Group(
        Lathe((.74, 0), (.55, .28), (.48, .9), (.5, 1.7), (.56, 2.3), (.5, 2.7)).Paint(Bark)
            .Mark(new Mark(Oval(.41, .36).At(0, FaceY - .04), 0xF7CF9E).Glow())
            .Mark(new Mark(Oval(.075, .05).At(.28, FaceY - .12), Puppet.Blush).Glow().Mirror())
            .Mark(Arc(.085, .028, 205, 335).At(0, FaceY - .06), Puppet.Ink)
            .Mark(Stroke(.028, (.3, .35), (.26, .65), (.31, 1)), Bark.Darker(.3))
            .Mark(Stroke(.028, (-.33, .5), (-.28, .8), (-.33, 1.1)), Bark.Darker(.3)),
        Tube((.3, .3, .1, .22), (.68, .1, .22, .14), (1.02, .04, .28, .06)).Coarse().Paint(Bark).Mirror(),
        Tube((.3, 1.95, 0, .19), (.85, 2.25, .1, .12), (1.4, 2.7, .1, .07)).Coarse().Paint(Bark).Mirror(),
        Toadstool(0xFF6F6B).At(.78, 0, .52), Toadstool(0xA97BFF).Scale(.7).At(.98, 0, .6),
        Toadstool(0xFFB84D).Scale(.85).At(-.84, 0, .5));

    static readonly Model Crown = Group(
        Leaves(1.05, Dark).At(0, .95, -.1), Leaves(.78, Dark).At(1.3, .66, -.05).Mirror(),
        Leaves(.62, Leafy).At(.74, .42, .35).Mirror(), Leaves(.46, Fresh).At(1.72, .32, .22).Mirror(),
        Leaves(.66, Fresh).At(0, .58, .55),
        Group(Blossoms.Select((at, i) => Extrude(Flower(.11), .03).Paint(i % 2 == 0 ? 0xFFC2DA : 0xFFFFFF).Outline(.5)
            .Mark(Circle(.035), Puppet.Gold).At(at.X, at.Y, at.Z))));

    /// <summary>
    /// Left at y = 0, because Blink squeezes the part's height about its own origin; any offset
    /// here would make the eyes slide as they shut. Build supplies the height.
    /// </summary>
    static readonly Model Eyes = Puppet.Eye(.07).Turn(y: 18).At(.17, 0, 0).Mirror();
    /// <summary>
    /// The drops differ so that the pictures hang unevenly, with their middles .44 and .54 below
    /// the branch.
    /// </summary>
    static readonly Model LeftPicture = Picture(Heart(.1), 0xFF6F8F, 0xFFE3EC, drop: .34);
    static readonly Model RightPicture = Picture(Star(.12), 0xFFB52E, 0xDFF4FF, drop: .44);

    /// <summary>
    /// The second number given to Sway is how often it swings in one loop; whole numbers bring the
    /// pose back to its start, so the loop repeats without a jump.
    /// </summary>
    static readonly Motion Dozing = Motion.Loop(6, (pose, t) =>
    {
        pose["Crown"].Turn(z: .7f * Rhythm.Sway(t)).Squash(.01f * Rhythm.Sway(t, 2));
        pose["Heart"].Turn(z: 5 * Rhythm.Sway(t, 2));
        pose["Star"].Turn(z: 4 * Rhythm.Sway(t, 2, lag: .3f));
        pose.Blink(t, .4f);
    });

    /// <summary>
    /// The pictures hang at z = .26, just ahead of the branch, whose front there is at about .22.
    /// Living comes last and puts the animator on the root, above the parts it moves.
    /// </summary>
    public static SceneObject Build() => new SceneObject("Tree").With(
        Puppet.Part("Trunk", Trunk), Puppet.Part("Eyes", Eyes, 0, FaceY + .02, .472), Puppet.Part("Crown", Crown, 0, CrownY),
        Puppet.Part("Heart", LeftPicture, .88, 2.24, .26), Puppet.Part("Star", RightPicture, -.88, 2.24, .26)).Living(Dozing);

    /// <summary>
    /// The strokes spread with the radius but keep their own size, so a large clump looks like more
    /// leaves, not bigger ones. At radius 1.05 the first lies at (-.42, -.126).
    /// </summary>
    static Model Leaves(double radius, Paint green) => Ball(radius, radius * .72, radius * .8).Coarse(1.5).Paint(green)
        .Mark(new[] { (-.4, -.12), (.12, -.36), (.42, .1), (-.1, .26) }.Select(
            at => new Mark(Arc(.07, .024, 200, 340).At(at.Item1 * radius, at.Item2 * radius), green.Darker(.22))));

    /// <summary>
    /// The rim is an oval .075 wide to each side, centred .076 from the axis, so that it does not
    /// cross the axis it is spun around.
    /// </summary>
    static Model Toadstool(Paint cap) =>
        Cone(.06, .16, top: .045).Paint(Puppet.Cream)
        + Lathe(Oval(.075, .06).At(.076, 0)).Paint(cap).Mark(new Mark(Circle(.022).At(.06, .01), 0xFFFFFF).Mirror()).Up(.18)
        + Dome(.13, .1).Paint(cap).Up(.19);

    /// <summary>Hangs from the origin.</summary>
    static Model Picture(Figure keepsake, Paint ink, Paint paper, double drop) =>
        Box(.014, drop, .014).Paint(Puppet.Cream).NoOutline().Up(-drop / 2)
        + Extrude(Circle(.21), .05).Paint(Puppet.Gold).Mark(Circle(.165), paper).Mark(keepsake, ink).Up(-drop - .1);
}
