using static Nuva.Art.Motifs;
using static Nuva.Art.Paints;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>Long things slung across the back, so that their tops show beside the head.</summary>
static class Staffs
{
    public static Model Clam => Slung(Group(
        Pole(Teal.Darker()), Scallop(Pink).Scale(.3).Up(.72), Ball(.055, .055, .07).Paint(White).Glow(.5).Up(.8).Fine()));

    public static Model Fae => Slung(Group(
        Pole(Brown), Blossom(Pink).Scale(.28).Up(.85), Sheet(Leaf(.08, .16)).Turn(z: 60).Paint(Lime).Up(.64).Mirror().Fine()));

    public static Model Mage => Slung(Group(
        Pole(White), Cutout(Crescent(.14), .04).Turn(z: 90).Paint(Gold).Up(.86),
        Puff(Polygon(4, .085).Scale(.7, 1), .08).Paint(Azure).Glow().Up(.93).Fine()));

    public static Model Cinnamon => Slung(Group(
        Drum(.05, .92).Paint(0xB8693F).Mark(new Mark(Circle(.028), Cocoa, 0, 90).Fine()).At(.04, .06, 0).Mirror(),
        Bow(Red).Scale(.24).At(0, .78, .07).Fine()));

    public static Model Candy => Slung(CandyStick(Red, .048).Flipped().Scale(.92).Up(.04));

    public static Model Rocket => Slung(Group(
        Pole(Wood).Fine(), Drum(.095, .36).Paint(Red).Fine(tube => tube.Stripes(2, .07, .29, White)).Up(.46),
        Drum(.125, .18, top: .005).Paint(Blue).Up(.82), Sheet(Star(.08, 6, .45)).Paint(Yellow).Glow().At(-.07, .39, .02).Fine()));

    public static Model BigCarrot(Paint root, Paint leaves) => Slung(Carrot(root, leaves).Scale(.85, 1, .65).Up(.04));

    public static Model Net(Paint frame) => Slung(Group(
        Pole(frame), Kit.Wire(Circle(.15), .016).Paint(frame).Up(.89),
        Group(Enumerable.Range(-2, 5).Select(i => Sheet(Rectangle(.012, 2 * Math.Sqrt(.0225 - i * i * .003)).At(i * .055, 0))))
            .Fan(2, arc: 90).Paint(frame.Lighter(.55)).Up(.89)));

    static Model Pole(Paint paint) => Rod(.024, (0, -.1, 0), (0, .75, 0)).Paint(paint);

    static Model Slung(Model thing) => thing.Up(-.24).Scale(1.08).Turn(x: -5, z: 58).At(-.04, 0, -.05);
}
