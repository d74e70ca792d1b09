using static Nuva.Art.Motifs;
using static Nuva.Art.Paints;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>Long things slung across the back, so that their tops show beside the head.</summary>
static class Staffs
{
    public static Model Clam => Slung(Group(
        Pole(Teal.Darker()), Scallop(Pink).Scale(.3).Up(.72), Ball(.06).Paint(White).Glow(.5).At(0, .82, .06).Fine()));

    public static Model Fae => Slung(Group(
        Pole(Brown), Blossom(Pink).Scale(.28).Up(.85), Sheet(Leaf(.08, .16)).Turn(z: 60).Paint(Lime).Up(.64).Mirror().Fine()));

    public static Model Mage => Slung(Group(
        Pole(White), Cutout(Crescent(.14), .04).Turn(z: 90).Paint(Gold).Up(.86),
        Puff(Polygon(4, .085).Scale(.7, 1), .08).Paint(Azure).Glow().Up(.93).Fine()));

    public static Model Cinnamon => Slung(Group(
        Drum(.05, .82).Paint(0xB8693F).Mark(new Mark(Circle(.028), Cocoa, 0, 90).Fine()).At(.04, .06, 0).Mirror(),
        Bow(Cream).Scale(.2).At(0, .7, .06).Fine()));

    public static Model Candy => Slung(CandyStick(Red, .048).Flipped().Scale(.92).Up(.04));

    public static Model Rocket => Slung(Group(
        Pole(Wood).Fine(), Drum(.095, .36).Paint(Red).Fine(tube => tube.Stripes(2, .07, .29, White)).Up(.46),
        Drum(.125, .18, top: .005).Paint(Blue).Up(.82), Sheet(Star(.08, 6, .45)).Paint(Yellow).Glow().At(-.07, .39, .02).Fine()));

    public static Model BigCarrot(Paint root, Paint leaves) => Slung(Carrot(root, leaves).Scale(.9, .92, .7).Up(.06));

    public static Model Net(Paint frame) => Slung(Group(
        Pole(frame), Kit.Wire(Circle(.15), .016).Paint(frame).Up(.89),
        Dome(.145, .18).Paint(Cream).Lined(Cream).NoOutline()
            .Fine(net => net.Stripes(4, -.1, .1, Grey, Axis.X)).Turn(x: -90).Up(.89)));

    static Model Pole(Paint paint) => Rod(.02, (0, 0, 0), (0, .75, 0)).Paint(paint);

    static Model Slung(Model thing) => thing.Up(-.3).Turn(x: -7, z: 50).At(-.03, 0, -.045);
}
