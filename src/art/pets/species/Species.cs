using static Nuva.Art.CoatRoles;
using static Nuva.Engine.Modelling.Kit;
using Kind = Nuva.Configs.Vevod.Specie.Case;

namespace Nuva.Art;

/// <summary>
/// What sets one kind of pet apart. Each part is modelled about its own joint, and of a pair only the right one (+x);
/// whatever has no colour is fur.
/// </summary>
abstract class Species
{
    protected static readonly Paint Ink = 0x3A2352, Tooth = 0xFFFFFF;

    public static Species Of(Kind kind) => kind switch
    {
        Kind.Ahoot => new Ahoot(),
        Kind.Dragon => new Amborn(),
        Kind.Bunyun => new Bunyun(),
        Kind.Crocosaur => new Crocosaur(),
        Kind.Fox => new Ferox(),
        Kind.Nuvaicorn => new Nuvaicorn(),
        Kind.Bear => new Polair(),
        Kind.Purrkles => new Purrkles(),
        Kind.ScorplioM => new ManedScorplio(),
        Kind.ScorplioF => new Scorplio(),
        _ => new Whoofee(),
    };

    public abstract Palette Colours { get; }
    public abstract FaceStyle Face { get; }

    public virtual Vector3 HeadRadii => Mannequin.HeadRadii;
    public virtual Vector3 BodyRadii => Mannequin.BodyRadii;

    /// <summary>From the middle of the head.</summary>
    public virtual Vector3 EarJoint => new(.21f, .18f, -.02f);

    /// <summary>The loose end of the ear, from its joint.</summary>
    public virtual Vector3 EarTip => new(.1f, .2f, 0);

    public bool EarsHang => EarTip.Y < 0;

    /// <summary>From the middle of the trunk.</summary>
    public Vector3 Shoulder => new(BodyRadii.X - .04f, .085f, .03f);

    /// <summary>From the middle of the trunk.</summary>
    public Vector3 TailJoint => new(0, -.11f, .045f - BodyRadii.Z);

    public virtual Model Skull => Mannequin.SkullOf(HeadRadii);

    /// <summary>Whatever stands out from the skull and has the mouth drawn on it.</summary>
    public virtual Model Snout => Nothing;

    /// <summary>What grows on the crown, about the middle of the head. It is tucked away under a hat.</summary>
    public virtual Model Crest => Nothing;

    /// <summary>A part of the crest that no coat may replace.</summary>
    public virtual Model Spire => Nothing;

    public virtual Model Wing => Nothing;

    public virtual Model Arm => Limb(.06, .122);

    public virtual Model Foot => Paw(Fur);

    /// <summary>What is fixed to the head: a nose, cheeks, a mane.</summary>
    public virtual Model Features => Nothing;

    public abstract Model Ear(Coat coat);

    public abstract Model Tail(Coat coat);

    /// <summary>The skull with the species' own markings.</summary>
    public virtual Model Marked(Model skull, Coat coat) => skull;

    public virtual Model Tummy(Model trunk) => trunk.Mark(Oval(.125, .14).At(0, -.025), Belly);

    /// <summary>What is fixed to the trunk, about its middle.</summary>
    public virtual Model Back => Nothing;

    /// <summary>An arm that hangs outwards from the shoulder and is plumpest at the paw.</summary>
    protected static Model Limb(double radius, double halfLength) =>
        FacingBall(radius, halfLength, radius, square: .12).Coarse(1.25).Taper(1.1).Up(.045 - halfLength).Turn(x: -14, z: 40);

    protected static Model Paw(Paint paint, double length = .105) =>
        Ball(.085, .062, length).Coarse(1.3).Paint(paint)
            .Mark(new Mark(Rectangle(.008, .05).At(.024, -.012), paint.Darker(.55)).Fine().Mirror())
            .Turn(y: 14).At(0, -.04, length - .075);

    protected static Model Nose(double width, Paint paint) =>
        FacingBall(width, width * .68, width * .6).Taper(-.45 / width).Paint(paint).NoOutline()
            .Mark(new Mark(Oval(width * .36, width * .15).At(0, width * .3), paint.Lighter(.6)).Fine());

    /// <summary>A pointed lock of fur that rises from the origin and leans towards +x.</summary>
    protected static Model Tuft(double radius, double length, double lean = 0) =>
        Tube((0, 0, 0, radius), (lean * .3, length * .55, 0, radius * .72), (lean, length, 0, radius * .2)).Coarse(1.4);
}
